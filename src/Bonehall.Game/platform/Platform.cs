namespace Bonehall.Game;

/// <summary>What the device offers the game.</summary>
public sealed partial record Platform
{
    private static Platform? _current;

    static Platform() => Runtime.Stopped += () => _current = null;

    public static Platform Current => _current ?? throw new InvalidOperationException("No platform is installed.");

    /// <summary>The folder for the player's own files.</summary>
    public required string DataFolder { get; init; }

    public required GameSettings Settings { get; init; }

    public required PreferenceStore Preferences { get; init; }

    /// <summary>Where the game's log is written, for a player who has to look into a failure.</summary>
    public required string LogFile { get; init; }

    /// <summary>True once if the last run ended with a save that never reached the disk, which the player is then told.</summary>
    public Func<bool> TakeLastSaveLost { get; init; } = () => false;

    /// <summary>Sends the game to the background.</summary>
    public required Action Minimise { get; init; }

    public static void Install(Platform platform) => _current = platform;
}
