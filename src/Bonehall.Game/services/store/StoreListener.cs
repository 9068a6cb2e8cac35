using System.Collections;

namespace Bonehall.Game;

/// <summary>
/// Hears the store. It connects only once the game is up, because a purchase needs the save to be granted into.
/// </summary>
public abstract class StoreListener : Behaviour, IStoreListener
{
    private const string ReceiptPrefix = "receipt_";

    /// <summary>Set for each delivery: true finishes the transaction, false leaves it with the store.</summary>
    protected bool consumePurchase;

    private string _receiptKey = "";

    /// <summary>Raised once, when the products can be asked for.</summary>
    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    protected static IStore Store => Platform.Current.Store;

    private static PreferenceStore Preferences => Platform.Current.Preferences;

    // The store may forget a purchase only when its goods are on disk. Should it fail to, the receipt prevents a second grant.
    bool IStoreListener.Deliver(StoreProduct product, string orderId)
    {
        _receiptKey = ReceiptPrefix + orderId;
        if (Preferences.HasKey(_receiptKey))
            Preferences.Flush();
        else
            OnComplete(product);
        return Preferences.HasKey(_receiptKey) && Preferences.WaitForDisk();
    }

    void IStoreListener.Refuse(StoreProduct product, PurchaseFailure reason) => OnFailed(product, reason);

    protected abstract void OnComplete(StoreProduct product);

    protected abstract void OnFailed(StoreProduct product, PurchaseFailure reason);

    /// <summary>Saves the goods and the receipt of this delivery in one write, so that a crash keeps both or neither.</summary>
    protected void SaveWithReceipt()
    {
        if (consumePurchase && DataManager.Instance.SaveEnable)
            Preferences.SetString(_receiptKey, "1");
        DataManager.Instance.Save();
    }

    protected override void OnCreate() => StartRoutine(Connect());

    private IEnumerator Connect()
    {
        yield return Wait.Until(() => DataManager.Status == DataManagerStatus.SUCCESS && Scenes.Current == GameScene.Name);
        Store.Start(this);
        IsInitialized = true;
        Initialized?.Invoke();
    }
}
