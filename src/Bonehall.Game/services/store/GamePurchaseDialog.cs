/*
 * Shows the pass for sale and follows the player's premium state. Init subscribes OnPurchaseEnd to
 * the purchase manager, and OnDestroy takes it off again.
 */
namespace Bonehall.Game;

/// <summary>Offers the pass, and marks it as sold once the player has it.</summary>
public sealed partial class GamePurchaseDialog : GameServiceDialog
{
    private WorldButton _purchaseBtn = null!, _restoreBtn = null!;
    private Node _ownedStamp = null!;
    /// <summary>
    /// True from Show to Hide, so that hiding a dialog that was not shown does not refresh the
    /// shop.
    /// </summary>
    private bool _isControl;

    public static GamePurchaseDialog Create(Node parent) => Instantiate<GamePurchaseDialog>(parent);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        PurchaseManager.Instance?.OnEnd += OnPurchaseEnd;
        // Called once by hand, so that the buttons and the stamp are right before any purchase
        // ends.
        OnPurchaseEnd();
        return true;
    }

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        if (Platform.Current.Kind == DeviceKind.Android)
            _restoreBtn.Hide(false);
        _isControl = true;
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        if (_isControl)
            GameReference.Instance.GetShopDialog(false)?.UpdateView();
        _isControl = false;
        base.Hide(isAnim, onComplete);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemovePurchaseDialog);

    public void OnPurchaseEnd()
    {
        // The cover goes whatever the outcome; without premium the buy button stays usable for
        // another try.
        HidePurchaseCover();
        bool isPremium = DataManager.Instance.Game.IsPremium;
        _purchaseBtn.BtnEnable = _purchaseBtn.BtnControllable = !isPremium;
        _purchaseBtn.Node.Get<IAPWorldButton>()!.IsSold = isPremium;
        _ownedStamp.SetActive(isPremium);
    }

    protected override void OnDestroy()
    {
        // Without this the manager would go on calling a destroyed dialog.
        PurchaseManager.Instance?.OnEnd -= OnPurchaseEnd;
        base.OnDestroy();
    }
}
