/*
 * Draws one pose of one look as a canvas on which the feet stand at FigureSheet's fixed spot. Draw
 * stacks legs, torso and clothes, builds the head apart, and lets Assemble join the two and
 * shorten them for age. Outline, tool, props and hands follow in that order, then the jump and the
 * mirroring. Dyed grids are kept between calls in a dictionary without a lock, so one doll must
 * not draw on two threads at once.
 */
namespace Bonehall.Baker;

/// <summary>The paper doll: stacks the grids of one look in any pose.</summary>
public sealed class Doll(Tray tray, Look look)
{
    /// <summary>
    /// With FeetX 24 and FeetY 44, Left is 17 and Top is 18: a pose's place (x, y) lands on canvas
    /// pixel (17 + x, 18 + y), before any lean.
    /// </summary>
    private const int Left = FigureSheet.FeetX - 7, Soles = FigureSheet.FeetY, Top = Soles - 26, Neck = 12, Hips = 19;

    /// <summary>A hat hides the hair above this row of the head.</summary>
    private const int HatLine = 4;

    /// <summary>
    /// The look is no part of the key because a doll has just one. Mirroring is, since it changes
    /// the shading.
    /// </summary>
    private readonly Dictionary<(string Grid, bool IsMirrored), (Canvas Picture, Vector2 Origin)> _dyed = [];

