namespace Bonehall.Game;

// PENDING(rooms): the real class replaces this file.
public enum MoveCellType { ROAD = 1, ENTRANCE, MUSEUM }

public sealed class GameMuseum : ObjectBase
{
    public TileControl FloorTile { get; } = null!;
    public GameMuseumRoom? Current { get; }
    public GameMuseumRoom? GetRoom(RoomId id) => null;
    public Vector2Int GetEntranceTypePos(EntranceType type) => default;
    public Vector2Int GetMoveTilePos(GameMuseumRoom room, MoveCellType type) => default;
}
