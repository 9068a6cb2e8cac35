namespace Bonehall.Tests;

/// <summary>
/// The real backend, as a computer that stops at a chosen moment sees it: a write that never happens, one that happens and
/// is never answered, or one whose answer is lost. Written out by hand, since the game runs without code built at run time.
/// </summary>
public sealed class CutBackend : IBackend
{
    public enum Cut { None, NotDone, DoneUnanswered, DoneAnsweredAsFailed }

    public TestBackend Inner { get; private set; } = null!;

    /// <summary>What happens to the next calls of <see cref="Operation"/>: any can be left undone, a write of user data also
    /// unanswered.</summary>
    public Cut Writes { get; set; }

    public string Operation { get; set; } = nameof(IBackend.UpdateUserData);

    /// <summary>Reads of user data fail as the real backend's do on a disk that fails: answered by its worker, a step later.</summary>
    public bool IsReadFailing { get; set; }

    /// <summary>Runs before each write of user data that is done.</summary>
    public Action? BeforeWrite { get; set; }

    public static CutBackend New() => new();

    public Platform Install(Platform platform)
    {
        Inner = (TestBackend)platform.Backend;
        return platform with { Backend = this };
    }

    public bool IsReachable => Inner.IsReachable;

    public bool IsLoggedIn => Inner.IsLoggedIn;

    public void LoginWithCustomID(string customId, bool createAccount, Action<LoginResult> onResult,
        Action<BackendError> onError) =>
        Forward(nameof(LoginWithCustomID), () => Inner.LoginWithCustomID(customId, createAccount, onResult, onError));

    public void GetUserData(Action<Dictionary<string, UserDataRecord>> onResult, Action<BackendError> onError)
    {
        if (IsReadFailing)
            Inner.Failing.Add(nameof(GetUserData));
        else
            Inner.Failing.Remove(nameof(GetUserData));
        Forward(nameof(GetUserData), () => Inner.GetUserData(onResult, onError));
    }

    public void UpdateUserData(IReadOnlyDictionary<string, string> data, IReadOnlyDictionary<string, string>? onlyWhile,
        Action onResult, Action<BackendError> onError) => Forward(nameof(UpdateUserData), () =>
    {
        if (Writes != Cut.None)
        {
            var failed = onError;
            onResult = Writes == Cut.DoneUnanswered ? () => { } : () => failed(new(BackendError.Unreachable, "Cut off."));
            onError = _ => { };
        }
        BeforeWrite?.Invoke();
        Inner.UpdateUserData(data, onlyWhile, onResult, onError);
    });

    public void GetFiles(EntityKey entity, Action<Dictionary<string, string>> onResult, Action<BackendError> onError) =>
        Forward(nameof(GetFiles), () => Inner.GetFiles(entity, onResult, onError));

    public void InitiateFileUpload(EntityKey entity, string fileName, Action<string> onResult, Action<BackendError> onError) =>
        Forward(nameof(InitiateFileUpload), () => Inner.InitiateFileUpload(entity, fileName, onResult, onError));

    public void FinalizeFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) =>
        Forward(nameof(FinalizeFileUpload), () => Inner.FinalizeFileUpload(entity, fileName, onResult, onError));

    public void AbortFileUpload(EntityKey entity, string fileName, Action onResult, Action<BackendError> onError) =>
        Forward(nameof(AbortFileUpload), () => Inner.AbortFileUpload(entity, fileName, onResult, onError));

    public void DeleteAccount(EntityKey entity, Action onResult, Action<BackendError> onError) =>
        Forward(nameof(DeleteAccount), () => Inner.DeleteAccount(entity, onResult, onError));

    public void Get(string url, Action<byte[]> onResult, Action<string> onError) =>
        Forward(nameof(Get), () => Inner.Get(url, onResult, onError));

    public void Put(string url, byte[] bytes, Action onResult, Action<string> onError) =>
        Forward(nameof(Put), () => Inner.Put(url, bytes, onResult, onError));

    private void Forward(string operation, Action call)
    {
        if (operation == Operation && Writes == Cut.NotDone)
            return;
        call();
    }
}
