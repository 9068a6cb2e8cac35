namespace Bonehall.Engine;

/// <summary>Plays the states of a controller on its node and the nodes below, in scaled time.</summary>
public sealed class Animator : Component
{
    private static readonly Roster<Animator> Running = new();

    private readonly Roster<Animator>.Seat _seat = new();
    private readonly List<(AnimationTrack Track, Node Node, Renderer? Renderer, Keyframe Before)> _bound = [];
    private Dictionary<string, Action>? _handlers;
    private double _time;
    private bool _justStarted;
    private int _playCount;

    /// <summary>Swapping it ends the current state.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field != value)
                Rebind();
            field = value;
        }
    }

    /// <summary>Played when the animator starts to run with no state.</summary>
    public string? DefaultState { get; set; }

    /// <summary>0 holds; a negative speed runs backwards.</summary>
    public float Speed { get; set; } = 1;

    public bool IgnoresTimeScale { get; set; }

    public AnimationState? State { get; private set; }

    /// <summary>0 at the state's start and 1 at its end; a loop counts on.</summary>
    public float NormalizedTime => State is { Length: > 0 } state ? (float)(_time / state.Length) : 1;

    /// <summary>Binds an event of the clips. An event that nobody is bound to is logged as an error.</summary>
    public Animator On(string eventName, Action handler)
    {
        (_handlers ??= [])[eventName] = handler;
        return this;
    }

    public bool HasState(string name) => Controller?.States.ContainsKey(name) == true;

    /// <summary>Shows the state at once. Nothing happens on an inactive node.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (!Node.ActiveInHierarchy)
            return;
        if (Controller?.States.GetValueOrDefault(name) is not { } state)
        {
            Log.Error($"The controller \"{Controller?.Name}\" of {Node.Path} has no state \"{name}\".");
            return;
        }

        Rebind();
        State = state;
        _time = (state.Loops ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1)) * state.Length;
        _justStarted = true;
        foreach (var track in state.Tracks)
        {
            var node = Node.Find(track.Path);
            var renderer = node?.Get<Renderer>();
            if (node == null || (track.NeedsRenderer && renderer == null))
                Log.Error($"The state \"{name}\" finds nothing to animate at \"{track.Path}\" below {Node.Path}.");
            else
                _bound.Add((track, node, renderer, track.Read(node, renderer)));
        }
        Show();
    }

    /// <summary>Ends the current state and puts back what it had set.</summary>
    public void Rebind()
    {
        for (int i = _bound.Count - 1; i >= 0; i--)
            _bound[i].Track.Write(_bound[i].Node, _bound[i].Renderer, _bound[i].Before);
        _bound.Clear();
        State = null;
        _playCount++;
    }

    internal static void AdvanceAll()
    {
        Running.Compact();
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i]?.Advance();
    }

    private protected override void RunningChanged()
    {
        Running.Set(this, _seat, IsRunning);
        if (IsRunning && State == null && DefaultState != null)
            Play(DefaultState);
    }

    private void Advance()
    {
        double delta = (IgnoresTimeScale ? Clock.Step : Clock.ScaledStep) * Speed, before = _time;
        if (State is not { } state || delta == 0)
            return;
        _time = state.Loops ? _time + delta : Math.Clamp(_time + delta, 0, state.Length);
        if (_time == before && !_justStarted)
            return;
        Show();

        // An event at the very time that the state started from counts, unless it is an end being played away from.
        double from = _justStarted && delta > 0 ? before - 1e-6 : before;
        _justStarted = false;
        int playCount = _playCount;
        foreach (var (time, name) in state.Events)
        {
            if (_playCount == playCount && IsRunning && Passes(state, time, from, _time))
                Raise(name);
        }
    }

    private static bool Passes(AnimationState state, double time, double from, double to)
    {
        if (state.Loops && state.Length > 0)
        {
            double laps = (to - time) / state.Length;
            time += (to > from ? Math.Floor(laps) : Math.Ceiling(laps)) * state.Length;
            if (to > from && from < 0 && time <= 0 && laps < 0)
                return false;
        }
        return to > from ? time > from && time <= to : time < from && time >= to;
    }

    private void Raise(string eventName)
    {
        if (_handlers?.GetValueOrDefault(eventName) is { } handler)
            Log.Guard(handler);
        else
            Log.Error($"Nothing is bound to the event \"{eventName}\" of {Node.Path}.");
    }

    private void Show()
    {
        var state = State!;
        float time = (float)(state.Loops && state.Length > 0 ? _time - Math.Floor(_time / state.Length) * state.Length : _time);
        for (int i = 0; i < _bound.Count; i++)
            _bound[i].Track.Write(_bound[i].Node, _bound[i].Renderer, _bound[i].Track.Sample(time));
    }
}
