/*
 * Bakes the reward dialog's backdrops, an animated prize wheel, cheering children, a digger,
 * confetti and the parts of a present. Bake draws the loose sprites itself and leaves the present
 * to BakePresent. Street and Site both build on a fresh Sky, while the booth and the round wheel
 * come from RouletteArt. Figure and Rimmed are public helpers that PauseArt uses as well.
 */
namespace Bonehall.Baker;

/// <summary>The small scenes of the reward dialog, the present, and their confetti.</summary>
public sealed class RewardArt : IRecipe
{
    /// <summary>
    /// The street, the site and the booth all have this size, which must match the opening of the
    /// empty rim baked as reward_stage_rim.
    /// </summary>
    private const int Width = 118, Height = 78;

    public void Bake(Tray tray)
    {
        tray.Sprite("reward_stage_rim", Rimmed(new Canvas(Width, Height)));
        tray.Sprite("reward_street", Street());
        tray.Sprite("reward_site", Site(tray));
        tray.Sprite("reward_booth", RouletteArt.Booth(Width, Height, floor: 14)
            .Polygon('g', (54, 50), (63, 50), (72, 71), (45, 71)).Bevel(41, 70, 36, 4, 'z', 'y', 'w'));
        // Twelve steps of 1/24 make half a turn. Four colours fill the eight sectors twice, so
        // half a turn looks like a whole one and the loop closes without a jump. The pointer is
        // put on after the wheel is drawn and stays still.
        for (int i = 0; i < 12; i++)
            tray.Sprite($"reward_wheel_{i}", Wheel(28, i / 24.0, hasBulbs: true)
                .Put(Canvas.FromRows("6eeeeed .6eeed. .6eeed. ..6ed.. ...d...").Outlined(), 25, 0));
        tray.Sprite("reward_unit_spin", Wheel(7, 0, hasBulbs: false));
        tray.Sprite("reward_balloon",
            new Canvas(24, 18).Round(4, 0, 20, 18, '6', 4).Polygon('6', (0, 9), (4, 6), (4, 11)).Lit('6', '4').Outlined());

        var cheer = new Pose(Face: "happy") { Left = (-1, 11), Right = (15, 11), Gestures = true };
        // The index numbers the sprites 0 to 3, while the id picks the look, so child 1 wears
        // Customer2_03. First throws if no visitor has that name.
        foreach (var (i, id) in new[] { 1, 3, 4, 5 }.Index())
            Figure(tray, $"reward_child{i}", Cast.Visitors.First(look => look.Name == $"Customer2_0{id}"),
                new(Face: "happy"), cheer, cheer with { Legs = "jump", Jump = 5 });
        // The three frames share this base and take the pick from -30 over 45 to 90, while the
        // lean passes from -1 to 1 with the blow.
        var swing = new Pose("side", "wide", "strain") { Gestures = true };
        Figure(tray, "reward_digger", Cast.Staff[0],
            swing with { Left = (9, 12), Right = (10, 11), Lean = (-1, 0), Holds = (Tool.Pick, -30) },
            swing with { Left = (12, 14), Right = (13, 13), Holds = (Tool.Pick, 45) },
            swing with { Left = (11, 18), Right = (12, 18), Lean = (1, 1), Holds = (Tool.Pick, 90) });

        // Five colour pairs times three shapes give 15 sprites. The shapes are written in a and b,
        // which the two letters of the ramp replace.
        foreach (var (hue, ramp) in new[] { "ts", "zy", "DC", "LK", "SR" }.Index())
        {
            foreach (var (turn, rows) in new[] { "aaab aabb abbb", "..aa .aab aab. ab..", "ab ab ab bb" }.Index())
                tray.Sprite($"reward_confetti_{hue}_{turn}", Canvas.FromRows(rows, "ab", ramp).Shadowed(1, 1, 0.5));
        }
        BakePresent(tray);
    }

    /// <summary>Bakes poses as numbered sprites that stand on their origin.</summary>
    public static void Figure(Tray tray, string name, Look look, params Pose[] poses)
    {
        // One doll draws all the poses and they share one pivot at the feet, so a lean or a jump
        // shows as movement away from a fixed origin.
        var doll = new Doll(tray, look);
        foreach (var (i, pose) in poses.Index())
            tray.Sprite($"{name}_{i}", doll.Draw(pose), Pivot.At(FigureSheet.FeetX, FigureSheet.FeetY));
    }

