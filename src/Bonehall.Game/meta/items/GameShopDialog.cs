/*
 * Runs the shop dialog and the things around it that must change while it is open: the money
 * purse, the footer of the research dialog and the purchase cover. Show records the use type
 * through UpdateView, widens the purse and scrolls to the matching section; Hide reverses the
 * outside changes once. UpdateView passes the use type to the rows and switches the paired
 * controls by whether the player has the pass.
 */
namespace Bonehall.Game;

/// <summary>The list of items, in the museum or in a dig, with the ways to the roulette and to the premium upgrade.</summary>
public sealed partial class GameShopDialog : GameFrameDialog
{
    private const float ContractDelay = 0.3f;

    private ItemUseType _useType = ItemUseType.MUSEUM;
    /// <summary>
    /// True from Show until the next Hide, so that a second Hide, or one without a Show, leaves the
    /// purse and footer alone.
    /// </summary>
    private bool _isControl;
    private TimeAdsGroup _currentTimeAdsGroup = null!;
    private Tween? _gaugeTw;

    private static GameData Game => DataManager.Instance.Game;

    private static GameMoneyGauge Purse => GameReference.Instance.UI.MoneyGauge;

    public static GameShopDialog Create(Node parent) => Instantiate<GameShopDialog>(parent);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        // OnRoulette uses this field, so it gets a value before the first UpdateView.
        _currentTimeAdsGroup = _timeAdsGroup;
        PurchaseManager.Instance?.OnEnd += OnPurchaseEnd;
        _purchaseCover.Hide(false);
        _itemContents.OnShow += OnItemTabContentsShow;
        _tab.Hide(false);
        _shopContents.Hide(false);
        return true;
    }

    /// <summary>
    /// Reopens the dialog for the use type it was last given, at first MUSEUM.
    /// </summary>
    public override void Show(bool isAnim) => Show(_useType, isAnim);

    public void Show(ItemUseType useType, bool isAnim)
    {
        base.Show(isAnim);
        _isControl = true;
        _purchaseCover.Hide(false);
        // Comes after base.Show because the rows ignore a refresh while they are inactive.
        UpdateView(useType);
        _purchaseGrp.Hide(false);
        // A contraction still waiting from an earlier Hide would close the purse again under the
        // reopened dialog.
        _gaugeTw?.Kill();
        Purse.RunExpand(isAutoClose: false, isAnim: true);
        if (useType == ItemUseType.DIG)
            GameReference.Instance.ResearchDialog.HideFooter(true);
        // A dig starts 120 units down, at its own heading; the museum starts at the top.
        _itemScroller.UpdateContentsPositionY(useType == ItemUseType.DIG ? DigSectionY : 0);
        Game.ItemInfoType.Value = InformationType.NONE;
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        if (_isControl)
        {
            if (_useType == ItemUseType.DIG)
                GameReference.Instance.ResearchDialog.ShowFooter(true);
            _gaugeTw?.Kill();

            // The purse closes after the dialog has been removed, so the wait belongs to the purse.
            if (isAnim)
                _gaugeTw = Tween.Delay(ContractDelay, () => Purse.RunContract(true)).OwnedBy(Purse);
            else
                Purse.RunContract(false);
        }
        _isControl = false;
        base.Hide(isAnim, onComplete);
    }

    /// <summary>
    /// Removal is handed over as the completion step, so the closing animation still has a dialog
    /// to work on.
    /// </summary>
    public void OnClose() => Hide(true, GameReference.Instance.RemoveShopDialog);

    public void UpdateView() => UpdateView(_useType);

    public void UpdateView(ItemUseType useType)
    {
        _useType = useType;
        _starter.UpdateView();
        _itemPartList.ForEach(row => row.UpdateView(useType, false));

        bool isPass = Game.IsPass.Value;
        _purchaseGroupForPass.SetVisible(isPass, false);
        _purchaseGrp.SetVisible(!isPass, false);
        _purchaseScroller.UpdateContentBounds(new(ListWidth, isPass ? 100 : 304));
        _timeAdsGroupForPass.SetVisible(isPass, false);
        _timeAdsGroup.SetVisible(!isPass, false);
        // OnRoulette refreshes the group that is on view, so this must follow the same choice as
        // the two lines above.
        _currentTimeAdsGroup = isPass ? _timeAdsGroupForPass : _timeAdsGroup;
    }

    public GameItemPart? GetItemPart(ItemId itemId) => _itemPartList.Find(row => row.ItemId == itemId);

    public void OnItemTabContentsShow(bool isAnim) => UpdateView();

    public void OnRoulette()
    {
        if (!Game.Roulette.IsReady())
            return;
        var reward = GameReference.Instance.GetRewardDialog(true)!;
        reward.Type = RewardType.ROULETTE;
        reward.RunReward(null);
        _currentTimeAdsGroup.UpdateView();
        _currentTimeAdsGroup.AdsButton.SoundStatus = ButtonSoundStatus.CLICK;
    }

    public void OnShowPurchase() => GameReference.Instance.GetPurchaseDialog(true)!.Show(true);

    public void ShowPurchaseCover()
    {
        // A purchase can be started while the dialog is hidden; the cover is then left alone.
        if (Visible)
            _purchaseCover.Show(true);
    }

    public void HidePurchaseCover() => _purchaseCover.Hide(true);

    public void OnPurchaseEnd() => HidePurchaseCover();

    protected override void OnDestroy()
    {
        // The manager outlives the dialog and would otherwise keep calling, and holding, a
        // destroyed one.
        PurchaseManager.Instance?.OnEnd -= OnPurchaseEnd;
        base.OnDestroy();
    }
}
