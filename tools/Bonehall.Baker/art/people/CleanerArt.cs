/*
 * Bakes three frames of the robot for the four facings, a looping state for each facing, and one
 * shadow. A frame is put together from a body grid and one or two brushes, then outlined, and
 * mirrored for the left.
 */
namespace Bonehall.Baker;

/// <summary>The sweeping robot with its spinning brushes.</summary>
public sealed class CleanerArt : IRecipe
{
    /// <summary>
    /// Brush pictures by frame, rows parted by spaces. The state text below names frames 0 to 2
    /// outright, so another entry here needs another name there.
    /// </summary>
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
                // In frame 0 the recoloured body is covered again from row 2 down, so the swapped
                // tones stay in the top two rows. Frame 1 sets the body one pixel higher, which
                // makes it jog.
                var robot = new Canvas(22, 17).Put(brush, 17, 15)
                    .Put(i == 0 ? body.Swapped("ts", "zy").Put(body.Cropped(0, 2, 18, 13), 0, 2) : body, 2, i == 1 ? 1 : 2);
                robot = (view == "side" ? robot : robot.Put(brush, 0, 15)).Outlined();
                // The outline adds a pixel on every side, so 22 columns become 24 and a pivot at x
                // 12 is the middle, which mirroring does not move.
                tray.Sprite($"{sprite}_{i}", isMirrored ? robot.Flipped() : robot, Pivot.At(12, 17));
            }
            text += $"state Cleaner{facing} 0.24 loop\nframes body {sprite}_0 {sprite}_1 {sprite}_2\n";
        }
        tray.Animations(text);
        tray.Sprite("cleaner_shadow", new Canvas(24, 7).Oval(12, 3.5, 12, 3.5, Paint.Shadow));
    }
}
