/*
 * Keeps a flag that the store holds as the text 1 or 0; Create leaves it unregistered, while
 * CreateData makes it ready to load and save.
 */
namespace Bonehall.Game;

/// <summary>A saved flag, stored as 1 or 0.</summary>
public sealed class BoolValue() : PlainValue<bool>(false)
{
    protected override string StoredText => Value ? "1" : "0";

    public static BoolValue Create(bool value, string title = "") => new() { Value = value, Title = title };

    public static BoolValue CreateData(bool value, string key, DataValueController? ctl) => Registered(Create(value), key, ctl);

    protected override bool Parse(string text)
    {
        int number = Value ? 1 : 0;
        if (!EncPlayerPrefs.TryParse(text, ref number))
            return false;
        // A number other than 1, such as 2, reads as false.
        Value = number == 1;
        return true;
    }
}
