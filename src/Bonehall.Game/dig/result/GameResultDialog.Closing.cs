/*
 * Closes the result dialog and leads back to the game. Hide first hands over to the scene, which
 * closes the dig and decides what follows it, then finishes the crates still unopened and sends
 * the finds flying to the stand. What must happen after the flight or the advert delay is owned by
 * the scene, because this dialog may be gone by then.
 */
namespace Bonehall.Game;

public sealed partial class GameResultDialog
{
    private const float FlightSeconds = 1, FollowUpDelay = 1.5f, InterstitialDelay = 2.8f;

    public override void Hide(bool isAnim, Action? onComplete)
    {
        // Remembered before it is cleared, so a second Hide does not hand over or count the dig
        // again.
        bool wasOpen = _isControl;
        (_isControl, Visible) = (false, false);
        _openingTw.Clear();
        if (wasOpen)
            HandOver();
        if (!isAnim || !wasOpen)
        {
            _nextPartTw.Clear();
            if (wasOpen)
                SoundManager.Instance.StopSound(SoundType.ResultStart);
            base.Hide(false, onComplete);
            return;
        }

        // Each pass completes one crate without animation, and the last one sets _isEnd, which
        // ends the loop. It relies on the find's RunRelease reaching its callback at once when not
        // animated.
        while (Skip())
        {
        }
        // Closing during the opening delay leaves the index at -1, and then no find has been
        // presented that could fly.
        if (_showIdx >= 0)
            ShowEndParts();
        _closeBtn.BtnControllable = false;
        _uiContents.Hide(true, () => base.Hide(true, onComplete));
    }

    /// <summary>Closes the dig. An advert never interrupts a completion or a fragment, nor follows a refill.</summary>
    private static void HandOver()
    {
        var dig = Scene.ResearchDialog;
        // True when the target is complete but the stand does not show it as complete yet; a
        // missing dialog counts as false.
        bool isCompletion = Scene.GetDisplayStatusDialog(false) is
        {
            IsComplete: false,
            Display.Entity.Data.Own.Target.IsComplete: true
        };
        var fragment = dig.PartList.OfType<GameResearchFossilPiece>().FirstOrDefault(piece => piece.IsRelease);
        dig.Hide(true);
        if (fragment != null)
            Scene.GetStudyDialog(true)!.Show(fragment, FollowUpDelay, true);
        SoundManager.Instance.PlayBgm(BgmType.Game);
        if (!isCompletion && fragment == null && !dig.IsRewarded)
            CountTowardsInterstitial();
    }

    private static void CountTowardsInterstitial()
    {
        var counter = DataManager.Instance.IntersAdsTime;
        // With a threshold of 3, two digs return here and the third resets the count and goes on
        // to the advert.
        if (++counter.Count < GameAdManager.InstCounter)
            return;
        counter.Clear();
        counter.Count = 0;
        Scene.GetAdDialog(true)!.Show(true, FollowUpDelay, true);
        Tween.Delay(InterstitialDelay, () =>
        {
            GameAdManager.Instance.ShowInterstitial();
            Scene.GetAdDialog(false)?.OnClose();
        }).OnRealTime().OwnedBy(Scene);
    }

    /// <summary>Flies the parts to their places on the stand, which outlasts this dialog.</summary>
    private void ShowEndParts()
    {
        var skeleton = Scene.GetDisplayStatusDialog(false)?.Display.Fossil;
        foreach (var view in _partList.Select(box => box.Fossil).OfType<GameResearchFossil>())
        {
            if (skeleton?.GetPart(view.FossilPartId) is not { } place)
                continue;
            view.Sorting.UpdateLayer(SortingLayerName.Overlay, MaskInteraction.None);
            view.RunOverlay(place.Node.Position, FlightSeconds);
        }
        // The stand is refreshed only when the flight is over, and is looked up again because it
        // may have closed meanwhile.
        Tween.Delay(FlightSeconds, () => Scene.GetDisplayStatusDialog(false)?.UpdateView(true)).OwnedBy(Scene);
    }
}
