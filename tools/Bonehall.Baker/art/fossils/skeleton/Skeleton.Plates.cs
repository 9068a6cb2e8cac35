/*
 * Draws skulls, jaws, horns, fins, rows of repeated pieces and shapes typed as pixels. Plates
 * become a mask plus marks, a map of tones for single pixels, and both go to Add. Plate, Mandible
 * and Horn build an outline and leave the details to Carve, which calls Sink, Pierce and Teeth.
 * Those write into the same marks, where later ones win, so the order of calls decides what shows.
 */
namespace Bonehall.Baker;

// Flat bones and horns: skulls, jaws, armour, fins, and typed pixels.
public sealed partial class Skeleton
{
    /// <summary>What a row can be made of. Each is drawn upright on its origin, one unit tall.</summary>
    private static readonly Dictionary<string, Action<Skeleton, Frame, float>> RowItems = new()
    {
        ["kite"] = (s, f, _) => s.Creased(f.Place("-.17,0 -.41,-.5 -.04,-1.02 .41,-.52 .17,0"), f.Place("0,-.1 -.02,-.7")),
        ["tooth"] = (s, f, _) => s.Add([.. Shapes.Area(f.Place("-.42,0 0,-1 .42,0")), .. Shapes.Line(f.Place("0,0 0,-1"))]),
        ["scute"] = (s, f, _) => s.Creased(f.Place("-.6,0 -.4,-.35 .1,-.55 .5,-.3 .6,0 .35,.38 -.35,.38"), f.Place("0,0 .2,0")),
        ["feather"] = (s, f, width) => s.Add(Shapes.Taper(Stalk(f, 0, 1.5f, width > 0 ? width : 3.6f, 2))),
        ["spike"] = (s, f, width) => s.Spike(f, 0, width),
        ["hook"] = (s, f, width) => s.Spike(f, -0.13f, width),
        ["rod"] = (s, f, width) => s.Rod(Stalk(f, 0, 1, 1, 1), width),
        ["rib"] = (s, f, width) => s.Rod(Stalk(f, 0.14f, 1, 1, 1), width),
    };

    /// <summary>
    /// Up is negative y: the stalk ends one unit above its origin and leans aside by bend at 0.55
    /// of its height.
    /// </summary>
    private static Knot[] Stalk(Frame frame, float bend, float root, float middle, float tip) =>
        [new(frame.Origin, root), new(frame.Place(new Vector2(bend, -0.55f)), middle), new(frame.Place(-Vector2.UnitY), tip)];

    private static void Mark(Dictionary<Px, int> marks, IEnumerable<Px> pixels, int tone)
    {
        foreach (var p in pixels)
            marks[p] = tone;
    }

    private static void Sink(HashSet<Px> hollow, HashSet<Px> mask, Dictionary<Px, int> marks)
    {
        // The lit rim goes in first and the hollow then covers what falls inside it, so light
        // stays at the lower edge. Nothing is lit where the plate ends right below.
        Mark(marks, hollow.Select(p => p.Down).Where(p => mask.Contains(p.Down)), 4);
        foreach (var p in hollow)
            marks[p] = hollow.Count > 30 && !hollow.Contains(p.Up) ? 1 : 2;
    }

    private static void Pierce(HashSet<Px> hole, HashSet<Px> mask, Dictionary<Px, int> marks)
    {
        // Small holes stay as they are: tidying would wipe out a hole of two pixels, where each
        // has one neighbour.
        hole = hole.Count > 9 ? hole.Tidied() : hole;
        // The rim comes before the hole, which covers what falls inside it; IsWall leaves earlier
        // holes open.
        Mark(marks, hole.Select(p => p.Up).Where(IsWall), 2);
        Mark(marks, hole.Select(p => p.Down).Where(IsWall), 4);
        // Over 14 pixels, those with two neighbours or fewer turn dark rather than clear, which
        // rounds the corners.
        foreach (var p in hole)
            marks[p] = hole.Count > 14 && hole.Neighbours(p) <= 2 ? 1 : Bone.Hole;

        bool IsWall(Px p) => mask.Contains(p) && marks.GetValueOrDefault(p) != Bone.Hole;
    }

    private void Plate(Statement shape) => Carve(Shapes.Area(Contour(shape)).Tidied(), shape);

