/*
 * Shows the dialogs around a dig, mostly by calling Scene directly, so that no stand has to be
 * tapped first. Clicks and waits then take a dialog to the state wanted. Changes to the gold are
 * made while no dig dialog is up, so the next one opens with the new amount.
 */
namespace Bonehall.Playtest;

/// <summary>The road to a dig and back: the map, the price and the result.</summary>
public static class ExpeditionShots
{
    private static GameReference Scene => GameReference.Instance;

    private static DisplayData Display(int id) => DataManager.Instance.Museum.Current.GetDisplay(id)!;

    [Shot("dig-prepare")]
    public static void Prepare(Studio studio)
    {
        var game = studio.Start(Saves.Mid);
        Scene.GetDigDialog(true)!.Show(Display(101), true);
        game.Wait(1).Escape().Wait(1);
        // Sets the purse to 50 for the picture of a player who is short of gold; the later Add
        // brings it to 90,050.
        DataManager.Instance.GoldAmount.Amount = 50;
        Scene.GetDigDialog(true)!.Show(Display(102), true);
        game.Wait(1.5);
        studio.Snap("dig-prepare-short");
        game.Escape().Wait(1);
        DataManager.Instance.GoldAmount.Add(90_000);
        Scene.GetDigDialog(true)!.Show(Display(603), true);
        game.Wait(1).Click("item201").Click("item203").Wait(0.5);
    }

    [Shot("dig-result")]
    public static void Result(Studio studio)
    {
        // A single blow and an early Escape give the result of a dig that found nothing.
        var game = studio.Start(Saves.Full).StartDig(1203).Wait(2).Strike(0, 0).Wait(0.5).Escape().Wait(3.5);
        studio.Snap("dig-result-nothing");
        game.Click("buttons/close").Wait(2).StartDig(1237).Wait(2).DigToEnd().WaitUntil(() => game.CanClick("buttons/close"))
            .Wait(2.9);
    }

    [Shot("map")]
    public static void Map(Studio studio)
    {
        var game = studio.Start(Saves.Full);
        Scene.UI.OnTapMap();
        game.Wait(1.5);
        for (int page = 1; game.CanClick("right/next"); page++)
        {
            studio.Snap($"map-{page}");
            game.Click("right/next").Wait(1.2);
        }
        // The last page has no next button to click, so it is taken after the loop. The fixed name
        // fits five pages, where the loop has written map-1 to map-4; change it if the number of
        // pages changes.
        studio.Snap("map-5");
        game.Click("tabs/type1").Wait(0.5);
        studio.Snap("map-empty");
        game.Click("left/prev").Wait(0.6).Click("left/prev").Wait(0.6).Click("tabs/type4").Wait(1);
    }

    [Shot("map-release")]
    public static void Release(Studio studio)
    {
        var game = studio.Start(Saves.Mid);
        Scene.GetMapDialog(true)!.Show(Display(605), true);
        game.Wait(1).Click("right/next").Wait(1.5);
        studio.Snap("map-choose");
        game.Escape().Wait(1);
        Scene.GetMapDialog(true)!.ShowReleaseByDispId(StandType.TYPE_3, 603, true);
        game.Wait(2.1);
    }
}
