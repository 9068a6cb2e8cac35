/*
 * Lowers the radar to the height at which its node was placed, lets it scan, and lifts it off
 * again. The callback comes at 1.8 s, after sinking for 1 s and scanning for 0.8 s, and the figure
 * removes itself at 2.3 s.
 */
namespace Bonehall.Game;

/// <summary>The flying radar: it sinks over the middle of the board, scans it, and lifts off.</summary>
public sealed class GameDigRadarItem : GameDigItem
{
    private const float Lift = 12, ShadowY = -4;

    private Node _shadow = null!;

    public static GameDigRadarItem Create(Node parent) => CreateHidden<GameDigRadarItem>(parent);

    public override void RunStart(Action? onComplete)
    {
        Show(false);
        Quillon.Utils.Play(Animator, "DigItem203_Radar", 1);
        float low = Node.LocalY;
        (Node.LocalY, _shadow.LocalY) = (low + Lift, ShadowY - Lift);
        // The shadow is a child, so it moves against the figure to stay on the ground: up in the
        // air it is at low + 12 - 16, and at the bottom at low - 4, which is the same height.
        Tween.Sequence().Then(Node.MoveY(low, 1)).Join(_shadow.MoveY(ShadowY, 1))
            .Wait(0.8f).Call(() => onComplete?.Invoke())
            .Then(Node.MoveY(low + Lift, 0.5f)).Join(_shadow.MoveY(ShadowY - Lift, 0.5f))
            .OnComplete(Remove);
    }

    [Template("Prefabs/World/GameDigRadarItemPrefab")]
    private void Build(Node root)
    {
        root.SortingControl();
        root.Picture("dig_radar_ring", name: "ring");
        _shadow = root.Picture("dig_item_shadow").Node;
        root.Picture("dig_radar_0", (0, 4), name: "body");
        root.Animate("DigRadar");
    }
}
