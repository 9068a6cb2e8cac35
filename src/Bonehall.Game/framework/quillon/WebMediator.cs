using System.Collections;
using Bonehall.Game;

namespace Quillon;

/// <summary>The bridge to the program that hosts the game. The first one installed lasts until the program ends.</summary>
public sealed class WebMediator : Behaviour
{
    /// <summary>World units that are kept free at the bottom of the screen.</summary>
    private const float BandHeight = 30;
    private const float FakeAdDelay = 0.1f;

    private static WebMediator? instance;

    /// <summary>Makes no calls to the host, and fakes its answers.</summary>
    public bool no_ads;
    public bool delete_all;
    public NativeSetting setting = new();

    static WebMediator() => Runtime.Stopped += () => (instance, no_native) = (null, false);

    /// <summary>What is on the node named in the settings hears the host's messages through this.</summary>
    public interface IReceiver
    {
        void OnMessage(string message, string argument);
    }

    public static bool no_native { get; private set; }

    private static IActivity Activity => Platform.Current.Activity;

    public static bool IsThereInstance() => instance != null;

    public static string GetPrivacyPolicy() => instance?.setting.privacy_policy_url ?? "";

    public static ScreenInfo GetScreenInfo()
    {
        float band = BandHeight * Camera.ScreenHeight / (2 * Camera.Main.HalfHeight);
        return new(0, band, Camera.ScreenWidth, Camera.ScreenHeight - band);
    }

    public static void ShowToast(string msg) => CallOrLog(nameof(ShowToast), "showToast", msg);

    public static void GoHome() => CallOrLog(nameof(GoHome), "goHome");

    public static void Quit() => Activity.Call("quit");

    public static string GetVersion() => no_native ? GameApp.Version : Activity.Call("getVersion");

    public static void DoTweet(string tweet, string path) => Activity.Call("doTweet", tweet, path);

    public static void SaveGallery(string path) => Activity.Call("doSaveGallery", path);

    public static void ShowInterstitial() =>
        CallOrFake(nameof(ShowInterstitial), "showInterstitial", "interstitialAdShowed", FakeAdDelay);

    public static void LoadInterstitial() =>
        CallOrFake(nameof(LoadInterstitial), "loadInterstitial", "interstitialAdLoaded", FakeAdDelay);

    public static void PlayVideo() => CallOrFake(nameof(PlayVideo), "showVideo", "videoAdPlayed", FakeAdDelay);

    public static void LoadVideo() => CallOrFake(nameof(LoadVideo), "loadVideo", "videoAdLoaded", 0);

    public static void ShowBanner() => CallOrLog(nameof(ShowBanner), "showBanner");

    public static void RemoveBanner() => CallOrLog(nameof(RemoveBanner), "removeBanner");

    // No host of this edition has a counterpart to these.
    public static void SetConsentForm() { }
    public static void RunFeedback(int type) { }
    public static void IOSLog(string msg) { }
    public static void RequestReview() { }
    public static void PostReportMail(string[] filePaths) { }
    public static bool ChkAmazon() => false;
    public static bool IsEEA() => false;

    public void Install()
    {
        if (instance != null)
            return;
        (instance, no_native) = (this, no_ads);
        Node.SetParent(null);
        Node.KeepAcrossScenes = true;
        InstallPlatform();
        Utils.Log("WebMediator: Init completed.");
    }

    private static void CallOrLog(string operation, string method, params ReadOnlySpan<string> arguments)
    {
        if (no_native)
            Utils.Log($"no_native: {operation}");
        else
            Activity.Call(method, arguments);
    }

    private static void CallOrFake(string operation, string method, string answer, float delay)
    {
        CallOrLog(operation, method);
        if (no_native)
            instance!.StartRoutine(instance.Send(answer, delay));
    }

    private void InstallPlatform()
    {
        if (no_native)
        {
            Utils.Log("InstallPlatform");
            return;
        }
        var ids = setting.android;
        Activity.Call("Init",
            setting.log_tag, setting.publisher_id, ids.app, ids.banner, ids.interstitial,
            ids.video, setting.privacy_policy_url, setting.object_name);
    }

    private IEnumerator Send(string message, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Node.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.Name == setting.object_name)
            ?.Get<IReceiver>()?.OnMessage(message, "");
    }

    /// <summary>What the host is told at the start.</summary>
    public sealed class NativeSetting
    {
        public string log_tag = "", publisher_id = "", privacy_policy_url = "", object_name = "";
        public AdmobUnitID android = new(), ios = new();
    }

    /// <summary>The ids of the advert units on one platform.</summary>
    public sealed class AdmobUnitID
    {
        public string app = "", banner = "", interstitial = "", video = "";
    }

    /// <summary>The usable part of the screen in pixels: its offsets from the left and the bottom, and its size.</summary>
    public sealed record ScreenInfo(float Xper, float Yper, float Width, float Height);
}
