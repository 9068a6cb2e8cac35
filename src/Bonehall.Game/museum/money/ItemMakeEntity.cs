namespace Bonehall.Game;

/// <summary>A drop that carries a number of items in place of money.</summary>
public sealed class ItemMakeEntity : MoneyMakeEntity
{
    public int ItemId { get; private init; }

    protected override LongAmountData? Account => DataManager.Instance.Player.GetItem(ItemId)?.Number;

    public static ItemMakeEntity Create(int itemId, int count, Vector2 localPos, Node? parent) =>
        new() { ItemId = itemId, Gold = count, Type = MoneyType.ITEM, LocalPosition = localPos, Parent = parent };
}
