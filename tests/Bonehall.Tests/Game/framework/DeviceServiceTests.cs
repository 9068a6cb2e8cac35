/*
 * Checks what the player is told by alerts and toasts, above all when a save fails, and which
 * links may open. The save tests put an obstacle in the way of the file, change a value, save, and
 * wait for the disk, as the outcome is known only then; a later step of the game brings up the
 * message. Log lines are checked beside the messages.
 */
namespace Bonehall.Tests;

public class DeviceServiceTests
{
    [Fact]
    public void AlertsQueueFreezeTheGameAndAnswerNoToEscape()
    {
        using var game = TestGame.Start();
        GameReference.Instance.Game.PauseAll();
        List<string> answers = [];
        OSManager.Instance.ShowDialog("", "a", "y", "n", result => answers.Add($"a {result}"));
        OSManager.Instance.ShowDialog("t", "b", "y", "n", result => answers.Add($"b {result}"));
        OSManager.Instance.ShowMessage("", "c", "ok", result => answers.Add($"c {result}"));
        long frame = Clock.Frame;

        // A step between the answers lets the next alert come up. Escape answers NO, and so does
        // the only button of a message, which is why c expects NO after a click on ok.
        game.Click("Alert/yes").Step().Escape().Step().Click("Alert/ok");
        Assert.Equal(frame, Clock.Frame);
        game.Step();
        Assert.Equal(["a YES", "b NO", "c NO"], answers);
        Assert.False(Runtime.Frozen || game.Shows("Alert"));
    }

    [Fact]
    public void ToastsShowOneAfterAnotherAlsoWhileTheGameIsPaused()
    {
        using var game = TestGame.Start();
        GameReference.Instance.Game.PauseAll();
        foreach (string text in new[] { "a", "b", "a" })
            OSManager.Instance.ShowToast(text);

        Assert.Equal("a", Assert.Single(game.FindAll("Toast")).GetBelow<Label>()!.Text);
        Assert.Equal("b", game.Wait(3).Find("Toast").GetBelow<Label>()!.Text);
        // The second a was asked for while the first was still pending, so it is dropped: after b
        // there is no third toast.
        Assert.False(game.Wait(3).Shows("Toast"));
    }

    [Theory]
    [ImmovableData("save.dat", "a folder that cannot be moved", "system_save_failed_blocked")]
    [InlineData("save.dat.tmp", "its folder deleted", "system_save_failed_gone")]
    [RootData("save.dat.tmp", "a full disk", "system_save_failed")]
    public void ASaveThatCannotBeWrittenIsShownWithItsReason(string name, string obstacle, string term)
    {
        // Declared before the game so that it is disposed after it, when the game no longer uses
        // the disk. In the other cases it is null.
        using var disk = obstacle == "a full disk" ? new SmallDisk(kilobytes: 1024) : null;
        using var game = new TestGame { Folder = disk?["Bonehall"]! }.Enter();
        DataManager.Instance.Save();
        // The first write must be over before the obstacle is set, or it could still put the file
        // back.
        Platform.Current.Preferences.WaitForDisk();
        string path = Path.Combine(game.Folder, name);
        File.Delete(path);
        if (disk != null)
            disk.Fill();
        else if (obstacle.Contains("deleted"))
            Directory.Delete(game.Folder, recursive: true);
        using var immovable = obstacle.Contains("cannot be moved") ? new ImmovableFolder(path) : null;
        DataManager.Instance.Game.SEVol.Value = 13;
        DataManager.Instance.Save();

        Assert.False(Platform.Current.Preferences.WaitForDisk());
        Assert.Equal(Utils.Localize(term), game.Wait(3).AlertText());
        Assert.Contains(game.Log.Lines, line => line.StartsWith("The save could not be written") && line.Contains(name));
    }

    /// <summary>One box for a run of failed saves, closed once; the rest are toasts until a save gets through again.</summary>
    [ImmovableFact]
    public void ASaveThatKeepsFailingIsToldOnceUntilOneSucceeds()
    {
        using var game = TestGame.Start().Wait(3);
        string save = Path.Combine(game.Folder, "save.dat");
        int volume = 0;
        bool SaveChange()
        {
            DataManager.Instance.Game.SEVol.Value = ++volume;
            DataManager.Instance.Save();
            bool isWritten = Platform.Current.Preferences.WaitForDisk();
            game.Step();
            return isWritten;
        }

        ImmovableFolder? obstacle = null;
        void Block()
        {
            File.Delete(save);
            obstacle = new ImmovableFolder(save);
        }

        Assert.True(SaveChange());
        Block();
        // Both failures fall before the alert is closed and yield one box; the third, after ok,
        // gives only a toast. That makes the 3 failed writes in the log.
        Assert.Equal((false, false), (SaveChange(), SaveChange()));
        Assert.Single(game.FindAll("Alert"));
        game.Click("Alert/ok").Step();
        Assert.False(SaveChange());
        Assert.Equal((false, true), (game.Shows("Alert"), game.Shows("Toast")));

        obstacle!.Dispose();
        Assert.True(SaveChange());
        // The log tells the run once, and its end.
        Assert.Equal(1, game.Logged("The save could not be written"));
        Assert.Contains("The save is written again, after 3 failed writes.", game.Log.Lines);
        // The success ended the run, so the next failure gets a box again.
        Block();
        Assert.False(SaveChange());
        Assert.Equal(Utils.Localize("system_save_failed_blocked"), game.AlertText());
        obstacle!.Dispose();
    }

    [Fact]
    public void OnlyWebAndMailLinksOpen()
    {
        using var game = TestGame.Bare();
        string[] good = ["https://example.org/a?b=c", "http://example.org/", "mailto:help@example.org?subject=a%20b"];
        foreach (string link in good.Concat(["", "/bin/sh", "file:///etc/passwd",
            "javascript:alert(1)", "--help", @"\\host\share"]))
            Links.Open(link);
        Assert.Equal(good, game.Opened);
    }
}
