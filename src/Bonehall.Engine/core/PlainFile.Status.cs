using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bonehall.Engine;

/// <summary>What a handle holds, asked of Linux or macOS.</summary>
public static partial class PlainFile
{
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

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatusOnLinux(SafeFileHandle handle, string path, int flags, int mask, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static unsafe partial int StatusOnMac(SafeFileHandle handle, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static unsafe partial int StatusOnIntelMac(SafeFileHandle handle, byte* status);
}
