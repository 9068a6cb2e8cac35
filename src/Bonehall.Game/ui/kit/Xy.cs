namespace Bonehall.Game;

/// <summary>A place or a size in a template, written as a pair: <c>at: (0, -56)</c>.</summary>
public readonly record struct Xy(float X, float Y)
{
    public static implicit operator Xy((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Xy(Vector2 v) => new(v.X, v.Y);

    public static implicit operator Vector2(Xy xy) => new(xy.X, xy.Y);
}
