namespace Bonehall.Baker;

/// <summary>The label font's sprites, each plain and outlined.</summary>
public sealed class LabelGlyphs : IRecipe
{
    private const int PixelsPerUnit = 2;

    public void Bake(Tray tray)
    {
        // One pixel of margin all round; the pivot is the pen, at the middle of a capital letter.
        var pen = Pivot.At(1, GlyphSheet.Baseline - 3);
        foreach (var font in GlyphSheet.Fonts)
        {
            foreach (var (c, glyph) in GlyphSheet.Read(tray.Sources, font.Name).Glyphs)
            {
                tray.Sprite(Font.SpriteName(font.Name, c, outlined: false), glyph.Outlined('.'),
                    pen, pixelsPerUnit: PixelsPerUnit);
                tray.Sprite(Font.SpriteName(font.Name, c, outlined: true), glyph.Outlined(corners: true),
                    pen, pixelsPerUnit: PixelsPerUnit);
            }
        }
    }
}
