namespace Bonehall.Playtest;

/// <summary>
/// What a test makes go wrong under a service that keeps its state in files: operations that fail as if the disk had, and,
/// on a worker, operations and steps of a write at which the share stops answering.
/// </summary>
public sealed class Trouble(HeldWorker? worker = null)
{
    private readonly HashSet<string> _hangingAt = [];

    public HeldWorker? Worker { get; } = worker;

    /// <summary>The names of the operations that fail as if the disk had.</summary>
    public HashSet<string> Failing { get; } = [];

    /// <summary>The names of the operations that never answer, as on a share that stopped answering. Only on a worker.</summary>
    public HashSet<string> Hanging { get; } = [];

    /// <summary>Has every change of an account's data stand still at the step of that name, in the middle of its write.</summary>
    public void HangAt(string step)
    {
        lock (_hangingAt)
            _hangingAt.Add(step);
    }

    /// <summary>Lets the operations and steps that hang go on, as a share does that answers again.</summary>
    public void Release()
    {
        Hanging.Clear();
        lock (_hangingAt)
            _hangingAt.Clear();
        Worker?.Release();
    }

    /// <summary>What a call does first, decided as it is made: the test's sets change between calls, on the game's loop.</summary>
    public Action? OnCall(string operation)
    {
        bool isFailing = Failing.Contains(operation), isHanging = Worker != null && Hanging.Contains(operation);
        if (!isFailing && !isHanging)
            return null;
        return () =>
        {
            if (isHanging)
                Worker!.Hang();
            if (isFailing)
                throw new IOException($"{operation} failed.");
        };
    }

    /// <summary>Told each step of a write on the worker, before it is taken.</summary>
    public void Step(string step)
    {
        bool isHanging;
        lock (_hangingAt)
            isHanging = _hangingAt.Contains(step);
        if (isHanging)
            Worker?.Hang();
    }
}
