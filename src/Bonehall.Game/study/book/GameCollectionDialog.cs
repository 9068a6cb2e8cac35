/*
 * Opens the book, turns its pages and closes it again. Show fills both page orders, puts
 * everything into its starting pose and runs the opening sequence; afterwards RunUpdatePage
 * handles the buttons and tags, and UpdateFossil redraws whatever depends on the current page.
 * That page is named by _type and _etIdx together, as an index means nothing without its order.
 * _isControl lets page turns and the animated closing through, and Hide clears it. Running tweens
 * stay in fields so that Rest and HidePanel can stop them.
 */
namespace Bonehall.Game;

/// <summary>The collection book: a page for every fossil of the game, in the order of the stands or of the groups.</summary>
public sealed partial class GameCollectionDialog : GameDialog
{
    /// <summary>
    /// Closed, the book lies 62 to the left, which brings the front cover, with its title at x 68,
    /// near the middle.
    /// </summary>
    private const float ClosedX = -62, AwayY = -480, PanelY = -116, PanelAwayY = -400, PanelSeconds = 0.1f, CountSeconds = 0.8f;

    /// <summary>
    /// A choice made by touch lasts for one page, since UpdateFossil sets _isInfoVisible anew from
    /// IsInfo.
    /// </summary>
    private bool _isControl, _isInfoVisible = true;
    /// <summary>
    /// Show does not reset this, so a dialog shown again starts at the first page of the order last
    /// used.
    /// </summary>
    private CollectionTagType _type = CollectionTagType.STAND;
    /// <summary>
    /// At -1 there is no page yet: Current is null and FossilCntCurrent is 0.
    /// </summary>
    private int _etIdx = -1;
    private Tween? _bookTw, _infoTw, _countTw, _pageTw;

    /// <summary>
    /// Holds for both orders, as the group list is the stand list sorted differently.
    /// </summary>
    public int FossilCntMax => _cllEtList.Count;

    /// <summary>The page number in the active order.</summary>
    public int FossilCntCurrent => _etIdx + 1;

    public IReadOnlyList<CollectionEntity> ActiveEtList => _type == CollectionTagType.STAND ? _cllEtList : _groupEtList;

    public CollectionEntity? Current => ActiveEtList.ElementAtOrDefault(_etIdx);

    public static GameCollectionDialog Create(Node parent) => Instantiate<GameCollectionDialog>(parent);

    public static Color GetStatusColor(float per) => Constants.GetStatusColor(per);

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        // Set before the opening has ended, so that an animated Hide is obeyed even while the book
        // is still rising.
        _isControl = true;
        DataManager.Instance.Game.CollectionInfoType.Value = InformationType.NONE;
        // Comes before UpdateFossil, which needs filled lists and the tags' target pages.
        InitData();
        Rest();
        _book.LocalPosition = new(ClosedX, AwayY);
        Quillon.Utils.Sample(_bgAnim, "CoverOpen", 0);
        _etIdx = 0;
        UpdateFossil();
        HideTags(false);
        _gauge.UpdateValue(0, false);
        _gauge.SetColor(GetStatusColor(0), false);
        (_gaugeSubTxt.Text, _gaugeSubTxt.Color) = ("", Color.White);
        HidePanel(false);

