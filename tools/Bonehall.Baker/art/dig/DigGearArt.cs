/*
 * Draws the movable things and small controls of a dig and hands them to the Tray as named
 * sprites. Bake is the entry: it calls one helper for each group, and these build their canvases
 * from simple shapes, larger parts first and details over them. Animations are sprites numbered
 * from frame 0. Some pictures start from grids that are fetched from the tray by name, such as the
 * coin, the gem and the radar's screen.
 */
namespace Bonehall.Baker;

/// <summary>What moves about a dig: crates, buried money, the item machines, dust, and the dig's own controls.</summary>
public sealed class DigGearArt : IRecipe
{
    public void Bake(Tray tray)
    {
        Crates(tray);
        Money(tray);
        Items(tray);
        for (int frame = 0; frame < 4; frame++)
            tray.Sprite($"dig_dust_{frame}", Dust(frame));
        tray.Sprite("dig_footer", Controls.Planks(264, 44).Put(Controls.Rivet(), 7, 8).Put(Controls.Rivet(), 255, 8), Pivot.Top);
        // The '#' shape sits one row higher than the 'h' shape and leaves it visible as a lower
        // lip. Corners of radius 3 stay inside the border of 4.
        tray.Sprite("dig_slot", new Canvas(12, 12).Round(0, 1, 12, 11, 'h', 3).Round(0, 0, 12, 11, '#', 3)
            .Round(1, 2, 10, 9, 'f'), border: new(4));
        tray.Sprite("dig_banner", Banner());
        tray.Sprite("dig_balloon", new Canvas(16, 16).Round(0, 0, 16, 16, '#', 3).Round(1, 1, 14, 14, 'c')
            .Round(1, 1, 14, 13, 'e'), border: new(5));
        tray.Sprite("dig_rate_plate", new Canvas(16, 13).Round(0, 0, 16, 13, '#').Round(1, 1, 14, 11, 'r', 1)
            .Round(1, 1, 14, 10, 's', 1));
        tray.Sprite("dig_gauge_plate", Controls.Plate(90, 21).Shadowed(), Pivot.At(45, 10));
        tray.Sprite("dig_gauge_mark", new Canvas(1, 10, '6'), Pivot.Right);
    }

    private static Canvas Banner()
    {
        // The row keys add up to the height of 24: 1 + 21 + 2. Painting a triangle with '.' cuts
        // the swallowtail notch, and it comes before Outlined so that the outline follows the
        // notch.
        var tail = new Canvas(26, 24).Rows(0, 0, 26, "s" + new string('r', 21) + "qq").Polygon('.', (0, 2), (8, 12), (0, 21))
            .Outlined();
        var band = new Canvas(176, 30).Rows(0, 0, 176, "zyxt" + new string('s', 21) + "rrzyw").Outlined();
        // The outline adds a pixel on each side, so the tails are 28 wide and the band 178. The
        // band covers the inner 10 columns of each tail, and 18 + 178 + 18 makes the width of 214.
        return new Canvas(214, 38).Put(tail, 0, 10).Put(tail.Flipped(), 186, 10).Put(band.Shadowed(), 18, 1);
    }

