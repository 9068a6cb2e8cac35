namespace Bonehall.Game;

/// <summary>One saved value of a record. It loads and saves only once it has been registered.</summary>
public abstract class DataValue
{
    private bool _isInit;

    public bool DataEnable { get; set; }

    public string Key { get; private set; } = "";

    public string Title { get; set; } = "";

    public bool IsSet { get; private set; }

    public Action? OnLoadComplete { get; set; }

    public Action? OnSaveComplete { get; set; }

    public static string CombineKeys(params ReadOnlySpan<string> keys)
    {
        string combined = "";
        foreach (string key in keys)
            combined = combined.Length == 0 ? key : $"{combined}_{key}";
        return combined;
    }

    public bool InitData(string key, DataValueController? ctl)
    {
        if (_isInit)
            return false;
        Key = key;
        ctl?.Add(this);
        return DataEnable = _isInit = true;
    }

    public bool Load(IVarId dt, string fileName)
    {
        if (!DataEnable)
            return false;
        string key = CombineKeys(fileName, dt.CreateVarId(Key));
        // Every build writes numbers as numbers, so another text is damage and not a value to pass over.
        if (!Parse(EncPlayerPrefs.GetString(key, StoredText)))
            throw new FormatException($"The save's value of {key} is no {GetType().Name}.");
        return true;
    }

    public bool Save(IVarId dt, string fileName) => SaveUnder(CombineKeys(fileName, dt.CreateVarId(Key)));

    public bool Load(IVarId dt, ILegacyReader reader)
    {
        if (DataEnable)
            Read(reader, dt.CreateVarId(Key));
        return DataEnable;
    }

    public bool Save(IVarId dt, ILegacyWriter writer)
    {
        if (DataEnable)
            Write(writer, dt.CreateVarId(Key));
        return DataEnable;
    }

    public abstract string ToValueString();

    internal bool SaveUnder(string storageKey) => SaveUnder(EncPlayerPrefs.Enc.EntryOf(storageKey));

    internal bool SaveUnder(EncPlayerPrefs.Enc.Entry entry)
    {
        if (DataEnable)
            EncPlayerPrefs.SetString(entry, StoredText);
        return DataEnable;
    }

    /// <summary>The value as the store holds it, the same in every culture.</summary>
    protected abstract string StoredText { get; }

    /// <summary>Takes the value from its stored text; false for a text of another kind, which changes nothing.</summary>
    protected abstract bool Parse(string text);

    protected abstract void Read(ILegacyReader reader, string tag);

    protected abstract void Write(ILegacyWriter writer, string tag);

    /// <summary>Assigns the value's state; a change of a registered value is one for the next save to write.</summary>
    private protected void Assign<T>(ref T field, T value)
    {
        if (DataEnable && !EqualityComparer<T>.Default.Equals(field, value))
            SavedChanges.Note();
        (field, IsSet) = (value, true);
    }

    private protected static TValue Registered<TValue>(TValue value, string key, DataValueController? ctl)
        where TValue : DataValue
    {
        value.InitData(key, ctl);
        return value;
    }
}
