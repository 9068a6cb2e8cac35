using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Bonehall.Engine;

/// <summary>
/// Keeps a second copy of the game out of a folder where the system's locks do not keep it out: one that refuses every lock,
/// or one whose computers do not all meet each other's locks. One copy makes a file there exclusively that names it, its
/// process and its computer, and renews it every few seconds while it runs. A copy that finds one takes it over only where
/// its process is gone from this computer or it was made before this computer last started; one of another computer, or one
/// that cannot be read, only once it has stood unchanged for a while, since a running copy would have renewed it meanwhile.
/// </summary>
public sealed partial class NameLock : IDisposable
{
    /// <summary>How often the holder renews its file, and how long a copy watches another computer's for a renewal.</summary>
    public static readonly TimeSpan Renewal = TimeSpan.FromSeconds(5), Patience = TimeSpan.FromSeconds(20);

    /// <summary>The most a holder's file takes; anything longer is nobody's.</summary>
    private const int MostBytes = 4096;

    private readonly string _path;
    private readonly Holder _me;
    private readonly Timer _renewing;
    private readonly System.Threading.Lock _gate = new();
    private long _renewals;
    private bool _disposed, _toldLost;

    private NameLock(string path, Holder me, TimeSpan renewal)
    {
        (_path, _me) = (path, me);
        _renewing = new Timer(_ => Renew(), null, renewal, renewal);
    }

    /// <summary>
    /// Makes or takes over the name lock at the path for <paramref name="me"/>; null, with the copy that holds it where that
    /// can be told, while another holds it. Watching another computer's for a renewal blocks for up to
    /// <paramref name="patience"/>, and <paramref name="waiting"/> is told the copy watched, null for a file that cannot be
    /// read, as the watch begins; what it gives back is disposed of as the watch ends.
    /// </summary>
    /// <exception cref="NotAPlainFileException">A link, a folder, a pipe or a device lies there.</exception>
    public static NameLock? TryTake(string path, Holder me, TimeSpan patience, TimeSpan renewal, out Holder? holder,
        Func<Holder?, IDisposable?>? waiting = null)
    {
        holder = null;
        string mine = Text(me, 0);
        // Three tries: another copy may make or take the file between one step and the next.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            try
            {
                // The file need not outlast a power cut, after which no copy runs: it is not flushed, at the start nor as it
                // is renewed, which spares the disk a flush every few seconds.
                PlainFile.WriteNew(path, Encoding.UTF8.GetBytes(mine), durable: false);
                return new NameLock(path, me, renewal);
            }
            catch (IOException) when (PlainFile.KindOf(path) != PathKind.Nothing)
            {
                // Whatever lies there is read as a name lock, and a link, a folder or a pipe refused as the lock file is.
            }
            if (Read(path) is not { } seen)
                continue;
            holder = Parse(seen);
            if (!IsLeft(path, seen, holder, me, patience, waiting))
            {
                // Removed while it was watched, as its copy closed: nobody holds the folder, and it is made again.
                if (Read(path) == null)
                    continue;
                return null;
            }
            Log.Warning($"{path} was left by a copy of the game that no longer runs, and is taken over.");
            // Only what was found left goes: a copy that has taken it over meanwhile keeps it.
            if (Read(path) == seen)
                PlainFile.Delete(path);
        }
        return null;
    }

    /// <summary>Lets the folder go: the file goes too, unless another copy has taken it meanwhile.</summary>
    public void Dispose()
    {
        using (var stopped = new ManualResetEvent(false))
        {
            if (_renewing.Dispose(stopped))
                stopped.WaitOne();
        }
        lock (_gate)
        {
            _disposed = true;
            try
            {
                if (Read(_path) is { } found && Parse(found) == _me)
                    PlainFile.Delete(_path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{_path} could not be removed: {e.Message}");
            }
        }
    }

    private void Renew()
    {
        lock (_gate)
        {
            if (_disposed)
                return;
            try
            {
                // Told by whom it names, not by its bytes: a renewal that failed after its rename has still renewed it.
                string? found = Read(_path);
                if (found != null && Parse(found) != _me)
                {
                    // Taken over by a copy that found it unchanged for longer than this one took to renew it: that one runs now.
                    if (!_toldLost)
                        Log.Warning($"{_path} has been taken over by another copy of the game.");
                    _toldLost = true;
                    return;
                }
                string next = Text(_me, ++_renewals);
                // A file deleted under the running game is made again, so that it still keeps a copy that starts later out.
                if (found == null)
                    PlainFile.WriteNew(_path, Encoding.UTF8.GetBytes(next), durable: false);
                else
                    PlainFile.Replace(_path, Encoding.UTF8.GetBytes(next), durable: false);
                _toldLost = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!_toldLost)
                    Log.Warning($"{_path} could not be renewed: {e.Message}");
                _toldLost = true;
            }
        }
    }

    private static bool IsLeft(string path, string seen, Holder? holder, Holder me, TimeSpan patience,
        Func<Holder?, IDisposable?>? waiting)
    {
        if (holder != null && holder.Machine == me.Machine)
            return (holder.Boot != me.Boot && holder.Boot != "" && me.Boot != "") || !IsRunning(holder.Process, holder.Started);
        Log.Info(holder == null
            ? $"{path} cannot be read; waiting to see whether a copy of the game is still writing it."
            : $"{path} names a copy of the game on {holder.Computer}; waiting to see whether it still runs.");
        using var told = waiting?.Invoke(holder);
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < patience)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1) < patience - waited.Elapsed ? TimeSpan.FromSeconds(1) : patience - waited.Elapsed);
            if (Read(path) != seen)
                return false;
        }
        return true;
    }

    private static string Text(Holder me, long renewals) => string.Create(CultureInfo.InvariantCulture,
        $"machine {me.Machine}\nboot {me.Boot}\nprocess {me.Process}\nstarted {me.Started}\ncomputer {me.Computer}\nrenewed {renewals}\n");

    /// <summary>The copy that the file names; null for a file that is no name lock, or one that is still being written.</summary>
    public static Holder? Parse(string text)
    {
        var fields = new Dictionary<string, string>();
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = line.Split(' ', 2);
            fields[parts[0]] = parts.Length > 1 ? parts[1] : "";
        }
        return fields.TryGetValue("machine", out string? machine) && fields.TryGetValue("boot", out string? boot)
            && fields.TryGetValue("process", out string? process) && fields.TryGetValue("started", out string? started)
            && fields.TryGetValue("computer", out string? computer) && fields.ContainsKey("renewed")
            && int.TryParse(process, CultureInfo.InvariantCulture, out int number)
            && long.TryParse(started, CultureInfo.InvariantCulture, out long since)
            ? new Holder(machine, boot, number, since, computer)
            : null;
    }

    /// <summary>What lies at the path; null where nothing does.</summary>
    private static string? Read(string path)
    {
        try
        {
            return PlainFile.ReadAllText(path, MostBytes);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (FileTooLargeException)
        {
            return "";
        }
    }
}
