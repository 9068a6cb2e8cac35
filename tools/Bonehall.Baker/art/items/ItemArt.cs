/*
 * Draws the item pictures in code and hands them to the tray under their sprite names. Each method
 * stacks shapes on a Canvas, whose calls change it in place and return it, so later shapes cover
 * earlier ones and loops may drop the result. Lighting comes before details that should keep their
 * flat tones, and the outline mostly comes last. Methods that take the tray borrow small grids
 * from it, such as the coin.
 */
namespace Bonehall.Baker;

/// <summary>
/// The items' large pictures, for the shop, the roulette and their flights, and the small pictures around them.
/// </summary>
public sealed class ItemArt : IRecipe
{
    public void Bake(Tray tray)
    {
        // The array is complete before the loop starts, so all seven pictures are drawn before the
        // first is stored. The id ends the sprite's name, as in game_roulette_item_101.
        foreach (var (id, picture) in new[]
        {
            ("101", Bus()), ("102", Spotlight()), ("201", Drink(tray)), ("202", Oil()),
            ("203", Radar()), ("204", Crate()), ("dollar_bag", Bag(tray)),
        })
            tray.Sprite($"game_roulette_item_{id}", picture);
        for (int level = 1; level <= 3; level++)
            tray.Sprite($"game_level_item_radar_lv{level}", RadarScreen(level));

        tray.Sprite("icon_roulette", Wheel());
        tray.Sprite("icon_gem_plus", new Canvas(18, 14).Put(tray.Grid("gem"), 1, 1).Put(tray.Grid("item_plus").Outlined(), 9, 5));
        // Body and tail share one tone and are lit as one shape; the label goes on afterwards and
        // keeps its own tones.
        tray.Sprite("item_levelup_balloon",
            new Canvas(14, 16).Round(0, 0, 14, 13, '6').Polygon('6', (2, 12), (7, 12), (2, 15)).Lit('6', '4')
                .Put(tray.Grid("game_label_levelup"), 1, 1).Outlined());
    }

    private static Canvas Bus()
    {
        // Both body blocks are laid down before the light, so they are shaded as a single form;
        // bands, lamps and windows follow.
        var bus = new Canvas(32, 23).Round(0, 2, 28, 17, 'y', 3).Round(20, 10, 12, 9, 'y').Lit('z', 'x')
            .Rect(5, 0, 7, 2, 'h').Rect(5, 0, 7, 1, 'i').Rect(14, 1, 6, 1, 'K')
            .Rows(0, 13, 32, "sr").Rows(0, 17, 32, "43").Rect(30, 11, 2, 2, '6').Rect(0, 11, 1, 2, 's');
        // Windows start at x 2, 8 and 14, with a head one pixel in and three down. The letter
        // replaces "a" in the head's top row, giving each passenger another hair tone.
        foreach (var (i, hair) in "hzr".Index())
        {
            bus.Bevel(2 + 6 * i, 5, 5, 6, 'M', 'L', 'K')
                .Put(Canvas.FromRows("aaa WWV WWV", "a", $"{hair}"), 3 + 6 * i, 8);
        }
        bus.Bevel(21, 5, 6, 6, 'M', 'L', 'K').Line('6', (22, 8), (24, 6));
        // Ever smaller ovals on one centre make tyre and hub. They come after the body, whose
        // lower edge they cover.
        foreach (int x in new[] { 7, 24 })
            bus.Oval(x, 19, 4.6, 4.4, '#').Oval(x, 19, 3.6, 3.6, '2').Oval(x, 19, 2, 2, '5').Rect(x, 19, 1, 1, '3');
        return bus.Outlined();
    }

    private static Canvas Spotlight()
    {
        // The back of the lamp is lit on a canvas of its own, so the light leaves the stand's legs
        // alone.
        var lamp = new Canvas(22, 29).Line('3', 2, (9, 16), (9, 23)).Line('3', 2, (9, 22), (3, 28))
            .Line('2', 2, (9, 22), (15, 28)).Line('4', (8, 17), (8, 22))
            .Put(new Canvas(22, 20).Polygon('J', (1, 11), (12, 2), (19, 14), (5, 18), (2, 16))
                .Lit('L', 'I').Line('K', 2, (4, 12), (11, 6)), 0, 0)
            .Polygon('x', (11, 2), (14, 1), (17, 3), (21, 10), (21, 14), (18, 15), (15, 12), (11, 5))
            .Polygon('z', (13, 3), (15, 3), (20, 10), (19, 13), (16, 11), (13, 6)).Line('6', 2, (15, 5), (18, 10))
            .Oval(9, 13, 2, 2, 'y').Dot(8, 12, 'z');
        // The rays are drawn after the lamp's outline and so have none themselves.
        return new Canvas(32, 33).Put(lamp.Outlined(), 1, 2).Line('z', (20, 2), (22, 0))
            .Line('z', (23, 6), (28, 2)).Line('6', (25, 10), (31, 7))
            .Line('z', (26, 14), (30, 14));
    }