    /// <summary>In a thin brass frame.</summary>
    public static Canvas Rimmed(Canvas picture)
    {
        // The frame takes 3 pixels on each side, so a picture of 118 by 78 becomes 124 by 84.
        var (width, height) = (picture.Width + 6, picture.Height + 6);
        // The middle is cleared before the picture goes in. Without that, the see-through parts of
        // a picture would show the frame's fill, and an empty canvas would not give an open rim.
        return new Canvas(width, height).Round(0, 0, width, height, '#', 1).Bevel(1, 1, width - 2, height - 2, 'z', 'w', 'x')
            .Rect(3, 3, picture.Width, picture.Height, '.').Put(picture, 3, 3);
    }

    private static void BakePresent(Tray tray)
    {
        tray.Sprite("present_stage", Rimmed(Party()));
        // The ribbon covers columns 15 to 22 of 38 and the lid's band covers 18 to 26 of 44, so
        // both run down the middle when the bottom pivots are lined up. The spots keep clear of
        // the ribbon.
        var box = new Canvas(38, 28, 's').Columns(0, 0, 28, "t").Columns(33, 0, 28, "rrrrq").Rows(0, 27, 38, "q");
        foreach (var (x, y) in new[] { (3, 7), (9, 13), (3, 20), (26, 8), (29, 15), (25, 21) })
            box.Put(Canvas.FromRows(".e. eee .e."), x, y);
        tray.Sprite("present_box", box.Columns(15, 0, 28, "xzyyyyxw").Rect(0, 0, 38, 4, Paint.Shadow).Outlined(), Pivot.Bottom);

        var loop = new Canvas(16, 13).Oval(7, 6, 7, 5.5, 'y').Polygon('y', (8, 2), (15, 9), (15, 12), (7, 11))
            .Lit('z', 'x').Oval(7, 6.5, 3.4, 2, 'w');
        // The loop and its mirror image start 5 pixels in from either edge. The knot is drawn
        // after both and hides the gap between them.
        var lid = new Canvas(44, 21).Put(loop, 5, 0).Put(loop.Flipped(), 23, 0)
            .Bevel(0, 12, 44, 9, 't', 's', 'r').Columns(18, 12, 9, "xzyyyyxw")
            .Round(18, 6, 8, 7, 'w').Round(19, 7, 6, 5, 'y', 1).Rect(20, 7, 3, 1, 'z');
        tray.Sprite("present_lid", lid.Outlined(), Pivot.Bottom);

        var gem = tray.Grid("gem");
        // The rear gem goes first and the front one last, so that the pile overlaps correctly.
        tray.Sprite("present_gems", new Canvas(34, 20).PutStanding(gem, 17, 13).PutStanding(gem, 8, 18)
            .PutStanding(gem, 26, 18).PutStanding(gem, 17, 20));
    }

    /// <summary>Bunting and a sunburst on a teal wall.</summary>
    private static Canvas Party()
    {
        const int Wide = 170, High = 68;
        // The angle is scaled to 0 to 24, which gives 24 rays of 15 degrees around (85, 46).
        // Adding 1 first keeps the value from going negative, where the cast would round the other
        // way and join two rays.
        var party = Canvas.Generate(Wide, High,
            (x, y) => (int)((Math.Atan2(y - 46, x - Wide / 2) / Math.PI + 1) * 12) % 2 == 0 ? 'F' : 'E')
                .Rect(0, 54, Wide, 14, 'r').Rows(0, 53, Wide, "#yq").Grain(0, 57, Wide, 11, "q", 14, seed: 2)
                .Oval(Wide / 2 + 1, 63, 26, 3, Paint.Shadow);
        for (int x = 0; x < Wide; x++)
        {
            // The string hangs in two swags of 85 pixels, from 3 at the ends down to 11 in the
            // middle.
            int sag = 3 + (int)(9 * Math.Sin(x % 85 / 85.0 * Math.PI));
            // A pennant hangs every 10 pixels and the five colours take turns. At x = 8 the sag is
            // 5, so the first one spans (2, 5) to (8, 5) with its tip at (5, 12).
            if (x % 10 == 8)
                party.Polygon("syCKR"[x / 10 % 5], (x - 6, sag), (x, sag), (x - 3, sag + 7));
            party.Dot(x, sag, 'd');
        }
        return party;
    }

