/*
 * Tracks how far the player has collected an achievement's rewards, apart from the level that the
 * score has reached. ReceiveControl pays for the levels between ReceivedLevel and Level, in one
 * step or all together, and RewardControl holds the amounts in between. Data must stand at the
 * received level, because rewards are counted from it; Sync restores that after a load.
 */
namespace Bonehall.Game;

public sealed partial class AchievementData
{
    /// <summary>Hands out the rewards of reached levels. Crediting them is the caller's job.</summary>
    public sealed class ReceiveControl
    {
        private ReceiveControl(AchievementData target) => (Target, Data) = (target, target);

        public AchievementData Target { get; }

        /// <summary>A detached record at the last received level.</summary>
        public AchievementData Data { get; private set; }

        public RewardControl Reward { get; } = RewardControl.Create();

        public int LevelMax => Target.Level.Value;

        public int LevelCurrent => Target.ReceivedLevel.Value;

        /// <summary>
        /// With level 2 received and 4 reached this is 3; with 4 received and 4 reached it stays 4,
        /// for which the reward is zero.
        /// </summary>
        public int LevelNext => Math.Min(LevelCurrent + 1, LevelMax);

        public static ReceiveControl Create(AchievementData target)
        {
            var control = new ReceiveControl(target);
            control.Sync();
            return control;
        }

        public void Sync()
        {
            // CreateNext makes a record that is not a root and so has no ReceiveControl; a root
            // here would create another control, and so on without end.
            Data = Target.CreateNext(LevelCurrent);
            UpdateReward(LevelNext);
        }

        public void GetReward(int targetLevel, out int gold, out int gem) =>
            (gold, gem) = Target.Master.Master.GetReward(Data.Level.Value, targetLevel);

        public void UpdateReward(int targetLevel)
        {
            GetReward(targetLevel, out int gold, out int gem);
            // Merge adds, so without the clearing a repeated call would count the same levels
            // twice.
            Reward.Clear();
            Reward.Merge(gold, gem);
        }

        public bool IsLevelup(int targetLevel) => Data.Level.Value < targetLevel;

        public bool Levelup(int targetLevel, bool isReward, out int gold, out int gem)
        {
            gold = gem = 0;
            if (!IsLevelup(targetLevel))
                return false;
            if (isReward)
            {
                // Has to run while Data is still at the old level; after the move below, the span
                // would be empty and pay nothing.
                UpdateReward(targetLevel);
                Reward.Receive(out gold, out gem);
            }
            Reward.Clear();
            // Logged before ReceivedLevel is assigned, while LevelCurrent still gives the old
            // level.
            Log.Info($"ReceiveControl: {Target.AchievementId}: 受取LV{LevelCurrent}→{targetLevel}に上がりました。");
            // ShowScore moves to the score of the level received, so the report's gauge starts
            // from there.
            Data = Target.CreateNext(targetLevel);
            (Target.ReceivedLevel.Value, Target.ShowScore.Value) = (targetLevel, Data.Master.Score);
            return true;
        }

        public bool Levelup(bool isReward, out int gold, out int gem) => Levelup(LevelNext, isReward, out gold, out gem);

        public bool LevelupAll(bool isReward, out int gold, out int gem) => Levelup(LevelMax, isReward, out gold, out gem);
    }

    /// <summary>Gold and gems that wait to be handed out.</summary>
    public sealed class RewardControl
    {
        public int Gold { get; private set; }

        public int Gem { get; private set; }

        public static RewardControl Create() => new();

        public void Clear() => Gold = Gem = 0;

        public void Merge(int gold, int gem) => (Gold, Gem) = (Gold + gold, Gem + gem);

        public void Merge(RewardControl other) => Merge(other.Gold, other.Gem);

        public bool CanReceive() => Gold > 0 || Gem > 0;

        /// <summary>
        /// Leaves the amounts in place; Levelup clears them afterwards.
        /// </summary>
        public bool Receive(out int gold, out int gem)
        {
            (gold, gem) = CanReceive() ? (Gold, Gem) : (0, 0);
            if (CanReceive())
                Log.Info($"RewardControl: GOLD:{gold} GEM:{gem}を受け取りました。");
            return CanReceive();
        }
    }
}
