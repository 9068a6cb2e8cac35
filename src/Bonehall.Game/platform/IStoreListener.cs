namespace Bonehall.Game;

/// <summary>Hears how each purchase ends.</summary>
public interface IStoreListener
{
    /// <summary>True finishes the transaction; false leaves it to be delivered again.</summary>
    /// <param name="orderId">The same in every delivery of one purchase.</param>
    bool Deliver(StoreProduct product, string orderId);

    void Refuse(StoreProduct product, PurchaseFailure reason);
}

public enum PurchaseFailure { Cancelled, Unavailable, StoreError }
