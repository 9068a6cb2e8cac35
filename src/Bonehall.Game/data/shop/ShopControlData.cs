/*
 * Builds the entry list of one shop type: PURCHASE gets the starter entry at once, while other
 * entries come through Add.
 */
namespace Bonehall.Game;

/// <summary>The catalogue of one kind of shop.</summary>
public sealed class ShopControlData : ControlData<ShopData>
{
    private ShopControlData(ShopType type) : base((int)type)
    {
        if (type == ShopType.PURCHASE)
            Add(ShopData.CreateBuy((int)ShopId.PURCHASE_STARTER));
    }

    public ShopType Type => (ShopType)Id;

    public static ShopControlData Create(ShopType type) => new(type);

    public void Add(ShopData dt) => List.Add(dt);

    /// <summary>
    /// The first match in list order, or null when none has this id.
    /// </summary>
    public ShopData? GetByStoreId(string storeId) => List.Find(entry => entry.StoreId == storeId);
}
