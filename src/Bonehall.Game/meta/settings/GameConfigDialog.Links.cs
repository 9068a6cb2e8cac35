/*
 * Handles taps on the settings dialog's link buttons, by opening an address or by calling a
 * platform service. The template half of the class wires the buttons to these methods, and also
 * reads MailAddress to hide the mail button when it is empty.
 */
using System.Runtime.InteropServices;
using com.vorlix.corvels;

namespace Bonehall.Game;

public sealed partial class GameConfigDialog
{
    /// <summary>
    /// Any device but an iPhone gets the Android address. UpdateView hides the button when the
    /// result is empty.
    /// </summary>
    private static string AppsLink => Platform.Current.Kind == DeviceKind.IPhone ? Constants.URL_DEV_IOS : Constants.URL_DEV_AND;

    private static string MailAddress => Platform.Current.Kind switch
    {
        DeviceKind.IPhone => Constants.MAIL_IOS,
        DeviceKind.Android => Constants.MAIL_AND,
        _ => Constants.MAIL_OTHER,
    };

    /// <summary>
    /// Asks first; the mail opens only from the callback, and only on YES.
    /// </summary>
    public void OnSendMail() => OSManager.Instance.ShowDialog(
        "", Utils.Localize("inquiry_msg"), Utils.Localize("inquiry_yes"), Utils.Localize("inquiry_no"), answer =>
        {
            if (answer == OSManager.DialogResult.YES)
                Links.Open($"mailto:{MailAddress}?subject={MailText("MAIL_SUBJECT")}&body={MailText("MAIL_BODY")}");
        });

    public void OnLinkOfficial()
    {
        Links.Open(Constants.URL_OFFICIAL);
        Log.Info(nameof(OnLinkOfficial));
    }

    public void OnLinkApps() => Links.Open(AppsLink);

    public void OnLinkAds()
    {
        Quillon.WebMediator.SetConsentForm();
        Log.Info(nameof(OnLinkAds));
    }

    public void OnLinkPolicy()
    {
        Links.Open(Quillon.WebMediator.GetPrivacyPolicy());
        Log.Info(nameof(OnLinkPolicy));
    }

    public void OnLinkOfficialInChinese()
    {
        if (!CVCoreUtils.JoinQQGroup())
            OSManager.Instance.ShowToast(Utils.Localize("system_link_failed"));
    }

    public void OnLinkPolicyInChinese() => Links.Open(Platform.Current.Settings.PublisherPrivacyUrl);

    /// <summary>
    /// Both texts receive the app name, version and system as arguments 0 to 2. Escaping comes
    /// last, over the finished text, because a raw "&amp;" in it would cut the mail's body short.
    /// </summary>
    private static string MailText(string term) =>
        Uri.EscapeDataString(string.Format(Utils.Localize(term), Utils.Localize("App_Name"), Quillon.WebMediator.GetVersion(),
            RuntimeInformation.OSDescription));
}