    /// <summary>A lower jaw from its hinge: deep at the back, slim along the teeth, with a chin.</summary>
    private void Mandible(Statement shape)
    {
        // The second point is a size, length and depth, not a place.
        var (hinge, size) = (shape.Points[0].At, shape.Points[1].At);
        // Replaces _frame before anything is placed, so the outline, the teeth and what Carve
        // reads afterwards count from the hinge and turn with the jaw.
        _frame = new Frame(hinge, shape.Number("open", 15)).Within(_frame);
        bool isDeep = size.Y * _frame.Scale >= 6;
        string outline = shape.Has("pointed") ? "0,0 .2,-.1 .45,.1 1,.3 1,.55 .6,.85 .2,1 .02,.7"
            : isDeep ? "-.02,0 .17,-.3 .36,-.05 .58,.18 .83,.18 .99,0 1,.42 .91,.78 .58,.78 .36,1 .14,.95 0,.48"
            : "0,0 .3,-.1 .6,.12 1,.12 .98,.72 .6,.85 .3,1 .03,.85";
        var mask = Shapes.Area(Stretched(outline)).Tidied();
        Dictionary<Px, int> marks = [];
        if (isDeep && !shape.Has("solid"))
            Pierce(Shapes.Area(Stretched(".14,.18 .33,.3 .33,.54 .17,.54")).Within(mask), mask, marks);
        // Teeth takes a negative length as upwards, so a bite typed as positive stands up from the
        // jaw.
        if (shape.Pair("bite") is { } bite)
            Teeth(mask, marks, Stretched(".42,0 .96,0"), bite with { Y = -bite.Y });
        Carve(mask, shape, marks);

        Knot[] Stretched(string points) =>
            _frame.Place(Statement.ParseKnots(points.Split(' ')).Select(knot => new Knot(knot.At * size)));
    }

    private void Horn(Statement shape) => Carve(Shapes.Taper(_frame.Place(shape.Points)), shape);

    private void Carve(HashSet<Px> mask, Statement shape, Dictionary<Px, int>? marks = null)
    {
        // Order matters from here on: hollows, lines, cracks, ridges, holes, eyes, then teeth.
        marks ??= [];
        foreach (var hollow in shape.Lists("hollows"))
            Sink(Shapes.Area(_frame.Place(hollow)).Within(mask).Tidied(), mask, marks);
        foreach (var (option, tone) in (ReadOnlySpan<(string, int)>)[("lines", 2), ("cracks", 1), ("ridges", 4)])
        {
            foreach (var line in shape.Lists(option))
                Mark(marks, Shapes.Line(_frame.Place(line)).Within(mask), tone);
        }
        foreach (var hole in shape.Lists("holes"))
            Pierce(Shapes.Area(_frame.Place(hole)).Within(mask), mask, marks);
        foreach (var eye in shape.Lists("eye").SelectMany(list => _frame.Place(list)))
        {
            // Three discs, from large to small: an eye 10 wide is a hole of radius 5, filled to
            // radius 4, with a pupil of 2.8. The floor of 0.8 keeps a pupil in a small eye.
            Pierce(Shapes.Disc(eye.At, eye.Width / 2), mask, marks);
            Mark(marks, Shapes.Disc(eye.At, eye.Width / 2 - 1), 3);
            Mark(marks, Shapes.Disc(eye.At, Math.Max(0.8f, eye.Width / 2 - 2.2f)), Bone.Hole);
        }
        // The third point is read unplaced, as pitch and length, so a list of fewer than three
        // fails.
        foreach (var gum in shape.Lists("teeth"))
            Teeth(mask, marks, _frame.Place(gum), gum[2].At);
        Add(mask, marks);
    }

    /// <param name="size">The pitch and the length: downwards, or upwards when negative.</param>
    private void Teeth(HashSet<Px> mask, Dictionary<Px, int> marks, Knot[] gum, Vector2 size)
    {
        int pitch = Zoomed(Math.Max(1, (int)size.X)), down = size.Y > 0 ? 1 : -1;
        float back = Math.Min(gum[0].At.X, gum[1].At.X), front = Math.Max(gum[0].At.X, gum[1].At.X);
        // The outermost pixel of each column on the biting side: the largest y downwards, the
        // smallest upwards.
        var edge = mask.GroupBy(p => p.X).ToDictionary(column => column.Key, column => down * column.Max(p => down * p.Y));
        // Works from the front backwards. k also counts columns without an edge, so the
        // alternation below keeps step.
        for (int k = 0, x = Math.Min(Px.Round(front), edge.Keys.DefaultIfEmpty().Max()); x > Px.Round(back); k++, x -= pitch)
        {
            if (!edge.TryGetValue(x, out int y))
                continue;
            // With a pitch over 2, every second tooth is one shorter, and so are those in the back
            // 30 per cent. A length of 5 gives 5 and 4 in front, 4 and 3 behind.
            int worn = (size.X > 2 ? k % 2 : 0) + (x < back + (front - back) * 0.3f ? 1 : 0);
            int length = Zoomed(Math.Max(1, (int)Math.Abs(size.Y) - worn));
            Mark(marks, Enumerable.Range(1, length).Select(j => new Px(x, y + down * j)), 4);
            // Flanks start on the edge itself and lose two pixels per column, so the tooth
            // narrows. At pitch 4 and length 5 there is one, four pixels long, ending two short of
            // the tip.
            for (int i = 1; i <= (pitch - 1) / 2; i++)
                Mark(marks, Enumerable.Range(0, Math.Max(0, length + 1 - 2 * i)).Select(j => new Px(x - i, y + down * j)), 3);
        }
    }

