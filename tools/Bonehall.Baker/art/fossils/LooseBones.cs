/*
 * Builds substitute bones along a footprint. Draw takes the shape that dominates the part, the
 * constructor turns the cells into a track with knots about a pixel apart, and Ribcage, Backbone
 * or Limb lays masks along it. They place points through At, in distance along the track and
 * offset from it, and hand each mask to Add, which collects the bones that are painted at the end.
 * A null result makes DigPicture lay the part's own shape instead.
 */
namespace Bonehall.Baker;

/// <summary>
/// Stout bones of a part's kind, drawn to fill its footprint. They lie in the ground in place of a part that is too fine or too
/// large to be made out there.
/// </summary>
public sealed class LooseBones
{
    /// <summary>How far the bones reach beyond the middles of the outermost cells.</summary>
    private const float Overhang = 8.5f;

    private readonly List<Bone> _bones = [];
    private readonly Bone _model;
    private readonly Knot[] _track;
    private readonly float _length;

    private LooseBones(Bone model, Vector2[] cells)
    {
        _model = model;
        // The two cells farthest apart become the ends. A single cell pairs with itself, so its
        // ends are nudged apart; otherwise the direction in Beyond would come from a zero vector.
        // The track is then about 19.4 long: twice 1.22 + 8.5.
        var (from, to) = cells.SelectMany(a => cells.Select(b => (a, b))).MaxBy(pair => Vector2.Distance(pair.a, pair.b));
        if (cells.Length == 1)
            (from, to) = (from + new Vector2(-1, 0.7f), to + new Vector2(1, -0.7f));
        var middle = (from + to) / 2;
        // The third cell bends the track 70% of the way towards itself. This must precede the
        // course, because Beyond reads the middle when it is called.
        if (cells.Length == 3)
            middle = Vector2.Lerp(middle, cells.First(cell => cell != from && cell != to), 0.7f);
        Knot[] course = [new(Beyond(from)), new(middle), new(Beyond(to))];
        _length = Vector2.Distance(course[0].At, middle) + Vector2.Distance(middle, course[2].At);
        _track = Shapes.Spaced(course, (int)_length + 1);

        Vector2 Beyond(Vector2 end) => end + Overhang * Vector2.Normalize(end - middle);
    }

    /// <summary>None for a part that only its own shape can stand for, such as a skull or a plate.</summary>
    /// <param name="cells">The middles of the footprint's cells.</param>
    public static Cutout? Draw(List<Bone> part, Vector2[] cells)
    {
        // Ribs count double, so 60 pixels of them outweigh 100 of a limb. The part must hold at
        // least one bone.
        var main = part.GroupBy(bone => bone.Shape)
            .MaxBy(shape => shape.Sum(bone => bone.Tones.Count) * (shape.Key == "ribs" ? 2 : 1))!;
        var loose = new LooseBones(main.First(), cells);
        // The order of cases matters: a head gives null whatever its shape, and ribs are
        // recognised before their region is looked at.
        switch (main.Key, main.First().Group.Region)
        {
            case (_, BodyRegion.Head):
                return null;
            case ("ribs", _):
            case ("row", BodyRegion.Trunk) when main.First().Group.Kind is not ("plates" or "armour"):
                loose.Ribcage();
                break;
            case ("spine" or "spools", _) or (_, BodyRegion.Tail):
                loose.Backbone(tip: main.First().Group.Kind == "tail" ? 0.45f : 0.9f);
                break;
            case (_, BodyRegion.Arms):
                // A single cell's track of about 19 would leave only 6 for the bone after digits
                // of 13.
                loose.Limb(hasDigits: cells.Length > 1);
                break;
            case (_, BodyRegion.Legs) or ("limb" or "blade" or "horn", _):
                loose.Limb(hasDigits: false);
                break;
            default:
                return null;
        }
        return Bone.Paint(loose._bones);
    }

    /// <summary>A place so far along the footprint and so far to its lower side.</summary>
    private Vector2 At(float along, float aside = 0)
    {
        // The index is clamped but the distance is not, so places beyond either end continue
        // straight on.
        int i = Math.Clamp((int)along, 0, _track.Length - 2);
        var ahead = Vector2.Normalize(_track[Math.Min(i + 2, _track.Length - 1)].At - _track[Math.Max(i - 1, 0)].At);
        var across = new Vector2(-ahead.Y, ahead.X) * (_track[^1].At.X < _track[0].At.X ? -1 : 1);
        return _track[i].At + ahead * (along - i) + across * aside;
    }

