/*
 * Calls parts of the HUD directly to bring up states that would otherwise need play, then waits
 * just long enough for the picture.
 */
namespace Bonehall.Playtest;

/// <summary>The HUD in the states that the museum's own shots do not show.</summary>
public static class HudShots
{
    private static GameUI Hud => GameReference.Instance.UI;

    [Shot("hud-arrows")]
    public static void Arrows(Studio studio) => studio.Start(Saves.Mid).Wait(1).Click("HUD/room_up").Wait(2);

    [Shot("hud-purse")]
    public static void Purse(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(2);
        // The three calls come before one shared wait, so their effects appear together.
        Hud.MoneyGauge.RunExpand(false, true);
        Hud.ShowBusBtn(true);
        Hud.FadeinMoveFloor(false);
        game.Wait(0.5);
    }

    [Shot("hud-wipe")]
    public static void Wipe(Studio studio)
    {
        var game = studio.Start(Saves.Early).Wait(2);
        Hud.MoneyGauge.RunInfoUpdate();
        game.Wait(2);
        Hud.StairsCover.FadeIn(1);
        // The short wait catches the cover soon after its fade begins.
        game.Wait(0.2);
    }

    [Shot("hud-moved")]
    public static void Moved(Studio studio)
    {
        var game = studio.Start(Saves.Early);
        // The id is in the live record before the cover is called up.
        DataManager.Instance.Game.TransferId.Value = "K7PQ2M9XW4TB";
        Hud.FadeinCoverByRestore();
        game.Step();
    }
}
