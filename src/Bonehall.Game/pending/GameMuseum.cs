/*
 * Holds the museum's current room and sets up the screen when it is created. Moves and position
 * updates have no effect, and room lookups by id or floor return null, so Current is the way to a
 * room here.
 */
namespace Bonehall.Game;

// PENDING(rooms): the real class replaces this file.
public enum MoveCellType { ROAD = 1, ENTRANCE, MUSEUM }

public enum MuseumMoveType { AUTO, MANUAL, RUNNING }

public enum MuseumMoveLock { NONE, TUTORIAL, MAKE, BUS }

/// <summary>
/// Starts at 1, so a default value of 0 matches no direction.
/// </summary>
public enum MuseumRoomDirection { UP = 1, DOWN, RIGHT, LEFT }

public sealed class GameMuseum : ObjectBase
{
    public TileControl FloorTile { get; } = null!;
    /// <summary>
    /// Added to this node on first read and kept, so later reads return the same room.
    /// </summary>
    public GameMuseumRoom Current => field ??= Node.Add<GameMuseumRoom>();
    public MuseumMoveType MoveType { get; }
    public bool CanUpdateMoveType(MuseumMoveLock moveLock) => true;
    public bool UpdateMoveType(MuseumMoveType type, MuseumMoveLock moveLock) => true;
    public void UpdatePosition(Vector2 localPos, bool isAnim, bool isForce) { }
    public void UpdateCenterPosition(bool isAnim, float duration, Action? onComplete, bool isForce) { }
    public void MoveRoom(GameMuseumRoom room, bool isAnim) { }
    public GameMuseumRoom? GetFloorRoot(int floorId) => null;
    public void OnSkipBus() { }

    protected override void OnCreate()
    {
        // The cover is lifted only while the clock runs; at scale 0 it is left as it is.
        if (Clock.Scale > 0)
            GameReference.Instance.UI.Cover.Hide(false);
        GameReference.Instance.UI.ShowHeader(false);
    }

    public GameMuseumRoom? GetRoom(RoomId id) => null;
    public Vector2Int GetEntranceTypePos(EntranceType type) => default;
    public Vector2Int GetMoveTilePos(GameMuseumRoom room, MoveCellType type) => default;
}
