/*
 * Plays a celebration of fixed length and hides itself afterwards. Create builds the parts with
 * the confetti silent, Fit places them for the height of the window, and Run starts them all. Fit
 * has to come before Run, which takes the ribbon's positions from _extentY. Run may be called
 * again while it plays, as it clears the earlier sequence and resets rays, ribbon and rain.
 */
namespace Bonehall.Game;

/// <summary>
/// Turning rays behind a fossil, a ribbon that drops in above it, and confetti from both sides and from the ceiling.
/// </summary>
public sealed class GameCelebration : ObjectBase
{
    private const float FadeSeconds = 0.5f, RaysAlpha = 0.5f, HalfWidth = 128;
    private const int ConfettiColors = 5, ConfettiFrames = 4, PerPopper = 45;

    /// <summary>
    /// Index 0 flies right from the left edge and index 1 flies left from the right edge; Fit
    /// counts on that order.
    /// </summary>
    private readonly List<Particles> _poppers = [];
    private Particles _rain = null!;
    private SpriteRenderer _rays = null!;
    private Node _ribbon = null!;
    private float _extentY;
    private Tween? _tw;

    public static GameCelebration Create(Node parent, string term, int backOrder, int frontOrder) =>
        Templates.Build<GameCelebration>(term, parent, (effect, root) =>
        {
            root.Sorted(order: frontOrder);
            effect._rays = root.Picture("gallery_rays", order: backOrder);
            effect._rain = Confetti(root, new(-10, -60), new(10, -35), gravity: -6);
            effect._poppers.AddRange(Confetti(root, new(25, 110), new(130, 230), gravity: -150),
                Confetti(root, new(-130, 110), new(-25, 230), gravity: -150));
            effect._ribbon = root.Group("banner");
            var title = effect._ribbon.Ribbon(term, "icon_star", at: (0, 0), width: 176);
            (title.FontSize, title.Color) = (2 * Font.NaturalSize, Hue.Gold3);
        });

    /// <param name="extentY">Half the height of the window that it fills.</param>
    public void Fit(float extentY)
    {
        _extentY = extentY;
        // The rain starts in a thin strip along the top edge and the poppers in the two bottom
        // corners. For an extent of 200 the rain sits at 200 and the poppers reach from -200 to
        // -170.
        _rain.Area = new(-HalfWidth, extentY, 2 * HalfWidth, 4);
        _poppers[0].Area = new(-HalfWidth, -extentY, 8, 30);
        _poppers[1].Area = new(HalfWidth - 8, -extentY, 8, 30);
    }

    public void Run(float seconds)
    {
        const float RainPerSecond = 28, DegreesPerSecond = 18;
        _tw.Clear();
        Show(false);
        _poppers.ForEach(popper => popper.Burst(PerPopper));
        (_rain.PerSecond, _rays.Alpha, _rays.Node.Rotation, _ribbon.LocalY) = (RainPerSecond, 0, 0, _extentY + 20);
        // For 4 seconds: the rays turn 72 degrees and fade in over the first 0.5; the ribbon drops
        // to 30 below the top at 0.25 and settles at 24 by 0.4. The rain stops at 3, rays and
        // ribbon leave from 3.5, and the effect hides at 7, once the last confetti has lived out
        // its 3 seconds. The length should be at least 1, since the rain stops one second before
        // the end.
        _tw = Tween.Sequence()
            .Then(_rays.Node.RotateTo(-DegreesPerSecond * seconds, seconds).Eased(Ease.Linear))
            .Join(_rays.FadeTo(RaysAlpha, FadeSeconds))
            .Join(_ribbon.MoveY(_extentY - 30, 0.25f))
            .Insert(0.25f, _ribbon.MoveY(_extentY - 24, 0.15f))
            .Insert(seconds - FadeSeconds, _rays.FadeTo(0, FadeSeconds))
            .Insert(seconds - FadeSeconds, _ribbon.MoveY(_extentY + 20, FadeSeconds).Eased(Ease.InQuad))
            .Insert(seconds - 1, () => _rain.PerSecond = 0)
            .Wait(_rain.Lifetime).OnComplete(() => Hide(false));
    }

    /// <summary>
    /// PerSecond is 0, so nothing falls until Run sets a rate or calls Burst. The sprites
    /// confetti_0_0 to confetti_4_3 are expected to exist: five colours of four frames each.
    /// </summary>
    private static Particles Confetti(Node root, Vector2 slowest, Vector2 fastest, float gravity) =>
        root.Group("confetti").AddRenderer(new Particles
        {
            Kinds = [.. Enumerable.Range(0, ConfettiColors)
                .Select(c => Enumerable.Range(0, ConfettiFrames).Select(f => Assets.Sprite($"confetti_{c}_{f}")!).ToArray())],
            FrameRate = 9,
            PerSecond = 0,
            Lifetime = 3,
            MinVelocity = slowest,
            MaxVelocity = fastest,
            Gravity = new(0, gravity),
        });
}
