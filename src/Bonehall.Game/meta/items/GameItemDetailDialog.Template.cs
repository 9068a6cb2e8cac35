/*
 * Builds the item detail dialog: name, picture and explanation on top, the level rows below, and
 * the stock card with its buy buttons. The three level parts are built together, and Show later
 * puts the chosen one in the level row and hides the others. Labels and sprites left null here are
 * filled in by UpdateView.
 */
namespace Bonehall.Game;

public sealed partial class GameItemDetailDialog
{
    /// <summary>
    /// The two row heights are measured inside the group at RowsY. They lie 44 apart, which is the
    /// height of the stock card.
    /// </summary>
    private const float RowsY = -127, LevelRowY = 11, StockRowY = -33;

    private readonly List<GameGemToItemButton> _gemBtnList = [];
    private SpriteRenderer _iconRdr = null!, _unitRdr = null!;
    private ObjectRenderer _levelUnitRdr = null!;
    private GameLight _rays = null!;
    private Label _name = null!, _exp = null!;
    private GameLevelPart _levelPart = null!;
    private GameLevelToolPart _levelToolPart = null!;
    private GameLevelRadarPart _levelRadarPart = null!;
    private Node _numPart = null!;
    private ScoreText _numberTxt = null!;

    [Template("Prefabs/Dialog/ItemDetailDialog")]
    private void Build(Node root)
    {
        // The size is only a start, since PlaceStock sets it again on showing. No close action is
        // given here because the stock card has its own close button.
        var frame = BuildFrame(root, SortingLayerName.ShopDetailDialog, size: (232, 208), title: null, icon: "", onClose: null);
        _name = frame.Ribbon(null, "gem", at: (0, -3), width: 176);
        var showcase = frame.Panel("ui_portrait", (72, 70), at: (-66, -57)).Node;
        _rays = GameLight.Create(showcase);
        (_rays.FadeinAlpha, _rays.Node.LocalScale) = (0.35f, new(1.1f));
        _iconRdr = showcase.Picture(null);
        _iconRdr.Node.LocalScale = new(1.5f);
        _exp = frame.Panel("ui_card", (128, 70), at: (38, -57)).Node.Paragraph(null, at: (-57, 0), box: (114, 60), Align.Left);
        _exp.LineHeight = 9;

        var rows = frame.Group("rows", at: (0, RowsY));
        _levelPart = GameLevelPart.BuildItem(rows, LevelRowY, out _levelUnitRdr);
        _levelToolPart = GameLevelToolPart.BuildMachine(rows);
        _levelRadarPart = GameLevelRadarPart.Build(rows);

        _numPart = rows.Card("stock", (GameLevelPart.RowWidth, 44), at: (0, StockRowY));
        _numPart.StripCaption("item_stock", at: (-60, 11.5f), width: 74);
        _numPart.Panel("ui_card_well", (74, 20), at: (-60, -6));
        _unitRdr = _numPart.Picture(null, at: (-69, -6));
        _numberTxt = _numPart.Score(at: (-59, -6), Align.Left, font: FontAtlas.ScorePlain, color: Hue.Earth0);
        // The second button sells 10, the amount from which GameGemToItemButton gives its
        // discount.
        _gemBtnList.AddRange(GameGemToItemButton.Build(_numPart, 1, at: (10, 1)),
            GameGemToItemButton.Build(_numPart, 10, at: (70, 1)));
        _numPart.CloseButton(at: (0, -39), OnClose);
    }

    /// <summary>The frame ends just under the stock's card, which carries the close button.</summary>
    private void PlaceStock(float y)
    {
        _numPart.LocalY = y;
        // With the stock in its own row the result is 44 + 127 + 33 = 204; moved up to the level
        // row it is 44 + 127 - 11 = 160.
        ResizeFrame(44 - RowsY - y);
    }
}
