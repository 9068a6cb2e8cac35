/*
 * Wraps the platform's backend in a single session, shared by all callers. Login or CreateUser has
 * to succeed first: LoginInner then stores the id and the entity, which the calls for user data,
 * files and deletion need. Those calls pass through CheckLogin, and answers come back through the
 * onResult and onError callbacks. Failures found here, or reported by a plain file transfer as
 * text, are turned into a BackendError with the code Local.
 */
using System.Text;

namespace Bonehall.Game;

/// <summary>The game's side of the backend: one login by transfer id, that account's user data, and its files.</summary>
public sealed partial class PlayfabManager : Singleton<PlayfabManager>
{
    /// <summary>
    /// Set and cleared together with CustomId; null means that nobody is logged in.
    /// </summary>
    private EntityKey? _entity;

    private PlayfabManager()
    {
    }

    /// <summary>The only credential there is: never log it.</summary>
    public string CustomId { get; private set; } = "";

    private static IBackend Client => Platform.Current.Backend;

    public void Login(string customId, Action<LoginResult> onResult, Action<BackendError> onError) =>
        LoginInner(customId, false, onResult, onError);

    /// <summary>Succeeds only with an account that is new.</summary>
    public void CreateUser(string customId, Action<LoginResult> onResult, Action<BackendError> onError) =>
        LoginInner(customId, true, result =>
        {
            // LoginInner has by now stored the session of an account that was there already;
            // logging out keeps later calls from reading or changing it.
            if (result.NewlyCreated)
            {
                onResult(result);
                return;
            }
            Logout();
            onError(new(BackendError.Local, "User already exists."));
        }, onError);

    public void Logout() => (CustomId, _entity) = ("", null);

    public void GetUser(Action<Dictionary<string, UserDataRecord>> onResult, Action<BackendError> onError)
    {
        if (CheckLogin(onError) != null)
            Client.GetUserData(onResult, onError);
    }

    public void UpdateUser(Dictionary<string, string> data, Action onResult, Action<BackendError> onError) =>
        UpdateUser(data, null, onResult, onError);

    /// <summary>Writes only while the account still holds the values of <paramref name="onlyWhile"/>.</summary>
    public void UpdateUser(Dictionary<string, string> data, Dictionary<string, string>? onlyWhile, Action onResult,
        Action<BackendError> onError)
    {
        if (CheckLogin(onError) != null)
            Client.UpdateUserData(data, onlyWhile, onResult, onError);
    }

    public void DownLoadFile(string fileName, Action<byte[]> onResult, Action<BackendError> onError)
    {
        // CheckLogin has already called onError when it gives null, so the caller only returns;
        // reporting again would answer twice.
        if (CheckLogin(onError) is not { } entity)
            return;
        Client.GetFiles(entity, files =>
        {
            // Files are fetched in two steps, the list of names with their URLs and then the URL
            // itself; a missing name and an empty URL both count as no file.
            if (files.GetValueOrDefault(fileName) is { Length: > 0 } url)
                Client.Get(url, onResult, text => onError(new(BackendError.Local, text)));
            else
                onError(new(BackendError.Local, "File did not exist."));
        }, onError);
    }

    public void DownLoadFile(string fileName, Action<string> onResult, Action<BackendError> onError) =>
        DownLoadFile(fileName, (byte[] bytes) => onResult(Encoding.UTF8.GetString(bytes)), onError);

    /// <summary>Removes the account logged in to, and logs out.</summary>
    public void DeleteUser(Action onResult, Action<BackendError> onError)
    {
        if (CheckLogin(onError) is not { } entity)
            return;
        // The entity was copied to a local first, as this clears the field. The session ends
        // before the backend answers, so another try after a failed deletion needs a new login.
        Logout();
        Client.DeleteAccount(entity, onResult, onError);
    }

    /// <summary>An earlier upload that was never finished makes this one fail, and is cleared away for the next.</summary>
    public void UploadFile(string fileName, string contents, Action onResult, Action<BackendError> onError)
    {
        if (CheckLogin(onError) is not { } entity)
            return;
        Client.InitiateFileUpload(entity, fileName, Put, error =>
        {
            // The first error is reported even when the abort succeeds: nothing was uploaded, and
            // the caller has to start again. If the abort fails, its own error is reported
            // instead.
            if (error.Code == BackendError.UploadPending)
                Client.AbortFileUpload(entity, fileName, () => onError(error), onError);
            else
                onError(error);
        });

        // The upload counts as done only once it is finalized after the bytes are sent.
        void Put(string url) => Client.Put(url, Encoding.UTF8.GetBytes(contents),
            () => Client.FinalizeFileUpload(entity, fileName, onResult, onError), text => onError(new(BackendError.Local, text)));
    }

    private void LoginInner(string customId, bool isCreateAcount, Action<LoginResult> onResult, Action<BackendError> onError) =>
        Client.LoginWithCustomID(customId, isCreateAcount, result =>
        {
            (CustomId, _entity) = (customId, result.Entity);
            // Called after the session is stored, so that the callback can go straight on to
            // GetUser or UploadFile.
            onResult(result);
        }, onError);

    private EntityKey? CheckLogin(Action<BackendError> onError)
    {
        // Both must hold: the entity kept here, and the client's own word that it is still logged
        // in.
        if (_entity != null && Client.IsLoggedIn)
            return _entity;
        onError(new(BackendError.Local, "User is not logged in."));
        return null;
    }
}
