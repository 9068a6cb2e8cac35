/*
 * Looks up, on each read, the icons that the reward dialog shows beside its amount.
 */
namespace Bonehall.Game;

public sealed partial class GameResource
{
    public Sprite? RewardUnitCustomerSpr => Assets.Sprite("icon_visitors");
    public Sprite? RewardUnitDigSpr => Assets.Sprite("icon_bolt");
    public Sprite? RewardUnitRouletteSpr => Assets.Sprite("reward_unit_spin");
}
