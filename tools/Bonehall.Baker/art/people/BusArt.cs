/*
 * Bakes the school bus as separate sprites: body, shadow, four stages of the door, two of the
 * wheels and a puff of fumes. The door sprites are as wide as the body and carry the stop sign and
 * the lit lamps too, so they are meant to lie over it. Sprites line up through their pivots, which
 * are counted from Origin and the ground line four pixels below the body's canvas. Anything moved
 * in Body must therefore be moved in Door or the wheels as well.
 */
namespace Bonehall.Baker;

/// <summary>The school bus, nose to the left. It has a door on either side; the children leave by the far one.</summary>
public sealed class BusArt : IRecipe
{
    private const int Width = 112, Height = 50, DoorX = 67, DoorWidth = 18, WindowY = 17, SignX = 92;

    /// <summary>
    /// The node lies this far behind the nose, so that the parked bus is out of sight and its door stops at the gate.
    /// </summary>
    private const int Origin = 46;

    public void Bake(Tray tray)
    {
        // The outline adds a pixel on each side, so this pivot is one further right and down than
        // that of the doors.
        tray.Sprite("bus_body", Body(tray).Outlined(), Pivot.At(Origin + 1, Height + 5));
        tray.Sprite("bus_shadow", new Canvas(Width + 6, 10).Round(0, 0, Width + 6, 10, Paint.Shadow, 4), Pivot.At(Origin + 2, 7));
        for (int i = 0; i < 4; i++)
            tray.Sprite($"bus_door_{i}", Door(i), Pivot.At(Origin, Height + 4));
        // The wheels stand on the ground line, so their canvas begins at row 54 - 16 = 38 of the
        // body. Their middles at x 11 + 8 = 19 and 89 + 8 = 97 match the arches cut in Body.
        for (int i = 0; i < 2; i++)
            tray.Sprite($"bus_wheels_{i}", new Canvas(Width, 16).Put(Wheel(i), 11, 0).Put(Wheel(i), 89, 0), Pivot.At(Origin, 16));
        tray.Sprite("bus_fumes", new Canvas(10, 8).Oval(4, 4, 4, 3.5, '4').Oval(7, 5, 3, 2.5, '4').Lit('5', '3'));
    }

    private static Canvas Body(Tray tray)
    {
        // Later shapes cover earlier ones: first the bonnet and the cabin, then the roof, the
        // stripes along the side, and last the bumpers and lamps.
        var bus = new Canvas(Width, Height)
            .Round(0, 30, 20, 19, 'y', 3).Rect(3, 30, 10, 2, 'z')
            .Round(9, 0, Width - 9, Height - 1, 'y', 4).Round(9, 0, Width - 9, 13, 'd', 4).Round(10, 0, Width - 12, 10, 'e', 4)
            .Rows(9, 12, Width - 9, "cxz").Rows(0, 34, Width, "s").Rows(0, 35, Width, "r").Rows(0, 44, Width, "xxw")
            .Rows(1, 47, Width - 2, "21").Bevel(0, 43, 8, 5, '6', '4', '3').Bevel(Width - 6, 43, 6, 5, '5', '4', '3')
            .Bevel(0, 36, 4, 5, '6', 'z', 'x').Bevel(Width - 3, 37, 3, 5, 't', 's', 'r')
            .Rect(11, 11, 4, 2, 's').Rect(Width - 6, 11, 4, 2, 's');
        foreach (int x in (int[])[26, 56, 86])
            bus.Rect(x + 1, 4, 14, 4, 'c').Bevel(x, 2, 14, 5, '6', '5', '4');
        foreach (int x in (int[])[19, 97])
            bus.Oval(x, Height - 3, 10, 10, 'w').Oval(x, Height - 3, 9, 9, '#');
        // The gap between the windows at 53 and 88 leaves room for the door, which takes up x 67
        // to 84.
        foreach (var (x, width) in ((int, int)[])[(10, 12), (25, 12), (39, 12),
            (53, 12), (88, 10), (100, 10)])
        {
            bus.Round(x, WindowY, width, 14, 'w', 1).Rect(x + 1, WindowY + 1, width - 2, 12, 'K')
                .Rect(x + 1, WindowY + 1, width - 2, 5, 'L')
                .Round(x + 3, WindowY + 9, width - 5, 4, 'J', 1).Line('M', (x + 2, WindowY + 7), (x + 7, WindowY + 2))
                .Rect(x, WindowY + 14, width, 1, 'z');
        }
        // The driver is a whole figure cropped to a piece of 10 by 12, which exactly fills the
        // glass of the first window. It must come after the windows or the glass would cover it.
        var driver = new Doll(tray, Cast.Visitors[5] with { Hat = "KJI" }).Draw(new("side") { IsMirrored = true });
        return bus.Put(driver.Cropped(FigureSheet.FeetX - 7, FigureSheet.FeetY - 26, 10, 12), 11, WindowY + 1)
            .PutCentered(tray.Grid("prop_bone"), 47, 40).PutCentered(tray.Grid("prop_glint"), 37, 40)
            .PutCentered(tray.Grid("prop_glint"), 56, 40);
    }

