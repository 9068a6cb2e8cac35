namespace Bonehall.Baker;

/// <summary>A point of a curve with up to three further numbers, which the curve blends: a width first, as a rule.</summary>
public readonly record struct Knot(Vector2 At, Vector3 Values = default)
{
    public Knot(Vector2 at, float width) : this(at, new Vector3(width, 0, 0))
    {
    }

    public float Width => Values.X;

    public static Knot operator +(Knot a, Knot b) => new(a.At + b.At, a.Values + b.Values);

    public static Knot operator -(Knot a, Knot b) => new(a.At - b.At, a.Values - b.Values);

    public static Knot operator *(float factor, Knot a) => new(a.At * factor, a.Values * factor);
}
