namespace Bonehall.Device;

/// <summary>The folder of one player's files, held by one copy of the game at a time.</summary>
public sealed class PlayerFolder : IDisposable
{
    public const string Name = "Bonehall";

    /// <summary>The lock file's one byte: whether the last run ended with a save that never reached the disk.</summary>
    private const byte Saved = (byte)'0', Lost = (byte)'1';

    private readonly FileStream _lock;
    private readonly Microsoft.Win32.SafeHandles.SafeFileHandle _folderLock;
    private readonly IDisposable _hold;
    private readonly NameLock? _nameLock;
    private bool _lastSaveLost;

    /// <param name="waiting">
    /// Told what to show the player while the start waits to see whether a copy on another computer still runs; what it
    /// gives back is disposed of as the wait ends.
    /// </param>
    public PlayerFolder(string path, Func<string, IDisposable?>? waiting = null)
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
        // A link or a second name would have the lock's byte written elsewhere, and a pipe would hold the start until someone
        // wrote to it; what is opened is told by the handle, so a link swapped in meanwhile is refused too.
        FileStream? held = null;
        try
        {
            held = PlainFile.TryLock(LockFile, out bool unlocked) ?? throw AlreadyRunning(null);
            // The lock file can be deleted under a running copy, and a second would then make its own; the folder itself
            // cannot be taken away while it holds the save, so it is held as well.
            _folderLock = PlainFile.TryLockFolder(path) ?? throw AlreadyRunning(null);
            // From here on its files are reached through the folder itself, never by its name: moved away, it takes the
            // game's writes along, deleted, it fails them, and a copy that starts later on a folder of the old name never
            // meets them.
            try
            {
                _hold = PlainFile.Hold(path);
                try
                {
                    // A file that names this copy keeps out one that has no lock at all, and one on a computer whose locks
                    // never meet this one's, as where one computer mounts a share with a lock service and another without.
                    // A lock held here says nothing of such a copy, so the file is judged as if there were none. Windows
                    // keeps the lock file open for this copy alone, which a share keeps for every computer.
                    if (!OperatingSystem.IsWindows())
                        _nameLock = TakeName(unlocked, waiting);
                }
                catch
                {
                    _hold.Dispose();
                    throw;
                }
            }
            catch
            {
                _folderLock.Dispose();
                throw;
            }
            _lock = held;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            throw new StartupException(e is NotAPlainFileException
                ? $"Bonehall cannot lock its folder: {e.Message}"
                : $"Bonehall cannot write to {path}: {e.Message}");
        }
        catch
        {
            held?.Dispose();
            throw;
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

    /// <summary>The file that names the copy holding the folder, where its file system has no lock to hold it by.</summary>
    private string HolderFile => FileNamed("lock.holder");

    /// <summary>Where the copy that runs is on another computer, that computer is named.</summary>
    private StartupException AlreadyRunning(NameLock.Holder? holder) => new(
        holder != null && holder.Machine != NameLock.Holder.Here.Machine && holder.Computer != ""
            ? $"Bonehall is already running on {Path}, on the computer {holder.Computer}."
            : $"Bonehall is already running on {Path}.");

    /// <summary>
    /// The file that names this copy. One that cannot be written, on a full disk say, leaves a copy that holds the lock to
    /// play on by the lock alone, as it did before there was such a file; a copy without any lock has nothing else.
    /// </summary>
    private NameLock? TakeName(bool unlocked, Func<string, IDisposable?>? waiting)
    {
        try
        {
            return NameLock.TryTake(HolderFile, NameLock.Holder.Here, NameLock.Patience, NameLock.Renewal, out var holder,
                watched => waiting?.Invoke(Waiting(watched))) ?? throw AlreadyRunning(holder);
        }
        catch (Exception e) when (!unlocked && e is IOException and not NotAPlainFileException or UnauthorizedAccessException)
        {
            Log.Warning($"{HolderFile} cannot be written, so only the lock keeps a second copy out: {e.Message}");
            return null;
        }
    }

    /// <summary>What the player reads while the start watches the file that names another copy for a renewal.</summary>
    private string Waiting(NameLock.Holder? holder) =>
        (holder != null && holder.Computer != ""
            ? $"Bonehall is waiting to see whether it still runs on the computer {holder.Computer}, which holds {Path}." +
                " If it has stopped there, the game starts"
            : $"Bonehall is waiting to see whether another copy of the game still holds {Path}. If none does, the game starts") +
        $" within {NameLock.Patience.TotalSeconds:0} seconds.";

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
        // A run that never loaded its save, closed at its title or after a failed load, played nothing: what its title stored
        // meanwhile, a copy of the framework's counters, is dropped with the save left as it was, and that is no lost save.
        if (!Preferences.WaitForDisk() && !Preferences.IsHoldingWrites)
            Note(Lost);
        Preferences.Dispose();
        _nameLock?.Dispose();
        _hold.Dispose();
        _lock.Dispose();
        _folderLock.Dispose();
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
