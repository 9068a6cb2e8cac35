namespace Bonehall.Game;

/// <summary>Shows reward videos. Switched off, it starts and closes at once, without a reward.</summary>
public class VideoAdsController : AdsController
{
    protected Action? onStart;
    protected Action<bool>? onClosed;
    protected bool isReward;

    /// <summary>How many seconds a show waits for its video.</summary>
    public float Timeout { get; set; } = 10;

    public Action<bool> OnUpdateIsReady { get; set; } = _ => { };

    public virtual bool IsReady() => false;

    public virtual void CancelShow() { }

    public virtual void PreCache() { }

    /// <param name="onClosed">Told whether the reward was earned.</param>
    public virtual bool Show(Action? onStart, Action<bool>? onClosed)
    {
        (this.onStart, this.onClosed) = (onStart, onClosed);
        if (Enable)
            return true;
        RunOnStart();
        RunOnClosed();
        return false;
    }

    public virtual void RunOnStart()
    {
        (var started, onStart) = (onStart, null);
        started?.Invoke();
    }

    public virtual void RunOnClosed()
    {
        var (closed, isEarned) = (onClosed, isReward);
        (onClosed, isReward) = (null, false);
        closed?.Invoke(isEarned);
    }
}
