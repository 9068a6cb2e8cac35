using System.Text.Json;

namespace Bonehall.Tests;

/// <summary>
/// Computers that change one account's data in a shared folder, each held at any step of its change for as long as the test
/// likes, while the others go on by clocks of their own that the test moves: whatever stands still, breaks or lets go, every
/// change that was told written is in the data afterwards.
/// </summary>
public sealed class AccountDataTests : IDisposable
{
    private static readonly Dictionary<string, string> Live = new() { ["Status"] = "1" };

    private readonly TempFolder _shared = new();

    public AccountDataTests() => File.WriteAllText(UserFile, """{"Status":"1","OS":"0"}""");

    private string Account => _shared.Path;

    private string UserFile => _shared["user.json"];

    public void Dispose() => _shared.Dispose();

    /// <summary>Every step of a change of an account's data, from the lock taken to the lock let go.</summary>
    private static readonly string[] Points = ["locked", "read", "written", "made", "copying", "done", "releasing"];

    public static TheoryData<string> Steps => [.. Points];

    /// <summary>Every step of the first computer's change, with every step of the second's up to the making of its version.</summary>
    public static TheoryData<string, string> Pairs
    {
        get
        {
            var pairs = new TheoryData<string, string>();
            foreach (string first in Points)
            {
                foreach (string second in Points[..3])
                    pairs.Add(first, second);
            }
            return pairs;
        }
    }

    /// <summary>
    /// Two computers take one id. The first stands still past the minute at a step, the second takes its lock and stands
    /// still at a step of its own while the first goes on, and then goes on too: at most one is told that it took the id,
    /// and that one has it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void OfTwoComputersThatTakeOneIdAndBothStandStillAtMostOneIsToldSoAndThatOneHasIt(string firstStep, string secondStep)
    {
        using var first = new Computer(Account, firstStep);
        using var second = new Computer(Account, secondStep);
        first.Start(Mark("first"), Live, now: 0);
        Assert.True(first.IsHeld(), $"The first never reached {firstStep}.");
        second.TryUntilHeld(Mark("second"), Live);
        first.Go();
        var firstAnswer = first.Answer();
        second.Go();
        var answers = new[] { ("first", firstAnswer), ("second", second.Answer()) };

        var data = Settled();
        Assert.True(answers.Count(answer => answer.Item2 == Change.Written) <= 1, $"Both were told written: {firstStep}, {secondStep}.");
        Assert.Equal(answers.SingleOrDefault(answer => answer.Item2 == Change.Written).Item1 is { } taker
            ? ("2", taker) : ("1", null), (data["Status"], data.GetValueOrDefault("Taker")));
    }

    /// <summary>
    /// A computer that only reads the account, as a start does that asks whether its id was taken, while another stands still
    /// past the minute at a step of its change: what it reads is the data before or after that change, and what the other
    /// is told of its change is what the data holds afterwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void AReadWhileAnotherStandsStillInItsChangeNeverUndoesWhatThatOneIsToldWritten(string step)
    {
        using var first = new Computer(Account, step);
        using var reader = new Computer(Account, "read");
        first.Start(Mark("first"), Live, now: 0);
        Assert.True(first.IsHeld(), $"The first never reached {step}.");
        reader.StartReading();
        reader.IsHeldOrDone();
        first.Go();
        var firstAnswer = first.Answer();
        reader.Go();
        var read = reader.Read();

        var data = Settled();
        Assert.Contains(read.GetValueOrDefault("Taker"), new[] { null, "first" });
        Assert.Equal(firstAnswer == Change.Written ? ("2", "first") : ("1", null), (data["Status"], data.GetValueOrDefault("Taker")));
    }

    /// <summary>
    /// A version that the build before left half made above the data, by a stop or damage, with or without its lock: the
    /// account reads at once as the whole version below it holds it, and a change is made above it and stands.
    /// </summary>
    [Theory]
    [InlineData("empty", "", false)]
    [InlineData("half written, its lock left beside it", """{"Token":"0a1b""", true)]
    [InlineData("damaged", "\0\0\0\0", false)]
    public void AVersionTheBuildBeforeLeftHalfMadeHoldsNothingAndNeverBlocksTheAccount(string left, string bytes, bool isLocked)
    {
        Assert.Equal(Change.Written, new Computer(Account).Write(Key("whole"), null, now: 0));
        File.WriteAllText(_shared["user.json.v2"], bytes);
        if (isLocked)
            File.WriteAllText(UserFile + ".tmp", ShareLock.NewToken());
        var computer = new Computer(Account);

        Assert.Equal(("1", "whole"), (Settled()["Status"], Settled()["whole"]));
        // A lock left beside it is taken once it has stood its minute, as any other; the version itself holds nothing up.
        double now = 0;
        for (; computer.Write(Mark("new"), Live, now) == Change.Busy && now < 200; now += ShareLock.StaleSeconds)
        {
        }
        Assert.Equal(isLocked ? ShareLock.StaleSeconds : 0, now);
        Assert.Equal(("2", "new", "whole"), (Settled()["Status"], Settled()["Taker"], Settled()["whole"]));
        Assert.True(File.Exists(_shared["user.json.v3"]), $"A version left {left} was written over.");
    }

