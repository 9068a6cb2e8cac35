/*
 * Keeps a number as it was assigned and applies the bounds on reading, so a later change of Min or
 * Max acts on the number already held. Assignments go through Assign, which notes a change for the
 * next save once the value is registered. The store and the legacy format both receive the clamped
 * number, and neither receives Percent. ToValueString joins the two parts for display in the
 * localized culture, while the stored text stays culture-invariant.
 */
using System.Globalization;

namespace Bonehall.Game;

/// <summary>A saved number with a percent part beside it. It is stored as assigned and clamped when read.</summary>
public abstract class BaseValue<T> : DataValue where T : struct, INumber<T>, IMinMaxValue<T>
{
    private T _storedNumber, _raw;
    private int _percent;
    private string? _storedText;

    public T Value
    {
        // A raw 12 under a Max of 10 reads as 10, and as 12 again once Max is 15. With IsLimit off
        // the raw number comes back.
        get => !IsLimit ? RawValue : RawValue < Min ? Min : RawValue > Max ? Max : RawValue;
        set => Assign(ref _raw, value);
    }

    public T RawValue => _raw;

    public int Percent { get => _percent; set => Assign(ref _percent, value); }

    public T Max { get; set; } = T.MaxValue;

    public T Min { get; set; } = T.MinValue;

    public bool IsLimit { get; set; } = true;

    public string ValueFormatString { get; set; } = "{0}";

    public string PercentFormatString { get; set; } = "{0}%";

    public Func<T, string>? OnValueFormat { get; set; }

    public bool IsMax => Value >= Max;

    protected override string StoredText
    {
        get
        {
            // The text of the last save serves again while the number is the same; zero's sign tells in a float's text.
            T value = Value;
            if (_storedText == null || !value.Equals(_storedNumber) || T.IsNegative(value) != T.IsNegative(_storedNumber))
                (_storedNumber, _storedText) = (value, value.ToString(null, CultureInfo.InvariantCulture));
            return _storedText;
        }
    }

    public bool IsInclude(T value) => Min <= value && value <= Max;

    public bool IsDefault() => T.IsZero(Value) && Percent == 0;

    /// <summary>
    /// Where Min is above zero, Value reads as Min afterwards and IsDefault stays false.
    /// </summary>
    public void Clear() => (Value, Percent) = (T.Zero, 0);

    public void Clamp(T min, T max) => (Min, Max) = (min, max);

    public void Set(BaseValue<T> other) => (Value, Percent) = (other.Value, other.Percent);

    /// <summary>
    /// Adds the clamped readings, so an excess is dropped: raw 12 under a Max of 10, plus 1, is
    /// held as 11 and reads as 10.
    /// </summary>
    public void Add(BaseValue<T> other) => (Value, Percent) = (Value + other.Value, Percent + other.Percent);

    public void Sub(BaseValue<T> other) => (Value, Percent) = (Value - other.Value, Percent - other.Percent);

    public string GetTitleString(bool isRich) => isRich ? Utils.GetColorString(Title, Constants.CLR_TITLE) : Title;

    public override string ToString() => Value.ToString(null, Localization.Culture);

    public override string ToValueString()
    {
        object shown = OnValueFormat != null ? OnValueFormat(Value) : Value;
        string number = string.Format(Localization.Culture, ValueFormatString, shown) + (IsMax ? "+" : "");
        if (Percent == 0)
            return number;
        string percent = string.Format(Localization.Culture, PercentFormatString, Percent);
        // With the default formats and Value below Max, 5 and 10 percent give "5+10%", and -10
        // percent gives "5-10%", the minus coming from the number itself. A zero Value leaves the
        // percent alone.
        return T.IsZero(Value) ? percent : number + (Percent > 0 ? "+" : "") + percent;
    }

    /// <summary>
    /// A false result makes DataValue.Load throw.
    /// </summary>
    protected override bool Parse(string text) => EncPlayerPrefs.TryParse(text, Value, value => Value = value);

    protected override void Read(ILegacyReader reader, string tag) => Value = reader.Read(tag, Value);

    protected override void Write(ILegacyWriter writer, string tag) => writer.Write(tag, Value);
}
