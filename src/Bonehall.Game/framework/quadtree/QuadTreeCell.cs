namespace Bonehall.Game;

/// <summary>A place in a quad tree: its level, its index in that level, and its index among all cells.</summary>
public readonly record struct Morton(int L, int I, int M);

/// <summary>A shape's entry in a quad tree, in the smallest cell that holds its box.</summary>
public sealed class QuadTreeCell
{
    /// <summary>The deepest level.</summary>
    public const int N = 2;
    private const int Columns = 1 << N;

    private Morton _morton = new(-1, -1, -1);

    private QuadTreeCell(QuadTreeCellList? list, QuadTreeMover mover) =>
        (CellList, Mover, Prev, Next) = (list, mover, this, this);

    public QuadTreeCellList? CellList { get; }

    public QuadTreeMover Mover { get; }

    public int L => _morton.L;

    public int I => _morton.I;

    public int M => _morton.M;

    /// <summary>The entry itself at the end of a list.</summary>
    public QuadTreeCell Prev { get; internal set; }

    /// <inheritdoc cref="Prev"/>
    public QuadTreeCell Next { get; internal set; }

    public static QuadTreeCell Create(QuadTreeCellList? list, QuadTreeMover mover)
    {
        if (list == null)
            Log.Error("QuadTreeCell: QuadTreeCellListが設定されていません。");
        return new(list, mover);
    }

    public static int GetIndex(int l, int i) => ((1 << 2 * l) - 1) / 3 + i;

    public static int BitSlide(int b) => (b & 1) | ((b & 2) << 1);

    public static int PointToMorton(QuadTreeCellList list, Vector2 p)
    {
        var root = list.RootBounds;
        var grid = (Vector2.Clamp(p, root.Min, root.Max - Vector2.One) - root.Min) / Vector2.Truncate(root.Size / Columns);
        return BitSlide(Math.Min((int)grid.X, Columns - 1)) | (BitSlide(Math.Min((int)grid.Y, Columns - 1)) << 1);
    }

    public static Morton MoverToMorton(QuadTreeMover mr)
    {
        var (list, box) = (mr.Cell.CellList!, mr.GetBounds());
        int first = PointToMorton(list, box.Min), last = PointToMorton(list, box.Max);
        int shift = (first ^ last) switch { 0 => 0, <= 3 => 1, _ => 2 };
        int level = N - shift, index = last >> 2 * shift;
        return new(level, index, GetIndex(level, index));
    }

    public void UpdateMorton(bool isJoin)
    {
        if (CellList == null || MoverToMorton(Mover) is var morton && morton.M == M)
            return;
        Remove();
        _morton = morton;
        if (isJoin)
            CellList.Push(this);
    }

    public void Remove() => CellList?.Remove(this);

    public QuadTreeMover? IsCollision(QuadTreeCellList? targetList) => IsCollisions(targetList)?.FirstOrDefault();

    /// <summary>
    /// All that the shape touches: in its own cell, then in those above it, then in those below it. Null without a tree.
    /// </summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(targetList))]
    public QuadTreeMover[]? IsCollisions(QuadTreeCellList? targetList)
    {
        if (targetList == null)
            return null;
        List<QuadTreeMover>? hits = null;
        int own = Math.Max(M, 0);
        targetList.Collect(own, Mover, ref hits);
        for (int index = own; index > 0;)
            targetList.Collect(index = (index - 1) / 4, Mover, ref hits);
        CollectBelow(targetList, own, ref hits);
        return hits?.ToArray() ?? [];
    }

    private void CollectBelow(QuadTreeCellList tree, int parent, ref List<QuadTreeMover>? hits)
    {
        for (int child = 4 * parent + 1; child <= 4 * parent + 4 && child < QuadTreeCellList.CellCount; child++)
        {
            tree.Collect(child, Mover, ref hits);
            CollectBelow(tree, child, ref hits);
        }
    }
}
