/*
 * Translates between the game's layer names and the numeric ranks that renderers and masks use.
 * BackToFront alone decides the draw order; Ranks is its inverse, computed once from it, and so
 * must be declared after it.
 */
using static Bonehall.Game.SortingLayerName;

namespace Bonehall.Game;

/// <summary>The draw order of the layers, and renderers and masks in the game's own terms.</summary>
public static class SortingLayers
{
    private static readonly SortingLayerName[] BackToFront =
    [
        Default, Default1, Default2, Default3, Default4,
        Dialog, Dialog2, DisplayStatusDialog, CollectionDialog, MapDialog, DigDialog,
        ResearchDialog, RewardStaminaDialog, ResultDialog,
        StudyDialog, ShopDialog, ShopDetailDialog, DataTransferDialog, DataTransfer2Dialog, PauseDialog,
        Overlay, UI, ReviewDialog, AdDialog,
    ];

    /// <summary>
    /// Sorting by value makes the index equal the enum value, which holds only while the values run
    /// from 0 without gaps and each layer is listed once. Default1 has value 19 and stands second,
    /// so Ranks[19] is 1.
    /// </summary>
    private static readonly int[] Ranks = [.. BackToFront.Order().Select(layer => Array.IndexOf(BackToFront, layer))];

    /// <summary>
    /// Throws for _Parent, whose value 99 lies beyond the table.
    /// </summary>
    public static int Rank(this SortingLayerName layer) => Ranks[(int)layer];

    extension(Renderer renderer)
    {
        public SortingLayerName SortingLayer
        {
            get => BackToFront[renderer.LayerRank];
            set => renderer.LayerRank = value == _Parent ? renderer.LayerRank : value.Rank();
        }

        public MaskInteraction MaskInteraction
        {
            get => (MaskInteraction)renderer.Masking;
            set => renderer.Masking = value == MaskInteraction._Parent ? renderer.Masking : (Masking)value;
        }
    }

    /// <summary>Limits a mask to one layer, keeping its range of orders.</summary>
    public static void SetLayer(this SpriteMask mask, SortingLayerName layer) =>
        mask.BackLayerRank = mask.FrontLayerRank = layer.Rank();
}
