namespace Bonehall.Engine;

/// <summary>
/// Something that plays out over time. It starts by itself in the step after it was made, runs on while its target is
/// inactive, and dies silently with it. Handles are never reused, so a dead one stays dead and is safe to call.
/// </summary>
public abstract partial class Tween
{
    /// <summary>Durations are floats and steps are not: without this, 0.1 s would take seven steps.</summary>
    private protected const double Tolerance = 1e-6;

    private double _elapsed;
    private int _loop;

    /// <param name="start">Off for a <see cref="WaitTimer"/>, which plays only once it is started.</param>
    private protected Tween(SceneObject? target, bool start = true)
    {
        Target = target;
        IsScaled = !Tweens.IgnoreTimeScaleByDefault;
        if (start)
            Tweens.Add(this);
        else
            IsDead = true;
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsAlive => !IsDead && !IsOrphan;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused;

    /// <summary>Seconds of one loop.</summary>
    public abstract double Duration { get; }

    /// <summary>Seconds played, over all loops, without the delay.</summary>
    public float Elapsed => (float)Math.Max(0, _elapsed - StartDelay);

    /// <summary>How fast it plays; 1 is as written.</summary>
    public float Speed { get; set; } = 1;

    internal SceneObject? Target { get; set; }
    internal object? Group { get; set; }
    internal bool IsScaled { get; set; }
    internal bool IsNested { get; set; }
    internal bool IsDead { get; private set; }

    /// <summary>How often it has been started again; only a <see cref="WaitTimer"/> ever is.</summary>
    internal int Arm { get; private set; }
    internal bool IsRelative { get; set; }
    internal Ease? Curve { get; set; }
    internal float StartDelay { get; set; }

    /// <summary>Negative for endless.</summary>
    internal int Loops { get; set; } = 1;
    internal bool Bounces { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }

    internal double TotalDuration => Loops < 0 ? double.PositiveInfinity : StartDelay + Duration * Loops;

    internal virtual bool IsOrphan => Target is { IsDestroyed: true };

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>
    /// Ends it where it stands; with <paramref name="complete"/> it first jumps to its end and runs its completion.
    /// </summary>
    public void Kill(bool complete = false)
    {
        int arm = Arm;
        if (complete && IsAlive && Loops >= 0)
            MoveTo(TotalDuration, callbacks: false, completion: true);
        // A completion that waited again on the same timer has begun a new wait, and that one lives on.
        if (arm == Arm)
            IsDead = true;
    }

    /// <summary>
    /// Jumps to a time after the delay without running the calls on the way, and plays on from there or pauses.
    /// </summary>
    public void Seek(float seconds, bool andPlay = true)
    {
        if (!IsAlive)
            return;
        if (StartDelay + seconds < _elapsed)
            Rewind();
        MoveTo(StartDelay + seconds, callbacks: false, completion: false);
        IsPaused = !andPlay;
    }

    internal void Advance() =>
        MoveTo(_elapsed + (IsScaled ? Clock.ScaledStep : Clock.Step) * Speed, callbacks: true, completion: true);

    /// <summary>Returns true when the end has been reached.</summary>
    internal bool MoveTo(double elapsed, bool callbacks, bool completion)
    {
        _elapsed = elapsed;
        double time = elapsed - StartDelay, duration = Duration;
        if (time < -Tolerance)
            return false;

        while (time >= (_loop + 1) * duration - Tolerance && (Loops < 0 || _loop + 1 < Loops))
        {
            ShowLoop(duration, callbacks);
            _loop++;
            if (callbacks && !IsDead)
                Looped?.Invoke();
            if (IsDead)
                return false;
            if (!Bounces)
                Restart();
            if (duration <= 0 || (IsPaused && callbacks))
                return false;
        }

        double local = time - _loop * duration;
        bool ended = local >= duration - Tolerance;
        ShowLoop(ended ? duration : Math.Max(0, local), callbacks);
        if (!IsDead)
            Updated?.Invoke();
        if (!ended || IsDead || !completion)
            return ended;
        IsDead = !IsNested;
        if (callbacks)
            Looped?.Invoke();
        Completed?.Invoke();
        return true;
    }

    /// <summary>Plays again from the start as if just made, with every setting back to that of a new tween.</summary>
    private protected void Rearm()
    {
        if (IsNested)
            throw new InvalidOperationException("A tween inside a sequence is played by the sequence alone.");
        Arm++;
        (_elapsed, _loop, IsDead, IsPaused, Speed) = (0, 0, false, false, 1);
        (Target, Group, IsScaled, IsRelative, Curve, StartDelay) = (null, null, !Tweens.IgnoreTimeScaleByDefault, false, null, 0);
        (Loops, Bounces, Updated, Looped, Completed) = (1, false, null, null, null);
        Tweens.Add(this);
    }

    /// <summary>Back to before the start; the start values that were read stay.</summary>
    internal void Rewind()
    {
        (_elapsed, _loop) = (0, 0);
        Restart();
    }

    private protected abstract void Show(double time, bool callbacks);

    private protected abstract void Restart();

    private void ShowLoop(double time, bool callbacks) => Show(Bounces && _loop % 2 == 1 ? Duration - time : time, callbacks);
}
