/*
 * Runs a sliding strip in which index 0 is the empty crate and the stored fossils follow. Show
 * rebuilds the list and shows the first cards, Step moves the selection by one, and Hide lets the
 * cards fade before CleanUp empties the list. Cards are created in ShowCard when the selection
 * comes near them, so an entity's Part may be null. SelectedEntity indexes the list directly and
 * therefore works only between Show and CleanUp.
 */
namespace Bonehall.Game;

/// <summary>The fossil chooser: a strip of cards with the stored fossils that fit the stand of the status dialog.</summary>
public sealed partial class GameSelectControl : ObjectBase
{
    private const float RestY = -50, SlideSeconds = 0.5f, StepSeconds = 0.2f, ScatterDistance = 200;

    private readonly List<SelectEntity> _selectEtList = [];
    private GameDisplayStatusDialog parent = null!;
    private Node _scrollContents = null!;
    private GameSelectPart _addPart = null!;
    private WorldButton _okBtn = null!, _nextBtn = null!, _prevBtn = null!;
    private ObjectRenderer _filterStdBgRdr = null!, _filterFavBgRdr = null!;
    /// <summary>
    /// Distance between neighbouring cards. A card sits at this times its index and the strip at
    /// minus that for the selected one: with 120 and index 2, the strip at -240 brings the card at
    /// 240 to the middle.
    /// </summary>
    private float _selectMargin = 120;
    private int _selectIdx;
    /// <summary>
    /// NONE and STANDARD list the same fossils, but NONE leaves the empty crate selected while the
    /// others step on to the first fossil.
    /// </summary>
    private SelectFilter fil = SelectFilter.STANDARD;
    private Tween? _sendTw, _moveTw, _liftTw;

    /// <summary>How many stored fossils fit the stand, whatever the filter.</summary>
    public int ListCount { get; private set; }

    public DisplayData Data { get; private set; } = null!;

    public IReadOnlyList<SelectEntity> List => _selectEtList;

    public SelectEntity SelectedEntity => _selectEtList[_selectIdx];

    /// <summary>With this many in store, the stand cannot be emptied for another.</summary>
    public int ListCountMax => DataManager.Instance.Museum.Current.GetFossilLengthMax(Data.StandType);

    public void Show(DisplayData dt, SelectFilter filter, bool isAnim)
    {
        // Must come first: it stops the delayed CleanUp of an earlier Hide, which would otherwise
        // wipe the new list, and it hides the control that the next line shows.
        CleanUp();
        Show(isAnim);
        (Data, fil, _selectIdx) = (dt, filter, 0);
        _selectMargin = dt.StandType switch
        {
            StandType.TYPE_1 => 210,
            StandType.TYPE_5 => 160,
            StandType.TYPE_4 => 140,
            _ => 120,
        };

        var candidates = DataManager.Instance.Museum.Current.Fossil.List.FindAll(dt.CanEquip);
        ListCount = candidates.Count;
        _selectEtList.Add(SelectEntity.Create(List, 0, 0, null, _addPart));
        foreach (var (i, own) in candidates.Index())
        {
            // The first number counts through the unfiltered candidates, the second is the place
            // in the strip. If just the third candidate is a favourite, it gets 3 and 1.
            if (fil != SelectFilter.FAVORITE || own.Target.IsFavorite.Value)
                _selectEtList.Add(SelectEntity.Create(List, i + 1, List.Count, own, null));
        }
        // The same part serves every Show, so it has to be set up again for the new stand.
        _addPart.Init(this, List[0], isForce: true);
        for (int i = 0; i <= 2; i++)
            ShowCard(i);

        UpdateOk();
        UpdateArrows();
        _filterStdBgRdr.SetVisible(fil == SelectFilter.FAVORITE, false);
        _filterFavBgRdr.SetVisible(fil != SelectFilter.FAVORITE, false);
        _scrollContents.LocalPosition = new(0, isAnim ? RestY + 18 : RestY);
        // Refused when the strip holds nothing but the empty crate, which then stays selected.
        if (fil != SelectFilter.NONE)
            Next(false);
        if (isAnim)
            _liftTw = _scrollContents.MoveY(RestY, SlideSeconds);
    }

