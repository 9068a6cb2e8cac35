namespace Bonehall.Baker;

/// <summary>Translucent colours, for light and shade.</summary>
public static class Paint
{
    public static Rgba Shadow => Wash('#', 0.3);

    public static Rgba Wash(Rgba color, double alpha) => color.Faded(alpha);
}
