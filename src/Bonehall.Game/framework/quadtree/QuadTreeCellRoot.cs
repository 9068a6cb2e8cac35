namespace Bonehall.Game;

/// <summary>The head of the list of one cell's entries, newest first.</summary>
public sealed class QuadTreeCellRoot
{
    public QuadTreeCell? Next { get; set; }

    public static QuadTreeCellRoot Create() => new();
}
