/*
 * Builds the purse's nodes and fills the fields that the rest of the class works on. Build has to
 * run before Init, which pairs these texts with their amounts. The gold line sits directly on the
 * root, the limit line is a group shown only during its notice, and the gem and item lines share a
 * group seen through a mask.
 */
namespace Bonehall.Game;

public sealed partial class GameMoneyGauge
{
    private readonly Dictionary<ItemId, ScoreText> _itemTxts = [];
    private SpriteRenderer _moneyBgRdr = null!;
    private ScoreText _moneyTxt = null!, _moneyMaxTxt = null!, _gemTxt = null!;
    private Node _window = null!, _getContents = null!, _limit = null!;

    /// <param name="at">The middle of the gold line; the panel's top edge lies 15 above it.</param>
    public static GameMoneyGauge Create(Node parent, Xy at) => Templates.Build<GameMoneyGauge>("purse", parent, (purse, root) =>
    {
        root.LocalPosition = at;
        purse.Build(root);
    });

    private void Build(Node root)
    {
        _moneyBgRdr = root.Panel("hud_purse", (Width, Openings[0].Height), at: (0, 15), tiled: true);
        _moneyBgRdr.Material = _flash;
        root.Panel("hud_well", (64, 17), at: (9, 0));
        root.Picture("hud_coin", at: (-31, 0));
        _moneyTxt = root.Score(at: (38, 0), Align.Right, name: "gold");

        _limit = root.Group("limit", at: (0, -14.5f));
        _limit.Panel("hud_well", (64, 12), at: (9, 0));
        _limit.Picture("hud_limit_up", at: (-30.5f, -1));
        _moneyMaxTxt = _limit.Score(at: (38, 0), Align.Right, color: Hue.Gold3, format: "/{0:0}");

        // The lines sit one order above the rest of the purse, and the mask covers just that
        // order.
        int order = TemplateSorting.At(root).Order + 1;
        _window = root.Group("window", at: (0, 3));
        // Shifted down by half its height, the mask has its top edge on the window's origin, so
        // scaling the window's y opens it downwards from a fixed top.
        _window.Mask((Width, SpriteMask.Side), at: (0, -SpriteMask.Side / 2), back: order - 1, front: order);
        _getContents = root.Group("lines").Sorted(order: order, mask: MaskInteraction.VisibleInsideMask);
        _getContents.Panel("hud_well", (64, 13), at: (9, -17.5f));
        _getContents.Picture("gem", at: (-31.5f, -18));
        _gemTxt = _getContents.Score(at: (38, -17.5f), Align.Right, name: "gems");
        foreach (var (i, id) in Enum.GetValues<ItemId>().Index())
        {
            // Two cells to a row, 42 apart, with rows 13 apart: i = 3 lands at (21.5, -44.5).
            var cell = _getContents.Group($"item_{(int)id}", at: (i % 2 * 42 - 20.5f, -31.5f - i / 2 * 13));
            cell.Panel("hud_well", (31, 12), at: (4, 0));
            cell.Picture($"game_item_label_{(int)id}", at: (-13, 0));
            _itemTxts[id] = cell.Score(at: (17.5f, 0), Align.Right);
        }
    }
}
