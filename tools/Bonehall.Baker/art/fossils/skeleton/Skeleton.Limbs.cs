/*
 * Draws long bones with their feet or fingers, flippers, pelvises and shoulder blades. The drawing
 * methods place a Statement's points through _frame and hand finished masks to Add, some with
 * marks that set the tones of single pixels. Limb shortens its last bone to make room for a foot,
 * draws the bones, then adds the foot or fingers. LongBone passes narrow shafts on to ThinBone,
 * while Pelvis and Blade share Dished for a plate with a sunken middle.
 */
namespace Bonehall.Baker;

// Limbs, their feet and hands, and the girdles that they hang from.
public sealed partial class Skeleton
{
    /// <summary>
    /// Negative, because Bone.Stack paints lower depths first: feet and digits go behind.
    /// </summary>
    private const float ExtremityDepth = -0.1f;

    /// <summary>Blunt feet as typed pixels, with the column that lies under the ankle.</summary>
    private static readonly Dictionary<string, (int Ankle, string Rows)> TypedFeet = new()
    {
        ["pad"] = (4, ".4444443... .33333322.. .11111111.. 430430433.. 4304303433. 32032032222"),
        ["toes"] = (3, ".44443... .333332.. 43043043. 320320322"),
        ["stub"] = (2, ".4443.. 4343433 3202032"),
        ["column"] = (5, ".444444443. .333333322. ..1111111.. .430430432. .430430432. .430430432. .430430432. "
            + "4330430432. 43204320432 11101110111 44304430443 32203220322"),
        ["hoof"] = (1, "443.. 111.. 4433. 32222"),
        ["trotter"] = (1, ".43.. 4333. 32323"),
        ["paw"] = (2, ".444.... 43331441 32213223"),
        ["splay"] = (2, ".444444... 43.33..44. 3...33...3"),
        ["sickle"] = (1,
            ".....4444... ....433222.. ...4332...2. ...432...... ...33....... .4432....... 4332444444.. .22222222233"),
    };

    /// <summary>Feet with spread toes, each toe as its knuckle and its tip from the ankle, for a shank 3.5 wide.</summary>
    private static readonly Dictionary<string, string[]> ToedFeet = new()
    {
        ["claws"] = ["7,-1 14,3", "5,2 10,4"],
        ["bird"] = ["-3,2 -6,4", "7,0 14,3", "5,2.5 10,4"],
        ["tiptoe"] = ["7,0 11,4", "2,2 5,4"],
    };

    /// <summary>
    /// The pelvis round its socket at the origin, for a blade 24 long: the blade, its creases, and the rods below it.
    /// </summary>
    private static readonly Dictionary<string, (string Blade, string Hollow, string[] Rods)> Pelvises = new()
    {
        ["hunter"] = ("-12,-4 -8,-8 1,-10 8,-9 12,-5 12,0 10,3 7,0 4,4 -4,4 -6,1 -11,1", "-6,-5 0,-7 7,-6 7,-4 -5,-3",
            ["-5,3,5 -11,12,3 -16,17,2", "3,3,5 3,14,3 3,23,3", "-3,23,1.5 2,24,4 7,25,2"]),
        ["grazer"] = ("-12,1 -8,-4 0,-7 8,-7 15,-3 13,-1 6,-2 4,3 -3,3 -6,0", "-4,-3 1,-5 8,-5 7,-3",
            ["-3,1,4 -10,9,3 -14,16,2"]),
        ["giant"] = ("-12,-2 -9,-9 -1,-14 8,-14 12,-9 10,-3 6,-2 5,3 -4,4 -6,0", "-7,-5 0,-11 8,-11 8,-6 0,-3",
            ["-3,1,5 -9,10,3 -13,17,4"]),
        ["beast"] = ("-9,-8 -4,-17 7,-21 13,-16 12,-8 5,-1 4,8 -5,11 -11,7 -5,0", "-3,-12 5,-17 9,-13 1,-5", []),
        ["flat"] = ("-12,-2 -6,-5 2,-2 12,2 9,6 -4,4", "-6,-1 0,0 5,3 -3,2", []),
    };

