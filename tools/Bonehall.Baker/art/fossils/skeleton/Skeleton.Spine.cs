/*
 * Draws the backbone, long-neck vertebrae and ribs, turning placed points into splines and then
 * into pixel sets that become bones. Spine cuts a lit band into vertebrae and leaves its centre
 * line in _backbone; Ribs looks there for a place to hang from, so a spine has to be drawn before
 * its ribs. Spools builds separate vertebrae along a curve and records its line for the mount's
 * wires alone, so ribs cannot hang from it.
 */
namespace Bonehall.Baker;

// The backbone and what hangs from it.
public sealed partial class Skeleton
{
    /// <summary>
    /// Unit coordinates: x is a share of the distance to the next vertebra, y a multiple of the
    /// knot's width. The outline reaches x 1.1, so each vertebra overlaps the next by a tenth.
    /// </summary>
    private const string SpoolOutline = "0,-.4 0,-.85 .25,-.85 .6,-.4 1,-.45 1.1,0 1,.55 .8,.55 .5,.32 .2,.55 0,.5";
    private const string SpoolPit = ".3,-.2 .65,-.1 .65,.05 .3,.05";

    private readonly List<Px> _backbone = [];

    /// <summary>
    /// One unbroken band, notched along the pixel grid. Its knots hold thickness, spine height and chevron depth.
    /// </summary>
    private void Spine(Statement shape)
    {
        // Stands 1 and 2 get a pitch of 3, stand 3 gets 4, and stands 4 and 5 get 5. The floor of
        // 2 leaves at least one plain pixel beside each notch.
        int pitch = Math.Max(2, (int)shape.Number("pitch", Math.Clamp(StandType + 1, 3, 5)));
        float lean = shape.Number("lean", 0);
        var knots = _frame.Place(shape.Points);
        var curve = Shapes.Spline(knots, 120);
        var axis = Shapes.Line(curve);
        AddAxis(axis);
        _backbone.AddRange(axis);
        var band = Bone.Light(Shapes.Taper(knots));
        // Direction is taken over three axis pixels either side, fewer at the ends, because single
        // pixel steps would flicker. An exact diagonal counts as flat.
        bool[] steep = [.. axis.Select((_, i) => axis[Math.Min(i + 3, axis.Count - 1)] - axis[Math.Max(i - 3, 0)])
            .Select(d => Math.Abs(d.Y) > Math.Abs(d.X) * 1.2)];
        // Chunk serves just to count: 20 axis pixels at pitch 3 give seven vertebrae, the last one
        // short.
        var vertebrae = axis.Chunk(pitch).Select(_ => new Dictionary<Px, int>()).ToArray();
        foreach (var (p, tone) in band)
        {
            int i = NearestOnAxis(p);
            Px across = steep[i] ? new(1, 0) : new(0, 1);
            bool isNotch = i % pitch == pitch - 1 && i < axis.Count - 1;
            bool isCore = band.ContainsKey(p + across) && band.ContainsKey(p - across);
            // With pitch 4, axis pixels 3, 7 and 11 are notches. A notch takes tone 1, but its rim
            // drops to 0 from the tenth axis pixel on if the pitch is 4 or more.
            vertebrae[i / pitch][p] = !isNotch ? tone : isCore || i < 10 || pitch < 4 ? 1 : 0;
        }

        int wide = Math.Max(1, pitch - 2);
        foreach (var (k, tones) in vertebrae.Index())
        {
            int i = k * pitch;
            var size = curve.MinBy(knot => Vector2.DistanceSquared(knot.At, axis[i])).Values;
            // Process reads axis[i + wide], so a vertebra too near the end of the axis goes
            // without processes.
            if (i + wide < axis.Count)
            {
                Process(tones, i, -1, size.Y, size.X / 2, lean, wide);
                Process(tones, i, 1, size.Z, size.X / 2, -0.5f, size.X > 3 ? Math.Min(2, wide) : 1);
            }
            AddToned(tones);
        }

        // Distance along the axis counts threefold, so a pixel stays with its own column, or its
        // own row where steep, and notches run straight. Four above its column costs 4; one column
        // over and three away costs 6. Ties go to the earlier axis pixel.
        int NearestOnAxis(Px p)
        {
            int best = 0, least = int.MaxValue;
            for (int i = 0; i < axis.Count; i++)
            {
                int dx = Math.Abs(axis[i].X - p.X), dy = Math.Abs(axis[i].Y - p.Y);
                int distance = steep[i] ? dy * 3 + dx : dx * 3 + dy;
                if (distance < least)
                    (best, least) = (i, distance);
            }
            return best;
        }

        // The spine above a vertebra (side -1) or the chevron below it (side 1).
        void Process(Dictionary<Px, int> tones, int i, int side, float length, float radius, float tilt, int width)
        {
            // Rows are counted from the axis, not from the band's edge, hence the added radius:
            // length 4 on radius 2 ends at row 6.
            int tip = length < 0.8f ? 0 : Px.Round(length + radius);
            var course = axis[i + wide] - axis[i];
            // Follows the way the axis runs, so a lean points the same way along the spine
            // whichever end was written first. On steep stretches it also picks the side: side -1
            // lies left of a rising axis and right of a falling one.
            int forward = (steep[i] ? -course.Y : course.X) < 0 ? -1 : 1;
            for (int j = 1; j <= tip; j++)
            {
                for (int a = 0; a < width; a++)
                {
                    // The lean starts a row past the band: with radius 2 and tilt 0.5, row 5 is
                    // shifted by one pixel.
                    int along = forward * (a + Px.Round(Math.Max(0, j - radius - 1) * tilt));
                    var p = axis[i] + (steep[i] ? new Px(side * j * forward, -along) : new Px(along, side * j));
                    bool isWaist = width > 2 && a == 0 && j <= radius + 1.5f && length > 3;
                    bool isCorner = width > 2 && a == width - 1 && j == tip;
                    if (!band.ContainsKey(p) && !isWaist && !isCorner)
                        tones[p] = side < 0 && (j == tip || (a == 0 && width > 2)) ? 4
                            : a == width - 1 && (width > 1 || side > 0) ? 2 : 3;
                }
            }
        }
    }