    private static void Crates(Tray tray)
    {
        var crate = new Canvas(36, 30).Bevel(0, 0, 36, 22, 'j', 'i', 'j').Rect(3, 2, 30, 18, 'f').Rect(5, 8, 28, 12, 'g')
            .Rect(3, 4, 30, 1, '#')
            .Grain(4, 13, 29, 7, "wxxy", 30, 4, 2, 4).Rows(0, 20, 36, "djhiiighhg").Grain(4, 23, 28, 3, "hj", 4, 2);
        var lid = new Canvas(36, 23).Bevel(0, 0, 36, 21, 'd', 'j', 'i').Grain(2, 2, 32, 17, "i", 9, 3).Rows(1, 6, 34, "hd")
            .Rows(1, 13, 34, "hd")
            .Rows(0, 21, 36, "hg");
        foreach (int x in new[] { 0, 32 })
        {
            crate.Bevel(x, 22, 4, 8, 'j', 'i', 'g').Dot(x + 1, 24, '1').Dot(x + 1, 27, '1');
            lid.Bevel(x, 0, 4, 21, 'd', 'i', 'h').Dot(x + 1, 3, '1').Dot(x + 1, 17, '1');
        }
        // Both covers share this pivot. Its x is the middle of the lid, which is 38 wide once
        // outlined.
        var lidPivot = Pivot.At(19, 15);
        tray.Sprite("search_dig_container", crate.Outlined());
        // The copy keeps the bone off the lid, which is used again for the special cover.
        tray.Sprite("search_dig_container_cover",
            lid.Copy().PutCentered(tray.Grid("icon_bone").Swapped("#", "g"), 18, 10).Outlined(), lidPivot);
        tray.Sprite("search_dig_container_special", crate.Swapped("djihgfwxy1", "MHGFE#QRSy").Outlined());
        // The lid takes the same key pairs as the special crate, so the two match. Recolouring
        // comes before the star is put on, so the star keeps its own colours.
        tray.Sprite("search_dig_container_cover_special",
            lid.Swapped("djihg1", "MHGFEy").PutCentered(tray.Grid("icon_star"), 18, 10).Outlined(), lidPivot);
        tray.Sprite("dig_crate_mat", new Canvas(44, 14).Round(0, 0, 44, 14, 'b', 3).Round(1, 1, 42, 11, 'c'));
        tray.Sprite("dig_crate_shadow", new Canvas(40, 24).Round(0, 0, 40, 24, Paint.Shadow));
    }

    private static void Money(Tray tray)
    {
        var (coin, gem) = (tray.Grid("coin"), tray.Grid("gem"));
        var flat = Canvas.FromRows(".zzzzy. z6yyyyx xyyyyxw .xxxww.").Outlined();
        // Order makes the pile: later coins cover earlier ones. An outlined flat coin is 9 by 6,
        // so the one at (5, 9) ends exactly on the last row.
        tray.Sprite("dig_coins", new Canvas(19, 15).Put(flat, 0, 8).Put(flat, 0, 6).Put(flat, 10, 8).Put(coin, 8, 1)
            .Put(flat, 5, 9)
            .Put(tray.Grid("ui_spark"), 2, 0));
        tray.Sprite("dig_gem", new Canvas(15, 14).Put(gem, 2, 3).Put(tray.Grid("ui_spark"), 9, 0));
        foreach (var (name, face) in new[] { ("coin", coin), ("gem", gem) })
        {
            // Four frames make one spin: full, narrower, edge-on at 5 pixels, and narrower again.
            // The last is mirrored to tell it from the second.
            int[] widths = [face.Width, face.Width - 2, 5, face.Width - 2];
            for (int frame = 0; frame < widths.Length; frame++)
            {
                int width = widths[frame];
                // Each column samples the face so that the first and last columns meet its edges:
                // a face 9 wide squeezed to 5 takes columns 0, 2, 4, 6 and 8. The division needs a
                // width of at least 2, so a face must be at least 4 wide.
                var turned = Canvas.Generate(width, face.Height, (x, y) =>
                    face[(int)Math.Round(x * (face.Width - 1.0) / (width - 1)), y]);
                tray.Sprite($"dig_{name}_spin_{frame}", frame == 3 ? turned.Flipped() : turned);
            }
        }
    }

    private static void Items(Tray tray)
    {
        for (int frame = 0; frame < 3; frame++)
            tray.Sprite($"dig_machine_{frame}", Machine(frame), Pivot.At(26, 28));
        for (int frame = 0; frame < 4; frame++)
            tray.Sprite($"dig_radar_{frame}", Drone(tray, frame), Pivot.Bottom);
        // The inside is erased before the wash goes on. Laid straight over the solid 'H', the wash
        // would not give a see-through disc.
        tray.Sprite("dig_radar_ring", new Canvas(200, 120).Oval(100, 60, 100, 60, 'H').Oval(100, 60, 98, 58, '.')
            .Oval(100, 60, 98, 58, Paint.Wash('H', 0.2)));
        tray.Sprite("dig_item_shadow", new Canvas(26, 8).Oval(13, 4, 13, 4, Paint.Shadow));
        var magnet = new Canvas(22, 20).Oval(11, 10, 11, 10, 's').Rect(0, 10, 22, 10, 's').Rect(0, 15, 22, 5, '5')
            .Oval(11, 11, 4, 4, '.')
            .Rect(7, 11, 8, 9, '.');
        // The poles are painted after Lit, so their five rows of metal keep their own shading.
        tray.Sprite("dig_magnet", magnet.Lit('t', 'r').Rows(0, 15, 7, "65543").Rows(15, 15, 7, "65543").Outlined(), Pivot.Bottom);
    }

