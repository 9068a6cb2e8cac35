namespace Bonehall.Game;

public partial class PersonMakeEntity
{
    private int _floorFindingIdx = -1;
    private RoomId _reserveMoveRoomId;

    public GameMuseumRoom? JoinedRoom { get; set; }

    public PersonMoveControl Move { get; protected set; } = null!;

    /// <summary>The search for the way from room to room.</summary>
    public Pathfinding? FloorFinding { get; private set; }

    /// <summary>The tile that the person stands on, or is stepping onto.</summary>
    public Vector2Int LastTilePosition { get; set; }

    /// <summary>The room of somebody who is walking, and so has one.</summary>
    internal GameMuseumRoom Room => JoinedRoom ?? throw new InvalidOperationException($"{Type} {Id} is in no room.");

    private GameMuseum Museum => Room.Parent;

    /// <summary>Gives the person a view if the room shows its people.</summary>
    public void CreateTarget(bool isForce)
    {
        if (Target != null || IsRemove || (!isForce && JoinedRoom is { IsOnScreen: false } or { IsShowMoveContents: false }))
            return;
        var view = CreateView();
        if (JoinedRoom is { } room)
        {
            JoinView(room);
            view.Sorting.UpdateLayer(room.BaseLayerName, MaskInteraction.VisibleInsideMask);
            view.Node.LocalPosition = LocalPosition;
        }
        view.UpdateDirection(Direction, Status, IsRun, isForce: true);
    }

    public void UpdateTilePos(Vector2Int tile)
    {
        StandOn(tile);
        Target?.Node.LocalPosition = LocalPosition;
    }

    public void RunMove(Vector2Int goal, bool isRun, Action<bool>? onComplete) => Move.RunMove(goal, isRun, onComplete);

    public void RunKeep(float seconds, Action onComplete) => Move.RunKeep(seconds, onComplete);

    public void RunLost(float seconds, Action onComplete) => Move.RunLost(seconds, onComplete);

    public void RunStroll(Action onComplete) => Move.RunStroll(onComplete);

    /// <summary>From now on the person moves only when told to, and never stops on the way.</summary>
    public void RunManual() => Move.IsManual = true;

    public void RunAuto()
    {
        Move.IsManual = false;
        UpdatePattern();
    }

    /// <summary>The room has been rearranged: the route is planned again at the next step.</summary>
    public void RunRetry() => Move.IsReserveRetry = true;

    /// <summary>The person goes to this room before doing anything new.</summary>
    public void ReserveMoveFloor(RoomId roomId) => _reserveMoveRoomId = roomId;

    /// <summary>Wanders to the side of the room.</summary>
    public void RunMoveRelay(bool isRun, Action onComplete) =>
        RunMove(Room.GetRelayCellPos(LastTilePosition), isRun, _ => onComplete());

    public void RunMoveRoom(RoomId roomId, bool isRun, Action<bool> onComplete)
    {
        if (JoinedRoom == null || JoinedRoom.Id == roomId)
        {
            onComplete(false);
            return;
        }
        FloorFinding ??= Pathfinding.Create().Init(Museum.FloorTile.TileList);
        if (!FloorFinding.StartFinding(FloorCellOf(JoinedRoom.Id), FloorCellOf(roomId), false))
        {
            onComplete(false);
            return;
        }
        _floorFindingIdx = 0;
        OnRunMoveFloor(isRun, onComplete);
    }

    /// <summary>Moves the model alone; the view stays where it is.</summary>
    internal void StandOn(Vector2Int tile) =>
        (LocalPosition, LastTilePosition) = (Move.WorldToLocalPos(Room.Tile.TileToWorldPos(tile) + OffsetPosition), tile);

    internal Vector2Int TileUnderFeet() => Room.Tile.WorldToTilePos(Move.LocalToWorldPos(LocalPosition));

    protected virtual GamePerson CreateView() => GamePerson.Create(this);

    protected virtual void JoinView(GameMuseumRoom room) => room.JoinPerson(this);

    /// <summary>
    /// Goes to each tile in turn, whether the one before was reached or not. The result is that of the last walk.
    /// </summary>
    protected void RunVia(Vector2Int[] tiles, bool isRun, Action<bool> onComplete) =>
        RunMove(tiles[0], isRun, tiles.Length == 1 ? onComplete : _ => RunVia(tiles[1..], isRun, onComplete));

    private Vector2Int FloorCellOf(RoomId roomId)
    {
        foreach (var tile in Museum.FloorTile.TileList)
        {
            if (tile.Tag == (int)roomId)
                return tile.Position;
        }
        return new(-1, -1);
    }

    private void OnRunMoveFloor(bool isRun, Action<bool> onComplete)
    {
        var route = FloorFinding!.Route;
        // The stairs between two floors are cells without a room.
        do
            _floorFindingIdx++;
        while (_floorFindingIdx < route.Count
            && route[_floorFindingIdx] is { ContentCode: PathfindingContent.Start } or { Tag: <= 0 });
        if (_floorFindingIdx >= route.Count)
        {
            onComplete(true);
            return;
        }

        var next = (RoomId)route[_floorFindingIdx].Tag;
        var exit = Room.GetMoveFloorPos(next);
        if (exit == new Vector2Int(-1, -1))
        {
            Log.Error("GamePerson: ゴール未設定のため、削除しました。");
            Vanish(null);
            return;
        }
        RunMove(exit, isRun, arrived =>
        {
            if (!arrived)
            {
                onComplete(false);
                return;
            }
            Enter(Museum.GetRoom(next)!);
            RunMoveRelay(isRun, () => OnRunMoveFloor(isRun, onComplete));
        });
    }

    private void Enter(GameMuseumRoom room)
    {
        var previous = Room;
        previous.UnjoinPerson(this);
        room.JoinPerson(this);
        room.GetMoveFloorPosList(previous.Id, out var doorway, out var side);
        UpdateTilePos(side.Y != 0 && doorway.Count > 0
            ? doorway[Utils.GetRandom(0, doorway.Count - 1)]
            : doorway.FirstOrDefault(tile => tile.Y == LastTilePosition.Y));
        if (room == Museum.Current)
            CreateTarget(false);
        else
            RemoveTarget();
    }
}
