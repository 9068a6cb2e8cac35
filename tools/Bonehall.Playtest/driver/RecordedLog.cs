using Microsoft.Extensions.Logging;

namespace Bonehall.Playtest;

/// <summary>Keeps the latest log lines, and the errors that nobody said to expect.</summary>
public sealed class RecordedLog : ILogger
{
    private const int Capacity = 5000;

    private readonly List<string> _unexpected = [];

    public Queue<string> Lines { get; } = [];

    /// <summary>An error that holds one of these texts is no failure.</summary>
    public List<string> Expected { get; } = [];

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state,
        Exception? exception, Func<TState, Exception?, string> formatter)
    {
        string line = formatter(state, exception);
        lock (Lines)
        {
            Lines.Enqueue(line);
            if (Lines.Count > Capacity)
                Lines.Dequeue();
            if (logLevel >= LogLevel.Error && !Expected.Exists(line.Contains))
                _unexpected.Add(line);
            Monitor.PulseAll(Lines);
        }
    }

    /// <summary>
    /// Waits until a line that matches has been logged, from whatever thread logs it. The limit is only there to end a run
    /// that would hang: whether the line comes is the answer.
    /// </summary>
    public bool WaitFor(Func<string, bool> match, TimeSpan limit)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        lock (Lines)
        {
            while (!Lines.Any(match))
            {
                var left = limit - waited.Elapsed;
                if (left <= TimeSpan.Zero)
                    return false;
                Monitor.Wait(Lines, left);
            }
            return true;
        }
    }

    public void ThrowOnErrors()
    {
        if (_unexpected.Count == 0)
            return;
        string errors = string.Join('\n', _unexpected.Distinct().Take(10));
        _unexpected.Clear();
        throw new PlaytestException($"The game logged:\n{errors}");
    }
}
