using System.Security.Cryptography;
using System.Text.Json;

namespace Bonehall.Device;

/// <summary>
/// "user.json", where earlier builds read and write an account's data: each change is copied there, and what such a build
/// writes there since is taken up.
/// </summary>
public sealed partial class AccountData
{
    /// <summary>The key in "user.json" that tells a copy of a version, by the hash of what it holds beside it.</summary>
    public const string CopyKey = "Copy";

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

    /// <summary>The same for the same keys and values in any order.</summary>
    private static string HashOf(Dictionary<string, string> data) => Convert.ToHexStringLower(SHA256.HashData(
        JsonSerializer.SerializeToUtf8Bytes(data.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToArray())));

    private sealed record UserFileData(Dictionary<string, string> Data, string Print, bool IsCopy);
}
