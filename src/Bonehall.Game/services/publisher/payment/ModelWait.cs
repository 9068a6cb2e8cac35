using Bonehall.Game;

namespace com.vorlix.corvels;

/// <summary>Shades the screen while a payment is under way.</summary>
public sealed class ModelWait : Behaviour
{
    [Template("UI/_Corvels_ModelWait")]
    private void Build(Node root)
    {
        root.Sorted(SortingLayerName.AdDialog, 1000, MaskInteraction.None).Cover();
        root.Picture("ui_medallion").Node.Picture("coin").Node.ScaleTo(0.7f, 0.4f).OnRealTime().Forever(bounce: true);
    }
}
