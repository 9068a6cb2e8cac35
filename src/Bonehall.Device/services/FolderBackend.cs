using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Bonehall.Device;

/// <summary>
/// The transfer backend in a folder that several computers may share. An account is a folder named by the hash of its id, so
/// an id neither steers a path nor can be read off the disk.
/// </summary>
public sealed class FolderBackend(string folder) : FolderService, IBackend
{
    private const string UserFile = "user.json", FilesFolder = "files", UploadsFolder = "uploads";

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
            WriteJson(PathOf(entity, UserFile), new Dictionary<string, string>());
        return () =>
        {
            _account = entity;
            onResult(new(isNew, entity));
        };
    }, onError);

    public void GetUserData(Action<Dictionary<string, UserDataRecord>> onResult, Action<BackendError> onError) => Ask(() =>
    {
        var data = ReadUser().ToDictionary(entry => entry.Key, entry => new UserDataRecord(entry.Value));
        return () => onResult(data);
    }, onError);

    public void UpdateUserData(
        IReadOnlyDictionary<string, string> data, Action onResult, Action<BackendError> onError) => Ask(() =>
    {
        WriteJson(PathOf(_account!, UserFile), data.UnionBy(ReadUser(), entry => entry.Key).ToDictionary());
        return onResult;
    }, onError);

    public void GetFiles(EntityKey entity, Action<Dictionary<string, string>> onResult, Action<BackendError> onError) => Ask(() =>
    {
        var files = new DirectoryInfo(PathOf(entity, FilesFolder));
        var urls = (files.Exists ? files.GetFiles() : []).ToDictionary(file => file.Name, file => file.FullName);
        return () => onResult(urls);
    }, onError);

    public void InitiateFileUpload(
        EntityKey entity, string fileName, Action<string> onResult, Action<BackendError> onError) => Ask(() =>
    {
        string upload = PathOf(entity, UploadsFolder, fileName);
        if (File.Exists(upload))
            return () => onError(new(BackendError.UploadPending, "An earlier upload is pending."));
        AtomicFile.Write(upload, []);
        return () => onResult(upload);
    }, onError);

    public void FinalizeFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) => Ask(() =>
    {
        Directory.CreateDirectory(PathOf(entity, FilesFolder));
        File.Move(PathOf(entity, UploadsFolder, fileName), PathOf(entity, FilesFolder, fileName), overwrite: true);
        return onResult;
    }, onError);

    public void AbortFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) => Ask(() =>
    {
        File.Delete(PathOf(entity, UploadsFolder, fileName));
        return onResult;
    }, onError);

    public void Get(string url, Action<byte[]> onResult, Action<string> onError) => Run(() =>
    {
        byte[] bytes = File.ReadAllBytes(url);
        return () => onResult(bytes);
    }, onError);

    public void Put(string url, byte[] bytes, Action onResult, Action<string> onError) => Run(() =>
    {
        AtomicFile.Write(url, bytes);
        return onResult;
    }, onError);

    private string PathOf(EntityKey entity, string name, string fileName = "") =>
        Path.Combine(Accounts, entity.Id, name, Path.GetFileName(fileName));

    private Dictionary<string, string> ReadUser() =>
        ReadJson<Dictionary<string, string>>(PathOf(_account!, UserFile))
            ?? throw new IOException("The account's data is missing.");

    private void Ask(Func<Action> work, Action<BackendError> onError, [CallerMemberName] string operation = "") =>
        Run(work, message => onError(new(BackendError.Unreachable, message)), operation);
}
