/*
 * Keeps a balance, its bought part and two running totals, for any number type. Add raises the
 * balance and totals, while Use lowers only the balance and its bought part. Subclasses supply the
 * storage behind the four amounts, and this class does the arithmetic, the display text and the
 * saving.
 */
namespace Bonehall.Game;

/// <summary>A currency or a stock: how much there is, how much of it was bought, and the totals ever added.</summary>
public abstract class GenericAmountData<T> : InfoData, ISave, ISecurityData where T : struct, INumber<T>, IMinMaxValue<T>
{
    protected GenericAmountData(int id)
    {
        InitData("amount", Constants.DATA_PASS, id);
        SecurityId = CreateSecurityId();
    }

    public IntValue SecurityId { get; }

    public abstract T Amount { get; set; }

    public abstract T PurchaseAmount { get; set; }

    public abstract T TotalAmount { get; set; }

    public abstract T TotalPurchaseAmount { get; set; }

    /// <summary>Positive for what was added, negative for what was spent.</summary>
    public T LastChangeAmount { get; set; }

    public string Unit { get; set; } = "";

    public string AmountFormat { get; set; } = "{0}{1}";

    public Func<T, string>? OnAmountString { get; set; }

    public bool CanUse(T amount) => Amount >= amount;

    public virtual void Add(T amount, bool isPurchase = false)
    {
        Amount = CalcAdd(Amount, amount);
        TotalAmount = CalcAdd(TotalAmount, amount);
        if (isPurchase)
        {
            PurchaseAmount = CalcAdd(PurchaseAmount, amount);
            TotalPurchaseAmount = CalcAdd(TotalPurchaseAmount, amount);
        }
        LastChangeAmount = amount;
    }

    /// <summary>Spends the bought part first.</summary>
    public virtual bool Use(T amount)
    {
        // A refused spend changes nothing, LastChangeAmount included.
        if (!CanUse(amount))
            return false;
        Amount -= amount;
        // Stops at zero once the bought part is used up: with 100 held, 30 of them bought,
        // spending 50 leaves 50 held and none bought.
        PurchaseAmount = T.Max(PurchaseAmount - amount, T.Zero);
        LastChangeAmount = -amount;
        return true;
    }

    public string GetAmountString(bool isUnit = false) => GetAmountString(Amount, isUnit);

    /// <summary>
    /// A custom formatter takes precedence; if there is none, or it returns null, the number is
    /// written in the current localization culture.
    /// </summary>
    public string GetAmountString(T amount, bool isUnit = false) =>
        string.Format(
            AmountFormat, OnAmountString?.Invoke(amount) ?? amount.ToString(null, Localization.Culture), isUnit ? Unit : "");

    public virtual void Load() => LoadValues("AmountData");

    public virtual void Save() => SaveValues("GameData");

    /// <summary>
    /// Caps at the type's maximum instead of wrapping round. Checking b first keeps MaxValue - b
    /// from overflowing; for int, 2147483640 plus 10 gives 2147483647.
    /// </summary>
    private static T CalcAdd(T a, T b) => b > T.Zero && a > T.MaxValue - b ? T.MaxValue : a + b;
}
