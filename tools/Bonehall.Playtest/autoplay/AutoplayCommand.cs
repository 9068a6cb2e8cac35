/*
 * Sets up a game, a chronicle and a player, lets the player run, then turns the chronicle's limits
 * and the collection count into an exit code.
 */
namespace Bonehall.Playtest;

/// <summary>Plays a whole game from an empty folder, times its stages, and fails when one missed its limit.</summary>
public static class AutoplayCommand
{
    private const double MostHours = 100;

    [Command("autoplay", "--seed N [--hours H] [--trace FILE]")]
    public static int Run(Arguments args)
    {
        int seed = (int)args.Number("seed", 1);
        using var trace = args.Option("trace") is { } path ? new StreamWriter(path) { AutoFlush = true } : null;
        using var game = new TestGame { Seed = seed };
        // A null Trace makes the chronicle skip its purchase lines.
        var chronicle = new Chronicle { Report = Console.WriteLine, Trace = trace == null ? null : trace.WriteLine };
        new Autoplayer(game, seed) { Chronicle = chronicle }.Play(TimeSpan.FromHours(args.Number("hours", MostHours)));

        int completed = DataManager.Instance.Collection.CollectionCnt;
        Console.WriteLine($"played {Chronicle.Format(chronicle.Played)} with {chronicle.Restarts} restarts");
        Array.ForEach(chronicle.Limits, Console.WriteLine);
        Console.WriteLine($"completed {completed}/{FossilMaster.Ids.Count}");

        bool isWhole = completed == FossilMaster.Ids.Count && chronicle.Limits.All(limit => limit.Measured != null);
        // An unfinished game is excused only if --hours was given; running out of the default 100
        // hours fails.
        bool isCutShort = args.Option("hours") != null && completed < FossilMaster.Ids.Count;
        // A limit already missed fails even a run cut short, such as a first fossil after six
        // minutes with --hours 2.
        return (isWhole || isCutShort) && !chronicle.Limits.Any(limit => limit.IsMissed) ? 0 : 1;
    }
}
