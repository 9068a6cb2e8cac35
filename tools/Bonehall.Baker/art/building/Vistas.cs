/*
 * Paints the scene that belongs to a floor, for windows and paintings of differing size. Draw
 * seeds a generator from the view's seed and the floor and passes it by ref to one painter, so
 * equal arguments give the same scene again. The painters start from Sky and work from far to
 * near, each layer covering the one before. Most measures are shares of the height, while widths
 * are filled by repeating things at random steps, so a wider view shows more rather than larger
 * things.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>A landscape for each floor, at any size from a small painting to the great window.</summary>
internal static class Vistas
{
    public static Canvas Draw(int floor, int w, int h, int seed)
    {
        var rng = new Rng(seed * 31 + floor);
        // Any floor other than 0 to 3 gets the night scene.
        return floor switch
        {
            0 => Meadow(w, h, ref rng),
            1 => Forest(w, h, ref rng),
            2 => Sea(w, h, ref rng),
            3 => Volcano(w, h, ref rng),
            _ => Night(w, h, ref rng),
        };
    }

    /// <summary>Bands from the top down, each with a thin echo below it.</summary>
    private static Canvas Sky(int w, int h, string keys)
    {
        var sky = new Canvas(w, h, keys[^1]);
        // Bands are painted from the lowest up, each from row 0, so a higher one covers the top of
        // the last. With "KLM" and a height of 50, L fills rows 0 to 24 and echoes at 26, then K
        // fills 0 to 11 and echoes at 13.
        for (int i = keys.Length - 2; i >= 0; i--)
        {
            int edge = h * (i + 1) / (keys.Length + 1);
            sky.Rect(0, 0, w, edge, keys[i]).Rect(0, edge + 1, w, 1, keys[i]);
        }
        return sky;
    }

    /// <summary>
    /// Here top is a share of the height, and swing is in rows. The two waves together move the
    /// crest by at most 1.5 times swing.
    /// </summary>
    private static void Ridge(Canvas c, double top, double swing, double phase, char crest, char face)
    {
        for (int x = 0; x < c.Width; x++)
        {
            // The waves are about 69 and 30 columns long, so a small painting shows only part of
            // the longer one.
            int y = (int)(c.Height * top + swing * (Math.Sin(x / 11.0 + phase) + 0.5 * Math.Sin(x / 4.7 + 2 * phase)));
            c.Rect(x, y, 1, c.Height, face).Dot(x, y, crest);
        }
    }

    private static Canvas Meadow(int w, int h, ref Rng rng)
    {
        var c = Sky(w, h, "KLM");
        for (int x = rng.Range(2, 14); x < w; x += rng.Range(24, 36))
        {
            int y = rng.Range(h / 5, h / 2);
            c.Oval(x, y + 2, 5, 2.5, '6').Oval(x + 5, y, 5, 4, '6')
                .Oval(x + 10, y + 2, 4, 2.5, '6').Rect(x - 3, y + 4, 16, 1, 'M');
        }
        Ridge(c, 0.66, h / 24.0, rng.Range(0, 6), 'H', 'G');
        Ridge(c, 0.8, h / 40.0, rng.Range(0, 6), 'D', 'C');
        for (int x = rng.Range(0, 6); x < w; x += rng.Range(12, 22))
        {
            // The constant 3 keeps the radius r - 2 above zero however low the picture is.
            double y = h - rng.Range(0, h / 8), r = 3 + h / 20.0;
            c.Oval(x, y, r + 1, r, 'B').Oval(x - 1, y - 2, r - 1, r - 2, 'C').Oval(x - 2, y - 3, r / 3, r / 4, 'D');
        }
        return c;
    }

    private static Canvas Forest(int w, int h, ref Rng rng)
    {
        var c = Sky(w, h, "HMz");
        // The far trees come first, with one key for trunk and leaf so that they read as
        // silhouettes. The near ones start higher, stand lower and cover them.
        foreach (var (trunk, leaf, top, ground) in new[] { ('G', 'G', 0.42, 0.7), ('g', 'C', 0.25, 0.86) })
        {
            Ridge(c, ground, 2, rng.Range(0, 6), leaf, leaf == 'C' ? 'B' : leaf);
            // Running six columns past the edge lets trees outside the view reach in with their
            // leaves.
            for (int x = rng.Range(3, 12); x < w + 6; x += rng.Range(15, 27))
            {
                double y = h * top + rng.Range(0, h / 4), reach = 5 + h / 11.0;
                c.Line(trunk, 2, (x, y), (x + 1, y + 12), (x - 1, h * ground + 4));
                for (double turn = -2; turn <= 2; turn += 0.8)
                {
                    // A turn of 0 points straight up, and beyond a quarter circle the frond
                    // droops. At height 50 reach is about 9.5, so a turn of -2 gives dx = -8.7 and
                    // dy = 2.4, below the crown.
                    var (dx, dy) = (Math.Sin(turn) * reach, -Math.Cos(turn) * reach * 0.6);
                    c.Line(leaf == 'C' ? 'B' : leaf, 2, (x, y + 1), (x + dx * 0.6, y + dy), (x + dx, y + dy + 4));
                    c.Line(leaf, (x, y), (x + dx * 0.6, y + dy - 1), (x + dx, y + dy + 2));
                }
            }
        }
        return c.Grain(0, h * 9 / 10, w, h / 10, "AC", w / 4, 3, 2, 4);
    }

    private static Canvas Sea(int w, int h, ref Rng rng)
    {
        var c = Sky(w, h, "LKJ");
        for (int x = 2; x < w; x += 23)
            c.Polygon(Wash('M', 0.16), (x, 0), (x + 6, 0), (x + 6 + h / 3, h), (x + h / 4, h));
        Ridge(c, 0.9, 1.5, rng.Range(0, 6), 'd', 'c');
        for (int x = rng.Range(1, 5); x < w; x += rng.Range(6, 17))
        {
            // Each row is shifted by a rounded sine, one column at most, which makes the weed
            // sway.
            for (int y = h * 6 / 10 + rng.Range(0, h / 5); y < h - 2; y++)
                c.Columns(x + (int)Math.Round(Math.Sin(y / 2.5 + x)), y, 1, "GF");
        }
        // The count follows the area, and the <= gives even a tiny view one fish: 32 by 50 gets
        // three, 96 by 104 gets sixteen.
        for (int i = 0; i <= w * h / 650; i++)
        {
            var fish = Canvas.FromRows("..oo..o .o#oooo ooooppo ..pp..p", "op", i % 2 == 0 ? "yx" : "ts");
            var (x, y) = (rng.Range(1, w - 8), rng.Range(h / 6, h * 2 / 3));
            c.Put(i % 3 == 0 ? fish : fish.Flipped(), x, y)
                .Put(Canvas.FromRows(".M. M.M .M."), rng.Range(0, w), rng.Range(0, h / 2));
        }
        return c;
    }

    private static Canvas Volcano(int w, int h, ref Rng rng)
    {
        var c = Sky(w, h, "rsty");
        double x = w * rng.Range(0.4f, 0.6f), top = h * 0.42, rim = 2 + h / 22.0;
        // The smoke is painted before the cone, which hides its foot. Each puff is larger and
        // higher, and drifts right by the square of its number, 0.7 columns at first and 11.2 at
        // the last.
        for (int i = 0; i < 5; i++)
            c.Oval(x + i * i * 0.7, top - i * h / 13.0, rim + i * 1.5, 2 + i * h / 70.0, i % 2 == 0 ? '2' : '3');
        c.Polygon('q', (x - rim, top), (x + rim, top), (x + h * 0.22, h * 0.7),
            (x + h * 0.6, h), (x - h * 0.6, h), (x - h * 0.2, h * 0.68));
        // The shaded side lies over the full cone and shares its right edge, so a change to one
        // outline must be made in both.
        c.Polygon('P', (x + 1, top), (x + rim, top), (x + h * 0.22, h * 0.7),
            (x + h * 0.6, h), (x + h * 0.1, h), (x + h * 0.08, h * 0.66));
        c.Line('s', 2, (x - 1, top + 1), (x - h * 0.08, h * 0.58), (x - h * 0.03, h * 0.7), (x - h * 0.15, h * 0.9));
        // The thin bright stream stops at 0.7 of the height, while the broad one under it runs on
        // to 0.9.
        c.Line('y', (x - 1, top), (x - h * 0.08, h * 0.58), (x - h * 0.03, h * 0.7))
            .Rows((int)(x - rim), (int)top - 1, (int)(2 * rim + 1), "zy");
        Ridge(c, 0.88, 2, rng.Range(0, 6), '2', '1');
        return c;
    }

    private static Canvas Night(int w, int h, ref Rng rng)
    {
        var c = Sky(w, h, "IIPQ");
        for (int i = 0; i < w * h / 90; i++)
        {
            var (x, y) = (rng.Range(0, w), rng.Range(0, h * 3 / 4));
            c.Put(Canvas.FromRows(i % 6 == 0 ? ".K. K6K .K." : i % 2 == 0 ? "L" : "z"), x, y);
        }
        double r = 3 + h / 16.0, moonX = w * rng.Range(0.3f, 0.7f), moonY = h * 0.3;
        // The moon follows the stars and so hides those behind it.
        c.Oval(moonX, moonY, r + 3, r + 3, Wash('L', 0.18)).Oval(moonX, moonY, r, r, 'd')
            .Oval(moonX - 1, moonY - 1, r - 1, r - 1, 'e')
            .Oval(moonX + r / 4, moonY + r / 5, r / 4, r / 4, 'd').Oval(moonX - r / 2.5, moonY - r / 4, r / 6, r / 6, 'd');
        // The great window, 96 columns wide, passes this test; the windows of 32 and paintings of
        // 26 are too narrow for the trail.
        if (w > 60)
            c.Line('R', 2, (w - 8, h * 0.36), (w - 26, h * 0.52)).Line('z', (w - 16, h * 0.43), (w - 27, h * 0.52))
                .Oval(w - 27, h * 0.53, 2.5, 2.5, '6');
        Ridge(c, 0.84, h / 26.0, rng.Range(0, 6), '2', '1');
        return c;
    }
}
