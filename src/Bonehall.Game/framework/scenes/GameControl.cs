using System.Diagnostics;

namespace Bonehall.Game;

/// <summary>
/// The game scene's controller: its start, the global pause and the museum's, and the end of the services with the scene.
/// </summary>
public sealed partial class GameControl : ObjectBase
{
    private bool _isPauseAll;
    private bool _isPauseMuseum;
    private Tween? _timeTw;
    private Stopwatch? _sw;
    private int _swCnt = -1;

    public override bool Init()
    {
        if (DataManager.Status == DataManagerStatus.INIT)
            Scenes.Load(LoadControl.SceneName);
        if (!base.Init())
            return false;
        if (DataManager.Instance.Game.IsTransferRestored.Value)
            Log.Guard(PauseAll);
        Log.Guard(() => Node.Get<Quillon.FixUI>()!.Init());
        CheckTransfer();
        SaveNotices.MuseumIn();
        DataManager.Instance.GoldAmount.OnUpdate += OnGoldUpdate;
        _timeTw = Tween.Every(1, () => SyncScore(AchievementId.ID_3002)).OnScaledTime();
        return true;
    }

    /// <summary>Tweens run on real time, so they are paused as well as the clock.</summary>
    public void PauseAll()
    {
        _isPauseAll = true;
        SoundManager.Instance.PauseBgm(false);
        Clock.Scale = 0;
        Tweens.PauseAll();
        Log.Info("PauseAll");
    }

    public void ResumeAll()
    {
        if (!_isPauseAll)
            return;
        _isPauseAll = false;
        Clock.Scale = 1;
        Tweens.PlayAll();
        SoundManager.Instance.ResumeBgm(false);
        Log.Info("ResumeAll");
    }

    public void PauseMuseum(bool isForce)
    {
        _isPauseMuseum = true;
        SoundManager.Instance.PauseBgm(false);
        GameReference.Instance.Museum.Pause(isForce);
    }

    public void ResumeMuseum()
    {
        if (!_isPauseMuseum)
            return;
        _isPauseMuseum = false;
        GameReference.Instance.Museum.Resume();
        SoundManager.Instance.ResumeBgm(false);
    }

    public void PauseSounds() => SoundManager.Instance.PauseBgm(true);

    public void ResumeSounds() => SoundManager.Instance.ResumeBgm(true);

    public void OnMakeStand(DisplayData dt) => GameReference.Instance.GetMakeDialog(true)!.Show(dt, true);

    public void OnShowStatusDialog(DisplayData dt) => GameReference.Instance.GetDisplayStatusDialog(true)!.Show(dt, true);

    public void OnUpdateDisplay(int dispId)
    {
        if (DataManager.Instance.Museum.Current.GetDisplay(dispId) is { } dt)
            OnMakeStand(dt);
    }

    public void OnEditStand() => GameReference.Instance.GetMakeDialog(true)!.Show(true);

    public void OnResearchClose()
    {
        var scene = GameReference.Instance;
        scene.GetMapDialog(false)?.OnClose();
        scene.ResearchDialog.Hide(true);
        scene.Museum.Current.UpdateView(true);
    }

    /// <summary>Late in every step, when whatever the step changed has been changed.</summary>
    protected override void LateUpdate()
    {
        if (_isInit)
            DataManager.Instance.SaveWhenDue();
    }

    /// <summary>Logs the time since the first call.</summary>
    public void DebugStopWatch(string tag) =>
        Log.Info($"TEST_STOPWATCH_{++_swCnt}({tag}): {(_sw ??= Stopwatch.StartNew()).ElapsedMilliseconds}ms");

    /// <summary>As a root of its own it is destroyed after the rest of the scene, which needs the services to the last.</summary>
    protected override void OnStart() => Node.SetParent(null);

    protected override void OnDestroy()
    {
        if (!_isInit)
            return;
        SaveNotices.MuseumOut();
        DataManager.Instance.GoldAmount.OnUpdate -= OnGoldUpdate;
        _timeTw.Clear();
        DataManager.Instance.Dispose();
        SoundManager.Instance.Dispose();
        CloudManager.Instance.Dispose();
        NetworkManager.Instance.Dispose();
        OSManager.Instance.Dispose();
        PlayfabManager.Instance.Dispose();
    }

    private static void OnGoldUpdate(Data gold) => SyncScore(AchievementId.ID_3001);

    private static void SyncScore(AchievementId id) => DataManager.Instance.Achievement.GetById(id)?.SyncScore();
}