    private void Row(Statement shape)
    {
        var draw = Pick(RowItems, shape.Choice("of"), "item of a row");
        float width = shape.Number("width", 0) * _frame.Scale;
        // Knots are read unplaced: the width is the item's size and the Y value its turn, which
        // _frame.Place would scale. Spaced blends both along the curve.
        foreach (var knot in shape.Has("count") ? Shapes.Spaced(shape.Points, (int)shape.Number("count", 0)) : shape.Points)
            draw(this, new Frame(knot.At, knot.Values.Y, knot.Width).Within(_frame), width);
    }

    private void Creased(Knot[] outline, Knot[] crease)
    {
        var mask = Shapes.Area(outline).Tidied();
        Add(mask, Shapes.Line(crease).Within(mask).ToDictionary(p => p, _ => 2));
    }

    private void Spike(Frame frame, float bend, float width)
    {
        // Zero asks for the default, 0.4 of the height within limits: at a zoom of 1, a spike 10
        // tall is 4 wide.
        width = width > 0 ? width : Math.Clamp(frame.Scale * 0.4f, 2.5f, 5 * _zoom);
        Add(Shapes.Taper(Stalk(frame, bend, width, width * 0.6f, 0.8f), 20));
    }

    /// <summary>Of even width along the pixel grid, where a taper so thin would be lumpy.</summary>
    private void Rod(Knot[] curve, float width)
    {
        var span = Vector2.Abs(curve[^1].At - curve[0].At);
        Px across = span.Y > span.X ? new(1, 0) : new(0, 1);
        int thickness = width > 0 ? Px.Round(width) : StandType > 2 ? 2 : 1;
        Dictionary<Px, int> tones = [];
        var line = Shapes.Line(Shapes.Spline(curve));
        // The first copy of the line is lit and the last dark; a lone one gets the middle tone.
        for (int i = 0; i < thickness; i++)
            Mark(tones, line.Select(p => p + across * i), thickness == 1 ? 3 : i == 0 ? 4 : i == thickness - 1 ? 2 : 3);
        AddToned(tones);
    }

    /// <summary>A sheet of rays that spread from its first point to the rest of its outline.</summary>
    private void Fin(Statement shape)
    {
        var outline = _frame.Place(shape.Points);
        var mask = Shapes.Area(outline).Tidied();
        var root = outline[0].At;
        var edge = Shapes.Line(outline[1..]);
        Dictionary<Px, int> marks = [];
        // Rays start 0.3 or 0.55 of the way out by turns, which keeps them from crowding at the
        // root.
        for (int pitch = Zoomed((int)shape.Number("pitch", 3)), i = pitch - 1; i < edge.Count - 1; i += pitch)
            Mark(marks, Shapes.Line(Vector2.Lerp(root, edge[i], i / pitch % 2 == 0 ? 0.3f : 0.55f), edge[i]).Within(mask), 1);
        Add(mask, marks);
    }

    private void Stamp(Statement shape) =>
        Stamp(Px.Nearest(_frame.Place(Statement.ParseKnots([shape.Words[0]])[0].At)), shape.Words.Skip(1));

    private void Stamp(Px corner, IEnumerable<string> rows, float depth = 0)
    {
        HashSet<Px> mask = [];
        Dictionary<Px, int> marks = [];
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, key) in row.Index().Where(cell => cell.Item != '.'))
            {
                // A typed cell becomes a square block: at a side of 2, cell 3,1 covers x 6 to 7
                // and y 2 to 3 from the corner.
                int side = Zoomed(1);
                var block = Enumerable.Range(0, side * side)
                    .Select(i => corner + new Px(x, y) * side + new Px(i % side, i / side));
                mask.UnionWith(block);
                // A '+' belongs to the mask but sets no tone.
                if (key != '+')
                    Mark(marks, block, key switch
                    {
                        '#' => Bone.Hole,
                        >= '0' and <= '4' => key - '0',
                        _ => throw new FormatException($"'{key}' is no tone"),
                    });
            }
        }
        Add(mask, marks, depth);
    }
}
