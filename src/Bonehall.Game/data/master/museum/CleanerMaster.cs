/*
 * Works out a cleaner's price and working figures from its level. The price is a base price for
 * the level times a rate that rises with the cleaner's id, rounded down.
 */
namespace Bonehall.Game;

/// <summary>What each level of a cleaner costs, and how the cleaner works at it.</summary>
public static class CleanerMaster
{
    /// <summary>
    /// Stands in for the base price of an unlisted level. The rate still applies: at 1.5 it becomes
    /// 149998.
    /// </summary>
    private const int UnknownPrice = 99999;

    /// <summary>
    /// The index is the level, 0 to 3.
    /// </summary>
    private static readonly int[] BasePrices = [0, 20000, 12000, 20000];

    public static void SetData(CleanerData dt, int level) =>
        dt.TargetAmount = AmountEntity.CreateGold(GetGold(level, GetRate(dt.Id)));

    /// <summary>A rest count of -1 means that the cleaner never rests.</summary>
    public static void SetData(
        int lv, out float speedRate, out float cleanDur, out bool isReturn,
        out int restCnt, out bool restEnable, out bool lostEnable) =>
        (speedRate, cleanDur, isReturn, restCnt, restEnable, lostEnable) = lv switch
        {
            2 => (0.7f, 0.3f, false, 9, true, false),
            3 => (1f, 0.1f, false, -1, false, false),
            _ => (0.5f, 0.6f, false, 6, false, true),
        };

    public static int GetGold(int level, float rate) => (int)MathF.Floor(GetGold(level) * rate);

    public static int GetGold(int level)
    {
        if (level >= 0 && level < BasePrices.Length)
            return BasePrices[level];
        Log.Error($"CleanerMaster: GetGold LV.({level})に対応していません。");
        return UnknownPrice;
    }

    /// <summary>
    /// Each id adds half the base price: 2 gives 1.5 and 15 gives 8. Ids 101 to 103 carry on from
    /// there with 8.5, 9 and 9.5. Cleaner 2 at level 1 thus costs 20000 * 1.5 = 30000.
    /// </summary>
    private static float GetRate(int cleanerId) => cleanerId switch
    {
        >= 2 and <= 15 => 1 + (cleanerId - 1) * 0.5f,
        >= 101 and <= 103 => 8.5f + (cleanerId - 101) * 0.5f,
        _ => 1,
    };
}
