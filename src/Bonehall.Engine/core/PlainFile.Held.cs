using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bonehall.Engine;

/// <summary>
/// A folder held by a handle on the folder itself. While it is held, every file in it or below it that goes through this class
/// is opened, made, renamed and removed through that handle, never through the folder's name: a folder moved away under the
/// game takes the game's writes along to where it now is, a folder deleted under it fails them, and neither ever sends a write
/// into another folder that has since taken the old name, as a second copy of the game would make there.
/// </summary>
/// <remarks>
/// Checking, before each write, that the name still leads to the held folder would leave a moment between the check and the
/// write in which the folder can be moved and another made in its place; a write through the handle has no such moment. On
/// Windows the folder is held open without sharing its deletion, so that it cannot be moved or deleted at all while the game
/// runs, and files there are written by their names.
/// </remarks>
public static partial class PlainFile
{
    private const int MakeFile = 0x40, Exclusive = 0x80, MakeFileOnMac = 0x200, ExclusiveOnMac = 0x800;
    private const int Exists = 17, NotAFolder = 20, NewFileRights = 0x1B6, FolderRights = 0x1FF;
    private const int ListFolder = 1;

    private static readonly Lock HeldGate = new();
    private static volatile Held[] _held = [];

    /// <summary>Where Linux names every open handle of the process by its number.</summary>
    private const string HandleNames = "/proc/self/fd";

    /// <param name="names">The folder that names the process's handles by their numbers, or null where there is none.</param>
    private sealed class Held(string folder, SafeFileHandle handle, string? names)
    {
        private int _isByNameTold;

        public string Folder { get; } = folder;

        public SafeFileHandle Handle { get; } = handle;

        public string? Names { get; } = names;

        /// <summary>True the first time only, so that a folder reached by its name is told once.</summary>
        public bool IsFirstByName() => Interlocked.Exchange(ref _isByNameTold, 1) == 0;
    }

    /// <summary>
    /// Holds the folder until the holder returned is disposed: from then on its files are reached through the folder itself,
    /// wherever it goes, and never through its name. A folder that cannot be held is written by its name, as before.
    /// </summary>
    public static IDisposable Hold(string folder) => Hold(folder, HandleNames);

