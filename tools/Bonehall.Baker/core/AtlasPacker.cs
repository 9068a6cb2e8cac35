namespace Bonehall.Baker;

/// <summary>Lays sprites on shelves, tallest first, so that the small ones drawn in their hundreds share a page.</summary>
public static class AtlasPacker
{
    /// <summary>
    /// Each picture gets a rim of its own edge pixels, so that stretched or turned it never shows its neighbour.
    /// </summary>
    private const int Rim = 1;

    /// <summary>Backdrops and other pictures taller than this are laid after the groups, tallest first.</summary>
    private const int TallHeight = 256;

    /// <summary>
    /// A frame pays a draw call each time it turns from one page to another, and a visitor and its shadow, a stand and its
    /// lamp, a button and its label or a block and its shadow are drawn in turns. So sprites are laid by the folders they
    /// are made in, one group of folders whole before the next: the museum's floor, the dialogs and the hud, a dig's pit,
    /// then the tall pictures and the rest.
    /// </summary>
    private static readonly string[][] Families =
    [
        ["people", "displays", "building"],
        ["ui", "text", "sprites", "items", "settings", "services", "museum"],
        ["dig"],
    ];

    public static (List<Canvas> Pages, Dictionary<string, Sprite> Sprites) Pack(IEnumerable<BakedSprite> baked)
    {
        List<Canvas> pages = [];
        Dictionary<string, Sprite> sprites = [];
        Dictionary<Canvas, (int Page, int X, int Y)> placed = new(new SamePixels());
        List<Shelves> ends = [];
        foreach (var group in baked.GroupBy(FamilyOf).OrderBy(group => group.Key))
        {
            var sorted = group.OrderByDescending(s => s.Picture.Height).ThenBy(s => s.Name, StringComparer.Ordinal).ToList();
            foreach (var s in sorted)
            {
                if (Math.Max(s.Picture.Width, s.Picture.Height) + 2 * Rim > Assets.PageSize || s.Picture.Pixels.Length == 0)
                    throw new ContentException(s.File, s.Line, $"the sprite \"{s.Name}\" is {s.Picture.Width} x {s.Picture.Height}");
            }
            var fresh = sorted.Select(s => s.Picture).Where(picture => !placed.ContainsKey(picture))
                .Distinct(new SamePixels()).ToList();

            // A family is laid on the last page, and begins a page of its own if it would run over onto the next but fits
            // on one. The tall pictures and the rest fill whatever the pages before have left.
            bool isFamily = group.Key < Families.Length;
            if (isFamily && ends.Count > 0 && !ends[^1].Broken.Holds(fresh) && Shelves.Empty.Holds(fresh))
                ends.Add(Shelves.Empty);
            for (int i = 0; i < ends.Count; i++)
                ends[i] = ends[i].Broken;
            foreach (var s in sorted)
            {
                var picture = s.Picture;
                if (!placed.TryGetValue(picture, out var spot))
                {
                    int page = isFamily ? ends.Count - 1 : 0;
                    Shelves next = default;
                    while (page < 0 || page < ends.Count && !ends[page].TryLay(picture, out next))
                        page++;
                    if (page == ends.Count)
                    {
                        ends.Add(Shelves.Empty);
                        ends[page].TryLay(picture, out next);
                    }
                    if (page == pages.Count)
                        pages.Add(new Canvas(Assets.PageSize, Assets.PageSize));
                    spot = (page, next.X - picture.Width - Rim, next.Y + Rim);
                    placed[picture] = spot;
                    ends[page] = next;
                    Stamp(pages[page], picture, spot.X, spot.Y);
                }
                sprites[s.Name] = new(s.Name, spot.Page, spot.X, spot.Y, picture.Width,
                    picture.Height, s.Pivot, s.PixelsPerUnit, s.Border);
            }
        }
        return (pages, sprites);
    }

    /// <summary>The place of a sprite's group in the order of laying: a family's index, then the tall, then the rest.</summary>
    private static int FamilyOf(BakedSprite sprite)
    {
        if (sprite.Picture.Height > TallHeight)
            return Families.Length;
        string folder = Path.GetFileName(Path.GetDirectoryName(sprite.File)) ?? "";
        int family = Array.FindIndex(Families, family => family.Contains(folder));
        return family < 0 ? Families.Length + 1 : family;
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

    /// <summary>What is filled of a page: the shelves above the last, and how far along and how tall the last is.</summary>
    private readonly record struct Shelves(int X, int Y, int Height)
    {
        public static Shelves Empty => new(Assets.PageSize, 0, 0);

        /// <summary>The next picture begins a shelf of its own.</summary>
        public Shelves Broken => this with { X = Assets.PageSize };

        /// <summary>The page with the picture laid at the end of the last shelf, or on a new one below it.</summary>
        public bool TryLay(Canvas picture, out Shelves next)
        {
            int width = picture.Width + 2 * Rim, height = picture.Height + 2 * Rim;
            next = X + width > Assets.PageSize || height > Height ? new(0, Y + Height, height) : this;
            next = next with { X = next.X + width };
            return next.Y + height <= Assets.PageSize;
        }

        public bool Holds(IEnumerable<Canvas> pictures)
        {
            var at = this;
            foreach (var picture in pictures)
            {
                if (!at.TryLay(picture, out at))
                    return false;
            }
            return true;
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
