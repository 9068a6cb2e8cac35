namespace Bonehall.Game;

/// <summary>
/// The tiles that a stand takes, as offsets from its base tile: walls, visitors' stop points and the cleaner's two stops.
/// </summary>
public static class StandMaster
{
    /// <param name="isXOdd">The stand sits half a tile off the grid, which moves its left edge in by one.</param>
    public static void SetTileList(StandType type, StandStatus status, bool isXOdd,
        ref List<Vector2Int> wallList, ref List<Vector2Int> personList)
    {
        if (FootprintOf(type, isXOdd) is not { } f)
            return;
        bool isBuilt = status != StandStatus.INIT;
        var rows = Enumerable.Range(f.Front, f.Back - f.Front + 1).Reverse();
        wallList = isBuilt ? Tiles([.. rows.Select(y => (y, f.Left, f.Right)), f.Tongue]) : [];
        personList = isBuilt ? Tiles(status == StandStatus.COMPLETE ? [.. f.Stops, .. f.MoreStops] : f.Stops) : [];
    }

    public static void SetCleanerTileList(StandType type, bool isXOdd, ref List<Vector2Int> cleanerList)
    {
        if (FootprintOf(type, isXOdd) is { Sweep: var (y, left, right) })
            cleanerList = [new(left, y), new(right, y)];
    }

    private static List<Vector2Int> Tiles((int Y, int From, int To)[] rows) =>
        [.. rows.SelectMany(row => Enumerable.Range(row.From, row.To - row.From + 1).Select(x => new Vector2Int(x, row.Y)))];

    private static Footprint? FootprintOf(StandType type, bool isXOdd)
    {
        int l = type switch { StandType.TYPE_1 or StandType.TYPE_2 => -4, StandType.TYPE_3 => -5, _ => -7 } + (isXOdd ? 1 : 0);
        return type switch
        {
            StandType.TYPE_1 or StandType.TYPE_2 =>
                new(l, 3, 1, -2, (-3, l + 2, 1), [(-3, l, 3), (-4, l + 1, 2)],
                    [(-4, l, l), (-4, 3, 3), (-5, l + 1, 2)], (-4, l, 3)),
            StandType.TYPE_3 =>
                new(l, 4, 1, -2, (-3, l + 3, 1), [(-3, l, 4), (-4, l + 2, 2)],
                    [(-4, l, l + 1), (-4, 3, 4), (-5, l + 1, 3)], (-4, l, 4)),
            StandType.TYPE_4 =>
                new(l, 6, 2, -2, (-3, l + 5, 1), [(-3, l + 1, 5), (-4, l + 4, 2)],
                    [(-4, l + 1, l + 3), (-4, 3, 5), (-5, l + 2, 4)], (-4, l + 1, 5)),
            StandType.TYPE_5 =>
                new(l, 6, 7, -8, (-9, l + 5, 1), [(-9, l, 6), (-10, l + 3, 3)],
                    [(-10, l, l + 2), (-10, 4, 6), (-11, l + 1, 5)], (-10, l, 6)),
            _ => null,
        };
    }

    /// <summary>A block of walls, and runs of tiles given as (row, first column, last column).</summary>
    private sealed record Footprint(
        int Left, int Right, int Back, int Front, (int, int, int) Tongue,
        (int, int, int)[] Stops, (int, int, int)[] MoreStops, (int, int, int) Sweep);
}
