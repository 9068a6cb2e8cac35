/*
 * Plays nothing: three seconds of real time after Show, it runs the start callback, marks the
 * reward and closes.
 */
namespace Bonehall.Game;

/// <summary>Pretends to show a video, and always rewards.</summary>
public sealed class PcVideoAdsController : VideoAdsController
{
    public override bool IsReady() => true;

    public override bool Show(Action? onStart, Action<bool>? onClosed)
    {
        if (!base.Show(onStart, onClosed))
            return false;
        Tween.Delay(3, () =>
        {
            Log.Info("動画リワード広告が表示されます。");
            RunOnStart();
            // Must precede RunOnClosed, which reads the flag and resets it.
            isReward = true;
            RunOnClosed();
        }).OnRealTime();
        return true;
    }
}
