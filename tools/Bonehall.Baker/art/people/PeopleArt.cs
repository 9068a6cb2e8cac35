/*
 * Bakes every look of the cast on its own thread of work: a fresh doll draws, and a FigureSheet
 * collects the sprites and the controller text. Each look gets a standing and a walking clip for
 * the four facings, and staff get their scenes on top. Equal poses within a sheet share a sprite,
 * so poses that look alike are best kept equal.
 */
namespace Bonehall.Baker;

/// <summary>The visitors and the staff, standing and walking, and the shadow under them.</summary>
public sealed class PeopleArt : IRecipe
{
    private const double StepSeconds = 1 / 6.0;

    public void Bake(Tray tray)
    {
        tray.Sprite("person_shadow", new Canvas(14, 5).Oval(7, 2.5, 7, 2.5, Paint.Shadow), Pivot.At(7, 2));
        // Doll and sheet hold state that is not locked, so they are made inside the loop, one pair
        // to a look. The tray is shared by all the iterations, so its methods are called
        // concurrently.
        Parallel.ForEach([.. Cast.Staff, .. Cast.Visitors], (Look look) =>
        {
            var sheet = new FigureSheet<Pose>(tray, look.Name, new Doll(tray, look).Draw);
            foreach (var (facing, view, isMirrored) in FigureSheet.Facings)
            {
                var stand = new Pose(view) { IsMirrored = isMirrored };
                sheet.Clip(facing + "Stay01", loops: true, Stay(stand));
                sheet.Clip(facing + "Walk01", loops: true, Walk(stand).Select(pose => (pose, StepSeconds)));
            }
            if (Cast.Staff.Contains(look))
                StaffClips.Add(sheet, look);
            // Must follow the last clip, because it hands over the text gathered up to then.
            sheet.Finish();
        });
    }

    /// <summary>
    /// A cycle of 2.62 s in which the head sinks twice. The back view keeps the plain pose instead
    /// of blinking, so it needs no extra sprite.
    /// </summary>
    private static (Pose, double)[] Stay(Pose stand) =>
    [
        (stand, 0.7), (stand with { Nod = (0, 1) }, 0.6), (stand, 0.4),
        (stand.View == "back" ? stand : stand with { Face = "blink" }, 0.12),
        (stand, 0.2), (stand with { Nod = (0, 1) }, 0.6),
    ];

    /// <summary>
    /// Strides drop the body by a pixel and passing poses lift it again. From front and back the
    /// passing pose is the standing one and shares its sprite. Four steps of 1/6 s give keys at 0,
    /// 0.167, 0.333 and 0.5 and a length of 0.667.
    /// </summary>
    internal static Pose[] Walk(Pose stand)
    {
        bool isSide = stand.View == "side";
        var pass = isSide ? stand with { Legs = "pass" } : stand;
        return
        [
            stand with { Legs = "left", Lean = (0, 1), Left = isSide ? (4, 18) : (2, 17), Right = isSide ? (12, 18) : (12, 20) },
            pass,
            stand with { Legs = "right", Lean = (0, 1), Left = isSide ? (11, 18) : (2, 20), Right = isSide ? (3, 18) : (12, 17) },
            pass,
        ];
    }
}
