/*
 * Asks the player to confirm and pay for a dig, then starts it. Show is for a stand that already
 * has its fossil, ShowSelect for one just picked on the map; both go through Open, which stores
 * the records before it updates the view. Gold from the ok button and gems from the offer both end
 * in Pay, and a successful payment runs RunDig. That closes this dialog and the map and hands the
 * display and the reserved items to the research dialog.
 */
namespace Bonehall.Game;

/// <summary>Takes the price of a dig and the items that the player wants to bring along, and starts it.</summary>
public sealed partial class GameDigDialog : GameFrameDialog
{
    private readonly List<Tween> _twList = [];
    private Animator _anim = null!;
    private WorldText _priceTxt = null!;
    private WorldButton _okBtn = null!;
    private GemRelation _gemRelation = null!;
    private GameTutorialPoint _tutorialPoint = null!;
    private Type _type = Type.DIG;
    private DisplayData _displayDt = null!;
    private FossilData? _fossilDt;
    /// <summary>
    /// _isControl is true from the end of Open until Hide. It keeps Pay from charging once the
    /// dialog is closing, and Hide from undoing its set-up twice.
    /// </summary>
    private bool _isControl, _isUseGem;

    /// <summary>Whether the fossil was just chosen on the map, or is the display's own.</summary>
    public enum Type { SELECT = 1, DIG = 2 }

    private static GameData Game => DataManager.Instance.Game;

    private static MuseumData Museum => DataManager.Instance.Museum.Current;

    private static GameReference Scene => GameReference.Instance;

    public static GameDigDialog Create(Node parent) => Instantiate<GameDigDialog>(parent);

    public override void Show(bool isAnim) => Log.Error("GameDigDialog: pass the display record to Show.");

    public void Show(DisplayData dt, bool isAnim)
    {
        // Registered before Open, because UpdateView already asks the tutorial to show this step.
        Scene.Tutorial.RegisterPoint(_tutorialPoint);
        // The stand must have its own fossil here; an empty one belongs to ShowSelect.
        Open(Type.DIG, dt, dt.Own!.Target, isAnim);
    }

    /// <summary>
    /// The fossil record is only for display at this point. The museum gets its fossil in
    /// PlaceNewFossil, after payment, so closing the dialog leaves the stand empty.
    /// </summary>
    public void ShowSelect(DisplayData dt, int fossilId, bool isAnim) =>
        Open(Type.SELECT, dt, FossilData.Create(fossilId)!, isAnim);

    public override void Hide(bool isAnim, Action? onComplete)
    {
        if (_isControl)
        {
            Scene.Tutorial.UnRegisterPoint(_tutorialPoint);
            Scene.UI.MoneyGauge.RunContract(isAnim);
        }
        _isControl = false;
        Quillon.Utils.Stop(_anim);
        base.Hide(isAnim, onComplete);
    }

    public void OnClose() => Hide(true, Scene.RemoveDigDialog);

    public void OnOk(WorldButton btn)
    {
        if (_fossilDt == null)
            return;
        // Locked before paying, so that a second tap cannot pay again; only a failed payment
        // unlocks it.
        _okBtn.BtnControllable = false;
        Scene.Tutorial.UpdateTutorial(GameTutorial.ConfirmStep, null);
        if (!Pay(AmountEntity.CreateGold(_fossilDt.StageEt.DigPrice)))
            (btn.SoundStatus, _okBtn.BtnControllable) = (ButtonSoundStatus.BEEP, true);
    }

    protected override void OnDestroy()
    {
        _twList.Clear(false);
        base.OnDestroy();
    }

    private void Open(Type type, DisplayData display, FossilData fossil, bool isAnim)
    {
        base.Show(isAnim);
        (_type, _displayDt, _fossilDt, _isUseGem, _okBtn.BtnControllable) = (type, display, fossil, false, true);
        // Needs the fields above, as the container check reads _fossilDt. FadeinItemView must
        // follow, since UpdateView clears the tweens it adds.
        UpdateView(fossil);
        FadeinItemView(isAnim);
        _isControl = true;
    }

    private void UpdateView(FossilData dt)
    {
        _twList.Clear(false);
        int price = dt.StageEt.DigPrice;
        bool canPay = DataManager.Instance.GoldAmount.CanUse(price);
        (_priceTxt.Text, _priceTxt.Color, _okBtn.BtnEnable) = ($"{price}", canPay ? Color.White : Constants.CLR_ERROR, canPay);
        // With too little gold the ok button is disabled and the price takes the error colour, but
        // the dig can still be paid for in gems through the same Pay.
        if (canPay)
            _gemRelation.Hide(false);
        else
            _gemRelation.Show(Game.GetGemFromGold(price), ShowDuration, gem => Pay(AmountEntity.CreateGem(gem)));
        if (Museum.IsItemRelease)
            Scene.UI.MoneyGauge.RunExpand(isAutoClose: false, isAnim: true);
        ShowSite(dt);
        Quillon.Utils.Play(_anim, "Dialog_RewardDig", 1);
        Scene.Tutorial.ShowTutorial(GameTutorial.ConfirmStep);
        UpdateItemView();
    }

    private bool Pay(AmountEntity price)
    {
        // Control is asked first, so that nothing is spent on a dialog that is closing.
        if (!_isControl || !price.Use())
            return false;
        // Set before RunDig, which picks the gauge to open by it.
        _isUseGem = price.Type == AmountType.GEM;
        RunDig();
        Scene.ResearchDialog.AmountEt = price;
        return true;
    }

    private void RunDig()
    {
        if (_type == Type.SELECT)
            PlaceNewFossil(_fossilDt!.Id);
        // Copied into an array before OnClose, so the choice no longer depends on the buttons of a
        // dialog that is being removed.
        ItemId[] reserved = [.. _itemReserveBtnList.Where(btn => btn.IsSelected).Select(btn => btn.ItemId)];
        // Hide contracts the money gauge, so the calls that expand it have to come after this.
        OnClose();
        if (reserved.Length > 0)
            Scene.UI.MoneyGauge.RunExpand(isAutoClose: true, isAnim: true);
        else if (_isUseGem)
            Scene.UI.MoneyGauge.RunExpandGem(isAutoClose: true, isAnim: true);
        Scene.GetMapDialog(false)?.OnClose();
        Scene.ResearchDialog.Show(_displayDt, reserved, true);
        if (Scene.ResearchDialog.IsContainer)
            DataManager.Instance.Save(DataType.BASE);
    }

    /// <summary>
    /// Gives the stand its new fossil, then refreshes the status dialog if there is one, since it
    /// may still show the stand as empty.
    /// </summary>
    private void PlaceNewFossil(int fossilId)
    {
        var own = _displayDt.Own = Museum.AddFossil(fossilId);

        // The fragments that revealed the site are the first part of the first specimen.
        if (DataManager.Instance.Collection.GetById(fossilId) is
            {
                PieceCnt: > 0, PieceTargetPartId: > 0,
                Target.PartCnt.Value: <= 0
            } entry)
            own.Target.AddPartCnt(entry.PieceTargetPartId);
        // Runs after the first part is added, so the status dialog reads the finished record.
        if (Scene.GetDisplayStatusDialog(false) is { } status)
        {
            status.UpdateDisplay();
            status.UpdateDigBtnView();
        }
    }
}
