/*
 * Exercises cloud backup and restore against the test platform's saved games, partly through the
 * dialog and partly through direct calls. The dialog tests start from an early save, enable cloud
 * saves and open the dialog before they click; each wait gives the callbacks time to finish before
 * the alert or the settings are read.
 */
namespace Bonehall.Tests;

public class CloudBackupTests
{
    private static GameData Settings => DataManager.Instance.Game;

    private static HashSet<string> Failing => ((TestSavedGames)Platform.Current.SavedGames).Failing;

    [Fact]
    public void TheSwitchBacksUpAndARestoreBringsThatSaveBack()
    {
        using var game = OpenDialog();
        Failing.Add("SilentSignIn");
        // No backup has been made yet, so a restore can only tell that none exists.
        Assert.Equal(Utils.Localize("T_CLOUD_NON_EXIST"), game.Click("last/restore").Wait(1.5).AlertText());

        DataManager.Instance.GoldAmount.Amount = 555;
        game.Click("Alert/ok").Wait(1).Click("automatic/switch").Wait(2);
        // Changes the live save after 555 was backed up, so that the 555 read after the restart
        // can only come from the backup.
        DataManager.Instance.GoldAmount.Amount = 1;
        game.Click("last/restore").Wait(1).Click("Alert/yes").Wait(1).Click("Alert/ok").Step();

        // A restore ends by asking the game to quit; the restored save is read at the next start.
        Assert.True(Runtime.QuitRequested);
        game.Restart();
        Assert.Equal(555, DataManager.Instance.GoldAmount.Amount);
    }

    [Fact]
    public void ABackupThatWasPlayedLongerIsKeptAndTheSwitchGoesOffAgain()
    {
        using var game = OpenDialog();
        // No save can have been played longer than long.MaxValue, so this backup must win over the
        // local one.
        Platform.Current.SavedGames.Commit(new(CloudCore.FILE_NAME, [], PlayedTime: long.MaxValue), _ => { });

        Assert.EndsWith("Longer play time has priority.", game.Click("automatic/switch").Wait(2).AlertText());
        Assert.Equal(
            (false, true, default), (Settings.IsCloudSave.Value, Settings.IsCloudSaveGuide.Value, Settings.CloudSaveDate.Value));
    }

    /// <summary>
    /// Two hours are 7200 seconds: at 7199 the check does nothing, at 7200 it backs up, and with
    /// cloud saves not enabled age makes no difference.
    /// </summary>
    [Theory]
    [InlineData(true, 7199, 0)]
    [InlineData(true, 7200, 1)]
    [InlineData(false, 7200, 0)]
    public void TheCheckBacksUpAfterTwoHoursWhereThereAreBackups(bool isEnabled, int age, int backups)
    {
        using var game = TestGame.Start(Saves.Early);
        (Settings.IsCloudSaveEnable, Settings.IsCloudSave.Value, Settings.CloudSaveDate.Value) =
            (isEnabled, true, Clock.UtcNow.AddSeconds(-age));
        CloudSaveDialog.CheckCloudSave();
        // The second check comes while the first backup has had no time to finish, and must not
        // start another.
        CloudSaveDialog.CheckCloudSave();
        Assert.Equal(backups, game.Wait(1).Logged("CloudManager: Save ("));
    }

    [Fact]
    public void DeletingTakesTheNamedGameAlone()
    {
        using var game = TestGame.Bare();
        var games = Platform.Current.SavedGames;
        games.SignIn(isSilent: true, _ => { });
        Array.ForEach(["a", "b"], name => games.Commit(new(name, []), _ => { }));
        List<string> seen = [];

        new AndroidCloudCore().DeleteData("b", isDeleted => seen.Add($"{isDeleted}"));
        // Titles and errors go into the same list, so a failed listing would show up in the
        // comparison too.
        games.List(left => seen.AddRange(left.Select(saved => saved.Title)), seen.Add);
        game.Step();

        Assert.Equal(["True", "a"], seen);
    }

    private static TestGame OpenDialog()
    {
        var game = TestGame.Start(Saves.Early);
        Settings.IsCloudSaveEnable = true;
        GameReference.Instance.GetCloudSaveDialog(true)!.Show(false);
        return game.Wait(1);
    }
}
