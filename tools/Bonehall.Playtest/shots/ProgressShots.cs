/*
 * Shows the level-up and item screens, each reached by the clicks and drags of a player from a
 * prepared save. Open starts the game and goes to a tab of the museum, while OpenInDig reaches the
 * item dialog from inside a dig. Both wait for the screen to settle and return the game, so a
 * scene can chain its own steps after them. Scenes that need a certain amount of gold or light
 * time write it into DataManager once the screen is open.
 */
namespace Bonehall.Playtest;

/// <summary>The level-ups and the items.</summary>
public static class ProgressShots
{
    [Shot("status")]
    public static void Status(Studio studio) => Open(studio, Saves.Mid, "status");

    [Shot("status-early")]
    public static void StatusEarly(Studio studio) => Open(studio, Saves.Early, "status");

    [Shot("status-tools")]
    public static void StatusTools(Studio studio) =>
        Open(studio, Saves.Full, "status").Drag(new(-20, -60), new(-20, 110)).Wait(2);

    [Shot("status-offers")]
    public static void StatusOffers(Studio studio)
    {
        var game = Open(studio, Saves.Mid, "status");
        // Spends everything but 500: with 2300 in hand it uses 1800. This happens with the tab
        // already open, so the offers shown have to follow the change.
        DataManager.Instance.GoldAmount.Use(DataManager.Instance.GoldAmount.Amount - 500);
        game.Click("tool_shop/levelup").Wait(1).Drag(new(-20, -20), new(-20, 30), steps: 60).Wait(2);
    }

    [Shot("cleaners")]
    public static void Cleaners(Studio studio) => Open(studio, Saves.Mid, "status").Click("tabs/cleaners").Wait(1);

    [Shot("cleaners-offers")]
    public static void CleanerOffers(Studio studio)
    {
        // There is no wait after the click, so the gold drops just after the tab is chosen and the
        // two seconds below cover both changes.
        var game = Open(studio, Saves.Mid, "status").Click("tabs/cleaners");
        DataManager.Instance.GoldAmount.Use(DataManager.Instance.GoldAmount.Amount - 500);
        game.Wait(2);
    }

    [Shot("item-shop")]
    public static void Shop(Studio studio) => Open(studio, Saves.Mid, "items");

    [Shot("item-shop-dig")]
    public static void ShopInDig(Studio studio) => OpenInDig(studio);

    [Shot("item-detail")]
    public static void Detail(Studio studio) => Open(studio, Saves.Mid, "items").Click("item_102/detail").Wait(1);

    [Shot("item-oil")]
    public static void Oil(Studio studio) => OpenInDig(studio).Click("item_202/detail").Wait(1);

    [Shot("item-radar")]
    public static void Radar(Studio studio) => OpenInDig(studio).Click("item_203/detail").Wait(0.9);

    /// <summary>
    /// The list is dragged by 80 units and given a second before the click, because the click needs
    /// the crate's entry in its final place.
    /// </summary>
    [Shot("item-crate")]
    public static void Crate(Studio studio) =>
        OpenInDig(studio).Drag(new(-30, -40), new(-30, 40)).Wait(1).Click("item_204/detail").Wait(1);

    [Shot("item-use")]
    public static void Use(Studio studio) => Open(studio, Saves.Mid, "items").Click("item_101/use").Wait(1.1);

    [Shot("item-running")]
    public static void Running(Studio studio)
    {
        var game = Open(studio, Saves.Mid, "items");
        // Sets 125 seconds, or 2:05, before the item is used, so the use meets a light that is
        // already running.
        DataManager.Instance.Player.LightSecLeft.Value = 125;
        game.Click("item_101/use").Wait(6.5);
    }

    private static TestGame Open(Studio studio, SavePreset save, string tab) =>
        studio.Start(save).Wait(2).Click($"tab/{tab}").Wait(1);

    private static TestGame OpenInDig(Studio studio)
    {
        // The dig has to be started first, since the next line asks the dig's own dialog to show
        // the items.
        var game = studio.Start(Saves.Mid).Wait(2).StartDig((int)FossilId.ID_1201);
        Digging.Dialog.OnShowItem();
        return game.Wait(1);
    }
}
