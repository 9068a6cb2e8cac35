namespace Bonehall.Playtest;

/// <summary>When a game reached its milestones, in time played with the window open.</summary>
public sealed class Chronicle
{
    private static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);

    private TimeSpan? _waitingSince;
    private int _digs;

    /// <summary>Is told of each milestone.</summary>
    public Action<string>? Report { get; init; }

    /// <summary>Is told of each purchase.</summary>
    public Action<string>? Trace { get; init; }

    public TimeSpan Played { get; private set; }

    public Dictionary<string, TimeSpan> Milestones { get; } = [];

    /// <summary>The longest that the player had to save up for one purchase in the first hour, with only coins to gather.</summary>
    public TimeSpan LongestWait { get; private set; }

    private static DataManager Data => DataManager.Instance;

    public static string Format(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    public void Pass(TimeSpan time)
    {
        Played += time;
        if (Data.Collection.CollectionCnt > 0)
            Reach("first fossil");
        if (Data.HighestFloor > 0)
            Reach($"floor {Data.HighestFloor + 1}");
        if (GameDialog.BackBtnList.Any(dialog => dialog.GetType().Name == "GameEnding2Dialog"))
            Reach("ending");
        if (Data.Collection.CollectionCnt == FossilMaster.Ids.Count)
            Reach("last fossil");
    }

    public void Waits()
    {
        _waitingSince ??= Played;
        if (_waitingSince < FirstHour && Played - _waitingSince > LongestWait)
            LongestWait = Played - _waitingSince.Value;
    }

    public void Bought(Wish wish)
    {
        _digs += wish is Wish.Dig ? 1 : 0;
        Trace?.Invoke($"{Format(Played)} {wish} for {wish.Price}, waited {(Played - _waitingSince)?.TotalSeconds ?? 0:0} s; "
            + $"earned {Data.GoldAmount.TotalAmount}, gems {Data.GemAmount.Amount}, complete {Data.Collection.CollectionCnt}");
        _waitingSince = null;
    }

    private void Reach(string milestone)
    {
        if (Milestones.TryAdd(milestone, Played))
            Report?.Invoke($"{milestone,-12} {Format(Played),8}  ({_digs} digs, {Data.Collection.CollectionCnt} complete)");
    }
}
