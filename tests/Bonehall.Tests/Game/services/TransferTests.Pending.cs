using System.Security.Cryptography;
using System.Text;

namespace Bonehall.Tests;

// A restore that waits to be settled: one whose mark was never answered, or that a start could not settle.
public sealed partial class TransferTests
{
    private const long PlayedGold = 1082;

    /// <summary>The share stops answering before the mark's work begins, or in the middle of its write.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("made")]
    [InlineData("written")]
    public void AMarkThatIsNeverAnsweredIsToldAsNotSettledWithinOneTimeoutAndALaterStartFinishesIt(string step)
    {
        string id = BackUpOnAnotherDevice();
        using var game = Device(NewGold);
        var backend = (TestBackend)Platform.Current.Backend;
        Restore(game, id);
        if (step == "")
            backend.Hanging.Add("UpdateUserData");
        else
            backend.HangAt(step);
        game.Click("Alert/yes").Wait(FolderService.AnswerLimit + 1.5);

        Assert.Equal($"{Term("T_CLOUD_LOAD_UNSETTLED")} (206)", game.AlertText());
        Assert.True(File.Exists(Path.Combine(game.Folder, "restore.pending")));

        // The share answers again, and the mark that was never answered is made after all: the restore was not lost.
        backend.Release();
        game.Click("Alert/ok").Wait(1);
        Assert.Contains("\"Status\":\"2\"", File.ReadAllText(UserOf(id)));
        game.Restart().Wait(2);
        Assert.StartsWith(Term("T_CLOUD_LOAD_RESUMED"), game.AlertText());
        game.Click("Alert/ok").Step().Restart();
        Assert.Equal(OldGold, Gold);
    }

    [Fact]
    public void WhileARestoreIsPendingAnotherIsRefusedAndTheFirstIsStillFinished()
    {
        const long ThirdGold = 999;
        string first = BackUpOnAnotherDevice(), second = BackUpWith(ThirdGold);
        using var game = Device(NewGold);
        var backend = (TestBackend)Platform.Current.Backend;
        Restore(game, first);
        backend.Hanging.Add("UpdateUserData");

        // However long it takes to tell, the first restore is pending once the share answers again.
        game.Click("Alert/yes").WaitUntil(() => game.Shows("Alert/ok"), 2 * FolderService.AnswerLimit + 2);
        game.Click("Alert/ok").Step();
        backend.Release();
        game.Wait(1);
        Assert.Contains("\"Status\":\"2\"", File.ReadAllText(UserOf(first)));

        Assert.Equal(Term("T_CLOUD_LOAD_PENDING"), Restore(game.Escape().Wait(1), second).AlertText());
        Assert.Contains("\"Status\":\"1\"", File.ReadAllText(UserOf(second)));
        game.Click("Alert/ok").Wait(1).Restart().Wait(2);

        Assert.StartsWith(Term("T_CLOUD_LOAD_RESUMED"), game.AlertText());
        game.Click("Alert/ok").Step().Restart();
        Assert.Equal(OldGold, Gold);
        // Once it is settled, another can be restored.
        game.Wait(1).Click("HUD/settings").Wait(0.5).Click("ConfigDialog/transfer").Wait(0.5);
        Assert.Equal(Term("T_CLOUD_LOAD_SUCCESS"), Restore(game, second).Click("Alert/yes").Wait(1.5).AlertText());
    }

