namespace Bonehall.Engine;

/// <summary>
/// What a routine yields to wait for. Yielding null waits one step; yielding another enumerator runs it through.
/// </summary>
public sealed class Wait
{
    private const double Tolerance = 1e-6;

    public static readonly Wait EndOfFrame = new(() => true);

    private Wait(Func<bool> isOver) => IsOver = isOver;

    internal Func<bool> IsOver { get; }

    /// <summary>Scaled seconds.</summary>
    public static Wait Seconds(float seconds)
    {
        double end = Clock.Time + seconds - Tolerance;
        return new(() => Clock.Time >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        double end = Clock.RealTime + seconds - Tolerance;
        return new(() => Clock.RealTime >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
