namespace Bonehall.Game;

/// <summary>A tile of a room's walk grid, or a room on the building's map.</summary>
public sealed class GameTile : PathfindingCell
{
    public static GameTile Create(int x, int y, bool isWall) => new() { x = x, y = y, IsWall = isWall };
}