    /// <param name="isSelect">The chosen fossil then glides onto the stand; otherwise the strip leaves upwards.</param>
    public void Hide(bool isSelect, bool isAnim)
    {
        if (!isAnim)
        {
            CleanUp();
            return;
        }
        foreach (var card in List.Where(card => card.Part is { Visible: true }))
        {
            // The neighbours move apart, by -200 on the left and 200 on the right.
            if (Math.Abs(card.Idx - _selectIdx) == 1)
                card.Part!.Node.MoveX((card.Idx - _selectIdx) * ScatterDistance, StepSeconds).Relative();
            card.Part!.Hide(true);
        }
        _liftTw.Clear();
        float standY = Data.StandType == StandType.TYPE_1 ? -12 : -32;
        _liftTw = _scrollContents.MoveY(isSelect ? standY : parent.ExtentY + ScatterDistance, SlideSeconds);
        _sendTw.Clear();
        // A card takes 0.6 s to hide, 0.3 s of fading and 0.3 s of waiting, and the strip slides
        // for 0.5 s, so both are done when the cards are removed.
        _sendTw = Tween.Delay(0.6f, CleanUp).OwnedBy(this);
    }

    public bool Next(bool isAnim) => Step(1, isAnim);

    public bool Perv(bool isAnim) => Step(-1, isAnim);

    public void OnFilterStandard() => Show(Data, SelectFilter.STANDARD, true);

    public void OnFilterFavorite() => Show(Data, SelectFilter.FAVORITE, true);

    /// <summary>
    /// Returns false and changes nothing at either end of the strip.
    /// </summary>
    private bool Step(int direction, bool isAnim)
    {
        if (List.ElementAtOrDefault(_selectIdx + direction) == null)
            return false;
        _selectIdx += direction;
        _moveTw.Clear();
        // Going from 3 to 4 hides card 2 and makes sure of cards 5 and 6, so the next step has its
        // card ready.
        List.ElementAtOrDefault(_selectIdx - 2 * direction)?.Part?.Hide(false);
        ShowCard(_selectIdx + direction);
        ShowCard(_selectIdx + 2 * direction);
        if (isAnim)
        {
            _moveTw = _scrollContents.MoveX(-_selectMargin * _selectIdx, StepSeconds).Eased(Ease.Linear);
            SoundManager.Instance.PlaySound(SoundType.FossilSelect);
        }
        else
        {
            _scrollContents.LocalX = -_selectMargin * _selectIdx;
        }
        UpdateOk();
        Tween.Delay(0.1f, UpdateArrows).OwnedBy(this);
        return true;
    }

    private void ShowCard(int idx)
    {
        if (List.ElementAtOrDefault(idx) is not { } card)
            return;
        // Created on first need, then reused until CleanUp.
        card.Part ??= GameSelectPart.Create(this, card, _scrollContents);
        card.Part.Node.LocalX = _selectMargin * idx;
        card.Part.Show(false);
    }

    /// <summary>
    /// A stored fossil can be confirmed whatever the count; the empty crate needs room for one
    /// more.
    /// </summary>
    private void UpdateOk() => _okBtn.BtnEnable = SelectedEntity.Data != null || ListCount < ListCountMax;

    private void UpdateArrows() => (_prevBtn.BtnEnable, _nextBtn.BtnEnable) = (_selectIdx > 0, _selectIdx < List.Count - 1);

    private void CleanUp()
    {
        foreach (var tween in new[] { _sendTw, _moveTw, _liftTw })
            tween.Clear();
        // The first entity holds _addPart, which must outlive the list.
        foreach (var card in List.Skip(1))
            card.Part?.Remove();
        _selectEtList.Clear();
        // The inherited Hide with one parameter; the one with two would lead back here.
        Hide(false);
    }
}
