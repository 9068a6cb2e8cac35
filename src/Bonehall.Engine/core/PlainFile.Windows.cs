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
    private const int InvalidFunction = 1, NoFile = 2, NoPath = 3, AccessDenied = 5, SharingViolation = 32, LockViolation = 33,
        NotSupportedOnWindows = 50, InvalidParameter = 87;
    private const int AttributeTagInformation = 9, RenameInformationEx = 65;
    private const uint DeleteAccess = 0x1_0000, Synchronize = 0x10_0000;
    private const uint ReplaceIfExists = 1, PosixSemantics = 2, MoveReplacing = 1, MoveWritingThrough = 8;
    private const uint SymbolicLinkTag = 0xA000_000C, MountPointTag = 0xA000_0003;

    private static FileStream OpenOnWindows(string path, Use use)
    {
        var (access, share, disposition) = use switch
        {
            // A read is shared for writing and moving too, so that a game on another computer that reads a file on a shared
            // folder never keeps this one from replacing it.
            Use.Read => (GenericRead, ShareRead | ShareWrite | ShareDelete, OpenExisting),
            // A log is shared for writing and moving: a second copy of the game, refused because this one runs, adds its
            // reason to it, and either may move a full log aside while the other has it open.
            Use.Append => (GenericWrite, ShareRead | ShareWrite | ShareDelete, OpenExisting),
            _ => (GenericRead | GenericWrite, ShareNone, OpenAlways),
        };
        // Backup semantics only lets a folder be opened, so that it too is told by its handle.
        var handle = Opened(CreateFile(path, access, share, 0, disposition, OpenReparsePoint | BackupSemantics | NormalAttributes, 0),
            path);
        if (OtherReparsePoint(handle) is { } placeholder)
        {
            // No link but a file that a driver serves, as a synced folder's placeholder is: opened again for the driver to fill
            // in, and taken only if it is still the same file, not a link swapped in meanwhile.
            handle.Dispose();
            handle = Opened(CreateFile(path, access, share, 0, OpenExisting, BackupSemantics | NormalAttributes, 0), path);
            if (!GetFileInformationByHandle(handle, out var again) || Identity(again) != placeholder)
            {
                handle.Dispose();
                throw new NotAPlainFileException(path, PathKind.Link);
            }
        }
        return StreamOn(handle, path, use, WhatOnWindows);
    }

    private static SafeFileHandle Opened(SafeFileHandle handle, string path)
    {
        if (!handle.IsInvalid)
            return handle;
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

    private static (PathKind Kind, long Names) WhatOnWindows(SafeFileHandle handle)
    {
        if (GetFileType(handle) != DiskFile || !GetFileInformationByHandle(handle, out var information))
            return (PathKind.Other, 1);
        return ((information.Attributes & ReparsePointAttribute) != 0 && IsLink(handle) ? PathKind.Link
            : (information.Attributes & DirectoryAttribute) != 0 ? PathKind.Folder
            : PathKind.File, information.Links);
    }

    /// <summary>
    /// Only a symbolic link and a mount point lead elsewhere; every other reparse point is a file or a folder that a driver
    /// serves, such as a synced folder's placeholder or a deduplicated file. One whose tag cannot be read counts as a link.
    /// </summary>
    private static bool IsLink(SafeFileHandle handle) =>
        !GetFileInformationByHandleEx(handle, AttributeTagInformation, out var tag, (uint)Marshal.SizeOf<AttributeTag>())
        || tag.ReparseTag is SymbolicLinkTag or MountPointTag;

    /// <summary>Where the file lies, when the handle holds a reparse point other than a link; null for anything else.</summary>
    private static (uint, uint, uint)? OtherReparsePoint(SafeFileHandle handle) =>
        GetFileType(handle) == DiskFile && GetFileInformationByHandle(handle, out var information)
            && (information.Attributes & ReparsePointAttribute) != 0 && !IsLink(handle)
            ? Identity(information)
            : null;

    private static (uint, uint, uint) Identity(FileInformation information) =>
        (information.Volume, information.IndexHigh, information.IndexLow);

    /// <summary>
    /// Flushes the folder's own entries through a handle on it, so that a rename in it outlasts a power cut. A file system that
    /// cannot flush a folder, or a folder this account may not open to write, leaves the rename as the system keeps it.
    /// </summary>
    private static void FlushFolderOnWindows(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        using var handle = CreateFile(folder, GenericWrite, ShareRead | ShareWrite | ShareDelete, 0, OpenExisting, BackupSemantics, 0);
        if (!handle.IsInvalid && FlushFileBuffers(handle))
            return;
        int error = Marshal.GetLastPInvokeError();
        if (error is not (InvalidFunction or AccessDenied or NotSupportedOnWindows or InvalidParameter))
            throw new IOException($"{path} may not outlast a power cut: {Marshal.GetPInvokeErrorMessage(error)}.",
                unchecked((int)0x8007_0000) | error);
    }

    /// <summary>
    /// Renames the file over the target even while another program, or another computer on a shared folder, holds the target
    /// open to read, as the game's own reads allow: the reader goes on with the file it opened. Where the file system cannot
    /// rename so, the system's own rename is used, which fails while the target is open. A rename refused because a program
    /// holds one of the files is tried again for about a second on the caller's thread, which for the saves and the backend is
    /// never the game's loop. Either way the rename is on the disk when it returns.
    /// </summary>
    private static void MoveOnWindows(string from, string to, bool overwrite)
    {
        string target = Path.GetFullPath(to);
        // The rename takes the system's own name of the target: a drive's path, a share's, or one already written so.
        string name = target.StartsWith(@"\\?\", StringComparison.Ordinal) || target.StartsWith(@"\\.\", StringComparison.Ordinal)
            ? @"\??\" + target[4..]
            : target.StartsWith(@"\\", StringComparison.Ordinal) ? @"\??\UNC\" + target[2..] : @"\??\" + target;
        // The layout below is that of the 64-bit systems, the only ones the game is built for; any other renames the old way.
        if (IntPtr.Size == 8 && WhileHeld(to, () => MoveByHandle(from, name, overwrite, to)))
            FlushFolderOnWindows(to);
        else
            WhileHeld(to, () => MoveByName(from, to, overwrite));
    }

    /// <summary>False where the file system cannot rename by the handle, as older ones and some emulations of Windows cannot.</summary>
    private static bool MoveByHandle(string from, string name, bool overwrite, string to)
    {
        using var source = Opened(CreateFile(from, DeleteAccess | Synchronize, ShareRead | ShareWrite | ShareDelete, 0,
            OpenExisting, OpenReparsePoint | BackupSemantics, 0), from);
        // Its flags, the handle of no folder, the name's length in bytes and the name itself.
        byte[] rename = new byte[20 + (name.Length + 1) * 2];
        BitConverter.TryWriteBytes(rename.AsSpan(0), (overwrite ? ReplaceIfExists : 0) | PosixSemantics);
        BitConverter.TryWriteBytes(rename.AsSpan(16), name.Length * 2);
        System.Text.Encoding.Unicode.GetBytes(name, rename.AsSpan(20));
        int status = SetInformation(source, out _, rename, (uint)rename.Length, RenameInformationEx);
        if (status == 0)
            return true;
        int error = (int)ErrorOfStatus(status);
        if (error is InvalidParameter or NotSupportedOnWindows or InvalidFunction)
            return false;
        throw new IOException($"{from} cannot be moved to {to}: {Marshal.GetPInvokeErrorMessage(error)}.",
            unchecked((int)0x8007_0000) | error);
    }

    private static bool MoveByName(string from, string to, bool overwrite)
    {
        if (MoveFile(from, to, (overwrite ? MoveReplacing : 0) | MoveWritingThrough))
            return true;
        int error = Marshal.GetLastPInvokeError();
        throw error == AccessDenied
            ? new UnauthorizedAccessException($"{from} cannot be moved to {to}: {Marshal.GetPInvokeErrorMessage(error)}.")
            : new IOException($"{from} cannot be moved to {to}: {Marshal.GetPInvokeErrorMessage(error)}.",
                unchecked((int)0x8007_0000) | error);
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

    [StructLayout(LayoutKind.Sequential)]
    private struct AttributeTag
    {
        public uint Attributes, ReparseTag;
    }

    [LibraryImport("kernel32", SetLastError = true)]
    private static partial uint GetFileType(SafeFileHandle handle);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandleEx(SafeFileHandle handle, int kind, out AttributeTag tag, uint size);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle handle);

    [StructLayout(LayoutKind.Sequential)]
    private struct IoStatus
    {
        public nint Status, Information;
    }

    [LibraryImport("ntdll", EntryPoint = "NtSetInformationFile")]
    private static partial int SetInformation(SafeFileHandle handle, out IoStatus result, byte[] information, uint size, int kind);

    [LibraryImport("ntdll", EntryPoint = "RtlNtStatusToDosError")]
    private static partial uint ErrorOfStatus(int status);

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFile(string from, string to, uint flags);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandle(SafeFileHandle handle, out FileInformation information);
}
