namespace Bonehall.Game;

/// <summary>One alpha for all that is shown at and below its node.</summary>
public sealed class SpriteGroup : Behaviour
{
    public float Alpha
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                Apply(GetRendererList(), value);
        }
    } = 1;

    public List<Renderer> GetRendererList() => Node.GetAllBelow<Renderer>();

    /// <summary>Fades from <see cref="Alpha"/>, which keeps its value.</summary>
    public Tween DOFade(float endAlpha, float duration)
    {
        var renderers = GetRendererList();
        return Tween.To(() => Alpha, alpha => Apply(renderers, alpha), endAlpha, duration).OwnedBy(this);
    }

    protected override void OnCreate() => Apply(GetRendererList(), Alpha);

    private static void Apply(List<Renderer> renderers, float alpha)
    {
        foreach (var renderer in renderers)
            renderer.Alpha = alpha;
    }
}
