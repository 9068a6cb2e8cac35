/*
 * Holds a picture as one array of colours and draws on it in whole pixels. Shapes end in Dot,
 * which decides whether a colour replaces, blends or erases: Rect calls it for each pixel, the
 * bands, bevels, ovals and grain are built from Rect, and lines and polygons first gather a set of
 * points for Fill. Chained calls draw on the same canvas, so later ones lie on top. FromRows,
 * Generate and Arch make a new canvas instead.
 */
using System.Runtime.InteropServices;

namespace Bonehall.Baker;

/// <summary>
/// A picture being drawn, without anti-aliasing; y runs down from the top left corner. Drawing changes the canvas and
/// returns it; the adjectives (<see cref="Flipped"/>, <see cref="Outlined"/>) return a new one.
/// </summary>
public sealed partial class Canvas
{
    public Canvas(int width, int height, Rgba fill = default)
    {
        (Width, Height, Pixels) = (width, height, new Rgba[width * height]);
        Array.Fill(Pixels, fill);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Row by row from the top, the pixel at x, y being y * Width + x. Writing here changes the
    /// picture without the indexer's bounds check.
    /// </summary>
    public Rgba[] Pixels { get; }

    /// <summary>
    /// A view of the pixels, not a copy, so it shows later drawing too.
    /// </summary>
    internal ReadOnlySpan<uint> Words => MemoryMarshal.Cast<Rgba, uint>(Pixels);

    /// <summary>Outside the canvas it reads as clear and ignores writing.</summary>
    public Rgba this[int x, int y]
    {
        // As uint a negative number becomes huge, so one comparison checks both ends. Without the
        // check, x = Width would read the first pixel of the next row.
        get => (uint)x < Width && (uint)y < Height ? Pixels[y * Width + x] : default;
        set
        {
            if ((uint)x < Width && (uint)y < Height)
                Pixels[y * Width + x] = value;
        }
    }

    /// <summary>
    /// Rows of palette keys, parted by white space. Each letter of <paramref name="slots"/> stands for the key at its place in
    /// <paramref name="keys"/>.
    /// </summary>
    public static Canvas FromRows(string text, string slots = "", string keys = "")
    {
        // Any white space parts rows, so "ab c" is 2 wide and 2 high, its short row filled up with
        // '.'. Empty text gives a canvas of 0 x 0.
        string[] rows = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return Generate(rows.Select(row => row.Length).DefaultIfEmpty().Max(), rows.Length,
            (x, y) => x >= rows[y].Length ? '.' : slots.IndexOf(rows[y][x]) is >= 0 and var slot ? keys[slot] : rows[y][x]);
    }

    /// <summary>
    /// Colours are stored as returned, without blending, and the function is called row by row from
    /// the top left.
    /// </summary>
    public static Canvas Generate(int width, int height, Func<int, int, Rgba> pixel)
    {
        var canvas = new Canvas(width, height);
        for (int i = 0; i < canvas.Pixels.Length; i++)
            canvas.Pixels[i] = pixel(i % width, i / width);
        return canvas;
    }

    /// <summary>The shape of a doorway with a round top.</summary>
    public static Canvas Arch(int width, int height, Rgba color) => new Canvas(width, height)
        .Oval(width / 2.0, width / 2.0, width / 2.0, width / 2.0, color).Rect(0, width / 2, width, height, color);

    public bool Has(int x, int y) => !this[x, y].IsClear;

    public byte[] ToPng() => Png.Encode(Width, Height, Words);

    /// <summary>A translucent colour is laid over what is there; a clear one erases.</summary>
    public Canvas Dot(int x, int y, Rgba color)
    {
        // Only a translucent colour is mixed, so drawing it twice on one pixel makes it stronger.
        this[x, y] = color.A is 0 or 255 ? color : color.Over(this[x, y]);
        return this;
    }

    public Canvas Rect(int x, int y, int width, int height, Rgba color)
    {
        // The loops are clipped to the canvas, and a width or height of zero or less draws
        // nothing.
        for (int j = Math.Max(y, 0); j < Math.Min(y + height, Height); j++)
        {
            for (int i = Math.Max(x, 0); i < Math.Min(x + width, Width); i++)
                Dot(i, j, color);
        }
        return this;
    }

    /// <summary>One row for each key, downwards.</summary>
    public Canvas Rows(int x, int y, int width, string keys)
    {
        for (int i = 0; i < keys.Length; i++)
            Rect(x, y + i, width, 1, keys[i]);
        return this;
    }

    /// <summary>One column for each key, to the right.</summary>
    public Canvas Columns(int x, int y, int height, string keys)
    {
        for (int i = 0; i < keys.Length; i++)
            Rect(x + i, y, 1, height, keys[i]);
        return this;
    }

    /// <summary>A rectangle with its corners cut; the radius runs from 0 to 4.</summary>
    public Canvas Round(int x, int y, int width, int height, Rgba color, int radius = 2)
    {
        // How far each row is drawn in, counted from the nearer of the top and bottom edges. With
        // radius 2 the outer row loses 2 pixels at each end, the next 1, and rows past the table's
        // end 0.
        int[] cut = radius switch { 0 => [], 1 => [1], 2 => [2, 1], 3 => [3, 1, 1], _ => [4, 2, 1, 1] };
        for (int j = 0; j < height; j++)
        {
            int inset = cut.ElementAtOrDefault(Math.Min(j, height - 1 - j));
            Rect(x + inset, y + j, width - 2 * inset, 1, color);
        }
        return this;
    }

    /// <summary>
    /// Each layer leaves part of the one below showing: shade keeps the last column and row, light
    /// the first ones. Translucent colours would mix where the layers overlap.
    /// </summary>
    public Canvas Bevel(int x, int y, int width, int height, Rgba light, Rgba face, Rgba shade) =>
        Rect(x, y, width, height, shade).Rect(x, y, width - 1, height - 1, light).Rect(x + 1, y + 1, width - 2, height - 2, face);

    public Canvas Oval(double centerX, double centerY, double radiusX, double radiusY, Rgba color)
    {
        for (int y = (int)Math.Floor(centerY - radiusY - 1); y < centerY + radiusY + 1; y++)
        {
            // A row is measured through its middle, and a pixel counts if its own middle lies
            // inside. With centre and radii all 2, row 0 gets x 1 to 2 and row 1 gets x 0 to 3.
            // Where t is negative the root is not a number, hence the test before drawing.
            double t = 1 - Math.Pow((y + 0.5 - centerY) / radiusY, 2), half = radiusX * Math.Sqrt(t);
            int from = (int)Math.Ceiling(centerX - half - 0.5);
            if (t > 0)
                Rect(from, y, (int)Math.Floor(centerX + half - 0.5) - from + 1, 1, color);
        }
        return this;
    }

    public Canvas Line(Rgba color, params ReadOnlySpan<(double X, double Y)> points) => Line(color, 1, points);

    public Canvas Line(Rgba color, int thickness, params ReadOnlySpan<(double X, double Y)> points) =>
        Fill(Trace(points, thickness, closed: false), color);

    /// <summary>A filled polygon, its edges included.</summary>
    public Canvas Polygon(Rgba color, params ReadOnlySpan<(double X, double Y)> points)
    {
        // The edges go in first, since the scan below passes over level edges. At least one point
        // is needed, or there is no lowest row to find.
        var covered = Trace(points, 1, closed: true);
        List<double> crossings = [];
        for (int y = Math.Max(0, covered.Min(p => p.Y)), last = Math.Min(Height - 1, covered.Max(p => p.Y)); y <= last; y++)
        {
            crossings.Clear();
            for (int i = 0; i < points.Length; i++)
            {
                var (a, b) = (Nearest(points[i]), Nearest(points[(i + 1) % points.Length]));
                // An edge counts when one end is at or above the row and the other below it. That
                // leaves out level edges, which would divide by zero, and counts a corner the
                // outline passes through once. The edge from (0, 0) to (4, 8) crosses row 2 at x =
                // 1.
                if (a.Y <= y != b.Y <= y)
                    crossings.Add(a.X + (double)(y - a.Y) * (b.X - a.X) / (b.Y - a.Y));
            }
            crossings.Sort();
            // Filled between the first and second crossing, not between the second and third, so
            // an outline that crosses itself can leave holes.
            for (int i = 0; i + 1 < crossings.Count; i += 2)
            {
                for (int x = (int)Math.Ceiling(crossings[i]); x <= crossings[i + 1]; x++)
                    covered.Add((x, y));
            }
        }
        return Fill(covered, color);
    }

    /// <summary>Seeded dashes of the given keys: wood grain, flecks, pebbles.</summary>
    public Canvas Grain(int x, int y, int width, int height, string keys, int count, int seed, int shortest = 3, int longest = 12)
    {
        // The seed fixes the picture only while the draws keep their order: length, x, y, key.
        // Another draw in between would change the dashes after it.
        var rng = new Rng(seed);
        for (int i = 0; i < count; i++)
        {
            int length = Math.Min(width, rng.Range(shortest, longest + 1));
            Rect(x + rng.Range(0, width - length + 1), y + rng.Range(0, height), length, 1, keys[rng.Range(0, keys.Length)]);
        }
        return this;
    }

    /// <summary>Lays a picture over this one by its top left corner.</summary>
    public Canvas Put(Canvas picture, int x, int y)
    {
        for (int j = 0; j < picture.Height; j++)
        {
            for (int i = 0; i < picture.Width; i++)
            {
                // Clear pixels are skipped because Dot would erase what lies beneath them.
                if (picture.Pixels[j * picture.Width + i] is { IsClear: false } pixel)
                    Dot(x + i, y + j, pixel);
            }
        }
        return this;
    }

    public Canvas PutCentered(Canvas picture, int x, int y) => Put(picture, x - picture.Width / 2, y - picture.Height / 2);

    /// <summary>By the middle of its bottom edge.</summary>
    public Canvas PutStanding(Canvas picture, int x, int y) => Put(picture, x - picture.Width / 2, y - picture.Height);

    /// <summary>
    /// Halves go to the greater coordinate, below zero as well: 2.5 becomes 3 and -0.5 becomes 0.
    /// </summary>
    private static (int X, int Y) Nearest((double X, double Y) p) => ((int)Math.Floor(p.X + 0.5), (int)Math.Floor(p.Y + 0.5));

    /// <summary>
    /// An open path starts at the second point and joins it to the first; a closed one starts at
    /// the first and joins it to the last. An open path of one point covers nothing.
    /// </summary>
    private static HashSet<(int X, int Y)> Trace(ReadOnlySpan<(double X, double Y)> points, int thickness, bool closed)
    {
        HashSet<(int X, int Y)> covered = [];
        for (int i = closed ? 0 : 1; i < points.Length; i++)
        {
            var (a, b) = (Nearest(points[(i + points.Length - 1) % points.Length]), Nearest(points[i]));
            // Stepping along the longer side moves at most one pixel each way, which leaves no
            // gaps. The minimum of 1 avoids dividing by zero when both ends fall on one pixel.
            int steps = Math.Max(1, Math.Max(Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y)));
            for (int s = 0; s <= steps; s++)
            {
                var (x, y) = Nearest((a.X + (double)(b.X - a.X) * s / steps, a.Y + (double)(b.Y - a.Y) * s / steps));
                // A square brush: thickness 3 covers offsets -1 to 1, thickness 2 covers -1 and 0.
                for (int k = 0; k < thickness * thickness; k++)
                    covered.Add((x + k % thickness - thickness / 2, y + k / thickness - thickness / 2));
            }
        }
        return covered;
    }

    /// <summary>
    /// Taking a set means each pixel is drawn once, so a translucent line stays even where its
    /// strokes overlap.
    /// </summary>
    private Canvas Fill(HashSet<(int X, int Y)> pixels, Rgba color)
    {
        foreach (var (x, y) in pixels)
            Dot(x, y, color);
        return this;
    }
}
