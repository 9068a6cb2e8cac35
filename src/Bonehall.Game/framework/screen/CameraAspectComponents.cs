namespace Bonehall.Game;

/// <summary>
/// Works out the part of the screen that a design of another shape takes, covers the rest with black bars, and leaves.
/// </summary>
public sealed class CameraAspectComponents : Behaviour
{
    public Vector2 DesignSize { get; init; } = new(640, 1136);

    /// <summary>In shares of the screen, rounded to two decimals.</summary>
    public static Rect Viewport(Vector2 design, Vector2 screen)
    {
        float ratio = screen.Y / screen.X / (design.Y / design.X);
        var size = ratio < 1 ? new Vector2(ratio, 1) : new Vector2(1, 1 / ratio);
        var corner = Quillon.Utils.Ceil3rd((Vector2.One - size) / 2);
        return Rect.Between(corner, corner + Quillon.Utils.Ceil3rd(size));
    }

    protected override void OnCreate()
    {
        var view = Camera.Main.View;
        var port = Viewport(DesignSize, view.Size);
        var bars = Node.Group("bars").Sorted(SortingLayerName.AdDialog, SystemOverlay.Order - 1);
        var direction = port.X > 0 ? Vector2.UnitX : Vector2.UnitY;
        if (port.Min != Vector2.Zero)
        {
            var offset = (Vector2.One - port.Min) * view.Size * direction;
            bars.Sheet(Color.Black, view.Size, offset);
            bars.Sheet(Color.Black, view.Size, -offset);
        }
        DestroyComponent();
    }
}
