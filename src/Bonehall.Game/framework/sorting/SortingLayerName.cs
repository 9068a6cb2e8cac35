namespace Bonehall.Game;

/// <summary>The sorting layers. Their draw order is not their value: see <see cref="SortingLayers"/>.</summary>
public enum SortingLayerName
{
    Default = 0, Dialog = 1, DisplayStatusDialog = 2, MapDialog = 3, DigDialog = 4, ResearchDialog = 5, RewardStaminaDialog = 6,
    ResultDialog = 7, Overlay = 8, UI = 9, ReviewDialog = 10, AdDialog = 11, StudyDialog = 12, CollectionDialog = 13, ShopDialog =
        14,
    DataTransferDialog = 15, PauseDialog = 16, DataTransfer2Dialog = 17, Dialog2 = 18, Default1 = 19, Default2 = 20,
    ShopDetailDialog = 21, Default3 = 22, Default4 = 23,

    /// <summary>Keep the present layer.</summary>
    _Parent = 99,
}

public enum MaskInteraction
{
    None = 0,
    VisibleInsideMask = 1,
    VisibleOutsideMask = 2,

    /// <summary>Keep the present value.</summary>
    _Parent = 99,
}
