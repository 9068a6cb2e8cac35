/*
 * Holds the player's state and ties it to the save. The constructor creates the saved values with
 * their names and the shared _dtCtl, builds one item per ItemId, and has PlayerMaster set what
 * follows from the level. Load reads the values back and runs PlayerMaster again; Save writes the
 * values first and then the items. CreateNext builds a separate PlayerData for another level, and
 * SetData copies another player's stamina into this one.
 */
namespace Bonehall.Game;

/// <summary>The player: level, stamina, power rate, the running spotlight and the six items.</summary>
public sealed class PlayerData : LevelData<PlayerData>, ISave, ISecurityData
{
    private const int StaminaMin = 10, StaminaMax = 200, DoubleRateLevel = 10, TripleRateLevel = 20;

    private PlayerData(int id, int level) : base(level)
    {
        InitData(Constants.DATA_FILE_PLAYER, Constants.DATA_PASS, id);
        SecurityId = CreateSecurityId();
        Stamina.Clamp(StaminaMin, StaminaMax);
        DigRate = EnumValue<PowerRate>.CreateData(PowerRate.SINGLE, "DigRate", _dtCtl);
        DigRateInfoType = EnumValue<InformationType>.CreateData(InformationType.NEW, "DigRateInfoType", _dtCtl);
        Level.InitData("Level", _dtCtl);
        Level.Max = DataManager.PlayerLvMax;
        LightSecLeft = FloatValue.CreateData(-1, "LightSecLeft", _dtCtl);
        LightDispId = IntValue.CreateData(-1, "LightDispId", _dtCtl);
        ItemList = [.. Enum.GetValues<ItemId>().Select(item => ItemData.CreateRelation(item, 1, this))];
        PlayerMaster.SetData(this, Level.Value);
    }

    public IntValue SecurityId { get; }

    public Action<PlayerData>? OnLevelup { get; set; }

    /// <summary>What a dig starts with. It follows from the level and is not saved.</summary>
    public IntValue Stamina { get; } = IntValue.Create(StaminaMin);

    public EnumValue<PowerRate> DigRate { get; }

    public EnumValue<InformationType> DigRateInfoType { get; }

    /// <summary>−1 while no spotlight runs.</summary>
    public FloatValue LightSecLeft { get; }

    /// <summary>The display in the spotlight, or −1.</summary>
    public IntValue LightDispId { get; }

    public List<ItemData> ItemList { get; }

    /// <summary>
    /// Level 9 gives false and level 10 true; from level 20 the triple rate is released as well.
    /// </summary>
    public bool IsDigRate2Release => Level.Value >= DoubleRateLevel;

    public bool IsDigRate3Release => Level.Value >= TripleRateLevel;

    /// <summary>
    /// Both the idle −1 and a countdown at exactly 0 count as no light.
    /// </summary>
    public bool IsLightItem => LightSecLeft.Value > 0;

    public static PlayerData Create(int id, int level) => new(id, level);

    public ItemData GetItem(ItemId id) =>
        GetItem((int)id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such item.");

    /// <summary>
    /// Null for an id that no item carries, where the overload by ItemId throws.
    /// </summary>
    public ItemData? GetItem(int id)
    {
        foreach (var item in ItemList)
            if (item.Id == id)
                return item;
        return null;
    }

    public override PlayerData CreateNext(int level) => WithSameCap(Create(Id, level));

    /// <summary>
    /// Expects a PlayerData: any other LevelData fails the cast, after the base call has already
    /// run.
    /// </summary>
    public override void SetData(LevelData dt)
    {
        base.SetData(dt);
        Stamina.Value = ((PlayerData)dt).Stamina.Value;
    }

    public void Load()
    {
        LoadValues(nameof(PlayerData));
        if (DataManager.Instance.IsPrefsSave)
            ItemList.ForEach(item => item.RelationLoad(GetFileName(true)));
        // The loaded level may differ from the one the constructor used, and stamina is not saved,
        // so it must be derived again.
        PlayerMaster.SetData(this, Level.Value);
    }

    public void Save()
    {
        SaveValues(nameof(PlayerData));
        ItemList.ForEach(item => item.RelationSave(GetFileName(true)));
    }
}
