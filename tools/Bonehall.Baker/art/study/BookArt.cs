/*
 * Draws the pieces of the collection book and gives each the pivot it turns or stands on. The open
 * book is one half drawn once and flipped for the other side, while the cover, the bent leaf and
 * the veiled shape are pictures of their own. Half and Height are the size of the cover and of one
 * open half, so that these match.
 */
namespace Bonehall.Baker;

/// <summary>
/// The collection book: its leather cover, its paper, the leaf that turns, and the veiled shape of an unknown fossil.
/// </summary>
public sealed class BookArt : IRecipe
{
    private const int Half = 126, Height = 276;

    public void Bake(Tray tray)
    {
        var half = OpenHalf();
        tray.Sprite("book_right", half, Pivot.Left);
        tray.Sprite("book_left", half.Flipped(), Pivot.Right);
        tray.Sprite("book_cover", Cover(tray), Pivot.Left);
        // The leaf's fold is at column 70, and 142 is half its height, so it turns about the
        // middle of the spine.
        tray.Sprite("book_leaf", Leaf(), Pivot.At(70, 142));
        tray.Sprite("book_secret", Veiled(), Pivot.Bottom);
    }

    private static Canvas OpenHalf()
    {
        // Starting at -4 pushes the rounded corners on the spine side off the canvas, which leaves
        // a straight edge where the halves meet.
        var half = new Canvas(Half, Height).Round(-4, 0, Half + 4, Height, '#', 3)
            .Round(-4, 1, Half + 3, Height - 2, 'I').Rect(0, 1, Half - 3, 1, 'K');
        // The pages drawn next cover most of these corner pieces and leave just their outer edges
        // in view.
        foreach (int y in new[] { 1, Height - 11 })
            half.Bevel(Half - 11, y, 10, 10, 'z', 'y', 'w');
        // The edges of the leaves below, and then the top one, which dips into the gutter.
        half.Rect(0, 6, Half - 3, Height - 9, 'b').Rect(0, 5, Half - 4, Height - 9, 'd')
            .Rect(0, 4, Half - 5, Height - 9, 'b').Rect(0, 4, Half - 6, Height - 10, 'e');
        return half.Rect(0, 4, 7, Height - 10, 'd').Rect(0, 4, 2, Height - 10, 'c').Rows(0, 4, 3, "II").Rows(3, 4, 4, "I");
    }

    private static Canvas Cover(Tray tray)
    {
        const int Middle = 68;
        var cover = new Canvas(Half, Height).Round(0, 0, Half, Height, '#', 3)
            .Round(1, 1, Half - 2, Height - 2, 'I').Round(1, 1, Half - 3, Height - 4, 'J')
            .Grain(14, 4, Half - 18, Height - 9, "I", 130, seed: 4, 2, 3).Rect(3, 1, Half - 7, 1, 'K')
            .Columns(1, 2, Height - 4, "qrssrrrqq#I");
        // Five bands across the spine, at 24, 80, 136, 192 and 248.
        for (int y = 24; y < Height; y += 56)
            cover.Rows(1, y, 9, "zyxw");
        foreach (var (inset, key) in new[] { (0, 'y'), (3, 'x') })
        {
            int x = 17 + inset, y = 9 + inset, width = 102 - 2 * inset, height = Height - 20 - 2 * inset;
            // The level lines stop one pixel short of the right side, so the right upright is one
            // pixel longer to fill the lower corner, at 119, 265 for the outer frame.
            cover.Rect(x, y, width, 1, key).Rect(x, y + height, width, 1, key)
                .Rect(x, y, 1, height, key).Rect(x + width, y, 1, height + 1, key);
        }
        var corner = tray.Grid("frame_corner");
        foreach (var (shape, x, y) in new[]
        {
            (corner.Flipped(), Half - 14, 0), (corner.Flipped().UpsideDown(), Half - 14, Height - 14),
        })
            cover.Put(shape.Lit('z', 'x').Outlined(), x, y);

        cover.PutCentered(Controls.Plate(94, 30), Middle, 63).PutCentered(Controls.Plate(68, 16), Middle, 235)
            .Oval(Middle + 1, 142, 39, 39, 'I').Oval(Middle, 140, 39, 39, '#')
            .Oval(Middle, 140, 38, 38, 'w').Oval(Middle - 0.6, 139.4, 37, 37, 'y')
            .Oval(Middle, 140, 33, 33, 'w').Oval(Middle, 140, 32, 32, 'q').Oval(Middle + 1, 141, 30, 30, 'r');
        for (int i = 0; i < 20; i++)
            cover.Dot(Middle + (int)Math.Floor(35 * Math.Cos(i * Math.Tau / 20)),
                140 + (int)Math.Floor(35 * Math.Sin(i * Math.Tau / 20)), 'e');
        cover.PutCentered(tray.Grid("icon_skull").Scaled(3).Shadowed(2, 2), Middle + 1, 141);

        var track = tray.Grid("plinth_track").Silhouette('x').Lit('y', 'x');
        // The outer tracks sit 4 pixels higher than the middle one and the outer stars 4 lower, so
        // both rows curve around the medallion.
        for (int i = -1; i <= 1; i++)
            cover.PutCentered(track, Middle + 24 * i, 203 - 4 * Math.Abs(i))
                .PutCentered(tray.Grid("icon_star"), Middle + 20 * i, 30 + 4 * Math.Abs(i));
        return cover;
    }

