namespace Bonehall.Baker;

/// <summary>Splits a skeleton along its anatomy: between regions, then groups, then bones, and last along a crack.</summary>
public static class PartCutter
{
    /// <summary>
    /// The skull comes first and the rest by falling size. A set of finds has one part to a heading, as written.
    /// </summary>
    public static List<List<Bone>> Cut(Skeleton skeleton, int count)
    {
        if (skeleton.StandType == 1)
            return [.. skeleton.Bones.GroupBy(bone => bone.Group.Index).Select(find => find.ToList())];

        // Only what shows counts, so that no part is one that others hide.
        var shown = Bone.Stack(skeleton.Bones);
        Dictionary<Bone, int> areas = [];
        // Twins are drawn in turns, but a part should lie on one side of the mirror.
        var ordered = skeleton.Bones
            .OrderBy(bone => (bone.Group.Index, bone.Group.MirrorX is { } axis && bone.Tones.Keys.First().X > axis));
        List<List<Bone>> parts = [.. ordered.GroupBy(bone => bone.Group.Region).Select(region => region.ToList())];
        while (parts.Count > count)
        {
            var smallest = parts.Where(part => part[0].Group.Region > BodyRegion.Trunk).MinBy(Area)!;
            parts.Remove(smallest);
            parts.Find(part => part[0].Group.Region == BodyRegion.Trunk)!.AddRange(smallest);
        }
        while (parts.Count < count)
        {
            var biggest = parts.MaxBy(Worth)!;
            var bones = biggest.Count(IsShown) > 1 ? biggest
                : [.. biggest.SelectMany(bone => IsShown(bone) ? Crack(bone) : [bone])];
            int whole = Area(bones);
            int at = Enumerable.Range(1, bones.Count - 1).Select(k => (Index: k, Area: Area(bones[..k])))
                .MinBy(cut => (cut.Area == 0 || cut.Area == whole,
                    bones[cut.Index].Group == bones[cut.Index - 1].Group, Math.Abs(2 * cut.Area - whole))).Index;
            parts.Remove(biggest);
            parts.AddRange(bones[..at], bones[at..]);
        }
        var skull = parts.MaxBy(part => Area(part.FindAll(bone => bone.Group.Kind == "skull")));
        return [.. parts.OrderByDescending(part => part == skull ? int.MaxValue : Area(part))];

        int AreaOf(Bone bone) => areas.TryGetValue(bone, out int area)
            ? area
            : areas[bone] = bone.Tones.Keys.Count(p => shown[p].Bone.Index == bone.Index);

        int Area(List<Bone> part) => part.Sum(AreaOf);

        bool IsShown(Bone bone) => AreaOf(bone) > 0;

        float Worth(List<Bone> part) => Area(part) * (part[0].Group != part[^1].Group ? 6
            : part[0].Group.Kind == "skull" ? 0.05f : part.Count(IsShown) > 1 ? 1 : 0.25f);
    }

    /// <summary>Two halves, broken along a zigzag across the long axis. They keep their tones, so they rejoin unseen.</summary>
    private static IEnumerable<Bone> Crack(Bone bone)
    {
        var size = bone.Tones.Keys.Bounds().Size;
        var ordered = bone.Tones
            .OrderBy(pixel => size.X >= size.Y ? Zigzag(pixel.Key.X, pixel.Key.Y) : Zigzag(pixel.Key.Y, pixel.Key.X));
        return ordered.Chunk((bone.Tones.Count + 1) / 2).Select(half => bone with { Tones = half.ToDictionary() });

        static int Zigzag(int along, int across) => along + Math.Abs((across & 3) - 2);
    }
}