    /// <summary>
    /// The game played meanwhile carries the restored one's transfer date where a computer restores the id it backed up
    /// itself: that date tells nothing of which game the save holds.
    /// </summary>
    [Theory]
    [InlineData("an id of another computer")]
    [InlineData("its own id")]
    public void WhatIsPlayedWhileARestoreWaitsIsToldToBeReplacedAndIsKeptAsASaveWhenItIsFinished(string whose)
    {
        string id = whose == "its own id" ? "" : BackUpOnAnotherDevice();
        var cut = CutBackend.New();
        using var game = Device(NewGold, cut: cut);
        if (id == "")
        {
            id = BackUp(game);
            game.Escape().Wait(1);
        }
        long restoredGold = whose == "its own id" ? NewGold : OldGold;
        cut.Writes = CutBackend.Cut.DoneUnanswered;
        Restore(game, id).Click("Alert/yes").Wait(1.5).Kill();
        cut.Writes = CutBackend.Cut.None;
        Assert.Contains("\"Status\":\"2\"", File.ReadAllText(UserOf(id)));

        // The next start meets a share that does not answer.
        var adapt = game.AdaptPlatform;
        game.AdaptPlatform = platform =>
        {
            var adapted = adapt(platform);
            cut.Inner.Hanging.Add("LoginWithCustomID");
            return adapted;
        };
        game.Enter();
        // The words are read in English below; they are put in the player's language as they are shown.
        Localization.Use("en");
        // The player hears at once what is asked, and what becomes of play meanwhile; then that the share did not answer.
        string asking = game.Wait(2).AlertText();
        Assert.Equal(Term("T_CLOUD_LOAD_ASKING"), asking);
        Assert.Contains("what is played meanwhile is replaced", asking);
        game.Click("Alert/ok").Step();
        // Meanwhile the backend's one login is the settling's, and the transfer's buttons say so rather than do nothing.
        game.Click("HUD/settings").Wait(0.5).Click("ConfigDialog/transfer").Wait(0.5).Click("backup").Wait(0.5);
        Assert.Equal(Term("T_CLOUD_SETTLING"), game.AlertText());
        game.Click("Alert/ok").Step().Escape().Wait(0.5).Escape().Wait(FolderService.AnswerLimit);
        string told = game.AlertText();
        Assert.Equal(Term("T_CLOUD_LOAD_WAITING"), told);
        Assert.Contains("what is played meanwhile is replaced", told);

        game.Click("Alert/ok").Step();
        DataManager.Instance.GoldAmount.Amount = PlayedGold;
        DataManager.Instance.Save();
        game.Quit();
        game.AdaptPlatform = adapt;
        game.Enter().Wait(2);

        string kept = Path.Combine(game.Folder, "save.dat.replaced");
        Assert.Equal(
            Term("T_CLOUD_LOAD_RESUMED") + "\n\n"
                + string.Format(Term("T_CLOUD_LOAD_REPLACED_KEPT"), Path.GetFileName(kept)),
            game.AlertText());
        game.Click("Alert/ok").Step().Restart();
        Assert.Equal(restoredGold, Gold);
        game.Quit();

        // The kept game loads as the save once it is put in the save's place.
        string save = Path.Combine(game.Folder, "save.dat");
        File.Move(save, save + ".restored");
        File.Delete(save + ".previous");
        File.Copy(kept, save);
        game.Enter();
        Assert.Equal(PlayedGold, Gold);
    }

    /// <summary>
    /// A stop after the restored game was stored, or a note that could not be removed then, leaves the note behind: the next
    /// start tells the restore finished, even with the backend away, and neither waits for it, nor lets the restored game be
    /// played meanwhile as if it were the one to be replaced.
    /// </summary>
    [Fact]
    public void ARestoreWhoseGameWasStoredIsToldFinishedByTheNextStartEvenWithTheBackendAway()
    {
        string id = BackUpOnAnotherDevice();
        using var game = Device(NewGold);
        string pending = Path.Combine(game.Folder, "restore.pending");
        Restore(game, id).Click("Alert/yes").Wait(0.5);
        byte[] note = File.ReadAllBytes(pending);
        game.Wait(1).Kill();
        File.WriteAllBytes(pending, note);
        string away = _shared.Path + ".away";
        Directory.Move(_shared.Path, away);
        try
        {
            game.Enter().Wait(2);
            Assert.Equal(Term("T_CLOUD_LOAD_RESUMED"), game.AlertText());
            game.Click("Alert/ok").Step().Restart().Wait(0.5);
            Assert.Equal((OldGold, false, false), (Gold, game.Shows("Alert"), File.Exists(pending)));
            Assert.Empty(Directory.GetFiles(game.Folder, "save.dat.replaced*"));
        }
        finally
        {
            Directory.Move(away, _shared.Path);
        }
    }

