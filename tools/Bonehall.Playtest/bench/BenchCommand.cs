using System.Diagnostics;
using Bonehall.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Bonehall.Playtest;

/// <summary>Measures the game at its busiest: the full museum after ten minutes of play, with a bus in.</summary>
public static class BenchCommand
{
    [Command("bench", "")]
    public static int Run(Arguments args)
    {
        Report("start_ms", Median(3, StartMilliseconds));

        using var graphics = new HiddenWindow();
        Precompiler.Start(typeof(Runtime).Assembly, typeof(GameApp).Assembly).Wait();
        using var game = TestGame.Start(Saves.Full);
        PlayOn(game, minutes: 10);
        game.Museum.RunFadeinBus(50, null);
        game.Wait(25).Visit(RoomId.ID_1);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var steps = new double[3600];
        for (int i = 0; i < steps.Length; i++)
            steps[i] = StepMilliseconds(game);
        Report("alloc_kb_per_step", (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / steps.Length);
        Array.Sort(steps);
        Report("step_ms_mean", steps.Average());
        Report("step_ms_p99", steps[steps.Length * 99 / 100]);

        Report("save_ms", Median(41, () =>
        {
            game.Step(30);
            return Milliseconds(() => DataManager.Instance.Save());
        }));
        Report("draw_vs_bare", DrawAgainstBare(graphics));
        Report("rss_mb", Environment.WorkingSet / 1048576.0);

        var (name, worst) = Openings.Time(game).MaxBy(opening => opening.Milliseconds);
        Report("worst_open_ms", worst);
        Console.Error.WriteLine($"The slowest to open is {name}.");
        return 0;
    }

    /// <summary>Live objects, tweens and memory, hour by hour. They should stay level.</summary>
    [Command("soak", "[--hours H]")]
    public static int Soak(Arguments args)
    {
        using var game = TestGame.Start(Saves.Full);
        for (int hour = 1; hour <= args.Number("hours", 4); hour++)
        {
            PlayOn(game, minutes: 60);
            _ = Openings.Time(game).Count();
            game.Heard.Clear();
            double heap = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
            Console.WriteLine($"hour {hour} nodes {Node.LiveCount} tweens {Tweens.Count} heap_mb {heap:0.0}");
        }
        return 0;
    }

    public static double StepMilliseconds(TestGame game)
    {
        long start = Stopwatch.GetTimestamp();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>A touch every minute keeps the idle pause away.</summary>
    private static void PlayOn(TestGame game, int minutes)
    {
        for (int minute = 0; minute < minutes; minute++)
            game.Wait(60).Scroll(minute % 2 == 0 ? 20 : -20);
    }

    private static double StartMilliseconds()
    {
        var home = Directory.CreateTempSubdirectory("bonehall-");
        string log = Path.Combine(home.FullName, PlayerFolder.Name, "bonehall.log");
        var watch = Stopwatch.StartNew();
        using var program = Process.Start(new ProcessStartInfo("dotnet", [typeof(BonehallWindow).Assembly.Location])
        {
            Environment = { ["XDG_DATA_HOME"] = home.FullName },
            RedirectStandardError = true,
        })!;
        while (!program.HasExited && !(File.Exists(log) && File.ReadAllText(log).Contains(BonehallWindow.FirstFrameLine)))
            Thread.Sleep(5);
        watch.Stop();
        if (program.HasExited)
            throw new PlaytestException($"The game did not start: {program.StandardError.ReadToEnd()}");
        program.Kill();
        program.WaitForExit();
        home.Delete(recursive: true);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Sorting, masking and drawing a frame, against a plain sprite batch that is handed the finished quads.</summary>
    private static double DrawAgainstBare(HiddenWindow graphics)
    {
        var device = graphics.GraphicsDevice;
        var frame = new DrawList();
        using var sprites = new SpriteBatch(device);
        var pixel = new Microsoft.Xna.Framework.Color[1];
        frame.Build(Camera.Main, Camera.ScreenWidth, Camera.ScreenHeight);
        var target = graphics.Renderer.Draw(frame);
        var quads = frame.Batches.ToArray().SelectMany(batch => Enumerable.Range(batch.FirstQuad, batch.QuadCount).Select(quad =>
        {
            var (a, c) = (frame.Vertices[quad * 4], frame.Vertices[quad * 4 + 2]);
            var page = graphics.Renderer.Page(batch.Page);
            var size = new Vector2(page.Width, page.Height);
            return (Page: page, To: Box(a.Position, c.Position), From: Box(a.Uv * size, c.Uv * size));
        })).ToList();

        return Median(101, () => Milliseconds(() => Finish(DrawOurs)) / Milliseconds(() => Finish(DrawBare)));

        void DrawOurs()
        {
            frame.Build(Camera.Main, Camera.ScreenWidth, Camera.ScreenHeight);
            graphics.Renderer.Draw(frame);
        }

        void DrawBare()
        {
            device.SetRenderTarget(target);
            device.Clear(default);
            sprites.Begin(samplerState: SamplerState.PointClamp);
            quads.ForEach(quad => sprites.Draw(quad.Page, quad.To, quad.From, Microsoft.Xna.Framework.Color.White));
            sprites.End();
            device.SetRenderTarget(null);
        }

        // Reading a pixel back waits for the graphics card.
        void Finish(Action draw)
        {
            draw();
            target.GetData(0, new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), pixel, 0, 1);
        }

        static Microsoft.Xna.Framework.Rectangle Box(Vector2 a, Vector2 b) =>
            new((int)Math.Min(a.X, b.X), (int)Math.Min(a.Y, b.Y), (int)Math.Abs(a.X - b.X), (int)Math.Abs(a.Y - b.Y));
    }

    private static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(int runs, Func<double> measure) =>
        Enumerable.Range(0, runs).Select(_ => measure()).Order().ElementAt(runs / 2);

    private static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
