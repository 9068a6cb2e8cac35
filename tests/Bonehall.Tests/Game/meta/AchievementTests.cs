/*
 * Plays the achievement banner and the report dialog in a running game. Each test starts from a
 * preset save and lifts scores through the game's own data or uses the progress the save holds,
 * then compares what is drawn, heard and paid. The two properties read the DataManager singleton
 * afresh at each use, so a balance needed for comparison must be copied before the click that
 * changes it.
 */
namespace Bonehall.Tests;

public class AchievementTests
{
    private static AchievementControlData Achievements => DataManager.Instance.Achievement;

    private static (long Gold, long Gems) Purse =>
        (DataManager.Instance.GoldAmount.Amount, DataManager.Instance.GemAmount.Amount);

    [Fact]
    public void LevelsReachedTogetherAreAnnouncedOneAfterAnother()
    {
        using var game = TestGame.Start(Saves.Early).Wait(6);
        // Sounds from the start are dropped so that the final count of two covers these
        // announcements alone.
        game.Heard.Clear();
        AchievementData[] reached = [Achievements.GetById(AchievementId.ID_2101), Achievements.GetById(AchievementId.ID_2102)];
        foreach (var dt in reached)
            dt.SetScore(dt.Master.Master.LevelList[0].Score);

        // Each pass lasts NotificationDuration in all: half a second until the text is read, then
        // the rest. The second banner must therefore follow when the first one's time is up.
        foreach (var dt in reached)
        {
            Assert.Equal(dt.GetNotificationString(), game.Wait(0.5).Find("banner/comment").Get<WorldText>()!.Text);
            game.Wait(AchievementNotification.NotificationDuration - 0.5);
        }
        Assert.False(game.Wait(1).Shows("achievement_banner/banner"));
        Assert.Equal(2, game.Heard.Count(sound => sound == nameof(SoundType.Notification)));
    }

    [Fact]
    public void EveryAnnouncementFitsTheBannerInEveryLanguage()
    {
        using var game = TestGame.Start(Saves.Early).Wait(2);
        var banner = GameReference.Instance.UI.Notification;
        banner.Fadein(false);
        var text = game.Find("banner/comment").Get<WorldText>()!;
        // The query is deferred and runs again for each language; the loop changes Level and Score
        // but not the LevelList it walks.
        var levels = Achievements.List.SelectMany(dt => dt.Master.Master.LevelList.Select(level => (dt, level)));
        foreach (string language in Localization.Languages)
        {
            Localization.Use(language);
            foreach (var (dt, level) in levels)
            {
                (dt.Level.Value, dt.Score.Value) = (level.Level, level.Score);
                banner.UpdateView(dt);
                Assert.True(text.Size.X <= 126, $"{language}: {text.Text}");
            }
        }
    }

    [Fact]
    public void ARowPaysItsLevelOnceAndCountsOnTowardsTheNext()
    {
        using var game = TestGame.Start(Saves.Early).Wait(2);
        var digs = Achievements.GetById(AchievementId.ID_1002);
        var (first, second) = (digs.Master.Master.LevelList[0], digs.Master.Master.LevelList[1]);
        // One more than the level needs, so the surplus must still show in the row once the level
        // is paid.
        digs.SetScore(first.Score + 1);
        var before = Purse;

        game.Click("tab/report").Wait(1);
        Assert.False(game.Shows("row2102"));
        // Two clicks at once and a third half a second later may add the reward to the purse just
        // once.
        game.Click("row1002/receive").Click("row1002/receive").Wait(0.5).Click("row1002/receive").Wait(2);

        Assert.Equal((before.Gold + first.RewardGold, before.Gems + first.RewardGem), Purse);
        Assert.Equal($"{first.Score + 1}<weak>/{second.Score}</weak>", game.Find("row1002/score").Get<ScoreText>()!.Text);
    }

    [Fact]
    public void ReceivingAllPaysTheTotalsShownEvenIfTheGameIsClosedAtOnce()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(2).Click("tab/report").Wait(1);
        // The promised total is read before the click, because the label is empty two steps later.
        long gems = Purse.Gems + int.Parse(game.Find("gem_total").Get<ScoreText>()!.Text);

        game.Click("receive_all").Click("receive_all").Step(2);
        Assert.Equal("", game.Find("gem_total").Get<ScoreText>()!.Text);

        // The restart comes two steps after the click, so the payment has to be stored by then and
        // cannot wait for a later moment.
        game.Restart();
        Assert.Equal(gems, Purse.Gems);
        var fossils = Achievements.GetById(AchievementId.ID_1001);
        Assert.Equal(fossils.Level.Value, fossils.ReceivedLevel.Value);
    }
}
