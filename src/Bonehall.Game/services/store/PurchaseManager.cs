/*
 * Sends purchases and restores to the store and turns what it delivers into gems, items or the
 * pass. The answer comes back through StoreListener as OnComplete or OnFailed, and both end in
 * RunOnComplete, which calls the one waiting callback and raises OnEnd. A delivery may also come
 * without a request, and then no callback need be waiting.
 */
namespace Bonehall.Game;

/// <summary>Grants what the store delivers, saves it and tells the player.</summary>
public sealed class PurchaseManager : StoreListener
{
    /// <summary>
    /// A product listed here is consumed on delivery; the pass and the starter are absent because
    /// OnComplete treats them apart.
    /// </summary>
    private static readonly Dictionary<string, Goods> Consumables = new()
    {
        [Constants.IAP_GEM1] = new(Gems: 100),
        [Constants.IAP_GEM5] = new(Gems: 550),
        [Constants.IAP_GEM10] = new(Gems: 1200),
        [Constants.IAP_VALUEPACK] = new(EachItem: 6, Containers: 12, BonusGems: 40),
        [Constants.IAP_TRIALPACK] = new(EachItem: 2, Containers: 4),
    };

    private static PurchaseManager? _instance;

    private Action<bool>? onComplete;

    public new event Action? OnStart;

    /// <summary>Raised after every purchase, failed ones too.</summary>
    public event Action? OnEnd;

    /// <summary>
    /// The found manager is kept while it is alive and looked up again afterwards; the result is
    /// null if no scene has one.
    /// </summary>
    public static PurchaseManager? Instance => _instance = _instance.IfAlive() ?? Scenes.Find<PurchaseManager>();

    public void StartPurchase(string storeId, Action<bool>? onComplete = null)
    {
        OnStart?.Invoke();
        // Without a new callback, one that is already waiting stays in place.
        this.onComplete = onComplete ?? this.onComplete;
        // Before the store is connected, or for an unknown id, the purchase ends here at once and
        // without a notice, since OnFailed is not involved.
        if (IsInitialized && Store.Find(storeId) is { } product)
            Store.Purchase(product);
        else
            RunOnComplete(false);
    }

    public void RestorePurchase(Action<bool>? onComplete = null)
    {
        OnStart?.Invoke();
        if (Platform.Current.IsMobile)
        {
            Store.Redeliver(isSuccess =>
            {
                if (Platform.Current.Kind == DeviceKind.IPhone)
                    Notices.Tell(Utils.Localize(isSuccess ? "T_RESTORE_SUCCESS" : "T_CLOUD_LOAD_FAILED"));
                onComplete?.Invoke(isSuccess);
            });
        }
        else
        {
            Log.Warning($"PurchaseManager: restoring is not supported on {Platform.Current.Kind}.");
            onComplete?.Invoke(false);
        }
        Log.Info("PurchaseManager: 復元処理を実行しました。");
    }

    public void UpdatePurchases() => Store.Redeliver();

    /// <summary>
    /// The field is emptied before the callback runs, so a callback that starts another purchase
    /// can leave its own there.
    /// </summary>
    public void RunOnComplete(bool isSuccess)
    {
        (var completion, onComplete) = (onComplete, null);
        completion?.Invoke(isSuccess);
        OnEnd?.Invoke();
    }

    protected override void OnCreate()
    {
        // The routine started by the base waits for the game scene, so this node has to outlive
        // scene changes.
        Node.KeepAcrossScenes = true;
        base.OnCreate();
        Log.Info("PurchaseManager: init");
    }

    protected override void OnComplete(StoreProduct product)
    {
        Log.Info($"OnPurchaseComplete: {product.Id}, {product.PlatformId}, {product.IsAvailable}");
        var data = DataManager.Instance;
        var goods = Consumables.GetValueOrDefault(product.Id);
        // Must be set before SaveWithReceipt, which writes a receipt only for a consumed product.
        // Without a receipt Deliver returns false and the purchase stays with the store.
        consumePurchase = goods != null;
        if (product.Id == Constants.IAP_PASS)
        {
            // It stays with the store, which delivers it again at every start.
            data.Game.UpdatePass(true);
            RunOnComplete(true);
            return;
        }
        if (goods == null && product.Id != Constants.IAP_STARTER)
        {
            OnFailed(product, PurchaseFailure.Unavailable);
            return;
        }

        goods?.Grant(data);
        // Comes after the grant, so that the goods and the receipt reach the disk in the same
        // write.
        SaveWithReceipt();
        CloudSaveDialog.RunCloudSave(null, false);
        string text = Utils.Localize("T_PUR_SUCCESS");
        // A translation may place the title with "{0}"; otherwise the title is put at its end.
        Notices.Tell(text.Contains("{0}") ? text.Replace("{0}", product.Title) : text + product.Title);
        if (goods != null && data.Game.IsPass.Value)
            data.Game.PassIap.SetDate(data.Network.UtcDateNow);
        RunOnComplete(true);
    }

    protected override void OnFailed(StoreProduct product, PurchaseFailure reason)
    {
        Log.Info($"OnPurchaseFailed ({product}, {reason})");
        Notices.Tell($"{Utils.Localize("T_PUR_FAILED")}\n{reason}");
        RunOnComplete(false);
    }

    /// <param name="BonusGems">These do not count as bought.</param>
    private sealed record Goods(int Gems = 0, int EachItem = 0, int Containers = 0, int BonusGems = 0)
    {
        public void Grant(DataManager data)
        {
            if (EachItem > 0)
            {
                // The value pack adds 12 containers and 6 of each other item. The player must have
                // an entry for every ItemId, or the grant throws.
                foreach (var id in Enum.GetValues<ItemId>())
                    data.Player.GetItem(id)!.Number.Add(id == ItemId.CONTAINER ? Containers : EachItem, isPurchase: true);
            }
            if (Gems > 0)
                data.GemAmount.Add(Gems, isPurchase: true);
            if (BonusGems > 0)
                data.GemAmount.Add(BonusGems);
        }
    }
}
