namespace Bonehall.Device;

/// <summary>Puts together the desktop's answers to what the game asks of a device.</summary>
public static class DesktopPlatform
{
    public const string LogName = "bonehall.log";

    /// <param name="services">Makes the services that keep their state in the player's folder or the backend's, handed the
    /// places they are to keep it in; a test's stand-ins are made here, the desktop's own without it.</param>
    public static Platform Create(PlayerFolder folder, GameSettings settings, Action minimise, IFolderServices? services = null)
    {
        services ??= OwnServices;
        return new()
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
            Backend = services.Backend(
                folder.FileNamed(settings.BackendFolder), !Path.IsPathRooted(settings.BackendFolder)),
            Store = services.Store(folder.FileNamed("purchases.json")),
            SavedGames = services.SavedGames(folder.FileNamed("saved-games")),
            Native = new DesktopNative(folder.Path),
            Feed = new HttpFeedClient(),
            Usage = new LogTracker(),
            Attribution = new LogTracker(),
        };
    }

    private static readonly IFolderServices OwnServices = new Own();

    /// <summary>Makes the services that keep their state in files, each in the place it is handed.</summary>
    public interface IFolderServices
    {
        /// <param name="isMadeHere">Whether the folder is this computer's own, as <see cref="FolderBackend"/> takes it.</param>
        IBackend Backend(string folder, bool isMadeHere);

        IStore Store(string ledgerFile);

        ISavedGames SavedGames(string folder);
    }

    private sealed class Own : IFolderServices
    {
        public IBackend Backend(string folder, bool isMadeHere) => new FolderBackend(folder, isMadeHere);

        public IStore Store(string ledgerFile) => new LocalStore(ledgerFile);

        public ISavedGames SavedGames(string folder) => new FolderSavedGames(folder);
    }
}
