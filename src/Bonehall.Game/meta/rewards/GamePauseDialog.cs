/*
 * Counts idle time and turns it into away gold. Show pauses the museum, holds the close date and
 * starts the repeating tweens for light, reward and time; Hide releases the date and resumes the
 * museum. Hide credits nothing by itself: UpdateReward must come first, as OnReward does before it
 * lets the HUD collect and then closes. The tweens share the group ID_TWEEN, so one kill stops
 * them together.
 */
namespace Bonehall.Game;

/// <summary>The idle screen: the museum sleeps under it, and earns as if the player were away.</summary>
public sealed partial class GamePauseDialog : GameDialog
{
    public const string ID_TWEEN = "Pause";

    private const float StartSec = 10, CountStep = 0.1f, CountSeconds = 0.5f;
    private const float FadeSeconds = 0.1f, LightAlpha = 0.8f, LightSeconds = 3;

    /// <summary>Counted in whole steps: a sum of tenths would drift over a long night.</summary>
    private long _steps;
    /// <summary>
    /// The total last aimed at, from which the next count-up starts.
    /// </summary>
    private float money;
    private bool _isCredited;

    /// <summary>
    /// The count begins at 10 seconds: 25 steps make 10 + 25 * 0.1 = 12.5, cut to 12.
    /// </summary>
    private long PauseSec => (long)(StartSec + _steps * (double)CountStep);

    public static GamePauseDialog Create(Node parent) => Instantiate<GamePauseDialog>(parent);

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        // Also stops a closing fade from an earlier hide, which would go on lowering the alpha set
        // below.
        Tweens.Kill(ID_TWEEN);
        (_steps, money, _isCredited) = (0, 0, false);
        _rewardTxt.Hide(false);
        SetAlpha(1);
        _rewardBtn.BtnControllable = true;
        GameReference.Instance.Game.PauseMuseum(false);
        // Played until now, and counted here from now on.
        var network = DataManager.Instance.Network;
        network.UpdateCloseUtcDate();
        network.IsCloseDateHeld = true;

        _lightRdr.Renderer.Alpha = 0;
        Run(_lightRdr.Renderer.FadeTo(LightAlpha, LightSeconds).Eased(Ease.Linear).Forever(bounce: true));
        _rewardBtn.Node.LocalScale = Vector2.One;
        // Refreshes at once, then after each shake and wait, so about every 2.15 seconds.
        Run(Tween.Sequence().Call(RefreshReward).Then(_rewardBtn.Node.ShakeScale(1, 0.15f, vibrato: 4, randomness: 0)).Wait(2)
            .Forever());
        Run(Tween.Every(CountStep, () => _steps++));
        GameReference.Instance.UI.HideRewardPerson(true);
        GameReference.Instance.UI.HideRewardClose(true);
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        if (!Visible)
            return;
        Tweens.Kill(ID_TWEEN);
        DataManager.Instance.Network.IsCloseDateHeld = false;
        DataManager.Instance.Game.ClearPauseTime();
        GameReference.Instance.Game.ResumeMuseum();
        base.Hide(isAnim, onComplete);
        // Started after the kill above, which would otherwise take these fades with it.
        Run(_lightRdr.Renderer.FadeTo(0, FadeSeconds));
        Run(Tween.Value(1, 0, FadeSeconds, SetAlpha));
    }

    /// <summary>Adds the counted seconds to the gold that waits in the HUD.</summary>
    public void UpdateReward()
    {
        // The flag keeps the same seconds from being added twice when a caller credits them and
        // the button is tapped afterwards.
        if (!Visible || _isCredited)
            return;
        Tweens.Kill(ID_TWEEN);
        GameReference.Instance.Museum.UpdateCloseReward(PauseSec);
        _isCredited = true;
    }

    public void OnReward()
    {
        UpdateReward();
        GameReference.Instance.UI.OnTapRewardClose(_rewardBtn);
        OnClose();
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemovePauseDialog);

    private void Run(Tween tween) => tween.InGroup(ID_TWEEN).OnScaledTime().OwnedBy(this);

    private void SetAlpha(float alpha)
    {
        _rewardTxt.Alpha = _rewardBtn.Alpha = alpha;
        _scenery.ForEach(renderer => renderer.Alpha = alpha);
    }

    private void RefreshReward()
    {
        // The seconds counted here are added to the gold already waiting, and the sum is capped at
        // the limit. While it is zero the amount stays hidden.
        GameMuseum.GetCloseReward(PauseSec, out long gold, out long goldLimit, out _, out _);
        long total = Math.Min(gold + DataManager.Instance.Game.CloseReward.Value, goldLimit);
        if (total > 0)
            _rewardTxt.Show(false);
        // The amount pops only when its whole number has changed, not on each refresh.
        if ((int)total != (int)money)
        {
            _rewardTxt.Node.LocalScale = new(1.1f);
            Run(_rewardTxt.Node.ScaleTo(1, CountSeconds));
        }
        // The start value is passed before money is overwritten below, so the text counts up from
        // the old total to the new one.
        Run(Tween.Value(money, total, CountSeconds, value => _rewardTxt.Text = GameUI.AwayGoldText(value)));
        money = total;
    }
}
