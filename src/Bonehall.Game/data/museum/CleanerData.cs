/*
 * Tracks one room's cleaner as a level record whose cap is 0, and which therefore counts as
 * unreleased, until UpdateRelease finds the room with the same id complete. CleanerMaster supplies
 * the data for a level, and the badge travels through a saved value on load and save.
 */
namespace Bonehall.Game;

/// <summary>The record of a room's cleaner, who can be hired (level 1) once that room is complete.</summary>
public sealed class CleanerData : LevelData<CleanerData>
{
    public const int LV_MAX = 3;

    private readonly EnumValue<InformationType> _info;

    private CleanerData(int id, int level, Data parent) : base(level)
    {
        Parent = parent;
        InitRelationData(parent.Prefix + "_cleaner", id);
        Level.InitData("Level", _dtCtl);
        Level.Max = 0;
        IsOn = BoolValue.CreateData(true, "IsOn", _dtCtl);
        _info = EnumValue<InformationType>.CreateData(InformationType.NONE, "Info", _dtCtl);
        CleanerMaster.SetData(this, level);
    }

    public Data Parent { get; }

    public BoolValue IsOn { get; }

    public static CleanerData CreateRelation(int id, int level, Data parent) => new(id, level, parent);

    /// <summary>
    /// The constructor sets the cap to 0, so the detached next level has to be given this record's
    /// cap.
    /// </summary>
    public override LevelData CreateNext(int level) => WithSameCap(CreateRelation(Id, level, Parent));

    public void UpdateRelease(bool isNew)
    {
        // Once the cap is raised, later calls stop here; a first successful call with isNew false
        // therefore means no NEW badge from this method afterwards.
        if (Level.Max == LV_MAX || DataManager.Instance.Museum.Current.GetFloor(Id) is not { IsComplete: true })
            return;
        Level.Max = LV_MAX;
        if (isNew)
            Info.Type = InformationType.NEW;
    }

    public void RelationLoad()
    {
        if (!DataManager.Instance.IsPrefsSave)
            return;
        _dtCtl.Load(GetFileName(true));
        Info.Type = _info.Value;

        // The cap is still 0 here: it is raised after the load.
        CleanerMaster.SetData(this, Level.RawValue);
    }

    public void RelationSave()
    {
        _info.Value = Info.Type;
        SaveValues("CleanerData");
    }
}
