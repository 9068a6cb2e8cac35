/*
 * Reads a species file in order and collects its bones, board, wire lines, posts and chains. The
 * constructor sends headings to BeginGroup, which replaces the current group, and shapes to Draw,
 * which loads the shape's options into fields and calls its method through ShapeWords. Those
 * methods read the fields and mostly end in Add or AddToned, which light, mirror and store the
 * pixels. The fields hold for one shape at a time, so the order of statements decides which frame,
 * depth and tint a shape gets.
 */
namespace Bonehall.Baker;

/// <summary>The bones of one species, drawn from its file in content/fossils. docs/content.md describes the language.</summary>
public sealed partial class Skeleton
{
    /// <summary>
    /// Applied by "far" on a heading and again by "far" on a shape, so both together lower an arm
    /// from 4 to -12. An explicit z or dz takes the place of the shift.
    /// </summary>
    private const float FarDepth = -8;

    /// <summary>
    /// Indexed by stand type less one, so stand types run from 1 to 5.
    /// </summary>
    private static readonly Px[] Boxes = [new(26, 26), new(80, 60), new(110, 75), new(140, 95), new(150, 220)];

    private static readonly Dictionary<string, (BodyRegion Region, float Depth)> Headings = new()
    {
        ["skull"] = (BodyRegion.Head, 6),
        ["jaw"] = (BodyRegion.Head, 5),
        ["crest"] = (BodyRegion.Head, 5),
        ["tusk"] = (BodyRegion.Head, 5.5f),
        ["neck"] = (BodyRegion.Trunk, 1),
        ["back"] = (BodyRegion.Trunk, 1),
        ["chest"] = (BodyRegion.Trunk, 1),
        ["plates"] = (BodyRegion.Trunk, 0),
        ["armour"] = (BodyRegion.Trunk, 4.5f),
        ["find"] = (BodyRegion.Trunk, 0),
        ["tail"] = (BodyRegion.Tail, 1),
        ["hip"] = (BodyRegion.Tail, 2),
        ["leg"] = (BodyRegion.Legs, 4),
        ["arm"] = (BodyRegion.Arms, 4),
        ["wing"] = (BodyRegion.Arms, 3),
    };

    private static readonly Dictionary<string, string> Ramps = new()
    {
        ["bone"] = Palette.Bone,
        ["earth"] = Palette.Earth,
        ["slate"] = "12345",
        ["jet"] = "#1234",
        ["gold"] = "gwxyz",
        ["rust"] = "qrstW",
        ["jade"] = "EFGHM",
        ["opal"] = "IJKLM",
        ["rose"] = "PQRSe",
        ["clay"] = "fTUVW",
    };

    /// <summary>
    /// The keys also tell the parser where a new statement begins. A word added here must therefore
    /// differ from the options written bare, such as far or smooth, or it would cut a shape in two.
    /// </summary>
    private static readonly Dictionary<string, Action<Skeleton, Statement>> ShapeWords = new()
    {
        ["plate"] = (s, t) => s.Plate(t),
        ["mandible"] = (s, t) => s.Mandible(t),
        ["horn"] = (s, t) => s.Horn(t),
        ["row"] = (s, t) => s.Row(t),
        ["fin"] = (s, t) => s.Fin(t),
        ["stamp"] = (s, t) => s.Stamp(t),
        ["spine"] = (s, t) => s.Spine(t),
        ["spools"] = (s, t) => s.Spools(t),
        ["ribs"] = (s, t) => s.Ribs(t),
        ["limb"] = (s, t) => s.Limb(t),
        ["flipper"] = (s, t) => s.Flipper(t),
        ["pelvis"] = (s, t) => s.Pelvis(t),
        ["blade"] = (s, t) => s.Blade(t),
        ["coil"] = (s, t) => s.Coil(t),
        ["rings"] = (s, t) => s.Rings(t),
        ["panel"] = (s, t) => s.Panel(t),
        ["post"] = (s, t) => s.Posts.AddRange(t.Points.Select(point => Px.Nearest(point.At))),
        ["chain"] = (s, t) => s.Chains.AddRange(t.Points.Select(point => Px.Nearest(point.At))),
    };

