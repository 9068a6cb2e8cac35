/*
 * Makes long values: CreateData builds through Create, then passes the result to Registered with
 * its key.
 */
namespace Bonehall.Game;

/// <summary>A saved 64-bit number.</summary>
public sealed class LongValue : BaseValue<long>
{
    public static LongValue Create(long value) => new() { Value = value };

    public static LongValue CreateData(long value, string key, DataValueController? ctl) => Registered(Create(value), key, ctl);
}
