/*
 * Settles the game when it goes to the background and picks it up again when it returns.
 * OnAppPause passes on just real changes, with _isInBackground holding the last state, and calls
 * Leave or ComeBack. RefreshServerTime stands apart from this and renews the stored server time.
 */
namespace Bonehall.Game;

public sealed partial class GameUI
{
    private const float ServerTimeDelay = 60, ServerTimeSeconds = 3600;

    private bool _isInBackground;

    protected override void OnAppPause(bool pauseStatus)
    {
        // Every save stamps the close time, so a second one, from closing a minimised window, would forfeit the time away.
        if (!_isInit || pauseStatus == _isInBackground)
            return;
        _isInBackground = pauseStatus;
        if (pauseStatus)
            Leave();
        else
            ComeBack();
    }

    /// <summary>
    /// Money in flight is received and the close time stamped before Save, so that the save
    /// contains both.
    /// </summary>
    private static void Leave()
    {
        if (GameReference.Instance.GetPauseDialog(false) is { } pause)
        {
            pause.UpdateReward();
            pause.Hide(true);
        }
        GameMoney.ReceiveInFlight();
        DataManager.Instance.Network.UpdateCloseUtcDate();
        DataManager.Instance.Save();
        Log.Info("The game went to the background.");
    }

    private static void ComeBack()
    {
        DataManager.Instance.PlayTime.UpdateLastTime();
        GameRecord.ClearPauseTime();
        Museum.UpdateRewardClose();
        GameReference.Instance.Game.CheckRestoredUser();
        Log.Info("The game came back.");
    }

    /// <summary>
    /// Asks the server when the clock is at least INTERVAL_MARGIN past the stored time. A default
    /// date means failure and leaves the stored time as it was.
    /// </summary>
    private static void RefreshServerTime()
    {
        var network = DataManager.Instance.Network;
        if (NetworkManager.Instance.GetRewardSec(Clock.UtcNow, network.UtcDateNow) < NetworkManager.INTERVAL_MARGIN)
        {
            Log.Info("NetworkManager: 時間は最新です。");
            return;
        }
        NetworkManager.Instance.GetUtcDate(date =>
        {
            if (date != default)
                network.UpdateUtcDate(date);
            Log.Info(date != default ? "NetworkManager: サーバー時間を更新しました。" : "NetworkManager: サーバーの問題があります。");
        });
    }
}
