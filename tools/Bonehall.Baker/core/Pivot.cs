namespace Bonehall.Baker;

/// <summary>
/// The point of a picture that lies at its node: a share of its size plus pixels, both from the top left corner.
/// </summary>
public readonly record struct Pivot(Vector2 Share, Vector2 Pixels = default)
{
    public static readonly Pivot Center = new(new(0.5f, 0.5f)), Bottom = new(new(0.5f, 1)), Top = new(new(0.5f, 0)),
        Left = new(new(0, 0.5f)), Right = new(new(1, 0.5f)), TopLeft = new(new(0, 0)), BottomLeft = new(new(0, 1));

    /// <summary>In the canvas's own coordinates; it may lie outside the picture.</summary>
    public static Pivot At(float x, float y) => new(Vector2.Zero, new(x, y));

    /// <summary>As the engine counts it, from the bottom left corner.</summary>
    internal Vector2 In(Canvas picture) => new(Share.X * picture.Width + Pixels.X, (1 - Share.Y) * picture.Height - Pixels.Y);
}