    private readonly float _zoom;
    private BoneGroup _group;
    /// <summary>
    /// Shared by the head's headings: one with "at" sets it, and those without take it over, so a
    /// jaw after a placed skull needs no position of its own.
    /// </summary>
    private Frame _headFrame;

    // What the options of the shape being drawn have set.
    private Frame _frame;
    private float _depth;
    /// <summary>
    /// Null when the shape is seamless or was given ready tones; otherwise the number of its seam,
    /// 0 by default.
    /// </summary>
    private int? _seam;
    private bool _isFar;
    private string _ramp = Palette.Bone, _shape = "";

    /// <param name="zoom">Draws it so many times as large, with lines as fine as ever.</param>
    public Skeleton(string file, int standType, float zoom = 1)
    {
        (File, StandType, _zoom) = (file, standType, zoom);
        _headFrame = Whole;
        // Shapes may stand before the first heading; they fall into this group at index 0, and
        // headings count on from 1.
        _group = new(0, "back", BodyRegion.Trunk, 0, false, Palette.Bone, Whole, null);
        foreach (var statement in Statement.ReadAll(file, ShapeWords.ContainsKey))
        {
            try
            {
                if (statement.IsHeading)
                    BeginGroup(statement);
                else
                    Draw(statement);
                // Options count as read once a method has asked for them, so this check has to
                // follow the drawing.
                if (statement.Unread is { } option)
                    throw new FormatException($"\"{statement.Word}\" has no option \"{option}\"");
            }
            catch (Exception e) when (e is FormatException or IndexOutOfRangeException)
            {
                // Shape methods index their points without counting them first, so running off the
                // end is reported as too few points, at the statement's line.
                throw new ContentException(file, statement.Line,
                    e is FormatException ? e.Message : $"\"{statement.Word}\" needs more points");
            }
        }
    }

    public string File { get; }

    public int StandType { get; }

    /// <summary>The room that the stand gives, outline included. The floor is its bottom edge.</summary>
    public Px Box => Boxes[StandType - 1];

    public List<Bone> Bones { get; } = [];

    /// <summary>The centre lines of spines and limbs, which the mount's wires follow.</summary>
    public HashSet<Px> Axes { get; } = [];

    /// <summary>The painted board behind wings, fins and soft bodies.</summary>
    public HashSet<Px> Board { get; } = [];

    /// <summary>The folds and rays painted on the board.</summary>
    public HashSet<Px> BoardLines { get; } = [];

    /// <summary>
    /// Points are rounded as written in the file, without passing through the heading's or the
    /// shape's frame.
    /// </summary>
    public List<Px> Posts { get; } = [];

    public List<Px> Chains { get; } = [];

    private Frame Whole => new(default, 0, _zoom);

    private int Zoomed(int length) => Px.Round(length * _zoom);

    /// <summary>
    /// A missing name is looked up as an empty one, and the error lists the names that would have
    /// worked.
    /// </summary>
    private static T Pick<T>(Dictionary<string, T> choices, string? name, string what) =>
        choices.TryGetValue(name ?? "", out var chosen)
            ? chosen
            : throw new FormatException($"\"{name}\" is no {what}; there are {string.Join(", ", choices.Keys)}");

    private void BeginGroup(Statement heading)
    {
        string[] words = heading.Word.Split(' ');
        bool isFar = words[0] == "far";
        string kind = words[isFar ? 1 : 0];
        var (region, depth) = Pick(Headings, kind, "heading");
        var frame = heading.FrameWithin(Whole);
        if (region == BodyRegion.Head)
            frame = _headFrame = heading.Has("at") ? frame : _headFrame;
        // The mirror line is given in the heading's own frame, but just the x of the placed point
        // is kept, so reflection is always left to right in the picture. A bare "mirror" means x
        // 0.
        _group = new(_group.Index + 1, kind, region, heading.Number("z", isFar ? depth + FarDepth : depth), isFar,
            Pick(Ramps, heading.Choice("tint") ?? "bone", "tint"), frame,
            heading.Has("mirror") ? frame.Place(new Vector2(heading.Number("mirror", 0), 0)).X : null);
    }

