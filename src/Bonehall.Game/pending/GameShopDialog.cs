/*
 * Provides the shop dialog through GetDialog, with a factory that adds it to a "ShopDialog" group.
 * View updates do nothing for either use type.
 */
namespace Bonehall.Game;

// PENDING(status): the real classes replace this file. Test a dig with reserved items then (GameResearchDialog.UseReserved).
public enum ItemUseType { MUSEUM = 1, DIG = 2 }

public sealed class GameShopDialog : GameDialog
{
    /// <summary>
    /// Null for every item id, so a caller must check before it reaches for ItemButton, which is
    /// null too.
    /// </summary>
    public GameItemPart? GetItemPart(ItemId itemId) => null;
    public void UpdateView(ItemUseType useType) { }
}

public sealed class GameItemPart : ObjectBase
{
    public GameItemButton? ItemButton => null;
}

public sealed class GameItemButton : WorldButton
{
    public bool SaveEnable { get; set; }
    public Vector2 AppealOffsetPosition { get; set; }
    public void UpdateView(ItemUseType useType) { }
}

public sealed partial class GameReference
{
    public GameShopDialog? GetShopDialog(bool isCreate) => GetDialog(parent => parent.Group("ShopDialog").Add<GameShopDialog>(), isCreate);
}
