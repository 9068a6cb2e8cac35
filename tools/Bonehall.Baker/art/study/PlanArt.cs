/*
 * Draws the parts of the layout editor, from the blueprint board and the hall to the stands and
 * their add buttons, and a few pieces for the light dialogs. Bake names and registers them, while
 * Board and Hall paint the two large pictures. The table of stands drives a loop that makes two
 * sprites per entry. The tray must already be able to supply the layout_beast and layout_cross
 * grids that the loop and the remove button ask for.
 */
namespace Bonehall.Baker;

/// <summary>The layout editor's drawing board and stands, and the controls of the two light dialogs.</summary>
public sealed class PlanArt : IRecipe
{
    /// <summary>
    /// The bed's first key colours its rim and the second its middle. Position matters: entry i
    /// takes the grid layout_beast_{i + 1}, and the first and last entries are dressed in their own
    /// way.
    /// </summary>
    private static readonly (int Width, int Height, string Bed)[] Stands =
        [(34, 22, "PQ"), (34, 22, "AB"), (50, 22, "EF"), (64, 24, "qr"), (64, 60, "fg")];

    public void Bake(Tray tray)
    {
        tray.Sprite("layout_board", Board(), Pivot.Top);
        tray.Sprite("layout_row", new Canvas(12, 12).Rect(0, 1, 12, 10, 'M').Rect(1, 2, 10, 8, 'J'), border: new Border(3));
        tray.Sprite("layout_hall", Hall());
        tray.Sprite("layout_floor", new Canvas(6, 6).Round(0, 0, 6, 6, 'I', 1), border: new Border(2));
        tray.Sprite("layout_floor_line", new Canvas(6, 6).Round(0, 0, 6, 6, 'K', 1).Rect(1, 1, 4, 4, '.'), border: new Border(2));
        // Taking x + y modulo 6 gives three pixels on and three off. As the sum changes by one per
        // pixel along every side, the dashes run on round the corners.
        var dashes = Canvas.Generate(78, 34, (x, y) => (x is 0 or 77 || y is 0 or 33) && (x + y) % 6 < 3 ? 'L' : '.');
        tray.Sprite("layout_next", dashes.Rect(34, 16, 10, 2, 'L').Rect(38, 12, 2, 10, 'L'));
        // The disc is shaded before the cross goes on, so the light and dark edges follow the disc
        // and not the cross.
        tray.Sprite("layout_remove", new Canvas(11, 11).Oval(5.5, 5.5, 4.6, 4.6, 's').Lit('t', 'r')
            .Put(tray.Grid("layout_cross"), 3, 3).Trimmed().Outlined());

        foreach (var (i, (width, height, bed)) in Stands.Index())
        {
            var beast = tray.Grid($"layout_beast_{i + 1}");
            // Each shape covers the middle of the one before and leaves a rim. The 'y' layer is
            // three rows shorter than the 'g' layer, which leaves a front edge three rows deep,
            // and the last Rect puts a small plaque in its middle row.
            var stand = new Canvas(width, height).Round(0, 0, width, height, '#', 3)
                .Round(1, 1, width - 2, height - 2, 'g').Round(1, 1, width - 2, height - 5, 'y')
                .Round(2, 2, width - 4, height - 7, bed[0]).Round(3, 4, width - 6, height - 10, bed[1], 1)
                .Rect(width / 2 - 4, height - 3, 8, 1, 'y');
            // The pair faces each other at columns 11 and 23, mirrored in a width of 34. The
            // stands between the first and the last stay empty here, and their beasts show only on
            // the add buttons.
            if (i == 0)
                stand.PutCentered(beast, 11, 9).PutCentered(beast.Flipped(), 23, 9);
            else if (i == Stands.Length - 1)
                stand.Grain(5, 6, width - 10, height - 14, "fh", 26, 5, 2, 4).PutCentered(beast, width / 2, 44);
            tray.Sprite($"layout_stand_{i + 1}", stand);

            // The width grows with the stand but stops at the 22 pixels of the canvas. Halving and
            // doubling makes it even, so that it centres on column 11: the five entries give 12,
            // 14, 18, 20 and 22.
            int plinth = Math.Min(12 + 3 * i, 22) / 2 * 2;
            tray.Sprite($"layout_add_{i + 1}",
                new Canvas(22, 20).Rows(11 - plinth / 2, 15, plinth, $"#y{bed[1]}{bed[0]}#").PutStanding(beast, 11, 16));
        }

        tray.Sprite("light_glow", new Canvas(18, 18).Oval(9, 9, 9, 9, Paint.Wash('6', 0.55)).Oval(9, 9, 7, 7, '6'));
        tray.Sprite("light_well", new Canvas(8, 8).Round(0, 0, 8, 8, '#', 1).Rect(1, 2, 6, 5, '1'), border: new Border(3));
        tray.Sprite("light_bar", Controls.Planks(264, 40, seed: 11));
    }

