namespace Bonehall.Baker;

/// <summary>The stretches of a body. No part of a fossil reaches across two of them, unless it has very few parts.</summary>
public enum BodyRegion { Head, Trunk, Tail, Legs, Arms }

/// <summary>The bones under one heading of a skeleton file. They stay together for as long as the part count allows.</summary>
public sealed record BoneGroup(
    int Index, string Kind, BodyRegion Region, float Depth, bool IsFar, string Ramp, Frame Frame, float? MirrorX);

/// <summary>One lit shape of a skeleton.</summary>
/// <param name="Tones">0 (dark) to 4 (light) on the ramp, or <see cref="Hole"/>.</param>
/// <param name="Seam">The tone edged onto the bones behind it, if any.</param>
public sealed record Bone(Dictionary<Px, int> Tones, BoneGroup Group, float Depth, int Index, int? Seam, string Ramp, bool IsFar)
{
    public const int Hole = -1;

    private static readonly int[] FarTones = [0, 1, 1, 1, 2];

    /// <summary>The word of the skeleton file that drew it.</summary>
    public string Shape { get; init; } = "";

    /// <summary>The tone of each pixel, from where it sits on the diagonal through its own bone.</summary>
    public static Dictionary<Px, int> Light(HashSet<Px> mask)
    {
        Dictionary<Px, int> tones = new(mask.Count);
        foreach (var p in mask)
        {
            bool top = !mask.Contains(p.Up), left = !mask.Contains(p.Left);
            bool under = !mask.Contains(p.Down), right = !mask.Contains(p.Right);
            if ((top && under) || (left && right))
                tones[p] = 3;
            else if (top || (left && !under))
                tones[p] = 4;
            else if (under || right)
                tones[p] = under && Run(p, -1) >= 7 ? 1 : 2;
            else
                tones[p] = (Run(p, -1), Run(p, 1)) switch
                {
                    (var lit, <= 4 and var shade) when lit >= 2.5 * shade => 2,
                    (2, >= 10) => 4,
                    _ => 3,
                };
        }
        return tones;

        int Run(Px from, int direction)
        {
            int length = 1;
            while (length < 14 && mask.Contains(from + new Px(direction, direction) * length))
                length++;
            return length;
        }
    }

    /// <summary>Stacks bones back to front. Each pixel tells its tone and the bone that shows there.</summary>
    public static Dictionary<Px, (int Tone, Bone Bone)> Stack(IEnumerable<Bone> bones)
    {
        Dictionary<Px, (int Tone, Bone Bone)> stack = [];
        foreach (var bone in bones.OrderBy(bone => bone.Depth).ThenBy(bone => bone.Index))
        {
            foreach (var (p, tone) in bone.Tones)
            {
                stack[p] = (tone, bone);
                if (bone.Seam is not { } seam)
                    continue;
                foreach (var side in Px.Sides)
                {
                    if (!bone.Tones.ContainsKey(p + side) && stack.TryGetValue(p + side, out var behind)
                        && behind.Bone.Index != bone.Index)
                        stack[p + side] = (Math.Min(behind.Tone, seam), behind.Bone);
                }
            }
        }
        return stack;
    }

    /// <param name="retouch">Changes the tone at a place.</param>
    public static Cutout Paint(IEnumerable<Bone> bones, Func<Px, int, int>? retouch = null) =>
        Cutout.Of(Stack(bones).Select(pixel =>
            (pixel.Key, pixel.Value.Bone.ColorOf(retouch?.Invoke(pixel.Key, pixel.Value.Tone) ?? pixel.Value.Tone))));

    private Rgba ColorOf(int tone) => tone == Hole ? '#' : Ramp[IsFar ? FarTones[tone] : tone];
}