    /// <summary>
    /// The leaves fold aside from the steps and the daylight of the far door, the lamps light and the stop sign swings out.
    /// </summary>
    private static Canvas Door(int frame)
    {
        const int Top = WindowY - 1, Tall = Height - 1 - Top, Inner = DoorX + 1, InnerWidth = DoorWidth - 2;
        var c = new Canvas(Width, Height).Rect(DoorX, Top, DoorWidth, Tall, 'w').Rect(Inner, Top + 1, InnerWidth, Tall - 1, '#')
            .Rect(Inner + 5, Top + 4, 6, 14, '1').Rect(Inner + 6, Top + 5, 4, 13, 'z')
            .Rows(Inner, Top + 18, InnerWidth, "2231#1431#154211").Polygon('x', (Inner + 6, Top + 18), (Inner + 9, Top + 18),
                (Inner + 11, Top + 20), (Inner + 4, Top + 20));
        // Each leaf is 8, 6 and then 4 pixels wide, pressed against its own side of the opening.
        // Stage 3 draws none here: at a width of 2 the pane, 3 narrower than its leaf, would be
        // less than nothing.
        int leaf = InnerWidth / 2 - frame * 2;
        foreach (int x in frame < 3 ? (int[])[Inner, Inner + InnerWidth - leaf] : [])
        {
            c.Bevel(x, Top + 1, leaf, Tall - 2, 'z', 'y', 'w').Rect(x + 1, Top + 3, leaf - 3, 12, 'K')
                .Rect(x + 1, Top + 3, leaf - 3, 5, 'L').Rect(x + 1, Top + 18, leaf - 3, 9, 'K');
        }
        if (frame == 3)
        {
            // Wide open, the leaves stand out over the road and a step hangs between them.
            c = new Canvas(Width, Height + 4).Put(c, 0, 0).Rows(DoorX + 1, Height - 2, InnerWidth, "6543#");
            // Subtracting 3 - x slants the leaf: its left column starts three rows lower than its
            // right one, as if it swung towards the viewer. Each column is 31 rows long, with two
            // panes between the edge columns.
            var swung = Canvas.Generate(4, Tall + 1, (x, y) => (y - (3 - x)) switch
            {
                < 0 or > Tall - 3 => '.',
                _ when x is 0 or 3 => x == 0 ? 'z' : 'x',
                > 1 and < 7 => 'L',
                (> 6 and < 14) or (> 16 and < 27) => 'K',
                _ => 'y',
            }).Outlined();
            c.Put(swung, DoorX - 3, Top).Put(swung.Flipped(), DoorX + DoorWidth - 3, Top);
        }

        var sign = Canvas.FromRows(
            "...#######... ..#6666666#.. .#6tttttss6#. #6tssssssss6# #6tssssssss6# #6s6666666r6# #6s6666666r6# " +
            "#6ssssssssr6# #6ssssssssr6# .#6srrrrrr6#. ..#6666666#.. ...#######...");
        // The sign is squeezed to 4, 7, 10 and at last 13 columns, while its left edge stays at
        // the hinge. Columns are picked evenly and include the first and the last, so the rim is
        // kept: at width 4 they are 0, 3, 7 and 11.
        int width = 4 + frame * 3;
        c.Put(Canvas.Generate(width, sign.Height, (x, y) => sign[x * (sign.Width - 1) / (width - 1), y]), SignX + 2, 23)
            .Rect(SignX, 26, 2, 6, '2');
        if (frame > 1)
        {
            // These are the places of the two dark lamps in Body, which the lit ones cover in the
            // last two stages.
            foreach (int x in (int[])[11, Width - 6])
                c.Round(x - 1, 9, 6, 5, 's', 1).Rect(x, 10, 4, 3, 't').Rect(x + 1, 10, 2, 2, '6');
        }
        return c;
    }

    private static Canvas Wheel(int turn)
    {
        var wheel = new Canvas(16, 16).Oval(8, 8, 8, 8, '#').Oval(8, 8, 7, 7, '2')
            .Oval(8.5, 8.5, 6, 6, '1').Oval(8, 8, 4, 4, '5').Rect(7, 7, 2, 2, 's');
        // The two stages differ only in where the marks around the hub lie, and alternating them
        // makes the wheel seem to turn.
        return wheel.Put(Canvas.FromRows(turn == 0 ? "..33.. ...... 3....3 3....3 ...... ..33.."
            : "...... .3..3. ...... ...... .3..3. ......"), 5, 5);
    }
}
