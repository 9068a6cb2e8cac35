using System.Globalization;
using Microsoft.Xna.Framework.Graphics;

namespace Bonehall.Playtest;

/// <summary>
/// What the bench plays inside the real window, one turn an update, and what it writes down. A report is a file of
/// "name value" lines, written whole once the script is done.
/// </summary>
public static class BenchScript
{
    public const int BusVisitors = 50, CrowdVisitors = 1000;
    private const double SceneSeconds = 30, SettleSeconds = 2, CrowdSettleSeconds = 25, CrowdSeconds = 10;
    private const int Saves = 21, DropGold = 1000, DropHeight = 12;

    /// <summary>Clicks the title's start, and notes the end of the first frame that shows the museum.</summary>
    public static IEnumerable<object?> Start(LoopProbe probe, string report)
    {
        foreach (var turn in EnterMuseum(probe))
            yield return turn;
        Write(report, [$"museum_up_ticks {probe.LastFrame.End}"]);
        Runtime.RequestQuit();
    }

    /// <summary>
    /// The bus scene, then saves, openings and a crowd, in that order, so that each finds the museum as it left it. Only the
    /// bus scene is played when <paramref name="isWhole"/> is off.
    /// </summary>
    public static IEnumerable<object?> Scene(LoopProbe probe, string report, string quadsFile, bool isWhole = true)
    {
        var lines = new List<string>();
        foreach (var turn in EnterMuseum(probe))
            yield return turn;
        foreach (var turn in Wait(SettleSeconds))
            yield return turn;

        var museum = GameReference.Instance.Museum;
        var room = museum.Current;
        var drawn = new[] { room, museum.Root, room.FloorRoot }.Distinct().ToArray();
        var held = new List<int>();
        museum.RunFadeinBus(BusVisitors, null);
        (probe.IsRecording, probe.KeepsBusiestQuads) = (true, true);
        for (int turn = 0; turn < SceneSeconds * Clock.StepsPerSecond; turn++)
        {
            foreach (var shown in drawn)
                FillWithDrops(shown);
            held.Add(room.MoneyEtList.Count);
            yield return null;
        }
        (probe.IsRecording, probe.KeepsBusiestQuads) = (false, false);
        lines.Add(Line("display_height", GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height));

        var busiest = probe.Frames.OrderByDescending(frame => frame.Quads).Take(Math.Max(1, probe.Frames.Count / 10)).ToList();
        lines.Add(Line("frame_ms", Median(busiest.Select(frame => frame.Milliseconds))));
        lines.Add(Line("frame_draw_ms", Median(busiest.Select(frame => Ticks.Milliseconds(frame.DrawStart, frame.End)))));
        lines.Add(Line("frame_ms_all", Median(probe.Frames.Select(frame => frame.Milliseconds))));
        lines.Add(Line("frame_quads", busiest[0].Quads));
        lines.Add(Line("frames", probe.Frames.Count));

        // The window keeps its size through the scene; a frame of another size would mean a different path was timed.
        var heights = probe.Frames.Select(frame => frame.PictureHeight).Distinct().ToList();
        if (heights.Count != 1)
            throw new PlaytestException($"The picture changed its height during the scene: {string.Join(", ", heights)}.");
        lines.Add(Line("picture_height", heights[0]));
        lines.Add(Line("drops_in_room", Median(held.Select(count => (double)count))));
        lines.Add(Line("drops_cap", room.GoldCntLimit));
        File.WriteAllLines(quadsFile, probe.BusiestQuads.ToArray().Select(quad => quad.ToString()));
        var steps = probe.Steps.Select(step => step.Milliseconds).Order().ToList();
        lines.Add(Line("step_ms_mean", steps.Average()));
        lines.Add(Line("step_ms_p99", steps[steps.Count * 99 / 100]));
        probe.Frames.Clear();
        probe.Steps.Clear();
        if (!isWhole)
        {
            lines.Add(Line("rss_mb_in_game", PeakMemoryMegabytes()));
            Write(report, lines);
            Runtime.RequestQuit();
            yield break;
        }

        // Nothing before these saves has saved in this process (its log says so), so the first of them is the process's first.
        var (main, disk) = (new List<double>(), new List<double>());
        for (int i = 0; i < Saves; i++)
        {
            foreach (var turn in Wait(0.5))
                yield return turn;
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            DataManager.Instance.Save();
            main.Add(Ticks.Milliseconds(start, System.Diagnostics.Stopwatch.GetTimestamp()));
            Platform.Current.Preferences.WaitForDisk();
            disk.Add(Ticks.Milliseconds(start, System.Diagnostics.Stopwatch.GetTimestamp()));
        }
        lines.Add(Line("save_main_ms", Median(main)));
        lines.Add(Line("save_main_ms_max", main.Max()));
        lines.Add(Line("save_first_ms", main[0]));
        lines.Add(Line("save_disk_ms", Median(disk)));

        var openings = new List<(string Name, double Milliseconds)>();
        foreach (var turn in BenchOpenings.Time(probe, openings))
            yield return turn;
        foreach (var (name, milliseconds) in openings)
            lines.Add(Line($"open_ms_{name}", milliseconds));
        var worst = openings.MaxBy(opening => opening.Milliseconds);
        lines.Add(Line("open_ms_max", worst.Milliseconds));
        lines.Add($"open_worst {worst.Name}");
        lines.Add(Line("openings", openings.Count));

        museum.RunFadeinBus(CrowdVisitors, null);
        foreach (var turn in Wait(CrowdSettleSeconds))
            yield return turn;
        probe.IsRecording = true;
        foreach (var turn in Wait(CrowdSeconds))
            yield return turn;
        probe.IsRecording = false;
        lines.Add(Line("alloc_kb_per_step_1000", probe.Steps.Average(step => step.Bytes) / 1024.0));
        lines.Add(Line("crowd_visitors", museum.PersonBusCntEnd));

        // The bench also reads the peak from outside until the process is gone; this is the last reading from inside.
        lines.Add(Line("rss_mb_in_game", PeakMemoryMegabytes()));
        Write(report, lines);
        Runtime.RequestQuit();
    }

