namespace Bonehall.Game;

public sealed partial class DisplayMakeEntity : ITilePart
{
    private const int ViewingTag = 1, CleanerTag = 2;

    /// <summary>From this far off a tile's edge, a stand counts as half a tile off the grid.</summary>
    private const float OddOffset = 4;

    private List<Vector2Int> _personTileList = [], _wallTileList = [], _cleanerTileList = [];

    public bool TilePartEnable { get; set; } = true;

    /// <summary>Added to the position before the base tile is looked up.</summary>
    public Vector2 TileOffsetPos { get; set; }

    /// <summary>Where visitors stop to look.</summary>
    public List<RelayEntity> RelayEtList { get; } = [];

    public IReadOnlyList<Vector2Int> CleanerTileList => _cleanerTileList;

    public void RegisterTilePart()
    {
        JoinedRoom?.Tile.Register(this);
        SetTilePart();
    }

    public void UnregisterTilePart() => JoinedRoom?.Tile.UnRegister(this);

    public void SetTilePart()
    {
        if (Parent == null || JoinedRoom?.Tile is not { } grid || Data == null)
            return;
        var position = Position + TileOffsetPos;
        var origin = grid.WorldToTilePos(position);
        // Measured in the room, so that the footprint does not depend on where the view happens to be.
        bool isXOdd = Math.Abs(LocalPosition.X + TileOffsetPos.X) % grid.UnitSize.X >= OddOffset;
        StandMaster.SetTileList(Data.StandType, Data.StandStatus, isXOdd, ref _wallTileList, ref _personTileList);
        StandMaster.SetCleanerTileList(Data.StandType, isXOdd, ref _cleanerTileList);

        foreach (var offset in _wallTileList)
            grid.GetTile(origin + offset)?.IsWall = true;

        RelayEtList.Clear();
        foreach (var offset in _personTileList)
        {
            var at = origin + offset;
            var tile = grid.GetTile(at);
            if (tile is { IsWall: true })
                continue;
            tile?.Tag = ViewingTag;
            var relay = RelayEntity.Create(at.X, at.Y, DisplayId);
            relay.Direction = offset.X < 0 ? RelayDirection.LEFT : RelayDirection.RIGHT;
            RelayEtList.Add(relay);
        }

        for (int i = 0; i < _cleanerTileList.Count; i++)
            grid.GetTile(_cleanerTileList[i] += origin)?.Tag = CleanerTag;
    }

    /// <summary>
    /// A free stop point, near the stand and on the side asked for if possible. Children off the bus crowd in anywhere.
    /// </summary>
    public RelayEntity? GetRelayEtEmpty(RelayDirection direction, bool isBus)
    {
        if (isBus)
            return RelayEtList.ElementAtOrDefault(Utils.GetRandom(0, RelayEtList.Count - 1));
        var shuffled = RelayEtList.ToList();
        shuffled.Shuffle();
        return shuffled.Where(relay => !relay.IsPerson).MaxBy(relay => (relay.Direction == direction, relay.y));
    }

    /// <summary>The two ends of the cleaner's sweep, the nearer one first.</summary>
    public void GetCleanerTilePos(Vector2Int tilePos, out Vector2Int startTilePos, out Vector2Int endTilePos)
    {
        var (left, right) = (_cleanerTileList[0], _cleanerTileList[1]);
        (startTilePos, endTilePos) = Vector2Int.Distance(tilePos, left) <= Vector2Int.Distance(tilePos, right)
            ? (left, right)
            : (right, left);
    }
}
