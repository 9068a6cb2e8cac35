using System.Diagnostics;

namespace Bonehall.Tests;

/// <summary>Starts other programs, ours among them.</summary>
public static class Programs
{
    /// <summary>
    /// How long a program, or a thread, is waited for before the test takes it for hung. It only ends a run that would hang:
    /// on one processor that other work holds, the game's start alone takes several times what it takes on a quiet machine.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public static string[] Game => ["dotnet", Path.Combine(AppContext.BaseDirectory, "Bonehall.dll")];

    public static string[] Playtest => ["dotnet", Path.Combine(AppContext.BaseDirectory, "Bonehall.Playtest.dll")];

    public static Process Start(string[] command, params (string Name, string? Value)[] environment)
    {
        var info = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            info.Environment[name] = value;
        return Process.Start(info)!;
    }

    /// <summary>
    /// Runs the game to its refusal, pressing Return in the message window that it shows on the display, if it has one, or
    /// ending the game with a signal there; either way no window may stay behind.
    /// </summary>
    public static (int ExitCode, string Errors, bool ShowedMessage) RunRefused(string[] command,
        params (string Name, string? Value)[] environment) => RunRefused(command, false, environment);

    public static (int ExitCode, string Errors, bool ShowedMessage) RunRefused(string[] command, bool terminates,
        params (string Name, string? Value)[] environment)
    {
        using var process = Start(command, environment);
        var errors = process.StandardError.ReadToEndAsync();
        var display = environment.Any(setting => setting.Name == "DISPLAY")
            ? environment.Last(setting => setting.Name == "DISPLAY").Value
            : Environment.GetEnvironmentVariable("DISPLAY");
        bool showed = false;
        var waited = Stopwatch.StartNew();
        while (!process.WaitForExit(200) && waited.Elapsed < Patience)
        {
            if (display == null || MessageWindow(display) is not { } box)
                continue;
            showed = true;
            if (terminates)
                Run(["kill", "-TERM", $"{process.Id}"]);
            else
                Run(["xdotool", "windowfocus", "--sync", box, "key", "Return"], ("DISPLAY", display));
        }
        // A copy run by another program, as strace runs it, goes with that program.
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        // The box belongs to a copy of the game made for it, and the display takes its window down only once it has seen
        // that copy's connection close, which may come after the game itself has ended.
        if (display != null)
            RealWindow.Until(() => MessageWindow(display) == null, "the message window to go");
        return (process.ExitCode, errors.Result, showed);
    }

    /// <summary>The window library's message window has the game's title and, unlike the game's window, no class.</summary>
    private static string? MessageWindow(string display) =>
        Run(["xwininfo", "-root", "-tree"], ("DISPLAY", display)).Output.Split('\n')
            .Select(line => line.Trim())
            .FirstOrDefault(line => line.Contains("\"Bonehall\": ()"))?.Split(' ')[0];

    public static (int ExitCode, string Output, string Errors) Run(string[] command,
        params (string Name, string? Value)[] environment)
    {
        using var process = Start(command, environment);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors.Result);
    }
}
