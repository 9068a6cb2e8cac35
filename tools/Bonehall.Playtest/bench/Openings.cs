using System.Diagnostics;
using System.Reflection;

namespace Bonehall.Playtest;

/// <summary>Opens everything that can be opened, and tells the slowest step of each.</summary>
public static class Openings
{
    /// <summary>Roads of clicks from the museum of the full save.</summary>
    private static readonly string[][] Roads =
    [
        ["tab/status"], ["tab/items"], ["tab/collection"], ["tab/report"], ["HUD/settings"], ["HUD/photo"], ["tab/edit"],
    ];

    public static IEnumerable<(string Name, double Milliseconds)> Time(TestGame game)
    {
        foreach (string[] road in Roads)
        {
            foreach (string path in road)
            {
                var point = game.PointOf(path);
                game.Press(point);
                yield return (path, SlowestStep(game, () => Input.QueueUp(Input.PointerScreen)));
            }
            while (GameDialog.BackBtnList.Count > 0)
                game.Escape().Wait(1.5);
        }

        int largest = FossilMaster.Ids.MaxBy(id => FossilData.Create(id)!.StageEt.BlockCnt);
        yield return ($"the dig of {largest}", SlowestStep(game, () => game.OpenDig(largest)));
        game.Escape().Wait(2);

        // The rest are at least built, which is most of an opening's work.
        var methods = typeof(GameReference).GetMethods();
        foreach (var getter in methods.Where(method => method.Name.StartsWith("Get") && method.Name.EndsWith("Dialog")))
        {
            yield return (getter.Name, SlowestStep(game, () =>
                getter.Invoke(GameReference.Instance, BindingFlags.DoNotWrapExceptions, null, [true], null)));
            typeof(GameReference).GetMethod("Remove" + getter.Name[3..])!.Invoke(GameReference.Instance, null);
        }
    }

    private static double SlowestStep(TestGame game, Action open)
    {
        long start = Stopwatch.GetTimestamp();
        open();
        game.Step();
        double first = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return Enumerable.Range(0, 120).Select(_ => StepMilliseconds(game)).Append(first).Max();
    }

    private static double StepMilliseconds(TestGame game)
    {
        long start = Stopwatch.GetTimestamp();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
