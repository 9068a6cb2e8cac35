namespace Bonehall.Game;

public static partial class ToolMaster
{
    private const int PickCycle = 7, PickLevelMax = 49, ChainLength = 20, BlockCells = 12;

    // By level. Later levels repeat the last seven rows, 4 stronger each time round. "Rising" is the axis from BL to TR, and
    // a 0 there is no node. The picture prints the centre, Inner and Outer.
    private static readonly (int Picture, int Centre, int Vertical, int Rising, int Falling, int Inner, int Outer)[] PickRows =
    [
        (0, 5, 0, 0, 0, 0, 0), (1, 5, 2, 0, 0, 0, 2), (2, 5, 2, 2, 0, 0, 2), (3, 5, 2, 2, 2, 0, 2),
        (4, 5, 4, 2, 2, 4, 2), (5, 5, 4, 4, 2, 4, 2), (6, 5, 4, 4, 4, 4, 2),
        (3, 9, 4, 4, 4, 4, 4), (4, 9, 6, 4, 4, 6, 4), (5, 9, 6, 6, 4, 6, 4), (6, 9, 6, 6, 6, 6, 4),
        (4, 9, 8, 6, 6, 8, 6), (5, 9, 8, 8, 6, 8, 6), (6, 9, 8, 8, 8, 8, 6),
        (3, 13, 8, 8, 8, 8, 8), (4, 13, 10, 8, 8, 10, 8), (5, 13, 10, 10, 8, 10, 8), (6, 13, 10, 10, 10, 10, 8),
        (4, 13, 12, 10, 10, 12, 10), (5, 13, 12, 12, 10, 12, 10), (6, 13, 12, 12, 12, 12, 10), (6, 17, 12, 12, 12, 12, 10),
    ];

    // By (level - 2) mod 13; every number grows by 4 each time round.
    private static readonly (int Centre, int Top, int Bottom, int Upper, int Lower, int Corners, int Sides)[] BlockRows =
    [
        (1, 1, 1, 1, 1, 1, 1),
        (2, 1, 2, 2, 1, 1, 1), (2, 1, 2, 2, 2, 1, 2), (2, 1, 2, 2, 2, 2, 2),
        (3, 3, 3, 2, 2, 2, 2), (3, 3, 3, 3, 3, 2, 2), (3, 3, 3, 3, 3, 3, 2),
        (4, 4, 3, 3, 3, 3, 3), (4, 4, 3, 4, 4, 3, 3), (4, 4, 3, 4, 4, 4, 3),
        (5, 4, 4, 4, 4, 4, 4), (5, 4, 4, 5, 5, 4, 4), (5, 5, 5, 5, 5, 4, 5),
    ];

    public static BlockDirection C(int damage) => BlockDirection.Create(damage);

    /// <summary>The pick: the struck cell and a ring that fills up axis by axis.</summary>
    public static void SetData_101(ToolData dt, int level)
    {
        level = level is >= 0 and <= PickLevelMax ? level : 0;
        int rounds = level < PickRows.Length ? 0 : (level - PickRows.Length) / PickCycle + 1, bonus = 4 * rounds;
        var row = PickRows[level - PickCycle * rounds];
        var root = C(row.Centre + bonus);
        (root.T, root.B) = Axis(row.Vertical);
        (root.TR, root.BL) = Axis(row.Rising);
        (root.BR, root.TL) = Axis(row.Falling);
        dt.SetShape(root, row.Picture, root.Damage, row.Inner + bonus, row.Outer + bonus);

        (BlockDirection?, BlockDirection?) Axis(int damage) => damage == 0 ? default : (C(damage + bonus), C(damage + bonus));
    }

    /// <summary>One cell, hit hard.</summary>
    public static void SetData_201(ToolData dt, int level) => dt.SetShape(C(4 * level + 5), 101, 4 * level + 5, 0, 0);

    /// <summary>A diagonal cross.</summary>
    public static void SetData_202(ToolData dt, int level) =>
        SetFiveCells(dt, level, arm => new() { TR = C(arm), BR = C(arm), TL = C(arm), BL = C(arm) });

    /// <summary>A vertical line.</summary>
    public static void SetData_401(ToolData dt, int level) =>
        SetFiveCells(dt, level, arm => new() { T = new() { Damage = arm, T = C(arm) }, B = new() { Damage = arm, B = C(arm) } });

