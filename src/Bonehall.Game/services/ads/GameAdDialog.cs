/*
 * Runs the break around an advert: Show pauses the museum and, after a delay, brings in the cover
 * and opens the mask on the players; Hide closes them and resumes the museum. _isShow ties the
 * resume to an earlier pause. Both tweens are killed before a new state is set, so a late step of
 * the old one cannot disturb it.
 */
namespace Bonehall.Game;

/// <summary>The intermission before an advert. The museum stands still while it is up.</summary>
public sealed partial class GameAdDialog : GameDialog
{
    private const float OpenScale = 0.8f;

    private Node _adObj = null!;
    private Node mask = null!;
    private bool _isShow;
    private Tween? _delayTw, _maskTw;

    /// <summary>The advert comes all the same, and its reward needs the screen beneath to be still there.</summary>
    protected override bool IsBusy => true;

    public static GameAdDialog Create(Node parent) => Instantiate<GameAdDialog>(parent);

    public override void Show(bool isAnim) => Show(true, 0, isAnim);

    public void Show(bool isPlayers, float delay, bool isAnim)
    {
        base.Show(isAnim);
        GameReference.Instance.Game.PauseMuseum(false);
        _isShow = true;
        _cover!.Show(false);
        // The cover is up at once but unseen; the delayed step below shows it with its animation.
        _cover.Renderer.Alpha = 0;
        _delayTw?.Kill();
        if (!isAnim)
        {
            if (isPlayers)
                ShowPlayers(false);
            return;
        }
        HidePlayers(false);
        _delayTw = Tween.Delay(delay, () =>
        {
            _cover.Show(true);
            if (isPlayers)
                ShowPlayers(true);
        }).OnScaledTime().OwnedBy(this);
    }

    public void ShowPlayers(bool isAnim)
    {
        // A closing tween still under way would switch the group off at its end, so it goes before
        // the group is switched on.
        _maskTw?.Kill();
        _adObj.SetActive(true);
        mask.ScaleY = isAnim ? 0 : OpenScale;
        if (isAnim)
            _maskTw = mask.ScaleYTo(OpenScale, ShowDuration);
    }

    public void HidePlayers(bool isAnim)
    {
        _maskTw?.Kill();
        if (isAnim)
            _maskTw = mask.ScaleYTo(0, HideDuration).OnComplete(() => _adObj.SetActive(false));
        else
            _adObj.SetActive(false);
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        // Otherwise a Hide during the delay would be followed by the cover and the players
        // appearing.
        _delayTw?.Kill();
        HidePlayers(isAnim);
        // A second Hide must not resume a museum that something else has paused since.
        if (_isShow)
            GameReference.Instance.Game.ResumeMuseum();
        _isShow = false;
        base.Hide(isAnim, onComplete);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveAdDialog);
}
