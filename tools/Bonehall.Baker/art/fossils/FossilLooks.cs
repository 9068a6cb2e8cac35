namespace Bonehall.Baker;

/// <summary>How bones are painted: fresh from the ground, and cleaned for the finished mount.</summary>
public static class FossilLooks
{
    private const double OverlayStrength = 0.4;
    private const char BoardKey = 'G', BoardShadeKey = 'F';

    /// <summary>A little short of green: under a golden light pure white would turn ivory to lemon.</summary>
    private static readonly Rgba OverlayColor = new(255, 232, 245);

    /// <param name="keys">Shade, face and light.</param>
    public static Rgba Rock(Px p, int tone, string keys) => keys[tone == 4 ? 2 : tone < 3 || IsFleck(p) ? 0 : 1];

    /// <summary>With soil still on it and little shine. It has no outline yet.</summary>
    public static Cutout Dusty(IEnumerable<Bone> bones) =>
        Bone.Paint(bones, (p, tone) => tone >= 3 && IsFleck(p) ? 2 : tone == 4 && (p.X + p.Y) % 8 < 4 ? 3 : tone);

    /// <summary>Clean, with glints where the light strikes a corner.</summary>
    public static Cutout Polished(IEnumerable<Bone> bones)
    {
        var clean = Bone.Paint(bones);
        var picture = clean.Picture;
        Rgba lit = Palette.Bone[^1];
        return (clean with
        {
            Picture = Canvas.Generate(picture.Width, picture.Height, (x, y) =>
                picture[x, y] == lit && !picture.Has(x, y - 1) && !picture.Has(x - 2, y - 1) && picture.Has(x + 1, y + 1)
                    ? '6' : picture[x, y]),
        }).Outlined();
    }

    /// <summary>
    /// The painted board, which only the completed look has: sooner it would float without the bones that carry it.
    /// Its outline lies inside its shape, which therefore may touch the edge of the box.
    /// </summary>
    public static Cutout Board(Skeleton skeleton) => Cutout.Of(skeleton.Board.Select(p => (p, (Rgba)(
        skeleton.Board.Neighbours(p) < 4 ? '#'
        : skeleton.BoardLines.Contains(p) || !skeleton.Board.Contains(p + new Px(1, 2)) ? BoardShadeKey : BoardKey))));

    /// <summary>The sheet that a display's light tints.</summary>
    public static Cutout Overlay(Cutout bones) =>
        bones with { Picture = bones.Picture.Silhouette(OverlayColor, OverlayStrength) };

    /// <summary>
    /// The middle and width of a skeleton's shadow: under the whole of it, unless a long neck leaves feet and chest far behind.
    /// </summary>
    public static (int X, int Width) Footing(Skeleton skeleton, Cutout total)
    {
        const int SoleRows = 4, Margin = 8;
        var (corner, size) = total.Pixels.Select(pixel => pixel.At).Where(at => at.Y >= skeleton.Box.Y - SoleRows).Bounds();
        int feet = corner.X + size.X / 2, width = total.Picture.Width;
        int chest = Bone.Paint(skeleton.Bones.Where(bone => bone.Group.Kind == "chest")).Middle.X;
        bool isLopsided = skeleton.Posts.Count == 0 && size.X > width / 4 && total.Middle.X - Math.Max(feet, chest) > width / 8;
        return isLopsided ? (feet, size.X + Margin) : (total.Middle.X, width * 3 / 4);
    }

    /// <summary>On the floor round the origin.</summary>
    public static Cutout Shadow(int width)
    {
        int radius = width / 2, depth = Math.Clamp(width / 22, 2, 5);
        return new(new Canvas(2 * radius, 2 * depth).Oval(radius, depth, radius, depth, Paint.Shadow), new(-radius, -depth - 1));
    }

    /// <summary>Scattered clusters of two pixels, the same wherever they are asked for.</summary>
    private static bool IsFleck(Px p) => (uint)((p.X + p.Y) / 2 * 374761393 + p.Y * 668265263) * 2654435761u >> 24 < 13;
}
