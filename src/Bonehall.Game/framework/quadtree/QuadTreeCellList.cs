/*
 * Keeps one linked list of entries per cell and tests a shape against the entries of a cell.
 * QuadTreeCell chooses the cell: its UpdateMorton removes the entry, changes its M and, for a
 * joining shape, pushes it again. That order matters, because Push and Remove both find the list
 * through M. Searches across levels also start in QuadTreeCell, which calls Collect for each cell
 * it visits.
 */
using System.Text;

namespace Bonehall.Game;

/// <summary>A quad tree of three levels over a rectangle whose sides are multiples of 4.</summary>
public sealed class QuadTreeCellList
{
    /// <summary>
    /// The first index of a level below the deepest: (64 - 1) / 3 = 21, which is 1 + 4 + 16.
    /// </summary>
    public static readonly int CellCount = QuadTreeCell.GetIndex(QuadTreeCell.N + 1, 0);

    private readonly QuadTreeCellRoot[] _rootList = [.. Enumerable.Range(0, CellCount).Select(_ => QuadTreeCellRoot.Create())];

    private QuadTreeCellList(Rect bounds) => RootBounds = bounds;

    public Rect RootBounds { get; }

    public static QuadTreeCellList Create(Vector2 centerPos, Vector2 size) => new(Rect.Around(centerPos, size));

    public void Push(QuadTreeCell cl)
    {
        // Needs an entry whose M is already set; -1 would fall outside the array.
        var head = _rootList[cl.M];
        head.Next?.Prev = cl;
        (cl.Prev, cl.Next, head.Next) = (cl, head.Next ?? cl, cl);
    }

    /// <summary>Does nothing for an entry that is not filed.</summary>
    public void Remove(QuadTreeCell cl)
    {
        if (cl.M < 0)
            return;
        // An entry that only searches has an M but no neighbours, so nothing below changes a list
        // for it.
        var (before, after) = (cl.Prev == cl ? null : cl.Prev, cl.Next == cl ? null : cl.Next);
        if (_rootList[cl.M].Next == cl)
            _rootList[cl.M].Next = after;
        // A neighbour left at an end must point to itself, since After stops there.
        before?.Next = after ?? before;
        after?.Prev = before ?? after;
        cl.Prev = cl.Next = cl;
    }

    public QuadTreeMover? IsCollision(int index, QuadTreeMover m) => IsCollisions(index, m).FirstOrDefault();

    public QuadTreeMover[] IsCollisions(int index, QuadTreeMover m)
    {
        List<QuadTreeMover>? hits = null;
        Collect(index, m, ref hits);
        return hits?.ToArray() ?? [];
    }

    /// <summary>Logs what is filed where.</summary>
    public void Output()
    {
        var text = new StringBuilder();
        for (int index = 0; index < CellCount; index++)
        {
            text.Append($"\n{index}:");
            for (var cell = _rootList[index].Next; cell != null; cell = After(cell))
                text.Append($", ({cell.Mover.Position.X}, {cell.Mover.Position.Y}, {cell.Mover.Size.X}×{cell.Mover.Size.Y})");
        }
        Log.Info(text.ToString());
    }

    /// <summary>The list is made at the first hit, so that a search which finds nothing allocates nothing.</summary>
    internal void Collect(int index, QuadTreeMover m, ref List<QuadTreeMover>? hits)
    {
        for (var cell = _rootList[index].Next; cell != null; cell = After(cell))
        {
            if (cell.Mover != m && m.IsCollision(cell.Mover) != null)
                (hits ??= []).Add(cell.Mover);
        }
    }

    private static QuadTreeCell? After(QuadTreeCell cell) => cell.Next == cell ? null : cell.Next;
}
