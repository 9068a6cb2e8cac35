namespace Bonehall.Game;

/// <summary>A backup in the player's account, with what describes it there.</summary>
/// <param name="PlayedTime">In milliseconds; -1 for a game that was never saved.</param>
public sealed record SavedGame(string Title, byte[] Data, long PlayedTime = -1)
{
    public string CoverImageUri { get; init; } = "";
    public string Description { get; init; } = "";
    public string DeviceName { get; init; } = "";
    public long ProgressValue { get; init; }
}
