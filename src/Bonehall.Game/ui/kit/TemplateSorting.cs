namespace Bonehall.Game;

/// <summary>The layer, order and masking that the builders give to whatever is built at or below a node from now on.</summary>
public sealed class TemplateSorting : Behaviour
{
    public SortingLayerName Layer { get; init; }

    public int Order { get; init; }

    public MaskInteraction Mask { get; init; }

    public static (SortingLayerName Layer, int Order, MaskInteraction Mask) At(Node node) =>
        node.GetAbove<TemplateSorting>() is { } sorting ? (sorting.Layer, sorting.Order, sorting.Mask) : default;
}
