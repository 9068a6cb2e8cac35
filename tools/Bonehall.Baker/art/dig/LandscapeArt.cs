/*
 * Paints one tall view for each of six lands and stores it as a sprite, along with the land's
 * props and scrolling strips. The public Bake pairs a land with a painted backdrop and five props.
 * The private Bake then draws ground, patches, camp and props straight onto that backdrop, so the
 * order of its steps decides what covers what. Tent, Lorry and the plant methods each build a new
 * canvas, and Grounded lays a shadow under it before it is placed.
 */
namespace Bonehall.Baker;

/// <summary>The country behind and round the pit, with the expedition's camp. The sky is left clear.</summary>
public sealed partial class LandscapeArt : IRecipe
{
    // Rows count from the top of the screen.
    private const int Width = 264, Height = 440, Horizon = 104, CampLine = 136;

    public void Bake(Tray tray)
    {
        Canvas Grid(string name, string from = "", string to = "") => tray.Grid("site_" + name).Swapped(from, to);

        // Each land needs five props in a fixed order, because the view and the strips pick them
        // by index 0 to 4 and the sprite names carry the same index. Swapping two entries moves
        // them in the pictures and renames their sprites.
        Bake(tray, Land.Badlands, Mesas(), [Grid("cactus"), Grid("skull"), Grid("boulder", "54321", "Vihgf"), Grid("tuft"),
            Grid("pebble")]);
        Bake(tray, Land.Meadow, Downs(), [Tree(11, "DCBA"), Grid("stump"), Grid("boulder"), Grid("flowers"), Grid("mushroom")]);
        Bake(tray, Land.Coast, Sea(), [Palm(24), Grid("crab"), Grid("boulder"), Grid("conch"), Grid("star")]);
        Bake(tray, Land.Glacier, Peaks(),
            [Fir(26, "6GFE"), Grid("snowman"), Grid("boulder", "54321", "6MLKJ"), Grid("crystal", "HGF#", "MLKJ"),
                Grid("pebble")]);
        Bake(tray, Land.Volcano, Volcano(),
            [Snag(), Grid("skull"), Grid("boulder", "54321", "4321#"), Grid("crystal", "MHGF", "zytr"),
                Grid("pebble", "54321", "ytsr#")]);
        Bake(tray, Land.Jungle, Rainforest(), [Palm(20), Grid("fern"), Grid("boulder", "54", "DC"), Grid("flowers"),
            Grid("mushroom", "tsr", "SRQ")]);
        foreach (string name in new[] { "bucket", "sack", "barrow" })
            tray.Sprite($"dig_prop_{name}", Grounded(Grid(name)), Pivot.Bottom);
    }

    /// <param name="props">From the tallest to the smallest.</param>
    private static void Bake(Tray tray, Land land, Canvas view, Canvas[] props)
    {
        var (light, face, shade, far) = (land.Ground[0], land.Ground[1], land.Ground[2], land.Ground[3]);
        for (int x = 0; x < Width; x++)
        {
            // With a height of 1.2 the wave stays within two rows, so the ground starts between
            // rows 101 and 105; the far band on top of it is 3 to 7 rows deep.
            int top = Horizon - Wave(x, 17, 1.2, land.Id) - 1;
            view.Rect(x, top, 1, Height, face).Rect(x, top, 1, 5 + Wave(x, 23, 1.6, 1), far);
        }
        // Seeded with the land's id, so a land keeps its patches from bake to bake. An extra draw
        // inside the loop would move the patches after it.
        var rng = new Rng(land.Id);
        for (int i = 0; i < 16; i++)
        {
            var (x, y, radius) = (rng.Range(0, Width), rng.Range(Horizon + 20, Height), rng.Range(10, 24));
            view.Oval(x, y, radius, radius / 4.0, Paint.Wash(i % 2 == 0 ? light : shade, 0.3));
        }
        view.Grain(0, Horizon + 8, Width, Height - Horizon, $"{light}{light}{shade}", 260, land.Id, 2, 6);
        if (land == Land.Volcano)
            LavaCracks(view);

        // The far strip copies its pixels from this view, so it has to be taken before the camp is
        // drawn. Later, the tent and lorry would show both there and in the camp strip.
        BakeStrips(tray, land, view, props);

        view.PutStanding(Grounded(Tent(land)), 40, CampLine).PutStanding(Grounded(Lorry(tray, land)), 224, CampLine + 1);
        foreach (var (prop, x, y) in new[] { (0, 82, 118), (0, 250, 168), (2, 17, 160), (3, 184, 118), (3, 30, 172), (4, 76, 140),
            (4, 234, 152) })
            view.PutStanding(Grounded(props[prop]), x, y);
        tray.Sprite($"dig_land{land.Id}", view, Pivot.Top);
        for (int i = 0; i < props.Length; i++)
            tray.Sprite($"dig_prop{land.Id}_{i}", Grounded(props[i]), Pivot.Bottom);
    }

