using System.Diagnostics;

namespace Bonehall.Tests;

/// <summary>The file that keeps a second copy out of a folder whose file system has no lock at all.</summary>
public sealed class NameLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string Path => _folder["lock.holder"];

    private static NameLock.Holder Here => NameLock.Holder.Here;

    private static NameLock.Holder Far => Here with { Machine = "elsewhere", Boot = "its own", Computer = "far" };

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, bool> Found => new()
    {
        { "this very process", false },
        { "a process that has ended", true },
        { "its number taken again by a process started later", true },
        { "this process before the computer started again", true },
        { "another computer's, unchanged while watched", true },
        { "half written", true },
    };

    /// <summary>
    /// What a copy finds left at the path, as a killed copy leaves it, decides whether it takes it over. Another computer's
    /// and an unreadable one are watched for no time at all here, so they stand unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(Found))]
    public void ALockIsTakenOverOnlyWhereItsCopyIsGone(string found, bool taken)
    {
        var left = found switch
        {
            "this very process" => Here,
            "a process that has ended" => Here with { Process = Gone() },
            "its number taken again by a process started later" => Here with { Started = Here.Started - 1 },
            "this process before the computer started again" => Here with { Boot = "an earlier boot" },
            "another computer's, unchanged while watched" => Far,
            _ => null,
        };
        // The form a holder writes, which a later build must still read.
        string before = left == null ? "machine " : $"machine {left.Machine}\nboot {left.Boot}\nprocess {left.Process}\n" +
            $"started {left.Started}\ncomputer {left.Computer}\nrenewed 3\n";
        File.WriteAllText(Path, before);

        using var held = Take(Here, TimeSpan.Zero, out var holder);

        Assert.Equal(taken, held != null);
        if (taken)
            Assert.Equal(Here, NameLock.Parse(File.ReadAllText(Path)));
        else
            Assert.Equal((before, left), (File.ReadAllText(Path), holder));
    }

    /// <summary>
    /// A copy on another computer renews its lock while it runs, so one that watches it sees it change and stays out, told
    /// where the game runs; once that copy has closed, its lock is gone and the next start takes the folder.
    /// </summary>
    [Fact]
    public void ARunningCopyOnAnotherComputerKeepsItsLock()
    {
        var first = NameLock.TryTake(Path, Far, TimeSpan.Zero, TimeSpan.FromMilliseconds(50), out _);
        Assert.NotNull(first);

        Assert.Null(Take(Here, Programs.Patience, out var holder));
        Assert.Equal("far", holder?.Computer);

        first.Dispose();
        Assert.False(File.Exists(Path));
        using var second = Take(Here, TimeSpan.Zero, out _);
        Assert.NotNull(second);
    }

    /// <summary>
    /// A lock deleted under the running copy is made again at its next renewal; one that another copy has taken over since is
    /// that copy's: the first never renews it again, and leaves it where it is as it closes.
    /// </summary>
    [Fact]
    public void ARunningCopyMakesItsLockAgainButLeavesOneTakenOver()
    {
        const string Other = "machine elsewhere\n";
        var (log, sink) = (new RecordedLog(), Log.Sink);
        Log.Sink = log;
        try
        {
            var first = NameLock.TryTake(Path, Here, TimeSpan.Zero, TimeSpan.FromMilliseconds(50), out _)!;
            File.Delete(Path);
            RealWindow.Until(() => File.Exists(Path) && NameLock.Parse(File.ReadAllText(Path)) == Here, "the lock made again");

            // Written again until the running copy has seen it, for a renewal already under way may write over it once.
            RealWindow.Until(() =>
            {
                if (File.ReadAllText(Path) != Other)
                    File.WriteAllText(Path, Other);
                lock (log.Lines)
                    return log.Lines.Any(line => line.Contains("has been taken over by another copy"));
            }, "the lock seen taken over");
            first.Dispose();
            Assert.Equal(Other, File.ReadAllText(Path));
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    [Theory]
    [InlineData("link")]
    [InlineData("link to nothing")]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void SomethingElseInTheLocksPlaceRefusesIt(string obstacle)
    {
        Obstacles.Place(Path, obstacle, _folder["outside"]);
        Obstacles.Within(() => Assert.Throws<NotAPlainFileException>(() => Take(Here, TimeSpan.Zero, out _)));
        Assert.False(File.Exists(_folder["outside"]));
    }

    private NameLock? Take(NameLock.Holder me, TimeSpan patience, out NameLock.Holder? holder) =>
        NameLock.TryTake(Path, me, patience, TimeSpan.FromMinutes(10), out holder);

    /// <summary>A process that has ended, whose number nobody has taken since.</summary>
    private static int Gone()
    {
        using var process = Process.Start("true")!;
        process.WaitForExit();
        return process.Id;
    }
}
