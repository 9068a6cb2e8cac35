/*
 * Plays the arrival of a fragment and the completion of a picture. RunArrival is reached from
 * Show, with a piece that was dug up, or from OnAddPiece, whose Search pays and draws a source.
 * RunFitting and OnFitted follow on tweens, and OnFitted either frees the dialog or goes on to
 * RunCompletion and ShowOnMap. The dialog must be busy throughout, because each step reads the
 * current page anew. ShowEnding skips the arrival and joins at RunCompletion.
 */
namespace Bonehall.Game;

// How a fragment arrives, from a dig or from a search, and what follows the last one.
public sealed partial class GameStudyDialog
{
    private const int FragmentOrder = 1100;
    private const float OffScreenY = -640;

    private Vector2 _itemBaseLocalPos;

    /// <summary>Holds the screen for the delay, and then opens on the arrival of a fragment that was dug up.</summary>
    public void Show(GameResearchFossilPiece targetPart, float delay, bool isAnim)
    {
        // Read now, so that the delayed step does not depend on the piece still being there.
        var (fossil, pieceId) = (targetPart.Data, targetPart.PieceId);
        if (Collection.GetById(targetPart.FossilId) is not { } entry)
            return;
        // The dialog is already up during the delay, but with a transparent cover and its frame
        // far below the screen.
        ShowFrame(false);
        (Visible, _cover!.Renderer.Alpha, _frame!.Node.LocalY) = (false, 0, OffScreenY);
        Tween.Delay(delay, () =>
        {
            SetPages([entry], isPageVisible: false);
            ShowFrame(isAnim);
            _gauge.UpdateValue(0, false);
            // This hides the search row for the whole arrival, since SetBusy and UpdateView pass
            // on whatever state the row has.
            UpdateSearchButton(isVisible: false, isEnable: false);
            SetBusy(true);
            RunArrival(fossil, pieceId);
        }).OwnedBy(this);
    }

    /// <summary>The last picture alone, which rises from a place in the world and flies to the map.</summary>
    public void ShowEnding(Vector2 startPos)
    {
        Show(EndingFossilId, false);
        _frame!.Hide(false);
        _cover!.Hide(false);
        (Visible, IsShowComplete) = (false, true);
        Picture.UpdateView(1, false);
        LiftPicture();
        Picture.Node.Position = startPos;
        Tween.Delay(1, () => RunCompletion(rise: 3, hold: 2.7f)).OwnedBy(this);
    }

    public void OnAddPiece()
    {
        if (!_searchBtn.BtnEnable)
            return;
        // Any tap that the button accepts clears the mark, even if the gems then fall short. The
        // badge itself follows at the next UpdateSearchButton.
        DataManager.Instance.Game.PieceHintInfoType.Value = InformationType.NONE;
        if (_pieceControl.Current is not { Data.IsRelease: false } || !DataManager.Instance.GemAmount.CanUse(GetSearchGemPrice()))
            return;
        // Disables the button before the lens sets off, so that a second tap cannot start another
        // search.
        SetBusy(true);

        var (lens, flash) = (_itemOverlay.Renderer, _frameOverlay.Renderer);
        _itemOverlay.Show(false);
        (lens.Node.LocalPosition, lens.Material!.ColorRate) = (_itemBaseLocalPos, 0);
        Tween.Sequence()
            .Then(lens.Node.Move(flash.Node.LocalPosition, 0.7f).Eased(Ease.InSine))
            .Join(lens.Material.ColorRateTo(1, 0.7f).Eased(Ease.InSine))
            .Call(() =>
            {
                _itemOverlay.Hide(false);
                _frameOverlay.Show(false);
                flash.Alpha = 1;
                // The flash is at full strength and sorted above the fragment, so it covers the
                // change from picture to crate.
                Search();
            })
            .Wait(0.3f).Then(flash.FadeTo(0, 1));
    }

    private void Search()
    {
        var sources = Entry.PieceDetailEtList.Select(source => (int)source.DigFossilId).Where(Entry.CanAppearPiece).ToList();
        // The sources are tested first, so no gems are taken when none can give a fragment. The
        // gems are spent only here; OnAddPiece merely asked whether they would do.
        if (sources.Count == 0 || !DataManager.Instance.GemAmount.Use(GetSearchGemPrice()))
        {
            _searchBtn.UpdateValue(AmountType.GEM, GetSearchGemPrice());
            SetBusy(false);
            return;
        }
        Collection.AddPieceCnt(Entry.Target.Id, sources[Utils.GetRandom(0, sources.Count - 1)]);
        DataManager.Instance.Save();
        // The count after the add serves as the id of the new fragment.
        RunArrival(Entry.Target, Entry.PieceCnt);
    }

