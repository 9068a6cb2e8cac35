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

/// <summary>
/// A delayed call that its owner starts again and again, where a new <see cref="Tween.Delay"/> each time would cost too
/// much: hundreds of walkers wait once a tile. Each start plays just as a delay made at that moment would, and ends the
/// wait before it. Keep it to yourself: whoever held on to an earlier wait would see it come back to life.
/// </summary>
public sealed class WaitTimer : Tween
{
    private double _seconds;

    public WaitTimer() : base(null, start: false)
    {
    }

    public override double Duration => _seconds;

    /// <summary>Settings given before are gone; chain them again as on a new delay.</summary>
    public WaitTimer Start(float seconds, Action action)
    {
        Rearm();
        (_seconds, Completed) = (Math.Max(0, seconds), action);
        return this;
    }

    private protected override void Show(double time, bool callbacks) { }

    private protected override void Restart() { }
}
