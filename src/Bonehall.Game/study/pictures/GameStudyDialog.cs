/*
 * Shows studies as pages, each with a picture, a gauge, hints on where fragments are found, and a
 * search paid in gems. Open fills the pages and shows the first, and TurnPage moves between them;
 * both end in ShowPage, which creates the picture if needed and calls UpdateView. UpdateView
 * brings the gauge, hints, price and buttons into line with the fragments shown. Whether buttons
 * work is kept in flags, which UpdateFooter and UpdateSearchButton combine with the state of the
 * page.
 */
namespace Bonehall.Game;

/// <summary>The study, where fragments are put together into pictures, and each complete picture opens a new dig site.</summary>
public sealed partial class GameStudyDialog : GameFrameDialog
{
    private const int EndingFossilId = (int)FossilId.ID_2406, BasePrice = 20, PricePerFragment = 2;
    private const float PagedFooterX = 44.5f, SearchRowHeight = 34, FrameHeight = 286, HintFrameHeight = 106, FooterY = -252;

    private PieceControl _pieceControl = null!;
    /// <summary>
    /// What callers last asked for. The buttons may still be off for other reasons, such as a
    /// missing neighbour page or too few gems.
    /// </summary>
    private bool _isPageVisible = true, _isPageEnable = true, _isCloseEnable = true, _isSearchEnable = true;
    private Tween? _pieceContentsTw, _sendTw, _figureTw;

    /// <summary>A completed picture is being shown.</summary>
    public bool IsShowComplete { get; private set; }

    private CollectionData Entry => _pieceControl.Current!.Data;

    /// <summary>
    /// Needs a current page whose picture exists, so ShowPicture must have run for it.
    /// </summary>
    private GameFossilPiece Picture => _pieceControl.Current!.Piece!;

    private static CollectionControlData Collection => DataManager.Instance.Collection;

