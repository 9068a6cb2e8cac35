namespace Bonehall.Playtest;

/// <summary>
/// The real backend in its folder, which a test can wait for, and under which it can have the disk fail or the share stop
/// answering: before a call's work, or at a step in the middle of a write.
/// </summary>
public sealed class TestBackend : IBackend
{
    private readonly Trouble _trouble = new(new HeldWorker());

    /// <param name="step">Is told each step of a change of an account's data, after a hang there has been let go.</param>
    public TestBackend(string folder, bool isMadeHere = true, Action<string>? step = null) =>
        Inner = new FolderBackend(folder, isMadeHere, at =>
        {
            _trouble.Step(at);
            step?.Invoke(at);
        }, _trouble.Worker, _trouble.OnCall);

    public FolderBackend Inner { get; }

    /// <inheritdoc cref="Trouble.Failing"/>
    public HashSet<string> Failing => _trouble.Failing;

    /// <inheritdoc cref="Trouble.Hanging"/>
    public HashSet<string> Hanging => _trouble.Hanging;

    public bool IsReachable => Inner.IsReachable;

    public bool IsLoggedIn => Inner.IsLoggedIn;

    /// <inheritdoc cref="Trouble.HangAt"/>
    public void HangAt(string step) => _trouble.HangAt(step);

    /// <summary>Waits until the worker has done all that was handed to it, but for a hang. Tests step the game only so.</summary>
    public void Settle() => _trouble.Worker!.Settle();

    /// <inheritdoc cref="Trouble.Release"/>
    public void Release() => _trouble.Release();

    public void LoginWithCustomID(string customId, bool createAccount, Action<LoginResult> onResult,
        Action<BackendError> onError) => Inner.LoginWithCustomID(customId, createAccount, onResult, onError);

    public void GetUserData(Action<Dictionary<string, UserDataRecord>> onResult, Action<BackendError> onError) =>
        Inner.GetUserData(onResult, onError);

    public void UpdateUserData(IReadOnlyDictionary<string, string> data, IReadOnlyDictionary<string, string>? onlyWhile,
        Action onResult, Action<BackendError> onError) => Inner.UpdateUserData(data, onlyWhile, onResult, onError);

    public void GetFiles(EntityKey entity, Action<Dictionary<string, string>> onResult, Action<BackendError> onError) =>
        Inner.GetFiles(entity, onResult, onError);

    public void InitiateFileUpload(EntityKey entity, string fileName, Action<string> onResult, Action<BackendError> onError) =>
        Inner.InitiateFileUpload(entity, fileName, onResult, onError);

    public void FinalizeFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) =>
        Inner.FinalizeFileUpload(entity, fileName, onResult, onError);

    public void AbortFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) =>
        Inner.AbortFileUpload(entity, fileName, onResult, onError);

    public void DeleteAccount(EntityKey entity, Action onResult, Action<BackendError> onError) =>
        Inner.DeleteAccount(entity, onResult, onError);

    public void Get(string url, Action<byte[]> onResult, Action<string> onError) => Inner.Get(url, onResult, onError);

    public void Put(string url, byte[] bytes, Action onResult, Action<string> onError) => Inner.Put(url, bytes, onResult, onError);
}