    private void Draw(Statement shape)
    {
        bool isFar = shape.Has("far");
        _frame = shape.FrameWithin(_group.Frame);
        _depth = _group.Depth + shape.Number("dz", isFar ? FarDepth : 0);
        _seam = shape.Has("seamless") ? null : (int)shape.Number("seam", 0);
        _ramp = shape.Choice("tint") is { } tint ? Pick(Ramps, tint, "tint") : _group.Ramp;
        _isFar = isFar || _group.IsFar;
        _shape = shape.Word;
        ShapeWords[shape.Word](this, shape);
    }

    /// <summary>
    /// Lights a mask and adds it as a bone; under a mirrored heading also its twin, or both as one where they meet.
    /// </summary>
    /// <param name="marks">Tones that replace those of the light, or lie outside the mask.</param>
    private void Add(HashSet<Px> mask, Dictionary<Px, int>? marks = null, float depth = 0)
    {
        marks ??= [];
        if (_group.MirrorX is { } axis)
        {
            HashSet<Px> twin = [.. mask.Select(Mirrored)];
            var twinMarks = marks.ToDictionary(mark => Mirrored(mark.Key), mark => mark.Value);
            // Touching means a pixel within one column of the axis. With the axis at 20, a half
            // ending at 19 meets a twin starting at 21.
            if (mask.Any(p => Math.Abs(p.X - axis) <= 1))
            {
                // The third part fills the single empty column that can remain between the halves,
                // such as 20 between 19 and 21.
                mask = [.. mask, .. twin, .. mask.Select(p => p.Right).Where(p => twin.Contains(p.Right))];
                // Where both halves mark the same pixel, the first half's tone stays.
                marks = marks.UnionBy(twinMarks, mark => mark.Key).ToDictionary();
            }
            else
            {
                AddLit(twin, twinMarks);
            }
        }
        AddLit(mask, marks);

        void AddLit(HashSet<Px> shape, Dictionary<Px, int> over)
        {
            // The light comes first and the marks go over it, so a mark wins inside the mask and
            // adds a pixel outside it. An empty result adds no bone.
            var tones = Bone.Light(shape);
            foreach (var (p, tone) in over)
                tones[p] = tone;
            if (tones.Count > 0)
                Bones.Add(new(tones, _group, _depth + depth, Bones.Count, _seam, _ramp, _isFar) { Shape = _shape });
        }
    }

    private void AddToned(Dictionary<Px, int> tones, float depth = 0)
    {
        // Stays null for the rest of this shape; Draw sets it afresh for the next one.
        _seam = null;
        // The tones cover the whole mask and so replace its light, apart from a middle column that
        // Add fills between mirrored halves.
        Add([.. tones.Keys], tones, depth);
    }

    /// <summary>
    /// With the axis at 20, x 17 goes to 23. Without a mirror the pixel comes back unchanged, so
    /// the unions that add mirrored pixels gain nothing.
    /// </summary>
    private Px Mirrored(Px p) => _group.MirrorX is { } axis ? new(Px.Round(2 * axis - p.X), p.Y) : p;

    private void AddAxis(List<Px> line) => Axes.UnionWith(line.Concat(line.Select(Mirrored)));

    /// <summary>
    /// Fills the board rather than adding bones, so depth, seam and tint play no part. Lines are
    /// cut to the panel's area before they are mirrored.
    /// </summary>
    private void Panel(Statement shape)
    {
        var area = Shapes.Area(Contour(shape)).Tidied();
        Board.UnionWith(area.Concat(area.Select(Mirrored)));
        var lines = shape.Lists("lines").SelectMany(line => Shapes.Line(Shapes.Spline(_frame.Place(line), 4))).Within(area);
        BoardLines.UnionWith(lines.Concat(lines.Select(Mirrored)));
    }

    private Knot[] Contour(Statement shape) =>
        shape.Has("smooth") ? Shapes.Spline(_frame.Place(shape.Points), 6, closed: true) : _frame.Place(shape.Points);
}
