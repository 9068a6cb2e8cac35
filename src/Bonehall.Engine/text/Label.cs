namespace Bonehall.Engine;

/// <summary>
/// Running text with wrapping and the tags &lt;color=#RRGGBB&gt; and &lt;size=24&gt;. Given a term, it follows the language.
/// </summary>
public sealed class Label : Renderer
{
    private readonly TextLayout _layout = new();
    private (string? Text, string? Term, string Language, Font? Font, Vector2 Box, bool Wraps,
        bool Outlined, bool Rich, int Size, float Line) _laidOut;
    private string _text = "";

    /// <summary>Setting it drops the term.</summary>
    public string Text { get => Term == null ? _text : Localization.Get(Term); set => (_text, Term) = (value, null); }

    public string? Term { get; set; }

    /// <summary>The current language's own when not set.</summary>
    public Font? Font { get; set; }

    /// <summary>In font pixels. Only multiples of 12 keep the pixels even.</summary>
    public int FontSize { get; set; } = Font.NaturalSize;

    /// <summary>The room the text has; 0 is no limit. Wider text is wrapped or, failing that, squeezed.</summary>
    public Vector2 Box { get; set; }

    public bool Wraps { get; set; }

    /// <summary>
    /// The point of the text that lies at the node: (0, 0) bottom left to (1, 1) top right. Its x also aligns the lines.
    /// </summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>An ink line round each glyph, for light text; dark text on a pale ground goes without.</summary>
    public bool Outlined { get; set; } = true;

    /// <summary>Off for text that the player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    public float LineHeight { get; set; } = 8;

    /// <summary>The size of the laid-out text before any squeezing.</summary>
    public Vector2 PreferredSize => Layout.Size;

    /// <summary>True when the text does not fit its box as it is.</summary>
    public bool Overflows => Squeeze < 1 || (Box.Y > 0 && PreferredSize.Y > Box.Y);

    public override Rect LocalBounds
    {
        get
        {
            var size = PreferredSize * new Vector2(Squeeze, 1);
            return new(-Anchor.X * size.X, -Anchor.Y * size.Y, size.X, size.Y);
        }
    }

    private float Squeeze => Box.X > 0 && PreferredSize.X > Box.X ? Box.X / PreferredSize.X : 1;

    private TextLayout Layout
    {
        get
        {
            var wanted = (_text, Term, Localization.Language, Font, Box, Wraps, Outlined, ReadsTags, FontSize, LineHeight);
            if (wanted != _laidOut)
            {
                _laidOut = wanted;
                _layout.Set(Text, this);
            }
            return _layout;
        }
    }

    internal override void Emit(DrawList list)
    {
        var squeeze = new Vector2(Squeeze, 1);
        float top = (1 - Anchor.Y) * _layout.Size.Y;
        foreach (var line in _layout.Lines)
        {
            // Whole glyph pixels, so that all of a line rounds the same way.
            var pen = new Vector2(MathF.Round(-Anchor.X * line.Width * 2) / 2, MathF.Round((top - line.Height / 2) * 2) / 2);
            for (int i = line.Start; i < line.End; i++)
            {
                var glyph = _layout.Glyphs[i];
                if (glyph.Sprite is { } sprite)
                {
                    list.Add(sprite, (pen + sprite.Bounds.Min * glyph.Scale) * squeeze,
                        (pen + sprite.Bounds.Max * glyph.Scale) * squeeze,
                        glyph.Color?.WithAlpha(glyph.Color.Value.A * Alpha) ?? Color);
                }
                pen.X += glyph.Advance;
            }
            top -= line.Height;
        }
    }
}
