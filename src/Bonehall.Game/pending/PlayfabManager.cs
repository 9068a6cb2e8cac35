namespace Bonehall.Game;

// PENDING(services): the whole file. GameControl must be able to tell an unknown id from a passing failure; test its lock with the backend.
public sealed record BackendError(int Code, string Message, bool IsUnknownAccount = false);

public sealed record UserDataRecord(string Value);

public sealed class PlayfabManager : Singleton<PlayfabManager>
{
    private PlayfabManager()
    {
    }

    public void Login(string customId, Action<object> onResult, Action<BackendError> onError) => Runtime.Post(() => onError(new(1, "No backend.")));

    public void GetUser(Action<Dictionary<string, UserDataRecord>> onResult, Action<BackendError> onError) => onError(new(1, "User is not logged in."));
}
