namespace Bonehall.Game;

/// <summary>Small helpers that every feature uses: time, random numbers, text and the scale of the art.</summary>
public static partial class Utils
{
    private const int LastRandomSeed = 1000;
    private const float DefaultDotPerUnit = 16;

    private static int _randomSeed;
    private static float _dotPerUnit = DefaultDotPerUnit;

    static Utils() => Runtime.Stopped += () => (_randomSeed, _dotPerUnit) = (0, DefaultDotPerUnit);

    /// <summary>The part of a seed that the clock gives: the ticks within the current millisecond.</summary>
    internal static int ClockSeed => (int)(Clock.UtcNow.Ticks % TimeSpan.TicksPerMillisecond);

    /// <summary>Whole seconds of a span in ticks of 100 ns, rounded down.</summary>
    public static long GetNsecToSec(long nsec) => (long)decimal.Floor((decimal)nsec / TimeSpan.TicksPerSecond);

    /// <summary>Adds the offset that the time zone has now, not the one it had at that date.</summary>
    public static DateTime ToLocalDate(DateTime utcDate) => utcDate + Clock.Wall.GetLocalNow().Offset;

    public static long GetTimeNow() => GetUtcTimeNow();

    public static long GetUtcTimeNow() => GetTime(Clock.UtcNow);

    /// <summary>The date as a file time.</summary>
    public static long GetTime(DateTime tm) => tm.ToFileTimeUtc();

    public static void UpdateRandomSeed()
    {
        _randomSeed = (_randomSeed + 1) % (LastRandomSeed + 1);
        Dice.Reseed(_randomSeed + ClockSeed);
    }

    /// <summary>Both ends are included.</summary>
    public static int GetRandom(int min, int max)
    {
        UpdateRandomSeed();
        return Dice.Range(min, max + 1);
    }

    /// <summary>From 0 to <paramref name="max"/>, which is included.</summary>
    public static int GetRandom(int max) => GetRandom(0, max);

    public static int GetRandom01() => GetRandom(0, 1);

    public static bool GetRandomBool() => GetRandom(1, 100) % 2 == 0;

    /// <summary>An index picked by weight; the last one when all weights are 0.</summary>
    public static int GetRandomIdx(params ReadOnlySpan<int> percentList)
    {
        int sum = 0;
        foreach (int weight in percentList)
            sum += weight;
        int rest = GetRandom(1, sum);
        for (int i = 0; i < percentList.Length; i++)
        {
            rest -= percentList[i];
            if (rest <= 0)
                return i;
        }
        return Math.Max(0, percentList.Length - 1);
    }

    /// <summary>False for no object at all.</summary>
    public static bool IsDestroiedObject(SceneObject? obj) => obj is { IsDestroyed: true };

    /// <summary>Whether a notch cuts into the screen, which no desktop window has.</summary>
    public static bool IsSensorHousing() => false;

    public static float GetDotPerUnit() => _dotPerUnit;

    public static float GetUnitPerDot() => 1 / _dotPerUnit;

    public static void SetDotPerUnit(float val) => _dotPerUnit = val;

    public static float DotToUnit(float dots) => dots / _dotPerUnit;

    public static Vector2 DotToUnit(Vector2 dots) => dots / _dotPerUnit;

    public static Vector2 DotToUnit(float x, float y) => DotToUnit(new Vector2(x, y));

    public static Rect DotToUnit(Rect dots) => Rect.Between(DotToUnit(dots.Min), DotToUnit(dots.Max));

    public static Rect DotToUnit(float x, float y, float w, float h) => DotToUnit(new Rect(x, y, w, h));

    public static float UnitToDot(float units) => units * _dotPerUnit;

    public static Vector2 UnitToDot(Vector2 units) => units * _dotPerUnit;

    public static Rect UnitToDot(Rect units) => Rect.Between(UnitToDot(units.Min), UnitToDot(units.Max));

    public static float GetValueByLevel(float valMin, float valMax, int lvMin, int lvMax, int lv) =>
        valMin + (valMax - valMin) * Math.Clamp((float)(lv - lvMin) / (lvMax - lvMin), 0, 1);

    /// <summary>Only logs the rounded level.</summary>
    public static float GetValueByRoundLevel(float valMin, float valMax, int lvMin, int lvMax, int roundLv, int lv)
    {
        Log.Info($"LV.{lv}_{roundLv * (int)Math.Floor((double)lv / roundLv)}");
        return 0;
    }
}