    /// <summary>Long bones from joint to joint; a joint's width is that of the shaft that starts there.</summary>
    private void Limb(Statement shape)
    {
        var joints = _frame.Place(shape.Points);
        // Taken before the end joint is moved, so the axis runs down to the sole.
        AddAxis(Shapes.Line(joints));
        float width = joints[^2].Width;
        var end = joints[^1].At;
        // Held back until the long bones have been added.
        Action? extremity = null;
        if (shape.Choice("foot") is { } foot)
        {
            // The last point is the sole, so the last bone stops at the ankle above it.
            if (ToedFeet.TryGetValue(foot, out string[]? toes))
            {
                // Toes are typed up to 14 long, and the default length is four shank widths: a
                // shank 3.5 wide gives 3.5 * 4 / 14 = 1.
                float scale = shape.Number("size", Math.Max(width, 1.6f) * 4) / 14;
                // Typed toes reach down to y = 4, so the ankle sits that far above the sole.
                var frame = new Frame(end - new Vector2(0, 4 * scale), 0, scale);
                joints[^1] = new(frame.Origin + Vector2.UnitY * scale);
                extremity = () => Digits(frame, toes, Math.Min(width, 4.5f) * 0.95f);
            }
            else
            {
                var (ankle, text) = Pick(TypedFeet, foot, $"foot (nor one of {string.Join(", ", ToedFeet.Keys)})");
                string[] rows = text.Split(' ');
                // The bone stops just above the top row of the foot. The sickle has eight rows but
                // lifts it by 3, so the shank overlaps the upper ones.
                joints[^1] = new(end - new Vector2(0, foot == "sickle" ? 3 : rows.Length));
                // Puts the ankle column at the end joint's x and the bottom row at its y, while a
                // cell is one pixel.
                extremity = () => Stamp(Px.Nearest(end) - new Px(ankle, rows.Length - 1), rows, ExtremityDepth);
            }
        }
        else if (shape.Has("fingers"))
        {
            var frame = new Frame(end, Frame.DegreesOf(end - joints[^2].At), shape.Number("size", 3 + 2 * width) * _frame.Scale);
            int count = (int)shape.Number("fingers", 3);
            float spread = shape.Number("spread", 38);
            extremity = () =>
            {
                // Fans the fingers evenly about the line of the last bone: three with a spread of
                // 38 turn by -38, 0 and 38, two by -19 and 19.
                for (int i = 0; i < count; i++)
                    Digits(frame with { Degrees = frame.Degrees + (i - (count - 1) / 2f) * spread },
                        [".6,-.1 1,.22"], Math.Clamp(frame.Scale / 6, 1, 3.6f));
            };
        }

        // Depth falls a little from bone to bone, so the upper one overlaps the lower at a joint.
        for (int i = 0; i + 1 < joints.Length; i++)
            LongBone(joints[i].At, joints[i + 1].At, joints[i].Width, -i * 0.01f);
        extremity?.Invoke();
    }

    private void Digits(Frame frame, string[] digits, float width)
    {
        foreach (string digit in digits)
        {
            var points = frame.Place(digit);
            Add(Shapes.Taper([new(frame.Origin, width), new(points[0].At, width), new(points[1].At, 1)]), depth: ExtremityDepth);
        }
    }

    private void LongBone(Vector2 from, Vector2 to, float width, float depth)
    {
        // Keeps the division finite when both joints coincide.
        float length = Math.Max(0.1f, Vector2.Distance(from, to));
        Vector2 along = (to - from) / length, across = new(-along.Y, along.X);
        if (width < 3)
        {
            ThinBone(from, to, along, width, depth);
            return;
        }
        // Long bones flare more, up to a cap: 40 long and 8 wide gives 0.35, close to the limit.
        float flare = Math.Min(0.36f, length / width * 0.07f);
        // Set in from the joints, because the knuckles round these points reach 0.54 widths: they
        // pass the joint by just 0.09.
        Vector2 head = from + along * width * 0.45f, foot = to - along * width * 0.45f;
        HashSet<Px> mask = [];
        for (float t = 0; t <= 1; t += 1 / 39f)
            Shapes.Disc(Vector2.Lerp(head, foot, t), width * (0.47f + flare * 0.55f * MathF.Pow(Math.Abs(2 * t - 1), 3)), mask);
        foreach (var knuckle in (Vector2[])[head, foot])
        {
            Shapes.Disc(knuckle + across * width * flare, width * 0.54f, mask);
            Shapes.Disc(knuckle - across * width * flare, width * 0.54f, mask);
        }
        Dictionary<Px, int> marks = [];
        if (width >= 5)
            Mark(marks, Shapes.Line(foot - along * width * 0.4f, foot + along * width * 0.3f), 2);
        Add(mask.Tidied(), marks, depth);
    }

    /// <summary>
    /// Under three pixels a shaft follows the pixel grid, and its seam is soft, or it would eat its neighbours.
    /// </summary>
    private void ThinBone(Vector2 from, Vector2 to, Vector2 along, float width, float depth)
    {
        var line = Shapes.Line(from, to);
        HashSet<Px> mask = [.. line];
        // Thickens across the main direction: one line under 2, two from there, three above 2. A
        // diagonal shaft of exactly 2 gets the third as well, since two pixels side by side are
        // then about 1.4 thick.
        Px side = Math.Abs(along.Y) > 0.7f ? new(1, 0) : new(0, 1);
        if (width >= 2)
            mask.UnionWith(line.Select(p => p + side));
        if (width > 2 || (width == 2 && Math.Min(Math.Abs(along.X), Math.Abs(along.Y)) > 0.55f))
            mask.UnionWith(line.Select(p => p - side));
        // Ends up to 2 wide are centred on a pixel's corner, where radius 0.8 gives a block of 2
        // by 2 and 1.7 one of 4 by 4 without its corners.
        foreach (var joint in (Px[])[line[0], line[^1]])
            Shapes.Disc(width > 2 ? joint : joint + new Vector2(0.5f), width > 2 ? 2.3f : width == 2 ? 1.7f : 0.8f, mask);
        // Swapped for this one Add and put back after it; a missing seam stays missing.
        int? seam = _seam;
        _seam = seam == null ? null : 1;
        Add(mask, depth: depth);
        _seam = seam;
    }

