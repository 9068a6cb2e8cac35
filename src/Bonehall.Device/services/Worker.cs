namespace Bonehall.Device;

/// <summary>
/// Does a service's disk work in order, on a thread of the pool, so that a shared folder that stops answering never stands
/// the game's loop still.
/// </summary>
public sealed class Worker
{
    private readonly object _gate = new();
    private Task _tail = Task.CompletedTask;

    private int _busy;

    // Everything after a hang that a test set up stands still behind it. A hang lasts until a release that came after its
    // work was queued: one queued before a release never hangs, whenever its turn comes.
    private bool _isHung;
    private int _releases;
    private volatile bool _isClosed;

    [ThreadStatic]
    private static int t_releasesAtQueue;

    public void Queue(Action work)
    {
        lock (_gate)
        {
            _busy++;
            int releases = _releases;
            _tail = _tail.ContinueWith(_ =>
            {
                try
                {
                    t_releasesAtQueue = releases;
                    if (!_isClosed)
                        work();
                }
                finally
                {
                    Done();
                }
            }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>Waits until all that was queued is done, or stands still at a hang. Tests step the game only so.</summary>
    public void Settle()
    {
        lock (_gate)
        {
            while (_busy > 0 && !_isHung)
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
        }
        if (_isClosed)
            throw new IOException("The shared folder did not answer.");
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

    /// <summary>
    /// Drops what has not started, and gives what runs a moment to end: a write that has begun is better finished than cut
    /// off by the end of the process. A share that hangs is not waited for longer.
    /// </summary>
    public void Close(TimeSpan wait)
    {
        Task tail;
        lock (_gate)
        {
            _isClosed = true;
            tail = _tail;
            Monitor.PulseAll(_gate);
        }
        ((IAsyncResult)tail).AsyncWaitHandle.WaitOne(wait);
    }

    private void Done()
    {
        lock (_gate)
        {
            _busy--;
            Monitor.PulseAll(_gate);
        }
    }
}