    /// <summary>A block of thirteen cells.</summary>
    public static void SetData_301(ToolData dt, int level)
    {
        if (level < 0)
        {
            dt.SetShape(null, 0, 0, 0, 0);
        }
        else if (level == 0)
        {
            dt.SetShape(new() { Damage = 1, TR = C(1), BR = C(1), TL = C(1), BL = C(1) }, 1, 1, 0, 0);
        }
        else if (level == 1)
        {
            var root = Block([.. Enumerable.Repeat(1, BlockCells + 1)]);
            root.TR!.TR = root.BR!.BR = root.TL!.TL = root.BL!.BL = null;
            dt.SetShape(root, 2, 1, 0, 0);
        }
        else
        {
            var (rounds, step) = Math.DivRem(level - 2, BlockRows.Length);
            var (centre, top, bottom, upper, lower, corners, sides) = BlockRows[step];
            int[] cells = [centre, top, bottom, upper, lower, upper, lower, sides, corners, corners, sides, corners, corners];
            var root = Block([.. cells.Select(damage => damage + 4 * rounds)]);
            dt.SetShape(root, 101 + step, root.Damage, step == 0 ? 0 : root.Damage - 1, 0);
        }
    }

    /// <summary>A scatter over the block of thirteen. Every call draws new places.</summary>
    public static void SetData_501(ToolData dt, int level)
    {
        int step = level % 5, centre = level == 0 ? 5 : 4 * CeilingFifth(level) + 1;
        var (picture, strongCells, weakCells, weak) = level switch
        {
            0 => (1, 0, 0, 0),
            >= 1 and <= 3 => (level + 1, 0, level, 4),
            4 => (102, 0, 4, 4),
            _ when step == 0 => (101, 4, 0, 0),
            _ => (101 + step, Math.Max(step - 1, 0), 5 - step, centre - 4),
        };
        List<int> cells =
            [.. Enumerable.Range(0, BlockCells).Select(i => i < strongCells ? centre : i < strongCells + weakCells ? weak : 0)];
        cells.Shuffle();
        dt.SetShape(Block([centre, .. cells]), picture, centre, weak, 0);
    }

    /// <summary>The heavy machine: a zigzag along the row to either side, with the cells above and below it.</summary>
    public static void SetData_10001(ToolData dt, int level)
    {
        int main = 40 * level, beside = 30 * level;
        var root = Link();
        var (right, left) = (root, root);
        for (int i = 0; i < ChainLength; i++)
        {
            right = i % 2 == 0 ? right.BR = Link() : right.TR = Link();
            left = i % 2 == 0 ? left.BL = Link() : left.TL = Link();
        }
        dt.SetShape(root, 0, main, beside, 0);

        BlockDirection Link() => level > 0 ? new() { Damage = main, T = C(beside), B = C(beside) } : C(main);
    }

    /// <summary>The second machine: two rings, the same at every level.</summary>
    public static void SetData_10002(ToolData dt, int level)
    {
        const int Centre = 18, Inner = 15, Outer = 10;
        dt.Direction = new()
        {
            Damage = Centre,
            T = new() { Damage = Inner, T = C(Outer), TR = C(Outer), TL = C(Outer) },
            B = new() { Damage = Inner, B = C(Outer), BR = C(Outer), BL = C(Outer) },
            TR = new() { Damage = Inner, BR = Side() },
            TL = new() { Damage = Inner, BL = Side() },
            BR = C(Inner),
            BL = C(Inner),
        };

        static BlockDirection Side() => new() { Damage = Outer, T = C(Outer), B = C(Outer) };
    }

    // The arms gain a point with every level and catch up with the centre at every fifth.
    private static void SetFiveCells(ToolData dt, int level, Func<int, BlockDirection> withArms)
    {
        int step = level % 5, centre = 4 * CeilingFifth(level) + 1;
        int arm = step == 0 ? centre : step + 4 * (int)Math.Floor(level / 5.0);
        var root = withArms(arm);
        root.Damage = centre;
        dt.SetShape(root, step == 0 ? 101 : 102, centre, step == 0 ? 0 : arm, 0);
    }

    // The centre; T, B, TR, BR, TL, BL; the right side with its upper and lower corner; the same on the left.
    // Two paths lead to each side, so that one wall does not shield it.
    private static BlockDirection Block(ReadOnlySpan<int> cells) => new()
    {
        Damage = cells[0],
        T = C(cells[1]),
        B = C(cells[2]),
        TR = new() { Damage = cells[3], BR = C(cells[7]), TR = C(cells[8]) },
        BR = new() { Damage = cells[4], TR = C(cells[7]), BR = C(cells[9]) },
        TL = new() { Damage = cells[5], BL = C(cells[10]), TL = C(cells[11]) },
        BL = new() { Damage = cells[6], TL = C(cells[10]), BL = C(cells[12]) },
    };

    private static int CeilingFifth(int level) => (int)Math.Ceiling(level / 5.0);
}
