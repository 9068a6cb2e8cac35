namespace Bonehall.Playtest;

/// <summary>Opens every dialog the game has in the real window, one by one, and closes it again.</summary>
public static class BenchOpenings
{
    private const double LimitSeconds = 5, SettleSeconds = 1.5;

    /// <summary>Adds each opening's name and milliseconds to <paramref name="timed"/>.</summary>
    public static IEnumerable<object?> Time(LoopProbe probe, List<(string Name, double Milliseconds)> timed)
    {
        foreach (var opening in Dialogs.All)
        {
            opening.Prepare?.Invoke();
            int before = GameDialog.BackBtnList.Count;
            if (opening.Button is { } button)
            {
                if (BenchScript.PointOf(button) is not { } point)
                    throw new PlaytestException($"Nothing takes clicks at \"{button}\".");
                Input.QueueDown(Camera.Main.WorldToScreen(point));
                yield return null;
                Input.QueueUp(Camera.Main.WorldToScreen(point));
            }
            else
                Runtime.Post(opening.Open!);

            // A button's dialog goes on the back-key stack; some of the others never do, and only show.
            probe.TimeOpening(() => GameDialog.BackBtnList.Count > before || opening.IsOpen);
            foreach (var turn in Opening(probe, opening.Name, timed))
                yield return turn;
        }
    }

    /// <summary>Times what was just opened until its first frame, and closes it again.</summary>
    private static IEnumerable<object?> Opening(LoopProbe probe, string name, List<(string, double)> timed)
    {
        for (int turn = 0; probe.OpeningMilliseconds is null; turn++)
        {
            if (turn > LimitSeconds * Clock.StepsPerSecond)
                throw new PlaytestException($"\"{name}\" did not open in {LimitSeconds} s.");
            yield return null;
        }
        timed.Add((name, probe.OpeningMilliseconds!.Value));

        foreach (var turn in BenchScript.Wait(SettleSeconds))
            yield return turn;
        for (int turn = 0; GameDialog.BackBtnList.Count > 0 && turn < 10; turn++)
        {
            Input.QueueBack();
            foreach (var wait in BenchScript.Wait(SettleSeconds))
                yield return wait;
        }
        Dialogs.HideTheRest();
        foreach (var turn in BenchScript.Wait(SettleSeconds))
            yield return turn;
        if (GameDialog.BackBtnList.Count > 0)
            throw new PlaytestException($"\"{name}\" did not close.");
    }
}
