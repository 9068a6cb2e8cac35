/*
 * Keeps the clock of played time and what happened on it. The player calls Pass after each move,
 * Waits while it cannot afford its wish, and Bought after a purchase, which ends the wait.
 * Milestones are found by looking at the game's records in Pass, and Limits sets them against the
 * allowed times whenever it is read.
 */
namespace Bonehall.Playtest;

/// <summary>When a game reached its milestones, in time played with the window open.</summary>
public sealed class Chronicle
{
    private const string FirstFossil = "first fossil", SecondFloor = "floor 2", Ending = "ending";

    private static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);

    private readonly Dictionary<string, TimeSpan> _milestones = [];
    /// <summary>
    /// Null while no wait is running.
    /// </summary>
    private TimeSpan? _waitingSince;
    private TimeSpan _longestWait;
    private int _digs;
    /// <summary>
    /// Set while the ending's dialog is open, so that its closing can be noticed.
    /// </summary>
    private bool _hasEndingBegun;

    /// <summary>Is told of each milestone.</summary>
    public Action<string>? Report { get; init; }

    /// <summary>Is told of each purchase.</summary>
    public Action<string>? Trace { get; init; }

    public TimeSpan Played { get; private set; }

    public int Restarts { get; set; }

    /// <summary>A wait is all the time spent saving up for one purchase, even with coins to gather.</summary>
    public Limit[] Limits =>
    [
        Due(FirstFossil, TimeSpan.Zero, TimeSpan.FromMinutes(5)),
        Due(SecondFloor, TimeSpan.Zero, TimeSpan.FromHours(3)),
        Due(Ending, TimeSpan.FromHours(15), TimeSpan.FromHours(60)),
        new("longest wait for gold in the first hour", TimeSpan.Zero, TimeSpan.FromMinutes(5), _longestWait, Played),
    ];

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Hours do not wrap at a day: 26 hours and 5 minutes give 26:05:00.
    /// </summary>
    public static string Format(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    public void Pass(TimeSpan time)
    {
        // Comes first, so that milestones found below include the move just made.
        Played += time;
        if (Data.Collection.CollectionCnt > 0)
            Reach(FirstFossil);
        // Floors count from 0, so a highest floor of 1 gives "floor 2", which must stay equal to
        // SecondFloor for its limit to be measured.
        if (Data.HighestFloor > 0)
            Reach($"floor {Data.HighestFloor + 1}");
        // The ending counts as reached on the first pass after this dialog has gone, not when it
        // opens.
        if (GameDialog.BackBtnList.Any(dialog => dialog is GameEnding2Dialog))
            _hasEndingBegun = true;
        else if (_hasEndingBegun)
            Reach(Ending);
        if (Data.Collection.CollectionCnt == FossilMaster.Ids.Count)
            Reach("last fossil");
    }

    public void Waits()
    {
        // Repeated calls keep the first start, so one wait spans many moves.
        _waitingSince ??= Played;
        // The start decides whether a wait counts: one from 0:58 to 1:04 counts as six minutes. It
        // is measured on each call, so a wait that never ends in a purchase counts too.
        if (_waitingSince < FirstHour && Played - _waitingSince > _longestWait)
            _longestWait = Played - _waitingSince.Value;
    }

    public void Bought(Wish wish)
    {
        _digs += wish is Wish.Dig ? 1 : 0;
        Trace?.Invoke($"{Format(Played)} {wish} for {wish.Price}, waited {(Played - _waitingSince)?.TotalSeconds ?? 0:0} s; "
            + $"earned {Data.GoldAmount.TotalAmount}, gems {Data.GemAmount.Amount}, complete {Data.Collection.CollectionCnt}");
        // Cleared only after the trace line, which still needs the start.
        _waitingSince = null;
    }

    /// <summary>
    /// A milestone not reached gives a null measure, and the limit then judges by the time played
    /// so far.
    /// </summary>
    private Limit Due(string milestone, TimeSpan least, TimeSpan most) =>
        new(milestone, least, most, _milestones.TryGetValue(milestone, out var time) ? time : null, Played);

    private void Reach(string milestone)
    {
        // Only the first time is kept and reported, so Pass can call this on every move.
        if (_milestones.TryAdd(milestone, Played))
            Report?.Invoke($"{milestone,-12} {Format(Played),8}  ({_digs} digs, {Data.Collection.CollectionCnt} complete)");
    }
}
