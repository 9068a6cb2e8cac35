namespace Bonehall.Game;

/// <summary>The player's account for saved games. Every call answers once, in a later step, with an error text or null.</summary>
public interface ISavedGames
{
    bool IsAvailable { get; }

    bool HasAccount { get; }

    void MakeAvailable(Action<string?> onDone);

    void SignIn(bool isSilent, Action<string?> onDone);

    void SignOut(Action onDone);

    /// <summary>A game that was never saved opens empty. Of two versions in conflict, the one played longer is kept.</summary>
    void Open(string name, Action<SavedGame> onResult, Action<string> onError);

    void Commit(SavedGame game, Action<string?> onDone);

    void List(Action<List<SavedGame>> onResult, Action<string> onError);

    void Delete(string name, Action<string?> onDone);
}
