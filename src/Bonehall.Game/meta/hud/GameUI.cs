/*
 * Shows, hides and slides the parts of the HUD, fades the full-screen cover, and remembers which
 * skip button is live. Init puts the sliding parts out of sight at once, and later Show calls
 * bring them in. The skip buttons share _skipStatus, which ShowSkip sets, HideSkip clears and
 * RunSkip reads to pick its action. The cover fades share _coverTw, so that a new fade-in can stop
 * a fade that is still running. Init also schedules the cloud save, and OnDestroy ends that
 * schedule.
 */
namespace Bonehall.Game;

/// <summary>Which skip button is live.</summary>
public enum SkipStatus { NONE, OPENING, BUS, DISPLAY }

/// <summary>
/// The HUD in front of the museum: header, tab bar, covers and skip buttons. Every other screen is reached through it.
/// </summary>
public sealed partial class GameUI : ObjectBase
{
    public const float FadeDuration = 0.4f;

    private const float CloudCheckSeconds = 600;

    /// <summary>
    /// One value serves the three skip buttons, so only the one shown last counts as live.
    /// </summary>
    private SkipStatus _skipStatus;
    private Tween? _coverTw;

    /// <summary>The button beside the photo button.</summary>
    public enum ShareOption { NONE, ResearchClose, Setting }

    /// <summary>Opaque and over everything. The scene starts behind it.</summary>
    public ObjectRenderer Cover { get; private set; } = null!;

    public GameStairsCover StairsCover { get; private set; } = null!;

    public AchievementNotification Notification { get; private set; } = null!;

    public GameItemInfo ItemInfo { get; private set; } = null!;

    public GameMoneyGauge MoneyGauge { get; private set; } = null!;

    /// <summary>With <see cref="BackMask"/>, the window onto the layer of the floor in view.</summary>
    public SpriteMask FrontMask { get; private set; } = null!;

    public SpriteMask BackMask { get; private set; } = null!;

    public WorldButton LevelupBtn { get; private set; } = null!;

    public bool IsMakingDisp { get; private set; }

    private static MuseumData MuseumRecord => DataManager.Instance.Museum.Current;

    private static GameTutorial Tutorial => GameReference.Instance.Tutorial;

    public override bool Init()
    {
        if (!base.Init())
            return false;
        CloudSaveDialog.ScheduleCloudSave(CloudCheckSeconds);
        Tutorial.RegisterPoint(_tutorialPoint);
        HideCloudSaveNotification(false);
        Notification.Init();
        HideTab(false);
        foreach (var part in new[] { _headerTf, _shareContents, _tutorialTrans, _busSkipBtn, _dispSkip })
            part.Hide(false);
        StartTimers();
        GiveVersionGifts();
        return true;
    }

    public void ShowHeader(bool isAnim) => _headerTf.Show(isAnim);

    public void HideHeader(bool isAnim) => _headerTf.Hide(isAnim);

    /// <summary>
    /// Sets both optional buttons on each call, so one left over from an earlier option goes away.
    /// The setting button also needs isTab: without it, ShareOption.Setting hides the button just
    /// as NONE does.
    /// </summary>
    public void ShowShare(ShareOption option, bool isAnim)
    {
        _shareContents.Show(isAnim);
        if (option == ShareOption.ResearchClose)
            ShowResearchClose(isAnim);
        else
            HideResearchClose(isAnim);
        if (option == ShareOption.Setting && isTab)
            ShowSetting(isAnim);
        else
            HideSetting(isAnim);
    }

    public void HideShare(bool isAnim) => _shareContents.Hide(isAnim);

    public void ShowResearchClose(bool isAnim) => _researchCloseBtn.Show(isAnim);

    public void HideResearchClose(bool isAnim) => _researchCloseBtn.Hide(isAnim);

    public void ShowSetting(bool isAnim) => _settingBtn.Show(isAnim);

    public void HideSetting(bool isAnim) => _settingBtn.Hide(isAnim);

    public void FadeinCover(float dur, Action? onComplete = null)
    {
        ShowCover(alpha: 0);
        _coverTw = Cover.Renderer.FadeTo(1, dur).OnComplete(onComplete);
    }

