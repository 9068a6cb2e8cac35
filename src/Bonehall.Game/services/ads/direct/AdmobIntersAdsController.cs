namespace Bonehall.Game;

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
