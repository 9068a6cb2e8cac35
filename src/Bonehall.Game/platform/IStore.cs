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
