using System.Globalization;

namespace Bonehall.Game;

/// <summary>A saved moment, stored as its tick count and read back as UTC.</summary>
public sealed class DatetimeValue() : PlainValue<DateTime>(DateTime.MinValue)
{
    private long _storedTicks;
    private string? _storedText;

    // The text of the last save serves again while the moment is the same.
    protected override string StoredText
    {
        get
        {
            long ticks = Value.Ticks;
            if (_storedText == null || ticks != _storedTicks)
                (_storedTicks, _storedText) = (ticks, ticks.ToString(CultureInfo.InvariantCulture));
            return _storedText;
        }
    }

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

    protected override bool Parse(string text)
    {
        long ticks = -1;
        if (!EncPlayerPrefs.TryParse(text, ref ticks))
            return false;
        Value = ParseOr(text, Value);
        return true;
    }
}
