namespace Bonehall.Tests;

public class OwnBackendTests
{
    /// <summary>
    /// The backend in the player's folder, as every computer has it by default. The folder is moved away or deleted under the
    /// running game and a second copy makes a folder of the old name: a backup and the check of its id are made where the
    /// first copy's folder now is, or fail where it is gone, and never touch the second copy's folder.
    /// </summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("deleted")]
    public void TheBackendInTheFolderOfARunningCopyGoesWithItsFolderAndNeverIntoASecondCopys(string fate)
    {
        using var game = new TestGame();
        game.Prepare(Saves.Early).Enter();
        game.Wait(1).Click("HUD/settings").Wait(0.5).Click("ConfigDialog/transfer").Wait(0.5);
        string folder = game.Folder, moved = folder + ".moved";
        // A save still being written would put its file into the folder while it goes.
        Platform.Current.Preferences.WaitForDisk();
        if (fate == "moved")
            Directory.Move(folder, moved);
        else
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "lock"), "0");

        game.Click("backup").Wait(1);
        while (game.Shows("Alert") && !game.AlertText().StartsWith(Utils.Localize("T_CLOUD_BACKUP_FAILED")))
            game.Click("Alert/ok").Wait(1);

        var data = DataManager.Instance.Game;
        Assert.Equal(["lock"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        if (fate == "moved")
        {
            string id = data.TransferId.Value;
            Assert.Matches("^[A-NP-Z1-9]{12}$", id);
            Assert.Single(Directory.GetFiles(Path.Combine(moved, "backend", "accounts"), "savedata.dat",
                SearchOption.AllDirectories));
            // Asked again, the id is found live where it was made, and shown again.
            game.Escape().Wait(1).Click("backup").Wait(1);
            Assert.Equal(id, data.TransferId.Value);
            Assert.Single(Directory.GetDirectories(Path.Combine(moved, "backend", "accounts")));
        }
        else
        {
            Assert.EndsWith(" (101)", game.AlertText());
            // The framework's own file cannot be written at the end either, as for any other write into the folder gone.
            game.Log.Expected.Add("has been deleted while the game ran");
            Assert.Equal("", data.TransferId.Value);
        }
        Assert.Equal(["lock"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        game.Quit();
    }
}
