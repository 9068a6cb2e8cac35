/*
 * Gathers the characters that are needed, draws them with Skia and writes one sheet of one-bit
 * glyphs for each font form. Run cuts the Simplified Chinese sheet first, with the widest set of
 * characters, because the other sheets are compared with it and keep only glyphs that differ from
 * it or that it lacks. Cut does the drawing for all of them.
 */
using SkiaSharp;

namespace Bonehall.Baker;

/// <summary>
/// Cuts the glyph sheets from the font files: all of Latin and Cyrillic, and every character of the terms and the code.
/// </summary>
public static class GlyphCutter
{
    private static readonly (char First, char Last)[] Alphabets = [(' ', '~'), ('\u00A1', '\u00FF'), ('\u0400', '\u045F')];

    /// <summary>Morning and afternoon, which the system's Chinese and Korean time formats write into a save's date.</summary>
    private const string DayHalves = "上下午오전후";

    public static void Run(Sources sources, string codeFolder, string fontFolder)
    {
        var terms = TermTable.Read(sources);
        // All characters of the source files count, comments included, so no list of used text has
        // to be kept.
        var inCode = Directory.EnumerateFiles(codeFolder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadAllText).Concat(DayHalves).ToHashSet();
        // Both ends of a range are included, hence the + 1: space to '~' gives 95 characters.
        var everything = Alphabets
            .SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1).Select(code => (char)code))
            .Concat(terms.Values.SelectMany(table => table.Values).SelectMany(text => text)).Concat(inCode);

        var common = Cut(fontFolder, Font.SimplifiedChinese, everything);
        foreach (char c in "Œœ")
            common.Glyphs[c] = sources.Grids[$"glyph_{(int)c:X4}"].Picture;
        common.Write(GlyphSheet.FileOf(sources, Font.SimplifiedChinese.Name));

        foreach (var font in GlyphSheet.Fonts.Skip(1))
        {
            var used = terms.Where(table => Font.For(table.Key) == font)
                .SelectMany(table => table.Value.Values).SelectMany(text => text);
            var sheet = Cut(fontFolder, font, used.Concat(inCode));
            // The list is made before anything is removed, since the dictionary must not change
            // while its keys are being read.
            foreach (char c in sheet.Glyphs.Keys
                .Where(c => common.Glyphs.GetValueOrDefault(c)?.Words.SequenceEqual(sheet.Glyphs[c].Words) == true).ToList())
                sheet.Glyphs.Remove(c);
            sheet.Write(GlyphSheet.FileOf(sources, font.Name));
        }
    }

    private static GlyphSheet Cut(string fontFolder, Font form, IEnumerable<char> characters)
    {
        // Exactly one font file may match the form's name; none or several make Single throw.
        using var typeface =
            SKTypeface.FromFile(Directory.GetFiles(fontFolder, $"*-{form.Name}-*.woff", SearchOption.AllDirectories).Single());
        using var font = new SKFont(typeface, Font.NaturalSize) { Edging = SKFontEdging.Alias, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { Color = SKColors.White };
        using var bitmap = new SKBitmap(Font.NaturalSize, GlyphSheet.CellHeight);
        using var canvas = new SKCanvas(bitmap);
        var sheet = new GlyphSheet();
        // Characters that the font lacks are left out without an error.
        foreach (char c in characters.Distinct().Where(c => !char.IsControl(c) && font.ContainsGlyph(c)))
        {
            canvas.Clear();
            canvas.DrawText(c.ToString(), 0, GlyphSheet.Baseline, font, paint);
            // The advance can exceed the bitmap, so columns beyond it are read as clear.
            var glyph = Canvas.Generate((int)Math.Round(font.MeasureText(c.ToString())), GlyphSheet.CellHeight,
                (x, y) => x < bitmap.Width && bitmap.GetPixel(x, y).Alpha > 127 ? '6' : '.');

            // The font gives curly quotes a whole Chinese cell, which tears holes in French and German.
            var (left, _, width, _) = glyph.Extent;
            // The crop leaves one column beyond the ink as spacing and keeps the full height, so
            // the baseline stays put.
            sheet.Glyphs[c] = c is >= '\u2018' and <= '\u201E' ? glyph.Cropped(left, 0, width + 1, glyph.Height) : glyph;
        }
        return sheet;
    }
}