    /// <summary>
    /// The model lends whatever is not replaced here. Index has to differ between bones, since
    /// bones are told apart by it.
    /// </summary>
    private void Add(IEnumerable<Px> mask) =>
        _bones.Add(_model with
        {
            Tones = Bone.Light(mask.ToHashSet().Tidied()),
            Index = _bones.Count,
            Depth = 0,
            Seam = 0,
            IsFar = false
        });

    private void Limb(bool hasDigits)
    {
        const float DigitLength = 13, LongestBone = 40;
        float end = _length - (hasDigits ? DigitLength : 0);
        // The digits fan out from almost one root to 6 either side, and the outer two end one
        // pixel short of the middle one.
        foreach (int side in hasDigits ? (int[])[-1, 1, 0] : [])
        {
            Vector2 root = At(end - 1, side * 2), knuckle = At(end + 6, side * 5.5f),
                claw = At(_length - Math.Abs(side), side * 6);
            Add(Shapes.Taper([new(root, 3), new(knuckle, 3.6f), new(claw, 1.6f)], 8));
        }
        // A long stretch becomes two bones that meet at 55%: an end of 50 gives 0 to 27.5, the
        // thicker, and 27.5 to 50.
        if (end > LongestBone)
        {
            LongBone(At(end * 0.55f), At(end), 3.8f);
            LongBone(At(0), At(end * 0.55f), 4.6f);
        }
        else
            LongBone(At(0), At(end), hasDigits || end < 25 ? 4.2f : 5.4f);
    }

    private void LongBone(Vector2 from, Vector2 to, float shaft)
    {
        float knob = shaft * 0.4f + 1.2f;
        // The ends are drawn in by one knob radius, so that the knobs reach just to the points
        // asked for. These must not coincide, or there is no direction.
        Vector2 ahead = Vector2.Normalize(to - from), across = new(-ahead.Y, ahead.X);
        (from, to) = (from + ahead * knob, to - ahead * knob);
        var mask = Shapes.Taper([new(from + ahead, shaft + 0.8f), new((from + to) / 2, shaft - 0.4f),
            new(to - ahead, shaft + 0.8f)], 12);
        // Each end gets two discs, 0.6 apart, added to the shaft's mask so that all of it is one
        // bone.
        foreach (var end in new[] { from, to })
        {
            Shapes.Disc(end + across * (knob + 0.3f), knob, mask);
            Shapes.Disc(end - across * (knob + 0.3f), knob, mask);
        }
        Add(mask);
    }

    /// <param name="tip">The size of the last vertebra, as a share of the first.</param>
    private void Backbone(float tip)
    {
        const float Pitch = 7.6f;
        // The step uses the size just set in the body, so vertebrae close up as they shrink: 7.6
        // apart at size 1, about 4.5 at 0.45.
        for (float along = 4, size = 1; along < _length - 2; along += Pitch * (0.25f + 0.75f * size))
        {
            size = float.Lerp(1, tip, along / _length);
            var mask = Shapes.Disc(At(along), 3.8f * size + 0.5f);
            foreach (int side in (int[])[-1, 1])
                mask.UnionWith(Shapes.Taper([new(At(along), 2.8f), new(At(along + 1, side * 7.5f * size), 2.6f)], 8));
            Add(mask);
        }
    }

    private void Ribcage()
    {
        const float Pitch = 6.2f, Back = -5.5f;
        int count = (int)((_length - 3) / Pitch);
        // Centres the row: a length of 35 holds 5 ribs, the first at (35 - 24.8) / 2 = 5.1.
        float first = (_length - (count - 1) * Pitch) / 2;
        for (int i = 0; i < count; i++)
        {
            // The sine makes the middle ribs longest and the two ends equal: of 5 ribs, the outer
            // reach about 5.4 and the middle one 9.
            float along = first + i * Pitch, reach = 3 + 6 * MathF.Sin(MathF.PI * (i + 0.7f) / (count + 0.4f));
            Vector2 root = At(along, Back), bow = At(along - 1.5f, (Back + reach) / 2), tip = At(along + 1.5f, reach);
            Add(Shapes.Taper([new(root, 3), new(bow, 3.2f), new(tip, 2.2f)], 10));
        }
        for (int i = 0; i < count; i++)
            Add(Shapes.Disc(At(first + i * Pitch, Back), 3.1f));
    }
}
