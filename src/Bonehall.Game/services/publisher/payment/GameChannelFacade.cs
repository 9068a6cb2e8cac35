/*
 * Forwards static calls to the one CorvelPaymentMgr and holds no state. Callers run Init, then
 * SetAllProductsInfo, and only then BuyItem, since purchases fail until the environment is set.
 */
namespace com.vorlix.corvels;

/// <summary>The framework's payments in a few static calls.</summary>
public static class GameChannelFacade
{
    private static CorvelPaymentMgr Payments => CorvelPaymentMgr.Instance;

    public static void Init(Action? onComplete) => Payments.Init(onComplete);

    public static void SetAllProductsInfo(IEnumerable<GameStoreProduct> products)
    {
        foreach (var product in products)
            Payments.AddProducts(product);
        // Comes after the loop because it runs the init callback, which can then count on the full
        // product list.
        Payments.SetEnvironment();
    }

    public static void Login(Action<string>? onSuccess, Action<string>? onFail) => Login(new LoginCallback(onSuccess, onFail));

    public static void Login(ILoginCallback callback) => Payments.Login(callback);

    public static void RequestNetworkPrice(Action<string> onDoneAction) => Payments.GetPriceTable(onDoneAction);

    /// <summary>
    /// The isConsumable flag must agree with the registered product's kind: success is chosen by
    /// that kind, so with a wrong flag successCallback is not called.
    /// </summary>
    public static void BuyItem(string productId, bool isConsumable,
        Action<IPaymentCallbackMsg>? successCallback, Action<IPaymentCallbackMsg>? failCallback) =>
        Payments.BuyProduct(GameStorePurchaserOptions.For(productId, isConsumable, successCallback, failCallback));

    public static void RestorePurchase(Action<List<string>> onDoneAction) => Payments.RestorePurchases(onDoneAction);

    public static string GetCurrencyTag(string tag) => CorvelPaymentMgr.GetCurrencyTag(tag);

    public sealed class LoginCallback(Action<string>? onLoginSuccess, Action<string>? onLoginFail) : ILoginCallback
    {
        /// <summary>
        /// Either delegate may be null, and its result is then dropped.
        /// </summary>
        public void OnLoginComplete(string msg) => onLoginSuccess?.Invoke(msg);

        public void OnLoginFailed(string error) => onLoginFail?.Invoke(error);
    }
}
