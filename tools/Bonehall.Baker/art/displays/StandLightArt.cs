/*
 * Draws the lamps, beams and glow of each stand as separate layers, along with a highlight and a
 * spotlight that belong to no particular stand. The layers of a stand use the sheets and measures
 * of StandShape, so they line up with the plinths from StandArt.
 */
using static Bonehall.Baker.StandShape;

namespace Bonehall.Baker;

/// <summary>The lamps of the stands and their light. Light is white here; the game tints it.</summary>
public sealed class StandLightArt : IRecipe
{
    public void Bake(Tray tray)
    {
        foreach (var s in All)
        {
            foreach (string part in new[] { "lamp", "lamp_foot", "lamp_lens", "lamp_bulb" })
            {
                var grid = tray.Grid($"stand_{part}");
                // A negative LampY puts the lamp below the origin: for type 1, -11 means row 161.
                // The parts share one centre, so they fit over each other.
                s.Bake(tray, part, NewSheet().PutCentered(grid, OriginX - s.LampX, OriginY - s.LampY)
                    .PutCentered(grid.Flipped(), OriginX + s.LampX, OriginY - s.LampY));
            }
            s.Bake(tray, "beam", Beam(s, (1, 0.24)));
            // Two half-transparent cones overlap, which makes the core brightest near the lamp.
            s.Bake(tray, "beam_core", Beam(s, (0.84, 0.17), (0.62, 0.1)));
            s.Bake(tray, "glow",
                NewSheet().Oval(OriginX, s.BedMiddle + 1, s.Width / 2 - 9, s.BedHeight / 2 - 6, Paint.Wash('6', 0.5))
                .Oval(OriginX, s.BedMiddle + 1, s.Width / 2 - 18, s.BedHeight / 2 - 9, Paint.Wash('6', 0.5)));
        }

        tray.Sprite("stand_highlight", new Canvas(24, 24).Oval(12, 12, 9, 9, Paint.Wash('6', 0.2))
            .Oval(12, 12, 5, 5, Paint.Wash('6', 0.35))
            .Rect(0, 11, 24, 2, Paint.Wash('6', 0.3)).Rect(11, 0, 2, 24, Paint.Wash('6', 0.3)));
        tray.Sprite("spot_beam", Cone(length: 76, halfWidth: 15), Pivot.Bottom);
        tray.Sprite("spot_beam_core", Cone(length: 54, halfWidth: 6), Pivot.Bottom);
    }

    /// <summary>The left lamp's light, leaning in over the bed. The right one is its mirror image.</summary>
    private static Canvas Beam(StandShape s, params (double Share, double Spread)[] cones)
    {
        var sheet = NewSheet();
        // For type 1 the beam starts at 61, 159, rises 42 rows and ends around x = 73.6. Type 5
        // leans and spreads less.
        double x = OriginX - s.LampX + 2, y = OriginY - s.LampY - 2, wide = s.Type == 5 ? 0.7 : 1;
        foreach (var (share, spread) in cones)
        {
            double length = s.BeamLength * share, tip = x + length * 0.3 * wide, half = spread * length * wide;
            var cone = NewSheet().Polygon('6', (x - 1, y), (x + 1, y), (tip + half - 1, y - length), (tip - half, y - length))
                .Oval(tip, y - length, half, half / 2, '6');
            // Cone and rounded end are painted solid and faded together, so their overlap does not
            // show as a brighter patch.
            sheet.Put(cone.Faded(0.5), 0, 0);
        }
        return sheet;
    }

    /// <summary>
    /// The width tapers to about 2 either side at the bottom. The whole-number division y * 5 /
    /// length makes the opacity climb in steps: at length 76 it is 0.25 from row 0, 0.5 from 16,
    /// 0.75 from 31 and full from 46.
    /// </summary>
    private static Canvas Cone(int length, int halfWidth) => Canvas.Generate(2 * halfWidth, length, (x, y) =>
        Math.Abs(x + 0.5 - halfWidth) > 2 + (halfWidth - 2.0) * (length - y) / length ? default
            : Paint.Wash('z', Math.Min(1, 0.25 + y * 5 / length * 0.25)));
}
