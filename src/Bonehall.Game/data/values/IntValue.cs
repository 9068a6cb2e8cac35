/*
 * Makes int values: Create returns a bare one, CreateData also passes it to Registered.
 */
namespace Bonehall.Game;

/// <summary>A saved 32-bit number.</summary>
public sealed class IntValue : BaseValue<int>
{
    public static IntValue Create(int value) => new() { Value = value };

    public static IntValue CreateData(int value, string key, DataValueController? ctl) => Registered(Create(value), key, ctl);
}
