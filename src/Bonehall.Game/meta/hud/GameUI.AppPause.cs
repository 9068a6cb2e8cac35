namespace Bonehall.Game;

// PENDING(rewards): the close time, and Museum.UpdateRewardClose on the way back. Keep ReceiveInFlight before the save.
public sealed partial class GameUI
{
    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveBeforeLeaving();
    }

    protected override void OnAppQuit() => SaveBeforeLeaving();

    private void SaveBeforeLeaving()
    {
        if (!_isInit)
            return;
        GameMoney.ReceiveInFlight();
        DataManager.Instance.Save();
    }
}
