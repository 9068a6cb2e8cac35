namespace Bonehall.Tests;

public sealed class SharingRetryTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static IOException Windows(int error) => new($"refused ({error})", unchecked((int)0x8007_0000) | error);

    public static TheoryData<Exception, bool, bool> Failures => new()
    {
        { Windows(32), false, true },
        { Windows(33), false, true },
        // A moved-over file that a program holds, or one whose delete is still pending, answers "access denied".
        { new UnauthorizedAccessException("denied"), false, true },
        { Windows(5), false, true },
        { new UnauthorizedAccessException("denied"), true, false },
        { Windows(5), true, false },
        { new FileNotFoundException("gone"), false, false },
        { Windows(112), false, false },
        // The runtime's own codes and a bare number are no system error, whatever their lower half says.
        { new IOException("other", unchecked((int)0x8013_0020)), false, false },
        { new IOException("bare", 32), false, false },
        { new NotAPlainFileException("save.dat", PathKind.Link), false, false },
        { new InvalidOperationException("bug") { HResult = unchecked((int)0x8007_0020) }, false, false },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void OnlyARefusalThatAProgramsHandleGivesIsTriedAgain(Exception failure, bool deniedForGood, bool again)
    {
        Assert.Equal(again, SharingRetry.IsForSharing(failure, () => deniedForGood));
    }

    [Fact]
    public void AFolderOrAReadOnlyFileAtTheTargetRefusesForGood()
    {
        string file = _folder["save.dat"], folder = _folder["folder"], locked = _folder["locked"];
        File.WriteAllText(file, "save");
        Directory.CreateDirectory(folder);
        File.WriteAllText(locked, "save");
        File.SetAttributes(locked, FileAttributes.ReadOnly);
        Assert.False(SharingRetry.RefusesForGood(file));
        Assert.False(SharingRetry.RefusesForGood(_folder["nothing"]));
        Assert.True(SharingRetry.RefusesForGood(folder));
        Assert.True(SharingRetry.RefusesForGood(locked));
    }

    [Fact]
    public void AReaderThatLetsGoIsWaitedForAndOneThatStaysFailsAfterAboutASecond()
    {
        var pauses = new List<int>();
        int tries = 0;
        Assert.Equal("moved", SharingRetry.Run(() => ++tries < 4 ? throw Windows(32) : "moved", IsHeld, pauses.Add));
        Assert.Equal(4, tries);
        Assert.Equal(SharingRetry.Pauses.Take(3), pauses);

        // The last refusal is what the caller tells, once every pause is spent.
        (pauses, tries) = ([], 0);
        var last = Windows(33);
        Assert.Same(last, Assert.Throws<IOException>(() => SharingRetry.Run<bool>(
            () => throw (++tries > SharingRetry.Pauses.Count ? last : Windows(32)), IsHeld, pauses.Add)));
        Assert.Equal(SharingRetry.Pauses.Count + 1, tries);
        Assert.Equal(SharingRetry.Pauses, pauses);
        Assert.InRange(pauses.Sum(), 900, 1500);

        // Anything else fails at the first try.
        (pauses, tries) = ([], 0);
        Assert.Throws<FileNotFoundException>(() => SharingRetry.Run<bool>(
            () => throw new FileNotFoundException($"gone after {++tries}"), IsHeld, pauses.Add));
        Assert.Equal(1, tries);
        Assert.Empty(pauses);
    }

    /// <summary>
    /// Where the system's own rules can be had: a reader that lets the file be moved stands in nobody's way, one that does not
    /// fails the replace once the retries are spent, and the save is left as it was.
    /// </summary>
    [WindowsFact]
    public void OnWindowsAReaderThatSharesMovingNeverFailsAReplaceAndOneThatDoesNotFailsItWhole()
    {
        string save = _folder["save.dat"];
        File.WriteAllText(save, "old");
        using (new FileStream(save, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
            PlainFile.Replace(save, "new"u8);
        Assert.Equal("new", File.ReadAllText(save));

        using (new FileStream(save, FileMode.Open, FileAccess.Read, FileShare.Read))
            Assert.ThrowsAny<IOException>(() => PlainFile.Replace(save, "newer"u8));
        Assert.Equal("new", File.ReadAllText(save));
        Assert.False(File.Exists(save + ".tmp"));
    }

    /// <summary>
    /// A program that holds a file without sharing its removal, as a scanner may hold what a failed save left under the
    /// temporary name, refuses the removal until it lets go: the save waits for one that lets go within the retries, and a
    /// removal that stays refused fails after them, with the file left as it was.
    /// </summary>
    [WindowsFact]
    public void OnWindowsARemovalWaitsForAReaderThatLetsGoAndFailsForOneThatStays()
    {
        string save = _folder["save.dat"], part = save + ".tmp";
        File.WriteAllText(save, "old");
        File.WriteAllText(part, "part");
        using var reader = new FileStream(part, FileMode.Open, FileAccess.Read, FileShare.Read);
        var pauses = new List<int>();
        using (PlainFile.PausingForSharing(wait =>
        {
            pauses.Add(wait);
            if (pauses.Count == 2)
                reader.Dispose();
        }))
            PlainFile.Replace(save, "new"u8);
        Assert.Equal(("new", false), (File.ReadAllText(save), File.Exists(part)));
        Assert.Equal(SharingRetry.Pauses.Take(2), pauses);

        File.WriteAllText(part, "part");
        pauses.Clear();
        using (new FileStream(part, FileMode.Open, FileAccess.Read, FileShare.Read))
        using (PlainFile.PausingForSharing(pauses.Add))
            Assert.ThrowsAny<IOException>(() => PlainFile.Delete(part));
        Assert.Equal(SharingRetry.Pauses, pauses);
        Assert.Equal("part", File.ReadAllText(part));
    }

    /// <summary>On the game's loop a file that a program holds is not waited for: the replace gives up at once and leaves it whole.</summary>
    [WindowsFact]
    public void OnWindowsAReplaceAtOnceGivesUpOnAHeldFileAndLeavesItAsItWas()
    {
        string file = _folder["xplayerprefs.sav"];
        File.WriteAllText(file, "old");
        using (new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read))
            Assert.False(PlainFile.TryReplaceAtOnce(file, "new"u8));
        Assert.Equal(("old", false), (File.ReadAllText(file), File.Exists(file + ".tmp")));
        Assert.True(PlainFile.TryReplaceAtOnce(file, "new"u8));
        Assert.Equal("new", File.ReadAllText(file));
    }

    private static bool IsHeld(Exception e) => SharingRetry.IsForSharing(e, () => false);
}
