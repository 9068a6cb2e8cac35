/*
 * Makes float values in two ways: Create returns a bare one, and CreateData also passes it to
 * Registered.
 */
namespace Bonehall.Game;

/// <summary>A saved single-precision number.</summary>
public sealed class FloatValue : BaseValue<float>
{
    public static FloatValue Create(float value, string title = "") => new() { Value = value, Title = title };

    public static FloatValue CreateData(float value, string key, DataValueController? ctl) => Registered(Create(value), key, ctl);
}
