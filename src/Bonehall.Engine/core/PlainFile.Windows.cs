using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bonehall.Engine;

/// <summary>
/// Windows' way to the same: the file is opened as whatever lies at the path, a reparse point itself rather than what it points
/// to, and then told by its handle.
/// </summary>
public static partial class PlainFile
{
    private const uint GenericRead = 0x8000_0000, GenericWrite = 0x4000_0000;
    private const uint ShareNone = 0, ShareRead = 1, ShareWrite = 2, ShareDelete = 4;
    private const uint OpenExisting = 3, OpenAlways = 4;
    private const uint OpenReparsePoint = 0x0020_0000, BackupSemantics = 0x0200_0000, NormalAttributes = 0x80;
    private const uint ReparsePointAttribute = 0x400, DirectoryAttribute = 0x10, DiskFile = 1;
    private const int NoFile = 2, NoPath = 3, AccessDenied = 5, SharingViolation = 32, LockViolation = 33;

    private static FileStream OpenOnWindows(string path, Use use)
    {
        var (access, share, disposition) = use switch
        {
            Use.Read => (GenericRead, ShareRead, OpenExisting),
            // A log is shared for writing and moving: a second copy of the game, refused because this one runs, adds its
            // reason to it, and either may move a full log aside while the other has it open.
            Use.Append => (GenericWrite, ShareRead | ShareWrite | ShareDelete, OpenExisting),
            _ => (GenericRead | GenericWrite, ShareNone, OpenAlways),
        };
        // Backup semantics only lets a folder be opened, so that it too is told by its handle.
        var handle = CreateFile(path, access, share, 0, disposition, OpenReparsePoint | BackupSemantics | NormalAttributes, 0);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            string reason = Marshal.GetPInvokeErrorMessage(error);
            throw error switch
            {
                NoFile or NoPath => new FileNotFoundException($"{path} is missing.", path),
                // A folder opened to write may be refused before it could be told by its handle.
                AccessDenied when Directory.Exists(path) => new NotAPlainFileException(path, PathKind.Folder),
                AccessDenied => new UnauthorizedAccessException($"{path} cannot be opened: {reason}."),
                _ => new IOException($"{path} cannot be opened: {reason}.", unchecked((int)0x8007_0000) | error),
            };
        }
        return StreamOn(handle, path, use, WhatOnWindows);
    }

    private static (PathKind Kind, long Names) WhatOnWindows(SafeFileHandle handle)
    {
        if (GetFileType(handle) != DiskFile || !GetFileInformationByHandle(handle, out var information))
            return (PathKind.Other, 1);
        return ((information.Attributes & ReparsePointAttribute) != 0 ? PathKind.Link
            : (information.Attributes & DirectoryAttribute) != 0 ? PathKind.Folder
            : PathKind.File, information.Links);
    }

    private static bool IsHeldOnWindows(IOException e) =>
        OperatingSystem.IsWindows() && (e.HResult & 0xFFFF) is SharingViolation or LockViolation;

    // Its times are pairs of 32-bit halves, so nothing in it lies on an 8-byte boundary.
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct FileInformation
    {
        public uint Attributes;
        public ulong Created, Accessed, Written;
        public uint Volume, SizeHigh, SizeLow, Links, IndexHigh, IndexLow;
    }

    [LibraryImport("kernel32", EntryPoint = "CreateFileW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFile(string name, uint access, uint share, nint security, uint disposition,
        uint flags, nint template);

    [LibraryImport("kernel32", SetLastError = true)]
    private static partial uint GetFileType(SafeFileHandle handle);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandle(SafeFileHandle handle, out FileInformation information);
}
