using Bonehall.Desktop;
using Bonehall.Playtest;

/// <summary>
/// Runs inside the game's own process when the runtime is told to load this assembly before the program starts: the bench
/// sets its role and its files in the environment, and the real window program then runs as it always does, watched.
/// </summary>
internal static class StartupHook
{
    public const string RoleVariable = "BONEHALL_BENCH_ROLE", ReportVariable = "BONEHALL_BENCH_REPORT",
        QuadsVariable = "BONEHALL_BENCH_QUADS";

    public static void Initialize()
    {
        string report = Environment.GetEnvironmentVariable(ReportVariable) ?? throw new InvalidOperationException(ReportVariable);
        string quads = Environment.GetEnvironmentVariable(QuadsVariable) ?? report + ".quads";
        Func<LoopProbe, IEnumerable<object?>> script = Environment.GetEnvironmentVariable(RoleVariable) switch
        {
            "start" => probe => BenchScript.Start(probe, report),
            "scene" => probe => BenchScript.Scene(probe, report, quads),
            "scaled" => probe => BenchScript.Scene(probe, report, quads, isWhole: false),
            var role => throw new InvalidOperationException($"There is no bench role \"{role}\"."),
        };
        LoopWatch.Watcher = new LoopProbe(script) { FailureFile = report + ".failed" };
    }
}
