/*
 * Draws the signs of neglect: dust for floors, dirt and boards for a back wall, and loose lumber.
 * None of it depends on a storey, and the grime is partly see-through, so one set serves all
 * floors. Shapes come from generators with fixed seeds, which the helpers take by ref so that
 * their draws move the caller's sequence on. Adding or moving one draw therefore changes whatever
 * is drawn after it.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>Dirt, damage and lumber, laid over the restored picture of any floor.</summary>
public sealed class Ruins : IRecipe
{
    /// <summary>
    /// An alpha of 178 out of 255, about 70 per cent, lets the restored picture show through.
    /// </summary>
    private static Rgba Grime => new(62, 52, 58, 178);

    public void Bake(Tray tray)
    {
        tray.Sprite("ruin_dust", Dust());
        // The picture covers half the wall, yet has the whole wall's pivot, which lies on its own
        // right edge. That lines it up with the left half.
        tray.Sprite("ruin_wall", Wall(), Pivot.At(HallWalls.Width / 2, HallWalls.Top));
        tray.Sprite("ruin_boards", Boards(26, 24));
        Canvas[] lumber = [Hole(1), Rubble(2), Planks(), Rubble(7), Crates(), Hole(5), Puddle(), Column(), DustSheet(), Weeds()];
        // The place in the array becomes the number in the sprite's name, so reordering the list
        // renames the pictures.
        for (int i = 0; i < lumber.Length; i++)
            tray.Sprite($"ruin_lumber_{i}", lumber[i]);
        tray.Sprite("ruin_weeds", Weeds());
    }

    /// <summary>It repeats without a seam.</summary>
    private static Canvas Dust()
    {
        const int W = 120, H = 96;
        var c = new Canvas(W, H, Grime);
        var rng = new Rng(11);
        for (int i = 0; i < 14; i++)
        {
            // Stains are 32 by 16 and centred at least 16 columns and 8 rows from the edges, so
            // none crosses a border and the tile shows no seam there.
            var (x, y, tone) = (rng.Range(16, W - 16), rng.Range(8, H - 8), i % 2 == 0 ? Wash('b', 0.2) : Wash('#', 0.18));
            c.Put(new Canvas(32, 16).Oval(13, 7, rng.Range(7, 13), 4, '#')
                .Oval(20, 10, rng.Range(5, 11), 4, '#').Silhouette(tone), x - 16, y - 8);
        }
        // The product is taken before the remainder, so the cracks start at rows 4, 41, 12, 49, 20
        // and 57. Five steps of at most six rows end by row 87, above the lower edge.
        for (int i = 0; i < 6; i++)
            Crack(c, 12 + i * 18, 4 + i * 37 % 66, ref rng);
        for (int i = 0; i < 22; i++)
            c.Put(Canvas.FromRows(i % 3 == 0 ? "33. 221" : i % 3 == 1 ? "bb a." : "22"),
                rng.Range(0, W - 3), rng.Range(0, H - 2));
        return c;
    }

    private static void Crack(Canvas c, int x, int y, ref Rng rng)
    {
        for (int i = 0; i < 5; i++)
        {
            var (toX, toY) = (x + rng.Range(-4, 6), y + rng.Range(2, 6));
            c.Line(Wash('3', 0.4), (x + 1, y), (toX + 1, toY)).Line('#', (x, y), (toX, toY));
            // The third step sends a side branch to the left.
            if (i == 2)
                c.Line('1', (x, y), (x - 4, y + 1), (x - 7, y + 4));
            (x, y) = (toX, toY);
        }
    }

    /// <summary>The left half of a back wall.</summary>
    private static Canvas Wall()
    {
        var c = new Canvas(HallWalls.Width / 2, HallWalls.Height, Grime.Faded(0.85));
        var rng = new Rng(3);
        var bricks = new Canvas(30, 18, 'f');
        // Five courses of five bricks, with odd courses shifted by half a brick: number 7 lies at
        // 2 * 8 - 4 = 12 in row 4.
        for (int i = 0; i < 25; i++)
            bricks.Rect(i % 5 * 8 - i / 5 % 2 * 4, i / 5 * 4, 7, 3, i % 3 == 0 ? 'q' : 'g');
        c.PutCentered(bricks.Clipped(Ragged(30, 18, ref rng)).Outlined('a'), 30, 139);
        foreach (var (x, y) in new[] { (42, 28), (14, 58), (60, 96), (66, 50) })
            Crack(c, x, y, ref rng);
        // Ring gives nine points on a quarter circle. The odd ones are drawn in by a sixth of the
        // radius, so the threads sag between the spokes, which use the even points.
        var web = new Canvas(26, 26);
        (double, double)[] Ring(double r) =>
            [.. Enumerable.Range(0, 9).Select(i =>
                ((r - i % 2 * r / 6) * Math.Cos(i * Math.PI / 16), (r - i % 2 * r / 6) * Math.Sin(i * Math.PI / 16)))];
        for (int i = 0; i < 9; i += 2)
            web.Line('5', (0, 0), Ring(25)[i]).Line('5', Ring(7 + i * 1.8));
        // The boards are centred 26 rows under the window's crown, half of its 52 rows. The web
        // hangs from its own corner at (0, 0).
        return c.PutCentered(Boards(38, 44), HallWalls.WindowX, HallWalls.WindowY + 26).Put(web.Faded(0.45), 11, 24);
    }

    private static Canvas Ragged(int width, int height, ref Rng rng)
    {
        var c = new Canvas(width, height);
        for (int y = 0; y < height; y += 3)
        {
            // The inset grows with the square of the distance from the middle: at 30 by 18 the top
            // strip loses 6 columns on each side and a middle one 0, before the random part is
            // added.
            int inset = (int)(Math.Pow(Math.Abs(y + 1.5 - height / 2.0) / height * 2, 2) * width / 3);
            int left = inset + rng.Range(0, 5);
            c.Rect(left, y, width - left - inset - rng.Range(0, 5), 3, '#');
        }
        return c;
    }

    private static Canvas Plank(int width, int height, (int X, int Y) from, (int X, int Y) to) => new Canvas(width, height)
        .Line('h', 4, from, to).Lit('i', 'g').Dot(from.X + 1, from.Y, '4').Dot(to.X - 2, to.Y - 1, '4').Outlined('f');

    /// <summary>
    /// Two extra columns and rows make room for the planks' outlines. The slanting plank goes last,
    /// as it lies across the others.
    /// </summary>
    private static Canvas Boards(int w, int h) => new Canvas(w + 2, h + 2)
        .Put(Plank(w, h, (2, h / 4), (w - 2, h / 6)), 0, 0).Put(Plank(w, h, (2, h * 3 / 4), (w - 2, h * 5 / 6)), 0, 0)
        .Put(Plank(w, h, (2, h * 2 / 5), (w - 2, h * 3 / 5)), 0, 0).Shadowed();

    private static Canvas Planks() => new Canvas(38, 20)
        .Put(Plank(36, 18, (2, 13), (33, 5)), 0, 0).Put(Plank(36, 18, (6, 3), (28, 15)), 0, 0).Shadowed();

    private static Canvas Hole(int seed)
    {
        // The seed also shifts the joists by as many columns, so it has to stay small for them to
        // fit in 34.
        var rng = new Rng(seed);
        var shape = Ragged(34, 18, ref rng);
        var c = new Canvas(34, 18, 'f').Grain(0, 0, 34, 18, "ga", 22, seed, 2, 4)
            .Put(Canvas.FromRows("d....d dccccc c....b"), 12 + seed, 9);
        // The first match wins. Where the hole begins at row 3, rows 3 and 4 become the broken
        // edge, rows 5 and 6 the shadow under it, and what lies below shows from row 7.
        return Canvas.Generate(34, 18, (x, y) => !shape.Has(x, y) ? default : !shape.Has(x, y - 2) ? '2'
            : !shape.Has(x - 1, y - 4) ? '#' : c[x, y]).Outlined('1');
    }

    private static Canvas Rubble(int seed)
    {
        var rng = new Rng(seed);
        var c = new Canvas(34, 22).Oval(18, 17, 16, 4.5, Shadow);
        // Rows of two, three and four stones, each starting four columns further left and about
        // four rows lower, so the front ones overlap those behind.
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 2 + row; i++)
            {
                var (w, h, keys) = (rng.Range(5, 9), rng.Range(4, 7), rng.Range(0, 3) == 0 ? "srq" : "432");
                c.Put(new Canvas(w, h).Round(0, 0, w, h, keys[1], 1).Lit(keys[0], keys[2]).Outlined('1'),
                    9 - row * 4 + i * 7 + rng.Range(-1, 2), 2 + row * 4 + rng.Range(0, 3));
            }
        }
        return c;
    }

    private static Canvas Crates()
    {
        // The front starts on the lid's last row, which makes a crate four rows taller than it is
        // wide.
        static Canvas Crate(int s) => new Canvas(s, s + 4).Bevel(0, 0, s, 5, 'j', 'i', 'h').Bevel(0, 4, s, s, 'i', 'h', 'g')
            .Bevel(2, 6, s - 4, s - 4, 'f', 'g', 'i').Line('h', 2, (3, s + 1), (s - 3, 7)).Outlined('f');
        return new Canvas(31, 25).Put(Crate(16), 0, 0).Put(Crate(12), 16, 7).Shadowed(2, 2);
    }

    private static Canvas Puddle() => new Canvas(32, 14).Oval(12, 6, 12, 5, 'E').Oval(21, 9, 11, 4.5, 'E')
        .Lit('#', '2').Rect(7, 5, 7, 1, 'F').Rect(17, 9, 9, 1, 'F').Rect(9, 7, 3, 1, 'G');

    /// <summary>
    /// The outline is drawn once both pieces are in place, so each gets its own edge across the
    /// gap.
    /// </summary>
    private static Canvas Column() =>
        new Canvas(36, 13).Rows(3, 1, 20, "cddcdcbcbb").Oval(3.5, 6, 3.5, 5, 'c').Oval(3.5, 6, 1.6, 3, 'b')
            .Rect(21, 3, 2, 2, '.').Rect(20, 8, 3, 1, '.').Rows(26, 3, 6, "cddcdcbcbb")
            .Columns(32, 2, 11, "dcb").Outlined('a').Shadowed();

    private static Canvas DustSheet() =>
        new Canvas(28, 24).Polygon('4', (0, 22), (4, 9), (8, 1), (14, 0), (17, 7), (23, 9), (27, 22), (20, 21), (14, 23), (7, 21))
            .Lit('5', '3').Line('3', (9, 6), (7, 19)).Line('3', (15, 8), (16, 20)).Line('3', (21, 12), (22, 19))
            .Line('5', (11, 4), (11, 14)).Outlined('1').Shadowed(2, 2);

    private static Canvas Weeds() =>
        Canvas.FromRows("....C....... .C..C..C.... ..B.B.B...C. C.B.B.B..B.. .B.BBB.C.B.C ..BBABB.BBB.").Outlined('A');
}
