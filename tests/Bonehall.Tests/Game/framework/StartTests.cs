namespace Bonehall.Tests;

public class StartTests
{
    [Fact]
    public void AClickAnywhereLeadsThroughTheFiveLoadingTextsToTheGame()
    {
        using var game = new TestGame().Launch().Wait(2);
        Assert.Equal(BootStart.SceneName, Scenes.Current);

        game.ClickAt(new(100, 200));
        List<string> texts = [];
        while (Scenes.Current != GameScene.Name && Clock.RealTime < 10)
            texts.AddRange(game.Step().FindAll($"{LoadControl.SceneName}/status")
                .Select(status => status.GetBelow<Label>()!.Text));

        Assert.Equal(GameScene.Name, Scenes.Current);
        Assert.Equal(["LOADING", "LOADING...DATA", "LOADING...ADS", "LOADING...SOUNDS", "LOADING...MUSEUM"], texts.Distinct());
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

    private static TestGame StartLocked(string id)
    {
        var game = TestGame.Start();
        (DataManager.Instance.Game.TransferId.Value, DataManager.Instance.Game.IsTransferRestored.Value) = (id, true);
        DataManager.Instance.Save();
        return game.Restart();
    }
}
