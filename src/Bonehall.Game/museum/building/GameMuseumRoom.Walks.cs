namespace Bonehall.Game;

public sealed partial class GameMuseumRoom : ITilePart
{
    // Codes of the walk table. The exits follow each other: up, down, right, left.
    private const int WallCode = 1, FirstExitCode = 6;

    private const int HallLeft = 6, HallRight = 25, LandingRow = 62;

    private static readonly Vector2Int[] ExitDirections = [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];

    private readonly List<Vector2Int>[] _exits = [[], [], [], []];
    private int[]? _walkTable;

    public TileControl Tile { get; private set; } = null!;

    public bool TilePartEnable { get; set; } = true;

    public void RegisterTilePart() => Tile.Register(this);

    public void UnregisterTilePart() => Tile.UnRegister(this);

    public void SetTilePart()
    {
        Array.ForEach(_exits, exit => exit.Clear());
        _walkTable ??= MuseumMaster.GetTileSettingArr(IdInt)!;
        for (int i = 0; i < _walkTable.Length; i++)
        {
            int code = _walkTable[i];
            var tile = Tile.TileList[i % Tile.Length.X, Tile.Length.Y - 1 - i / Tile.Length.X];
            (tile.IsWall, tile.Tag) = code == WallCode ? (true, 0) : (false, code);
            _exits.ElementAtOrDefault(code - FirstExitCode)?.Add(tile.Position);
        }
    }

    /// <summary>A place from which to look at a display. Only one visitor in five stops at a stand with nothing on it.</summary>
    public RelayEntity? GetDisplayRelayEt(Vector2 pos, int dispId, bool isBus) =>
        GetDisplay(dispId) is { } display && (display.Data?.Own?.Target.OwnPercent.Value > 0 || Utils.GetRandom(1, 100) > 80)
            ? display.GetRelayEtEmpty(Utils.GetRandomBool() ? RelayDirection.LEFT : RelayDirection.RIGHT, isBus)
            : null;

    /// <summary>Somewhere to wander: off the stairs, or else towards the nearer side of the hall. It may be a wall.</summary>
    public Vector2Int GetRelayCellPos(Vector2Int currentTile)
    {
        var (x, y) = currentTile;
        if (y > LandingRow)
            return new(x, LandingRow - Utils.GetRandom(0, 5));
        int inset = Utils.GetRandom(0, 4);
        bool isLeft = Math.Abs(x - HallLeft) <= Math.Abs(x - HallRight);
        return new(isLeft ? HallLeft + inset : HallRight - inset, y + Utils.GetRandom(0, 2) - 1);
    }

    /// <summary>One of the exit tiles towards a neighbour, or (-1, -1).</summary>
    public Vector2Int GetMoveFloorPos(RoomId roomId)
    {
        GetMoveFloorPosList(roomId, out var list, out _);
        return list.Count == 0 ? new(-1, -1) : list[Utils.GetRandom(0, list.Count - 1)];
    }

    public void GetMoveFloorPosList(RoomId roomId, out List<Vector2Int> list, out Vector2Int direction)
    {
        int side = UpRoom?.Id == roomId ? 0 : DownRoom?.Id == roomId ? 1
            : RightRoom?.Id == roomId ? 2 : LeftRoom?.Id == roomId ? 3 : -1;
        (list, direction) = side < 0 ? ([], default) : (_exits[side], ExitDirections[side]);
    }

    /// <summary>A marker for developers.</summary>
    public DebugTile CreateTile()
    {
        var tile = Instantiate<DebugTile>(Node);
        (tile.Renderer.SortingLayer, tile.Renderer.Order) = (SortingLayerName.Default1, 30001);
        return tile;
    }
}
