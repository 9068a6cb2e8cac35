namespace Bonehall.Game;

/// <summary>A dialog whose framed panel slides up from below the screen.</summary>
public class GameFrameDialog : GameDialog
{
    private const float HiddenY = -640;

    /// <summary>Halfway between the purse and the plinth.</summary>
    private const float CenterY = 4;

    protected ObjectBase? _frame;

    /// <summary>The panel's top edge when the dialog is open.</summary>
    protected float _frameFadeinPosY;
    private SpriteRenderer _parchment = null!;
    private Tween? _frameTw;

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        _frame?.Node.LocalY = HiddenY;
        Slide(_frameFadeinPosY, isAnim, ShowDuration);
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        base.Hide(isAnim, onComplete);
        Slide(HiddenY, isAnim, HideDuration);
    }

    /// <summary>
    /// Builds the cover and the titled parchment, with a close button on its bottom edge if there is something to call.
    /// The node returned is the top centre of the parchment: content starts at y -22.
    /// </summary>
    protected Node BuildFrame(Node root, SortingLayerName layer, Xy size, string? title,
        string icon, Action? onClose, int order = 0, float shade = 0.6f)
    {
        root.Sorted(layer, order, MaskInteraction.None).Cover(shade);
        var frame = root.Group("frame");
        _parchment = frame.Parchment(size);
        if (title != null)
            frame.Ribbon(title, icon, at: (0, -3), width: Math.Min(size.X - Kit.FrameCorners, 176));
        if (onClose != null)
            frame.CloseButton(at: (0, -size.Y + 5), onClose);
        _frame = frame.Add<ObjectBase>();
        ResizeFrame(size.Y);
        return frame;
    }

    /// <summary>The next showing centres the frame at its new height.</summary>
    protected void ResizeFrame(float height)
    {
        _parchment.Size = _parchment.Size with { Y = height };
        _frameFadeinPosY = MathF.Round(CenterY + height / 2);
    }

    protected override void OnDestroy()
    {
        _frameTw?.Kill();
        base.OnDestroy();
    }

    private void Slide(float y, bool isAnim, float seconds)
    {
        // A slide that is left running could outlast this one and bring the panel back.
        _frameTw?.Kill();
        if (isAnim)
            _frameTw = _frame?.Node.MoveY(y, seconds);
        else
            _frame?.Node.LocalY = y;
    }
}
