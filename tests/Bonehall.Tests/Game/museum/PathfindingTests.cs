/*
 * Checks Pathfinding against a slow second search on 1500 random grids, and its lookup of the
 * nearest open tile on short hand-drawn rows. Each round builds a grid, lets Sweep work out the
 * expected route and compares success, positions and step marks. Routes are compared tile by tile,
 * so both searches must settle ties between equally short ways alike.
 */
namespace Bonehall.Tests;

public sealed class PathfindingTests
{
    private const int Columns = 14, Rows = 12, Unreached = 10000;

    [Fact]
    public void RoutesAreThoseOfAPlainSweepOverTheWindow()
    {
        var rng = new Rng(1);
        var finding = Pathfinding.Create();
        int found = 0;
        for (int round = 0; round < 1500; round++)
        {
            var cells = new PathfindingCell[Columns, Rows];
            for (int i = 0; i < cells.Length; i++)
                cells[i % Columns, i / Columns] = PathfindingCell.Create(i % Columns, i / Columns, rng.Range(0, 4) == 0, 0);
            Vector2Int start = new(rng.Range(0, Columns), rng.Range(0, Rows));
            Vector2Int goal = new(rng.Range(0, Columns), rng.Range(0, Rows));
            bool isForce = round % 5 == 0;

            var expected = Sweep(cells, start, goal, isForce);
            // The same finder is set up anew each round, so anything left over from an earlier
            // search would show as a mismatch.
            Assert.Equal(expected != null, finding.Init(cells).StartFinding(start, goal, isForce));
            if (expected == null)
                continue;
            found++;
            Assert.Equal(expected, finding.Route.Select(cell => cell.Position));
            Assert.Equal(2, finding.Route.Count(cell => cell.ContentCode == PathfindingContent.Start));
            // Skipping the doubled start with [1..] leaves the start at step 0 and the goal at the
            // highest step. ToDictionary throws if two path cells share a step number.
            var marked = finding.Cells.Cast<PathfindingCell>().Where(cell => cell.IsPath)
                .ToDictionary(cell => cell.Steps, cell => cell.Position);
            Assert.Equal(expected[1..], Enumerable.Range(0, marked.Count).Select(steps => marked[steps]));
        }
        // Guards against two searches that agree only because both refuse nearly everything.
        Assert.InRange(found, 500, 1200);
    }

    /// <summary>
    /// At equal distance the right side wins (.#. from 1 gives 2), otherwise the nearer side does
    /// (.###. from 1 gives 0). A row of walls gives back the tile asked for.
    /// </summary>
    [Theory]
    [InlineData(".#.", 1, 2)]
    [InlineData(".###.", 1, 0)]
    [InlineData("...", 1, 1)]
    [InlineData("###", 1, 1)]
    public void TheNearestOpenTileIsSoughtInTheRow(string row, int from, int expected)
    {
        var cells = new PathfindingCell[row.Length, 1];
        for (int x = 0; x < row.Length; x++)
            cells[x, 0] = PathfindingCell.Create(x, 0, row[x] == '#', 0);
        Assert.Equal(new(expected, 0), Pathfinding.Create().Init(cells).GetNonWallTile(new(from, 0)));
    }

    /// <summary>
    /// The slow and obvious search: sweep until nothing changes, then walk back preferring left, right, down, up.
    /// </summary>
    private static List<Vector2Int>? Sweep(PathfindingCell[,] cells, Vector2Int s, Vector2Int g, bool isForce)
    {
        if (s == g || cells[g.X, g.Y].IsWall)
            return null;
        int left = Math.Max(Math.Min(s.X, g.X) - 1, 0), right = Math.Min(Math.Max(s.X, g.X) + 1, Columns - 1);
        // The window stays open to one edge of the grid. For columns 10 and 12, left is 9 and
        // right is 13; 9 > 14 - 13, so every column from 9 on is searched.
        bool toRight = left > Columns - right;
        var steps = cells.Cast<PathfindingCell>()
            .Where(c => (toRight ? c.x >= left : c.x <= right) && c.y >= Math.Min(s.Y, g.Y) - 1 && c.y <= Math.Max(s.Y, g.Y) + 1)
            .Where(c => isForce || !c.IsWall || c.Position == s)
            .ToDictionary(c => c.Position, c => c.Position == s ? 0 : Unreached);
        Vector2Int[] moves = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];
        // MinBy returns the first of equal minima, so the order of moves settles ties.
        Vector2Int Best(Vector2Int at) => moves.Select(move => at + move).MinBy(p => steps.GetValueOrDefault(p, Unreached));
        for (bool changed = true; changed;)
        {
            changed = false;
            foreach (var at in steps.Keys.Where(at => steps.GetValueOrDefault(Best(at), Unreached) + 1 < steps[at]).ToList())
                (steps[at], changed) = (steps[Best(at)] + 1, true);
        }
        if (steps[g] == Unreached)
            return null;
        List<Vector2Int> route = [g];
        while (route[0] != s)
            route.Insert(0, Best(route[0]));
        // The start stands twice, as in Route: (0,0) to (1,0) gives (0,0), (0,0), (1,0).
        return [s, .. route];
    }
}
