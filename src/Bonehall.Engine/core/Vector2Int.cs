/*
 * Grid arithmetic by value: sums and differences go part by part, and the distance is the
 * straight-line length of the difference.
 */
namespace Bonehall.Engine;

/// <summary>A place or an offset on a grid.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static float Distance(Vector2Int a, Vector2Int b) => new Vector2(a.X - b.X, a.Y - b.Y).Length();
}
