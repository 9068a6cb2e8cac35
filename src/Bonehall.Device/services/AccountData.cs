namespace Bonehall.Device;

/// <summary>
/// An account's data in a folder that several computers share, written in numbered versions. A version holds the whole data
/// and the version it was made on; it is written beside under a name of its own and only then given its number, by a move
/// that fails where the number is taken. So a version is there whole or not at all, and what makes a change stand is getting
/// its number, not the lock: a computer that stood still past the minute at any step, and whose lock another took meanwhile,
/// finds its number taken and is told so. The data is also kept in "user.json", as earlier builds read and write it.
/// </summary>
/// <param name="step">Is told each step by its name before it is taken, so that a test can hold a computer there.</param>
public sealed partial class AccountData(Action<string> step)
{
    public const string UserFile = "user.json";

    /// <summary>Far above what an account's data holds.</summary>
    public const long LargestUser = 1 << 20;

    private readonly ShareLock _lock = new(step);

    /// <summary>The account's data as the latest version holds it. A read writes nothing and waits for no one.</summary>
    public Dictionary<string, string> Read(string account) =>
        Find(account) ?? throw new IOException("The account's data is missing.");

    /// <summary>The same, or null where the account holds no data yet, whole or at all.</summary>
    public Dictionary<string, string>? Find(string account) => HeadOf(account).Data;

    /// <summary>
    /// Writes the keys given over the account's data while holding its lock. With <paramref name="onlyWhile"/>, only while the
    /// data holds those values.
    /// </summary>
    /// <remarks>
    /// Earlier builds write an account's data without looking at it first, so one that asked about an id before this computer
    /// took it over would take it as well. After a change that depends on the data, a folder is left at the lock's name: this
    /// build takes it for a free lock, and earlier ones cannot write through it. A mere look leaves the account open to them.
    /// </remarks>
    public Change Change(string account, IReadOnlyDictionary<string, string> data,
        IReadOnlyDictionary<string, string>? onlyWhile, bool isNew, double now) =>
        Locked(account, isSealing: onlyWhile != null && data.Count > 0, now, token =>
        {
            var head = HeadOf(account);
            var user = head.Data ?? (isNew ? [] : throw new IOException("The account's data is missing."));
            if (onlyWhile?.All(entry => user.GetValueOrDefault(entry.Key) == entry.Value) == false)
                return Device.Change.Refused;
            var written = data.Where(entry => entry.Key != CopyKey).UnionBy(user, entry => entry.Key).ToDictionary();
            long number = head.Highest + 1;
            step("read");
            if (!Make(account, number, new Version(token, head.Token, head.UserPrint, written)))
                return Device.Change.Overtaken;
            Copy(account, Path.Combine(account, UserFile), number, written, head.UserPrint);
            Prune(account, number);
            return Device.Change.Written;
        });

    /// <summary>
    /// Removes what changes that were cut off left in the account's folder, the lock included, and changes nothing of its
    /// data. It takes the lock as a change does, so that what a computer is writing in the middle of its change is never
    /// touched; one that stood still for the minute, and whose lock is taken, finds what it wrote beside gone when it goes
    /// on, and is told that its change failed. Busy while another holds the lock: a look a minute later takes a lock left.
    /// </summary>
    public Change Tidy(string account, double now)
    {
        if (PlainFile.KindOf(LockOf(account)) != PathKind.File && !LeftIn(account).Any())
            return Device.Change.Written;
        return Locked(account, isSealing: false, now, _ =>
        {
            step("tidying");
            RemoveLeft(account);
            return Device.Change.Written;
        });
    }

    private static string LockOf(string account) => Path.Combine(account, UserFile + ".tmp");

    /// <summary>Does the work while holding the account's lock, and leaves the lock sealed where it was or is to be.</summary>
    private Change Locked(string account, bool isSealing, double now, Func<string, Change> work)
    {
        string lockFile = LockOf(account), token = ShareLock.NewToken();
        bool isSealed = isSealing || PlainFile.KindOf(lockFile) == PathKind.Folder;
        if (!_lock.Take(lockFile, token, now))
            return Device.Change.Busy;
        try
        {
            step("locked");
            return work(token);
        }
        finally
        {
            step("done");
            _lock.Release(lockFile, token);
            if (isSealed)
                ShareLock.Tidy(() => Directory.CreateDirectory(lockFile));
        }
    }

    /// <param name="Over">The print of "user.json" as it was when the version was made.</param>
    private sealed record Version(string Token, string Base, string? Over, Dictionary<string, string> Data);

    /// <param name="Highest">The highest number that any version has, whole or not.</param>
    /// <param name="UserPrint">The print of "user.json" as it was read.</param>
    private sealed record Head(string Token, Dictionary<string, string>? Data, long Highest, string? UserPrint);
}
