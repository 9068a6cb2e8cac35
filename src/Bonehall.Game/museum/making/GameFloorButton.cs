/*
 * Puts a button on a partition; a click looks up the floor behind it and passes that floor's first
 * display to OnMakeStand. Partition has to be set before the button can be clicked.
 */
namespace Bonehall.Game;

/// <summary>The button on a barrier in select mode: it offers the first stand of the room behind.</summary>
public sealed class GameFloorButton : DropButton
{
    private static readonly Vector2 FaceSize = new(36, 24), ExtraReach = new(6, 6);

    public GamePartitionFloor Partition { get; set; } = null!;

    protected override float DropHeight => 32;

    public static GameFloorButton Create(Node parent) => Instantiate<GameFloorButton>(parent);

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        if (!isAnim)
            InitBasePosition();
    }

    public override void AnimShow()
    {
        // The touch area is 36 + 6 by 24 + 6, so 42 by 30, a little larger than the face.
        Collider.Size = FaceSize + ExtraReach;
        base.AnimShow();
    }

    public void OnSelect()
    {
        var room = DataManager.Instance.Museum.Current.GetFloor(Partition.TargetFloorId);
        // If there is no such room, or its first stand is past INIT, the click does nothing.
        if (room?.FirstDisplayDef is { StandStatus: StandStatus.INIT } first)
            GameReference.Instance.Game.OnMakeStand(first);
    }

    [Template("Prefabs/World/GameFloorBtnPrefab")]
    private void Build(Node root)
    {
        root.Sorted(order: GameSelectDialog.ButtonOrder);
        BuildFace(ButtonStyle.Orange, FaceSize);
        BuildIcon("select_open_room", at: (0, 1));
        OnClick += OnSelect;
    }
}
