namespace com.vorlix.corvels;

public interface ICorvelsAdBannerListener
{
    void OnBannerLoaded(string text);
    void OnBannerFailed(string text);
    void OnBannerClosed(string text);
    void OnBannerClicked(string text);
}
