namespace Bonehall.Game;

public sealed partial record GameSettings
{
    public string PrivacyPolicyUrl { get; init; } = "";

    /// <summary>The store's web address, without a path.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>The game's own id in the store.</summary>
    public string PackageId { get; init; } = "bonehall";
}
