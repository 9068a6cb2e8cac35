namespace Game.Managers;

public enum E_ITEMIAPType { item1, item2, item3, item4, item5, item6 }

/// <summary>A product of the framework's payments. Its price is a guess until the store has answered.</summary>
public sealed record IAPProdcutItem(
    E_ITEMIAPType GameIAPType, string IconPath, string PurchaseID, bool IsConsumable, string ItemName, string ItemDesc)
{
    public string Price { get; set; } = "";
    public string LocalizedPrice { get; set; } = "";
    public string CurrencyType { get; set; } = "CNY";
}
