namespace Bonehall.Baker;

/// <summary>The shape of one cell of the dig board, seen from the front and above.</summary>
public static class Hexagon
{
    public const int Width = 24, Height = 18, Depth = 4;

    public static Canvas Face(Rgba color) => Generate((x, y) => color);

    public static Canvas Generate(Func<int, int, Rgba> pixel) =>
        Canvas.Generate(Width, Height, (x, y) => Holds(x, y) ? pixel(x, y) : default);

    /// <summary>The three facets below the face, left to right, on a canvas with room for the face. '.' leaves one out.</summary>
    public static Canvas Sides(string keys, int depth = Depth) => Canvas.Generate(Width, Height + depth, (x, y) =>
        y >= Height / 2 && !Holds(x, y) && Enumerable.Range(1, depth).Any(d => Holds(x, y - d)) ? keys[x / 8] : '.');

    public static Canvas Prism(Canvas face, string sides, int depth = Depth) => Sides(sides, depth).Put(face, 0, 0);

    /// <summary>
    /// One step of the grid, for tiling: a cell of an even row, and over it the halves of two cells of an odd row.
    /// </summary>
    public static Canvas Course(Canvas cell, int height, int evenTop, int oddTop) =>
        new Canvas(32, height).Put(cell, 4, evenTop).Put(cell, -12, oddTop).Put(cell, 20, oddTop);

    private static bool Holds(int x, int y)
    {
        int inset = (int)Math.Abs(y - 8.5);
        return y is >= 0 and < Height && x >= inset && x < Width - inset;
    }
}
