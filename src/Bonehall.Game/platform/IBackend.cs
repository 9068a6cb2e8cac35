namespace Bonehall.Game;

/// <summary>The accounts through which a game is transferred. Every call answers once, in a later step.</summary>
public interface IBackend
{
    bool IsReachable { get; }

    bool IsLoggedIn { get; }

    void LoginWithCustomID(string customId, bool createAccount, Action<LoginResult> onResult, Action<BackendError> onError);

    void GetUserData(Action<Dictionary<string, UserDataRecord>> onResult, Action<BackendError> onError);

    /// <summary>
    /// Keys that are not given stay as they are. With <paramref name="onlyWhile"/>, the data is written only if it still
    /// holds those values at that moment, and of two devices that try at once only one can; the other fails with
    /// <see cref="BackendError.Conflict"/>.
    /// </summary>
    void UpdateUserData(IReadOnlyDictionary<string, string> data, IReadOnlyDictionary<string, string>? onlyWhile,
        Action onResult, Action<BackendError> onError);

    /// <summary>Answers with the download address of each file, by name.</summary>
    void GetFiles(EntityKey entity, Action<Dictionary<string, string>> onResult, Action<BackendError> onError);

    /// <summary>Answers with the address to put the bytes to.</summary>
    void InitiateFileUpload(EntityKey entity, string fileName, Action<string> onResult, Action<BackendError> onError);

    void FinalizeFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError);

    void AbortFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError);

    /// <summary>Removes an account with all it holds: one made for a backup that failed before its id was given out.</summary>
    void DeleteAccount(EntityKey entity, Action onResult, Action<BackendError> onError);

    void Get(string url, Action<byte[]> onResult, Action<string> onError);

    void Put(string url, byte[] bytes, Action onResult, Action<string> onError);
}

/// <summary>The owner of an account's files.</summary>
public sealed record EntityKey(string Id, string Type);

public sealed record LoginResult(bool NewlyCreated, EntityKey Entity);

public sealed record UserDataRecord(string Value);
