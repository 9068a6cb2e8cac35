using System.Buffers.Binary;
using System.Diagnostics;

namespace Bonehall.Tests;

/// <summary>
/// The real program on a virtual display of its own, with a window manager, played with the real mouse and keys.
/// </summary>
public sealed class RealWindow : IDisposable
{
    private readonly TempFolder _home = new();
    private readonly Process _server;
    private readonly Process _manager;
    private readonly (string, string?)[] _environment;
    private Process? _game;
    private string _window = "";

    /// <param name="screen">The display's size: on one less than 992 lines high the window is too small for the game's own size.</param>
    public RealWindow(bool hasOpenGl = true, string screen = "1280x1024")
    {
        _server = Programs.Start(["Xvfb", "-displayfd", "1", "-noreset", "-screen", "0",
            screen + "x24", hasOpenGl ? "+extension" : "-extension", "GLX"]);
        _environment = [("DISPLAY", ":" + _server.StandardOutput.ReadLine()), ("XDG_DATA_HOME", _home.Path)];
        _manager = Programs.Start(["openbox"], _environment);
        Until(() => Programs.Run(["xdotool", "get_num_desktops"], _environment).ExitCode == 0, "the window manager");
    }

    public string Folder => _home[PlayerFolder.Name];

    public static void Until(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Programs.Patience, $"Waited in vain for {what}.");
            Thread.Sleep(100);
        }
    }

    /// <param name="under">A program that runs the game, as <c>strace</c> does, and its arguments.</param>
    public void Open(params string[] under)
    {
        _game = Programs.Start([.. under, .. Programs.Game], _environment);
        Until(() => (_window = Tool("search", "--onlyvisible", "--name", "^Bonehall$").Trim()) != "", "the window");
        Until(() => Shot().Pixels.Distinct().Count() > 2, "the first picture");
    }

    /// <summary>Another copy, which is to refuse to start; its message window is answered.</summary>
    public (int ExitCode, string Errors, bool ShowedMessage) RunAnother(params (string, string?)[] environment) =>
        Programs.RunRefused(Programs.Game, [.. _environment, .. environment]);

    /// <summary>Another copy, which is to refuse to start, run by another program as <see cref="Open"/> is.</summary>
    public (int ExitCode, string Errors, bool ShowedMessage) RunAnotherUnder(string[] under) =>
        Programs.RunRefused([.. under, .. Programs.Game], _environment);

    /// <summary>Another copy that is to refuse, ended by a signal while its message window is up.</summary>
    public (int ExitCode, string Errors, bool ShowedMessage) TerminateAnother() =>
        Programs.RunRefused(Programs.Game, true, _environment);

    /// <summary>The pixels, row by row, of a window at the game's own size; none while it has another.</summary>
    public int[] Picture()
    {
        var shot = Shot();
        return (shot.Width, shot.Height) == (Camera.ScreenWidth, Camera.ScreenHeight) ? shot.Pixels : [];
    }

    /// <summary>The window's pixels, row by row, at whatever size it has.</summary>
    public (int[] Pixels, int Width, int Height) Shot()
    {
        string file = _home["screen.xwd"];
        Programs.Run(["xwd", "-silent", "-id", _window, "-out", file], _environment);
        byte[] dump = File.ReadAllBytes(file);

        // The dump's header gives its size in big-endian words; its pixels, four bytes each, end the file.
        const int HeaderWords = 25;
        if (dump.Length < HeaderWords * sizeof(int))
            return ([], 0, 0);
        int width = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(16)), height = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(20));
        int size = width * height * sizeof(int);
        return dump.Length < HeaderWords * sizeof(int) + size
            ? ([], 0, 0)
            : (System.Runtime.InteropServices.MemoryMarshal.Cast<byte, int>(dump.AsSpan(^size)).ToArray(), width, height);
    }

    /// <summary>As a player drags the window's corner.</summary>
    public void Resize(int width, int height) => Tool("windowsize", _window, $"{width}", $"{height}");

    public void Click(Vector2 world) => Tool(
        "mousemove", "--window", _window, $"{(int)(Camera.ScreenWidth / 2 + 2 * world.X)}",
        $"{(int)(Camera.ScreenHeight / 2 - 2 * world.Y)}", "click", "1");

    /// <summary>For a button that may still be on its way in.</summary>
    public void ClickUntil(Vector2 world, Func<bool> isDone, string what) => Until(() =>
    {
        if (isDone())
            return true;
        Click(world);
        return false;
    }, what);

    /// <summary>
    /// Closes the window as its title bar would; returns the exit code. The close is the window manager's answer to a key, and
    /// a manager held up by a busy machine has let such a key fall with the window active and the game running on: while the
    /// game runs, the key is pressed again now and then, as a player would.
    /// </summary>
    public int Close()
    {
        var waited = Stopwatch.StartNew();
        do
            Tool("windowactivate", "--sync", _window, "key", "alt+F4");
        while (!_game!.WaitForExit(CloseAgainAfter) && waited.Elapsed < Programs.Patience);
        return Ended();
    }

    /// <summary>How long a close is given before the key is pressed again: only the number of presses depends on it.</summary>
    private static readonly TimeSpan CloseAgainAfter = TimeSpan.FromSeconds(15);

    public int Signal(string name)
    {
        Programs.Run(["sh", "-c", $"kill -{name} {_game!.Id}"]);
        return Ended();
    }

    public void Dispose()
    {
        foreach (var process in new[] { _game, _manager, _server })
        {
            process?.Kill();
            process?.WaitForExit();
        }
        _home.Dispose();
    }

    private string Tool(params string[] arguments) => Programs.Run(["xdotool", .. arguments], _environment).Output;

    private int Ended()
    {
        Assert.True(_game!.WaitForExit(Programs.Patience), "The game did not end.");
        string log = Path.Combine(Folder, "bonehall.log");
        Assert.DoesNotContain("Error:", File.Exists(log) ? File.ReadAllText(log) : "");
        return _game.ExitCode;
    }
}
