/*
 * Carries a product id and its result delegates; For fills one success slot by the caller's flag,
 * and SuccessOf later picks one by the product's kind.
 */
namespace com.vorlix.corvels;

/// <summary>One request to buy, with what is to happen after it.</summary>
public sealed record GameStorePurchaserOptions(
    string product,
    Action<IPaymentCallbackMsg>? consumableDelegate,
    Action<IPaymentCallbackMsg>? nonconsumableDelegate,
    Action<IPaymentCallbackMsg>? failDelegate)
{
    public static GameStorePurchaserOptions For(
        string product, bool isConsumable, Action<IPaymentCallbackMsg>? onSuccess, Action<IPaymentCallbackMsg>? onFail) =>
        new(product, isConsumable ? onSuccess : null, isConsumable ? null : onSuccess, onFail);

    public Action<IPaymentCallbackMsg>? SuccessOf(GameStoreProduct bought) =>
        bought.Consumable ? consumableDelegate : nonconsumableDelegate;

    /// <summary>
    /// Wraps the text in a message; without a fail delegate nothing happens.
    /// </summary>
    public void Fail(string text) => failDelegate?.Invoke(new PaymentCallbackMsg(text));
}
