/*
 * Keeps the drops of money that lie in a room, from the floor to the purse, and the cleaner that
 * gathers them. A drop, whether new or restored from a save, comes in through LayGold, which
 * enters it in the room's quadtree and in MoneyEtList, and goes out through EndMoney. A tap finds
 * its drops by collision in that quadtree, while cleaning and the limit are told which drop to
 * end. Init must have the displays and the tile grid in place before it restores drops and updates
 * the cleaner, since both look things up there.
 */
namespace Bonehall.Game;

public sealed partial class GameMuseumRoom
{
    private const float ShimmerSeconds = 4, ShimmerPeak = 0.6f, CleanerEntranceDelay = 1;

    private CleanerMakeEntity? _cleanerEt;
    private Tween? _moneyTw;
    /// <summary>
    /// Made at the first tap and reused; radius and position are set again for each tap.
    /// </summary>
    private QuadTreeMover? _tapMover;

    /// <summary>The drops that lie here, oldest first. A save writes them, so every drop laid or ended counts.</summary>
    public SavedList<MoneyMakeEntity> MoneyEtList { get; } = [];

    /// <summary>
    /// The allowance is the sum over the room's stands, so it follows the layout and is 0 in a room
    /// without stands.
    /// </summary>
    public int GoldCntLimit => DisplayEtList.Sum(static display => display.GoldCntLimit);

    public bool IsCleaner => _cleanerEt != null;

    private static Vector2 Purse => GameReference.Instance.UI.MoneyGauge.CatchPosition;

    public MoneyMakeEntity CreateGold(int gold, MoneyType type, Vector2 localPos, bool isSound, float time) =>
        CreateGold(MoneyMakeEntity.Create(gold, type, localPos, MoneyContainer), isSound, time);

    /// <summary>Lays a new drop on the floor, always without a sound.</summary>
    /// <param name="time">How many seconds into its jump it appears.</param>
    public MoneyMakeEntity CreateGold(MoneyMakeEntity et, bool isSound, float time)
    {
        LayGold(et, time);
        return et;
    }

    public void RestoreGolds(List<MoneyEntity> list)
    {
        foreach (var saved in list)
        {
            var et = MoneyMakeEntity.Create(saved.Amount, saved.Type, saved.LocalPos, MoneyContainer);
            et.Tag = saved.Tag;
            // Each restored drop starts at a random point of its jump, so that they do not all
            // move in step.
            LayGold(et, MoneyMakeEntity.RandomPhase());
            // A drop whose display id is not in the layout, such as the 0 written for one without
            // a stand, still lies in the room but joins no stand.
            GetDisplay(saved.DispId)?.JoinGold(et);
        }
    }

    /// <summary>Hands every drop that a shape touches to <paramref name="onCatch"/>, and tells whether there was one.</summary>
    public bool CatchMoney(QuadTreeMover tapMover, bool isSound, Action<MoneyMakeEntity> onCatch)
    {
        bool isCaught = false, isGem = false;
        foreach (var hit in tapMover.Cell.IsCollisions(Data.QuadTreeMoneyList) ?? [])
        {
            if (hit.Target is not MoneyMakeEntity { CanTap: true } et)
                continue;
            onCatch(et);
            (isCaught, isGem) = (true, isGem || et.Type == MoneyType.GEM);
        }
        // One sound covers the whole sweep, and a single gem among the drops is enough to choose
        // the gem sound.
        if (isSound && isCaught)
            SoundManager.Instance.PlaySound(isGem ? SoundType.GemGet : SoundType.MoneyGet);
        return isCaught;
    }

    /// <summary>Collects what the player's finger touches.</summary>
    public bool CatchMoney(Vector2 localPos, float radius)
    {
        _tapMover ??= QuadTreeMover.Create(Data.QuadTreeMoneyList);
        _tapMover.InitWithCircle(radius);
        _tapMover.Position = localPos;
        _tapMover.UpdateMorton(isJoin: false);
        return CatchMoney(_tapMover, isSound: true, CatchMoney);
    }

