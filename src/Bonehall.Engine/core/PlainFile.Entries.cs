using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bonehall.Engine;

/// <summary>
/// Renaming and removing files and folders, and making folders: in a held folder through the folder itself, elsewhere by
/// their names.
/// </summary>
public static partial class PlainFile
{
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

    /// <summary>
    /// Removes the file at the path, if there is one, as <see cref="File.Delete(string)"/> does. On Windows a removal refused
    /// because another program holds the file open is tried again for about a second, as a rename is.
    /// </summary>
    public static void Delete(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            WhileHeld(path, () =>
            {
                File.Delete(path);
                return true;
            });
            return;
        }
        if (!IsHeld(path, out var folder, out string inside))
        {
            File.Delete(path);
            return;
        }
        if (RemoveAt(folder, inside, 0) != 0 && Marshal.GetLastPInvokeError() is not (NoEntry or NotAFolder) and var error)
            throw Failed(error, folder, path, "cannot be removed");
    }

    /// <summary>
    /// Removes the folder at the path and everything in it, as <see cref="Directory.Delete(string, bool)"/> does: a link in it
    /// is removed, never followed. In a held folder all of it goes through the folder itself.
    /// </summary>
    public static void DeleteFolder(string path)
    {
        if (OperatingSystem.IsWindows() || !IsHeld(path, out var folder, out string inside) || inside == ".")
        {
            Directory.Delete(path, recursive: true);
            return;
        }
        using var listing = ListingOf(path);
        foreach (string listed in Directory.EnumerateFileSystemEntries(listing.Path))
        {
            string entry = Path.Combine(path, Path.GetFileName(listed));
            if (KindOf(entry) == PathKind.Folder)
                DeleteFolder(entry);
            else
                Delete(entry);
        }
        const int RemoveFolderOnLinux = 0x200, RemoveFolderOnMac = 0x80;
        if (RemoveAt(folder, inside, OperatingSystem.IsMacOS() ? RemoveFolderOnMac : RemoveFolderOnLinux) != 0)
            throw Failed(Marshal.GetLastPInvokeError(), folder, path, "cannot be removed");
    }

    /// <summary>The rename of <see cref="Move"/> on Linux and macOS: through the held folder, or by name in a folder not held.</summary>
    private static void MoveOnUnix(string from, string to, bool overwrite)
    {
        if (!IsHeld(from, out var folder, out string source)
            || !IsHeld(to, out var target, out string destination) || target != folder)
        {
            if (Directory.Exists(from) && new FileInfo(from).LinkTarget == null)
                Directory.Move(from, to);
            else
                File.Move(from, to, overwrite);
            return;
        }
        // Nobody but this copy of the game writes in the folder it holds, so what is found free stays free for the rename.
        if (!overwrite && KindOf(to) != PathKind.Nothing)
            throw new IOException($"{to} is already there.", Exists);
        if (RenameAt(folder, source, folder, destination) != 0)
            throw Failed(Marshal.GetLastPInvokeError(), folder, from, $"cannot be moved to {to}");
    }

    /// <summary>
    /// Makes the folder and those above it that are missing, as <see cref="Directory.CreateDirectory(string)"/> does; a held
    /// folder and what lies above it are never made again.
    /// </summary>
    public static void MakeFolder(string path)
    {
        if (OperatingSystem.IsWindows() || !IsHeld(path, out var folder, out string inside))
        {
            Directory.CreateDirectory(path);
            return;
        }
        if (inside == ".")
            return;
        string made = "";
        foreach (string part in inside.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            made = made.Length == 0 ? part : made + Path.DirectorySeparatorChar + part;
            if (MakeFolderAt(folder, made, FolderRights) != 0 && Marshal.GetLastPInvokeError() is not Exists and var error)
                throw Failed(error, folder, path, "cannot be made");
        }
    }

    [LibraryImport("libc", EntryPoint = "unlinkat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RemoveAt(SafeFileHandle folder, string path, int flags);

    [LibraryImport("libc", EntryPoint = "renameat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt(SafeFileHandle fromFolder, string from, SafeFileHandle toFolder, string to);

    [LibraryImport("libc", EntryPoint = "mkdirat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFolderAt(SafeFileHandle folder, string path, int rights);
}
