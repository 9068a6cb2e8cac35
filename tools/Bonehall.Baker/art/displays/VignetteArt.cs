using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>The museum as a doll's house, for the little scenes of building a stand and selling a fossil.</summary>
public sealed class VignetteArt : IRecipe
{
    private const int Width = 148, Height = 80, Wall = 32;

    public void Bake(Tray tray)
    {
        tray.Sprite("vignette_hall", Stairs(Room("qr", "EF", windows: [30, 118])));
        tray.Sprite("vignette_wing", Room("qr", "EF", windows: [30, 74, 118]));
        tray.Sprite("vignette_upstairs", Room("EF", "IJ", windows: [30, 74, 118]).Rows(0, Height - 3, Width, "dc#"));
        tray.Sprite("vignette_barrier", Canvas.Generate(3, 30, (x, y) => (x + y) / 3 % 2 == 0 ? 'y' : '1').Outlined());
        tray.Sprite("sell_cart", Cart(tray));
        tray.Animations("controller MakeDialog\n" + State("Dialog_MakeStand", 0, 0, null)
            + State("Dialog_MakeFloor2", Width, 0, "right")
            + State("Dialog_MakeFloor3", -Width, 0, "left") + State("Dialog_Make2F", 0, Height, "stairs"));
    }

    /// <summary>The barrier goes, the view travels to the room at x, y, and the stand is put up there.</summary>
    private static string State(string name, int x, int y, string? barrier)
    {
        double start = barrier == null ? 0.5 : 1.7;
        string At(double seconds) => FormattableString.Invariant($"{start + seconds:0.##}");
        string Keys(int count, double pitch, Func<int, string> value) =>
            string.Join(' ', Enumerable.Range(0, count).Select(i => $"{At(i * pitch)}:{value(i)}"));
        string secondPuff = $"{At(1.05)}:1 {At(1.3)}:1 {At(1.6)}:0";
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

    /// <param name="paper">The dark and the light key of the wall; <paramref name="tiles"/> likewise of the floor.</param>
    private static Canvas Room(string paper, string tiles, int[] windows)
    {
        var room = Canvas.Generate(Width, Height, (x, y) =>
            y < Wall ? paper[x % 6 == 0 && y % 6 == 3 ? 0 : 1] : tiles[((x + 6) / 10 + y / 8) % 2])
            .Rect(0, Wall, Width, Height, Wash(tiles[0], 0.5)).Rows(0, 0, Width, "dcb")
            .Rows(0, Wall - 8, Width, "ihgggghf").Rect(0, Wall, Width, 3, Shadow);
        foreach (int x in windows)
        {
            room.Round(x - 8, 5, 16, 18, 'd', 4).Round(x - 6, 7, 12, 15, 'L', 3)
                .Rect(x - 6, 17, 12, 4, 'C').Rect(x - 5, 11, 4, 2, '6')
                .Rect(x, 7, 1, 14, 'g').Rect(x - 6, 14, 12, 1, 'g').Rows(x - 9, 21, 18, "eb")
                .Polygon(Wash('z', 0.1), (x - 6, Wall + 4), (x + 6, Wall + 4), (x + 14, Wall + 20), (x, Wall + 20));
        }
        foreach (int x in new[] { 0, Width - 5 })
            room.Columns(x, 0, Wall + 8, "edddb").Rows(x, Wall + 5, 5, "ecb#").Columns(x, Height - 8, 8, "edddb");
        return room;
    }

    private static Canvas Stairs(Canvas room)
    {
        const int Left = Width / 2 - 17;
        room.Rect(Left - 3, 0, 40, Wall + 4, 'c').Columns(Left - 3, 0, Wall + 4, "edb").Columns(Left + 34, 0, Wall + 4, "edb");
        for (int y = 0; y < Wall + 4; y += 4)
            room.Rows(Left, y, 34, "edcb").Rows(Left + 9, y, 16, "tsrq");
        return room;
    }

    private static Canvas Cart(Tray tray)
    {
        var box = new Canvas(26, 11).Bevel(0, 0, 26, 11, 'j', 'i', 'g').Rect(1, 5, 24, 1, 'h')
            .Columns(3, 1, 9, "jh").Columns(21, 1, 9, "jh").Outlined();
        var wheel = Canvas.FromRows(".44. 4y32 4332 .22.").Outlined();
        return new Canvas(28, 28).Put(tray.Grid("icon_bone"), 0, 3).Put(tray.Grid("icon_skull"), 9, 1)
            .Put(box, 0, 12).Put(wheel, 3, 22).Put(wheel, 19, 22);
    }
}
