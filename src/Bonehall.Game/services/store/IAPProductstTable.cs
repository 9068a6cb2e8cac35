/*
 * Holds a fixed catalogue of six products in one static list, finds a row by enum value or
 * purchase id, and writes fetched prices into the rows. The rows are shared and mutable, so a
 * price written by UpdatePrice shows in each row already handed out. When the runtime stops, the
 * list is rebuilt with its starting prices, and rows taken before that no longer belong to it.
 */
using com.vorlix.corvels;

namespace Game.Managers;

/// <summary>The catalogue of the framework's payments. None of it is sold in this game.</summary>
public static class IAPProductstTable
{
    static IAPProductstTable() => Runtime.Stopped += () => Data = CreateRows();

    public static List<IAPProdcutItem> Data { get; private set; } = CreateRows();

    public static IAPProdcutItem? GetItem(E_ITEMIAPType type) => Data.Find(item => item.GameIAPType == type);

    public static IAPProdcutItem? GetItem(string key) =>
        Data.Find(item => item.PurchaseID.Equals(key, StringComparison.OrdinalIgnoreCase));

    public static void UpdatePrice(Dictionary<string, GProductPrice> priceTable)
    {
        foreach (var item in Data)
        {
            // A product that the table lacks keeps the price it had.
            if (priceTable.GetValueOrDefault(item.PurchaseID) is { } row)
                (item.Price, item.LocalizedPrice, item.CurrencyType) = (row.Price, row.LocalizedPrice, row.CurrencyType);
        }
    }

    public static string GetCurrencyTag(string c) => CorvelPaymentMgr.GetCurrencyTag(c);

    private static List<IAPProdcutItem> CreateRows() =>
    [
        Row(E_ITEMIAPType.item1, "item1", "오브 100개", "0.99"),
        Row(E_ITEMIAPType.item2, "item2", "오브 600개", "2.99"),
        Row(E_ITEMIAPType.item3, "item3", "오브 1200개", "4.99"),
        Row(E_ITEMIAPType.item4, "item4", "오브 4000개", "9.99"),
        Row(E_ITEMIAPType.item5, "item5", "오브 7600개", "19.99"),
        Row(E_ITEMIAPType.item6, "fixed1", "오브 7600개", "19.99"),
    ];

    /// <summary>
    /// The id ends the purchase id, while the icon path is the enum member's name: the last row has
    /// the icon "item6" but an id ending in "fixed1".
    /// </summary>
    private static IAPProdcutItem Row(E_ITEMIAPType type, string id, string name, string price) =>
        new(type, $"{type}", $"com.brassik.ferrolan.{id}", IsConsumable: true, name, name)
        {
            Price = price,
            LocalizedPrice = price,
            CurrencyType = "$",
        };
}
