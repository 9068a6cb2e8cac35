/*
 * Picks the plugin for banners, interstitials and rewards from a configuration asset, and adds it
 * to its own node on first use. Init starts all three kinds once. The editor, a missing
 * configuration and any platform other than CVADSDK end up with the stub.
 */
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>Holds a plugin for each kind of advert, as the configuration chooses.</summary>
public sealed class CorvelsAdMgr : SingletonMono<CorvelsAdMgr>
{
    private const string ConfigPath = "CVAdConfigData";

    private static ScriptableCVADConfig? mScriptableCVADConfig;

    private bool isInit;

    static CorvelsAdMgr() => Runtime.Stopped += () => mScriptableCVADConfig = null;

    /// <summary>Null when the asset is missing.</summary>
    public static ScriptableCVADConfig? GetConfig()
    {
        // Loaded once and then kept, along with its ids; while the asset is missing, each call
        // looks for it again.
        if (mScriptableCVADConfig == null && Assets.Exists(ConfigPath + ".json"))
            (mScriptableCVADConfig = Assets.Json<ScriptableCVADConfig>(ConfigPath))?.LoadConfigureJson();
        return mScriptableCVADConfig;
    }

    /// <summary>
    /// Reuses the component if it is there, so kinds with the same platform share one plugin and
    /// its state.
    /// </summary>
    public static T GetAdComponent<T>(Node node) where T : CorvelsAdTemplate, new() => node.Get<T>() ?? node.Add<T>();

    public static bool IsModernModels() => false;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        Node.Name = nameof(CorvelsAdMgr);
        // With one platform for all kinds these three calls reach the same plugin, so a plugin's
        // Init has to bear being repeated.
        GetBannerPlugin().Init();
        GetInstPlugin().Init();
        GetRewardPlugin().Init();
        Log.Info("[CorvelsAdMgr] ENABLE_AD_TEST is off.");
        Log.Info("[CorvelsAdMgr] ENABLE_AD_LOG is off.");
    }

    public CorvelsAdTemplate GetBannerPlugin() => Choose(config => config.AndroidBannerPlatform);

    public CorvelsAdTemplate GetInstPlugin() => Choose(config => config.AndroidInstPlatform);

    public CorvelsAdTemplate GetRewardPlugin() => Choose(config => config.AndroidVideoPlatform);

    private CorvelsAdTemplate Choose(Func<ScriptableCVADConfig, ScriptableCVADConfig.E_AndroidAdPlatform> platformOf)
    {
        if (Platform.Current.Kind != DeviceKind.Editor)
        {
            if (GetConfig() is not { } config)
                Log.Warning("Ad config ScriptableCVADConfig not found");
            else if (platformOf(config) == ScriptableCVADConfig.E_AndroidAdPlatform.CVADSDK)
                return GetAdComponent<CorvelsCVADSDKAndroid>(Node);
        }
        return GetAdComponent<CorvelsAdPCStub>(Node);
    }
}
