/*
 * Places a barrier in a museum room, which blocks a row or column of tiles and, for some types,
 * shows a sprite. Init needs a JoinedRoom; it enters the barrier in the room's draw order and tile
 * grid, then UpdateView picks tile offsets and sprite from the type. SetTilePart turns those
 * offsets into walls around the tile under the node. OnDestroy takes the barrier out of both
 * registers.
 */
namespace Bonehall.Game;

public enum PartitionType
{
    HORIZONTAL_RIGHT = 1, HORIZONTAL_LEFT = 2, VERTICAL = 3,
    VERTICAL_FLOOR = 11, HORIZONTAL_FLOOR = 12, HORIZONTAL_SMALL_FLOOR = 13,
}

/// <summary>A barrier before the part of a room that is not restored yet. While shown it blocks a line of tiles.</summary>
public class GamePartition : ObjectRenderer, IMuseumOrder, ITilePart
{
    private Vector2Int[] _wallTileList = [];

    public int Id { get; init; }

    public GameMuseumRoom? JoinedRoom { get; set; }

    public PartitionType Type { get; set; } = PartitionType.HORIZONTAL_RIGHT;

    /// <summary>False for one that only marks a place.</summary>
    public bool IsWall { get; init; } = true;

    public int OrderValue => (int)MathF.Round(Node.Y);

    public int InstanceId => Node.InstanceId;

    public bool OrderEnable { get; set; } = true;

    public bool TilePartEnable { get; set; } = true;

    public bool Init(GameMuseumRoom floor)
    {
        JoinedRoom = floor;
        return Init();
    }

    public override bool Init()
    {
        // The room is tested first, so base.Init does not run for a barrier that has nowhere to
        // register.
        if (JoinedRoom == null || !base.Init())
            return false;
        RegisterOrderList();
        RegisterTilePart();
        UpdateView(Type);
        return true;
    }

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        TilePartEnable = true;
    }

    public override void Hide(bool isAnim)
    {
        TilePartEnable = false;
        base.Hide(isAnim);
    }

    public virtual void UpdateView(PartitionType type)
    {
        Type = type;
        // With no offsets left, SetTilePart marks nothing, and Hide also clears TilePartEnable.
        if (!IsWall)
        {
            _wallTileList = [];
            Hide(false);
            return;
        }
        (_wallTileList, string? sprite) = type switch
        {
            PartitionType.HORIZONTAL_RIGHT => (Row(-4, 6), "room_barrier_right"),
            PartitionType.HORIZONTAL_LEFT => (Row(-6, 4), "room_barrier_left"),
            PartitionType.VERTICAL => (Column(-3, 3), "room_barrier_aisle"),
            PartitionType.VERTICAL_FLOOR => (Column(-2, 1), null),
            PartitionType.HORIZONTAL_FLOOR => (Row(-4, 3), null),
            PartitionType.HORIZONTAL_SMALL_FLOOR => (Row(-2, 1), null),
            _ => (_wallTileList, null),
        };
        // The floor types give no sprite, so the renderer keeps the one it has.
        if (sprite != null)
            Renderer.Sprite = Assets.Sprite(sprite);
    }

    public void SetTilePart()
    {
        if (JoinedRoom?.Tile is not { } grid)
            return;
        // Looked up on each call, so the walls follow the node's current position.
        var origin = grid.WorldToTilePos(Node.Position);
        foreach (var offset in _wallTileList)
            grid.GetTile(origin + offset)?.IsWall = true;
    }

    public void RegisterTilePart() => JoinedRoom?.Tile.Register(this);

    public void UnregisterTilePart() => JoinedRoom?.Tile.UnRegister(this);

    /// <summary>
    /// Uses a single order: given 5, it draws at 5 and returns 6 for the next item.
    /// </summary>
    public int SetOrder(int order) => (Renderer.Order = order) + 1;

    public void RegisterOrderList() => JoinedRoom?.ObjectOrder.Register(this);

    public void UnregisterOrderList() => JoinedRoom?.ObjectOrder.Unregister(this);

    protected override void OnDestroy()
    {
        UnregisterOrderList();
        UnregisterTilePart();
    }

    /// <summary>
    /// Both ends are included: Row(-4, 6) gives 11 tiles, from x = -4 to x = 6.
    /// </summary>
    private static Vector2Int[] Row(int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(x => new Vector2Int(x, 0))];

    /// <summary>
    /// Turns a row on its side by using its X as Y, so Column(-3, 3) gives seven tiles at x = 0.
    /// </summary>
    private static Vector2Int[] Column(int first, int last) => [.. Row(first, last).Select(tile => new Vector2Int(0, tile.X))];
}
