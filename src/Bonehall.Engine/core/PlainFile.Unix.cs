using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bonehall.Engine;

/// <summary>Linux's and macOS's way to open, lock and flush the game's files: by the system's own calls, with its own numbers.</summary>
public static partial class PlainFile
{
    private const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;
    // These errors have the same numbers on Linux and macOS; those that differ are in each system's own table.
    private const int NoEntry = 2, NoDevice = 6, Denied = 13, IsFolder = 21;
    private const int LockExclusive = 2, LockNotWaiting = 4, FullFlush = 51;

    private static FileStream OpenOnUnix(string path, Use use)
    {
        var flags = Flags;
        int mode = use switch
        {
            Use.Read => ReadOnly,
            Use.Append => WriteOnly | flags.Append,
            _ => ReadWrite,
        };
        var handle = OpenPath(path, mode | flags.NonBlocking | flags.NoFollow | flags.NoTerminal | flags.CloseOnExec);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            string reason = Marshal.GetPInvokeErrorMessage(error);
            throw error switch
            {
                NoEntry => new FileNotFoundException($"{path} is missing.", path),
                Denied => new UnauthorizedAccessException($"{path} cannot be opened: {reason}."),
                IsFolder => new NotAPlainFileException(path, PathKind.Folder),
                NoDevice => new NotAPlainFileException(path, PathKind.Other),
                _ when error == flags.Loop => new NotAPlainFileException(path, PathKind.Link),
                _ => new IOException($"{path} cannot be opened: {reason}.", error),
            };
        }
        return StreamOn(handle, path, use, opened => What(opened, path));
    }

    /// <summary>
    /// The holder of the handle once the handle is locked; null, and the holder let go, while another holds it. Where the file
    /// system refuses the whole-file lock, as a network share with no lock service or some mounts of other systems' disks do,
    /// a file is locked by a record lock instead, which many of them do have and which some answer where the other is
    /// refused as "denied" for a lock that another holds. Where neither is to be had the holder is kept without one, as the
    /// runtime's own files are, and <paramref name="unlocked"/> says so.
    /// </summary>
    private static T? Locked<T>(T holder, SafeFileHandle handle, string path, bool byRecord, out bool unlocked)
        where T : class, IDisposable
    {
        unlocked = false;
        int error = LockFile(handle, LockExclusive | LockNotWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError();
        if (error == 0)
            return byRecord ? AlsoByRecord(holder, handle) : holder;
        if (error != Flags.WouldBlock && byRecord)
        {
            int refused = error;
            error = LockRecord(handle, RecordLock.Take);
            if (error == 0)
            {
                Log.Info($"{path} is held by a record lock, as its file system refuses the other: " +
                    $"{Marshal.GetPInvokeErrorMessage(refused)}.");
                return holder;
            }
            // A record lock that another holds is told by either of these.
            if (error == Denied)
                error = Flags.WouldBlock;
        }
        if (error != Flags.WouldBlock)
        {
            Log.Warning($"{path} is held without a lock, which its file system refuses: {Marshal.GetPInvokeErrorMessage(error)}.");
            unlocked = true;
            return holder;
        }
        holder.Dispose();
        return null;
    }

    /// <summary>
    /// A file locked whole takes the record lock too where it can, so that a copy whose file system client refuses it the
    /// whole-file lock, and which locks by record instead, is kept out all the same. Some network file systems make a
    /// whole-file lock of a record lock on the server: there the record lock meets this process's own, which is no other
    /// copy, and it goes on with the one lock it has.
    /// </summary>
    private static T? AlsoByRecord<T>(T holder, SafeFileHandle handle) where T : class, IDisposable
    {
        int error = LockRecord(handle, RecordLock.Take);
        if (error != Flags.WouldBlock && error != Denied)
            return holder;
        int owner = LockRecord(handle, RecordLock.Ask);
        if (owner == Environment.ProcessId || owner == 0)
            return holder;
        holder.Dispose();
        return null;
    }

    private enum RecordLock
    {
        Take,
        Ask,
    }

    /// <summary>
    /// A record lock for writing on the whole file, without waiting; the error, or 0. Asked rather than taken, the process
    /// that holds one in the way (-1 for one that an opening holds, which tells no process), or 0 for none. On Linux it
    /// belongs to this opening of the file, as the whole-file lock does, so that it keeps out a second opening in this
    /// process too. macOS has no such lock, only the process's own, which any closing of the same file by this process lets
    /// go: the game opens its lock file once and keeps it open, and never opens it again while it runs.
    /// </summary>
    private static unsafe int LockRecord(SafeFileHandle handle, RecordLock use)
    {
        // The whole file is a start and a length of zero, and a process of zero is what an opening's own lock asks for; each
        // system's layout puts the kind of the lock, where it counts from and the holder in other places, and zeroes
        // everywhere else. The process comes after the two 64-bit numbers, packed tighter on 32-bit Intel alone.
        const int OpeningsLockOnLinux = 37, AskOpeningsLockOnLinux = 36, LockOnMac = 8, AskLockOnMac = 7;
        const int WriteLockOnLinux = 1, WriteLockOnMac = 3, NoLock = 2;
        bool linux = OperatingSystem.IsLinux();
        int kind = linux ? 0 : 20, process = linux ? RuntimeInformation.ProcessArchitecture == Architecture.X86 ? 20 : 24 : 16;
        int command = (linux, use) switch
        {
            (true, RecordLock.Take) => OpeningsLockOnLinux,
            (true, _) => AskOpeningsLockOnLinux,
            (false, RecordLock.Take) => LockOnMac,
            _ => AskLockOnMac,
        };
        byte* request = stackalloc byte[32];
        new Span<byte>(request, 32).Clear();
        *(short*)(request + kind) = (short)(linux ? WriteLockOnLinux : WriteLockOnMac);
        // On Apple's processors an argument after the named ones is passed on the stack, past the eight registers.
        int result = !linux && RuntimeInformation.ProcessArchitecture == Architecture.Arm64
            ? LockRecordOnAppleArm(handle, command, 0, 0, 0, 0, 0, 0, request)
            : LockRecordAt(handle, command, request);
        if (use == RecordLock.Take)
            return result == 0 ? 0 : Marshal.GetLastPInvokeError();
        return result != 0 || *(short*)(request + kind) == NoLock ? 0 : *(int*)(request + process);
    }

    private static void FlushFolderOnUnix(string path)
    {
        using var folder = OpenFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // On macOS only a full flush empties the drive's own cache too, as the runtime's flush of a file does.
        if ((OperatingSystem.IsMacOS() && Control(folder, FullFlush) == 0) || Sync(folder) == 0)
            return;
        int error = Marshal.GetLastPInvokeError();
        // Some file systems have nothing to flush for a folder and say so; that is not a failure to keep the name.
        if (!Flags.NothingToFlush.Contains(error))
            throw new IOException($"{path} may not outlast a power cut: {Marshal.GetPInvokeErrorMessage(error)}.", error);
    }

    private static SafeFileHandle OpenFolder(string folder)
    {
        var handle = OpenPath(folder, ReadOnly | Flags.CloseOnExec);
        if (!handle.IsInvalid)
            return handle;
        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw new IOException($"{folder} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.", error);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int LockFile(SafeFileHandle handle, int operation);

    // Called without the optional third argument, which a full flush does not take.
    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(SafeFileHandle handle, int command);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static unsafe partial int LockRecordAt(SafeFileHandle handle, int command, byte* request);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static unsafe partial int LockRecordOnAppleArm(SafeFileHandle handle, int command, long unused2, long unused3,
        long unused4, long unused5, long unused6, long unused7, byte* request);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle handle);
}
