namespace Bonehall.Engine;

/// <summary>One regional form of the label font. Where it has no shape of its own, the simplified Chinese one serves.</summary>
public sealed class Font
{
    /// <summary>The font's size in pixels, which size tags are measured against. There are two pixels to the unit.</summary>
    public const int NaturalSize = 12;

    public static readonly Font SimplifiedChinese = new("sc"), TraditionalChinese = new("tc"), Japanese = new("jp"), Korean =
        new("kr");

    private readonly Dictionary<(char, bool), Sprite?> _glyphs = [];

    private Font(string name) => Name = name;

    public string Name { get; }

    public static Font For(string language) => language switch
    {
        "zh-TW" => TraditionalChinese,
        "ja" => Japanese,
        "ko" => Korean,
        _ => SimplifiedChinese,
    };

    public static string SpriteName(string font, char c, bool outlined) => $"label_{font}_{(int)c:X4}{(outlined ? "_o" : "")}";

    /// <summary>The picture is one pixel wider than the advance on either side; its pivot is the pen at mid line.</summary>
    public Sprite? Glyph(char c, bool outlined)
    {
        if (!_glyphs.TryGetValue((c, outlined), out var glyph))
        {
            _glyphs[(c, outlined)] = glyph =
                Assets.FindSprite(SpriteName(Name, c, outlined))
                    ?? Assets.FindSprite(SpriteName(SimplifiedChinese.Name, c, outlined));
        }
        return glyph;
    }
}
