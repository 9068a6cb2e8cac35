namespace Bonehall.Engine;

/// <summary>
/// A steady stream of small sprites that appear in an area, drift, play their frames and vanish. Switching it off clears it.
/// </summary>
public sealed class Particles : Renderer
{
    private static readonly Roster<Particles> Running = new();

    private readonly Roster<Particles>.Seat _seat = new();
    private readonly List<(Vector2 Origin, Vector2 Velocity, float Size, float Age, int Kind)> _live = [];
    private Rng _rng = Dice.Fork(0);
    private float _due;

    /// <summary>The kinds of particle, each a list of frames played once over its life, or at <see cref="FrameRate"/>.</summary>
    public Sprite[][] Kinds { get; set; } = [];

    public float FrameRate { get; set; }

    public float PerSecond { get; set; } = 5;

    public float Lifetime { get; set; } = 1;

    /// <summary>Where particles appear, in local units.</summary>
    public Rect Area { get; set; }

    public Vector2 MinVelocity { get; set; }

    public Vector2 MaxVelocity { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The range of a particle's width in units; with 0 it keeps its sprite's size.</summary>
    public (float Min, float Max) StartSize { get; set; }

    /// <summary>The last share of its life over which a particle fades.</summary>
    public float FadeShare { get; set; } = 0.3f;

    public bool IgnoresTimeScale { get; set; }

    public int Count => _live.Count;

    public override Rect LocalBounds
    {
        get
        {
            float reach =
                Math.Max(MinVelocity.Length(), MaxVelocity.Length()) * Lifetime + Gravity.Length() * Lifetime * Lifetime / 2;
            return Rect.Around(Area.Center, Area.Size + new Vector2(2 * reach + 32));
        }
    }

    public void Burst(int count)
    {
        for (int i = 0; i < count && Kinds.Length > 0; i++)
            _live.Add((Pick(Area.Min, Area.Max), Pick(MinVelocity, MaxVelocity),
                _rng.Range(StartSize.Min, StartSize.Max), 0, _rng.Range(0, Kinds.Length)));
    }

    internal static void AdvanceAll()
    {
        Running.Compact();
        for (int i = 0; i < Running.Count; i++)
            Running[i]!.Advance();
    }

    internal override void Emit(DrawList list)
    {
        foreach (var (origin, velocity, size, age, kind) in _live)
        {
            var frames = Kinds[kind];
            var sprite = frames[(int)(age * (FrameRate > 0 ? FrameRate : frames.Length / Lifetime)) % frames.Length];
            var center = origin + velocity * age + Gravity * (age * age / 2);
            var half = sprite.Size / 2 * (size > 0 ? size / sprite.Size.X : 1);
            float alpha = FadeShare > 0 ? Math.Min(1, (1 - age / Lifetime) / FadeShare) : 1;
            list.Add(sprite, center - half, center + half, Color.WithAlpha(Alpha * alpha));
        }
    }

    private protected override void RunningChanged()
    {
        base.RunningChanged();
        Running.Set(this, _seat, IsRunning);
        _live.Clear();
    }

    private Vector2 Pick(Vector2 min, Vector2 max) => new(_rng.Range(min.X, max.X), _rng.Range(min.Y, max.Y));

    private void Advance()
    {
        float delta = IgnoresTimeScale ? (float)Clock.Step : Clock.Delta;
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            _live[i] = _live[i] with { Age = _live[i].Age + delta };
            if (_live[i].Age >= Lifetime)
                _live.RemoveAt(i);
        }
        _due += delta * PerSecond;
        Burst((int)_due);
        _due %= 1;
    }
}
