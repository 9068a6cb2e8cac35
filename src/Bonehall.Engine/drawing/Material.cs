namespace Bonehall.Engine;

public enum Blend
{
    Normal,

    /// <summary>
    /// Coloured light: brightens what is beneath where the colour is above mid grey and darkens it where below. Keep alpha at 0.5
    /// or less.
    /// </summary>
    Overlay,

    Additive,
}

/// <summary>How a picture is tinted and blended. Renderers that share one change together.</summary>
public sealed class Material
{
    /// <summary>The colour that the picture is pulled towards; its alpha is not used.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>0 shows the picture's own colours, 1 a silhouette in <see cref="Color"/>.</summary>
    public float ColorRate { get; set; }

    /// <summary>Scales <see cref="ColorRate"/>, for pictures that a full tint would wash out.</summary>
    public float Strength { get; init; } = 1;

    public Blend Blend { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
