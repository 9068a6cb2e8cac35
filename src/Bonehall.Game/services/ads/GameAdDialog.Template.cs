/*
 * Builds the intermission's nodes: a dark cover, and a cinema scene with two figures that is seen
 * only through a mask. It fills _adObj and mask, which ShowPlayers and HidePlayers switch and
 * scale, so it must run before either.
 */
namespace Bonehall.Game;

public sealed partial class GameAdDialog
{
    [Template("Prefabs/Dialog/AdDialog")]
    private void Build(Node root)
    {
        root.Sorted(SortingLayerName.AdDialog, 0, MaskInteraction.None).Cover(alpha: 0.8f);
        _adObj = root.Group("players", at: (0, 15));
        mask = _adObj.Mask((300, 80), back: 0, front: 100).Node;

        // Drawn only inside the mask, so a mask of height 0 hides the whole stage.
        var stage = _adObj.Group("stage").Sorted(order: 10, mask: MaskInteraction.VisibleInsideMask);
        stage.Picture("ad_cinema");
        stage.Picture("icon_skull", at: (0, 18)).Node.MoveY(20, 0.3f).Forever(bounce: true);
        var title = stage.Paragraph("ad_break", at: (0, 1), box: (116, 16));
        title.FontSize = 2 * Font.NaturalSize;
        foreach (var viewer in new[] { stage.Player(at: (-76, -33)), stage.Doctor(at: (76, -33)) })
            viewer.AnimSuccess();
    }
}
