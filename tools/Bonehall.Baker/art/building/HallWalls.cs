/*
 * Bakes three wall pictures for each storey: one with the stairs, one with a great window, one
 * with rock beds between cabinets. Each goes through Wall, which papers a canvas, lets a bay
 * drawer decorate two columns of it, and then sets the portal and the pillars on top. Drawing
 * calls such as Rect and Put work in place and return the canvas, so later calls cover earlier
 * ones and the order of painting is the depth of the scene. Ruins takes the wall's size and window
 * position from here to lay its damage over the same spots.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>The back walls: the staircase in a centre room, a great window in the left wing, cabinets in the right one.</summary>
public sealed class HallWalls : IRecipe
{
    /// <summary>The height in a room of the wall's upper edge.</summary>
    public const int Top = 320;

    public const int Width = 240, Height = 152;

    /// <summary>From the left edge to the middle of the left window, and the row of its crown.</summary>
    public const int WindowX = 31, WindowY = 76;

    /// <summary>
    /// The spans are even, because Portal and Arch halve them in whole numbers.
    /// </summary>
    private const int Middle = Width / 2, StairSpan = 76, WingSpan = 96;

    public void Bake(Tray tray)
    {
        foreach (var storey in Storey.All)
        {
            // The pivot lies 320 rows below the picture's upper edge, far under its 152 rows, so a
            // wall placed at height 0 has its edge at 320.
            void Add(string kind, Canvas wall) => tray.Sprite($"room_wall_{storey.Number}_{kind}", wall, Pivot.At(Middle, Top));

            Add("centre", Wall(storey, Staircase(storey, StairSpan), (c, x) => WindowBay(c, x, storey, tray)));
            Add("wing", Wall(storey, GreatWindow(storey, WingSpan), (c, x) => PictureBay(c, x, storey)));
            Add("cabinet", Wall(storey, RockFace(storey, tray), (c, x) => CabinetBay(c, x, storey, tray)));
        }
    }

    /// <summary>
    /// A half circle over a box. The last measure, bottom, is a row and not a height: top 3, width
    /// 22 and bottom 48 centre the oval on row 14 and fill the box from row 14 to 47. Keep the
    /// width even, since the box halves it in whole numbers and the oval exactly, and an odd one
    /// would set them half a pixel apart.
    /// </summary>
    public static Canvas Arch(Canvas c, int centerX, int top, int width, int bottom, Rgba color) =>
        c.Oval(centerX, top + width / 2.0, width / 2.0, width / 2.0, color)
            .Rect(centerX - width / 2, top + width / 2, width, bottom - top - width / 2, color);

    /// <summary>
    /// Each key in Columns paints one column and each key in Rows one row, so twelve keys make a
    /// shaft twelve wide. The capital is fixed to the top and the base is counted back from h, so
    /// the shaft alone takes up a change of height.
    /// </summary>
    public static Canvas Pillar(int h) => new Canvas(16, h).Columns(2, 0, h, "deedecddcdcb")
        .Rows(0, 0, 16, "edb").Rows(1, 3, 14, "zyxw").Rows(2, 7, 12, "bc")
        .Put(Canvas.FromRows(".zy..........zy. zwwx........zwwx ywzx........ywzx .xx..........xx."), 0, 3)
        .Rows(1, h - 13, 14, "zx").Bevel(0, h - 11, 16, 11, 'e', 'd', 'b').Bevel(3, h - 8, 10, 6, 'c', 'd', 'e').Outlined('a');

    public static Canvas Banner(string cloth, Canvas emblem, int h)
    {
        // The two points at h - 6 cut a notch into the lower edge.
        var shape = new Canvas(18, h).Polygon('#', (1, 2), (16, 2), (16, h - 1), (9, h - 6), (8, h - 6), (1, h - 1));
        // Only the cloth is clipped. The rod is 18 wide and has to come afterwards, or the shape
        // would cut off its ends.
        return new Canvas(18, h, cloth[1]).Columns(1, 0, h, $"{cloth[2]}y").Columns(15, 0, h, $"x{cloth[0]}").Clipped(shape)
            .Rect(1, 3, 16, 1, cloth[0]).Rect(3, 5, 12, 1, 'y').Rect(3, h - 10, 12, 1, 'y').Rows(0, 0, 18, "zx")
            .PutCentered(emblem, 9, h / 2 - 2).Outlined(cloth[0]);
    }

    /// <summary>
    /// The column doubles as the seed of the view, so the windows at 31 and 209 get different
    /// layouts.
    /// </summary>
    private static void WindowBay(Canvas c, int x, Storey storey, Tray tray) => c
        .Put(Window(storey, x), x - 17, WindowY - 1)
        .Put(Banner(storey.Cloth, storey.Emblem(tray), 38).Shadowed(2, 2), x - 10, 30);

    private static void PictureBay(Canvas c, int x, Storey storey)
    {
        // The view is clipped to a radius of 9.6 inside a disc of 10.5, which leaves a thin rim
        // round it.
        var porthole = new Canvas(26, 26).Oval(13, 13, 13, 13, 'x').Lit('z', 'w').Oval(13, 13, 10.5, 10.5, 'w')
            .Put(storey.View(26, 26, x + 1).Clipped(new Canvas(26, 26).Oval(13, 13, 9.6, 9.6, '#')), 0, 0);
        var painting = new Canvas(32, 36).Bevel(0, 0, 32, 36, 'z', 'y', 'w').Bevel(2, 2, 28, 32, 'w', 'w', 'z')
            .Put(storey.View(26, 30, x), 3, 3);
        // Each offset is half the width plus one for the outline, 26 / 2 + 1 = 14 and 32 / 2 + 1 =
        // 17, which centres both pictures on x.
        c.Put(porthole.Outlined('f').Shadowed(2, 2), x - 14, 40).Put(painting.Outlined('f').Shadowed(2, 2), x - 17, 82)
            .Bevel(x - 5, 122, 10, 4, 'z', 'y', 'w');
    }

    /// <summary>A glazed cabinet of small finds over a chest of drawers, with a skull on the wall above.</summary>
    private static void CabinetBay(Canvas c, int x, Storey storey, Tray tray)
    {
        const int W = 32, H = 84, Shelves = 4, Pitch = 14;
        // The panel ramp needs five keys, as index 4 is read here and in Papered.
        string p = storey.Panel;
        var cabinet = new Canvas(W, H).Bevel(1, 0, W - 2, H, p[3], p[2], p[1]).Rows(0, 0, W, $"{p[4]}{p[3]}{p[1]}");
        for (int i = 0; i < Shelves; i++)
        {
            int y = 5 + i * Pitch;
            cabinet.Rect(3, y, W - 6, Pitch - 1, storey.Cloth[0]).Rect(3, y, W - 6, 2, Shadow);
            // The second find is one index ahead on even shelves and two on odd ones, so no shelf
            // shows the same find twice: at x = 31, shelf 0 takes 3 and 0, and shelf 1 takes 0 and
            // 2.
            for (int k = 0; k < 2; k++)
                cabinet.PutStanding(tray.Grid($"room_specimen_{(i + k * (1 + i % 2) + x) % 4}"), 10 + 12 * k, y + Pitch - 1);
        }
        // The glare has to follow the finds, which lie behind the glass.
        cabinet.Polygon(Wash('M', 0.14), (3, 30), (28, 5), (28, 15), (3, 40));
        // Drawers fill what the shelves leave, at rows 62, 69 and 76.
        for (int y = 6 + Shelves * Pitch; y < H - 6; y += 7)
            cabinet.Bevel(3, y, W - 6, 6, p[3], p[2], p[0]).Rows(W / 2 - 2, y + 2, 4, "yw");
        var shield = new Canvas(26, 22).Round(0, 0, 26, 22, p[1], 4).Lit(p[3], p[0]).PutCentered(tray.Grid("room_crest"), 13, 11);
        c.Put(cabinet.Outlined().Shadowed(2, 0), x - 17, Height - H - 2).Put(shield.Outlined().Shadowed(2, 2), x - 14, 36);
    }

    /// <summary>Beds of rock with their finds, dimmed because the last skeleton of the wing stands right before them.</summary>
    private static Canvas RockFace(Storey storey, Tray tray)
    {
        const int H = 132, Bed = 15;
        string[] beds = ["hg", "32", "rq", "ba", "21", "gf", $"{storey.Ground[1]}{storey.Ground[0]}"];
        var c = new Canvas(WingSpan, H);
        var rng = new Rng(storey.Number + 20);
        // Each bed is filled far below its own depth and the next one covers the surplus, so they
        // must be painted downwards. Starting at -4 keeps the first crest above row 0 even where
        // the wave lowers it by 3, so no gap shows at the top.
        for (int i = 0, top = -4; top < H; i++, top += Bed)
        {
            // The sequence shifts by two beds a storey: on storey 4 the first bed takes index 8 %
            // 7 = 1.
            string bed = beds[(i + 2 * storey.Number) % beds.Length];
            for (int x = 0; x < WingSpan; x++)
            {
                int y = top + (int)(3 * Math.Sin(x / 15.0 + i * 0.6 + storey.Number));
                c.Rect(x, y, 1, H, bed[1]).Rect(x, y, 1, 2, bed[0]);
            }
            // The grain starts under the crest, which reaches row top + 4 at its lowest.
            c.Grain(0, top + 6, WingSpan, Bed - 8, bed[..1], 9, i, 2, 5);
        }
        // Finds lie eight rows below the mean top of a bed, from row 19 to 109. Even ones go to
        // the right and odd ones to the left, which keeps neighbours apart.
        for (int i = 0, y = 19; y < H - 20; i++, y += Bed)
            c.PutCentered(tray.Grid($"room_specimen_{i % 4}").Faded(0.8), (i % 2 == 0 ? 54 : 16) + rng.Range(0, 26), y);
        return c.Rect(0, 0, WingSpan, H, Wash('#', 0.15)).Rows(0, H - 12, WingSpan, "dcbbaadcbbaa");
    }

    /// <param name="inside">What is seen through the arch in the middle.</param>
    /// <param name="bay">Draws what hangs on either side of it, round the given column.</param>
    private static Canvas Wall(Storey storey, Canvas inside, Action<Canvas, int> bay)
    {
        var c = Papered(storey);
        bay(c, WindowX);
        bay(c, Width - WindowX);
        int span = inside.Width;
        // One row past the bottom, so that the portal's lower outline falls outside the picture.
        c.PutStanding(Portal(span, inside, storey), Middle, Height + 1);
        // The outer pillars, at 3 and 237, are cut by the picture's edges. The inner ones follow
        // the portal, at 67 and 173 for a span of 76. A shadow strip is painted before its pillar
        // and shows only where it sticks out on the right.
        foreach (int x in new[] { 3, Middle - span / 2 - 15, Middle + span / 2 + 15, Width - 3 })
            c.Rect(x + 6, 22, 5, Height - 22, Wash('#', 0.25)).PutStanding(Pillar(Height - 23), x, Height);
        return c;
    }

    /// <summary>
    /// The paper comes first because its motifs overrun their area: the last row is centred on 126,
    /// and the taller figures reach into the wainscot, which starts at 128 and covers them.
    /// </summary>
    private static Canvas Papered(Storey storey)
    {
        string p = storey.Panel;
        var c = new Canvas(Width, Height, storey.Paper[1]);
        var motif = Canvas.FromRows(storey.Motif, "o", storey.Paper[2..]);
        for (int row = 0, y = 26; y < Height - 24; row++, y += 10)
        {
            // Odd rows start six columns in, half the step of twelve, so the figures stand in a
            // staggered pattern.
            for (int x = row % 2 * 6; x < Width; x += 12)
                c.PutCentered(motif, x, y);
        }
        c.Rect(0, 0, Width, 13, p[0]).Rows(0, 12, Width, $"{p[0]}{p[1]}{p[1]}{p[2]}{p[2]}{p[3]}wy{p[0]}")
            .Rect(0, 21, Width, 6, Wash('#', 0.25)).Rect(0, 21, Width, 16, Wash('#', 0.15));
        // These blocks follow the two shade washes, and so stand out against them.
        for (int x = 1; x < Width; x += 6)
            c.Bevel(x, 21, 4, 3, p[3], p[2], p[0]);
        c.Rect(0, Height - 22, Width, 22, p[2]).Rows(0, Height - 24, Width, $"{storey.Paper[0]}{p[4]}{p[3]}{p[1]}")
            .Rows(0, Height - 5, Width, $"{p[3]}{p[1]}{p[1]}{p[0]}{p[0]}");
        for (int x = 2; x < Width; x += 14)
            c.Bevel(x, Height - 18, 12, 11, p[0], p[1], p[3]).Bevel(x + 2, Height - 16, 8, 7, p[3], p[2], p[1]);
        return c;
    }

    private static Canvas Window(Storey storey, int seed)
    {
        // The bars cross the whole view, and the clipping below trims them to the arch together
        // with the scene.
        var pane = storey.View(32, 50, seed).Columns(15, 15, 40, "hg").Rect(0, 15, 32, 1, 'g')
            .Rect(0, 26, 32, 1, 'g').Rect(0, 37, 32, 1, 'g')
            .Line('g', (15, 14), (9, 8)).Line('g', (16, 14), (22, 8));
        // The arches share centre column 16: stone 28 wide, a reveal of 22 and a view of 20, which
        // leaves a rim of one column. Lit comes before the second arch, so it shades the outer
        // stone alone.
        return Arch(Arch(new Canvas(32, 52), 16, 0, 28, 48, 'd').Lit('e', 'c'), 16, 3, 22, 48, 'b')
            .Put(pane.Clipped(Arch(new Canvas(32, 52), 16, 4, 20, 47, '#')), 0, 0)
            .Rows(0, 48, 32, "edb").Bevel(14, 0, 4, 4, '6', 'e', 'c')
            .Outlined(storey.Paper[0]);
    }

    /// <summary>A stone arch round a picture that is as wide as its opening.</summary>
    private static Canvas Portal(int span, Canvas inside, Storey storey)
    {
        // Seven columns of stone on either side and seven rows above: a span of 76 gives a width
        // of 90 with its centre at 45.
        int w = span + 14, h = inside.Height + 7, r = w / 2;
        var c = Arch(new Canvas(w, h), r, 0, w, h, 'd').Lit('e', 'c');
        // Twelve joints make thirteen stones, an odd number, so one lies in the middle behind the
        // keystone. The 0.1 ends the loop short of pi, where rounding could let in another joint.
        for (double turn = Math.PI / 13; turn < Math.PI - 0.1; turn += Math.PI / 13)
        {
            var (sin, cos) = Math.SinCos(turn);
            c.Line('c', (r - 0.5 + (r - 7) * cos, r - (r - 7) * sin), (r - 0.5 + (r - 1) * cos, r - (r - 1) * sin));
        }
        // From row r down the sides are straight, so the joints may run right across; the opening
        // painted next hides their middle.
        for (int y = r; y < h; y += 8)
            c.Rows(0, y, w, "ce");
        Arch(c, r, 6, span + 2, h, 'a')
            .Put(inside.Clipped(Arch(new Canvas(span, inside.Height), span / 2, 0, span, inside.Height, '#')), 7, 7);
        return c.Bevel(r - 5, 0, 10, 9, 'z', 'y', 'w')
            .Put(Canvas.FromRows(".32. 3221 2211 .11.", "123", storey.Cloth[1..]), r - 2, 2).Outlined('a');
    }

    /// <summary>A broad flight to a landing, from which the right door leads up and the left one down.</summary>
    private static Canvas Staircase(Storey storey, int span)
    {
        const int H = 140, Landing = H - 80;
        string k = storey.Carpet;
        int mid = span / 2;
        var c = new Canvas(span, H, storey.Paper[0]).Rect(0, 0, span, H, Wash('#', 0.35));
        // Doorways are 26 by 40, so these offsets stand them on the landing, five columns either
        // side of the middle. The lowest storey has no way down and the highest no way up, and
        // gets a shut door there. The test relies on Number being the storey's place in
        // Storey.All.
        c.Put(storey.Number == 0 ? ShutDoor() : Flight(storey, isUp: false), mid - 31, Landing - 40);
        c.Put(storey.Number == Storey.All.Length - 1 ? ShutDoor() : Flight(storey, isUp: true), mid + 5, Landing - 40);
        c.Rect(0, Landing, span, 20, 'c').Rows(0, Landing, span, "ab").Rect(mid - 26, Landing + 1, 52, 16, k[1])
            .Rect(mid - 26, Landing + 16, 52, 1, 'x').Rect(mid - 26, Landing + 1, 1, 16, 'x')
            .Rect(mid + 25, Landing + 1, 1, 16, 'x').Rect(mid - 13, Landing + 14, 26, 6, k[1]);
        // Ten steps, from row 80 to 139. Each string has six keys, one for each row of a step, so
        // another step height needs strings of that length.
        for (int y = Landing + 20; y < H; y += 6)
            c.Rows(0, y, span, "edcbbb").Rows(mid - 14, y, 28, "zyxwww")
                .Rows(mid - 13, y, 26, $"{k[3]}{k[2]}{k[1]}{k[1]}{k[0]}{k[0]}");
        c.Rect(0, Landing, span, 26, Wash('#', 0.12)).Rect(0, Landing, span, 44, Wash('#', 0.1));
        foreach (int x in new[] { 4, span - 8 })
        {
            c.Rect(x + 3, Landing + 12, 3, 66, Shadow).Columns(x, Landing + 10, 60, "fjhf")
                .Put(Canvas.FromRows(".zy. z6yx yyxw .xw. jiih ihhg ihhg ihhg ihhg jiih hggf").Outlined('f'), x - 1, H - 13);
        }
        return c.Polygon(Shadow, (0, 0), (span, 0), (span, 10), (22, 10), (6, 36), (3, H), (0, H));
    }

    private static Canvas Flight(Storey storey, bool isUp)
    {
        string k = storey.Carpet;
        var c = new Canvas(26, 40, isUp ? 'y' : '#');
        if (isUp)
            Arch(c, 13, 6, 14, 30, 'z');
        for (int y = isUp ? 20 : 24; y < 40; y += 4)
        {
            c.Rows(0, y, 26, isUp ? "edcb" : "accd")
                .Rows(7, y, 12, isUp ? $"{k[3]}{k[2]}{k[1]}{k[0]}" : $"{k[0]}{k[1]}{k[1]}{k[2]}");
            // Going down, each step darkens everything above its own lower edge, so the shade adds
            // up: the step at row 24 is washed four times, the one at row 36 once. Going up, the
            // width is 0 and nothing darkens.
            c.Rect(0, 0, isUp ? 0 : 26, y + 4, Wash('#', 0.28));
        }
        // Painted after the washes, so the arrow keeps its full tone.
        var arrow = Canvas.FromRows("..o.. .ooo. ooooo .ooo. .ooo.", "o", isUp ? "w" : "4");
        return Doorway(c.PutCentered(isUp ? arrow : arrow.UpsideDown(), 13, 14));
    }

    private static Canvas ShutDoor()
    {
        var c = new Canvas(26, 40);
        for (int x = 0; x < 26; x += 4)
            c.Columns(x, 0, 40, "hggf");
        return Doorway(c.Rows(0, 13, 26, "21").Rows(0, 32, 26, "21").Put(Canvas.FromRows("zy yw"), 18, 23));
    }

    /// <summary>
    /// The inside must be 26 by 40 like the frame, and only the part within the arch of 20 columns
    /// is seen.
    /// </summary>
    private static Canvas Doorway(Canvas inside) =>
        Arch(Arch(new Canvas(26, 40), 13, 0, 26, 40, 'c').Lit('d', 'b'), 13, 2, 22, 40, 'a')
            .Put(inside.Clipped(Arch(new Canvas(26, 40), 13, 3, 20, 40, '#')), 0, 0);

    /// <summary>It is dimmed, because the last skeleton of a wing stands right before it.</summary>
    private static Canvas GreatWindow(Storey storey, int span)
    {
        const int H = 132, Sill = H - 28;
        string cloth = storey.Cloth;
        var c = new Canvas(span, H, storey.Ground[0]).Put(storey.View(span, Sill, 5), 0, 0)
            .Rect(0, 0, span, Sill, Wash('I', 0.22));
        c.Columns(span / 3 - 1, 0, Sill, "gf").Columns(span * 2 / 3 - 1, 0, Sill, "gf")
            .Rows(0, 40, span, "gf").Rows(0, Sill - 3, span, "dcba");
        for (int y = Sill + 1; y < H - 12; y += 5)
            c.Rect(0, y, span, 4, Wash(storey.Ground[1], 0.7));
        c.Rows(0, H - 12, span, "dcbbaadcbbaa").Rect(0, Sill + 1, span, 3, Shadow);

        var curtain = new Canvas(span / 2, H);
        for (int y = 0; y < Sill + 6; y++)
        {
            // The curtain reaches 45 columns at the top, narrows to 5 at the tie and widens below
            // it by a column every seven rows. At row 19 the power term gives 40 * 0.65 = 26, so
            // it reaches 31.
            double reach = y < 76 ? 5 + 40 * Math.Pow(1 - y / 76.0, 1.5) : 5 + (y - 76) / 7.0;
            // Folds are placed by x / reach, so they gather with the cloth, and the five digits
            // repeat twice over any width. In row 0, column 20 gives (int)(20 / 45.0 * 10) = 4,
            // digit 0, the darkest key. The edge is tested first and so runs unbroken through the
            // tie.
            for (int x = 0; x < reach; x++)
                curtain.Dot(x, y, x + 1 >= reach ? 'x' : y is >= 75 and <= 77 ? 'y'
                    : cloth["11210"[(int)(x / reach * 10) % 5] - '0']);
        }
        return c.Put(curtain, 0, 0).Put(curtain.Flipped(), span / 2, 0);
    }
}
