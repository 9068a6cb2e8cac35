/*
 * Drives the id dialog in two modes, showing an issued id or taking a typed one. The caller shows
 * the dialog first and then passes mode, id and date to UpdateView, which fills the cells and
 * switches the groups when the mode changes. Typing happens in the native input field shared
 * through GameReference, whose changes come back through OnUpdateId. OnRestoreData hands the id to
 * the transfer dialog and counts the failures.
 */
namespace Bonehall.Game;

/// <summary>
/// INIT is the state of a hidden dialog, so that the first SHOW or INPUT after it counts as a
/// change.
/// </summary>
public enum DataTransferIdDialogType { INIT, SHOW, INPUT }

/// <summary>
/// Shows a transfer id in twelve cells, or lets the player type one. Five failed restores in a row lock it for ten minutes;
/// a restore that met another computer's change of the id's account has not failed for the id, and is not counted.
/// </summary>
public sealed partial class GameDataTransferIdDialog : GameServiceDialog
{
    private const int TriesMax = 5;
    private const float LockSeconds = 600, BlinkSeconds = 0.7f;

    private readonly List<IdInputPart> _idInputPartList = [];
    private IdInputField? _idInput;
    private ObjectBase _publishGrp = null!, _restoreGrp = null!;
    private ObjectRenderer _inputAreaRdr = null!, _inputSelectorRdr = null!;
    private Label _dateTxt = null!;
    private DataTransferIdDialogType type;
    private string playfabId = "";
    private int _errorCnt;
    /// <summary>
    /// Until a lock is set this is DateTime.MinValue, which lies far enough back for OnRestoreData
    /// to pass.
    /// </summary>
    private DateTime _errorDate;
    private Tween? _inputAreaTw;

    public static GameDataTransferIdDialog Create(Node parent) => Instantiate<GameDataTransferIdDialog>(parent);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _idInput = GameReference.Instance.NativeUI.IdInput;
        _idInput.Changed += OnUpdateId;
        _idInput.Submitted += OnEndId;
        return true;
    }

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        // Neither group is visible until UpdateView receives a mode; the call below still has INIT
        // and only refreshes the cells.
        _publishGrp.Hide(false);
        _restoreGrp.Hide(false);
        HideInputArea();
        UpdateView();
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        HideInputArea();
        // Without this, reopening in the same mode would count as no change, and the group hidden
        // by Show would stay hidden.
        type = DataTransferIdDialogType.INIT;
        base.Hide(isAnim, onComplete);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveDataTransferIdDialog);

    /// <summary>
    /// The mode is the current one, so the placeholder date is never shown.
    /// </summary>
    public void UpdateView() => UpdateView(type, playfabId, DateTime.MinValue);

    /// <summary>The date is taken only when the mode changes.</summary>
    public void UpdateView(DataTransferIdDialogType type, string playfabId, DateTime date)
    {
        // Has to be compared before the next statement overwrites the field.
        bool isChanged = type != this.type, isInput = type == DataTransferIdDialogType.INPUT;
        (this.type, this.playfabId) = (type, playfabId);
        // Each cell gets the id from its own position on: for "ABCD", cell 0 gets "ABCD", cell 3
        // "D" and cell 4 an empty text.
        foreach (var (i, cell) in _idInputPartList.Index())
            cell.Text = i < playfabId.Length ? playfabId[i..] : "";
        // The cursor stands on the next free cell; with all twelve filled it stays on the last,
        // index 11.
        _inputAreaRdr.Node.LocalX = _idInputPartList[Math.Min(playfabId.Length, _idInputPartList.Count - 1)].Node.LocalX;
        if (!isChanged)
            return;
        _publishGrp.SetVisible(!isInput, false);
        _restoreGrp.SetVisible(isInput, false);
        if (isInput)
        {
            ShowInputArea();
            return;
        }
        HideInputArea();
        _dateTxt.Text = CloudManager.ToFormatDateString(Snapshots.ToLocal(date));
    }

    public void OnActiveInput()
    {
        if (type == DataTransferIdDialogType.INPUT)
            ShowInputArea();
    }

    public void OnUpdateId(string value)
    {
        // Fourteen typed characters are cut to twelve; a shorter text is kept whole.
        playfabId = value.ToUpperInvariant()[..Math.Min(value.Length, PlayfabManager.IdLength)];
        UpdateView();
    }

    public void OnEndId(string value) => HideInputArea();

    public void OnRestoreData()
    {
        // A lock set at 12:00 refuses tries until 12:10.
        if ((Clock.UtcNow - _errorDate).TotalSeconds < LockSeconds)
        {
            Notices.Tell(Utils.Localize("T_CLOUD_LOAD_FAILD_COUNT"));
            return;
        }
        if (GameReference.Instance.GetDataTransferDialog(false) is not { } transfer)
            return;
        ShowPurchaseCover();
        // A success leaves the cover up, as the game then quits. A player who declines the found
        // save is counted too, because RestoreData reports that as an error; the last callback,
        // for a busy account, only lifts the cover.
        transfer.RestoreData(playfabId, () => _errorCnt = 0, () =>
        {
            // The fifth failure starts the lock and clears the count, so five more tries follow
            // once it ends.
            if (++_errorCnt >= TriesMax)
                (_errorDate, _errorCnt) = (Clock.UtcNow, 0);
            HidePurchaseCover();
        }, HidePurchaseCover);
    }

    protected override void OnDestroy()
    {
        // The field comes from the native UI rather than from this dialog, so its events must not
        // keep calling a destroyed one.
        _idInput?.Changed -= OnUpdateId;
        _idInput?.Submitted -= OnEndId;
        base.OnDestroy();
    }

    private void ShowInputArea()
    {
        // A tap on the cells can come while the caret already blinks; a second tween would toggle
        // it against the first.
        _inputAreaTw?.Kill();
        _idInput!.ActivateInputFieldAndSelectEnd();
        _idInput.Text = playfabId;
        _inputAreaRdr.Show(false);
        _inputSelectorRdr.Show(false);
        _inputAreaTw = Tween.Every(BlinkSeconds, () => _inputSelectorRdr.SetVisible(!_inputSelectorRdr.Visible, false))
            .OwnedBy(this);
    }

    /// <summary>
    /// Also runs from Show, when no tween may have been started yet, hence the null checks.
    /// </summary>
    private void HideInputArea()
    {
        _inputAreaTw?.Kill();
        _idInput?.Blur();
        _inputAreaRdr.Hide(false);
    }
}
