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

    public virtual void RunOnClosed()
    {
        (var closed, onClosed) = (onClosed, null);
        closed?.Invoke();
    }
}

/// <summary>Has no interstitial to show, and closes at once.</summary>
public sealed class AdmobIntersAdsController : IntersAdsController
{
    public override bool Init() => true;

    public override bool Show(Action? onClosed)
    {
        bool isShown = base.Show(onClosed);
        RunOnClosed();
        return isShown;
    }
}

/// <summary>Pretends to show an interstitial.</summary>
public sealed class PcIntersAdsController : IntersAdsController
{
    public override bool Show(Action? onClosed)
    {
        if (!base.Show(onClosed))
            return false;
        Tween.Delay(1.5f, () =>
        {
            Log.Info("インタースティシャル広告が表示されます。");
            RunOnClosed();
        }).OnRealTime();
        return true;
    }
}
