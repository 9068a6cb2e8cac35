namespace Bonehall.Game;

/// <summary>A saved flag, stored as 1 or 0.</summary>
public sealed class BoolValue() : PlainValue<bool>(false)
{
    protected override string StoredText => Value ? "1" : "0";

    public static BoolValue Create(bool value, string title = "") => new() { Value = value, Title = title };

    public static BoolValue CreateData(bool value, string key, DataValueController? ctl) => Registered(Create(value), key, ctl);

    protected override void Parse(string text) => Value = EncPlayerPrefs.ParseOr(text, Value ? 1 : 0) == 1;
}
