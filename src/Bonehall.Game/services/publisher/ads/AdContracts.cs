/*
 * Sets out the contracts between the game, the advert plugins and the native SDK's messages. Calls
 * go out through ICorvelsAdTemplate, and the callback interfaces bring the results back as text.
 */
namespace com.vorlix.corvels;

public enum CorvelsAdBannerGravity { TOP = 48, BOTTOM = 87 }

/// <summary>What every advert plugin can do.</summary>
public interface ICorvelsAdTemplate
{
    void Init();
    void SetBannerListener(ICorvelsAdBannerListener listener);
    void SetBannerLayout(CorvelsAdBannerGravity gravity, int width, int height);
    void RequestBanner();
    void RequestInterstitial();
    void RequestReward();
    bool IsVideoAdAvaliable();
    /// <summary>
    /// Either callback may be null, when the caller has no use for that outcome.
    /// </summary>
    void ShowRewardAd(Action? successCallback, Action? failCallback);
    void ShowBanner();
    void HideBanner();
}

public interface ICorvelsAdBannerListener
{
    void OnBannerLoaded(string text);
    void OnBannerFailed(string text);
    void OnBannerClosed(string text);
    void OnBannerClicked(string text);
}

/// <summary>The advert SDK's messages about a full-screen advert.</summary>
public interface ICVADSDKCallback
{
    void onShowSuccessCallback(string text);
    /// <summary>
    /// In CVADSDK this message and the close each end a show; the others leave its callbacks
    /// waiting.
    /// </summary>
    void onShowFailedCallback(string text);
    void onADCompleteCallback(string text);
    void onADClickCallback(string text);
    void onADCloseCallback(string text);
}

public interface ICVADSDKBannerCallback
{
    void onBannerLoaded(string text);
    void onBannerShow(string text);
    void onBannerClose(string text);
    void onBannerError(string text);
}
