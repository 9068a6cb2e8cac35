namespace Bonehall.Game;

public enum PathfindingContent { Empty, Start, Goal, Wall }

/// <summary>A cell as the route search sees it.</summary>
public class PathfindingCell
{
    /// <summary>The step count of a cell that no search has reached.</summary>
    public const int DEFAULT_STEPS = 10000;

    public int x, y;

    /// <summary>From the start. Like <see cref="IsPath"/>, it is filled in only among <see cref="Pathfinding.Cells"/>.</summary>
    public int Steps { get; set; } = DEFAULT_STEPS;

    public bool IsPath { get; set; }

    public PathfindingContent ContentCode { get; set; }

    public bool IsWall { get; set => (field, ContentCode) = (value, value ? PathfindingContent.Wall : PathfindingContent.Empty); }

    public int Tag { get; set; }

    public Vector2Int Position => new(x, y);

    public static PathfindingCell Create(int x, int y, bool isWall, int tag) =>
        new() { x = x, y = y, IsWall = isWall, Tag = tag };
}
