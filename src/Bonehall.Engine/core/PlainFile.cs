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
    private const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;
    private const int NoEntry = 2, NoDevice = 6, Denied = 13, Invalid = 22, IsFolder = 21, NotSupported = 95;
    private const int LockExclusive = 2, LockNotWaiting = 4, FullFlush = 51;

    /// <summary>The values of the open flags, of "too many links" and of "would block" on one system.</summary>
    public sealed record SystemFlags(int NonBlocking, int NoFollow, int CloseOnExec, int Append, int NoTerminal, int Loop,
        int WouldBlock);

    private static readonly SystemFlags? Known = FlagsOf(
        OperatingSystem.IsLinux() ? "linux" : OperatingSystem.IsMacOS() ? "macos" : RuntimeInformation.OSDescription,
        RuntimeInformation.ProcessArchitecture);

    /// <summary>
    /// The flags of the systems whose headers were read for them; on any other the game opens none of its files rather than
    /// pass a value that may mean something else there.
    /// </summary>
    public static SystemFlags? FlagsOf(string system, Architecture architecture) => (system, architecture) switch
    {
        ("linux", Architecture.X64 or Architecture.X86 or Architecture.RiscV64 or Architecture.LoongArch64 or Architecture.S390x)
            => new(0x800, 0x2_0000, 0x8_0000, 0x400, 0x100, 40, 11),
        ("linux", Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le)
            => new(0x800, 0x8000, 0x8_0000, 0x400, 0x100, 40, 11),
        ("macos", Architecture.X64 or Architecture.Arm64) => new(0x4, 0x100, 0x100_0000, 0x8, 0x2_0000, 62, 35),
        _ => null,
    };

    private static SystemFlags Flags => Known ?? throw new IOException(
        $"Bonehall does not know how to open files safely on {RuntimeInformation.OSDescription} " +
        $"({RuntimeInformation.ProcessArchitecture}), so it opens none.");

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
    /// at the path; null while another process holds the lock.
    /// </summary>
    /// <exception cref="NotAPlainFileException">A link, a file with a second name, a folder, a pipe or a device lies there.</exception>
    public static FileStream? TryLock(string path)
    {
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
        return OperatingSystem.IsWindows() ? file : Locked(file, file.SafeFileHandle, path);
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
            return Locked(handle, handle, folder);
        }
        catch (IOException e)
        {
            Log.Warning($"The folder is held by its lock file alone: {e.Message}");
            return new SafeFileHandle();
        }
    }

    /// <summary>The holder of the handle once the handle is locked; null, and the holder let go, while another holds it.</summary>
    private static T? Locked<T>(T holder, SafeFileHandle handle, string path) where T : class, IDisposable
    {
        int error = LockFile(handle, LockExclusive | LockNotWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError();
        if (error == 0)
            return holder;
        holder.Dispose();
        return error == Flags.WouldBlock
            ? null
            : throw new IOException($"{path} cannot be locked: {Marshal.GetPInvokeErrorMessage(error)}.", error);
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
        FlushFolderOf(path);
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
    /// back the name as it was before. On Windows the folder is not flushed, so there a power cut may still undo a rename.
    /// </summary>
    public static void FlushFolderOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var folder = OpenFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // On macOS only a full flush empties the drive's own cache too, as the runtime's flush of a file does.
        if ((OperatingSystem.IsMacOS() && Control(folder, FullFlush) == 0) || Sync(folder) == 0)
            return;
        int error = Marshal.GetLastPInvokeError();
        // Some file systems have nothing to flush for a folder and say so; that is not a failure to keep the name.
        if (error is not (Invalid or NotSupported))
            throw new IOException($"{path} may not outlast a power cut: {Marshal.GetPInvokeErrorMessage(error)}.", error);
    }

    /// <summary>Making a file exclusively fails on anything that lies at the path, a link to nowhere or a pipe included.</summary>
    private static FileStream CreateNew(string path) => MakeNew(path);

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
        var flags = Flags;
        int mode = use switch
        {
            Use.Read => ReadOnly,
            Use.Append => WriteOnly | flags.Append,
            _ => ReadWrite,
        };
        var handle = OpenPath(path, mode | flags.NonBlocking | flags.NoFollow | flags.NoTerminal | flags.CloseOnExec);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            string reason = Marshal.GetPInvokeErrorMessage(error);
            throw error switch
            {
                NoEntry => new FileNotFoundException($"{path} is missing.", path),
                Denied => new UnauthorizedAccessException($"{path} cannot be opened: {reason}."),
                IsFolder => new NotAPlainFileException(path, PathKind.Folder),
                NoDevice => new NotAPlainFileException(path, PathKind.Other),
                _ when error == flags.Loop => new NotAPlainFileException(path, PathKind.Link),
                _ => new IOException($"{path} cannot be opened: {reason}.", error),
            };
        }
        return StreamOn(handle, path, use, opened => What(opened, path));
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

    private const int TypeBits = 0xF000, RegularFile = 0x8000, Folder = 0x4000;

    /// <summary>The kind of what the handle holds, and how many names it has.</summary>
    private static unsafe (PathKind Kind, long Names) What(SafeFileHandle handle, string path)
    {
        // Linux's extended status has one layout on every architecture, macOS's status one layout on both of its own.
        byte* status = stackalloc byte[256];
        int type, names;
        if (OperatingSystem.IsLinux())
        {
            const int EmptyPath = 0x1000, WantType = 0x1, WantNames = 0x4;
            if (StatusOnLinux(handle, "", EmptyPath, WantType | WantNames, status) != 0)
                throw StatusFailed(path);
            (names, type) = (*(int*)(status + 16), *(ushort*)(status + 28));
        }
        else
        {
            if ((RuntimeInformation.ProcessArchitecture == Architecture.X64 ? StatusOnIntelMac(handle, status)
                : StatusOnMac(handle, status)) != 0)
                throw StatusFailed(path);
            (type, names) = (*(ushort*)(status + 4), *(ushort*)(status + 6));
        }
        return ((type & TypeBits) switch
        {
            RegularFile => PathKind.File,
            Folder => PathKind.Folder,
            _ => PathKind.Other,
        }, names);
    }

    private static IOException StatusFailed(string path)
    {
        int error = Marshal.GetLastPInvokeError();
        return new IOException($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}.", error);
    }

    private static SafeFileHandle OpenFolder(string folder)
    {
        var handle = OpenPath(folder, ReadOnly | Flags.CloseOnExec);
        if (!handle.IsInvalid)
            return handle;
        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw new IOException($"{folder} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.", error);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int LockFile(SafeFileHandle handle, int operation);

    // Called without the optional third argument, which a full flush does not take.
    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(SafeFileHandle handle, int command);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle handle);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatusOnLinux(SafeFileHandle handle, string path, int flags, int mask, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static unsafe partial int StatusOnMac(SafeFileHandle handle, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static unsafe partial int StatusOnIntelMac(SafeFileHandle handle, byte* status);
}
