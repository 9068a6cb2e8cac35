namespace Bonehall.Playtest;

/// <summary>
/// Plays a new game with the pointer alone, like a sensible player. It reads the records and never writes them. Each move is one
/// answer to whatever lies on top, so a dialog that comes uninvited does not put it out. The same seed plays the same way.
/// </summary>
public sealed partial class Autoplayer(TestGame game, int seed)
{
    private const double ReactionSeconds = 0.4;

    private static readonly TimeSpan LongestErrand = TimeSpan.FromMinutes(5), LongestSaving = TimeSpan.FromHours(2);

    private readonly Prospector _prospector = new(seed);
    private Rng _rng = new(seed);
    private Wish? _wish;
    private TimeSpan _nextBreak, _lastPurchase, _lastWait;

    public Chronicle Chronicle { get; init; } = new();

    private static DataManager Data => DataManager.Instance;

    private static GameDialog? Top => GameDialog.BackBtnList is [.., var top] ? top : null;

    private bool HasGold => _wish != null && Data.GoldAmount.Amount >= _wish.Price;

    /// <summary>Gems are kept for the prices that cost the most gems there are, where each buys the most gold.</summary>
    private bool PaysWithGems => _wish is Wish.Build or Wish.Level && Data.Game.GetGemFromGold(_wish.Price) is var gems
        && gems == Data.Game.GetGemFromGold(long.MaxValue) && Data.GemAmount.Amount >= gems;

    /// <summary>The wish, once it can be paid.</summary>
    private Wish? Errand => HasGold || PaysWithGems ? _wish : null;

    /// <summary>Plays until the collection is complete, or for so long.</summary>
    public void Play(TimeSpan limit)
    {
        game.PlaysOpening = true;
        game.Enter();
        PlanBreak();
        try
        {
            while (Chronicle.Played < limit && (Data.Collection.CollectionCnt < FossilMaster.Ids.Count || Top != null))
            {
                var before = game.Clock.Now;
                var away = Move();
                Chronicle.Pass(game.Clock.Now - before - away);
                game.Heard.Clear();
                CheckProgress();
            }
        }
        catch (PlaytestException e)
        {
            string dialogs = string.Join(", ", GameDialog.BackBtnList.Select(dialog => dialog.Node.Name));
            throw new PlaytestException($"At {Chronicle.Format(Chronicle.Played)}, wishing for {_wish?.ToString() ?? "nothing"} "
                + $"with {Data.GoldAmount.Amount} gold, in [{dialogs}]: {e.Message}");
        }
    }

    /// <summary>Returns how long the game was closed.</summary>
    private TimeSpan Move()
    {
        if (Top is GameResearchDialog)
        {
            Dig();
            return default;
        }
        if (Top == null && Chronicle.Played > _nextBreak)
            return TakeBreak();

        _wish = Planner.Choose();
        if (Top is { } dialog)
            Answer(dialog);
        else
            Walk();
        game.Wait(ReactionSeconds);
        return default;
    }

    private void Dig()
    {
        var board = Digging.Board;
        if (!board.TakesTaps || board.CheckEnd())
        {
            game.Wait(ReactionSeconds);
            return;
        }
        if (board.Rate != Prospector.BestRate())
            Tap(Digging.Dialog.RateButton.Node);
        else if (_prospector.Aim() is { } block)
            game.Strike(block.x, block.y);
        game.Wait(0.15 + 0.18 * (int)board.Rate);
    }

    private TimeSpan TakeBreak()
    {
        var away = TimeSpan.FromHours(_rng.Range(0.1f, 12));
        game.Restart(away.TotalSeconds);
        Chronicle.Restarts++;
        PlanBreak();
        return away;
    }

    private void PlanBreak() => _nextBreak = Chronicle.Played + TimeSpan.FromMinutes(_rng.Range(20, 55));

    private void NotePurchase()
    {
        _lastPurchase = Chronicle.Played;
        Chronicle.Bought(_wish!);
    }

    private void CheckProgress()
    {
        if (Chronicle.Played - _lastPurchase > LongestSaving)
            throw new PlaytestException("Stuck: nothing has been bought for hours.");
        if (Chronicle.Played - _lastPurchase > LongestErrand && Chronicle.Played - _lastWait > LongestErrand)
            throw new PlaytestException($"Stuck: no way on from room {game.Museum.Current.IdInt}, view {game.Museum.MoveType}.");
    }

    /// <summary>Clicks the first control below a node, or the one at a path below it. False when none is in reach.</summary>
    private bool Tap(Node within, string? path = null)
    {
        var point = (path == null ? Collider.Running : TestGame.CollidersAt(path))
            .Where(collider => collider.Node.IsUnder(within)).Select(TestGame.ReachablePoint)
            .FirstOrDefault(point => point != null);
        if (point != null)
            game.ClickAt(point.Value);
        return point != null;
    }

    private bool Tap(string path) => Tap(GameReference.Instance.RootTf, path);
}