    /// <summary>
    /// Single rows at 10 and 24 soften the steps between the bands. Everything below y 56 is still
    /// plain sky colour, so a caller has to paint its own ground over it.
    /// </summary>
    private static Canvas Sky() => new Canvas(Width, Height, 'L').Rect(0, 0, Width, 9, 'K')
        .Rows(0, 10, Width, "K").Rect(0, 26, Width, 30, 'M').Rows(0, 24, Width, "M")
        .Oval(22, 17, 13, 3, '6').Oval(19, 14, 6, 4, '6').Oval(96, 13, 11, 3, '6').Oval(98, 10, 5, 3, '6');

    private static Canvas Street()
    {
        var street = Sky();
        // The remainder shifts the crowns by 0 to 4 pixels, and the wall drawn afterwards hides
        // their lower parts.
        for (int x = 0; x < Width + 10; x += 13)
            street.Oval(x, 38 + x % 5, 10, 12, 'B').Oval(x - 2, 35 + x % 5, 6, 7, 'C');
        return street.Rect(0, 48, Width, 15, '2').Rows(0, 47, Width, "41").Rect(0, 63, Width, 15, 'd')
            .Rows(0, 62, Width, "1ec").Grain(0, 66, Width, 12, "ce", 16, seed: 3, longest: 6)
            .Oval(Width / 2, 59, 56, 3, Paint.Shadow);
    }

    /// <summary>
    /// Drawn from the far mesas to the near bones. The mound is an oval that runs past the bottom
    /// of its 14-row canvas, which cuts it off flat where it meets the ground.
    /// </summary>
    private static Canvas Site(Tray tray) => Sky()
        .Polygon('t', (70, 46), (76, 24), (94, 24), (98, 34), (110, 34), (117, 46))
        .Polygon('s', (90, 24), (94, 24), (98, 34), (110, 34), (117, 46), (96, 46))
        .Rows(76, 29, 15, "s").Polygon('V', (0, 46), (4, 36), (40, 38), (52, 46))
        .Rect(0, 46, Width, 32, 'j').Rows(0, 46, Width, "i").Grain(0, 49, Width, 29, "id", 26, seed: 4, longest: 6)
        .PutStanding(tray.Grid("site_cactus"), 110, 56).Oval(86, 64, 24, 4, Paint.Shadow)
        .Put(new Canvas(24, 14).Oval(12, 12, 12, 12, 'i').Lit('j', 'g').Outlined('f'), 84, 50)
        .PutCentered(tray.Grid("site_spiral"), 98, 59)
        .PutStanding(tray.Grid("site_tuft"), 14, 70).PutStanding(tray.Grid("site_bone"), 46, 73);

    private static Canvas Wheel(int size, double turned, bool hasBulbs)
    {
        int rim = hasBulbs ? 5 : 1;
        // Adding 1 keeps the sector number from going negative for the turns used here, since a
        // negative index into the colours would throw. At turn 0 and turned 11/24 it gives
        // (int)4.33 % 4 = 0.
        var wheel = RouletteArt.Disc(size,
            (radius, turn) => radius > size - rim ? (hasBulbs && radius > size - 4 && radius < size - 1 ? 'r' : 'y')
            : radius < size / 6.0 + 0.5 ? 'z'
            : "sKyC"[(int)((turn - turned + 1) * 8) % 4]);
        // The bulbs stay in place, in the middle of the red channel, and only swap colours each
        // time the wheel passes an eighth of a turn, which is every third frame.
        for (int i = 0; i < 16 && hasBulbs; i++)
        {
            var (sin, cos) = Math.SinCos(i * Math.Tau / 16);
            wheel.Oval(size + sin * (size - 2.5), size - cos * (size - 2.5), 1.3, 1.3,
                (i + (int)(turned * 8)) % 2 == 0 ? '6' : 'x');
        }
        return wheel.Outlined();
    }
}
