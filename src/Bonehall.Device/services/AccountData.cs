using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Bonehall.Device;

/// <summary>How a change of an account's data ended.</summary>
public enum Change
{
    Written,
    /// <summary>The data no longer held what the change was to be made on.</summary>
    Refused,
    /// <summary>Another computer was changing it: nothing was written.</summary>
    Busy,
    /// <summary>The change was made, but whether it stands or was overtaken is not known yet: the data tells later.</summary>
    Unknown,
}

/// <summary>
/// An account's data in a folder that several computers share, written in numbered versions. A version is a file that only
/// one computer can make (made exclusively, as the lock is), holding the whole data and the version it was made on. What
/// makes a change stand is making its version, not the lock: a computer that stood still past the minute at any step, and
/// whose lock another took meanwhile, either finds its number taken or, after its write, a later version that was not made on
/// its own, and is told so. The data is also kept in "user.json", as earlier builds read and write it.
/// </summary>
/// <param name="step">Is told each step by its name before it is taken, so that a test can hold a computer there.</param>
public sealed class AccountData(Action<string> step)
{
    public const string UserFile = "user.json";

    /// <summary>The key in "user.json" that tells a copy of a version, by the hash of what it holds beside it.</summary>
    public const string CopyKey = "Copy";

    /// <summary>Far above what an account's data holds.</summary>
    public const long LargestUser = 1 << 20;

    private const string VersionEnd = ".v", FreshEnd = ".new";

    private readonly ShareLock _lock = new(step);

