/*
 * Draws the backdrop behind the start button, a small badge and one loading picture for each
 * stage, and hands them to the tray as named sprites. Bake is the entry; its helpers return
 * canvases, and the backdrop is sky, then soil from row Ground down, then the facade over both.
 * Strata makes the rock for the soil and for the pit in Dig. Random numbers come from fixed seeds
 * inside each method, so no picture depends on another.
 */
namespace Bonehall.Baker;

/// <summary>The museum at dusk behind the start button, and the seven stages of a dig that show the loading.</summary>
public sealed class StartArt : IRecipe
{
    /// <summary>
    /// Stages sets the number of loading sprites and of counting bones. The limits, bone spacing
    /// and card width in Dig are fixed numbers that fit seven, so change them together.
    /// </summary>
    private const int Width = 264, Height = 456, Ground = 288, Stages = 7;

    public void Bake(Tray tray)
    {
        tray.Sprite("boot_backdrop", Sky().Put(Soil(tray, Width, Height - Ground), 0, Ground).Put(Facade(tray), 0, 0));
        tray.Sprite("boot_age_badge",
            new Canvas(30, 30).Round(0, 0, 30, 30, '#', 3).Round(1, 1, 28, 28, 'B').Round(1, 1, 28, 26, 'D')
                .Round(2, 2, 27, 25, 'C').PutCentered(tray.Grid("boot_age"), 15, 14));
        for (int stage = 0; stage < Stages; stage++)
            tray.Sprite($"loading_{stage}", Dig(tray, stage));
    }

    private static Canvas Sky()
    {
        const string Bands = "#IIJJQRtz";
        var sky = Canvas.Generate(Width, Height, (x, y) =>
        {
            // The shift by 14 cuts the first band to 19 rows, where later ones take 33. The last
            // four rows of a band mix in the next colour: at y = 15 row is 29 and one pixel in
            // four changes, at y = 17 it is 31 and every second one does. Low rows run past the
            // last band, hence the cap.
            var (band, row) = Math.DivRem(y + 14, 33);
            bool dithered = row >= 29 && (row >= 31 ? (x + y) % 2 == 0 : x % 2 == 0 && y % 2 == 0);
            return Bands[Math.Min(Bands.Length - 1, band + (dithered ? 1 : 0))];
        });
        var rng = new Rng(11);
        for (int i = 0; i < 70; i++)
            sky.PutCentered(Canvas.FromRows(i % 9 == 0 ? ".L. L6L .L." : i % 2 == 0 ? "L" : "K"),
                rng.Range(0, Width), rng.Range(0, 130));
        // The '.' oval bites a crescent out of the moon. It needs a canvas of its own, as on the
        // sky it would cut a hole.
        sky.Put(new Canvas(22, 22).Oval(11, 11, 10, 10, 'e').Oval(16, 8, 9, 9, '.'), 26, 22);
        for (int x = 0; x < Width; x++)
        {
            // The far crest stays between rows 242 and 262 and the near one between 266 and 274,
            // so a strip of the far hills shows in every column.
            int far = (int)(252 + 7 * Math.Sin(x / 13.0) + 3 * Math.Sin(x / 5.0)), near = (int)(270 + 4 * Math.Sin(x / 9.0 + 2));
            sky.Rect(x, far, 1, Ground - far, 'Q').Rect(x, near, 1, Ground - near, 'P');
        }
        return sky;
    }