    /// <summary>
    /// What was played is kept before anything replaces it: on a full disk the restore waits, and the player hears why. The
    /// computer restores the id it backed up itself, which the restore waiting here has taken: it is not locked for that.
    /// </summary>
    [RootFact]
    public void ARestoreWhoseReplacedGameCannotBeKeptStaysPendingAndIsFinishedOnceItCanBe()
    {
        using var disk = new SmallDisk(kilobytes: 2048);
        var cut = CutBackend.New();
        using var game = new TestGame
        {
            Folder = disk["Bonehall"],
            Settings = new() { BackendFolder = _shared.Path },
            AdaptPlatform = cut.Install,
        }.ExpectError("Exception");
        game.Prepare(Saves.Early).Enter().Wait(1).Click("HUD/settings").Wait(0.5).Click("ConfigDialog/transfer").Wait(0.5);
        DataManager.Instance.GoldAmount.Amount = OldGold;
        DataManager.Instance.Save();
        string id = BackUp(game.Step());
        DataManager.Instance.GoldAmount.Amount = NewGold;
        DataManager.Instance.Save();
        game.Escape().Wait(1);
        cut.Writes = CutBackend.Cut.DoneUnanswered;
        Restore(game.Step(), id).Click("Alert/yes").Wait(1.5).Kill();
        cut.Writes = CutBackend.Cut.None;
        Assert.Contains("\"Status\":\"2\"", File.ReadAllText(UserOf(id)));

        disk.Fill();
        game.Enter().Wait(2);
        List<string> told = [];
        for (int boxes = 0; boxes < 4 && game.Shows("Alert"); boxes++)
        {
            told.Add(game.AlertText());
            game.Click("Alert/ok").Wait(0.5);
        }
        Assert.Contains(Term("T_CLOUD_LOAD_NOT_KEPT"), told);
        Assert.Equal((NewGold, false, 1f), (Gold, Settings.IsTransferRestored.Value, Clock.Scale));
        Assert.True(File.Exists(Path.Combine(game.Folder, "restore.pending")));
        Assert.Empty(Directory.GetFiles(game.Folder, "save.dat.replaced*"));

        File.Delete(disk["filler"]);
        game.Kill().Enter().Wait(2);
        Assert.Equal(Resumed, game.AlertText());
        game.Click("Alert/ok").Step().Restart();
        Assert.Equal(OldGold, Gold);
        game.Quit();
        File.Move(Path.Combine(game.Folder, "save.dat.replaced"), Path.Combine(game.Folder, "save.dat"), overwrite: true);
        File.Delete(Path.Combine(game.Folder, "save.dat.previous"));
        game.Enter();
        Assert.Equal(NewGold, Gold);
    }

    /// <summary>
    /// The build before made a version of an account in place: one stopped the instant it had made it, empty, holding the
    /// account's lock. A restore pending on that id is settled by the next start at once, by the data below it.
    /// </summary>
    [Theory]
    [InlineData("before the mark", "T_CLOUD_LOAD_UNDONE")]
    [InlineData("after the mark", "T_CLOUD_LOAD_RESUMED")]
    public void ARestoreWhoseIdTheBuildBeforeLeftHalfChangedIsSettledAtTheNextStart(string stop, string settled)
    {
        string id = BackUpOnAnotherDevice();
        var cut = CutBackend.New();
        using var game = Device(NewGold, cut: cut);
        cut.Writes = stop == "before the mark" ? CutBackend.Cut.NotDone : CutBackend.Cut.DoneUnanswered;
        Restore(game, id).Click("Alert/yes").Wait(1.5).Kill();
        cut.Writes = CutBackend.Cut.None;

        string account = Path.GetDirectoryName(UserOf(id))!;
        long highest = Directory.EnumerateFiles(account, "user.json.v*").Max(path => long.Parse(path[(path.LastIndexOf('v') + 1)..]));
        File.Create(Path.Combine(account, $"user.json.v{highest + 1}")).Dispose();
        string lockFile = Path.Combine(account, "user.json.tmp");
        if (Directory.Exists(lockFile))
            Directory.Delete(lockFile);
        File.WriteAllText(lockFile, ShareLock.NewToken());
        game.Enter().Wait(2);

        Assert.Equal(settled == "T_CLOUD_LOAD_RESUMED" ? Resumed : Term(settled), game.AlertText());
        game.Click("Alert/ok").Step().Restart().Wait(0.5);
        Assert.Equal((settled == "T_CLOUD_LOAD_RESUMED" ? OldGold : NewGold, false), (Gold, game.Shows("Alert")));
        Assert.False(File.Exists(Path.Combine(game.Folder, "restore.pending")));
        Assert.Contains(settled == "T_CLOUD_LOAD_RESUMED" ? "\"Status\":\"2\"" : "\"Status\":\"1\"", File.ReadAllText(UserOf(id)));
    }

