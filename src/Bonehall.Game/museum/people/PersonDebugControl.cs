/*
 * Draws a search grid as text, one mark for each cell, and logs it with the cells of the route.
 * DebugFloorRoute uses the search kept on the person and logs nothing if there is none, while
 * DebugRoute is handed one and adds world positions.
 */
using System.Text;

namespace Bonehall.Game;

/// <summary>Writes pictures of a person's last route searches to the log. For use from the debugger.</summary>
public static class PersonDebugControl
{
    /// <summary>By <see cref="PathfindingContent"/>.</summary>
    private const string Marks = "□SG■";

    public static void DebugFloorRoute(PersonMakeEntity et)
    {
        if (et.FloorFinding is not { } finding)
            return;
        string route = string.Concat(finding.Route.Select(cell => $"({cell.x}, {cell.y})\n"));
        Log.Info($"id: {et.Id}\n{Picture(finding)}\nFloorRoute:\n{route}");
    }

    public static void DebugRoute(PersonMakeEntity et, Pathfinding finding) =>
        Log.Info($"id: {et.Type}_{et.Id}\n{Picture(finding)}\nRoute:\n" + string.Concat(
            finding.Route.Select(cell => $"({cell.x}, {cell.y}) -> ({et.Room.Tile.TileToWorldPos(cell.Position)})\n")));

    private static string Picture(Pathfinding finding)
    {
        var (text, cells) = (new StringBuilder(), finding.Cells);
        // Counts down, so that the highest y is printed on top.
        for (int y = finding.Size.Y - 1; y >= 0; y--, text.Append('\n'))
        {
            // The code is the index into Marks, so their order must match.
            for (int x = 0; x < finding.Size.X; x++)
                text.Append(Marks[(int)cells[x, y].ContentCode]);
        }
        return text.ToString();
    }
}
