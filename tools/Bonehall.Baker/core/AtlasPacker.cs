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
        var shelves = Shelves.None;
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

            // A shelf is as tall as its first picture, so each group begins a shelf of its own; and a group that would
            // run over onto the next page, but fits on one, begins a page of its own.
            shelves = shelves.Broken;
            if (group.Key < Families.Length && shelves.LayAll(fresh).Pages > Math.Max(shelves.Pages, 1)
                && shelves.NewPage.LayAll(fresh).Pages == shelves.Pages + 1)
                shelves = shelves.NewPage;
            foreach (var s in sorted)
            {
                var picture = s.Picture;
                if (!placed.TryGetValue(picture, out var spot))
                {
                    shelves = shelves.Lay(picture, out spot);
                    if (spot.Page == pages.Count)
                        pages.Add(new Canvas(Assets.PageSize, Assets.PageSize));
                    placed[picture] = spot;
                    Stamp(pages[spot.Page], picture, spot.X, spot.Y);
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

    /// <summary>Where the next picture goes: the pages opened so far, and the shelf being filled on the last.</summary>
    private readonly record struct Shelves(int Pages, int X, int Y, int Height)
    {
        public static Shelves None => new(0, Assets.PageSize, Assets.PageSize, 0);

        public Shelves Broken => this with { X = Assets.PageSize };

        public Shelves NewPage => this with { X = Assets.PageSize, Y = Assets.PageSize };

        public Shelves Lay(Canvas picture, out (int Page, int X, int Y) spot)
        {
            int width = picture.Width + 2 * Rim, height = picture.Height + 2 * Rim;
            var at = X + width > Assets.PageSize ? this with { X = 0, Y = Y + Height, Height = height } : this;
            if (at.Y + height > Assets.PageSize)
                at = at with { Pages = at.Pages + 1, Y = 0 };
            spot = (at.Pages - 1, at.X + Rim, at.Y + Rim);
            return at with { X = at.X + width };
        }

        public Shelves LayAll(IEnumerable<Canvas> pictures) => pictures.Aggregate(this, (at, picture) => at.Lay(picture, out _));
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
