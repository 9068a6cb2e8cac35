namespace Bonehall.Device;

/// <summary>A store that charges nothing. Its ledger holds each purchase from the player's consent until the game has finished it.</summary>
public sealed class LocalStore(string ledgerFile) : FolderService, IStore
{
    private static readonly Dictionary<string, string> TitleTerms = new()
    {
        [Constants.IAP_GEM1] = "store_gem1",
        [Constants.IAP_GEM5] = "store_gem5",
        [Constants.IAP_GEM10] = "store_gem10",
        [Constants.IAP_VALUEPACK] = "store_valuepack",
        [Constants.IAP_TRIALPACK] = "store_trialpack",
        [Constants.IAP_PASS] = "store_pass",
        [Constants.IAP_STARTER] = "T_SHOP_PURCHASE_STARTER",
    };

    private IStoreListener? _listener;

    public StoreProduct? Find(string productId) => TitleTerms.TryGetValue(productId, out string? term)
        ? new(productId, Utils.Localize(term), Utils.Localize("store_no_charge"), Utils.Localize("store_free"))
        : null;

    public void Start(IStoreListener listener)
    {
        _listener = listener;
        Redeliver();
    }

    public void Purchase(StoreProduct product) => OSManager.Instance.ShowDialog(
        product.Title, product.Description, Utils.Localize("store_take"), Utils.Localize("cancel"), answer =>
        {
            if (answer != OSManager.DialogResult.YES)
            {
                _listener?.Refuse(product, PurchaseFailure.Cancelled);
                return;
            }
            Run(() =>
            {
                WriteJson<List<string>>(ledgerFile, [.. ReadLedger(), product.Id]);
                return () => Deliver(product.Id);
            }, _ => _listener?.Refuse(product, PurchaseFailure.StoreError));
        });

    public void Redeliver(Action<bool>? onDone = null) => Run(() =>
    {
        var unfinished = ReadLedger();
        return () =>
        {
            // One of them may have been finished since.
            foreach (string id in unfinished.Where(id => ReadLedger().Contains(id)))
                Deliver(id);
            onDone?.Invoke(_listener != null);
        };
    }, error =>
    {
        Log.Warning($"The store's ledger could not be read: {error}");
        onDone?.Invoke(false);
    });

    private List<string> ReadLedger() => ReadJson<List<string>>(ledgerFile) ?? [];

    private void Deliver(string id)
    {
        if (_listener?.Deliver(Find(id) ?? new(id, id, "", "", IsAvailable: false)) != true)
            return;
        var ledger = ReadLedger();
        ledger.Remove(id);
        WriteJson(ledgerFile, ledger);
    }
}
