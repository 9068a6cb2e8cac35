/*
 * Holds the state of one museum, and adds and looks up its stands, cleaners and owned fossils. The
 * constructor ties the values and child lists to the museum's id; a load then fills them, lets
 * MuseumMaster set what follows from the level, and hands the file on to the lists. A stand is
 * kept in two places: in the default or the custom list, which saves it, and in its room, through
 * which lookups go. AddDisplay keeps both in step, so rooms have to exist before their stands.
 */
namespace Bonehall.Game;

/// <summary>
/// All that the player has built and collected in one museum: its level, fossils, displays, rooms and cleaners.
/// </summary>
public sealed partial class MuseumData : LevelData<MuseumData>, IRelationSave
{
    private const int VisitorsPerMinute = 20;
    private const int VisitorCntMax = 999999;
    /// <summary>
    /// GetGoldUnit multiplies this by the number of released rooms: three give 3000, none gives 0.
    /// </summary>
    private const int GoldUnitPerRoom = 1000;
    /// <summary>
    /// GetFossilLengthMax counts only released stands in the default list, and holds the product
    /// between 5 and 50: one stand gives 3, raised to 5; four give 12; seventeen give 51, cut to
    /// 50.
    /// </summary>
    private const int FossilsPerStand = 3;

    private readonly ControlData<DisplayData> _display1;
    private readonly CustomDisplayControlData _display2;

    /// <summary>The money drops of saves from when the museum had one room.</summary>
    private readonly StringValue _goldListStr;

    private MuseumData(int id, int level, MuseumControlData parent) : base(level)
    {
        Parent = parent;
        InitRelationData(parent.Prefix + "_list", id);
        Fossil = OwnControlData<FossilData>.CreateRelation(1, this, "fossil");
        Fossil.OnCreateTarget = FossilData.Create;
        _display1 = ControlData<DisplayData>.CreateRelation(1, this, "disp");
        // Both stand lists are named "disp"; the numbers 1 and 2 tell them apart.
        _display2 = CustomDisplayControlData.CreateRelation(2, this, "disp");
        Floor = ControlData<FloorData>.CreateRelation(1, this, "floor");

        Level.InitData("Level", _dtCtl);
        Level.Max = DataManager.MuseumLvMax;
        VistorCnt = LongValue.CreateData(0, "VisitorCnt", _dtCtl);
        VistorCnt.Max = VisitorCntMax;
        LightInfoType = EnumValue<InformationType>.CreateData(InformationType.NEW, "LightInfoType", _dtCtl);
        LayoutInfoType = EnumValue<InformationType>.CreateData(InformationType.NEW, "LayoutInfoType", _dtCtl);
        _goldListStr = StringValue.CreateData("", "GoldListStr", _dtCtl);
        VisitorNum.ValueFormatString = "";
        // PrepareLoad repeats this call after a load, since the saved level may differ from the
        // one given here.
        MuseumMaster.SetData(this, level);
    }

    public MuseumControlData Parent { get; }

    /// <summary>Visitors a minute: the value, raised by its percent part.</summary>
    public IntValue VisitorNum { get; private set; } = IntValue.Create(VisitorsPerMinute);

    public OwnControlData<FossilData> Fossil { get; }

    /// <summary>The rooms.</summary>
    public ControlData<FloorData> Floor { get; }

    /// <summary>
    /// A plain list, so RelationLoad and RelationSave call each cleaner themselves. A cleaner has
    /// to be in it before the load to get its saved values.
    /// </summary>
    public List<CleanerData> CleanerList { get; } = [];

    public LongValue VistorCnt { get; }

    public EnumValue<InformationType> LightInfoType { get; }

    public EnumValue<InformationType> LayoutInfoType { get; }

    /// <summary>The display whose status dialog is open.</summary>
    public DisplayData? SelectedDisplay { get; set; }

    /// <summary>
    /// One room speaks for each floor, and a room that is not in Floor counts as not released.
    /// </summary>
    public bool IsFloor0Release => IsFloorRelease(RoomId.ID_1);
    public bool IsFloor1Release => IsFloorRelease(RoomId.ID_4);
    public bool IsFloor2Release => IsFloorRelease(RoomId.ID_7);
    public bool IsFloor3Release => IsFloorRelease(RoomId.ID_10);
    public bool IsFloor4Release => IsFloorRelease(RoomId.ID_13);
    public bool IsFloorB1Release => IsFloorRelease(RoomId.ID_101);

    public bool IsStand5Release => GetDisplay(DisplayId.ID_701) is { IsRelease: true };

    /// <summary>
    /// Light and layout need their room to be complete, while the floors above ask only for its
    /// release.
    /// </summary>
    public bool IsLightRelease => GetFloor(RoomId.ID_3) is { IsComplete: true };

