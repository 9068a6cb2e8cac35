namespace Bonehall.Game;

/// <summary>The four moves. N leads to the row below and S to the row above.</summary>
public enum Direction { C, N, E, W, S }

/// <summary>
/// A walker's search for a shortest four-way route inside a window round its two ends. All walkers share the grid's own
/// tiles and one scratch sheet of step counts, so a search allocates nothing.
/// </summary>
public sealed class Pathfinding
{
    private const int Unreached = PathfindingCell.DEFAULT_STEPS;

    private static int[] _steps = [];
    private static Vector2Int[] _wave = [];

    private readonly PathfindingCell _start = new(), _goal = new();
    private Vector2Int _low;
    private bool _isForce;

    /// <summary>The grid as it was handed in; a rebuilt grid has new tiles and leaves these alone.</summary>
    public PathfindingCell[,] TempleteCells { get; private set; } = new PathfindingCell[0, 0];

    public Vector2Int TempleteSize { get; private set; }

    /// <summary>The window of the last search.</summary>
    public Vector2Int Size { get; private set; }

    /// <summary>In the order that settles ties.</summary>
    public List<Vector2Int> Movements { get; private set; } = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    /// <summary>The start twice, the cells between, and the goal. It holds until the next search.</summary>
    public List<PathfindingCell> Route { get; } = [];

    /// <summary>
    /// The window of the last search with its step counts and route, worked out anew for whoever wants to look at it.
    /// </summary>
    public PathfindingCell[,] Cells
    {
        get
        {
            var cells = new PathfindingCell[Size.X, Size.Y];
            if (cells.Length == 0)
                return cells;
            Spread(_start.Position, goal: null);
            for (int i = 0; i < cells.Length; i++)
            {
                var at = _low + new Vector2Int(i % Size.X, i / Size.X);
                var source = at == _start.Position ? _start : at == _goal.Position ? _goal : CellAt(at);
                var cell = cells[i % Size.X, i / Size.X] = PathfindingCell.Create(at.X, at.Y, source.IsWall, source.Tag);
                (cell.ContentCode, cell.Steps, cell.IsPath) =
                    (source.ContentCode, StepsAt(at), Route.Exists(step => step.Position == at));
            }
            return cells;
        }
    }

    public static Pathfinding Create() =>
        new Pathfinding().SetMovingPriorities([Direction.N, Direction.S, Direction.W, Direction.E]);

    /// <summary>The axis of the first direction given comes last.</summary>
    public Pathfinding SetMovingPriorities(Direction[] directions)
    {
        static bool IsAcross(Direction d) => d is Direction.E or Direction.W;
        Movements = [.. directions.Where(d => d != Direction.C).OrderBy(d => IsAcross(d) == IsAcross(directions[0]))
            .Select(d => IsAcross(d) ? new Vector2Int(d == Direction.E ? 1 : -1, 0) : new(0, d == Direction.S ? 1 : -1))
            .Union(Movements)];
        return this;
    }

    public Pathfinding Init(PathfindingCell[,] templeteCells)
    {
        (TempleteCells, TempleteSize, Size) =
            (templeteCells, new(templeteCells.GetLength(0), templeteCells.GetLength(1)), default);
        return this;
    }

    /// <param name="isForce">Walks through walls; a goal on a wall fails all the same.</param>
    public bool StartFinding(Vector2Int startCellPos, Vector2Int goalCellPos, bool isForce)
    {
        if (TempleteCells.Length == 0)
        {
            Log.Error("Pathfinding: 初期化が行われていません。Init関数を実行してください。");
            return false;
        }
        Route.Clear();
        if (startCellPos == goalCellPos
            || !Holds(TempleteSize, startCellPos) || !Holds(TempleteSize, goalCellPos) || CellAt(goalCellPos).IsWall)
            return false;

        _isForce = isForce;
        SetWindow(startCellPos, goalCellPos);
        Mark(_start, startCellPos, PathfindingContent.Start);
        Mark(_goal, goalCellPos, PathfindingContent.Goal);
        Route.Add(_goal);
        if (!Spread(startCellPos, goalCellPos))
            return false;
        for (var at = StepBack(goalCellPos); at != startCellPos; at = StepBack(at))
            Route.Add(CellAt(at));
        Route.AddRange(_start, _start);
        Route.Reverse();
        return true;
    }

