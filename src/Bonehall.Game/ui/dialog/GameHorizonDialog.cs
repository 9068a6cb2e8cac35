/*
 * Opens and closes a dialog by moving two bars, refitting the mask to the distance between them as
 * they go. BuildShutters has to run first, as it creates the bars and the mask that the other
 * methods use. A subclass can set _fadeinScale before Show to choose the height of the opening.
 * The base dialog is shown and hidden without its own animation, so the timing is that of the
 * tween in _barTw.
 */
namespace Bonehall.Game;

/// <summary>A dialog that opens like shutters: two bars slide in from the sides and part, and a mask follows the gap.</summary>
public class GameHorizonDialog : GameDialog
{
    private const float BarHalfHeight = 7, OffScreenX = 360;

    protected Node _frameTopTf = null!;
    protected Node _frameBottomTf = null!;
    protected SpriteMask _mask = null!;
    protected float _maskSizeRate = SpriteMask.Side;

    /// <summary>The mask's y scale when fully open.</summary>
    protected float _fadeinScale = 1;
    private Tween? _barTw;

    public override bool Init()
    {
        // Taken before base.Init, which hides the dialog and so sets the mask's scale to 0.
        if (!_isInit)
            _fadeinScale = _mask.Node.ScaleY;
        return base.Init();
    }

    public override void Show(bool isAnim)
    {
        _barTw?.Kill();
        base.Show(false);
        // Half the gap plus half a bar, so the bar's inner edge meets the edge of the mask.
        float barY = _fadeinScale * _maskSizeRate / 2 + BarHalfHeight;
        if (!isAnim)
        {
            PlaceBars(new(0, barY), _fadeinScale);
            return;
        }
        PlaceBars(new(-OffScreenX, 0), 0);
        _barTw = Tween.Sequence()
            .Then(_frameTopTf.MoveX(0, 0.2f)).Join(_frameBottomTf.MoveX(0, 0.2f))
            .Then(_frameTopTf.MoveY(barY, 0.5f)).Join(_frameBottomTf.MoveY(-barY, 0.5f))
            .OnUpdate(() => FitMask(2 * BarHalfHeight));
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        _barTw?.Kill();
        if (!isAnim)
        {
            PlaceBars(new(_frameTopTf.LocalX, 0), 0);
            base.Hide(false, onComplete);
            return;
        }
        FitMask(2 * BarHalfHeight);
        // base.Hide waits for the bars' 0.35 seconds; until then the dialog stays on the back-key
        // stack, and Visible unless a subclass has cleared it.
        _barTw = Tween.Sequence()
            .Then(_frameTopTf.MoveY(0, 0.25f)).Join(_frameBottomTf.MoveY(0, 0.25f))
            .Then(_frameTopTf.MoveX(-OffScreenX, 0.1f)).Join(_frameBottomTf.MoveX(OffScreenX, 0.1f))
            .OnUpdate(() => FitMask(0))
            .OnComplete(() => base.Hide(false, onComplete));
    }

    /// <summary>
    /// Builds the cover, the bars and the mask. What is built on the node returned is seen between the bars only.
    /// </summary>
    protected Node BuildShutters(Node root, SortingLayerName layer, float height, float centerY = 15, int barOrder = 9000)
    {
        const float Width = 340;
        root.Sorted(layer, 0, MaskInteraction.None).Cover(order: -100);
        var window = root.Group("window", at: (0, centerY));
        _mask = window.Mask((Width, height));
        _frameTopTf = window.Panel("ui_shutter", (Width, 2 * BarHalfHeight), order: barOrder, tiled: true, name: "top").Node;
        _frameBottomTf =
            window.Panel("ui_shutter", (Width, 2 * BarHalfHeight), order: barOrder, tiled: true, name: "bottom").Node;
        return window.Group("content").Sorted(mask: MaskInteraction.VisibleInsideMask);
    }

    private void PlaceBars(Vector2 top, float maskScale) =>
        (_frameTopTf.LocalPosition, _frameBottomTf.LocalPosition, _mask.Node.ScaleY) = (top, -top, maskScale);

    /// <summary>
    /// Bars at 67 and -67 with a margin of 14 leave 120, the space between their inner edges; bars
    /// closer than the margin give 0, not a negative scale.
    /// </summary>
    private void FitMask(float margin) =>
        _mask.Node.ScaleY = Math.Max(_frameTopTf.LocalY - _frameBottomTf.LocalY - margin, 0) / SpriteMask.Side;
}
