using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bonehall.Engine;

/// <summary>What a handle holds, asked of Linux or macOS.</summary>
public static partial class PlainFile
{
    private const int TypeBits = 0xF000, RegularFile = 0x8000, Folder = 0x4000;

    private const int LinkType = 0xA000, NoFollowOnLinux = 0x100, NoFollowOnMac = 0x20;

    /// <summary>The kind of what the handle holds, and how many names it has.</summary>
    private static (PathKind Kind, long Names) What(SafeFileHandle handle, string path) => WhatIn(handle, "", path);

    /// <summary>
    /// The kind of what lies at <paramref name="inside"/> in the folder that the handle holds, and how many names it has; a
    /// link there is told as a link, never followed. With nothing inside, what the handle itself holds.
    /// </summary>
    private static unsafe (PathKind Kind, long Names) WhatIn(SafeFileHandle handle, string inside, string path)
    {
        // Linux's extended status has one layout on every architecture, macOS's status one layout on both of its own.
        byte* status = stackalloc byte[256];
        int type, names;
        if (OperatingSystem.IsLinux())
            (type, names) = StatusOnLinux(handle, inside, path, status);
        else
        {
            bool intel = RuntimeInformation.ProcessArchitecture == Architecture.X64;
            int result = inside == ""
                ? intel ? StatusOnIntelMac(handle, status) : StatusOnMac(handle, status)
                : intel ? StatusAtOnIntelMac(handle, inside, status, NoFollowOnMac)
                : StatusAtOnMac(handle, inside, status, NoFollowOnMac);
            if (result != 0)
                throw StatusFailed(path);
            (type, names) = (*(ushort*)(status + 4), *(ushort*)(status + 6));
        }
        return ((type & TypeBits) switch
        {
            RegularFile => PathKind.File,
            Folder => PathKind.Folder,
            LinkType => PathKind.Link,
            _ => PathKind.Other,
        }, names);
    }

    private const int ExtendedStatus = 0, PlainStatus = 1, VersionedStatus = 2;

    /// <summary>The newest way to ask that the C library has: the extended status came in 2018, a status by that name in 2021.</summary>
    private static int _linuxStatus = ExtendedStatus;

    /// <summary>A C library older than the one there is, as the calls of one test see it; nobody else's calls see it.</summary>
    private sealed class OlderLibrary(IReadOnlyCollection<string> missing)
    {
        public readonly IReadOnlyCollection<string> Missing = missing;

        /// <summary>The newest way to ask that this library has, found as <see cref="_linuxStatus"/> is.</summary>
        public int Status = ExtendedStatus;
    }

    private static readonly AsyncLocal<OlderLibrary?> Older = new();

    /// <summary>
    /// Until the scope ends, the calls of this flow of work (and of tasks it starts) take these entry points for missing from
    /// the C library, as they are from one older than the system's own: the way to try every fall-back on a system that has
    /// them all. What the rest of the process has found stays as it was.
    /// </summary>
    internal static IDisposable WithoutEntryPoints(IReadOnlyCollection<string> missing)
    {
        var outer = Older.Value;
        Older.Value = new(missing);
        return new Scope(() => Older.Value = outer);
    }

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }

    /// <summary>
    /// The type bits and the number of names of what the handle holds. Older C libraries lack the extended status, and older
    /// still a plain one by its own name; their status has a layout of each architecture's own, known here for the game's two.
    /// </summary>
    private static unsafe (int Type, int Names) StatusOnLinux(SafeFileHandle handle, string inside, string path, byte* status)
    {
        var older = Older.Value;
        ref int found = ref older is null ? ref _linuxStatus : ref older.Status;
        while (true)
        {
            int way = Volatile.Read(ref found);
            try
            {
                if (way == ExtendedStatus)
                {
                    const int EmptyPath = 0x1000, WantType = 0x1, WantNames = 0x4;
                    Need("statx");
                    if (ExtendedStatusOnLinux(handle, inside, inside == "" ? EmptyPath : NoFollowOnLinux, WantType | WantNames,
                        status) != 0)
                        throw StatusFailed(path);
                    return (*(ushort*)(status + 28), *(int*)(status + 16));
                }
                bool arm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
                if (!arm && RuntimeInformation.ProcessArchitecture != Architecture.X64)
                {
                    throw new IOException($"{path} cannot be looked at: this system's C library is too old for Bonehall on " +
                        $"{RuntimeInformation.ProcessArchitecture}.");
                }
                Need(way == PlainStatus ? "fstat" : "__fxstat");
                // A path inside the folder is asked of the same call's form that takes a folder, which came with it.
                int version = arm ? 0 : 1, result = (way, inside) switch
                {
                    (PlainStatus, "") => PlainStatusOnLinux(handle, status),
                    (PlainStatus, _) => PlainStatusAtOnLinux(handle, inside, status, NoFollowOnLinux),
                    (_, "") => VersionedStatusOnLinux(version, handle, status),
                    _ => VersionedStatusAtOnLinux(version, handle, inside, status, NoFollowOnLinux),
                };
                if (result != 0)
                    throw StatusFailed(path);
                // The names are counted in 32 bits after the type on Arm, in 64 bits before it on Intel.
                return arm ? (*(int*)(status + 16), *(int*)(status + 20)) : (*(int*)(status + 24), (int)*(long*)(status + 16));
            }
            catch (EntryPointNotFoundException e)
            {
                if (way == VersionedStatus)
                    throw new IOException($"{path} cannot be looked at: {e.Message}", e);
                Interlocked.CompareExchange(ref found, way + 1, way);
            }
        }
    }

    private static void Need(string entryPoint)
    {
        if (Older.Value?.Missing.Contains(entryPoint) == true)
            throw new EntryPointNotFoundException($"The C library has no {entryPoint}.");
    }

    private static IOException StatusFailed(string path)
    {
        int error = Marshal.GetLastPInvokeError();
        return new IOException($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}.", error);
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int ExtendedStatusOnLinux(SafeFileHandle handle, string path, int flags, int mask, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static unsafe partial int PlainStatusOnLinux(SafeFileHandle handle, byte* status);

    [LibraryImport("libc", EntryPoint = "__fxstat", SetLastError = true)]
    private static unsafe partial int VersionedStatusOnLinux(int version, SafeFileHandle handle, byte* status);

    [LibraryImport("libc", EntryPoint = "fstatat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int PlainStatusAtOnLinux(SafeFileHandle folder, string path, byte* status, int flags);

    [LibraryImport("libc", EntryPoint = "__fxstatat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int VersionedStatusAtOnLinux(int version, SafeFileHandle folder, string path, byte* status,
        int flags);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static unsafe partial int StatusOnMac(SafeFileHandle handle, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static unsafe partial int StatusOnIntelMac(SafeFileHandle handle, byte* status);

    [LibraryImport("libc", EntryPoint = "fstatat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatusAtOnMac(SafeFileHandle folder, string path, byte* status, int flags);

    [LibraryImport("libc", EntryPoint = "fstatat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatusAtOnIntelMac(SafeFileHandle folder, string path, byte* status, int flags);
}
