/*
 * Bakes the common pieces of the dialogs, mostly small canvases with a border. Bake draws the
 * simple ones in place and calls a method for those with more layers, while buttons and plates
 * come from Controls so that other recipes share their look. Frame and Plinth also take grids from
 * the tray. Most shapes get their edges by laying a slightly smaller or shifted shape over a
 * larger one, so the order of the calls matters.
 */
namespace Bonehall.Baker;

/// <summary>Frames, ribbons, cards and buttons: what the shared template builders put together.</summary>
public sealed class DialogArt : IRecipe
{
    public void Bake(Tray tray)
    {
        tray.Sprite("white", new Canvas(4, 4, '6'));
        tray.Sprite("ui_frame", Frame(tray), Pivot.Top, new Border(16));
        tray.Sprite("ui_ribbon", Ribbon(), border: new Border(26, 0, 26, 0));
        tray.Sprite("ui_plate", Controls.Plate(24, 16), border: new Border(5));
        // For words in the darker colours of the groups and eras.
        tray.Sprite("ui_plate_deep", Controls.Plate(24, 16).Swapped("1", "#"), border: new Border(5));
        tray.Sprite("ui_card", Card('e'), border: new Border(5));
        tray.Sprite("ui_card_dim", Card('c'), border: new Border(5));
        tray.Sprite("ui_strip", new Canvas(8, 8).Round(0, 0, 8, 8, 'g', 1), border: new Border(2));
        tray.Sprite("ui_strip_light", new Canvas(8, 8).Round(0, 0, 8, 8, 'h', 1), border: new Border(2));
        // The second shape is one row shorter, so a single row of '1' is left as an edge along the
        // bottom.
        tray.Sprite("ui_slip", new Canvas(8, 8).Round(0, 0, 8, 8, '1', 1).Round(0, 0, 8, 7, '#', 1), border: new Border(2));
        // The face reaches the right side but starts one pixel in, so 'b' shows only above and to
        // the left, and 'e' only below. That makes the field look sunken.
        tray.Sprite("ui_inset", new Canvas(12, 12).Round(0, 0, 12, 12, 'e').Round(0, 0, 12, 11, 'b').Round(1, 1, 11, 10, 'c'),
            border: new Border(4));
        tray.Sprite("ui_shadow", new Canvas(12, 12).Round(0, 0, 12, 12, Paint.Shadow, 3), border: new Border(4));
        tray.Sprite("ui_rule", new Canvas(4, 2).Rows(0, 0, 4, "ce"));
        tray.Sprite("ui_portrait", Portrait(), border: new Border(4));
        // The 'y' disc is shifted 0.4 up and to the left, which leaves the darker 'w' rim thicker
        // at the lower right.
        tray.Sprite("ui_medallion", new Canvas(22, 22).Oval(11, 11, 11, 11, '#').Oval(11, 11, 10, 10, 'w')
            .Oval(10.6, 10.6, 9.6, 9.6, 'y').Oval(11, 11, 8.6, 8.6, 'E'));
        tray.Sprite("ui_shutter", Shutter(), border: new Border(0, 5, 0, 5));
        tray.Sprite("ui_plinth", Plinth(tray), Pivot.Top);

        var lips = new Border(7, 6, 4, 7);
        // A new entry in ButtonRamps adds two sprites here without further work, but it needs at
        // least five keys, as Button reads the first five. Both states have the same size and
        // border, so one can take the other's place.
        foreach (var (name, ramp) in Controls.ButtonRamps)
        {
            tray.Sprite($"button_{name}_up", Controls.Button(26, 26, ramp), border: lips);
            tray.Sprite($"button_{name}_down", Controls.Button(26, 26, ramp, pressed: true), border: lips);
        }
    }

    /// <summary>
    /// The 'c' shape sits one row lower than the 'b' shape and shows as a thin lip under the card.
    /// </summary>
    private static Canvas Card(char face) =>
        new Canvas(16, 16).Round(0, 1, 16, 15, 'c', 3).Round(0, 0, 16, 15, 'b', 3).Round(1, 1, 14, 13, face);

    private static Canvas Portrait() =>
        new Canvas(16, 16).Round(0, 0, 16, 16, '#').Round(1, 1, 14, 14, 'x', 1).Rect(2, 1, 12, 1, 'z').Rect(3, 3, 10, 10, 'E');

    private static Canvas Shutter() =>
        new Canvas(48, 14, 'h').Grain(0, 4, 48, 6, "ggi", 9, seed: 3).Rows(0, 0, 48, "#zxg").Rows(0, 10, 48, "gyw#");

