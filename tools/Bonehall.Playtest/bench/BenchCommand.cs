/*
 * Plays the published game in child processes, gathers the "name value" figures each one reports,
 * and turns them into one table with a pass or fail exit code. For each run, Run plays a scene on
 * the given display and times the bare program on the quads recorded there. It then does the same
 * on a small display where the picture is scaled, and after the runs it times plain starts. Each
 * game process gets its own copy of one save, and what it writes stays in its own folder. Summary
 * folds the runs into single figures and Print holds them against the limits. Soak stands apart:
 * it plays a TestGame inside this process and only prints counts.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Bonehall.Desktop;

namespace Bonehall.Playtest;

/// <summary>
/// Measures the real window program at its busiest, in processes of its own under the display it is given, and checks the
/// figures against their limits.
/// </summary>
public static class BenchCommand
{
    /// <summary>
    /// An odd count, so the median is a real middle value and one slow or quick start cannot set
    /// the figure.
    /// </summary>
    private const int Starts = 3;

    /// <summary>What the window leaves of the display's height for the title bar and the task bar.</summary>
    private const int DesktopMargin = 80;

    /// <summary>A common laptop's screen: the window it leaves is too small for the game's own size, so every frame is scaled.</summary>
    public const int SmallScreenWidth = 1366, SmallScreenHeight = 768;
    /// <summary>
    /// Each limit holds for one game process, not for the whole bench; Finish kills a process that
    /// outlasts it.
    /// </summary>
    private static readonly TimeSpan SceneLimit = TimeSpan.FromMinutes(8), StartLimit = TimeSpan.FromMinutes(1);

    /// <summary>The figures, in the order they are printed, with the most each may be.</summary>
    private static readonly (string Name, double Limit)[] Figures =
    [
        ("frame_ms", double.NaN), ("drops_in_room", double.NaN), ("bare_ms", double.NaN), ("frame_vs_bare", 1.5),
        ("frame_scaled_ms", double.NaN), ("bare_scaled_ms", double.NaN), ("frame_scaled_vs_bare", 2.0),
        ("start_museum_ms", double.NaN), ("start_own_ms", 500), ("step_ms_mean", 1), ("step_ms_p99", 4),
        ("save_main_ms", 4), ("save_main_ms_max", 16), ("save_first_ms", double.NaN), ("save_disk_ms", double.NaN),
        ("open_ms_max", 33), ("rss_mb", 300), ("alloc_kb_per_step_1000", 8),
    ];

    /// <summary>Names printed right after the figure they go with.</summary>
    private static readonly Dictionary<string, string[]> Companions = new()
    {
        ["frame_vs_bare"] = ["frame_vs_bare_runs", "quads_file"],
        ["frame_scaled_vs_bare"] = ["frame_scaled_vs_bare_runs", "quads_scaled_file", "scaled_window"],
        ["open_ms_max"] = ["open_worst", "openings"],
    };

    /// <summary>
    /// The exit code is Print's: 0 when each limited figure is within its limit, 1 when any is over
    /// or missing. Anything that would spoil the measurement throws instead, so no table is printed
    /// from a broken run.
    /// </summary>
    [Command("bench", "[--runs N] [--out DIR] [--scaled-display :N]")]
    public static int Run(Arguments args)
    {
        // An empty DISPLAY counts as unset. Only Linux insists on one; elsewhere an empty string
        // stands in, so that later calls need no null.
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } display)
        {
            if (OperatingSystem.IsLinux())
                throw new PlaytestException("The bench draws in a real window: it needs DISPLAY.");
            display = "";
        }
        // The folder is left in place at the end, because the printed figures and the error
        // messages name files inside it.
        var folder = args.Option("out") is { } out_ ? Directory.CreateDirectory(out_) : Directory.CreateTempSubdirectory("bonehall-bench-");
        string save = Path.Combine(folder.FullName, "save");
        WriteFullSave(save);

        // Started once for all runs; the using ends the display server even when a run throws.
        using var small = SmallDisplay.Start(args.Option("scaled-display"));
        var runs = new List<Dictionary<string, string>>();
        var peaks = new List<double>();
        for (int run = 1; run <= (int)args.Number("runs", 1); run++)
        {
            string quads = Path.Combine(folder.FullName, $"quads-{run}.txt");
            var (figures, peak) = Scene(save, Path.Combine(folder.FullName, $"scene-{run}"), quads, display, "scene");
            // A window shorter than the game's own height would put the cost of scaling into
            // frame_ms, which is meant to be free of it, so the bench stops rather than measure
            // the wrong thing.
            if (Number(figures["picture_height"]) != Camera.ScreenHeight)
                throw new PlaytestException($"The display is {figures["display_height"]} pixels high; the bench needs "
                    + $"{Camera.ScreenHeight + DesktopMargin} to draw the game at its own size.");
            figures["quads_file"] = quads;

            // Right after the run, on its own quads, so that the two share the machine's load as closely as they can.
            var bare = Bare(quads, Camera.ScreenWidth, Camera.ScreenHeight, display);
            figures["bare_ms"] = bare["bare_ms_median"];
            figures["bare_quads"] = bare["bare_quads"];

            // These quads are recorded in the game's own target size. The bare program draws
            // straight into the smaller window, so they must be scaled before it can repeat the
            // same picture.
            string scaledQuads = Path.Combine(folder.FullName, $"quads-target-{run}.txt");
            var (scaled, scaledPeak) = Scene(save, Path.Combine(folder.FullName, $"scaled-{run}"), scaledQuads, small.Name, "scaled");
            int height = (int)Number(scaled["picture_height"]);
            // 768 less the margin of 80 gives 688. Any other height would make the scaled figures
            // incomparable from one bench to the next.
            if (height != SmallScreenHeight - DesktopMargin)
                throw new PlaytestException($"The window on the small display is {height} pixels high, not {SmallScreenHeight - DesktopMargin}.");
            // Whole-number division rounds the width down to a full pixel while keeping the game's
            // proportions.
            int width = height * Camera.ScreenWidth / Camera.ScreenHeight;
            string windowQuads = Path.Combine(folder.FullName, $"quads-scaled-{run}.txt");
            // The cast to double matters: the window is lower than the game's own height, so
            // whole-number division would give a scale of 0 and flatten every quad. The lines are
            // read while the others are written, so the two files need different names.
            File.WriteAllLines(windowQuads, File.ReadLines(scaledQuads).Select(PixelQuad.Parse)
                .Select(quad => BenchFigures.Scaled(quad, (double)height / Camera.ScreenHeight).ToString()));
            var bareScaled = Bare(windowQuads, width, height, small.Name);
            // Only the drawing figures are taken from the small display, under names of their own.
            // Steps, saves and openings come from the "scene" run, whose figures these must not
            // overwrite.
            figures["frame_scaled_ms"] = scaled["frame_ms"];
            figures["frame_scaled_draw_ms"] = scaled["frame_draw_ms"];
            figures["bare_scaled_ms"] = bareScaled["bare_ms_median"];
            figures["quads_scaled_file"] = windowQuads;
            figures["scaled_window"] = $"{width}x{height}";

            peaks.AddRange(peak, scaledPeak);
            figures["rss_mb"] = Text(Math.Max(peak, scaledPeak));
            runs.Add(figures);
        }
        var starts = new List<double>();
        for (int start = 1; start <= Starts; start++)
        {
            var (milliseconds, peak) = StartMilliseconds(save, Path.Combine(folder.FullName, $"start-{start}"), display);
            starts.Add(milliseconds);
            // The peaks of the starts must come after those of all runs, because Summary tells
            // them apart by position alone.
            peaks.Add(peak);
        }
        return Print(Summary(runs, starts, peaks));
    }

    /// <summary>Each figure the median of the runs, the ratios paired within each run, and every peak of every process.</summary>
    private static Dictionary<string, string> Summary(List<Dictionary<string, string>> runs, List<double> starts, List<double> peaks)
    {
        // The medians come first and cover each name in the first run, so there must be at least
        // one run. Later steps overwrite some of them on purpose: the file names, and rss_mb,
        // which ends as a maximum.
        var result = Medians(runs);
        Pair("frame_vs_bare", "frame_ms", "bare_ms", "quads_file");
        Pair("frame_scaled_vs_bare", "frame_scaled_ms", "bare_scaled_ms", "quads_scaled_file");

        // Named things come from the run that gave the median figure they go with.
        var worst = MedianRun(runs, "open_ms_max");
        (result["open_worst"], result["openings"]) = (worst["open_worst"], worst["openings"]);
        // With a single run these lists would only repeat the figures. A name missing from any
        // run's report throws here.
        if (runs.Count > 1)
        {
            foreach (string name in new[] { "frame_ms", "bare_ms", "frame_scaled_ms", "bare_scaled_ms", "frame_draw_ms",
                "frame_scaled_draw_ms", "step_ms_p99", "save_main_ms",
                "save_main_ms_max", "save_first_ms", "open_ms_max", "rss_mb" })
                result[$"{name}_runs"] = string.Join(',', runs.Select(run => run[name]));
        }
        result["start_museum_ms"] = Text(BenchFigures.Median(starts));
        result["start_museum_ms_runs"] = string.Join(',', starts.Select(Text));
        result["start_own_ms"] = Text(BenchFigures.OwnStartMilliseconds(BenchFigures.Median(starts)));
        result["start_fixed_waits_ms"] = Text(LoadControl.FixedWaits.TotalMilliseconds);

        // Memory is the highest any one game process reached over its whole life, whichever run or start that was.
        result["rss_mb"] = Text(peaks.Max());
        result["rss_mb_runs"] = string.Join(',', runs.Select(run => run["rss_mb"]));
        // Takes the last peaks, one for each start. Two runs add 4 peaks and three starts add 3,
        // so skipping 7 - 3 = 4 leaves those of the starts.
        result["rss_mb_starts"] = Text(peaks.Skip(peaks.Count - starts.Count).Max());
        return result;

        // Divides within each run before taking the median, so load that slows both programs alike
        // cancels out. Game times of 10, 20 and 30 over bare times of 10, 10 and 30 give ratios 1,
        // 2 and 1. The median is 1, from the third run, whose quads file is then named; dividing
        // the medians, 20 by 10, would have given 2.
        void Pair(string ratio, string game, string bare, string file)
        {
            var (ratios, median, middle) = BenchFigures.Ratios([.. runs.Select(run => (Number(run[game]), Number(run[bare])))]);
            result[ratio] = Text(median);
            result[$"{ratio}_runs"] = string.Join(',', ratios.Select(Text));
            result[file] = runs[middle][file];
        }
    }

    /// <summary>Live objects, tweens and memory, hour by hour. They should stay level.</summary>
    [Command("soak", "[--hours H]")]
    public static int Soak(Arguments args)
    {
        using var game = TestGame.Start(Saves.Full);
        for (int hour = 1; hour <= args.Number("hours", 4); hour++)
        {
            // Scrolls alternate, thirty each way, so the distances asked for cancel out over the
            // hour.
            for (int minute = 0; minute < 60; minute++)
                game.Wait(60).Scroll(minute % 2 == 0 ? 20 : -20);
            // Counting runs through the whole sequence, which carries out the openings; the times
            // themselves are not used.
            _ = Openings.Time(game).Count();
            // Emptied before the heap is read, so that what the test itself has gathered does not
            // pass for growth in the game.
            game.Heard.Clear();
            // A full collection first, so that the figure shows what is still held and not garbage
            // awaiting collection.
            double heap = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
            Console.WriteLine($"hour {hour} nodes {Node.LiveCount} tweens {Tweens.Count} heap_mb {heap:0.0}");
        }
        return 0;
    }

    /// <summary>
    /// Prints the listed figures in order, each with its companions, then whatever is left by name,
    /// so a new figure in a report shows up without being listed. Misses go to the error stream,
    /// which keeps the standard output to "name value" lines.
    /// </summary>
    private static int Print(Dictionary<string, string> result)
    {
        var missed = new List<string>();
        var printed = new HashSet<string>();
        foreach (var (name, limit) in Figures)
        {
            string value = result.GetValueOrDefault(name, "NaN");
            Console.WriteLine($"{name} {value}");
            printed.Add(name);
            // Written as "not within" because NaN fails every comparison: a missing figure that
            // has a limit counts as missed. A value equal to its limit passes. The rounded text is
            // what is compared, so a ratio of 1.504 is read as 1.5 and meets a limit of 1.5.
            if (!double.IsNaN(limit) && !(Number(value) <= limit))
                missed.Add($"{name} {value} is over its limit of {Text(limit)}");
            foreach (string companion in Companions.GetValueOrDefault(name, []))
            {
                Console.WriteLine($"{companion} {result.GetValueOrDefault(companion, "")}");
                printed.Add(companion);
            }
        }
        foreach (var (name, value) in result.Where(pair => !printed.Contains(pair.Key)).OrderBy(pair => pair.Key))
            Console.WriteLine($"{name} {value}");
        missed.ForEach(Console.Error.WriteLine);
        return missed.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Writes the save one level down, in the player folder, because the copy's top folder is
    /// handed to the game as its data home. The clock is set before Prepare so that the save is
    /// made at the machine's present time.
    /// </summary>
    private static void WriteFullSave(string home)
    {
        using var game = new TestGame { Folder = Path.Combine(home, PlayerFolder.Name) };
        game.Clock.Now = TimeProvider.System.GetUtcNow().UtcDateTime;
        game.Prepare(Saves.Full);
    }

    /// <summary>
    /// The bus scene and, in the role "scene", all that follows it, in one run of the game; with the highest peak memory the
    /// process reached in its whole life.
    /// </summary>
    private static (Dictionary<string, string> Figures, double PeakMegabytes) Scene(string save, string home, string quads,
        string display, string role)
    {
        string report = Path.Combine(home, "report.txt");
        using var game = Launch(save, home, role, report, quads, display);
        // Watching has to begin while the process runs, as its status file goes away with it.
        var peak = PeakMemory.Watch(game);
        Finish(game, report, SceneLimit);
        var figures = ReadFigures(report);
        // The watcher samples from outside and can miss the last moments, and it gives 0 where
        // there is no /proc. The game's own reading fills those gaps, so the higher of the two
        // counts.
        return (figures, Math.Max(peak.Result, Number(figures["rss_mb_in_game"])));
    }

    /// <summary>From just before the process is started to the end of the first presented frame of the museum.</summary>
    private static (double Milliseconds, double PeakMegabytes) StartMilliseconds(string save, string home, string display)
    {
        string report = Path.Combine(home, "report.txt");
        CopyFolder(save, home);
        // The copy is made before the clock starts, and Launch gets no save so that it does not
        // copy again inside the measured time. Publishing is not counted either, since Run has
        // already launched scenes by now and the program's path is cached.
        long start = Stopwatch.GetTimestamp();
        using var game = Launch(save: null, home, "start", report, quads: "", display);
        var peak = PeakMemory.Watch(game);
        Finish(game, report, StartLimit);
        // The start is read in this process and the end in the game's, so both counts must come
        // from the same machine-wide clock.
        return (Ticks.Milliseconds(start, long.Parse(ReadFigures(report)["museum_up_ticks"], CultureInfo.InvariantCulture)), peak.Result);
    }

    /// <summary>
    /// The caller must dispose the process returned. Without a save, the home folder must already
    /// exist, or the output file cannot be opened.
    /// </summary>
    private static Process Launch(string? save, string home, string role, string report, string quads, string display)
    {
        if (save != null)
            CopyFolder(save, home);
        // The startup hook makes the runtime load this assembly before the game's own entry point,
        // so the published program is measured without being built differently. The role, report
        // and quads paths reach the hook through the environment.
        var program = new ProcessStartInfo(PublishedProgram.Value)
        {
            Environment =
            {
                ["XDG_DATA_HOME"] = home,
                ["DISPLAY"] = display,
                ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
                [StartupHook.RoleVariable] = role,
                [StartupHook.ReportVariable] = report,
                [StartupHook.QuadsVariable] = quads,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(program)!;
        var output = File.AppendText(Path.Combine(home, "output.txt"));
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        // Takes the same lock as Keep, so the file is not closed in the middle of a line. The
        // event is raised only because EnableRaisingEvents is set next.
        process.Exited += (_, _) => { lock (output) output.Dispose(); };
        process.EnableRaisingEvents = true;
        // Both streams have to be drained, or the game would block once a pipe was full.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;

        // Called from both streams' callbacks, which may run at the same time, hence the lock.
        // Lines can still arrive after the exit handler has closed the file, so a closed stream is
        // skipped; null marks the end of a stream.
        void Keep(string? line)
        {
            lock (output)
            {
                if (line != null && output.BaseStream.CanWrite)
                    output.WriteLine(line);
            }
        }
    }

    /// <summary>
    /// Returns only when the process has ended with a report and no logged error. The checks run
    /// from the most telling cause to the least: a failure noted by the bench inside the game is
    /// named before a report that is merely absent.
    /// </summary>
    private static void Finish(Process game, string report, TimeSpan limit)
    {
        if (!game.WaitForExit(limit))
        {
            // Kill only asks for the end; the wait after it makes sure the process is gone before
            // its folder is named in the message.
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            throw new PlaytestException($"The game took longer than {limit.TotalSeconds} s; its log and output are in {Path.GetDirectoryName(report)}.");
        }
        if (File.Exists(report + ".failed"))
            throw new PlaytestException($"The bench failed inside the game: {File.ReadAllText(report + ".failed")}");
        if (!File.Exists(report))
            throw new PlaytestException($"The game ended ({game.ExitCode}) before its report; its log and output are in {Path.GetDirectoryName(report)}.");

        // A game that failed on the way measures something else: a museum that was not built is quick to show.
        string log = Path.Combine(Path.GetDirectoryName(report)!, PlayerFolder.Name, DesktopPlatform.LogName);
        if (File.Exists(log) && File.ReadLines(log).FirstOrDefault(line => line.Contains(" Error: ", StringComparison.Ordinal)) is { } error)
            throw new PlaytestException($"The game logged an error, so its figures would mean nothing; its log is {log}: {error}");
    }

    /// <summary>The bare program on the busiest frame's quads, under the display the game drew them on, in a window of that size.</summary>
    private static Dictionary<string, string> Bare(string quads, int width, int height, string display)
    {
        var bare = new ProcessStartInfo("dotnet",
            [BareProgram, quads, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display },
        };
        using var process = Process.Start(bare)!;
        // Read to the end before waiting: a child that fills the pipe while nobody reads it would
        // never exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException($"The bare program failed ({process.ExitCode}).");
        return Parse(output.Split('\n'));
    }

    /// <summary>
    /// The program as players get it: published for this machine, compiled ahead and with a runtime of its own. It is
    /// published again at each bench, which takes seconds when nothing has changed, so that it never lags the sources.
    /// </summary>
    private static readonly Lazy<string> PublishedProgram = new(Publish);

    /// <summary>
    /// Runs at most once successfully in a bench, through the Lazy above, on the first launch.
    /// </summary>
    private static string Publish()
    {
        string rid = RuntimeInformation.RuntimeIdentifier;
        // Four steps up from a build folder such as artifacts/bin/Bonehall.Playtest/release lead
        // to the root of the sources.
        string root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", ".."));
        string project = Path.Combine(root, "src", "Bonehall.Desktop");
        string program = Path.Combine(root, "artifacts", "publish", "Bonehall.Desktop", $"release_{rid}",
            OperatingSystem.IsWindows() ? "Bonehall.exe" : "Bonehall");
        string how = $"dotnet publish src/Bonehall.Desktop -c Release -r {rid} --self-contained";
        // Without the sources nothing can be published, so a program that is already there is used
        // as it is.
        if (!Directory.Exists(project))
        {
            return File.Exists(program) ? program
                : throw new PlaytestException($"{program} is missing; make it in the sources' folder with: {how}");
        }
        Console.Error.WriteLine($"Publishing the game: {how}");
        var publish = new ProcessStartInfo("dotnet", ["publish", project, "-c", "Release", "-r", rid, "--self-contained", "-v", "q", "-nologo"])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(publish)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // The file is checked as well as the exit code, since a publish that succeeds into another
        // folder would leave nothing to launch.
        if (process.ExitCode != 0 || !File.Exists(program))
            throw new PlaytestException($"The game could not be published ({process.ExitCode}):\n{output}");
        return program;
    }

    private static string BareProgram => Beside("Bonehall.Bare", "Bonehall.Bare.dll");

    /// <summary>
    /// Finds another project's release build next to this one: two steps up from
    /// bin/Bonehall.Playtest/release is bin. It never builds anything, so a missing file is
    /// reported at once.
    /// </summary>
    private static string Beside(string project, string file)
    {
        string built = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", project, "release", file));
        return File.Exists(built) ? built : throw new PlaytestException($"{built} has not been built.");
    }

    private static Dictionary<string, string> ReadFigures(string report) => Parse(File.ReadAllLines(report));

    private static Dictionary<string, string> Parse(IEnumerable<string> lines) => BenchFigures.Parse(lines);

    /// <summary>The median of each figure over the runs; what is no number is the first run's.</summary>
    private static Dictionary<string, string> Medians(List<Dictionary<string, string>> runs) => runs[0].Keys.ToDictionary(
        name => name,
        name => double.TryParse(runs[0][name], CultureInfo.InvariantCulture, out _)
            ? Text(BenchFigures.Median(runs.Select(run => Number(run.GetValueOrDefault(name, "NaN")))))
            : runs[0][name]);

    /// <summary>
    /// Uses the same middle position as BenchFigures.Median, Count / 2, so the run it returns is
    /// the one whose figure is the median. Of two runs that is the higher; change one and the other
    /// must follow.
    /// </summary>
    private static Dictionary<string, string> MedianRun(List<Dictionary<string, string>> runs, string figure) =>
        runs.OrderBy(run => Number(run[figure])).ElementAt(runs.Count / 2);

    /// <summary>
    /// Creates folders only as files need them, so empty ones are not copied. Files already in the
    /// target are overwritten, which lets a named output folder be used again.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    private static double Number(string text) => BenchFigures.Number(text);

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros, so 2.0 becomes "2" and 0.004 becomes
    /// "0". NaN is written as "NaN", which Number reads back.
    /// </summary>
    private static string Text(double value) => BenchFigures.Text(value);
}
