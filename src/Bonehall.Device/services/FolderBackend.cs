using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Bonehall.Device;

/// <summary>
/// The transfer backend in a folder that several computers may share. An account is a folder named by the hash of its id, so
/// an id neither steers a path nor can be read off the disk.
/// </summary>
/// <param name="isMadeHere">Whether the folder is this computer's own, made by the first backup. A shared one must be there:
/// where it is not, the share is not mounted or has gone, and an account made in its place would be seen by no other
/// computer.</param>
public sealed class FolderBackend(string folder, bool isMadeHere = true) : FolderService(new Worker()), IBackend
{
    private const string UserFile = "user.json", FilesFolder = "files", UploadsFolder = "uploads", FreshEnd = ".new";
    private const int LockAttempts = 10;

    /// <summary>Far above what an account's data holds.</summary>
    private const long LargestUser = 1 << 20;

    /// <summary>
    /// In seconds of this computer's own time. A lock is held for as long as a small file takes to write: one that stays the
    /// same for this long was left by a computer that stopped.
    /// </summary>
    private const double StaleLockSeconds = 60;

    private static readonly TimeSpan LockWait = TimeSpan.FromMilliseconds(20);

    // What this computer last saw at each lock's name, and since when; only the worker, one call at a time, touches it.
    private readonly Dictionary<string, (string Print, double Since)> _seenLocks = [];

    private EntityKey? _account;

    private enum Change { Written, Refused, Busy }

    /// <summary>
    /// Every call tells by its answer whether the folder could be reached; asking the disk here would stand the game still
    /// on a share that hangs. A share that is not mounted looks like an empty folder, and a login there fails as unreachable.
    /// </summary>
    public bool IsReachable => true;

    public bool IsLoggedIn => _account != null;

    private string Accounts => Path.Combine(folder, "accounts");

    public void LoginWithCustomID(
        string customId, bool createAccount, Action<LoginResult> onResult, Action<BackendError> onError) => Ask(now =>
    {
        var entity = new EntityKey(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(customId))), "account");
        if (createAccount)
        {
            if (!isMadeHere && !Directory.Exists(folder))
                throw new DirectoryNotFoundException($"The shared folder {folder} is not there.");
            Directory.CreateDirectory(Accounts);
        }

