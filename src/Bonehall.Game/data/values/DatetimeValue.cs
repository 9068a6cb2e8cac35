using System.Globalization;

namespace Bonehall.Game;

/// <summary>A saved moment, stored as its tick count and read back as UTC.</summary>
public sealed class DatetimeValue() : PlainValue<DateTime>(DateTime.MinValue)
{
    protected override string StoredText => Value.Ticks.ToString(CultureInfo.InvariantCulture);

    public static DatetimeValue Create(DateTime value, string title = "") => new() { Value = value, Title = title };

    public static DatetimeValue CreateData(DateTime value, string key, DataValueController? ctl) =>
        Registered(Create(value), key, ctl);

    /// <summary>
    /// The UTC moment of a stored tick count, or the fallback where the text is no count within the range of dates.
    /// </summary>
    public static DateTime ParseOr(string text, DateTime fallback) =>
        EncPlayerPrefs.ParseOr(text, -1L) is >= 0 and var ticks && ticks <= DateTime.MaxValue.Ticks
            ? new(ticks, DateTimeKind.Utc)
            : fallback;

    protected override void Parse(string text) => Value = ParseOr(text, Value);
}
