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

    /// <summary>
    /// Opens a regular file to add to at its end, making it where nothing lies at the path. A file with a second name is
    /// refused like a link: lines added to it would land in a file elsewhere.
    /// </summary>
    public static FileStream OpenAppend(string path) => OpenOrMake(path, Use.Append);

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
