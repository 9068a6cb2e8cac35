/*
 * Keeps the close callback from Show until RunOnClosed, which a subclass calls when its advert is
 * over.
 */
namespace Bonehall.Game;

/// <summary>Shows interstitials. Switched off, it closes at once.</summary>
public class IntersAdsController : AdsController
{
    private Action? onClosed;

    public virtual bool Show(Action? onClosed)
    {
        this.onClosed = onClosed;
        if (!Enable)
            RunOnClosed();
        return Enable;
    }

    /// <summary>
    /// Empties the field first, so a second run does nothing and the callback may itself call Show.
    /// </summary>
    public virtual void RunOnClosed()
    {
        (var closed, onClosed) = (onClosed, null);
        closed?.Invoke();
    }
}