    public void CatchMoney(MoneyMakeEntity et)
    {
        et.Target.IfAlive()?.RunCatch(Purse);
        // Without a living view there is no flight to the purse, but the drop is marked as caught
        // and ended all the same.
        EndMoney(et.SetStatusCatched(isReceive: true));
        GameReference.Instance.Tutorial
            .UpdateTutorial(GameTutorial.CatchStep, static _ => GameReference.Instance.UI.ShowTutorial2());
    }

    public void CleanMoney(Vector2 worldCleanerPos, MoneyMakeEntity et)
    {
        et.Target.IfAlive()?.RunCleanAndCatch(worldCleanerPos, Purse);
        EndMoney(et.SetStatusCatched(isReceive: true));
    }

    public void FadeoutRoomMoney()
    {
        // The limit itself is still allowed, and one call ends at most one drop: with a limit of
        // 20, the 21st drop makes the oldest go, while 22 drops would take two calls.
        if (GoldCntLimit < MoneyEtList.Count)
            FadeoutMoney(MoneyEtList[0]);
    }

    /// <summary>A drop that there is no more room for is credited, seen or not.</summary>
    public void FadeoutMoney(MoneyMakeEntity et)
    {
        et.Target.IfAlive()?.RunFadeout();
        et.SetStatusCatched(isReceive: false).RunReceive();
        EndMoney(et);
    }

    public void EndMoney(MoneyMakeEntity et)
    {
        MoneyEtList.Remove(et);
        et.Remove();
        et.JoinedDisplay?.UnjoinGold(et);
    }

    /// <param name="isRelease">It has just been hired, and makes an entrance.</param>
    public void UpdateCleaner(bool isRelease)
    {
        // Goes on only if the switch and the cleaner's presence differ: either it is on with no
        // cleaner here, or off with one to remove. Repeated calls therefore do not restart a
        // cleaner at work.
        if (Museum.GetCleaner(IdInt) is not { Level.Value: >= 1 } record || record.IsOn.Value == IsCleaner)
            return;
        _cleanerEt?.Remove();
        _cleanerEt = record.IsOn.Value ? CreateCleaner(record) : null;
        if (isRelease)
            _cleanerEt?.RunShowAndClean(CleanerEntranceDelay);
        else
            _cleanerEt?.RunClean();
    }

    public CleanerMakeEntity CreateCleaner(CleanerData dt)
    {
        var cleaner = CleanerMakeEntity.Create(dt, MoneyContainer);
        cleaner.JoinedRoom = this;
        cleaner.CreateTarget(false);
        // The cleaner starts on the tile at the money layer's origin, which is why Tile must exist
        // by now.
        cleaner.UpdateTilePos(Tile.WorldToTilePos(MoneyContainer.Position));
        return cleaner;
    }

    /// <summary>From here on a save takes the drops from the floor.</summary>
    private void RestoreSavedGolds()
    {
        Log.Guard(() => RestoreGolds(Data.GetMoneyEtList()));
        Data.MoneySource = () =>
            MoneyEtList.Select(et => MoneyEntity.Create(et.Gold, et.LocalPosition, et.JoinedDisplay?.DisplayId ?? 0, et.Type));
    }

    /// <summary>
    /// Time and room are set before the view is made. If no view results, the shimmer is not
    /// started here; ShowMoneyContents starts it when the room is shown.
    /// </summary>
    private void LayGold(MoneyMakeEntity et, float time)
    {
        (et.Time, et.JoinedRoom) = (time, this);
        et.CreateQuadTreeMover(Data.QuadTreeMoneyList);
        et.CreateTarget(false);
        MoneyEtList.Add(et);
        if (et.Target != null)
            StartShimmer();
    }

    private void StartShimmer()
    {
        if (_moneyTw != null)
            return;
        var material = GameResource.Instance.MoneyMat;
        // The value rises and falls evenly, so that the loop closes without a jump: 0 gives 0, 0.5
        // gives 0.3, 1 gives the peak of 0.6, 1.5 gives 0.3 and 2 gives 0 again.
        _moneyTw = Tween.Value(0, 2, ShimmerSeconds, v => material.ColorRate = Math.Min(v, 2 - v) * ShimmerPeak)
            .Forever().OwnedBy(this);
    }
}
