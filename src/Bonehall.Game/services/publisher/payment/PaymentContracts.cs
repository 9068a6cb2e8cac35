/*
 * Defines what the payment managers, their callers and the SDK's message handlers share. Requests
 * go out through IPaymentMgr, SDK answers come in through IStoreCallback, and results reach the
 * caller as IPaymentCallbackMsg or through ILoginCallback.
 */
namespace com.vorlix.corvels;

public interface IPaymentCallbackMsg
{
    string GetMsg();
}

/// <summary>
/// The text defaults to empty, for results that have nothing to tell.
/// </summary>
public sealed class PaymentCallbackMsg(string tMsg = "") : IPaymentCallbackMsg
{
    public string GetMsg() => tMsg;
}

/// <summary>
/// The Android manager calls one of the two methods, once at most for each Login.
/// </summary>
public interface ILoginCallback
{
    void OnLoginComplete(string msg);
    void OnLoginFailed(string error);
}

/// <summary>What the payment manager, and each platform's manager beneath it, can do.</summary>
public interface IPaymentMgr
{
    void Init(Action? onInitCallback);
    void Login(ILoginCallback callback);
    void AddProducts(GameStoreProduct product);
    void SetEnvironment();
    void BuyConsumable(GameStorePurchaserOptions options);
    void RefreshRecipt();
    void RestorePurchases(Action<List<string>> callback);
    void EnablePaymentSandbox(bool actived);
    void GetPriceTable(Action<string> callback);
    /// <summary>
    /// Null is a valid answer, for a manager that has no order data.
    /// </summary>
    RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo);
    Dictionary<string, GameStoreProduct> GetProductDictionary();
}

/// <summary>The payment SDK's messages.</summary>
public interface IStoreCallback
{
    /// <summary>
    /// The text starts with product id, result code and order id, separated by commas.
    /// </summary>
    void OnProcessPurchaseCallback(string text);
    void OnPurchaseFailedCallback(string text);
    void OnRestoreCallback(string text);
    void OnRequestPurchaseCallback(string text);
    void OnPriceGetCallback(string text);
}

/// <summary>The payment SDK's codes.</summary>
public static class GamepayConst
{
    public const int REQUEST_TYPE_ALIPAY = 0, REQUEST_TYPE_WXPAY = 1;

    /// <summary>
    /// Compared as text, so "0000" keeps its zeros.
    /// </summary>
    public const string RESULT_CODE_SUCCESS = "9000", RESULT_CODE_PAYING = "8000", RESULT_CODE_FAIL = "4000",
        RESULT_CODE_CANCEL = "6001", RESULT_CODE_NETWORK_ERR = "6002", RESULT_CODE_UNKNOWN = "6004",
        RESULT_CODE_ALLUNKNOWN = "0000";

    public const string UNKNOWN = "unknown", REQUEST_STATE_PURCHASE = "dopurchase", REQUEST_STATE_RESTORE = "restorepurchase",
        REQUEST_PAYMETHOD_ALIPAY = "alipay", REQUEST_PAYMETHOD_WXPAY = "wxpay";
}
