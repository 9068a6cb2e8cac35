/*
 * Turns a stand of the layout editor between left and right, and mirrors an arrow to match. A tap
 * flips Direction on TargetEntity and then redraws with a tween, while assigning TargetEntity
 * redraws at once. Both end in UpdateView, which reads the side from the entity, so the button
 * keeps no direction of its own.
 */
namespace Bonehall.Game;

/// <summary>Shows which way a stand of the layout editor faces, and turns it round.</summary>
public sealed class LayoutDirectionButton : WorldButton
{
    private const float HeadX = 7, TurnSeconds = 0.2f;

    private Node _head = null!, _arrow = null!;
    private Tween? _turnTw;

    public LayoutDisplayCreateEntity? TargetEntity
    {
        get;
        set
        {
            field = value;
            UpdateView(false);
        }
    }

    public static LayoutDirectionButton Create(Node parent, Xy at) =>
        Templates.Build<LayoutDirectionButton>("turn", parent, (button, root) =>
        {
            root.LocalPosition = at;
            button._arrow = root.Group("arrow");
            button._arrow.Picture("layout_arrow", at: (-7, -1));
            button._head = root.Picture("layout_head", at: (HeadX, -1)).Node;
            root.HitArea((32, 16));
            button.OnClick += button.OnTap;
        });

    public void UpdateView(bool isAnim)
    {
        if (TargetEntity == null)
            return;
        _turnTw.Clear();
        // The side multiplies both place and scale: facing left, the head goes to x = 7 * -1 = -7
        // and is flipped by a horizontal scale of -1.
        int side = TargetEntity.Direction == DisplayDirection.LEFT ? -1 : 1;
        if (isAnim)
            _turnTw = Tween.Sequence().Then(_head.MoveX(HeadX * side, TurnSeconds))
                .Join(_head.ScaleXTo(side, TurnSeconds)).Join(_arrow.ScaleXTo(side, TurnSeconds));
        else
            (_head.LocalX, _head.ScaleX, _arrow.ScaleX) = (HeadX * side, side, side);
    }

    public void OnTap()
    {
        // Any direction but RIGHT becomes RIGHT. Without a target the assignment is skipped, and
        // UpdateView returns early as well.
        TargetEntity?.Direction = TargetEntity.Direction == DisplayDirection.RIGHT
            ? DisplayDirection.LEFT
            : DisplayDirection.RIGHT;
        UpdateView(true);
    }
}
