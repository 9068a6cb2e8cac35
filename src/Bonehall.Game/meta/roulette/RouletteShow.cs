/*
 * Animates the surroundings of the prize wheel while other code runs the spin. Build creates the
 * bulbs, needle, people and effects; Welcome then sets the idle state, Follow tracks the moving
 * light, Brake makes the player panic, and Celebrate marks the winning segment. The marquee and
 * Follow both write the alpha of the same _glows, so whichever starts first kills the running
 * marquee tween.
 */
namespace Bonehall.Game;

/// <summary>
/// The fairground round the wheel: its needle, the bulbs on its rim, the onlookers and the confetti. It decides nothing.
/// </summary>
public sealed class RouletteShow : ObjectBase
{
    private const int Bulbs = 32, NeedleFrames = 48, TailBulbs = 7;
    private const float BulbRadius = 99, MarqueeSeconds = 0.15f;

    private readonly List<SpriteRenderer> _glows = [];
    private readonly List<GamePerson> _children = [];
    private Sprite?[] _needleSprs = [];
    private SpriteRenderer _needle = null!;
    private GamePerson _host = null!, _player = null!;
    private GameLight _rays = null!;
    private Particles _confetti = null!;
    private Tween? _marqueeTw;

    /// <summary>Whole units, so that pixels stay on the grid; degrees run clockwise from the top.</summary>
    public static Vector2 OnCircle(float degrees, float radius)
    {
        // Sine goes to x and cosine to y, which puts zero at the top and turns clockwise: 90
        // degrees at radius 67 gives (67, 0), and 45 degrees gives (47, 47).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Vector2.Round(new Vector2(sin, cos) * radius);
    }

    public static RouletteShow Create(Node wheel, float floorY) =>
        Templates.Build<RouletteShow>("show", wheel, (show, root) => show.Build(root, floorY));

    public void Welcome(float degrees)
    {
        PointAt(degrees);
        _rays.Hide(false);
        RunMarquee(everyNth: 4);
        _host.RunExplain();
        _children.ForEach(child => child.UpdateDirection(PersonDirection.UP, PersonStatus.KEEP, isForce: true));
    }

    /// <summary>The bulbs trail behind the light like a comet.</summary>
    public void Follow(float degrees)
    {
        // Without this the next beat of the marquee would overwrite the tail.
        _marqueeTw?.Kill();
        PointAt(degrees);
        // Bulb i covers the 11.25 degrees from i * 11.25 on, so cutting off the fraction finds the
        // bulb under the light: 100 degrees gives bulb 8. The loop measures how far a bulb lies
        // behind it. The head has alpha 1, the next one back 6/7, and from the seventh on it is 0.
        // Adding Bulbs before the remainder carries the tail across the top, from bulb 0 to bulb
        // 31.
        int head = (int)(degrees / 360 * Bulbs);
        for (int i = 0; i < Bulbs; i++)
            _glows[i].Alpha = Math.Max(0, 1 - (float)((head - i + Bulbs) % Bulbs) / TailBulbs);
    }

    public void Brake() => _player.AnimPanic();

    public void Celebrate(GameRoulettePart prize, float degrees)
    {
        PointAt(degrees);
        RunMarquee(everyNth: 2);
        _rays.Node.Position = _confetti.Node.Position = prize.Node.Position;
        _rays.Show(true);
        _confetti.Burst(prize.IsRare ? 120 : 60);
        _host.AnimSuccess();
        _player.AnimSuccess();
        foreach (var (i, child) in _children.Index())
        {
            // Turns the children round from the way Welcome made them face. They jump on the spot,
            // each starting 0.08 seconds after the one before.
            child.UpdateDirection(PersonDirection.DOWN, PersonStatus.KEEP, isForce: true);
            child.Node.Jump(child.Node.LocalPosition, 7, 4, 1.4f).After(i * 0.08f);
        }
    }

    /// <summary>
    /// A frame stands for 7.5 degrees. The remainder brings 358 degrees, which rounds to 48, back
    /// to frame 0. Degrees must not be negative, or the index can fall below zero.
    /// </summary>
    private void PointAt(float degrees) =>
        _needle.Sprite = _needleSprs[(int)MathF.Round(degrees / 360 * NeedleFrames) % NeedleFrames];

    private void RunMarquee(int everyNth)
    {
        int beat = 0;
        _marqueeTw?.Kill();
        _marqueeTw = Tween.Every(MarqueeSeconds, Light).OwnedBy(this);
        // Lights the first beat at once rather than after the first interval. Bulbs divides evenly
        // by both 4 and 2, so the pattern has no seam at the top; another everyNth should divide
        // it too.
        Light();

        void Light()
        {
            beat = (beat + 1) % everyNth;
            for (int i = 0; i < Bulbs; i++)
                _glows[i].Alpha = i % everyNth == beat ? 1 : 0;
        }
    }

    private void Build(Node root, float floorY)
    {
        root.Sorted(order: RouletteOrder.Burst);
        // The half step puts bulbs on both sides of the top instead of on it. The lit picture lies
        // on the unlit one, and only its alpha changes later.
        for (int i = 0; i < Bulbs; i++)
            _glows.Add(root.Picture("roulette_bulb", OnCircle((i + 0.5f) * 360 / Bulbs, BulbRadius))
                .Node.Picture("roulette_bulb_lit"));
        _rays = GameLight.Create(root);
        (_rays.FadeinAlpha, _rays.Node.LocalScale) = (1, new(1.6f));

        var front = root.Group("front").Sorted(order: RouletteOrder.Front);
        // PointAt picks from these by index, so their count must stay NeedleFrames. The needle has
        // no sprite until PointAt first runs.
        _needleSprs = [.. Enumerable.Range(0, NeedleFrames).Select(frame => Assets.Sprite($"roulette_needle_{frame}"))];
        _needle = front.Picture(null, name: "needle");
        front.Picture("roulette_hub");
        _host = front.Doctor(at: (-74, floorY + 16));
        _player = front.Player(at: (74, floorY + 16));
        foreach (var (id, x, y) in new[] { (5, -96, 0), (3, -60, -4), (4, 60, -4), (1, 96, 0) })
            _children.Add(front.Person(PersonType.CHILD, id, at: (x, floorY + y)));
        _confetti = Festive.Confetti(front, at: (0, 0));
    }
}