    /// <summary>A paddle of three fingers, jointed along the pixel grid.</summary>
    private void Flipper(Statement shape)
    {
        var knots = _frame.Place(shape.Points);
        var mask = Shapes.Taper(knots).Tidied();
        var curve = Shapes.Spline(knots);
        AddAxis(Shapes.Line(curve));
        HashSet<Px> gaps = [];
        // A narrow paddle gets one gap down the middle, a wider one two, at 0.17 of the width to
        // either side.
        foreach (float side in curve.Max(knot => knot.Width) < 7 ? [0] : (float[])[-0.17f, 0.17f])
        {
            // Points where the paddle is narrow are dropped, so a gap ends before a slim tip.
            Knot[] gap = [.. curve.Zip(curve[1..]).Where(pair => pair.First.Width > (side == 0 ? 3.5f : 5)).Select(pair =>
                new Knot(new Frame(pair.First.At, Frame.DegreesOf(pair.Second.At - pair.First.At))
                    .Place(new Vector2(0, pair.First.Width * side))))];
            if (gap.Length > 0)
                gaps.UnionWith(Shapes.Line(gap));
        }
        var size = mask.Bounds().Size;
        // The first match counts: gaps, then the lower edge and a joint at every fourth column (or
        // row, if the paddle is taller than wide), then the inside, then lit upper or left edges,
        // which include those beside a gap.
        Add(mask, mask.ToDictionary(p => p, p => gaps.Contains(p) ? 0
            : !mask.Contains(p.Down) || (size.X >= size.Y ? p.X : p.Y) % 4 == 0 ? 2
            : IsSolid(p.Up) && IsSolid(p.Left) ? 3 : 4), ExtremityDepth);

        bool IsSolid(Px p) => mask.Contains(p) && !gaps.Contains(p);
    }

    private void Pelvis(Statement shape)
    {
        var (blade, hollow, rods) = Pick(Pelvises, shape.Choice("of"), "pelvis");
        // Read unplaced: its width is the blade's length and its Y value a turn in degrees, which
        // _frame.Place would scale. Within applies _frame instead.
        var socket = shape.Points[0];
        var frame = new Frame(socket.At, socket.Values.Y, socket.Width / 24).Within(_frame);
        foreach (string rod in rods)
            Add(Shapes.Taper(frame.Place(rod)), depth: -0.1f);
        Dished(frame.Place(blade), frame.Place(hollow));
    }

    /// <summary>A shoulder blade from its broad top to the shoulder joint.</summary>
    private void Blade(Statement shape)
    {
        var ends = _frame.Place(shape.Points);
        var span = ends[1].At - ends[0].At;
        var frame = new Frame(ends[0].At, Frame.DegreesOf(span));
        var size = new Vector2(span.Length(), ends[0].Width);
        _depth -= 0.2f;
        // A low blade becomes a plain taper that narrows to 0.7 of its height midway and widens to
        // 1.3 at the joint.
        if (size.Y < 5)
            Add(Shapes.Taper([ends[0], new(frame.Place(new Vector2(size.X / 2, 0)), size.Y * 0.7f),
                new(ends[1].At, size.Y * 1.3f)]));
        else
            Dished(Stretched("0,-.4 .12,-.52 .62,-.22 .9,-.42 1.12,-.2 1.12,.25 .9,.4 .62,.22 .12,.52 -.04,.3"),
                Stretched(".1,-.25 .6,-.04 .6,.06 .1,.25"));

        // Outlines are typed in fractions, x of the length and y of the height: at 20 by 10,
        // .62,-.22 becomes 12.4,-2.2. The ends are already placed, so frame leaves _frame out.
        Knot[] Stretched(string points) =>
            frame.Place(Statement.ParseKnots(points.Split(' ')).Select(knot => new Knot(knot.At * size)));
    }

    private void Dished(Knot[] outline, Knot[] hollow)
    {
        var mask = Shapes.Area(outline).Tidied();
        Dictionary<Px, int> marks = [];
        Sink(Shapes.Area(hollow).Within(mask).Tidied(), mask, marks);
        Add(mask, marks);
    }
}
