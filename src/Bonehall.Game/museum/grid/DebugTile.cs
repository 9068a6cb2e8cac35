/*
 * Draws a translucent square of 11 units, one less than the 12 of a tile, so marks on neighbouring
 * tiles stay apart.
 */
namespace Bonehall.Game;

/// <summary>A developer's marker for one tile.</summary>
public sealed class DebugTile : ObjectRenderer
{
    public Vector2Int TilePos { get; set; }

    public Vector2 WorldPos { get; set; }

    public string DebugString { get; set; } = "";

    [Template("Prefabs/World/DebugTilePrefab")]
    private void Build(Node root)
    {
        var mark = root.AddSprite("white");
        (mark.Mode, mark.Size, mark.Alpha) = (DrawMode.Sliced, new(TileControl.Unit - 1), 0.4f);
    }
}
