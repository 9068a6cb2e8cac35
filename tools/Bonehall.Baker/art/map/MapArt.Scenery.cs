/*
 * Supplies the scenery of the map pages: the hand-placed landmarks, rivers and trails in Decors,
 * and the heights, growth and compass rose that are drawn or chosen by code. Page takes the entry
 * of Decors at the plan's Id minus one, so the entries must stay in the order of the ids. It gets
 * its pictures from Landmark and Height, marks the room they need in the taken mask, and only then
 * runs Growth, which reads that mask to keep clear of them. The variety of heights comes from
 * their cell's position and that of growth from the plan's id, not from a shared random state.
 */
namespace Bonehall.Baker;

public sealed partial class MapArt
{
    /// <summary>For each page, in pixels from the top left corner of its plan.</summary>
    private static readonly Decor[] Decors =
    [
        new((32, 190),
            Rivers: [[78, 44, 66, 70, 52, 84, 44, 106, 18, 116], [222, 62, 212, 84, 222, 100, 232, 112],
                [196, 132, 190, 160, 212, 182]],
            Trails: [[150, 76, 132, 96, 128, 128, 150, 150, 160, 178, 190, 208, 250, 196, 302, 190]],
            [("museum", 150, 76), ("volcano", 222, 64), ("windmill", 112, 80), ("cottage", 170, 74), ("cottage", 132, 70),
                ("lighthouse", 114, 211), ("ribs", 100, 128), ("tent", 150, 124), ("ship", 226, 206), ("whale", 30, 28),
                ("temple", 178, 152), ("gull", 176, 22), ("gull", 186, 28)]),
        new((236, 197),
            Rivers: [[190, 56, 186, 84, 170, 104, 138, 116], [222, 96, 212, 130, 196, 150, 164, 152]],
            Trails: [[-38, 190, 20, 204, 72, 200, 92, 160, 112, 122, 116, 90, 138, 62],
                [130, 124, 160, 180, 176, 208, 210, 212]],
            [("volcano", 130, 186), ("pyramid", 122, 56), ("pyramid", 94, 32), ("palm", 136, 60), ("ribs", 60, 82),
                ("ship", 146, 136), ("igloo", 178, 54), ("temple", 222, 144), ("tent", 50, 134), ("lighthouse", 198, 200),
                ("serpent", 132, 24), ("cottage", 222, 70)]),
        new((234, 194),
            Rivers: [[60, 56, 70, 76, 96, 70, 114, 72], [214, 56, 196, 84, 170, 98, 140, 104], [206, 130, 214, 156, 240, 162]],
            Trails: [[-38, 200, 50, 208, 110, 196, 128, 150, 126, 90, 124, 40, 134, 8], [100, 140, 84, 120, 88, 96]],
            [("volcano", 60, 58), ("stones", 166, 58), ("windmill", 204, 110), ("cottage", 184, 34), ("cottage", 166, 36),
                ("ship", 126, 92), ("ribs", 62, 146), ("lighthouse", 150, 198), ("serpent", 84, 208), ("igloo", 226, 74),
                ("whale", 242, 24), ("gull", 112, 22)]),
        new((232, 192),
            Rivers: [[62, 48, 84, 72, 112, 92], [190, 44, 172, 70, 156, 92], [138, 114, 146, 140, 138, 162, 152, 190],
                [146, 140, 172, 160, 186, 178, 200, 196]],
            Trails: [[-38, 196, 20, 208, 104, 210, 124, 192, 110, 160, 84, 140, 70, 104], [196, 168, 236, 156, 302, 150]],
            [("temple", 202, 34), ("temple", 180, 128), ("serpent", 136, 108), ("windmill", 54, 118), ("cottage", 70, 102),
                ("cottage", 82, 110), ("pyramid", 66, 166), ("tent", 82, 188), ("ship", 174, 212), ("lighthouse", 230, 126),
                ("berg", 96, 22), ("gull", 236, 18)]),
        new((232, 192),
            Rivers: [[212, 66, 200, 88, 212, 104, 232, 116], [84, 56, 76, 90, 88, 120, 76, 150, 82, 180, 74, 206],
                [218, 64, 234, 72, 252, 70]],
            Trails: [[-38, 150, 12, 190, 60, 212, 130, 206, 146, 166, 152, 136, 172, 104]],
            [("volcano", 212, 66), ("igloo", 60, 56), ("igloo", 100, 62), ("berg", 166, 20), ("berg", 14, 40), ("berg", 148, 64),
                ("ribs", 166, 126), ("temple", 58, 172), ("stones", 110, 98), ("ship", 158, 208), ("serpent", 20, 96),
                ("lighthouse", 188, 190)]),
    ];