    /// <summary>
    /// Adds a second, faster sine at half strength, so the result stays within 1.5 times the height
    /// before rounding. Wave(0, 17, 1.2, 1) is 1.2 * (0.84 + 0.45) = 1.56, which gives 2. A strip
    /// repeats without a seam only if both sines close over its width: five turns of the first make
    /// twelve of the second, as 5 * 2.4 = 12.
    /// </summary>
    internal static int Wave(int x, double length, double height, int phase) =>
        (int)Math.Round(height * (Math.Sin(x / length + phase) + 0.5 * Math.Sin(x * 2.4 / length + phase * 2)));

    /// <summary>
    /// The shadow goes down first and sits one column right of the thing's middle. A thing 20 wide
    /// gets a canvas of 26 and a shadow from column 3 to 25. The two extra rows below hold the
    /// shadow, so the thing's own foot ends two rows above the bottom edge.
    /// </summary>
    private static Canvas Grounded(Canvas thing) => new Canvas(thing.Width + 6, thing.Height + 2)
        .Oval(thing.Width / 2.0 + 4, thing.Height - 1, thing.Width / 2.0 + 1, Math.Min(3, thing.Width / 5.0),
        Paint.Wash('#', 0.24))
        .Put(thing, 3, 0);

    internal static Canvas Tent(Land land)
    {
        var tent = new Canvas(56, 33).Polygon('d', (16, 1), (42, 1), (55, 32), (30, 32));
        foreach (int x in new[] { 21, 31 })
            tent.Polygon(land.Canvas[2], (x, 1), (x + 4, 1), (x + 17, 32), (x + 13, 32));
        // The front is painted after the side and its stripes, covering their left ends.
        tent.Polygon('e', (16, 1), (31, 32), (0, 32)).Polygon('f', (16, 9), (22, 32), (9, 32))
            .Polygon('c', (16, 9), (9, 32), (6, 27))
            .Line('c', (16, 1), (31, 32));
        // The outline adds a pixel on every side, making the tent 58 by 35, which fills the canvas
        // from row 9 down. That also moves the ridge from column 16 to 17, where the pole stands.
        return new Canvas(58, 44).Put(tent.Outlined('a'), 0, 9).Rect(17, 0, 1, 11, 'a')
            .Put(Canvas.FromRows("sssss.. stsssss rrrr..."), 18, 0);
    }

    internal static Canvas Lorry(Tray tray, Land land)
    {
        // The load is drawn before the body, which hides the lowest three rows of the box.
        var lorry = new Canvas(52, 30).Bevel(27, 6, 11, 9, 'j', 'i', 'g').Line('h', (28, 7), (36, 13))
            .Put(tray.Grid("site_sack"), 38, 5)
            .Round(9, 0, 18, 16, 'G', 3).Round(0, 12, 52, 12, 'G').Rows(11, 0, 15, "ed").Rows(2, 12, 48, "H")
            .Rows(1, 20, 50, "FFFE")
            .Rect(26, 3, 1, 18, 'F').Rect(21, 14, 3, 1, 'e').Rows(29, 16, 21, "e").Rows(0, 21, 4, "53");
        foreach (int x in new[] { 11, 41 })
            lorry.Oval(x, 23, 7, 6, 'E').Oval(x, 24.5, 5.4, 5.4, '1').Oval(x, 24.5, 2.8, 2.8, '4').Rect(x - 1, 24, 2, 1, '2');
        // Recolours everything painted so far in the four body keys, wheel arches included, so
        // body parts must be drawn before this point.
        return lorry.Swapped("HGFE", land.Canvas).Polygon('L', (13, 4), (23, 4), (23, 10), (11, 10))
            .Line('M', 2, (17, 5), (14, 9))
            .Put(Canvas.FromRows("zz yx"), 0, 15).Outlined();
    }

