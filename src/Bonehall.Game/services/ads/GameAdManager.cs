/*
 * Puts banners, interstitials and reward videos behind one singleton that forwards to the plugins
 * of CorvelsAdMgr. Init comes first; unless adverts are removed, it goes on to RequestAds, which
 * fetches the pace and requests each kind of advert. The pace lies in InstCounter and in a stored
 * interval that CheckInterstitialTime reads. The show methods go by isAdRemoved, a cached copy of
 * the preference that IsAdRemoved and SetAdRemove refresh.
 */
using System.Collections;
using System.Globalization;
using com.vorlix.corvels;

namespace Bonehall.Game;

/// <summary>
/// The game's one front to advertising: it paces interstitials, plays reward videos and reports what was shown.
/// </summary>
public sealed class GameAdManager : SingletonMono<GameAdManager>
{
    public const string EVENT_KEY_ScenesID = "ScenesID";
    public const string EVENT_ID_RewardedVideoEntryAdScenario = "RewardedVideoEntryAdScenario";
    public const string EVENT_ID_InterstitialEntryAdScenario = "InterstitialEntryAdScenario";

    private const string RemovedKey = "cv_ad_remove", IntervalKey = "inst_interval";
    /// <summary>
    /// The 180 fills inst_interval until the feed answers; the 60 is what CheckInterstitialTime
    /// uses while no interval is stored.
    /// </summary>
    private const int DefaultInstCounter = 3, DefaultFeedInterval = 180, DefaultIntervalSeconds = 60;

    private bool isInit;
    private bool isAdRemoved;
    /// <summary>
    /// Clock.RealTime at the last true answer of CheckInterstitialTime; it starts at 0, so the
    /// first interval counts from the clock's zero.
    /// </summary>
    private double mTimeLock;

    /// <summary>
    /// Statics outlive a run of the game, so they go back to their defaults when it stops. The
    /// interval in the preferences stays.
    /// </summary>
    static GameAdManager() => Runtime.Stopped += () => (InstCounter, inst_interval) = (DefaultInstCounter, DefaultFeedInterval);

    /// <summary>One interstitial to this many dig results.</summary>
    public static int InstCounter { get; private set; } = DefaultInstCounter;

    public static int inst_interval { get; private set; } = DefaultFeedInterval;

    /// <summary>
    /// Taken from the feed's answer; true until one arrives.
    /// </summary>
    public bool fcm { get; private set; } = true;

    private static CorvelsAdMgr Ads => CorvelsAdMgr.Instance;

    public void Init()
    {
        // The call also fills the cached flag. With adverts removed it returns before isInit is
        // set, so later requests are refused as well.
        if (IsAdRemoved())
            return;
        Log.Info("GameAdManager init");
        isInit = true;
        Ads.Init();
        RequestAds();
    }

    /// <summary>
    /// Reads the preference and refreshes the cache in one step; only a stored 1 means removed, and
    /// a missing entry counts as 0.
    /// </summary>
    public bool IsAdRemoved() => isAdRemoved = XPlayerPrefs.GetInt(RemovedKey, 0) == 1;

    /// <summary>
    /// Saves at once and updates the cache, so the show methods obey without another read. It does
    /// not touch a banner already on the screen; that takes RemoveBanner.
    /// </summary>
    public void SetAdRemove(bool removed)
    {
        XPlayerPrefs.SetInt(RemovedKey, removed ? 1 : 0);
        XPlayerPrefs.Save();
        isAdRemoved = removed;
    }

    public void RequestAds()
    {
        if (!CheckActive(Log.Error))
            return;
        FetchAdConfig();
        Log.Info("GameAdManager RequestAds");
        var banner = Ads.GetBannerPlugin();
        banner.SetBannerLayout(CorvelsAdBannerGravity.BOTTOM, 320, 50);
        banner.RequestBanner();
        Ads.GetInstPlugin().RequestInterstitial();
        Ads.GetRewardPlugin().RequestReward();
    }

