namespace Bonehall.Tests;

/// <summary>
/// What changes of an account's data that were cut off leave beside it, taken away by a later start: never what a computer
/// that only stands still is writing, which either finishes whole when it goes on or is told that it failed.
/// </summary>
public sealed class AccountLeftoversTests : IDisposable
{
    private static readonly Dictionary<string, string> Live = new() { ["Status"] = "1" };

    private static readonly string[] ChangeSteps = ["locked", "read", "written", "made", "copying", "done", "releasing"];

    private readonly TempFolder _shared = new();

    public AccountLeftoversTests()
    {
        Directory.CreateDirectory(Account);
        File.WriteAllText(Path.Combine(Account, "user.json"), """{"Status":"1","OS":"0"}""");
        Assert.Equal(Change.Written, new Computer(Account).Write(new Dictionary<string, string> { ["OS"] = "0" }, null, 0));
    }

    private string Account => _shared["account"];

    public void Dispose() => _shared.Dispose();

    public static TheoryData<string> Steps => [.. ChangeSteps];

    /// <summary>
    /// Every step of a computer's change, with every step of a start that takes away what was left meanwhile; the first to
    /// stand still past the minute is the changer or the start, and the other takes its lock and stands still under it.
    /// </summary>
    public static TheoryData<bool, string, string> Pairs
    {
        get
        {
            var pairs = new TheoryData<bool, string, string>();
            foreach (string change in ChangeSteps)
            {
                foreach (string tidy in new[] { "locked", "tidying", "done", "releasing" })
                    pairs.Add(true, change, tidy);
            }
            foreach (string tidy in new[] { "locked", "tidying", "done" })
            {
                foreach (string change in ChangeSteps[..3])
                    pairs.Add(false, change, tidy);
            }
            return pairs;
        }
    }

    /// <summary>
    /// A computer is killed at a step of its mark, with locks that others moved aside left too: the next start takes away
    /// all that, the lock once it has seen it unchanged for a minute, and the data is the one before the mark or after it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void WhatAChangeKilledAtAnyStepLeftIsGoneAfterTheNextStartAndTheDataIsWhole(string step)
    {
        string killed = _shared["killed"];
        using (var computer = new Computer(Account, step))
        {
            computer.Start(Mark("killed"), Live, now: 0);
            Assert.True(computer.IsHeld(), $"The change never reached {step}.");
            // What lies in the folder at this moment is what a kill here leaves.
            CopyFolder(Account, killed);
        }
        File.WriteAllText(Path.Combine(killed, "user.json.tmp." + ShareLock.NewToken()), ShareLock.NewToken());
        File.WriteAllText(Directory.CreateDirectory(Path.Combine(killed, "user.json.tmp." + ShareLock.NewToken())) + "/x", "");

        TidyAsAStartAndAMinuteLater(killed);

        Assert.Equal([], Computer.LeftBeside(killed));
        Assert.Contains(new AccountData(_ => { }).Read(killed)["Status"], new[] { "1", "2" });
        Assert.Equal(Change.Written, new Computer(killed).Write(Key("after"), null, now: 0));
    }

    /// <summary>
    /// One computer marks the id while a start takes away what a change cut off left: whichever stands still past the
    /// minute and whichever takes its lock and stands still under it, the mark is in the data afterwards if and only if
    /// it was told written, and nothing is left once both have gone on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void AStartNeverTakesAwayWhatAComputerThatStandsStillIsWriting(bool isChangeFirst, string changeStep, string tidyStep)
    {
        File.WriteAllText(Path.Combine(Account, $"user.json.{ShareLock.NewToken()}.new"), "a version never put in place");
        using var changer = new Computer(Account, changeStep);
        using var start = new Computer(Account, tidyStep);
        if (isChangeFirst)
        {
            changer.Start(Mark("changer"), Live, now: 0);
            Assert.True(changer.IsHeld(), $"The change never reached {changeStep}.");
            start.TidyUntilHeld();
        }
        else
        {
            start.StartTidying(now: 0);
            Assert.True(start.IsHeld(), $"The start never reached {tidyStep}.");
            changer.TryUntilHeld(Mark("changer"), Live);
        }
        var (held, other) = isChangeFirst ? (changer, start) : (start, changer);
        held.Go();
        held.Answer();
        other.Go();
        other.Answer();

        var data = new AccountData(_ => { }).Read(Account);
        Assert.Equal(changer.Answer() == Change.Written ? ("2", "changer") : ("1", null),
            (data["Status"], data.GetValueOrDefault("Taker")));
        TidyAsAStartAndAMinuteLater(Account);
        Assert.Equal([], Computer.LeftBeside(Account));
    }

    /// <summary>A start that finds a lock left takes it at a look a minute later, as the game looks again.</summary>
    private static void TidyAsAStartAndAMinuteLater(string account)
    {
        var start = new Computer(account);
        if (start.Tidy(now: 1000) == Change.Busy)
            Assert.Equal(Change.Written, start.Tidy(now: 1000 + ShareLock.StaleSeconds));
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string entry in Directory.EnumerateFileSystemEntries(from))
        {
            string target = Path.Combine(to, Path.GetFileName(entry));
            if (Directory.Exists(entry))
                CopyFolder(entry, target);
            else
                File.Copy(entry, target);
        }
    }

    private static Dictionary<string, string> Mark(string taker) => new() { ["Status"] = "2", ["Taker"] = taker };

    private static Dictionary<string, string> Key(string name) => new() { [name] = name };
}
