/*
 * Opens the settings and what lies behind them, the review prompt, the achievements, the notices
 * and the photo mode. Most scenes begin with Settled, which starts the middle save and waits two
 * seconds, and then click through the HUD as a player would. Dialogs that depend on chance or on
 * the device are called up through the HUD's test methods instead. Links and Taken start the game
 * their own way, the first because its settings must be in place before the game is entered.
 */
namespace Bonehall.Playtest;

/// <summary>The settings and the dialogs behind them, the achievements and the photo mode.</summary>
public static class SettingsShots
{
    /// <summary>
    /// Looked up at each use, so it belongs to the game now running and is valid only after a
    /// start.
    /// </summary>
    private static GameUI Hud => GameReference.Instance.UI;

    [Shot("settings")]
    public static void Settings(Studio studio) => Settled(studio).Click("HUD/settings").Wait(1);

    [Shot("settings-links")]
    public static void Links(Studio studio)
    {
        var game = studio.NewGame();
        // Assigned before Prepare and Enter, so the game comes up with these addresses already
        // set.
        game.Settings = new()
        {
            SupportMailAndroid = "help@example.com",
            PrivacyPolicyUrl = "https://example.com",
            DeveloperLinkAndroid = "https://example.com",
        };
        game.Prepare(Saves.Early).Enter().Wait(2);
        // Set after the save was loaded, which could otherwise overwrite it, and before the click
        // that opens the settings.
        DataManager.Instance.Game.IsEEA = true;
        game.Click("HUD/settings").Wait(1);
    }

    [Shot("language")]
    public static void Language(Studio studio) =>
        Settled(studio).Click("HUD/settings").Wait(1).Click("ConfigDialog/language").Wait(1);

    [Shot("review")]
    public static void Review(Studio studio)
    {
        var game = Settled(studio);
        Hud.OnTestReview();
        game.Wait(1);
    }

    [Shot("review-rate")]
    public static void Rate(Studio studio)
    {
        var game = Settled(studio);
        Hud.OnTestReview();
        // The dialog has to be open already, which the test call above sees to; a null here would
        // throw.
        GameReference.Instance.GetReviewDialog(false)!.UpdateContents(2);
        game.Wait(1);
    }

    [Shot("achievements")]
    public static void Achievements(Studio studio) => Settled(studio).Click("tab/report").Wait(1);

    [Shot("banners")]
    public static void Banners(Studio studio)
    {
        var game = Settled(studio);
        Hud.Notification.Add(DataManager.Instance.Achievement.GetById(AchievementId.ID_1001));
        // Follows the achievement with no wait between, so the two notices come up together.
        Hud.ShowCloudSaveNotificationResult(isSuccess: false, isAnim: true);
        game.Wait(1);
    }

    [Shot("developer")]
    public static void Developer(Studio studio)
    {
        var game = Settled(studio);
        GameReference.Instance.DebugUI.Show(false);
        Hud.OnTestShowIDFA();
        game.Wait(1);
    }

    [Shot("photo")]
    public static void Photo(Studio studio) => Settled(studio).Click("HUD/photo").Wait(1.5);

    [Shot("photo-upstairs")]
    public static void Upstairs(Studio studio)
    {
        // Goes through ID_4 on the way to ID_5 before the photo mode opens.
        var game = Settled(studio).Visit(RoomId.ID_4).Visit(RoomId.ID_5).Click("HUD/photo").Wait(1.5);
        studio.Snap("photo-floor");
        game.Click("CaptureDialog/wide").Click("CaptureDialog/people").Wait(1);
    }

    /// <summary>Also leaves the picture that the game wrote, as photo-file.</summary>
    [Shot("photo-taken")]
    public static void Taken(Studio studio)
    {
        var game = studio.Start(Saves.Early).Wait(6).Click("HUD/photo").Wait(1.5);
        studio.Snap("photo-room");
        game.Click("capture").Wait(1.2);
        // The 1.2 seconds above give the game time to write the picture; if the file were missing,
        // the read would throw and the scene would fail.
        studio.Keep("photo-file", File.ReadAllBytes(Path.Combine(game.Folder, GameUI.ScreenshotFile)));
    }

    private static TestGame Settled(Studio studio) => studio.Start(Saves.Mid).Wait(2);
}
