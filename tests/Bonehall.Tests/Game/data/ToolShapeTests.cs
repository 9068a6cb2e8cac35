/*
 * Checks which cells a tool hits and how hard, by flattening the tree of BlockDirection nodes that
 * ToolData.Create builds for an id and level. The recursive Cells turns that tree into coordinates
 * around the tapped cell, and the tests compare them as text, as sorted damages or as counts. A
 * bare game exists for the life of the test object and is released by Dispose.
 */
namespace Bonehall.Tests;

public sealed class ToolShapeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    // The cells are listed from the top row down and from left to right.
    [Theory]
    [InlineData(1, 0, 0, "5 0 0", "5")]
    [InlineData(101, 2, 2, "5 0 2", "2 / 2 / 5 / 2 / 2")]
    [InlineData(101, 22, 4, "17 14 12", "14 / 12 12 / 17 / 12 12 / 14")]
    [InlineData(101, 30, 5, "21 18 16", "18 / 16 18 / 21 / 18 16 / 18")]
    [InlineData(101, 35, 6, "25 20 18", "20 / 20 20 / 25 / 20 20 / 20")]
    [InlineData(201, 35, 101, "145 0 0", "145")]
    [InlineData(202, -1, 0, "1 -5 0", "-5 -5 / 1 / -5 -5")]
    [InlineData(202, 6, 102, "9 5 0", "5 5 / 9 / 5 5")]
    [InlineData(401, 5, 101, "5 0 0", "5 / 5 / 5 / 5 / 5")]
    [InlineData(301, -1, 0, "0 0 0", "")]
    [InlineData(301, 1, 2, "1 0 0", "1 / 1 1 / 1 1 1 / 1 1 / 1")]
    [InlineData(301, 3, 102, "2 1 0", "1 1 1 / 2 2 / 1 2 1 / 1 1 / 1 2 1")]
    [InlineData(301, 35, 108, "12 11 0", "11 12 11 / 11 11 / 11 12 11 / 11 11 / 11 11 11")]
    [InlineData(10002, 1, 0, "", "10 / 10 10 / 10 15 10 / 15 15 / 10 18 10 / 15 15 / 10 15 10 / 10 10 / 10")]
    public void AToolHasTheShapeOfItsLevel(int id, int level, int picture, string numbers, string cells)
    {
        var tool = ToolData.Create(id, level);
        // Distinct drops a cell reached by two paths with equal damage; a cell reached with two
        // different damages would appear twice and fail the comparison.
        var rows = Cells(tool.Direction).Distinct()
            .OrderByDescending(cell => cell.Y).ThenBy(cell => cell.X).GroupBy(cell => cell.Y);

        Assert.Equal(cells, string.Join(" / ", rows.Select(row => string.Join(' ', row.Select(cell => cell.Damage)))));
        Assert.Equal((picture, numbers), (tool.ImgPattern, string.Join(' ', tool.ImgPatternDamageList)));
    }

    [Fact]
    public void TheScatterMovesItsHitsButKeepsTheirStrength()
    {
        var tool = ToolData.Create(501, 7);
        HashSet<string> layouts = [];
        for (int i = 0; i < 5; i++)
        {
            ToolMaster.SetData_501(tool, 7);
            int[] damages = [.. Cells(tool.Direction).Distinct().Select(cell => cell.Damage)];
            // Sorting hides where the hits fell, so the strengths must match on each roll, while
            // the unsorted string in layouts records the placement.
            Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 5, 5, 5, 9, 9], damages.Order());
            layouts.Add(string.Concat(damages));
        }
        Assert.True(layouts.Count > 1);
    }

    [Fact]
    public void TheHeavyMachineSweepsItsRowForFree()
    {
        var machine = ToolData.Create(ToolId.MACHINE_1, 2);
        var cells = Cells(machine.Direction).ToList();

        // Steps keep x + y even, so row 0 holds the even columns and row -1 the odd ones. Together
        // they must cover columns -20 to 20 once each, 41 in all; the 82 cells of damage 60 make
        // two per column.
        Assert.Equal(Enumerable.Range(-20, 41),
            cells.Where(cell => cell is { Damage: 80, Y: 0 or -1 }).Select(cell => cell.X).Order());
        Assert.Equal((82, 0, 0), (cells.Count(cell => cell.Damage == 60), machine.Cost, machine.Next!.TargetAmount.Amount));
    }

    /// <summary>
    /// A straight step moves two rows and a diagonal one moves one row and one column, so
    /// neighbours interlock like bricks. A null node ends the walk.
    /// </summary>
    private static IEnumerable<(int X, int Y, int Damage)> Cells(
        BlockDirection? node, int x = 0, int y = 0) => node == null ? [] :
    [
        (x, y, node.Damage), .. Cells(node.T, x, y + 2), .. Cells(node.B, x, y - 2), .. Cells(node.TR, x + 1, y + 1),
        .. Cells(node.BR, x + 1, y - 1), .. Cells(node.TL, x - 1, y + 1), .. Cells(node.BL, x - 1, y - 1),
    ];
}
