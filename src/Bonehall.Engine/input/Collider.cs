namespace Bonehall.Engine;

/// <summary>
/// An area that takes the pointer: a box, or a circle when it has a radius. It lies as high as the first renderer on or
/// below its node, so what is seen on top is hit first.
/// </summary>
public sealed class Collider : Component
{
    private static readonly Roster<Collider> All = new();

    private readonly Roster<Collider>.Seat _seat = new();

    public Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    public float Radius { get; set; }

    /// <summary>Lies as high as this renderer instead.</summary>
    public Renderer? SortsWith { get; set; }

    /// <summary>When set, only the part inside this mask can be hit.</summary>
    public SpriteMask? ClippedBy { get; set; }

    public Rect WorldBounds => Rect.Around(Offset, Radius > 0 ? new(2 * Radius) : Size).Transformed(Node.WorldMatrix);

    public static IEnumerable<Collider> Running => Enumerable.Range(0, All.Count).Select(i => All[i]).OfType<Collider>();

    private long SortKey =>
        (SortsWith ?? Node.GetBelow<Renderer>() ?? Node.GetBelow<Renderer>(includeInactive: true))?.SortKey ?? -1;

    public static Collider? TopmostAt(Vector2 world)
    {
        Collider? top = null;
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i] is { } collider && collider.Contains(world) && (top == null || collider.SortKey >= top.SortKey))
                top = collider;
        }
        return top;
    }

    public bool Contains(Vector2 world)
    {
        if (!WorldBounds.Contains(world) || ClippedBy?.WorldBounds.Contains(world) == false)
            return false;
        var local = Node.ToLocal(world);
        return Radius > 0 ? Vector2.Distance(local, Offset) <= Radius : Rect.Around(Offset, Size).Contains(local);
    }

    internal static void Compact() => All.Compact();

    private protected override void RunningChanged() => All.Set(this, _seat, IsRunning);
}
