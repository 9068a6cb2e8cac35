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

    /// <summary>
    /// On a system that does not name the handles of a process, a folder that the game holds is reached by its name, and that
    /// is told once: the backend there makes an account, writes and reads its data, and takes and gives back its file.
    /// </summary>
    [Fact]
    public void WithoutTheNamesOfItsHandlesTheBackendInAHeldFolderWorksByItsNameAndSaysSoOnce()
    {
        using var game = TestGame.Bare();
        using var home = new TempFolder();
        using var hold = HeldFolders.WithoutHandleNames(home.Path);
        var backend = new TestBackend(home["backend"]);
        List<string> told = [];
        EntityKey? entity = null;
        string upload = "";
        Dictionary<string, string> urls = [];
        void Failed(BackendError error) => told.Add($"{error.Code}: {error.Message}");
        void Then(Action call)
        {
            call();
            backend.Settle();
            game.Step();
        }

        Then(() => backend.LoginWithCustomID("ABCDEFGHJKLM", true, result =>
        {
            entity = result.Entity;
            told.Add("made");
        }, Failed));
        Then(() => backend.UpdateUserData(new Dictionary<string, string> { ["Status"] = "1" }, null, () => told.Add("written"), Failed));
        Then(() => backend.GetUserData(data => told.Add($"Status {data["Status"].Value}"), Failed));
        Then(() => backend.InitiateFileUpload(entity!, "savedata.dat", url => upload = url, Failed));
        Then(() => backend.Put(upload, "a game"u8.ToArray(), () => told.Add("put"), told.Add));
        Then(() => backend.FinalizeFileUpload(entity!, "savedata.dat", () => told.Add("finished"), Failed));
        Then(() => backend.GetFiles(entity!, files => urls = files, Failed));
        Then(() => backend.Get(urls["savedata.dat"], bytes => told.Add(System.Text.Encoding.UTF8.GetString(bytes)), told.Add));

        Assert.Equal(["made", "written", "Status 1", "put", "finished", "a game"], told);
        Assert.Single(Directory.GetFiles(home["backend"], "savedata.dat", SearchOption.AllDirectories));
        Assert.Single(game.Log.Lines, line => line.Contains("reached by the folder's own name", StringComparison.Ordinal));
    }
}
