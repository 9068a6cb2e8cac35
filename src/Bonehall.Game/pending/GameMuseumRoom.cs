/*
 * Gives the museum a room that acts as its own floor root and money container. It has no
 * neighbours, and its lookups find nothing: objects come back null and cell positions as (0, 0).
 * Joining or leaving does not touch PersonEtList, so the lists change only when a caller edits
 * them directly.
 */
namespace Bonehall.Game;

// PENDING(rooms): the real class replaces this file.
public sealed class GameMuseumRoom : ObjectBase
{
    public GameMuseum Parent { get; } = null!;
    public RoomId Id { get; }
    public int IdInt => (int)Id;
    public FloorData Data { get; } = null!;
    public TileControl Tile { get; set; } = null!;
    public MuseumOrder ObjectOrder { get; } = new(3);
    public Node MoneyContainer => Node;
    public int FloorId { get; }
    public GameMuseumRoom? UpRoom { get; }
    public GameMuseumRoom? DownRoom { get; }
    public GameMuseumRoom? RightRoom { get; }
    public GameMuseumRoom? LeftRoom { get; }
    public GameMuseumRoom FloorRoot => this;
    public List<PersonMakeEntity> PersonEtList { get; } = [];
    public void SkipDisplay() { }
    public bool CatchMoney(Vector2 localPos, float radius) => false; // A circle in the room's money tree, caught as a tap with sound.
    public List<DisplayMakeEntity> DisplayEtList { get; } = [];
    public SortingLayerName BaseLayerName { get; }
    public bool IsOnScreen => true;
    public bool IsShowMoveContents { get; }
    public void JoinPerson(PersonMakeEntity et) { }
    public void UnjoinPerson(PersonMakeEntity et) { }
    public DisplayMakeEntity? GetDisplay(int dispId) => null;
    public RelayEntity? GetDisplayRelayEt(Vector2 pos, int dispId, bool isBus) => null;
    public Vector2Int GetRelayCellPos(Vector2Int currentTile) => default;
    public Vector2Int GetMoveFloorPos(RoomId roomId) => default;
    /// <summary>
    /// Both out values are assigned: a new empty list, which the caller may keep, and a zero
    /// direction.
    /// </summary>
    public void GetMoveFloorPosList(RoomId roomId, out List<Vector2Int> list, out Vector2Int direction) => (list, direction) = ([], default);
    /// <summary>
    /// Returns the very entity passed in, so the caller's reference stays valid.
    /// </summary>
    public MoneyMakeEntity CreateGold(MoneyMakeEntity et, bool isSound, float time) => et;
    /// <summary>
    /// Returns a new entity that carries none of the amount, type or position given.
    /// </summary>
    public MoneyMakeEntity CreateGold(int gold, MoneyType type, Vector2 localPos, bool isSound, float time) => new();
    /// <summary>
    /// Reports no catch and never calls onCatch.
    /// </summary>
    public bool CatchMoney(QuadTreeMover tapMover, bool isSound, Action<MoneyMakeEntity> onCatch) => false;
    public void CleanMoney(Vector2 worldCleanerPos, MoneyMakeEntity et) { }
    public void FadeoutMoney(MoneyMakeEntity et) { }
    public void FadeoutRoomMoney() { }
}