    public static IEnumerable<object?> Wait(double seconds)
    {
        for (int i = 0; i < seconds * Clock.StepsPerSecond; i++)
            yield return null;
    }

    /// <summary>A player's click on a button: the press in one update and the release in the next.</summary>
    public static IEnumerable<object?> Click(Vector2 world)
    {
        Input.QueueDown(Camera.Main.WorldToScreen(world));
        yield return null;
        Input.QueueUp(Camera.Main.WorldToScreen(world));
    }

    public static Vector2? PointOf(string path) =>
        TestGame.CollidersAt(path).Select(TestGame.ReachablePoint).FirstOrDefault(point => point != null);

    /// <summary>Clicks the title's start as soon as it takes the click, and waits for the first frame of the museum.</summary>
    private static IEnumerable<object?> EnterMuseum(LoopProbe probe)
    {
        while (Scenes.Current != GameScene.Name)
        {
            if (Scenes.Current == null || DataManager.Status == DataManagerStatus.SUCCESS || PointOf("start") is not { } start)
            {
                yield return null;
                continue;
            }
            foreach (var turn in Click(start))
                yield return turn;

            // A title still coming in may let the click pass; then it is clicked again.
            for (int i = 0; i < Clock.StepsPerSecond / 2 && DataManager.Status != DataManagerStatus.SUCCESS; i++)
                yield return null;
        }

        // Here the frame last presented is the first drawn after the step that brought the museum's scene in.
    }

    /// <summary>Drops coins where visitors stand to watch, as many as each stand keeps, as if they had paid there.</summary>
    private static void FillWithDrops(GameMuseumRoom room)
    {
        foreach (var display in room.DisplayEtList.Where(display => display.RelayEtList.Count > 0))
        {
            for (int i = display.GoldCnt; i < display.GoldCntLimit && room.MoneyEtList.Count < room.GoldCntLimit; i++)
            {
                var stop = display.RelayEtList[i % display.RelayEtList.Count];
                var at = room.MoneyContainer.ToLocal(room.Tile.TileToWorldPos(new Vector2Int(stop.x, stop.y)))
                    + new Vector2(Random.Shared.Next(-6, 7), DropHeight + Random.Shared.Next(-4, 5));
                display.JoinGold(room.CreateGold(DropGold, MoneyType.MONEY, at, isSound: false, MoneyMakeEntity.RandomPhase()));
            }
        }
    }

    /// <summary>The kernel keeps the process's peak from its start; nothing here starts it again.</summary>
    private static double PeakMemoryMegabytes() => File.ReadLines("/proc/self/status")
        .Where(line => line.StartsWith("VmHWM:"))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024)
        .DefaultIfEmpty(Environment.WorkingSet / 1048576.0).First();

    private static double Median(IEnumerable<double> values) => BenchFigures.Median(values);

    private static string Line(string name, double value) => FormattableString.Invariant($"{name} {value:0.###}");

    private static void Write(string report, IEnumerable<string> lines)
    {
        File.WriteAllLines(report + ".part", lines);
        File.Move(report + ".part", report, overwrite: true);
    }
}
