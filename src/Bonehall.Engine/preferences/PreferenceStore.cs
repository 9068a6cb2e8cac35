using System.Runtime.InteropServices;

namespace Bonehall.Engine;

/// <summary>
/// Texts by key, kept in a file that a crash cannot spoil. The file is read at first use; if it cannot be, every use
/// throws and nothing is written. One background writer does the disk work, and disposing waits for it.
/// </summary>
public sealed class PreferenceStore(string path) : IDisposable
{
    private readonly PreferenceFile _file = new(path);
    private readonly MemoryStream _buffer = new();
    private readonly Lock _gate = new();
    private Dictionary<string, string>? _entries;
    private KeyValuePair<string, string>[]? _waiting;
    private Task? _writer;
    private bool _changed;
    private volatile bool _lastWriteFailed;
    private bool _held;
    private string? _refusal;

    /// <summary>Raised on the writer's thread. The old save is whole, and the next flush tries again.</summary>
    public event Action<PreferenceWriteFailure>? WriteFailed;

    public IReadOnlyDictionary<string, string> All => Entries;

    /// <summary>Set once the file has been read, if the save was damaged and the good copy before it was read instead.</summary>
    public bool RestoredEarlierCopy => _entries != null && _file.RestoredEarlierCopy;

    private static long _lastMark;

    /// <summary>
    /// Changes with every change that a writer of keys of its own cannot have seen (a new value through
    /// <see cref="SetString"/>, a delete, the entries read anew or refused), and is never the same in two stores. While it
    /// stays the same, what such a writer last left under one of its keys through <see cref="SetOwnString"/>, or last read
    /// there, is still there, and need not be looked up again.
    /// </summary>
    public long Mark { get; private set; } = NextMark();

    private Dictionary<string, string> Entries =>
        _refusal != null ? throw new InvalidDataException(_refusal) : _entries ?? Read();

    public bool HasKey(string key) => Entries.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        if (SetOwnString(key, value))
            Mark = NextMark();
    }

    /// <summary>
    /// <see cref="SetString"/> for a key that only the caller writes: <see cref="Mark"/> stays as it is. True when the value
    /// was new.
    /// </summary>
    public bool SetOwnString(string key, string value)
    {
        ref string? held = ref CollectionsMarshal.GetValueRefOrAddDefault(Entries, key, out bool exists);
        if (exists && held == value)
            return false;
        held = value;
        _changed = true;
        return true;
    }

    public void DeleteKey(string key)
    {
        if (Entries.Remove(key))
            (_changed, Mark) = (true, NextMark());
    }

    public void DeleteAll()
    {
        Entries.Clear();
        (_changed, Mark) = (true, NextMark());
    }

    /// <summary>
    /// Reads the good copy before the save in place of the save, which is set aside at the next write; false when there is
    /// none. The reason is for the log.
    /// </summary>
    public bool GiveUpForEarlierCopy(string why)
    {
        WaitForDisk();
        if (_refusal != null || _file.GiveUpForEarlierCopy(why) is not { } previous)
            return false;
        (_entries, _changed, Mark) = (previous, true, NextMark());
        return true;
    }

    /// <summary>Leaves the file as it is from now on: like a damaged one, the store throws at every later use.</summary>
    public void Refuse(string reason) => (_refusal, Mark) = (reason, NextMark());

    /// <summary>
    /// Keeps flushes in memory until <see cref="ReleaseWrites"/>, so that nothing touches the files before their owner has
    /// found them sound; a refusal drops what was held.
    /// </summary>
    public void HoldWrites() => _held = true;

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

    /// <summary>Waits until everything flushed is on disk; false when the last write failed.</summary>
    public bool WaitForDisk()
    {
        Task? writer;
        lock (_gate)
            writer = _writer;
        writer?.Wait();
        return !_lastWriteFailed;
    }

    public void Dispose() => WaitForDisk();

    private static long NextMark() => Interlocked.Increment(ref _lastMark);

    /// <summary>What the reading found unfinished is settled by the first flush, even if nothing else changes.</summary>
    private Dictionary<string, string> Read()
    {
        _entries = _file.Read();
        _changed |= _file.IsUnsettled;
        return _entries;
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
            }
            catch (Exception e)
            {
                _lastWriteFailed = true;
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