    /// <summary>
    /// The volcano is the one landmark drawn by code. Another name is looked up as a grid with map_
    /// before it, so a new landmark in Decors needs a grid to match.
    /// </summary>
    private static Canvas Landmark(Tray tray, string name) => name == "volcano" ? Volcano() : tray.Grid("map_" + name);

    /// <summary>Woods, scrub and rocks, thick in some places and absent in others.</summary>
    private static IEnumerable<(int X, int Y, Canvas Picture)> Growth(Tray tray, Terrain land, Canvas taken, int seed)
    {
        var rng = new Rng(seed);
        // Spots lie 8 pixels apart in rows 6 pixels apart. Odd rows start 4 pixels further right,
        // and each spot is jittered a little, so that the plants do not line up in columns.
        for (int row = 0; row * 6 < Terrain.Height; row++)
        {
            for (int column = 0; column * 8 < Terrain.Width; column++)
            {
                // Three numbers are drawn for each spot, even if nothing grows there. A landmark
                // that moves thus changes only the growth it covers or frees, and the rest of the
                // page keeps its pattern.
                var (x, y, luck) = (column * 8 + row % 2 * 4 + rng.Range(-1, 2), row * 6 + rng.Range(-1, 2), rng.Range(0, 100));
                double thick = Terrain.Noise(x, y, 20, seed + 30);
                // Noise forms the thickets and luck scatters single plants between them. On
                // meadow, noise above 0.1 gives a tree. Elsewhere luck below 10 gives blooms, 10
                // to 16 a lone tree, and the rest stays bare.
                string? name = land[x, y] switch
                {
                    'm' => thick > 0.1 ? "tree" : luck < 10 ? "blooms" : luck < 17 ? "tree" : null,
                    'j' => luck < 10 ? "palm" : thick > -0.55 ? "canopy" : null,
                    's' => thick > 0.15 || luck < 10 ? "fir" : null,
                    'b' => luck < 8 ? "cactus" : luck < 14 ? "crag" : null,
                    'v' => luck < 17 ? "crag" : luck < 32 ? "vent" : null,
                    'c' => luck < 16 ? "palm" : null,
                    _ => null,
                };
                // The ground must be the same 3 pixels to each side, above and below, so that
                // nothing stands on a shore or across the seam of two grounds.
                if (name == null || taken.Has(x, y) || !land.IsInland(x, y - 1, 3))
                    continue;
                // Crags grow on volcanic ground and on badlands alike, so on badlands their tones
                // are exchanged for those of the mesas. The cactus passes through the same
                // exchange.
                var picture = tray.Grid("map_" + name);
                yield return (x, y, land[x, y] == 'b' ? picture.Swapped("432#", "Vtsg") : picture);
            }
        }
    }

    /// <summary>
    /// The seed is the sum of the cell's x and y. One cell to the right or down adds 12, so seed /
    /// 12 goes up by one and neighbours differ in size or shape. With seed 60 it is 5: a mesa is
    /// then 18 + 2 * 4 = 26 wide and 12 + 1 * 3 = 15 high. Coast has no hills and falls through to
    /// a palm.
    /// </summary>
    private static Canvas Height(Tray tray, char kind, int seed) => kind switch
    {
        'b' => Mesa(18 + seed / 12 % 3 * 4, 12 + seed / 12 % 2 * 3),
        'm' => Range(13, "ih", "DC", 5, seed).Outlined('g'),
        's' => Range(18 + seed / 12 % 3 * 2, "KJ", "6L", 9, seed).Outlined('I'),
        'v' => Range(15, "31", "ts", 3, seed).Outlined(),
        'j' => Range(16, "43", "DC", 7, seed).Outlined('A'),
        _ => tray.Grid("map_palm"),
    };

    /// <summary>A peak with a lower one before it. Rock and cap are each a colour in light and one in shade.</summary>
    private static Canvas Range(int height, string rock, string cap, int capHeight, int seed)
    {
        var range = new Canvas(2 * height + 4, height);
        // The high peak comes first, so that the lower one covers its foot. At height 13 the high
        // one stands at x 15 from row 0, and the lower at x 8 or 21 from row 5. Both end on the
        // last row and so share one ground line.
        foreach (var (middle, top) in new[] { (height + 2, 0),
            (seed / 12 % 2 == 0 ? height / 2 + 2 : height * 3 / 2 + 2, height * 2 / 5) })
        {
            for (int depth = 0; top + depth < height; depth++)
            {
                // The slope widens by five pixels in six rows to each side. The ridge drifts right
                // and jogs every three rows, which keeps the edge between light and shade from
                // being a straight line. The term x * 5 % 3 runs 0, 2, 1 from column to column and
                // gives the cap its ragged hem, while top / 2 leaves the lower peak less of it.
                int reach = depth * 5 / 6, ridge = middle + depth / 3 % 2 + depth / 6;
                for (int x = middle - reach; x <= middle + reach + 1; x++)
                    range[x, top + depth] = (depth < capHeight - top / 2 + (x * 5 % 3) - 1 ? cap : rock)[x > ridge ? 1 : 0];
            }
        }
        return range.Trimmed();
    }

