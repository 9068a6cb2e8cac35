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
    private Task<Dictionary<string, string>>? _readAhead;
    private KeyValuePair<string, string>[]? _waiting;
    private Task? _writer;
    private bool _changed;
    private volatile bool _lastWriteFailed;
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
        _refusal != null ? throw new InvalidDataException(_refusal) : _entries ??= TakeRead();

    /// <summary>
    /// Starts reading the file on another thread, for its first use to take; that use throws what the read threw, as if it
    /// had read the file itself. Nothing must write the file in between.
    /// </summary>
    public void ReadAhead() => _readAhead ??= _entries == null ? Task.Run(_file.Read) : null;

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

    /// <summary>Reads the good copy before the save in place of the save, which is set aside; false when there is none.</summary>
    public bool GiveUpForEarlierCopy()
    {
        WaitForDisk();
        DropReadAhead();
        if (_refusal != null || _file.GiveUpForEarlierCopy() is not { } previous)
            return false;
        (_entries, _changed, Mark) = (previous, false, NextMark());
        return true;
    }

    /// <summary>Leaves the file as it is from now on: like a damaged one, the store throws at every later use.</summary>
    public void Refuse(string reason) => (_refusal, Mark) = (reason, NextMark());

    /// <summary>Hands the present state to the writer and returns at once.</summary>
    public void Flush()
    {
        if (!_changed && !_lastWriteFailed)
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

    public void Dispose()
    {
        DropReadAhead();
        WaitForDisk();
    }

    private static long NextMark() => Interlocked.Increment(ref _lastMark);

    private Dictionary<string, string> TakeRead()
    {
        var ahead = _readAhead;
        _readAhead = null;
        return ahead?.GetAwaiter().GetResult() ?? _file.Read();
    }

    /// <summary>Waits for a read still under way, so that the file is never read on two threads at once.</summary>
    private void DropReadAhead()
    {
        var ahead = _readAhead;
        _readAhead = null;
        try
        {
            ahead?.Wait();
        }
        catch (AggregateException)
        {
            // The file's own fault: whoever reads it next meets it again.
        }
    }

    private void WriteWaiting()
    {
        while (TakeWaiting() is { } entries)
        {
            try
            {
                _file.Write(entries, _buffer);
                _lastWriteFailed = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _lastWriteFailed = true;
                WriteFailed?.Invoke(PreferenceWriteFailure.Of(e, _file));
            }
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
