/*
 * Turns knots into smooth curves and pixel sets, from which bones are drawn. Spline samples a
 * curve, Line joins samples into a chain of pixels, and Taper adds discs along it; Area fills a
 * polygon by scan lines instead. The set helpers then trim, clip and measure the results. There is
 * no shared state, but Disc writes into a set that the caller hands over.
 */
namespace Bonehall.Baker;

/// <summary>Curves, and masks: sets of pixels without anti-aliasing.</summary>
public static class Shapes
{
    /// <summary>A Catmull-Rom curve through the knots, in so many steps from each to the next.</summary>
    public static Knot[] Spline(Knot[] knots, int steps = 40, bool closed = false)
    {
        if (knots.Length < 2)
            return knots;
        // The blend needs a neighbour beyond either end: a closed curve wraps round, an open one
        // mirrors the second knot through the end knot. Two knots at 0 and 3 get -3 and 6 added.
        Knot[] q = closed
            ? [knots[^1], .. knots, knots[0], knots[1]]
            : [2 * knots[0] - knots[1], .. knots, 2 * knots[^1] - knots[^2]];
        List<Knot> curve = [];
        for (int i = 0; i + 3 < q.Length; i++)
        {
            var (a, b, c, d) = (q[i], q[i + 1], q[i + 2], q[i + 3]);
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                curve.Add(0.5f * (2 * b + t * (c - a) + t * t * (2 * a - 5 * b + 4 * c - d)
                    + t * t * t * (3 * b - a - 3 * c + d)));
            }
        }
        // The loop stops short of t = 1, so the end is added: the last knot, or the first again
        // when closed. Three open knots at 40 steps give 81 points.
        return [.. curve, q[^2]];
    }

    /// <summary>So many knots at even distances along the curve, its ends included.</summary>
    public static Knot[] Spaced(Knot[] knots, int count)
    {
        var curve = Spline(knots);
        float[] run = new float[curve.Length];
        for (int i = 1; i < curve.Length; i++)
            run[i] = run[i - 1] + Vector2.Distance(curve[i - 1].At, curve[i].At);
        // Takes the first sample that has run far enough. The 0.01 of slack keeps rounding from
        // putting the last target beyond the curve, where FindIndex would return -1.
        return [.. Enumerable.Range(0, count)
            .Select(k => curve[Array.FindIndex(run, d => d >= run[^1] * k / Math.Max(1, count - 1) - 0.01f)])];
    }

    public static HashSet<Px> Disc(Vector2 centre, float radius, HashSet<Px>? into = null)
    {
        into ??= [];
        for (int y = (int)MathF.Ceiling(centre.Y - radius); y <= centre.Y + radius; y++)
        {
            for (int x = (int)MathF.Ceiling(centre.X - radius); x <= centre.X + radius; x++)
            {
                if (Vector2.DistanceSquared(new(x, y), centre) <= radius * radius)
                    into.Add(new(x, y));
            }
        }
        return into;
    }

    public static List<Px> Line(Vector2 from, Vector2 to) => Line([new(from), new(to)]);

    /// <summary>One pixel wide, with no doubled corners.</summary>
    public static List<Px> Line(Knot[] knots)
    {
        List<Px> line = [Px.Nearest(knots[0].At)];
        for (int i = 1; i < knots.Length; i++)
        {
            Vector2 from = knots[i - 1].At, span = knots[i].At - from;
            // Steps follow the longer axis, so samples lie at most one pixel apart and the chain
            // has no gaps.
            int steps = Math.Max(1, (int)MathF.Ceiling(Math.Max(Math.Abs(span.X), Math.Abs(span.Y))));
            for (int step = 1; step <= steps; step++)
            {
                var p = Px.Nearest(from + span * step / steps);
                if (p == line[^1])
                    continue;
                // A pixel that touches the last but one, even by a corner, makes the last one
                // needless: (0,0), (1,0), (1,1) loses (1,0).
                if (line.Count > 1 && Math.Abs(p.X - line[^2].X) <= 1 && Math.Abs(p.Y - line[^2].Y) <= 1)
                    line.RemoveAt(line.Count - 1);
                line.Add(p);
            }
        }
        return line;
    }

    /// <summary>A curve as wide as its knots say.</summary>
    public static HashSet<Px> Taper(Knot[] knots, int steps = 40)
    {
        var curve = Spline(knots, steps);
        // The line keeps the shape in one piece where the discs are too small to hold a pixel.
        HashSet<Px> mask = [.. Line(curve)];
        foreach (var knot in curve)
            Disc(knot.At, knot.Width / 2, mask);
        return mask;
    }

    /// <summary>A polygon; a single knot is a disc with the knot's width across.</summary>
    public static HashSet<Px> Area(Knot[] corners)
    {
        if (corners is [var only])
            return Disc(only.At, only.Width / 2);
        // Rows are sampled 0.01 lower, so corners on whole rows are not counted twice, and
        // crossings move 0.01 left, so a left edge is in and a right edge out. A square from 0,0
        // to 4,4 fills 4 by 4 pixels.
        const float Nudge = 0.01f;
        HashSet<Px> mask = [];
        List<float> crossings = [];
        for (int y = (int)MathF.Floor(corners.Min(c => c.At.Y)), last = (int)corners.Max(c => c.At.Y) + 1; y <= last; y++)
        {
            crossings.Clear();
            for (int i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i].At, corners[(i + 1) % corners.Length].At);
                if (a.Y > y + Nudge != b.Y > y + Nudge)
                    crossings.Add(a.X + (y + Nudge - a.Y) * (b.X - a.X) / (b.Y - a.Y) - Nudge);
            }
            crossings.Sort();
            for (int i = 0; i + 1 < crossings.Count; i += 2)
            {
                for (int x = (int)MathF.Ceiling(crossings[i]); x < crossings[i + 1]; x++)
                    mask.Add(new(x, y));
            }
        }
        return mask;
    }

    public static int Neighbours(this HashSet<Px> mask, Px p) =>
        (mask.Contains(p.Up) ? 1 : 0) + (mask.Contains(p.Down) ? 1 : 0)
        + (mask.Contains(p.Left) ? 1 : 0) + (mask.Contains(p.Right) ? 1 : 0);

    /// <summary>Without its one-pixel warts.</summary>
    public static HashSet<Px> Tidied(this HashSet<Px> mask) => [.. mask.Where(p => mask.Neighbours(p) > 1)];

    public static HashSet<Px> Within(this IEnumerable<Px> pixels, HashSet<Px> mask) => [.. pixels.Where(mask.Contains)];

    /// <summary>
    /// An empty collection gives NaN, not zero.
    /// </summary>
    public static Vector2 Centroid(this IReadOnlyCollection<Px> pixels) =>
        pixels.Aggregate(Vector2.Zero, (sum, p) => sum + p) / pixels.Count;

    /// <summary>The top left pixel of the box round the pixels, and its size.</summary>
    public static (Px Corner, Px Size) Bounds(this IEnumerable<Px> pixels)
    {
        Px min = new(int.MaxValue, int.MaxValue), max = new(int.MinValue, int.MinValue);
        foreach (var p in pixels)
            (min, max) = (new(Math.Min(min.X, p.X), Math.Min(min.Y, p.Y)), new(Math.Max(max.X, p.X), Math.Max(max.Y, p.Y)));
        // Untouched limits mean no pixels, which gives a size of zero. Otherwise both ends count:
        // 3 to 5 is 3 wide.
        return min.X > max.X ? default : (min, max - min + new Px(1, 1));
    }
}
