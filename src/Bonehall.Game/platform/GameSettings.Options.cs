namespace Bonehall.Game;

public sealed partial record GameSettings
{
    /// <summary>
    /// The taps on the settings' top left (0) and right (1) corners that open the developer panel. Empty, nothing does.
    /// </summary>
    public string DebugTapCode { get; init; } = "0110110110110110110110";

    public string PublisherPrivacyUrl { get; init; } = "";
}