    /// <summary>
    /// While a fragment is on its way neither the buttons nor the back key may close the dialog or change its page.
    /// </summary>
    private void SetBusy(bool isBusy)
    {
        Visible = !isBusy;
        UpdateSearchButton(_searchRow.ActiveSelf, !isBusy);
        UpdateFooter(!isBusy, !isBusy);
    }

    private void RunArrival(FossilData fossil, int pieceId)
    {
        PlayFigure("Study_Standby", 1);
        // The entry already counts this fragment, so the picture steps back by one: for piece 4 it
        // shows 3 until OnFitted.
        ShowPicture(pieceId - 1);
        UpdateView(isPrev: true, isAnim: false);

        var fragment = GameResearchFossilPiece.Create(fossil, pieceId, ResearchFossilStatus.RELEASE, null, _box.Node.Parent!);
        fragment.Node.LocalPosition = _box.Node.LocalPosition + new Vector2(0, 12);
        fragment.Sorting.UpdateLayer(SortingLayerName.StudyDialog, MaskInteraction.VisibleInsideMask);
        fragment.Sorting.AddOrder(FragmentOrder);
        fragment.Hide(false);
        _box.Show(false);
        _box.InitCover();
        Picture.Hide(false);

        Tween.Delay(ShowDuration + 0.2f, () =>
        {
            // The picture is set to its resting height only to read where the fragment will land,
            // and then raised to 60, from where RunFitting lowers it. Without a matching fragment
            // the middle of the picture is the target.
            Picture.Node.LocalY = 0;
            var place = (Picture.GetPart(pieceId)?.Node ?? Picture.Node).Position;
            Picture.Node.LocalY = 60;
            fragment.RunRelease(true, () => RunFitting(fragment, place));
            _box.RunRelease(true);
        }).OwnedBy(this);
    }

    private void RunFitting(GameResearchFossilPiece fragment, Vector2 place)
    {
        int pieceId = fragment.PieceId;
        _box.Hide(true);
        EnterFigure(speed: 2, workSpeed: 1.5f);
        Tween.Sequence().Wait(0.4f).Call(() =>
        {
            fragment.RunOverlay(place, 1);
            Picture.Show(false);
            // The picture is at rest after 0.2 + 0.5, well before the fragment's flight of 1 ends
            // and OnFitted counts it.
            Picture.Node.MoveY(0, 0.5f).After(0.2f);
        }).Wait(1).Call(() => OnFitted(pieceId)).OwnedBy(this);
    }

    private void OnFitted(int pieceId)
    {
        Picture.UpdateView(pieceId, false);
        UpdateView(isPrev: false, isAnim: true);
        // A complete picture leaves the dialog busy, as ShowOnMap will close it.
        IsShowComplete = Picture.IsComplete;
        if (!IsShowComplete)
        {
            SetBusy(false);
            return;
        }
        PlayFigure("Study_Finish", 1.5f);
        SoundManager.Instance.PlaySound(SoundType.FossilPieceComplete);
        Tween.Delay(0.4f, () => RunCompletion(rise: 1, hold: 1.7f)).OwnedBy(this);
    }

    /// <summary>
    /// Takes the picture out of the board's mask and from under the dialog, so that it outlives the
    /// hiding. SetPages no longer finds it among its children, so whoever lifts it must see to its
    /// removal.
    /// </summary>
    private void LiftPicture()
    {
        Picture.Sorting.UpdateLayer(SortingLayerName.Overlay, MaskInteraction.None);
        Picture.Node.SetParent(GameReference.Instance.OverlayTf);
    }

    private void RunCompletion(float rise, float hold)
    {
        LiftPicture();
        Picture.Node.MoveY(16, rise).Relative();
        Picture.Light.Show(true);
        Tween.Delay(hold, ShowOnMap).OwnedBy(this);
    }

    private void ShowOnMap()
    {
        var map = GameReference.Instance.GetMapDialog(true)!;
        Picture.Light.Hide(true);
        if (map.GetPoint(Entry.Target.Id) is { } point)
        {
            // The map turns to the point's page before the position is read for the flight.
            map.UpdateMapById(point.MapId, false);
            Picture.RunOverlay(point.Node.Position + new Vector2(0, 8), 1);
            point.Controllable = false;
            map.Show(Entry.Target.StandType, point.MapId, true, false, false, false);
            GameReference.Instance.GetSelectDialog(false)?.UpdateMenuContents(true);
            Tween.Delay(0.6f, () =>
            {
                point.Controllable = true;
                point.Show(StandType.TYPE_ALL, true, true, false);
                point.Controllable = false;
                // The tween belongs to the point, because the dialog is hidden while it waits.
                SoundManager.Instance.PlaySound(SoundType.MapPointAppear);
            }).OwnedBy(point);
        }
        else
        {
            // No flight will remove the lifted picture in this case.
            Picture.Remove();
        }
        Hide(true);
    }
}
