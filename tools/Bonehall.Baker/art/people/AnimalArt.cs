/*
 * Bakes a sheet of clips for each dog and cat: standing and walking for each facing, and one for
 * rest. Bake describes a pose as a Frame, and Draw puts it together from the body grid, legs drawn
 * as lines and a tail that shifts with the wag. The parts are drawn in placeholder letters and
 * recoloured together at the end, so animals that share grids differ only in their row of Animals.
 */
namespace Bonehall.Baker;

/// <summary>The dogs and cats: a body from the grids, on legs and under a tail that code moves.</summary>
public sealed class AnimalArt : IRecipe
{
    private const int X = FigureSheet.FeetX, Ground = FigureSheet.FeetY;

    /// <summary>Colours: three of the coat, the markings, two of the chest, two of the collar, the eyes.</summary>
    private static readonly (string Name, string Grids, string Colors)[] Animals =
    [
        ("Animal1_01", "dog1", "yxwxedCBC"),
        ("Animal1_02", "dog2", "jihg65srC"),
        ("Animal2_01", "cat", "tiihedKJ#"),
        ("Animal2_02", "cat", "322165sry"),
        ("Animal2_03", "cat", "665x65srK"),
    ];

    public void Bake(Tray tray)
    {
        foreach (var (name, grids, colors) in Animals)
        {
            var sheet = new FigureSheet<Frame>(tray, name, frame => Draw(tray, grids, colors, frame));
            foreach (var (facing, view, isMirrored) in FigureSheet.Facings)
            {
                sheet.Clip(facing + "Stay01", loops: true,
                    [(new(view, isMirrored, 0, 0), 0.25), (new(view, isMirrored, 0, 1), 0.25)]);
                sheet.Clip(facing + "Walk01", loops: true, ((int[])[1, 0, -1, 0])
                    .Select(stride => (new Frame(view, isMirrored, stride, stride), 0.11)));
            }
            // At rest the last value is no wag but the number of snores to show, from 0 to 2.
            sheet.Clip("Rest01", loops: true, Enumerable.Range(0, 3)
                .Select(breath => (new Frame("rest", false, 0, breath), 0.5)));
            sheet.Finish();
        }
    }

    /// <summary>The first dog in one pose, for the stories.</summary>
    internal static Canvas Dog(Tray tray, string view, int stride, int wag) =>
        Draw(tray, Animals[0].Grids, Animals[0].Colors, new(view, false, stride, wag));

    private static Canvas Draw(Tray tray, string grids, string colors, Frame frame)
    {
        var figure = FigureSheet.Blank();
        var body = tray.Grid($"{grids}_{frame.View}");
        // The first three letters of the grid name choose the tail, so dog1 and dog2 share
        // dog_tail.
        var tail = tray.Grid(grids[..3] + "_tail");
        bool showsRump = frame.View == "back" && grids != "cat";
        // The body stands 3 pixels above the ground when the legs are straight and 2 in
        // mid-stride, which makes it bob as it walks.
        int left = X - body.Width / 2, belly = Ground - (frame.View == "rest" ? 0 : frame.Stride == 0 ? 3 : 2),
            top = belly - body.Height;

        void Leg(int x, int reach, int lift, bool isFar) => figure
            .Line(isFar ? 'Q' : 'R', 2, (x, belly - 1), (x + reach, Ground - 1 - lift))
            .Rect(x + reach - 1, Ground - 1 - lift, 2, 1, isFar ? 'd' : 'e');

        if (frame.View == "side")
        {
            // The far legs come first, so that the near ones cover them. Legs swing in diagonal
            // pairs: at stride 1 the near leg at 2 and the far leg at 11 move 2 pixels right, the
            // other two 2 pixels left.
            foreach (var (x, way, isFar) in ((int, int, bool)[])[(4, -1, true), (11, 1, true), (2, 1, false), (9, -1, false)])
                Leg(left + x, 2 * way * frame.Stride, 0, isFar);
            // The tail is the grid's upper left corner.
            figure.Put(body.Cropped(0, 0, 4, 5), left + frame.Wag, top);
            // The corner is cleared only after it has been copied, or the tail would show twice
            // once it is shifted.
            body.Rect(0, 0, 4, 5, '.');
        }
        else if (frame.View != "rest")
        {
            // Seen from the front or back, the legs do not swing but lift in turn: the left by one
            // pixel at stride 1, the right at stride -1.
            Leg(left + 3, 0, Math.Max(frame.Stride, 0), isFar: false);
            Leg(left + body.Width - 3 + body.Width % 2, 0, Math.Max(-frame.Stride, 0), isFar: false);
            // This tail goes down before the body and so sticks out from behind it. A dog seen
            // from the back gets its tail on top instead, further down.
            if (!showsRump)
                figure.PutStanding(tail.Flipped(), X + 5 + Math.Abs(frame.Wag), belly - 1);
        }
        figure.Put(body, left, top);
        if (showsRump)
            figure.PutStanding(tail.Outlined('Q'), X + frame.Wag, belly);

        // Letters are exchanged by position, so each Colors string must hold nine in this order.
        // It has to happen after the last body part and before the snores, which keep their own
        // colours.
        figure = FigureSheet.Inked(figure.Swapped("SRQDedsrC", colors));
        for (int i = 0; frame.View == "rest" && i < frame.Wag; i++)
            figure.Put(tray.Grid("animal_snore"), X + 9 + 4 * i, top - 4 - 5 * i);
        return frame.IsMirrored ? figure.Flipped() : figure;
    }

    private readonly record struct Frame(string View, bool IsMirrored, int Stride, int Wag);
}
