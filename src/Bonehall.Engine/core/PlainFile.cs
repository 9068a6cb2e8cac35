using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Bonehall.Engine;

/// <summary>What lies at a path, told without following a link.</summary>
public enum PathKind
{
    Nothing,
    File,
    Link,
    Folder,

    /// <summary>A pipe, a socket or a device.</summary>
    Other,
}

/// <summary>Something other than a regular file lies where the game keeps one of its files.</summary>
public sealed class NotAPlainFileException(string path, PathKind kind)
    : IOException($"{path} is {Describe(kind)}, not a file.")
{
    public string Path => path;

    public PathKind Kind => kind;

    private static string Describe(PathKind kind) => kind switch
    {
        PathKind.Link => "a link",
        PathKind.Folder => "a folder",
        _ => "a pipe or a device",
    };
}

/// <summary>
/// Opens the game's own files, in the player's folder or a shared one, as regular files only: a link at the path is never
/// followed, so nobody who can write to the folder can make the game read or write a file elsewhere, and a pipe or a device
/// there is refused at once instead of waiting for a writer that never comes.
/// </summary>
public static partial class PlainFile
{
    public static PathKind KindOf(string path)
    {
        if (HeldKindOf(path) is { } held)
            return held;
        var info = new FileInfo(path);
        if (info.LinkTarget != null)
            return PathKind.Link;
        if (Directory.Exists(path))
            return PathKind.Folder;
        if (!info.Exists)
            return PathKind.Nothing;
        if (OperatingSystem.IsWindows())
            return PathKind.File;
        try
        {
            using var probe = OpenRead(path);
            return PathKind.File;
        }
        catch (NotAPlainFileException e)
        {
            return e.Kind;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // It is there but cannot be opened now; only a regular file has a length to show for itself.
            return PathKind.File;
        }
    }

    /// <exception cref="FileNotFoundException">Nothing lies at the path.</exception>
    /// <exception cref="NotAPlainFileException">A link, a folder, a pipe or a device lies there.</exception>
    public static FileStream OpenRead(string path) => Open(path, Use.Read);

