/*
 * Bakes the small controls, the offer balloons and the rays, nearly all from plain shapes. Slot,
 * Knob and Lipped hold what several sprites share, and the last two build on Controls.Button. Rays
 * computes its picture pixel by pixel. Shadows and the switched-off heart are derived from the
 * finished drawing, so they follow when that drawing changes.
 */
namespace Bonehall.Baker;

/// <summary>Switches, sliders, meters, tabs, scroll bars and the gem offer's balloon.</summary>
public sealed class WidgetArt : IRecipe
{
    public void Bake(Tray tray)
    {
        tray.Sprite("ui_shadow_solid", new Canvas(12, 12).Round(0, 0, 12, 12, '#', 3), border: new Border(4));
        tray.Sprite("ui_scroll_track", new Canvas(4, 8).Round(0, 0, 4, 8, 'c', 1).Rect(0, 1, 1, 6, 'b'),
            Pivot.Top, new Border(0, 2, 0, 2));
        tray.Sprite("ui_scroll_bar", new Canvas(4, 8).Round(0, 0, 4, 8, 'w', 1).Columns(1, 1, 6, "zy"),
            Pivot.Top, new Border(0, 2, 0, 2));

        // The cross begins at column 29 and the tick of the next sprite at column 7, so the marks
        // lie in opposite halves of the 42-pixel slot.
        tray.Sprite("ui_switch_off", Slot("12").Put(Canvas.FromRows("44.44 .444. ..4.. .444. 44.44"), 29, 6));
        tray.Sprite("ui_switch_on",
            Slot("BC").Put(Canvas.FromRows(".....66 ....66e 66.66e. e666e.. .e6e... ..e....").Shadowed(0, 1), 7, 5));
        tray.Sprite("ui_switch_knob", Knob(22));
        tray.Sprite("ui_volume_knob", Knob(12));
        // Read downwards, the single column makes an exclamation mark: three light pixels, a gap
        // in the disc's colour and a dot.
        tray.Sprite("ui_badge_error",
            new Canvas(9, 9).Oval(4.5, 4.5, 4.5, 4.5, 's').Lit('t', 'r').Rows(4, 2, 1, "666s6").Outlined());

        tray.Sprite("ui_gauge", new Canvas(8, 8).Round(0, 0, 8, 8, '#', 1).Rows(1, 1, 6, "122222"), border: new Border(2));
        tray.Sprite("ui_meter", Canvas.Generate(2, 5, (_, y) => Grey(y == 0 ? 255 : y == 4 ? 170 : 228)),
            Pivot.Left, new Border(0, 1, 0, 1));

        // Cropping 32 rows to 24 cuts off the lip and the bottom outline, so the tab is open at
        // its foot.
        tray.Sprite("ui_tab", Controls.Button(26, 32, Controls.ButtonRamps["teal"]).Cropped(0, 0, 26, 24),
            border: new Border(7, 2, 4, 7));
        tray.Sprite("ui_tab_rail", new Canvas(12, 6).Round(0, 0, 12, 6, '#', 1).Rows(1, 1, 10, "zyxw"),
            border: new Border(3, 0, 3, 0));
        foreach (var (state, pressed) in new[] { ("up", false), ("down", true) })
            tray.Sprite($"button_lipped_{state}", Lipped(pressed), border: new Border(7, 11, 4, 7));

        // Body and pointer are joined before Lit and Outlined, so one edge runs round both with no
        // line between them.
        var balloon = new Canvas(46, 24).Round(0, 0, 40, 24, '6', 3)
            .Polygon('6', (39, 7), (44, 11), (44, 12), (39, 16)).Lit('6', '4').Outlined();
        tray.Sprite("ui_offer", balloon, Pivot.At(20, 13));
        // The shadow is made from the finished balloon and has the same pivot, so the two line up.
        // A change of pivot must be made in both.
        tray.Sprite("ui_offer_shadow", balloon.Silhouette('#', 0.3), Pivot.At(20, 13));
        var narrow = new Canvas(29, 30).Round(0, 0, 24, 30, '6', 3).Polygon('6', (23, 10), (28, 14), (28, 15), (23, 19));
        narrow = narrow.Lit('6', '4').Outlined();
        tray.Sprite("ui_offer_narrow", narrow, Pivot.At(12, 16));
        tray.Sprite("ui_offer_narrow_shadow", narrow.Silhouette('#', 0.3), Pivot.At(12, 16));
        tray.Sprite("ui_price_tag", new Canvas(8, 8).Round(0, 0, 8, 8, 'e', 1), border: new Border(2));
        tray.Sprite("ui_rays", Rays(56));

        var heart = tray.Grid("icon_favorite_on");
        // The four keys are exchanged in order for greys, and the outline of the heart stays the
        // same.
        tray.Sprite("icon_favorite_off", heart.Swapped("6tsr", "5432"));
    }

