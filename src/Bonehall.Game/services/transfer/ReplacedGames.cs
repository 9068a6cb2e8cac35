namespace Bonehall.Game;

/// <summary>
/// The games that restores finished at a later start replaced, each kept beside the save as a save of its own, so that what
/// was played while a restore waited is never lost unseen. Renamed to the save's name while the game is closed, one loads as
/// the save.
/// </summary>
internal static class ReplacedGames
{
    /// <summary>The name of the first kept game; later ones are numbered from 2.</summary>
    public const string Name = "save.dat.replaced";

    private const string PartEnd = ".tmp";

    /// <summary>
    /// Writes the game as it stands now under the first free name; its name, or null when it could not be written whole.
    /// </summary>
    public static string? Keep()
    {
        var data = DataManager.Instance;
        data.Save();
        string name = Name;
        for (int number = 2; IsTaken(name) || IsTaken(name + PartEnd) || IsTaken(name + ".previous"); number++)
            name = $"{Name}.{number}";
        try
        {
            using var kept = new PreferenceStore(PathOf(name));
            foreach (var (key, value) in Platform.Current.Preferences.All)
                kept.SetString(key, value);
            kept.Flush();
            if (!kept.WaitForDisk())
                throw new IOException($"{name} could not be written.");
            Log.Info($"The game that a restore replaces is kept as {name}.");
            return name;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The game that a restore replaces could not be kept: {e.Message}");
        }
        TransferNote.Clear(name);
        return null;
    }

    /// <summary>
    /// A stop while a game was being kept leaves it under its name for the writing alone. Whole, it is a kept game, and takes
    /// its name; cut short, it holds nothing that is not still the save, since nothing was replaced before it was whole.
    /// </summary>
    public static void TakeUpUnfinished()
    {
        List<string> parts;
        try
        {
            parts = [.. Directory.EnumerateFiles(Platform.Current.DataFolder, Name + "*" + PartEnd)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The kept games could not be looked for: {e.Message}");
            return;
        }
        foreach (string part in parts)
        {
            string kept = part[..^PartEnd.Length], name = Path.GetFileName(kept);
            if (!IsKeptName(name) || IsTaken(name) || PlainFile.KindOf(part) != PathKind.File)
                continue;
            try
            {
                if (IsWhole(part))
                {
                    PlainFile.Move(part, kept, overwrite: false);
                    Log.Info($"A game kept as {name} that a stop left under its temporary name is taken up.");
                }
                else
                {
                    PlainFile.Delete(part);
                    Log.Info($"A kept game that a stop left half written, {Path.GetFileName(part)}, is removed.");
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{Path.GetFileName(part)} could not be settled: {e.Message}");
            }
        }
    }

    /// <summary>Read as a save of its own, it loads: it was written to the end.</summary>
    private static bool IsWhole(string part)
    {
        try
        {
            using var store = new PreferenceStore(part);
            return store.All.Count > 0;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private static bool IsKeptName(string name) =>
        name == Name || (name.StartsWith(Name + ".", StringComparison.Ordinal) && name[(Name.Length + 1)..] is { Length: > 0 } number
            && number.All(char.IsAsciiDigit));

    private static bool IsTaken(string name) => PlainFile.KindOf(PathOf(name)) != PathKind.Nothing;

    private static string PathOf(string name) => Path.Combine(Platform.Current.DataFolder, name);
}
