/*
 * Paints the backdrops and props of the stories, each in a static method that returns a new
 * canvas. Stratum, Pit, Neglect and Beams return full-size sheets, clear or tinted, that can be
 * laid over a scene at 0, 0. Two rows hold the scenes together: Camp, Stratum and Pit are built
 * round Surface, Floor and Neglect round Skirting. Random details use fixed seeds, so a scene
 * comes out the same each time.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>The backdrops and props of the stories.</summary>
public static class Scenery
{
    public const int Width = StoryFrames.PictureWidth, Height = StoryFrames.PictureHeight;

    /// <summary>The row of today's ground, and the row where the hall's wall meets its floor.</summary>
    public const int Surface = 40, Skirting = 92;

    public static Canvas Sheet(Rgba color) => new(Width, Height, color);

    public static Canvas Primeval(Tray tray)
    {
        var view = Sheet('.').Put(LandscapeArt.Volcano().Cropped(44, 14, Width, 92), 0, 0);
        var rng = new Rng(7);
        // The bushes are 18 pixels wide and at most 13 apart, so no gap opens, and the nearer row
        // at 95 covers the feet of the one at 88.
        foreach (var (row, ramp) in new[] { (88, "HGF"), (95, "CBA") })
        {
            for (int x = -4; x < Width + 8; x += rng.Range(7, 13))
                view.Oval(x, row, 9, 7, ramp[2]).Oval(x - 1, row - 1.5, 8, 6, ramp[1]).Oval(x - 3, row - 4, 3, 1.5, ramp[0]);
        }
        // Both calls give the wave the same arguments, so the turf lies exactly on the edge of the
        // ground.
        for (int x = 0; x < Width; x++)
            view.Rect(x, 97 + LandscapeArt.Wave(x, 15, 1.4, 2), 1, Height, 'j')
                .Rows(x, 97 + LandscapeArt.Wave(x, 15, 1.4, 2), 1, "DDCCCBi");
        view.Grain(0, 106, Width, 22, "di", 60, seed: 2, shortest: 2, longest: 7);
        foreach (var (x, tall) in new[] { (12, 58), (34, 40), (198, 48) })
            view.PutStanding(LandscapeArt.Palm(tall), x, 101);
        // The x also picks the plant: 8 and 176 divide by four and give ferns, the others flowers.
        foreach (var (x, y) in new[] { (8, 126), (50, 104), (176, 106), (194, 126), (182, 122) })
            view.PutStanding(tray.Grid(x % 4 == 0 ? "site_fern" : "site_flowers"), x, y);
        return view;
    }

    /// <summary>A layer of rock, the first being the deepest, in its place in the picture.</summary>
    public static Canvas Stratum(Tray tray, int index)
    {
        // The index must be 0 to 3, or the lookup throws. The tops are 22 rows apart while a layer
        // is 30 rows thick, so neighbours overlap and their wavy edges leave no gap.
        var (top, ramp, find) =
            new[] { (106, "gff", "spiral"), (84, "hgf", "fish"), (62, "ihg", "conch"), (Surface, "jih", "pebble") }[index];
        var layer = Sheet('.');
        for (int x = 0; x < Width; x++)
        {
            int y = top + LandscapeArt.Wave(x, 19, index == 3 ? 0 : 2, index);
            layer.Rect(x, y, 1, 30, ramp[1]).Rect(x, y, 1, 2, ramp[0]);
        }
        return layer.Grain(0, top + 5, Width, 18, $"{ramp[0]}{ramp[2]}", 44, seed: index, shortest: 2, longest: 6)
            .PutCentered(tray.Grid("site_" + find), 12 + index % 2 * 14, top + 13);
    }

    public static Canvas Camp(Tray tray) => new Canvas(Width, Surface + 1, 'L')
        .Rect(0, 16, Width, 30, 'M').Rect(0, 13, Width, 1, 'M')
        .Put(LandscapeArt.Mesas().Cropped(0, 62, Width - 26, Surface + 1).Mapped(pixel => pixel.Faded(0.75)), 26, 2)
        .PutStanding(LandscapeArt.Tent(Land.Badlands), 30, Surface + 2).PutStanding(tray.Grid("site_cactus"), 78, Surface + 1);

    /// <summary>The shaft that is dug down beside the skull, and at last the hollow round the whole find.</summary>
    public static Canvas Pit(int bottom, bool isOpen)
    {
        // A mask only, whose colour never reaches the result. It starts three rows above Surface
        // so that the test on y below cuts off its rounded top corners.
        var hole = Sheet('.').Round(152, Surface - 3, 50, bottom - Surface + 3, '#', 4);
        // Clearing everything from bottom down gives the oval a flat floor.
        if (isOpen)
            hole.Oval(100, 94, 62, 48, '#').Rect(0, bottom, Width, Height, '.');
        // The floor colour is held to the last three rows, or it would also line the curved
        // underside of the hollow. The dark edge falls where the hole ends up and to the left.
        var pit = Canvas.Generate(Width, Height, (x, y) =>
            y < Surface || !hole.Has(x, y) ? '.'
                : !hole.Has(x, y + 3) && y > bottom - 4 ? 'h'
                : !hole.Has(x - 3, y - 3) ? '#' : 'f');
        // The ladder begins four rows above Surface, so its top stands out of the shaft.
        for (int y = Surface - 4; y < bottom - 4; y += 5)
            pit.Columns(191, y, 5, "jh").Columns(198, y, 5, "jh").Rows(193, y + 2, 5, "ig");
        return pit;
    }

    /// <summary>The floor of the hall, with a shade over the wall that sets the exhibits off.</summary>
    public static Canvas Floor(int width = Width)
    {
        // Tiles are 16 by 9 with a joint of one pixel; the sum of tile row and column picks the
        // colour, so neighbours differ.
        var floor = Canvas.Generate(width, Height, (x, y) =>
            y < Skirting ? Wash('#', 0.3)
                : (y - Skirting) % 9 == 0 || x % 16 == 0 ? 'E'
                : ((y - Skirting) / 9 + x / 16) % 2 == 0 ? 'F' : Wash('E', 0.3).Over('F'));
        return floor.Rect(0, Skirting, width, 4, Shadow);
    }

    public static Canvas Plinth(int width) => new Canvas(width, 17).Round(0, 0, width, 9, 'y').Round(2, 1, width - 4, 6, 'f')
        .Rows(0, 8, width, "xihhhhggf").Bevel(width / 2 - 9, 10, 18, 5, 'z', 'y', 'w')
        .Rect(width / 2 - 5, 12, 10, 1, 'w').Outlined();

    public static Canvas Neglect()
    {
        var web = new Canvas(44, 44);
        (double X, double Y)[] spokes = [(42, 0), (36, 16), (26, 28), (15, 37), (0, 42)];
        foreach (var end in spokes)
            web.Line('4', (0, 0), end);
        // A thread joins the same share of every spoke: 0.55 of the spoke to (26, 28) is (14.3,
        // 15.4).
        foreach (double share in new[] { 0.3, 0.55, 0.8 })
            web.Line('3', [.. spokes.Select(end => (end.X * share, end.Y * share))]);
        return Sheet(Wash('1', 0.62)).Grain(0, Skirting, Width, Height - Skirting, "223", 90, seed: 5)
            .Put(web, 0, 0).Put(web.Flipped(), Width - 44, 0);
    }

    /// <summary>
    /// Each beam widens from 12 pixels at the top to 84 at row 104. They mirror each other about x,
    /// cross on the way down and share one pool of light.
    /// </summary>
    public static Canvas Beams(int x) => Sheet('.')
        .Polygon(Wash('z', 0.16), (x - 62, 0), (x - 50, 0), (x + 40, 104), (x - 44, 104))
        .Polygon(Wash('z', 0.16), (x + 62, 0), (x + 50, 0), (x - 40, 104), (x + 44, 104));

    public static Canvas NightSky()
    {
        // Each colour fills down to the bottom and the next covers it, so the order counts. The
        // lone row three above each change breaks up the hard edge.
        var sky = Sheet('#').Rect(0, 26, Width, Height, 'I').Rect(0, 23, Width, 1, 'I')
            .Rect(0, 76, Width, Height, 'P').Rect(0, 73, Width, 1, 'P');
        var rng = new Rng(4);
        for (int i = 0; i < 60; i++)
            sky.Dot(rng.Range(0, Width), rng.Range(0, 80), "JKLM"[i % 4]);
        return sky;
    }

    public static Canvas NightCamp() => NightSky().Put(LandscapeArt.Mesas().Cropped(20, 0, Width, 104).Silhouette('1'), 0, 4)
        .Rect(0, 96, Width, 40, 'f').Rows(0, 95, Width, "1g").Oval(104, 113, 62, 14, 'g')
        .Oval(104, 113, 40, 9, 'h').Oval(104, 113, 20, 5, 'i');

    /// <summary>The long-necked giant that the stars are taken for.</summary>
    public static Canvas StarGiant()
    {
        var giant = Sheet('.').Oval(94, 50, 25, 14, 'J').Oval(136, 20, 10, 6, 'J')
            .Polygon('J', (104, 39), (114, 32), (124, 16), (133, 24), (124, 36), (118, 54))
            .Polygon('J', (40, 54), (58, 52), (76, 41), (78, 60), (58, 60));
        foreach (int x in new[] { 76, 106 })
            giant.Round(x, 54, 10, 19, 'J');
        // Outlined adds a pixel on every side, so the crop from 1, 1 puts the giant back in place
        // before its eye is set by picture coordinates.
        return giant.Outlined('K').Cropped(1, 1, Width, Height).Rect(135, 17, 2, 2, 'M');
    }

    /// <summary>
    /// The tips move against each other: a flicker of 1 lowers the left one to row 2 and raises the
    /// right one to row 5. The logs come last to cover the foot of the flames.
    /// </summary>
    public static Canvas Fire(int flicker) => new Canvas(18, 22)
        .Polygon('s', (3, 17), (2, 10), (5, 12), (7 + flicker, 1 + flicker), (12, 10), (15, 6 - flicker), (14, 17))
        .Polygon('y', (5, 17), (6, 12), (9 - flicker, 7), (12, 14), (12, 17)).Polygon('e', (7, 17), (9, 12 + flicker), (10, 17))
        .Line('g', 3, (2, 17), (15, 20)).Line('h', 3, (15, 17), (2, 20));

    public static Canvas Firework(int step, string ramp)
    {
        var burst = new Canvas(48, 48);
        for (int ray = 0; ray < 14; ray++)
        {
            var (sin, cos) = Math.SinCos(ray * Math.Tau / 14);
            double outer = (6 + 4 * step) * (ray % 2 == 0 ? 1 : 0.7);
            // From step 3 on only the last two pixels of a ray are left. The sag grows with the
            // square of step, from 0.2 at step 1 to 3.2 at step 4, so the burst seems to fall
            // faster.
            double inner = step < 3 ? outer * 0.5 : outer - 2, sag = step * step / 5.0;
            burst.Line(ramp[1], (24 + cos * inner, 22 + sin * inner + sag), (24 + cos * outer, 22 + sin * outer + sag))
                .Rect((int)(24 + cos * outer), (int)(22 + sin * outer + sag), step < 4 ? 2 : 1, step < 4 ? 2 : 1, ramp[0]);
        }
        return burst;
    }

    public static Canvas Chart()
    {
        // The ovals are gathered on one sheet first, so that those which overlap fuse and the
        // outlines follow their common coast.
        var land = Sheet('.');
        foreach (var (x, y, rx, ry) in new[]
        {
            (38, 92, 26, 17), (54, 102, 20, 13), (74, 38, 28, 15), (58, 28, 18, 12), (128, 88, 20, 15), (170, 42, 22, 18),
            (182, 58, 14, 14),
        })
            land.Oval(x, y, rx, ry, 'C');
        // Four outlines push the land four pixels right and down, which the offset of -4 takes
        // back.
        return Sheet('K').Grain(0, 0, Width, Height, "LJ", 90, seed: 6, shortest: 3, longest: 6)
            .Put(land.Lit('D', 'B').Outlined('d', true).Outlined('c').Outlined('M', true).Outlined('L', true), -4, -4);
    }
}
