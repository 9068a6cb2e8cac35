/*
 * Lets CorvelPaymentMgr forward its calls to a platform manager with the same methods.
 */
namespace com.vorlix.corvels;

/// <summary>What the payment manager, and each platform's manager beneath it, can do.</summary>
public interface IPaymentMgr
{
    void Init(Action? onInitCallback);
    void Login(ILoginCallback callback);
    void AddProducts(GameStoreProduct product);
    /// <summary>
    /// To be called after Init: CorvelPaymentMgr refuses purchases until then, and the Android
    /// manager runs the init callback here.
    /// </summary>
    void SetEnvironment();
    void BuyConsumable(GameStorePurchaserOptions options);
    void RefreshRecipt();
    void RestorePurchases(Action<List<string>> callback);
    void EnablePaymentSandbox(bool actived);
    void GetPriceTable(Action<string> callback);
    RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo);
    Dictionary<string, GameStoreProduct> GetProductDictionary();
}
