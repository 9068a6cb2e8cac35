/*
 * Draws the frames and marks around the stories and hands each to the tray under a fixed name.
 * Bake does the small ones in place and calls Banner, Slab and Balloon for the rest. These take a
 * ramp of colour keys, so one drawing serves for several colours. The two size constants tie the
 * balloon's window to its pivot, and must stay equal to the size of the picture shown inside.
 */
namespace Bonehall.Baker;

/// <summary>What surrounds the stories: the speech balloon, the title's light, and the ending's banners and marks.</summary>
public sealed class StoryFrames : IRecipe
{
    public const int PictureWidth = 208, PictureHeight = 128;

    public void Bake(Tray tray)
    {
        var balloon = Balloon();
        // The window starts 6 pixels in from the left and the top, so this pivot, 110, 70, is its
        // exact centre.
        tray.Sprite("story_balloon", balloon, Pivot.At(PictureWidth / 2 + 6, PictureHeight / 2 + 6));
        tray.Sprite("title_spotlight",
            new Canvas(120, 36).Oval(60, 18, 60, 18, Paint.Wash('z', 0.14)).Oval(60, 18, 48, 13, Paint.Wash('z', 0.16)));
        tray.Sprite("ending_banner_1", Banner(168, "HGFE"));
        tray.Sprite("ending_banner_2", Banner(208, "tsrq"));
        tray.Sprite("ending_mark", Slab(tray, "edcb"));
        tray.Sprite("ending_continued", Slab(tray, "jihg"));
        tray.Sprite("ending_frame", new Canvas(16, 16).Round(0, 0, 16, 16, 'y').Lit('z', 'w').Bevel(2, 2, 12, 12, 'w', 'x', 'z')
            .Rect(4, 4, 8, 8, '#').Rect(5, 5, 6, 6, '.').Outlined(), border: new Border(7, 7, 7, 7));
        foreach (var (kind, ramp) in new[] { "ts", "zy", "DC", "LK", "SR" }.Index())
        {
            // The letters o and p stand for the two keys of the ramp, so four shapes in five
            // colours give twenty sprites.
            foreach (var (frame, rows) in new[] { "ooo ooo ooo", ".oo oop op.", "ppp", "oo. poo .po" }.Index())
                tray.Sprite($"ending_confetti_{kind}_{frame}", Canvas.FromRows(rows, "op", ramp));
        }
    }

    /// <param name="cloth">From light to dark.</param>
    private static Canvas Banner(int width, string cloth)
    {
        var tail = new Canvas(26, 18, cloth[2]).Polygon('.', (0, 3), (7, 9), (0, 15)).Lit(cloth[1], cloth[3]).Outlined();
        var face = new Canvas(width - 36, 22, cloth[1]).Rows(0, 0, width, $"zy{cloth[2]}{cloth[0]}")
            .Rows(0, 18, width, $"{cloth[2]}{cloth[2]}yx").Outlined();
        // The tails go in first, so the face covers their inner ends. The second is the first one
        // flipped, with its notch on the right.
        return new Canvas(width, 30).Put(tail, 0, 9).Put(tail.Flipped(), width - 28, 9).PutCentered(face, width / 2, 15);
    }

    /// <summary>A chipped slab with a bone sticking out on either side; its word is a caption.</summary>
    private static Canvas Slab(Tray tray, string ramp)
    {
        var slab = new Canvas(88, 34)
            .Polygon(ramp[1], (5, 1), (50, 0), (53, 2), (82, 1), (87, 8), (86, 28), (80, 33), (30, 32), (4, 33), (0, 26), (1, 7));
        // The grain is drawn on a canvas of its own and clipped to the slab, so that no speck
        // lands outside the chipped outline.
        slab.Put(new Canvas(88, 34).Grain(0, 0, 88, 34, $"{ramp[0]}{ramp[2]}", 40, seed: 3, shortest: 2, longest: 5)
            .Rect(0, 30, 88, 4, ramp[2]).Clipped(slab), 0, 0)
            .Line(ramp[3], (52, 2), (50, 5), (52, 7)).Round(6, 7, 76, 20, ramp[3]).Round(7, 8, 74, 18, 'a');
        var bone = tray.Grid("icon_bone");
        // The bones lie beneath the slab, which leaves only their outer ends in view.
        return new Canvas(104, 42).PutCentered(bone.Flipped(), 10, 9).PutCentered(bone, 94, 9)
            .PutCentered(slab.Lit(ramp[0], ramp[3]).Outlined(), 52, 21);
    }

    /// <summary>A rim round the picture, with a tail for each of the two speakers.</summary>
    private static Canvas Balloon()
    {
        const int Width = PictureWidth + 10, Height = PictureHeight + 10, Middle = Width / 2;
        // The 12 extra rows make room for the tails, whose tips reach 10 pixels below the rim.
        var shape = new Canvas(Width, Height + 12).Round(0, 0, Width, Height, 'e', 4);
        foreach (int side in new[] { -1, 1 })
            shape.Polygon('e', (Middle + side * 34, Height - 1), (Middle + side * 21, Height - 1),
                (Middle + side * 21, Height + 10));
        // The window is cut last, after light, outline and shadow, so these follow the outer shape
        // only. The dark shape, one pixel larger on each side, remains as a line around the hole.
        return shape.Lit('6', 'c').Outlined().Shadowed(2, 3).Round(5, 5, PictureWidth + 2, PictureHeight + 2, '#', 4)
            .Round(6, 6, PictureWidth, PictureHeight, '.', 3);
    }
}
