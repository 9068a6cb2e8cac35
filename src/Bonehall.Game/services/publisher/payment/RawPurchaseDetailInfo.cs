/*
 * Carries the details of one store order as nullable strings, filled from JSON by Parse.
 * CorvelsTrackerTenjin reads them to report a purchase.
 */
namespace com.vorlix.corvels;

/// <summary>The store's own data of one order.</summary>
public sealed class RawPurchaseDetailInfo
{
    /// <summary>
    /// Each key is taken with nameof from the property it stands for, so renaming a property also
    /// changes the key's text.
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
    /// A JSON text of null gives an empty record, so callers test the single fields and not the
    /// result.
    /// </summary>
    public static RawPurchaseDetailInfo Parse(string json) =>
        FrameworkUtils.JsonDeserialize<RawPurchaseDetailInfo>(json) ?? new();
}
