namespace Bonehall.Game;

public sealed partial record GameSettings
{
    /// <summary>
    /// Where transfers are kept; two computers that share it can move a game. A relative path starts in the player's folder.
    /// </summary>
    public string BackendFolder { get; init; } = "backend";

    /// <summary>The scheme and domain of the advert feed.</summary>
    public string AdFeedHost { get; init; } = "";

    /// <summary>What the picture paths of a feed in HTML are relative to.</summary>
    public string PublisherUrl { get; init; } = "";
}
