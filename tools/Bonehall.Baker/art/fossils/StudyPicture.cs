namespace Bonehall.Baker;

/// <summary>The picture that the study puts together: a fossil's head, drawn large on a slab and broken into fragments.</summary>
public sealed class StudyPicture
{
    private const int MaxWidth = 100, MaxHeight = 80, MaxFragmentArea = 620, SlabMargin = 4;

    public StudyPicture(Skeleton skeleton, int fragments)
    {
        var head = Bone.Paint(Head(skeleton)).Picture;
        int area = head.Pixels.Count(pixel => !pixel.IsClear);
        int zoom = Enumerable.Range(2, 2).LastOrDefault(z =>
            head.Width * z + 2 * SlabMargin + 2 <= MaxWidth && head.Height * z <= MaxHeight && area * z * z <= MaxFragmentArea * fragments, 1);
        var bones = Head(new Skeleton(skeleton.File, skeleton.StandType, zoom));
        var slab = Slab(bones);
        Whole = FossilLooks.Polished(bones).Over(slab).Outlined();
        Fragments = [.. Break([.. FossilLooks.Dusty(bones).Outlined().Over(slab).Pixels], fragments).Select(pixels => Cutout.Of(pixels).Outlined())];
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

    private static Cutout Slab(List<Bone> bones)
    {
        HashSet<Px> mask = [];
        foreach (var column in bones.SelectMany(bone => bone.Tones.Keys).GroupBy(p => p.X))
        {
            Knot top = new(column.MinBy(p => p.Y), 2 * SlabMargin), bottom = new(column.MaxBy(p => p.Y), 2 * SlabMargin);
            mask.UnionWith(Shapes.Taper([top, bottom], 16));
        }
        return Cutout.Of(Bone.Light(mask.Tidied()).Select(pixel => (pixel.Key, FossilLooks.Rock(pixel.Key, pixel.Value, "123"))));
    }

    /// <summary>Even shares, by slanting zigzag cracks across whichever side is the longer.</summary>
    private static IEnumerable<List<(Px At, Rgba Color)>> Break(List<(Px At, Rgba Color)> pixels, int count)
    {
        if (count == 1)
            return [pixels];
        var size = pixels.Select(pixel => pixel.At).Bounds().Size;
        float slant = count % 2 == 0 ? 0.3f : -0.3f;
        List<(Px At, Rgba Color)> ordered = [.. pixels.OrderBy(pixel => size.X >= size.Y ? Crack(pixel.At.X, pixel.At.Y) : Crack(pixel.At.Y, pixel.At.X))];
        int first = count / 2, at = pixels.Count * first / count;
        return Break(ordered[..at], first).Concat(Break(ordered[at..], count - first));

        float Crack(int along, int across) => along + across * slant + Math.Abs((across & 7) - 4) * 0.7f;
    }
}
