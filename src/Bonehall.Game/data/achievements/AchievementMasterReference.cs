/*
 * Pairs an achievement's table with the row of one level, so that a record can move between levels
 * by swapping the row while the table stays the same.
 */
namespace Bonehall.Game;

/// <summary>An achievement's table together with the row of one level.</summary>
public sealed class AchievementMasterReference(AchievementMaster master)
{
    public AchievementMaster Master => master;

    /// <summary>
    /// Null when the reference was created for a level beyond the table. The figures below then
    /// read 0, so test this or IsEnable before taking a 0 as a real score.
    /// </summary>
    public AchievementMaster.LevelEntity? Current { get; private set; }

    public AchievementId Id => Master.Id;

    public bool IsEnable => Current != null;

    public int LevelMax => Master.LevelMax;

    public string FormatString => Master.FormatString;

    public int Level => Current?.Level ?? 0;

    public int Score => Current?.Score ?? 0;

    public int RewardGold => Current?.RewardGold ?? 0;

    public int RewardGem => Current?.RewardGem ?? 0;

    public static AchievementMasterReference Create(AchievementMaster mst, int level) =>
        new AchievementMasterReference(mst).SetCurrent(level);

    public AchievementMasterReference SetCurrent(AchievementMaster.LevelEntity? row)
    {
        Current = row;
        return this;
    }

    /// <summary>Keeps its row when the table has none for the level.</summary>
    public AchievementMasterReference SetCurrent(int level) => SetCurrent(Master.GetLevelEntity(level) ?? Current);
}
