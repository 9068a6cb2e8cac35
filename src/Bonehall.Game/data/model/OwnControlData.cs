namespace Bonehall.Game;

/// <summary>
/// A list of things the player owns. An entry's id is its place in the list, and a load builds the entries that were saved.
/// </summary>
public class OwnControlData<T> : ControlData<OwnData<T>> where T : InfoData, IOwnTargetSave
{
    public OwnControlData(int id) : base(id) => EquipIdx = IntValue.CreateData(0, "EquipIdx", _dtCtl);

    /// <summary>The entry that counts as equipped when no other is.</summary>
    public OwnData<T>? Default { get; set; }

    /// <summary>Makes the owned record for a stored id. It must be set before a load.</summary>
    public Func<int, T?>? OnCreateTarget { get; set; }

    public CollectionControlData? Collection { get; set; }

    public IntValue EquipIdx { get; }

    private protected override string LogName => "OwnControlData";

    public static new OwnControlData<T> Create(int id, string classId)
    {
        var list = new OwnControlData<T>(id);
        list.InitData(classId, Constants.DATA_PASS, id);
        return list;
    }

    public static new OwnControlData<T> CreateRelation(int id, Data parent, string prefix2)
    {
        var list = new OwnControlData<T>(id);
        list.InitRelation(parent, prefix2);
        return list;
    }

    public void Add(OwnData<T> dt, bool isCollection = true, bool isUpdateIdx = true)
    {
        List.Add(dt);
        dt.Parent = this;
        dt.Info.Type = InformationType.NEW;
        dt.OnUpdate += OnUpdateData;
        if (isCollection)
            Collection?.Add(dt.Target.Id, isUpdateIdx);
        Changed(isUpdateIdx);
    }

    public bool Remove(OwnData<T> dt, bool isUpdateIdx = true)
    {
        List.Remove(dt);
        dt.Parent = null;
        dt.OnUpdate -= OnUpdateData;
        Changed(isUpdateIdx);
        return true;
    }

    public void AddLimitCount(int cnt)
    {
        LimitCount += cnt;
        OnUpdateData(this);
    }

    public OwnData<T>? GetOwn(int id) => Get(id);

    public T? GetByTargetId(int id)
    {
        foreach (var own in List)
            if (own.Target.Id == id)
                return own.Target;
        return null;
    }

    public OwnData<T>? GetByTarget(T target) => List.Find(own => own.Target == target);

    public OwnData<T>? GetEquip() => GetOwn(EquipIdx.Value) ?? Default;

    public void SetEquip(OwnData<T>? own)
    {
        if ((own ?? Default) is { } equipped)
            EquipIdx.Value = equipped.Id;
    }

    /// <summary>Numbers the entries by their places; the equipped one stays equipped.</summary>
    public void UpdateIdx()
    {
        var equipped = GetEquip();
        for (int i = 0; i < List.Count; i++)
            List[i].Id = i;
        SetEquip(equipped);
    }

    protected override void SaveInner(string fileName)
    {
        UpdateIdx();
        base.SaveInner(fileName);
    }

    private protected override void LoadChildren(Action<OwnData<T>> load)
    {
        for (int i = 0; i < _listCnt.Value; i++)
        {
            if (i == List.Count)
                List.Add(OwnData<T>.Create(null));
            var own = List[i];
            (own.Id, own.Parent) = (i, this);
            // Loading replaces the target, and the update event is the target's.
            own.OnUpdate -= OnUpdateData;
            load(own);
            own.OnUpdate += OnUpdateData;
        }
    }

    private protected void Changed(bool isUpdateIdx)
    {
        if (isUpdateIdx)
            UpdateIdx();
        OnUpdateData(this);
    }
}
