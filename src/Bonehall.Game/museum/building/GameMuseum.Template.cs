/*
 * Builds the museum's node tree and room list in code: first the grounds, then the floors with
 * their linked rooms, then the entrance, the bus and the player. Create hands Build to the
 * template builder, and Build calls BuildFloor for each FloorId. Init and the lookups by floor
 * rely on the fields and the room order set here.
 */
namespace Bonehall.Game;

public sealed partial class GameMuseum
{
    private const int GroundsOrder = -20;

    public static GameMuseum Create(Node parent) =>
        Templates.Build<GameMuseum>("Museum", parent, (museum, root) => museum.Build(root));

    private void Build(Node root)
    {
        // The grounds belong to no floor's mask: the view goes out to the bus from any floor.
        var grounds = root.Group("grounds", at: (0, GameMuseumRoom.FrontY))
            .Sorted(SortingLayerName.Default, GroundsOrder, MaskInteraction.None);
        for (int side = -1; side <= 1; side++)
            grounds.Picture(side == 0 ? "room_grounds_centre" : "room_grounds_wing", at: (side * GameMuseumRoom.Width, 0));
        grounds.Mask((3 * GameMuseumRoom.Width, 264), at: (0, -132));

        // GetFloorRoot finds the basement at the end of the room list, so it has to be built last;
        // Enum.GetValues sorts by unsigned value.
        foreach (var floorId in Enum.GetValues<FloorId>())
            BuildFloor(root, floorId);
        Current = Root;

        _entrance = Root.Node.Group("entrance", at: (0, GameMuseumRoom.FrontY)).Raised(1);
        _entrance.Picture("room_lobby");
        GameMuseumRoom.Standing(_entrance, "room_entrance", (0, 0));
        _doorAnim = GameMuseumRoom.Standing(_entrance, "room_door_0", (0, 0), footY: 1).Node.Animate("EntranceDoor");
        Bus = GameBus.Create(Root.Node, y: -452);
        _player = GamePlayer.Create(Root.PersonContainer);
    }

    private void BuildFloor(Node root, FloorId id)
    {
        bool isBasement = id == FloorId.ID_B1;
        var floor = root.Group($"Floor{(int)id}", at: (0, isBasement ? -FloorPitch : (int)id * FloorPitch));
        var first = isBasement ? RoomId.ID_101 : RoomId.ID_1 + (int)id * GameMuseumRoom.PerFloor;
        var centre = GameMuseumRoom.Create(first, id, floor, null);
        var right = GameMuseumRoom.Create(first + 1, id, floor, centre);
        var left = GameMuseumRoom.Create(first + 2, id, floor, centre);
        (centre.RightRoom, centre.LeftRoom, right.LeftRoom, left.RightRoom) = (right, left, centre, centre);
        foreach (var room in new[] { centre, right, left })
        {
            // Rooms join the list centre, right, left, so the room PerFloor places back is the one
            // directly below: with 7 rooms listed, index 4 is the right room of floor 1. On the
            // ground floor the index is negative and gives null.
            room.DownRoom = isBasement ? null : _roomList.ElementAtOrDefault(_roomList.Count - GameMuseumRoom.PerFloor);
            room.DownRoom?.UpRoom = room;
            _roomList.Add(room);
        }
        if (!isBasement)
            _floors.Add(floor);
    }
}