    /// <summary>What stands under the logo, which is its roof.</summary>
    private static Canvas Facade(Tray tray)
    {
        const int Top = 160, Floor = 272, Middle = Width / 2;
        var hall = new Canvas(Width, Height).Rect(27, Top, 210, Floor - Top, '#').Rect(28, Top, 208, Floor - Top, 'b');
        for (int y = Top, row = 0; y < Floor; y += 8, row++)
        {
            hall.Rect(28, y, 208, 1, Paint.Wash('a', 0.45));
            for (int x = 28 + row % 2 * 8; x < 236; x += 16)
                hall.Rect(x, y + 1, 1, 7, Paint.Wash('a', 0.45)).Rect(x + 1, y + 1, 6, 1, Paint.Wash('c', 0.4));
        }
        hall.Rect(28, Top, 208, 22, Paint.Shadow).Rect(28, Top, 208, 14, Paint.Shadow);

        // The arches share one foot and must go from large to small, as each covers the middle of
        // the one before and leaves a rim.
        hall.PutStanding(Canvas.Arch(54, 74, 'd'), Middle, Floor).PutStanding(Canvas.Arch(46, 70, '#'), Middle, Floor)
            .PutStanding(Canvas.Arch(44, 69, 'x'), Middle, Floor)
            .PutStanding(Canvas.Arch(38, 65, 'y'), Middle, Floor).PutStanding(Canvas.Arch(28, 58, 'z'), Middle, Floor)
            .PutStanding(Sauropod(), Middle, Floor).Bevel(Middle - 4, Floor - 77, 8, 9, 'z', 'y', 'w');
        foreach (var (x, emblem) in new[] { (Middle - 70, "icon_bone"), (Middle + 70, "icon_shell") })
        {
            var banner = new Canvas(20, 52, 'F').Columns(1, 0, 52, "y").Columns(18, 0, 52, "x")
                .Polygon('.', (0, 52), (9, 44), (10, 44), (19, 52));
            hall.PutCentered(banner.Rows(0, 0, 20, "zyw").PutCentered(tray.Grid(emblem), 10, 23).Outlined().Shadowed(),
                x, Top + 50);
        }
        foreach (int x in new[] { -97, -43, 43, 97 })
            hall.PutStanding(Column(Floor - Top), Middle + x, Floor + 1);

        for (int step = 0; step < 4; step++)
        {
            // Each step lies five rows lower and reaches four pixels further out on both sides,
            // and it paints over the sixth, dark row of the step above. Only the last step keeps
            // that row.
            int half = 112 + 4 * step, carpet = 20 + 2 * step, y = Floor + 5 * step;
            hall.Rect(Middle - half - 1, y, 2 * half + 2, 6, '#').Rows(Middle - half, y, 2 * half, "edccb")
                .Rows(Middle - carpet - 1, y, 2 * carpet + 2, "zyxxw").Rows(Middle - carpet, y, 2 * carpet, "tsrrq");
        }
        return hall.PutStanding(Bush(), 12, Ground + 5).PutStanding(Bush(), Width - 12, Ground + 5);
    }

    /// <summary>An exhibit against the light of the doorway.</summary>
    private static Canvas Sauropod()
    {
        var shape = new Canvas(40, 54).Line('w', 2, (1, 34), (5, 37), (10, 33), (17, 29), (24, 28), (27, 21), (27, 11), (29, 5))
            .Line('w', 2, (12, 32), (14, 40), (12, 49)).Line('w', 2, (25, 29), (25, 40), (26, 49))
            .Put(Canvas.FromRows(".www.... ww.wwww. wwwwwwww ..w..... ..wwwww."), 27, 1).Rect(4, 49, 32, 5, 'w');
        // Whole-number division makes the ribs climb and lengthen towards the neck: x = 15 gives
        // row 27 and length 11, x = 23 gives row 25 and length 15.
        for (int x = 15; x < 24; x += 2)
            shape.Rect(x, 27 - (x - 15) / 4, 1, 11 + (x - 15) / 2, 'w');
        return shape;
    }

    private static Canvas Column(int height) => new Canvas(22, height).Columns(3, 0, height, "de6edecdecdcbcbb")
        .Rect(3, 0, 16, 22, Paint.Shadow).Rows(0, 8, 22, "zyyxw").Rows(2, 13, 18, "yxw")
        .Rows(2, height - 9, 18, "edb").Bevel(0, height - 6, 22, 6, 'e', 'd', 'b').Outlined();

    private static Canvas Bush()
    {
        var bush = new Canvas(34, 30);
        foreach (var (x, y, radius) in new[] { (17, 10, 9), (9, 19, 8), (25, 19, 8), (17, 23, 8) })
            bush.Oval(x, y, radius, radius, 'A').Oval(x - 1, y - 1, radius - 1, radius - 1, 'B')
                .Oval(x - 3, y - 4, radius - 5, radius - 6, 'C');
        return bush.Outlined('A');
    }

    /// <summary>
    /// Each letter gets height / layers.Length rows, such as 28 for the five letters of the 140-row
    /// pit. The waves shift a row by up to 4.5, which can pass either end, hence the clamp.
    /// </summary>
    private static Canvas Strata(int width, int height, string layers) => Canvas.Generate(width, height, (x, y) =>
            layers[Math.Clamp((int)((y + 3 * Math.Sin(x / 17.0 + y / 30) + 1.5 * Math.Sin(x / 6.0)) * layers.Length / height), 0,
                layers.Length - 1)])
            .Put(new Canvas(width, height)
                .Grain(0, 0, width, height, "f#i", width * height / 130, seed: 6, shortest: 2, longest: 5).Faded(0.3), 0, 0);

