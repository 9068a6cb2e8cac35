/*
 * Derives a tool's strike shape, stamina cost and gold price from its id and level, and tells
 * which tool stands at a given place of the shop's rotation. ToolData calls SetData on creation
 * and after each load; it picks the shape builder for the id, runs it and then sets cost and
 * price. The class keeps only fixed tables, so the same arguments give the same result, except for
 * the scatter of tool 501.
 */
namespace Bonehall.Game;

/// <summary>The rules of the tools: the prices of their levels, the shop's rotation and the shapes of their strikes.</summary>
public static partial class ToolMaster
{
    private const int UnknownLevelGold = 99999;

    // From level -1 on.
    private static readonly int[] Gold =
    [
        0, 0, 300, 600, 1100, 1600, 2300, 3200, 4800, 7200, 10500, 15000, 30000, 39000,
        50000, 64000, 75000, 87000, 100000, 114000, 129000, 145000, 161000, 178000, 195000, 213000,
        231000, 249000, 268000, 287000, 306000, 325000, 345000, 365000, 385000, 406000, 427000,
    ];

    /// <summary>
    /// Each row holds 201 and 401 three times and the other three tools twice, so a new row should
    /// keep these shares.
    /// </summary>
    private static readonly int[][] Offers =
    [
        [201, 202, 401, 201, 301, 501, 501, 401, 301, 202, 201, 401],
        [201, 301, 501, 201, 401, 202, 301, 401, 201, 501, 202, 401],
        [401, 301, 201, 401, 501, 301, 202, 201, 401, 501, 201, 202],
        [401, 301, 201, 401, 202, 401, 201, 501, 202, 501, 201, 301],
    ];

    /// <summary>The id as sprite names spell it.</summary>
    public static int GetToolId(int id) => id == (int)ToolId.DEFAULT ? (int)ToolId.TOOL_101 : id;

    public static int GetGold(int level)
    {
        // Level 1 reads Gold[2], which is 300; the table ends at level 35 with 427000.
        if (level >= -1 && level + 1 < Gold.Length)
            return Gold[level + 1];
        Log.Error($"ToolMaster: GetGold LV.({level})に対応していません。");
        return UnknownLevelGold;
    }

    public static int GetRandomToolId(int patternIdx, int idx)
    {
        // Both indexes wrap round: pattern 5 and index 13 give row 1, entry 1, which is 301. A
        // negative remainder would throw.
        int[] sequence = Offers[patternIdx % Offers.Length];
        return sequence[idx % sequence.Length];
    }

    /// <summary>Fills everything of a tool that follows from its id and level.</summary>
    public static void SetData(ToolData dt, int toolId, int level)
    {
        // Ids without a case of their own, 1 and 101 among them, get the pick.
        Action<ToolData, int> build = (ToolId)toolId switch
        {
            ToolId.TOOL_201 => SetData_201,
            ToolId.TOOL_202 => SetData_202,
            ToolId.TOOL_301 => SetData_301,
            ToolId.TOOL_401 => SetData_401,
            ToolId.TOOL_501 => SetData_501,
            ToolId.MACHINE_1 => SetData_10001,
            ToolId.MACHINE_2 => SetData_10002,
            _ => SetData_101,
        };
        build(dt, level);
        bool isMachine = (ToolId)toolId is ToolId.MACHINE_1 or ToolId.MACHINE_2;
        dt.Cost = isMachine ? 0 : 1;
        dt.TargetAmount = AmountEntity.CreateGold(isMachine ? 0 : GetGold(level));
        // Has to come after the builder, which sets a picture of its own: the pick treats level -1
        // as level 0.
        if (level == -1)
            dt.ImgPattern = 0;
    }
}
