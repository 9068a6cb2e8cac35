using System.Diagnostics;

namespace Bonehall.Tests;

/// <summary>Starts other programs, ours among them.</summary>
public static class Programs
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);

    public static string[] Game => ["dotnet", Path.Combine(AppContext.BaseDirectory, "Bonehall.dll")];

    public static string[] Playtest => ["dotnet", Path.Combine(AppContext.BaseDirectory, "Bonehall.Playtest.dll")];

    public static Process Start(string[] command, params (string Name, string? Value)[] environment)
    {
        var info = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            info.Environment[name] = value;
        return Process.Start(info)!;
    }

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
