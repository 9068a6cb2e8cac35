/*
 * Describes shop entries and builds them. CreateBuy and CreateUse both go through the private
 * Create, which makes an entry with only its id and passes it to a ShopMaster method to fill in.
 */
namespace Bonehall.Game;

/// <summary>How an entry is paid: with money through the store, or with the game's own currency.</summary>
public enum ShopType { PURCHASE = 1, USE = 2 }

public enum ShopId { PURCHASE_STARTER = 101 }

/// <summary>An entry of a shop's catalogue. It lives in memory only.</summary>
public sealed class ShopData : Data, IRelationSave
{
    private string _amountString = "";

    private ShopData(int id) => InitRelationData("shop", id);

    public int ShopId => Id;

    public ShopType ShopType { get; set; } = ShopType.USE;

    public string StoreId { get; set; } = "";

    public string Name { get; set; } = "";

    public int Rate { get; set; }

    public int Amount { get; set; }

    /// <summary>
    /// Without a text of its own it shows Amount: an Amount of 500 and an empty text read "500".
    /// </summary>
    public string AmountString { get => _amountString.Length > 0 ? _amountString : $"{Amount}"; set => _amountString = value; }

    public int TargetAmount { get; set; }

    public string Explanation { get; set; } = "";

    public static ShopData CreateBuy(int id) => Create(id, ShopMaster.SetBuyData);

    public static ShopData CreateUse(int id) => Create(id, ShopMaster.SetUseData);

    public ShopData SetData(string storeId, ShopType type, string name, int rate, int amount, int targetAmount, string amountStr)
    {
        (StoreId, ShopType, Name, Rate, Amount, TargetAmount, AmountString) =
            (storeId, type, name, rate, amount, targetAmount, amountStr);
        return this;
    }

    /// <summary>
    /// Passes the raw _amountString, not AmountString, so that the copy of an entry without a text
    /// keeps following its own Amount instead of freezing the number. Null changes nothing, and the
    /// id stays.
    /// </summary>
    public void SetData(ShopData? dt)
    {
        if (dt != null)
            SetData(dt.StoreId, dt.ShopType, dt.Name, dt.Rate, dt.Amount, dt.TargetAmount, dt._amountString);
    }

    void IRelationSave.RelationLoad(string fileName) { }

    void IRelationSave.RelationLoad(ILegacyReader reader) { }

    void IRelationSave.RelationSave(string fileName) { }

    private static ShopData Create(int id, Action<ShopData, int> fill)
    {
        var entry = new ShopData(id);
        fill(entry, id);
        return entry;
    }
}
