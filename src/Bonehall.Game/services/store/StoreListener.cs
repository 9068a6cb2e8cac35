using System.Collections;

namespace Bonehall.Game;

/// <summary>Hears the store. It connects only once the game is up, because a purchase needs the save to be granted into.</summary>
public abstract class StoreListener : Behaviour, IStoreListener
{
    /// <summary>Set for each delivery: true finishes the transaction, false leaves it with the store.</summary>
    protected bool consumePurchase;

    /// <summary>Raised once, when the products can be asked for.</summary>
    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    protected static IStore Store => Platform.Current.Store;

    // The store may forget a purchase only when its goods are on disk.
    bool IStoreListener.Deliver(StoreProduct product)
    {
        OnComplete(product);
        return consumePurchase && DataManager.Instance.SaveEnable && Platform.Current.Preferences.WaitForDisk();
    }

    void IStoreListener.Refuse(StoreProduct product, PurchaseFailure reason) => OnFailed(product, reason);

    protected abstract void OnComplete(StoreProduct product);

    protected abstract void OnFailed(StoreProduct product, PurchaseFailure reason);

    protected override void OnCreate() => StartRoutine(Connect());

    private IEnumerator Connect()
    {
        yield return Wait.Until(() => DataManager.Status == DataManagerStatus.SUCCESS && Scenes.Current == GameScene.Name);
        Store.Start(this);
        IsInitialized = true;
        Initialized?.Invoke();
    }
}
