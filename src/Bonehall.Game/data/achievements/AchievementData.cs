/*
 * Holds an achievement's score, the level that it has reached, the level whose reward was received
 * and the score shown in the report. SetScore is the way in: it stores the score, climbs as many
 * levels as the table allows and then reports one update. Root records belong to
 * AchievementControlData and have a ReceiveControl; detached ones, made by CreateNext, only
 * describe another level.
 */
namespace Bonehall.Game;

/// <summary>One achievement. Its level follows its score by itself; the rewards wait until the player receives them.</summary>
public sealed partial class AchievementData : LevelData<AchievementData>, IRelationSave
{
    private Action<AchievementData>? _onSyncScore;
    private Func<int, string> _onFormatScore = score => Utils.GetScoreString(score, 2, true);

    private AchievementData(AchievementMaster mst, int level, AchievementControlData parent, bool isRoot) : base(level)
    {
        (Master, Parent) = (AchievementMasterReference.Create(mst, level), parent);
        InitRelationData(parent.Prefix + "_list", (int)mst.Id);
        Level.InitData("Level", _dtCtl);
        Level.Max = mst.LevelMax;
        Score = IntValue.CreateData(0, "Score", _dtCtl);
        if (mst.ScoreMax >= 0)
            Score.Max = mst.ScoreMax;
        ReceivedLevel = IntValue.CreateData(0, "ReceivedLevel", _dtCtl);
        ReceivedLevel.Clamp(0, mst.LevelMax);
        ShowScore = FloatValue.CreateData(0, "ShowScore", _dtCtl);
        // Comes last because the control reads Level, ReceivedLevel and Master as soon as it is
        // created.
        Receive = isRoot ? ReceiveControl.Create(this) : null!;
    }

    /// <summary>Raised once when the score has gained one level or several.</summary>
    public event Action<AchievementData>? OnLevelup;

    public AchievementControlData Parent { get; }

    public AchievementMasterReference Master { get; }

    public IntValue Score { get; }

    public IntValue ReceivedLevel { get; }

    /// <summary>The score that the report has shown so far; its gauge runs on from here.</summary>
    public FloatValue ShowScore { get; }

    /// <summary>The detached record of another level has none.</summary>
    public ReceiveControl Receive { get; }

    public AchievementId AchievementId => Master.Id;

    public int ShowScoreInt => (int)MathF.Floor(ShowScore.Value);

    /// <summary>Listed in the report.</summary>
    public override bool IsRelease => Master.Master.IsSecret ? Level.Value > 0 : Score.Value > 0;

    /// <summary>
    /// Null when the table has no row for the level; a level below 1 passes with a row of zeros.
    /// </summary>
    public static AchievementData? CreateRelation(AchievementMaster mst, int level, AchievementControlData parent, bool isRoot) =>
        mst.GetLevelEntity(level) == null ? null : new(mst, level, parent, isRoot);

    public AchievementData SetOnSyncScore(Action<AchievementData>? action)
    {
        _onSyncScore = action;
        return this;
    }

    public AchievementData SetOnFormatScore(Func<int, string> func)
    {
        _onFormatScore = func;
        return this;
    }

    /// <summary>Takes the score from the state of the game, where it can be told from there.</summary>
    public void SyncScore() => _onSyncScore?.Invoke(this);

    public void SetScore(int score)
    {
        Score.Value = score;
        // Passes false because the update is raised on the next line in any case; true would raise
        // it twice after a level-up.
        LevelupAll(false);
        OnUpdate(this);
    }

    /// <summary>
    /// The sum is made in long, so a score near the top of int cannot wrap to a negative one before
    /// it is capped.
    /// </summary>
    public void AddScore(int add) => SetScore(ConvertLongToInt((long)Score.Value + add));

    /// <summary>
    /// The cap is applied before the cast: with a maximum of 9999, a figure of 3000000000 becomes
    /// 9999 instead of wrapping. Negative figures pass unchanged.
    /// </summary>
    public int ConvertLongToInt(long figure) => (int)Math.Min(figure, Score.Max);

    public override bool IsLevelup(bool isGemFromGold = false) => IsLevelup(Next?.Master);

    /// <summary>
    /// A reference without a row is a level past the end of the table. Its Score reads 0, so
    /// without the null check the climb would not stop at the last level.
    /// </summary>
    public bool IsLevelup(AchievementMasterReference? mst) => mst?.Current != null && Score.Value >= mst.Score;

    public override bool Levelup(bool isGemFromGold = false)
    {
        if (Next is not { } next || !IsLevelup(next.Master))
            return false;
        Level.Value = next.Level.Value;
        SetData(next);
        return true;
    }

    /// <summary>
    /// Climbs in one go: with levels at 10, 50 and 100, a score of 60 takes level 0 to 2 and raises
    /// OnLevelup once. The flag governs only OnUpdate; OnLevelup is raised either way, also during
    /// a load. Call it on root records, as detached ones have no Receive.
    /// </summary>
    public bool LevelupAll(bool isEvent)
    {
        int before = Level.Value;
        while (Levelup())
        {
        }
        if (Level.Value == before)
            return false;
        // LevelNext is bounded by the level reached, so the waiting reward has to be worked out
        // again after a climb.
        Receive.UpdateReward(Receive.LevelNext);
        Info.Type = InformationType.UPDATE;
        if (isEvent)
            OnUpdate(this);
        OnLevelup?.Invoke(this);
        return true;
    }

    public override AchievementData CreateNext(int level) =>
        WithSameCap(new AchievementData(Master.Master, level, Parent, isRoot: false));

    public override void SetData(LevelData dt)
    {
        base.SetData(dt);
        // The level number alone is not enough: Score and the rewards are read from the table row,
        // which must move with it.
        Master.SetCurrent(((AchievementData)dt).Master.Current);
    }

    /// <summary>
    /// Pays from the received level up to the one that the gauge has passed, not the one reached.
    /// The gem comes first here, while ReceiveControl's methods give gold first.
    /// </summary>
    public void GetShowReward(out int gem, out int gold) =>
        (gold, gem) = Master.Master.GetReward(ReceivedLevel.Value, Master.Master.GetLevelEntityByScore(ShowScoreInt).Level);

    public string FormatScoreString(int score) => _onFormatScore(score);

    public string GetTitleString() => Utils.Localize($"achievement_{Id}_title");

    public string GetNotificationString()
    {
        string suffix = Master.Master.IsNotificationFirst && Level.Value == 1 ? "_1" : "";
        // This score is in minutes and is announced in whole hours: 120 becomes 2.
        string score = AchievementId == AchievementId.ID_3002 ? $"{Master.Score / 60}" : FormatScoreString(Master.Score);
        return string.Format(Utils.Localize($"achievement_{Id}_notification{suffix}"), "<strong>", score, "</strong>");
    }

    public void RelationLoad(string fileName)
    {
        // The order matters: the row follows the loaded level, Sync takes the loaded ReceivedLevel
        // as the base for rewards, and only then may LevelupAll climb, for a stored score that
        // already reaches a higher level.
        _dtCtl.Load(fileName);
        Master.SetCurrent(Level.Value);
        Receive.Sync();
        LevelupAll(false);
    }

    /// <summary>Legacy files hold no achievements.</summary>
    public void RelationLoad(ILegacyReader reader)
    {
    }

    public void RelationSave(string fileName) => _dtCtl.Save(fileName);
}
