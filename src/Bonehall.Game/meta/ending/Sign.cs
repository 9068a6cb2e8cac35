namespace Bonehall.Game;

/// <summary>A picture with its caption, which fade as one.</summary>
public class Sign : ObjectBase
{
    private List<Renderer>? _renderers;

    public float Alpha
    {
        get;
        set
        {
            field = value;
            foreach (var renderer in _renderers ??= Node.GetAllBelow<Renderer>(includeInactive: true))
                renderer.Alpha = value;
        }
    } = 1;

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.To(() => Alpha, value => Alpha = value, alpha, seconds).OwnedBy(this);

    /// <summary>Shows it clear, and returns the fade that brings it up.</summary>
    public Tween Appear(float seconds = 1)
    {
        Show(false);
        Alpha = 0;
        return FadeTo(1, seconds);
    }
}
