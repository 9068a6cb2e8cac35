using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Bonehall.Device;

/// <summary>
/// The transfer backend in a folder that several computers may share. An account is a folder named by the hash of its id, so
/// an id neither steers a path nor can be read off the disk.
/// </summary>
/// <param name="isMadeHere">Whether the folder is this computer's own, made by the first backup. A shared one must be there:
/// where it is not, the share is not mounted or has gone, and an account made in its place would be seen by no other
/// computer.</param>
/// <param name="step">Is told each step of a change of an account's data by its name, so that a test can hold it there.</param>
/// <param name="worker">Does the work off the game's loop; a test hands in one that it can wait for.</param>
/// <param name="onCall">Is told each call, as <see cref="FolderService"/> is.</param>
public sealed class FolderBackend(string folder, bool isMadeHere = true, Action<string>? step = null, Worker? worker = null,
    Func<string, Action?>? onCall = null) : FolderService(worker ?? new Worker(), onCall), IBackend
{
    private const string AccountsFolder = "accounts", FilesFolder = "files", UploadsFolder = "uploads";

    private readonly AccountData _data = new(step ?? (_ => { }));

    // The accounts looked at again in this run, each once.
    private readonly HashSet<string> _lookedAgain = [];

    private EntityKey? _account;

    /// <summary>
    /// Every call tells by its answer whether the folder could be reached; asking the disk here would stand the game still
    /// on a share that hangs. A share that is not mounted looks like an empty folder, and a login there fails as unreachable.
    /// </summary>
    public bool IsReachable => true;

    public bool IsLoggedIn => _account != null;

    /// <summary>
    /// The address of a file, by the folder's name, which each use reaches afresh: a name through the held folder stands only
    /// while the work that reached it runs.
    /// </summary>
    private string UrlOf(EntityKey entity, string name, string fileName) =>
        Path.Combine(folder, AccountsFolder, entity.Id, name, Path.GetFileName(fileName));

    public void LoginWithCustomID(
        string customId, bool createAccount, Action<LoginResult> onResult, Action<BackendError> onError) => Ask((now, accounts) =>
    {
        var entity = new EntityKey(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(customId))), "account");
        if (createAccount)
        {
            if (!isMadeHere && !Directory.Exists(folder))
                throw new DirectoryNotFoundException($"The shared folder {folder} is not there.");
            Directory.CreateDirectory(accounts);
        }

        // Listing throws where the folder cannot be read; asking whether it exists would just say no.
        bool isNew =
            !Directory.EnumerateDirectories(accounts, entity.Id, new EnumerationOptions { IgnoreInaccessible = false }).Any();
        if (customId == "" || !customId.All(PlayfabManager.IdSymbols.Contains) || (isNew && !createAccount))
            return () => onError(new(BackendError.UnknownAccount, "User not found."));
        if (isNew)
        {
            string account = AccountFolder(accounts, entity);
            Directory.CreateDirectory(account);
            Change made;
            try
            {
                made = ChangeUser(accounts, entity, new Dictionary<string, string>(), null, isNew: true, now);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Its id is given to nobody, so what was begun of it (on a full disk, a folder and its lock) is nobody's.
                ShareLock.Tidy(() => Directory.Delete(account, recursive: true));
                throw;
            }
            if (made != Change.Written)
                throw new IOException("The new account is being changed on another computer.");
        }
        bool isLockHeld = !isNew && TidyAfterLogin(accounts, entity, now);
        return () =>
        {
            _account = entity;
            if (isLockHeld)
                LookAgain(entity, now + ShareLock.StaleSeconds);
            onResult(new(isNew, entity));
        };
    }, onError);

    public void GetUserData(Action<Dictionary<string, UserDataRecord>> onResult, Action<BackendError> onError)
    {
        var account = _account!;
        Ask((_, accounts) =>
        {
            if (_data.Find(AccountFolder(accounts, account)) is not { } user)
                return () => onError(new(BackendError.NoData, "The account's data is missing."));
            var data = user.ToDictionary(entry => entry.Key, entry => new UserDataRecord(entry.Value));
            return () => onResult(data);
        }, onError);
    }

    public void UpdateUserData(IReadOnlyDictionary<string, string> data, IReadOnlyDictionary<string, string>? onlyWhile,
        Action onResult, Action<BackendError> onError)
    {
        var account = _account!;
        Ask((now, accounts) => ChangeUser(accounts, account, data, onlyWhile, isNew: false, now) switch
        {
            Change.Written => onResult,
            Change.Refused => () => onError(new(BackendError.Conflict, "The account's data has changed.")),
            Change.Overtaken => () => onError(new(BackendError.Busy, "The account was changed on another computer first.")),
            _ => () => onError(new(BackendError.Busy, "The account is being changed on another computer.")),
        }, onError);
    }

    /// <summary>The addresses name the files by the folder's name, which each download reaches afresh.</summary>
    public void GetFiles(EntityKey entity, Action<Dictionary<string, string>> onResult, Action<BackendError> onError) =>
        Ask((_, accounts) =>
        {
            var files = new DirectoryInfo(FolderOf(accounts, entity, FilesFolder));
            var urls = (files.Exists ? files.GetFiles() : []).ToDictionary(
                file => file.Name, file => UrlOf(entity, FilesFolder, file.Name));
            return () => onResult(urls);
        }, onError);

    public void InitiateFileUpload(
        EntityKey entity, string fileName, Action<string> onResult, Action<BackendError> onError) => Ask((_, accounts) =>
    {
        string upload = PathOf(accounts, entity, UploadsFolder, fileName, create: true);
        if (PlainFile.KindOf(upload) != PathKind.Nothing)
            return () => onError(new(BackendError.UploadPending, "An earlier upload is pending."));
        PlainFile.Replace(upload, []);
        string url = UrlOf(entity, UploadsFolder, fileName);
        return () => onResult(url);
    }, onError);

    public void FinalizeFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) =>
        Ask((_, accounts) =>
        {
            PlainFile.Move(PathOf(accounts, entity, UploadsFolder, fileName),
                PathOf(accounts, entity, FilesFolder, fileName, create: true), overwrite: true);
            return onResult;
        }, onError);

    public void AbortFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) =>
        Ask((_, accounts) =>
        {
            File.Delete(PathOf(accounts, entity, UploadsFolder, fileName));
            return onResult;
        }, onError);

    public void DeleteAccount(EntityKey entity, Action onResult, Action<BackendError> onError)
    {
        if (_account == entity)
            _account = null;
        Ask((_, accounts) =>
        {
            string account = AccountFolder(accounts, entity);
            if (PlainFile.KindOf(account) == PathKind.Folder)
                Directory.Delete(account, recursive: true);
            return onResult;
        }, onError);
    }

    public void Get(string url, Action<byte[]> onResult, Action<string> onError) => Run(() =>
    {
        byte[] bytes;
        using (var reached = PlainFile.Reached(url))
            bytes = ReadBytes(reached.Path);
        return () => onResult(bytes);
    }, onError);

    public void Put(string url, byte[] bytes, Action onResult, Action<string> onError) => Run(() =>
    {
        using (var reached = PlainFile.Reached(url))
            PlainFile.Replace(reached.Path, bytes);
        return onResult;
    }, onError);

    // The folders on the way to a file must be folders, not links: whoever can write to the shared folder could otherwise
    // steer this computer's reads and writes to files elsewhere.
    private static string AccountFolder(string accounts, EntityKey entity) =>
        Checked(Path.Combine(Checked(accounts), entity.Id));

    private static string FolderOf(string accounts, EntityKey entity, string name, bool create = false)
    {
        string path = Path.Combine(AccountFolder(accounts, entity), name);
        if (create)
            Directory.CreateDirectory(path);
        return Checked(path);
    }

    private static string PathOf(string accounts, EntityKey entity, string name, string fileName, bool create = false) =>
        Path.Combine(FolderOf(accounts, entity, name, create), Path.GetFileName(fileName));

    private static string Checked(string folder) => PlainFile.KindOf(folder) is not (PathKind.Folder or PathKind.Nothing) and var kind
        ? throw new NotAPlainFileException(folder, kind)
        : folder;

    /// <summary>
    /// A start logs in to the accounts it knows of (its own id's, a pending restore's), so what changes cut off left there
    /// goes then, under the rules of a change. True where the lock was held: a lock left by a computer that stopped goes
    /// only once it has stood its minute.
    /// </summary>
    private bool TidyAfterLogin(string accounts, EntityKey entity, double now)
    {
        try
        {
            return _data.Tidy(AccountFolder(accounts, entity), now) == Change.Busy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"What was left in an account's folder stays there for now: {e.Message}");
            return false;
        }
    }

    /// <summary>Looks once more, in the game's own time, at an account whose lock a login found held.</summary>
    private void LookAgain(EntityKey entity, double at)
    {
        if (!_lookedAgain.Add(entity.Id))
            return;
        Runtime.Post(Wait);

        void Wait()
        {
            if (Clock.AwakeTime < at)
                Runtime.Post(Wait);
            else
                Ask((now, accounts) =>
                {
                    TidyAfterLogin(accounts, entity, now);
                    return () => { };
                }, error => Log.Info($"What was left in an account's folder stays there for now: {error.Message}"), "LookAgain");
        }
    }

    private Change ChangeUser(string accounts, EntityKey account, IReadOnlyDictionary<string, string> data,
        IReadOnlyDictionary<string, string>? onlyWhile, bool isNew, double now) =>
        _data.Change(AccountFolder(accounts, account), data, onlyWhile, isNew, now);

    /// <param name="work">Is handed the game's own time at the call, in seconds, counted also while a box stands over the game
    /// (<see cref="Clock.AwakeTime"/>), and the folder of the accounts, reached for this piece of work alone: a folder inside
    /// the player's own is reached only inside the one this copy holds, wherever that now is, so that a second copy started
    /// on a folder of the old name never meets this one's accounts.</param>
    private void Ask(Func<double, string, Action> work, Action<BackendError> onError, [CallerMemberName] string operation = "")
    {
        double now = Clock.AwakeTime;
        Run(() =>
        {
            using var reached = PlainFile.Reached(folder);
            return work(now, Path.Combine(reached.Path, AccountsFolder));
        }, message => onError(new(BackendError.Unreachable, message)
        {
            IsUnanswered = ReferenceEquals(message, Unanswered),
        }), operation);
    }
}
