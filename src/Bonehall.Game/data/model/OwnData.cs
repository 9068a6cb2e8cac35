/*
 * Wraps an owned record as a numbered list entry that stores just the record's id and badge, while
 * the record writes its own values under the entry's prefix. A load reads the id, has the parent
 * list's OnCreateTarget build the record for it, and then lets that record load. Parent must be
 * set before a load or save, for the prefix derives from it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bonehall.Game;

/// <summary>An entry of an owned list. Its badge and its update event are those of the record that it wraps.</summary>
public sealed class OwnData<T> : InfoData, IRelationSave where T : InfoData, IOwnTargetSave
{
    private readonly IntValue _targetId;
    private readonly EnumValue<InformationType> _infoType;
    private T? _target;

    private OwnData(T? target)
    {
        _target = target;
        _targetId = IntValue.CreateData(0, "TargetId", _dtCtl);
        _infoType = EnumValue<InformationType>.CreateData(InformationType.NONE, "Info", _dtCtl);
    }

    public OwnControlData<T>? Parent { get; set; }

    /// <summary>Missing only while a load is building the entry.</summary>
    public T Target { get => _target!; set => SavedChanges.Assign(ref _target, value); }

    public override Information Info => _target?.Info ?? base.Info;

    public override bool IsRelease => Target.IsRelease;

    [AllowNull]
    public override Action<Data> OnUpdate
    {
        get => _target?.OnUpdate ?? base.OnUpdate;
        // Listeners attach to the target itself: with no target the assignment does nothing, and a
        // replaced target takes its listeners with it.
        set => _target?.OnUpdate = value;
    }

    public bool IsSell => true;

    public bool IsRemove => true;

    public bool IsEquip => Parent?.EquipIdx.Value == Id;

    public static OwnData<T> Create(T? target) => new(target);

    public OwnData<T>? GetNext() => Neighbour(1);

    public OwnData<T>? GetPrev() => Neighbour(-1);

    public bool Sell() => Parent?.Remove(this, isUpdateIdx: true) ?? false;

    public void RelationLoad(string fileName) => Load(() => _dtCtl.Load(fileName), target => target.OwnLoad(fileName, Prefix));

    public void RelationLoad(ILegacyReader reader) => Load(() => _dtCtl.Load(reader), target => target.OwnLoad(reader, Prefix));

    public void RelationSave(string fileName)
    {
        FollowParent();
        if (_target != null)
            (_targetId.Value, _infoType.Value) = (_target.Id, _target.Info.Type);
        _dtCtl.Save(fileName);
        _target?.OwnSave(fileName, Prefix);
    }

    private void Load(Action loadValues, Action<T> loadTarget)
    {
        FollowParent();
        loadValues();
        if (Parent!.OnCreateTarget is not { } create)
            return;
        _target = create(_targetId.Value) ?? throw new InvalidDataException($"{Prefix} holds the unknown id {_targetId.Value}.");
        loadTarget(_target);
        // Set after the record's own load, so that the badge stored with the entry has the last
        // word.
        _target.Info.Type = _infoType.Value;
    }

    /// <summary>
    /// The list renumbers its entries, so the prefix is renewed before each load and save;
    /// otherwise an entry moved from place 3 to 2 would still use the keys of place 3.
    /// </summary>
    private void FollowParent() => InitRelationData(Parent!.Prefix + "_list", Id);

    private OwnData<T>? Neighbour(int step) => Parent?.List.ElementAtOrDefault(Parent.List.IndexOf(this) + step);
}