    /// <summary>
    /// The nearest open tile of the same row, the right one at a tie. A side that has none counts as the tile itself.
    /// </summary>
    public Vector2Int GetNonWallTile(Vector2Int tile)
    {
        int right = FirstOpen(1), left = FirstOpen(-1);
        return tile with { X = tile.X - left < right - tile.X ? left : right };

        int FirstOpen(int step)
        {
            for (var at = tile; Holds(TempleteSize, at); at += new Vector2Int(step, 0))
            {
                if (!CellAt(at).IsWall)
                    return at.X;
            }
            return tile.X;
        }
    }

    /// <summary>This and the next two take places in the window of the last search.</summary>
    public bool ValidCoordinates(int x, int y) => Holds(Size, new(x, y));

    /// <summary>The start is open even on a wall.</summary>
    public bool CellOpen(int x, int y, bool isForce) =>
        isForce || !TempleteCells[_low.X + x, _low.Y + y].IsWall || _low + new Vector2Int(x, y) == _start.Position;

    public List<Vector2Int> ValidMoves(int x, int y, bool isForce) =>
        [.. Movements.Select(move => move + new Vector2Int(x, y)).Where(to => CanEnter(to, isForce))];

    private static bool Holds(Vector2Int size, Vector2Int at) => (uint)at.X < size.X && (uint)at.Y < size.Y;

    private bool CanEnter(Vector2Int inWindow, bool isForce) =>
        ValidCoordinates(inWindow.X, inWindow.Y) && CellOpen(inWindow.X, inWindow.Y, isForce);

    private PathfindingCell CellAt(Vector2Int at) => TempleteCells[at.X, at.Y];

    private ref int StepsAt(Vector2Int at) => ref _steps[(at.Y - _low.Y) * Size.X + at.X - _low.X];

    private void Mark(PathfindingCell end, Vector2Int at, PathfindingContent content) =>
        (end.x, end.y, end.Tag, end.IsWall, end.ContentCode) = (at.X, at.Y, CellAt(at).Tag, CellAt(at).IsWall, content);

    /// <summary>The box round both ends and one cell more, stretched to the nearer side of the grid.</summary>
    private void SetWindow(Vector2Int s, Vector2Int g)
    {
        int left = Math.Max(Math.Min(s.X, g.X) - 1, 0), right = Math.Min(Math.Max(s.X, g.X) + 1, TempleteSize.X - 1);
        int bottom = Math.Max(Math.Min(s.Y, g.Y) - 1, 0), top = Math.Min(Math.Max(s.Y, g.Y) + 1, TempleteSize.Y - 1);
        (left, right) = left > TempleteSize.X - right ? (left, TempleteSize.X - 1) : (0, right);
        (_low, Size) = (new(left, bottom), new(right - left + 1, top - bottom + 1));
        if (_steps.Length < TempleteCells.Length)
            (_steps, _wave) = (new int[TempleteCells.Length], new Vector2Int[TempleteCells.Length]);
    }

    /// <summary>
    /// Counts steps outwards from the start until the goal is met. By then every cell nearer than the goal has its count.
    /// </summary>
    private bool Spread(Vector2Int start, Vector2Int? goal)
    {
        Array.Fill(_steps, Unreached, 0, Size.X * Size.Y);
        (_wave[0], StepsAt(start)) = (start, 0);
        for (int head = 0, tail = 1; head < tail; head++)
        {
            int count = StepsAt(_wave[head]) + 1;
            foreach (var move in Movements)
            {
                var next = _wave[head] + move;
                if (!CanEnter(next - _low, _isForce) || StepsAt(next) != Unreached)
                    continue;
                (_wave[tail++], StepsAt(next)) = (next, count);
                if (next == goal)
                    return true;
            }
        }
        return false;
    }

    private Vector2Int StepBack(Vector2Int at)
    {
        foreach (var move in Movements)
        {
            if (Holds(Size, at + move - _low) && StepsAt(at + move) < StepsAt(at))
                return at + move;
        }
        throw new System.Diagnostics.UnreachableException();
    }
}