    [Fact]
    public void ANoteThatAStopLeftHalfWrittenIsRemovedByTheNextStartAndNothingElseChanges()
    {
        string id = BackUpOnAnotherDevice();
        using var game = Device(NewGold);
        game.Quit();
        // Written just before the note would have been put in its place: neither transfer had done anything on its word yet.
        foreach (string note in new[] { "restore.pending.tmp", "backup.pending.tmp" })
            File.WriteAllText(Path.Combine(game.Folder, note), "{\"Id\":\"");
        game.Enter().Wait(2);

        Assert.False(game.Shows("Alert"));
        Assert.Empty(Directory.GetFiles(game.Folder, "*.pending*"));
        Assert.Equal(NewGold, Gold);
        Assert.Contains("\"Status\":\"1\"", File.ReadAllText(UserOf(id)));
        // The game goes on with its transfers as before.
        game.Click("HUD/settings").Wait(0.5).Click("ConfigDialog/transfer").Wait(0.5);
        Assert.Equal(Term("T_CLOUD_LOAD_SUCCESS"), Restore(game, id).Click("Alert/yes").Wait(1.5).AlertText());
    }

    /// <summary>
    /// A stop at the rename of a kept game leaves it whole under its temporary name, and one in the middle of its write leaves
    /// a part: the first is a game, and takes its name; the second holds nothing that the save does not.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKeptGameThatAStopLeftUnderItsTemporaryNameIsTakenUpWholeOrRemovedByTheNextStart(bool isWhole)
    {
        using var game = Device(NewGold);
        game.Quit();
        string folder = game.Folder, part = Path.Combine(folder, "save.dat.replaced.2.tmp");
        File.Copy(Path.Combine(folder, "save.dat"), Path.Combine(folder, "save.dat.replaced"));
        byte[] kept = File.ReadAllBytes(Path.Combine(folder, "save.dat"));
        File.WriteAllBytes(part, isWhole ? kept : kept[..(kept.Length / 2)]);
        game.Enter().Wait(2);

        Assert.False(game.Shows("Alert"));
        Assert.False(File.Exists(part));
        Assert.Equal(isWhole, File.Exists(Path.Combine(folder, "save.dat.replaced.2")));
        if (isWhole)
            Assert.Equal(kept, File.ReadAllBytes(Path.Combine(folder, "save.dat.replaced.2")));
        Assert.Equal(kept, File.ReadAllBytes(Path.Combine(folder, "save.dat.replaced")));
        Assert.Equal(NewGold, Gold);
    }

    /// <summary>What a start that finishes a restore says, with the game it replaced kept beside the save.</summary>
    private static string Resumed => Utils.Localize("T_CLOUD_LOAD_RESUMED") + "\n\n"
        + string.Format(Utils.Localize("T_CLOUD_LOAD_REPLACED_KEPT"), ReplacedGames.Name);

    /// <summary>A term's text; one that is missing is a mismatch, not an error of the game's.</summary>
    private static string Term(string term) => Localization.Terms.GetValueOrDefault(term, $"({term})");

    private string BackUpWith(long gold)
    {
        using var game = Device(gold);
        return BackUp(game);
    }

    private string UserOf(string id) => Path.Combine(
        _shared.Path, "accounts", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id))), "user.json");
}
