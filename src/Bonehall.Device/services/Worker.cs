namespace Bonehall.Device;

/// <summary>
/// Does a service's disk work in order, on a thread of the pool, so that a shared folder that stops answering never stands
/// the game's loop still.
/// </summary>
public sealed class Worker
{
    private readonly object _gate = new();
    private readonly ManualResetEventSlim _released = new();
    private Task _tail = Task.CompletedTask;

    private int _busy;

    // Everything after a hang that a test set up stands still behind it.
    private bool _isHung;
    private volatile bool _isClosed;

    public void Queue(Action work)
    {
        lock (_gate)
        {
            _busy++;
            _tail = _tail.ContinueWith(_ =>
            {
                try
                {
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
        SetHung(true);
        _released.Wait();
        SetHung(false);
        if (_isClosed)
            throw new IOException("The shared folder did not answer.");
    }

    /// <summary>Lets the work that hangs go on, late, as a share does that answers again.</summary>
    public void Release()
    {
        _released.Set();
        // What hung goes on from here, and a settle waits for it as for any other work.
        SetHung(false);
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
        }
        _released.Set();
        ((IAsyncResult)tail).AsyncWaitHandle.WaitOne(wait);
    }

    private void SetHung(bool isHung)
    {
        lock (_gate)
        {
            _isHung = isHung;
            Monitor.PulseAll(_gate);
        }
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
