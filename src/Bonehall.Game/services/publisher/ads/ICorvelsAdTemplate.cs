/*
 * Declares the calls that an advert plugin answers, with the banner's place as an enum whose
 * values match those CVADSDK sends to the native side.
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
    void ShowRewardAd(Action? successCallback, Action? failCallback);
    void ShowBanner();
    void HideBanner();
}
