namespace com.vorlix.corvels;

/// <summary>Hears what becomes of a banner.</summary>
public interface ICorvelsAdBannerListener
{
    void OnBannerLoaded(string text);
    void OnBannerFailed(string text);
    void OnBannerClosed(string text);
    void OnBannerClicked(string text);
}
