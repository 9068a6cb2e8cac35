/*
 * Create lays the balloon out, and Init notes its resting place and starts the endless nudge and,
 * where a star was built, the blinking. UpdateView and RunMove each kill their earlier tween
 * first, so a repeated call does not double the motion.
 */
namespace Bonehall.Game;

/// <summary>A balloon that nudges the button on its left, and blinks a star.</summary>
public sealed class GameRewardBalloon : ObjectBase
{
    private const float BlinkSeconds = 2, Nudge = 4, NudgeSeconds = 0.3f, RestSeconds = 2;

    private ObjectRenderer? _rareRdr;
    private Vector2 _baseLocalPos;
    private bool isToggle;
    private Tween? _toggleTw, _moveTw;

    public static GameRewardBalloon Create(Node parent, Xy at, string icon, bool hasRare) =>
        Templates.Build<GameRewardBalloon>("balloon", parent, (balloon, root) =>
        {
            root.LocalPosition = at;
            root.Picture("reward_balloon");
            root.Picture(icon, at: (2, 0));
            if (hasRare)
                balloon._rareRdr = root.Picture("icon_star", at: (11, 8)).Node.Hidden().Add<ObjectRenderer>();
        });

    public override bool Init()
    {
        // Stops here when the base declines, so that a place in mid-nudge is not taken for the
        // resting one.
        if (!base.Init())
            return false;
        _baseLocalPos = Node.LocalPosition;
        UpdateView();
        RunMove();
        return true;
    }

    public void UpdateView()
    {
        _toggleTw?.Kill();
        if (_rareRdr != null)
            _toggleTw = Tween.Every(BlinkSeconds, () => ToggleView(!isToggle)).OnRealTime().OwnedBy(this);
    }

    public void ToggleView(bool isToggle) => _rareRdr?.SetVisible(this.isToggle = isToggle, false);

    public void RunMove()
    {
        _moveTw?.Kill();
        // A tween killed halfway leaves the balloon off its place.
        Node.LocalX = _baseLocalPos.X;
        var nudges = Tween.Sequence();
        // Two nudges of 4 to the left and back take 4 * 0.3 = 1.2 seconds; with the rest, a round
        // lasts 3.2.
        foreach (float offset in new[] { Nudge, 0, Nudge, 0 })
            nudges.Then(Node.MoveX(_baseLocalPos.X - offset, NudgeSeconds).Eased(Ease.Linear));
        _moveTw = nudges.Wait(RestSeconds).Forever();
    }
}