    /// <summary>
    /// Body, shoulder and neck share a tone for the light; cap and label come later. The word is a
    /// borrowed grid with its tones swapped letter for letter, # to w, z to y and y to x, and is
    /// centred on the label's band, rows 15 to 25.
    /// </summary>
    private static Canvas Drink(Tray tray) => new Canvas(18, 31).Round(0, 10, 18, 21, 'C', 4)
        .Rect(5, 4, 8, 8, 'C').Rect(3, 9, 12, 2, 'C').Lit('D', 'B')
        .Rect(14, 13, 3, 15, 'B').Rect(3, 29, 12, 1, 'B').Rect(6, 4, 6, 4, 'M')
        .Rect(10, 4, 2, 4, 'L').Bevel(4, 0, 10, 4, 'z', 'y', 'w')
        .Rect(0, 15, 18, 11, 'e').Rect(15, 15, 3, 11, 'c').Rows(0, 14, 18, "s").Rows(0, 26, 18, "r")
        .PutCentered(tray.Grid("game_label_dig").Swapped("#zy", "wyx"), 9, 20)
        .Line('6', (2, 13), (4, 11)).Dot(8, 10, 'D').Dot(11, 12, 'D').Outlined();

    private static Canvas Oil()
    {
        // The dot clears pixels: this opening leaves a handle three pixels thick at the top and on
        // both sides. It is cut before the light, which then shades the handle's real shape.
        var can = new Canvas(26, 29).Round(0, 6, 26, 23, 's', 3).Round(9, 1, 16, 8, 's').Rect(12, 4, 10, 3, '.').Lit('t', 'r')
            .Rect(22, 9, 3, 18, 'r').Rect(3, 26, 20, 2, 'r').Bevel(2, 3, 5, 3, '5', '4', '3').Bevel(1, 0, 7, 3, 'z', 'y', 'w')
            .Line('r', (4, 10), (20, 24)).Line('r', (20, 10), (4, 24)).Line('t', (4, 11), (19, 24)).Line('t', (20, 11), (5, 24))
            .Oval(12.5, 17.5, 6.5, 6.5, 'q').Oval(12.5, 17.5, 5.6, 5.6, 'z');
        // The emblem is 5 by 8, so at 10, 13 it sits in the middle of the disc around 12.5, 17.5.
        return can.Put(Canvas.FromRows("..#.. ..#.. .###. .#1#. #41## #41## #1### .###."), 10, 13).Outlined();
    }

    private static Canvas Radar()
    {
        // Kept untouched as the mask for the screen, which is why the drawing below works on a
        // copy.
        var glass = new Canvas(28, 28).Oval(14, 14, 11, 11, 'E');
        // A disc with one a pixel smaller on top leaves a thin ring. The cross lines and the sweep
        // run past the glass and are cut off when the screen is clipped.
        var screen = glass.Copy().Oval(14, 14, 8, 8, 'F').Oval(14, 14, 7, 7, 'E').Oval(14, 14, 4, 4, 'F').Oval(14, 14, 3, 3, 'E')
            .Rect(14, 0, 1, 28, 'F').Rect(0, 14, 28, 1, 'F').Polygon(Paint.Wash('G', 0.55), (14, 14), (12, 0), (27, 2))
            .Line('H', (14, 14), (24, 5))
            .Put(Canvas.FromRows("z...z zzzzz y...y"), 6, 16).Rect(18, 19, 2, 2, 't').Line('M', (6, 9), (9, 6));
        var dial = new Canvas(28, 28).Oval(14, 14, 14, 14, '4').Lit('6', '2')
            .Oval(14, 14, 12, 12, '2').Put(screen.Clipped(glass), 0, 0);
        // The foot is drawn before the dial, which covers its upper part.
        return new Canvas(28, 31).Line('4', (22, 7), (25, 2)).Oval(26, 1.5, 1.6, 1.6, 's')
            .Bevel(3, 27, 22, 4, '4', '3', '2').Put(dial, 0, 2).Outlined();
    }

