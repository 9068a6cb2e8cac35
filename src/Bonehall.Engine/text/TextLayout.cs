/*
 * Turns a label's text into a flat list of glyphs and cuts that list into lines. Set clears the
 * last result; ReadGlyphs then resolves tags, sprites and advances, and BreakLines measures the
 * finished list against the width limit. AddLine stores a line as a range of indices into Glyphs
 * and grows Size, so Lines means nothing without the Glyphs of the same Set.
 */
namespace Bonehall.Engine;

/// <summary>A label's text as glyphs, broken into lines.</summary>
internal sealed class TextLayout
{
    /// <summary>Marks that may not begin a line.</summary>
    private const string Closers = "，。、！？：；）」』”…ー～ゃゅょっャュョッ,.!?:;)";

    public List<(char Character, Sprite? Sprite, float Advance, float Scale, Color? Color)> Glyphs { get; } = [];

    public List<(int Start, int End, float Width, float Height)> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public void Set(string text, Label style)
    {
        Glyphs.Clear();
        Lines.Clear();
        Size = Vector2.Zero;
        ReadGlyphs(text, style);
        BreakLines(style.Wraps && style.Box.X > 0 ? style.Box.X : float.MaxValue, style);
    }

    /// <summary>Chinese and Japanese may break between any two characters.</summary>
    private static bool BreaksFreely(char c) => c is >= '\u3000' and <= '\u9FFF' or >= '\uFF00';

    private void ReadGlyphs(string text, Label style)
    {
        var font = style.Font ?? Font.For(Localization.Language);
        // Null stands for the label's own colour, filled in by Label.Emit, so a change of that
        // colour needs no new layout.
        Stack<Color?> colors = new([null]);
        Stack<int> sizes = new([style.FontSize]);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            // A tag that ApplyTag refuses falls through and is shown as plain characters.
            if (c == '<' && style.ReadsTags && text.IndexOf('>', i) is > 0 and var close
                && ApplyTag(text.AsSpan()[(i + 1)..close], colors, sizes))
            {
                i = close;
                continue;
            }

            // Non-breaking spaces borrow the picture of a space but keep their own code in the
            // list, so CanBreakBefore does not take them for a space.
            var sprite = char.IsControl(c) ? null : font.Glyph(c is '\u00A0' or '\u202F' ? ' ' : c, style.Outlined);
            if (sprite == null && !char.IsControl(c))
                Log.Error($"The label font has no U+{(int)c:X4}; run the baker's glyphs command.");
            float scale = sizes.Peek() / (float)Font.NaturalSize;
            Glyphs.Add((c, sprite, sprite == null ? 0 : (sprite.Width - 2) / sprite.PixelsPerUnit * scale, scale, colors.Peek()));
        }
    }

    /// <summary>
    /// The bottom entry of each stack is the label's default and is not popped, so a closing tag
    /// without an opening one is refused.
    /// </summary>
    private static bool ApplyTag(ReadOnlySpan<char> tag, Stack<Color?> colors, Stack<int> sizes)
    {
        if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out var color))
            colors.Push(color);
        else if (tag.StartsWith("size=") && int.TryParse(tag[5..], out int size))
            sizes.Push(size);
        else if (tag is "/color" && colors.Count > 1)
            colors.Pop();
        else if (tag is "/size" && sizes.Count > 1)
            sizes.Pop();
        else
            return false;
        return true;
    }

    private void BreakLines(float limit, Label style)
    {
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < Glyphs.Count; i++)
        {
            char c = Glyphs[i].Character;
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += Glyphs[i].Advance;
            // A space may hang over the limit, and a word with no break before it runs on past it.
            if (c != '\n' && (width <= limit || c == ' ' || lastBreak <= start))
                continue;
            int next = c == '\n' ? i + 1 : lastBreak;
            // Going back to the break measures the carried glyphs again. With advances of 1 and a
            // limit of 4, "ab cd" overflows at d, breaks before c and gives the ranges 0 to 2 and
            // 3 to 5.
            AddLine(start, next, style);
            (start, i, width) = (next, next - 1, 0);
        }
        if (start < Glyphs.Count)
            AddLine(start, Glyphs.Count, style);
    }

    /// <summary>
    /// Needs an index above 0, which the caller's i &gt; start ensures.
    /// </summary>
    private bool CanBreakBefore(int index)
    {
        char before = Glyphs[index - 1].Character, c = Glyphs[index].Character;
        return c != ' ' && !Closers.Contains(c) && (before is ' ' or '-' or '/' || BreaksFreely(before) || BreaksFreely(c));
    }

    private void AddLine(int start, int end, Label style)
    {
        // The text's last line keeps its trailing spaces, since its end equals the count.
        while (end > start && end < Glyphs.Count && Glyphs[end - 1].Character is ' ' or '\n')
            end--;
        // Starting from the label's own scale gives an empty line its full height and keeps small
        // tags from lowering a line.
        float width = 0, scale = style.FontSize / (float)Font.NaturalSize;
        for (int i = start; i < end; i++)
            (width, scale) = (width + Glyphs[i].Advance, Math.Max(scale, Glyphs[i].Scale));
        Lines.Add((start, end, width, scale * style.LineHeight));
        Size = new(Math.Max(Size.X, width), Size.Y + scale * style.LineHeight);
    }
}
