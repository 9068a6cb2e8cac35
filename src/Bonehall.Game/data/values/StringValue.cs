/*
 * Holds a text that needs no conversion: StoredText gives Value as it stands, and Parse takes any
 * text back and reports success.
 */
namespace Bonehall.Game;

/// <summary>A saved text.</summary>
public sealed class StringValue() : PlainValue<string>("")
{
    protected override string StoredText => Value;

    public static StringValue Create(string value, string title = "") => new() { Value = value, Title = title };

    public static StringValue CreateData(string value, string key, DataValueController? ctl) =>
        Registered(Create(value), key, ctl);

    protected override bool Parse(string text)
    {
        Value = text;
        return true;
    }
}
