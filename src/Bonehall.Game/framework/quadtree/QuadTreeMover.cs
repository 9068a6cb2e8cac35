namespace Bonehall.Game;

public enum QuadTreeMoverType { RECT = 1, CIRCLE = 2 }

/// <summary>A rectangle or a circle that is filed in a quad tree, or that searches one.</summary>
public sealed class QuadTreeMover
{
    private static readonly Vector2 Middle = new(0.5f);

    private QuadTreeMover(QuadTreeCellList? list) => Cell = QuadTreeCell.Create(list, this);

    public QuadTreeMoverType Type { get; set; } = QuadTreeMoverType.RECT;

    public QuadTreeCell Cell { get; }

    public IQuadTreeMoverTarget? Target { get; set; }

    /// <summary>Where the position lies in the box, from (0, 0) at its bottom left.</summary>
    public Vector2 AnchorPoint { get; set; } = Middle;

    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }

    public float Radius { get; set => (field, Size) = (value, new(2 * value)); }

    public static QuadTreeMover Create(QuadTreeCellList? list) => new(list);

    public static bool IsCollisionCircleAndPoint(Vector2 center, float radius, Vector2 point) =>
        Vector2.DistanceSquared(center, point) <= radius * radius;

    public void InitWithRect(Vector2 size) => (Size, Type) = (size, QuadTreeMoverType.RECT);

    public void InitWithCircle(float radius) => (Radius, Type) = (radius, QuadTreeMoverType.CIRCLE);

    public Rect GetBounds() => Rect.Around(Position - Size * (AnchorPoint - Middle), Size);

    /// <summary>Follows its target, if it has one, and finds its cell.</summary>
    /// <param name="isJoin">False for a shape that only searches.</param>
    public void UpdateMorton(bool isJoin)
    {
        if (Target != null)
            (Position, AnchorPoint) = (Target.GetQuadTreePosition(), Target.GetQuadTreeAnchorPoint());
        Cell.UpdateMorton(isJoin);
    }

    /// <summary>Finds its cell, unless it has left the tree's area.</summary>
    public void Move(bool isJoin)
    {
        if (Cell.CellList is { } list && Touch(list.RootBounds, Rect.Around(Position, Vector2.Zero)))
            Cell.UpdateMorton(isJoin);
    }

    /// <summary>The other shape, if the two touch.</summary>
    public QuadTreeMover? IsCollision(QuadTreeMover m) => (Type, m.Type) switch
    {
        (QuadTreeMoverType.RECT, QuadTreeMoverType.RECT) => Touch(GetBounds(), m.GetBounds()),
        (QuadTreeMoverType.CIRCLE, QuadTreeMoverType.CIRCLE) =>
            IsCollisionCircleAndPoint(Position, Radius + m.Radius, m.Position),
        (QuadTreeMoverType.CIRCLE, QuadTreeMoverType.RECT) => Touch(Position, Radius, m.GetBounds()),
        (QuadTreeMoverType.RECT, QuadTreeMoverType.CIRCLE) => Touch(m.Position, m.Radius, GetBounds()),
        _ => false,
    } ? m : null;

    public QuadTreeMover? IsCollision(QuadTreeCellList? targetList) => Cell.IsCollision(targetList);

    private static bool Touch(Rect a, Rect b) => a.X <= b.XMax && b.X <= a.XMax && a.Y <= b.YMax && b.Y <= a.YMax;

    private static bool Touch(Vector2 center, float radius, Rect box)
    {
        // How far the centre lies outside the box on each axis; negative inside.
        var gap = Vector2.Max(box.Min - center, center - box.Max);
        return (gap.X < 0 && gap.Y < radius) || (gap.Y < 0 && gap.X < radius) || gap.LengthSquared() <= radius * radius;
    }
}
