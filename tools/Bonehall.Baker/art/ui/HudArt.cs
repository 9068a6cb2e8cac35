/*
 * Bakes the purse, coin, tab bars, arrow buttons and the pieces of the wipe. Wood and button
 * shapes come from Controls, and icons and tracks from the tray's grids. Bake loops over
 * directions and states to make twelve arrows, and it calls TabBar twice with different spacing,
 * so a change to that method alters both bars.
 */
namespace Bonehall.Baker;

/// <summary>The purse, the tab bar, the room arrows and the wipe between floors.</summary>
public sealed class HudArt : IRecipe
{
    public void Bake(Tray tray)
    {
        tray.Sprite("hud_purse", Purse(), Pivot.Top, new Border(5, 6, 5, 5));
        tray.Sprite("hud_well", new Canvas(8, 8).Round(0, 1, 8, 7, 'i', 1).Round(0, 0, 8, 7, '#', 1).Rect(1, 2, 6, 4, '1'),
            border: new Border(3));
        tray.Sprite("hud_coin", Coin(tray));
        tray.Sprite("hud_tab_bar", TabBar(tray, slots: 5, pitch: 50), Pivot.Bottom);
        tray.Sprite("select_bar", TabBar(tray, slots: 6, pitch: 42), Pivot.Bottom);

        foreach (var (name, width, height) in new[] { ("up", 22, 20), ("down", 22, 20), ("left", 20, 34), ("right", 20, 34) })
        {
            foreach (var (state, pressed) in new[] { ("", false), ("_down", true), ("_ground", false) })
            {
                // The ground ramp is the teal one moved a step down, with its deepest key used
                // twice, so the button keeps its shape in duller colours.
                var button = Controls.Button(width, height, state == "_ground" ? "EEFGH" : Controls.ButtonRamps["teal"], pressed);
                // The icon sits one pixel above the middle, or one below when pressed. That shift
                // of two matches how far Button lowers its face.
                tray.Sprite($"hud_arrow_{name}{state}",
                    button.PutCentered(tray.Grid($"icon_{name}"), width / 2, height / 2 + (pressed ? 1 : -1)));
            }
        }

        tray.Sprite("hud_wipe", WipeTile(tray));
        tray.Sprite("hud_wipe_edge", WipeEdge(), Pivot.Bottom);
    }

    /// <summary>
    /// The 'y' layer is two rows shorter than the 'w' layer, which leaves a darker lip at the
    /// bottom.
    /// </summary>
    private static Canvas Purse() => new Canvas(90, 32).Round(0, 2, 90, 30, Paint.Shadow, 3)
        .Round(0, 0, 90, 31, '#', 3).Round(1, 1, 88, 29, 'w').Round(1, 1, 88, 27, 'y')
        .Rect(3, 1, 60, 1, 'z').Round(2, 2, 86, 25, 'h')
        .Grain(3, 3, 84, 23, "gi", 18, seed: 4);

    /// <summary>The museum's own coin, with a bone on it, in its socket.</summary>
    private static Canvas Coin(Tray tray)
    {
        var bone = Canvas.FromRows("zz......zz z6zzzzzzzz .zzzzzzzz. zzzyyyyzzy zy......yy");
        // The bone's silhouette goes on one row lower than the bone and forms its shadow. The
        // outline comes last, round the finished coin.
        var coin = new Canvas(18, 18).Oval(9, 9, 9, 9, 'y').Lit('z', 'w').Oval(9, 9, 6.8, 6.8, 'w').Oval(9.4, 9.4, 6.4, 6.4, 'x')
            .Put(bone.Silhouette('w'), 4, 8).Put(bone, 4, 7).Outlined();
        return new Canvas(22, 22).Oval(11, 11, 11, 11, 'f').Put(coin, 1, 1).Put(tray.Grid("ui_spark"), 3, 2);
    }

    /// <summary>Planks with a socket for each button; those not earned yet show a lock.</summary>
    private static Canvas TabBar(Tray tray, int slots, int pitch)
    {
        const int Width = 264, Shade = 3;
        // This leaves 8 pixels between sockets whatever the pitch: 50 gives sockets 42 wide, and
        // 42 gives 34.
        int half = pitch / 2 - 4;
        var bar = new Canvas(Width, 38 + Shade).Rect(0, 0, Width, Shade, Paint.Wash('#', 0.2))
            .Put(Controls.Planks(Width, 38, seed: 7), 0, Shade);
        // The two strings pair up key by key. The lock takes on the wood's own keys, so it looks
        // carved into the planks.
        var padlock = tray.Grid("icon_lock").Swapped("#3456wxyz", "fgghhgghh");
        // The row is centred: five slots start at 32 and end at 232, six start at 27 and end at
        // 237. The loop stops at Width and not at a count, so (slots + 1) * pitch must be at least
        // Width, or extra sockets would appear.
        for (int x = (Width - (slots - 1) * pitch) / 2; x < Width; x += pitch)
        {
            bar.Round(x - half, 13, 2 * half, 25, 'h', 3).Round(x - half, 12, 2 * half, 25, '#', 3)
                .Round(x - half + 1, 14, 2 * half - 1, 23, 'f')
                .PutCentered(padlock, x, 25);
        }
        return bar;
    }

    /// <summary>Dark wallpaper with tracks that walk up and down.</summary>
    private static Canvas WipeTile(Tray tray)
    {
        var track = tray.Grid("plinth_track").Silhouette('2');
        var half = new Canvas(48, 48).Put(track, 2, 6).Put(track, 13, 30);
        // Flipping both ways turns the half by 180 degrees, so the second pair of tracks lies on
        // the other side and walks the opposite way.
        return new Canvas(48, 48, '1').Put(half, 0, 0).Put(half.Flipped().UpsideDown(), 0, 0);
    }

    /// <summary>A flight of carpeted stairs with brass nosings.</summary>
    private static Canvas WipeEdge()
    {
        // The 8 extra rows give even the lowest step a body, 15 rows in total.
        const int Steps = 12, Tread = 24, Rise = 7, Height = Steps * Rise + 8;
        var edge = new Canvas(Steps * Tread, Height);
        for (int step = 0; step < Steps; step++)
        {
            // The first step is the lowest, at row 77, and the last reaches row 0, so the flight
            // climbs to the right. The riser covers the Rise rows below the step's top row and
            // ends level with the neighbour on the left.
            int x = step * Tread, y = (Steps - 1 - step) * Rise;
            edge.Rect(x, y, Tread, Height - y, '1').Rows(x, y, Tread, "#zxwsrrrrrrrq#").Columns(x, y + 1, Rise, "#yw");
        }
        return edge;
    }
}