    private static Canvas Crate()
    {
        // The fixed seed keeps the grain the same at each bake. Planks come before the frame, so
        // the frame hides their ends.
        var crate = new Canvas(30, 26).Polygon('j', (3, 0), (26, 0), (29, 5), (0, 5)).Rect(2, 2, 26, 1, 'i')
            .Rect(0, 6, 30, 20, 'h').Grain(3, 9, 24, 14, "gi", 8, seed: 4, longest: 5).Rows(0, 12, 30, "g").Rows(0, 18, 30, "g")
            .Bevel(0, 6, 4, 20, 'j', 'i', 'g').Bevel(26, 6, 4, 20, 'j', 'i', 'g')
            .Bevel(0, 6, 30, 3, 'j', 'i', 'f').Bevel(0, 23, 30, 3, 'j', 'i', 'g');
        // Plates of 4 by 4 end flush with the 30 by 26 crate and cover the joints of the frame, so
        // they must follow it.
        foreach (var (x, y) in new[] { (0, 6), (26, 6), (0, 22), (26, 22) })
            crate.Bevel(x, y, 4, 4, 'z', 'y', 'w').Dot(x + 1, y + 1, 'w');
        var bone = Canvas.FromRows(".ee........ee. eeee......eeed .eeeeeeeeeeed. .eeddddddddee. eedd......eedd .dd........dd.");
        // The bone is 14 wide, so x 8 leaves 8 pixels on either side.
        return crate.Put(bone.Shadowed(1, 1, 0.45), 8, 13).Outlined();
    }

    private static Canvas Bag(Tray tray)
    {
        // The bare silhouette, kept apart because the shading below is clipped to it.
        var sack = new Canvas(26, 29).Oval(13, 19, 13, 10, 'i').Polygon('i', (9, 8), (16, 8), (22, 14), (3, 14))
            .Polygon('i', (6, 1), (10, 2), (13, 0), (16, 2), (19, 1), (16, 7), (9, 7));
        // A sheet of shade loses its top eight rows and an oval set up and left of the sack's
        // middle. What remains, clipped to the sack, is a crescent along the lower right.
        var bag = sack.Copy()
            .Put(new Canvas(26, 29, 'h').Oval(10.5, 15, 12, 11.5, '.').Rect(0, 0, 26, 8, '.').Clipped(sack), 0, 0).Lit('j', 'g')
            .Rows(8, 7, 10, "sr").Line('s', (17, 8), (20, 10)).Line('h', (11, 3), (11, 6))
            .Line('h', (15, 4), (14, 6)).Line('j', (4, 17), (7, 13))
            .PutCentered(tray.Grid("coin").Swapped("#", "w"), 13, 19);
        return new Canvas(32, 32).Put(bag.Outlined(), 1, 0).Put(tray.Grid("coin"), 22, 22);
    }

    /// <summary>
    /// The first level tints the rock over the finds, the second shows how deep they lie, and the third tells money apart.
    /// </summary>
    private static Canvas RadarScreen(int level)
    {
        // Four rows of four lumps; a dot means plain rock. The letters choose the tones below, and
        // any level other than 1 or 2 gets the last pattern.
        string[] rows = level switch
        {
            1 => ["aa..", "aa..", "..aa", "..a."],
            2 => ["bb..", "bb..", "..aa", "..a."],
            _ => ["cc..", "cc.b", ".baa", "..ab"],
        };
        var screen = new Canvas(34, 32).Round(0, 0, 34, 32, '#').Round(1, 1, 32, 30, '4', 1).Rect(2, 2, 30, 28, 'E');
        for (int i = 0; i < 16; i++)
        {
            var (y, x) = Math.DivRem(i, 4);
            string ramp = rows[y][x] switch { 'a' => "LK", 'b' => "MH", 'c' => "zy", _ => "FF" };
            // Columns start at x 2, 10, 17 and 25, and odd ones sit three rows lower, so the lumps
            // interlock. The last lump ends at 31, 28, still inside the screen.
            screen.Put(Canvas.FromRows(".aaaaa. aabbbbb abbbbbb abbbbbb .bbbbb.", "ab", ramp),
                2 + 8 * x - x / 2, 3 + 6 * y + x % 2 * 3);
        }
        return screen;
    }

    private static Canvas Wheel()
    {
        // Eight sectors of 45 degrees around pixel 8, 8. Adding 8 keeps the index positive and the
        // extra half centres the sectors on the axes: straight right gives 8.5, floored to 8, then
        // 0, the first letter.
        var face = Canvas.Generate(17, 17, (x, y) =>
            "sezKseCz"[(int)Math.Floor(Math.Atan2(y - 8, x - 8) / Math.Tau * 8 + 8.5) % 8]);
        // The face is clipped smaller than the disc beneath, which leaves a rim. The hub hides the
        // point where the sectors meet, and the pointer goes on last, over the rim.
        return new Canvas(17, 17).Oval(8.5, 8.5, 8.5, 8.5, 'w')
            .Put(face.Clipped(new Canvas(17, 17).Oval(8.5, 8.5, 7.4, 7.4, '6')), 0, 0)
            .Oval(8.5, 8.5, 2.4, 2.4, 'w').Oval(8.5, 8.5, 1.4, 1.4, 'z')
            .Put(Canvas.FromRows("#666# .#6#. ..#.."), 6, 0).Outlined();
    }
}
