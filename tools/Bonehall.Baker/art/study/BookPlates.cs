/*
 * Paints five landscapes in palette keys and hands them to the tray as book_plate sprites. A scene
 * starts from Bands, which gives the sky, and then draws from far to near on that one canvas. The
 * helpers change the canvas they are given, so the order of calls decides what hides what. Ground
 * covers the feet of whatever was drawn before it, and Printed finally sets the picture into its
 * border.
 */
namespace Bonehall.Baker;

/// <summary>
/// The painted plates of the book, one to a habitat. They are dusky and flat, so that ivory bones stand out on them.
/// </summary>
public sealed class BookPlates : IRecipe
{
    /// <summary>
    /// Horizon is the row where the sky bands end and from which Ground takes its height. Printed
    /// adds three pixels on every side, so a sprite is 232 by 260.
    /// </summary>
    private const int Width = 226, Height = 254, Horizon = 160;

    public void Bake(Tray tray)
    {
        foreach (var (name, plate) in new[]
        {
            ("forest", Forest()), ("steppe", Steppe()), ("sky", Cliffs()), ("sea", Sea()), ("mist", Mist()),
        })
            tray.Sprite($"book_plate_{name}", Printed(plate));
    }

    /// <summary>With a gilt rule round it, and the shade of the gutter down its middle.</summary>
    private static Canvas Printed(Canvas plate) => new Canvas(Width + 6, Height + 6, 'x')
        .Rect(1, 1, Width + 4, Height + 4, 'e').Rect(2, 2, Width + 2, Height + 2, '#')
        .Put(plate, 3, 3).Rect(Width / 2 - 4, 0, 14, Height + 6, Paint.Wash('#', 0.08))
        .Rect(Width / 2 + 1, 0, 4, Height + 6, Paint.Wash('#', 0.12));

    /// <summary>Bands from the top down to the horizon, each combed into the next.</summary>
    private static Canvas Bands(string keys) => Canvas.Generate(Width, Height, (_, y) =>
    {
        // Four keys give bands of 40 rows. The combing lends rows 35 and 38 of a band to the next
        // one, since 40 - 35 is 5 and 40 - 38 is 2. Below the horizon the band number runs past
        // the string, so the next line holds it at the last key. An empty string would divide by
        // zero.
        int depth = Horizon / keys.Length, band = y / depth + (depth - y % depth is 2 or 5 ? 1 : 0);
        return keys[Math.Min(band, keys.Length - 1)];
    });

    /// <summary>
    /// Paints on the canvas it is given and returns the same one, so callers may nest the calls or
    /// ignore the result. The seed shifts the phase of both waves, and the crest strays at most
    /// 1.45 times the swell from y.
    /// </summary>
    private static Canvas Ridge(Canvas plate, Rgba color, int y, double swell, int seed)
    {
        // Every column is a full Height tall, which fills the plate down to its foot and counts on
        // Rect to cut off the rest.
        for (int x = 0; x < Width; x++)
            plate.Rect(x, y - (int)(swell * (Math.Sin(x / 31.0 + seed) + 0.45 * Math.Sin(x / 12.0 + 3 * seed))),
                1, Height, color);
        return plate;
    }

    /// <summary>
    /// Both ridges share swell and seed, so their crests run parallel and ramp[2] stays visible as
    /// a rim two pixels high above ramp[1]. The front crest lies no lower than row 168, so flecks
    /// that start at row 170 never land in the sky.
    /// </summary>
    private static Canvas Ground(Canvas plate, string ramp) =>
        Ridge(Ridge(plate, ramp[2], Horizon + 4, 1.5, 2), ramp[1], Horizon + 6, 1.5, 2)
            .Grain(0, Horizon + 10, Width, Height - Horizon - 10, $"{ramp[0]}{ramp[0]}{ramp[2]}", 110, seed: 6, 2, 7);

    /// <summary>
    /// Call it before the clouds and ridges, which must cover the stars behind them.
    /// </summary>
    private static void Stars(Canvas plate, char key, int depth) =>
        plate.Grain(2, 2, Width - 4, depth, $"{key}", 26, seed: 9, 1, 1);

