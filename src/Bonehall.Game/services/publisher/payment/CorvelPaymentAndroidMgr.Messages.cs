/*
 * Takes the payment SDK's answers as plain text and turns them into tracker records, prices and
 * calls to waiting delegates. The request message leaves its pay method in lastPaymentMethod for
 * the later success record. The process and failure messages clear isPurchasing, which lets
 * BuyConsumable take the next purchase.
 */
namespace com.vorlix.corvels;

public sealed partial class CorvelPaymentAndroidMgr : IStoreCallback
{
    private string lastPaymentMethod = "";

    public void OnRequestPurchaseCallback(string text)
    {
        Log.Warning($"OnRequestPurchaseCallback :{text}");
        // At least four fields are needed: "A1,gem,x,alipay" gives order A1, product gem and
        // method alipay, and a shorter text records nothing.
        if (text.Split(',') is not [var orderId, var productId, _, var method, ..])
            return;
        lastPaymentMethod = method;
        var price = CorvelPaymentMgr.Instance.GetLocalPrice(productId);
        Trackers.OnRecordPurchaseRequest(orderId, productId, Amount(price.Price), price.CurrencyType, method);
    }

    public void OnProcessPurchaseCallback(string text)
    {
        isPurchasing = false;
        Log.Warning($"OnProcessPurchaseCallback{text}");
        // "gem,9000,A1" succeeds only if gem is registered; other texts go to Fail below.
        if (text.Split(',') is [var id, GamepayConst.RESULT_CODE_SUCCESS, var orderId, ..]
            && GetProductDictionary().TryGetValue(id, out var product))
        {
            if (CorvelPaymentMgr.PriceDict.GetValueOrDefault(id) is { } price)
                Trackers.OnRecordPurchaseSuccess(orderId, id, Amount(price.Price), price.CurrencyType, lastPaymentMethod);
            Log.Warning($"{(product.Consumable ? "" : "non")}consumableDelegate{text}");
            if (_purchase?.SuccessOf(product) is { } succeed)
            {
                // Cleared before the call, so a purchase begun inside the delegate keeps its own
                // options.
                _purchase = null;
                succeed(new PaymentCallbackMsg(text));
                return;
            }
        }
        _purchase?.Fail(text);
    }

    public void OnPurchaseFailedCallback(string text)
    {
        isPurchasing = false;
        Log.Warning("OnPurchaseFailedCallback");
        _purchase?.Fail(text);
    }

    public void OnPriceGetCallback(string text)
    {
        Log.Warning($"OnPriceGetCallback :{text}");
        // Rows replace those with the same id and leave the rest; text without both braces changes
        // no price but still reaches the callback.
        foreach (var (id, price) in text.Contains('{') && text.Contains('}') ? GProductPrice.ParseJsonData(text) : [])
            CorvelPaymentMgr.PriceDict[id] = price;
        onPriceTableGet?.Invoke(text);
    }

    public void OnRestoreCallback(string text)
    {
        if (restoreDelegate == null)
        {
            Log.Warning("OnRestoreCallback delegate is null");
            return;
        }
        Log.Warning($"OnRestoreCallback:{text}");
        var owned = FrameworkUtils.OrElse(() => FrameworkUtils.JsonDeserialize<OrderedDictionary<string, string>>(text), null)
            ?? [];
        // Only the exact text "true" counts: {"a":"true","b":"false"} gives a alone.
        restoreDelegate([.. owned.Where(entry => entry.Value == "true").Select(entry => entry.Key)]);
        SavePaymentState();
    }

    public void OnLoginComplete(string text) => TakeLoginCallback()?.OnLoginComplete(text);

    public void OnLoginFailed(string text) => TakeLoginCallback()?.OnLoginFailed(text);

    /// <summary>
    /// Reads and empties the field in one step, so one Login gets at most one answer.
    /// </summary>
    private ILoginCallback? TakeLoginCallback()
    {
        (var callback, _cachedLoginCallback) = (_cachedLoginCallback, null);
        return callback;
    }
}
