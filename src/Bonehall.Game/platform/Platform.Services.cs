namespace Bonehall.Game;

/// <summary>Which set of platform rules the services follow.</summary>
public enum DeviceKind { Android, IPhone, Other, Editor }

public sealed partial record Platform
{
    /// <summary>The desktop follows the rules of a device that hosts the game in an activity.</summary>
    public DeviceKind Kind { get; init; } = DeviceKind.Android;

    /// <summary>
    /// The system that the game truly runs on, as it is told in what the game saves or sends: the desktop is neither of
    /// the phones, whichever rules it borrows.
    /// </summary>
    public DeviceKind Os { get; init; } = DeviceKind.Other;

    public required IBackend Backend { get; init; }
    public required IStore Store { get; init; }
    public required ISavedGames SavedGames { get; init; }
    public required INativeRuntime Native { get; init; }
    public required IFeedClient Feed { get; init; }
    public required IUsageClient Usage { get; init; }
    public required IAttributionClient Attribution { get; init; }

    public bool IsMobile => Kind is DeviceKind.Android or DeviceKind.IPhone;

    public bool IsMobileOs => Os is DeviceKind.Android or DeviceKind.IPhone;
}
