namespace Bonehall.Tests;

/// <summary>A backup leaves one live id for a game, and a note of a transfer that cannot be read is kept and told.</summary>
public sealed class BackupSafetyTests : IDisposable
{
    private readonly TempFolder _shared = new();

    private static GameData Settings => DataManager.Instance.Game;

    private static TestBackend Backend => (TestBackend)Platform.Current.Backend;

    private string[] Accounts => Directory.Exists(AccountsFolder) ? Directory.GetDirectories(AccountsFolder) : [];

    private string AccountsFolder => Path.Combine(_shared.Path, "accounts");

    public void Dispose() => _shared.Dispose();

    [Theory]
    [InlineData("a login that fails")]
    [InlineData("a read that fails")]
    [InlineData("a read that never answers")]
    public void ABackupWhoseEarlierIdCannotBeCheckedFailsAndUploadsNothing(string trouble)
    {
        using var game = InTransferDialog(new TestGame { Settings = new() { BackendFolder = _shared.Path } });
        string id = BackUp(game);
        var date = Settings.TransferDate.Value;
        game.Escape().Wait(1);
        if (trouble == "a read that never answers")
            Backend.Hanging.Add("GetUserData");
        else
            Backend.Failing.Add(trouble == "a login that fails" ? "LoginWithCustomID" : "GetUserData");

        game.Click("backup").Wait(trouble == "a read that never answers" ? FolderService.AnswerLimit + 1 : 1);
        Assert.Equal(
            $"{Utils.Localize("T_CLOUD_BACKUP_FAILED")} (104)\n\n{Utils.Localize("T_CLOUD_BACKUP_EARLIER_UNKNOWN")}",
            game.AlertText());
        Assert.False(game.Shows("DataTransferIdDialog"));
        Assert.Equal((id, date), (Settings.TransferId.Value, Settings.TransferDate.Value));
        Assert.Single(Accounts);

        // Once the backend answers, the earlier id is shown again, still the only one.
        Backend.Failing.Clear();
        if (trouble == "a read that never answers")
        {
            Backend.Release();
            game.WaitUntil(() => game.Log.Lines.Any(line => line.Contains("answered after its time had run out")));
        }
        BackUp(game.Click("Alert/ok").Wait(1));
        Assert.Equal(id, string.Concat(game.FindAll("cell").Select(cell => cell.Get<IdInputPart>()!.Text)));
        Assert.Single(Accounts);
    }

    /// <summary>
    /// The backend keeps the new id; this computer's save does not, so it would never lock once the id is restored elsewhere.
    /// </summary>
    [RootFact]
    public void ABackupWhoseIdCannotBeSavedFailsShowsNoIdAndTakesItsAccountDown()
    {
        using var disk = new SmallDisk(kilobytes: 2048);
        using var game = InTransferDialog(new TestGame
        {
            Folder = disk["Bonehall"],
            Settings = new() { BackendFolder = _shared.Path },
        }.ExpectError("Exception"));
        Platform.Current.Preferences.WaitForDisk();
        disk.Fill();

        game.Click("backup").Wait(1);
        List<string> told = [];
        for (int boxes = 0; boxes < 4 && game.Shows("Alert"); boxes++)
        {
            told.Add(game.AlertText());
            game.Click("Alert/ok").Wait(0.5);
        }
        Assert.Contains(
            $"{Utils.Localize("T_CLOUD_BACKUP_FAILED")} (105)\n\n{Utils.Localize("T_CLOUD_BACKUP_NOT_SAVED")}", told);
        Assert.False(game.Shows("DataTransferIdDialog"));
        Assert.Equal("", Settings.TransferId.Value);
        Assert.Empty(Accounts);

        File.Delete(disk["filler"]);
        game.Kill().Enter().Wait(0.5);
        Assert.Equal(("", false), (Settings.TransferId.Value, File.Exists(Path.Combine(game.Folder, "backup.pending"))));
        Assert.Empty(Accounts);
    }

