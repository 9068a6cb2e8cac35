/*
 * Plays the settings dialog, and what can be reached from it, through clicks and drags on a
 * running game, then checks the dialogs, opened links and stored values. Six of the tests go
 * through Open, which prepares a save, enters the game and leaves the dialog on screen. The other
 * three start straight from a preset and call the debug panel or the HUD through GameReference.
 * Results are read from static game state as well as from the test game, so the game has to stay
 * open until the last assertion.
 */
namespace Bonehall.Tests;

public class SettingsTests
{
    [Fact]
    public void VolumesAndSwitchesChangeAtOnceAndSurviveARestart()
    {
        using var game = Open(new());
        foreach (var (name, distance) in new[] { ("music", 60), ("sound", 25) })
        {
            // The expected volumes fit a knob that starts at 1 and loses 0.01 per unit dragged to
            // the left: 60 units leave 0.4 and 25 leave 0.75.
            var knob = game.PointOf($"ConfigDialog/{name}");
            game.Drag(knob, knob - new Vector2(distance, 0));
        }
        game.Click("ConfigDialog/vibration");
        Assert.Equal((0.4f, 0.75f), (Audio.MusicVolume, Audio.SoundVolume));
        Assert.Contains(nameof(SoundType.VolumeUpdate), game.Heard);

        game.Restart().Wait(1);
        Assert.Equal((0.4f, 0.75f, false), (Audio.MusicVolume, Audio.SoundVolume, DataManager.Instance.Game.IsVibration.Value));
    }

    [Fact]
    public void TheLanguageRowNamesTheChoiceAndTheTransferOpens()
    {
        using var game = Open(new()).Click("ConfigDialog/language").Wait(0.5).Click("LanguageDialog/fr").Escape().Wait(0.5);
        Assert.Equal("Français", game.Find("ConfigDialog/language").GetBelow<Label>()!.Text);

        game.Click("ConfigDialog/transfer").Wait(0.5);
        Assert.IsType<GameDataTransferDialog>(GameDialog.BackBtnList[^1]);
    }

    [Fact]
    public void OnlyLinksWithAnAddressAreShownAndTheMailAsksFirst()
    {
        // Only the mail address is set, so the five other link buttons must stay hidden.
        using var game = Open(new() { SupportMailAndroid = "help@example.com" });
        Assert.DoesNotContain(["apps", "policy", "consent", "community", "cloud"], name => game.Shows($"ConfigDialog/{name}"));
        // The subject and body are localized, so the language is fixed before the mail text is
        // compared.
        Localization.Use("en");

        game.Click("ConfigDialog/mail").Click("Alert/no").Step(2);
        Assert.Empty(game.Opened);
        game.Click("ConfigDialog/mail").Click("Alert/yes").Step(2);
        Assert.StartsWith("mailto:help@example.com?subject=A%20question%20about%20Bonehall&body=Please%20",
            Assert.Single(game.Opened));
    }

    /// <summary>
    /// A wrong tap drops the progress and is not itself taken as a new start. With code 011, taps
    /// 1011 lose the first 1 and then match. Taps 0011 fail: the second 0 breaks the run, and the
    /// remaining 11 does not begin with 0. An empty code matches nothing.
    /// </summary>
    [Theory]
    [InlineData("011", "1011", true)]
    [InlineData("011", "0011", false)]
    [InlineData("", "01", false)]
    public void TheDeveloperPanelOpensOnlyToItsCode(string code, string taps, bool opens)
    {
        using var game = Open(new() { DebugTapCode = code });
        foreach (char tap in taps)
            game.Click($"corner{tap}");
        Assert.Equal(opens, game.Shows("DebugUI"));
    }

    [Fact]
    public void TheDeveloperPanelLeavesAFossilOnePartShort()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1);
        var museum = DataManager.Instance.Museum.Current;
        // The click names no stand, so the selection must be made before it. The stand needs a
        // fossil, as the assertion reads its parts.
        museum.SelectedDisplay = museum.GetDisplay(603);
        GameReference.Instance.DebugUI.Show(false);
        game.Click("DebugUI/Parts");
        Assert.Single(museum.SelectedDisplay!.Own!.Target.PartList, part => !part.IsOwn);
    }

    [Fact]
    public void TheDeveloperPanelBuildsAllStandsOfTheRoom()
    {
        using var game = TestGame.Start(Saves.Early).Wait(1);
        GameReference.Instance.DebugUI.Show(false);
        game.Click("DebugUI/Stands").Wait(8);
        Assert.True(game.Museum.Current.Data!.IsComplete);
    }

    [Theory]
    [InlineData("https://store.example.com", "rate_page/rate", 1)]
    [InlineData("", "thanks_page/close", 0)]
    public void TheReviewIsAskedForOnceAndLeadsToTheStoreIfThereIsOne(string store, string lastButton, int links)
    {
        using var game = Open(new() { StoreUrl = store }, Saves.Mid);
        DataManager.Instance.Game.IsRated.Value = false;
        game.Escape().Wait(1).Click("question_page/yes").Wait(1).Click(lastButton).Wait(1);
        Assert.Equal(links, game.Opened.Count);

        // The same way out of the settings is taken again. An empty list of open dialogs shows
        // that no second review came up.
        game.Click("HUD/settings").Wait(0.5).Escape().Wait(1);
        Assert.Empty(GameDialog.BackBtnList);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheFourthCompletionBringsTheReview(int completed, bool isAsked)
    {
        // Fills just the first stands of the first room, so the two cases lie on either side of
        // the threshold of four.
        using var game = Open(new(), () =>
            SaveBuilder.Write(save =>
                save.MakeStands(lastRoomId: 1).Take(completed).ToList().ForEach(stand => save.Fill(stand))));
        DataManager.Instance.Game.IsRated.Value = false;
        Assert.Equal(isAsked, game.Escape().Wait(1).Shows("ReviewDialog"));
    }

    [Fact]
    public void TheBackupBannerStaysWhileSavingAndOffersARetryAfterAFailure()
    {
        using var game = TestGame.Start(Saves.Early).Wait(1);
        var hud = GameReference.Instance.UI;
        // The success message comes first so that its own timeout is still running when saving
        // starts. Four seconds later the banner must still be there, which fails if the old
        // timeout hides it.
        hud.ShowCloudSaveNotificationResult(isSuccess: true, isAnim: true);
        game.Wait(1);
        hud.ShowCloudSaveNotificationSaving(true);
        Assert.EndsWith(".", game.Wait(4).Find("cloud_save_group").GetBelow<Label>()!.Text);
        Assert.False(game.CanClick("retry"));

        hud.ShowCloudSaveNotificationResult(isSuccess: false, isAnim: true);
        // The failure banner must last at least 2.8 seconds, to leave time for the retry, and be
        // gone by 3.6.
        Assert.True(game.Wait(2.8).CanClick("retry"));
        Assert.False(game.Wait(0.8).Shows("cloud_save_group"));
    }

    private static TestGame Open(GameSettings settings, SavePreset? save = null) =>
        new TestGame { Settings = settings }.Prepare(save ?? Saves.Early).Enter().Wait(1).Click("HUD/settings").Wait(0.5);
}
