/*
 * Prices levels from a fixed table of gold and a few rules for gems. It holds no changing state,
 * and a level outside the table or the rules still gets an answer instead of an exception.
 * PlayerMaster and ItemMaster turn the results into the target amounts of their records.
 */
namespace Bonehall.Game;

/// <summary>The prices of levels: gold for the player's and the museum's, gems for an item's.</summary>
public static class LevelMaster
{
    private static readonly int[] Gold =
    [
        0, 200, 400, 700, 1000, 1400, 1800, 2400, 3000, 3800,
        4800, 6000, 7400, 9100, 11100, 13400, 16000, 19000, 23000, 28000,
        34000, 40000, 45000, 50400, 56200, 62400, 69000, 76000, 83500, 91500,
        100000, 107000, 114500, 122500, 131000, 140000, 149000, 158000, 168000, 178000,
        189000, 200000, 212000, 224000, 237000, 250000, 263000, 276000, 290000, 304000,
        318000, 333000, 348000, 363000, 379000, 395000, 411000, 428000, 445000, 462000,
        480000, 55500, 57200, 58900, 60600, 62400, 64200, 66000, 67800, 69700,
        71600, 73500, 75400, 77400, 79400, 81400, 83400, 85500, 87600, 89700,
        91800, 94000, 96200, 98400, 100600, 102900, 105200, 107500, 109800, 112200,
        114600, 117000, 119400, 121900, 124400, 126900, 129400, 132000, 134600, 137200,
        139800,
    ];

    /// <summary>
    /// The table covers levels 0 to 100; a level outside it, negative ones included, gets the last
    /// entry, 139800.
    /// </summary>
    public static int GetGold(int level) => level >= 0 && level < Gold.Length ? Gold[level] : Gold[^1];

    /// <summary>
    /// Rounds down after scaling, so level 1 at a rate of 0.333 gives 66, not 67.
    /// </summary>
    public static int GetGold(int level, float rate) => (int)MathF.Floor(GetGold(level) * rate);

    /// <summary>
    /// Item and level are matched as a pair: the bus at level 3 gives 90, and a pair without an
    /// arm, such as any level of the container, gives 0.
    /// </summary>
    public static int GetGem(ItemId itemId, int level) => (itemId, level) switch
    {
        (ItemId.BUS or ItemId.LIGHT or ItemId.OIL, >= 2 and <= 5) => 30 * level,
        (ItemId.DRINK or ItemId.RADAR, 2) => 30,
        (ItemId.DRINK, 3) => 60,
        (ItemId.RADAR, 3) => 120,
        _ => 0,
    };

    public static int GetCount(int cnt) => Math.Max(cnt - 1, 0);
}