    /// <summary>Parchment in a wooden frame with brass corners; the edges and the middle tile.</summary>
    private static Canvas Frame(Tray tray)
    {
        const int Size = 96;
        var frame = new Canvas(Size, Size);
        // One pair for each ring, from the outside in: the first key colours the top and left, the
        // second the bottom and right.
        string[] rings = ["##", "jg", "ih", "hh", "hh", "gi", "ff", "xz", "cd", "dd"];
        // Each pass fills all that is left inside. The second rectangle is one pixel shorter both
        // ways, so the first stays visible only at the bottom and right. For ring 1 that leaves
        // 'g' in row and column 94 and 'j' elsewhere. The last pair also fills the middle.
        for (int i = 0; i < rings.Length; i++)
            frame.Rect(i, i, Size - 2 * i, Size - 2 * i, rings[i][1]).Rect(i, i, Size - 1 - 2 * i, Size - 1 - 2 * i, rings[i][0]);

        // The strips lie on the wooden rings 2 to 4. They start at 16 and are 64 long, which fits
        // between the 16-pixel borders of a 96-pixel frame and keeps the grain out of the corners.
        var grain = new Canvas(64, 3).Grain(0, 0, 64, 3, "ggi", 9, seed: 5, longest: 7);
        frame.Put(grain, 16, 2).Put(grain.Flipped(), 16, Size - 5).Put(grain.Turned(), 2, 16)
            .Put(grain.Flipped().Turned(), Size - 5, 16);

        // Stronger flecks would pass for hyphens and full stops in the text that is written over them.
        var flecks = new Canvas(64, 64).Grain(0, 0, 64, 64, "e", 12, seed: 2, shortest: 3, longest: 6);
        frame.Put(flecks.Silhouette('e', 0.3), 16, 16);

        var corner = tray.Grid("frame_corner");
        // One corner grid serves all four places by mirroring.
        foreach (var (right, bottom) in new[] { (false, false), (true, false), (false, true), (true, true) })
        {
            var shape = right ? corner.Flipped() : corner;
            // The square tip of the rings is cleared first, or it would stick out behind the
            // fitting. Lit must come after the mirroring, so that the light falls from the same
            // side on all four corners. The stud goes on last, at 4 or at Size - 8, which are
            // equally far from their edges.
            frame.Rect(right ? Size - 3 : 0, bottom ? Size - 3 : 0, 3, 3, '.')
                .Put((bottom ? shape.UpsideDown() : shape).Lit('z', 'x').Outlined(),
                    right ? Size - 14 : 0, bottom ? Size - 14 : 0)
                    .Put(Canvas.FromRows(".ww. wHGx wGFz .xz."), right ? Size - 8 : 4, bottom ? Size - 8 : 4);
        }
        return frame;
    }

    private static Canvas Ribbon()
    {
        // The notch is cut before shading and outlining, so that its edges get both.
        var tail = new Canvas(20, 14, 'r').Polygon('.', (0, 2), (5, 7), (0, 12)).Lit('s', 'q').Outlined();
        // The body covers the inner ends of the tails. With borders of 26 in a width of 64, the
        // tails and the rounded ends stay outside the 12 middle columns.
        return new Canvas(64, 26).Put(tail, 0, 8).Put(tail.Flipped(), 42, 8)
            .Rect(17, 22, 30, 3, Paint.Shadow).Round(15, 0, 34, 22, '#')
            .Rows(16, 2, 32, "syqrrrrrrrrrrrrxrq").Rect(17, 1, 30, 1, 't');
    }

    /// <summary>The band below the play area: a dark stone base with a frieze of bones and footprints.</summary>
    private static Canvas Plinth(Tray tray)
    {
        const int Width = 264, Bay = 44;
        var plinth = new Canvas(Width, 32, '1').Rows(0, 0, Width, "#32#").Rows(0, 26, Width, "#2####");
        // Six bays fill the width exactly, since 264 is 6 * 44, and the remainder decides between
        // bone and track. Another width that is not a multiple of Bay would leave a bare strip at
        // the right.
        for (int bay = 0; bay < Width / Bay; bay++)
        {
            var relief = tray.Grid(bay % 2 == 0 ? "plinth_bone" : "plinth_track");
            int x = bay * Bay;
            // A dark copy is placed one pixel right and down before the relief itself, so it shows
            // only as a shadow.
            plinth.Bevel(x + 3, 7, Bay - 6, 16, '#', '1', '2').PutCentered(relief.Silhouette('#'), x + Bay / 2 + 1, 16)
                .PutCentered(relief, x + Bay / 2, 15);
        }
        return plinth;
    }
}
