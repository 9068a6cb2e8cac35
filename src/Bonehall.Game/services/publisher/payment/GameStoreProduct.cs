namespace com.vorlix.corvels;

public enum E_GameStoreConsumable { Consumable, NonConsumable, Subscription }

/// <summary>A product as it is registered with the payment SDK.</summary>
public sealed record GameStoreProduct(string ProductID, string ProductName, string ProductDesc, E_GameStoreConsumable Kind)
{
    public GameStoreProduct(string id, E_GameStoreConsumable kind) : this(id, id, id, kind)
    {
    }

    public bool Consumable => Kind == E_GameStoreConsumable.Consumable;
}
