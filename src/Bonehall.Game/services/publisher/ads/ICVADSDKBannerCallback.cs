namespace com.vorlix.corvels;

public interface ICVADSDKBannerCallback
{
    void onBannerLoaded(string text);
    void onBannerShow(string text);
    void onBannerClose(string text);
    void onBannerError(string text);
}
