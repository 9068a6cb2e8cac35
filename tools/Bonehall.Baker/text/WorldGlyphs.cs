/*
 * Cuts character sprites out of drawn sheets and hands them to the tray under the paths that
 * WorldTextMaster gives. Bake drives two routes: BakeTable takes glyphs from a font's sheet, with
 * a common sheet to fall back on, and BakeScore takes them from grid rows that Split cuts apart.
 * Both set the pivot from the character's offset in WorldTextMaster, so a change to those offsets
 * moves the sprites too.
 */
using Bonehall.Game;

namespace Bonehall.Baker;

/// <summary>The world text's sprites: the seven tables from the glyph sheets, and the score fonts from their grids.</summary>
public sealed class WorldGlyphs : IRecipe
{
    /// <summary>The characters of a score font's grids, in their order. Small letters are drawn as capitals.</summary>
    private static readonly (string Grid, string Characters)[] ScoreRows =
        [("digits", "0123456789"), ("am", "ABCDEFGHIJKLM"), ("nz", "NOPQRSTUVWXYZ"), ("signs", "!#$%&()+,-./:;<=>?_×")];

    public void Bake(Tray tray)
    {
        // The Simplified Chinese sheet serves four tables outright and fills the gaps of the other
        // three.
        var common = GlyphSheet.Read(tray.Sources, Font.SimplifiedChinese.Name);
        foreach (var master in new[] { WorldTextMaster.En, WorldTextMaster.Unicode, WorldTextMaster.Ru, WorldTextMaster.ZhCn })
            BakeTable(tray, master, common, common);
        foreach (var (master, font) in new[]
        {
            (WorldTextMaster.Ja, Font.Japanese), (WorldTextMaster.Ko, Font.Korean),
            (WorldTextMaster.ZhTw, Font.TraditionalChinese),
        })
            BakeTable(tray, master, GlyphSheet.Read(tray.Sources, font.Name), common);

        // Ink from the fifth pixel row down is recoloured before outlining, so the outline itself
        // keeps its colour.
        BakeScore(tray, "score", "", glyph => Canvas.Generate(glyph.Width, glyph.Height,
            (x, y) => y >= 4 && glyph.Has(x, y) ? '5' : glyph[x, y]).Outlined(corners: true), top: 1);
        BakeScore(tray, "score", "plain_", glyph => glyph.Outlined('.'), top: 1);
        BakeScore(tray, "mini", "mini_", glyph => glyph.Outlined('.'), top: 0);
        BakeScore(tray, "mini", "minioutline_", glyph => glyph.Outlined(corners: true), top: 0);
    }

    private static void BakeTable(Tray tray, WorldTextMaster master, GlyphSheet own, GlyphSheet common)
    {
        foreach (char c in master.Characters)
        {
            // The font's own glyph wins over the common one; a character in neither stops the
            // bake.
            if ((own.Glyphs.GetValueOrDefault(c) ?? common.Glyphs.GetValueOrDefault(c)) is not { } cell)
                throw new ContentException(GlyphSheet.FileOf(tray.Sources, Font.SimplifiedChinese.Name), 1,
                    $"'{c}' is missing: cut the sheets anew");

            // The font has its own tails and spacing, so the table's lowering and its tightest kerning are taken back.
            var (left, _, width, _) = cell.Extent;
            // Cuts to the inked columns but keeps the full height, so that the pivot means the
            // same for all. Ink 5 wide gives a sprite 6 wide if the next character's offset is
            // -0.4 or less.
            var glyph = cell.Cropped(left, 0, width + (WorldTextMaster.NextOffsetOf(c).X <= -0.4f ? 1 : 0), cell.Height);
            var corner = Pivot.At(0, WorldTextMaster.OffsetOf(c, true).Y < 0 ? 3 : 2);
            tray.Sprite(master.GetPath(c, true)!, glyph.Outlined(corners: true), corner, pixelsPerUnit: 2);
            tray.Sprite("plain_" + master.GetPath(c, true), glyph.Outlined('.'), corner, pixelsPerUnit: 2);
        }
    }

    private static void BakeScore(Tray tray, string font, string prefix, Func<Canvas, Canvas> dress, int top)
    {
        // Pairs characters with cells by position, so a cell left out of a grid shifts all that
        // follow it in that row.
        var glyphs = ScoreRows.SelectMany(row => row.Characters.Zip(Split(tray.Grid($"{font}_{row.Grid}")))).ToDictionary();
        foreach (char c in WorldTextMaster.En.Characters)
        {
            // The comma counts as not lowered, whatever its offset; other lowered characters get
            // half a pixel more in the pivot.
            float lowered = c == ',' ? 0 : WorldTextMaster.OffsetOf(c, false).Y;
            tray.Sprite(prefix + WorldTextMaster.En.GetPath(c, false), dress(glyphs[char.ToUpperInvariant(c)]),
                Pivot.At(0, top + (lowered < 0 ? 0.5f : 0)));
        }
    }

    /// <summary>The glyphs of a row, which columns of ink part.</summary>
    private static IEnumerable<Canvas> Split(Canvas row)
    {
        // Runs one step past the last column to yield the final glyph, which has no parting column
        // after it. In a row 11 wide parted at 3 and 7, the glyphs start at 0, 4 and 8, each 3
        // wide.
        for (int x = 0, left = 0; x <= row.Width; x++)
        {
            // Looks at the top pixel alone, so a glyph must not have this ink in its own top row.
            if (x < row.Width && row[x, 0] != (Rgba)'#')
                continue;
            yield return row.Cropped(left, 0, x - left, row.Height);
            left = x + 1;
        }
    }
}
