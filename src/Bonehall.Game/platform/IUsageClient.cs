namespace Bonehall.Game;

/// <summary>The client of the usage analytics.</summary>
public interface IUsageClient
{
    void EnableExceptionReports();

    void Start(string? appId, string? channelId);

    void RegisterAnonymous(string account, string name);

    void Event(string id, string? label = null, IReadOnlyDictionary<string, object>? parameters = null);

    void PlaceOrder(string account, UsageOrder order);

    void PayOrder(string account, string paymentType, UsageOrder order);
}

/// <summary>An order of one item. Amounts are in hundredths of the currency.</summary>
public sealed record UsageOrder(string Id, int Total, string Currency, UsageOrderItem Item);

public sealed record UsageOrderItem(string Id, string Category, string Name, int UnitPrice, int Quantity);
