namespace Bonehall.Game;

/// <summary>
/// A saved timer that counts on the wall clock, also while the game is closed. It raises its update event when its limit has
/// passed.
/// </summary>
public sealed class TimeData : Data, ISave, ISecurityData
{
    private readonly LongValue _sec;
    private readonly DatetimeValue _lastTime;
    private readonly BoolValue _isEnd;
    private Tween? _tw;

    private TimeData(int id)
    {
        InitData("time", Constants.DATA_PASS, id);
        SecurityId = CreateSecurityId();
        _sec = LongValue.CreateData(0, "Sec", _dtCtl);
        _lastTime = DatetimeValue.CreateData(Clock.UtcNow, "LastTime", _dtCtl);
        Enable = BoolValue.CreateData(true, "Enable", _dtCtl);
        _isEnd = BoolValue.CreateData(false, "IsEnd", _dtCtl);
    }

    public IntValue SecurityId { get; }

    /// <summary>A saved flag for the timer's owner.</summary>
    public BoolValue Enable { get; }

    /// <summary>An unsaved counter for the timer's owner.</summary>
    public int Count { get; set; }

    public bool IsEnd => _isEnd.Value;

    /// <summary>In seconds; 0 is none. It is not saved.</summary>
    public long SecLeftLimit
    {
        get;
        set
        {
            field = value;
            if (!HasSecLeft())
                return;
            _isEnd.Value = false;
            UpdateSchedule();
        }
    }

    // A clock that was set back adds nothing; it never takes time away.
    private long SecSinceStamp => Math.Max(0, (Clock.UtcNow - _lastTime.Value).Ticks / TimeSpan.TicksPerSecond);

    public static TimeData Create(int id, long secLeft) => new(id) { SecLeftLimit = Math.Max(secLeft, 0) };

    public static string GetMinSecString(long sec) => $"{sec / 60:00}:{sec % 60:00}";

    public static string GetHoursString(long sec) => $"{sec / 3600:0}:{GetMinSecString(sec % 3600)}";

    public long Sec() => _sec.Value + SecSinceStamp;

    public long SecRaw() => _sec.Value;

    public long SecLeft() => Math.Max(SecLeftLimit - Sec(), 0);

    public bool HasSecLeft() => SecLeft() > 0;

    public void UpdateSchedule()
    {
        _tw?.Kill();
        _tw = null;
        if (IsEnd)
            return;
        if (HasSecLeft())
            _tw = Tween.Delay(SecLeft() + 1, End).OnRealTime();
        else
            _isEnd.Value = true;
    }

    public void Clear()
    {
        (_sec.Value, _isEnd.Value) = (0, false);
        UpdateLastTime();
        OnUpdate(this);
        UpdateSchedule();
    }

    /// <summary>Drops the seconds since the last stamp.</summary>
    public void UpdateLastTime() => _lastTime.Value = Clock.UtcNow;

    public void Load()
    {
        if (LoadValues(nameof(TimeData)))
            UpdateSchedule();
    }

    public void Save()
    {
        // The started second stays behind the stamp; otherwise frequent saves would keep the timer from advancing.
        long elapsed = SecSinceStamp;
        _sec.Value += elapsed;
        _lastTime.Value = _lastTime.Value > Clock.UtcNow ? Clock.UtcNow : _lastTime.Value.AddSeconds(elapsed);
        SaveValues(nameof(TimeData));
    }

    /// <summary>Calls off the pending end.</summary>
    public void Dispose() => _tw?.Kill();

    private void End()
    {
        if (IsEnd)
            return;
        _isEnd.Value = true;
        OnUpdate(this);
    }
}
