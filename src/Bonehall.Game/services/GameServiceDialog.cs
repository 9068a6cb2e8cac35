namespace Bonehall.Game;

/// <summary>
/// A dialog that covers itself while it waits for the backend or the store. Meanwhile the back key does nothing either.
/// </summary>
public abstract class GameServiceDialog : GameFrameDialog
{
    private const int CoverOrder = 10000;

    private Cover _purchaseCover = null!;

    protected override bool IsBusy => _purchaseCover.Visible;

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        _purchaseCover.Hide(false);
    }

    public void ShowPurchaseCover()
    {
        if (Visible)
            _purchaseCover.Show(true);
    }

    public void HidePurchaseCover() => _purchaseCover.Hide(true);

    /// <inheritdoc cref="GameFrameDialog.BuildFrame"/>
    protected Node BuildCoveredFrame(Node root, SortingLayerName layer, Xy size, string title, string icon, Action onClose)
    {
        var frame = BuildFrame(root, layer, size, title, icon, onClose);
        _purchaseCover = root.Group("busy").Sorted(SortingLayerName.UI, CoverOrder).Cover(alpha: 0.4f);
        return frame;
    }
}
