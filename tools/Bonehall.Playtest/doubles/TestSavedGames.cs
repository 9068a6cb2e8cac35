/*
 * Passes the calls of ISavedGames on to a FolderSavedGames, which gets Trouble's OnCall as its
 * hook. For an operation named in Failing, the hook returns an action that throws an IOException.
 */
namespace Bonehall.Playtest;

/// <summary>The real saved games in their folder, under which a test can have the disk fail.</summary>
public sealed class TestSavedGames : ISavedGames
{
    /// <summary>
    /// With no worker, OnCall ignores Hanging, so operations here can fail but not hang.
    /// </summary>
    private readonly Trouble _trouble = new();
    private readonly FolderSavedGames _inner;

    /// <summary>
    /// OnCall reads Failing when it is called; changing the set later does not alter an action
    /// already returned.
    /// </summary>
    public TestSavedGames(string folder) => _inner = new(folder, _trouble.OnCall);

    /// <inheritdoc cref="Trouble.Failing"/>
    public HashSet<string> Failing => _trouble.Failing;

    public bool IsAvailable => _inner.IsAvailable;

    public bool HasAccount => _inner.HasAccount;

    public void MakeAvailable(Action<string?> onDone) => _inner.MakeAvailable(onDone);

    public void SignIn(bool isSilent, Action<string?> onDone) => _inner.SignIn(isSilent, onDone);

    public void SignOut(Action onDone) => _inner.SignOut(onDone);

    public void Open(string name, Action<SavedGame> onResult, Action<string> onError) => _inner.Open(name, onResult, onError);

    public void Commit(SavedGame game, Action<string?> onDone) => _inner.Commit(game, onDone);

    public void List(Action<List<SavedGame>> onResult, Action<string> onError) => _inner.List(onResult, onError);

    public void Delete(string name, Action<string?> onDone) => _inner.Delete(name, onDone);
}
