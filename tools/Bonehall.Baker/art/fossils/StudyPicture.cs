namespace Bonehall.Baker;

/// <summary>The picture that the study puts together: a fossil's head, drawn large on a slab and broken into fragments.</summary>
public sealed class StudyPicture
{
    /// <summary>The room for the bones. With their slab they fill the study's board of 100 x 96.</summary>
    private const float MaxWidth = 86, MaxHeight = 78;
    private const int SlabMargin = 3, SlabThickness = 3, SlabFacets = 11, SettlingRounds = 20;

    public StudyPicture(Skeleton skeleton, int fragments)
    {
        float zoom = 1;
        var bones = Head(skeleton);

        // A small drawing is a poor measure of the large one, so the fit is taken twice.
        for (int fit = 0; fit < 2; fit++)
        {
            var size = bones.SelectMany(bone => bone.Tones.Keys).Bounds().Size;
            zoom *= Math.Min(MaxWidth / size.X, MaxHeight / size.Y);
            bones = Head(new Skeleton(skeleton.File, skeleton.StandType, zoom));
        }
        var slab = Slab([.. bones.SelectMany(bone => bone.Tones.Keys)], fragments);
        Whole = FossilLooks.Polished(bones).Over(slab).Outlined();
        Fragments = [.. Break(FossilLooks.Dusty(bones).Outlined().Over(slab), fragments).Select(piece => piece.Outlined())];
    }

    /// <summary>The fossils that are studied: how many fragments each has, and which part they stand for.</summary>
    public static Dictionary<int, (int Fragments, int PartId)> Subjects { get; } = new()
    {
        [1311] = (5, 34),
        [1320] = (5, 7),
        [1328] = (5, 6),
        [1332] = (3, 27),
        [1402] = (10, 9),
        [1405] = (12, 40),
        [1406] = (12, 30),
        [1407] = (10, 11),
        [1409] = (12, 25),
        [1411] = (5, 17),
        [1414] = (6, 8),
        [1417] = (3, 6),
        [1421] = (5, 44),
        [1503] = (6, 21),
        [1504] = (5, 64),
        [2406] = (1, 27),
    };

    public Cutout Whole { get; }

    public List<Cutout> Fragments { get; }

    private static List<Bone> Head(Skeleton skeleton) => skeleton.Bones.FindAll(bone => bone.Group.Region == BodyRegion.Head);

    /// <summary>A plate of layered rock, chiselled straight round the bones, which throw their shadow on it.</summary>
    private static Cutout Slab(HashSet<Px> bones, int seed)
    {
        var rng = new Rng(seed);
        var facets = Enumerable.Range(0, SlabFacets)
            .Select(i => new Frame(default, 360f * i / SlabFacets + rng.Range(-9, 10)).Place(Vector2.UnitX))
            .Select(normal => (Normal: normal, Reach: bones.Max(p => Vector2.Dot(p, normal)) + SlabMargin)).ToList();
        var (corner, size) = bones.Bounds();
        var face = Enumerable.Range(corner.X - SlabMargin, size.X + 2 * SlabMargin)
            .SelectMany(x => Enumerable.Range(corner.Y - SlabMargin, size.Y + 2 * SlabMargin).Select(y => new Px(x, y)))
            .Where(p => facets.TrueForAll(facet => Vector2.Dot(p, facet.Normal) <= facet.Reach)).ToHashSet().Tidied();
        var edge = Enumerable.Range(1, SlabThickness)
            .SelectMany(depth => face.Select(p => (p + new Px(0, depth), (Rgba)(p.X % 9 < 2 ? '#' : '1'))));
        return Cutout.Of(edge.Concat(face.Select(p => (p, Stone(p)))));

        Rgba Stone(Px p)
        {
            if (!face.Contains(p.Up) || !face.Contains(p.Left))
                return '4';
            if (bones.Contains(p - new Px(2, 3)) || bones.Contains(p - new Px(1, 2)))
                return '1';
            int stratum = (p.Y + p.X / 7 + Zigzag(p.X / 3) / 2) & 15;
            return !face.Contains(p.Down) || stratum is 0 or 9 ? '3' : FossilLooks.Rock(p, 3, "123");
        }
    }

    /// <summary>Chunks with zigzag cracks between them, from the back of the head to its snout.</summary>
    private static IEnumerable<Cutout> Break(Cutout slab, int count)
    {
        const float GoldenAngle = 137.5f;
        var pixels = slab.Pixels.ToList();
        var cores = Enumerable.Range(0, count).Select(i => new Frame(slab.Middle, i * GoldenAngle).Place(new Vector2(8 + i, 0)))
            .ToList();

        // Each core moves to the middle of the pixels nearest to it, which evens out the chunks and leaves no splinters.
        for (int round = 0; round < SettlingRounds; round++)
            cores = [.. Chunks().Select(chunk => chunk.Select(pixel => pixel.At).ToList().Centroid())];
        return Chunks().Select(Cutout.Of).OrderBy(chunk => chunk.Middle.X);

        IEnumerable<IEnumerable<(Px At, Rgba Color)>> Chunks() => pixels.GroupBy(pixel =>
        {
            var shaken = pixel.At + 0.7f * new Vector2(Zigzag(pixel.At.Y), Zigzag(pixel.At.X));
            return cores.MinBy(core => Vector2.DistanceSquared(core, shaken));
        });
    }

    private static int Zigzag(int along) => Math.Abs((along & 7) - 4) - 2;
}
