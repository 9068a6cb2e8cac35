namespace Bonehall.Game;

/// <summary>One character of a world text. Its node lies at the top left corner of the glyph's box.</summary>
public class WorldTextPart : ObjectRenderer
{
    private static readonly Vector2 BlankSize = new(3, 4), ChineseSize = new(7, 7);

    public TextType Type { get; set; } = TextType.STANDARD;

    public TextLanguage Language { get; set; } = TextLanguage.English;

    /// <summary>The character shown; empty when it has no glyph.</summary>
    public string Text => Character == default ? "" : Character.ToString();

    public char Character { get; private set; }

    public Vector2 Size { get; private set; }

    public Vector2 Offset { get; private set; }

    /// <summary>Its x is added to the advance.</summary>
    public Vector2 NextOffset { get; set; }

    /// <summary>Whether a world text in the current language has glyphs for all of this.</summary>
    public static bool CanSpell(string text) =>
        text.All(c => c == ' '
            || (MasterOf(WorldText.LanguageOf(Localization.Language)).GetPath(c, true)
                ?? WorldTextMaster.En.GetPath(c, true)) != null);

    public void UpdateView(char c, FontAtlas atlas, TextLanguage lang)
    {
        Language = lang;
        UpdateView(c, atlas);
    }

    /// <param name="c">The null character shows nothing.</param>
    public void UpdateView(char c, FontAtlas atlas)
    {
        string? path = GetPath(c, out var supplier);
        var sprite = Renderer.Sprite = path == null ? null : atlas.GetSprite(path);
        Character = path == null ? default : c;
        Offset = WorldTextMaster.OffsetOf(Character, Type != TextType.SCORE);
        NextOffset = WorldTextMaster.NextOffsetOf(Character);
        bool isChinese = supplier is TextLanguage.ChineseSimplified or TextLanguage.ChineseTraditional;
        Size = sprite == null ? BlankSize : isChinese && sprite.PixelsPerUnit > 1 ? ChineseSize : sprite.Size;
        SetVisible(sprite != null, false);
    }

    /// <summary>The sprite's name from the language's table or else from the English one; null when neither has it.</summary>
    public string? GetPath(char c, out TextLanguage supplier)
    {
        var master = MasterOf(Language);
        bool isHighResolution = Type != TextType.SCORE;
        supplier = master == WorldTextMaster.Unicode ? TextLanguage.Unknown : Language;
        if (c is default(char) or ' ')
            return null;
        if (master.GetPath(c, isHighResolution) is { } own)
            return own;

        supplier = TextLanguage.English;
        if (WorldTextMaster.En.GetPath(c, isHighResolution) is { } english)
            return english;
        Log.Error($"WorldTextPart: 「{c}」(En)の指定がありません。");
        if (master == WorldTextMaster.Ko)
            Log.Error($"WorldTextPart: 「{c}」(Ko)の指定がありません。");
        return null;
    }

    public virtual void UpdateOrder(SortingLayerName layer, int order, MaskInteraction mask)
    {
        Renderer.SortingLayer = layer;
        Renderer.MaskInteraction = mask;
        Renderer.Order = order;
    }

    public virtual void InitMosaic(int partIdx)
    {
    }

    public virtual void ReleaseMosaic(int idx, bool isMosaic)
    {
    }

    private static WorldTextMaster MasterOf(TextLanguage language) => language switch
    {
        TextLanguage.French or TextLanguage.German or TextLanguage.Portuguese or TextLanguage.Spanish => WorldTextMaster.Unicode,
        TextLanguage.Japanese => WorldTextMaster.Ja,
        TextLanguage.Korean => WorldTextMaster.Ko,
        TextLanguage.Russian => WorldTextMaster.Ru,
        TextLanguage.ChineseSimplified => WorldTextMaster.ZhCn,
        TextLanguage.ChineseTraditional => WorldTextMaster.ZhTw,
        _ => WorldTextMaster.En,
    };
}
