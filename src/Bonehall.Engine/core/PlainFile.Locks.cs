using Microsoft.Win32.SafeHandles;

namespace Bonehall.Engine;

/// <summary>Locking a file or a folder for this copy of the game alone, so that a second copy is kept out.</summary>
public static partial class PlainFile
{
    /// <summary>
    /// Opens a regular file of one name to read and write and locks it for this process alone, making it where nothing lies
    /// at the path; null while another process holds the lock. Where the file system refuses every lock the system has, the
    /// file is opened all the same and held without one, and <paramref name="unlocked"/> says so: keeping others out is then
    /// the caller's.
    /// </summary>
    /// <exception cref="NotAPlainFileException">A link, a file with a second name, a folder, a pipe or a device lies there.</exception>
    public static FileStream? TryLock(string path, out bool unlocked)
    {
        unlocked = false;
        FileStream file;
        try
        {
            file = OpenOrMake(path, Use.Lock);
        }
        catch (IOException e) when (IsHeldOnWindows(e))
        {
            // There the lock is the opening itself, which shares the file with nobody.
            return null;
        }
        return OperatingSystem.IsWindows() ? file : Locked(file, file.SafeFileHandle, path, byRecord: true, out unlocked);
    }

    /// <summary>
    /// Locks a folder for this process alone, by a handle on the folder itself, which no file inside it can take away; null
    /// while another process holds it. Windows keeps a file that is open from being deleted, so there it locks nothing; nor
    /// where the folder cannot be locked at all, as on some network shares, which then rely on the lock file alone.
    /// </summary>
    public static SafeFileHandle? TryLockFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return new SafeFileHandle();
        try
        {
            var handle = OpenFolder(folder);
            return Locked(handle, handle, folder, byRecord: false, out _);
        }
        catch (IOException e)
        {
            Log.Warning($"The folder is held by its lock file alone: {e.Message}");
            return new SafeFileHandle();
        }
    }
}
