/*
 * Holds one value whose setter goes through Assign, so loading with Read and copying with Set take
 * the same path as a direct write.
 */
namespace Bonehall.Game;

/// <summary>A saved value without bounds or arithmetic.</summary>
public abstract class PlainValue<T>(T initial) : DataValue where T : notnull
{
    private T _value = initial;

    public T Value { get => _value; set => Assign(ref _value, value); }

    /// <summary>
    /// Copies the title too, unlike assigning Value alone.
    /// </summary>
    public void Set(PlainValue<T> other) => (Value, Title) = (other.Value, other.Title);

    public override string ToValueString() => Convert.ToString(Value, Localization.Culture) ?? "";

    protected override void Read(ILegacyReader reader, string tag) => Value = reader.Read(tag, Value);

    protected override void Write(ILegacyWriter writer, string tag) => writer.Write(tag, Value);
}
