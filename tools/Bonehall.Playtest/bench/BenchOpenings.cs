namespace Bonehall.Playtest;

/// <summary>Opens every tab's dialog, the HUD's, the map, the book and the largest dig in the real window, one by one.</summary>
public static class BenchOpenings
{
    private const double LimitSeconds = 5, SettleSeconds = 1.5;

    /// <summary>Buttons on the museum's screen, clicked as a player clicks them. The book is the collection's tab.</summary>
    private static readonly string[] Buttons =
        ["tab/edit", "tab/status", "tab/items", "tab/collection", "tab/report", "HUD/settings", "HUD/photo"];

    /// <summary>Adds each opening's name and milliseconds to <paramref name="timed"/>.</summary>
    public static IEnumerable<object?> Time(LoopProbe probe, List<(string Name, double Milliseconds)> timed)
    {
        foreach (string button in Buttons)
        {
            if (BenchScript.PointOf(button) is not { } point)
                throw new PlaytestException($"Nothing takes clicks at \"{button}\".");
            Input.QueueDown(Camera.Main.WorldToScreen(point));
            yield return null;
            Input.QueueUp(Camera.Main.WorldToScreen(point));
            foreach (var turn in Opening(probe, button, timed))
                yield return turn;
        }

        // These two have no button on the museum's screen: their handlers run inside the step, as a click's would.
        Runtime.Post(() => GameReference.Instance.UI.OnTapMap());
        foreach (var turn in Opening(probe, "map", timed))
            yield return turn;

        int largest = FossilMaster.Ids.MaxBy(id => FossilData.Create(id)!.StageEt.BlockCnt);
        Runtime.Post(() => Digging.Open(largest));
        foreach (var turn in Opening(probe, $"dig_{largest}", timed))
            yield return turn;
    }

    /// <summary>Times what was just clicked until its first frame, and closes it again.</summary>
    private static IEnumerable<object?> Opening(LoopProbe probe, string name, List<(string, double)> timed)
    {
        int before = GameDialog.BackBtnList.Count;
        probe.TimeOpening(() => GameDialog.BackBtnList.Count > before);
        for (int turn = 0; probe.OpeningMilliseconds is null; turn++)
        {
            if (turn > LimitSeconds * Clock.StepsPerSecond)
                throw new PlaytestException($"\"{name}\" did not open in {LimitSeconds} s.");
            yield return null;
        }
        timed.Add((name, probe.OpeningMilliseconds!.Value));

        foreach (var turn in BenchScript.Wait(SettleSeconds))
            yield return turn;
        for (int turn = 0; GameDialog.BackBtnList.Count > 0; turn++)
        {
            if (turn > 10)
                throw new PlaytestException($"\"{name}\" did not close.");
            Input.QueueBack();
            foreach (var wait in BenchScript.Wait(SettleSeconds))
                yield return wait;
        }
    }
}
