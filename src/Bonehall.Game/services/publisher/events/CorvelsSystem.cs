namespace com.vorlix.corvels;

/// <summary>The start of the analytics, and the framework's switch that stops game time and sound.</summary>
public static class CorvelsSystem
{
    private static float timeScale = 1;

    static CorvelsSystem() => Runtime.Stopped += () => (IsGamePause, timeScale) = (false, 1);

    public static bool IsGamePause { get; private set; }

    public static void InitAllSystem()
    {
        CorvelsTrackerMgr.Instance.Init();
        CorvelsTrackerMgr.Instance.GetPlugin().SetChargeRecordEnabled(true);
    }

    /// <summary>Pauses do not nest: a second one keeps the time scale that the first has saved.</summary>
    public static void SetGamePauseActive(bool isPause)
    {
        if (isPause && !IsGamePause)
            timeScale = Clock.Scale;
        IsGamePause = isPause;
        Clock.Scale = isPause ? 0 : timeScale;
        GameEventMgr.Instance.Send(isPause ? TGlobalEvents.PAUSE_GAME : TGlobalEvents.LIVE_GAME, TEventLayer.LayerEnum.AUDIO_EVT);
    }
}
