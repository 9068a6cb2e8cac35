namespace Bonehall.Engine;

/// <summary>
/// An upright window of 100 x 100 units at scale 1. It acts on what is drawn after its back (layer, order) and up to and
/// including its front.
/// </summary>
public sealed class SpriteMask : Component
{
    public const float Side = 100;

    /// <summary>As the front order, and negated as the back order, it takes in a whole layer.</summary>
    public const int AnyOrder = 1_000_000;

    internal static readonly Roster<SpriteMask> All = new();

    private readonly Roster<SpriteMask>.Seat _seat = new();

    public int BackLayerRank { get; set; }

    public int BackOrder { get; set; } = -AnyOrder;

    public int FrontLayerRank { get; set; } = 127;

    public int FrontOrder { get; set; } = AnyOrder;

    public Rect WorldBounds => Rect.Around(Vector2.Zero, new(Side)).Transformed(Node.WorldMatrix);

    internal bool Reaches(int depth) =>
        depth > Renderer.DepthOf(BackLayerRank, BackOrder) && depth <= Renderer.DepthOf(FrontLayerRank, FrontOrder);

    private protected override void RunningChanged() => All.Set(this, _seat, IsRunning);
}
