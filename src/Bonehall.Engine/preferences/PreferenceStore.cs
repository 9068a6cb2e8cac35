using System.Collections.ObjectModel;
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
    private EntriesView? _view;
    private Task<Dictionary<string, string>>? _readAhead;
    private KeyValuePair<string, string>[]? _waiting;
    private Task? _writer;
    private bool _changed;
    private volatile bool _lastWriteFailed;
    private int _failedInARow;
    private bool _held;
    private string? _refusal;

    /// <summary>Raised on the writer's thread. The old save is whole, and the next flush tries again.</summary>
    public event Action<PreferenceWriteFailure>? WriteFailed;

    /// <summary>Raised on the writer's thread when a write succeeds after one or more that failed.</summary>
    public event Action? WriteRecovered;

    /// <summary>A view of the entries that cannot change them.</summary>
    public IReadOnlyDictionary<string, string> All => _view is { } view && view.Shows(Entries) ? view : _view = new(Entries);

    /// <summary>Set once the file has been read, if the save was damaged and the good copy before it was read instead.</summary>
    public bool RestoredEarlierCopy => _entries != null && _file.RestoredEarlierCopy;

    /// <summary>Set once the file has been read, if the newest save was damaged with nothing before it.</summary>
    public bool BeganAnew => _entries != null && _file.BeganAnew;

    /// <summary>
    /// Moves with every change but a writer's own: a new value from another writer or through plain
    /// <see cref="SetString(string, string)"/>, a delete, the entries read anew or refused.
    /// </summary>
    public ChangeMark Changes { get; } = new();

    private Dictionary<string, string> Entries =>
        _refusal != null ? throw new InvalidDataException(_refusal) : _entries ?? Read();

    /// <summary>
    /// Starts reading the file on another thread, for its first use to take; that use throws what the read threw, as if it
    /// had read the file itself. Nothing must write the file in between.
    /// </summary>
    public void ReadAhead() => _readAhead ??= _entries == null ? Task.Run(_file.Read) : null;

    public bool HasKey(string key) => Entries.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        if (Put(key, value))
            Changes.Move();
    }

    /// <summary>
    /// Writes as <paramref name="writer"/>, which leaves <see cref="Changes"/> where it took it. True when the value was new.
    /// </summary>
    public bool SetString(string key, string value, ChangeMark.Writer writer)
    {
        Changes.For(writer);
        return Put(key, value);
    }

    private bool Put(string key, string value)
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
        if (!Entries.Remove(key))
            return;
        _changed = true;
        Changes.Move();
    }

    public void DeleteAll()
    {
        Entries.Clear();
        _changed = true;
        Changes.Move();
    }

    /// <summary>
    /// Reads the good copy before the save in place of the save, which is set aside at the next write; false when there is
    /// none. The reason is for the log.
    /// </summary>
    public bool GiveUpForEarlierCopy(string why)
    {
        WaitForDisk();
        DropReadAhead();
        if (_refusal != null || _file.GiveUpForEarlierCopy(why) is not { } previous)
            return false;
        (_entries, _changed) = (previous, true);
        Changes.Move();
        return true;
    }

    /// <summary>
    /// Begins a new game in place of a save that was found under its temporary name alone and proved unusable, which is set
    /// aside at the first write that has entries; false where the save is not such a file. The reason is for the log.
    /// </summary>
    public bool GiveUpForNewGame(string why)
    {
        WaitForDisk();
        DropReadAhead();
        if (_refusal != null || !_file.GiveUpForNewGame(why))
            return false;
        (_entries, _changed) = ([], false);
        Changes.Move();
        return true;
    }

    /// <summary>Leaves the file as it is from now on: like a damaged one, the store throws at every later use.</summary>
    public void Refuse(string reason)
    {
        _refusal = reason;
        Changes.Move();
    }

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

    public void Dispose()
    {
        DropReadAhead();
        WaitForDisk();
    }

    /// <summary>
    /// What the reading found unfinished is settled by the first flush, even if nothing else changes; with no entries to
    /// write, as in a new game, by the first write that has some.
    /// </summary>
    private Dictionary<string, string> Read()
    {
        var ahead = _readAhead;
        _readAhead = null;
        _entries = ahead?.GetAwaiter().GetResult() ?? _file.Read();
        _changed |= _file.IsUnsettled && _entries.Count > 0;
        return _entries;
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

    private sealed class EntriesView(Dictionary<string, string> entries) : ReadOnlyDictionary<string, string>(entries)
    {
        public bool Shows(Dictionary<string, string> entries) => Dictionary == entries;
    }
}
