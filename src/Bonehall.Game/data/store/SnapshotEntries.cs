namespace Bonehall.Game;

/// <summary>
/// The snapshot's encrypted keys and values, in the order they were written. Others see it through a view that cannot
/// change it, and it changes only through its own operations, each of which moves its mark unless a writer of its own made
/// the change.
/// </summary>
internal sealed class SnapshotEntries
{
    private JsonDictionary<string, string> _entries = [];

    public SnapshotEntries() => View = _entries.AsReadOnly();

    public IReadOnlyDictionary<string, string> View { get; private set; }

    public ChangeMark Changes { get; } = new();

    public int Count => _entries.Count;

    public void Set(string key, string value, ChangeMark.Writer writer)
    {
        Changes.For(writer);
        _entries[key] = value;
    }

    /// <summary>Leaves the one plain entry that a snapshot begins with.</summary>
    public void Clear(string version)
    {
        _entries.Clear();
        _entries["version"] = version;
        Changes.Move();
    }

    /// <summary>Takes over a snapshot read from elsewhere; nobody else may hold it.</summary>
    public void Replace(JsonDictionary<string, string> entries)
    {
        (_entries, View) = (entries, entries.AsReadOnly());
        Changes.Move();
    }

    public string ToJson() => _entries.ToJson();
}
