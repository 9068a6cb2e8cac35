/*
 * Fades a lamp in on a stand and swings its beam until it is hidden. The head and both beams hang
 * on one group, so turning that group turns them together. Show places the lamp for its stand type
 * and restarts the fade and the swing, while an animated Hide fades everything out and ends by
 * calling itself without animation. Both kill _fadeTw first, so that fading in and fading out do
 * not fight over the same sprites.
 */
namespace Bonehall.Game;

/// <summary>One of the two swinging lamps that stand on a display while the spotlight is on it.</summary>
public sealed class GameLightItemSpotPart : ObjectBase
{
    private const float BeamAlpha = 0.3f, SwingSeconds = 5;

    private Node _headTf = null!;
    private ObjectRenderer _light1Rdr = null!, _light2Rdr = null!;
    private StandType _standType = StandType.TYPE_2;
    private Tween? _rotateTw, _fadeTw;

    /// <summary>1 on the right of the stand, 2 mirrored on its left.</summary>
    public int Direction { get; private set; } = 1;

    public ObjectRenderer BaseRenderer { get; private set; } = null!;

    public ObjectRenderer HeadRenderer { get; private set; } = null!;

    private int Sign => Direction == 2 ? -1 : 1;

    public static GameLightItemSpotPart Create(Node parent, int direction) =>
        Templates.Build<GameLightItemSpotPart>("spot", parent, (lamp, root) =>
        {
            const int LampOrder = 811, BeamOrder = 6900;
            lamp.Direction = direction;
            lamp.BaseRenderer = root.Picture("spot_foot", order: LampOrder).AsObject();
            lamp._headTf = root.Group("head", at: (0, 2));
            lamp.HeadRenderer = lamp._headTf.Picture("spot_head", order: LampOrder + 1).AsObject();
            lamp._light1Rdr = lamp._headTf.Picture("spot_beam", at: (0, 6), order: BeamOrder).AsObject();
            lamp._light2Rdr = lamp._headTf.Picture("spot_beam_core", at: (0, 6), order: BeamOrder).AsObject();
            lamp._light1Rdr.Renderer.Material = lamp._light2Rdr.Renderer.Material = StandLamps.Radiance;
        });

    /// <summary>
    /// Repeats the type of the last Show, or TYPE_2 if none was given yet.
    /// </summary>
    public override void Show(bool isAnim) => Show(_standType, isAnim);

    public void Show(StandType type, bool isAnim)
    {
        _standType = type;
        base.Show(isAnim);
        UpdatePosition();
        _fadeTw?.Kill();
        _rotateTw?.Kill();
        // Resetting the alphas lets a Show that interrupts a fade out begin again from nothing.
        Node.GetAllBelow<SpriteRenderer>().ForEach(sprite => sprite.Alpha = 0);
        // The foot and head are lit after 0.3 seconds, when the outer beam begins; the core
        // follows at 0.5 and is done at 1.
        _fadeTw = Tween.Sequence()
            .Then(BaseRenderer.Renderer.FadeTo(1, 0.3f)).Join(HeadRenderer.Renderer.FadeTo(1, 0.3f))
            .Join(_light1Rdr.Renderer.FadeTo(BeamAlpha, 0.5f).After(0.3f))
            .Join(_light2Rdr.Renderer.FadeTo(BeamAlpha, 0.5f).After(0.5f));

        // The right lamp swings from 80 degrees to -10 and back, the left one from -80 to 10, with
        // five seconds for each way.
        _headTf.Rotation = 80 * Sign;
        _rotateTw = _headTf.RotateTo(-10 * Sign, SwingSeconds).Eased(Ease.InOutSine).Forever(bounce: true);
    }

    public override void Hide(bool isAnim)
    {
        _fadeTw?.Kill();
        // The swing has no end of its own, so it is killed here. An animated hide lets it run on
        // through the fade and stops it when OnComplete comes back to this branch.
        if (!isAnim)
        {
            _rotateTw?.Kill();
            base.Hide(false);
            return;
        }
        _fadeTw = Tween.Sequence()
            .Then(_light1Rdr.Renderer.FadeTo(0, 0.3f))
            .Then(_light2Rdr.Renderer.FadeTo(0, 0.3f))
            .Join(BaseRenderer.Renderer.FadeTo(0, 0.5f).After(0.3f)).Join(HeadRenderer.Renderer.FadeTo(0, 0.5f).After(0.3f))
            .OnComplete(() => Hide(false));
    }

    private void UpdatePosition()
    {
        // A type outside the list gives a scale of 0, which leaves the outer beam without size.
        var (x, y, width, length) = _standType switch
        {
            StandType.TYPE_1 => (36, -9, 1, 1),
            StandType.TYPE_2 => (29, 2, 1, 1),
            StandType.TYPE_3 => (40, 2, 1.2f, 1.2f),
            StandType.TYPE_4 => (64, -4, 1.4f, 2),
            StandType.TYPE_5 => (64, -66, 1.8f, 4),
            _ => (0, 0, 0f, 0f),
        };
        // Sign mirrors the place: on TYPE_3 the lamps stand at (40, 2) and (-40, 2). Only the
        // outer beam is stretched below; its core keeps its size.
        Node.LocalPosition = new(x * Sign, y);
        _light1Rdr.Node.LocalScale = new(width, length);
    }
}