    /// <summary>
    /// The ovals are centred on the bottom edge of their small canvas, so only the upper halves
    /// show and the cloud has a flat base at y + size. Key '6' serves only as a mask, because
    /// Silhouette recolours the shape.
    /// </summary>
    private static void Cloud(Canvas plate, int x, int y, int size, Rgba color) => plate.Put(new Canvas(4 * size, size)
        .Oval(size, size, size, size * 0.5, '6').Oval(2 * size, size, size, size * 0.9, '6')
        .Oval(3 * size, size, size, size * 0.6, '6').Silhouette(color), x, y);

    /// <summary>
    /// The point (x, y) is the foot of the trunk, and the fronds spring from y - height.
    /// </summary>
    private static void TreeFern(Canvas plate, int x, int y, int height, char key)
    {
        plate.Line(key, 3, (x, y), (x + 1, y - height / 2), (x, y - height));
        for (int frond = 0; frond < 7; frond++)
        {
            // Seven fronds fan out evenly from 0.2 radians above the right to 0.2 above the left,
            // as 0.2 + 6 * 0.457 is about pi - 0.2.
            double angle = 0.2 + frond * 0.457, reach = 12 + height / 4.0;
            // Steps of about two pixels match the width of the dabs, so a frond has no gaps. The t
            // * t term bends the tip down by half the reach, and the dabs thin from 5 rows to 2.
            for (double t = 0; t <= 1; t += 2 / reach)
                plate.Rect((int)(x + Math.Cos(angle) * reach * t),
                    (int)(y - height - Math.Sin(angle) * reach * t + t * t * reach * 0.5), 2, (int)(5 - 3 * t), key);
        }
    }

    private static void Fir(Canvas plate, int x, int y, int height, char key)
    {
        // Tiers are 11 rows tall but only 7 apart, so they overlap, and each is wider than the one
        // above. A height of 62 gives eight tiers, the last reaching 16 pixels to either side. A
        // height of 8 or less leaves only the trunk.
        for (int top = 0; top < height - 8; top += 7)
            plate.Polygon(key, (x, y - height + top), (x + 4 + top / 4, y - height + top + 11),
                (x - 4 - top / 4, y - height + top + 11));
        plate.Rect(x - 1, y - 6, 3, 8, key);
    }

    private static Canvas Forest()
    {
        var plate = Bands("IEFG").Oval(52, 44, 17, 17, Paint.Wash('H', 0.2)).Oval(52, 44, 12, 12, 'H');
        Stars(plate, 'H', 50);
        Cloud(plate, 168, 58, 9, 'F');
        plate.Polygon('E', (120, 150), (166, 92), (178, 92), (225, 146))
            .Polygon('I', (174, 93), (178, 92), (225, 146), (196, 150))
            .Rows(166, 91, 12, "ts").Line('r', (170, 93), (168, 101), (170, 108));
        // The first ridge never dips below row 146, so it hides the foot of the mountain.
        Ridge(Ridge(plate, 'F', 138, 6, 1), 'E', 152, 4, 4);
        // These ferns share key 'E' with the ridge behind their feet and melt into it, leaving
        // only the crowns against the sky.
        foreach (var (x, height) in new[] { (40, 30), (84, 18), (190, 26) })
            TreeFern(plate, x, 160, height, 'E');
        Ground(plate, "EAB");
        foreach (var (x, y, height) in new[] { (8, 176, 78), (220, 174, 56), (14, 200, 4), (212, 198, 6) })
            TreeFern(plate, x, y, height, height > 10 ? 'A' : 'B');
        return plate;
    }

