/*
 * Bakes the side wall fittings, each as a pair of sprites for the right and the left wall. A
 * fitting is drawn once on a canvas of fixed size, with the wall on its right, and Hang makes the
 * mirrored twin, sets the load on both and moves the pivot to match. The sconce is the same for
 * all floors, while the rest take their colours or contents from a storey. New fittings must keep
 * to the shared canvas and bracket row, as Hang reckons with both.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>
/// What hangs on the side walls. People walk right up to those walls, so nothing stands there: each thing is held by a
/// bracket. A picture's pivot is the point where its bracket meets the wall.
/// </summary>
public sealed class WallFittings : IRecipe
{
    private const int Width = 18, Height = 44, WallX = 13, BracketY = 24;

    public void Bake(Tray tray)
    {
        Hang(tray, "room_sconce", Sconce());
        foreach (var storey in Storey.All)
        {
            Hang(tray, $"room_pennant_{storey.Number}", Pennant(storey, tray));
            Hang(tray, $"room_shelf_{storey.Number}", Shelf(storey), tray.Grid($"room_piece_{storey.Number}"));
            Hang(tray, $"room_fern_{storey.Number}", Shelf(storey), Fern(storey));
            Hang(tray, $"room_ivy_{storey.Number}", Ivy(storey));
            Hang(tray, $"room_case_{storey.Number}", Shelf(storey), Case(storey, tray.Grid("room_specimen_0")));
            // This gives specimens 1 to 3, never the 0 that the case on the same floor holds.
            Hang(tray, $"room_jar_{storey.Number}", Shelf(storey), BellJar(tray.Grid($"room_specimen_{1 + storey.Number % 3}")));
        }
    }

    /// <summary>The fitting is drawn for the right wall. What it carries is not mirrored with it, to keep its light.</summary>
    private static void Hang(Tray tray, string name, Canvas fitting, Canvas? load = null)
    {
        const int LoadX = 10;
        // Both sides are taken from the bare fitting, before the load is set on them. Otherwise
        // the flip would mirror the load too.
        var (right, left) = (fitting.Copy(), fitting.Flipped());
        if (load != null)
        {
            right.PutStanding(load, LoadX, BracketY + 1);
            left.PutStanding(load, Width - LoadX, BracketY + 1);
        }
        // The shadow is added after the flip, so it falls the same way on both walls.
        tray.Sprite(name + "_right", right.Shadowed(1, 3), Pivot.At(WallX, BracketY));
        // Mirroring moves the wall column from 13 to 18 - 13 = 5, and the load's from 10 to 8.
        tray.Sprite(name + "_left", left.Shadowed(1, 3), Pivot.At(Width - WallX, BracketY));
    }

    private static Canvas Blank() => new(Width, Height);

    private static Canvas Sconce() => Blank().Put(Canvas.FromRows("""
        .......zy.
        zyyyx..yx.
        .yxw...yx.
        ..y...zyxw
        ..yx.yyyxw
        ...yyx.yx.
        .......yx.
        .......xw.
        """).Outlined(), 5, BracketY - 3);

    /// <summary>A board on a scrolled corbel.</summary>
    private static Canvas Shelf(Storey storey) => Blank().Put(Canvas.FromRows("""
        44444444444443
        22222222222221
        ..zyyyyyyyyxx.
        .....yx...yxw.
        .......yx.yxw.
        .........yyxw.
        ..........yxw.
        ...........xw.
        """, "1234", storey.Panel[1..]).Outlined(), 2, BracketY - 1);

    private static Canvas Pennant(Storey storey, Tray tray)
    {
        const int Top = BracketY - 8;
        string k = storey.Carpet;
        // The emblem goes on after Lit, so the cloth's lit edges do not touch it.
        var cloth = new Canvas(12, 22).Polygon(k[1], (0, 0), (11, 0), (11, 16), (6, 21), (5, 21), (0, 16)).Lit('y', 'x')
            .Rect(1, 1, 10, 1, k[0]).PutCentered(storey.Emblem(tray), 6, 9);
        // The rod comes last and lies over the cloth's upper edge.
        return Blank().Put(cloth.Outlined(), 2, Top + 1)
            .Put(Canvas.FromRows("..............yx zy............yx yxyyyyyyyyyyyyyx ..............xw").Outlined(), 0, Top - 2);
    }

    private static string Foliage(Storey storey) => storey.Number switch { 2 => Palette.Teal, _ => Palette.Leaf };

    /// <summary>
    /// The digits are placeholders for the pot's colours, which alternate between even and odd
    /// storeys. Trimmed drops the empty last column, so that the plant is centred by what is really
    /// drawn.
    /// </summary>
    private static Canvas Fern(Storey storey) => Canvas.FromRows("""
        .....DC......
        .DC..DB..DC..
        DCCB.CB.DCCB.
        C.CCBCBDCB.B.
        ...CBCBCB....
        .DDCBBBBDCC..
        DCBCCBBCCBCB.
        CB..CBBCB..B.
        C.33333332.B.
        ..22222110...
        ...232210....
        ...222110....
        """, "0123", storey.Number % 2 == 0 ? Palette.Brick : "IJKL").Swapped(Palette.Leaf, Foliage(storey)).Trimmed().Outlined();

    /// <summary>A creeper that keeps to the wall, in flower.</summary>
    private static Canvas Ivy(Storey storey)
    {
        var c = Blank();
        var rng = new Rng(storey.Number + 7);
        var leaf = Canvas.FromRows(".DC. DCCB CCBB .BB.").Outlined('A');
        // Leaves are laid from row 36 upwards in steps of three, so each overlaps the one below,
        // switching between two columns near the wall.
        for (int y = Height - 8, i = 0; y >= 0; y -= 3, i++)
            c.Put(leaf, WallX - (i % 2 == 0 ? 1 : 5) + rng.Range(-1, 1), y);
        // The flower's colour is the key at the storey's number. The string has one for each of
        // the storeys 0 to 4, so a further storey needs another key.
        var flower = Canvas.FromRows(".o. ozo .o.", "o", "SeStS"[storey.Number..]);
        for (int y = 5, i = 0; y < Height - 6; y += 10, i++)
            c.Put(flower, WallX - 3 + i % 2 * 3, y);
        // Recolouring the finished creeper at once turns its leaves and their outline together.
        return c.Swapped(Palette.Leaf, Foliage(storey));
    }

    /// <summary>
    /// The streak of glare is drawn over the specimen, which lies behind the glass.
    /// </summary>
    private static Canvas Case(Storey storey, Canvas specimen) =>
        new Canvas(12, 15).Bevel(0, 0, 12, 15, 'z', storey.Cloth[0], 'w')
            .PutCentered(specimen, 6, 8).Line(Wash('M', 0.45), (1, 4), (4, 1)).Outlined();

    /// <summary>
    /// The rounded box is 20 high but starts at row 2 of 17, so its lower corners fall outside and
    /// only the top looks domed. The specimen stands on row 15, where the base begins.
    /// </summary>
    private static Canvas BellJar(Canvas specimen) => new Canvas(12, 17).Round(0, 2, 12, 20, 'E', 4).Lit('M', 'K')
        .PutStanding(specimen, 6, 15).Rows(5, 0, 2, "zx").Rows(0, 15, 12, "yw").Rect(2, 5, 1, 3, Wash('6', 0.6)).Outlined();
}