    /// <summary>
    /// The cast keeps only the low eight bits, so levels must stay within 0 to 255.
    /// </summary>
    private static Rgba Grey(int level) => new((byte)level, (byte)level, (byte)level);

    /// <summary>
    /// The second ramp key leaves two rows at the top and one column at the left in the first key,
    /// as a shadow inside the slot. The 'e' shape, one row lower, shows as a light edge beneath.
    /// </summary>
    private static Canvas Slot(string ramp) => new Canvas(42, 16).Round(0, 1, 42, 15, 'e', 3)
        .Round(0, 0, 42, 15, '#', 3).Round(1, 1, 40, 13, ramp[0]).Round(2, 3, 39, 11, ramp[1]);

    /// <summary>
    /// The jewel is 4 pixels wide, so width / 2 - 2 centres it for an even width: column 9 for 22,
    /// column 4 for 12.
    /// </summary>
    private static Canvas Knob(int width) =>
        Controls.Button(width, 18, Controls.ButtonRamps["orange"]).Put(Canvas.FromRows(".ww. wHGy wGFz .yz."), width / 2 - 2, 6);

    /// <summary>A cream face over a lip that is deep enough for a caption.</summary>
    private static Canvas Lipped(bool pressed) => Controls.Button(26, 30, Controls.ButtonRamps["cream"], pressed)
        .Rect(1, 26, 24, 1, 'F').Round(1, 21, 24, 8, 'E').Rows(1, 19, 24, "cFFFFFFF").Rect(2, 27, 22, 1, 'F');

    /// <summary>Long and short rays in turn, fading in three hard steps.</summary>
    private static Canvas Rays(int side) => Canvas.Generate(side, side, (x, y) =>
    {
        // Adding 0.5 measures from pixel centres. The reach is 0 in the middle and 1 at the middle
        // of a side, so the corners lie beyond 1 and stay clear.
        double dx = x + 0.5 - side / 2.0, dy = y + 0.5 - side / 2.0, reach = Math.Sqrt(dx * dx + dy * dy) / (side / 2.0);
        // The circle has 24 sectors of 15 degrees. The added 24 keeps the number positive, because
        // % would keep a minus sign, and the 0.5 centres a sector on the axis. Straight right
        // gives 24.5, so 24 % 4 is 0, a long ray.
        int sector = (int)Math.Floor(Math.Atan2(dy, dx) / Math.Tau * 24 + 24.5) % 4;
        // Sector 0 reaches the full radius and sector 2 reaches 0.78. The odd sectors end at 0.3,
        // the edge of the core, and so form the gaps.
        double along = reach / (sector == 0 ? 1 : sector == 2 ? 0.78 : 0.3);
        // At a reach of 0.5 a long ray is solid, a short one has along 0.64 and is drawn at 0.65,
        // and a gap is clear. Within 0.3 everything is solid 'e'.
        return along > 1
            ? default
            : Paint.Wash(reach < 0.3 ? 'e' : 'z', along < 0.55 || reach < 0.3 ? 1 : along < 0.8 ? 0.65 : 0.3);
    });
}