    /// <summary>
    /// A leaf bent right over, seen from its back. Its fold lies at the pivot, and throws a shadow on either side.
    /// </summary>
    private static Canvas Leaf() => Canvas.Generate(84, 284, (x, y) =>
    {
        // The lift is 0 at the fold, reaches 8 near column 24 and falls back to 6 at column 6. The
        // top edge thus runs from 9 up to 1 and down to 3, with the bottom edge as its mirror
        // image, which makes the leaf look bowed.
        int lift = (int)Math.Round(8 * Math.Sin(Math.Clamp((70 - x) / 64.0, 0, 1) * 2.2)), top = 9 - lift, bottom = 273 + lift;
        // Columns outside the leaf hold just the shadow, fainter in the outermost ones, and it
        // keeps to the height of the flat page.
        if (x is < 6 or > 70)
            return y is < 9 or > 273 ? default : Paint.Wash('#', x is < 3 or > 77 ? 0.15 : 0.35);
        if (y < top || y > bottom)
            return default;
        return y == top || y == bottom || x is 6 or 70 ? 'b' : x > 64 ? 'c' : x is > 54 or < 12 ? 'd' : 'e';
    });

    private static Canvas Veiled()
    {
        var cloth = new Canvas(150, 112).Oval(116, 16, 21, 13, '3').Oval(66, 58, 38, 26, '3')
            .Polygon('3', (98, 12), (136, 20), (134, 60), (141, 108), (4, 108), (10, 88), (6, 68), (14, 62), (34, 46), (84, 36));
        // Eight scallops along the hem, 17 pixels apart and 18 wide, so they overlap slightly and
        // leave no gaps.
        for (int x = 4; x < 140; x += 17)
            cloth.Oval(x + 9, 107, 9, 4, '3');
        // The folds are drawn on a copy because the plain cloth is still needed as the mask: they
        // run down to row 111, past the hem, and are clipped to it at the end.
        var folds = cloth.Copy();
        foreach (var (x, y, foot) in new[]
        {
            (14, 66, 18), (40, 48, 32), (50, 60, 50), (96, 50, 96), (106, 26, 112), (128, 28, 130),
        })
            folds.Polygon('2', (x, y), (foot + 5, 111), (foot, 111)).Line('4', (x - 1, y + 4), (foot - 2, 109));
        var mark = Canvas.FromRows(".yyyyy. yyyyyyy yy...yy ....yyy ...yyy. ..yyy.. ..yy... ....... ..yy... ..yy...")
            .Scaled(4).Lit('z', 'w').Outlined();
        return new Canvas(156, 118).Oval(76, 112, 76, 6, Paint.Shadow).Put(folds.Clipped(cloth).Lit('4', '2').Outlined(), 2, 0)
            .PutCentered(mark.Shadowed(), 76, 72);
    }
}
