namespace Bonehall.Game;

public enum PathfindingContent { Empty, Start, Goal, Wall }

/// <summary>A cell as the route search sees it.</summary>
public class PathfindingCell
{
    public int x, y;

    public PathfindingContent ContentCode { get; set; }

    public bool IsWall { get; set => (field, ContentCode) = (value, value ? PathfindingContent.Wall : PathfindingContent.Empty); }

    public int Tag { get; set; }

    public Vector2Int Position => new(x, y);

    public static PathfindingCell Create(int x, int y, bool isWall, int tag) => new() { x = x, y = y, IsWall = isWall, Tag = tag };
}