    public void FadeoutCover(float dur, Action? onComplete = null)
    {
        // While the transfer message is up the game stays covered, and onComplete is not called
        // either.
        if (_transferMsgRdr.ActiveSelf)
            return;
        _coverTw = Cover.Renderer.FadeTo(0, dur).OnComplete(() =>
        {
            // The cover goes before the callback runs, so the callback finds the screen already
            // open.
            Cover.Hide(false);
            onComplete?.Invoke();
        });
    }

    /// <summary>Locks the game for good, because its data has been moved to another device.</summary>
    public void FadeinCoverByRestore(Action? onComplete = null)
    {
        ShowCover(alpha: 1);
        _transferMsgRdr.SetActive(true);
        string id = DataManager.Instance.Game.TransferId.Value;
        // An id of 12 characters is shown in groups of four, ABCDEFGHIJKL as ABCD EFGH IJKL. The
        // length test keeps the slices in range, and a shorter id is shown as it is.
        _transferIdTxt.Text = id.Length > 11 ? $"{id[..4]}<size=48> </size>{id[4..8]}<size=48> </size>{id[8..12]}" : id;
        onComplete?.Invoke();
        GameReference.Instance.Game.PauseAll();
    }

    public void ShowTutorialBtn(bool isAnim) => ShowSkip(_tutorialTrans, SkipStatus.OPENING, isAnim);

    public void HideTutorialBtn(bool isAnim) => HideSkip(_tutorialTrans, isAnim);

    public void ShowBusBtn(bool isAnim) => ShowSkip(_busSkipBtn, SkipStatus.BUS, isAnim);

    public void HideBusBtn(bool isAnim) => HideSkip(_busSkipBtn, isAnim);

    /// <summary>The first room's stands are built without a way to skip.</summary>
    public void ShowDispSkipBtn(bool isAnim)
    {
        // Set before the floor test, so it is true in the first room too, where no button appears
        // and _skipStatus stays as it was.
        IsMakingDisp = true;
        if (!MuseumRecord.IsFloorRelease(RoomId.ID_2))
            return;
        _dispSkipBtn.BtnControllable = true;
        ShowSkip(_dispSkip, SkipStatus.DISPLAY, isAnim);
    }

    public void HideDispSkipBtn(bool isAnim)
    {
        IsMakingDisp = _dispSkipBtn.BtnControllable = false;
        HideSkip(_dispSkip, isAnim);
    }

    /// <summary>Presses the live skip button, and tells whether there is one.</summary>
    public bool RunSkip()
    {
        // Copied first because OnDispSkip resets _skipStatus through HideDispSkipBtn. Reading the
        // field again at the end would return false for a display skip that has just been run.
        var status = _skipStatus;
        if (status == SkipStatus.BUS)
            Museum.OnSkipBus();
        else if (status == SkipStatus.DISPLAY)
            OnDispSkip();
        else if (status == SkipStatus.OPENING)
            Tutorial.OnSkipOpening();
        return status != SkipStatus.NONE;
    }

    public void OnDispSkip()
    {
        Museum.Current.SkipDisplay();
        HideDispSkipBtn(true);
    }

    public void ShowTutorial2() => Tutorial.ShowTutorial(GameTutorial.EditStep);

    protected override void OnDestroy() => CloudSaveDialog.UnScheduleCloudSave();

    private void ShowCover(float alpha)
    {
        // A fade-out that is left running would hide the cover when it ends.
        _coverTw?.Kill();
        Cover.Show(false);
        Cover.Renderer.Alpha = alpha;
    }

    private void ShowSkip(HudSlider button, SkipStatus status, bool isAnim)
    {
        _skipStatus = status;
        button.Enter(isAnim);
    }

    /// <summary>
    /// Clears the status whichever button is passed, and before the slide has ended, so RunSkip
    /// returns false from here on. When one button replaces another, hide the old one first, or the
    /// new one loses its status.
    /// </summary>
    private void HideSkip(HudSlider button, bool isAnim)
    {
        _skipStatus = SkipStatus.NONE;
        button.Hide(isAnim);
    }
}
