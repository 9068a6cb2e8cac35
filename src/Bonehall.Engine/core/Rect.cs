namespace Bonehall.Engine;

/// <summary>An upright rectangle given by its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 p) => p.X >= X && p.X < XMax && p.Y >= Y && p.Y < YMax;

    public bool Overlaps(in Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    /// <summary>The upright rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(
        Vector2.Transform(Center, m),
        new(MathF.Abs(m.M11) * Width + MathF.Abs(m.M21) * Height, MathF.Abs(m.M12) * Width + MathF.Abs(m.M22) * Height));
}
