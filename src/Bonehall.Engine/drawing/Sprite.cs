namespace Bonehall.Engine;

/// <summary>A picture on an atlas page. Sprites are shared and never change, so nobody has to release one.</summary>
/// <param name="Y">Pixels from the top of the page.</param>
/// <param name="Pivot">Pixels from the picture's bottom left corner.</param>
/// <param name="Border">Pixels that keep their size in sliced and tiled drawing.</param>
public sealed record Sprite(string Name, int Page, int X, int Y, int Width,
    int Height, Vector2 Pivot, float PixelsPerUnit, Border Border)
{
    /// <summary>In world units.</summary>
    public Vector2 Size { get; } = new Vector2(Width, Height) / PixelsPerUnit;

    /// <summary>What the picture covers around its pivot, in world units.</summary>
    public Rect Bounds { get; } =
        new(-Pivot.X / PixelsPerUnit, -Pivot.Y / PixelsPerUnit, Width / PixelsPerUnit, Height / PixelsPerUnit);
}
