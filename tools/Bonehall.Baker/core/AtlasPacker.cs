namespace Bonehall.Baker;

/// <summary>Lays sprites on shelves, tallest first, so that the small ones drawn in their hundreds share a page.</summary>
public static class AtlasPacker
{
    /// <summary>
    /// Each picture gets a rim of its own edge pixels, so that stretched or turned it never shows its neighbour.
    /// </summary>
    private const int Rim = 1;

    public static (List<Canvas> Pages, Dictionary<string, Sprite> Sprites) Pack(IEnumerable<BakedSprite> baked)
    {
        List<Canvas> pages = [];
        Dictionary<string, Sprite> sprites = [];
        Dictionary<Canvas, (int Page, int X, int Y)> placed = new(new SamePixels());
        int x = Assets.PageSize, y = Assets.PageSize, shelfHeight = 0;
        foreach (var s in baked.OrderByDescending(s => s.Picture.Height).ThenBy(s => s.Name, StringComparer.Ordinal))
        {
            var picture = s.Picture;
            int width = picture.Width + 2 * Rim, height = picture.Height + 2 * Rim;
            if (Math.Max(width, height) > Assets.PageSize || picture.Pixels.Length == 0)
                throw new ContentException(s.File, s.Line, $"the sprite \"{s.Name}\" is {picture.Width} x {picture.Height}");
            if (!placed.TryGetValue(picture, out var spot))
            {
                if (x + width > Assets.PageSize)
                    (x, y, shelfHeight) = (0, y + shelfHeight, height);
                if (y + height > Assets.PageSize)
                {
                    pages.Add(new Canvas(Assets.PageSize, Assets.PageSize));
                    y = 0;
                }
                placed[picture] = spot = (pages.Count - 1, x + Rim, y + Rim);
                Stamp(pages[^1], picture, spot.X, spot.Y);
                x += width;
            }
            sprites[s.Name] = new(s.Name, spot.Page, spot.X, spot.Y, picture.Width,
                picture.Height, s.Pivot, s.PixelsPerUnit, s.Border);
        }
        return (pages, sprites);
    }

    private static void Stamp(Canvas page, Canvas picture, int left, int top)
    {
        for (int y = -Rim; y < picture.Height + Rim; y++)
        {
            for (int x = -Rim; x < picture.Width + Rim; x++)
                page[left + x, top + y] = picture[Math.Clamp(x, 0, picture.Width - 1),
                    Math.Clamp(y, 0, picture.Height - 1)].Premultiplied();
        }
    }

    private sealed class SamePixels : IEqualityComparer<Canvas>
    {
        public bool Equals(Canvas? a, Canvas? b) => a!.Width == b!.Width && a.Words.SequenceEqual(b.Words);

        public int GetHashCode(Canvas picture)
        {
            var hash = new HashCode();
            hash.AddBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(picture.Words));
            return hash.ToHashCode();
        }
    }
}
