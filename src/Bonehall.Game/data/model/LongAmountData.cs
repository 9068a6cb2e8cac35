/*
 * Keeps four 64-bit counters in saved values that share one value controller, and exposes them as
 * the properties that the base class declares. Add and Use leave the arithmetic to that class and
 * then raise the update event.
 */
namespace Bonehall.Game;

/// <summary>A saved 64-bit amount that tells its listeners of every change.</summary>
public sealed class LongAmountData : GenericAmountData<long>
{
    private readonly LongValue _purAmount, _totalAmount, _totalPurAmount;

    private LongAmountData(int id) : base(id)
    {
        AmountValue = LongValue.CreateData(0, "Amount", _dtCtl);
        _purAmount = LongValue.CreateData(0, "PurchaseAmount", _dtCtl);
        _totalAmount = LongValue.CreateData(0, "TotalAmount", _dtCtl);
        _totalPurAmount = LongValue.CreateData(0, "TotalPurchaseAmount", _dtCtl);
    }

    /// <summary>Its maximum is the cap of the amount.</summary>
    public LongValue AmountValue { get; }

    public override long Amount { get => AmountValue.Value; set => AmountValue.Value = value; }

    public override long PurchaseAmount { get => _purAmount.Value; set => _purAmount.Value = value; }

    public override long TotalAmount { get => _totalAmount.Value; set => _totalAmount.Value = value; }

    public override long TotalPurchaseAmount { get => _totalPurAmount.Value; set => _totalPurAmount.Value = value; }

    public static LongAmountData Create(int id) => new(id);

    public static LongAmountData CreateRelation(int id, Data parent)
    {
        var amount = new LongAmountData(id);
        // The name is built from the parent's prefix as it stands at this moment, so the parent
        // needs its prefix first.
        amount.InitRelationData(parent.Prefix + "_item", id);
        return amount;
    }

    public override void Add(long amount, bool isPurchase = false) => Add(amount, isPurchase, isUpdate: true);

    /// <summary>
    /// With isUpdate false the amount changes silently, which leaves telling the listeners to the
    /// caller.
    /// </summary>
    public void Add(long amount, bool isPurchase, bool isUpdate)
    {
        base.Add(amount, isPurchase);
        if (isUpdate)
            OnUpdate(this);
    }

    public override bool Use(long amount)
    {
        // A refused use returns before the event, so listeners hear only of a use that went
        // through.
        if (!base.Use(amount))
            return false;
        OnUpdate(this);
        return true;
    }
}