    /// <summary>
    /// The account's data. A version left half made by a computer that stopped is settled first, once this computer has seen
    /// it unchanged for a minute of its own time; until then the data cannot be told.
    /// </summary>
    /// <exception cref="BusyException">A change is under way, or was until a computer stopped in its middle.</exception>
    public Dictionary<string, string> Read(string account, double now)
    {
        var head = HeadOf(account, now);
        if (head.IsOverLeft)
        {
            // Left versions are made dead for good by one made over them, so that none of them can stand later.
            if (Change(account, new Dictionary<string, string>(), null, isNew: false, now) != Device.Change.Written)
                throw new BusyException();
            head = HeadOf(account, now);
        }
        return head.Data ?? throw new IOException("The account's data is missing.");
    }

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
        IReadOnlyDictionary<string, string>? onlyWhile, bool isNew, double now)
    {
        string file = Path.Combine(account, UserFile), lockFile = file + ".tmp", token = ShareLock.NewToken();
        bool isSealed = (onlyWhile != null && data.Count > 0) || PlainFile.KindOf(lockFile) == PathKind.Folder;
        if (!_lock.Take(lockFile, token, now))
            return Device.Change.Busy;
        try
        {
            step("locked");
            Head head;
            try
            {
                head = HeadOf(account, now);
            }
            catch (BusyException)
            {
                return Device.Change.Busy;
            }
            var user = head.Data ?? (isNew ? [] : throw new IOException("The account's data is missing."));
            if (onlyWhile?.All(entry => user.GetValueOrDefault(entry.Key) == entry.Value) == false)
                return Device.Change.Refused;
            var written = data.Where(entry => entry.Key != CopyKey).UnionBy(user, entry => entry.Key).ToDictionary();
            long number = head.Highest + 1;
            step("read");
            if (!Make(VersionPath(account, number), new Version(token, head.Token, head.UserPrint, written)))
                return Device.Change.Busy;
            step("written");
            var outcome = Outcome(account, number, token);
            if (outcome == Device.Change.Written)
            {
                step("checked");
                Copy(account, file, number, written, head.UserPrint);
                Prune(account, number);
            }
            return outcome;
        }
        finally
        {
            step("done");
            _lock.Release(lockFile, token);
            if (isSealed)
                ShareLock.Tidy(() => Directory.CreateDirectory(lockFile));
        }
    }

    private static string VersionPath(string account, long number) => Path.Combine(account, $"{UserFile}{VersionEnd}{number}");

    /// <summary>The versions in the account's folder, the latest first.</summary>
    private static List<(long Number, string Path)> VersionsIn(string account)
    {
        List<(long, string)> versions = [];
        foreach (string path in Directory.EnumerateFiles(account, UserFile + VersionEnd + "*"))
        {
            string end = Path.GetFileName(path)[(UserFile.Length + VersionEnd.Length)..];
            if (end.Length is > 0 and < 19 && end.All(char.IsAsciiDigit) && end[0] != '0')
                versions.Add((long.Parse(end), path));
        }
        return [.. versions.OrderByDescending(version => version.Item1)];
    }

    /// <summary>
    /// The latest whole version, or the data of "user.json" where no whole version is there yet (as an earlier build leaves
    /// it) or an earlier build has changed it since the latest version was copied there.
    /// </summary>
    private Head HeadOf(string account, double now)
    {
        var versions = VersionsIn(account);
        long highest = versions.Count > 0 ? versions[0].Number : 0;
        var user = ReadUserFile(account);
        bool isOverLeft = false;
        foreach (var (number, path) in versions)
        {
            var version = ReadVersion(path);
            // An earlier build that wrote since the version was made took the lock as this one does, so its change came later.
            if (version != null)
            {
                bool isChangedSince = user is { IsCopy: false } && user.Print != version.Over;
                return new(number, version.Token, isChangedSince ? user!.Data : version.Data, highest, isOverLeft, user?.Print);
            }

            // Half made: its maker may be writing it still, or may have stopped for good.
            string print;
            try
            {
                print = ShareLock.PrintOf(path);
            }
            catch (FileNotFoundException)
            {
                continue;
            }
            catch (NotAPlainFileException e)
            {
                print = e.Message;
            }
            if (!_lock.HasStoodStill(path, print, now))
                throw new BusyException();
            isOverLeft = true;
        }
        return new(0, "", user?.Data, highest, isOverLeft, user?.Print);
    }

    /// <summary>
    /// "user.json" as it lies, with what it tells. Earlier builds read it and write it, keeping the keys they do not know; each
    /// version holds the print of it as it was when the version was made on it, so that a change made since is told.
    /// </summary>
    private static UserFileData? ReadUserFile(string account)
    {
        byte[] bytes;
        try
        {
            bytes = PlainFile.ReadAllBytes(Path.Combine(account, UserFile), LargestUser);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        Dictionary<string, string>? user;
        try
        {
            user = JsonSerializer.Deserialize<Dictionary<string, string>>(bytes);
        }
        catch (JsonException) when (VersionsIn(account).Count > 0)
        {
            // Damage where no build reads it any longer.
            return null;
        }
        if (user == null)
            return null;
        string? copy = user.GetValueOrDefault(CopyKey);
        user.Remove(CopyKey);
        return new(user, Convert.ToHexStringLower(SHA256.HashData(bytes)), copy == HashOf(user));
    }

    private static Version? ReadVersion(string path)
    {
        try
        {
            var version = JsonSerializer.Deserialize<Version>(PlainFile.ReadAllBytes(path, 2 * LargestUser));
            return version is { Token.Length: > 0, Data: not null } ? version : null;
        }
        catch (Exception e) when (e is JsonException or FileTooLargeException or FileNotFoundException
            or NotAPlainFileException)
        {
            // Half written, or damage: either way no whole version.
            return null;
        }
    }

    /// <summary>Makes the version, which only one computer can. False where another made it first.</summary>
    private bool Make(string path, Version version)
    {
        FileStream made;
        try
        {
            made = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        }
        catch (IOException) when (PlainFile.KindOf(path) != PathKind.Nothing)
        {
            return false;
        }
        using (made)
        {
            step("made");
            made.Write(JsonSerializer.SerializeToUtf8Bytes(version));
            made.Flush(flushToDisk: true);
        }
        return true;
    }

    /// <summary>
    /// Whether the version this computer made stands: it does while no later one is there, and once the next was made on it.
    /// The next one made on an earlier version means that this one was taken for left while its maker stood still.
    /// </summary>
    private Change Outcome(string account, long number, string token)
    {
        for (int attempt = 1; ; attempt++)
        {
            var versions = VersionsIn(account);
            if (versions.Count == 0 || versions[0].Number <= number)
                return Device.Change.Written;
            var next = ReadVersion(VersionPath(account, number + 1));
            if (next != null)
                return next.Base == token ? Device.Change.Written : Device.Change.Busy;
            if (attempt == 10)
                return Device.Change.Unknown;
            // The next one is being written, or is gone with those that came before it.
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// Copies the data into "user.json", where earlier builds read it, unless a later version is there already or an earlier
    /// build has written there since the version was made: what it wrote is taken up by the next read.
    /// </summary>
    private void Copy(string account, string file, long number, Dictionary<string, string> data, string? over)
    {
        var copy = new Dictionary<string, string>(data) { [CopyKey] = HashOf(data) };
        string fresh = $"{file}.{ShareLock.NewToken()}{FreshEnd}";
        try
        {
            PlainFile.WriteFresh(fresh, JsonSerializer.SerializeToUtf8Bytes(copy));
            if ((VersionsIn(account) is [var latest, ..] && latest.Number > number) || ReadUserFile(account)?.Print != over)
                return;
            step("copying");
            PlainFile.Move(fresh, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The version stands; the copy is renewed by the next change.
            Log.Warning($"The copy of an account's data could not be written: {e.Message}");
        }
        finally
        {
            ShareLock.Tidy(() => File.Delete(fresh));
        }
    }

    /// <summary>Removes the versions before the last two, and what writes cut off before they were put in place left.</summary>
    private static void Prune(string account, long number)
    {
        foreach (var (old, path) in VersionsIn(account))
        {
            if (old < number - 1)
                ShareLock.Tidy(() => File.Delete(path));
        }
        foreach (string stray in Directory.EnumerateFiles(account, UserFile + ".*" + FreshEnd))
            ShareLock.Tidy(() => File.Delete(stray));
    }

    /// <summary>The same for the same keys and values in any order.</summary>
    private static string HashOf(Dictionary<string, string> data) => Convert.ToHexStringLower(SHA256.HashData(
        JsonSerializer.SerializeToUtf8Bytes(data.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToArray())));

    /// <summary>The account is being changed on another computer, or was until that one stopped.</summary>
    public sealed class BusyException() : IOException("The account is being changed on another computer.");

    /// <param name="Over">The print of "user.json" as it was when the version was made.</param>
    private sealed record Version(string Token, string Base, string? Over, Dictionary<string, string> Data);

    private sealed record UserFileData(Dictionary<string, string> Data, string Print, bool IsCopy);

    /// <param name="IsOverLeft">Versions left half made lie above it.</param>
    /// <param name="UserPrint">The print of "user.json" as it was read.</param>
    private sealed record Head(
        long Number, string Token, Dictionary<string, string>? Data, long Highest, bool IsOverLeft, string? UserPrint);
}
