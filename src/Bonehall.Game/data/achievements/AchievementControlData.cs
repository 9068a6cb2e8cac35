/*
 * Builds the achievement records from Sources and sums the gold and gems that they still have to
 * pay. SyncScore recomputes, from the rest of DataManager, the scores that have a figure; the
 * others keep what their callers have counted up. RewardGold and RewardGem are as of the last
 * UpdateReward, which Load and ReceivedLevelupAll both run once the records have changed.
 */
namespace Bonehall.Game;

/// <summary>The twelve achievements, and the sum of their rewards that wait.</summary>
public sealed class AchievementControlData : ControlData<AchievementData>
{
    // An achievement without a figure is counted up by whoever sees it happen.
    private static readonly (AchievementId Id, Func<DataManager, long>? Figure)[] Sources =
    [
        (AchievementId.ID_1001, data => data.Collection.CollectionCnt),
        (AchievementId.ID_1002, null),
        (AchievementId.ID_1003, data => data.Tool.List.Count),
        (AchievementId.ID_1101, data => data.Collection.Collection2Cnt),
        (AchievementId.ID_1102, null),
        (AchievementId.ID_2001, data => data.Museum.Current.Floor.List.Count(room => room.IsComplete)),
        (AchievementId.ID_2002, data => data.Museum.Current.CleanerList.Count(cleaner => cleaner.Level.Value > 0)),
        (AchievementId.ID_2003, data => data.Museum.Current.VistorCnt.Value),
        (AchievementId.ID_2101, null),
        (AchievementId.ID_2102, null),
        (AchievementId.ID_3001, data => data.GoldAmount.TotalAmount),
        (AchievementId.ID_3002, data => data.PlayTime.Sec() / 60),
    ];

    private AchievementControlData(int id) : base(id)
    {
        InitData("ach", Constants.DATA_PASS, id);
        foreach (var (achievementId, figure) in Sources)
        {
            // The figure must wait for SyncScore: this constructor runs while DataManager is still
            // being built, and asking for Instance now would start building another.
            if (Add(achievementId) is { } added && figure != null)
                added.SetOnSyncScore(dt => dt.SetScore(dt.ConvertLongToInt(figure(DataManager.Instance))));
        }
        // The score is in minutes and is shown as hours and minutes: 125 gives 2:05.
        GetById((int)AchievementId.ID_3002)?.SetOnFormatScore(minutes => $"{minutes / 60}:{minutes % 60:00}");
    }

    public int RewardGold { get; private set; }

    public int RewardGem { get; private set; }

    public bool IsReward => RewardGold > 0 || RewardGem > 0;

    private protected override string LogName => nameof(AchievementControlData);

    public static AchievementControlData Create(int id) => new(id);

    /// <summary>None when the achievement's table is missing.</summary>
    public AchievementData? Add(AchievementId id)
    {
        // Level 0 has a row of zeros in whatever table was found, so here only a missing table
        // leads to null.
        if (AchievementMaster.Load(id) is not { } mst || AchievementData.CreateRelation(mst, 0, this, isRoot: true) is not { } dt)
            return null;
        dt.OnUpdate += OnUpdateData;
        List.Add(dt);
        return dt;
    }

    public AchievementData GetById(AchievementId achievementId) =>
        Get((int)achievementId) ?? throw new InvalidDataException($"Achievement {achievementId} has no table.");

    public AchievementData? GetById(int achievementId) => Get(achievementId);

    public void SyncScore() => List.ForEach(dt => dt.SyncScore());

    public InformationType GetInfoType() =>
        List.Aggregate(InformationType.NONE, (merged, dt) => Information.Merge(merged, dt.Info.Type));

    public void ClearReward() => RewardGold = RewardGem = 0;

    public void UpdateReward()
    {
        ClearReward();
        foreach (var dt in List)
        {
            // Only a preview, nothing is handed out: with level 1 received and level 3 reached, it
            // adds the pay of levels 2 and 3.
            dt.Receive.GetReward(dt.Receive.LevelMax, out int gold, out int gem);
            (RewardGold, RewardGem) = (RewardGold + gold, RewardGem + gem);
        }
    }

    public bool ReceivedLevelupAll(out int gold, out int gem)
    {
        gold = gem = 0;
        bool received = false;
        foreach (var dt in List)
        {
            // The |= operator evaluates its right side even when received is already true, so no
            // achievement is skipped; || would stop at the first success.
            received |= dt.Receive.LevelupAll(isReward: true, out int itsGold, out int itsGem);
            (gold, gem) = (gold + itsGold, gem + itsGem);
        }
        // The received levels have caught up with the reached ones, so the recount clears what was
        // just paid out.
        UpdateReward();
        return received;
    }

    /// <summary>Always from the store: achievements never had a legacy file.</summary>
    public override void Load()
    {
        LoadInner(GetFileName(true));
        UpdateReward();
    }

    public override void Save() => SaveInner(GetFileName(true));
}
