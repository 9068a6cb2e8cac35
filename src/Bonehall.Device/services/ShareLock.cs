using System.Security.Cryptography;
using System.Text;

namespace Bonehall.Device;

/// <summary>
/// The lock of a file in a folder that several computers share: a file beside it, made exclusively, so that of two computers
/// only one holds it, and holding a token of the holder's own. A computer that stands still long enough loses it to another,
/// so the lock only keeps computers out of each other's way: what is written under it has to hold without it.
/// </summary>
/// <param name="step">Is told each step by its name before it is taken, so that a test can hold a computer there.</param>
public sealed class ShareLock(Action<string> step)
{
    /// <summary>
    /// In seconds of this computer's own time. A lock is held for as long as a small file takes to write: one that stays the
    /// same for this long was left by a computer that stopped.
    /// </summary>
    public const double StaleSeconds = 60;

    /// <summary>
    /// Far above what any build puts in a lock (the earliest ones left the account's data there): a larger file at the lock's
    /// name is damage, which no computer holds, and is never read whole.
    /// </summary>
    public const long LargestLock = 1 << 20;

    private const int Attempts = 10;

    private static readonly TimeSpan Wait = TimeSpan.FromMilliseconds(20);

    // What this computer last saw at each name it watches, and since when; only one call at a time touches it.
    private readonly Dictionary<string, (string Print, double Since)> _seen = [];

    public static string NewToken() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    /// <summary>
    /// False while another holds the lock: a lock is taken for one that was left only once it has stayed the same for a
    /// minute of this computer's own time, whatever the clocks of the computers say. The folder of a sealed account is taken
    /// away at once, and so is whatever no computer takes a lock with: a link, a pipe, a folder with something in it, a file
    /// far too large.
    /// </summary>
    public bool Take(string lockFile, string token, double now)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                if (!ClearFor(lockFile, now))
                    throw new IOException("The lock is held.");
                using (var held = new FileStream(lockFile, FileMode.CreateNew, FileAccess.Write, FileShare.Read))
                {
                    try
                    {
                        held.Write(Encoding.ASCII.GetBytes(token));
                        held.Flush(flushToDisk: true);
                    }
                    catch (IOException)
                    {
                        // Half a token is this computer's lock all the same. Closing tries the write once more, and on a
                        // full disk fails as well, which must not keep the lock from being taken away.
                        Tidy(held.Dispose);
                        Tidy(() => TakeAway(lockFile, aside => token.StartsWith(TextOf(aside, token.Length), StringComparison.Ordinal)));
                        throw;
                    }
                }
                _seen.Remove(lockFile);
                return true;
            }
            // Held, or let go, sealed or cleared by another between the look and the try.
            catch (Exception e) when (e is IOException or UnauthorizedAccessException && attempt < Attempts)
            {
                Thread.Sleep(Wait);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException
                && PlainFile.KindOf(lockFile) != PathKind.Nothing)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// Lets go of the lock where it still holds this computer's token, by its name: moving it away first would free the name
    /// for a moment, and a lock that a third computer took then would be lost when it was put back.
    /// </summary>
    public void Release(string lockFile, string token)
    {
        if (!IsOwn(lockFile, token))
            return;
        step("releasing");
        Tidy(() => PlainFile.Delete(lockFile));
    }

    public static bool IsOwn(string lockFile, string token)
    {
        try
        {
            return TextOf(lockFile, token.Length) == token;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Whether <paramref name="print"/> has been what this computer saw at the path for a minute of its own time; a new
    /// print starts the minute again.
    /// </summary>
    private bool HasStoodStill(string path, string print, double now)
    {
        if (!_seen.TryGetValue(path, out var seen) || seen.Print != print)
        {
            _seen[path] = (print, now);
            return false;
        }
        return now - seen.Since >= StaleSeconds;
    }

    /// <summary>What tells one content of a small file from another, read no further than the limit.</summary>
    public static string PrintOf(string file, long limit = LargestLock)
    {
        using var stream = PlainFile.OpenRead(file);
        byte[] head = new byte[(int)Math.Min(stream.Length, limit)];
        stream.ReadExactly(head);
        return $"{stream.Length} {File.GetLastWriteTimeUtc(file).Ticks} {Convert.ToHexString(SHA256.HashData(head))}";
    }

    public static void Tidy(Action removal)
    {
        try
        {
            removal();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next writer, which takes away what no live computer holds.
        }
    }

    // A lock holds a token and no more: a longer file is no lock of this token, and is not read whole.
    private static string TextOf(string file, int length)
    {
        try
        {
            return PlainFile.ReadAllText(file, length);
        }
        catch (FileTooLargeException)
        {
            return "\0";
        }
    }

    /// <summary>Takes away what lies at the lock's name and is no live lock. False where a lock may still be live.</summary>
    private bool ClearFor(string lockFile, double now)
    {
        var kind = PlainFile.KindOf(lockFile);
        switch (kind)
        {
            case PathKind.Nothing:
                return true;
            case PathKind.Folder when !Directory.EnumerateFileSystemEntries(lockFile).Any():
                // Fails where another has just put something in it, or taken it.
                Directory.Delete(lockFile);
                return true;
            case PathKind.File when new FileInfo(lockFile).Length > LargestLock:
                TakeAway(lockFile, aside => new FileInfo(aside).Length > LargestLock);
                return true;
            case PathKind.File:
                // Earlier builds write no token: what their lock holds, and its time, tell it from a later one all the same.
                string print = PrintOf(lockFile);
                if (HasStoodStill(lockFile, print, now))
                {
                    step("breaking");
                    if (TakeAway(lockFile, aside => PrintOf(aside) == print))
                    {
                        _seen.Remove(lockFile);
                        return true;
                    }
                }
                return false;
            default:
                TakeAway(lockFile, aside => PlainFile.KindOf(aside) == kind);
                return true;
        }
    }

    /// <summary>
    /// Moves what lies at the lock's name to a name of this computer's own, and removes it only if it is what was meant;
    /// anything else, which another computer may hold, is put back.
    /// </summary>
    private static bool TakeAway(string lockFile, Func<string, bool> isMeant)
    {
        string aside = $"{lockFile}.{NewToken()}";
        try
        {
            Directory.Move(lockFile, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        bool isRemoved = false;
        try
        {
            if (isMeant(aside))
            {
                if (PlainFile.KindOf(aside) == PathKind.Folder)
                    Directory.Delete(aside, recursive: true);
                else
                    File.Delete(aside);
                isRemoved = true;
            }
        }
        finally
        {
            if (!isRemoved)
                PutBack(aside, lockFile);
        }
        return isRemoved;
    }

    private static void PutBack(string aside, string lockFile)
    {
        try
        {
            Directory.Move(aside, lockFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A third has taken the name meanwhile. The one whose lock this was finds it gone; what it writes still holds,
            // since no write rests on the lock alone.
            Tidy(() => File.Delete(aside));
        }
    }
}
