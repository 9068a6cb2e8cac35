namespace Bonehall.Tests;

public class StartTests
{
    [Fact]
    public void AClickAnywhereLeadsThroughTheFiveLoadingTextsToTheGame()
    {
        using var game = new TestGame().Launch().Wait(2);
        Assert.Equal(BootStart.SceneName, Scenes.Current);

        game.ClickAt(new(100, 200));
        double clicked = Clock.RealTime;
        List<string> texts = [];
        while (Scenes.Current != GameScene.Name && Clock.RealTime < 10)
            texts.AddRange(game.Step().FindAll($"{LoadControl.SceneName}/status")
                .Select(status => status.GetBelow<Label>()!.Text));

        Assert.Equal(GameScene.Name, Scenes.Current);
        Assert.Equal(["LOADING", "LOADING...DATA", "LOADING...ADS", "LOADING...SOUNDS", "LOADING...MUSEUM"], texts.Distinct());

        // What the bench takes off the start as waited by design is what the sequence waits, give or take a step for each wait.
        Assert.InRange(Clock.RealTime - clicked, LoadControl.FixedWaits.TotalSeconds, LoadControl.FixedWaits.TotalSeconds + 8 * Clock.Step);
    }

    /// <summary>The readers built ahead on another thread are those the game then reads its content with.</summary>
    [Fact]
    public async Task TheContentReadersBuiltAheadReadTheContent()
    {
        await GameApp.Prepare();
        using var game = TestGame.Start(Saves.Full);
        Assert.NotEmpty(MapLayout.Pages);
        Assert.NotEmpty(FossilLayout.Load(1201).Parts);
    }

    [Fact]
    public void TheLogoAndTheNoticeFitInEveryLanguage()
    {
        using var game = new TestGame().Launch();
        Assert.All(Localization.Languages, language =>
        {
            Localization.Use(language);
            Assert.Empty(game.Find(BootStart.SceneName).GetAllBelow<Label>()
                .Where(label => label.Overflows).Select(label => label.Text));
        });
    }

    [Fact]
    public void ADamagedSaveStaysOnTheFailureAndIsNotOverwritten()
    {
        using var game = new TestGame().ExpectError("Exception");
        string save = Path.Combine(Directory.CreateDirectory(game.Folder).FullName, "save.dat");
        File.WriteAllText(save, "rubble");

        game.Launch().Click("start").Wait(5);
        Assert.Equal("LOAD FAILED...DATA", game.Find("status").GetBelow<Label>()!.Text);
        game.Quit();
        Assert.Equal("rubble", File.ReadAllText(save));
    }

    [Theory]
    [InlineData("a folder in place of save.dat", "save.dat")]
    [InlineData("only a folder in place of save.dat.previous", "save.dat.previous")]
    [InlineData("other keys in the settings", "SavePassword and SaveSalt")]
    public void ASaveThatCannotBeReadFailsTheLoadSaysWhereToLookAndWritesNothing(string state, string named)
    {
        using var game = new TestGame().Prepare(Saves.Mid).ExpectError("Exception");
        string save = Path.Combine(game.Folder, "save.dat");
        if (state.Contains("folder"))
        {
            File.Delete(save);
            Directory.CreateDirectory(Path.Combine(game.Folder, named));
        }
        else
        {
            game.Settings = new() { SavePassword = "another" };
        }
        var before = Contents(game.Folder);

        // The title's pause saves what it has before the load has looked at the save.
        game.Launch().Minimise().Restore().Click("start").Wait(5);
        Assert.Equal(LoadControl.SceneName, Scenes.Current);
        Assert.Equal("LOAD FAILED...DATA", game.Find("status").GetBelow<Label>()!.Text);
        Assert.Equal(string.Format(Utils.Localize("system_load_failed_where"), game.Folder, "bonehall.log"),
            game.Find("help").GetBelow<Label>()!.Text);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Exception:") && line.Contains(named));
        game.Quit();
        Assert.Equal(string.Join("\n", before), string.Join("\n", Contents(game.Folder)));

        if (state.Contains("keys"))
        {
            game.Settings = new();
            game.Enter();
            Assert.Equal(25, DataManager.Instance.Player.Level.Value);
        }
    }

    [Theory]
    [InlineData("a folder in place of save.dat")]
    [InlineData("a value that does not decrypt")]
    public void ADamagedSaveGivesWayToTheCopyBeforeItAndThePlayerIsToldOnce(string damage)
    {
        using var game = TestGame.Start(Saves.Mid);
        string save = Path.Combine(game.Folder, "save.dat");
        DataManager.Instance.GoldAmount.Add(1000);
        DataManager.Instance.Save();
        Platform.Current.Preferences.WaitForDisk();
        (long gold, byte[] earlier) = (DataManager.Instance.GoldAmount.Amount, File.ReadAllBytes(save));
        DataManager.Instance.GoldAmount.Add(1000);
        DataManager.Instance.Save();
        string level = EncPlayerPrefs.Enc.EncryptString("player_1_Level");
        game.Quit();
        if (damage.Contains("folder"))
        {
            File.Delete(save);
            Directory.CreateDirectory(save);
        }
        else
        {
            using var store = new PreferenceStore(save);
            store.SetString(level, "AAAA");
            store.Flush();
        }
        File.WriteAllBytes(save + ".previous", earlier);

        game.Enter();
        Assert.Equal(gold, DataManager.Instance.GoldAmount.Amount);
        Assert.Equal(Utils.Localize("system_save_restored"), game.Find("Toast").GetBelow<Label>()!.Text);
        Assert.True(Path.Exists(save + ".damaged"));
        Assert.False(game.Restart().Shows("Toast"));
        Assert.Equal(gold, DataManager.Instance.GoldAmount.Amount);
    }

    [Fact]
    public void ALockedSaveStaysPausedWhileTheBackendGivesNoAnswer()
    {
        using var game = StartLocked("ABCDEFGHJKLM").Wait(1);
        Assert.Equal((0, true), (Clock.Scale, DataManager.Instance.Game.IsTransferRestored.Value));
        Assert.Contains(game.Find(GameScene.Name).GetAllBelow<Label>(), label => label.Text.Contains("JKLM"));
        Assert.Equal("ABCDEFGHJKLM", DataManager.Instance.Game.TransferId.Value);
    }

    [Fact]
    public void AnUnusableIdLiftsTheLockAndDismissingTheMessageQuits()
    {
        using var game = StartLocked("SHORT");
        game.Escape().Step();
        Assert.True(Runtime.QuitRequested);

        game.Kill().Enter();
        Assert.Equal((1, ""), (Clock.Scale, DataManager.Instance.Game.TransferId.Value));
    }

    /// <summary>Every file and folder below the folder, with the bytes of the files.</summary>
    private static Dictionary<string, string> Contents(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).ToDictionary(
            entry => Path.GetRelativePath(folder, entry),
            entry => File.Exists(entry) ? Convert.ToHexString(File.ReadAllBytes(entry)) : "folder");

    private static TestGame StartLocked(string id)
    {
        var game = TestGame.Start();
        (DataManager.Instance.Game.TransferId.Value, DataManager.Instance.Game.IsTransferRestored.Value) = (id, true);
        DataManager.Instance.Save();
        return game.Restart();
    }
}
