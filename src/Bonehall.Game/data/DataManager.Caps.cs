/*
 * Holds the level and gold limits that grow with the museum's released floors. The release flags
 * are packed into a mask, whose highest bit picks a row of one table, and SyncData writes that row
 * into the live museum, player, gold and tool data. It also compares the mask with the one from
 * the last sync, so a floor raises badges only when newly released.
 */
namespace Bonehall.Game;

public sealed partial class DataManager
{
    public const long GEM_AMOUNT_MAX = 1_000_000;
    /// <summary>
    /// Suffix n belongs to table row n - 1: _1 applies before any floor is released, _5 once floor
    /// 4 is.
    /// </summary>
    public const long GOLD_AMOUNT_MAX_1 = 1_000_000, GOLD_AMOUNT_MAX_2 = 2_000_000, GOLD_AMOUNT_MAX_3 = 3_000_000,
        GOLD_AMOUNT_MAX_4 = 4_000_000, GOLD_AMOUNT_MAX_5 = 5_000_000;
    public const int MUSEUM_LV_MAX_1 = 20, MUSEUM_LV_MAX_2 = 35, MUSEUM_LV_MAX_3 = 45, MUSEUM_LV_MAX_4 = 50, MUSEUM_LV_MAX_5 = 55;
    public const int PLAYER_LV_MAX_1 = 20, PLAYER_LV_MAX_2 = 35, PLAYER_LV_MAX_3 = 45, PLAYER_LV_MAX_4 = 50, PLAYER_LV_MAX_5 = 55;
    public const int TOOL_LV_MAX_1 = 10, TOOL_LV_MAX_2 = 20, TOOL_LV_MAX_3 = 28, TOOL_LV_MAX_4 = 31, TOOL_LV_MAX_5 = 35;
    public const int ITEM_LV_MAX_1 = 3, ITEM_LV_MAX_OIL = 3, ITEM_LV_MAX_CONTAINER = 1;

    // By the highest released floor.
    private static readonly (int Museum, int Player, int Tool, long Gold)[] Caps =
    [
        (MUSEUM_LV_MAX_1, PLAYER_LV_MAX_1, TOOL_LV_MAX_1, GOLD_AMOUNT_MAX_1),
        (MUSEUM_LV_MAX_2, PLAYER_LV_MAX_2, TOOL_LV_MAX_2, GOLD_AMOUNT_MAX_2),
        (MUSEUM_LV_MAX_3, PLAYER_LV_MAX_3, TOOL_LV_MAX_3, GOLD_AMOUNT_MAX_3),
        (MUSEUM_LV_MAX_4, PLAYER_LV_MAX_4, TOOL_LV_MAX_4, GOLD_AMOUNT_MAX_4),
        (MUSEUM_LV_MAX_5, PLAYER_LV_MAX_5, TOOL_LV_MAX_5, GOLD_AMOUNT_MAX_5),
    ];

    // Bit n is set when floor n + 1 was released at the last sync.
    private uint _seenFloors;

    /// <summary>
    /// Reads the last row whatever is released, so it can exceed the cap now in force.
    /// </summary>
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
            // Floors 1 and 3 give binary 101, so HighestFloor is 32 - 29 = 3; a gap does not lower
            // it.
            return (museum.IsFloor1Release ? 1u : 0) | (museum.IsFloor2Release ? 2u : 0) | (museum.IsFloor3Release ? 4u : 0)
                | (museum.IsFloor4Release ? 8u : 0);
        }
    }

    /// <summary>
    /// Applies the level and gold caps of the released floors, and badges what a newly released floor lets grow.
    /// </summary>
    public void SyncData()
    {
        var museum = Museum.Current;
        uint newFloors = ReleasedFloors & ~_seenFloors;
        // Stored before the early return, so even a sync that badges nothing marks its floors as
        // seen.
        _seenFloors = ReleasedFloors;
        // Without floor 1 the first row holds, even if a later floor's flag is set.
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
        // Comes last, so that what it runs finds the new cap and badge in place.
        GoldAmount.OnUpdate(GoldAmount);
    }
}
