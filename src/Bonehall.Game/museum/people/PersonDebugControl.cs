using System.Text;

namespace Bonehall.Game;

/// <summary>Writes pictures of a person's last route searches to the log. For use from the debugger.</summary>
public static class PersonDebugControl
{
    public static void DebugFloorRoute(PersonMakeEntity et)
    {
        if (et.FloorFinding is { } finding)
            Log.Info($"id: {et.Id}\n{Picture(finding)}\nFloorRoute:\n{string.Concat(finding.Route.Select(cell => $"({cell.x}, {cell.y})\n"))}");
    }

    public static void DebugRoute(PersonMakeEntity et, Pathfinding finding) =>
        Log.Info($"id: {et.Type}_{et.Id}\n{Picture(finding)}\nRoute:\n" + string.Concat(
            finding.Route.Select(cell => $"({cell.x}, {cell.y}) -> ({et.Room.Tile.TileToWorldPos(cell.Position)})\n")));

    private static string Picture(Pathfinding finding)
    {
        var (text, cells) = (new StringBuilder(), finding.TempleteCells);
        var (start, goal) = (finding.Route.FirstOrDefault()?.Position, finding.Route.LastOrDefault()?.Position);
        for (int y = finding.TempleteSize.Y - 1; y >= 0; y--, text.Append('\n'))
        {
            for (int x = 0; x < finding.TempleteSize.X; x++)
                text.Append(cells[x, y].Position == goal ? 'G' : cells[x, y].Position == start ? 'S' : cells[x, y].IsWall ? '■' : '□');
        }
        return text.ToString();
    }
}
