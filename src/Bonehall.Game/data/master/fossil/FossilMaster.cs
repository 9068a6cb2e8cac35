using System.Collections.Concurrent;
using System.Text.Json.Serialization;

namespace Bonehall.Game;

/// <summary>The authored description of one fossil, and the lookups that go by fossil id.</summary>
public sealed partial class FossilMaster : MasterBase
{
    public const string RSC_FMT_STR = "Master/Fossil/FossilMaster_{0}";

    private const int DefaultDropGold = 10;

    // Masters never change, so each is parsed once, however many records are filled from it.
    private static readonly ConcurrentDictionary<int, FossilMaster?> Loaded = [];

    /// <summary>The ids of the whole catalogue, in ascending order.</summary>
    public static IReadOnlyList<int> Ids { get; } = [.. Enum.GetValues<FossilId>().Select(id => (int)id).Where(id => id >= 1000)];

    public int Id { get; init; }

    /// <summary>For the authors; the player sees the fossil's term.</summary>
    public string Name { get; init; } = "";

    public int PartCnt { get; init; }

    [JsonIgnore]
    public SpriteAtlas? Atlas { get; init; } = new();

    public List<FossilPartMaster> PartList { get; init; } = [];

    public FossilGroup Group { get; init; }

    public Era Era { get; init; }

    public int BgId { get; init; }

    /// <summary>The gold of a money drop in its dig, and what a visitor pays at its display.</summary>
    public int ChargeBase { get; init; }

    public DisplayDirection Direction { get; init; } = DisplayDirection.RIGHT;

    public Vector2 OffsetPosition { get; init; }

    public Vector2 CollectionOffsetPosition { get; init; }

    public MapPointReleaseType ReleaseType { get; init; } = MapPointReleaseType.DISPLAY;

    public FossilId ReleaseFossilId { get; init; }

    public DisplayId ReleaseDispId { get; init; } = DisplayId.NONE;

    public int ReleaseCompCount { get; init; }

    public bool IsConfigured { get; init; }

    public StandKind Kind { get; init; }

    public bool IsLightItemFront { get; init; }

    public bool IsChainMove { get; init; } = true;

    public int Tag { get; init; }

    public int BgFrameId => BgId / 10;

    public static FossilMaster? Load(int fossilId)
    {
        var master = Loaded.GetOrAdd(fossilId, Read);
        if (master is { IsConfigured: false })
            Log.Error($"FossilMaster: {fossilId}の設定が完了していません。");
        return master;
    }

    /// <summary>Translates the ids of the first release.</summary>
    public static int UpgradeId(int fossilId) => fossilId switch
    {
        >= 121 and <= 126 or 131 or 132 => fossilId / 10 * 100 + fossilId % 10,
        _ => fossilId,
    };

    public static StandType GetStandType(int fossilId)
    {
        if (UpgradeId(fossilId) is >= 1000 and <= 9999 and var id)
            return (StandType)(id / 100 % 10);
        Log.Error($"FossilMaster: GetStandType ({fossilId})に対応していません。");
        return StandType.TYPE_2;
    }

    public static StageEntity GetStageEntity(int fossilId)
    {
        int id = UpgradeId(fossilId);
        if (StageTable.Build(id, Load(id)?.ChargeBase ?? DefaultDropGold) is { } stage)
            return stage;
        Log.Error($"FossilMaster: StageEntity ({fossilId})の設定がされていません。");
        return StageEntity.Create(100, 9, 7, 4, 90).LR0(r3: 5).LR1(r3: 5);
    }

    /// <summary>Fills an ownership record from the master, the stage table and the piece table.</summary>
    public static void SetData(int fossilId, FossilData dt)
    {
        int id = UpgradeId(fossilId);
        if (Load(id) is not { } master)
        {
            Log.Error($"FossilMaster: 「{id}」が存在していません。");
            return;
        }

        dt.SetData(master, master.PartCnt, GetStandType(id), master.ChargeBase, GetStageEntity(id), GetPieceListByStage(id));
        foreach (var part in dt.PartList)
        {
            if (master.GetPart(part.Id) is not { } source)
                continue;
            part.SetData("", source.Rare, source.Position, source.Pattern);
            part.SetDataStand1(source.Stand1Position, source.Stand1RarePer, source.Stand1Charge);
        }
    }

    /// <summary>The id as the player sees it: 1237 is "2-37", and 2406, of the second series, "4-6-2".</summary>
    public string GetSeparatedId() => $"{Id / 100 % 10}-{Id % 100}{(Id >= 2000 ? $"-{Id / 1000}" : "")}";

    public FossilPartMaster? GetPart(int partId) => PartList.Find(part => part.Id == partId);

    public void AddPart(FossilPartMaster part) => PartList.Add(part);

    public Sprite? GetSprite(string name) => Atlas?.FindSprite(name);

    private static FossilMaster? Read(int fossilId)
    {
        string path = string.Format(RSC_FMT_STR, fossilId);
        var master = Assets.Exists(path + ".json") ? Assets.Json<FossilMaster>(path) : null;
        master?.PartList.ForEach(part => part.Parent = master);
        return master;
    }
}
