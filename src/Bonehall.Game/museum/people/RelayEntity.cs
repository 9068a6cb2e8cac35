namespace Bonehall.Game;

public enum RelayDirection { NONE = 1, RIGHT, LEFT }

/// <summary>A tile at a display where a visitor stops to look.</summary>
public sealed class RelayEntity
{
    public int x { get; private init; }

    public int y { get; private init; }

    public int DispId { get; private init; }

    /// <summary>Somebody stands here or is on the way.</summary>
    public bool IsPerson { get; set; }

    /// <summary>The side of the display that it lies on.</summary>
    public RelayDirection Direction { get; set; } = RelayDirection.NONE;

    public Vector2Int CellPosition => new(x, y);

    public static RelayEntity Create(int x, int y, int dispId) => new() { x = x, y = y, DispId = dispId };
}
