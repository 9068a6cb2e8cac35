/*
 * Lets the player put another fossil on the stand from within the status dialog. OnSelectStart
 * swaps the button row for the chooser, and OnNext and OnPrev step through it. OnSelectOk writes
 * the choice to the stand, saves and hides the dialog. OnSelectEnd closes the chooser and brings
 * the row back if the dialog is still open. IsChoosing is true between ShowSelectUI and
 * HideSelectUI.
 */
namespace Bonehall.Game;

public sealed partial class GameDisplayStatusDialog
{
    private const float SelectSeconds = 0.5f, SelectShade = 0.6f, ArrowTravel = 60;

    private GameSelectControl _selectCtl = null!;
    private ObjectBase _selectUIContents = null!;
    private SpriteRenderer _selectBg = null!;
    private Node _selectPrevGrp = null!, _selectNextGrp = null!, _selectTabs = null!;
    private bool _isSelectOk;
    private Tween? _selectUITw;

    /// <summary>The chooser is open, in place of the button row.</summary>
    public bool IsChoosing { get; private set; }

    public void OnSelectStart()
    {
        if (IsChoosing)
            return;
        _isSelectOk = false;
        HideRow(true, null);
        ShowSelectUI(true);
    }

    public void OnNext() => _selectCtl.Next(true);

    public void OnPrev() => _selectCtl.Perv(true);

    public void OnSelectOk()
    {
        if (Fossil is { } old)
        {
            // The fossil that leaves loses its equipment, and the stand its light colour, before
            // the new one is set; with an empty stand there is nothing to reset.
            old.ClearAllEquip();
            dt.ColorId.Value = MuseumMaster.LIGHT_COLOR_ID_DEF;
        }
        dt.Own = _selectCtl.SelectedEntity.Data;
        ReadCompletion();
        _isSelectOk = true;
        DataManager.Instance.Save();

        // The old fossil makes room for the one that glides in.
        Display.Fossil?.Hide(false);
        Hide(true);
    }

    private void ShowSelectUI(bool isAnim)
    {
        IsChoosing = true;
        FadeoutInfo(isAnim);
        _compObj.Hide(false);
        _confettiObj.Hide(false);
        // The finds and the display stay stopped while choosing; HideSelectUI has to undo both.
        AllowFinds(false);
        Display.Pause();
        _selectCtl.Show(dt, SelectFilter.NONE, isAnim);
        _selectUIContents.Show(false);
        _selectTabs.SetActive(true);
        (_selectUIContents.Node.LocalY, _selectPrevGrp.LocalX, _selectNextGrp.LocalX, _selectBg.Alpha) =
            (RowY + RowTravel, -ArrowTravel, ArrowTravel, 0);
        SlideSelectUI(RowY, 0, SelectShade, isAnim, null, null);
    }

    private void HideSelectUI(bool isOk, bool isAnim, Action? onComplete)
    {
        IsChoosing = false;
        _selectCtl.Hide(isOk, isAnim);
        _selectTabs.SetActive(false);
        AllowFinds(true);
        Display.Resume();
        SlideSelectUI(RowY + RowTravel, ArrowTravel, 0, isAnim, () => _selectUIContents.Hide(false), onComplete);
    }

    /// <summary>
    /// Moves the row, both arrows and the shade together; an arrowsOut of 60 sends the arrows to
    /// -60 and 60. onRowMoved runs when the row has arrived, onComplete at the end of the whole
    /// slide. Without animation onRowMoved is called by hand and the sequence is then completed at
    /// once.
    /// </summary>
    private void SlideSelectUI(float rowY, float arrowsOut, float shade, bool isAnim, Action? onRowMoved, Action? onComplete)
    {
        _selectUITw.Clear();
        var slide = _selectUITw = Tween.Sequence().Then(_selectUIContents.Node.MoveY(rowY, RowSeconds))
            .Join(_selectPrevGrp.MoveX(-arrowsOut, SelectSeconds)).Join(_selectNextGrp.MoveX(arrowsOut, SelectSeconds))
            .Join(_selectBg.FadeTo(shade, SelectSeconds)).Insert(RowSeconds, () => onRowMoved?.Invoke()).OnComplete(onComplete);
        if (isAnim)
            return;
        onRowMoved?.Invoke();
        slide.Clear(isComplete: true);
    }

    private void OnSelectEnd(bool isOk, bool isAnim)
    {
        if (isOk)
            ResetGauge();
        HideSelectUI(isOk, isAnim, () =>
        {
            // The dialog may have been closed during the slide, and the row must not come back
            // then.
            if (!Visible)
                return;
            ShowRow(isAnim);
            UpdateView(isAnim);
        });
    }

    /// <summary>Whether the loose finds of a stand take taps.</summary>
    private void AllowFinds(bool isAllowed)
    {
        // Either may be missing, or the fossil of another type, and is then passed over.
        Display.Fossil1Main?.SetButtonVisible(isAllowed, false);
        (Display.Fossil as GameFossil1Collection)?.SetButtonVisible(true, isAllowed, false);
    }
}
