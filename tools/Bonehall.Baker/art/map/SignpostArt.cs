namespace Bonehall.Baker;

/// <summary>The points of the site map: a post, a name plate and a medallion that tells the stand type.</summary>
public sealed class SignpostArt : IRecipe
{
    /// <summary>The end of the sprite's name, the diameter, and the enamel in light, face and shade.</summary>
    private static readonly (string Name, int Size, string Enamel)[] Medallions =
        [("1", 20, "HGF"), ("2", 20, "yxw"), ("3", 24, "LKJ"), ("4", 26, "tsr"), ("5", 26, "RQP"), ("4_2", 26, "JII")];

    public void Bake(Tray tray)
    {
        foreach (var (name, size, enamel) in Medallions)
        {
            var emblem = tray.Grid($"map_emblem_{name}");
            tray.Sprite($"world_map_dig_point{name}", Medallion(size, enamel, emblem));
            tray.Sprite($"world_map_dig_point{name}_small", Medallion(18, enamel, emblem.Width > 14 ? Shrunk(emblem) : emblem));
        }
        tray.Sprite("map_point_plate", new Canvas(10, 14).Round(0, 1, 10, 13, '#').Round(1, 2, 8, 11, 'f', 1).Round(1, 2, 8, 10, 'i', 1)
            .Rect(1, 3, 8, 8, 'g'), border: new(3));
        tray.Sprite("map_point_post", new Canvas(16, 14).Oval(8, 11, 8, 3, Paint.Shadow).Columns(6, 0, 12, "#ih#").Rect(7, 12, 2, 1, '#'), Pivot.At(8, 10));
        foreach (var (frame, lean) in new[] { 0, 2, -2 }.Index())
            tray.Sprite($"map_needle_{frame}", Medallion(14, "6ed", new Canvas(8, 8).Line('J', 2, (4, 4), (4 - lean, 7)).Line('s', 2, (4, 3), (4 + lean, 1))));
    }

    private static Canvas Medallion(int size, string enamel, Canvas emblem)
    {
        double middle = size / 2.0;
        return new Canvas(size, size).Oval(middle, middle, middle, middle, '#').Oval(middle, middle, middle - 1, middle - 1, 'c')
            .Oval(middle - 0.4, middle - 0.4, middle - 1.4, middle - 1.4, 'e').Oval(middle, middle, middle - 2, middle - 2, enamel[2])
            .Oval(middle, middle + 0.6, middle - 2.4, middle - 2.8, enamel[1]).PutCentered(emblem.Swapped("#", enamel[2] is 'J' or 'I' ? "I" : "f"), size / 2, size / 2);
    }

    /// <summary>Strikes out every fourth row and column.</summary>
    private static Canvas Shrunk(Canvas emblem) =>
        Canvas.Generate((emblem.Width * 3 + 3) / 4, (emblem.Height * 3 + 3) / 4, (x, y) => emblem[(x * 4 + 2) / 3, (y * 4 + 2) / 3]);
}
