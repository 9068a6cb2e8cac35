/*
 * Holds a digging tool's saved level and favourite flag beside the strike shape, stamina cost and
 * price that ToolMaster works out from its id and level. The constructor registers the saved
 * values and then has ToolMaster fill in the rest. A load reads the saved values and fills in the
 * rest again, since shape and cost are not stored themselves.
 */
namespace Bonehall.Game;

/// <summary>A digging tool at a level. Level −1 is a tool on offer in the shop.</summary>
public sealed class ToolData : LevelData<ToolData>, IOwnTargetSave
{
    private const int MachineLevelMax = 3;

    private ToolData(int id, int level) : base(level)
    {
        InitRelationData("tool", id);
        Level.InitData("Level", _dtCtl);
        // The range has to include -1, which marks a tool on offer.
        Level.Clamp(-1, IsItem ? MachineLevelMax : DataManager.ToolLvMax);
        IsFavorite = BoolValue.CreateData(false, "IsFavorite", _dtCtl);
        ToolMaster.SetData(this, id, level);
    }

    /// <summary>The shape of its strike; without one it damages nothing.</summary>
    public BlockDirection? Direction { get; set; }

    public string Name { get; } = "ツルハシ";

    /// <summary>Stamina for one strike.</summary>
    public int Cost { get; set; } = 1;

    /// <summary>The number of the picture of its shape.</summary>
    public int ImgPattern { get; set; }

    public BoolValue IsFavorite { get; }

    /// <summary>The three damage numbers printed on that picture.</summary>
    public List<int> ImgPatternDamageList { get; } = [];

    /// <summary>
    /// Levels up to 10 give 1, 11 to 20 give 2 and higher ones 3: level 11 makes 20 / 10 = 2.
    /// </summary>
    public int IconId => Math.Clamp((Level.Value + 9) / 10, 1, 3);

    public bool IsItem => (ToolId)Id is ToolId.MACHINE_1 or ToolId.MACHINE_2;

    public static ToolData Create(int id, int level) => new(id, level);

    public static ToolData Create(ToolId id, int level) => new((int)id, level);

    public override ToolData CreateNext(int level) => WithSameCap(Create(Id, level));

    public override void SetData(LevelData dt)
    {
        base.SetData(dt);
        var other = (ToolData)dt;
        Cost = other.Cost;
        // The damages are copied first because SetShape empties its list before filling it, which
        // would lose them if both tools were the same object. The tree of cells is shared, not
        // copied.
        SetShape(other.Direction, other.ImgPattern, [.. other.ImgPatternDamageList]);
    }

    public void OwnLoad(string fileName, string classId) => Load(classId, () => _dtCtl.Load(fileName));

    public void OwnLoad(ILegacyReader reader, string classId) => Load(classId, () => _dtCtl.Load(reader));

    public void OwnSave(string fileName, string classId)
    {
        SetPrefix(classId, isPrefixId: false);
        _dtCtl.Save(fileName);
    }

    internal void SetShape(BlockDirection? direction, int imgPattern, params ReadOnlySpan<int> damages)
    {
        (Direction, ImgPattern) = (direction, imgPattern);
        ImgPatternDamageList.Clear();
        ImgPatternDamageList.AddRange(damages);
    }

    private void Load(string prefix, Action loadValues)
    {
        // The prefix goes first, as the values are looked up under keys built from it.
        SetPrefix(prefix, isPrefixId: false);
        loadValues();
        // Shape, cost and price have to follow the level just loaded. For tool 501 this draws a
        // new scatter.
        ToolMaster.SetData(this, Id, Level.Value);
    }
}
