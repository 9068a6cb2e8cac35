namespace Bonehall.Game;

/// <summary>The store that sells the products. It answers its listener in a later step.</summary>
public interface IStore
{
    StoreProduct? Find(string productId);

    /// <summary>Connects the listener and delivers what is unfinished.</summary>
    void Start(IStoreListener listener);

    void Purchase(StoreProduct product);

    /// <summary>Delivers every unfinished purchase again, and then tells whether that worked.</summary>
    void Redeliver(Action<bool>? onDone = null);
}

public interface IStoreListener
{
    /// <summary>True finishes the transaction; false leaves it to be delivered again.</summary>
    /// <param name="orderId">The same in every delivery of one purchase.</param>
    bool Deliver(StoreProduct product, string orderId);

    void Refuse(StoreProduct product, PurchaseFailure reason);
}

public enum PurchaseFailure { Cancelled, Unavailable, StoreError }

/// <summary>A product, with its texts in the player's language.</summary>
public sealed record StoreProduct(string Id, string Title, string Description, string Price, bool IsAvailable = true)
{
    /// <summary>The store's own name for it.</summary>
    public string PlatformId { get; init; } = Id;

    public override string ToString() => Id;
}
