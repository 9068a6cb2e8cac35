namespace Bonehall.Baker;

/// <summary>The points of the site map: a post, a name plate and a medallion that tells the stand type.</summary>
public sealed class SignpostArt : IRecipe
{
    /// <summary>
    /// The end of the sprite's name, the diameter, and the enamel: the rim in light and in shade, the field, the emblem's
    /// lines.
    /// </summary>
    private static readonly (string Name, int Size, string Enamel)[] Medallions =
        [("1", 20, "HGFE"), ("2", 20, "zywf"), ("3", 22, "MLJI"), ("4", 26, "Wtrq"), ("5", 26, "SRQP"), ("4_2", 26, "zyI#")];

    public void Bake(Tray tray)
    {
        foreach (var (name, size, enamel) in Medallions)
        {
            var emblem = tray.Grid($"map_emblem_{name}");
            tray.Sprite($"world_map_dig_point{name}", Medallion(size, enamel, emblem));
            tray.Sprite($"world_map_dig_point{name}_small",
                Medallion(16, enamel, size > 20 ? tray.Grid($"map_emblem_{name}_small") : emblem));
        }
        tray.Sprite("map_point_plate", new Canvas(10, 14).Round(0, 1, 10, 13, '#').Round(1, 2, 8, 11, 'x', 1)
            .Round(1, 2, 8, 10, 'z', 1)
            .Rect(1, 3, 8, 9, '1'), border: new(3));
        tray.Sprite("map_point_search", Medallion(20, "6ed#", tray.Grid("map_lens")));
        tray.Sprite("map_point_post", new Canvas(16, 14).Oval(8, 11, 8, 3, Paint.Shadow).Columns(6, 0, 12, "#ih#")
            .Rect(7, 12, 2, 1, '#'), Pivot.At(8, 10));
        foreach (var (frame, lean) in new[] { 0, 2, -2 }.Index())
            tray.Sprite($"map_needle_{frame}", Medallion(12, "zye#",
                new Canvas(8, 8).Line('J', 2, (4, 4), (4 - lean, 7)).Line('s', 2, (4, 3), (4 + lean, 1))));
    }

    private static Canvas Medallion(int size, string enamel, Canvas emblem)
    {
        double middle = size / 2.0;
        var disc = new Canvas(size, size).Oval(middle, middle, middle, middle, enamel[1])
            .Oval(middle - 0.5, middle - 0.5, middle - 0.7, middle - 0.7, enamel[0])
            .Oval(middle, middle, middle - 1.6, middle - 1.6, enamel[2]);
        return disc.PutCentered(emblem.Swapped("#", enamel[3..]), size / 2, size / 2).Outlined();
    }
}
