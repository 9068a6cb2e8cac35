namespace Bonehall.Game;

/// <summary>What follows from an item's level.</summary>
public static partial class ItemMaster
{
    private const int UnitPrice = 10, ContainerUnitPrice = 5;

    public static void SetData(ItemData dt, int level)
    {
        dt.TargetAmount = AmountEntity.CreateGem(LevelMaster.GetGem(dt.ItemId, level));
        dt.PriceEntity = AmountEntity.CreateGem(dt.ItemId == ItemId.CONTAINER ? ContainerUnitPrice : UnitPrice);
        dt.Value = dt.ItemId switch
        {
            ItemId.BUS => ByLevel(50, 60, 70), // visitors
            ItemId.LIGHT => ByLevel(100, 200, 300), // percent more from the lit display
            ItemId.DRINK => ByLevel(10, 12, 14), // stamina
            ItemId.CONTAINER => 0,
            _ => level,
        };

        int ByLevel(int first, int second, int third) => level switch { 2 => second, 3 => third, _ => first };
    }
}
