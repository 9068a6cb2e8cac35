/*
 * Moves a node between two local heights, with Show and Hide both ending in Slide, which keeps one
 * tween in _tw and clears the old one before starting another. Showing runs the base Show before
 * the move, while hiding runs the base Hide only once the move has completed, so the row stays
 * visible as it slides away.
 */
namespace Bonehall.Game;

/// <summary>A row of controls that slides out from behind the window of a shutter dialog.</summary>
public sealed class ShutterRow : ObjectBase
{
    private const float Seconds = 0.2f;

    /// <summary>Between the dialog's cover and its content.</summary>
    private const int Order = -50;

    private float _shownY, _hiddenY;
    private Tween? _tw;

    public static ShutterRow Build(Node window, string name, float shownY, float hiddenY) =>
        window.Group(name).Sorted(order: Order).Add(new ShutterRow { _shownY = shownY, _hiddenY = hiddenY });

    public override void Show(bool isAnim) => Show(isAnim, null);

    public override void Hide(bool isAnim) => Hide(isAnim, null);

    public void Show(bool isAnim, Action? onComplete)
    {
        base.Show(isAnim);
        // Showing restarts from the hidden height, even if the row was already out.
        Node.LocalY = _hiddenY;
        Slide(_shownY, isAnim, onComplete);
    }

    public void Hide(bool isAnim, Action? onComplete) => Slide(_hiddenY, isAnim, () =>
    {
        base.Hide(false);
        onComplete?.Invoke();
    });

    private void Slide(float y, bool isAnim, Action? onComplete)
    {
        _tw.Clear();
        _tw = Node.MoveY(y, Seconds).OnComplete(onComplete);
        if (!isAnim)
            _tw.Kill(complete: true);
    }
}