    /// <summary>The giant's whole hall. It ends at the board's own wall, and is sheer so that the door shows.</summary>
    private static Canvas Hall()
    {
        const int Width = 78, Height = 146, Front = 133;
        // Only the left half is drawn, 39 pixels wide, and then mirrored. Rects given the full
        // Width rely on being cut off at the middle. Rows from Front down stay clear.
        var half = new Canvas(Width / 2, Height).Rect(0, 0, Width, Front, Paint.Wash('J', 0.7))
            .Rect(0, 0, 2, Front, 'L').Rect(0, 0, Width, 2, 'L').Rect(9, 0, 12, 2, 'I').Rect(9, 0, 12, 1, 'M');
        // Six bars run up to the middle, so with their mirror images they become steps 24 pixels
        // wide.
        for (int y = 2; y < 18; y += 3)
            half.Rect(27, y + 2, 12, 1, 'K');
        half.Rect(26, 2, 1, 18, 'L');
        foreach (int y in new[] { 10, 30, 110, 124 })
            half.Rect(2, y, 4, 5, 'L').Rect(2, y + 1, 3, 3, 'K');
        foreach (int y in new[] { 24, 117 })
            half.Rect(10, y, 13, 5, 'K').Rect(11, y + 1, 11, 3, 'I');
        foreach (int y in new[] { 37, 108 })
        {
            // The line begins in the centre of the first post, and posts at 9, 20 and 31 are drawn
            // over it.
            half.Rect(10, y, Width, 1, 'K');
            for (int x = 9; x < half.Width; x += 11)
                half.Rect(x, y - 1, 3, 3, 'M');
        }
        // The arrow straddles the seam between the halves, so it can only be drawn once they are
        // joined.
        return new Canvas(Width, Height).Put(half, 0, 0).Put(half.Flipped(), half.Width, 0)
            .Polygon('L', (38, 126), (39, 126), (43, 131), (34, 131)).Rect(37, 131, 4, 2, 'L');
    }

    /// <summary>A blueprint pinned to the parchment, with the hall's door at its foot and a compass rose.</summary>
    private static Canvas Board()
    {
        const int Width = 198, Height = 246;
        var sheet = new Canvas(Width, Height, 'I');
        // One loop serves both directions and runs to the longer side, so upright lines from 207
        // on fall outside the sheet. The frame drawn next covers the first line of each direction.
        for (int i = 3; i < Height; i += 12)
            sheet.Rect(i, 0, 1, Height, Paint.Wash('J', 0.55)).Rect(0, i, Width, 1, Paint.Wash('J', 0.55));
        sheet.Rect(3, 3, Width - 6, 1, 'K').Rect(3, Height - 4, Width - 6, 1, 'K')
            .Rect(3, 3, 1, Height - 6, 'K').Rect(Width - 4, 3, 1, Height - 6, 'K');

        // The two wall pieces leave a gap of 28 pixels centred on the sheet, with the door leaves
        // slanting inwards. In the compass, a disc in the sheet's own 'I' turns the 'K' disc into
        // a thin ring, and the upright needle goes on last to lie over the level one.
        sheet.Rect(56, 226, 29, 2, 'L').Rect(113, 226, 29, 2, 'L').Line('L', (85, 227), (90, 238))
            .Line('L', (112, 227), (107, 238))
            .Polygon('L', (98, 219), (99, 219), (103, 224), (94, 224)).Rect(97, 224, 4, 8, 'L')
            .Oval(174.5, 222.5, 10, 10, 'K').Oval(174.5, 222.5, 9, 9, 'I')
            .Polygon('K', (162, 222), (174, 220), (186, 222), (174, 224))
            .Polygon('L', (174, 208), (177, 222), (174, 235), (171, 222));
        for (int i = 0; i < 4; i++)
            sheet.Rect(12 + 8 * i, 232, 8, 3, i % 2 == 0 ? 'L' : 'J');
        foreach (var (x, y) in new[] { (2, 2), (Width - 6, 2), (2, Height - 6), (Width - 6, Height - 6) })
            sheet.Put(Canvas.FromRows(".zy. zzyx yyxw .xw."), x, y);
        return sheet;
    }
}
