namespace Bonehall.Engine;

/// <summary>
/// The store's background writer: a flush hands it the entries as they are and returns at once, and it writes the newest
/// of them, tells of a write that failed, and tells when writes succeed again.
/// </summary>
public sealed partial class PreferenceStore
{
    /// <summary>
    /// Keeps flushes in memory until <see cref="ReleaseWrites"/>, so that nothing touches the files before their owner has
    /// found them sound; a refusal drops what was held.
    /// </summary>
    public void HoldWrites() => _held = true;

    /// <summary>True from <see cref="HoldWrites"/> until the writes are let go: the save has not been found sound in this run.</summary>
    public bool IsHoldingWrites => _held;

    /// <summary>Writes what was held back, if anything.</summary>
    public void ReleaseWrites()
    {
        _held = false;
        Flush();
    }

    /// <summary>Hands the present state to the writer and returns at once.</summary>
    public void Flush()
    {
        if (_held || (!_changed && !_lastWriteFailed))
            return;
        _changed = false;
        var snapshot = Entries.ToArray();
        lock (_gate)
        {
            _waiting = snapshot;
            _writer ??= Task.Run(WriteWaiting);
        }
    }

    /// <summary>
    /// Waits until everything flushed is on disk; false when the last write failed, or when changes are held in memory.
    /// </summary>
    public bool WaitForDisk()
    {
        Task? writer;
        lock (_gate)
            writer = _writer;
        writer?.Wait();
        return !_lastWriteFailed && !(_held && _changed);
    }

    /// <summary>Whatever a write throws, it is reported and the writer goes on, so that the next flush tries again.</summary>
    private void WriteWaiting()
    {
        while (TakeWaiting() is { } entries)
        {
            try
            {
                _file.Write(entries, _buffer);
                _lastWriteFailed = false;
                if (_failedInARow > 0)
                    Recovered();
            }
            catch (Exception e)
            {
                _lastWriteFailed = true;
                _failedInARow++;
                Report(e);
            }
        }
    }

    private void Report(Exception cause)
    {
        PreferenceWriteFailure failure;
        try
        {
            failure = PreferenceWriteFailure.Of(cause, _file);
        }
        catch (Exception e)
        {
            Log.Warning($"Why the save failed could not be told: {e.GetType().Name}: {e.Message}");
            failure = new(PreferenceFailure.Other, cause);
        }
        try
        {
            WriteFailed?.Invoke(failure);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private void Recovered()
    {
        Log.Info($"The save is written again, after {_failedInARow} failed {(_failedInARow == 1 ? "write" : "writes")}.");
        _failedInARow = 0;
        try
        {
            WriteRecovered?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private KeyValuePair<string, string>[]? TakeWaiting()
    {
        lock (_gate)
        {
            var entries = _waiting;
            _waiting = null;
            if (entries == null)
                _writer = null;
            return entries;
        }
    }
}
