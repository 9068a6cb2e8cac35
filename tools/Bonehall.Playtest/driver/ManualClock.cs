namespace Bonehall.Playtest;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 5, 14, 9, 20, 0, DateTimeKind.Utc);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
