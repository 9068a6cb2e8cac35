/*
 * Builds the nodes of a display: its sorting control, its stand with the light, and three sparkle
 * effects of growing area and rate, which stay hidden until UpdateSparkle switches one on.
 */
namespace Bonehall.Game;

public sealed partial class GameDisplay
{
    [Template("Prefabs/World/GameDisplayPrefab")]
    private void Build(Node root)
    {
        Sorting = root.Add<SortingLayerControl>();
        Stand = root.Group("Stand").Add<GameStand>();
        Light = Stand.Build(Stand.Node);
        _compEff = Sparkle(root, new Rect(-36, 4, 72, 48), rate: 4);
        _comp4Eff = Sparkle(root, new Rect(-62, 4, 124, 76), rate: 7);
        _comp5Eff = Sparkle(root, new Rect(-64, -54, 128, 190), rate: 14);
    }

    /// <summary>
    /// The string lists frames, so two sprites make a five-step run: 1, 2, 2, 2, 1.
    /// </summary>
    private static Particles Sparkle(Node root, Rect area, float rate) => root.Group("sparkle").Hidden().AddRenderer(new Particles
    {
        Kinds = [[.. "12221".Select(frame => Assets.Sprite($"sparkle_{frame}")!)]],
        Area = area,
        PerSecond = rate,
        Lifetime = 1.1f,
        MinVelocity = new(0, 2),
        MaxVelocity = new(0, 6),
    });
}
