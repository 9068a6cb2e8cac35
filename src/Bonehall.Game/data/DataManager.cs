namespace Bonehall.Game;

/// <summary>How the load at start-up ended.</summary>
public enum DataManagerStatus { INIT, SUCCESS, FAILED }

/// <summary>The root of all saved state: it owns the top-level records, and loads and saves them in a fixed order.</summary>
public sealed partial class DataManager : IDisposable
{
    public const string KEY_IS_PREFS_SAVE = "IsPrefsSave";
    private const int IntersAdsSeconds = 300;

    private static DataManager? _instance, _backup;

    static DataManager() =>
        Runtime.Stopped += () => (_instance, _backup, Status, IsDebug) = (null, null, DataManagerStatus.INIT, false);

    private DataManager()
    {
        GoldAmount.AmountValue.Max = GoldAmountMax;
        GoldAmount.OnAmountString = gold => Utils.GetScoreString(gold, 5, true);
        GemAmount.AmountValue.Max = GEM_AMOUNT_MAX;
        foreach (var museum in Museum.List)
            museum.Fossil.Collection = Collection;

        (int Id, ISecurityData Record, bool IsNecessary)[] guarded =
        [
            (1, Game, false), (99, Network, false), (3, Museum, true), (4, Player, false), (5, Tool, false),
            (7, GoldAmount, true), (11, Collection, true), (33, PlayTime, false), (34, IntersAdsTime, false),
            (35, RewardAdsTime, false),
        ];
        foreach (var (id, record, isNecessary) in guarded)
            Security.Add(id, record, isNecessary);
    }

    public static DataManager Instance => _instance ??= new DataManager();

    public static DataManagerStatus Status { get; set; }

    /// <summary>Turns on each record's own load and save lines.</summary>
    public static bool IsDebug { get; set; }

    /// <summary>The data comes from the store or a snapshot, not from legacy files.</summary>
    public bool IsPrefsSave { get; private set; }

    public bool SaveEnable { get; set; }

    public DataType DataType { get; set; }

    public SecurityControlData Security { get; } = SecurityControlData.Create();

    public GameData Game { get; } = new();

    public NetworkData Network { get; } = new();

    public LongAmountData GoldAmount { get; } = LongAmountData.Create(1);

    public LongAmountData GemAmount { get; } = LongAmountData.Create(2);

    public ShopControlData ShopBuy { get; } = ShopControlData.Create(ShopType.PURCHASE);

    public TimeData PlayTime { get; } = TimeData.Create(1, 0);

    public TimeData IntersAdsTime { get; } = TimeData.Create(11, IntersAdsSeconds);

    public TimeData RewardAdsTime { get; } = TimeData.Create(12, 0);

    public PlayerData Player { get; } = PlayerData.Create(1, 0);

    public ToolControlData Tool { get; } = ToolControlData.Create(1, "tool");

    public MuseumControlData Museum { get; } = MuseumControlData.Create();

    public CollectionControlData Collection { get; } = CollectionControlData.Create(1);

    public AchievementControlData Achievement { get; } = AchievementControlData.Create(1);

    // The two halves of a load or save; the migration of old ids comes between them.
    private ISave[] LeadingRecords => [GoldAmount, GemAmount, Game];

    private ISave[] TrailingRecords =>
        [Network, Museum, Player, Tool, Collection, Achievement, PlayTime, IntersAdsTime, RewardAdsTime];

    public static void RemoveInstance()
    {
        _instance?.StopTimers();
        _instance = null;
    }

    public void Dispose()
    {
        RemoveInstance();
        _backup?.StopTimers();
        _backup = null;
    }

    /// <summary>
    /// False when the legacy files failed their check. Whatever cannot be read throws, and so does a snapshot that lacks
    /// anything that a save writes.
    /// </summary>
    public bool Load(DataType type = DataType.BASE)
    {
        if (type == DataType.CLOUD)
            RequireOurs(CloudList);
        (DataType, MissingFromCloud) = (type, 0);
        try
        {
            DataValueController.ClearLog();
            IsPrefsSave |= type == DataType.CLOUD || EncPlayerPrefs.HasKey(KEY_IS_PREFS_SAVE);
            if (!IsPrefsSave)
                EncPlayerPrefs.RequireOwnKeys();
            if (type == DataType.BASE)
                RequireWholeSave();
            LoadRecords();
            RequireWhole();
        }
        finally
        {
            DataType = DataType.BASE;
        }

        if (!IsPrefsSave)
            Security.UpdateCheck();
        bool isSound = IsPrefsSave || Security.CheckHash != SecurityStatus.FALSE;
        Log.Info($"DataManager({(IsPrefsSave ? "Prefs" : "ファイルデータ")}): データを読み込みました。");
        Log.Info(isSound ? "□データは正常です。" : "■欠損データがある可能性があります。");
        return isSound;
    }

    /// <summary>A CLOUD save fills a fresh snapshot; it neither marks the store as holding a save nor flushes it.</summary>
    public void Save(DataType type = DataType.BASE)
    {
        if (!SaveEnable)
        {
            Log.Info("DataManager: SaveEnableが許可されていないため、Save出来ませんでした。");
            return;
        }
        if (type == DataType.CLOUD)
            ClearCloud();
        DataValueController.ClearLog();
        SaveRecords();
        DataType = DataType.BASE;
        if (type == DataType.CLOUD)
            return;
        EncPlayerPrefs.SetString(KEY_IS_PREFS_SAVE, "1");
        EncPlayerPrefs.Save();
        NoteSaved(isWritten: true);
        // The routine saves that follow, one every few seconds while the museum earns, would drown the log.
        if (SavesWritten == 1)
            Log.Info("DataManager: データを保存しました。");
    }

    private void SaveRecords()
    {
        foreach (var record in LeadingRecords.Concat(TrailingRecords))
            record.Save();
    }

    private void LoadRecords()
    {
        if (!IsPrefsSave)
            Security.Load();
        foreach (var record in LeadingRecords)
            record.Load();
        // A save that has the new ids must find them in the records as built, or its keys would not match.
        if (Game.IsVer1_1_0.Value)
            Upgrade1_1_0();
        foreach (var record in TrailingRecords)
            record.Load();
        PlayTime.UpdateLastTime();
        Upgrade1_1_0();
        Upgrade1_8_0();
        Achievement.SyncScore();
        _seenFloors = ReleasedFloors;
        SyncData();
        FossilMaster.SetCollectionForPieceData(Collection);
        // What the load itself assigned is what the store holds.
        NoteSaved(isWritten: false);
    }

    private void StopTimers()
    {
        Game.Cpm.Dispose();
        foreach (var timer in (TimeData[])[PlayTime, IntersAdsTime, RewardAdsTime])
            timer.Dispose();
    }
}