    /// <param name="handleNames">Where the handles are named by their numbers, which a system without it lacks.</param>
    internal static IDisposable Hold(string folder, string handleNames)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        SafeFileHandle handle;
        if (OperatingSystem.IsWindows())
        {
            handle = CreateFile(full, ListFolder, ShareRead | ShareWrite, 0, OpenExisting, BackupSemantics, 0);
            if (!handle.IsInvalid)
                return new Holder(new Held(full, handle, null), isRouted: false);
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            Log.Warning($"{full} can be moved or deleted while the game runs: {Marshal.GetPInvokeErrorMessage(error)}.");
            return new Holder(null, isRouted: false);
        }
        try
        {
            handle = OpenFolder(full);
        }
        catch (IOException e)
        {
            Log.Warning($"The folder is written by its name: {e.Message}");
            return new Holder(null, isRouted: false);
        }
        // Some systems run without the folder of the handles' names mounted: what is reached by a name then goes by the
        // folder's own name. Asked once here, so that no later work fails on it as if the folder had gone.
        string? names = OperatingSystem.IsLinux() && !Directory.Exists($"{handleNames}/{handle.DangerousGetHandle()}")
            ? null
            : handleNames;
        var held = new Held(full, handle, names);
        lock (HeldGate)
            _held = [.. _held, held];
        return new Holder(held, isRouted: true);
    }

    private sealed class Holder(Held? held, bool isRouted) : IDisposable
    {
        public void Dispose()
        {
            if (isRouted)
            {
                lock (HeldGate)
                    _held = [.. _held.Where(other => other != held)];
            }
            held?.Handle.Dispose();
        }
    }

    /// <summary>The held folder that the path lies in, and the path from there; false for a path in no held folder.</summary>
    private static bool IsHeld(string path, out SafeFileHandle folder, out string inside)
    {
        bool isHeld = HeldOf(path, out Held held, out inside);
        folder = held?.Handle!;
        return isHeld;
    }

    private static bool HeldOf(string path, out Held held, out string inside)
    {
        (held, inside) = (null!, "");
        var all = _held;
        if (all.Length == 0)
            return false;
        string full = Path.GetFullPath(path);
        foreach (var one in all)
        {
            string heldFolder = one.Folder;
            if (full == heldFolder)
            {
                (held, inside) = (one, ".");
                return true;
            }
            if (full.Length > heldFolder.Length + 1 && full.StartsWith(heldFolder, StringComparison.Ordinal)
                && full[heldFolder.Length] == Path.DirectorySeparatorChar)
            {
                (held, inside) = (one, full[(heldFolder.Length + 1)..]);
                return true;
            }
        }
        return false;
    }

    /// <summary>Opens the path as the open call does, but through the held folder it lies in, if it lies in one.</summary>
    private static SafeFileHandle OpenPath(string path, int flags) =>
        IsHeld(path, out var folder, out string inside) ? OpenAt(folder, inside, flags) : OpenFile(path, flags);

    private static SafeFileHandle OpenAt(SafeFileHandle folder, string inside, int flags, int rights = 0) =>
        OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64
            ? OpenAtOnArmMac(folder, inside, flags, 0, 0, 0, 0, 0, rights)
            : OpenAtFile(folder, inside, flags, rights);

    /// <summary>Makes a new file in the held folder, failing on anything already there, a link to nowhere included.</summary>
    private static FileStream MakeNewAt(SafeFileHandle folder, string inside, string path)
    {
        var flags = Flags;
        int make = OperatingSystem.IsMacOS() ? MakeFileOnMac | ExclusiveOnMac : MakeFile | Exclusive;
        var handle = OpenAt(folder, inside, WriteOnly | make | flags.NoFollow | flags.CloseOnExec, NewFileRights);
        if (handle.IsInvalid)
            throw Failed(handle, folder, path, "cannot be made");
        return new FileStream(handle, FileAccess.Write, bufferSize: 0);
    }

    /// <summary>What lies at a path in a held folder, told through the folder; null for a path in none.</summary>
    private static PathKind? HeldKindOf(string path)
    {
        if (OperatingSystem.IsWindows() || !IsHeld(path, out var folder, out string inside))
            return null;
        try
        {
            return WhatIn(folder, inside, path).Kind;
        }
        catch (IOException e) when (!OperatingSystem.IsWindows())
        {
            int error = e.HResult;
            return error is NoEntry or NotAFolder ? PathKind.Nothing : throw Failed(error, folder, path, "cannot be looked at");
        }
    }

    private static Exception Failed(SafeFileHandle made, SafeFileHandle folder, string path, string what)
    {
        int error = Marshal.GetLastPInvokeError();
        made.Dispose();
        return Failed(error, folder, path, what);
    }

    private static Exception Failed(int error, SafeFileHandle folder, string path, string what)
    {
        string reason = Marshal.GetPInvokeErrorMessage(error);
        return error switch
        {
            Denied => new UnauthorizedAccessException($"{path} {what}: {reason}."),
            NoEntry when IsDeleted(folder) => new DirectoryNotFoundException(
                $"{path} {what}: its folder has been deleted while the game ran."),
            NoEntry => new FileNotFoundException($"{path} {what}: {reason}.", path),
            _ => new IOException($"{path} {what}: {reason}.", error),
        };
    }

    /// <summary>Whether the folder has lost its last name; one whose names cannot be counted is taken for deleted.</summary>
    private static bool IsDeleted(SafeFileHandle folder)
    {
        try
        {
            return What(folder, "").Names == 0;
        }
        catch (IOException)
        {
            return true;
        }
    }

    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle OpenAtFile(SafeFileHandle folder, string path, int flags, int rights);

    // On Apple's ARM the rights, an argument of a variable list, go on the stack, where the ninth argument goes too.
    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle OpenAtOnArmMac(SafeFileHandle folder, string path, int flags, nint unused3,
        nint unused4, nint unused5, nint unused6, nint unused7, nint rights);
}
