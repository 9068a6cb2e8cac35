/*
 * Sells products for nothing while making sure that a consented purchase reaches the game.
 * Purchase writes an order to the ledger and then delivers it; once the listener accepts, Finish
 * strikes it out. An order not accepted stays in the file, and Start or a later Redeliver offers
 * it again under the same id.
 */
namespace Bonehall.Device;

/// <summary>
/// A store that charges nothing. Its ledger holds each purchase from the player's consent until the game has finished it.
/// </summary>
/// <param name="onCall">Is told each call, as <see cref="FolderService"/> is.</param>
public sealed class LocalStore(string ledgerFile, Func<string, Action?>? onCall = null)
    : FolderService(onCall: onCall), IStore
{
    /// <summary>
    /// Doubles as the catalogue: Find returns null for an id that is not listed here.
    /// </summary>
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

    /// <summary>Far more than the orders that wait fill, some tens of bytes each: a larger ledger is damage.</summary>
    private const long LedgerLimit = 1 << 20;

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
            // The order is on disk before it is delivered, so a stop between the two loses
            // nothing. If the write fails, the listener gets a refusal and no product.
            Run(() =>
            {
                var (ledger, orderId) = (ReadLedger(), $"{Guid.NewGuid():N}");
                ledger[orderId] = product.Id;
                WriteJson(ledgerFile, ledger);
                return () => Deliver(orderId, product.Id);
            }, _ => _listener?.Refuse(product, PurchaseFailure.StoreError));
        });

    public void Redeliver(Action<bool>? onDone = null) => Run(() =>
    {
        var unfinished = ReadLedger();
        return () =>
        {
            foreach (var (orderId, productId) in unfinished)
                Deliver(orderId, productId);
            // Tells whether the ledger was read and a listener was there, not whether the orders
            // were accepted.
            onDone?.Invoke(_listener != null);
        };
    }, error =>
    {
        Log.Warning($"The store's ledger could not be read: {error}");
        onDone?.Invoke(false);
    });

    /// <summary>The product of every unfinished order, oldest first.</summary>
    private OrderedDictionary<string, string> ReadLedger() =>
        ReadJsonUpTo<OrderedDictionary<string, string>>(ledgerFile, LedgerLimit) ?? [];

    private void Deliver(string orderId, string productId)
    {
        // An order whose product has left the catalogue is still delivered, with its id as title
        // and marked unavailable. Without a listener the comparison is false and the order stays.
        if (_listener?.Deliver(Find(productId) ?? new(productId, productId, "", "", IsAvailable: false), orderId) == true)
            Finish(orderId);
    }

    /// <summary>
    /// Reads the ledger afresh, since other orders may have come or gone since the delivery. A
    /// failed write is only logged, so the listener can be handed the same order id again.
    /// </summary>
    private void Finish(string orderId) => Run(() =>
    {
        var ledger = ReadLedger();
        ledger.Remove(orderId);
        WriteJson(ledgerFile, ledger);
        return () => { };
    }, error => Log.Warning($"The store's ledger could not be written: {error}"));
}
