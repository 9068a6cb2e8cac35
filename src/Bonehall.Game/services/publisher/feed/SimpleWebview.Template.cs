/*
 * Builds the advert panel's nodes and lays out its buttons. Both templates share Build and differ
 * in the size they pass; it leaves the canvas hidden for Appear to show. Arrange runs again after
 * each picture that arrives, since only then is that button's height known.
 */
using Bonehall.Game;

namespace com.vorlix.corvels;

public sealed partial class SimpleWebview
{
    private const string PortraitPath = "CVWebview/WebviewPanel_portrait", LandscapePath = "CVWebview/WebviewPanel_landscape";

    private Node WebviewCanvas = null!;
    private Node _frame = null!;
    private WorldScroller _list = null!;
    private float _itemWidth;

    [Template(PortraitPath)]
    private void BuildPortrait(Node root) => Build(root, size: (224, 340));

    [Template(LandscapePath)]
    private void BuildLandscape(Node root) => Build(root, size: (340, 224));

    private void Build(Node root, Xy size)
    {
        WebviewCanvas = root.Sorted(SortingLayerName.ReviewDialog, 100, MaskInteraction.None).Group("canvas").Hidden();
        WebviewCanvas.Cover();
        _frame = WebviewCanvas.Group("frame", at: (0, 4));
        var top = _frame.Group("top", at: (0, size.Y / 2));
        top.Parchment(size);
        top.Ribbon("house_ads_title", "icon_star", at: (0, -3), width: 176);
        // In portrait, 224 by 340, an advert is 180 wide and the list is 188 by 292.
        _itemWidth = size.X - 44;
        _list = top.List("adverts", at: (-1, -24), size: (_itemWidth + 8, size.Y - 48), contentHeight: 0);
        top.CloseButton(at: (0, 5 - size.Y), OnClose);
    }

    /// <summary>Stacks the adverts whose pictures have come.</summary>
    private void Arrange()
    {
        const float Gap = 8;
        float y = Gap / 2;
        // Hidden buttons are skipped, so a picture that is late or has failed leaves no gap.
        foreach (var button in viewButtons.Where(button => button.Node.ActiveSelf))
        {
            // y counts downwards from the top and the button is placed by its centre: heights 90
            // and 68 give -49 and -136, and a content height of 178.
            button.Node.LocalY = -y - button.Collider.Size.Y / 2;
            y += button.Collider.Size.Y + Gap;
        }
        _list.UpdateContentBounds(new(_itemWidth, y));
        _list.InitRows();
    }
}
