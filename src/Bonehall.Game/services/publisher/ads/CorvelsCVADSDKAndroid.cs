/*
 * Translates plugin calls into calls on the CVADSDK bridge, which also holds the callbacks until
 * the native side answers. Its own state is just the flag that keeps the SDK from being started
 * twice.
 */
namespace com.vorlix.corvels;

/// <summary>The plugin that passes everything to the native advert SDK.</summary>
public sealed class CorvelsCVADSDKAndroid : CorvelsAdTemplate
{
    private bool m_bInitialized;

    public override void Init()
    {
        // CorvelsAdMgr calls this once for each kind of advert, often on this same component; only
        // the first call gets through.
        if (m_bInitialized)
            return;
        m_bInitialized = true;
        CVADSDK.Instance.Initialize();
    }

    /// <summary>
    /// Only the gravity is passed on, and anything but TOP becomes BOTTOM; width and height have no
    /// effect.
    /// </summary>
    public override void SetBannerLayout(CorvelsAdBannerGravity gravity, int width, int height) =>
        CVADSDK.Instance.SetBannerLayoutGravity(
            gravity == CorvelsAdBannerGravity.TOP ? CVADSDK.CVADBannerGravity.TOP : CVADSDK.CVADBannerGravity.BOTTOM);

    public override void ShowRewardAd(Action? successCallback, Action? failCallback) =>
        CVADSDK.Instance.ShowVideoAd(successCallback, failCallback);

    public override void ShowBanner() => CVADSDK.Instance.ShowBannerAd();

    public override void HideBanner() => CVADSDK.Instance.HideBannerAd();

    public override void ShowInterstitial(Action? successCallback, Action? failCallback) =>
        CVADSDK.Instance.ShowInterstitialAd(successCallback, failCallback);

    public override void ReportCustomEvent(string eventId, Dictionary<string, string>? valueMap) =>
        CVADSDK.Instance.ReportCustomEvent(eventId, valueMap);

    public void SEND_GAME_PAUSE() => CorvelsSystem.SetGamePauseActive(true);

    public void SEND_GAME_LIVE() => CorvelsSystem.SetGamePauseActive(false);
}
