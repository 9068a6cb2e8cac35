namespace Bonehall.Game;

/// <summary>
/// One line of text, a sprite to a character. It is laid out as soon as it is set, and can hide letters behind "?".
/// </summary>
public partial class WorldText : ObjectBase
{
    public const string STR_DEFAULT = "????", TAG_STRONG_START = "<strong>", TAG_STRONG_END = "</strong>",
        TAG_WEAK_START = "<weak>", TAG_WEAK_END = "</weak>";

    private readonly List<WorldTextPart> _partList = [];
    private string _text = "";
    private TagType _tagType;
    private int _tagStartIdx = -1, _tagEndIdx = -1;
    private bool _isSpecial;

    public enum TagType { NONE, STRONG, WEAK }

    /// <summary>Raised after every layout.</summary>
    public event Action<WorldText>? OnUpdate;

    /// <summary>As it was given, markers included.</summary>
    public string Text { get => _text; set => UpdateView(value); }

    public FontAtlas FontAtlas { get; set; } = FontAtlas.Standard;

    public TextType Type => FontAtlas.Type;

    public TextLanguage Language { get; private set; } = TextLanguage.Japanese;

    public int ReleasePercent { get; private set; } = 100;

    /// <summary>Added to the advance of every character.</summary>
    public float Margin { get; set; } = -1;

    /// <summary>The point of the text that lies at the node: (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    public Vector2 Size { get; private set; }

    /// <summary>In the parent's space.</summary>
    public Rect LocalBounds { get; private set; }

    /// <summary>In character order; those beyond the text's end are hidden.</summary>
    public IReadOnlyList<WorldTextPart> PartList => _partList;

    public Node AnchorTrans => field = field.IfAlive() ?? Node.Group("Anchor");

    /// <summary>Of the characters outside the marked range.</summary>
    public Color Color { get; set { field = value; UpdateColor(); } } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public SortingLayerName SortingLayer { get => Place.SortingLayer; set { Place.SortingLayer = value; UpdateOrder(); } }

    public int OrderInLayer { get => Place.Order; set { Place.Order = value; UpdateOrder(); } }

    public MaskInteraction MaskInteraction { get => Place.MaskInteraction; set { Place.MaskInteraction = value; UpdateOrder(); } }

    /// <summary>
    /// An empty sprite on the text's own node, which holds the place in the draw order for glyphs made at any time.
    /// </summary>
    private SpriteRenderer Place => field ??= Node.Get<SpriteRenderer>() ?? Node.AddSprite(null);

    public static TextLanguage LanguageOf(string langCode) => langCode.ToLowerInvariant() switch
    {
        "ja" => TextLanguage.Japanese,
        "ko" => TextLanguage.Korean,
        "zh-cn" => TextLanguage.ChineseSimplified,
        "zh-tw" => TextLanguage.ChineseTraditional,
        "ru" => TextLanguage.Russian,
        "fr" => TextLanguage.French,
        "de" or "de-de" => TextLanguage.German,
        "pt" or "pt-br" or "pt-pt" => TextLanguage.Portuguese,
        "es" or "es-es" or "es-mx" => TextLanguage.Spanish,
        _ => TextLanguage.English,
    };

    public override bool Init()
    {
        if (!base.Init())
            return false;
        UpdateView();
        return true;
    }

    public virtual void Refresh()
    {
        ClearInit();
        Init();
    }

    public void OnRefresh() => Refresh();

    /// <param name="percent">How much of the text is revealed.</param>
    public void UpdateText(string value, int percent)
    {
        ReleasePercent = Math.Clamp(percent, 0, 100);
        UpdateView(value);
    }

    public float GetFontHeight() => Type == TextType.SCORE ? 7 : 8;

    public virtual float GetMargin(int length, int idx) => Margin;

    public virtual void UpdateView() => UpdateView(_text);

    public virtual void UpdateView(string value)
    {
        _text = value;
        SetLanguage(Localization.Language);
        string target = ReleaseValue(UpdateTag(value)).Replace('！', '!').Replace('＋', '+').Replace('／', '/');
        while (_partList.Count < target.Length)
            _partList.Add(CreatePart());

        Size = LayOut(target);
        UpdateColor();
        UpdateOrder();
        ReleaseAfter(target);
        AnchorTrans.LocalPosition = -Size * Anchor;
        var corner = Node.LocalPosition - Size * Anchor;
        LocalBounds = new(corner.X, corner.Y, Size.X, Size.Y);
        OnUpdate?.Invoke(this);
    }

    protected virtual void UpdatePart(WorldTextPart part, string targetStr, int idx) =>
        part.UpdateView(targetStr[idx], FontAtlas, Language);

    protected override void OnDestroy() => OnUpdate = null;

    private Vector2 LayOut(string target)
    {
        float x = 0, height = GetFontHeight();
        var size = Vector2.Zero;
        for (int i = 0; i < _partList.Count; i++)
        {
            var part = _partList[i];
            part.Type = Type;
            if (i >= target.Length)
            {
                part.UpdateView(default, FontAtlas);
                continue;
            }
            UpdatePart(part, target, i);
            if (i > 0 && part.Renderer.Sprite?.PixelsPerUnit > 1)
                x++;

            // Half units are whole pixels on the screen, so all of the line rounds the same way.
            part.Node.LocalPosition = Vector2.Round((new Vector2(x, height) + part.Offset) * 2) / 2;
            size = new(x + part.Size.X + part.Offset.X, height);
            x = size.X + part.NextOffset.X + GetMargin(_partList.Count, i);
        }
        return size;
    }

    private WorldTextPart CreatePart()
    {
        var part = _isSpecial
            ? Templates.Instantiate<WorldTextPartSpecial>(AnchorTrans)
            : AnchorTrans.Picture(null, name: nameof(WorldTextPart)).Node.Add<WorldTextPart>();
        part.Renderer.TieWith(Place);
        return part;
    }

    private void SetLanguage(string langCode)
    {
        var language = Type == TextType.SCORE ? TextLanguage.English : LanguageOf(langCode);
        if (_isSpecial && language != Language)
        {
            _isSpecial = false;
            _partList.ForEach(part => part.Remove());
            _partList.Clear();
        }
        Language = language;
    }

    private void UpdateColor()
    {
        for (int i = 0; i < _partList.Count; i++)
        {
            bool isMarked = i >= _tagStartIdx && i < _tagEndIdx;
            _partList[i].Renderer.Color =
                !isMarked ? Color : _tagType == TagType.WEAK ? Constants.CLR_TEXT_WEAK : Constants.CLR_TEXT_STRONG;
        }
    }

    private void UpdateOrder()
    {
        foreach (var part in _partList)
            part.UpdateOrder(SortingLayer, OrderInLayer, MaskInteraction);
    }
}
