using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bonehall.Engine;

/// <summary>Giving a file a name that must still be free, on a folder that other computers write to at the same time.</summary>
public static partial class PlainFile
{
    // The same numbers on Linux and macOS.
    private const int NotPermitted = 1, AlreadyThere = 17, OtherDevice = 18;

    /// <summary>The answers of file systems that keep one name to a file: a FAT disk, some shares.</summary>
    private static readonly int[] NoSecondNames = OperatingSystem.IsMacOS() ? [NotPermitted, 45, 78, 102] : [NotPermitted, 38, 95];

    private static bool _isSecondNameMissingTold;

    /// <summary>
    /// Moves the file to a name where nothing lies, and fails where anything does, also where another computer takes that name
    /// in the same instant: the file either has the name, whole, or is told that the name was taken. On Linux and macOS the
    /// file is given the name as a second one, which the system refuses where the name is taken, and then loses its first;
    /// on Windows it is renamed without replacing.
    /// </summary>
    /// <exception cref="IOException">Something lies at the name; <see cref="KindOf"/> tells it from any other failure.</exception>
    /// <exception cref="FileNotFoundException">The file is gone.</exception>
    public static void MoveToFreeName(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            MoveOnWindows(from, to, overwrite: false);
            return;
        }
        string destination = "";
        bool isHeld = IsHeld(from, out var folder, out string source) && IsHeld(to, out var target, out destination)
            && target == folder;
        int result = isHeld ? LinkAt(folder, source, folder, destination, 0) : Link(from, to);
        if (result != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error is OtherDevice || NoSecondNames.Contains(error))
            {
                // The system's rename replaces what it finds, so the name is looked at first: another computer could take it
                // in between, where on the file systems the game is meant to share it does not.
                if (!_isSecondNameMissingTold)
                    Log.Warning($"The folder of {to} gives a file no second name; what two computers change there is less safe.");
                _isSecondNameMissingTold = true;
                if (KindOf(to) != PathKind.Nothing)
                    throw new IOException($"{to} is already there.", AlreadyThere);
                Move(from, to, overwrite: false);
                return;
            }
            string reason = Marshal.GetPInvokeErrorMessage(error);
            throw error switch
            {
                AlreadyThere => new IOException($"{to} is already there.", error),
                NoEntry when KindOf(from) == PathKind.Nothing => new FileNotFoundException($"{from} is missing.", from),
                Denied => new UnauthorizedAccessException($"{from} cannot be moved to {to}: {reason}."),
                _ => new IOException($"{from} cannot be moved to {to}: {reason}.", error),
            };
        }
        // The file stands at its new name from here on: what fails after this is told, and changes nothing of that.
        try
        {
            FlushFolderOf(to);
        }
        catch (IOException e)
        {
            Log.Warning(e.Message);
        }
        try
        {
            Delete(from);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{from} could not be removed: {e.Message}");
        }
    }

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string from, string to);

    [LibraryImport("libc", EntryPoint = "linkat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkAt(SafeFileHandle fromFolder, string from, SafeFileHandle toFolder, string to, int flags);
}