    public static GameStudyDialog Create(Node parent) => Instantiate<GameStudyDialog>(parent);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _pieceControl = PieceControl.Create(this);
        _gauge.ValueMax = 100;
        _gauge.OnUpdate += OnGaugeUpdate;
        _itemBaseLocalPos = _itemOverlay.Node.LocalPosition;
        _itemOverlay.Hide(false);
        _frameOverlay.Hide(false);
        return true;
    }

    /// <summary>Every open study, a page each: the furthest first, and the complete ones last.</summary>
    public override void Show(bool isAnim) => Open(
        [.. Collection.List.Where(entry => entry.IsPieceRelease && entry.Target.Id != EndingFossilId)
            .OrderBy(entry => entry.IsRelease).ThenBy(entry => entry.IsRelease ? entry.Id : -entry.PiecePercent)],
        isPageVisible: true, isAnim);

    /// <summary>
    /// An unknown fossil gives an empty list, so the old pages are cleared and nothing opens.
    /// </summary>
    public void Show(int fossilId, bool isAnim) =>
        Open(Collection.GetById(fossilId) is { } entry ? [entry] : [], isPageVisible: false, isAnim);

    public override void Hide(bool isAnim, Action? onComplete)
    {
        // The hiding of a new dialog must leave the purse as it is.
        if (_pieceControl != null)
        {
            // A pending tween of EnterFigure would start the animation again after it is stopped.
            _figureTw.Clear();
            Quillon.Utils.Stop(_playerAnim);
            GameReference.Instance.UI.MoneyGauge.RunContract(true);
        }
        base.Hide(isAnim, onComplete);
    }

    /// <summary>
    /// Goes by the fragments shown, not those in the entry: 5 shown cost 20 + 2 * 5 = 30. Without a
    /// picture the price is 20.
    /// </summary>
    public int GetSearchGemPrice() => BasePrice + PricePerFragment * (_pieceControl.Current?.Piece?.Cnt ?? 0);

    public void OnNext() => TurnPage(_nextBtn, _pieceControl.Next, 1);

    public void OnPrev() => TurnPage(_prevBtn, _pieceControl.Prev, -1);

    public void OnClose()
    {
        if (_closeBtn.BtnEnable)
            Hide(true, GameReference.Instance.RemoveStudyDialog);
    }

    private void Open(List<CollectionData> entries, bool isPageVisible, bool isAnim)
    {
        SetPages(entries, isPageVisible);
        if (entries.Count == 0)
            return;
        ShowFrame(isAnim);
        GameReference.Instance.UI.MoneyGauge.RunExpandGem(false, true);
        _box.Hide(false);
        // Sets the flags anew, as a finished arrival leaves them off.
        UpdateFooter(isCloseEnable: true, isPageEnable: true);
        EnterFigure(speed: 1, workSpeed: 1);
        ShowPage(isSearchVisible: true);
    }

    /// <summary>The ending hides the frame, and the dialog may be kept for the next opening.</summary>
    private void ShowFrame(bool isAnim)
    {
        IsShowComplete = false;
        _frame!.Show(false);
        base.Show(isAnim);
    }

    private void SetPages(List<CollectionData> entries, bool isPageVisible)
    {
        _isPageVisible = isPageVisible;
        _pieceContentsTw.Clear();
        // Iterates over a copy, because destroying a picture can change the list of children.
        foreach (var picture in _pieceContentsTf.Children.ToList())
            picture.Destroy();
        // The row may still be shifted to the page last shown.
        _pieceContentsTf.LocalX = 0;
        _pieceControl.Clear();
        // Add skips a fossil that already has a page.
        entries.ForEach(entry => _pieceControl.Add(new(entry)));
    }

    private void ShowPage(bool isSearchVisible)
    {
        // Gauge and hints start from 0, so that the animated UpdateView below has something to
        // count up from.
        _gauge.UpdateValue(0, false);
        UpdateHints(_ => 0, false);
        // Comes before UpdateView, which keeps the row as it finds it and can only narrow the
        // enable flag.
        UpdateSearchButton(isSearchVisible, isEnable: true);
        ShowPicture(Entry.PieceCnt);
        UpdateView(isPrev: false, isAnim: true);
    }

    private void ShowPicture(int fragments)
    {
        // Must come first, since Picture has nothing to return until the page's picture is made.
        _pieceControl.UpdateEntity(_pieceControl.Index);
        Picture.UpdateView(fragments, false);
    }

    private void TurnPage(WorldButton button, PieceSelectEntity? page, int step)
    {
        if (!button.BtnEnable)
            return;
        if (page == null)
        {
            button.SoundStatus = ButtonSoundStatus.BEEP;
            return;
        }
        // Stops a slide still under way, so that quick taps do not leave two tweens pulling at the
        // row.
        _pieceContentsTw.Clear();
        _pieceControl.SetIndex(_pieceControl.Index + step);
        ShowPage(_searchRow.ActiveSelf);
        _pieceContentsTw = _pieceContentsTf.MoveX(-Picture.Node.LocalX, 0.2f);
    }

    /// <param name="isPrev">The latest fragment is still on its way, and is not counted yet.</param>
    private void UpdateView(bool isPrev, bool isAnim)
    {
        _gauge.UpdateValue(Picture.Percent, isAnim);
        _infoTxt.Text = _pieceControl.Count < 2 ? "" : $"{_pieceControl.Index + 1}/{_pieceControl.Count}";
        UpdateFooter();
        _sendTw.Clear();
        if (isAnim)
            _sendTw = Tween.Delay(0.1f, UpdateFooter).OwnedBy(this);

        // The last id in the list is the source of the fragment under way. If that source has
        // given 3, its hint shows 2 until OnFitted updates the view again.
        int arriving = isPrev ? Entry.PieceTargetIdList.LastOrDefault() : 0;
        UpdateHints(source => Entry.GetPiecePartCnt(source) - (source == arriving ? 1 : 0), isAnim);
        _searchBtn.UpdateValue(AmountType.GEM, Picture.IsComplete ? 0 : GetSearchGemPrice());
        // Completion also stores the flag as off, and it stays off until ShowPage or SetBusy sets
        // it again. The price is set first, because the button's IsAmountEnable is read here.
        UpdateSearchButton(_searchRow.ActiveSelf, _isSearchEnable && !Picture.IsComplete);
    }

    private void UpdateHints(Func<int, int> foundFrom, bool isAnim)
    {
        foreach (var (i, hint) in _hintList.Index())
        {
            var source = Entry.PieceDetailEtList.ElementAtOrDefault(i);
            hint.SetVisible(source != null, false);
            if (source != null)
                hint.UpdateView(source, foundFrom((int)source.DigFossilId), isAnim);
        }
    }

    private void UpdateSearchButton(bool isVisible, bool isEnable)
    {
        _isSearchEnable = isEnable;
        // The row needs the current museum's first floor, whatever the caller asks for.
        isVisible &= DataManager.Instance.Museum.Current.IsFloor1Release;
        _searchRow.SetActive(isVisible);
        _searchBtn.BtnEnable = isVisible && isEnable && _searchBtn.IsAmountEnable;
        _newRdr.Enabled = DataManager.Instance.Game.PieceHintInfoType.Value is InformationType.NEW or InformationType.UPDATE;

        // Without the row everything closes up by 34: the hint panel shrinks from 106 to 72, the
        // frame from 286 to 252, and the footer rises from -252 to -218.
        float saved = isVisible ? 0 : SearchRowHeight;
        _hintFrameRdr.Size = _hintFrameRdr.Size with { Y = HintFrameHeight - saved };
        _frameRdr.Size = _frameRdr.Size with { Y = FrameHeight - saved };
        _footerTrans.LocalY = FooterY + saved;
    }

    private void UpdateFooter(bool isCloseEnable, bool isPageEnable)
    {
        (_isCloseEnable, _isPageEnable) = (isCloseEnable, isPageEnable);
        UpdateFooter();
    }

    private void UpdateFooter()
    {
        // A single page needs no pager, even when paging was asked for.
        bool isPaged = _isPageVisible && _pieceControl.Count > 1;
        _pager.SetActive(isPaged);
        _footerTrans.LocalX = isPaged ? PagedFooterX : 0;
        _closeBtn.BtnEnable = _isCloseEnable;
        _prevBtn.BtnEnable = _isPageEnable && _pieceControl.Prev != null;
        _nextBtn.BtnEnable = _isPageEnable && _pieceControl.Next != null;
    }

    private void OnGaugeUpdate(GameGauge gauge)
    {
        // Rounded down, so that 99.9 counts as 99 and the check mark waits for a full gauge.
        float percent = MathF.Floor(gauge.ShowRate * 100);
        gauge.SetColor(Constants.GetStatusColor(percent), percent > 0);
        _checkRdr.Enabled = percent >= 100;
    }

    /// <summary>The player walks up to the board, and sets to work on arriving.</summary>
    private void EnterFigure(float speed, float workSpeed)
    {
        PlayFigure("Study_FadeIn", speed);
        // The walk is taken to last 1 at normal speed, so at speed 2 the work starts after 0.5.
        // The tween is stored after PlayFigure, which clears the field.
        _figureTw = Tween.Delay(1 / speed, () => PlayFigure("Study_Reseach", workSpeed)).OwnedBy(this);
    }

    private void PlayFigure(string state, float speed)
    {
        // Any new state cancels a pending change to work, which would otherwise cut it short.
        _figureTw.Clear();
        Quillon.Utils.Play(_playerAnim, state, speed);
    }
}
