namespace com.vorlix.corvels;

/// <summary>The advert SDK's messages about a full-screen advert.</summary>
public interface ICVADSDKCallback
{
    void onShowSuccessCallback(string text);
    void onShowFailedCallback(string text);
    void onADCompleteCallback(string text);
    void onADClickCallback(string text);
    void onADCloseCallback(string text);
}
