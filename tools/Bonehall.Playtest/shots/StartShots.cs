namespace Bonehall.Playtest;

/// <summary>The scenes before the game, and what the device lays over it.</summary>
public static class StartShots
{
    [Shot("boot")]
    public static void Boot(Studio studio) => studio.NewGame().Launch().Wait(0.5);

    [Shot("loading")]
    public static void Loading(Studio studio)
    {
        var game = studio.NewGame().Launch().Click("start");
        game.WaitUntil(() => game.Shows("loading_4"));
    }

    [Shot("alert")]
    public static void Alert(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(2);
        OSManager.Instance.ShowDialog("", Utils.Localize("T_UNLOCK_DATA_MIGRATION_LIMIT"),
            Utils.Localize("yes"), Utils.Localize("no"));
        OSManager.Instance.ShowToast(Utils.Localize("system_save_failed"));
        game.Wait(0.5);
    }
}
