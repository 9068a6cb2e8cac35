using EngineColor = Bonehall.Engine.Color;

namespace Quillon;

public static partial class Utils
{
    private const float RoughPi = 3.14f;

    public static int Digit(int num) => num == 0 ? 1 : (int)Math.Log10(Math.Abs((double)num)) + 1;

    /// <summary>Red, green and blue run to 255, alpha to 1.</summary>
    public static EngineColor Color(float r, float g, float b, float a) => new(r / 255, g / 255, b / 255, a);

    public static EngineColor Alpha(EngineColor c, float a) => c.WithAlpha(a);

    public static float Per(float num, float denom) => num >= denom ? 1 : num / (denom == 0 ? 1 : denom);

    /// <summary>A share of 1 gives <paramref name="from"/>.</summary>
    public static float Lerp(float from, float to, float per) => from * per + to * (1 - per);

    public static int Round(int value, int t) => value < t ? 1 : value / t;

    /// <summary>To two decimals, halves to the even neighbour.</summary>
    public static float Ceil3rd(float value) => (float)decimal.Round((decimal)value, 2);

    public static Vector2 Ceil3rd(Vector2 v) => new(Ceil3rd(v.X), Ceil3rd(v.Y));

    /// <summary>Cuts to two decimals, one step away from zero when there are more than three.</summary>
    public static float Ceil3rdUp(float value)
    {
        decimal exact = (decimal)value;
        if (exact * 1000 % 1 != 0)
            exact += 0.01m * Math.Sign(exact);
        return (float)decimal.Round(exact, 2, MidpointRounding.ToZero);
    }

    public static Vector2 Ceil3rdUp(Vector2 v) => new(Ceil3rdUp(v.X), Ceil3rdUp(v.Y));

    /// <summary>Degrees from 0 to 360.</summary>
    public static float GetAngle(Vector2 from, Vector2 to) =>
        (float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)) + 360) % 360;

    public static float GetTurnAngle(float angle) => (angle + 180) % 360;

    public static float ConvToTheta(float angle) => angle / 180 * RoughPi;

    public static float DeltaAngle(float a1, float a2) => MathF.Abs(MathF.IEEERemainder(a2 - a1, 360));

    public static Vector2 GetTargetPos(Vector2 from, float dis, float angle) =>
        from + new Vector2(MathF.Cos(ConvToTheta(angle)), MathF.Sin(ConvToTheta(angle))) * dis;

    /// <summary>The point of the segment from a to b that is nearest to p.</summary>
    public static Vector2 Nearest(Vector2 a, Vector2 b, Vector2 p) =>
        a == b ? a : Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(b - a, p - a) / Vector2.DistanceSquared(a, b), 0, 1));

    /// <summary>Distances are compared in whole units.</summary>
    public static Vector2 Nearest(Vector2 target, IEnumerable<Vector2> vectors) =>
        vectors.MinBy(v => (int)Vector2.Distance(target, v));

    public static bool HasFlag(Enum self, Enum flag)
    {
        if (self.GetType() == flag.GetType())
            return self.HasFlag(flag);
        Log("Enum Type NG...");
        return false;
    }

    /// <summary>An index picked by weight, without reseeding; -1 when all weights are 0.</summary>
    public static int GetRandomIndex(params int[] weightTable)
    {
        int rest = Dice.Range(1, weightTable.Sum() + 1);
        return Array.FindIndex(weightTable, weight => (rest -= weight) <= 0);
    }

    /// <summary>A fixed number, or a random range that leaves out its upper end.</summary>
    public sealed class MinMax
    {
        public int min, max;

        public MinMax(int min, int max = Data.IGNORE)
        {
            (this.min, this.max) = (min, max);
            if (max != Data.IGNORE && max < min)
                Bonehall.Engine.Log.Warning($"Warning min > max : min={min} max={max}");
        }

        public int Get() => max == Data.IGNORE ? min : Dice.Range(min, max);
    }
}
