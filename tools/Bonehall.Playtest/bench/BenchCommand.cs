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
    private const int Starts = 3;

    /// <summary>What the window leaves of the display's height for the title bar and the task bar.</summary>
    private const int DesktopMargin = 80;
    private static readonly TimeSpan SceneLimit = TimeSpan.FromMinutes(5), StartLimit = TimeSpan.FromMinutes(1);

    /// <summary>The figures, in the order they are printed, with the most each may be.</summary>
    private static readonly (string Name, double Limit)[] Figures =
    [
        ("frame_ms", double.NaN), ("drops_in_room", double.NaN), ("bare_ms", double.NaN), ("frame_vs_bare", 1.5),
        ("start_museum_ms", 1200), ("step_ms_mean", double.NaN), ("step_ms_p99", 4), ("save_main_ms", 4),
        ("save_disk_ms", double.NaN), ("open_ms_max", 33), ("rss_mb", 300), ("alloc_kb_per_step_1000", 8),
    ];

    [Command("bench", "[--runs N] [--out DIR]")]
    public static int Run(Arguments args)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "" && OperatingSystem.IsLinux())
            throw new PlaytestException("The bench draws in a real window: it needs DISPLAY.");
        var folder = args.Option("out") is { } out_ ? Directory.CreateDirectory(out_) : Directory.CreateTempSubdirectory("bonehall-bench-");
        string save = Path.Combine(folder.FullName, "save");
        WriteFullSave(save);

        var runs = new List<Dictionary<string, string>>();
        for (int run = 1; run <= (int)args.Number("runs", 1); run++)
        {
            string quads = Path.Combine(folder.FullName, $"quads-{run}.txt");
            var figures = Scene(save, Path.Combine(folder.FullName, $"scene-{run}"), quads);
            figures["quads_file"] = quads;
            var bare = Bare(quads);
            figures["bare_ms"] = bare["bare_ms_median"];
            figures["bare_quads"] = bare["bare_quads"];
            runs.Add(figures);
        }
        var starts = Enumerable.Range(1, Starts)
            .Select(start => StartMilliseconds(save, Path.Combine(folder.FullName, $"start-{start}"))).ToList();

        var result = Medians(runs);

        // Named things come from the run that gave the median figure they go with.
        result["quads_file"] = MedianRun(runs, "bare_ms")["quads_file"];
        result["open_worst"] = MedianRun(runs, "open_ms_max")["open_worst"];
        result["frame_vs_bare"] = Text(Number(result["frame_ms"]) / Number(result["bare_ms"]));
        if (runs.Count > 1)
        {
            foreach (string name in new[] { "frame_ms", "bare_ms", "step_ms_p99", "save_main_ms", "open_ms_max", "rss_mb" })
                result[$"{name}_runs"] = string.Join(',', runs.Select(run => run[name]));
        }
        result["start_museum_ms"] = Text(starts.Order().ElementAt(Starts / 2));
        result["start_museum_ms_runs"] = string.Join(',', starts.Select(Text));
        return Print(result);
    }

    /// <summary>Live objects, tweens and memory, hour by hour. They should stay level.</summary>
    [Command("soak", "[--hours H]")]
    public static int Soak(Arguments args)
    {
        using var game = TestGame.Start(Saves.Full);
        for (int hour = 1; hour <= args.Number("hours", 4); hour++)
        {
            for (int minute = 0; minute < 60; minute++)
                game.Wait(60).Scroll(minute % 2 == 0 ? 20 : -20);
            _ = Openings.Time(game).Count();
            game.Heard.Clear();
            double heap = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
            Console.WriteLine($"hour {hour} nodes {Node.LiveCount} tweens {Tweens.Count} heap_mb {heap:0.0}");
        }
        return 0;
    }

    private static int Print(Dictionary<string, string> result)
    {
        var missed = new List<string>();
        foreach (var (name, limit) in Figures)
        {
            string value = result.GetValueOrDefault(name, "NaN");
            Console.WriteLine($"{name} {value}");
            if (!double.IsNaN(limit) && !(Number(value) <= limit))
                missed.Add($"{name} {value} is over its limit of {Text(limit)}");
            if (name == "drops_in_room")
                Console.WriteLine($"quads_file {result["quads_file"]}");
            if (name == "open_ms_max")
                Console.WriteLine($"open_worst {result["open_worst"]}");
        }
        var printed = Figures.Select(figure => figure.Name).Concat(["quads_file", "open_worst"]).ToHashSet();
        foreach (var (name, value) in result.Where(pair => !printed.Contains(pair.Key)).OrderBy(pair => pair.Key))
            Console.WriteLine($"{name} {value}");
        missed.ForEach(Console.Error.WriteLine);
        return missed.Count == 0 ? 0 : 1;
    }

    private static void WriteFullSave(string home)
    {
        using var game = new TestGame { Folder = Path.Combine(home, PlayerFolder.Name) };
        game.Clock.Now = TimeProvider.System.GetUtcNow().UtcDateTime;
        game.Prepare(Saves.Full);
    }

    /// <summary>The bus scene and all that follows it, in one run of the game.</summary>
    private static Dictionary<string, string> Scene(string save, string home, string quads)
    {
        string report = Path.Combine(home, "report.txt");
        using var game = Launch(save, home, "scene", report, quads);
        Finish(game, report, SceneLimit);
        var figures = ReadFigures(report);

        // On a shorter display the window shrinks, the picture is scaled on its way to the screen, and the quads are no
        // longer in the back buffer's pixels.
        if (Number(figures["display_height"]) < Camera.ScreenHeight + DesktopMargin)
            throw new PlaytestException($"The display is {figures["display_height"]} pixels high; the bench needs "
                + $"{Camera.ScreenHeight + DesktopMargin} to draw the game at its own size.");
        return figures;
    }

    /// <summary>From just before the process is started to the end of the first presented frame of the museum.</summary>
    private static double StartMilliseconds(string save, string home)
    {
        string report = Path.Combine(home, "report.txt");
        CopyFolder(save, home);
        long start = Stopwatch.GetTimestamp();
        using var game = Launch(save: null, home, "start", report, quads: "");
        Finish(game, report, StartLimit);
        return Ticks.Milliseconds(start, long.Parse(ReadFigures(report)["museum_up_ticks"], CultureInfo.InvariantCulture));
    }

    private static Process Launch(string? save, string home, string role, string report, string quads)
    {
        if (save != null)
            CopyFolder(save, home);
        var program = new ProcessStartInfo(PublishedProgram.Value)
        {
            Environment =
            {
                ["XDG_DATA_HOME"] = home,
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
        process.Exited += (_, _) => { lock (output) output.Dispose(); };
        process.EnableRaisingEvents = true;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;

        void Keep(string? line)
        {
            lock (output)
            {
                if (line != null && output.BaseStream.CanWrite)
                    output.WriteLine(line);
            }
        }
    }

    private static void Finish(Process game, string report, TimeSpan limit)
    {
        if (!game.WaitForExit(limit))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            throw new PlaytestException($"The game took longer than {limit.TotalSeconds} s; its log and output are in {Path.GetDirectoryName(report)}.");
        }
        if (File.Exists(report + ".failed"))
            throw new PlaytestException($"The bench failed inside the game: {File.ReadAllText(report + ".failed")}");
        if (!File.Exists(report))
            throw new PlaytestException($"The game ended ({game.ExitCode}) before its report; its log and output are in {Path.GetDirectoryName(report)}.");
    }

    /// <summary>The bare program on the busiest frame's quads, under the same display, at the game's own size.</summary>
    private static Dictionary<string, string> Bare(string quads)
    {
        var bare = new ProcessStartInfo("dotnet",
            [BareProgram, quads, Camera.ScreenWidth.ToString(CultureInfo.InvariantCulture), Camera.ScreenHeight.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(bare)!;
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

    private static string Publish()
    {
        string rid = RuntimeInformation.RuntimeIdentifier;
        string root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", ".."));
        string project = Path.Combine(root, "src", "Bonehall.Desktop");
        string program = Path.Combine(root, "artifacts", "publish", "Bonehall.Desktop", $"release_{rid}",
            OperatingSystem.IsWindows() ? "Bonehall.exe" : "Bonehall");
        string how = $"dotnet publish src/Bonehall.Desktop -c Release -r {rid} --self-contained";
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
        if (process.ExitCode != 0 || !File.Exists(program))
            throw new PlaytestException($"The game could not be published ({process.ExitCode}):\n{output}");
        return program;
    }

    private static string BareProgram => Beside("Bonehall.Bare", "Bonehall.Bare.dll");

    private static string Beside(string project, string file)
    {
        string built = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", project, "release", file));
        return File.Exists(built) ? built : throw new PlaytestException($"{built} has not been built.");
    }

    private static Dictionary<string, string> ReadFigures(string report) => Parse(File.ReadAllLines(report));

    private static Dictionary<string, string> Parse(IEnumerable<string> lines) => lines
        .Select(line => line.Trim().Split(' ', 2)).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>The median of each figure over the runs; what is no number is the first run's.</summary>
    private static Dictionary<string, string> Medians(List<Dictionary<string, string>> runs) => runs[0].Keys.ToDictionary(
        name => name,
        name => double.TryParse(runs[0][name], CultureInfo.InvariantCulture, out _)
            ? Text(runs.Select(run => Number(run.GetValueOrDefault(name, "NaN"))).Order().ElementAt(runs.Count / 2))
            : runs[0][name]);

    private static Dictionary<string, string> MedianRun(List<Dictionary<string, string>> runs, string figure) =>
        runs.OrderBy(run => Number(run[figure])).ElementAt(runs.Count / 2);

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static string Text(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
