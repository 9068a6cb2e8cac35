/*
 * Walks Dialogs.All in order, opens each dialog in a stepped TestGame and yields its longest
 * single step, out of the opening step and the 120 after it. The iterator is lazy: a dialog is
 * closed, and checked to be closed, only when the caller asks for the next result.
 */
using System.Diagnostics;

namespace Bonehall.Playtest;

/// <summary>Opens every dialog the game has, and tells the slowest step of each.</summary>
public static class Openings
{
    public static IEnumerable<(string Name, double Milliseconds)> Time(TestGame game)
    {
        foreach (var opening in Dialogs.All)
        {
            opening.Prepare?.Invoke();
            double milliseconds;
            if (opening.Button is { } button)
            {
                // The press is made before the clock starts, so of the click only the release
                // falls inside the timed steps.
                game.Press(game.PointOf(button));
                milliseconds = SlowestStep(game, () => Input.QueueUp(Input.PointerScreen));
            }
            else
                milliseconds = SlowestStep(game, () => Runtime.Post(opening.Open!));
            yield return (opening.Name, milliseconds);
            Close(game);
            if (opening.IsOpen || GameDialog.BackBtnList.Count > 0)
                throw new PlaytestException($"\"{opening.Name}\" did not close.");
        }
    }

    /// <summary>The back key while it closes anything, and then whatever it does not close.</summary>
    public static void Close(TestGame game)
    {
        // Ten presses at most, so a dialog that ignores the back key cannot hold the loop;
        // HideTheRest then hides it.
        for (int i = 0; i < 10 && GameDialog.BackBtnList.Count > 0; i++)
            game.Escape().Wait(1.5);
        Dialogs.HideTheRest();
        game.Wait(1.5);
    }

    private static double SlowestStep(TestGame game, Action open)
    {
        long start = Stopwatch.GetTimestamp();
        open();
        game.Step();
        double first = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Max runs the query here, which plays the 120 further steps, so a hitch after the opening
        // step counts too.
        return Enumerable.Range(0, 120).Select(_ => StepMilliseconds(game)).Append(first).Max();
    }

    private static double StepMilliseconds(TestGame game)
    {
        long start = Stopwatch.GetTimestamp();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