    /// <summary>
    /// The first stands still after its write, past the minute, so that a second takes its lock; it lets go while the second
    /// stands still under it, and a third writes meanwhile: all that was told written stays.
    /// </summary>
    [Theory]
    [InlineData("locked")]
    [InlineData("read")]
    [InlineData("made")]
    [InlineData("written")]
    public void ALockLetGoAfterAnotherTookItLosesNoWriteOfAThird(string secondStep)
    {
        using var first = new Computer(Account, "done", "releasing");
        using var second = new Computer(Account, secondStep);
        var third = new Computer(Account);
        first.Start(Key("first"), null, now: 0);
        Assert.True(first.IsHeld());
        Assert.Equal(Change.Busy, second.Write(Key("second"), null, now: 100));
        second.Start(Key("second"), null, now: 100 + ShareLock.StaleSeconds);
        Assert.True(second.IsHeld(), $"The second never reached {secondStep}.");
        first.Go();
        first.IsHeldOrDone();

        var thirdAnswer = Change.Busy;
        for (double now = 100; thirdAnswer == Change.Busy && now < 500; now += ShareLock.StaleSeconds + 1)
            thirdAnswer = third.Write(Key("third"), null, now);
        first.Go();
        second.Go();
        var answers = new[] { ("first", first.Answer()), ("second", second.Answer()), ("third", thirdAnswer) };

        var data = Settled();
        foreach (var (key, answer) in answers)
        {
            if (answer == Change.Written)
                Assert.True(data.ContainsKey(key), $"The {key} was told written and is not there.");
        }
        Assert.Equal(Change.Written, thirdAnswer);
    }

    /// <summary>
    /// A lock file anyone put there, far larger than any lock: never read whole, neither where it replaced this computer's
    /// own lock nor at the lock's name, where it is damage that no computer holds.
    /// </summary>
    /// <summary>
    /// A computer stands still past the minute in its change while others change the data again and again, so that the
    /// versions that followed the one it read are pruned: when it goes on, the number it meant to take is free, and taking it
    /// would tell it written under a later version that never holds its change.
    /// </summary>
    [Theory]
    [InlineData("locked")]
    [InlineData("read")]
    [InlineData("written")]
    public void AComputerThatStoodStillWhileOthersChangedTheDataManyTimesIsNeverToldWritten(string step)
    {
        using var first = new Computer(Account, step);
        first.Start(Mark("first"), Live, now: 0);
        Assert.True(first.IsHeld(), $"The first never reached {step}.");
        using (var others = new Computer(Account))
        {
            others.TryUntilHeld(Key("round 1"), null);
            Assert.Equal(Change.Written, others.Answer());
            foreach (string round in new[] { "round 2", "round 3", "round 4" })
                Assert.Equal(Change.Written, others.Write(Key(round), null, 1000));
        }
        first.Go();
        var answer = first.Answer();
        var data = Settled();
        // Held before its read, it reads what the others wrote and marks that; held after it, it is overtaken.
        Assert.Equal(step == "locked" ? Change.Written : Change.Overtaken, answer);
        Assert.Equal((answer == Change.Written ? "first" : null, "round 4"),
            (data.GetValueOrDefault("Taker"), data.GetValueOrDefault("round 4")));
    }

    [Fact]
    public void AHugeFileAtTheLockIsNeverReadWhole()
    {
        string lockFile = UserFile + ".tmp";
        using var first = new Computer(Account, "written");
        first.Start(Key("first"), null, now: 0);
        Assert.True(first.IsHeld());
        File.Delete(lockFile);
        MakeHuge(lockFile);
        first.Go();
        first.Answer();
        Assert.InRange(first.Allocated, 0, 16 << 20);

        File.Delete(lockFile);
        MakeHuge(lockFile);
        Assert.Equal(Change.Written, new Computer(Account).Write(Key("second"), null, now: 0));
        Assert.Equal("second", Settled()["second"]);
    }

    /// <summary>
    /// An account as the build before leaves it, its lock left behind and sealed after a restore, is read and changed, and
    /// what such a build reads of it and writes into it afterwards is the same data.
    /// </summary>
    [Fact]
    public void AnAccountOfTheBuildBeforeIsReadAndChangedAndWhatThatBuildWritesLaterIsTakenUp()
    {
        string lockFile = UserFile + ".tmp";
        File.WriteAllText(lockFile, ShareLock.NewToken());
        var computer = new Computer(Account);
        Assert.Equal(Change.Busy, computer.Write(Mark("new"), Live, now: 0));
        Assert.Equal(Change.Written, computer.Write(Mark("new"), Live, now: ShareLock.StaleSeconds));
        Assert.True(Directory.Exists(lockFile));
        Assert.Equal(("2", "new", "0"), (AsEarlierBuildsRead()["Status"], AsEarlierBuildsRead()["Taker"], Settled()["OS"]));

        // As the build before gives the id back: through its own lock, over what it read, keeping what it does not know.
        Directory.Delete(lockFile);
        var user = AsEarlierBuildsRead();
        (user["Status"], user["Taker"]) = ("1", "");
        File.WriteAllText(UserFile + ".old.new", JsonSerializer.Serialize(user));
        File.Move(UserFile + ".old.new", UserFile, overwrite: true);
        Assert.Equal("1", Settled()["Status"]);

        Assert.Equal(Change.Written, computer.Write(Mark("again"), Live, now: 2 * ShareLock.StaleSeconds));
        Assert.Equal(("again", "again"), (Settled()["Taker"], AsEarlierBuildsRead()["Taker"]));
    }

    private Dictionary<string, string> AsEarlierBuildsRead() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(UserFile))!;

    private static void MakeHuge(string path)
    {
        using var huge = File.OpenWrite(path);
        huge.SetLength(256L << 20);
    }

    private static Dictionary<string, string> Mark(string taker) => new() { ["Status"] = "2", ["Taker"] = taker };

    private static Dictionary<string, string> Key(string name) => new() { [name] = name };

    // As a computer that comes later sees it.
    private Dictionary<string, string> Settled() => new AccountData(_ => { }).Read(Account);
}
