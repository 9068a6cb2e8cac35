/*
 * Bakes the pictures for transferring data, the cloud backup, the pass and the intermission.
 * Transfer, Clouds and Showcase return bare scenes that Bake passes through Framed, while Ticket
 * and Cinema finish their own edges. Transfer and Clouds share the crate, and Transfer shows its
 * two computers with different screens. Every scene is painted from back to front, so moving a
 * call changes what covers what.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>The pictures of the transfer, the backup, the pass and the intermission.</summary>
public sealed class ServiceArt : IRecipe
{
    private const int SceneWidth = 188, SceneHeight = 64;

    public void Bake(Tray tray)
    {
        tray.Sprite("transfer_scene", Framed(Transfer(tray)));
        // The dark shape is one row shorter than the light one under it, which leaves a lit lower
        // lip.
        tray.Sprite("transfer_cell",
            new Canvas(14, 22).Round(0, 0, 14, 22, '3', 1).Round(0, 0, 14, 21, '#', 1).Rect(1, 2, 12, 18, '1'));
        // The cursor is 2 pixels larger than the cell each way and has a hollow middle, so it fits
        // around a cell as a one-pixel ring.
        tray.Sprite("transfer_cursor", new Canvas(16, 24).Round(0, 0, 16, 24, 'y', 1).Rect(1, 1, 14, 22, default));
        tray.Sprite("cloud_scene", Framed(Clouds(tray)));
        tray.Sprite("pass_showcase", Framed(Showcase()));
        tray.Sprite("pass_ticket", Ticket(tray));
        tray.Sprite("ad_cinema", Cinema());
    }

    private static Canvas Framed(Canvas picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        // The size does not grow: the frame replaces the outer 4 pixels of the picture, and
        // anything a scene draws there is lost.
        return new Canvas(width, height).Round(0, 0, width, height, '#')
            .Round(1, 1, width - 2, height - 2, 'x', 1).Rect(2, 1, width - 4, 1, 'z')
            .Rect(3, 3, width - 6, height - 6, '#').Put(picture.Cropped(4, 4, width - 8, height - 8), 4, 4);
    }

    /// <summary>Two computers on a desk, and a crate of bones on its way from one to the other.</summary>
    private static Canvas Transfer(Tray tray)
    {
        var scene = new Canvas(SceneWidth, SceneHeight, 'F');
        for (int x = 2; x < SceneWidth; x += 12)
            scene.Rect(x, 0, 5, 50, Wash('E', 0.35));
        scene.Rect(0, 50, SceneWidth, 14, 'h').Rows(0, 49, SceneWidth, "fji").Grain(0, 53, SceneWidth, 7, "ggi", 26, seed: 4);
        scene.PutStanding(Computer(Museum()).Shadowed(), 34, 59);
        scene.PutStanding(Computer(new Canvas(34, 22, 'I').PutCentered(tray.Grid("icon_download"), 17, 11)).Shadowed(), 154, 59);
        // The dots follow a parabola in whole numbers, with its top near x 93: x = 62 gives 18 +
        // 961 / 70 = 31 and x = 90 gives 18. The arrowhead continues the trail on the right, and
        // the crate is put on last, over its top.
        for (int x = 62; x <= 118; x += 7)
            scene.Round(x, 18 + (x - 93) * (x - 93) / 70, 4, 3, 'z', 1);
        return scene.Polygon('z', (122, 34), (129, 35), (127, 28)).PutCentered(Crate(tray).Shadowed(), 94, 27);
    }

    /// <summary>
    /// The screen must be 34 by 22 to fill the dark opening with one pixel to spare all round. The
    /// glare is washed on after it, so it lies on the glass.
    /// </summary>
    private static Canvas Computer(Canvas screen) => new Canvas(42, 41)
        .Rect(17, 30, 8, 5, 'b').Round(5, 35, 32, 6, 'c', 1).Rect(6, 35, 30, 3, 'e')
        .Columns(8, 36, 2, "bebebebebebebebebebebebebe")
        .Round(0, 0, 42, 31, 'c').Round(0, 0, 41, 30, 'e').Round(1, 1, 40, 29, 'd')
        .Rect(3, 2, 36, 24, '#').Put(screen, 4, 3).Rect(35, 27, 2, 2, 'C')
        .Polygon(Wash('6', 0.18), (4, 3), (16, 3), (4, 15)).Outlined();

    /// <summary>
    /// Painted at exactly the size of the screen in Computer. The four pillars start at 7, 13, 19
    /// and 25, and the last one ends flush with the wall.
    /// </summary>
    private static Canvas Museum()
    {
        var picture = new Canvas(34, 22, 'L').Rect(0, 19, 34, 3, 'C')
            .Polygon('r', (5, 8), (16, 2), (17, 2), (28, 8)).Rect(7, 9, 20, 9, 'a');
        for (int x = 7; x < 27; x += 6)
            picture.Columns(x, 9, 9, "ed");
        return picture.Rect(6, 9, 22, 1, 'e').Rect(16, 5, 2, 2, 'y').Rows(5, 18, 24, "ec");
    }

    /// <summary>
    /// The skull goes in before the box, whose front starts at row 12 and hides the lower part, so
    /// it seems to sit inside.
    /// </summary>
    private static Canvas Crate(Tray tray) => new Canvas(26, 28).PutCentered(tray.Grid("icon_skull"), 13, 8).Put(
        new Canvas(24, 14).Bevel(0, 0, 24, 14, 'j', 'i', 'g').Rect(1, 4, 22, 1, 'h')
            .Rect(1, 9, 22, 1, 'h').Columns(2, 1, 12, "jh").Columns(20, 1, 12, "jh")
            .Rect(9, 5, 6, 4, 'e').Rect(10, 6, 4, 1, 'r').Outlined(), 0, 12);

    /// <summary>The crate, safe on a cloud.</summary>
    private static Canvas Clouds(Tray tray)
    {
        var scene = new Canvas(SceneWidth, SceneHeight, 'K').Rect(0, 22, SceneWidth, 42, 'L').Rect(0, 46, SceneWidth, 18, 'M')
            .Rect(0, 19, SceneWidth, 1, 'L').Rect(0, 43, SceneWidth, 1, 'M')
            .Oval(160, 17, 11, 11, Wash('z', 0.4)).Oval(160, 17, 8, 8, 'z');
        // The big cloud is drawn after the crate and covers its foot, which makes the crate sink
        // in.
        scene.Put(Cloud(36), 10, 9).Put(Cloud(44), 140, 20).Put(Cloud(28), 22, 40)
            .PutCentered(Crate(tray), 94, 21).PutStanding(Cloud(76).Outlined('K'), 94, 57);
        return scene.PutCentered(tray.Grid("icon_lock"), 94, 43).PutCentered(tray.Grid("ui_spark"), 68, 17)
            .PutCentered(tray.Grid("ui_spark"), 119, 23);
    }

    private static Canvas Cloud(int width)
    {
        int height = width / 3;
        var cloud = new Canvas(width, height + 1);
        // The puffs are given as shares of the width and height, so one list fits all the sizes.
        // They are a quarter wider than high.
        foreach (var (x, y, radius) in new[]
        {
            (0.13, 0.72, 0.3), (0.32, 0.52, 0.46), (0.56, 0.5, 0.48), (0.76, 0.6, 0.38), (0.89, 0.76, 0.26),
        })
            cloud.Oval(x * width, y * height, radius * height * 1.25, radius * height, '6');
        // The shade begins at four fifths of the height, row 9 for a cloud 36 wide. Its rectangle
        // is oversized, and clipping it to the puffs gives it their outline.
        return cloud.Put(new Canvas(width, height + 1).Rect(0, height * 4 / 5, width, height, '5').Clipped(cloud), 0, 0);
    }

    private static Canvas Showcase()
    {
        const int Width = 176, Height = 78;
        return Canvas.Generate(Width, Height, (x, y) =>
        {
            double dx = x - Width / 2 + 0.5, dy = y - Height / 2 + 0.5;
            // This makes 20 rays of 18 degrees. Floor is needed because angles above the middle
            // are negative, and a plain cast would pull them towards zero and widen one ray. The
            // half centres a ray on the horizontal.
            bool isRay = (int)Math.Floor(Math.Atan2(dy, dx) / Math.PI * 10 + 0.5) % 2 == 0;
            // The ray and the ellipse each add one step of brightness. The ellipse is 72 wide to
            // each side and about 41 high, so it runs past the top and bottom in the middle.
            return "qrs"[(isRay ? 1 : 0) + (dx * dx + 3 * dy * dy < 72 * 72 ? 1 : 0)];
        });
    }

    private static Canvas Ticket(Tray tray)
    {
        // Painting with the default colour erases, so the two ovals bite notches out of the sides.
        var ticket = new Canvas(104, 50).Round(0, 0, 104, 50, 'y', 3).Oval(0, 25, 6, 6, default).Oval(104, 25, 6, 6, default);
        for (int y = 1; y < 50; y += 4)
            ticket.Rect(76, y, 1, 2, 'w');
        // The edges are lit after the notches are cut, so those are shaded too, and before the
        // panels go on, which keep their flat colours.
        ticket = ticket.Lit('z', 'x').Round(9, 4, 63, 42, 'w').Round(10, 5, 61, 40, 'E').Round(12, 7, 57, 36, 'F');
        for (int y = 11; y < 45; y += 14)
            ticket.PutCentered(Canvas.FromRows("...r... ..rrr.. rrrrrrr .rrrrr. ..rrr.. .rr.rr. .r...r."), 88, y);
        foreach (int x in new[] { 15, 60 })
            ticket.Columns(x + 1, 12, 26, "edcb").Rows(x, 10, 6, "ec").Rows(x, 38, 6, "ec");
        return ticket.PutCentered(tray.Grid("icon_skull").Scaled(2), 41, 25).Outlined().Shadowed(2, 2);
    }

    /// <summary>A little picture house: curtains, a lit screen and a row of seats.</summary>
    private static Canvas Cinema()
    {
        // Middle anchors the screen, its light on the floor and the row of seats, so they stay
        // aligned if the width changes.
        const int Width = 264, Height = 80, Middle = Width / 2;
        var hall = new Canvas(Width, Height, '1').Rect(0, 58, Width, 22, 'g')
            .Rows(0, 57, Width, "fih").Grain(0, 61, Width, 16, "fh", 40, seed: 9);
        hall.Polygon(Wash('z', 0.18), (Middle - 62, 57), (Middle + 62, 57), (Middle + 96, 80), (Middle - 96, 80));
        hall.Rect(Middle - 64, 6, 128, 46, '#').Bevel(Middle - 63, 7, 126, 44, 'z', 'x', 'w')
            .Rect(Middle - 61, 9, 122, 40, 'd').Round(Middle - 60, 10, 120, 38, 'e', 4);

        var curtain = Canvas.Generate(58, 70, (x, y) =>
        {
            // The curtain narrows from 58 to 28 at row 44 and then widens slowly to about 34. Both
            // formulas give 28 there, so the edge has no step.
            double width = y < 44 ? 58 - 30 * Math.Pow(y / 44.0, 2.2) : 28 + (y - 44) * 0.25;
            // Dividing by the current width packs the same six folds into every row. As x stays
            // below the width, the share stays below 1.
            return x < width ? "rsstsrq"[(int)(x / width * 42) % 7] : '.';
        }).Rows(0, 43, 29, "zyw").Outlined();
        hall.Put(curtain, -1, 0).Put(curtain.Flipped(), Width - 59, 0);
        for (int x = 0; x < Width; x += 22)
            hall.Oval(x + 11, 2, 12, 7, '#').Oval(x + 11, 2, 11, 6, 'y').Oval(x + 11, 1, 11, 6, 's');

        // The rounded shape is 18 high on a canvas of 14, so its lower corners are cut off and
        // only the top of the backrest is round.
        var seat = new Canvas(18, 14).Round(0, 0, 18, 18, 'r', 4).Lit('s', 'q').Rect(7, 3, 4, 2, 'x').Outlined();
        // Five seats, starting at 78 and ending at 166.
        for (int x = Middle - 55; x < Middle + 50; x += 22)
            hall.Put(seat, x + 1, 63);
        return hall.Rows(0, 0, Width, "#zx").Rows(0, Height - 3, Width, "yw#");
    }
}
