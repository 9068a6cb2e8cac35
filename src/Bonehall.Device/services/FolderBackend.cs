using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Bonehall.Device;

/// <summary>
/// The transfer backend in a folder that several computers may share. An account is a folder named by the hash of its id, so
/// an id neither steers a path nor can be read off the disk.
/// </summary>
public sealed class FolderBackend(string folder) : FolderService, IBackend
{
    private const string UserFile = "user.json", FilesFolder = "files", UploadsFolder = "uploads";
    private const int LockAttempts = 10;

    // A lock is held for as long as a small file takes to write; one this old was left by a computer that stopped, even
    // with the clocks of the computers that share the folder some way apart.
    private static readonly TimeSpan StaleLock = TimeSpan.FromMinutes(1), LockWait = TimeSpan.FromMilliseconds(20);

    private EntityKey? _account;

    /// <summary>
    /// A share that is not mounted looks like an empty folder, which must not pass for one without this account.
    /// </summary>
    public bool IsReachable => Directory.Exists(Accounts);

    public bool IsLoggedIn => _account != null;

    private string Accounts => Path.Combine(folder, "accounts");

    public void LoginWithCustomID(
        string customId, bool createAccount, Action<LoginResult> onResult, Action<BackendError> onError) => Ask(() =>
    {
        var entity = new EntityKey(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(customId))), "account");
        if (createAccount)
            Directory.CreateDirectory(Accounts);

