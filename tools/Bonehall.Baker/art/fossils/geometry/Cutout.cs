namespace Bonehall.Baker;

/// <summary>A cropped picture that remembers where its top left corner lies in the whole.</summary>
public sealed record Cutout(Canvas Picture, Px Corner)
{
    /// <summary>On a pixel's corner, so that a sprite hung by it stays on the pixel grid.</summary>
    public Px Middle => Corner + new Px(Picture.Width / 2, Picture.Height / 2);

    public IEnumerable<(Px At, Rgba Color)> Pixels => Picture.Pixels.Index().Where(pixel => !pixel.Item.IsClear)
        .Select(pixel => (Corner + new Px(pixel.Index % Picture.Width, pixel.Index / Picture.Width), pixel.Item));

    /// <summary>Later pixels cover earlier ones. Without any, the picture is one clear pixel.</summary>
    public static Cutout Of(IEnumerable<(Px At, Rgba Color)> pixels)
    {
        var all = pixels.ToList();
        var (corner, size) = all.Select(pixel => pixel.At).Bounds();
        var picture = new Canvas(Math.Max(1, size.X), Math.Max(1, size.Y));
        foreach (var (at, color) in all)
            picture[at.X - corner.X, at.Y - corner.Y] = color;
        return new(picture, corner);
    }

    public Cutout Outlined(char key = '#') => new(Picture.Outlined(key), Corner - new Px(1, 1));

    public Cutout Over(Cutout below) => Of(below.Pixels.Concat(Pixels));

    public Pivot PivotAt(Px point) => Pivot.At(point.X - Corner.X, point.Y - Corner.Y);
}
