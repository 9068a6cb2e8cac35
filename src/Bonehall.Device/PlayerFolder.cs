namespace Bonehall.Device;

/// <summary>The folder of one player's files, held by one copy of the game at a time.</summary>
public sealed class PlayerFolder : IDisposable
{
    public const string Name = "Bonehall";

    private const int SharingViolation = 32, LockViolation = 33, LinuxWouldBlock = 11, BsdWouldBlock = 35;

    /// <summary>The lock file's one byte: whether the last run ended with a save that never reached the disk.</summary>
    private const byte Saved = (byte)'0', Lost = (byte)'1';

    private readonly FileStream _lock;
    private bool _lastSaveLost;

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
        // A link would have the lock's byte written elsewhere, and a pipe would hold the start until someone wrote to it.
        if (PlainFile.KindOf(LockFile) is not (PathKind.Nothing or PathKind.File) and var kind)
            throw new StartupException($"Bonehall cannot lock its folder: {new NotAPlainFileException(LockFile, kind).Message}");
        try
        {
            _lock = new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(IsLockedElsewhere()
                ? $"Bonehall is already running on {path}."
                : $"Bonehall cannot write to {path}: {e.Message}");
        }
        Preferences = new PreferenceStore(SaveFile);
        try
        {
            _lastSaveLost = _lock.ReadByte() == Lost;
        }
        catch (IOException)
        {
        }
        // Written while there is room, the byte is only ever overwritten later, which a full disk still allows.
        if (_lock.Length == 0)
            Note(Saved);
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Name);

    public string Path { get; }

    public string SaveFile => FileNamed("save.dat");

    public PreferenceStore Preferences { get; }

    public string FileNamed(string name) => System.IO.Path.Combine(Path, name);

    private string LockFile => FileNamed("lock");

    /// <summary>
    /// Every run leaves the lock file behind, so only a live lock on it tells of another copy. Opening it to read needs no
    /// room and no right to write, and fails as a sharing violation only while someone holds it.
    /// </summary>
    private bool IsLockedElsewhere()
    {
        try
        {
            using var probe = new FileStream(LockFile, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Windows names a file held by another with its own codes; elsewhere the runtime passes on the lock's EWOULDBLOCK.
    /// </summary>
    private static bool IsSharingViolation(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is SharingViolation or LockViolation
        : e.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);

    /// <summary>True once, at the first start after a run whose last save failed, until the player is told.</summary>
    public bool TakeLastSaveLost()
    {
        if (!_lastSaveLost)
            return false;
        _lastSaveLost = false;
        Note(Saved);
        return true;
    }

    /// <summary>
    /// Waits for the last save to reach the disk before letting the folder go. A last save that failed cannot be told in a
    /// window that is closing, so the next start tells it.
    /// </summary>
    public void Dispose()
    {
        if (!Preferences.WaitForDisk())
            Note(Lost);
        Preferences.Dispose();
        _lock.Dispose();
    }

    private void Note(byte state)
    {
        try
        {
            _lock.Position = 0;
            _lock.WriteByte(state);
            _lock.Flush(flushToDisk: true);
        }
        catch (IOException e)
        {
            Log.Warning($"{LockFile} could not be written: {e.Message}");
        }
    }
}
