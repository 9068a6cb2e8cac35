namespace Bonehall.Game;

/// <summary>One look of the world text's glyphs. The score fonts have Latin letters, digits and signs only.</summary>
public sealed class FontAtlas
{
    /// <summary>Thin white letters with an ink outline, in every language.</summary>
    public static readonly FontAtlas Standard = new("FontAtlas", "");

    /// <summary>The same without the outline, to be tinted dark on parchment.</summary>
    public static readonly FontAtlas Plain = new("PlainFontAtlas", "plain_");

    /// <summary>Chunky and outlined; a digit takes 6 x 7.</summary>
    public static readonly FontAtlas Score = new("ScoreFontAtlas", "");

    /// <summary>The same without the outline, to be tinted dark on a pale ground.</summary>
    public static readonly FontAtlas ScorePlain = new("ScorePlainFontAtlas", "plain_");

    /// <summary>A digit takes 4 x 5.</summary>
    public static readonly FontAtlas ScoreMini = new("ScoreMiniFontAtlas", "mini_"), ScoreMiniOutline =
        new("ScoreMiniOutlineFontAtlas", "minioutline_");

    private readonly Dictionary<string, Sprite?> _sprites = [];
    private readonly SpriteAtlas _atlas;

    private FontAtlas(string name, string prefix) => (Name, _atlas) = (name, new(prefix));

    public string Name { get; }

    public TextType Type => this == Standard || this == Plain ? TextType.STANDARD : TextType.SCORE;

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name) ?? (_sprites[name] = _atlas.FindSprite(name));
}
