/*
 * Pairs a currency with a price and checks or spends it against the player's purses. CanUse and
 * Use both go through Payment, so they agree on which purse pays and how much.
 */
namespace Bonehall.Game;

public enum AmountType { NONE, GOLD, GEM }

/// <summary>A price in gold or gems. With <c>isGemFromGold</c> a gold price is paid in gems at the going rate.</summary>
public record struct AmountEntity(AmountType Type, int Amount)
{
    public static AmountEntity Create(AmountType type, int amount) => new(type, amount);

    public static AmountEntity Create(AmountEntity et) => et;

    public static AmountEntity CreateGold(int gold) => new(AmountType.GOLD, gold);

    public static AmountEntity CreateGem(int gem) => new(AmountType.GEM, gem);

    /// <summary>
    /// A null purse fails the pattern, so an amount of type NONE can be neither afforded nor used.
    /// </summary>
    public readonly bool CanUse(bool isGemFromGold = false) =>
        Payment(isGemFromGold) is ({ } purse, var price) && purse.CanUse(price);

    public readonly bool Use(bool isGemFromGold = false) => Payment(isGemFromGold) is ({ } purse, var price) && purse.Use(price);

    private readonly (LongAmountData? Purse, int Price) Payment(bool isGemFromGold)
    {
        var data = DataManager.Instance;
        // The guarded gold case must come before the plain one, or gold would never be converted
        // to gems.
        return Type switch
        {
            AmountType.GOLD when isGemFromGold => (data.GemAmount, data.Game.GetGemFromGold(Amount)),
            AmountType.GOLD => (data.GoldAmount, Amount),
            AmountType.GEM => (data.GemAmount, Amount),
            _ => (null, 0),
        };
    }
}
