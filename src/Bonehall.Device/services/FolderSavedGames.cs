/*
 * Keeps each saved game as one JSON file, named by its title. The base class is given no worker,
 * so the disk work is done before a call returns and only the answer is posted for later. SignIn
 * makes the folder; List fails with an error where it is missing.
 */
namespace Bonehall.Device;

/// <summary>Saved games as files in a folder. Signing in asks nothing.</summary>
/// <param name="onCall">Is told each call, as <see cref="FolderService"/> is.</param>
public sealed class FolderSavedGames(string folder, Func<string, Action?>? onCall = null)
    : FolderService(onCall: onCall), ISavedGames
{
    /// <summary>Far more than a saved game holds, which is a backup of the save, some hundreds of kilobytes.</summary>
    private const long SizeLimit = 64 << 20;

    public bool IsAvailable => true;

    public bool HasAccount { get; private set; }

    public void MakeAvailable(Action<string?> onDone) => Run(() => () => onDone(null), onDone);

    public void SignIn(bool isSilent, Action<string?> onDone) => Run(() =>
    {
        Directory.CreateDirectory(folder);
        HasAccount = true;
        return () => onDone(null);
    }, onDone, isSilent ? "SilentSignIn" : nameof(SignIn));

    /// <summary>
    /// Touches no file and does not go through Run, so onCall is not told of it.
    /// </summary>
    public void SignOut(Action onDone)
    {
        HasAccount = false;
        Runtime.Post(onDone);
    }

    public void Open(string name, Action<SavedGame> onResult, Action<string> onError) => Run(() =>
    {
        // A missing file is no error: the caller gets an empty game of that name, and nothing is
        // on disk until Commit. Damaged JSON goes to onError.
        var game = ReadJsonUpTo<SavedGame>(PathOf(name), SizeLimit) ?? new(name, []);
        return () => onResult(game);
    }, onError);

    public void Commit(SavedGame game, Action<string?> onDone) => Run(() =>
    {
        WriteJson(PathOf(game.Title), game);
        return () => onDone(null);
    }, onDone);

    public void List(Action<List<SavedGame>> onResult, Action<string> onError) => Run(() =>
    {
        // One damaged file fails the whole list, while one deleted between listing and reading
        // comes back as null and is dropped by OfType.
        List<SavedGame> games = [.. Directory.GetFiles(folder, "*.json").Order()
            .Select(file => ReadJsonUpTo<SavedGame>(file, SizeLimit)).OfType<SavedGame>()];
        return () => onResult(games);
    }, onError);

    public void Delete(string name, Action<string?> onDone) => Run(() =>
    {
        string? error = File.Exists(PathOf(name)) ? null : $"There is no saved game \"{name}\".";
        PlainFile.Delete(PathOf(name));
        return () => onDone(error);
    }, onDone);

    /// <summary>
    /// Only the last part of a name counts, which keeps files inside the folder: "a/b" and "b" both
    /// mean b.json.
    /// </summary>
    private string PathOf(string name) => Path.Combine(folder, Path.GetFileName(name) + ".json");
}
