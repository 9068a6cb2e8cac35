/*
 * Joins the product table to GameChannelFacade. Init registers the products and has prices
 * requested from the facade's callback; the prices then go into the table. Both BuyItem overloads
 * look the product up and end in Buyinternal, and a product that is not found is answered through
 * onFail.
 */
using com.vorlix.corvels;
using Game.Managers;

namespace Bonehall.Game;

/// <summary>
/// Sells the rows of the product table through the framework's payments. This edition uses <see cref="PurchaseManager"/> instead.
/// </summary>
public static class GameIAPManager
{
    /// <summary>
    /// Clears the flag when the runtime stops, so that the next Init registers the products again.
    /// </summary>
    static GameIAPManager() => Runtime.Stopped += () => IsInitialized = false;

    public static bool IsInitialized { get; private set; }

    public static void Init()
    {
        if (IsInitialized)
            return;
        // Set before the work starts, so a call to Init from within it returns at once.
        IsInitialized = true;
        InitAllProducts();
    }

    public static void InitAllProducts()
    {
        GameChannelFacade.Init(() => RequestNetworkPrice(null));
        GameChannelFacade.SetAllProductsInfo(IAPProductstTable.Data.Select(item =>
            new GameStoreProduct(
                item.PurchaseID, item.IsConsumable ? E_GameStoreConsumable.Consumable : E_GameStoreConsumable.NonConsumable)));
    }

    /// <summary>
    /// The table is updated before onDoneAction runs, so the callback can already read the new
    /// prices. The facade's own argument is ignored.
    /// </summary>
    public static void RequestNetworkPrice(Action? onDoneAction) => GameChannelFacade.RequestNetworkPrice(_ =>
    {
        IAPProductstTable.UpdatePrice(CorvelPaymentMgr.PriceDict);
        onDoneAction?.Invoke();
    });

    public static void BuyItem(E_ITEMIAPType type, Action<string>? onSuccess, Action<string>? onFail)
    {
        if (IAPProductstTable.GetItem(type) is { } item)
            BuyItem(item.PurchaseID, onSuccess, onFail);
        else
            onFail?.Invoke("[6001]错误的参数，当前商品已下架，请稍后重试。");
    }

    public static void BuyItem(string productId, Action<string>? onSuccess, Action<string>? onFail)
    {
        Log.Info($"GameIAPManager::BuyItem(),{productId}");
        // Callers get plain strings: the product id on success, the message's text on failure.
        if (IAPProductstTable.GetItem(productId) is { } item)
            Buyinternal(item, _ => onSuccess?.Invoke(productId), message => onFail?.Invoke(message.GetMsg()));
        else
            onFail?.Invoke($"IAPProdcutItem is null, check your productId: {productId}");
    }

    public static void Buyinternal(
        IAPProdcutItem item, Action<IPaymentCallbackMsg>? successCallback, Action<IPaymentCallbackMsg>? failCallback) =>
        GameChannelFacade.BuyItem(item.PurchaseID, item.IsConsumable, successCallback, failCallback);

    public static void RestorePurchase(Action<List<string>> onDoneAction) => GameChannelFacade.RestorePurchase(onDoneAction);

    public static string GetCurrencyTag(string tag) => CorvelPaymentMgr.GetCurrencyTag(tag);

    /// <summary>
    /// Takes a zero-based row of the table; an index outside it throws. With a tag of "$", a price
    /// of 4.99 and the type USD, the label is "$4.99 USD".
    /// </summary>
    public static string GetPriceLabelByIndex(int no)
    {
        var item = IAPProductstTable.Data[no];
        return $"{GetCurrencyTag(item.CurrencyType)}{item.Price} {item.CurrencyType}";
    }
}
