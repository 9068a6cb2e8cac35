using System.Diagnostics.CodeAnalysis;

namespace Bonehall.Game;

/// <summary>The base of every record: it owns saved values and decides the prefix of their keys.</summary>
public class Data : IVarId
{
    private static readonly Action<Data> Nothing = _ => { };

    protected readonly DataValueController _dtCtl;
    protected string _prefix = Constants.DATA_FILE;
    private string _filePass = "";
    private bool _isInit;
    private int _id;

    public Data() => _dtCtl = DataValueController.Create(this);

    /// <summary>Once the record has its place, the id is part of its keys, and a new one is a change to save.</summary>
    public virtual int Id
    {
        get => _id;
        set
        {
            if (_isInit)
                SavedChanges.Assign(ref _id, value);
            else
                _id = value;
        }
    }

    public bool IsPrefixId { get; set; } = true;

    public string FileName { get; set; } = "";

    public virtual string Prefix => IsPrefixId ? $"{_prefix}_{Id}" : _prefix;

    public virtual bool IsRelease => true;

    /// <summary>The update event. It is never null, so anyone may raise it with <c>OnUpdate(record)</c>.</summary>
    [AllowNull]
    public virtual Action<Data> OnUpdate { get; set => field = value ?? Nothing; } = Nothing;

    public static T GetVars<T>(IVarId targetDt, ILegacyReader reader, string id, T def) =>
        reader.Read(targetDt.CreateVarId(id), def);

    public static void SetVars<T>(IVarId targetDt, ILegacyWriter writer, string id, T value) =>
        writer.Write(targetDt.CreateVarId(id), value);

    public T GetVars<T>(ILegacyReader reader, string id, T def) => GetVars(this, reader, id, def);

    public void SetVars<T>(ILegacyWriter writer, string id, T value) => SetVars(this, writer, id, value);

    /// <summary>Makes this a top-level record.</summary>
    public void InitData(string classId, string filePass, int id)
    {
        InitRelationData(classId, id);
        (FileName, _filePass) = (classId, filePass);
    }

    /// <summary>Makes this a child record; the class id is the parent's prefix with a suffix.</summary>
    public void InitRelationData(string classId, int id) => (Id, _prefix, _isInit) = (id, classId, true);

    public void SetPrefix(string prefix, bool isPrefixId) => (_prefix, IsPrefixId) = (prefix, isPrefixId);

    public virtual string CreateVarId(string key) => $"{Prefix}_{key}";

    public virtual string GetFileName(bool isPrefs)
    {
        if (!_isInit)
            Log.Error($"Data「{GetType().Name}」の初期化が行われていません。");
        return isPrefs ? $"{FileName}_{Id}" : $"0/{FileName}_{Id}.dat";
    }

    /// <summary>Holds the legacy password: never log it.</summary>
    public string GetFileSetting() => $"{GetFileName(false)}?encrypt=true&encryptiontype=obfuscate&password={_filePass}";

    protected static void LogDebug(string message)
    {
        if (DataManager.IsDebug)
            Log.Info(message);
    }

    protected IntValue CreateSecurityId(int value = 0) => IntValue.CreateData(value, DataValueController.SecurityIdKey, _dtCtl);

    /// <summary>
    /// Reads from the store when it holds a save, else from this record's legacy file. False when there is neither.
    /// </summary>
    protected bool LoadFromSource(Action<string> fromStore, Action<ILegacyReader> fromLegacyFile)
    {
        if (DataManager.Instance.IsPrefsSave)
        {
            fromStore(GetFileName(true));
            return true;
        }
        if (!Platform.Current.LegacyFiles.Exists(GetFileName(false)))
            return false;
        using var reader = Platform.Current.LegacyFiles.Open(GetFileSetting());
        fromLegacyFile(reader);
        return true;
    }

    /// <summary>Loads a top-level record's own values; the name heads its line in the debug log.</summary>
    protected bool LoadValues(string logName) => LoadFromSource(fileName => _dtCtl.Load(fileName), reader =>
    {
        _dtCtl.Load(reader);
        LogDebug($"{logName}: データを読み込みました。");
    });

    protected void SaveValues(string logName)
    {
        _dtCtl.Save(GetFileName(true));
        LogDebug($"{logName}: データを保存しました。");
    }
}
