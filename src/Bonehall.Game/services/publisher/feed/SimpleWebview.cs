/*
 * Opens a panel of adverts on a node that is kept across scenes. ShowWebviewInformation picks the
 * template by the shape of the view and calls ShowWebview, which fetches the feed; BuildButtons
 * makes a button for each item, and Appear reveals the panel. A failure on the way goes through
 * Fail to OnClose, which runs the close callback and destroys the panel. The methods share
 * isClickable and isClicked, which decide when closing is allowed.
 */
using System.Collections;
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>
/// The panel of the publisher's house adverts. It is hidden until the feed has answered, and closes itself when that fails.
/// </summary>
public sealed partial class SimpleWebview : Behaviour
{
    public const int CurrentVersionCode = 2;

    private const string LinkClass = "com.vorlix.corvels_payment_java.Tesserine";

    private readonly List<GViewButton> viewButtons = [];
    /// <summary>
    /// isClickable keeps the panel from closing while it loads or appears; isClicked lets it close
    /// once only.
    /// </summary>
    private bool isClickable, isClicked;
    private Action? onCloseEvent;

    /// <summary>The feed that is shown.</summary>
    public string Url { get; private set; } = "";

    /// <summary>
    /// A square view counts as portrait.
    /// </summary>
    public static bool IsLandscape() => Camera.Main.View.Size.Y < Camera.Main.View.Size.X;

    public static string GetRuntimePlatform() => Platform.Current.Kind == DeviceKind.Android ? "android" : "ios";

    public static void TestWebviewInformation() =>
        ShowWebviewInformation("com.android.test", "kestamo8", DeviceKind.IPhone, null);

    public static void ShowWebviewInformation(string packageName, string? channelName, DeviceKind platform, Action? onClose) =>
        ShowWebviewInformation(KestamoAdAdc.FeedAddress(packageName, channelName, platform, CurrentVersionCode), onClose);

    public static void ShowWebviewInformation(string url, Action? onClose)
    {
        // With the adverts switched off in GameConf the callback runs at once, so a caller that
        // waits for the panel to close still goes on.
        if (!CVCoreUtils.GetGameConf().ShowKestamoAd)
        {
            onClose?.Invoke();
            return;
        }
        var holder = new Node("CVWebviewInformation") { KeepAcrossScenes = true };
        var panel = Templates.Instantiate<SimpleWebview>(holder, IsLandscape() ? LandscapePath : PortraitPath);
        panel.SetOnCloseListener(onClose);
        panel.ShowWebview(url);
    }

    public static void openHPLink(string url)
    {
        // A failure to open the link is logged and goes no further, so the click that caused it
        // does not throw.
        try
        {
            if (Platform.Current.Kind == DeviceKind.Editor)
                Links.Open(url);
            else
                Platform.Current.Native.Class(LinkClass).Call("OpenHpLink", url);
        }
        catch (Exception e)
        {
            Log.Error($"[SimpleWebview] openHPLink: call method error.{e.StackTrace}");
        }
    }

    public void SetOnCloseListener(Action? action) => onCloseEvent = action;

    public void ShowWebview(string pUrl)
    {
        // Buttons from an earlier call are removed first, or the new feed would be added below
        // them.
        viewButtons.ForEach(button => button.Remove());
        viewButtons.Clear();
        if (!Platform.Current.Web.IsReachable)
        {
            Fail("Application NetworkReachability.NotReachable");
            return;
        }
        KestamoAdAdc.HTTPReqJson(pUrl, text =>
        {
            // The panel may have been destroyed during the request. A feed without items also
            // makes BuildButtons return false, and ends like a failed request.
            if (this.IsAlive() && BuildButtons(text))
                StartRoutine(Appear(pUrl));
            else
                Fail();
        }, _ => Fail());

        void Fail(string reason = "Url is not reachable")
        {
            Log.Error($"{reason} {pUrl} skip loading");
            // OnClose does nothing while isClickable is false, as it is during loading, so it has
            // to be set first.
            isClickable = true;
            OnClose();
        }
    }

    private bool BuildButtons(string feed)
    {
        try
        {
            foreach (var item in KestamoAdMsgParser.ParseJson(feed).Items)
            {
                var button = GViewButton.Create(_list.Content, $"[WebBtn]{item.Link}", _itemWidth, Arrange);
                button.HttpFetch(item);
                // Arrange goes through viewButtons when the picture arrives, so the button must be
                // in the list by then.
                viewButtons.Add(button);
            }
            // Counts the items of the feed, not the pictures, so the panel can appear before any
            // of them has loaded.
            return viewButtons.Count > 0;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    private IEnumerator Appear(string url)
    {
        const float Seconds = 0.2f;
        (isClickable, Url) = (false, url);
        WebviewCanvas.SetActive(true);
        _frame.LocalScale = new(0.8f);
        // Runs on real time, as does the wait below, so the panel also appears while the game's
        // time scale is 0.
        _frame.ScaleTo(1, Seconds).OnRealTime();
        yield return Wait.RealSeconds(Seconds);
        isClickable = true;
        // Buttons start out unclickable and are enabled together once the panel has its full size.
        viewButtons.ForEach(button => button.IsClickable = true);
    }

    private void OnClose()
    {
        if (!isClickable || isClicked)
            return;
        (isClicked, isClickable) = (true, false);
        // Both flags are set before this, so a callback that leads back into OnClose returns at
        // once. The node still exists while the callback runs.
        onCloseEvent?.Invoke();
        Node.Destroy();
    }
}
