namespace Bonehall.Baker;

/// <summary>The sweeping robot with its spinning brushes, and the beam that sets it down.</summary>
public sealed class CleanerArt : IRecipe
{
    private static readonly string[] Brushes = [".yzy. y.x.y", "zy.yz .x.x.", "yzyzy x.x.x"];

    public void Bake(Tray tray)
    {
        string text = "controller Cleaner\n";
        foreach (var (facing, view, isMirrored) in FigureSheet.Facings)
        {
            string sprite = "cleaner_" + facing.ToLowerInvariant();
            for (int i = 0; i < Brushes.Length; i++)
            {
                var (brush, body) = (Canvas.FromRows(Brushes[i]), tray.Grid("cleaner_" + view));
                var robot = new Canvas(22, 17).Put(brush, 17, 15).Put(i == 0 ? body.Swapped("ts", "zy").Put(body.Cropped(0, 2, 18, 13), 0, 2) : body, 2, i == 1 ? 1 : 2);
                robot = (view == "side" ? robot : robot.Put(brush, 0, 15)).Outlined();
                tray.Sprite($"{sprite}_{i}", isMirrored ? robot.Flipped() : robot, Pivot.At(12, 17));
            }
            text += $"state Cleaner{facing} 0.24 loop\nframes body {sprite}_0 {sprite}_1 {sprite}_2\n";
        }
        tray.Animations(text);
        tray.Sprite("cleaner_shadow", new Canvas(24, 7).Oval(12, 3.5, 12, 3.5, Paint.Shadow));

        var glow = new Canvas(48, 48);
        foreach (int radius in (int[])[24, 19, 14])
            glow.Oval(24, 24, radius, radius, Paint.Wash(radius > 14 ? 'H' : '6', 0.25));
        foreach (var (x, y) in ((int, int)[])[(8, 12), (39, 9), (42, 32), (6, 35)])
            glow.PutCentered(tray.Grid("prop_sparkle"), x, y);
        tray.Sprite("cleaner_glow", glow);
    }
}
