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
    private const int ReadOnly = 0, WriteOnly = 1;
    private const int NoEntry = 2, NoDevice = 6, Denied = 13, IsFolder = 21;

    /// <summary>The open flags that differ between systems: Linux on x86 and on ARM, and the BSDs with macOS.</summary>
    private static readonly (int NonBlocking, int NoFollow, int CloseOnExec, int Append, int Loop) Flags =
        OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? (0x4, 0x100, 0x100_0000, 0x8, 62)
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? (0x800, 0x8000, 0x8_0000, 0x400, 40)
        : (0x800, 0x2_0000, 0x8_0000, 0x400, 40);

    public static PathKind KindOf(string path)
    {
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
    public static FileStream OpenRead(string path) => Open(path, ReadOnly, FileAccess.Read);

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

    /// <summary>Opens a regular file to add to at its end, making it where nothing lies at the path.</summary>
    public static FileStream OpenAppend(string path)
    {
        // Two tries: a file may appear between finding the path empty and making it. A file made here is opened again to add
        // to like any other, so that a second writer's lines are never written over by the first's.
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                var file = Open(path, WriteOnly | Flags.Append, FileAccess.Write);
                file.Seek(0, SeekOrigin.End);
                return file;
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

    /// <summary>
    /// Writes a new file at the path and flushes it to the disk. A file, link or pipe already there is removed first: a link
    /// is replaced, never written through.
    /// </summary>
    public static void WriteFresh(string path, ReadOnlySpan<byte> bytes)
    {
        var kind = KindOf(path);
        if (kind == PathKind.Folder)
            throw new NotAPlainFileException(path, kind);
        if (kind != PathKind.Nothing)
            File.Delete(path);
        using var file = CreateNew(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Replaces the file whole through a fresh temporary file beside it, so that no reader ever meets half of it.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        WriteFresh(temporary, bytes);
        // A rename replaces whatever name lies at the target, a link included, and follows none.
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Making a file exclusively fails on anything that lies at the path, a link to nowhere or a pipe included.</summary>
    private static FileStream CreateNew(string path) =>
        new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private static FileStream Open(string path, int flags, FileAccess access)
    {
        if (OperatingSystem.IsWindows())
            return OpenOnWindows(path, access);
        int descriptor = OpenFile(path, flags | Flags.NonBlocking | Flags.NoFollow | Flags.CloseOnExec);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            string reason = Marshal.GetPInvokeErrorMessage(error);
            throw error switch
            {
                NoEntry => new FileNotFoundException($"{path} is missing.", path),
                Denied => new UnauthorizedAccessException($"{path} cannot be opened: {reason}."),
                IsFolder => new NotAPlainFileException(path, PathKind.Folder),
                NoDevice => new NotAPlainFileException(path, PathKind.Other),
                _ when error == Flags.Loop => new NotAPlainFileException(path, PathKind.Link),
                _ => new IOException($"{path} cannot be opened: {reason}.", error),
            };
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if ((File.GetAttributes(handle) & FileAttributes.Directory) != 0)
                throw new NotAPlainFileException(path, PathKind.Folder);
            var file = new FileStream(handle, access, bufferSize: 0);
            // Of what can be opened without following a link, only regular files and devices seek; devices live elsewhere.
            if (!file.CanSeek)
            {
                file.Dispose();
                throw new NotAPlainFileException(path, PathKind.Other);
            }
            return file;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static FileStream OpenOnWindows(string path, FileAccess access)
    {
        var kind = new FileInfo(path).LinkTarget != null ? PathKind.Link
            : Directory.Exists(path) ? PathKind.Folder
            : PathKind.File;
        if (kind != PathKind.File)
            throw new NotAPlainFileException(path, kind);
        return access == FileAccess.Read
            ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0)
            : new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);
}
