namespace Bonehall.Engine;

public abstract partial class Tween
{
    public static Sequence Sequence() => new();

    /// <summary>A delayed call. With no delay it runs in the next step.</summary>
    public static Tween Delay(float seconds, Action action) => new Interval(seconds) { Completed = action };

    /// <summary>A call after every interval, without end.</summary>
    public static Tween Every(float seconds, Action action) => new Interval(seconds) { Looped = action, Loops = -1 };

    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Moves a value from what it is when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new PropertyTween<(Func<float> Get, Action<float> Set)>(
            (get, set), null, static p => new(p.Get()), static (p, v) => p.Set(v.X), new(to), seconds);

    /// <summary>Takes time and does nothing else.</summary>
    private sealed class Interval(float seconds) : Tween(null)
    {
        public override double Duration => Math.Max(0, seconds);

        private protected override void Show(double time, bool callbacks) { }

        private protected override void Restart() { }
    }
}
