namespace Bonehall.Tests;

/// <summary>
/// A home on a file system that refuses locks, a network share with no lock service say, still starts the game, and still keeps
/// a second copy out.
/// </summary>
public class RefusedLocksTests
{
    /// <summary>Every lock of the game's own files, and of its folder, refused with this error.</summary>
    private static string[] Refusing(string folder, string error, bool everyLock) => everyLock
        ? ["strace", "-f", "-qq", "-o", "/dev/null", "-P", Path.Combine(folder, "lock"), "-P", folder,
            "-e", "trace=flock,fcntl", "-e", $"inject=flock,fcntl:error={error}"]
        : ["strace", "-f", "-qq", "-o", "/dev/null", "-e", "trace=flock", "-e", $"inject=flock:error={error}"];

    /// <summary>
    /// The whole-file lock is refused with the error such a file system gives, and then every lock. With no display the game
    /// goes on to its window, which it cannot open: the folder was taken, by a record lock or by a file that names the copy,
    /// which goes as the game ends, and the log says so.
    /// </summary>
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData("ENOLCK", "No locks available", false)]
    [InlineData("EOPNOTSUPP", "Operation not supported", false)]
    [InlineData("EACCES", "Permission denied", false)]
    [InlineData("EINVAL", "Invalid argument", false)]
    [InlineData("ENOLCK", "No locks available", true)]
    [InlineData("EOPNOTSUPP", "Operation not supported", true)]
    public void AFileSystemThatRefusesLocksStillStartsTheGameAndTheLogSaysSo(string error, string reason, bool everyLock)
    {
        using var home = new TempFolder();
        string folder = home[PlayerFolder.Name];
        Directory.CreateDirectory(folder);
        var run = Programs.Run([.. Refusing(folder, error, everyLock), .. Programs.Game], ("XDG_DATA_HOME", home.Path),
            ("DISPLAY", null), ("WAYLAND_DISPLAY", null));

        Assert.Equal((1, "Bonehall could not open its window: it needs a display with OpenGL.\n"), (run.ExitCode, run.Errors));
        Assert.Equal(PathKind.File, PlainFile.KindOf(Path.Combine(folder, "lock")));
        Assert.False(Path.Exists(Path.Combine(folder, "lock.holder")));
        string log = File.ReadAllText(Path.Combine(folder, "bonehall.log"));
        Assert.Contains(everyLock
            ? $"{folder}/lock is held without a lock, which its file system refuses: {reason}."
            : $"{folder}/lock is held by a record lock, as its file system refuses the other: {reason}.", log);
        Assert.Contains("Bonehall did not start: Bonehall could not open its window", log);
    }

    /// <summary>
    /// The copies meet the refusals, both of them or only one, as two computers whose clients of one share differ would; the
    /// second is refused in its message window and in the log, and the first plays on. "Denied" is also how some network
    /// file systems answer a lock that another holds. Where one copy has no lock at all and the other has every lock, only
    /// the file that names the running copy keeps them apart, and every running copy holds one.
    /// </summary>
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData("ENOLCK", false, "both")]
    [InlineData("EACCES", false, "both")]
    [InlineData("ENOLCK", true, "both")]
    [InlineData("ENOLCK", false, "first")]
    [InlineData("EACCES", false, "second")]
    [InlineData("ENOLCK", true, "first")]
    [InlineData("EOPNOTSUPP", true, "second")]
    public void ASecondCopyIsRefusedWhereLocksAreRefused(string error, bool everyLock, string refused)
    {
        using var window = new RealWindow();
        Directory.CreateDirectory(window.Folder);
        string[] under = Refusing(window.Folder, error, everyLock);
        window.Open(refused == "second" ? [] : under);

        var second = window.RunAnotherUnder(refused == "first" ? [] : under);

        Assert.Equal((1, $"Bonehall is already running on {window.Folder}.\n", true), second);
        string log = File.ReadAllText(Path.Combine(window.Folder, "bonehall.log"));
        Assert.Contains($"Warning: Bonehall did not start: Bonehall is already running on {window.Folder}.", log);
        Assert.Single(log.Split('\n'), line => line.EndsWith(Bonehall.Desktop.BonehallWindow.FirstFrameLine, StringComparison.Ordinal));
        Assert.True(window.Picture().Distinct().Count() > 2);
        Assert.True(File.Exists(Path.Combine(window.Folder, "lock.holder")));
    }
}
