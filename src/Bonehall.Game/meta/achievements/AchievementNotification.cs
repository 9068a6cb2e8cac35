/*
 * Shows level-up banners one at a time from a queue. While enabled it listens to each
 * achievement's OnLevelup; Add queues the data and RunNotification starts only when no banner is
 * up. The banner slides in, plays its sound and waits, then OnShown either starts the next or
 * slides it out. Both slides and the wait share _fadeTw, so starting a slide cancels whichever is
 * pending.
 */
namespace Bonehall.Game;

/// <summary>The banner that announces each level an achievement reaches, one after another.</summary>
public sealed class AchievementNotification : ObjectBase
{
    public const float NotificationDuration = 4;

    private const float FadeinPosY = -45, FadeoutPosY = 50, SlideSeconds = 0.2f, TestSeconds = 3;

    private readonly Queue<AchievementData> _list = [];
    private ObjectRenderer _frameRdr = null!;
    private WorldText _commentTxt = null!;
    /// <summary>
    /// True from taking an entry off the queue until its time is up; the slide out no longer
    /// counts, so a new banner may interrupt it.
    /// </summary>
    private bool _isNotification;
    private Tween? _fadeTw;

    public int ListCount => _list.Count;

    public bool IsNext => !_isNotification && ListCount > 0;

    /// <summary>
    /// Empty until the data has loaded, so enabling the banner earlier subscribes to nothing.
    /// </summary>
    private static SavedList<AchievementData> Achievements =>
        DataManager.Status == DataManagerStatus.SUCCESS ? DataManager.Instance.Achievement.List : [];

    public static AchievementNotification Create(Node header) =>
        Templates.Build<AchievementNotification>("achievement_banner", header, (banner, root) =>
        {
            // Beside the purse, which may be open and counting a reward.
            banner._frameRdr = root.Raised(50).Panel("ui_plate", (146, 20), at: (52, FadeoutPosY), name: "banner").AsObject();
            var frame = banner._frameRdr.Node;
            frame.Picture("ui_medallion", at: (-70, 0)).Node.Picture("icon_trophy");
            banner._commentTxt = frame.Text("", at: (6, 0), name: "comment");
        });

    public override bool Init()
    {
        if (!base.Init())
            return false;
        // Puts the frame at its outer position and hides it without a visible slide.
        Fadeout(false);
        return true;
    }

    public void Add(AchievementData? dt)
    {
        if (dt == null)
            return;
        _list.Enqueue(dt);
        RunNotification();
    }

    public void RunNotification()
    {
        if (!IsNext)
            return;
        _isNotification = true;
        UpdateView(_list.Dequeue());
        Fadein(true, () =>
        {
            SoundManager.Instance.PlaySound(SoundType.Notification);
            _fadeTw = Tween.Delay(NotificationDuration, OnShown).OwnedBy(this);
        });
    }

    public void UpdateView(AchievementData dt) => _commentTxt.Text = dt.GetNotificationString();

    public void Fadein(bool isAnim, Action? onComplete = null)
    {
        _frameRdr.Show(false);
        Slide(FadeinPosY, isAnim, onComplete);
    }

    public void Fadeout(bool isAnim, Action? onComplete = null) => Slide(FadeoutPosY, isAnim, () =>
    {
        _frameRdr.Hide(false);
        onComplete?.Invoke();
    });

    /// <summary>For the developer panel: the banner of every achievement in turn.</summary>
    public void TestShowNotification()
    {
        // Entries arrive every 3 seconds but each banner stays for 4, so the queue grows and
        // outlasts this sequence.
        var parade = Tween.Sequence().OwnedBy(this);
        foreach (var dt in Achievements)
            parade.Wait(TestSeconds).Call(() => Add(dt));
    }

    protected override void OnEnable() => Achievements.ForEach(dt => dt.OnLevelup += Add);

    protected override void OnDisable() => Achievements.ForEach(dt => dt.OnLevelup -= Add);

    private void OnShown()
    {
        // Must be cleared before IsNext is read, which is false while a banner counts as showing.
        _isNotification = false;
        if (IsNext)
            RunNotification();
        else
            Fadeout(true);
    }

    private void Slide(float y, bool isAnim, Action? onComplete)
    {
        // Ends the running tween without its completion, so an interrupted slide out does not hide
        // a frame that is coming back.
        _fadeTw?.Kill();
        // Keeps the speed constant: the full way of 95 takes 0.2 seconds, and a start at 2.5,
        // halfway, takes 0.1. A banner that follows another is already in place, so its share is
        // 0.
        float share = Math.Abs((y - _frameRdr.Node.LocalY) / (FadeinPosY - FadeoutPosY));
        _fadeTw = _frameRdr.Node.MoveY(y, share * SlideSeconds).OnComplete(onComplete);
        // Jumps to the end and still runs the completion, which Fadeout needs to hide the frame.
        if (!isAnim)
            _fadeTw.Kill(complete: true);
    }
}
