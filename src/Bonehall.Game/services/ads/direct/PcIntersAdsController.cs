/*
 * Closes 1.5 seconds of real time after Show, with only a log line between; when switched off, the
 * base has closed it already.
 */
namespace Bonehall.Game;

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
