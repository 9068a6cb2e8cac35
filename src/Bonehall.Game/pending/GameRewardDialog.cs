/*
 * Completes rewards at once: RunReward calls back before it returns, with this dialog as the
 * argument.
 */
namespace Bonehall.Game;

// PENDING(rewards): the real class replaces this file.
public enum RewardType { ALL_ITEM = 4 }

public sealed class GameRewardDialog : GameDialog
{
    public RewardType Type { get; set; }
    public void RunReward(Action<GameRewardDialog>? onComplete) => onComplete?.Invoke(this);
    /// <summary>
    /// Reports success to the research dialog straight away with the stamina given; isRare and
    /// isAnim have no effect.
    /// </summary>
    public void ShowDig(int stamina, bool isRare, bool isAnim) => GameReference.Instance.ResearchDialog.OnRewardSuccess(stamina, null);
}

public sealed partial class GameReference
{
    public GameRewardDialog? GetRewardDialog(bool isCreate) => GetDialog(parent => parent.Group("RewardDialog").Add<GameRewardDialog>(), isCreate);
}
