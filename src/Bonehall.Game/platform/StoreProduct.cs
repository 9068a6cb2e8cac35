namespace Bonehall.Game;

/// <summary>A product, with its texts in the player's language.</summary>
public sealed record StoreProduct(string Id, string Title, string Description, string Price, bool IsAvailable = true)
{
    /// <summary>The store's own name for it.</summary>
    public string PlatformId { get; init; } = Id;

    public override string ToString() => Id;
}