    private static Canvas Soil(Tray tray, int width, int height)
    {
        var soil = Strata(width, height, "hggqgfff").Rows(0, 0, width, "CCBBBBA");
        // The tufts are 1, 3 and 2 rows long in turn: x = 5 gives 35 % 3 = 2, so 3.
        for (int x = 0; x < width; x += 5)
            soil.Rect(x, 6, 3, 1 + x * 7 % 3, 'A');
        (string Grid, int X, int Y)[] finds =
        [
            ("icon_shell", 28, 34), ("icon_bone", 52, 62), ("icon_skull", 232, 40),
            ("gem", 212, 70), ("icon_bone", 246, 76), ("coin", 20, 78),
            ("icon_skull", 40, 152), ("icon_shell", 150, 156), ("icon_bone", 222, 150),
        ];
        foreach (var (grid, x, y) in finds)
            soil.PutCentered(tray.Grid(grid).Faded(y > 100 ? 0.4 : 0.85), x, y);
        return soil;
    }

    /// <summary>
    /// A framed pit whose blocks come away from a skull, a row of bones that counts the stages, and a card for the status.
    /// </summary>
    private static Canvas Dig(Tray tray, int stage)
    {
        const int PitWidth = 168, PitHeight = 140, Block = 14;
        var pit = Strata(PitWidth, PitHeight, "gfgff")
            .PutCentered(Logo.Skull(2.5).Shadowed(2, 3, 0.5), PitWidth / 2, PitHeight / 2)
            .PutCentered(tray.Grid("icon_shell"), 28, 112).PutCentered(tray.Grid("gem"), 146, 72);
        // The same seed gives a block the same jitter, colours and grain at every stage. For this
        // the draws below must all come before the continue; else a missing block would shift the
        // numbers of those after it.
        var rng = new Rng(3);
        for (int row = 0; row < PitHeight / Block; row++)
        {
            for (int x = -(row % 2) * Block / 2; x < PitWidth; x += Block)
            {
                // Zero at the middle of the pit, 1 at the middle of each side and more at the
                // corners, so the hole opens as an oval.
                double distance = double.Hypot((x + 7.0 - 84) / 84, (row * Block + 7.0 - 70) / 70) + rng.Range(-0.09f, 0.09f);
                string ramp = rng.Range(0, 7) == 0 ? "2345" : distance < 0.2 * stage + 0.2 ? "fghi" : "ghij";
                int seed = rng.Range(0, 99);
                // The limit rises from -0.05 at stage 0, below the least possible distance, to
                // 1.06 at stage 6, which leaves blocks only towards the rim. As it only rises, a
                // block that is gone stays gone.
                if (distance < 0.185 * stage - 0.05)
                    continue;
                // The shadow falls on the row below, whose blocks are drawn later and hide it, so
                // it shows only over a gap.
                pit.Rect(x + 1, row * Block + Block, Block, 3, Paint.Shadow).Round(x, row * Block, Block, Block, ramp[0], 1)
                    .Bevel(x, row * Block, Block - 1, Block - 1, ramp[3], ramp[2], ramp[1])
                    .Grain(x + 2, row * Block + 2, Block - 5, Block - 5, $"{ramp[1]}{ramp[3]}", 3, seed, 2, 3);
            }
        }
        if (stage < Stages - 1)
            pit.PutCentered((stage % 2 == 0 ? tray.Grid("icon_pick") : tray.Grid("icon_pick").Turned()).Scaled(2).Shadowed(),
                96 + stage * 10, 56 - stage * 6);
        // Take gives nothing for a count of zero or less, so stages 0 and 1 have no spark, and
        // stage 6 has all five.
        foreach (var (x, y) in new[] { (52, 34), (136, 44), (40, 88), (122, 116), (96, 22) }.Take(stage - 1))
            pit.PutCentered(tray.Grid("ui_spark"), x, y);

        var picture = new Canvas(184, 216).Put(Controls.Planks(184, 156), 0, 0)
            .Columns(0, 0, 156, "#y").Columns(182, 0, 156, "w#")
            .Rows(0, 0, 184, "#").Rows(1, 154, 182, "w#")
            .Bevel(6, 7, PitWidth + 4, PitHeight + 4, 'w', '#', 'y').Put(pit, 8, 9)
            .Round(0, 160, 184, 28, '#', 3).Round(1, 161, 182, 26, 'b').Round(1, 161, 182, 24, 'e').Round(3, 163, 179, 22, 'd');
        var bone = tray.Grid("icon_bone");
        for (int i = 0; i < Stages; i++)
            picture.PutCentered(i <= stage ? bone : bone.Silhouette('1'), 26 + 22 * i, 204);
        return picture;
    }
}
