namespace Bonehall.Game;

/// <summary>
/// What the player must hear of the save: an older copy loaded in place of the newest, a save that failed. Each waits for the
/// museum and stays there until the player closes it. A save that keeps failing is told so once; the failures after it
/// show as toasts until a save succeeds again.
/// </summary>
internal static class SaveNotices
{
    /// <summary>The museum is on the screen, settled, before a box shades it.</summary>
    private const double MuseumSettleSeconds = 0.5;

    private static readonly List<string> Waiting = [];
    private static bool _isMuseumIn;
    private static bool _isFailureTold;

    /// <summary>Forgets what an earlier run of the game had to tell.</summary>
    public static void Reset()
    {
        Waiting.Clear();
        (_isMuseumIn, _isFailureTold) = (false, false);
    }

    public static void Tell(string term)
    {
        if (_isMuseumIn)
            Show(term);
        else if (!Waiting.Contains(term))
            Waiting.Add(term);
    }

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

    /// <summary>Shows what waited, once the museum has had a moment on the screen; posted steps run while the game is paused.</summary>
    public static void MuseumIn()
    {
        _isMuseumIn = true;
        int steps = (int)(MuseumSettleSeconds * Clock.StepsPerSecond);
        Action? tick = null;
        Runtime.Post(tick = () =>
        {
            if (--steps > 0)
            {
                Runtime.Post(tick!);
                return;
            }
            if (!_isMuseumIn)
                return;
            foreach (string term in Waiting)
                Show(term);
            Waiting.Clear();
        });
    }

    public static void MuseumOut() => _isMuseumIn = false;

    private static void Show(string term) => Notices.Tell(Utils.Localize(term));
}
