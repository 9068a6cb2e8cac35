namespace Bonehall.Engine;

public enum Masking
{
    None,

    /// <summary>Seen only inside the masks whose range holds it; with no such mask, not at all.</summary>
    Inside,

    Outside,
}

/// <summary>Something that is drawn: by layer, then by order, and at a tie the one made later on top.</summary>
public abstract class Renderer : Component
{
    private const int OrderBias = 1 << 23;

    internal static readonly Roster<Renderer> All = new();
    private static uint _nextSerial;

    private readonly Roster<Renderer>.Seat _seat = new();
    private uint _serial = _nextSerial++;

    /// <summary>The layer's place in the draw order, from 0 at the back to 127.</summary>
    public int LayerRank { get; set; }

    public int Order { get; set; }

    public Masking Masking { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public Material? Material { get; set; }

    public abstract Rect LocalBounds { get; }

    public Rect WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);

    internal int Depth => DepthOf(LayerRank, Order);

    internal long SortKey => ((long)Depth << 32) | _serial;

    /// <summary>Counts as old as another renderer, so that a part made late keeps its owner's place at a tie.</summary>
    public void TieWith(Renderer other) => _serial = other._serial;

    internal static int DepthOf(int layerRank, int order) =>
        (layerRank << 24) | (Math.Clamp(order, -OrderBias, OrderBias - 1) + OrderBias);

    internal abstract void Emit(DrawList list);

    private protected override void RunningChanged() => All.Set(this, _seat, IsRunning);
}
