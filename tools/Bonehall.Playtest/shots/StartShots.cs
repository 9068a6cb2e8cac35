/*
 * Covers the scenes from launch to the museum, the game's answers to damaged or blocked saves, and
 * the device's own dialog and toast. The save scenes spoil the game's folder with real files: a
 * directory put where a file belongs makes reading or writing that file fail. When they do so
 * matters, either with the game closed or after WaitForDisk, so that no write is under way.
 * SaveInto holds the steps shared by the scenes that break the folder under a running game.
 */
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
        // Waits for the picture itself, as the time needed to reach it is not fixed.
        game.WaitUntil(() => game.Shows("loading_4"));
    }

    [Shot("load-failed")]
    public static void LoadFailed(Studio studio)
    {
        // The failure is wanted here, so it is announced beforehand; the directory made below
        // stands where the save file would be read.
        var game = studio.NewGame().ExpectError("Exception");
        Directory.CreateDirectory(Path.Combine(game.Folder, "save.dat"));
        game.Launch();
        // Falls back to the language already in use when the game names none.
        Localization.Use(game.Language ?? Localization.Language);
        game.Click("start").Wait(2);
    }

    [Shot("save-restored")]
    public static void SaveRestored(Studio studio)
    {
        var game = studio.Start(Saves.Mid);
        DataManager.Instance.Save();
        game.Quit();
        string save = Path.Combine(game.Folder, "save.dat");
        // Only save.dat is spoilt, with the game closed. Any save.dat.previous beside it is left
        // for the next start to find.
        File.Delete(save);
        Directory.CreateDirectory(save);
        game.Enter().Wait(3);
    }

    [Shot("save-began-anew")]
    public static void SaveBeganAnew(Studio studio)
    {
        var game = studio.Start(Saves.Mid);
        game.Quit();
        string save = Path.Combine(game.Folder, "save.dat");
        // After these steps no usable save is left: save.dat is gone, its previous copy is
        // deleted, and the temporary file holds text that can't be read as a save.
        File.Move(save, save + ".tmp");
        File.Delete(save + ".previous");
        File.WriteAllText(save + ".tmp", "rubble");
        game.Enter().Wait(3);
    }

    [Shot("save-lost")]
    public static void SaveLost(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(1);
        // The game saves on its own every few seconds: the obstacle goes in between two of its writes.
        Platform.Current.Preferences.WaitForDisk();
        // A directory with the temporary file's name makes the next write fail.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.Folder, "save.dat.tmp"));
        // Gives the game something new to save, so that Quit has a change to lose.
        DataManager.Instance.GoldAmount.Add(1);
        game.Quit();
        // Removed before the next start, so only the one write fails and the new session can save
        // again.
        obstacle.Delete();
        game.Enter().Wait(3);
    }

    [Shot("save-blocked")]
    public static void SaveBlocked(Studio studio)
    {
        SaveInto(studio, folder =>
        {
            string save = Path.Combine(folder, "save.dat");
            File.Delete(save);
            Directory.CreateDirectory(save);
        });
    }

    [Shot("save-gone")]
    public static void SaveGone(Studio studio)
    {
        SaveInto(studio, folder => Directory.Delete(folder, recursive: true));
    }

    /// <summary>A save of the mid game once the player's folder has been changed under it.</summary>
    private static void SaveInto(Studio studio, Action<string> change)
    {
        var game = studio.Start(Saves.Mid).Wait(1);
        Platform.Current.Preferences.WaitForDisk();
        change(game.Folder);
        // The change comes after the folder was altered, so this save has new data to write and
        // meets the obstacle.
        DataManager.Instance.GoldAmount.Add(1);
        DataManager.Instance.Save();
        // The write may still be running after Save returns. Its failure must have happened before
        // the last half second, in which the game can show it.
        Platform.Current.Preferences.WaitForDisk();
        game.Wait(0.5);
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
