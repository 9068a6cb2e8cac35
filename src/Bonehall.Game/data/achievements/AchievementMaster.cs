using System.Globalization;

namespace Bonehall.Game;

/// <summary>The table of one achievement: the score that reaches each level, and what the level pays.</summary>
public sealed class AchievementMaster : MasterBase
{
    public const string RSC_FMT_STR = "Master/Achievement/Achievement_{0}";

    public AchievementId Id { get; init; }

    public string Description { get; init; } = "";

    public string FormatString { get; init; } = "";

    public int SortId { get; init; }

    /// <summary>Listed only once its first level is reached.</summary>
    public bool IsSecret { get; init; }

    /// <summary>Level 1 has a banner text of its own.</summary>
    public bool IsNotificationFirst { get; init; }

    /// <summary>−1 is no cap.</summary>
    public int ScoreMax { get; init; } = -1;

    /// <summary>From level 1 on, with rising scores.</summary>
    public List<LevelEntity> LevelList { get; init; } = [];

    public int LevelMax => LevelList.Count > 0 ? LevelList[^1].Level : 0;

    public static AchievementMaster? Load(AchievementId id)
    {
        string path = string.Format(RSC_FMT_STR, (int)id);
        if (Assets.Exists(path + ".json"))
            return Assets.Json<AchievementMaster>(path);
        Log.Error($"AchievementMaster: {path}は存在していません。");
        return null;
    }

    public LevelEntity CreateLevelEntity() => new();

    public int GetIndex(int level) => level - 1;

    /// <summary>Below level 1 a row of zeros; beyond the table none.</summary>
    public LevelEntity? GetLevelEntity(int level) => level < 1 ? new() : LevelList.ElementAtOrDefault(GetIndex(level));

    public LevelEntity GetLevelEntityByScore(int score) =>
        LevelList.TakeWhile(row => row.Score <= score).LastOrDefault() ?? new();

    /// <summary>What the levels above <paramref name="fromLevel"/> pay, up to and including <paramref name="toLevel"/>.</summary>
    public (int Gold, int Gem) GetReward(int fromLevel, int toLevel)
    {
        int gold = 0, gem = 0;
        foreach (var row in LevelList)
            if (row.Level > fromLevel && row.Level <= toLevel)
                (gold, gem) = (gold + row.RewardGold, gem + row.RewardGem);
        return (gold, gem);
    }

    public string? GetValue(int rowIdx, int colIdx) => LevelList.ElementAtOrDefault(rowIdx) is { } row
        ? colIdx switch { 0 => $"{row.Level}", 1 => $"{row.Score}", 2 => $"{row.RewardGold}", 3 => $"{row.RewardGem}", _ => "" }
        : null;

    public void SetValue(int rowIdx, int colIdx, string value)
    {
        if (LevelList.ElementAtOrDefault(rowIdx) is not { } row || colIdx is < 0 or >= LevelEntity.ColCount)
            return;
        int number = int.Parse(value, CultureInfo.InvariantCulture);
        LevelList[rowIdx] = colIdx switch
        {
            0 => row with { Level = number },
            1 => row with { Score = number },
            2 => row with { RewardGold = number },
            _ => row with { RewardGem = number },
        };
    }

    /// <summary>For editing the tables: takes the rows from tab-separated text, as a spreadsheet copies it.</summary>
    public void OnImportLevel(string csvStr)
    {
        if (csvStr.Length == 0)
        {
            Log.Error("入力がありません。");
            return;
        }
        foreach (var (rowIdx, line) in csvStr.Split('\n').Index())
        {
            ImportRow(rowIdx, line.Split('\t', StringSplitOptions.TrimEntries));
            Log.Info("---");
        }
    }

    private void ImportRow(int rowIdx, string[] cells)
    {
        if (cells.Length < LevelEntity.ColCount)
        {
            Log.Error($"カラム(列)が足りません。 {cells.Length}");
            return;
        }
        if (rowIdx >= LevelList.Count)
            LevelList.Add(CreateLevelEntity());
        foreach (var (colIdx, cell) in cells.Index())
        {
            string? old = GetValue(rowIdx, colIdx);
            SetValue(rowIdx, colIdx, cell);
            Log.Info($"{old} -> {GetValue(rowIdx, colIdx)}");
        }
    }

    /// <summary>One level of the table.</summary>
    public sealed record LevelEntity(int Level = 0, int Score = 0, int RewardGold = 0, int RewardGem = 0)
    {
        public const int ColCount = 4;
    }
}
