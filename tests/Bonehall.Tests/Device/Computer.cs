namespace Bonehall.Tests;

/// <summary>One computer, whose change can be held at the steps named, each the first time it is reached.</summary>
internal sealed class Computer : IDisposable
{
    private static readonly TimeSpan Guard = TimeSpan.FromMinutes(2);

    private readonly HashSet<string> _holds;
    private readonly SemaphoreSlim _arrived = new(0), _go = new(0);
    private readonly AccountData _data;
    private readonly string _account;
    private Task<Change>? _change;
    private Task<Dictionary<string, string>>? _read;
    private volatile bool _isEnded;

    public Computer(string account, params string[] holds)
    {
        (_account, _holds) = (account, [.. holds]);
        _data = new(Step);
    }

    /// <summary>What lies beside the data that is neither a version, the data itself nor the seal of its lock.</summary>
    public static string[] LeftBeside(string account) => [.. Directory.EnumerateFileSystemEntries(account, "user.json*")
        .Select(Path.GetFileName).OfType<string>()
        .Where(name => !(name == "user.json" || System.Text.RegularExpressions.Regex.IsMatch(name, @"^user\.json\.v[1-9][0-9]*$")
            || (name == "user.json.tmp" && Directory.Exists(Path.Combine(account, name)))))
        .Order()];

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
        double now) => _change = OnItsOwn(() => Write(data, onlyWhile, now));

    public Change Tidy(double now) => _data.Tidy(_account, now);

    /// <summary>Starts taking away what changes left, as a start does, on a thread of its own.</summary>
    public void StartTidying(double now) => _change = OnItsOwn(() => _data.Tidy(_account, now));

    /// <summary>
    /// Tries the change as a player would, now and then by its own clock, until the lock of one that stood still has
    /// stayed the same for a minute: then it stands at its step held, or has ended without reaching it.
    /// </summary>
    public void TryUntilHeld(IReadOnlyDictionary<string, string> data, IReadOnlyDictionary<string, string>? onlyWhile) =>
        TryUntilHeld(now => Start(data, onlyWhile, now));

    /// <summary>The same for taking away what changes left.</summary>
    public void TidyUntilHeld() => TryUntilHeld(StartTidying);

    private void TryUntilHeld(Action<double> start)
    {
        for (double now = 100; now < 500; now += ShareLock.StaleSeconds + 1)
        {
            start(now);
            if (IsHeld() || Answer() != Change.Busy)
                return;
        }
    }

    public void StartReading() => _read = OnItsOwn(() => _data.Read(_account));

    public Dictionary<string, string> Read()
    {
        Assert.True(_read!.Wait(Guard));
        return _read.Result;
    }

    private Task<T> OnItsOwn<T>(Func<T> work)
    {
        _isEnded = false;
        return Task.Factory.StartNew(() =>
        {
            try
            {
                return work();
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
        _read?.Wait(Guard);
    }

    private void Step(string step)
    {
        if (!_holds.Remove(step))
            return;
        _arrived.Release();
        Assert.True(_go.Wait(Guard));
    }
}
