namespace Bonehall.Game;

/// <summary>What follows from the player's level.</summary>
public static class PlayerMaster
{
    public static void SetData(PlayerData dt, int level)
    {
        dt.Stamina.Value = 2 * level + 10;
        dt.TargetAmount = AmountEntity.CreateGold(LevelMaster.GetGold(level));
    }
}
