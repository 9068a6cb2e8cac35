namespace Bonehall.Tests;

/// <summary>A home on a file system that refuses locks, a network share with no lock service say, still starts the game.</summary>
public class RefusedLocksTests
{
    /// <summary>
    /// Every lock of the game is refused with the error such a file system gives. With no display the game goes on to its
    /// window, which it cannot open: the folder was taken, held by its lock file alone, and the log says so.
    /// </summary>
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData("ENOLCK", "No locks available")]
    [InlineData("EOPNOTSUPP", "Operation not supported")]
    [InlineData("EACCES", "Permission denied")]
    [InlineData("EINVAL", "Invalid argument")]
    public void AFileSystemThatRefusesLocksStillStartsTheGameAndTheLogSaysSo(string error, string reason)
    {
        using var home = new TempFolder();
        string folder = home[PlayerFolder.Name];
        var run = Programs.Run(["strace", "-f", "-qq", "-o", "/dev/null", "-e", "trace=flock", "-e", $"inject=flock:error={error}",
            .. Programs.Game], ("XDG_DATA_HOME", home.Path), ("DISPLAY", null), ("WAYLAND_DISPLAY", null));

        Assert.Equal((1, "Bonehall could not open its window: it needs a display with OpenGL.\n"), (run.ExitCode, run.Errors));
        Assert.Equal(PathKind.File, PlainFile.KindOf(Path.Combine(folder, "lock")));
        string log = File.ReadAllText(Path.Combine(folder, "bonehall.log"));
        Assert.Contains($"{folder}/lock is held without a lock, which its file system refuses: {reason}.", log);
        Assert.Contains("Bonehall did not start: Bonehall could not open its window", log);
    }
}
