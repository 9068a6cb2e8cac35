/*
 * Answers payment calls without a native SDK: login, restore and prices reply at once, and a
 * purchase asks through FakeStoreDialog. It shares the product dictionary of CorvelPaymentMgr, so
 * a product must be registered before it can be bought. Callbacks for login, restore and prices
 * run before the call returns.
 */
namespace com.vorlix.corvels;

/// <summary>Stands in for the payment SDK off the device, with a dialog in place of a store. Nothing installs it.</summary>
public sealed class CorvelPaymentPCStubMgr : BridgeComponent<CorvelPaymentPCStubMgr>, IPaymentMgr
{
    private bool isStarted;

    public static CorvelPaymentPCStubMgr Instance => InstanceNamed(nameof(CorvelPaymentAndroidMgr));

    public void Init(Action? onInitCallback)
    {
        if (isStarted)
            return;
        isStarted = true;
        Log.Warning("CorvelPaymentPCStubMgr::Init()");
        // Runs within Init, unlike the Android manager, which holds its callback until
        // SetEnvironment.
        onInitCallback?.Invoke();
    }

    public void Login(ILoginCallback callback) => callback.OnLoginComplete("");

    public void AddProducts(GameStoreProduct product) =>
        CorvelPaymentMgr.Instance.Register(product, nameof(CorvelPaymentPCStubMgr));

    public Dictionary<string, GameStoreProduct> GetProductDictionary() => CorvelPaymentMgr.Instance.ProductDictionary;

    public void SetEnvironment() { }

    public void RefreshRecipt() { }

    public void BuyConsumable(GameStorePurchaserOptions options)
    {
        if (!GetProductDictionary().TryGetValue(options.product, out var product))
        {
            ShowSystemAlert("错误", "暂时无法购买指定的商品");
            options.Fail("product not found");
            return;
        }
        Log.Info($"product found :{options.product}");
        // Without a delegate for the product's kind no dialog opens and nothing is called.
        if (options.SuccessOf(product) is not { } succeed)
            return;
        Log.Info($"{(product.Consumable ? "" : "non")}consumableDelegate found :{options.product}");
        // The dialog's cancel button leads to the fail delegate.
        Templates.Instantiate<FakeStoreDialog>(Node).ButItem(options.product, succeed, options.failDelegate);
    }

    public void RestorePurchases(Action<List<string>> callback)
    {
        Log.Warning("RestorePurchasesore ");
        callback([]);
    }

    /// <summary>
    /// An empty table that leaves PriceDict alone, so GetLocalPrice does not change.
    /// </summary>
    public void GetPriceTable(Action<string> callback) => callback("{}");

    public void ShowSystemAlert(string title, string desc) => Log.Info($"{title}:{desc}");

    public void EnablePaymentSandbox(bool actived) => Log.Info($"Sandbox enabled :{actived}");

    /// <summary>
    /// Null, as there are no store orders to look up here.
    /// </summary>
    public RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo) => null;
}
