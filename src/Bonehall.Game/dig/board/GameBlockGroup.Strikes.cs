/*
 * Follows taps from the strike to the end of the dig. BeginStrike counts a tap as pending, RunDig
 * charges it, and OnBlockResearch settles it: it releases finds, checks whether the dig is over
 * and runs a waiting conclusion once no tap is pending. RunEnd and EndGame both go through
 * BeginEnd, which sets Status to RESULT and stores the conclusion in _onSettled, so a dig is
 * concluded at most once. Conclude then writes the records and schedules the finish.
 */
namespace Bonehall.Game;

public sealed partial class GameBlockGroup
{
    private const int Stand1PartMax = 6, FrontRows = 3;
    private const float CoinInterval = 0.2f;

    /// <summary>
    /// Taps that have not settled yet. The records are written only after the last, which may still free a part.
    /// </summary>
    private int _pendingStrikes;
    private Action? _onSettled;
    private bool _isGetFossilNew, _isComp1, _isComp2, _isShowSide;
    private Tween? _gaugeTw;

    /// <summary>Which tool the next tap uses.</summary>
    public OwnToolType ToolType { get; set; }

    public ToolData OwnToolData => ToolType switch
    {
        OwnToolType.MACHINE_1 => ToolData.Create(ToolId.MACHINE_1, DataManager.Instance.Player.GetItem(ItemId.OIL).Level.Value),
        OwnToolType.MACHINE_2 => ToolData.Create(ToolId.MACHINE_2, 0),
        _ => _ownToolDt.Target,
    };

    public bool IsCrushedAll => _blockList.TrueForAll(block => block.IsCrushedRaw);

    private bool IsAllFound => FossilCount >= FossilCountTotal;

    /// <summary>Every call is answered by one <see cref="OnBlockResearch"/>.</summary>
    public void BeginStrike()
    {
        _pendingStrikes++;
        StopHint();
    }

    /// <summary>Charges the stamina for a tap that hit.</summary>
    public void RunDig(GameBlock ctl)
    {
        IsStart = true;
        // Read before ToolType is reset below, since OwnToolData depends on it.
        int cost = OwnToolData.Cost * (int)Rate;
        // Capped at the total: with 3 left, a cost of 5 spends only 3.
        Count = Math.Min(Count + cost, CountTotal);
        if (ToolType != OwnToolType.DEFAULT)
            RunMachine(ctl);
        ToolType = OwnToolType.DEFAULT;
        _gaugeTw.Clear(isComplete: true);
        _gauge.UpdateValue(CountLeft, false);
        if (cost != 0)
        {
            _gauge.Node.LocalScale = new(1.2f);
            _gaugeTw = _gauge.Node.ScaleTo(1, 0.2f);
        }
        OSManager.Instance.RunFeedback(FeedbackType.Light);
    }

    public void ShowPieces(GameBlock block, int count, float spread)
    {
        for (int i = 0; i < count; i++)
        {
            var piece = GameBlockPiece.Create(_pieceContainer);
            (piece.Node.Position, piece.Renderer.Color) = (block.Node.Position, block.DebrisColor);
            // The first three pieces take the direction values 0, 1 and 2 in turn; later ones go
            // right or left at random.
            piece.Show(i < 3 ? (BlockPieceDirection)i
                : Utils.GetRandomBool() ? BlockPieceDirection.RIGHT : BlockPieceDirection.LEFT, spread);
        }
    }

    public void ShowStrike(GameBlock block) => GameStrikeEffect.Run(_ownToolDt.Target, _pieceContainer, block.Node.Position);

    public void OnBlockResearch(GameBlock? ctl)
    {
        _pendingStrikes--;
        // Fades the border once per dig, when a block of layer 1 in the three front rows is
        // crushed. Digs of fewer than three layers start with the flag set and skip this.
        if (!_isShowSide && Layer(1).Any(block => block.y < FrontRows && block.IsCrushed))
        {
            _isShowSide = true;
            Bg.Frame.BorderBottomUpperFieldRdr.FadeTo(0.4f, 0.3f);
        }
        // The order counts: ReleaseFinds raises FossilCount, which RunEnd tests, and RunSettled
        // serves an end that began while other taps were pending. If the stamina is spent with two
        // taps pending, the first to settle stores the conclusion and the second runs it.
        ReleaseFinds();
        RunEnd();
        RunSettled();
        OnResearch?.Invoke(ctl);
        GameReference.Instance.Tutorial.UpdateTutorial(GameResearchDialog.TutorialStep, null);
        DataManager.Instance.Game.ClearPauseTime();
    }

    public bool CheckEnd() => CountLeft <= 0 || IsCrushedAll || IsAllFound;

    public void RunEnd()
    {
        // The lambda holds CollectCoins back until the last tap has settled, so a part freed by
        // that tap still counts.
        if (!CheckEnd() || !BeginEnd(() => Conclude(isClose: false, CollectCoins() + 0.5f)))
            return;
        _dialog.HideFooter(true);
        _dialog.HideReward(true);
    }

