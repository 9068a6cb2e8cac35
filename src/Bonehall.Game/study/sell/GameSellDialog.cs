/*
 * Sells the fossil of one stand. Show with a stand keeps it in _displayDt and writes name and
 * price; OnOk hands it to Sell, which changes the data and saves. After a sale FlyBag sends a bag
 * to the money gauge and closes the dialog when it arrives, while a refused sale closes it at
 * once.
 */
namespace Bonehall.Game;

/// <summary>Asks whether the fossil on a stand is to be sold, and pays its price.</summary>
public sealed partial class GameSellDialog : GameFrameDialog
{
    private const string AnimState = "Sell";
    private const int BagOrder = 100;

    private Animator anim = null!;
    private WorldText _sellPriceTxt = null!, _nameTxt = null!;
    private WorldButton _sellBtn = null!, _closeBtn = null!;
    private DisplayData? _displayDt;
    private Tween? _animTw;

    public static GameSellDialog Create(Node parent) => Instantiate<GameSellDialog>(parent);

    /// <summary>
    /// A sale needs a stand, so this overload logs an exception and opens nothing.
    /// </summary>
    public override void Show(bool isAnim) =>
        Log.Exception(new InvalidOperationException("GameSellDialog: Show (DisplayData dt, bool isAnim)を利用してください。"));

    public void Show(DisplayData? dt, bool isAnim)
    {
        base.Show(isAnim);
        _displayDt = dt;
        // With no stand or no fossil on it the texts and buttons are left as they were, and OnOk
        // returns early for the same reason.
        if (dt?.Own is not { } own)
            return;
        _sellBtn.BtnControllable = _closeBtn.BtnControllable = true;
        Quillon.Utils.Play(anim, AnimState, 0);
        // Hide clears this delay, so the second Play cannot start in a dialog that is closing.
        _animTw = Tween.Delay(ShowDuration, () => Quillon.Utils.Play(anim, AnimState, 1)).OwnedBy(this);
        UpdateView(own.Target);
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        _animTw.Clear();
        Quillon.Utils.Stop(anim);
        base.Hide(isAnim, onComplete);
    }

    public void UpdateView(FossilData dt)
    {
        _sellPriceTxt.Text = $"+{dt.SellPrice}";
        _nameTxt.ShowName(dt);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveSellDialog);

    public void OnOk()
    {
        if (_displayDt is not { Own: { } own } display || !Visible)
            return;
        // The lock stays until the next Show. A second tap before it falls finds Own already null
        // after a sale, and does nothing.
        Tween.Delay(0.01f, () => _sellBtn.BtnControllable = _closeBtn.BtnControllable = false).OwnedBy(this);
        if (Sell(display, own))
            FlyBag();
        else
            OnClose();
    }

    private static bool Sell(DisplayData display, OwnData<FossilData> own)
    {
        // Read before own.Sell, so the payment and the achievement go by the fossil as it was
        // offered.
        var (data, price, isComplete) = (DataManager.Instance, own.Target.SellPrice, own.Target.IsComplete);
        if (!own.Sell())
            return false;
        own.Target.ClearAllEquip();
        (display.ColorId.Value, display.Own) = (MuseumMaster.LIGHT_COLOR_ID_DEF, null);
        data.GoldAmount.Add(price);
        if (isComplete)
            data.Achievement.GetById(AchievementId.ID_2102).AddScore(1);
        // Comes after the stand is emptied and the gold added, so that one save holds both sides
        // of the sale.
        data.Save();
        GameReference.Instance.GetDisplayStatusDialog(false)?.UpdateView(true);
        return true;
    }

    /// <summary>The bag is empty: the price has been paid already.</summary>
    private void FlyBag()
    {
        var scene = GameReference.Instance;
        var bag = GameMoney.Create(0, MoneyType.MONEY_BAG, scene.OverlayTf);
        bag.Node.Position = _sellPriceTxt.Node.Position - new Vector2(8, 0);
        bag.Sorting.UpdateLayer(SortingLayerName.UI, MaskInteraction.None);
        bag.Sorting.AddOrder(BagOrder);
        bag.RunSellAndCatch(scene.UI.MoneyGauge.CatchPosition, () =>
        {
            // The back key may have closed it in the meantime.
            if (Visible)
                OnClose();
        });
    }
}
