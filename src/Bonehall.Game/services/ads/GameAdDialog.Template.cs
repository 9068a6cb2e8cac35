namespace Bonehall.Game;

public sealed partial class GameAdDialog
{
    [Template("Prefabs/Dialog/AdDialog")]
    private void Build(Node root)
    {
        root.Sorted(SortingLayerName.AdDialog, 0, MaskInteraction.None).Cover(alpha: 0.8f);
        _adObj = root.Group("players", at: (0, 15));
        mask = _adObj.Mask((300, 80), back: 0, front: 100).Node;
        var stage = _adObj.Group("stage").Sorted(order: 10, mask: MaskInteraction.VisibleInsideMask);
        stage.Panel("ui_strip", (300, 80));
        stage.Caption("ad_break", (0, 0), 200);
    }
}
