namespace com.vorlix.corvels;

/// <summary>The advert SDK's messages about a banner.</summary>
public interface ICVADSDKBannerCallback
{
    void onBannerLoaded(string text);
    void onBannerShow(string text);
    void onBannerClose(string text);
    void onBannerError(string text);
}