    /// <summary>A tracked borer. The frames turn its screw and its tracks.</summary>
    private static Canvas Machine(int frame)
    {
        var cone = new Canvas(56, 36).Polygon('4', (37, 13), (55, 22), (37, 31));
        // The thread is 2 pixels wide in a period of 6 and moves 2 pixels a frame, so three frames
        // close the loop. Changing the number of frames means changing this step too.
        var screw = Canvas.Generate(56, 36, (x, y) =>
            (x + y / 2 + frame * 2) % 6 < 2 ? y < 22 ? '3' : '2' : y < 20 ? '6' : y < 25 ? '5' : '4').Clipped(cone);
        var machine = screw.Columns(4, 3, 10, "432").Rows(3, 2, 5, "43").Round(11, 2, 19, 16, 'y', 3).Rows(13, 2, 14, "z")
            .Polygon('L', (16, 5), (25, 5), (27, 11), (16, 11)).Line('M', 2, (21, 6), (18, 10))
            .Round(0, 13, 35, 14, 'y').Rows(2, 13, 9, "z").Rows(0, 22, 35, "xxxw").Columns(34, 12, 20, "5432")
            .Columns(3, 16, 5, "wywyw")
            .Put(Canvas.FromRows("6z zy"), 30, 10);
        for (int x = 13; x < 32; x += 5)
            machine.Line('1', 2, (x + 2, 17), (x, 20));
        machine.Round(0, 26, 34, 10, '1', 4);
        // The treads are 3 pixels apart and move 1 a frame, which also closes after three frames.
        // Using 33 - x for the lower row makes it run the other way, as a belt does.
        for (int x = 3 + frame; x < 31; x += 3)
            machine.Dot(x, 26, '3').Dot(33 - x, 35, '3');
        for (int x = 6; x < 32; x += 7)
            machine.Oval(x + 0.5, 31, 3, 3, '4').Rect(x, 30, 1, 2, '2');
        return machine.Outlined();
    }

    /// <summary>The radar's screen, slung under two rotors. The frames turn its sweep.</summary>
    private static Canvas Drone(Tray tray, int frame)
    {
        var screen = tray.Grid("dig_item_203");
        // Each frame adds a quarter turn, so the fourth frame leads back to the first.
        for (int turn = 0; turn < frame; turn++)
            screen = screen.Turned();
        var arms = new Canvas(38, 20).Line('s', 2, (6, 6), (14, 10)).Line('s', 2, (32, 6), (24, 10)).Line('3', (14, 15), (12, 19))
            .Line('3', (23, 15), (25, 19));
        int blade = frame % 2 == 0 ? 6 : 3;
        foreach (int x in new[] { 6, 32 })
            arms.Bevel(x - 2, 3, 4, 5, 't', 's', 'r').Rect(x - blade, 1, 2 * blade, 1, '5').Rect(x - 1, 2, 2, 1, '3');
        // The screen goes on after the outline, so that it does not get a second one.
        return arms.Outlined().PutCentered(screen, 20, 10);
    }

    private static Canvas Dust(int frame)
    {
        var dust = new Canvas(48, 28);
        foreach (var (dx, dy, size) in new[] { (-1, 0.1, 4.2), (-0.55, 0.42, 3), (0.95, 0.2, 4), (0.6, -0.3, 2.6),
            (-0.6, -0.3, 2.4) })
        {
            // The puffs drift outwards and rise a pixel a frame, while their size goes 0.72, 1,
            // 0.72, 0.44. A fifth frame would need a new formula: at 0.16 the smallest puff has a
            // radius of 0.384, and taking off 0.4 makes it negative.
            double reach = 8 + frame * 3.5, radius = size * (1 - Math.Abs(frame - 1) * 0.28), x = 24 + dx * reach,
                y = 14 + dy * reach - frame;
            dust.Oval(x, y, radius, radius - 0.4, 'd').Oval(x - 0.6, y - 0.8, radius - 0.8, radius - 1, 'e');
        }
        return dust;
    }
}
