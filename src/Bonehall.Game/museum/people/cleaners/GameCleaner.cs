/*
 * Shows the sweeping robot as a room person with its own shadow and a glow light. Both Create
 * overloads lead to Build, which sets up the light that RunShowAndClean later needs. Hiding the
 * content only disables the sprite renderers, and restoring it enables them and replays the
 * animation.
 */
namespace Bonehall.Game;

/// <summary>The picture of the sweeping robot.</summary>
public sealed class GameCleaner : GamePerson
{
    public const float DropSeconds = 2;

    private const float DropHeight = 12, GlowSeconds = 1.7f;
    private const int ShadowOrder = 2, OrdersTaken = 4, DropOrder = 8000;

    private GameLight _light = null!;

    public static GameCleaner Create(CleanerData data, Node parent) => Create(CleanerMakeEntity.Create(data, parent));

    public static GameCleaner Create(CleanerMakeEntity et) => Create<GameCleaner>(et, isInRoom: true);

    public override string GetAnimName(PersonDirection direction, PersonStatus status, int num) =>
        "Cleaner" + FacingName(direction);

    public override void HideContent() => SetDrawn(false);

    public override void RestoreContent()
    {
        SetDrawn(true);
        Replay();
    }

    /// <summary>
    /// Returns the next free order: 10 gives 14. The shadow's own order is set back to 2.
    /// </summary>
    public override int SetOrder(int order)
    {
        Sorting.AddOrder(order);
        Shadow.Order = ShadowOrder;
        return order + OrdersTaken;
    }

    /// <summary>Floats down in a glow, in front of everything in the room.</summary>
    public void RunShowAndClean(float delay)
    {
        Hide(false);
        // Ordering stays off through the delay and the drop, and comes back on when the move
        // completes.
        OrderEnable = false;
        Tween.Delay(delay, () =>
        {
            Show(false);
            SetOrder(DropOrder);
            // Lifted by 12 first, then moved down by 12, so it lands where it stood: 5, 17, 5.
            Node.LocalY += DropHeight;
            Node.MoveY(Node.LocalY - DropHeight, DropSeconds).OnComplete(() => OrderEnable = true);
            _light.Show(true);
            // The glow starts to hide 0.3 seconds before the two-second drop ends.
            Tween.Delay(GlowSeconds, () => _light.Hide(true)).OwnedBy(this);
        }).OnRealTime().OwnedBy(this);
    }

    protected override void Build(Node root, bool isInRoom)
    {
        base.Build(root, isInRoom);
        (Shadow.Sprite, Shadow.Order, PersonRenderer.Renderer.Order) =
            (Assets.Sprite("cleaner_shadow"), ShadowOrder, OrdersTaken - 1);
        _light = GameLight.Create(root.Group("glow", (0, 8)));
        _light.Hide(false);
    }

    private void SetDrawn(bool isDrawn) =>
        Node.GetAllBelow<SpriteRenderer>(includeInactive: true).ForEach(sprite => sprite.Enabled = isDrawn);
}
