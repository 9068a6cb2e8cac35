/*
 * Sends the game's payment requests to a native Android object and keeps the delegates that wait
 * for its answers. Init starts the plugin and stores its callback, which runs only when
 * SetEnvironment is called. BuyConsumable sets isPurchasing and _purchase, and the SDK's message
 * handlers in the same class read and clear them. Products are held by CorvelPaymentMgr, so both
 * managers work on one dictionary.
 */
using System.Globalization;
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>The bridge to the native payment SDK. It makes one purchase at a time.</summary>
public sealed partial class CorvelPaymentAndroidMgr : BridgeComponent<CorvelPaymentAndroidMgr>, IPaymentMgr
{
    private const string Unavailable = "Item not avaliable.";

    private INativeObject? mBridgeInstance;
    private bool isStarted, isPurchasing;
    private Action? onInitAction;
    private ILoginCallback? _cachedLoginCallback;
    private Action<string>? onPriceTableGet;
    private Action<List<string>>? restoreDelegate;

    /// <summary>The purchase whose actions wait for the SDK's answer.</summary>
    private GameStorePurchaserOptions? _purchase;

    public static CorvelPaymentAndroidMgr Instance => InstanceNamed(nameof(CorvelPaymentAndroidMgr));

    private static INativeObject Peer => PeerOf(AndroidConfig.MGR_CLASS_NAME);

    private static AddonBroadcast Trackers => CorvelsTrackerMgr.Instance.GetPlugin();

    /// <summary>
    /// Looked up on first use and then kept, whereas Peer does its lookup at each access.
    /// </summary>
    private INativeObject CachedPeer => mBridgeInstance ??= Peer;

    public void Init(Action? onInitCallback)
    {
        // Only the first call has an effect; the callback of a later one is dropped.
        if (isStarted)
            return;
        isStarted = true;
        CachedPeer.Call("InitPlugin");
        onInitAction = onInitCallback;
    }

    public void SetEnvironment()
    {
        Log.Info("mCorvelsInstance.Call(SetEnvironment);");
        CachedPeer.Call("SetEnvironment");
        Log.Info("onInitAction.Invoke();");
        // The field is not emptied, so each further SetEnvironment runs the callback again.
        onInitAction?.Invoke();
    }

    public void Login(ILoginCallback callback)
    {
        // Stored ahead of the native call, so an answer that comes during the call finds it. A
        // second login replaces the first one's callback.
        _cachedLoginCallback = callback;
        Log.Info("mCorvelsInstance.Call(Login);");
        CachedPeer.Call("Login");
    }

    public void AddProducts(GameStoreProduct product) => CorvelPaymentMgr.Instance.AddProducts(product);

    public Dictionary<string, GameStoreProduct> GetProductDictionary() => CorvelPaymentMgr.Instance.ProductDictionary;

    /// <summary>
    /// Where there is no store every product succeeds for nothing, so this must never lead to goods in the game.
    /// </summary>
    public void BuyConsumable(GameStorePurchaserOptions options)
    {
        // While the SDK still owes an answer, a further request returns without calling any of its
        // delegates.
        if (isPurchasing)
            return;
        // A failed purchase leaves its options here. Dropping them first means that a request
        // refused below leaves no old caller for a late message to reach.
        _purchase = null;
        // Null for an id that was not registered, which the branches below turn into a failure.
        var product = GetProductDictionary().GetValueOrDefault(options.product);
        // The order decides which error is reported: on Android, an unknown product without a
        // network gives "Network Error", not the unavailable text.
        if (Platform.Current.Kind != DeviceKind.Android)
        {
            BuyWithoutStore(product, options);
        }
        else if (Peer.Call("GetNetworkAndIMEI") is not true)
        {
            options.Fail("Network Error");
        }
        else if (product == null)
        {
            options.Fail(Unavailable);
        }
        else
        {
            (isPurchasing, _purchase) = (true, options);
            Log.Info($"product={product}");
            Log.Info($"product.isConsumable={product.Consumable}");
            // The SDK gets one text with a closing comma, such as "gem,Gem,A gem,true,". Both
            // purchase fields are set before this call, so an answer during it finds its options.
            Peer.Call("PurchaseItem",
                $"{product.ProductID},{product.ProductName},{product.ProductDesc},{(product.Consumable ? "true" : "false")},");
        }
    }

    public void RefreshRecipt() { }

