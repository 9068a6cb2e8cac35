namespace Bonehall.Game;

/// <summary>The client of the install attribution.</summary>
public interface IAttributionClient
{
    void Connect(string? apiKey);

    void Transaction(string? apiKey, AttributedPurchase purchase);
}

/// <summary>A purchase as the install attribution is told of it.</summary>
public sealed record AttributedPurchase(
    string? ProductId, string? Currency, int Quantity, double UnitPrice,
    string? TransactionId, string? Receipt, string? Signature);
