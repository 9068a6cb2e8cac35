using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bonehall.Engine;

/// <summary>Names by which code that reaches files by their names reaches them in a held folder, wherever it now is.</summary>
public static partial class PlainFile
{
    /// <summary>
    /// A name for what lies in a held folder, which stands while it is in use. On Linux it names the folder's handle by its
    /// number, and the handle stays open until this is disposed, however soon the game lets go of the folder: a number that is
    /// closed is given to the next file opened, and a name through it would lead there.
    /// </summary>
    public sealed class Reach : IDisposable
    {
        private SafeFileHandle? _held;

        internal Reach(string path, SafeFileHandle? held) => (Path, _held) = (path, held);

        public string Path { get; }

        public void Dispose() => Interlocked.Exchange(ref _held, null)?.DangerousRelease();
    }

    /// <summary>
    /// Where to list the entries of a folder, for as long as the listing is used: a held one is listed through its handle,
    /// wherever it now is, on Linux; elsewhere by its name.
    /// </summary>
    public static Reach ListingOf(string folder) =>
        OperatingSystem.IsLinux() && HeldOf(folder, out Held held, out string inside)
            ? Through(held, inside, folder)
            : new(folder, null);

    /// <summary>
    /// A name for what lies at the path by which code that reaches its files by their names reaches them only in the held
    /// folder that the path lies in, if it lies in one, for as long as the name is used. On Linux the name goes through the
    /// folder's handle, wherever the folder now is, and fails where it has been deleted. macOS has no such name: there the
    /// folder's own name is given while it still leads to the folder held, and a folder moved or deleted fails. On Windows the
    /// held folder can be neither.
    /// </summary>
    /// <remarks>
    /// Asked afresh for each piece of work, and disposed when it is done. The look on macOS cannot see a folder moved in the
    /// instant between it and the work, nor can a Linux without the names of its handles, where the folder's name is given.
    /// </remarks>
    /// <exception cref="DirectoryNotFoundException">The held folder has been moved away or deleted, on macOS, or the game has
    /// let go of it.</exception>
    public static Reach Reached(string path)
    {
        if (OperatingSystem.IsWindows() || !HeldOf(path, out Held held, out string inside))
            return new(path, null);
        if (OperatingSystem.IsLinux())
            return Through(held, inside, path);
        return !IsStillAt(held.Folder, held.Handle)
            ? throw new DirectoryNotFoundException(
                $"{path} cannot be reached: its folder has been moved or deleted while the game ran.")
            : new(path, null);
    }

    private static Reach Through(Held held, string inside, string path)
    {
        if (held.Names == null)
        {
            if (held.IsFirstByName())
            {
                Log.Warning($"{HandleNames} is not there: the files of {held.Folder} that are reached by a name are reached by "
                    + "the folder's own name, which does not follow the folder if it is moved while the game runs.");
            }
            return new(path, null);
        }
        bool isAdded = false;
        try
        {
            held.Handle.DangerousAddRef(ref isAdded);
        }
        catch (ObjectDisposedException)
        {
            throw new DirectoryNotFoundException($"{path} cannot be reached: the game has let go of its folder.");
        }
        string open = $"{held.Names}/{held.Handle.DangerousGetHandle()}";
        return new(inside == "." ? open : System.IO.Path.Combine(open, inside), held.Handle);
    }

    /// <summary>Whether the name still leads to the folder that the handle holds, told by device and number, on macOS.</summary>
    private static unsafe bool IsStillAt(string name, SafeFileHandle folder)
    {
        const int HereOnMac = -2;
        byte* held = stackalloc byte[256], named = stackalloc byte[256];
        using var here = new SafeFileHandle(HereOnMac, ownsHandle: false);
        bool intel = RuntimeInformation.ProcessArchitecture == Architecture.X64;
        if ((intel ? StatusOnIntelMac(folder, held) : StatusOnMac(folder, held)) != 0)
            return false;
        int result = intel
            ? StatusAtOnIntelMac(here, name, named, NoFollowOnMac)
            : StatusAtOnMac(here, name, named, NoFollowOnMac);
        if (result != 0)
            return false;
        // The device in the first four bytes, the number in the eight after the type and the count of names.
        return *(int*)held == *(int*)named && *(long*)(held + 8) == *(long*)(named + 8);
    }
}
