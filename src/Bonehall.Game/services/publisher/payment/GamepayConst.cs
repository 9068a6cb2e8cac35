/*
 * Holds the codes and words used with the payment SDK.
 */
namespace com.vorlix.corvels;

/// <summary>The payment SDK's codes.</summary>
public static class GamepayConst
{
    public const int REQUEST_TYPE_ALIPAY = 0, REQUEST_TYPE_WXPAY = 1;

    /// <summary>
    /// These are texts, not numbers: OnProcessPurchaseCallback compares the second field of its
    /// message with RESULT_CODE_SUCCESS as it stands.
    /// </summary>
    public const string RESULT_CODE_SUCCESS = "9000", RESULT_CODE_PAYING = "8000", RESULT_CODE_FAIL = "4000",
        RESULT_CODE_CANCEL = "6001", RESULT_CODE_NETWORK_ERR = "6002", RESULT_CODE_UNKNOWN = "6004",
        RESULT_CODE_ALLUNKNOWN = "0000";

    public const string UNKNOWN = "unknown", REQUEST_STATE_PURCHASE = "dopurchase", REQUEST_STATE_RESTORE = "restorepurchase",
        REQUEST_PAYMETHOD_ALIPAY = "alipay", REQUEST_PAYMETHOD_WXPAY = "wxpay";
}
