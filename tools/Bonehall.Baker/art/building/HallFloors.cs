/*
 * Paints three floors, a side wall and a passage for each storey, in that storey's own keys.
 * Paving lays the tiles, with Slab drawing one tile in the storey's pattern, and adds studs and a
 * border; the runner or an inlay goes on top, then sunlight where there are windows, and the
 * shadow of the walls last. Floors are pivoted on the room's origin, and the side pieces are
 * pivoted so that they begin where the floor ends. The storey's number indexes fixed tables here,
 * so a new storey needs entries in them.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>The floors of the halls, 20 x 31 tiles each, and the side walls with their passages.</summary>
public sealed class HallFloors : IRecipe
{
    private const int Width = 240, Height = 372, Tile = 12, Middle = Width / 2;

    /// <summary>The row of the picture on which a room has its origin.</summary>
    private const int Origin = 168;

    public void Bake(Tray tray)
    {
        foreach (var storey in Storey.All)
        {
            void Floor(string kind, Canvas floor) =>
                tray.Sprite($"room_floor_{storey.Number}_{kind}", Shaded(floor), Pivot.At(Middle, Origin));

            Floor("centre", Sunlit(WithRunner(Paving(storey), storey, tray)));
            Floor("wing", Sunlit(WingInlays.FernCarpet(Paving(storey), storey)));
            Floor("cabinet", WingInlays.ShellMosaic(Paving(storey), storey, Origin + 18));
            // The pivot lies 120 columns left of the picture, so the strip is drawn from the
            // floor's right edge when placed at the room's origin.
            tray.Sprite($"room_side_{storey.Number}", Side(storey), Pivot.At(-Middle, HallWalls.Top));
            tray.Sprite($"room_passage_{storey.Number}", Passage(storey), Pivot.At(-Middle, 44));
        }
    }

    internal static Canvas Paving(Storey storey)
    {
        // Ground must hold at least four keys: 0 serves as the dark one, 1 as the base and 3 as
        // the light one.
        var (dark, light) = (storey.Ground[0], storey.Ground[3]);
        var c = new Canvas(Width, Height, storey.Ground[1])
            .Rect(0, 0, Width, Height, Wash(dark, new[] { 0.1, 0.5, 0.5, 0.45, 0.85 }[storey.Number]));
        var rng = new Rng(storey.Number);
        for (int j = 0; j < Height / Tile; j++)
        {
            for (int i = 0; i < Width / Tile; i++)
                c.Put(Slab(storey, i, j, rng.Range(0, 8)), i * Tile, j * Tile);
        }
        var stud = Canvas.FromRows("..0.. .020. 02220 .020. ..0..", "02", storey.Number == 3 ? "1w"
            : $"{dark}{storey.Ground[2]}");
        // Only storeys 0 and 3 have studs, 24 and 48 pixels apart. The joints lie in the last row
        // and column of a tile, so the stud is centred one pixel before the tile's corner.
        for (int y = 2 * Tile; y < Height && storey.Number is 0 or 3; y += (storey.Number == 0 ? 2 : 4) * Tile)
        {
            for (int x = 2 * Tile; x < Width; x += (storey.Number == 0 ? 2 : 4) * Tile)
                c.PutCentered(stud, x - 1, y - 1);
        }

        var edging = new Canvas(Tile, Tile, dark).Rect(0, 0, 11, 1, Wash(light, 0.1))
            .Put(Canvas.FromRows("...oo... ..o..o.. .o....o. o..oo..o o..oo..o .o....o. ..o..o.. ...oo...",
                "o", storey.Ground[1..]), 2, 2);
        for (int y = 0; y < Height; y += Tile)
        {
            // The first and last rows step by one tile and are filled; the others step by 228,
            // which touches only columns 0 and 228. The result is a border one tile wide.
            for (int x = 0; x < Width; x += y is 0 or Height - Tile ? Tile : Width - Tile)
                c.Put(edging, x, y);
        }
        return c.Rect(11, 11, Width - 22, 1, 'b').Rect(11, Height - 12, Width - 22, 1, 'b')
            .Rect(11, 11, 1, Height - 22, 'b').Rect(Width - 12, 11, 1, Height - 22, 'b');
    }

    /// <summary>The joints and the sheen of one tile: chequers, parquet, scales, flagstones or lozenges.</summary>
    private static Canvas Slab(Storey storey, int i, int j, int chance)
    {
        var (joint, sheen) = (Wash('#', 0.2), Wash(storey.Ground[3], 0.1));
        var c = new Canvas(Tile, Tile);
        // Tells neighbouring tiles apart, which makes the chequers, turns the parquet and places
        // the flagstones' upright joints.
        bool odd = (i + j) % 2 == 1;
        switch (storey.Number)
        {
            case 0:
                c.Rect(0, 0, Tile, Tile, Wash(storey.Ground[3], odd ? 0.13 : 0.01)).Rect(0, 11, Tile, 1, joint)
                    .Rect(11, 0, 1, 11, joint).Rect(0, 0, 11, 1, sheen);
                break;
            case 1:
                for (int k = 0; k < 3; k++)
                    c.Rect(0, 4 * k, Tile, (chance + k) % 3 == 0 ? 3 : 1, Wash('D', 0.07)).Rect(0, 4 * k + 3, Tile, 1, joint);
                c.Rect(11, 0, 1, Tile, joint);
                // Every second tile is turned a quarter, so the boards run crosswise. This returns
                // early, so parquet gets no fleck.
                return odd ? c.Turned().Flipped() : c;
            case 2:
                return Canvas.Generate(Tile, Tile, (x, y) =>
                {
                    // Distance from a centre on the tile's top edge. Centres are 24 apart, two
                    // tiles, and odd rows shift by 12, so the arcs overlap like scales. Straight
                    // below a centre, y = 11 gives about 11.5, which is a joint.
                    double d = double.Hypot((i * Tile + x + j % 2 * Tile) % 24 - 11.5, y + 0.5);
                    return d is > 11 and < 12.2 ? Wash('#', 0.26) : d is > 9 and <= 11 ? sheen
                        : d is > 5 and < 6.1 ? Wash('L', 0.07) : default;
                });
            case 3:
                // Two neighbouring tiles make one flagstone, shifted by a tile in odd rows, with
                // one of three shades. In row 0, tiles 0 and 1 get 0.02, tiles 2 and 3 get 0.055,
                // and tiles 4 and 5 get 0.09.
                c.Rect(0, 0, Tile, Tile, Wash('4', 0.02 + ((i + j % 2) / 2 * 7 + j * 5) % 3 * 0.035))
                    .Rect(0, 11, Tile, 1, Wash('#', 0.32)).Rect(0, 0, Tile, 1, sheen);
                // Only the right tile of a pair is odd, so the joint inside a flagstone gets width
                // 0 and is not drawn.
                c.Rect(11, 0, odd ? 1 : 0, 11, Wash('#', 0.32));
                break;
            default:
                return Canvas.Generate(Tile, Tile, (x, y) =>
                {
                    // Both terms end in .5, so their sum is a whole number and the test for
                    // exactly 12 holds. Below 1.5 lie only the four pixels at the centre.
                    double d = Math.Abs((i * Tile + x) % 24 - 11.5) + Math.Abs((j * Tile + y) % 24 - 11.5);
                    return d == 12 ? joint : d < 1.5 ? Wash('y', 0.4) : d < 12 ? Wash('Q', 0.22) : default;
                });
        }
        // Reached by storeys 0 and 3 alone. Draws of 0 to 2 add a fleck and also move it, so that
        // flecks do not all sit on the same spot.
        return chance < 3
            ? c.Put(Canvas.FromRows("..j... .j...j j...j.").Silhouette(storey.Ground[3], 0.13), 2 + chance, 3 + chance) : c;
    }

    private static Canvas WithRunner(Canvas c, Storey storey, Tray tray)
    {
        var (deep, pile, figure) = (storey.Carpet[0], storey.Carpet[1], storey.Carpet[2]);
        c.Rect(Middle - 14, 0, 28, Height, pile).Columns(Middle - 15, 0, Height, $"{deep}{pile}x{pile}")
            .Columns(Middle + 11, 0, Height, $"{pile}x{pile}{deep}").Rect(Middle + 15, 0, 1, Height, Wash('#', 0.25));
        var knot = Canvas.FromRows("...22... ..2002.. .202202. .202202. ..2002.. ...22...", "02", $"{deep}{figure}");
        for (int y = 6; y < Height; y += 14)
            c.PutCentered(knot, Middle, y).Dot(Middle - 8, y + 7, figure).Dot(Middle + 7, y + 7, figure);
        // The rug comes last because it lies on the runner, centred 6 rows below the room's
        // origin.
        return Rug(c, storey, tray, Origin + 6);
    }

    private static Canvas Rug(Canvas c, Storey storey, Tray tray, int y)
    {
        var (deep, pile, figure) = (storey.Carpet[0], storey.Carpet[1], storey.Carpet[2]);
        c.Oval(Middle + 1, y + 1, 35, 23, Wash('#', 0.25));
        // Painted from the largest inwards, so each oval leaves a ring of the one before. The
        // height is 12 less than the width but at least 13, which only the innermost needs: 23
        // would give 11.
        foreach (var (radius, key) in new[] { (34, deep), (33, pile), (31, 'x'), (30, pile), (23, deep) })
            c.Oval(Middle, y, radius, Math.Max(radius - 12, 13), key);
        // Twenty marks, 18 degrees apart, on the ring between the ovals of radius 30 and 23.
        for (int k = 0; k < 20; k++)
            c.Rect((int)Math.Round(Middle - 1 + 26.5 * Math.Cos(k * Math.PI / 10)),
                (int)Math.Round(y - 0.5 + 15.4 * Math.Sin(k * Math.PI / 10)), 2, 1, figure);
        var sprig = Canvas.FromRows(".o. ooo .o.", "o", $"{figure}");
        return c.PutCentered(storey.Emblem(tray).Swapped("ed", "xw"), Middle, y)
            .PutCentered(sprig, Middle - 15, y).PutCentered(sprig, Middle + 14, y);
    }

    /// <summary>
    /// Darkens the floor along the back and left walls. Bake applies it after everything else, so
    /// carpets and sunlight lie in the shadow too.
    /// </summary>
    private static Canvas Shaded(Canvas c) => c.Rect(0, 0, Width, 5, Wash('#', 0.25)).Rect(0, 0, 5, Height, Wash('#', 0.25));

    /// <summary>For the rooms that have windows.</summary>
    private static Canvas Sunlit(Canvas c)
    {
        foreach (int x in new[] { 22, Width - 40 })
            c.Polygon(Wash('z', 0.11), (x, 2), (x + 19, 2), (x + 30, 30), (x + 11, 30));
        return c;
    }

    /// <summary>The right wall seen from above; the left one is its mirror image.</summary>
    private static Canvas Side(Storey storey)
    {
        // Reaches from the top of the back wall, HallWalls.Top rows above the origin, down to the
        // floor's last row, 204 below it.
        const int Length = HallWalls.Top + Height - Origin;
        string p = storey.Panel;
        var c = Masonry(40, Length).Columns(0, 0, Length, $"#{p[3]}{p[2]}{p[2]}{p[2]}{p[1]}{p[1]}{p[0]}#");
        for (int y = 14; y < Length; y += 84)
            c.Rows(1, y, 7, $"{p[0]}{p[4]}{p[3]}{p[2]}{p[1]}{p[0]}");
        return c;
    }

    private static Canvas Masonry(int width, int height)
    {
        var c = new Canvas(width, height, '#');
        for (int y = 0; y < height; y += 8)
        {
            // Every second course starts half a block to the left. The lighter blocks follow from
            // the position, not from chance: in the first course x = 0 is light, while 16 and 32
            // are not.
            for (int x = y / 8 % 2 * -8; x < width; x += 16)
                c.Bevel(x, y, 15, 7, (x + y * 3) % 5 == 0 ? '3' : '2', '1', '1');
        }
        return c;
    }

    /// <summary>The gap in a side wall: a stretch of wall face over three rows of carpet.</summary>
    private static Canvas Passage(Storey storey)
    {
        string p = storey.Panel, k = storey.Carpet;
        var c = new Canvas(40, 86, storey.Paper[1]).Rows(0, 0, 40, $"#{p[3]}{p[2]}{p[1]}{p[0]}").Rect(0, 5, 40, 4, Shadow)
            .Rect(0, 28, 40, 14, p[2]).Rows(0, 26, 40, $"{p[0]}{p[4]}{p[3]}").Rows(0, 39, 40, $"{p[1]}{p[0]}{p[0]}")
            .Bevel(11, 30, 12, 8, p[0], p[1], p[3]).Bevel(26, 30, 12, 8, p[0], p[1], p[3])
            .Columns(0, 5, 37, "aededcdba").Rows(0, 5, 9, "zyw").Rows(0, 36, 9, "zxedcb")
            .Rect(0, 42, 40, 40, storey.Ground[0]).Rect(0, 48, 40, 28, k[1])
            .Rows(0, 47, 40, $"{k[0]}{k[1]}x").Rows(0, 74, 40, $"x{k[1]}{k[0]}").Columns(0, 47, 30, "yx");
        // Two figures, at 12 and 30, on row 62, the middle of the carpet's rows 48 to 75.
        for (int x = 12; x < 40; x += 18)
            c.PutCentered(Canvas.FromRows("..o.. .o.o. o.o.o .o.o. ..o..", "o", k[2..]), x, 62);
        return c.Rect(0, 42, 40, 4, Shadow).Rows(0, 81, 40, $"#{p[4]}{p[3]}{p[2]}{p[0]}");
    }
}