    public Canvas Draw(Pose pose)
    {
        // Lean goes into x and y, which place torso, head and hands. Legs and props use Left and
        // Top instead, so the feet stay put when the body leans.
        var (x, y) = (Left + pose.Lean.X, Top + pose.Lean.Y);
        bool isSide = pose.View == "side";
        var body = FigureSheet.Blank();
        // Seen from the side, the far arm goes down first so that legs and torso cover it.
        if (isSide)
            Arm(body, (x + 8, y + 15), (x + pose.Right.X, y + pose.Right.Y), isShaded: true, seam: null);
        body.Put(look.DyeLegs(Lit(tray.Grid($"doll_legs_{pose.Legs}_{pose.View}"), pose)), Left, Top + Hips);
        foreach (string part in Words("torso " + look.Wears))
            Stack(body, part, pose, x, y + Neck);

        void Arms(Canvas onto, char seam)
        {
            if (!isSide)
                Arm(onto, (x + 12, y + 15), (x + pose.Right.X, y + pose.Right.Y), isShaded: true, seam);
            Arm(onto, (x + (isSide ? 7 : 2), y + 15), (x + pose.Left.X, y + pose.Left.Y), isShaded: false, seam);
        }

        // Quiet arms are drawn before the head and before Assemble, so they are shortened with the
        // body. Gesturing arms wait until the figure is assembled, so they keep their full length
        // and pass over the face.
        if (!pose.Gestures)
            Arms(body, look.Top[2]);
        var figure = Assemble(body, Head(pose, x + pose.Nod.X, y + pose.Nod.Y), pose);
        if (pose.Gestures)
            Arms(figure, '#');
        figure = FigureSheet.Inked(figure);

        // The tool comes with its own outline, so it is added after the figure is inked. For
        // gesturing poses the hands are drawn once more below, to close over tool and props.
        if (pose.Holds.Kind != Tool.None)
            figure.Put(HandTools.Draw(pose.Holds.Kind, new(x + pose.Right.X, y + pose.Right.Y), pose.Holds.Angle), 0, 0);
        // Splitting "dust:21,25" at the colon and the comma gives the name and two numbers; the
        // middle of prop_dust then lands on pixel (38, 43).
        foreach (string[] prop in Words(pose.Props).Select(word => word.Split(':', ',')))
            figure.PutCentered(tray.Grid("prop_" + prop[0]), Left + int.Parse(prop[1]), Top + int.Parse(prop[2]));
        if (pose.Gestures)
            Hand(Hand(figure, (x + pose.Right.X, y + pose.Right.Y)), (x + pose.Left.X, y + pose.Left.Y));

        // Cropping from row Jump down at full height lifts the picture by that many pixels, props
        // included. Mirroring comes last, so poses are written as if unmirrored.
        figure = figure.Cropped(0, pose.Jump, figure.Width, figure.Height);
        return pose.IsMirrored ? figure.Flipped() : figure;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Skin is left alone: its darker tone draws the ear and the chin.</summary>
    private static Canvas Lit(Canvas part, Pose pose) =>
        pose.IsMirrored ? FigureSheet.LitFromRight(part, "SRQ", "DCB", "KJ", "ML", "HGF", "zyx") : part;

    /// <summary>Takes rows out; what lay above them sinks.</summary>
    private static Canvas WithoutRows(Canvas picture, params int[] rows)
    {
        // Maps each new row to the old row it shows. Striking out row 22 of a pose means canvas
        // row 40: the list becomes -1, 0 to 39, 41 to 48, so rows above sink by one and the soles
        // stay. The struck rows must differ from one another, or there would be too many -1
        // entries and the soles would sink too.
        int[] kept = [.. rows.Select(_ => -1), .. Enumerable.Range(0, picture.Height).Except(rows.Select(row => Top + row))];
        return Canvas.Generate(picture.Width, picture.Height, (x, y) => picture[x, kept[y]]);
    }

    /// <summary>Takes two columns out; both sides close in.</summary>
    private static Canvas Narrowed(Canvas picture, int first, int second) => Canvas.Generate(picture.Width, picture.Height,
        (x, y) => picture[x <= Left + first ? x - 1 : x >= Left + second ? x + 1 : x, y]);

    /// <summary>Children and the old are the same doll with rows and columns struck out, sparing the face.</summary>
    private Canvas Assemble(Canvas body, Canvas head, Pose pose)
    {
        bool isSide = pose.View == "side";
        // For the old, the body loses one row but the head drops two, and one pixel forward from
        // the side, which gives a stoop.
        if (look.Age != Age.Child)
            return look.Age == Age.Old ? WithoutRows(body, 22).Put(head, isSide ? 1 : 0, 2) : body.Put(head, 0, 0);
        // The first four struck rows follow the lean so that they hit the same parts of the torso;
        // row 23 lies in the legs, which do not lean. A lean of 1 strikes out 14, 16, 18, 21 and
        // 23.
        int bob = pose.Lean.Y;
        body = WithoutRows(body, 13 + bob, 15 + bob, 17 + bob, 20 + bob, 23);
        return (isSide ? body : Narrowed(body, 4, 9)).Put(Narrowed(head, 2, isSide ? 7 : 11), 0, 5);
    }

    private Canvas Head(Pose pose, int x, int y)
    {
        // The head gets a canvas of its own, so that clearing the rows above a hat line cannot
        // wipe out the body.
        var head = Stack(FigureSheet.Blank(), "head", pose, x, y);
        foreach (string part in Words(look.Head))
        {
            if (part.StartsWith("hat"))
                head.Rect(0, 0, head.Width, y + HatLine, '.');
            Stack(head, part, pose, x, y);
        }
        // The face goes over hair and hat, and is left out altogether under shades.
        return look.Head.Contains("shades") ? head : Stack(head, "face_" + pose.Face, pose, x, y);
    }

    /// <summary>A part that has no grid for a view is not seen from there.</summary>
    private Canvas Stack(Canvas onto, string part, Pose pose, int x, int y)
    {
        string name = $"doll_{part}_{pose.View}";
        // A part missing from behind or from the side is skipped. From the front it is skipped
        // only if it has a side grid; otherwise the name goes on to tray.Grid.
        if (!tray.Sources.Grids.TryGetValue(name, out var grid))
            return pose.View == "front" && !tray.Sources.Grids.ContainsKey($"doll_{part}_side")
                ? onto.Put(tray.Grid(name), x, y) : onto;
        // Turning the light must come before dyeing, because Lit looks for the placeholder ramps
        // that Dye replaces.
        if (!_dyed.TryGetValue((name, pose.IsMirrored), out var dyed))
            _dyed[(name, pose.IsMirrored)] = dyed = (look.Dye(Lit(grid.Picture, pose)), grid.Pivot.Pixels);
        return onto.Put(dyed.Picture, x - (int)dyed.Origin.X, y - (int)dyed.Origin.Y);
    }

    /// <param name="seam">The line that parts the arm from what lies behind it.</param>
    private void Arm(Canvas onto, (int X, int Y) shoulder, (int X, int Y) hand, bool isShaded, char? seam)
    {
        // A summery sleeve ends a third of the way down: from shoulder (19, 33) to hand (19, 37)
        // the cuff is at (19, 34) in whole pixels. Other sleeves reach the hand.
        var cuff = look.IsSummery ? ((shoulder.X * 2 + hand.X) / 3, (shoulder.Y * 2 + hand.Y) / 3) : hand;
        var arm = FigureSheet.Blank().Line(look.Skin[isShaded ? 1 : 0], 2, shoulder, hand)
            .Line(look.Top[isShaded ? 1 : 0], 2, shoulder, cuff);
        Hand(arm, hand);
        // The outlined arm goes under the plain one, so just its rim shows. Clearing a 4 by 2
        // block at the top of the shoulder leaves the arm joined to the body there.
        if (seam is { } key)
            onto.Put(FigureSheet.Inked(arm, key).Clipped(onto).Rect(shoulder.X - 2, shoulder.Y - 2, 4, 2, '.'), 0, 0);
        onto.Put(arm, 0, 0);
    }

    /// <summary>
    /// Paints a 2 by 2 block whose lower right pixel is the place itself, in the darker skin tone.
    /// It draws on the canvas passed in, which Arm relies on when it ignores the result.
    /// </summary>
    private Canvas Hand(Canvas onto, (int X, int Y) at) =>
        onto.Rect(at.X - 1, at.Y - 1, 2, 2, look.Skin[0]).Dot(at.X, at.Y, look.Skin[1]);
}
