namespace Bonehall.Playtest;

/// <summary>Plays a whole game from an empty folder, and tells how long its stages took.</summary>
public static class AutoplayCommand
{
    private const double MostHours = 100;

    [Command("autoplay", "--seed N [--hours H] [--trace FILE]")]
    public static int Run(Arguments args)
    {
        int seed = (int)args.Number("seed", 1);
        using var trace = args.Option("trace") is { } path ? new StreamWriter(path) { AutoFlush = true } : null;
        using var game = new TestGame { Seed = seed };
        var chronicle = new Chronicle { Report = Console.WriteLine, Trace = trace == null ? null : trace.WriteLine };
        new Autoplayer(game, seed) { Chronicle = chronicle }.Play(TimeSpan.FromHours(args.Number("hours", MostHours)));

        int completed = DataManager.Instance.Collection.CollectionCnt;
        Console.WriteLine($"longest wait for gold in the first hour {Chronicle.Format(chronicle.LongestWait)}");
        Console.WriteLine($"completed {completed}/{FossilMaster.Ids.Count}");
        return completed == FossilMaster.Ids.Count || args.Option("hours") != null ? 0 : 1;
    }
}