    public static byte[] ReadAllBytes(string path)
    {
        using var file = OpenRead(path);
        long length = file.Length;
        if (length > Array.MaxLength)
            throw new IOException($"{path} is too large to read.");
        byte[] bytes = new byte[length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadAllText(string path) => Encoding.UTF8.GetString(ReadAllBytes(path));

    /// <summary>
    /// The bytes of a file of at most <paramref name="limit"/> bytes. A longer one throws <see cref="FileTooLargeException"/>
    /// without being read whole, also when it grows while it is read.
    /// </summary>
    public static byte[] ReadAllBytes(string path, long limit)
    {
        using var file = OpenRead(path);
        long length = file.Length;
        if (length > limit)
            throw new FileTooLargeException(path, limit);
        var bytes = new MemoryStream((int)length);
        byte[] chunk = new byte[64 << 10];
        int read;
        while ((read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, limit + 1 - bytes.Length))) > 0)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > limit)
                throw new FileTooLargeException(path, limit);
        }
        return bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
    }

    public static string ReadAllText(string path, long limit) => Encoding.UTF8.GetString(ReadAllBytes(path, limit));

    /// <summary>
    /// Opens a regular file to add to at its end, making it where nothing lies at the path. A file with a second name is
    /// refused like a link: lines added to it would land in a file elsewhere.
    /// </summary>
    public static FileStream OpenAppend(string path) => OpenOrMake(path, Use.Append);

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

    /// <summary>
    /// Writes a new file at the path and flushes it to the disk. A file, link or pipe already there is removed first: a link
    /// is replaced, never written through. A write that fails leaves nothing behind, not the part that was written.
    /// </summary>
    public static void WriteFresh(string path, ReadOnlySpan<byte> bytes)
    {
        var kind = KindOf(path);
        if (kind == PathKind.Folder)
            throw new NotAPlainFileException(path, kind);
        if (kind != PathKind.Nothing)
            Delete(path);
        WriteNew(path, bytes);
    }

    /// <summary>
    /// Makes a new file at the path and flushes it to the disk; anything that lies there already, a link to nowhere included,
    /// fails it. A write that fails leaves nothing behind, not the part that was written.
    /// </summary>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = CreateNew(path);
        try
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        catch (IOException e) when (!e.Message.Contains(path, StringComparison.Ordinal))
        {
            // A file made through its folder's handle has no name to tell in what fails it.
            file.Dispose();
            RemoveAfterFailure(path);
            throw new IOException($"{path} cannot be written: {e.Message}", e.HResult);
        }
        catch
        {
            file.Dispose();
            RemoveAfterFailure(path);
            throw;
        }
    }

    /// <summary>
    /// Replaces the file whole through a fresh temporary file beside it, so that no reader ever meets half of it and a
    /// failed write leaves the old file as it was.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        WriteFresh(temporary, bytes);
        try
        {
            // A rename replaces whatever name lies at the target, a link included, and follows none.
            Move(temporary, path, overwrite: true);
        }
        catch
        {
            RemoveAfterFailure(temporary);
            throw;
        }
        FlushFolderAfterRename(path);
    }

    /// <summary>
    /// Gives a file or a folder a new name in the same folder. Overwriting replaces whatever name lies at the target, a link
    /// included, and follows none; otherwise anything there fails the move. In a held folder the rename goes through the folder
    /// itself. On Windows it overwrites also while another program or computer reads the target, and the rename is on the
    /// disk when it returns.
    /// </summary>
    public static void Move(string from, string to, bool overwrite)
    {
        if (OperatingSystem.IsWindows())
            MoveOnWindows(from, to, overwrite);
        else
            MoveOnUnix(from, to, overwrite);
    }

    /// <summary>The failure that came first is the one to tell, not one of the clearing up after it.</summary>
    private static void RemoveAfterFailure(string path)
    {
        try
        {
            Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be removed: {e.Message}");
        }
    }

    /// <summary>
    /// Flushes the folder that holds the file, so that a rename into it is on the disk too: until then a power cut can bring
    /// back the name as it was before.
    /// </summary>
    public static void FlushFolderOf(string path)
    {
        if (OperatingSystem.IsWindows())
            FlushFolderOnWindows(path);
        else
            FlushFolderOnUnix(path);
    }

    /// <summary>
    /// Flushes the folder once a rename has put the file in place: a folder that cannot be flushed now, as one that may be
    /// written but not read, fails nothing, for the file is there and only a power cut could undo the rename. That is logged
    /// once for each folder.
    /// </summary>
    public static void FlushFolderAfterRename(string path)
    {
        try
        {
            FlushFolderOf(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (UnflushedFolders.TryAdd(Path.GetDirectoryName(Path.GetFullPath(path))!, 0))
                Log.Warning($"{path} is written, but its folder cannot be flushed, so a power cut may undo its rename: {e.Message}");
        }
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte> UnflushedFolders = new();

    /// <summary>
    /// Making a file exclusively fails on anything that lies at the path, a link to nowhere or a pipe included. In a held
    /// folder that is gone, nothing is made: the game never makes its folder again behind the copy that held it.
    /// </summary>
    private static FileStream CreateNew(string path) =>
        !OperatingSystem.IsWindows() && IsHeld(path, out var folder, out string inside)
            ? MakeNewAt(folder, inside, path)
            : new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private enum Use
    {
        Read,
        Append,
        Lock,
    }

    private static FileStream OpenOrMake(string path, Use use)
    {
        // Two tries: a file may appear between finding the path empty and making it. A file made here is opened again like any
        // other, so that a second writer's lines are never written over by the first's, and the check of what it is holds.
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                var file = Open(path, use);
                if (use != Use.Append)
                    return file;
                try
                {
                    file.Seek(0, SeekOrigin.End);
                    return file;
                }
                catch
                {
                    file.Dispose();
                    throw;
                }
            }
            catch (FileNotFoundException) when (attempt == 0)
            {
            }
            try
            {
                CreateNew(path).Dispose();
            }
            catch (IOException) when (attempt == 0 && KindOf(path) != PathKind.Nothing)
            {
            }
        }
    }

    private static FileStream Open(string path, Use use)
    {
        if (OperatingSystem.IsWindows())
            return OpenOnWindows(path, use);
        return OpenOnUnix(path, use);
    }

    /// <summary>
    /// A stream on what was opened, told by the handle, never by the path, which may have been swapped since. A file with a
    /// second name is taken for a link, but to read.
    /// </summary>
    private static FileStream StreamOn(SafeFileHandle handle, string path, Use use,
        Func<SafeFileHandle, (PathKind Kind, long Names)> what)
    {
        try
        {
            var (kind, names) = what(handle);
            if (kind == PathKind.File && names > 1 && use != Use.Read)
                kind = PathKind.Link;
            if (kind != PathKind.File)
                throw new NotAPlainFileException(path, kind);
            return new FileStream(handle, use == Use.Read ? FileAccess.Read : use == Use.Append ? FileAccess.Write
                : FileAccess.ReadWrite, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }
}
