/*
 * Checks the way from the title through loading into the game, and what becomes of the save when
 * its files are damaged, blocked, incomplete or locked. The save tests rearrange save.dat and its
 * neighbours (.tmp for a write not yet renamed, .previous for the copy before, .damaged for what
 * was set aside), start the game and compare values, messages and bytes. A running game must have
 * finished writing or have quit before its files are touched. Damage alters the save through the
 * store, SaveFiles takes a snapshot for comparison, and StartLocked makes a save with a transfer
 * lock.
 */
using System.Reflection;
using Bonehall.Desktop;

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
        // The limit of 10 seconds turns a load that never ends into a failed assertion below
        // instead of an endless loop.
        while (Scenes.Current != GameScene.Name && Clock.RealTime < 10)
            texts.AddRange(game.Step().FindAll($"{LoadControl.SceneName}/status")
                .Select(status => status.GetBelow<Label>()!.Text));

        Assert.Equal(GameScene.Name, Scenes.Current);
        // The text is read at each step, so repeats are dropped before the order is compared.
        Assert.Equal(["LOADING", "LOADING...DATA", "LOADING...ADS", "LOADING...SOUNDS", "LOADING...MUSEUM"], texts.Distinct());

        // What the bench takes off the start as waited by design is what the sequence waits, give or take a step for each wait.
        Assert.InRange(Clock.RealTime - clicked, LoadControl.FixedWaits.TotalSeconds, LoadControl.FixedWaits.TotalSeconds + 8 * Clock.Step);
    }

    /// <summary>
    /// The readers built ahead on another thread are those the game then reads its content with: every type that a body of
    /// the game reads from a data file is among them.
    /// </summary>
    [Fact]
    public async Task TheContentReadersBuiltAheadReadTheContent()
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Constructors are read as well as methods, and only declared members, so no inherited
        // body is read twice.
        var bodies = typeof(GameApp).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        var read = CallSites.ClosedGenericCallsIn(bodies)
            .Where(call => call.Method.DeclaringType == typeof(Assets) && call.Method.Name == nameof(Assets.Json))
            .Select(call => call.Method.GetGenericArguments()[0]).ToHashSet();
        // An empty set would pass as a subset of anything, so one type known to be read is asked
        // for first.
        Assert.Contains(typeof(FossilLayout), read);
        // The superset comes first: an entry in ContentTypes that nothing reads is allowed, a type
        // read but not listed is not.
        Assert.Subset(GameApp.ContentTypes.ToHashSet(), read);

        await GameApp.Prepare();
        Assert.True(Assets.JsonOptions.IsReadOnly);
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
        // The text is compared after the quit because quitting writes the save of a loaded game;
        // after a failed load it must not.
        Assert.Equal("rubble", File.ReadAllText(save));
    }

    /// <summary>
    /// In the two folder rows the second value is both the name of the folder to make and the text
    /// the log must hold; elsewhere it is only the latter.
    /// </summary>
    [Theory]
    [InlineData("a folder in place of save.dat", "save.dat")]
    [InlineData("only a folder in place of save.dat.previous", "save.dat.previous")]
    [InlineData("other keys in the settings", "SavePassword and SaveSalt")]
    [InlineData("a value that does not decrypt, and no copy before it", "player_1_Level")]
    [InlineData("a gold value that is no number, and no copy before it", "amount_1_Amount")]
    [InlineData("a value that does not decrypt, and a copy before it that is denied", "save.dat.previous cannot be read")]
    public void ASaveThatCannotBeReadFailsTheLoadSaysWhereToLookAndWritesNothing(string state, string named)
    {
        using var game = new TestGame().Prepare(Saves.Mid).ExpectError("Exception");
        string save = Path.Combine(game.Folder, "save.dat");
        IDisposable? denied = null;
        if (state.Contains("folder"))
        {
            File.Delete(save);
            Directory.CreateDirectory(Path.Combine(game.Folder, named));
        }
        else if (state.Contains("keys"))
        {
            game.Settings = new() { SavePassword = "another" };
        }
        else
        {
            Damage(game, state);
            // Damage writes the save anew through the store, so the copy is deleted only
            // afterwards.
            if (state.Contains("no copy"))
                File.Delete(save + ".previous");
        }
        // The snapshot reads the bytes of every copy, so it is taken before access is denied;
        // likewise the denial is lifted before the comparison.
        var before = SaveFiles(game.Folder);
        if (state.Contains("denied"))
            denied = Unprivileged.Deny(save + ".previous");

        // The title's pause saves what it has before the load has looked at the save.
        game.Launch().Minimise().Restore();
        Unprivileged.While(() => game.Click("start").Wait(5));
        Assert.Equal(LoadControl.SceneName, Scenes.Current);
        Assert.Equal("LOAD FAILED...DATA", game.Find("status").GetBelow<Label>()!.Text);
        Assert.Equal(string.Format(Utils.Localize("system_load_failed_where"), game.Folder, "bonehall.log"),
            game.Find("help").GetBelow<Label>()!.Text);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Exception:") && line.Contains(named));
        game.Quit();
        denied?.Dispose();
        Assert.Equal(string.Join("\n", before), string.Join("\n", SaveFiles(game.Folder)));

        // With the usual settings back, the same files load at level 25, so the failed attempt
        // cost nothing.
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
    [InlineData("a gold value that is no number")]
    [InlineData("no entries at all")]
    [InlineData("the values without the mark of a save")]
    [InlineData("the mark without the player's level")]
    [InlineData("a file larger than any save")]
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
        game.Quit();
        if (damage.Contains("folder"))
        {
            File.Delete(save);
            Directory.CreateDirectory(save);
        }
        else if (damage.Contains("larger"))
        {
            // 3 << 30 bytes are 3 GiB; the L keeps the shift from overflowing an int.
            PreferenceStoreTests.Sparse(save, 3L << 30);
        }
        else
        {
            Damage(game, damage);
        }
        // Written last, since the quit and Damage may have changed the copy beside the save.
        File.WriteAllBytes(save + ".previous", earlier);

        game.Enter();
        Assert.Equal(gold, DataManager.Instance.GoldAmount.Amount);
        // The notice waits in the museum until the player has closed it.
        Assert.Equal(Utils.Localize("system_save_restored"), game.Wait(20).AlertText());
        Assert.False(game.Click("Alert/ok").Step().Shows("Alert"));
        Platform.Current.Preferences.WaitForDisk();
        // Path.Exists also finds a folder, which is what was set aside in the first case.
        Assert.True(Path.Exists(save + ".damaged"));
        Assert.False(game.Restart().Wait(6).Shows("Alert"));
        Assert.Equal(gold, DataManager.Instance.GoldAmount.Amount);
    }

    /// <summary>
    /// A kill after the next save was written and before its renames leaves it beside the save: it is the game as last saved,
    /// even where the save beside it is damaged, unless its values prove unusable; then it gives way to the save it was to
    /// replace, or to the copy before that one where the save is damaged, which the player is told.
    /// </summary>
    [Theory]
    [InlineData("whole", false)]
    [InlineData("a value that does not decrypt", false)]
    [InlineData("the values without the mark of a save", false)]
    [InlineData("whole", true)]
    [InlineData("a value that does not decrypt", true)]
    public void ANextSaveLeftBesideTheSaveIsLoadedWhenItsValuesHold(string state, bool isSaveDamaged)
    {
        using var game = TestGame.Start(Saves.Mid);
        string save = Path.Combine(game.Folder, "save.dat");
        DataManager.Instance.Save();
        Platform.Current.Preferences.WaitForDisk();
        (long older, byte[] before) = (DataManager.Instance.GoldAmount.Amount, File.ReadAllBytes(save));
        DataManager.Instance.GoldAmount.Add(1000);
        DataManager.Instance.Save();
        long newer = DataManager.Instance.GoldAmount.Amount;
        game.Quit();
        bool isWhole = state == "whole";
        // Only the newer save is damaged here, as the older bytes were read earlier; its bytes
        // then become the .tmp file.
        if (!isWhole)
            Damage(game, state);
        byte[] next = File.ReadAllBytes(save);
        File.WriteAllBytes(save + ".tmp", next);
        byte[] damaged = [.. before];
        // One flipped bit near the end is enough damage and leaves the length as it was.
        damaged[^9] ^= 1;
        File.WriteAllBytes(save, isSaveDamaged ? damaged : before);
        // With the save damaged, the older amount can only come from .previous, so the sound bytes
        // go there.
        if (isSaveDamaged)
            File.WriteAllBytes(save + ".previous", before);

        game.Enter();
        Assert.Equal(isWhole ? newer : older, DataManager.Instance.GoldAmount.Amount);
        Platform.Current.Preferences.WaitForDisk();
        Assert.False(File.Exists(save + ".tmp"));
        if (isSaveDamaged)
            Assert.Equal(damaged, File.ReadAllBytes(save + ".damaged"));
        if (isWhole)
        {
            Assert.False(game.Wait(3).Shows("Alert"));
            return;
        }
        Assert.Equal(Utils.Localize("system_save_restored"), game.Wait(20).AlertText());
        // Where the save was damaged too, .damaged is already taken by it, so the unusable next
        // save goes to .damaged.2. Where it was sound, .damaged is free.
        Assert.Equal(next, File.ReadAllBytes(save + (isSaveDamaged ? ".damaged.2" : ".damaged")));
        game.Click("Alert/ok").Restart();
        Assert.Equal(older, DataManager.Instance.GoldAmount.Amount);
    }

    /// <summary>A part cut short, or one whole whose values prove unusable: with nothing else of the save, both are damage.</summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("a value that does not decrypt")]
    public void ADamagedPartOfTheFirstSaveIsKeptAndTheNewGameSaysSo(string damage)
    {
        using var game = TestGame.Start(Saves.Mid);
        long gold = DataManager.Instance.GoldAmount.Amount;
        game.Quit();
        string save = Path.Combine(game.Folder, "save.dat");
        if (damage.Contains("decrypt"))
            Damage(game, damage);
        // Cutting ten bytes off the end stands for a write that stopped midway.
        byte[] whole = File.ReadAllBytes(save), part = damage.Contains("decrypt") ? whole : whole[..^10];
        // Neither save nor copy is left, so nothing but a new game can follow.
        File.Delete(save);
        File.Delete(save + ".previous");
        File.WriteAllBytes(save + ".tmp", part);

        game.Enter();
        Assert.Equal(Utils.Localize("system_save_began_anew"), game.Wait(3).AlertText());
        Assert.NotEqual(gold, DataManager.Instance.GoldAmount.Amount);
        Platform.Current.Preferences.WaitForDisk();
        Assert.Equal(part, File.ReadAllBytes(save + ".damaged"));
        Assert.False(File.Exists(save + ".tmp"));
        Assert.False(game.Click("Alert/ok").Restart().Wait(6).Shows("Alert"));
    }

    [ImmovableFact]
    public void ASaveThatFailsAtTheEndIsToldAtTheNextStart()
    {
        using var game = TestGame.Start(Saves.Mid);
        string save = Path.Combine(game.Folder, "save.dat");
        // A write still under way could put save.dat back after it was moved.
        Platform.Current.Preferences.WaitForDisk();
        File.Move(save, save + ".kept");
        using (new ImmovableFolder(save))
        {
            DataManager.Instance.GoldAmount.Add(434);
            game.Quit();
        }
        // The save from before the gold was added returns, so the next start loads well and has
        // only the loss to tell.
        File.Move(save + ".kept", save);

        // A start that ends at the title must not use up the message, which is due once a game is
        // loaded.
        game.Launch().Wait(1).Quit();
        game.Enter();
        Assert.Equal(Utils.Localize("system_save_lost"), game.Wait(3).AlertText());
        Assert.False(game.Click("Alert/ok").Restart().Wait(6).Shows("Alert"));
    }

    /// <summary>
    /// A game closed at its title, before its save was loaded, played nothing: what the title stored meanwhile is dropped with
    /// the save untouched, and the next start says nothing of a lost save.
    /// </summary>
    [Fact]
    public void AGameClosedAtItsTitleIsNotToldAsALostSaveAtTheNextStart()
    {
        using var game = new TestGame().Prepare(Saves.Mid);
        game.Launch().Wait(5).Quit();
        Assert.Equal("0", File.ReadAllText(Path.Combine(game.Folder, "lock")));
        Assert.False(game.Enter().Wait(6).Shows("Alert"));
    }

    [Fact]
    public void ALockedSaveStaysPausedWhileTheBackendGivesNoAnswer()
    {
        using var game = StartLocked("ABCDEFGHJKLM").Wait(1);
        Assert.Equal((0, true), (Clock.Scale, DataManager.Instance.Game.IsTransferRestored.Value));
        // Only the last four letters are looked for, so the check also holds if the label splits
        // the id into groups of four.
        Assert.Contains(game.Find(GameScene.Name).GetAllBelow<Label>(), label => label.Text.Contains("JKLM"));
        Assert.Equal("ABCDEFGHJKLM", DataManager.Instance.Game.TransferId.Value);
    }

    [Fact]
    public void AnUnusableIdLiftsTheLockAndDismissingTheMessageQuits()
    {
        using var game = StartLocked("SHORT");
        game.Escape().Step();
        Assert.True(Runtime.QuitRequested);

        // The next start runs at normal speed with no id, so the lift was saved and not just
        // applied in memory.
        game.Kill().Enter();
        Assert.Equal((1, ""), (Clock.Scale, DataManager.Instance.Game.TransferId.Value));
    }

    /// <summary>Damages the save through the store, as an editor or a failing disk might, while the game is not running.</summary>
    private static void Damage(TestGame game, string damage)
    {
        game.Power();
        var store = Platform.Current.Preferences;
        // Names are stored encrypted like values, so an entry is found only by its encrypted name.
        string level = EncPlayerPrefs.Enc.EncryptString("player_1_Level");
        // The wording of the test row picks the damage, and a row matching no phrase loses the
        // player's level. AAAA fails to decrypt, whereas abc is properly encrypted and fails only
        // when read as a number.
        if (damage.Contains("decrypt"))
            store.SetString(level, "AAAA");
        else if (damage.Contains("no number"))
            store.SetString(EncPlayerPrefs.Enc.EncryptString("amount_1_Amount"), EncPlayerPrefs.Enc.EncryptString("abc"));
        else if (damage.Contains("no entries"))
            store.DeleteAll();
        else if (damage.Contains("without the mark"))
            store.DeleteKey(EncPlayerPrefs.Enc.EncryptString(DataManager.KEY_IS_PREFS_SAVE));
        else
            store.DeleteKey(level);
        // The change must reach the disk before the kill, or the tests would find the save
        // unharmed.
        store.Flush();
        game.Kill();
    }

    /// <summary>Every file and folder of the save and its copies, with the bytes of the files.</summary>
    private static SortedDictionary<string, string> SaveFiles(string folder) =>
        new(Directory.EnumerateFileSystemEntries(folder, "save.dat*", SearchOption.AllDirectories).ToDictionary(
            entry => Path.GetRelativePath(folder, entry),
            entry => File.Exists(entry) ? Convert.ToHexString(File.ReadAllBytes(entry)) : "folder"));

    /// <summary>
    /// The lock is saved and the game restarted, so that the tests meet it the way a load does.
    /// </summary>
    private static TestGame StartLocked(string id)
    {
        var game = TestGame.Start();
        (DataManager.Instance.Game.TransferId.Value, DataManager.Instance.Game.IsTransferRestored.Value) = (id, true);
        DataManager.Instance.Save();
        return game.Restart();
    }
}
