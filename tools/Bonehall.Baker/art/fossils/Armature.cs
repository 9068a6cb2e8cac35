namespace Bonehall.Baker;

/// <summary>
/// The mount of a skeleton: a tree of wires, one to a part, that runs from the posts along the spine and limbs.
/// </summary>
public sealed class Armature
{
    private const char WireKey = '3', FootKey = '4';
    private const int ChainReach = 12;

    // What a step costs a wire: it keeps to the centre lines, and leaves the bones only to bridge a gap.
    private const int AxisCost = 1, BoneCost = 5, AirCost = 14;

    private readonly Skeleton _skeleton;

    public Armature(Skeleton skeleton, List<List<Bone>> parts)
    {
        _skeleton = skeleton;
        HashSet<Px> body = [.. skeleton.Bones.SelectMany(bone => bone.Tones.Keys)];
        var centre = body.Centroid();
        List<Px> roots = skeleton.Posts.Count > 0 ? skeleton.Posts
            : [(skeleton.Axes.Count > 0 ? skeleton.Axes : body)
                .MinBy(p => Math.Abs(p.X - centre.X) * 2 + Math.Abs(p.Y - centre.Y))];
        var (distance, towardsRoot) = Flood(roots, body);

        Dictionary<Px, int> owners = skeleton.Posts.Distinct().ToDictionary(p => p, _ => -1);
        Wires = new (Cutout, int)[parts.Count];
        foreach (var (index, anchor) in parts.Select(Anchor).Index().OrderBy(part => distance[part.Item.X, part.Item.Y]))
        {
            List<Px> line = [];
            var p = anchor;
            for (; owners.TryAdd(p, index); p = towardsRoot[p.X, p.Y])
                line.Add(p);
            // A skeleton that stands on its own feet needs its post only until it is complete, so a part's wire brings it.
            bool isFirst = owners[p] == index;
            var picture = Cutout.Of(line.Select(q => (q, (Rgba)WireKey)).Concat(isFirst ? Post(p) : []));
            Wires[index] = (picture, isFirst ? -1 : owners[p]);
        }
    }

    /// <summary>For each part its wire, and the index of the part whose wire carries it, or -1 for the root.</summary>
    public (Cutout Picture, int Parent)[] Wires { get; }

    public Cutout Root => Cutout.Of(_skeleton.Posts.SelectMany(Post));

    /// <summary>Links that rise from the hooks and fade out above the stand's box.</summary>
    public Cutout Chain => Cutout.Of(_skeleton.Chains.SelectMany(hook =>
        Enumerable.Range(-ChainReach, hook.Y + ChainReach + 1).SelectMany(y =>
            ((y & 3) < 2 ? [0] : (int[])[-1, 1]).Select(dx =>
                (new Px(hook.X + dx, y), Palette.Of(dx > 0 ? WireKey : FootKey).Faded((y + ChainReach + 1f) / ChainReach))))));

    private IEnumerable<(Px, Rgba)> Post(Px top)
    {
        Px foot = new(top.X, _skeleton.Box.Y - 1);
        return Shapes.Line(top, foot).Select(p => (p, (Rgba)WireKey))
            .Concat(Shapes.Line(foot.Left.Left, foot.Right.Right).Select(p => (p, (Rgba)FootKey)));
    }

    private Px Anchor(List<Bone> part)
    {
        List<Px> pixels = [.. part.SelectMany(bone => bone.Tones.Keys)];
        var middle = pixels.Centroid();
        var p = pixels.MinBy(p => Vector2.Distance(p, middle) - (_skeleton.Axes.Contains(p) ? 6 : 0));
        return new(Math.Clamp(p.X, 0, _skeleton.Box.X - 1), Math.Clamp(p.Y, 0, _skeleton.Box.Y - 1));
    }

    private (int[,] Distance, Px[,] TowardsRoot) Flood(List<Px> roots, HashSet<Px> body)
    {
        var (width, height) = _skeleton.Box;
        int[,] distance = new int[width, height];
        var towardsRoot = new Px[width, height];
        PriorityQueue<Px, int> open = new();
        foreach (var root in roots)
            Reach(root, root, 1);
        while (open.TryDequeue(out var p, out int so))
        {
            if (so > distance[p.X, p.Y])
                continue;
            int cost = _skeleton.Axes.Contains(p) ? AxisCost : body.Contains(p) ? BoneCost : AirCost;
            for (int i = 0; i < 9; i++)
                Reach(p + new Px(i % 3 - 1, i / 3 - 1), p, so + cost * (i % 2 == 0 ? 7 : 5));
        }
        return (distance, towardsRoot);

        void Reach(Px p, Px from, int total)
        {
            if ((uint)p.X >= width || (uint)p.Y >= height || (distance[p.X, p.Y] > 0 && distance[p.X, p.Y] <= total))
                return;
            (distance[p.X, p.Y], towardsRoot[p.X, p.Y]) = (total, from);
            open.Enqueue(p, total);
        }
    }
}