    private static Canvas Mesa(int width, int height)
    {
        var mesa = new Canvas(width, height);
        for (int y = 0; y < height; y++)
        {
            // The top row is drawn in by 5 and the wall by 4, until the last four rows step out 3,
            // 2, 1, 0 as a foot of rubble. The turn from light to shade lies at three fifths of
            // the width and shifts by one pixel every three rows.
            int inset = y == 0 ? 5 : Math.Min(4, height - 1 - y), turn = width * 3 / 5 + y / 3 % 2;
            // Three rows of rim, then rock with a darker or lighter band on rows 5, 9 and 13.
            string tones = y < 3 ? "WV" : y % 4 == 1 ? "sq" : "tr";
            mesa.Rect(inset, y, width - 2 * inset, 1, tones[0]).Rect(turn, y, width - inset - turn, 1, tones[1]);
        }
        return mesa.Outlined('g');
    }

    private static Canvas Volcano()
    {
        var cone = new Canvas(42, 24).Polygon('3', (0, 23), (10, 14), (16, 2), (25, 2), (31, 14), (41, 23))
            .Polygon('1', (23, 2), (25, 2), (31, 14), (41, 23), (27, 23), (24, 13)).Line('2', 2, (18, 8), (14, 18), (9, 23))
            .Line('s', 3, (20, 3), (19, 10), (22, 15), (20, 23)).Line('y', (20, 3), (19, 10), (22, 15), (20, 23))
            .Line('s', (24, 3), (27, 11), (30, 17))
            .Oval(21, 2.5, 6, 2.5, 's').Oval(21, 2, 4, 1.4, 'z');
        // The smoke has its own, taller canvas. Its puffs shrink towards the crater, and each has
        // a lighter oval up and to the left of the darker one.
        var volcano = new Canvas(44, 46);
        foreach (var (x, y, radius) in new[] { (32, 6, 6.0), (26, 11, 4.6), (22, 17, 3.2) })
            volcano.Oval(x, y, radius * 1.3, radius, '4').Oval(x - 1, y - 1, radius * 1.3 - 1, radius - 1, '5');
        // The cone goes on last, standing on the bottom edge, so that it hides the lower end of
        // the smoke.
        return volcano.PutStanding(cone.Outlined(), 22, 46);
    }

    private static Canvas Compass()
    {
        var rose = new Canvas(37, 45).Oval(18.5, 26.5, 12.5, 12.5, 'e').Oval(18.5, 26.5, 11.5, 11.5, 'J')
            .Oval(18.5, 26.5, 9.5, 9.5, 'L').Oval(18.5, 26.5, 8.5, 8.5, 'J');
        // The star is 35 wide and its outline adds a pixel on each side, which makes it fill the
        // 37 of the rose when it is put at 0, 8.
        var star = new Canvas(35, 35);
        foreach (int eighth in new[] { 1, 3, 5, 7, 0, 2, 4, 6 })
        {
            // Angles run clockwise from the right because y points down, so eighth 6 is north and
            // gets its own tones. The odd eighths come first in the list, and the long points then
            // cover the roots of the short ones.
            var (sin, cos) = Math.SinCos(eighth * Math.PI / 4);
            double reach = eighth % 2 == 0 ? 16 : 10;
            string tones = eighth == 6 ? "sr" : eighth % 2 == 0 ? "ec" : "yx";
            // Each point is two triangles that meet along its middle, one light and one dark. For
            // eighth 0 the shoulders lie at (20, 20) for side 1 and (20, 14) for side -1.
            foreach (int side in new[] { 1, -1 })
                star.Polygon(tones[(side + 1) / 2], (17, 17), (17 + cos * reach, 17 + sin * reach),
                    (17 + 3 * (cos - side * sin), 17 + 3 * (sin + side * cos)));
        }
        return rose.Put(star.Oval(17.5, 17.5, 2, 2, 'x').Dot(17, 17, 'z').Outlined('I'), 0, 8)
            .Put(Canvas.FromRows("e...e ee..e e.e.e e..ee e...e").Outlined('I'), 15, 1);
    }

    /// <param name="Rivers">Lists of x and y from the spring downwards. On volcanic ground they run with lava.</param>
    private sealed record Decor((int X, int Y) Compass, int[][] Rivers, int[][] Trails, (string Name, int X, int Y)[] Landmarks);
}
