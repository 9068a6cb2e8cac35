/*
 * Keeps the shared products and prices and passes payment calls to the Android manager. Init must
 * come first, then the products, then SetEnvironment, which opens purchases and asks for prices.
 * BuyProduct shows the wait overlay, pauses briefly and forwards the request with delegates that
 * also hide the overlay.
 */
using System.Collections;
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>
/// The framework's payments: its products and prices, and purchases behind a wait overlay. The game itself sells through the
/// store.
/// </summary>
public sealed class CorvelPaymentMgr : SingletonMono<CorvelPaymentMgr>, IPaymentMgr
{
    private const float PurchaseDelay = 0.2f, RestoreDelay = 0.5f;

    private IPaymentMgr? platformPayMgr;
    private Node? m_modelWait;
    private bool bIsEnvSet;

    /// <summary>
    /// PriceDict is static and outlives the instance, so it is emptied when the runtime stops.
    /// </summary>
    static CorvelPaymentMgr() => Runtime.Stopped += () => PriceDict.Clear();

    public static Dictionary<string, GProductPrice> PriceDict { get; } = [];

    public Dictionary<string, GameStoreProduct> ProductDictionary { get; } = [];

    /// <summary>
    /// Calls through this property throw before Init, while those through platformPayMgr with a
    /// null check do nothing.
    /// </summary>
    private IPaymentMgr Bridge =>
        platformPayMgr ?? throw new InvalidOperationException("The payment manager has not been initialised.");

    /// <summary>
    /// Case does not matter: "eur" gives €. An unlisted or empty tag gives $.
    /// </summary>
    public static string GetCurrencyTag(string CurrencyType) =>
        CurrencyType.ToUpperInvariant() switch { "CNY" or "JPY" => "￥", "KOR" => "₩", "EUR" => "€", _ => "$" };

    public void Init(Action? onInitCallback)
    {
        // The overlay doubles as the mark that Init has run.
        if (m_modelWait != null)
            return;
        m_modelWait = Templates.Instantiate<ModelWait>(Node).Node.Hidden();
        CorvelPaymentAndroidMgr.Instance.Init(onInitCallback);
        platformPayMgr = CorvelPaymentAndroidMgr.Instance;
    }

    /// <summary>Of two products with one id, the first stays.</summary>
    public void AddProducts(GameStoreProduct product) => Register(product, "CorvelsPaymentAndroidMgr");

    public void SetEnvironment()
    {
        // Set before the bridge call because that call runs the init callback, and a purchase
        // started there already needs the flag.
        bIsEnvSet = true;
        Bridge.SetEnvironment();
        // The answer can be ignored here, as OnPriceGetCallback itself writes the rows to
        // PriceDict.
        Bridge.GetPriceTable(_ => { });
    }

    public void Login(ILoginCallback callback) => Bridge.Login(callback);

    public void GetPriceTable(Action<string> callback) => Bridge.GetPriceTable(callback);

    public void RefreshRecipt() => platformPayMgr?.RefreshRecipt();

    public void EnablePaymentSandbox(bool actived) => platformPayMgr?.EnablePaymentSandbox(actived);

    public void BuyConsumable(GameStorePurchaserOptions options) => platformPayMgr?.BuyConsumable(options);

    public Dictionary<string, GameStoreProduct> GetProductDictionary() => platformPayMgr?.GetProductDictionary() ?? [];

    public RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo) =>
        platformPayMgr?.FindRawPurchaseDetailInfoByCpOrderNo(cpOrderNo);

    /// <summary>
    /// Never null: an id without a row gives the default price, "0" in CNY.
    /// </summary>
    public GProductPrice GetLocalPrice(string productId) =>
        PriceDict.GetValueOrDefault(productId) ?? GProductPrice.GetDefaultPrice();

    public void Wait(bool isShown) => m_modelWait?.SetActive(isShown);

    public void BuyProduct(GameStorePurchaserOptions options) => StartRoutine(Purchase(options));

    public void BuyProduct(
        string productID, Action<IPaymentCallbackMsg>? successCallback, Action<IPaymentCallbackMsg>? failCallback)
    {
        var product = ProductDictionary.GetValueOrDefault(productID);
        var options = GameStorePurchaserOptions.For(productID, product?.Consumable == true, successCallback, failCallback);
        // Before SetEnvironment an unknown product is let through too, so that Purchase reports
        // the missing environment as the error. Afterwards only registered ids pass.
        if (product != null || !bIsEnvSet)
        {
            BuyProduct(options);
            return;
        }
        Log.Error($"[CorvelsPaymentMgr] product_id: [{productID}] not exist, please try AddProducts()");
        options.Fail("error: please try AddProducts");
    }

    public void RestorePurchases(Action<List<string>> callback)
    {
        RefreshRecipt();
        // Bridge is read when the half second is over, not when the delay is set up.
        Tween.Delay(RestoreDelay, () => Bridge.RestorePurchases(callback)).OnRealTime().OwnedBy(this);
    }

    internal void Register(GameStoreProduct product, string logTag)
    {
        if (ProductDictionary.TryAdd(product.ProductID, product))
            Log.Info($"[{logTag}]add product {product.ProductID}");
    }

    private IEnumerator Purchase(GameStorePurchaserOptions options)
    {
        // This check comes before the overlay is shown, so the early exit has nothing to hide.
        if (!bIsEnvSet)
        {
            Log.Error("[CorvelsPaymentMgr] ERROR : Please SetEnvironment first.");
            options.Fail("error: Please SetEnvironment first.");
            yield break;
        }
        Wait(true);
        // Added behind each of the three delegates, so the overlay goes after the caller's own
        // code has run. A null delegate plus hide is hide alone, so the overlay also closes for a
        // caller that passed none.
        Action<IPaymentCallbackMsg> hide = _ => Wait(false);
        yield return Bonehall.Engine.Wait.RealSeconds(PurchaseDelay);
        BuyConsumable(new(options.product,
            options.consumableDelegate + hide, options.nonconsumableDelegate + hide, options.failDelegate + hide));
    }
}
