namespace Bonehall.Game;

public sealed partial class DataManager
{
    public const long GEM_AMOUNT_MAX = 1_000_000;
    public const int ITEM_LV_MAX_1 = 3, ITEM_LV_MAX_OIL = 3, ITEM_LV_MAX_CONTAINER = 1;

    // By the highest released floor.
    private static readonly (int Museum, int Player, int Tool, long Gold)[] Caps =
    [
        (20, 20, 10, 1_000_000),
        (35, 35, 20, 2_000_000),
        (45, 45, 28, 3_000_000),
        (50, 50, 31, 4_000_000),
        (55, 55, 35, 5_000_000),
    ];

    // Bit n is set when floor n + 1 was released at the last sync.
    private uint _seenFloors;

    public static long GoldAmountMax => Caps[^1].Gold;

    public static int MuseumLvMax => Caps[^1].Museum;

    public static int PlayerLvMax => Caps[^1].Player;

    public static int ToolLvMax => Caps[^1].Tool;

    /// <summary>The highest released floor, 0 to 4.</summary>
    public int HighestFloor => 32 - BitOperations.LeadingZeroCount(ReleasedFloors);

    private uint ReleasedFloors
    {
        get
        {
            var museum = Museum.Current;
            return (museum.IsFloor1Release ? 1u : 0) | (museum.IsFloor2Release ? 2u : 0) | (museum.IsFloor3Release ? 4u : 0)
                | (museum.IsFloor4Release ? 8u : 0);
        }
    }

    /// <summary>Applies the level and gold caps of the released floors, and badges what a newly released floor lets grow.</summary>
    public void SyncData()
    {
        var museum = Museum.Current;
        uint newFloors = ReleasedFloors & ~_seenFloors;
        _seenFloors = ReleasedFloors;
        var caps = Caps[museum.IsFloor1Release ? HighestFloor : 0];
        (museum.Level.Max, Player.Level.Max, GoldAmount.AmountValue.Max) = (caps.Museum, caps.Player, caps.Gold);
        Tool.SetLevelMax(caps.Tool);
        if (!museum.IsFloor1Release || newFloors == 0)
            return;
        if ((newFloors & 1) != 0)
        {
            museum.Info.Type = Player.Info.Type = InformationType.UPDATE;
            Tool.SetInfoType(InformationType.UPDATE);
        }
        GoldAmount.Info.Type = InformationType.UPDATE;
        GoldAmount.OnUpdate(GoldAmount);
    }
}