        // Listing throws where the folder cannot be read; asking whether it exists would just say no.
        bool isNew =
            !Directory.EnumerateDirectories(Accounts, entity.Id, new EnumerationOptions { IgnoreInaccessible = false }).Any();
        if (customId == "" || !customId.All(PlayfabManager.IdSymbols.Contains) || (isNew && !createAccount))
            return () => onError(new(BackendError.UnknownAccount, "User not found."));
        if (isNew)
        {
            Directory.CreateDirectory(AccountFolder(entity));
            ChangeUser(entity, new Dictionary<string, string>(), null, isNew: true);
        }
        return () =>
        {
            _account = entity;
            onResult(new(isNew, entity));
        };
    }, onError);

    public void GetUserData(Action<Dictionary<string, UserDataRecord>> onResult, Action<BackendError> onError) => Ask(() =>
    {
        var data = ReadUser(_account!).ToDictionary(entry => entry.Key, entry => new UserDataRecord(entry.Value));
        return () => onResult(data);
    }, onError);

    public void UpdateUserData(IReadOnlyDictionary<string, string> data, IReadOnlyDictionary<string, string>? onlyWhile,
        Action onResult, Action<BackendError> onError) => Ask(() => ChangeUser(_account!, data, onlyWhile, isNew: false)
            ? onResult
            : () => onError(new(BackendError.Conflict, "The account's data has changed, or is being changed elsewhere.")),
        onError);

    public void GetFiles(EntityKey entity, Action<Dictionary<string, string>> onResult, Action<BackendError> onError) => Ask(() =>
    {
        var files = new DirectoryInfo(FolderOf(entity, FilesFolder));
        var urls = (files.Exists ? files.GetFiles() : []).ToDictionary(file => file.Name, file => file.FullName);
        return () => onResult(urls);
    }, onError);

    public void InitiateFileUpload(
        EntityKey entity, string fileName, Action<string> onResult, Action<BackendError> onError) => Ask(() =>
    {
        string upload = PathOf(entity, UploadsFolder, fileName, create: true);
        if (PlainFile.KindOf(upload) != PathKind.Nothing)
            return () => onError(new(BackendError.UploadPending, "An earlier upload is pending."));
        PlainFile.Replace(upload, []);
        return () => onResult(upload);
    }, onError);

    public void FinalizeFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) => Ask(() =>
    {
        File.Move(
            PathOf(entity, UploadsFolder, fileName), PathOf(entity, FilesFolder, fileName, create: true), overwrite: true);
        return onResult;
    }, onError);

    public void AbortFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) => Ask(() =>
    {
        File.Delete(PathOf(entity, UploadsFolder, fileName));
        return onResult;
    }, onError);

    public void DeleteAccount(EntityKey entity, Action onResult, Action<BackendError> onError) => Ask(() =>
    {
        string account = AccountFolder(entity);
        if (PlainFile.KindOf(account) == PathKind.Folder)
            Directory.Delete(account, recursive: true);
        if (_account == entity)
            _account = null;
        return onResult;
    }, onError);

    public void Get(string url, Action<byte[]> onResult, Action<string> onError) => Run(() =>
    {
        byte[] bytes = PlainFile.ReadAllBytes(url);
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
    /// one holds it, and open unshared, so that earlier builds, which write through the same name, fail rather than write at
    /// the same moment. False when the data no longer holds <paramref name="onlyWhile"/>, or another keeps the lock.
    /// </summary>
    /// <remarks>
    /// Earlier builds write an account's data without looking at it first, so one that asked about an id before this computer
    /// took it over would take it as well. After a change that depends on the data, a folder is left at the lock's name: this
    /// build takes it for a free lock, and earlier ones cannot write through it. A mere look leaves the account open to them.
    /// </remarks>
    private bool ChangeUser(EntityKey account, IReadOnlyDictionary<string, string> data,
        IReadOnlyDictionary<string, string>? onlyWhile, bool isNew)
    {
        string file = UserPath(account), lockFile = file + ".tmp";
        bool isSealed = (onlyWhile != null && data.Count > 0) || PlainFile.KindOf(lockFile) == PathKind.Folder;
        if (TakeLock(lockFile) is not { } held)
            return onlyWhile == null ? throw new IOException("The account is being changed on another computer.") : false;
        bool isMoved = false;
        try
        {
            bool isWritten = false;
            using (held)
            {
                Dictionary<string, string> user = isNew ? [] : ReadUser(account);
                if (onlyWhile?.All(entry => user.GetValueOrDefault(entry.Key) == entry.Value) != false)
                {
                    held.Write(JsonSerializer.SerializeToUtf8Bytes(data.UnionBy(user, entry => entry.Key).ToDictionary()));
                    held.Flush(flushToDisk: true);
                    isWritten = true;
                }
            }
            if (isWritten)
                File.Move(lockFile, file, overwrite: true);
            isMoved = isWritten;
            return isWritten;
        }
        finally
        {
            if (!isMoved)
                File.Delete(lockFile);
            if (isSealed)
                Seal(lockFile);
        }
    }

    // A lock let go since the look has no time of its own, and must not pass for an old one.
    private static bool IsStale(FileInfo lockFile) => lockFile.Exists && DateTime.UtcNow - lockFile.LastWriteTimeUtc > StaleLock;

    private static void Seal(string lockFile)
    {
        try
        {
            Directory.CreateDirectory(lockFile);
        }
        catch (IOException)
        {
            // Another computer holds the lock now, and seals the account again when its write depends on the data.
        }
    }

    /// <summary>
    /// Null while another holds the lock. The folder of a sealed account is taken away, and so are a lock left by a writer
    /// that stopped, and a link or a pipe.
    /// </summary>
    private static FileStream? TakeLock(string lockFile)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                var kind = PlainFile.KindOf(lockFile);
                if (kind == PathKind.Folder)
                    Directory.Delete(lockFile);
                else if (kind is PathKind.Link or PathKind.Other || (kind == PathKind.File && IsStale(new FileInfo(lockFile))))
                    File.Delete(lockFile);
                return new FileStream(lockFile, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            // Held, or let go, sealed or cleared by another between the look and the try.
            catch (Exception e) when (e is IOException or UnauthorizedAccessException && attempt < LockAttempts)
            {
                Thread.Sleep(LockWait);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException
                && PlainFile.KindOf(lockFile) != PathKind.Nothing)
            {
                return null;
            }
        }
    }

    private Dictionary<string, string> ReadUser(EntityKey account) =>
        ReadJson<Dictionary<string, string>>(UserPath(account))
            ?? throw new IOException("The account's data is missing.");

    private void Ask(Func<Action> work, Action<BackendError> onError, [CallerMemberName] string operation = "") =>
        Run(work, message => onError(new(BackendError.Unreachable, message)), operation);
}
