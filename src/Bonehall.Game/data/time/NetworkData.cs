namespace Bonehall.Game;

public enum NetworkStatus { INIT = 0, ACTIVE = 1, DELETE = 9 }

/// <summary>The last server time and the last time the game was closed. Both only move forward.</summary>
public sealed class NetworkData : Data, ISave, ISecurityData
{
    public NetworkData()
    {
        InitData("network", Constants.DATA_PASS, 0);
        IsPrefixId = false;
        SecurityId = CreateSecurityId();
        UtcDate = DatetimeValue.CreateData(DateTime.MinValue, "UtcDate", _dtCtl);
        CloseUtcDate = DatetimeValue.CreateData(DateTime.MinValue, "CloseUtcDate", _dtCtl);
    }

    public IntValue SecurityId { get; }

    public DatetimeValue UtcDate { get; }

    /// <summary>By the device's clock. Every save stamps it.</summary>
    public DatetimeValue CloseUtcDate { get; }

    public NetworkStatus Status { get; private set; }

    public bool IsUtcDate => UtcDate.Value > DateTime.MinValue;

    /// <summary>
    /// The trusted now: it follows the device's clock for two hours after the last server time, and then stands still.
    /// </summary>
    public DateTime UtcDateNow =>
        UtcDate.Value.AddSeconds(
            Math.Clamp((Clock.UtcNow - UtcDate.Value).Ticks / TimeSpan.TicksPerSecond, 0, NetworkManager.INTERVAL_DATE));

    public void SetStatus(int status) =>
        Status = status switch { 0 => NetworkStatus.INIT, 9 => NetworkStatus.DELETE, _ => NetworkStatus.ACTIVE };

    public bool UpdateUtcDate(DateTime date) => Advance(UtcDate, date);

    /// <summary>
    /// While the idle screen counts its own seconds, saves leave the close time where the screen began: the screen pays for
    /// that time when it goes, and after a kill under it the next start pays it as time away, rather than neither.
    /// </summary>
    public bool IsCloseDateHeld { get; set; }

    public bool UpdateCloseUtcDate() => Advance(CloseUtcDate, Clock.UtcNow);

    public void Load() => LoadValues(nameof(NetworkData));

    public void Save()
    {
        if (!IsCloseDateHeld)
            UpdateCloseUtcDate();
        SaveValues(nameof(NetworkData));
    }

    private static bool Advance(DatetimeValue stored, DateTime date)
    {
        if (date <= stored.Value)
            return false;
        stored.Value = date;
        return true;
    }
}