    private static Canvas Tree(int radius, string ramp)
    {
        var tree = new Canvas(2 * radius + 2, 2 * radius + 6).Columns(radius - 1, radius, radius + 6, "ihg");
        // Offsets and size are shares of the radius. The top clump comes last and overlaps the two
        // lower ones; within each, the lighter ovals shift up and left to leave a shaded rim.
        foreach (var (dx, dy, share) in new[] { (0.35, 0.2, 0.62), (-0.4, 0.25, 0.58), (0, -0.3, 0.68) })
        {
            double x = radius + 1 + dx * radius, y = radius + dy * radius, r = share * radius;
            tree.Oval(x, y, r, r, ramp[2]).Oval(x - 1, y - 1.5, r - 1, r - 1.5, ramp[1])
                .Oval(x - r / 3, y - r / 2, r / 2.5, r / 4, ramp[0]);
        }
        return tree.Outlined(ramp[3]);
    }

    private static Canvas Fir(int height, string ramp)
    {
        int half = height / 3;
        var fir = new Canvas(2 * half + 1, height).Columns(half - 1, height - 4, 4, "hgf");
        // Tiers run from the lowest up, so each higher one overlaps the one below. At height 26,
        // tier 3 spans rows 10.4 to 20.4 and reaches 8 columns, the full half width, while tier 1
        // spans 0 to 10 and reaches 4.
        for (int tier = 3; tier > 0; tier--)
        {
            double top = (tier - 1) * height / 5.0, foot = top + height / 2.6, reach = half * (tier + 1) / 4.0;
            fir.Polygon(ramp[2], (half, top), (half + reach, foot), (half - reach, foot))
                .Polygon(ramp[1], (half, top), (half, foot - 1), (half - reach, foot - 1))
                .Polygon(ramp[0], (half, top), (half + 1, top + 3), (half - reach + 2, foot - 3));
        }
        return fir.Outlined(ramp[3]);
    }

    internal static Canvas Palm(int height)
    {
        var palm = new Canvas(27, height + 6).Line('h', 2, (12, height + 5), (12, height - 3), (14, 7))
            .Line('j', (11, height + 5), (11, height - 3), (13, 7));
        // Each pair is the tip of a frond that leaves the crown at (13, 7) and bends halfway out.
        // The tip (1, 10) bends at (7, 5), above the crown, whereas tips below row 12 bend three
        // rows lower and hang. The crown's row is fixed, so the height only lengthens the trunk.
        foreach (var (x, y) in new[] { (1, 10), (25, 11), (4, 2), (23, 3), (7, 14), (20, 15) })
        {
            (double, double) bend = ((x + 13) / 2, Math.Min(y, 7) - 2 + (y > 12 ? 3 : 0));
            palm.Line('C', 2, (13, 7), bend, (x, y)).Line('D', (13, 6), (bend.Item1, bend.Item2 - 1));
        }
        return palm.Put(Canvas.FromRows("hg.hg gf.gf"), 11, 8).Outlined('A');
    }

    private static Canvas Snag() => new Canvas(17, 22).Line('3', 3, (8, 21), (8, 12)).Line('3', 2, (8, 12), (9, 6), (7, 1))
        .Line('3', 2, (8, 14), (3, 10), (2, 5)).Line('3', 2, (9, 11), (14, 8), (15, 3)).Lit('4', '2').Outlined();
}
