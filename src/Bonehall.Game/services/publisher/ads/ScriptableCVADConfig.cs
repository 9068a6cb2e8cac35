/*
 * Holds the plugin choices, read from an asset, and a table of ids, read from a separate resource.
 * CorvelsAdMgr calls LoadConfigureJson right after loading the asset, and until then the table is
 * empty.
 */
using System.Text.Json;

namespace com.vorlix.corvels;

/// <summary>Which plugin serves each kind of advert, and the ids that the advert networks know the game by.</summary>
public sealed class ScriptableCVADConfig
{
    public const string BANNER_SUFFIX = ".banner", APPID_SUFFIX = ".appid", APPKEY_SUFFIX = ".appkey", INST_SUFFIX = ".inst",
        VIDEO_SUFFIX = ".video", VERSION_SUFFIX = ".version", CHANNEL_SUFFIX = ".channel";

    public const string TAG_TradePlus = "tradplus", TAG_TAPDB = "tapdb", TAG_TALKINGDATA = "td", TAG_CVAD = "cvad";

    public enum E_AndroidAdPlatform { NONE = 0, CVADSDK = 1 }

    public enum E_IOSAdPlatform { NONE = 0, TradPlus = 2 }

    /// <summary>
    /// These defaults stay when the asset does not name a platform.
    /// </summary>
    public E_AndroidAdPlatform AndroidBannerPlatform { get; set; } = E_AndroidAdPlatform.CVADSDK;
    public E_AndroidAdPlatform AndroidInstPlatform { get; set; } = E_AndroidAdPlatform.CVADSDK;
    public E_AndroidAdPlatform AndroidVideoPlatform { get; set; } = E_AndroidAdPlatform.CVADSDK;
    public E_IOSAdPlatform IOSBannerPlatform { get; set; } = E_IOSAdPlatform.TradPlus;
    public E_IOSAdPlatform IOSInstPlatform { get; set; } = E_IOSAdPlatform.TradPlus;
    public E_IOSAdPlatform IOSVideoAdPlatform { get; set; } = E_IOSAdPlatform.TradPlus;

    public Dictionary<string, string> AdConfigureIDs { get; private set; } = [];

    public void LoadConfigureJson()
    {
        try
        {
            // A missing resource or a JSON null keeps the present table, and so does malformed
            // JSON, which is only logged.
            if (FrameworkUtils.ReadResource("AndroidConfig/CVADLocalData") is { } json)
                AdConfigureIDs = FrameworkUtils.JsonDeserialize<Dictionary<string, string>>(json) ?? AdConfigureIDs;
        }
        catch (JsonException e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>
    /// Compares keys without regard to case, so "CVAD.AppId" finds "cvad.appid". An unknown key
    /// gives null, from the empty pair that FirstOrDefault returns.
    /// </summary>
    public string? GetAdConfigureID(string key) =>
        AdConfigureIDs.FirstOrDefault(id => id.Key.Equals(key, StringComparison.OrdinalIgnoreCase)).Value;
}
