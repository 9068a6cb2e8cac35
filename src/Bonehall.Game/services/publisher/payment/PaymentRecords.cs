/*
 * Holds the data that passes between the game, the payment managers and the store: products,
 * purchase requests, prices and raw order details. A product's kind decides which success delegate
 * of a request runs. Prices and order details are read from JSON, and JSON null becomes an empty
 * result.
 */
using System.Text.Json;

namespace com.vorlix.corvels;

public enum E_GameStoreConsumable { Consumable, NonConsumable, Subscription }

public sealed record GameStoreProduct(string ProductID, string ProductName, string ProductDesc, E_GameStoreConsumable Kind)
{
    /// <summary>
    /// The id also serves as name and description.
    /// </summary>
    public GameStoreProduct(string id, E_GameStoreConsumable kind) : this(id, id, id, kind)
    {
    }

    /// <summary>
    /// A subscription counts as not consumable, so its success goes to nonconsumableDelegate.
    /// </summary>
    public bool Consumable => Kind == E_GameStoreConsumable.Consumable;
}

/// <summary>One request to buy, with what is to happen after it.</summary>
public sealed record GameStorePurchaserOptions(
    string product,
    Action<IPaymentCallbackMsg>? consumableDelegate,
    Action<IPaymentCallbackMsg>? nonconsumableDelegate,
    Action<IPaymentCallbackMsg>? failDelegate)
{
    /// <summary>
    /// Fills one success slot and leaves the other null: with isConsumable true,
    /// nonconsumableDelegate is null.
    /// </summary>
    public static GameStorePurchaserOptions For(string product, bool isConsumable, Action<IPaymentCallbackMsg>? onSuccess, Action<IPaymentCallbackMsg>? onFail) =>
        new(product, isConsumable ? onSuccess : null, isConsumable ? null : onSuccess, onFail);

    /// <summary>
    /// Goes by the product's kind, not by the flag given to For, and is null if that slot is empty.
    /// </summary>
    public Action<IPaymentCallbackMsg>? SuccessOf(GameStoreProduct bought) => bought.Consumable ? consumableDelegate : nonconsumableDelegate;

    public void Fail(string text) => failDelegate?.Invoke(new PaymentCallbackMsg(text));
}

/// <summary>One row of the store's price table.</summary>
public sealed record GProductPrice(string ProductID = "", string Price = "", string CurrencyType = "")
{
    /// <summary>
    /// Gives Price as long as no localized text was set; an empty text counts as set.
    /// </summary>
    public string LocalizedPrice { get => field ?? Price; init; }

    /// <summary>
    /// The price is "0", so an amount parsed from it is 0.
    /// </summary>
    public static GProductPrice GetDefaultPrice() => new("null", "0", "CNY");

    /// <summary>Empty when the text cannot be read.</summary>
    public static Dictionary<string, GProductPrice> ParseJsonData(string text)
    {
        try
        {
            // The text maps product ids to rows, as in {"gem":{"Price":"6"}}.
            return FrameworkUtils.JsonDeserialize<Dictionary<string, GProductPrice>>(text) ?? [];
        }
        catch (JsonException e)
        {
            Log.Error(e.Message);
            // Malformed JSON is logged and ends as an empty table, so callers can loop over the
            // result without a null check.
            return [];
        }
    }
}

/// <summary>The store's own data of one order.</summary>
public sealed class RawPurchaseDetailInfo
{
    /// <summary>
    /// Built with nameof, so renaming a property changes its key as well.
    /// </summary>
    public const string KEY_ChannelId = nameof(ChannelId), KEY_ProductId = nameof(ProductId),
        KEY_CpOrderNumber = nameof(CpOrderNumber), KEY_ChannelRawPrice = nameof(ChannelRawPrice),
        KEY_ChannelRawCurrency = nameof(ChannelRawCurrency), KEY_ChannelRawTransaction = nameof(ChannelRawTransaction),
        KEY_ChannelRawSku = nameof(ChannelRawSku), KEY_ChannelRawPurchaseData = nameof(ChannelRawPurchaseData),
        KEY_ChannelRawSignature = nameof(ChannelRawSignature);

    public string? ChannelId { get; init; }
    public string? ProductId { get; init; }
    public string? CpOrderNumber { get; init; }
    public string? ChannelRawPrice { get; init; }
    public string? ChannelRawCurrency { get; init; }
    public string? ChannelRawTransaction { get; init; }
    public string? ChannelRawSku { get; init; }
    public string? ChannelRawPurchaseData { get; init; }
    public string? ChannelRawSignature { get; init; }

    /// <summary>
    /// JSON null gives an object whose fields are all null. Nothing is caught here, unlike in
    /// ParseJsonData, so a parsing exception goes on to the caller.
    /// </summary>
    public static RawPurchaseDetailInfo Parse(string json) => FrameworkUtils.JsonDeserialize<RawPurchaseDetailInfo>(json) ?? new();
}