    public bool IsLayoutRelease => GetFloor(RoomId.ID_6) is { IsComplete: true };

    public bool IsItemRelease => DataManager.Instance.Collection.GetCompCntAll() > 1;

    public static MuseumData Create(int id, int level, MuseumControlData parent) => new(id, level, parent);

    public FloorData? GetFloor(int roomId) => Floor.Get(roomId);

    public FloorData? GetFloor(RoomId roomId) => GetFloor((int)roomId);

    public bool IsFloorRelease(int roomId) => GetFloor(roomId) is { IsRelease: true };

    public bool IsFloorRelease(RoomId roomId) => IsFloorRelease((int)roomId);

    /// <summary>
    /// The room is worked out from the id, and then asked for the stand. The result is null if
    /// there is no such room.
    /// </summary>
    public DisplayData? GetDisplay(int dispId)
    {
        DisplayData.GetDispIdDetail(dispId, out int roomId, out _, out _);
        return GetFloor(roomId)?.GetDisplay(dispId);
    }

    public DisplayData? GetDisplay(DisplayId dispId) => GetDisplay((int)dispId);

    /// <summary>The displays of the layouts in force, room by room.</summary>
    public IReadOnlyList<DisplayData> GetAllDisplayList() => [.. Floor.List.SelectMany(room => room.DisplayList)];

    public OwnData<FossilData>? GetFossil(int ownId) => Fossil.GetOwn(ownId);

    public CleanerData? GetCleaner(int id) => CleanerList.Find(cleaner => cleaner.Id == id);

    public CleanerData? GetCleaner(CleanerId id) => GetCleaner((int)id);

    /// <summary>What a prize of gold is measured in.</summary>
    public int GetGoldUnit() => GoldUnitPerRoom * Floor.List.Count(room => room.IsRelease);

    /// <summary>How many fossils of a stand type the player may own.</summary>
    public int GetFossilLengthMax(StandType type) =>
        Math.Clamp(FossilsPerStand * _display1.List.Count(display => display.StandType == type && display.IsRelease), 5, 50);

    /// <summary>
    /// Parses the old one-room drops, not those that the rooms hold. MigrateMoney copies the text
    /// to room ID_1 if that has none, and RelationSave blanks it.
    /// </summary>
    public List<MoneyEntity> GetMoneyEtList() => MoneyEntity.ParseList(_goldListStr.Value);

    /// <summary>
    /// The merge starts from NONE, which is also the result when there are no cleaners.
    /// </summary>
    public InformationType GetCleanerInfoType() =>
        CleanerList.Select(cleaner => cleaner.Info.Type).Aggregate(InformationType.NONE, Information.Merge);

    /// <summary>The badges of the museum, the player and the tools as one.</summary>
    public InformationType GetCommonInfoType() => DataManager.Instance.Tool.List.Select(tool => tool.Info.Type)
        .Aggregate(Information.Merge(Info.Type, DataManager.Instance.Player.Info.Type), Information.Merge);

    public override LevelData CreateNext(int level) => WithSameCap(Create(Id, level, Parent));

    public override void SetData(LevelData dt)
    {
        base.SetData(dt);
        // The IntValue object itself is taken over, not just its number, so both records share it
        // afterwards.
        VisitorNum = ((MuseumData)dt).VisitorNum;
    }

    public DisplayData AddDisplay(int dispId, StandType type)
    {
        DisplayData.GetDispIdDetail(dispId, out int roomId, out _, out bool isDefault);
        var container = isDefault ? _display1 : _display2;
        var display = DisplayData.Create(dispId, roomId, type, container);
        container.List.Add(display);
        GetFloor(roomId)!.AddDisplayInner(display, isDefault);
        return display;
    }

    public CleanerData AddCleaner(CleanerId cleanerId, int roomId)
    {
        var cleaner = CleanerData.CreateRelation((int)cleanerId, 0, this);
        CleanerList.Add(cleaner);
        // If the room is missing, the cleaner is still listed and returned, but no room knows of
        // it.
        GetFloor(roomId)?.SetCleanerInner(cleaner);
        return cleaner;
    }

    public OwnData<FossilData> AddFossil(int fossilId, bool isCollection = true)
    {
        var own = OwnData<FossilData>.Create(FossilData.Create(fossilId));
        Fossil.Add(own, isCollection, isUpdateIdx: true);
        return own;
    }

    public void AddVisitor(int cnt)
    {
        VistorCnt.Value += cnt;
        // Comes after the count is raised, so that the achievement is synced with the new total.
        DataManager.Instance.Achievement.GetById(AchievementId.ID_2003)?.SyncScore();
    }

    public void UpdateCleanerRelease(bool isNew) => CleanerList.ForEach(cleaner => cleaner.UpdateRelease(isNew));
}
