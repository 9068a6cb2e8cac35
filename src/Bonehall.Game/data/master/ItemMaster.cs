namespace Bonehall.Game;

/// <summary>What follows from an item's level.</summary>
public static partial class ItemMaster
{
    private const int UnitPrice = 10, ContainerUnitPrice = 5;

    public static void SetData(ItemData dt, int level)
    {
        dt.TargetAmount = AmountEntity.CreateGem(LevelMaster.GetGem(dt.ItemId, level));
        dt.PriceEntity = AmountEntity.CreateGem(dt.ItemId == ItemId.CONTAINER ? ContainerUnitPrice : UnitPrice);
        Action<ItemData, int>? setValue = dt.ItemId switch
        {
            ItemId.BUS => SetBusData,
            ItemId.LIGHT => SetLightData,
            ItemId.DRINK => SetDrinkData,
            ItemId.CONTAINER => null,
            _ => SetBaseData,
        };
        setValue?.Invoke(dt, level);
    }

    /// <summary>The visitors that the bus brings.</summary>
    public static void SetBusData(ItemData dt, int level) => dt.Value = level switch { 2 => 60, 3 => 70, _ => 50 };

    /// <summary>How many percent more the lit display earns.</summary>
    public static void SetLightData(ItemData dt, int level) => dt.Value = level switch { 2 => 200, 3 => 300, _ => 100 };

    /// <summary>The stamina that the drink restores.</summary>
    public static void SetDrinkData(ItemData dt, int level) => dt.Value = level switch { 2 => 12, 3 => 14, _ => 10 };

    public static void SetBaseData(ItemData dt, int level) => dt.Value = level;
}
