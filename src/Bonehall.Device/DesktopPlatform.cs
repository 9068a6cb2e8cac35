namespace Bonehall.Device;

/// <summary>Puts together the desktop's answers to what the game asks of a device.</summary>
public static class DesktopPlatform
{
    public const string LogName = "bonehall.log";

    public static Platform Create(PlayerFolder folder, GameSettings settings, Action minimise) => new()
    {
        DataFolder = folder.Path,
        Settings = settings,
        Preferences = folder.Preferences,
        LogFile = folder.FileNamed(LogName),
        TakeLastSaveLost = folder.TakeLastSaveLost,
        Minimise = minimise,
        Activity = new DesktopActivity(minimise),
        LegacyFiles = new LegacyFolder(folder.Path),
        Web = new HttpWebClient(),
        Backend = new FolderBackend(
            folder.FileNamed(settings.BackendFolder), isMadeHere: !Path.IsPathRooted(settings.BackendFolder)),
        Store = new LocalStore(folder.FileNamed("purchases.json")),
        SavedGames = new FolderSavedGames(folder.FileNamed("saved-games")),
        Native = new DesktopNative(folder.Path),
        Feed = new HttpFeedClient(),
        Usage = new LogTracker(),
        Attribution = new LogTracker(),
    };
}
