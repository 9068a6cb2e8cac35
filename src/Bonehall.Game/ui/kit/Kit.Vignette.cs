namespace Bonehall.Game;

public static partial class Kit
{
    public static readonly Xy VignetteSize = (148, 80);

    /// <summary>A framed window for a little scene. What is built on the node returned is cut off at the frame.</summary>
    public static Node Vignette(this Node node, Xy at)
    {
        const int Reach = 100;
        int order = TemplateSorting.At(node).Order;
        var window = node.Panel("ui_portrait", (Vector2)VignetteSize + new Vector2(6), at, name: "vignette").Node;
        window.Mask(VignetteSize, back: order, front: order + Reach);
        return window.Group("scene").Sorted(order: order + 1, mask: MaskInteraction.VisibleInsideMask);
    }
}
