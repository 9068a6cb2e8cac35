/*
 * Groups child records under one parent so that they load, save and report their state together. A
 * list is either top-level, with Load and Save using its own file name, or nested, with the
 * Relation methods using the name its container passes. Both routes end in LoadInner and
 * SaveInner, which handle the list's own values before the children. Children must already be in
 * List before loading, because loading fills them in and creates none.
 */
namespace Bonehall.Game;

/// <summary>
/// A record that holds a list of child records and saves them with itself. It loads only the children that it was built with.
/// </summary>
public class ControlData<T> : InfoData, ISave, ISecurityData, IRelationSave where T : Data, IRelationSave
{
    /// <summary>
    /// Refreshed from List.Count on each save; loading here does not use it to size the list.
    /// </summary>
    protected readonly IntValue _listCnt;
    protected string _prefix2 = "";

    public ControlData(int id)
    {
        // Set before initialisation, so it is a plain assignment and not a change to save.
        Id = id;
        SecurityId = CreateSecurityId();
        _listCnt = IntValue.CreateData(0, "ListCnt", _dtCtl);
    }

    public IntValue SecurityId { get; }

    public Data? Parent { get; set; }

    public SavedList<T> List { get; } = [];

    /// <summary>
    /// Starts at 0, so until a subclass sets it a single child already puts the list over its
    /// limit.
    /// </summary>
    public int LimitCount { get; protected set; }

    public T? Selected { get; set; }

    public bool IsLimitOver => LimitCount < List.Count;

    /// <summary>
    /// A nested list puts its own suffix before the id: prefix "a", suffix "b" and id 3 give
    /// "a_b_3", or "a_b" when the id is left out.
    /// </summary>
    public override string Prefix =>
        _prefix2.Length == 0 ? base.Prefix : IsPrefixId ? $"{_prefix}_{_prefix2}_{Id}" : $"{_prefix}_{_prefix2}";

    public override bool IsRelease => List.Exists(child => child.IsRelease);

    public static ControlData<T> Create(int id, string prefix)
    {
        var list = new ControlData<T>(id);
        list.InitData(prefix, Constants.DATA_PASS, id);
        return list;
    }

    public static ControlData<T> CreateRelation(int id, Data parent, string prefix2)
    {
        var list = new ControlData<T>(id);
        list.InitRelation(parent, prefix2);
        return list;
    }

    public T? Get(int childId)
    {
        foreach (var child in List)
            if (child.Id == childId)
                return child;
        return null;
    }

    /// <summary>
    /// Takes the greatest type by enum value among the children, starting from ERROR when the list
    /// is over its limit. Children that are not InfoData have no say.
    /// </summary>
    public virtual void UpdateInfo()
    {
        var highest = IsLimitOver ? InformationType.ERROR : InformationType.NONE;
        foreach (var child in List)
            if (child is InfoData { Info.Type: var type } && type > highest)
                highest = type;
        Info.Type = highest;
    }

    public override bool ClearInfo(bool isUpate)
    {
        bool changed = false;
        // The children are told not to raise updates, so the list raises at most one for them all.
        // The |= operator still calls ClearInfo on every child after one has changed.
        foreach (var child in List.OfType<InfoData>())
            changed |= child.ClearInfo(false);
        if (!changed)
            return false;
        // Recomputed rather than set to NONE, because an exceeded limit still counts as an error
        // after the children are cleared.
        UpdateInfo();
        if (isUpate)
            OnUpdate(this);
        return true;
    }

    /// <summary>Passes a child's update on as the list's own.</summary>
    public virtual void OnUpdateData(Data dt)
    {
        UpdateInfo();
        OnUpdate(this);
    }

    public virtual void Load() => LoadFromSource(LoadInner, LoadInner);

    public virtual void Save()
    {
        SaveInner(GetFileName(true));
        LogDebug("GameData: データを保存しました。");
    }

    public virtual void RelationLoad(string fileName)
    {
        FollowParent();
        LoadInner(fileName);
    }

    public virtual void RelationLoad(ILegacyReader reader)
    {
        FollowParent();
        LoadInner(reader);
    }

    public virtual void RelationSave(string fileName)
    {
        FollowParent();
        SaveInner(fileName);
    }

    /// <summary>Nests this list in another record.</summary>
    protected void InitRelation(Data parent, string prefix2)
    {
        (Parent, _prefix2) = (parent, prefix2);
        // Copies the parent's prefix as it is now; FollowParent renews it before each nested load
        // or save.
        InitRelationData(parent.Prefix, Id);
    }

    protected virtual void LoadInner(string fileName) =>
        LoadList(() => _dtCtl.Load(fileName), child => child.RelationLoad(fileName), fileName);

    protected virtual void LoadInner(ILegacyReader reader) =>
        LoadList(() => _dtCtl.Load(reader), child => child.RelationLoad(reader), reader);

    protected virtual void SaveInner(string fileName)
    {
        // Must precede the save of the list's own values, or the old count would be written.
        _listCnt.Value = List.Count;
        _dtCtl.Save(fileName);
        foreach (var child in List)
            child.RelationSave(fileName);
        LogDebug($"{LogName}: データを保存しました。");
    }

    private protected virtual string LogName => "ControlData";

    private protected virtual void LoadChildren(Action<T> load) => List.ForEach(load);

    private void LoadList(Action loadValues, Action<T> loadChild, object source)
    {
        loadValues();
        LoadChildren(loadChild);
        LogDebug($"{LogName}: データを読み込みました。\n{source}");
    }

    /// <summary>
    /// The parent's prefix can contain its id, which may have changed since this list was nested.
    /// Without a parent the current prefix stays.
    /// </summary>
    private void FollowParent() => _prefix = Parent?.Prefix ?? _prefix;
}
