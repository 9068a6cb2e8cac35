namespace Bonehall.Game;

/// <summary>
/// What the player must hear of the save: an older copy loaded in place of the newest, a save that failed, a restore that a
/// stop left and this start let go or could not settle. Each waits for the museum and stays there until the player closes it. A save that keeps failing is told so once; the failures after it
/// show as toasts until a save succeeds again.
/// </summary>
internal static class SaveNotices
{
    /// <summary>
    /// The museum is on the screen before a box lies over it: out from under the black cover that it fades in from, or, if
    /// the cover stays, as it does over a game whose data has moved away, a few seconds after the start.
    /// </summary>
    private const double MuseumSettleSeconds = 0.5, LongestCoverSeconds = 5;

    private static readonly List<string> Waiting = [];
    private static bool _isMuseumIn;
    private static int _museumVisits;
    private static bool _isFailureTold;

    /// <summary>Forgets what an earlier run of the game had to tell.</summary>
    public static void Reset()
    {
        Waiting.Clear();
        (_isMuseumIn, _isFailureTold) = (false, false);
        _museumVisits++;
    }

    public static void Tell(string term)
    {
        if (_isMuseumIn)
            Show(term);
        else if (!Waiting.Contains(term))
            Waiting.Add(term);
    }

    /// <summary>Takes back what was to be told, where it has not been shown yet.</summary>
    public static void Withdraw(string term) => Waiting.Remove(term);

    public static void TellFailure(string term)
    {
        if (_isFailureTold)
        {
            SystemOverlay.Toast(Utils.Localize(term));
            return;
        }
        _isFailureTold = true;
        Tell(term);
    }

    public static void Recovered() => _isFailureTold = false;

    /// <summary>Shows what waited, once the museum is on the screen; posted steps run while the game is paused.</summary>
    public static void MuseumIn()
    {
        int visit = ++_museumVisits, steps = 0;
        Action? tick = null;
        Runtime.Post(tick = () =>
        {
            if (visit != _museumVisits)
                return;
            double waited = ++steps / (double)Clock.StepsPerSecond;
            bool isCovered = GameReference.Find()?.UI?.Cover is { Visible: true };
            if (waited < MuseumSettleSeconds || (isCovered && waited < LongestCoverSeconds))
            {
                Runtime.Post(tick!);
                return;
            }
            _isMuseumIn = true;
            foreach (string term in Waiting)
                Show(term);
            Waiting.Clear();
        });
    }

    public static void MuseumOut() => (_isMuseumIn, _museumVisits) = (false, _museumVisits + 1);

    private static void Show(string term) => Notices.Tell(Utils.Localize(term));
}
