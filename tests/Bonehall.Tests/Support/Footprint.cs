namespace Bonehall.Tests;

/// <summary>Lays a shape on the staggered grid, in half-columns and rows with y up.</summary>
public static class Footprint
{
    public static IEnumerable<Vector2Int> Cells(BlockDirection? node, Vector2Int at = default) => node == null ? [] :
    [
        at,
        .. Cells(node.T, at + new Vector2Int(0, 2)),
        .. Cells(node.TL, at + new Vector2Int(-1, 1)), .. Cells(node.TR, at + new Vector2Int(1, 1)),
        .. Cells(node.B, at + new Vector2Int(0, -2)),
        .. Cells(node.BL, at + new Vector2Int(-1, -1)), .. Cells(node.BR, at + new Vector2Int(1, -1)),
    ];
}
