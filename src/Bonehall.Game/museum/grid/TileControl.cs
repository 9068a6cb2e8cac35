namespace Bonehall.Game;

/// <summary>A grid of tiles laid over a node. It is rebuilt from its registered parts, and never patched.</summary>
public sealed class TileControl
{
    public const int Unit = 12, RoomColumns = 32, RoomRows = 67;

    private const int LastUpdateId = 9999;

    /// <summary>Keeps a point on a tile's edge in that tile, whatever rounding the scrolling view has brought in.</summary>
    private const float Nudge = 0.001f;

    private static int _updateId;

    private readonly List<ITilePart> _tilePartList = [];
    private bool _isInit, _isStale;
    private int _holds;

    static TileControl() => Runtime.Stopped += () => _updateId = 0;

    private TileControl(Vector2 unitSize, Vector2Int length, Node parent) =>
        (UnitSize, Length, Parent) = (unitSize, length, parent);

    /// <summary>Changes with every rebuild, which tells walkers that the tiles they hold are stale.</summary>
    public int UpdateId { get; private set; }

    public Vector2 UnitSize { get; }

    public Vector2Int Length { get; }

    /// <summary>By column and row, from the bottom left.</summary>
    public GameTile[,] TileList { get; private set; } = new GameTile[0, 0];

    /// <summary>The bottom left corner.</summary>
    public Vector2 LocalPosition { get; set; }

    public Node Parent { get; }

    private Vector2 Origin => Parent.Position + LocalPosition * Parent.WorldScale.X;

    public static TileControl Create(Vector2 unitSize, Vector2Int length, Node parent)
    {
        var grid = new TileControl(unitSize, length, parent);
        grid.Init();
        return grid;
    }

    /// <summary>
    /// A room's grid, built first by <see cref="BuildOnce"/> around the room's own setting up: until then it has no tiles, and
    /// a part that marks tiles as it registers marks none.
    /// </summary>
    public static TileControl CreateForMuseumRoom(Node parent) => new(new(Unit), new(RoomColumns, RoomRows), parent) { _isStale = true };

    public static TileControl CreateForMuseum(Node parent) => Create(new(Unit),
        new(MuseumMaster.FLOOR_TILE_SETTING_X, MuseumMaster.GetFloorTileSettingArr().Length / MuseumMaster.FLOOR_TILE_SETTING_X),
            parent);

    public bool Init()
    {
        if (_isInit)
            return false;
        UpdateId = _updateId = _updateId % LastUpdateId + 1;
        TileList = new GameTile[Length.X, Length.Y];
        for (int x = 0; x < Length.X; x++)
        {
            for (int y = 0; y < Length.Y; y++)
                TileList[x, y] = GameTile.Create(x, y, isWall: false);
        }
        return _isInit = true;
    }

    public GameTile? GetTile(Vector2Int idx) => GetTile(idx.X, idx.Y);

    /// <summary>None on a grid that has not been built yet.</summary>
    public GameTile? GetTile(int x, int y) =>
        (uint)x < (uint)TileList.GetLength(0) && (uint)y < (uint)TileList.GetLength(1) ? TileList[x, y] : null;

    /// <summary>The result may lie outside the grid.</summary>
    public Vector2Int WorldToTilePos(Vector2 pos)
    {
        var tile = (pos - Origin + new Vector2(Nudge)) / (UnitSize * Parent.WorldScale);
        return new((int)MathF.Floor(tile.X), (int)MathF.Floor(tile.Y));
    }

    public Vector2 TileToWorldPos(Vector2Int tilePos) =>
        UnitSize * Parent.WorldScale * new Vector2(tilePos.X + 0.5f, tilePos.Y + 0.5f) + Origin;

    public void Register(ITilePart part) => _tilePartList.Add(part);

    public void UnRegister(ITilePart part) => _tilePartList.Remove(part);

    /// <summary>
    /// Runs <paramref name="changes"/> and then builds the grid once, if they asked for it or it was never built. A room is
    /// set up in several moves that each ask for a build, and nothing reads its tiles in between: built every time, the
    /// room's tiles were made three times over, which while the museum is first built costs a collection.
    /// </summary>
    public void BuildOnce(Action changes)
    {
        _holds++;
        try
        {
            changes();
        }
        finally
        {
            if (--_holds == 0 && _isStale)
                UpdatePart();
        }
    }

    public void UpdatePart()
    {
        if (_holds > 0)
        {
            _isStale = true;
            return;
        }
        _isStale = false;
        _isInit = false;
        Init();
        foreach (var part in _tilePartList)
        {
            if (part.TilePartEnable)
                part.SetTilePart();
        }
    }
}
