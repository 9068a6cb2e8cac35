/*
 * Draws the portraits, the sale tag, the awning and the small stretchable panels of the level-up
 * rows, and stores each under its sprite name. Museum and Camp both paint over a fresh Sky; the
 * rest start from an empty canvas. As shapes cover what lies beneath, the order of calls sets what
 * stands in front.
 */
namespace Bonehall.Baker;

/// <summary>The portraits, tags and the shop's awning of the level-up rows.</summary>
public sealed class StatusArt : IRecipe
{
    private const int Side = 40;

    public void Bake(Tray tray)
    {
        tray.Sprite("status_museum", Museum());
        tray.Sprite("status_camp", Camp(tray));
        tray.Sprite("status_awning", Awning());
        tray.Sprite("status_sale", SaleTag(tray));
        tray.Sprite("ui_level_tag", new Canvas(8, 8).Round(0, 0, 8, 8, '#', 1).Rect(1, 1, 6, 6, 'e'), border: new Border(2));
        tray.Sprite("ui_card_well", new Canvas(8, 8).Round(0, 0, 8, 8, 'c', 1).Round(0, 1, 8, 7, 'd', 1), border: new Border(3));
        tray.Sprite("ui_card_gold", new Canvas(16, 16).Round(0, 0, 16, 16, 'w', 3).Round(1, 1, 14, 14, 'y')
            .Round(2, 2, 12, 12, 'e', 1), border: new Border(5));
    }

    /// <summary>
    /// Three bands: 8 rows at the top, 12 in the middle and 20 below, the last mostly covered by
    /// the ground.
    /// </summary>
    private static Canvas Sky() => new Canvas(Side, Side, 'L').Rect(0, 0, Side, 8, 'K').Rect(0, 20, Side, 20, 'M');

    private static Canvas Museum()
    {
        // The dome is lit alone, before the front and the roof cover its lower half.
        var hall = new Canvas(32, 27).Oval(16, 7, 7, 7, 'G').Lit('H', 'F').Rect(2, 13, 28, 10, 'q')
            .Round(13, 15, 6, 10, 'y').Rect(14, 17, 2, 6, 'z')
            .Polygon('e', (0, 11), (15, 5), (16, 5), (31, 11)).Polygon('c', (7, 10), (15, 7), (16, 7), (24, 10))
            .Rect(15, 8, 2, 2, 'y').Rows(0, 12, 32, "c");
        // Three-pixel pillars, placed evenly about the middle of the 32-pixel hall and clear of
        // the door at 13 to 18.
        foreach (int x in new[] { 2, 8, 21, 27 })
            hall.Columns(x, 13, 10, "edc");
        hall.Rows(1, 23, 30, "ec").Rows(0, 25, 32, "ec").Rows(13, 23, 6, "srsr");
        // Clouds, bushes, path and pole come first, so the hall pasted last hides the foot of the
        // pole.
        return Sky().Oval(5, 8, 6, 2.5, '6').Oval(35, 12, 6, 2, '6').Oval(1, 30, 6, 8, 'B')
            .Oval(39, 30, 6, 8, 'B').Rect(0, 34, Side, 6, 'C')
            .Polygon('d', (16, 34), (23, 34), (26, 39), (13, 39)).Rect(19, 2, 1, 6, 'f')
            .Rows(20, 2, 5, "ssr").Put(hall.Outlined('a'), 3, 7);
    }

    private static Canvas Camp(Tray tray) => Sky().Oval(33, 7, 4, 4, 'z').Polygon('t', (0, 15), (7, 15), (10, 27), (0, 27))
        .Polygon('s', (25, 27), (28, 17), (39, 17), (39, 27)).Rect(28, 17, 12, 2, 't')
        .Rect(0, 27, Side, 13, 'j').Grain(0, 29, Side, 10, "i", 7, seed: 2, longest: 4)
        .Put(tray.Grid("icon_bone"), 25, 26);

    /// <summary>Two stripes with their scallops; it tiles sideways.</summary>
    private static Canvas Awning()
    {
        var awning = new Canvas(16, 16);
        // Two 8-pixel stripes fill the 16 exactly, so the edges join. The dark shape lies one row
        // lower than the coloured one and shows as a line under the scallop; the rectangle squares
        // off the rounded top.
        foreach (var (x, ramp) in new[] { (0, "tsr"), (8, "6ec") })
            awning.Round(x, 6, 8, 10, '#', 3).Round(x, 5, 8, 10, ramp[2], 3).Rect(x, 1, 8, 10, ramp[1]).Rect(x, 1, 8, 2, ramp[0]);
        return awning.Rows(0, 0, 16, "#");
    }

    private static Canvas SaleTag(Tray tray) => new Canvas(21, 12)
        .Polygon('s', (0, 0), (15, 0), (20, 5), (20, 6), (15, 11), (0, 11)).Lit('t', 'r')
        .Rect(2, 5, 3, 2, '6').Put(tray.Grid("status_percent"), 6, 3).Rect(16, 5, 2, 2, 'q').Outlined();
}
