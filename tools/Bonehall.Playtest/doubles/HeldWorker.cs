namespace Bonehall.Playtest;

/// <summary>
/// The backend's worker as a test drives it: the test can wait until it has done all it was handed, and can have its work
/// stand still where a share stops answering, until the test lets the share answer again.
/// </summary>
public sealed class HeldWorker : Worker
{
    private readonly object _gate = new();
    private int _busy;

    // Everything after a hang stands still behind it. A hang lasts until a release that came after its work was queued: work
    // queued before a release never hangs, whenever its turn comes.
    private bool _isHung;
    private int _releases;
    private bool _isClosed;

    [ThreadStatic]
    private static int t_releasesAtQueue;

    public override void Queue(Action work)
    {
        int releases;
        lock (_gate)
        {
            _busy++;
            releases = _releases;
        }
        base.Queue(() =>
        {
            try
            {
                t_releasesAtQueue = releases;
                if (!Volatile.Read(ref _isClosed))
                    work();
            }
            finally
            {
                lock (_gate)
                {
                    _busy--;
                    Monitor.PulseAll(_gate);
                }
            }
        });
    }

    /// <summary>Waits until all that was queued is done, or stands still at a hang, or the worker is closed.</summary>
    public void Settle()
    {
        lock (_gate)
        {
            while (_busy > 0 && !_isHung && !_isClosed)
                Monitor.Wait(_gate);
        }
    }

    /// <summary>
    /// Runs on the worker where a share stops answering: it stands still until the share is let answer again, or the worker
    /// is closed, when it throws.
    /// </summary>
    public void Hang()
    {
        lock (_gate)
        {
            _isHung = true;
            Monitor.PulseAll(_gate);
            while (_releases == t_releasesAtQueue && !_isClosed)
                Monitor.Wait(_gate);
            _isHung = false;
            Monitor.PulseAll(_gate);
            if (_isClosed)
                throw new IOException("The shared folder did not answer.");
        }
    }

    /// <summary>
    /// Lets the work that hangs go on, late, as a share does that answers again, and returns once it has: what was queued
    /// until now is then waited for by <see cref="Settle"/> as any other work.
    /// </summary>
    public void Release()
    {
        lock (_gate)
        {
            _releases++;
            Monitor.PulseAll(_gate);
            while (_isHung && !_isClosed)
                Monitor.Wait(_gate);
        }
    }

    public override void Close(TimeSpan wait)
    {
        lock (_gate)
        {
            Volatile.Write(ref _isClosed, true);
            Monitor.PulseAll(_gate);
        }
        base.Close(wait);
    }
}
