/*
 * Bakes the scene behind a stand, the rays and confetti that celebrate it, the chooser's crate and
 * the book's tags. Bake stores every sprite itself and calls Gallery, Rays, Crate and NewFossil
 * for the larger pictures. These are painted from back to front, so moving a step changes what is
 * hidden. Sizes that must agree, such as borders and plank spacing, are set in different methods.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>The gallery in which a stand is seen close up, its celebration, the chooser's crates and the book's tags.</summary>
public sealed class GalleryArt : IRecipe
{
    private const int Width = 264, WallHeight = 100, Height = 344;

    public void Bake(Tray tray)
    {
        tray.Sprite("gallery", Gallery(tray), Pivot.Top);
        tray.Sprite("gallery_spot", new Canvas(220, 84).Oval(110, 42, 108, 41, Wash('H', 0.08))
            .Oval(110, 42, 88, 33, Wash('z', 0.1)), Pivot.At(110, 38));
        tray.Sprite("gallery_rays", Rays(radius: 190));
        tray.Sprite("gallery_shelf", Controls.Planks(Width, 42, seed: 4).Rows(0, 39, Width, "yw#").Shadowed(0, 3),
            Pivot.At(Width / 2, 22));
        foreach (string color in new[] { "blue", "green" })
        {
            tray.Sprite($"game_icon_{color}_up", Controls.Button(36, 22, Controls.ButtonRamps[color]));
            tray.Sprite($"game_icon_{color}_down", Controls.Button(36, 22, Controls.ButtonRamps[color], pressed: true));
        }

        // Each string is one frame of the flutter, with l and d standing for the lighter and
        // darker of a colour's two keys. Five colours in four frames make 20 sprites.
        string[] flutter = ["llll lldd lddd", "..ll .lld lld. dd..", "ll ll ld dd", "ll.. dll. .dll ..dd"];
        foreach (var (color, keys) in new[] { "zy", "ts", "DC", "ML", "SR" }.Index())
        {
            foreach (var (frame, rows) in flutter.Index())
                tray.Sprite($"confetti_{color}_{frame}", Canvas.FromRows(rows, "ld", keys));
        }

        // The middle 48 columns between the side borders are four planks of 12, so they repeat
        // cleanly. The 54-row border keeps the straw and the label, which start at row 41 of 92,
        // from being repeated.
        tray.Sprite("chooser_crate", Crate(), Pivot.Bottom, new Border(14, 54, 14, 14));
        tray.Sprite("chooser_new", NewFossil(tray));
        // The shapes are 60 rows tall on a canvas of 56, so the lower rounded corners fall off and
        // the tag ends straight.
        var tag = new Canvas(22, 56).Round(0, 0, 22, 60, '#', 3).Round(1, 1, 20, 60, '4')
            .Round(1, 1, 19, 60, '6').Rect(2, 21, 18, 1, '5');
        tray.Sprite("book_tag", tag, Pivot.At(11, 11));
        // The outline adds a pixel all round, so the pivot moves from 11 to 12 to stay on the same
        // spot. Clearing the inside leaves a frame three pixels wide.
        tray.Sprite("book_tag_highlight", tag.Outlined('z').Put(tag.Silhouette('z'), 1, 1)
            .Round(3, 3, 18, 60, '.'), Pivot.At(12, 12));
    }

    private static Canvas Gallery(Tray tray)
    {
        const int Middle = Width / 2, Dado = WallHeight - 20;
        // Shifting by 12 puts a tile edge exactly on the middle column, as (132 + 12) / 16 = 9.
        // The wash that follows softens the contrast, and the wall then covers the top 100 rows.
        var room = Canvas.Generate(Width, Height, (x, y) => ((x + 12) / 16 + y / 12) % 2 == 0 ? 'E' : 'F');
        room.Rect(0, 0, Width, Height, Wash('E', 0.55))
            .Grain(0, WallHeight, Width, Height - WallHeight, "EF", 130, seed: 8, 2, 5);
        room.Rect(0, 0, Width, WallHeight, 'q');
        // Every other row of the pattern starts half a step in: y = 12 gives x = 6, and y = 24
        // gives x = 0.
        for (int y = 12; y < Dado; y += 12)
        {
            for (int x = y % 24 / 2; x < Width; x += 12)
                room.Put(Canvas.FromRows(".r. r.r .r."), x, y);
        }
        room.Rect(0, Dado, Width, 20, 'g').Rows(0, Dado, Width, "#ihf")
            .Rows(0, WallHeight - 3, Width, "hf#").Rect(0, WallHeight, Width, 4, Shadow);
        for (int x = 3; x < Width; x += 22)
            room.Bevel(x, Dado + 6, 17, 9, 'f', 'g', 'h');

        // A larger inset gives a smaller arch with the same middle, so stacking them from -1 to 4
        // makes outline, frame, inner line and view. The canvas cuts the legs off at the dado.
        Canvas Arch(int inset, Rgba color) => new Canvas(Width, Dado).Oval(Middle, 48, 72 - inset, 38 - inset, color)
            .Rect(Middle - 72 + inset, 48, 144 - 2 * inset, 40, color);
        var night = new Canvas(Width, Dado, '1').Rect(0, 40, Width, 40, 'P').Grain(0, 14, Width, 28, "34", 26, seed: 2, 1, 1)
            .Polygon('1', (60, 80), (60, 66), (88, 50), (98, 50), (122, 70), (150, 64), (176, 56), (204, 70), (204, 80));
        room.Put(Arch(-1, '#'), 0, 0).Put(Arch(0, 'x').Lit('y', 'w'), 0, 0)
            .Put(Arch(3, '#'), 0, 0).Put(night.Clipped(Arch(4, '#')), 0, 0)
            .PutCentered(new Canvas(16, 16).Oval(8, 8, 8, 8, 'y').Lit('z', 'x').Outlined()
                .PutCentered(tray.Grid("ui_diamond"), 9, 9), Middle, 12);

        var side = new Canvas(Width, Height);
        // The width shrinks along an ellipse from 40 at the top to 14 at the cord in row 66, then
        // widens by one column every five rows.
        for (int y = 0; y < WallHeight + 4; y++)
        {
            // The curtain is gathered by a cord two thirds of the way down.
            double reach = y < 66 ? 14 + 26 * Math.Sqrt(1 - Math.Pow(y / 66.0, 2)) : 14 + (y - 66) / 5.0;
            // Position is taken as a share of the width, so the eight shades repeat four times at
            // every height and the folds narrow towards the cord.
            for (int x = 0; x < reach; x++)
                side.Dot(x, y, "rsstsrrq"[(int)(x / reach * 32) % 8]);
        }
        // Cropping from (1, 1) takes off the pixel that the outline added, so the positions after
        // it still count from the room's corner.
        side = side.Outlined('q').Cropped(1, 1, Width, Height).Rows(0, 64, 16, "zyw")
            .Put(Canvas.FromRows(".y. .x. zyx yxw y.w"), 14, 67)
            .Put(Canvas.FromRows(".zzz. z666z z666z .zzz. wyyxw .wxw. ..x.. ..x.. .wxw.").Outlined(), 44, 42)
            .Oval(47.5, 45, 9, 9, Wash('z', 0.14));
        // The mirrored copy supplies the right curtain with its cord and lamp; the cornice comes
        // last and covers the tops of both.
        room.Put(side, 0, 0).Put(side.Flipped(), 0, 0).Rows(0, 0, Width, "qrsrxq").Rect(0, 6, Width, 2, Shadow);
        return room;
    }

    private static Canvas Rays(int radius) => Canvas.Generate(2 * radius, 2 * radius, (x, y) =>
    {
        const int Count = 12;
        // The half pixel puts the centre between the four middle pixels. Rings 0 to 4 fade from
        // 0.8 to 0.2 in steps of 0.15, and anything from ring 5 out stays empty.
        double dx = x + 0.5 - radius, dy = y + 0.5 - radius, ring = Math.Floor(Math.Sqrt(dx * dx + dy * dy) / radius * 5);
        // Adding 1 keeps the turn positive, since a remainder in C# takes the sign of its left
        // side. Each of the 12 sectors is half ray and half gap, 15 degrees each.
        bool isRay = (Math.Atan2(dy, dx) / Math.Tau + 1) * Count % 1 < 0.5;
        return ring >= 5 || !isRay ? default : Wash('z', 0.8 - ring * 0.15);
    });

    /// <summary>Open to the front, bedded with straw, with a dark label on its lower board. Its middle tiles.</summary>
    private static Canvas Crate()
    {
        const int Wide = 76, High = 92, Floor = High - 42;
        var crate = new Canvas(Wide, High).Round(0, 0, Wide, High, '#').Bevel(1, 1, Wide - 2, High - 2, 'j', 'i', 'h')
            .Grain(14, 2, 48, 3, "h", 4, seed: 1).Rect(5, 5, Wide - 10, Floor, '#').Rect(6, 6, Wide - 12, Floor - 2, 'f');
        for (int x = 14; x < Wide - 8; x += 12)
            crate.Rect(x, 6, 1, Floor - 2, Wash('#', 0.6)).Rect(x + 1, 6, 1, Floor - 2, Wash('g', 0.5));
        crate.Rect(6, 6, Wide - 12, 4, Shadow).Rect(6, 10, 3, Floor - 10, Shadow)
            .Rect(6, Floor - 7, Wide - 12, 12, 'a').Grain(6, Floor - 9, Wide - 12, 14, "bbwg", 60, seed: 4, 2, 4)
            .Rows(5, Floor + 5, Wide - 10, "#j").Round(5, Floor + 10, Wide - 10, 28, 'j').Round(5, Floor + 9, Wide - 10, 28, '#')
            .Round(6, Floor + 11, Wide - 12, 25, '1', 1);
        foreach (var (x, y) in new[] { (2, 2), (Wide - 4, 2), (2, High - 5), (Wide - 4, High - 5) })
            crate.Put(Canvas.FromRows("54 42"), x, y);
        return crate;
    }

    /// <summary>The dotted outline of a fossil yet to be found.</summary>
    private static Canvas NewFossil(Tray tray)
    {
        // Clearing the inner disc leaves a ring two pixels wide, which the angle test below cuts
        // into 14 dashes, each filling 0.6 of its share of the circle.
        var ring = new Canvas(60, 60).Oval(30, 30, 29, 29, 'c').Oval(30, 30, 27, 27, '.');
        return Canvas.Generate(60, 60, (x, y) =>
            (Math.Atan2(y - 29.5, x - 29.5) / Math.Tau + 1) * 14 % 1 < 0.6 ? ring[x, y] : default)
            .PutCentered(tray.Grid("icon_map").Scaled(2), 30, 30)
            .PutCentered(tray.Grid("icon_plus").Swapped("6ed", "eDC"), 46, 45);
    }
}
