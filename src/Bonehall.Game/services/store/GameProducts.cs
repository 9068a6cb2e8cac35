namespace Game.Managers;

/// <summary>Questions about the catalogue of the framework's payments.</summary>
public static class GameProducts
{
    public static bool IsNoncosumable(string id) =>
        IAPProductstTable.Data.Exists(item => item.PurchaseID == id && !item.IsConsumable);
}
