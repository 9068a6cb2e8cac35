/*
 * Gives whole-pixel arithmetic and rounding, shared by the masks and the pictures cut from them.
 */
namespace Bonehall.Baker;

/// <summary>A pixel's place; y runs down.</summary>
public readonly record struct Px(int X, int Y)
{
    public static readonly Px[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public Px Up => new(X, Y - 1);

    public Px Down => new(X, Y + 1);

    public Px Left => new(X - 1, Y);

    public Px Right => new(X + 1, Y);

    public static Px operator +(Px a, Px b) => new(a.X + b.X, a.Y + b.Y);

    public static Px operator -(Px a, Px b) => new(a.X - b.X, a.Y - b.Y);

    public static Px operator *(Px a, int factor) => new(a.X * factor, a.Y * factor);

    public static implicit operator Vector2(Px p) => new(p.X, p.Y);

    /// <summary>
    /// Halves go up below zero too, so -1.5 becomes -1 and steps stay even across the origin.
    /// </summary>
    public static int Round(float value) => (int)MathF.Floor(value + 0.5f);

    public static Px Nearest(Vector2 point) => new(Round(point.X), Round(point.Y));

    /// <summary>
    /// While rows span less than 1021, neighbours do not collide.
    /// </summary>
    public override int GetHashCode() => X * 1021 + Y;
}
