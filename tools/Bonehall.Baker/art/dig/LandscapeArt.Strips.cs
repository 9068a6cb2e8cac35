namespace Bonehall.Baker;

public sealed partial class LandscapeArt
{
    private const int StripWidth = 320;

    /// <summary>The three strips that scroll behind the crates after a dig, each hanging from its top left corner.</summary>
    private static void BakeStrips(Tray tray, Land land, Canvas distance, Canvas[] props)
    {
        // Mirrored at both ends, so that it repeats without a seam; the part that is seen first is the dig's own view.
        const int Lead = 40, Top = Horizon - 66;
        var far = Canvas.Generate(2 * Width, 82, (x, y) => distance[Fold((x + 2 * Width - Lead) % (2 * Width)), Top + y]);
        tray.Sprite($"result_far{land.Id}", far, Pivot.TopLeft);

        var camp = new Canvas(StripWidth, 52).PutStanding(Grounded(Tent(land)), 92, 50)
            .PutStanding(Grounded(Lorry(tray, land)), 258, 50);
        foreach (var (prop, x, y) in new[] { (0, 46, 48), (3, 128, 49), (0, 304, 47), (1, 16, 49) })
            camp.PutStanding(Grounded(props[prop]), x, y);
        tray.Sprite($"result_camp{land.Id}", camp, Pivot.TopLeft);

        var ground = new Canvas(StripWidth, 82, land.Ground[1]).Grain(0, 0, StripWidth, 82, land.Ground[..3], 220, land.Id, 2, 6);
        for (int x = 0; x < StripWidth; x++)
        {
            int top = 44 + Wave(x, StripWidth / Math.Tau / 5, 1.2, 1), depth = 25 + Wave(x, StripWidth / Math.Tau / 5, 1.2, 4);
            ground.Rect(x, top, 1, depth, Paint.Wash(land.Strata[1], 0.55)).Dot(x, top, land.Ground[2])
                .Dot(x, top + depth, land.Ground[0]);
        }
        ground.Grain(0, 50, StripWidth, 15, $"{land.Earth[0]}{land.Ground[1]}", 60, 3, 2, 5);
        foreach (var (prop, x, y) in new[] { (2, 64, 36), (3, 104, 20), (4, 128, 40), (3, 78, 80), (4, 200, 80), (3, 262, 81),
            (4, 20, 30), (1, 30, 81) })
            ground.PutStanding(Grounded(props[prop]), x, y);
        tray.Sprite($"result_ground{land.Id}", ground, Pivot.TopLeft);

        static int Fold(int x) => x < Width ? x : 2 * Width - 1 - x;
    }
}