    /// <summary>
    /// The share answers the making of a backup's account only after the game has given up on it (101), and makes it then.
    /// Nobody was shown its id: a later start removes it, also when another backup went through in the same run, but leaves
    /// an account under that id that holds data, which would be another backup's that had the same id. So it does with one
    /// whose late making was cut off before its first write, as a quit while the share answers slowly leaves it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AnAccountMadeAfterItsBackupGaveUpIsRemovedByTheNextStartUnlessItHoldsAnothersData(bool isAnothers,
        bool isCutOff)
    {
        using var game = InTransferDialog(new TestGame { Settings = new() { BackendFolder = _shared.Path } });
        Backend.Hanging.Add("LoginWithCustomID");
        Assert.EndsWith(" (101)", game.Click("backup").Wait(FolderService.AnswerLimit + 1).AlertText());
        Backend.Release();
        game.WaitUntil(() => game.Log.Lines.Any(line => line.Contains("answered after its time had run out")));
        string late = Assert.Single(Accounts);
        if (isAnothers)
            AtomicFile.Write(Path.Combine(late, "user.json"), """{"Status":"1","OS":"0"}"""u8);
        foreach (string file in isCutOff ? Directory.GetFiles(late, "user.json*") : [])
            File.Delete(file);
        if (isCutOff)
            File.WriteAllText(Path.Combine(late, "user.json.tmp"), ShareLock.NewToken());

        // Another backup of the same run goes through, and its id is the one that stands.
        string id = BackUp(game.Click("Alert/ok").Wait(1));
        Assert.Equal(2, Accounts.Length);
        game.Kill().Enter().Wait(1);

        Assert.Equal(isAnothers ? 2 : 1, Accounts.Length);
        Assert.Equal(isAnothers, Accounts.Contains(late));
        Assert.False(File.Exists(Path.Combine(game.Folder, "backup.pending")));
        Assert.Equal(id, Settings.TransferId.Value);
    }

    /// <summary>
    /// A shared folder with no room left, or room for the lock alone: the account that the backup began there is no one's.
    /// </summary>
    [Theory]
    [RootData(0)]
    [RootData(4096)]
    public void ABackupIntoAFullSharedFolderFailsAndLeavesNothingThere(int leaving)
    {
        using var disk = new SmallDisk(kilobytes: 1024);
        string shared = Directory.CreateDirectory(disk["shared"]).FullName;
        using var game = InTransferDialog(new TestGame { Settings = new() { BackendFolder = shared } });
        disk.Fill(leaving);

        Assert.EndsWith(" (101)", game.Click("backup").Wait(1).AlertText());
        string accounts = Path.Combine(shared, "accounts");
        Assert.Empty(Directory.Exists(accounts) ? Directory.GetFileSystemEntries(accounts) : []);
        Assert.Equal("", Settings.TransferId.Value);

        // With room again, the next backup is made whole.
        File.Delete(disk["filler"]);
        string id = BackUp(game.Click("Alert/ok").Wait(1));
        Assert.Matches("^[A-NP-Z1-9]{12}$", id);
        Assert.Single(Directory.GetDirectories(accounts));
    }

    public static TheoryData<string, string> Damages => Obstacles.Cases(
        ["restore.pending", "backup.pending"], "junk", "zeros", "link", "folder", "pipe", "too large");

    [Theory]
    [MemberData(nameof(Damages))]
    public void ANoteThatCannotBeReadIsKeptBesideTheSaveAndTheMuseumTellsIt(string note, string damage)
    {
        using var outside = new TempFolder();
        string outsideFile = Path.Combine(outside.Path, "other.txt");
        File.WriteAllText(outsideFile, "someone else's");
        using var game = new TestGame { Settings = new() { BackendFolder = _shared.Path } }.Prepare(Saves.Early);
        string path = Path.Combine(game.Folder, note), kept = path + ".damaged";
        byte[] junk = [.. "{\"Id\":\"x"u8, 0xFF, 0x00, .. "\"Tok"u8];
        switch (damage)
        {
            case "junk":
                File.WriteAllBytes(path, junk);
                break;
            case "zeros":
                File.WriteAllBytes(path, new byte[4096]);
                break;
            case "too large":
                TooLarge(path);
                break;
            default:
                Obstacles.Place(path, damage == "pipe" ? "pipe" : damage, outsideFile);
                break;
        }

        game.Enter().Wait(2);
        Assert.Equal(Utils.Localize(note == "restore.pending" ? "T_CLOUD_RESTORE_NOTE_DAMAGED" : "T_CLOUD_BACKUP_NOTE_DAMAGED"),
            game.AlertText());
        Assert.Equal(PathKind.Nothing, PlainFile.KindOf(path));
        Assert.Equal(damage switch
        {
            "link" => PathKind.Link,
            "folder" => PathKind.Folder,
            "pipe" => PathKind.Other,
            _ => PathKind.File,
        }, PlainFile.KindOf(kept));
        if (damage == "junk")
            Assert.Equal(junk, File.ReadAllBytes(kept));
        if (damage == "too large")
            Assert.Equal(TransferNote.SizeLimit + 1, new FileInfo(kept).Length);
        Assert.Equal("someone else's", File.ReadAllText(outsideFile));

        // Told once: the next start finds nothing to tell. A second damaged note takes the next name, and however large it
        // is, it pushes out no copy before it, which may be all that is left of a game.
        game.Click("Alert/ok").Step().Restart().Wait(2);
        Assert.False(game.Shows("Alert"));
        TooLarge(path);
        game.Restart().Wait(2);
        Assert.True(game.Shows("Alert"));
        Assert.Equal(TransferNote.SizeLimit + 1, new FileInfo(path + ".damaged.2").Length);
        Assert.NotEqual(PathKind.Nothing, PlainFile.KindOf(kept));

        static void TooLarge(string path)
        {
            using var file = File.Create(path);
            file.SetLength(TransferNote.SizeLimit + 1);
        }
    }

    private static string BackUp(TestGame game)
    {
        game.Click("backup").Wait(1);
        return Settings.TransferId.Value;
    }

    private static TestGame InTransferDialog(TestGame game)
    {
        game.Prepare(Saves.Early).Enter();
        return game.Wait(1).Click("HUD/settings").Wait(0.5).Click("ConfigDialog/transfer").Wait(0.5);
    }
}
