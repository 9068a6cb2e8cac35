namespace Bonehall.Device;

/// <summary>
/// Does a service's disk work in order, on a thread of the pool, so that a shared folder that stops answering never stands
/// the game's loop still.
/// </summary>
public class Worker
{
    private readonly Lock _gate = new();
    private Task _tail = Task.CompletedTask;
    private volatile bool _isClosed;

    public virtual void Queue(Action work)
    {
        lock (_gate)
        {
            _tail = _tail.ContinueWith(_ =>
            {
                if (!_isClosed)
                    work();
            }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>
    /// Drops what has not started, and gives what runs a moment to end: a write that has begun is better finished than cut
    /// off by the end of the process. A share that hangs is not waited for longer.
    /// </summary>
    public virtual void Close(TimeSpan wait)
    {
        Task tail;
        lock (_gate)
        {
            _isClosed = true;
            tail = _tail;
        }
        ((IAsyncResult)tail).AsyncWaitHandle.WaitOne(wait);
    }
}
