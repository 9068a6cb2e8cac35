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
    public static TheoryData<string> Steps => ["locked", "read", "made", "written", "checked", "copying", "done", "releasing"];

    /// <summary>Two computers take one id, the first held at a step past the minute: one of them has it, and both are told true.</summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void OfTwoComputersThatTakeOneIdOneHasItThoughTheFirstStandsStillPastTheMinuteAtAnyStep(string step)
    {
        using var first = new Computer(Account, step);
        var second = new Computer(Account);
        first.Start(Mark("first"), Live, now: 0);
        Assert.True(first.IsHeld(), $"The first never reached {step}.");

        // The second tries as a player would, now and then, until the lock and whatever was left half made have stood a
        // minute of its own time.
        var secondAnswer = Change.Busy;
        for (double now = 100; secondAnswer == Change.Busy && now < 500; now += ShareLock.StaleSeconds + 1)
            secondAnswer = second.Write(Mark("second"), Live, now);
        first.Go();
        var firstAnswer = first.Answer();

        var data = Settled();
        Assert.Equal("2", data["Status"]);
        foreach (var (taker, answer) in new[] { ("first", firstAnswer), ("second", secondAnswer) })
        {
            if (answer == Change.Written)
                Assert.Equal(taker, data["Taker"]);
            else if (answer != Change.Unknown)
                Assert.NotEqual(taker, data["Taker"]);
        }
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

    // As a computer that comes later sees it, once whatever was left has stood its minute.
    private Dictionary<string, string> Settled()
    {
        var reader = new AccountData(_ => { });
        try
        {
            return reader.Read(Account, 10_000);
        }
        catch (AccountData.BusyException)
        {
            return reader.Read(Account, 10_000 + ShareLock.StaleSeconds);
        }
    }

    /// <summary>One computer, whose change can be held at the steps named, each the first time it is reached.</summary>
    private sealed class Computer : IDisposable
    {
        private static readonly TimeSpan Guard = TimeSpan.FromMinutes(2);

        private readonly HashSet<string> _holds;
        private readonly SemaphoreSlim _arrived = new(0), _go = new(0);
        private readonly AccountData _data;
        private readonly string _account;
        private Task<Change>? _change;
        private volatile bool _isEnded;

        public Computer(string account, params string[] holds)
        {
            (_account, _holds) = (account, [.. holds]);
            _data = new(Step);
        }

        /// <summary>What the last change took of memory, on its own thread.</summary>
        public long Allocated { get; private set; }

        public Change Write(IReadOnlyDictionary<string, string> data, IReadOnlyDictionary<string, string>? onlyWhile,
            double now)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                return _data.Change(_account, data, onlyWhile, isNew: false, now);
            }
            finally
            {
                Allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }

        /// <summary>Starts a change on a thread of its own, which stands still at the steps to hold.</summary>
        public void Start(IReadOnlyDictionary<string, string> data, IReadOnlyDictionary<string, string>? onlyWhile,
            double now)
        {
            _change = Task.Factory.StartNew(() =>
            {
                try
                {
                    return Write(data, onlyWhile, now);
                }
                finally
                {
                    _isEnded = true;
                    _arrived.Release();
                }
            }, TaskCreationOptions.LongRunning);
        }

        /// <summary>Waits until the change stands at a step held, and tells whether it does (and has not just ended).</summary>
        public bool IsHeld() => _arrived.Wait(Guard) && !_isEnded;

        public void IsHeldOrDone() => Assert.True(_arrived.Wait(Guard));

        public void Go() => _go.Release();

        public Change Answer()
        {
            Assert.True(_change!.Wait(Guard));
            return _change.Result;
        }

        public void Dispose()
        {
            _holds.Clear();
            _go.Release(10);
            _change?.Wait(Guard);
        }

        private void Step(string step)
        {
            if (!_holds.Remove(step))
                return;
            _arrived.Release();
            Assert.True(_go.Wait(Guard));
        }
    }
}
