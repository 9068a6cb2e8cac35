using System.Diagnostics;
using System.Globalization;

namespace Bonehall.Playtest;

/// <summary>
/// Reads a process's peak memory from outside while it runs. The kernel's peak only ever rises, so the last reading before the
/// process is gone is the peak of its whole life but for its last few milliseconds.
/// </summary>
public static class PeakMemory
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(10);

    public static Task<double> Watch(Process process) => Task.Factory.StartNew(() =>
    {
        double peak = 0;
        string status = $"/proc/{process.Id}/status";
        while (!process.HasExited)
        {
            peak = Math.Max(peak, Read(status));
            Thread.Sleep(Interval);
        }
        return peak;
    }, TaskCreationOptions.LongRunning);

    /// <summary>The peak in a status file, in megabytes; 0 once the process has let go of its memory or its file is gone.</summary>
    private static double Read(string status)
    {
        try
        {
            return File.ReadLines(status).Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
                .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024)
                .FirstOrDefault();
        }
        catch (IOException)
        {
            return 0;
        }
    }
}

/// <summary>
/// A display as high as a common laptop's screen, where the game's window is smaller than the game's own size: a display server
/// of the bench's own, on the display named or on one it finds free, ended with the bench.
/// </summary>
public sealed class SmallDisplay : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(20);
    private readonly Process _server;

    private SmallDisplay(Process server, string name) => (_server, Name) = (server, name);

    public string Name { get; }

    public static SmallDisplay Start(string? name)
    {
        string screen = FormattableString.Invariant($"{BenchCommand.SmallScreenWidth}x{BenchCommand.SmallScreenHeight}x24");
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        // The server writes its display's number once it takes clients.
        if (name != null)
            start.ArgumentList.Add(name);
        foreach (string argument in (string[])["-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp"])
            start.ArgumentList.Add(argument);
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new PlaytestException($"The bench starts a display of its own for the scaled window, and needs Xvfb: {e.Message}");
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (line.Wait(StartLimit) && line.Result is { Length: > 0 } number)
            return new SmallDisplay(server, ":" + number.Trim());
        using var failed = new SmallDisplay(server, name ?? "");
        throw new PlaytestException($"The display server for the scaled window did not start; is {name} taken?");
    }

    public void Dispose()
    {
        if (!_server.HasExited)
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