        // Listing throws where the folder cannot be read; asking whether it exists would just say no.
        bool isNew =
            !Directory.EnumerateDirectories(Accounts, entity.Id, new EnumerationOptions { IgnoreInaccessible = false }).Any();
        if (customId == "" || !customId.All(PlayfabManager.IdSymbols.Contains) || (isNew && !createAccount))
            return () => onError(new(BackendError.UnknownAccount, "User not found."));
        if (isNew)
        {
            Directory.CreateDirectory(AccountFolder(entity));
            if (ChangeUser(entity, new Dictionary<string, string>(), null, isNew: true, now) == Change.Busy)
                throw new IOException("The new account is being changed on another computer.");
        }
        return () =>
        {
            _account = entity;
            onResult(new(isNew, entity));
        };
    }, onError);

    public void GetUserData(Action<Dictionary<string, UserDataRecord>> onResult, Action<BackendError> onError)
    {
        var account = _account!;
        Ask(_ =>
        {
            var data = ReadUser(account).ToDictionary(entry => entry.Key, entry => new UserDataRecord(entry.Value));
            return () => onResult(data);
        }, onError);
    }

    public void UpdateUserData(IReadOnlyDictionary<string, string> data, IReadOnlyDictionary<string, string>? onlyWhile,
        Action onResult, Action<BackendError> onError)
    {
        var account = _account!;
        Ask(now => ChangeUser(account, data, onlyWhile, isNew: false, now) switch
        {
            Change.Written => onResult,
            Change.Refused => () => onError(new(BackendError.Conflict, "The account's data has changed.")),
            _ => () => onError(new(BackendError.Busy, "The account is being changed on another computer.")),
        }, onError);
    }

    public void GetFiles(EntityKey entity, Action<Dictionary<string, string>> onResult, Action<BackendError> onError) => Ask(_ =>
    {
        var files = new DirectoryInfo(FolderOf(entity, FilesFolder));
        var urls = (files.Exists ? files.GetFiles() : []).ToDictionary(file => file.Name, file => file.FullName);
        return () => onResult(urls);
    }, onError);

    public void InitiateFileUpload(
        EntityKey entity, string fileName, Action<string> onResult, Action<BackendError> onError) => Ask(_ =>
    {
        string upload = PathOf(entity, UploadsFolder, fileName, create: true);
        if (PlainFile.KindOf(upload) != PathKind.Nothing)
            return () => onError(new(BackendError.UploadPending, "An earlier upload is pending."));
        PlainFile.Replace(upload, []);
        return () => onResult(upload);
    }, onError);

    public void FinalizeFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) => Ask(_ =>
    {
        File.Move(
            PathOf(entity, UploadsFolder, fileName), PathOf(entity, FilesFolder, fileName, create: true), overwrite: true);
        return onResult;
    }, onError);

    public void AbortFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) => Ask(_ =>
    {
        File.Delete(PathOf(entity, UploadsFolder, fileName));
        return onResult;
    }, onError);

    public void DeleteAccount(EntityKey entity, Action onResult, Action<BackendError> onError)
    {
        if (_account == entity)
            _account = null;
        Ask(_ =>
        {
            string account = AccountFolder(entity);
            if (PlainFile.KindOf(account) == PathKind.Folder)
                Directory.Delete(account, recursive: true);
            return onResult;
        }, onError);
    }

    public void Get(string url, Action<byte[]> onResult, Action<string> onError) => Run(() =>
    {
        byte[] bytes = ReadBytes(url);
        return () => onResult(bytes);
    }, onError);

    public void Put(string url, byte[] bytes, Action onResult, Action<string> onError) => Run(() =>
    {
        PlainFile.Replace(url, bytes);
        return onResult;
    }, onError);

    // The folders on the way to a file must be folders, not links: whoever can write to the shared folder could otherwise
    // steer this computer's reads and writes to files elsewhere.
    private string AccountFolder(EntityKey entity) => Checked(Path.Combine(Checked(Accounts), entity.Id));

    private string UserPath(EntityKey entity) => Path.Combine(AccountFolder(entity), UserFile);

    private string FolderOf(EntityKey entity, string name, bool create = false)
    {
        string path = Path.Combine(AccountFolder(entity), name);
        if (create)
            Directory.CreateDirectory(path);
        return Checked(path);
    }

    private string PathOf(EntityKey entity, string name, string fileName, bool create = false) =>
        Path.Combine(FolderOf(entity, name, create), Path.GetFileName(fileName));

    private static string Checked(string folder) => PlainFile.KindOf(folder) is not (PathKind.Folder or PathKind.Nothing) and var kind
        ? throw new NotAPlainFileException(folder, kind)
        : folder;

    /// <summary>
    /// Writes the account's data while holding its lock, the ".tmp" beside it: made exclusively, so that of two computers only
    /// one holds it, and holding a token of this computer's own. The data goes through a file of this write's own, which
    /// replaces the account's only while the lock still holds that token.
    /// </summary>
    /// <remarks>
    /// Earlier builds write an account's data without looking at it first, so one that asked about an id before this computer
    /// took it over would take it as well. After a change that depends on the data, a folder is left at the lock's name: this
    /// build takes it for a free lock, and earlier ones cannot write through it. A mere look leaves the account open to them.
    /// </remarks>
    private Change ChangeUser(EntityKey account, IReadOnlyDictionary<string, string> data,
        IReadOnlyDictionary<string, string>? onlyWhile, bool isNew, double now)
    {
        string file = UserPath(account), lockFile = file + ".tmp", token = NewToken(), fresh = $"{file}.{token}{FreshEnd}";
        bool isSealed = (onlyWhile != null && data.Count > 0) || PlainFile.KindOf(lockFile) == PathKind.Folder;
        if (!TakeLock(lockFile, token, now))
            return Change.Busy;
        try
        {
            Dictionary<string, string> user = isNew ? [] : ReadUser(account);
            if (onlyWhile?.All(entry => user.GetValueOrDefault(entry.Key) == entry.Value) == false)
                return Change.Refused;
            ClearStrays(file);
            PlainFile.WriteFresh(fresh, JsonSerializer.SerializeToUtf8Bytes(data.UnionBy(user, entry => entry.Key).ToDictionary()));

            // Another computer takes a lock that stays the same for long enough, and this one may have stood still as long.
            if (!IsOwn(lockFile, token))
                return Change.Busy;
            File.Move(fresh, file, overwrite: true);
            return Change.Written;
        }
        finally
        {
            Tidy(() => File.Delete(fresh));
            Tidy(() => TakeAway(lockFile, aside => IsOwn(aside, token)));
            if (isSealed)
                Tidy(() => Directory.CreateDirectory(lockFile));
        }
    }

    /// <summary>
    /// False while another holds the lock: a lock is taken for one that was left only once it has stayed the same for a
    /// minute of this computer's own time, whatever the clocks of the computers say. The folder of a sealed account is taken
    /// away at once, and so is whatever no computer takes a lock with: a link, a pipe, a folder with something in it.
    /// </summary>
    private bool TakeLock(string lockFile, string token, double now)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                if (!ClearFor(lockFile, now))
                    throw new IOException("The lock is held.");
                using (var held = new FileStream(lockFile, FileMode.CreateNew, FileAccess.Write, FileShare.Read))
                {
                    try
                    {
                        held.Write(Encoding.ASCII.GetBytes(token));
                        held.Flush(flushToDisk: true);
                    }
                    catch (IOException)
                    {
                        // Half a token is this computer's lock all the same.
                        held.Dispose();
                        Tidy(() => TakeAway(lockFile, IsPartOfOwn));
                        throw;
                    }
                }
                _seenLocks.Remove(lockFile);
                return true;

                bool IsPartOfOwn(string aside) => token.StartsWith(PlainFile.ReadAllText(aside), StringComparison.Ordinal);
            }
            // Held, or let go, sealed or cleared by another between the look and the try.
            catch (Exception e) when (e is IOException or UnauthorizedAccessException && attempt < LockAttempts)
            {
                Thread.Sleep(LockWait);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException
                && PlainFile.KindOf(lockFile) != PathKind.Nothing)
            {
                return false;
            }
        }
    }

    /// <summary>Takes away what lies at the lock's name and is no live lock. False where a lock may still be live.</summary>
    private bool ClearFor(string lockFile, double now)
    {
        var kind = PlainFile.KindOf(lockFile);
        switch (kind)
        {
            case PathKind.Nothing:
                return true;
            case PathKind.Folder when !Directory.EnumerateFileSystemEntries(lockFile).Any():
                // Fails where another has just put something in it, or taken it.
                Directory.Delete(lockFile);
                return true;
            case PathKind.File:
                // Earlier builds write no token: what their lock holds, and its time, tell it from a later one all the same.
                string print = PrintOf(lockFile);
                if (!_seenLocks.TryGetValue(lockFile, out var seen) || seen.Print != print)
                    _seenLocks[lockFile] = (print, now);
                else if (now - seen.Since >= StaleLockSeconds && TakeAway(lockFile, aside => PrintOf(aside) == print))
                {
                    _seenLocks.Remove(lockFile);
                    return true;
                }
                return false;
            default:
                TakeAway(lockFile, aside => PlainFile.KindOf(aside) == kind);
                return true;
        }
    }

    /// <summary>
    /// Moves what lies at the lock's name to a name of this computer's own, and removes it only if it is what was meant;
    /// anything else, which another computer may hold, is put back. So nothing that another computer holds is ever removed.
    /// </summary>
    private static bool TakeAway(string lockFile, Func<string, bool> isMeant)
    {
        string aside = $"{lockFile}.{NewToken()}";
        try
        {
            Directory.Move(lockFile, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        bool isRemoved = false;
        try
        {
            if (isMeant(aside))
            {
                if (PlainFile.KindOf(aside) == PathKind.Folder)
                    Directory.Delete(aside, recursive: true);
                else
                    File.Delete(aside);
                isRemoved = true;
            }
        }
        finally
        {
            if (!isRemoved)
                PutBack(aside, lockFile);
        }
        return isRemoved;
    }

    private static void PutBack(string aside, string lockFile)
    {
        try
        {
            Directory.Move(aside, lockFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A third has taken the name meanwhile. The one whose lock this was writes nothing, as it no longer holds it.
            Tidy(() => File.Delete(aside));
        }
    }

    private static bool IsOwn(string lockFile, string token)
    {
        try
        {
            return PlainFile.ReadAllText(lockFile) == token;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string PrintOf(string lockFile)
    {
        using var stream = PlainFile.OpenRead(lockFile);
        byte[] head = new byte[(int)Math.Min(stream.Length, LargestUser)];
        stream.ReadExactly(head);
        return $"{stream.Length} {File.GetLastWriteTimeUtc(lockFile).Ticks} {Convert.ToHexString(SHA256.HashData(head))}";
    }

    // The data of a write that was cut off before it was put in place.
    private static void ClearStrays(string file)
    {
        foreach (string stray in Directory.EnumerateFiles(Path.GetDirectoryName(file)!, Path.GetFileName(file) + ".*" + FreshEnd))
            Tidy(() => File.Delete(stray));
    }

    private static string NewToken() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    private static void Tidy(Action removal)
    {
        try
        {
            removal();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next writer, which takes away what no live computer holds.
        }
    }

    private Dictionary<string, string> ReadUser(EntityKey account) =>
        ReadJsonUpTo<Dictionary<string, string>>(UserPath(account), LargestUser)
            ?? throw new IOException("The account's data is missing.");

    /// <param name="work">Is handed the game's own time at the call, in seconds.</param>
    private void Ask(Func<double, Action> work, Action<BackendError> onError, [CallerMemberName] string operation = "")
    {
        double now = Clock.RealTime;
        Run(() => work(now), message => onError(new(BackendError.Unreachable, message)
        {
            IsUnanswered = ReferenceEquals(message, Unanswered),
        }), operation);
    }
}