    /// <summary>Big vertebrae turned to the curve, for long necks.</summary>
    private void Spools(Statement shape)
    {
        float length = shape.Number("length", 1.25f);
        var curve = Shapes.Spline(_frame.Place(shape.Points), 120);
        AddAxis(Shapes.Line(curve));
        var from = curve[0];
        foreach (var to in curve)
        {
            var span = to.At - from.At;
            // The curve is walked until the gap is long enough: width 8 at length 1.25 needs 10
            // pixels. The last knot closes a shorter remainder, unless that is under 3.
            if (span.Length() < Math.Max(3, length * from.Width) && (to != curve[^1] || span.Length() < 3))
                continue;
            var frame = new Frame(from.At, Frame.DegreesOf(span));
            Dictionary<Px, int> marks = [];
            if (from.Width > 7)
                Mark(marks, Stretched(SpoolPit), 1);
            Add(Stretched(SpoolOutline).Tidied(), marks);
            from = to;

            HashSet<Px> Stretched(string points) => Shapes.Area(frame.Place(
                Statement.ParseKnots(points.Split(' '))
                    .Select(knot => new Knot(knot.At * new Vector2(span.Length(), from.Width)))));
        }
    }

    /// <summary>A rib every few columns, hung from the backbone above down to the belly line.</summary>
    private void Ribs(Statement shape)
    {
        int width = (int)shape.Number("width", StandType switch { <= 2 => 1, 5 => 3, _ => 2 });
        int pitch = Math.Max(2, (int)shape.Number("pitch", width + 2));
        float bow = shape.Number("bow", width + 1), sweep = shape.Number("sweep", -1);
        var belly = Shapes.Line(Shapes.Spline(_frame.Place(shape.Points)));
        foreach (var end in belly.DistinctBy(p => p.X).Where(p => (p.X - belly[0].X) % pitch == 0))
        {
            // Keeping to pixels at least three rows up makes rows at least 2, so the divisions by
            // rows below cannot meet zero.
            var above = _backbone.Where(p => p.Y < end.Y - 2).ToList();
            if (above.Count == 0)
                throw new FormatException("ribs need a spine above them, earlier in the file");
            // The nearest column wins, and within it the lowest backbone pixel.
            int top = above.MinBy(p => (Math.Abs(p.X - end.X), -p.Y)).Y + 1, rows = end.Y - top;
            // The bow peaks halfway down, where 4t(1-t) is 1, and the sweep is full at the tip.
            // With bow 3, sweep -1 and 20 rows, the middle shifts by -3.5 and the tip by -1;
            // shorter ribs bend in proportion.
            int[] columns = [.. Enumerable.Range(0, rows + 1).Select(j => (float)j / rows)
                .Select(t => Px.Round(end.X + (sweep * t - bow * 4 * t * (1 - t)) * Math.Min(1, rows / 20f)))];
            // A bulge under six rows long reads as a kink.
            int widest = bow > 0 ? columns.Order().ElementAt(Math.Min(5, columns.Length / 2)) : int.MinValue;
            Dictionary<Px, int> tones = [];
            for (int j = 0; j <= rows; j++)
            {
                float t = (float)j / rows;
                for (int i = 0; i < width - (width > 1 && j > rows - 3 ? 1 : 0); i++)
                {
                    tones[new(Math.Max(columns[j], widest) + i, top + j)] =
                        j <= width ? 1 : (width > 1 && i == width - 1) || t > 0.85f ? 2
                        : i == 0 && t is > 0.25f and < 0.55f ? 4 : 3;
                }
            }
            AddToned(tones, -0.5f);
        }
    }
}
