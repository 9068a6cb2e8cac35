namespace Bonehall.Game;

/// <summary>A part of the HUD that slides between its place and one outside the screen, where it is hidden.</summary>
public sealed class HudSlider : ObjectBase
{
    private Tween? _tw;

    public Vector2 Inside { get; init; }

    public Vector2 Outside { get; init; }

    public float Seconds { get; set; } = GameUI.FadeDuration;

    /// <summary>Slides in from wherever it is.</summary>
    public override void Show(bool isAnim)
    {
        Init();
        base.Show(isAnim);
        Slide(Inside, isAnim, null);
    }

    /// <summary>Slides in from the outside.</summary>
    public void Enter(bool isAnim)
    {
        Node.LocalPosition = Outside;
        Show(isAnim);
    }

    /// <summary>It stays <c>Visible</c> until it is out.</summary>
    public override void Hide(bool isAnim)
    {
        Init();
        Slide(Outside, isAnim && Node.ActiveSelf, () => base.Hide(false));
    }

    private void Slide(Vector2 to, bool isAnim, Action? onComplete)
    {
        _tw?.Kill();
        if (isAnim)
        {
            _tw = Node.Move(to, Seconds).OnComplete(onComplete);
            return;
        }
        Node.LocalPosition = to;
        onComplete?.Invoke();
    }
}
