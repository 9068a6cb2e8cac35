/*
 * Turns each analytics call into one line of text, which Write prefixes and hands to the log. It
 * keeps no state, so the calls need no order.
 */
namespace Bonehall.Device;

/// <summary>Analytics that go to the local log and no further. Keys, receipts and signatures are left out.</summary>
public sealed class LogTracker : IUsageClient, IAttributionClient
{
    public void EnableExceptionReports() => Write("exception reports on");

    public void Start(string? appId, string? channelId) => Write($"start {appId} {channelId}");

    public void RegisterAnonymous(string account, string name) => Write($"account {account} {name}");

    /// <summary>
    /// Null label and parameters become empty text, and the trim removes the blanks they leave: id
    /// "open" alone gives "event open".
    /// </summary>
    public void Event(string id, string? label, IReadOnlyDictionary<string, object>? parameters) =>
        Write($"event {id} {label} {string.Join(' ', parameters?.Select(entry => $"{entry.Key}={entry.Value}") ?? [])}"
            .TrimEnd());

    public void PlaceOrder(string account, UsageOrder order) =>
        Write($"order {order.Id} {order.Item.Id} {order.Total} {order.Currency}");

    public void PayOrder(string account, string paymentType, UsageOrder order) => Write($"paid {order.Id} {paymentType}");

    /// <summary>
    /// The key is taken but not written, here and in Transaction.
    /// </summary>
    public void Connect(string? apiKey) => Write("connect");

    /// <summary>
    /// Invariant formatting keeps a numeric price the same under any system language: 1.5, not 1,5.
    /// </summary>
    public void Transaction(string? apiKey, AttributedPurchase purchase) =>
        Write(FormattableString.Invariant($"transaction {purchase.ProductId} {purchase.UnitPrice} {purchase.Currency}"));

    private static void Write(string line) => Log.Info($"Tracker: {line}");
}
