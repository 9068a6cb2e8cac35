/*
 * Polls whether the countdown or the video button should be in force, and arranges the two to
 * match. BuildButton must come first, as WithNewMark and Refresh use the parts it makes.
 * UpdateView starts the polling whenever the group is enabled, OnDisable stops it, and each
 * Refresh asks the owner's two functions for the present state.
 */
namespace Bonehall.Game;

/// <summary>A countdown that gives way to a reward-video button when it has run out and there is a video.</summary>
public sealed class TimeAdsGroup : ObjectBase
{
    /// <summary>
    /// Raised to 5, the button of height 26 reaches from 18 to -8, with the strip below it from -7
    /// to -18.
    /// </summary>
    private const float RefreshSeconds = 0.1f, WaitingY = 5;

    private ObjectBase _timeTrans = null!;
    private WorldText _timeTxt = null!;
    private ObjectRenderer? _newRdr;
    private Tween? tw;

    /// <summary>
    /// Seconds left; unset counts as 0, and a negative answer is raised to 0.
    /// </summary>
    public Func<int>? OnGetSeconds { get; set; }

    /// <summary>
    /// Asked only when the time is up and a video is ready; unset means enabled.
    /// </summary>
    public Func<bool>? OnGetButtonEnable { get; set; }

    public WorldButton AdsButton { get; private set; } = null!;

    /// <summary>Hidden until the owner shows it.</summary>
    public ObjectRenderer CheckRenderer { get; private set; } = null!;

    public void BuildButton(string icon, float width, Action? onClick)
    {
        AdsButton = Node.Button<WorldButton>("video", ButtonStyle.Orange, (width, 26), at: default, onClick)
            .WithIcon(icon, (-10, 1));
        AdsButton.Node.Picture("icon_video", (11, 1));
        CheckRenderer = AdsButton.Node.Picture("ui_check", (5 - width / 2, 10)).Node.Hidden().Add<ObjectRenderer>();
        // Four narrower than the button but at least 46: a width of 52 gives 48, a width of 48
        // gives 46.
        var strip = Node.Panel("ui_strip", (Math.Max(width - 4, 46), 11), (0, -12.5f), name: "countdown").Node;
        _timeTxt = strip.Text("", at: default, font: FontAtlas.ScoreMiniOutline, name: "time");
        _timeTrans = strip.Add<ObjectBase>();
    }

    /// <summary>Adds the badge of the all-items reward.</summary>
    public TimeAdsGroup WithNewMark()
    {
        _newRdr = AdsButton.Node.Picture("ui_badge_new", AdsButton.Collider.Size / 2 - new Vector2(7, 0)).AsObject();
        return this;
    }

    public void UpdateView()
    {
        // A repeated call replaces the polling tween rather than adding a second.
        tw?.Kill();
        tw = Tween.Every(RefreshSeconds, Refresh).OwnedBy(this);
        Refresh();
        // Settled here and not in Refresh, so a changed AllItemInfoType shows at the next
        // UpdateView.
        _newRdr?.SetVisible(
            DataManager.Instance.Game.AllItemInfoType.Value is InformationType.UPDATE or InformationType.NEW, false);
    }

    protected override void OnEnable() => UpdateView();

    protected override void OnDisable() => tw?.Kill();

    private void Refresh()
    {
        int seconds = Math.Max(OnGetSeconds?.Invoke() ?? 0, 0);
        // When the time is up but no video is ready, the strip stays, showing 0 seconds, and the
        // button stays disabled.
        bool isReady = seconds == 0 && GameAdManager.Instance.getRewardOK();
        _timeTrans.SetVisible(!isReady, false);
        AdsButton.Node.LocalY = isReady ? 0 : WaitingY;
        AdsButton.BtnEnable = isReady && (OnGetButtonEnable?.Invoke() ?? true);
        if (!isReady)
            _timeTxt.Text = seconds < 3600 ? TimeData.GetMinSecString(seconds) : TimeData.GetHoursString(seconds);
    }
}
