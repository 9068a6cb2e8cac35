/*
 * Makes its node dip 2 units twice, rest 5 seconds and repeat until it is hidden. Init records the
 * resting height that RunMove starts from, so Init must come before Show.
 */
namespace Bonehall.Game;

/// <summary>A hint that nods now and then while an item's next level can be paid.</summary>
public sealed class GameItemLevelupBalloon : ObjectBase
{
    private const float Dip = 2, DipSeconds = 0.3f, RestSeconds = 5;

    private float _baseY;
    private Tween? _moveTw;

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _baseY = Node.LocalY;
        return true;
    }

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        RunMove();
    }

    public override void Hide(bool isAnim)
    {
        _moveTw?.Kill();
        base.Hide(isAnim);
    }

    public void RunMove()
    {
        _moveTw?.Kill();
        // Killing a tween can leave the node partway down; starting from the recorded height keeps
        // repeated shows from drifting.
        Node.LocalY = _baseY;
        var nods = Tween.Sequence();
        foreach (float y in new[] { _baseY - Dip, _baseY, _baseY - Dip, _baseY })
            nods.Then(Node.MoveY(y, DipSeconds).Eased(Ease.Linear));
        _moveTw = nods.Wait(RestSeconds).Forever().OwnedBy(this);
    }
}
