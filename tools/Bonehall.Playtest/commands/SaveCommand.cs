/*
 * Looks up a preset by name, has a TestGame prepare it in the player folder under the given
 * directory, and prints that folder's path.
 */
namespace Bonehall.Playtest;

/// <summary>Writes a prepared save into a new player's folder.</summary>
public static class SaveCommand
{
    [Command("save", "early|mid|full|ending DIR")]
    public static int Run(Arguments args)
    {
        var preset = Saves.ByName.GetValueOrDefault(args.Word(0, "The save's name"))
            ?? throw new PlaytestException($"There is no such save, only {string.Join(' ', Saves.ByName.Keys)}.");
        using var game = new TestGame { Folder = Path.Combine(args.Word(1, "The folder"), PlayerFolder.Name) };
        // A ManualClock stands at a fixed date in 2030 until set, so this comes before Prepare.
        game.Clock.Now = TimeProvider.System.GetUtcNow().UtcDateTime;
        game.Prepare(preset);
        Console.WriteLine(game.Folder);
        return 0;
    }
}
