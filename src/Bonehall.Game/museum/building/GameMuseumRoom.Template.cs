namespace Bonehall.Game;

public sealed partial class GameMuseumRoom
{
    /// <summary>The height at which the front wall meets the ground.</summary>
    public const float FrontY = -252;

    public const int PerFloor = 3;

    private const float HallTop = 168, HallBottom = -204, HallHalfWidth = 120, PassageY = -18;

    // Below the reflections, which lie below everything that stands.
    private const int ShellOrder = -10, RuinOrder = -6, PoolOrder = -2;

    /// <summary>Above the skeletons, and below the money.</summary>
    private const int TintOrder = 5900;

    /// <summary>Above the money.</summary>
    private const int PointerOrder = 7000;

    private int Storey => (int)FloorId;

    /// <summary>0 in the centre, 1 for the right room and -1 for the left one.</summary>
    private int Wing => (IdInt % 100 % PerFloor) switch { 1 => 0, 2 => 1, _ => -1 };

    /// <param name="centre">The floor's centre room, when this one is a wing.</param>
    public static GameMuseumRoom Create(RoomId id, FloorId floorId, Node floor, GameMuseumRoom? centre) =>
        Templates.Build<GameMuseumRoom>($"Room{(int)id}", floor, (room, root) =>
        {
            (room.Id, room.FloorId) = (id, floorId);
            root.LocalX = room.Wing * Width;
            room.Sorting = root.Sorted(room.BaseLayerName, ShellOrder, MaskInteraction.VisibleInsideMask).SortingControl();
            room.DisplayContainer = root.Group("displays").Sorted(order: 0);
            room.PersonContainer = root.Group("persons").Sorted(order: 0);
            room.MoneyContainer = root.Group("money").Sorted(order: 0);
            room.BtnContainer = root.Group("buttons").Sorted(SortingLayerName.Dialog, 0, MaskInteraction.None);
            if (floorId == FloorId.ID_B1)
                root.Hidden();
            else
                room.Build(root, centre);
        });

    /// <summary>A sprite that stands on the floor and takes its place among the people.</summary>
    public static GameMuseumOrder Standing(Node parent, string sprite, Xy at, float footY = 0) =>
        parent.Picture(sprite, at, order: BaseOrder + 1).Node.Add(new GameMuseumOrder { OrderOffsetY = footY });

    private void Build(Node root, GameMuseumRoom? centre)
    {
        string kind = Wing switch { 0 => "centre", < 0 => "wing", _ => "cabinet" };
        root.Picture($"room_floor_{Storey}_{kind}");
        root.Picture($"room_wall_{Storey}_{kind}");
        foreach (int side in new[] { 1, -1 })
        {
            root.Picture($"room_side_{Storey}").FlipX = side < 0;
            if (side != Wing)
                root.Picture($"room_passage_{Storey}").FlipX = side < 0;
        }
        if (Id != RoomId.ID_1)
            root.Picture("room_front", at: (0, FrontY));
        else
            _tutorialPoint = GameTutorialPoint.Build(root.Group("pointer").Sorted(order: PointerOrder), GameTutorial.CatchStep);
        if (Wing == 0)
        {
            var plaque = root.Picture($"room_plaque_{Storey}", at: (-53, 204)).AsObject();
            _floorSpr = Id == RoomId.ID_1 ? plaque : null;
        }

        var tint = root.Group("tint").Add<GameMuseumRoomLight>();
        tint.AddPart(tint.Node.Sheet(new(1, 1, 1, 0.3f), (2 * HallHalfWidth, 524), at: (0, 58), TintOrder)).Material =
            GameResource.Instance.OverlayMat;

        BuildRuins(root);
        BuildPartitions(centre);
    }

    private void BuildPartitions(GameMuseumRoom? centre)
    {
        for (int id = 1; id <= (Wing == 0 ? 3 : 6); id++)
        {
            var (type, x) = (id % 3) switch
            {
                1 => (PartitionType.HORIZONTAL_RIGHT, 54),
                2 => (PartitionType.HORIZONTAL_LEFT, -54),
                _ => (PartitionType.VERTICAL, 0),
            };
            Place(new GamePartition { Id = id, Type = type }, null, (x, 0));
        }

        // Every room opens once the one before it is complete.
        // A wing offers the next room at its own door, to save the walk back.
        if (centre != null)
        {
            var next = (GamePartitionFloor)centre.GetPartition(centre.IdInt * 100 + (Wing > 0 ? 2 : 3))!;
            Place(new GamePartitionFloor { Type = PartitionType.VERTICAL_FLOOR, IsWall = false, TargetRelation = next },
                null, (-Wing * 106, PassageY));
            return;
        }
        Way(1, PartitionType.VERTICAL_FLOOR, "room_barrier_passage", (123, PassageY), button: (106, PassageY));
        Way(2, PartitionType.VERTICAL_FLOOR, "room_barrier_passage", (-123, PassageY), button: (-106, PassageY));
        // Upstairs the staircase also leads down, so only its upper flight is barred.
        if (Id == RoomId.ID_1)
            Way(3, PartitionType.HORIZONTAL_SMALL_FLOOR, "room_barrier_stairs", (0, HallTop + 1), button: (0, HallTop));
        else
            Way(3, PartitionType.HORIZONTAL_SMALL_FLOOR, "room_barrier_flight", (24, 241), button: (0, HallTop));
    }

    private void Way(int step, PartitionType type, string sprite, Xy at, Xy button)
    {
        var way = new GamePartitionFloor { Id = IdInt * 100 + step, Type = type, OffsetSelectPos = (Vector2)button - at };
        if (IdInt + step <= (int)RoomId.ID_15)
        {
            way.TargetFloorId = IdInt + step;
            way.TargetDisplayId = (int)Enum.GetValues<DisplayId>().Where(id => (int)id / 100 == way.TargetFloorId - 1).Max();
        }
        Place(way, sprite, at);
    }

    private void Place(GamePartition partition, string? sprite, Xy at) =>
        PartitionList.Add(DisplayContainer.Picture(sprite, at, name: $"partition{partition.Id}").Node.Add(partition));
}
