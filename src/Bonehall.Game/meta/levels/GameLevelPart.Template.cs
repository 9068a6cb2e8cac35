/*
 * Builds the visible parts of a level row. BuildRow makes the card and the badge and hands the
 * middle to a callback, which puts it together from BuildItemLevel, BuildValue and BuildPrice.
 * Derived rows use the same helpers with their own layouts.
 */
namespace Bonehall.Game;

public partial class GameLevelPart
{
    public const float RowWidth = 204;

    protected GameLevelInfo _lvInfo = null!;
    protected MoneyButton _moneyBtn = null!;
    private ObjectBase _newRdr = null!;
    /// <summary>
    /// Null for rows built without an offer; ShowPrice checks for that.
    /// </summary>
    private GemRelation? _gemRelation;

    /// <summary>A tall row with a title, a sentence on what the level brings, and a meter.</summary>
    /// <param name="portrait">Builds the picture, which has 38 by 38.</param>
    public static GameLevelPart BuildFeature(Node parent, string name, float y, Action<Node> portrait, string unit,
        string format) =>
        BuildRow<GameLevelPart>(parent, name, y, height: 54, (row, root) =>
        {
            portrait(root.Panel("ui_portrait", (46, 46), at: (-76, 0.5f)).Node);
            root.StripCaption($"status_{name}", at: (-6, 18.5f), width: 88, Align.Left);
            root.Paragraph($"status_{name}_effect", at: (-49, 8.5f), box: (148, 8), Align.Left);
            row._lvInfo = GameLevelInfo.Build(root, at: (72, 18.5f))
                .WithMeter(root.Gauge(at: (-18, -19), size: (64, 7), Hue.Gold2));
            row.BuildValue(root, at: (-38, -6), format);
            root.Picture(unit, at: (-45, -6));
            row.BuildPrice(root, y: -12, hasOffer: true);
        });

    /// <summary>An item's row. Its owner puts the unit of the value on <paramref name="unit"/>.</summary>
    public static GameLevelPart BuildItem(Node parent, float y, out ObjectRenderer unit)
    {
        var part = BuildRow<GameLevelPart>(parent, "level", y, height: 40, (row, root) =>
        {
            row.BuildItemLevel(root);
            // The pale blue of the gain needs a dark ground.
            root.Panel("ui_plate", (92, 22), at: (-6, 0));
            row.BuildValue(root, at: (-30, 0), "{0}");
            row.LevelValue!.ValueText.Color = Color.White;
            row.BuildPrice(root, y: 0.5f, hasOffer: false);
        });
        // Starts without a sprite, and the out parameter lets the owner set one.
        unit = part.Node.Picture(null, at: (-40, 0), name: "unit").AsObject();
        return part;
    }

    /// <summary>
    /// The callback has to assign _lvInfo and _moneyBtn, since UpdateView uses both without a null
    /// check. LevelValue may stay null.
    /// </summary>
    protected static T BuildRow<T>(Node parent, string name, float y, float height, Action<T, Node> build,
        string card = "ui_card")
        where T : GameLevelPart, new() => Templates.Build<T>(name, parent, (row, root) =>
        {
            root.LocalY = y;
            root.Panel(card, (RowWidth, height));
            build(row, root);
            // Sits at the card's upper left corner: for a height of 54 that is x = 11 - 102 = -91
            // and y = 27 - 5 = 22. It stays hidden until UpdateInfo finds something to announce.
            row._newRdr = root.Picture("ui_badge_new", at: (11 - RowWidth / 2, height / 2 - 5)).Node.Hidden()
                .Add<ObjectRenderer>();
        });

    protected void BuildItemLevel(Node root)
    {
        root.Picture("game_label_levelup", at: (-76, 7));
        _lvInfo = GameLevelInfo.Build(root, at: (-76, -8));
    }

    protected void BuildValue(Node root, Xy at, string format) =>
        LevelValue = GameLevelValue.Build(root, at, FontAtlas.ScorePlain, format);

    /// <summary>At the row's right end. The gem offer comes to its left.</summary>
    protected void BuildPrice(Node root, float y, bool hasOffer, string? icon = null, Action? onClick = null)
    {
        // The right edge is 102 - 4 = 98. A plain button of 56 is centred at 70 and one with an
        // icon, 74 wide, at 61, so both end at the same edge. The offer then lands at 29 or 11.
        float width = icon == null ? 56 : 74, right = RowWidth / 2 - 4;
        // The lambda reads _moneyBtn when clicked, by which time the assignment has been made.
        _moneyBtn = root.PriceButton("levelup", at: (right - width / 2, y), onClick ?? (() => OnLevelup(_moneyBtn)),
            size: (width, 26), icon);
        if (hasOffer)
            _gemRelation = root.GemOffer(at: (right - width - 13, y), isNarrow: true);
    }
}
