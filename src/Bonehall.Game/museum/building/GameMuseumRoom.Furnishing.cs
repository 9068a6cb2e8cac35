namespace Bonehall.Game;

// People walk on every tile of the hall, so things either hang on the side walls or stand behind its last row.
public sealed partial class GameMuseumRoom
{
    private const float BracketX = 124, BracketHeight = 24;

    /// <summary>What hangs on a wall is part of it: whoever passes is drawn in front.</summary>
    private const int FittingOrder = PoolOrder + 1;

    private static readonly float[] LampHeights = [-132, 98];

    /// <summary>The heights of the other brackets on a side wall. The passages are kept clear.</summary>
    private static readonly float[] BracketHeights = [-168, -96, 64, 134];

    /// <summary>What hangs on those brackets, in turn.</summary>
    private string[] Hangings => Wing switch { 0 => ["pennant", "shelf"], < 0 => ["ivy", "fern"], _ => ["case", "jar"] };

    /// <summary>What stands against each half of the back wall, by its distance from the middle.</summary>
    private (string Sprite, float X)[] BackRow => Wing switch
    {
        0 => [("room_bench", 86), ($"room_plant_{Storey}", 113)],
        < 0 => [($"room_plant_{Storey}", 66), ("room_bench", 90), ($"room_plant_{Storey}", 114)],
        _ => [($"room_curio_{Storey}", 63), ($"room_curio_{Storey}", 115)],
    };

    /// <summary>Furnishes one side of the hall between two heights.</summary>
    private void Furnish(Node after, int side, float bottom, float top, Material light)
    {
        foreach (float y in LampHeights.Where(y => y >= bottom && y < top))
            HangLamp(after, side, y, light);
        foreach (var (i, y) in BracketHeights.Index().Where(spot => spot.Item >= bottom && spot.Item < top))
            Hang(after, $"room_{Hangings[(i + (side > 0 ? 1 : 0)) % 2]}_{Storey}", side, (side * BracketX, y));
        if (top < HallTop)
            return;
        foreach (var (sprite, x) in BackRow)
            Standing(after, sprite, (side * x, HallTop - 1));
    }

    private static void Hang(Node parent, string sprite, int side, Xy at) =>
        parent.Picture(sprite + (side > 0 ? "_right" : "_left"), at, FittingOrder);

    private static void HangLamp(Node after, int side, float y, Material light)
    {
        const float BulbY = 5.5f, Arm = 4;
        var lamp = after.Group("lamp", at: (side * (BracketX - Arm), y)).Add<GameMuseumLight>();
        var pool = lamp.AddPart(lamp.Node.Picture("room_lamp_pool", at: (-side * 6, -BracketHeight), PoolOrder));
        (pool.Color, pool.Material, pool.FlipX) = (Hue.Gold2.WithAlpha(0.2f), light, side < 0);
        Hang(lamp.Node, "room_sconce", side, (side * Arm, 0));
        lamp.Bulb = lamp.Node.Picture("room_lamp_bulb", at: (0, BulbY), FittingOrder + 1);
        var halo = lamp.AddPart(lamp.Node.Picture("room_lamp_halo", at: (0, BulbY - 0.5f), TintOrder));
        (halo.Color, halo.Material) = (Hue.Gold2.WithAlpha(0.3f), light);
    }
}
