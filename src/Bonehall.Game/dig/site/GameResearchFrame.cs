/*
 * Builds the pit from tiled strips and cuts it to the board. Build creates the pieces at their
 * sprites' own size, and Fit then sets widths, heights and places from the board's size and its
 * number of layers. The board's centre is the origin, so its upper edge lies at half its height.
 * Fit sets absolute values and can be called again for another board.
 */
namespace Bonehall.Game;

/// <summary>The pit that the board lies in, cut to its size.</summary>
public sealed class GameResearchFrame : ObjectBase
{
    private const float PitAbove = 35, PitBelow = 25, PitBeside = 14;

    private SpriteRenderer[] _borderTopRdrs = [];
    private Node _pit = null!, _leftGear = null!, _rightGear = null!;

    public SpriteRenderer GroundRdr { get; private set; } = null!;

    public Node BorderTopGroupTf { get; private set; } = null!;

    public Node BorderBottomTf { get; private set; } = null!;

    /// <summary>The pit's floor in front, which hides the lower layers until the player digs down behind it.</summary>
    public SpriteRenderer BorderBottomUpperFieldRdr { get; private set; } = null!;

    public SpriteRenderer BorderBottomLowerFieldRdr { get; private set; } = null!;

    /// <summary>
    /// Follows the size set by Fit, so it is read after fitting to find the props in the way.
    /// </summary>
    public Rect PitBounds => _pit.Get<SpriteRenderer>()!.WorldBounds;

    public static GameResearchFrame Create(int frameId, Node parent) =>
        Templates.Build<GameResearchFrame>($"GameResearchFrame{frameId}", parent, (frame, root) => frame.Build(root, frameId));

    public void Fit(Vector2 groupSize, int layers)
    {
        // The first layer adds no depth: one layer gives 0, three give twice SIDE_H.
        float width = groupSize.X + GameBlockGroup.MARGIN_SIZE.X, depth = GameBlockGroup.SIDE_H * (layers - 1),
            top = groupSize.Y / 2;
        (BorderTopGroupTf.LocalY, BorderBottomTf.LocalY) = (top - 2.5f, 0.5f - top);
        // Only the width changes; each strip keeps its own height.
        foreach (var border in BorderTopGroupTf.GetAllBelow<SpriteRenderer>()
            .Concat(BorderBottomTf.GetAllBelow<SpriteRenderer>()))
            border.Size = border.Size.SetX(width);
        // Shows one kerb course per layer, so two layers show the first two. Four are built, and
        // deeper boards show no more than those.
        foreach (var (layerIdx, border) in _borderTopRdrs.Index())
            border.Enabled = layerIdx < layers;
        // The deep part of the apron sinks with the depth, while the upper one stays at the
        // board's edge.
        BorderBottomLowerFieldRdr.Node.LocalY = -depth - 3;
        (GroundRdr.Size, GroundRdr.Node.LocalY) = (groupSize + new Vector2(0, depth), -depth / 2);
        // The bed darkens with depth: full brightness up to two layers, 0.8 at four, and no darker
        // than 0.5, reached at seven.
        GroundRdr.Color = Color.Grey(Math.Clamp(1 - 0.1f * (layers - 2), 0.5f, 1));

        // Height is reckoned from the pit's upper edge: for a board 100 high it starts at 85 and
        // reaches 160 down to -75, which is 25 below the board.
        _pit.LocalY = top + PitAbove;
        _pit.Get<SpriteRenderer>()!.Size = new(width + 2 * PitBeside, groupSize.Y + PitAbove + PitBelow);
        (_leftGear.LocalPosition, _rightGear.LocalPosition) = (new(8 - width / 2, -top - 20), new(width / 2 - 8, -top - 20));
    }

    private void Build(Node root, int land)
    {
        // The sprite's own size is only a start, as Fit sets the final one; tiling repeats the
        // picture instead of stretching it.
        static SpriteRenderer Strip(Node parent, string sprite, float y = 0, int? order = null) =>
            parent.Panel(sprite, Assets.Sprite(sprite)!.Size, (0, y), order, tiled: true);

        _pit = Strip(root, $"dig_pit{land}", order: DigOrder.Pit).Node;
        GroundRdr = Strip(root, $"dig_bed{land}", order: DigOrder.Ground);
        BorderTopGroupTf = root.Group("back");
        // Each course lies one SIDE_H below the one before; the first uses the back sprite, the
        // others share the course sprite.
        _borderTopRdrs = [.. Enumerable.Range(0, 4).Select(layerIdx =>
            Strip(BorderTopGroupTf, $"dig_kerb{land}_{(layerIdx == 0 ? "back" : "course")}", -GameBlockGroup.SIDE_H * layerIdx,
                DigOrder.BackKerb(layerIdx)))];

        BorderBottomTf = root.Group("front").Sorted(order: DigOrder.Apron);
        BorderBottomUpperFieldRdr = Strip(BorderBottomTf, $"dig_apron{land}");
        BorderBottomLowerFieldRdr = Strip(BorderBottomTf, $"dig_apron{land}_deep");
        Strip(BorderBottomTf, "dig_pit_foot");
        Strip(BorderBottomTf, "dig_pit_string", -5);

        // The gear gets groups of its own because Fit widens every renderer below the front group
        // to the full width.
        _leftGear = root.Group("left").Sorted(order: DigOrder.Apron);
        _leftGear.Picture("dig_prop_sack", (-4, 3));
        _leftGear.Picture("dig_prop_bucket", (7, 0));
        _rightGear = root.Group("right").Sorted(order: DigOrder.Apron);
        _rightGear.Picture("dig_prop_barrow");
    }
}
