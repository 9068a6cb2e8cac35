/*
 * Reaches the dialogs that hand out presents, refills and roulette prizes. Each scene starts a
 * game from a save preset, brings about the condition for its dialog, such as time away, spent
 * stamina or a changed flag, and then waits until the dialog can be seen. Where a dialog has a
 * stage before it, that is kept with Snap on the way.
 */
namespace Bonehall.Playtest;

/// <summary>The dialogs that give something away.</summary>
public static class RewardShots
{
    /// <summary>The welcome present has not been given yet.</summary>
    public static readonly SavePreset BeforePresent = () =>
    {
        // Mid has to run first, as the two values below change what it has filled in; Save then
        // writes the result.
        Saves.Mid();
        var game = DataManager.Instance.Game;
        (game.LoginDate.Value, game.IsVer1_4_0_First.Value) = (DateTime.MinValue, false);
        DataManager.Instance.Save();
    };

    [Shot("reward")]
    public static void Visitors(Studio studio)
    {
        // The 200 seconds pass while the game is minimised, so they count as time away and the
        // buttons appear after Restore.
        var game = studio.Start(Saves.Mid).Wait(1).Minimise().Wait(200).Restore().Wait(3);
        studio.Snap("reward-buttons");
        game.Click("HUD/visitors").Wait(1);
    }

    [Shot("reward-dig")]
    public static void Stamina(Studio studio)
    {
        studio.Start(Saves.Early).Wait(1).StartDig(1201).TireOut().Click("refill").Wait(1.15);
    }

    [Shot("reward-roulette")]
    public static void Spin(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(1);
        // Must be set before the tap below, so that the dialog opens with the flag on.
        DataManager.Instance.Game.IsUpgrade.Value = true;
        GameReference.Instance.UI.OnTapRoulette();
        game.Wait(1);
    }

    [Shot("roulette")]
    public static void Roulette(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(1).OpenRoulette().Wait(0.6);
        studio.Snap("roulette-spinning");
        game.Click("RouletteDialog/stop").Wait(3.35);
    }

    [Shot("present")]
    public static void Present(Studio studio)
    {
        var game = studio.Start(BeforePresent).Wait(2);
        studio.Snap("present-waiting");
        game.Click("PresentDialog/close").Wait(0.5);
    }

    [Shot("present-update")]
    public static void UpdatePresent(Studio studio)
    {
        var game = studio.Start(Saves.Mid);
        // The flags are changed in a game that has already started, so it takes the Restart below
        // for a start to meet them.
        var record = DataManager.Instance.Game;
        (record.IsUpgrade.Value, record.IsVer1_2_0.Value) = (true, false);
        game.Restart().Wait(2);
    }

    [Shot("pause")]
    public static void Pause(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(1);
        // Moves the clock ten minutes in one jump; the game itself is played only for the 63.3
        // seconds that follow.
        game.Clock.Now += TimeSpan.FromMinutes(10);
        game.Wait(63.3);
    }
}
