namespace Bonehall.Game;

/// <summary>The record of one room: its displays, layout, light colour and cleaner, and the money lying on its floor.</summary>
public sealed class FloorData : Data, IRelationSave
{
    private static readonly Vector2 MoneyTreeSize = new(340, 640);

    private readonly List<DisplayData> _disp1List = [];
    private readonly List<DisplayData> _disp2List = [];
    private readonly StringValue _layoutStr;

    /// <summary>
    /// Loaded from a snapshot: the next save stores the texts as they came, for the view still shows the old game.
    /// </summary>
    private bool _isReserveCloud;

    private FloorData(int id, Data parent)
    {
        Parent = parent;
        InitRelationData(parent.Prefix + "_list", id);
        GoldListStr = StringValue.CreateData("", "GoldListStr", _dtCtl);
        IsDefaultLayout = BoolValue.CreateData(true, "IsDefaultLayout", _dtCtl);
        _layoutStr = StringValue.CreateData("", "LayoutStr", _dtCtl);
        ColorId = IntValue.CreateData(MuseumMaster.LIGHT_COLOR_ID_DEF, "ColorId", _dtCtl);
        SetLayoutInner(null);
    }

    public Data Parent { get; }

    /// <summary>The money drops at the last save.</summary>
    public StringValue GoldListStr { get; }

    /// <summary>
    /// Lists the drops that lie in the room now. The room's view sets it once it has placed the saved ones; until then a save
    /// keeps those.
    /// </summary>
    public Func<IEnumerable<MoneyEntity>>? MoneySource { get; set; }

    public BoolValue IsDefaultLayout { get; }

    public IntValue ColorId { get; }

    /// <summary>The layout in force, which a save writes; it changes only through <see cref="SetLayoutInner"/>.</summary>
    public LayoutCreateEntity LayoutEntity
    {
        get;
        private set
        {
            field = value;
            SavedChanges.Note();
        }
    } = null!;

    public CleanerData Cleaner { get; set; } = null!;

    public QuadTreeCellList QuadTreeMoneyList { get => field ??= QuadTreeCellList.Create(Vector2.Zero, MoneyTreeSize); set; }

    public DisplayData FirstDisplayDef => _disp1List[0];

    public DisplayData EndDisplayDef => _disp1List[^1];

    /// <summary>The displays of the layout in force.</summary>
    public IReadOnlyList<DisplayData> DisplayList => IsDefaultLayout.Value ? _disp1List : _disp2List;

    public bool IsRoot => Id == (int)RoomId.ID_1;

    public override bool IsRelease => _disp1List is [{ IsRelease: true }, ..];

    public bool IsComplete => _disp1List is [.., { IsRelease: true }];

    public static FloorData Create(int id, Data parent) => new(id, parent);

    /// <summary>
    /// Takes a layout, or the default one for none, and returns the one in force. The museum sees to the displays.
    /// </summary>
    public LayoutCreateEntity SetLayoutInner(LayoutCreateEntity? layoutEt)
    {
        LayoutEntity = layoutEt is { IsDefault: false } ? layoutEt : DisplayLayoutMaster.GetDefaultEntity(Id);
        IsDefaultLayout.Value = LayoutEntity.IsDefault;
        LayoutEntity.UpdateNumber();
        LayoutEntity.UpdateDirection();
        return LayoutEntity;
    }

    public void SortDisplayList() => _disp2List.Sort((a, b) => a.Id - b.Id);

    public void ClearCustomDisplaysInner() => _disp2List.Clear();

    public void AddDisplayInner(DisplayData dispDt, bool isDefault) => (isDefault ? _disp1List : _disp2List).Add(dispDt);

    public void SetCleanerInner(CleanerData dt) => Cleaner = dt;

    public DisplayData? GetDisplay(int dispId) => Find(_disp1List, dispId) ?? Find(_disp2List, dispId);

    public List<MoneyEntity> GetMoneyEtList() => MoneyEntity.ParseList(GoldListStr.Value);

    public void RelationLoad(string fileName)
    {
        _dtCtl.Load(fileName);
        LayoutCreateEntity? layout = null;
        if (!IsDefaultLayout.Value && _layoutStr.Value != "")
            (layout = LayoutCreateEntity.Create(Id, false)).SetDataString(_layoutStr.Value);
        SetLayoutInner(layout);
        _isReserveCloud |= DataManager.Instance.DataType == DataType.CLOUD;
    }

    public void RelationLoad(ILegacyReader reader) => _dtCtl.Load(reader);

    public void RelationSave(string fileName)
    {
        if (!_isReserveCloud)
        {
            _layoutStr.Value = IsDefaultLayout.Value ? "" : LayoutEntity.GetDataString();
            if (MoneySource != null)
                GoldListStr.Value = string.Join(MoneyEntity.LINE_STR, MoneySource().Select(money => money.GetCsvString()));
        }
        _isReserveCloud &= EncPlayerPrefs.IsDryRun;
        _dtCtl.Save(fileName);
    }

    private static DisplayData? Find(List<DisplayData> displays, int dispId)
    {
        foreach (var display in displays)
        {
            if (display.Id == dispId)
                return display;
        }
        return null;
    }
}
