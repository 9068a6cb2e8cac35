/*
 * Collects the payments that CpmControl adds to one bucket and keeps their sum up to date.
 */
namespace Bonehall.Game;

/// <summary>The payments of one bucket of the income meter.</summary>
public sealed class CpmEntity
{
    public int Time { get; private init; }

    public List<long> ChargeList { get; } = [];

    /// <summary>
    /// Raised with each Add, so the meter need not walk ChargeList: 30 and 20 give 50.
    /// </summary>
    public long ChargeTotal { get; private set; }

    public int Count => ChargeList.Count;

    public static CpmEntity Create(int time) => new() { Time = time };

    public void Add(long charge)
    {
        ChargeList.Add(charge);
        ChargeTotal += charge;
    }

    public override string ToString() => $"{Time}: {ChargeTotal}({Count})";
}