    /// <summary>Ends the dig, unless it has ended already, and writes it to the records.</summary>
    public void EndGame(bool isClose, float delay) => BeginEnd(() => Conclude(isClose, delay));

    private static void AddAchievement(AchievementId id) => DataManager.Instance.Achievement.GetById(id)?.AddScore(1);

    private bool BeginEnd(Action conclude)
    {
        // NONE is a cancelled dig and RESULT one that is already ending; neither may be concluded.
        if (Status is ResearchStatus.RESULT or ResearchStatus.NONE)
            return false;
        (Status, _onSettled) = (ResearchStatus.RESULT, conclude);
        RunSettled();
        return true;
    }

    private void RunSettled()
    {
        if (_pendingStrikes > 0 || _onSettled is not { } action)
            return;
        // Cleared before the call, so the same conclusion cannot run twice.
        _onSettled = null;
        action();
    }

    /// <summary>Who has found every part gets the coins that are left. Returns how long they take to come up.</summary>
    private float CollectCoins()
    {
        float delay = 0;
        // Three gold parts are caught at 0.2, 0.4 and 0.6 seconds and 0.6 is returned; while parts
        // are missing nothing is collected and the result is 0.
        foreach (var coins in _partList.OfType<GameResearchMoney>()
            .Where(money => IsAllFound && money.AmountType == AmountType.GOLD))
            coins.GetPartAndCatch(delay += CoinInterval, isForce: true);
        return delay;
    }

    private void Conclude(bool isClose, float delay)
    {
        // Only the finish waits for the delay, and CancelGame can drop it; the records below are
        // written at once.
        Schedule(delay, () =>
        {
            OnFinish?.Invoke();
            StopScene();
        });
        if (Fossil is { } fossil)
        {
            fossil.AddPlayCnt(Count, true);
            AddAchievement(AchievementId.ID_1002);
            // Counts digs in a row that brought no new part; a new part, or GetIsCompleteRaw being
            // true, sets it back to 0.
            fossil.DigFailedCnt = _isGetFossilNew || _dialog.Data!.GetIsCompleteRaw() ? 0 : fossil.DigFailedCnt + 1;
            if (!isClose && !IsFossilRelease)
                AddAchievement(AchievementId.ID_1102);
            // _isComp1 and _isComp2 were taken in Init, so only a completion reached during this
            // dig passes.
            if ((fossil.IsComplete && !_isComp1) || (fossil.IsComplete2 && !_isComp2))
                DataManager.Instance.Collection.UpdateCollectionCnt();
        }
        DataManager.Instance.Save(DataType.BASE);
    }

    private void ReleaseFinds()
    {
        int foundBefore = FossilCount;
        // Runs backwards because money is removed from the list on release; fossil parts and
        // fragments stay in it.
        for (int i = _partList.Count - 1; i >= 0; i--)
        {
            var part = _partList[i];
            if (!part.ReleasePart(isForce: false, () => OnRisen(part)))
                continue;
            if (part is GameResearchMoney money)
            {
                _partList.RemoveAt(i);
                bool isGem = money.AmountType == AmountType.GEM;
                if (isGem)
                    GameReference.Instance.UI.MoneyGauge.RunExpandGem(true, true);
                SoundManager.Instance.PlaySound(isGem ? SoundType.GemGet : SoundType.MoneyGet);
                continue;
            }
            if (part is GameResearchFossil fossilPart)
                RecordPart(fossilPart.Data);
            else if (part is GameResearchFossilPiece fragment)
                DataManager.Instance.Collection.AddPieceCnt(fragment.FossilId, _fossilId, true);
            IsFossilRelease = true;
            SoundManager.Instance.PlaySound(SoundType.FossilGet);
        }
        if (FossilCount > foundBefore)
            OSManager.Instance.RunFeedback(FeedbackType.Medium);
    }

    private void RecordPart(FossilPartData part)
    {
        var fossil = part.Parent!;
        // Taken before AddPartCnt, so that the checks below can tell what this part has changed.
        var (wasComplete, wasOwned) = (fossil.IsComplete, part.IsOwn);
        fossil.AddPartCnt(part.Id, true);
        if (!wasComplete && fossil.IsComplete)
            fossil.AddCompCnt(true);
        if (!wasOwned && _dialog.Data is { StandType: StandType.TYPE_1, Stand1PartList.Count: < Stand1PartMax } display)
            display.AddStand1Part(DataManager.Instance.Museum.Current.Fossil.GetByTarget(fossil)!, part);
        _isGetFossilNew |= part.Info.Type == InformationType.NEW;
        // Fragments do not pass through here, so they do not count towards IsAllFound.
        FossilCount++;
    }

    private void OnRisen(GameResearchPartBase part)
    {
        var type = part is GameResearchFossilPiece ? ResearchBoxType.PIECE : ResearchBoxType.STANDARD;
        // Takes the first box of the type that is not filled yet; when there is none, nothing
        // happens.
        if (part is GameResearchFossilBase fossil)
            _getContainerList.Find(box => box.Type == type && !box.IsGet)?.RunGet(fossil);
        else
            (part as GameResearchMoney)?.RunCatch();
    }
}
