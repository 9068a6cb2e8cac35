/*
 * Passes calls to the native SDK and receives its messages on a named node. Show stores a pair of
 * callbacks and starts the advert; a later close or failure message goes through Answer, which
 * calls one of them. Banner messages take a separate way, to the listener.
 */
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>The bridge to the native advert SDK. A show is answered once: by its close, or by its failure.</summary>
public sealed class CVADSDK : BridgeComponent<CVADSDK>, ICVADSDKCallback
{
    public const string MGR_CLASS_NAME = "com.vorlix.corvels_adsdk.cvadsdkpontrabridge.PontraBridge";

    /// <summary>
    /// One pair serves interstitials and videos alike, so a new show replaces the callbacks of one
    /// not yet answered.
    /// </summary>
    private Action? successAction, failAction;
    private ICVADSDKBannerCallback? bannerListener;

    public enum CVADBannerGravity { TOP = 48, BOTTOM = 87 }

    public static CVADSDK Instance => InstanceNamed("CVADPontraMgr");

    private static INativeObject Peer => PeerOf(MGR_CLASS_NAME);

    public void Initialize() => Peer.Call("initialize");

    public void EnableDebugOutput() => Peer.Call("enableDebugOutput");

    /// <summary>
    /// Without a map an empty text is sent; otherwise the map goes over as JSON.
    /// </summary>
    public void ReportCustomEvent(string eventId, Dictionary<string, string>? map) =>
        Peer.Call("reportCustomEvent", eventId, map == null ? "" : FrameworkUtils.JsonSerialize(map));

    public void ShowInterstitialAd(Action? ok, Action? fail) => Show("showInterstitialAd", ok, fail);

    public void ShowInterstitialAdWithTimeInterval(Action? ok, Action? fail) =>
        Show("showInterstitialAdWithTimeInterval", ok, fail);

    public void ShowVideoAd(Action? ok, Action? fail) => Show("showVideoAd", ok, fail);

    public void ShowTestPanel() => Peer.Call("showTestPanel");

    public void SetBannerLayoutGravity(CVADBannerGravity gravity) => Peer.Call("setBannerLayoutGravity", (int)gravity);

    public void ShowBannerAd() => Peer.Call("showBannerAd");

    public void HideBannerAd() => Peer.Call("hideBannerAd");

    public void SetBannerListener(ICVADSDKBannerCallback? listener) => bannerListener = listener;

    public void onShowSuccessCallback(string text) { }

    public void onShowFailedCallback(string text)
    {
        Log.Info("onShowFailedCallback");
        if (failAction == null)
            Log.Info("onShowFailedCallback - failAction is null");
        Answer(failAction);
    }

    /// <summary>
    /// Only logged: success is answered when the advert closes.
    /// </summary>
    public void onADCompleteCallback(string text) => Log.Info("onADCompleteCallback");

    public void onADClickCallback(string text) => Log.Info("onADClickCallback");

    public void onADCloseCallback(string text)
    {
        Log.Info("onADCloseCallback");
        Answer(successAction);
    }

    public void onBannerLoadedCallback(string text) { }

    public void onBannerShowCallback(string text) => bannerListener?.onBannerShow(text);

    public void onBannerCloseCallback(string text) => bannerListener?.onBannerClose(text);

    public void onBannerErrorCallback(string text) => bannerListener?.onBannerError(text);

    private void Show(string method, Action? ok, Action? fail)
    {
        (successAction, failAction) = (ok, fail);
        Peer.Call(method);
    }

    private void Answer(Action? action)
    {
        // Cleared before the call, so that the callback can start another show without losing the
        // new pair. A second message for the same show then finds null and does nothing.
        successAction = failAction = null;
        action?.Invoke();
    }
}
