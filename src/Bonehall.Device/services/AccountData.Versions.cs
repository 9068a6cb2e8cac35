using System.Text.Json;

namespace Bonehall.Device;

/// <summary>The numbered versions of an account's data: which stands, how a new one gets its number, and what is pruned.</summary>
public sealed partial class AccountData
{
    private const string VersionEnd = ".v", FreshEnd = ".new";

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
    /// it) or an earlier build has changed it since the latest version was copied there. A version that cannot be read was
    /// left half made by the build before, which wrote its versions in place, or is damage: it holds no data, and the next
    /// change is numbered above it, so that it can never stand later.
    /// </summary>
    private static Head HeadOf(string account)
    {
        var versions = VersionsIn(account);
        long highest = versions.Count > 0 ? versions[0].Number : 0;
        var user = ReadUserFile(account);
        foreach (var (_, path) in versions)
        {
            // An earlier build that wrote since the version was made took the lock as this one does, so its change came later.
            if (ReadVersion(path) is { } version)
            {
                bool isChangedSince = user is { IsCopy: false } && user.Print != version.Over;
                return new(version.Token, isChangedSince ? user!.Data : version.Data, highest, user?.Print);
            }
        }
        return new("", user?.Data, highest, user?.Print);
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
            return null;
        }
    }

    /// <summary>
    /// Writes the version beside, whole, and gives it its number. False where the number was taken first: another computer
    /// changed the data while this one stood still, or took away what it had written beside.
    /// </summary>
    private bool Make(string account, long number, Version version)
    {
        string fresh = Path.Combine(account, $"{UserFile}.{version.Token}{FreshEnd}"), path = VersionPath(account, number);
        try
        {
            PlainFile.WriteFresh(fresh, JsonSerializer.SerializeToUtf8Bytes(version));
            step("written");
            PlainFile.MoveToFreeName(fresh, path);
            return true;
        }
        catch (FileNotFoundException)
        {
            // Only a computer that changed the data since takes away what others left beside.
            return false;
        }
        catch (IOException) when (PlainFile.KindOf(path) != PathKind.Nothing)
        {
            // A share that did the move but lost its answer says the number is taken, by this very version.
            return ReadVersion(path)?.Token == version.Token;
        }
        finally
        {
            ShareLock.Tidy(() => PlainFile.Delete(fresh));
            step("made");
        }
    }

    /// <summary>
    /// Empties the versions before the last two, and removes what changes cut off before their end left. An old version
    /// keeps its name, empty: a computer that stood still since it read the data must find the number it means to take
    /// taken when it goes on. Free again, that number would be its, below the latest version, and it would be told written
    /// for a change that no later read ever sees.
    /// </summary>
    private static void Prune(string account, long number)
    {
        foreach (var (old, path) in VersionsIn(account))
        {
            if (old < number - 1 && PlainFile.KindOf(path) == PathKind.File && new FileInfo(path).Length > 0)
                ShareLock.Tidy(() => Empty(account, path));
        }
        RemoveLeft(account);
    }

    /// <summary>Puts an empty file in the version's place, by a rename that follows no link.</summary>
    private static void Empty(string account, string path)
    {
        string fresh = Path.Combine(account, $"{UserFile}.{ShareLock.NewToken()}{FreshEnd}");
        try
        {
            PlainFile.WriteFresh(fresh, []);
            PlainFile.Move(fresh, path, overwrite: true);
        }
        finally
        {
            ShareLock.Tidy(() => PlainFile.Delete(fresh));
        }
    }

    /// <summary>
    /// What changes cut off before their end left beside the data: versions and copies written but never put in place, and
    /// locks moved aside to be removed or put back. None of it is ever read; only a computer that holds the lock removes it.
    /// </summary>
    private static IEnumerable<string> LeftIn(string account)
    {
        string asideStart = UserFile + ".tmp.", freshStart = UserFile + ".";
        return Directory.EnumerateFileSystemEntries(account, UserFile + ".*").Where(path => Path.GetFileName(path) is var name
            && ((name.StartsWith(freshStart, StringComparison.Ordinal) && name.EndsWith(FreshEnd, StringComparison.Ordinal)
                    && name.Length > freshStart.Length + FreshEnd.Length)
                || (name.StartsWith(asideStart, StringComparison.Ordinal) && name.Length > asideStart.Length)));
    }

    private static void RemoveLeft(string account)
    {
        foreach (string left in LeftIn(account).ToList())
        {
            ShareLock.Tidy(() =>
            {
                if (PlainFile.KindOf(left) == PathKind.Folder)
                    Directory.Delete(left, recursive: true);
                else
                    File.Delete(left);
            });
        }
    }
}
