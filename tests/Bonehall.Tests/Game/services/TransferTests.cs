/*
 * Checks that a game can move between computers through a shared folder and that one id ends up
 * with one live game, whatever fails, hangs or is killed on the way. Device starts a game on the
 * share with the transfer dialog open, BackUp returns the id it was given, and Restore types an id
 * and stops at the question or the error box, which the test then answers. The outcome is read
 * from Gold, which tells the two games apart, and from Status in the account's user.json: 1 is
 * live, 2 is taken over, 9 is removed. Failures come from TestBackend's Failing and Hanging sets
 * or from a CutBackend.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bonehall.Tests;

public sealed partial class TransferTests : IDisposable
{
    /// <summary>
    /// Two amounts that cannot be mistaken for each other: 4321 marks the game that was backed up
    /// and 77 the one on the restoring computer, so the gold after a restart tells which of them
    /// was loaded.
    /// </summary>
    private const long OldGold = 4321, NewGold = 77;

    /// <summary>The code of a restore that meets another computer's lock.</summary>
    private const int Busy = 208;

    /// <summary>
    /// How long a lock must stand unchanged before it is taken for one left behind. The lock tests
    /// wait a little less and a little more than this, so it has to agree with the limit the game
    /// uses.
    /// </summary>
    private const double StaleSeconds = 60;

    /// <summary>
    /// Plays the share that all computers of a test have in common. xUnit creates a new instance of
    /// the class for each test case, so no case meets the accounts of another.
    /// </summary>
    private readonly TempFolder _shared = new();

    /// <summary>
    /// Reads the DataManager singleton, so with several TestGame variables in one test it speaks of
    /// the game that was started last, not of a particular variable.
    /// </summary>
    private static GameData Settings => DataManager.Instance.Game;

    private static long Gold => DataManager.Instance.GoldAmount.Amount;

    /// <summary>
    /// The operations that are to answer with an error, as held by the backend of the current
    /// platform. The cast needs that backend to be a TestBackend, so tests that install a
    /// CutBackend reach theirs through Inner instead.
    /// </summary>
    private static HashSet<string> Failing => ((TestBackend)Platform.Current.Backend).Failing;

    private string SnapshotFile => BackendFile(GameDataTransferDialog.FILE_NAME);

    public void Dispose() => _shared.Dispose();

    [Fact]
    public void AGameMovesToASecondDeviceOnceAndLocksTheFirst()
    {
        // This computer starts from the mid save and the second from the early one, so the number
        // of fossils compared later shows that more than the gold was moved.
        using var first = Device(OldGold, Saves.Mid);
        int fossils = DataManager.Instance.Museum.Current.Fossil.List.Count;
        string id = BackUp(first);
        Assert.Matches("^[A-NP-Z1-9]{12}$", id);
        Assert.Equal(id, string.Concat(first.FindAll("cell").Select(cell => cell.Get<IdInputPart>()!.Text)));
        // A second backup of the same game keeps its id, so an id the player has already written
        // down stays good.
        Assert.Equal(id, BackUp(first.Escape().Wait(1)));
        first.Quit();

        using var second = Device(NewGold);
        // The id is typed in lower case and must still be found. The three escapes come while the
        // restore is running and must not close the dialog, as its last box is what leads to the
        // quit.
        Restore(second, id.ToLowerInvariant()).Click("Alert/yes").Step(2).Escape().Escape().Escape().Wait(1.5);
        Assert.True(second.Shows("DataTransferIdDialog"));
        second.Click("Alert/ok").Step();
        Assert.True(Runtime.QuitRequested);
        second.Restart();
        // The restored game holds no transfer id of its own: the id was used up by the move, and
        // the game has to be backed up again to get another.
        Assert.Equal(
            (OldGold, fossils, ""), (Gold, DataManager.Instance.Museum.Current.Fossil.List.Count, Settings.TransferId.Value));
        second.Quit();

        first.Enter().Wait(0.5);
        // A clock scale of 0 stands the first computer's game still once it learns that its id was
        // taken over; this is the lock that keeps the same game from being played twice.
        Assert.Equal((0, true), (Clock.Scale, Settings.IsTransferRestored.Value));
        first.Quit();

        using var third = Device(NewGold);
        Assert.EndsWith(" (204)", Restore(third, id).AlertText());
        // Typing the id is all a restore asks for, so it must show up neither in a log nor in a
        // name on the share. Account folders are named by the SHA-256 hash of the id for that
        // reason's sake, as UserOf spells out.
        Assert.DoesNotContain(new[] { first, second, third }.SelectMany(game => game.Log.Lines), line => line.Contains(id));
        Assert.DoesNotContain(
            Directory.GetFileSystemEntries(_shared.Path, "*", SearchOption.AllDirectories), path => path.Contains(id));
    }

    [Fact]
    public void ADesktopBackupNamesNoPhoneAndOneThatEarlierBuildsMarkedAsAPhoneRestoresAfterAWarning()
    {
        string id = BackUpOnAnotherDevice();
        string user = BackendFile("user.json");
        var written = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(user))!;
        Assert.Equal(("0", "1"), (written["OS"], written["Status"]));

        // Earlier desktop builds wrote their backups as from a phone; nothing else of the account differs.
        File.WriteAllText(user, File.ReadAllText(user).Replace("\"OS\":\"0\"", "\"OS\":\"2\""));
        using var game = Device(NewGold);
        string text = Restore(game, id).AlertText();
        // The warning stands in front of the usual question in the same box, so a single yes
        // answers both.
        Assert.StartsWith(Utils.Localize("T_CLOUD_LOAD_WARNING_OS") + "\n\n" + Utils.Localize("T_CLOUD_LOAD_CONFIRM"), text);
        game.Click("Alert/yes").Wait(1.5).Click("Alert/ok").Step().Restart();
        Assert.Equal(OldGold, Gold);
    }

    [Fact]
    public void NothingOfARicherGameSurvivesUnderTheOneRestoredOverIt()
    {
        string id = BackUpOnAnotherDevice();

        // With this status an id can be restored more than once.
        File.WriteAllText(BackendFile("user.json"), """{"Status":"101"}""");

        // Both runs put the same snapshot over a different save, so an entry found over the full
        // save but not over the early one is a remnant of the richer game. Except looks in one
        // direction: an entry found over the early save alone would go unnoticed.
        Assert.Empty(RestoredOver(Saves.Full).Except(RestoredOver(Saves.Early)));

        // Earlier builds restore it too, and write the account's data as they do so.
        AtomicFile.Write(BackendFile("user.json"), """{"Status":"101"}"""u8);

        List<(string, string)> RestoredOver(SavePreset save)
        {
            using var game = Device(NewGold, save);
            // Power without Enter brings the platform up without the game, so the load and the
            // cloud save below are made by hand and CloudList shows the restored save before any
            // play changes it.
            Restore(game, id).Click("Alert/yes").Wait(1.5).Click("Alert/ok").Step().Quit().Power();
            DataManager.Instance.Load();
            DataManager.Instance.SaveEnable = true;
            DataManager.Instance.Save(DataType.CLOUD);
            // The version entry has a plain key, unlike the others, so it is left out before the
            // keys are decrypted. The values are compared as they are stored.
            return [.. DataManager.Instance.CloudList.Where(entry => entry.Key != "version")
                .Select(entry => (EncPlayerPrefs.Enc.DecryptString(entry.Key), entry.Value))];
        }
    }

    [Theory]
    [InlineData("LoginWithCustomID", false)]
    [InlineData("GetUserData", false)]
    [InlineData("GetUserData", true)]
    public void AFailingBackendNeitherLiftsTheLockNorErasesTheId(string step, bool isHanging)
    {
        using var game = Device(OldGold);
        string id = BackUp(game);
        Settings.IsTransferRestored.Value = true;
        (isHanging ? ((TestBackend)Platform.Current.Backend).Hanging : Failing).Add(step);

        // Coming back from being minimised makes the game ask the backend about its id. A failing
        // step answers at once, while a hanging one is given up after AnswerLimit, so that case
        // has to wait past it.
        game.Minimise().Restore().Wait(isHanging ? FolderService.AnswerLimit + 0.5 : 0.5);
        Assert.Equal((id, true, 0), (Settings.TransferId.Value, Settings.IsTransferRestored.Value, Clock.Scale));
        // The log must tell the two apart: the complaint that nothing answered belongs to the
        // hanging case and may not appear for a plain error.
        Assert.Equal(isHanging, game.Log.Lines.Any(line => line.Contains("did not answer", StringComparison.Ordinal)));
    }

    [Fact]
    public void MinimisingDuringTheQuestionOfARestoreStillUsesUpTheIdThatWasTyped()
    {
        string id = BackUpOnAnotherDevice();
        using var game = Device(NewGold);
        BackUp(game);
        // This computer has an id of its own from the backup above, and returning from minimised
        // asks the backend about that one while the question about the typed id is open. The yes
        // must still mark the typed id, which the third computer's 204 proves.
        Restore(game.Escape().Wait(1), id).Minimise().Restore().Wait(0.5).Click("Alert/yes").Wait(1.5).Quit();

        using var third = Device(NewGold);
        Assert.EndsWith(" (204)", Restore(third, id).AlertText());
    }

    [Fact]
    public void ABackupThatFailsAtAnyStepKeepsTheEarlierDateAndTheSave()
    {
        using var game = Device(OldGold);
        BackUp(game);
        var date = Settings.TransferDate.Value;
        game.Escape().Wait(1);
        // Only once the earlier id is known to be gone is a new upload tried; the check forgets that id.
        RemoveOnBackend();

        // The first four steps run in the order a backup takes them and the login comes last in
        // the table, though it comes first in a backup. The code names the stage that failed: 101
        // the login, 102 any of the three upload steps, 103 the write of the account's data.
        foreach (var (step, code) in new[]
        {
            ("InitiateFileUpload", 102), ("Put", 102), ("FinalizeFileUpload", 102), ("UpdateUserData", 103),
            ("LoginWithCustomID", 101),
        })
        {
            Failing.Clear();
            Failing.Add(step);
            Assert.EndsWith($" ({code})", game.Click("backup").Wait(0.5).AlertText());
            game.Click("Alert/ok").Wait(1);
            // Each failed try has to take its own new account away again. The one folder left is
            // that of the first backup, which RemoveOnBackend marked.
            Assert.Single(Directory.GetDirectories(Path.Combine(_shared.Path, "accounts")));
        }

        game.Kill().Enter().Wait(0.2);
        // The id is empty because the check found it removed, but the date is still that of the
        // first backup: a new date may be stored once a backup has gone through, not before.
        Assert.Equal((OldGold, "", date), (Gold, Settings.TransferId.Value, Settings.TransferDate.Value));
        Assert.Contains("\"Status\":\"9\"", File.ReadAllText(BackendFile("user.json")));
    }

    [Fact]
    public void ABackupWhereTheSharedFolderIsGoneFailsAndMakesNoFolderInItsPlace()
    {
        using var game = Device(OldGold);
        string away = _shared.Path + ".away";
        Directory.Move(_shared.Path, away);
        try
        {
            Assert.EndsWith(" (101)", game.Click("backup").Wait(1).AlertText());
            Assert.Equal(("", false), (Settings.TransferId.Value, Path.Exists(_shared.Path)));
        }
        finally
        {
            // Had the game made the folder after all, it would stand in the way of the move below,
            // whose exception would then hide the assertion that failed.
            if (Directory.Exists(_shared.Path))
                Directory.Delete(_shared.Path, recursive: true);
            Directory.Move(away, _shared.Path);
        }
        Assert.Matches("^[A-NP-Z1-9]{12}$", BackUp(game.Click("Alert/ok").Wait(1)));
    }

    [Theory]
    [InlineData("InitiateFileUpload", CutBackend.Cut.NotDone)]
    [InlineData("UpdateUserData", CutBackend.Cut.NotDone)]
    [InlineData("UpdateUserData", CutBackend.Cut.DoneUnanswered)]
    [InlineData("UpdateUserData", CutBackend.Cut.NotDone, true)]
    public void WhatABackupStoppedAtAnyStepLeftIsRemovedByTheNextStartAndTheEarlierIdStands(
        string step, CutBackend.Cut cut, bool isBuildBeforesNote = false)
    {
        var backend = CutBackend.New();
        using var game = Device(OldGold, cut: backend);
        string id = BackUp(game);
        var date = Settings.TransferDate.Value;
        string accounts = Path.Combine(_shared.Path, "accounts");

        // Only once the earlier id is known to be gone is a new upload tried.
        RemoveOnBackend();
        (backend.Operation, backend.Writes) = (step, cut);
        // The kill comes while the backup has had no answer, so the game has no chance to clean up
        // after itself and the next start has to do it from the note.
        game.Escape().Wait(1).Click("backup").Wait(1).Kill();
        // Two accounts stand here: the earlier one, already marked removed, and the one the
        // stopped backup made. This is the state the next start has to clear.
        Assert.Equal(2, Directory.GetDirectories(accounts).Length);
        string note = Path.Combine(game.Folder, "backup.pending");
        if (isBuildBeforesNote)
        {
            // Turns the note into one without these two properties, as the build before left it.
            // The next start must remove the half-made account from such a note as well.
            var written = JsonNode.Parse(File.ReadAllText(note))!.AsObject();
            written.Remove("IsUnanswered");
            written.Remove("Earlier");
            File.WriteAllText(note, written.ToJsonString());
        }
        backend.Writes = CutBackend.Cut.None;
        game.Enter().Wait(0.5);

        Assert.Single(Directory.GetDirectories(accounts));
        // BackendFile finds its file because one account is left, and the 9 shows which one: the
        // earlier account was kept and the new one removed, not the other way round.
        Assert.Contains("\"Status\":\"9\"", File.ReadAllText(BackendFile("user.json")));
        Assert.Equal(("", date), (Settings.TransferId.Value, Settings.TransferDate.Value));
        Assert.False(File.Exists(note));
    }

    [Fact]
    public void ARestoreThatFailsAtAnyStepOrIsDeclinedLeavesTheSaveAndFiveFailuresLockTheInput()
    {
        string id = BackUpOnAnotherDevice();
        using var game = Device(NewGold);
        game.Click("restore").Wait(1).Type(id);

        // The four steps come in the order a restore takes them. These four failures and the
        // declined question below make five tries, so the sixth submission is answered with the
        // count message instead of the question.
        foreach (var (step, code) in new[] { ("LoginWithCustomID", 202), ("GetUserData", 203), ("GetFiles", 205), ("Get", 205) })
        {
            Failing.Add(step);
            Assert.EndsWith($" ({code})", Submit(game).AlertText());
            game.Click("Alert/ok").Wait(1);
            Failing.Clear();
        }
        Submit(game).Click("Alert/no").Wait(1);
        Assert.Equal(Utils.Localize("T_CLOUD_LOAD_FAILD_COUNT"), Submit(game).AlertText());

        // With the clock 600 seconds further on, a submission gets as far as the question again,
        // which shows that the lock of the input passes.
        game.Click("Alert/ok").Step(2).Clock.Now += TimeSpan.FromSeconds(600);
        Settings.ClearPauseTime();
        Submit(game).Click("Alert/no").Wait(1);
        // One more gold is saved after the last decline, so the 78 read after the kill shows both
        // that the old save still stands and that the game goes on writing it.
        DataManager.Instance.GoldAmount.Add(1);
        DataManager.Instance.Save();
        game.Kill().Enter();
        Assert.Equal(NewGold + 1, Gold);
    }

    /// <summary>
    /// Another computer changing the id's account says nothing of the id: answered busy any number of times, the input never
    /// locks for it, and the failures before and after it still add up to the five that lock.
    /// </summary>
    [Fact]
    public void ABusyAnswerIsNoFailedTryOfTheId()
    {
        string id = BackUpOnAnotherDevice();
        string busy = BackendFile("user.json") + ".tmp";
        using var game = Device(NewGold);
        game.Click("restore").Wait(1).Type(id);
        // The list holds four declined tries and seven busy ones. Were a busy answer counted as a
        // failure, the input would lock within the first six; as it is not, the decline after the
        // loop is the fifth and the submission after that meets the lock.
        string[] tries = ["no", "no", "busy", "no", "busy", "busy", "busy", "busy", "busy", "no", "busy"];
        foreach (var (i, answer) in tries.Index())
        {
            // A lock that another computer renews for each try never stands still for its minute.
            File.WriteAllText(busy, $"a token of another computer's change {i}");
            // A declined question ends before the lock is looked at, so yes is needed to meet it.
            // The busy answer comes from the write of the mark, after the question.
            Submit(game).Click(answer == "no" ? "Alert/no" : "Alert/yes").Wait(1);
            if (answer == "no")
                continue;
            Assert.Equal($"{Utils.Localize("T_CLOUD_LOAD_BUSY")} ({Busy})", game.AlertText());
            game.Click("Alert/ok").Wait(0.5);
        }
        File.Delete(busy);
        Submit(game).Click("Alert/no").Wait(1);
        Assert.Equal(Utils.Localize("T_CLOUD_LOAD_FAILD_COUNT"), Submit(game).AlertText());
    }

    [Fact]
    public void ARestoreIsDoneOnlyOnceTheBackendHasTheIdTakenOver()
    {
        string id = BackUpOnAnotherDevice();
        using var game = Device(NewGold);
        Failing.Add("UpdateUserData");
        // The mark is written before the local save is replaced. As it fails here, the id stays
        // live on the share and the restart finds the 77 gold untouched.
        Assert.EndsWith(" (206)", Restore(game, id).Click("Alert/yes").Wait(0.5).AlertText());
        Assert.True(game.Click("Alert/ok").Wait(1).CanClick("input/restore"));
        Assert.Contains("\"Status\":\"1\"", File.ReadAllText(BackendFile("user.json")));
        game.Restart();
        Assert.Equal(NewGold, Gold);
        game.Quit();

        // Another computer restores the same id with success, so the failed try above neither used
        // it up nor left a lock behind.
        using var later = Device(NewGold);
        Assert.Equal(Utils.Localize("T_CLOUD_LOAD_SUCCESS"), Restore(later, id).Click("Alert/yes").Wait(1.5).AlertText());
        Assert.Contains("\"Status\":\"2\"", File.ReadAllText(BackendFile("user.json")));
    }

    [Theory]
    [InlineData("restored elsewhere while the question was open", 204)]
    [InlineData("being restored elsewhere at this moment", Busy)]
    [InlineData("with a lock whose time lies an hour back", Busy)]
    [InlineData("with a link in place of the lock", 0)]
    [InlineData("with a pipe in place of the lock", 0)]
    [InlineData("with a folder that holds something in place of the lock", 0)]
    public void OnlyOneComputerCanTakeALiveId(string situation, int code)
    {
        string id = BackUpOnAnotherDevice();
        string user = BackendFile("user.json"), busy = user + ".tmp", outside = Path.Combine(_shared.Path, "outside.txt");
        File.WriteAllText(outside, "kept");
        using var game = Device(NewGold);
        // The question is already open when the situation is set up, so the checks made before it
        // have passed. What notices the change is the write of the mark after yes, which compares
        // the account's data under its lock.
        Restore(game, id);
        switch (situation)
        {
            case "restored elsewhere while the question was open":
                File.WriteAllText(user, File.ReadAllText(user).Replace("\"Status\":\"1\"", "\"Status\":\"2\""));
                break;
            case "being restored elsewhere at this moment":
                // Even an empty file counts as a held lock: another computer may have created it
                // and not yet written its token.
                File.WriteAllText(busy, "");
                break;
            case "with a lock whose time lies an hour back":
                // As this computer sees a fresh lock when its clock runs an hour ahead of the share's.
                File.WriteAllText(busy, "a token of another computer");
                File.SetLastWriteTimeUtc(busy, DateTime.UtcNow.AddHours(-1));
                break;
            case "with a link in place of the lock":
                File.CreateSymbolicLink(busy, outside);
                break;
            case "with a pipe in place of the lock":
                // Opening a pipe that has no writer blocks the reader, so the game has to look at
                // what kind of thing stands there before it reads it.
                Process.Start("mkfifo", [busy]).WaitForExit();
                break;
            default:
                // A file inside keeps a plain, non-recursive delete from removing the folder, so
                // the game needs another way to clear it.
                File.WriteAllText(Directory.CreateDirectory(busy).FullName + "/left", "");
                break;
        }
        game.Click("Alert/yes").Wait(1.5);

        // Code 0 stands for success: a link, a pipe or a folder is not taken for a lock and gets
        // cleared away. A real lock gives 208, and an id that was taken while the question was
        // open gives 204.
        Assert.Equal(code switch
        {
            0 => Utils.Localize("T_CLOUD_LOAD_SUCCESS"),
            Busy => $"{Utils.Localize("T_CLOUD_LOAD_BUSY")} ({code})",
            _ => $"{Utils.Localize("T_CLOUD_LOAD_FAILED")} ({code})",
        }, game.AlertText());
        // In the 204 case the test itself wrote the 2, as the other computer would have. In the
        // cases with code 0 it was written by this restore.
        Assert.Contains(code is Busy ? "\"Status\":\"1\"" : "\"Status\":\"2\"", File.ReadAllText(user));
        // The link pointed at this file, so its unchanged text shows that clearing the link
        // neither wrote through it nor deleted what it leads to.
        Assert.Equal("kept", File.ReadAllText(outside));
        if (code == 0)
        {
            // An earlier build writes the account's data so, without looking at it, when it was asked before the id went.
            Assert.ThrowsAny<SystemException>(() => AtomicFile.Write(user, "{\"Status\":\"2\"}"u8));
            return;
        }
        if (code == Busy)
            Assert.True(File.Exists(busy), "another computer's lock was taken away");
        game.Click("Alert/ok").Step().Restart();
        Assert.Equal(NewGold, Gold);
    }

    /// <summary>
    /// Another computer is changing the id's data this very moment, while the question is open: the mark meets its lock, and
    /// the player hears to try again in a minute, with nothing left pending here that a later start would settle.
    /// </summary>
    [Fact]
    public void ARestoreOfAnIdWhoseDataAnotherComputerIsWritingIsToldAsBusyAndTakesNothing()
    {
        string id = BackUpOnAnotherDevice();
        string user = BackendFile("user.json");
        using var game = Device(NewGold);
        Restore(game, id);
        File.WriteAllText(user + ".tmp", "a token of another computer");
        game.Click("Alert/yes").Wait(1.5);

        Assert.Equal($"{Utils.Localize("T_CLOUD_LOAD_BUSY")} ({Busy})", game.AlertText());
        // A busy answer means that the mark was surely not made, so the note of the pending
        // restore must be gone. Were it left, the next start would try to settle a restore the
        // player was told to repeat.
        Assert.False(File.Exists(Path.Combine(game.Folder, "restore.pending")));
        Assert.Contains("\"Status\":\"1\"", File.ReadAllText(user));
        game.Click("Alert/ok").Step().Restart();
        Assert.Equal(NewGold, Gold);
    }

    [Theory]
    [InlineData("a token of this build", false)]
    [InlineData("""{"Status":"2","OS":"0"}""", false)]
    [InlineData("a token of this build", true)]
    public void ALockIsTakenForOneLeftBehindOnlyOnceItHasStayedTheSameForAMinuteOfThisComputersTime(string held, bool isRenewed)
    {
        string id = BackUpOnAnotherDevice();
        string user = BackendFile("user.json"), busy = user + ".tmp";
        using var game = Device(NewGold);
        File.WriteAllText(busy, held);
        // The share's time says nothing: a lock written a moment ago may carry any time.
        File.SetLastWriteTimeUtc(busy, DateTime.UtcNow.AddDays(1));
        // The minute begins here, when this computer first sees the lock. What the lock was like
        // before that, or how old its file claims to be, does not count.
        Assert.EndsWith($" ({Busy})", Restore(game, id).Click("Alert/yes").Wait(0.5).AlertText());

        // The next try falls about 58.7 seconds after the first, from the waits of 0.5, 58 and
        // 0.2, and is still busy. The one after it falls at about 62.4 seconds and may take the
        // lock over.
        game.Click("Alert/ok").Wait(StaleSeconds - 2);
        // New text in the lock starts the minute over. At the last try the renewed lock has been
        // known for less than four seconds, so it is still respected.
        if (isRenewed)
            File.WriteAllText(busy, "a token of the next write");
        Assert.EndsWith($" ({Busy})", Submit(game).Click("Alert/yes").Wait(0.5).AlertText());

        game.Click("Alert/ok").Wait(3);
        string last = Submit(game).Click("Alert/yes").Wait(1.5).AlertText();
        Assert.Equal(isRenewed, last.EndsWith($" ({Busy})", StringComparison.Ordinal));
        Assert.Equal(!isRenewed, last == Utils.Localize("T_CLOUD_LOAD_SUCCESS"));
        Assert.Contains(isRenewed ? "\"Status\":\"1\"" : "\"Status\":\"2\"", File.ReadAllText(user));
    }

    /// <summary>The box that says to try again in a minute stands the game still, but not that minute.</summary>
    [Fact]
    public void AMinuteWaitedWithTheBusyBoxOpenCountsTowardsTakingALockLeftBehind()
    {
        string id = BackUpOnAnotherDevice();
        string user = BackendFile("user.json");
        using var game = Device(NewGold);
        File.WriteAllText(user + ".tmp", "a token of a computer that stopped");
        Assert.EndsWith($" ({Busy})", Restore(game, id).Click("Alert/yes").Wait(0.5).AlertText());

        // The wait comes before the click, so the box is open for these 61 seconds. The age of a
        // lock must therefore be measured on a clock that runs on while the game stands still.
        game.Wait(StaleSeconds + 1).Click("Alert/ok").Wait(1);
        Assert.Equal(Utils.Localize("T_CLOUD_LOAD_SUCCESS"), Submit(game).Click("Alert/yes").Wait(1.5).AlertText());
        Assert.Contains("\"Status\":\"2\"", File.ReadAllText(user));
    }

    [Fact]
    public void OfComputersThatTakeOneIdAtTheSameInstantOneSucceedsAndTheOthersAreRefused()
    {
        string id = BackUpOnAnotherDevice();
        using var game = TestGame.Bare();
        // Six backends on one folder act as six computers, each with a login and a worker of its
        // own.
        var computers = Enumerable.Range(0, 6).Select(_ => new TestBackend(_shared.Path)).ToArray();
        foreach (var computer in computers)
            computer.LoginWithCustomID(id, false, _ => { }, _ => { });
        Settle();
        Dictionary<string, string> live = new() { ["Status"] = "1" }, takenOver = new() { ["Status"] = "2" };

        for (int round = 0; round < 20; round++)
        {
            List<int> answers = [];
            // The barrier lets the six updates go together once all have arrived. It needs all six
            // bodies running at the same time: with a lower degree of parallelism the first ones
            // would wait for good.
            using var start = new Barrier(computers.Length);
            Parallel.ForEach(computers, new() { MaxDegreeOfParallelism = computers.Length }, computer =>
            {
                start.SignalAndWait();
                // The second dictionary is the condition of the write: Status becomes 2 if it is
                // still 1 when the lock is held, and otherwise the answer is Conflict.
                computer.UpdateUserData(
                    takenOver, live, () => answers.Add(0), error => answers.Add(error.Code));
            });
            Settle();
            // One takes the id. The others find it taken, or, when the winner holds the lock longer than they wait for it
            // on a busy processor, are told to try again: either way nothing of theirs is written.
            Assert.Equal(1, answers.Count(answer => answer == 0));
            Assert.All(answers.Where(answer => answer != 0),
                answer => Assert.Contains(answer, new[] { BackendError.Conflict, BackendError.Busy }));
            Assert.Equal("2", JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(BackendFile("user.json")))!["Status"]);
            // Puts the id back to live for the next round. With null there is no condition, so the
            // write goes through although Status is 2.
            computers[0].UpdateUserData(live, null, () => { }, _ => { });
        }

        void Settle()
        {
            // Waits for the outstanding work of each computer and then steps the game, so that the
            // answers have arrived before they are counted.
            Array.ForEach(computers, computer => computer.Settle());
            game.Step();
        }
    }

    [Theory]
    [ImmovableData(true)]
    [ImmovableData(false)]
    public void ARestoreThatCannotBeWrittenGivesTheIdBackOrIsFinishedByTheNextStart(bool isBackendWritable)
    {
        string id = BackUpOnAnotherDevice();
        string user = BackendFile("user.json");
        using var game = Device(NewGold).ExpectError("Exception");
        // The game saves on its own every few seconds: the obstacle goes in between two of its writes.
        Platform.Current.Preferences.WaitForDisk();
        string save = Path.Combine(game.Folder, "save.dat");
        // The save is moved aside and a folder takes its name, so the restored game cannot be
        // stored there. The old save comes back from its .kept name further down.
        File.Move(save, save + ".kept");
        using var obstacle = new ImmovableFolder(save);

        Restore(game, id).Click("Alert/yes").WaitUntil(() => File.ReadAllText(user).Contains("\"Status\":\"2\""));
        // Added once the mark is on the share, so it hits the write that would give the id back.
        // Added earlier, it would fail the mark itself and the test would show something else.
        if (!isBackendWritable)
            Failing.Add("UpdateUserData");
        game.Wait(1);

        // The save that failed is told first, in a box of its own.
        Assert.Equal(Utils.Localize("system_save_failed_blocked"), game.AlertText());
        game.Click("Alert/ok").Step();
        // With the backend writable the id is given back and the player hears 207 alone. Otherwise
        // the id stays taken here, and the box adds that it is kept for this computer.
        Assert.Equal(
            $"{Utils.Localize("T_CLOUD_LOAD_FAILED")} (207)"
                + (isBackendWritable ? "" : "\n\n" + Utils.Localize("T_CLOUD_LOAD_ID_KEPT")),
            game.AlertText());
        Assert.Contains(isBackendWritable ? "\"Status\":\"1\"" : "\"Status\":\"2\"", File.ReadAllText(user));
        obstacle.Dispose();
        // The game may have saved by itself as soon as the way was free.
        File.Move(save + ".kept", save, overwrite: true);
        game.Click("Alert/ok").Step().Restart().Wait(0.5);

        // An id that stays taken here is restored by the next start that can write the save.
        Assert.Equal(isBackendWritable ? NewGold : OldGold, Gold);
        if (isBackendWritable)
            return;
        // The save could be written again at this start, so it finished the restore from its note
        // and set the replaced game aside.
        Assert.Equal(Resumed, game.AlertText());
        game.Click("Alert/ok").Step().Restart();
        Assert.Equal(OldGold, Gold);
    }

    [Theory]
    [InlineData("before the mark", "", "T_CLOUD_LOAD_UNDONE")]
    [InlineData("after the mark", "", "T_CLOUD_LOAD_RESUMED")]
    [InlineData("after the mark, whose answer was lost", "T_CLOUD_LOAD_SUCCESS", "")]
    [InlineData("after the mark, whose answer was lost and could not be checked", "206", "T_CLOUD_LOAD_RESUMED")]
    [InlineData("after the game was stored, before the player was told", "", "T_CLOUD_LOAD_RESUMED_STORED")]
    [InlineData("after the game was stored", "T_CLOUD_LOAD_SUCCESS", "T_CLOUD_LOAD_RESUMED_STORED")]
    [InlineData("after the game was stored, before its note said so", "T_CLOUD_LOAD_SUCCESS", "T_CLOUD_LOAD_RESUMED_STORED")]
    [InlineData("after the game was stored, with the note and the save of the build before", "T_CLOUD_LOAD_SUCCESS", "T_CLOUD_LOAD_RESUMED")]
    [InlineData("after the mark, with the backend's folder gone at the next start", "", "T_CLOUD_LOAD_WAITING")]
    [InlineData("after the mark, with the share hanging at the next start", "", "T_CLOUD_LOAD_WAITING")]
    public void ARestoreStoppedAtAnyStepEndsWithTheGameOnOneComputerAndThePlayerTold(string stop, string toldThen, string toldNext)
    {
        string id = BackUpOnAnotherDevice();
        var cut = CutBackend.New();
        using var game = Device(NewGold, cut: cut);
        // The second path keeps a copy of the note from a chosen moment, so that a stop at that
        // moment can be staged after the game has already gone further.
        string pending = Path.Combine(game.Folder, "restore.pending"), keptPending = pending + ".kept";
        // Each stop is built from how the backend's write of the mark ends: not made, made without
        // an answer, or made but reported as failed. The last arm takes the plain stop after the
        // mark and both stops that trouble the next start; there the mark stands and this computer
        // has heard nothing.
        cut.Writes = stop switch
        {
            "before the mark" => CutBackend.Cut.NotDone,
            "after the mark, whose answer was lost" => CutBackend.Cut.DoneAnsweredAsFailed,
            "after the mark, whose answer was lost and could not be checked" => CutBackend.Cut.DoneAnsweredAsFailed,
            _ when stop.StartsWith("after the game was stored") => CutBackend.Cut.None,
            _ => CutBackend.Cut.DoneUnanswered,
        };
        // Runs just before the mark is written, when the note is already in the folder. Reads are
        // made to fail from here on and not earlier, since the restore has to read the account and
        // the snapshot to get as far as the question.
        cut.BeforeWrite = () =>
        {
            cut.IsReadFailing = stop.EndsWith("could not be checked");
            if (File.Exists(pending))
                File.Copy(pending, keptPending, overwrite: true);
        };
        Restore(game, id).Click("Alert/yes").Wait(0.5);
        // The note as it stands once the game is stored, for a stop whose removal of it failed.
        if (stop == "after the game was stored")
            File.Copy(pending, keptPending, overwrite: true);
        // Half a second is enough to store the game but not to show the success box. The stop
        // before the player was told is therefore killed without this further second.
        if (!stop.EndsWith("told"))
            game.Wait(1);
        Assert.Equal(Told(toldThen), game.Shows("Alert") ? game.AlertText() : "");

        // A computer stops here; for the last of them, just before the restored game would have been played.
        game.Kill();
        // Copy without overwrite throws if the note is still there, so this line also checks that
        // the game removed it after the restore.
        if (stop == "after the game was stored")
            File.Copy(keptPending, pending);
        if (stop.EndsWith("the build before") || stop.EndsWith("said so"))
        {
            // A note made before the mark says nothing of whether the game was stored since: so the build before writes
            // every note, and so this one leaves it when it stops right after the save's write.
            var note = JsonNode.Parse(File.ReadAllText(keptPending))!.AsObject();
            note.Remove("IsStored");
            File.WriteAllText(pending, note.ToJsonString());
        }
        if (stop.EndsWith("the build before"))
        {
            // Nor does that build's save say which restore stored it.
            using var save = new PreferenceStore(Path.Combine(game.Folder, "save.dat"));
            // Makes sure the key is there before it is deleted. Without this check a renamed key
            // would turn the case silently into the one before it.
            Assert.True(save.HasKey(PendingRestore.StoredKey));
            save.DeleteKey(PendingRestore.StoredKey);
            save.Flush();
            Assert.True(save.WaitForDisk());
        }
        (cut.Writes, cut.IsReadFailing) = (CutBackend.Cut.None, false);
        string away = _shared.Path + ".away";
        if (stop.Contains("gone"))
            Directory.Move(_shared.Path, away);
        // The arguments are evaluated from left to right, so Install has run before Inner is read.
        // The login is set to hang while the platform is being put together, before the new game
        // can make its first call.
        if (stop.Contains("hanging"))
            game.AdaptPlatform = platform => Hanging(cut.Install(platform), cut.Inner, "LoginWithCustomID");
        // What lets the restore go waits for the museum to come out from under its cover; a finished one quits at once.
        game.Enter().Wait(2);
        if (stop.Contains("hanging"))
        {
            // The player hears at once that the restore is being asked about, the game goes on meanwhile, and hears that the
            // share does not answer once its time has run out.
            Assert.Equal(Told("T_CLOUD_LOAD_ASKING"), game.AlertText());
            game.Click("Alert/ok").Wait(FolderService.AnswerLimit);
        }
        Assert.Equal(Told(toldNext), game.Shows("Alert") ? game.AlertText() : "");
        if (stop.EndsWith("next start"))
        {
            Assert.Equal(NewGold, Gold);
            if (stop.Contains("gone"))
                Directory.Move(away, _shared.Path);
            else
                cut.Inner.Release();
            // A late answer of the share settles nothing: the next start does.
            game.Wait(1);
            Assert.Equal((NewGold, true), (Gold, File.Exists(pending)));
            // Takes the hanging login out of the next platform; otherwise the restart would end in
            // the same timeout.
            game.AdaptPlatform = cut.Install;
            game.Restart().Wait(0.5);
            Assert.Equal(Told("T_CLOUD_LOAD_RESUMED"), game.AlertText());
        }
        if (game.Shows("Alert"))
            game.Click("Alert/ok").Step();
        // The share decides what must be true from here on: a taken id means the restored 4321
        // gold has to stand on this computer, a live one means its own 77.
        bool isTaken = File.ReadAllText(BackendFile("user.json")).Contains("\"Status\":\"2\"");
        game.Restart().Wait(0.5);

        Assert.Equal((isTaken ? OldGold : NewGold, false), (Gold, game.Shows("Alert")));
        // The stop before the mark is the one case whose id stays live, so the restore is undone
        // there. In all the others the game has moved.
        Assert.Equal(toldNext != "T_CLOUD_LOAD_UNDONE", isTaken);
        Assert.False(File.Exists(pending));
        // A replaced game is kept where a later start did the replacing. Where the restore had
        // stored its game before the stop, or was undone, there is no such file.
        Assert.Equal(toldNext is "T_CLOUD_LOAD_RESUMED" or "T_CLOUD_LOAD_WAITING",
            File.Exists(Path.Combine(game.Folder, ReplacedGames.Name)));

        static string Told(string term) => term switch
        {
            "" => "",
            "206" => $"{Utils.Localize("T_CLOUD_LOAD_UNSETTLED")} (206)",
            "T_CLOUD_LOAD_RESUMED" => Resumed,
            // The game that stands is the restored one already: there is nothing else to keep.
            "T_CLOUD_LOAD_RESUMED_STORED" => Utils.Localize("T_CLOUD_LOAD_RESUMED"),
            _ => Utils.Localize(term),
        };
    }

    [Theory]
    [InlineData("empty", 301)]
    [InlineData("no lists", 302)]
    [InlineData("no JSON", 302)]
    [InlineData("a value that does not decrypt", 302)]
    [InlineData("three entries", 302)]
    [InlineData("the first half", 302)]
    [InlineData("five values fewer than keys", 302)]
    public void ASnapshotThatIsNoWholeSaveIsRefusedBeforeTheQuestionAndChangesNeitherGame(string damage, int code)
    {
        string id = BackUpOnAnotherDevice();
        using var game = Device(NewGold).ExpectError("Exception");
        // The snapshot is two parallel lists, with the value for keys[i] at vals[i]. The damages
        // below shorten them, change the last value or replace the text altogether.
        var lists = JsonNode.Parse(File.ReadAllText(SnapshotFile))!;
        var (keys, vals) = (lists["keys"]!.AsArray(), lists["vals"]!.AsArray());
        string Key(string plain) => EncPlayerPrefs.Enc.EncryptString(plain);
        string[] kept = ["version", Key("amount_1_Amount"), Key("game_TransferDate")];
        // Confirms that the three keys are in the snapshot. If one were missing, the case of three
        // entries would be refused for having lost a key the test relies on.
        Assert.Equal(kept.Length, keys.Count(key => kept.Contains((string)key!)));

        File.WriteAllText(SnapshotFile, damage switch
        {
            "empty" => "",
            "no lists" => "{}",
            "no JSON" => "rubble",
            "a value that does not decrypt" => Cut(keys.Count, keys.Count, last: "rubble"),
            "three entries" => Cut(0, 0, keep: kept),
            "the first half" => Cut(keys.Count / 2, keys.Count / 2),
            _ => Cut(keys.Count, keys.Count - 5),
        });
        // An empty file gives 301 and any other damage 302. Both come before the question, so
        // neither the id nor the local save has been touched by then.
        Assert.EndsWith($" ({code})", Restore(game, id).AlertText());
        Assert.True(game.Click("Alert/ok").Wait(1).CanClick("input/restore"));
        Assert.Contains("\"Status\":\"1\"", File.ReadAllText(BackendFile("user.json")));
        game.Restart();
        Assert.Equal(NewGold, Gold);

        // Keys and values are counted separately so that the lists can end up with different
        // lengths, such as all keys but five values fewer. When keep is given, its length replaces
        // both counts, which is why that case passes zeros.
        string Cut(int keyCount, int valCount, string[]? keep = null, string? last = null)
        {
            var pairs = keys.Select((key, i) => (Key: (string)key!, Val: (string)vals[i]!)).ToList();
            if (last != null)
                pairs[^1] = (pairs[^1].Key, last);
            if (keep != null)
                (pairs, keyCount, valCount) = ([.. pairs.Where(pair => keep.Contains(pair.Key))], keep.Length, keep.Length);
            return JsonSerializer.Serialize(new
            {
                keys = pairs.Take(keyCount).Select(pair => pair.Key),
                vals = pairs.Take(valCount).Select(pair => pair.Val),
            });
        }
    }

    [Theory]
    [InlineData("link", "files/savedata.dat", 205)]
    [InlineData("pipe", "files/savedata.dat", 205)]
    [InlineData("link", "files", 205)]
    [InlineData("link", "user.json", 203)]
    [InlineData("pipe", "user.json", 203)]
    public async Task AWriterOfTheSharedFolderCanNeitherSteerNorStallARestore(string obstacle, string name, int code)
    {
        string id = BackUpOnAnotherDevice();
        // The paths and copies are taken while the account is whole: BackendFile throws once the
        // file it looks for is gone.
        string account = Path.GetDirectoryName(BackendFile("user.json"))!, target = Path.Combine(account, name);
        using var outside = new TempFolder();

        // What lies outside would pass for the account's own, were it read.
        File.Copy(SnapshotFile, outside["savedata.dat"]);
        File.Copy(BackendFile("user.json"), outside["user.json"]);
        if (Directory.Exists(target))
            Directory.Delete(target, recursive: true);
        else
            File.Delete(target);
        if (obstacle == "pipe")
            Process.Start("mkfifo", [target]).WaitForExit();
        else if (name == "files")
            Directory.CreateSymbolicLink(target, outside.Path);
        else
            File.CreateSymbolicLink(target, outside[Path.GetFileName(name)]);

        using var game = Device(NewGold);
        // Runs on another thread because a read of the pipe would block without end. The test can
        // then fail after its patience runs out instead of hanging.
        var restore = Task.Run(() => Restore(game, id));
        Assert.True(await Task.WhenAny(restore, Task.Delay(Programs.Patience)) == restore, "the restore waits on a pipe");
        // WhenAny does not pass on an exception of the task that finished, so the restore is
        // awaited once more to bring its own error out.
        await restore;
        Assert.EndsWith($" ({code})", game.AlertText());
        game.Click("Alert/ok").Step().Restart();
        Assert.Equal(NewGold, Gold);
    }

    [Theory]
    [InlineData("user.json", 203)]
    [InlineData("files/savedata.dat", 205)]
    public void AFileTooLargeToBeAnyOfTheBackendsIsDamageAndEndsTheRestore(string name, int code)
    {
        string id = BackUpOnAnotherDevice();
        string file = Path.Combine(Path.GetDirectoryName(BackendFile("user.json"))!, name);
        if (name == "user.json")
        {
            // It would pass but for its size.
            File.WriteAllText(file, $$"""{"Status":"1","OS":"0","Pad":"{{new string('x', 1 << 20)}}"}""");
        }
        else
        {
            // Sparse, as large as was found on a share: read whole, it cannot even be made into text.
            using var huge = File.OpenWrite(file);
            // This is 1,992,294,400 bytes. Setting the length writes no content, so the test needs
            // neither the time nor, where sparse files are supported, the disk space.
            huge.SetLength(1900L << 20);
        }
        using var game = Device(NewGold);

        Assert.EndsWith($" ({code})", Restore(game, id).AlertText());
        Assert.True(game.Click("Alert/ok").Wait(1).CanClick("input/restore"));
        game.Restart();
        Assert.Equal(NewGold, Gold);
    }

    [Fact]
    public void ABackendThatStopsAnsweringEndsInATimeoutWhileTheGameGoesOnAndItsLateAnswerIsDropped()
    {
        string id = BackUpOnAnotherDevice();
        using var game = Device(NewGold);
        var backend = (TestBackend)Platform.Current.Backend;
        backend.Hanging.Add("GetUserData");
        Restore(game, id);

        // The game goes on under the cover, with the worker standing still on the share.
        double since = Clock.RealTime;
        game.Wait(FolderService.AnswerLimit - 1);
        // Compared to one decimal place: the game's time has moved on by the full wait, so the
        // hanging worker did not hold the game's own thread up.
        Assert.Equal(FolderService.AnswerLimit - 1, Clock.RealTime - since, 1);
        Assert.False(game.CanClick("input/restore"));
        Assert.False(game.Shows("Alert"));
        // Brings the wait to half a second past AnswerLimit, so the box must have come by now,
        // while the check above was made a little before the limit.
        game.Wait(1.5);
        Assert.EndsWith(" (203)", game.AlertText());
        Assert.True(game.Click("Alert/ok").Wait(1).CanClick("input/restore"));

        // The share answers again: its late answer neither asks the question nor tells anything.
        backend.Release();
        game.Wait(1);
        Assert.False(game.Shows("Alert"));
        // The id can be submitted again straight away and the restore goes through, so the dropped
        // answer left nothing in the way of a new request.
        Submit(game).Click("Alert/yes").Wait(1.5);
        Assert.Equal(Utils.Localize("T_CLOUD_LOAD_SUCCESS"), game.AlertText());
    }

    /// <summary>
    /// As an earlier build does whose clock runs ahead of the share's: every lock it meets looks old to it, so it breaks this
    /// computer's, holds its own a moment and lets go of it by its name. It does so at one step of every change, on the
    /// worker's own thread, so that each round meets it whatever the processor does.
    /// </summary>
    [Theory]
    [MemberData(nameof(AccountDataTests.Steps), MemberType = typeof(AccountDataTests))]
    public void AComputerThatBreaksEveryLockItSeesNeverGetsItsLockWrittenOverTheData(string step)
    {
        const int Rounds = 12;
        string id = BackUpOnAnotherDevice();
        string user = BackendFile("user.json"), busy = user + ".tmp";
        using var game = TestGame.Bare();
        int broken = 0;
        var computer = new TestBackend(_shared.Path, step: at =>
        {
            if (at != step)
                return;
            // Counts the breaks that hit a lock of this build, recognised by being a plain file
            // with the length of a token. The count shows at the end that the interference took
            // place in each round.
            if (PlainFile.KindOf(busy) == PathKind.File && File.ReadAllText(busy).Length == ShareLock.NewToken().Length)
                broken++;
            File.Delete(busy);
            using (var held = new FileStream(busy, FileMode.CreateNew))
                held.Write("{}"u8);
            File.Delete(busy);
        });
        computer.LoginWithCustomID(id, false, _ => { }, _ => { });
        computer.Settle();
        game.Step();
        List<int> answers = [];
        for (int round = 1; round <= Rounds; round++)
        {
            // The answers share one list: a success adds the round's number and a failure the
            // error code made negative. The lambdas capture the loop's single variable, so each
            // round has to be settled before round moves on.
            computer.UpdateUserData(
                new Dictionary<string, string> { ["Round"] = $"{round}" }, null, () => answers.Add(round),
                error => answers.Add(-error.Code));
            computer.Settle();
            game.Step();
            var data = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(user))!;
            // Round must hold the highest number reported as written, and 0 stands for none yet;
            // Append keeps Max from throwing on an empty list. Status has to stay 1 although the
            // updates name Round alone, so a lock's {} written over the data would be noticed at
            // once.
            Assert.Equal(("1", answers.Where(answer => answer > 0).Append(0).Max()),
                (data["Status"], data.TryGetValue("Round", out string? last) ? int.Parse(last) : 0));
        }
        Assert.Equal(Rounds, answers.Count);
        Assert.All(answers, answer => Assert.True(answer > 0 || answer == -BackendError.Busy));
        // Without one success the test would also pass if each write were refused as busy.
        Assert.Contains(answers, answer => answer > 0);
        Assert.Equal(Rounds, broken);
    }

    [Theory]
    [InlineData("early")]
    [InlineData("mid")]
    [InlineData("full")]
    [InlineData("ending")]
    public void EverySavesSnapshotHoldsAllThatItsLoadReads(string save)
    {
        using var game = new TestGame().Prepare(Saves.ByName[save]).Power();
        DataManager.Instance.Load();
        DataManager.Instance.SaveEnable = true;
        string json = Snapshots.Take();

        // Inspect hands back the transfer date it found in the snapshot, which must match that of
        // the loaded save. The log is checked as well, since a problem with the cloud data would
        // be noted there and not thrown.
        Assert.Equal(Settings.TransferDate.Value, Snapshots.Inspect(json));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("Cloud:"));
    }

    [Fact]
    public void OnlyAReachableBackendCanSayThatAnIdIsUnknown()
    {
        using var game = new TestGame { Settings = new() { BackendFolder = _shared.Path } }.Power();
        var backend = PlayfabManager.Instance;
        List<int> codes = [];
        void Login(string id) => backend.Login(id, _ => codes.Add(0), error => codes.Add(error.Code));

        // The share is still an empty folder here, without any account. That counts as unreachable
        // and not as an unknown id, so a folder whose share is not mounted cannot make a game
        // forget its id.
        Login("ABCDEFGHJKLM");
        backend.CreateUser("ABCDEFGHJKLM", _ => { }, _ => { });
        // The first id now exists and the second differs from it in its last letter. The other two
        // would lead to a folder or match anything if an id were used as a path or a search
        // pattern, so they too must be unknown.
        Array.ForEach(["ABCDEFGHJKLM", "ABCDEFGHJKLN", "../accounts/.", "*"], Login);
        game.Step();

        Assert.Equal([BackendError.Unreachable, 0, .. Enumerable.Repeat(BackendError.UnknownAccount, 3)], codes);
    }

    [Fact]
    public void AnUnfinishedUploadFailsTheNextOneAndIsClearedForTheThird()
    {
        using var game = TestGame.Bare();
        List<int> codes = [];
        PlayfabManager.Instance.CreateUser("ABCDEFGHJKLM", _ => { }, _ => { });
        Failing.Add("Put");
        for (int i = 0; i < 3; i++)
        {
            game.Step();
            PlayfabManager.Instance.UploadFile("a", "text", () => codes.Add(0), error => codes.Add(error.Code));
            game.Step(4);
            // Put fails in the first round alone. The second upload then fails because of what the
            // first left open, and that failure clears it, so the third one goes through.
            Failing.Clear();
        }
        Assert.Equal([BackendError.Local, BackendError.UploadPending, 0], codes);
    }

    [Fact]
    public void AnIdSpellsItsDateInTheChosenAlphabet()
    {
        using var game = TestGame.Bare().ExpectError("PlayfabManager");
        // The symbols moved on by one place, so an id spelled with the unshifted alphabet would
        // come out differently and fail the match.
        string shifted = PlayfabManager.IdSymbols[1..] + "A";
        // The first alphabet is too short and the last has two symbols too many, which accounts
        // for the expected error. As the shifted one stands twice, index 1 lands on it whether or
        // not the unusable first entry is counted.
        PlayfabManager.Instance.InitId(["SHORT", shifted, shifted, "0O" + PlayfabManager.IdSymbols]);

        // Eight of the twelve places are fixed by the date and the alphabet; the four in brackets
        // may be any of 1 to 9 or A to F.
        Assert.Matches(
            "^[1-9A-F]FLE[1-9A-F]I6JY[1-9A-F]{2}9$", PlayfabManager.Instance.CreateId(new(2030, 12, 31, 23, 59, 48), keyIdx: 1));
    }

    /// <summary>Marks the one account on the backend as removed, as its keeper may.</summary>
    private void RemoveOnBackend()
    {
        string user = BackendFile("user.json");
        File.WriteAllText(user, File.ReadAllText(user).Replace("\"Status\":\"1\"", "\"Status\":\"9\""));
    }

    /// <summary>
    /// Needs the transfer dialog to be open. It returns the id the settings hold after a second,
    /// which is empty or an earlier one if the backup failed, so callers that expect a failure look
    /// at the box instead.
    /// </summary>
    private static string BackUp(TestGame game)
    {
        game.Click("backup").Wait(1);
        return Settings.TransferId.Value;
    }

    private static TestGame Submit(TestGame game) => game.Click("input/restore").Wait(0.2);

    /// <summary>
    /// Opens the input, types the id and submits it, leaving either the question or an error box
    /// open. Nothing has been taken from the share until the caller clicks yes.
    /// </summary>
    private static TestGame Restore(TestGame game, string id) => Submit(game.Click("restore").Wait(1).Type(id));

    /// <summary>
    /// Gives the platform back unchanged so that it can stand inside an AdaptPlatform function.
    /// </summary>
    private static Platform Hanging(Platform platform, TestBackend backend, string operation)
    {
        backend.Hanging.Add(operation);
        return platform;
    }

    /// <summary>
    /// Single throws if the share holds no such file or more than one, so this suits tests with one
    /// account at a time. Where several exist, UserOf finds the file by its id.
    /// </summary>
    private string BackendFile(string name) => Directory.GetFiles(_shared.Path, name, SearchOption.AllDirectories).Single();

    /// <summary>
    /// The game is disposed before the id is returned, so its singletons are free for the computer
    /// the test starts next.
    /// </summary>
    private string BackUpOnAnotherDevice()
    {
        using var game = Device(OldGold);
        return BackUp(game);
    }

    /// <summary>
    /// The cut has to be installed before Enter, which puts the platform together. The gold is set
    /// and saved after the game has loaded, as loading would replace it. The caller gets a game
    /// with the transfer dialog open, ready for BackUp or Restore.
    /// </summary>
    private TestGame Device(long gold, SavePreset? save = null, CutBackend? cut = null)
    {
        var game = new TestGame { Settings = new() { BackendFolder = _shared.Path } };
        if (cut != null)
            game.AdaptPlatform = cut.Install;
        game.Prepare(save ?? Saves.Early).Enter();
        game.Wait(1).Click("HUD/settings").Wait(0.5).Click("ConfigDialog/transfer").Wait(0.5);
        DataManager.Instance.GoldAmount.Amount = gold;
        DataManager.Instance.Save();
        return game.Step();
    }
}