        // The book rises for 0.5 s, then opens while it moves to the middle for another 0.5 s. The
        // panel is set to come in at 0.8 s, shortly before the buttons are unlocked.
        _bookTw = Tween.Sequence()
            .Then(_book.MoveY(0, 0.5f))
            .Call(() => PlayCover("CoverOpen", 1))
            .Then(_book.Move(Vector2.Zero, 0.5f))
            .Call(() =>
            {
                // The end pose of a turn leaves the sweeping mask over the page. It must be in
                // place when the cover's mask goes, because a page is drawn only inside a mask.
                Quillon.Utils.Sample(_pageAnim.Animator, "TurnPageRight", 1);
                _coverMask.SetActive(false);
                SetControllable(true);
                ShowTags();
            })
            .Insert(0.8f, () => ShowPanel(isAnim));
    }

    /// <summary>
    /// An animated call while _isControl is false does nothing, and its onComplete is not called.
    /// </summary>
    public override void Hide(bool isAnim, Action? onComplete)
    {
        if (!isAnim)
        {
            _bookTw.Clear();
            base.Hide(false, onComplete);
        }
        else if (_isControl)
        {
            // Ends an opening or a turn midway and gives the page back to the cover's mask, so
            // that it vanishes under the closing cover.
            Rest();
            PlayCover("CoverClose", 1.5f);
            HidePanel(true);
            HideTags(true);
            _bookTw = Tween.Sequence().Then(_book.MoveX(ClosedX, 1 / 3f)).Call(() => base.Hide(true, onComplete))
                .Then(_book.MoveY(AwayY, 0.3f));
        }
        _isControl = false;
    }

    public void OnClose() => Hide(true);

    /// <summary>
    /// May ask for -1 on the first page; RunUpdatePage turns that down, as it does an index past
    /// the end.
    /// </summary>
    public void RunPrev() => RunUpdatePage(_type, _etIdx - 1);

    public void RunNext() => RunUpdatePage(_type, _etIdx + 1);

    public void OnTapTag(GameCollectionTag tag) => RunUpdatePage(tag.Type, tag.TargetIdx);

    /// <summary>
    /// Both pages switch, so that a page still being turned away matches the new one.
    /// </summary>
    public void OnTouch()
    {
        _isInfoVisible = !_isInfoVisible;
        _page.Info.SetVisible(_isInfoVisible, false);
        _pagePrev.Info.SetVisible(_isInfoVisible, false);
    }

    public void RunUpdatePage(CollectionTagType type, int targetIdx)
    {
        // The same index in the other order is a real change: from page 0 by stand to page 0 by
        // group passes, and turns to the right.
        if (!_isControl || targetIdx < 0 || targetIdx >= FossilCntMax || (targetIdx == _etIdx && type == _type))
            return;
        // A request still waiting is dropped, so the latest one wins.
        _pageTw.Clear();
        _pageTw = Tween.Delay(0, () =>
        {
            // Direction and TakeOver both need the old state, so they come before the index
            // changes and UpdateFossil redraws _page.
            string turn = targetIdx >= _etIdx ? "TurnPageRight" : "TurnPageLeft";
            _pagePrev.TakeOver(_page);
            (_type, _etIdx) = (type, targetIdx);
            UpdateFossil();
            Quillon.Utils.Play(_pageAnim.Animator, turn, 1);
            SoundManager.Instance.PlaySound(SoundType.BookTurn);
        }).OwnedBy(this);
    }

    /// <summary>Stops whatever moves, and hands the page over to the mask that follows the cover.</summary>
    private void Rest()
    {
        _bookTw.Clear();
        _pageTw.Clear();
        // Puts the sweeping mask and the leaf back to their built state, which leaves the page to
        // the cover's mask.
        _pageAnim.Animator.Rebind();
        _pagePrev.Clear();
        _coverMask.SetActive(true);
        SetControllable(false);
    }

    private void PlayCover(string state, float speed)
    {
        Quillon.Utils.Play(_bgAnim, state, speed);
        SoundManager.Instance.PlaySound(SoundType.BookTurn);
    }

    /// <summary>
    /// Locks the panel's buttons; taps on tags are held back by _isControl instead.
    /// </summary>
    private void SetControllable(bool isOn) =>
        _closeBtn.BtnControllable = _nextBtn.BtnControllable = _prevBtn.BtnControllable = isOn;

    /// <summary>
    /// Needs _etIdx to be a valid index of the active list. The page's Data may still be null, for
    /// a fossil without a record.
    /// </summary>
    private void UpdateFossil()
    {
        _page.UpdateView(FossilCntMax, FossilCntCurrent, Current!.Data);
        _page.Info.SetVisible(_isInfoVisible = Current.IsInfo, false);
        _touchBtn.SetVisible(Current.IsInfo, false);
        _compEffObj.SetActive(Current.Data is { Target: { OwnPercent.Value: > 0, IsComplete: true } });
        (_prevBtn.BtnEnable, _nextBtn.BtnEnable) = (_etIdx > 0, _etIdx + 1 < FossilCntMax);
        UpdateTags();
    }

    private void ShowPanel(bool isAnim)
    {
        int completed = DataManager.Instance.Collection.CollectionCnt;
        _infoTw.Clear();
        _infoContents.SetActive(true);
        // The colour follows once the gauge has filled. Its percentage is a whole number rounded
        // down: 119 of 120 gives 99, so 100 takes a full collection.
        _infoTw = _infoContents.MoveY(PanelY, isAnim ? PanelSeconds : 0).OnComplete(() =>
            _gauge.UpdateValue(completed, isAnim, () => _gauge.SetColor(GetStatusColor(completed * 100 / FossilCntMax), isAnim)));
        _countTw = Tween.Value(0, completed, CountSeconds, count =>
        {
            _gaugeSubTxt.Text = $"{(int)count}/{FossilCntMax}";
            _gaugeSubTxt.Color = count >= 100 ? Constants.CLR_PER_100 : Constants.CLR_PER_0;
        }).Eased(Ease.Linear).OwnedBy(this);
    }

    private void HidePanel(bool isAnim)
    {
        _countTw.Clear();
        _infoTw.Clear();
        _infoTw = _infoContents.MoveY(PanelAwayY, PanelSeconds).OnComplete(() => _infoContents.SetActive(false));
        // Completing the tween at once still runs its OnComplete, so the panel ends up away and
        // inactive either way.
        if (!isAnim)
            _infoTw.Clear(isComplete: true);
    }
}
