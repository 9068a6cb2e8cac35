namespace Bonehall.Playtest;

/// <summary>Makes the test's stand-ins for the services that keep their state in files, and keeps the backend it made.</summary>
public sealed class TestServices : DesktopPlatform.IFolderServices
{
    public TestBackend? Backend { get; private set; }

    IBackend DesktopPlatform.IFolderServices.Backend(string folder, bool isMadeHere) => Backend = new(folder, isMadeHere);

    public IStore Store(string ledgerFile) => new TestStore(ledgerFile);

    public ISavedGames SavedGames(string folder) => new TestSavedGames(folder);
}
