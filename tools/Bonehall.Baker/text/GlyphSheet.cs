namespace Bonehall.Baker;

/// <summary>
/// One regional form of the 12-pixel font, as committed in content/glyphs: a line for each character with its code, its
/// advance and its rows as hexadecimal bits.
/// </summary>
public sealed class GlyphSheet
{
    /// <summary>A Chinese character fills the rows 3 to 13; accents reach above them and tails below.</summary>
    public const int CellHeight = 16, Baseline = 13;

    public static readonly Font[] Fonts = [Font.SimplifiedChinese, Font.TraditionalChinese, Font.Japanese, Font.Korean];

    /// <summary>White on clear, as wide as the advance and <see cref="CellHeight"/> high.</summary>
    public SortedDictionary<char, Canvas> Glyphs { get; } = [];

    public static string FileOf(Sources sources, string font) => sources.PathOf($"glyphs/{font}.glyphs");

    public static GlyphSheet Read(Sources sources, string font)
    {
        var sheet = new GlyphSheet();
        foreach (string[] cells in File.ReadLines(FileOf(sources, font)).Select(line => line.Split(' ')))
        {
            int[] rows = [.. cells[2].Chunk(3).Select(digits => Convert.ToInt32(new string(digits), 16))];
            sheet.Glyphs[(char)Convert.ToInt32(cells[0], 16)] =
                Canvas.Generate(int.Parse(cells[1]), CellHeight, (x, y) => (rows[y] << x & 0x800) != 0 ? '6' : '.');
        }
        return sheet;
    }

    public void Write(string file) => File.WriteAllText(file, string.Concat(Glyphs.Select(glyph =>
        $"{(int)glyph.Key:X4} {glyph.Value.Width} "
            + $"{string.Concat(Enumerable.Range(0, CellHeight).Select(y => Row(glyph.Value, y)))}\n")));

    public Canvas Line(string text, Rgba color)
    {
        Canvas[] glyphs = [.. text.Select(c => Glyphs[c])];
        var line = new Canvas(glyphs.Sum(glyph => glyph.Width), CellHeight);
        int x = 0;
        foreach (var glyph in glyphs)
        {
            line.Put(glyph.Silhouette(color), x, 0);
            x += glyph.Width;
        }
        return line;
    }

    private static string Row(Canvas glyph, int y) =>
        Enumerable.Range(0, 12).Sum(x => glyph.Has(x, y) ? 0x800 >> x : 0).ToString("X3");
}
