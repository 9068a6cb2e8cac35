namespace Bonehall.Baker;

/// <summary>The look of one floor of the museum. Every ramp runs from dark to light.</summary>
/// <param name="Motif">The figure printed on the wallpaper, in 'o'.</param>
internal sealed record Storey(int Number, string Ground, string Paper, string Panel, string Carpet, string Cloth, string Motif)
{
    /// <summary>The old hall, the forest, the sea, the fire mountains and the night sky.</summary>
    public static readonly Storey[] All =
    [
        new(0, Palette.Teal, "qrs", Palette.Earth, Palette.Brick, Palette.Teal, ".o. o.o .o."),
        new(1, Palette.Leaf, "bcd", Palette.Earth, "fghi", Palette.Leaf, "..o.. o.o.o .ooo. o.o.o .ooo. ..o.."),
        new(2, "IJKL", "EFG", "23456", "EFGH", "IJKL", ".oo... o..o.o ....o."),
        new(3, "1234", "gwx", "#1234", "qrst", Palette.Brick, "..o.. .o.o. o...o"),
        new(4, Palette.Plum, "#IJ", "#PQRS", "#IJK", Palette.Plum, "..o.. ..o.. oo.oo ..o.. ..o.."),
    ];

    public Canvas Emblem(Tray tray) => tray.Grid($"room_emblem_{Number}");

    /// <summary>What is seen through this floor's windows and in its paintings.</summary>
    public Canvas View(int width, int height, int seed) => Vistas.Draw(Number, width, height, seed);
}
