/*
 * Connects to the attribution service in Init and again when the game regains focus. For a
 * successful purchase it looks up the store's own record by order number and sends that record's
 * price and currency, not the ones passed in.
 */
using System.Globalization;
using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>Reports starts and store purchases to the install attribution. This edition does not register it.</summary>
public sealed class CorvelsTrackerTenjin : CorvelsTrackerTemplate
{
    private string? api_key = "API_KEY";

    public override void Init()
    {
        api_key = QTenjinConfig.Load(FrameworkUtils.ReadResource("iOSConfig/TenjinConf") ?? "").AnalyticsApiKey;
        CVAppState.Instance.BindEvent_OnGameIsFocused(Connect, "Tenjin->OnGameRefocused");
        Connect();
    }

    public override string? GetChannelID() => "googleplay";

    public override void OnRecordPurchaseSuccess(
        string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
        // Nothing is sent without a record, for another channel, or when the record names a
        // different product.
        if (CorvelPaymentMgr.Instance.FindRawPurchaseDetailInfoByCpOrderNo(orderId)
            is not { ChannelId: "ios" or "appstore" or "googleplay" } raw
            || raw.ProductId != productId)
        {
            return;
        }
        bool isSigned = raw.ChannelId == "googleplay";
        // Parses alike under every device language. A missing or unreadable price, such as
        // "1,299.00" with its separator, becomes 0, and the purchase is still sent.
        double.TryParse(raw.ChannelRawPrice, NumberStyles.Float, CultureInfo.InvariantCulture, out double unitPrice);
        Platform.Current.Attribution.Transaction(api_key, new(raw.ChannelRawSku, raw.ChannelRawCurrency, 1, unitPrice,
            isSigned ? null : raw.ChannelRawTransaction, raw.ChannelRawPurchaseData, isSigned ? raw.ChannelRawSignature : null));
    }

    private void Connect() => Platform.Current.Attribution.Connect(api_key);
}
