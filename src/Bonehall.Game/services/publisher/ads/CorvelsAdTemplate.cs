/*
 * Gives plugins empty defaults, so that each overrides only what its SDK supports. Starting up and
 * the two full-screen shows are abstract, because a caller waits for their callbacks.
 */
namespace com.vorlix.corvels;

/// <summary>The base of the advert plugins. What a plugin has no use for does nothing.</summary>
public abstract class CorvelsAdTemplate : Behaviour, ICorvelsAdTemplate
{
    /// <summary>
    /// Only stored here; the show methods do not consult it.
    /// </summary>
    public bool CouldShowBanner { get; private set; } = true;

    public bool CouldShowInterstitial { get; private set; } = true;

    public void SetBannerAvaliable(bool value) => CouldShowBanner = value;

    public void SetInterstitialAvaliable(bool value) => CouldShowInterstitial = value;

    public abstract void Init();

    public virtual void SetBannerListener(ICorvelsAdBannerListener listener) { }

    public virtual void SetBannerLayout(CorvelsAdBannerGravity gravity, int width, int height) { }

    public virtual void RequestBanner() { }

    public virtual void RequestInterstitial() { }

    public virtual void RequestReward() { }

    /// <summary>
    /// True unless a plugin overrides it, so callers go on to ShowRewardAd.
    /// </summary>
    public virtual bool IsVideoAdAvaliable() => true;

    public abstract void ShowRewardAd(Action? successCallback, Action? failCallback);

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    /// <summary>
    /// Not part of ICorvelsAdTemplate, so callers need this class to reach it.
    /// </summary>
    public abstract void ShowInterstitial(Action? successCallback, Action? failCallback);

    public virtual void ReportCustomEvent(string eventId, Dictionary<string, string>? valueMap) { }
}
