/*
 * Sells one unbuilt stand. Show(DisplayData, bool) keeps the stand and sets up the price, the gem
 * offer and the picture. The OK button and the gem offer both end in Buy, and differ only in the
 * payment they pass to it. Once paid, RunMake changes and saves the data at once, closes the
 * dialogs, and leaves the visible work to StartWork a second later. StartWork is static and gets
 * the stand as an argument, so it does not need the dialog.
 */
namespace Bonehall.Game;

/// <summary>Offers a stand that is not built yet, shows where it will be, and starts its building once it is paid.</summary>
public sealed partial class GameMakeDialog : GameFrameDialog
{
    /// <summary>The dialogs are gone by the time the work begins.</summary>
    private const float MakeDelay = 1;

    private ScoreText _priceTxt = null!;
    private WorldButton _okBtn = null!;
    private GemRelation _gemRelation = null!;
    private Animator _contentsAnim = null!;
    private Label _messageTxt = null!;
    private DisplayData? _dt;
    private bool _isControl;
    private Tween? _animTw;

    private static GameReference Scene => GameReference.Instance;

    public static GameMakeDialog Create(Node parent) => Instantiate<GameMakeDialog>(parent);

    public override void Show(bool isAnim) =>
        Log.Exception(new InvalidOperationException("GameUIMakeDialog: Show (DisplayData dt, bool isAnim)を利用してください。"));

    public void Show(DisplayData dt, bool isAnim)
    {
        _dt = dt;
        base.Show(isAnim);
        bool canPay = dt.StandAmount.CanUse();
        _priceTxt.Text = $"{dt.StandAmount.Amount}";
        _priceTxt.Color = canPay ? Color.White : Constants.CLR_ERROR;
        (_okBtn.BtnEnable, _okBtn.BtnControllable) = (canPay, true);
        if (canPay)
        {
            _gemRelation.Hide(false);
        }
        else
        {
            // The offer converts the whole price, not the shortfall: at a price of 500 with 300
            // gold in hand, 500 is converted.
            int price = DataManager.Instance.Game.GetGemFromGold(dt.StandAmount.Amount);
            _gemRelation.Show(price, ShowDuration, gems => Buy(() => DataManager.Instance.GemAmount.Use(gems)));
            Scene.UI.MoneyGauge.RunExpandGem(isAutoClose: false, isAnim: true);
        }
        ShowSite(dt);
        _isControl = true;
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        // The gauge is put back by its state: EXPAND2 contracts, while EXPAND1 runs the gem
        // expansion again, this time with auto close.
        if (_isControl && Scene.UI.MoneyGauge is { Status: MoneyGaugeStatus.EXPAND2 })
            Scene.UI.MoneyGauge.RunContract(true);
        else if (_isControl && Scene.UI.MoneyGauge is { Status: MoneyGaugeStatus.EXPAND1 })
            Scene.UI.MoneyGauge.RunExpandGem(isAutoClose: true, isAnim: true);
        // Otherwise the delayed Play from ShowSite could start the clip after the dialog is
        // hidden.
        _animTw.Clear();
        Quillon.Utils.Stop(_contentsAnim);
        base.Hide(isAnim, onComplete);
    }

    public void OnOk() => Buy(() => _dt!.StandAmount.Use());

    public void OnClose() => Hide(true, Scene.RemoveMakeDialog);

    private static void StartWork(DisplayData dt)
    {
        var museum = Scene.Museum;
        if (museum.Current.IdInt != dt.RoomId)
        {
            // The rooms on the way clear their barriers.
            foreach (var room in new[] { museum.Current, museum.Current.FloorRoot }.Distinct())
                room.UpdateDisplay(room.NewestDisplayEt!.DisplayId);
            // Has to come before the UpdateDisplay below, which goes to whichever room is current.
            museum.MoveRoom(museum.GetRoom((RoomId)dt.RoomId), true);
        }
        if (museum.GetDisplay(dt.Id) is { } display)
        {
            // The old view is hidden and its status set to INIT before UpdateDisplay, since
            // MakeStand has already run on the data.
            display.Target.IfAlive()?.Hide(false);
            display.AnimStatus = StandStatus.INIT;
        }
        museum.Current.UpdateDisplay(dt.Id);
        Scene.UI.ShowDispSkipBtn(true);
    }

    private void ShowSite(DisplayData dt)
    {
        bool isHere = Scene.Museum.Current.IdInt == dt.RoomId;
        // The room's place on its floor picks the clip: RoomId PerFloor + 2 gives (PerFloor + 1) %
        // PerFloor = 1, so Dialog_MakeFloor2, and PerFloor + 1 gives 0, so Dialog_Make2F.
        string state = isHere ? "Dialog_MakeStand" : ((dt.RoomId - 1) % GameMuseumRoom.PerFloor) switch
        {
            1 => "Dialog_MakeFloor2",
            2 => "Dialog_MakeFloor3",
            _ => "Dialog_Make2F",
        };
        _messageTxt.Term = isHere ? "make_stand" : "make_room";
        Quillon.Utils.Play(_contentsAnim, state, isHere ? 1 : 0);
        if (!isHere)
            _animTw = Tween.Delay(ShowDuration, () => Quillon.Utils.Play(_contentsAnim, state, 1)).OwnedBy(this);
    }

    /// <summary>Nothing is paid for a stand that is built already.</summary>
    private bool Buy(Func<bool> pay)
    {
        if (_dt == null || !Visible)
            return false;
        // Blocks a second tap while this one is handled; within Buy, only a failed payment gives
        // control back.
        _okBtn.BtnControllable = false;
        if (_dt.StandStatus != StandStatus.INIT)
        {
            Scene.GetMapDialog(true)!.Show(_dt, true);
            OnClose();
            return false;
        }
        if (!pay())
        {
            (_okBtn.SoundStatus, _okBtn.BtnControllable) = (ButtonSoundStatus.BEEP, true);
            return false;
        }
        RunMake(_dt);
        return true;
    }

    private void RunMake(DisplayData dt)
    {
        var (museum, data) = (Scene.Museum, DataManager.Instance);
        museum.UpdateMoveType(MuseumMoveType.MANUAL, MuseumMoveLock.MAKE);
        dt.MakeStand();
        data.SyncData();
        // Saved before the delay, so a game closed within that second keeps both the payment and
        // the stand.
        data.Save();
        Log.Guard(() => data.Museum.Current.UpdateCleanerRelease(true));
        museum.GetDisplay(dt.Id)?.StandEt.Controllable = false;
        // The museum owns the delay, because OnClose below hides this dialog and has it removed.
        Tween.Delay(MakeDelay, () => StartWork(dt)).OwnedBy(museum);
        OnClose();
        Log.Guard(() => Scene.GetSelectDialog(false)?.Hide(showTab: false, isUpdateLayer: true, isAnim: true, null));
    }
}
