namespace Bonehall.Device;

/// <summary>The folder of one player's files, held by one copy of the game at a time.</summary>
public sealed class PlayerFolder : IDisposable
{
    public const string Name = "Bonehall";

    private readonly FileStream _lock;

    public PlayerFolder(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Bonehall cannot make its folder {path}: {e.Message}");
        }
        try
        {
            _lock = new FileStream(FileNamed("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(FileNamed("lock")))
        {
            throw new StartupException($"Bonehall is already running on {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Bonehall cannot write to {path}: {e.Message}");
        }
        Preferences = new PreferenceStore(SaveFile);
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Name);

    public string Path { get; }

    public string SaveFile => FileNamed("save.dat");

    public PreferenceStore Preferences { get; }

    public string FileNamed(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Waits for the last save to reach the disk before letting the folder go.</summary>
    public void Dispose()
    {
        Preferences.Dispose();
        _lock.Dispose();
    }
}