    /// <summary>
    /// Offline, the callback never runs: an empty list would tell the caller that nothing was ever bought.
    /// </summary>
    public void RestorePurchases(Action<List<string>> callback)
    {
        // Forgotten before the network check, so that after an offline request a late answer to an
        // earlier one reaches nobody.
        restoreDelegate = null;
        if (!Platform.Current.Web.IsReachable)
            return;
        Log.Warning("RestorePurchases ");
        restoreDelegate = callback;
        Peer.Call("RestorePurchase");
    }

    /// <summary>The answer goes to whoever asked last.</summary>
    public void GetPriceTable(Action<string> callback)
    {
        // Kept after the answer, so each later price message runs it again until another caller
        // replaces it.
        onPriceTableGet = callback;
        Peer.Call("GetPriceTable");
    }

    public RawPurchaseDetailInfo FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo) =>
        RawPurchaseDetailInfo.Parse(CachedPeer.Call("FindRawPurchaseDetailInfoByCpOrder", cpOrderNo) as string ?? "");

    public void EnablePaymentSandbox(bool actived)
    {
        Log.Info($"Sandbox enabled :{actived}");
        CachedPeer.Call("EnablePaymentSandbox", actived);
    }

    public void ShowSystemAlert(string title, string desc)
    {
        Log.Warning($"{title}:{desc}");
        CachedPeer.Call("ShowAlartDialog", title, desc);
    }

    /// <summary>
    /// Also called by OnRestoreCallback, after the restored ids have been handed over.
    /// </summary>
    public void SavePaymentState() => Peer.Call("SaveInventory");

    /// <summary>The text is not logged: such files hold the game's ids with the payment services.</summary>
    public string ReadFromAssets(string fileName)
    {
        Log.Info($"[PAYMENTMGR] Internal_ReadFromAssets:{fileName}");
        return Peer.Call("ReadTextFileFromAssets", fileName) as string ?? "";
    }

    /// <summary>
    /// Sends the request and the success record together with the same values, without a message
    /// from the SDK.
    /// </summary>
    public void OnRecordPurchaseSuccessOnly(string tradeNo, string productId, string price, string currencyType, string tradeType)
    {
        Trackers.OnRecordPurchaseRequest(tradeNo, productId, Amount(price), currencyType, tradeType);
        Trackers.OnRecordPurchaseSuccess(tradeNo, productId, Amount(price), currencyType, tradeType);
    }

    /// <summary>
    /// The invariant culture reads "4.99" alike on every device, also where the decimal sign is a
    /// comma. Empty or unreadable text gives 0, as does "1,299.00", because this style allows no
    /// thousands separators.
    /// </summary>
    private static float Amount(string price) =>
        float.TryParse(price, NumberStyles.Float, CultureInfo.InvariantCulture, out float amount) ? amount : 0;

    private static void BuyWithoutStore(GameStoreProduct? product, GameStorePurchaserOptions options)
    {
        if (product == null)
        {
            Log.Error($"not product found :{options.product}");
            options.Fail(Unavailable);
            return;
        }
        Log.Info($"product found :{product.ProductID}");
        // The delegate runs at once, with the product id as its message; isPurchasing and
        // _purchase are not involved.
        options.SuccessOf(product)?.Invoke(new PaymentCallbackMsg(product.ProductID));
    }

    /// <summary>The game's ids with the payment services.</summary>
    public sealed class AndroidConfig
    {
        public const string MGR_CLASS_NAME = "com.vorlix.pontrabridge.PontraBridge";

        /// <summary>
        /// Holds the default values until ReadConfig replaces the whole object.
        /// </summary>
        public QAndroidConfigFile Config { get; private set; } = new();

        public static QAndroidConfigFile Load(string json) => FrameworkUtils.LoadConfig<QAndroidConfigFile>(json);

        public void ReadConfig(string json) => Config = Load(json);

        public sealed class QAndroidConfigFile
        {
            public string? WXPAY_APP_ID { get; init; }
            public string? ALIPAY_APP_ID { get; init; }
            public string? SUB_CHANNEL_ID { get; init; }
            public string? PRUCHASE_BASE_UR { get; init; }
            /// <summary>
            /// A new object has both payment services on and the debug mode off.
            /// </summary>
            public bool ACTIVE_ALIPAY { get; init; } = true;
            public bool ACTIVE_WXPAY { get; init; } = true;
            public bool USE_DEBUG_MODE { get; init; }
        }
    }
}
