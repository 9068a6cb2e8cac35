namespace Bonehall.Game;

/// <summary>The income meter: what the visitors paid in the last minute, summed over buckets of five seconds.</summary>
public sealed class CpmControl
{
    public const int UNIT = 5;
    private const int Minute = 60;

    private readonly List<CpmEntity> _etList = [];
    private readonly Tween _tw;
    private long _value;

    private CpmControl() => _tw = Tween.Every(UNIT, Update).OnRealTime();

    /// <summary>Keeps its last figure when no payments are left to count.</summary>
    public long Value
    {
        get
        {
            Update();
            return _value;
        }
    }

    public long ValueMax { get; private set; }

    public static CpmControl Create() => new();

    /// <summary>The start of the present bucket, in seconds of scaled time.</summary>
    public int GetTime() => (int)(Clock.Time / UNIT) * UNIT;

    public void Add(long charge)
    {
        if (_etList.Count == 0 || _etList[^1].Time < GetTime())
            _etList.Add(CpmEntity.Create(GetTime()));
        _etList[^1].Add(charge);
        CleanList();
    }

    public void Update()
    {
        CleanList();
        if (_etList.Count == 0)
            return;
        _value = 0;
        foreach (var bucket in _etList)
            if (bucket.Time < _etList[0].Time + Minute)
                _value += bucket.ChargeTotal;
        ValueMax = Math.Max(ValueMax, _value);
    }

    public void CleanList()
    {
        while (_etList.Count > 0 && _etList[0].Time <= GetTime() - UNIT - Minute)
            _etList.RemoveAt(0);
    }

    public void Dispose() => _tw.Kill();
}
