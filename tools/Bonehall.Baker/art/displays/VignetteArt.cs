/*
 * Draws small museum rooms, a barrier and a sales cart, and writes the clips in which a stand is
 * built in one of those rooms. Bake composes the rooms from the paving, walls and colours of a
 * Storey, then State writes one clip for each destination. The clips draw nothing themselves: they
 * name the type 2 stand and dust sprites that StandArt bakes, so those names have to stay in step.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>The museum as a doll's house, for the little scenes of building a stand and selling a fossil.</summary>
public sealed class VignetteArt : IRecipe
{
    /// <summary>
    /// Width and Height are also the distances between neighbouring rooms in the clips. Wall is the
    /// row where the floor begins.
    /// </summary>
    private const int Width = 148, Height = 80, Wall = 32;

    public void Bake(Tray tray)
    {
        var (ground, upper) = (Storey.All[0], Storey.All[1]);
        tray.Sprite("vignette_hall", Stairs(Room(ground, tray, isCarpeted: false)));
        tray.Sprite("vignette_wing", Room(ground, tray, isCarpeted: true));
        tray.Sprite("vignette_upstairs", Room(upper, tray, isCarpeted: true).Rows(0, Height - 3, Width, "dc#"));
        tray.Sprite("vignette_barrier", Canvas.Generate(3, 30, (x, y) => (x + y) / 3 % 2 == 0 ? 'y' : '1').Outlined());
        tray.Sprite("sell_cart", Cart(tray));
        // The offsets place the rooms one picture apart, so the view has to move by the opposite
        // amount to reach them.
        tray.Animations("controller MakeDialog\n" + State("Dialog_MakeStand", 0, 0, null)
            + State("Dialog_MakeFloor2", Width, 0, "right")
            + State("Dialog_MakeFloor3", -Width, 0, "left") + State("Dialog_Make2F", 0, Height, "stairs"));
    }

    /// <summary>The barrier goes, the view travels to the room at x, y, and the stand is put up there.</summary>
    private static string State(string name, int x, int y, string? barrier)
    {
        // With a barrier, building waits until the view has arrived at 1.5. Without one the offset
        // is 0, 0 and nothing moves, so it can begin at 0.5.
        double start = barrier == null ? 0.5 : 1.7;
        // Times are written relative to the start of building, with a decimal point whatever the
        // culture of the machine.
        string At(double seconds) => FormattableString.Invariant($"{start + seconds:0.##}");
        string Keys(int count, double pitch, Func<int, string> value) =>
            string.Join(' ', Enumerable.Range(0, count).Select(i => $"{At(i * pitch)}:{value(i)}"));
        string secondPuff = $"{At(1.05)}:1 {At(1.3)}:1 {At(1.6)}:0";
        // The dust is opaque at 0.5 and 1.3 after the start, when ruin turns to timber and timber
        // to the made stand. The hammer's 11 keys, 0.14 apart, end at 1.4, just as it is hidden. A
        // barrier blinks and is gone by 0.4, before the view sets off at 0.6.
        return $"""
            state {name} {At(3.2)} loop
              position rooms InOutQuad 0:0,0 0.6:0,0 1.5:{-x},{-y}
              position rooms/site 0:{x},{y - 14}
              sprite rooms/site/stand 0:stand2_ruin {At(0.5)}:stand2_timber {At(1.3)}:stand2_made
              sprite rooms/site/dust 0:- {Keys(13, 0.12, i => $"stand2_dust_{i % 4}")} {At(1.6)}:-
              alpha rooms/site/dust {At(0)}:0 {At(0.15)}:1 {At(0.5)}:1 {At(0.7)}:0.1 {At(0.9)}:0.1 {secondPuff}
              visible rooms/site/hammer 0:off {At(0)}:on {At(1.4)}:off
              position rooms/site/hammer {Keys(11, 0.14, i => $"{i * 5 - 28},{(i % 2 == 0 ? 24 : 12)}")}
              visible rooms/site/twinkle 0:off {At(1.6)}:on {At(1.8)}:off {At(1.95)}:on {At(2.4)}:off
              visible rooms/right 0:{(barrier == "right" ? "on 0.2:off 0.3:on 0.4:off" : "off")}
              visible rooms/left 0:{(barrier == "left" ? "on 0.2:off 0.3:on 0.4:off" : "off")}
              visible rooms/stairs 0:{(barrier == "stairs" ? "on 0.2:off 0.3:on 0.4:off" : "off")}

            """;
    }

    /// <summary>A hall in small, with the paving, paper, banners and views of its storey.</summary>
    private static Canvas Room(Storey storey, Tray tray, bool isCarpeted)
    {
        string k = storey.Carpet;
        var room = HallFloors.Paving(storey).Cropped(46, 16, Width, Height);
        if (isCarpeted)
        {
            // Each rectangle lies inside the one before, so only its rim stays visible. The last
            // wash blends the border colour into the field.
            room.Rect(14, 46, Width - 28, 30, k[0]).Rect(15, 47, Width - 30, 28, 'x').Rect(16, 48, Width - 32, 26, k[0])
                .Rect(19, 51, Width - 38, 20, k[1]).Rect(19, 51, Width - 38, 20, Wash(k[0], 0.5));
            for (int x = 20; x < Width - 20; x += 4)
                room.Rect(x, 49, 2, 1, 'w').Rect(x, 72, 2, 1, 'w');
        }
        // The wall covers the top of the paving, so it goes on before windows, banners and
        // pillars.
        room.Put(BackWall(storey), 0, 0).Rect(0, Wall, Width, 3, Shadow);
        foreach (int x in new[] { 20, Width / 2, Width - 20 })
        {
            var pane = storey.View(14, 20, x).Rect(6, 0, 1, 20, 'g').Rect(0, 8, 14, 1, 'g').Clipped(Canvas.Arch(14, 20, '#'));
            // The pane is two rows down in a frame of 22, so it reaches the bottom edge, where the
            // sill is drawn over it.
            room.PutStanding(Canvas.Arch(18, 22, 'd').Lit('e', 'c').Put(pane, 2, 2).Outlined(storey.Paper[0]), x, 27)
                .Rows(x - 10, 25, 20, "eb")
                .Polygon(Wash('z', 0.1), (x - 6, Wall + 3), (x + 6, Wall + 3), (x + 14, Wall + 20), (x, Wall + 20));
        }
        var banner = HallWalls.Banner(storey.Cloth, new Canvas(1, 1), 26).PutCentered(storey.Emblem(tray), 10, 12);
        var pillar = HallWalls.Pillar(Wall + 5);
        foreach (int x in new[] { 44, Width - 44 })
            room.Put(banner.Shadowed(1, 1), x - 10, 2);
        // Pillars are centred on the picture's edges, so half of each is cut off. Rooms set side
        // by side at a distance of Width supply the two halves of one pillar.
        foreach (int x in new[] { 0, Width })
            room.Rect(x - 9, Wall + 3, 20, 5, Shadow).PutStanding(pillar, x, Wall + 6);
        return room;
    }

    private static Canvas BackWall(Storey storey)
    {
        string p = storey.Panel;
        var wall = new Canvas(Width, Wall, storey.Paper[1]);
        // Paper holds the outline colour at 0, the ground at 1 and the motif's own colours from 2
        // on.
        var motif = Canvas.FromRows(storey.Motif, "o", storey.Paper[2..]);
        // Motifs alternate between rows 9 and 17: x = 2 gives 9, 8 gives 17, 14 gives 9 again.
        for (int x = 2; x < Width; x += 6)
            wall.PutCentered(motif, x, x % 12 == 2 ? 9 : 17);
        wall.Rows(0, 0, Width, $"{p[2]}y{p[0]}").Rect(0, 3, Width, 4, Shadow)
            .Rect(0, Wall - 9, Width, 9, p[2]).Rows(0, Wall - 10, Width, $"{p[4]}{p[1]}").Rect(0, Wall - 1, Width, 1, p[0]);
        for (int x = 0; x < Width; x += 10)
            wall.Bevel(x, Wall - 7, 8, 5, p[0], p[1], p[3]);
        return wall;
    }

    private static Canvas Stairs(Canvas room)
    {
        const int Left = Width / 2 - 17;
        // The stairwell is painted over the finished room and hides its middle window. The two
        // rails, three pixels each, enclose the 34 pixels of the steps.
        room.Rect(Left - 3, 0, 40, Wall + 4, 'c').Columns(Left - 3, 0, Wall + 4, "edb").Columns(Left + 34, 0, Wall + 4, "edb");
        room.Columns(Left + 7, Wall + 4, Height, "qxrrrrrrrrrrrrrrrrxq").Rect(Left - 3, Wall + 4, 40, 2, Shadow);
        // Each step is four rows, one for each letter, so nine of them fill the 36 rows exactly.
        for (int y = 0; y < Wall + 4; y += 4)
            room.Rows(Left, y, 34, "edcb").Rows(Left + 9, y, 16, "tsrq");
        return room;
    }

    private static Canvas Cart(Tray tray)
    {
        var box = new Canvas(26, 11).Bevel(0, 0, 26, 11, 'j', 'i', 'g').Rect(1, 5, 24, 1, 'h')
            .Columns(3, 1, 9, "jh").Columns(21, 1, 9, "jh").Outlined();
        var wheel = Canvas.FromRows(".44. 4y32 4332 .22.").Outlined();
        // Box and wheels, once outlined, fit the 28 pixels of the canvas. The bones go in first so
        // that the box hides their lower ends, and the wheels last to stand in front.
        return new Canvas(28, 28).Put(tray.Grid("icon_bone"), 0, 3).Put(tray.Grid("icon_skull"), 9, 1)
            .Put(box, 0, 12).Put(wheel, 3, 22).Put(wheel, 19, 22);
    }
}
