namespace Bonehall.Game;

public sealed partial class WorldScroller
{
    /// <summary>A window that hangs from the node, with its bar just outside on the right.</summary>
    public void BuildWindow(Xy size, float contentHeight)
    {
        const float BarWidth = 4;
        MaskBounds = new(-size.X / 2, -size.Y, size.X, size.Y);
        _contentSize = new(size.X, contentHeight);
        _col = Node.HitArea(size);
        _mask = Node.Mask(size);
        _barBg = Node.Panel("ui_scroll_track", (BarWidth, size.Y), at: (size.X / 2 + 3, 0));
        _bar = Node.Panel("ui_scroll_bar", (BarWidth, size.Y), at: (size.X / 2 + 3, 0));
        Content = Node.Group("content").Sorted(mask: MaskInteraction.VisibleInsideMask);
        _contentSorting = Content.SortingControl();
        InitBounds();
    }
}
