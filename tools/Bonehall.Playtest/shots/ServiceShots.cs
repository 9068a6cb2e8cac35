namespace Bonehall.Playtest;

/// <summary>The transfer, the store, the adverts and the backups.</summary>
public static class ServiceShots
{
    private static GameReference Scene => GameReference.Instance;

    [Shot("transfer")]
    public static void Transfer(Studio studio) => Open(studio, () => Scene.GetDataTransferDialog(true));

    [Shot("transfer-id")]
    public static void TransferId(Studio studio)
    {
        var game = Open(studio, () => Scene.GetDataTransferDialog(true)).Click("restore").Wait(1).Type("k7pq2m9");
        studio.Snap("transfer-input");
        game.Escape().Wait(1).Click("backup").Wait(1);
    }

    [Shot("purchase")]
    public static void Purchase(Studio studio) => Open(studio, () => Scene.GetPurchaseDialog(true));

    [Shot("purchase-sold")]
    public static void Sold(Studio studio)
    {
        var game = Open(studio, () => Scene.GetPurchaseDialog(true)).Click("buy");
        studio.Snap("purchase-confirm");
        game.Click("Alert/yes").Wait(1);
    }

    [Shot("advert")]
    public static void Advert(Studio studio) => Open(studio, () => Scene.GetAdDialog(true));

    [Shot("cloud-save")]
    public static void CloudSave(Studio studio)
    {
        var game = Open(studio, () => Scene.GetCloudSaveGuideDialog(true));
        studio.Snap("cloud-guide");
        DataManager.Instance.Game.IsCloudSaveEnable = true;
        game.Click("open").Wait(1).Click("automatic/switch").Wait(2);
    }

    private static TestGame Open(Studio studio, Func<GameDialog?> dialog)
    {
        var game = studio.Start(Saves.Early).Wait(1);
        dialog()!.Show(true);
        return game.Wait(1);
    }
}
