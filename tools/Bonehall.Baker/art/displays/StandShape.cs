namespace Bonehall.Baker;

/// <summary>The measures of one type of stand, and a sheet on which all its layers share the display's origin.</summary>
/// <param name="Front">How far the plinth's front edge lies below the origin.</param>
/// <param name="LampY">Above the origin.</param>
public sealed record StandShape(int Type, int Width, int Height, int Front, int LampX, int LampY, int BeamLength)
{
    /// <summary>The height of the plinth's front face.</summary>
    public const int Side = 10;

    public const int OriginX = 96, OriginY = 150;

    public static readonly StandShape[] All =
    [
        new(1, 86, 48, 26, 37, -11, 42), new(2, 72, 38, 20, 30, 3, 52), new(3, 96, 40, 21, 42, 3, 66),
        new(4, 144, 50, 25, 64, -2, 88), new(5, 144, 62, 92, 64, -59, 170),
    ];

    public int Left => OriginX - Width / 2;

    public int Right => OriginX + Width / 2;

    public int Top => Bottom - Height;

    public int Bottom => OriginY + Front;

    public int BedHeight => Height - Side;

    public int BedMiddle => Top + BedHeight / 2;

    public static Canvas NewSheet() => new(2 * OriginX, 260);

    /// <summary>The plinth's top face, or a copy of it further down or further in.</summary>
    public Canvas Slab(Rgba color, int drop = 0, int inset = 0)
    {
        int cut = inset > 0 ? 4 : 5, left = Left + 1 + inset, right = Right - 2 - inset,
            top = Top + 1 + inset + drop, bottom = Top + BedHeight - 2 - inset + drop;
        return NewSheet().Polygon(color, (left + cut, top), (right - cut, top), (right, top + cut), (right, bottom - cut),
            (right - cut, bottom), (left + cut, bottom), (left, bottom - cut), (left, top + cut));
    }

    /// <summary>Bakes what is drawn on a sheet as "stand{type}_{name}", cropped, with its pivot at the origin.</summary>
    public string Bake(Tray tray, string name, Canvas sheet)
    {
        var (x, y, _, _) = sheet.Extent;
        tray.Sprite($"stand{Type}_{name}", sheet.Trimmed(), Pivot.At(OriginX - x, OriginY - y));
        return $"stand{Type}_{name}";
    }
}
