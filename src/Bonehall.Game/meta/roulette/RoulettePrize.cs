using static Bonehall.Game.RoulettePartType;

namespace Bonehall.Game;

/// <summary>The items carry the values of their <see cref="ItemId"/>.</summary>
public enum RoulettePartType { NONE, COIN, GEM, BUS = 101, LIGHT, DRINK = 201, OIL, RADAR, CONTAINER }

/// <summary>What one segment of the wheel holds.</summary>
public readonly record struct RoulettePrize(RoulettePartType Type, int Amount, float OffsetEndAngle = 0)
{
    private const int LeastCoins = 1000;
    private const float BigOffset = -10;

    /// <summary>The eight prizes of a spin: four of the six items, in one of three layouts.</summary>
    public static RoulettePrize[] Draw()
    {
        RoulettePartType[] items = [DRINK, RADAR, BUS, OIL, LIGHT, CONTAINER];
        items.Shuffle();
        int unit = Math.Max(DataManager.Instance.Museum.Current.GetGoldUnit(), LeastCoins);
        return Utils.GetRandom(0, 2) switch
        {
            0 => [Big(Coins(3)), Item(0), Coins(1), Big(Item(1, 1)), Gems(10), Item(2), Big(Gems(20)), Item(3)],
            1 => [Big(Item(0, 1)), Gems(10), Item(1), Coins(1), Big(Item(2, 1)), Big(Gems(20)), Item(3), Coins(2)],
            _ => [Big(Item(0, 1)), Item(1), Big(Coins(3)), Gems(10), Item(2), Item(3), Big(Gems(20)), Coins(1)],
        };

        RoulettePrize Coins(int units) => new(COIN, units * unit);
        RoulettePrize Item(int index, int extra = 0) => new(items[index], (items[index] == CONTAINER ? 2 : 1) + extra);
        static RoulettePrize Gems(int count) => new(GEM, count);
        static RoulettePrize Big(RoulettePrize prize) => prize with { OffsetEndAngle = BigOffset };
    }
}
