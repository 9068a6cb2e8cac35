using System.Text;

namespace Bonehall.Game;

/// <summary>The saved values of one record, loaded and saved in the order in which they were registered.</summary>
public sealed class DataValueController
{
    /// <summary>The key of the counter that only legacy files hold.</summary>
    public const string SecurityIdKey = "SecurityId";

    private const string TransferIdKey = "TransferId";

    private static readonly StringBuilder LoadListing = new(), SaveListing = new();

    private readonly IVarId _targetDt;
    private readonly List<DataValue> _list = [];

    // The store's entries of the values at the last save, good for as long as the list, the record's prefix and the
    // configured keys stay the same; none for the values that are never written.
    private EncPlayerPrefs.Enc.Entry?[] _entries = [];
    private string? _keyStem;
    private object? _entriesCipher;

    private DataValueController(IVarId dt) => _targetDt = dt;

    /// <summary>
    /// What the last full load read. Collected only under <see cref="DataManager.IsDebug"/>, to keep loads and saves cheap.
    /// </summary>
    public static string LoadLog => LoadListing.ToString();

    public static string SaveLog => SaveListing.ToString();

    public static DataValueController Create(IVarId dt) => new(dt);

    public static void ClearLog()
    {
        LoadListing.Clear();
        SaveListing.Clear();
    }

    public void Add(DataValue val)
    {
        if (!_list.Contains(val))
            _list.Add(val);
        _keyStem = null;
    }

    public void Remove(DataValue val)
    {
        _list.Remove(val);
        _keyStem = null;
    }

    /// <summary>Keys come from the record's prefix alone; the file name plays no part in them.</summary>
    public void Load(string fileName, bool isLog = true)
    {
        var listing = Begin(LoadListing, isLog, "[Prefs] ");
        foreach (var value in _list)
            if (value.Load(_targetDt, ""))
                Complete(value, value.OnLoadComplete, listing);
    }

    public void Load(ILegacyReader reader, bool isLog = true)
    {
        var listing = Begin(LoadListing, isLog, "");
        foreach (var value in _list)
            if (value.Load(_targetDt, reader))
                Complete(value, value.OnLoadComplete, listing, indent: "  ");
    }

    public void Save(string fileName, bool isLog = true)
    {
        var listing = Begin(SaveListing, isLog, "[Prefs] ");
        string stem = _targetDt.CreateVarId("");
        if (stem != _keyStem || _entriesCipher != EncPlayerPrefs.Enc.KeysInUse)
        {
            _entries = [.. _list.Select(value =>
                value.Key == SecurityIdKey ? null : EncPlayerPrefs.Enc.EntryOf(_targetDt.CreateVarId(value.Key)))];
            (_keyStem, _entriesCipher) = (stem, EncPlayerPrefs.Enc.KeysInUse);
        }
        for (int i = 0; i < _list.Count; i++)
            if (_entries[i] is { } entry && _list[i].SaveUnder(entry))
                Complete(_list[i], _list[i].OnSaveComplete, listing);
    }

    private StringBuilder? Begin(StringBuilder listing, bool isLog, string source) =>
        isLog && DataManager.IsDebug ? listing.Append($"\n{source}{_targetDt.GetType().Name} (id: {_targetDt.Id})\n") : null;

    private void Complete(DataValue value, Action? callback, StringBuilder? listing, string indent = "")
    {
        callback?.Invoke();
        // Whoever knows the transfer id can fetch the save.
        listing?.Append(
            $"{indent}{_targetDt.CreateVarId(value.Key)}: {(value.Key == TransferIdKey ? "***" : value.ToValueString())}\n");
    }
}
