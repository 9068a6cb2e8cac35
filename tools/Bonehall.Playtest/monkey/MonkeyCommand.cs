/*
 * Runs a monkey on the named save or on each known one, every time in a fresh game, and prints a
 * line for each. A failure is counted and the next save still gets its turn; the exit code is 1 if
 * any failed.
 */
namespace Bonehall.Playtest;

/// <summary>Lets the monkey loose on each prepared save.</summary>
public static class MonkeyCommand
{
    [Command("monkey", "--seed N --minutes M [--save early|mid|full|ending] [--shot DIR]")]
    public static int Run(Arguments args)
    {
        int seed = (int)args.Number("seed", 1), failed = 0;
        using var graphics = args.Option("shot") == null ? null : new HiddenWindow();
        foreach (string save in args.Option("save") is { } only ? [only] : Saves.ByName.Keys)
        {
            using var game = new TestGame { Seed = seed, FrameEncoder = graphics?.Renderer };
            // The letters shift the seed for each save: with seed 1, "mid" adds 109 + 105 + 100
            // and plays with 1314.
            var monkey = new Monkey(game, seed * 1000 + save.Sum(letter => letter));
            try
            {
                monkey.Play(Saves.ByName[save], args.Number("minutes", 30));
                Console.WriteLine($"seed {seed} {save}: passed, {monkey.Actions} actions, {monkey.DialogsSeen.Count} kinds of dialog");
            }
            catch (PlaytestException e)
            {
                failed++;
                Console.WriteLine($"seed {seed} {save}: FAILED {e.Message}");
                // Taken before the game is disposed of at the end of the loop body, while the
                // failed screen still stands.
                if (args.Option("shot") is { } folder)
                    new Studio(folder, null, graphics!.Renderer).Snap($"monkey-{seed}-{save}");
                game.ExpectError("");
            }
        }
        return failed == 0 ? 0 : 1;
    }
}
