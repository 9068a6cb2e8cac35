/*
 * Gathers the methods marked with ShotAttribute by name, runs each wanted one on a new Studio and
 * snaps the picture when it returns. The shots share one hidden window's renderer. A
 * PlaytestException ends only its own shot, but makes the exit code 1.
 */
namespace Bonehall.Playtest;

/// <summary>Takes pictures of the game's screens through the real renderer.</summary>
public static class ShotsCommand
{
    [Command("shots", "DIR [NAME...] [--lang CODE]")]
    public static int Run(Arguments args)
    {
        string folder = args.Word(0, "The folder");
        // Two marks of the same name make this throw before a picture is taken.
        var shots = Marked.Methods<ShotAttribute>()
            .ToDictionary(shot => shot.Mark.Name, shot => shot.Method.CreateDelegate<Action<Studio>>());
        using var graphics = new HiddenWindow();
        int failed = 0;
        // Word 0 is the folder, so "out a b" takes a and b, and "out" alone takes all in name
        // order.
        foreach (string name in args.Words.Count > 1 ? args.Words[1..] : [.. shots.Keys.Order()])
        {
            try
            {
                using var studio = new Studio(folder, args.Option("lang"), graphics.Renderer);
                (shots.GetValueOrDefault(name)
                    ?? throw new PlaytestException(
                        $"There is no such shot, only {string.Join(' ', shots.Keys.Order())}."))(studio);
                studio.Snap(name);
            }
            catch (PlaytestException e)
            {
                Console.Error.WriteLine($"{name}: {e.Message}");
                failed++;
            }
        }
        return failed == 0 ? 0 : 1;
    }
}