    /// <summary>Takes the pace from the publisher's feed, if there is one.</summary>
    public void FetchAdConfig()
    {
        // Without a feed, InstCounter keeps its value, and the interval is the stored one or the
        // default.
        if (Platform.Current.Settings.AdFeedHost == "")
            return;
        string bundleId = GameConsts.BUNDLE_ID;
        string? channelId = CorvelsTrackerMgr.Instance.GetChannelID();
        KestamoAdAdc.FetchKestamoAdcInfo(bundleId, channelId, info =>
        {
            // Text that is no number becomes -1 and fails the tests below, as 0 does: a rate of
            // "5" with an empty interval sets InstCounter to 5 and leaves the interval alone.
            int rate = Parse(info.cfg_show_rate), interval = Parse(info.inst_interval);
            fcm = info.fcm;
            if (rate > 0)
            {
                Log.Info($"[FetchAdConfig] fetch adc info, inst count :{rate}, inst interval :{interval}, "
                    + $"bundleID:{bundleId}, channelID:{channelId}");
                InstCounter = rate;
            }
            if (interval > 0)
                XPlayerPrefs.SetInt(IntervalKey, inst_interval = interval);
        }, error => Log.Error($"[FetchAdConfig] ERROR {error}"));

        static int Parse(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : -1;
    }

    public void ShowBanner()
    {
        if (isAdRemoved)
            return;
        Log.Info("[GameAdManager]Show Banner ad");
        Ads.GetBannerPlugin().ShowBanner();
        Record(ADAnalyticsType.BANNER);
    }

    public void RemoveBanner()
    {
        Log.Info("[GameAdManager]Remove Banner ad");
        Ads.GetBannerPlugin().HideBanner();
    }

    /// <summary>
    /// The hide waits for one step of the routine, and the banner returns seconds + 1 after it: a
    /// call with 5 keeps it away for 6. The return goes straight to the plugin, so it is not
    /// recorded as another showing.
    /// </summary>
    public void HideBannerForSeconds(float seconds)
    {
        if (isAdRemoved)
            return;
        Log.Info("Hide Banner ad");
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return null;
            Ads.GetBannerPlugin().HideBanner();
            yield return Wait.Seconds(seconds + 1);
            Ads.GetBannerPlugin().ShowBanner();
        }
    }

    public void ShowInterstitial()
    {
        if (!CheckActive(Log.Info))
            return;
        Log.Info("Show Interstitial ad");
        // Recorded when the plugin calls back, not when the advert is asked for.
        Ads.GetInstPlugin().ShowInterstitial(() => Record(ADAnalyticsType.INST), null);
    }

    /// <summary>True, and starts the interval anew, when enough time has passed since it was last true.</summary>
    public bool CheckInterstitialTime()
    {
        // The interval must be exceeded, not just reached: with 60 stored and the last pass at
        // 100, 160 is refused and 160.1 passes. A refusal leaves mTimeLock alone, so asking often
        // does not put off the next advert.
        if (Clock.RealTime - mTimeLock <= XPlayerPrefs.GetInt(IntervalKey, DefaultIntervalSeconds))
            return false;
        mTimeLock = Clock.RealTime;
        return true;
    }

    /// <summary>
    /// With adverts removed, the reward is given at once without a video. With no video ready, an
    /// alert appears, adverts are requested for a later try and failAction runs. Otherwise the
    /// plugin calls one of the actions back, and success is recorded before the reward is given.
    /// </summary>
    public void ShowVideo(Action? tempSuccessAction, Action? failAction = null)
    {
        if (isAdRemoved)
        {
            Log.Info("video ad is removed, pass");
            tempSuccessAction?.Invoke();
            return;
        }
        Log.Info("Show video ad");
        if (!getRewardOK())
        {
            CVCoreUtils.ShowAlertDialog("网络错误", "暂时无法显示广告，请稍后重试");
            RequestAds();
            failAction?.Invoke();
            return;
        }
        Ads.GetRewardPlugin().ShowRewardAd(() =>
        {
            Record(ADAnalyticsType.VIDEO);
            tempSuccessAction?.Invoke();
        }, failAction);
    }

    public bool getRewardOK() => Ads.GetRewardPlugin().IsVideoAdAvaliable();

    public void ReportCustomEvent(string eventId, Dictionary<string, string>? valueMap) =>
        Ads.GetRewardPlugin().ReportCustomEvent(eventId, valueMap);

    private static void Record(ADAnalyticsType type) => CorvelsTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(type, true);

    /// <summary>
    /// The caller's log method sets how serious a missing Init is; removed adverts are refused
    /// without a word.
    /// </summary>
    private bool CheckActive(Action<string> log)
    {
        if (!isInit)
            log("GameAdManager is not init, return");
        return isInit && !isAdRemoved;
    }
}
