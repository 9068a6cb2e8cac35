namespace Bonehall.Game;

/// <summary>A cooldown of fixed length, measured on the trusted clock from a date that its owner saves.</summary>
public sealed class TimeLeftControl
{
    public Func<DateTime>? OnGetDate { get; set; }

    public Action<DateTime>? OnSetDate { get; set; }

    public int SecMax { get; set; }

    public static TimeLeftControl Create(int secMax) => new() { SecMax = secMax };

    public int GetSecLeft()
    {
        var start = OnGetDate?.Invoke() ?? DateTime.MinValue;
        if (start == DateTime.MinValue)
            return 0;
        double elapsed = Math.Floor((DataManager.Instance.Network.UtcDateNow - start).TotalSeconds);
        return (int)Math.Clamp(SecMax - elapsed, 0, SecMax);
    }

    public void SetDate(DateTime date) => OnSetDate?.Invoke(date);

    public bool IsReady() => GetSecLeft() <= 0;
}
