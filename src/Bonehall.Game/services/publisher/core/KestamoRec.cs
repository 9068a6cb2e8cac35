/*
 * Brings up the framework from a component placed in a scene. OnCreate lets one component live on
 * across scenes, then starts the analytics, the preferences, the rating prompt, the app state and
 * the adverts in that order, and binds OnGameRefocused to the app's return to the foreground.
 * TryRateStars is a coroutine that its caller has to start; it keeps its count in XPlayerPrefs.
 */
using System.Collections;
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>Starts the publisher's framework, once in a run.</summary>
public sealed class KestamoRec : Behaviour
{
    private const string StartCountKey = "APPSTART_TIMES";
    private const int StartCountMax = 100;

    private static KestamoRec? _rec;

    private bool isShownAd;
    private int count;

    public static KestamoRec? Instance
    {
        get
        {
            // IfAlive drops a reference to a destroyed component, so the scene is searched again.
            // The result can still be null, which is logged.
            _rec = _rec.IfAlive() ?? Scenes.Find<KestamoRec>();
            if (_rec == null)
                Log.Error($"{nameof(KestamoRec)}is nothing");
            return _rec;
        }
    }

    public static void ShowKestamoAd() => SimpleWebview.ShowWebviewInformation(
        GameConsts.BUNDLE_ID, CorvelsTrackerMgr.Instance.GetChannelID(), Platform.Current.Kind, null);

    public void ShowBanner() => GameAdManager.Instance.ShowBanner();

    /// <summary>Counts this start, and asks for a rating at the sixth and the seventh.</summary>
    public IEnumerator TryRateStars()
    {
        // A start without a network ends here and is not counted.
        if (!Platform.Current.Web.IsReachable)
            yield break;
        yield return Wait.Seconds(2);
        // With 5 saved this start is the sixth and asks; from 100 on the saved number stays at
        // 100.
        int starts = Math.Min(XPlayerPrefs.GetInt(StartCountKey, 0) + 1, StartCountMax);
        if (starts is 6 or 7)
            CorvelsAppRate.ShowRateApp();
        XPlayerPrefs.SetInt(StartCountKey, starts);
        XPlayerPrefs.Save();
        Log.Info($"app start times{starts}");
    }

    public void OnGameRefocused()
    {
        // The count goes up before the other tests. The first return ends here, the second sets
        // isShownAd, and that flag stops the later ones.
        if (++count < 2 || isShownAd || Platform.Current.Kind == DeviceKind.Editor)
            return;
        Log.Info("OnGameRefocused");
        isShownAd = true;
    }

    protected override void OnCreate()
    {
        // A second component removes its own node before it can start the systems again.
        if (this != Instance)
        {
            Node.Destroy();
            return;
        }
        Node.KeepAcrossScenes = true;
        CorvelsSystem.InitAllSystem();
        XPlayerPrefs.Init();
        CorvelsAppRate.Init();
        CVAppState.Instance.Initialize();
        CVAppState.Instance.BindEvent_OnGameIsFocused(OnGameRefocused, "KestamoRec->OnGameRefocused");
        GameAdManager.Instance.Init();
    }
}