    private static Canvas Steppe()
    {
        // The second disc uses the key of the top band and sits 5 left and 3 up, which leaves a
        // crescent at the lower right.
        var plate = Bands("1IJK").Oval(176, 38, 11, 11, 'M').Oval(171, 35, 10, 10, '1');
        Stars(plate, 'M', 80);
        foreach (var (x, y) in new[] { (36, 92), (104, 108), (180, 86) })
        {
            plate.Polygon('J', (x - 62, 160), (x, y), (x + 62, 160)).Polygon('I', (x, y), (x + 62, 160), (x + 18, 160))
                .Polygon('L', (x, y), (x + 13, y + 15), (x + 5, y + 12), (x, y + 19), (x - 6, y + 13), (x - 13, y + 15));
        }
        // The ridge must follow the mountains, because it covers their flat bases at row 160.
        Ground(Ridge(plate, 'I', 154, 3, 5), "IJK");
        foreach (var (x, height) in new[] { (8, 62), (26, 40), (200, 34), (216, 54) })
            Fir(plate, x, 172, height, 'E');
        return plate;
    }

    private static Canvas Cliffs()
    {
        var plate = Bands("1PQrs").Oval(150, 146, 26, 26, 't').Oval(150, 146, 20, 20, 'y');
        Stars(plate, 'S', 50);
        foreach (var (x, y, size, key) in new[] { (8, 58, 12, 'R'), (160, 84, 10, 'R'), (64, 112, 8, 't'), (150, 30, 7, 'Q') })
            Cloud(plate, x, y, size, key);
        // The water hides the lower part of the sun, and its glints span columns 120 to 180,
        // centred under it. The headlands come next so that they stand in front, and Ground then
        // buries their feet.
        plate.Rect(0, 148, Width, 30, 'P').Grain(120, 149, 60, 12, "ts", 14, seed: 1, 4, 14)
            .Polygon('q', (0, 96), (20, 98), (26, 126), (38, 130), (46, 170), (0, 170))
            .Polygon('q', (225, 116), (206, 118), (198, 170), (225, 170));
        return Ground(plate, "1PQ");
    }

    private static Canvas Sea()
    {
        var plate = Bands("KJJI");
        // The shafts widen from 18 to 42 pixels as they slant down. Their cut ends at row 170
        // vanish under the ridge drawn later.
        foreach (int x in new[] { 10, 70, 140 })
            plate.Polygon(Paint.Wash('L', 0.12), (x, 0), (x + 18, 0), (x + 78, 170), (x + 36, 170));
        plate.Grain(0, 1, Width, 9, "LM", 26, seed: 3, 4, 14);
        Ground(Ridge(plate, '1', 152, 6, 3), "1IJ");
        var (rng, bubble, fish) =
            (new Rng(4), Canvas.FromRows(".LL. M..L L..K .KK."), Canvas.FromRows("I..III. IIIIIII I..III."));
        // Each pass draws bubble x, fish x and fish y from the one seeded generator, so an extra
        // draw would move everything after it.
        for (int i = 0; i < 9; i++)
            plate.Put(bubble, (i % 2 == 0 ? 20 : 192) + rng.Range(0, 14), 24 + 12 * i)
                .Put(fish, 130 + rng.Range(0, 54), 22 + rng.Range(0, 30));
        foreach (var (x, height) in new[] { (6, 84), (15, 56), (26, 34), (204, 40), (216, 72) })
        {
            // Here y counts upward from the root at row 180. The stem's x enters the sine, so
            // neighbours sway out of step. The top five rows are one pixel wide; below them, four
            // rows in nine carry leaves.
            for (int y = 0; y < height; y++)
                plate.Columns(x + (int)Math.Round(2.5 * Math.Sin(y / 6.0 + x)), 180 - y, 1,
                    y > height - 6 ? "F" : y % 9 < 4 ? "GFFE" : "FE");
        }
        return plate;
    }

    private static Canvas Mist()
    {
        var plate = Bands("#11P");
        Stars(plate, '3', 90);
        Ridge(plate, '1', 142, 8, 2);
        // The two low banks come after the ridge so that they lie across it, and three of the four
        // run over the side of the plate.
        foreach (var (x, y, size) in new[] { (-10, 44, 14), (170, 24, 12), (176, 140, 16), (-14, 144, 15) })
            Cloud(plate, x, y, size, '2');
        return Ground(plate, "#12");
    }
}
