/*
 * Draws flat shapes, pictures, masks and text in known places, so that single pixels can tell
 * whether the renderer handles layers, tints, blending and clipping. The nodes hang below a root
 * of their own and need no prepared save. Moving, resizing or recolouring a piece changes what the
 * tests read.
 */
namespace Bonehall.Playtest;

/// <summary>A test card for the renderer. The tests read its pixels, so things keep their places.</summary>
public static class EngineShots
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Shot("engine")]
    public static void TestCard(Studio studio)
    {
        studio.NewGame().Power();
        var root = new Node("card");

        // The layer beats the order, the order beats age, and age breaks a tie.
        root.Group("layer").Sorted(SortingLayerName.Dialog).Sheet(Green, (30, 30), at: (-80, 190), order: -5);
        // In all three pairs the green square should win and leave a red rim 5 wide. Red has the
        // far higher order here, but not the Dialog layer.
        root.Sheet(Red, (40, 40), at: (-80, 190), order: 900);
        root.Sheet(Green, (30, 30), at: (0, 190), order: 2);
        root.Sheet(Red, (40, 40), at: (0, 190), order: 1);
        root.Sheet(Red, (40, 40), at: (80, 190));
        root.Sheet(Green, (30, 30), at: (80, 190));

        root.Panel("button_blue_up", (90, 40), at: (-65, 125));
        root.Panel("ui_frame", (120, 70), at: (55, 160), tiled: true);
        root.Picture("icon_skull", at: (-90, 60));
        root.Picture("icon_skull", at: (-60, 60)).FlipX = true;
        root.Picture("icon_skull", at: (-30, 60)).Node.ScaleY = -1;
        root.Picture("icon_skull", at: (0, 60)).Material = new Material { Color = Blue, ColorRate = 0.5f };
        root.Sheet(Red, (20, 20), at: (40, 60)).Material = new Material { Color = Blue, ColorRate = 0.5f };
        root.Sheet(Color.Grey(0.5f), (40, 20), at: (90, 60));
        // Covers x 90 to 110 of a grey sheet that spans 70 to 110, so plain grey remains beside
        // the blend for comparison.
        root.Sheet(Red.WithAlpha(0.5f), (20, 20), at: (100, 60)).Material = new Material { Blend = Blend.Overlay };

        // Two floors on top of each other, each seen only through its own mask; the third has none.
        var inside = MaskInteraction.VisibleInsideMask;
        foreach (var (layer, color, x) in new[]
        {
            (SortingLayerName.Default1, Green, -60), (SortingLayerName.Default2, Blue, 60),
        })
        {
            var floor = root.Group(layer.ToString(), at: (0, -20)).Sorted(layer, mask: inside);
            floor.Sheet(color, (240, 80));
            // The trophy is centred on the upper right corner of the mask below, so the mask has
            // to cut it.
            floor.Picture("icon_trophy", at: (x + 30, 25)).Node.Rotation = 30;
            floor.Mask((60, 50), at: (x, 0));
        }
        // With no mask in its own layer this sheet must stay hidden; red here would mean that
        // another layer's mask let it through.
        root.Group("unmasked").Sorted(SortingLayerName.Default3, mask: inside).Sheet(Red, (240, 80), at: (0, -20));

        var holed = root.Group("holed", at: (0, -110))
            .Sorted(SortingLayerName.Default4, mask: MaskInteraction.VisibleOutsideMask);
        holed.Sheet(Green, (200, 50));
        holed.Mask((40, 20));

        root.Paragraph(null, at: (0, -180), box: (200, 40)).Text =
            "<color=#FFFFFF>Labels wrap at the edge of their box, and take "
            + "<color=#F7C23C>colour</color> and <size=24>size</size> tags. 简体中文</color>";
    }
}
