/*
 * Checks PreferenceStore against real files, mainly what it reads, keeps or refuses when its files
 * are damaged, obstructed, unreadable or cut short by a kill or a full disk. Most tests build a
 * state on disk with Save, Block or plain file calls, open a new store on it, and then compare the
 * value, the store's flags and the folder's exact listing. Save and Load each make a store of
 * their own, so what they check has gone through the file and not through memory. The names in
 * play are the save itself and the same name with .previous, .tmp or .damaged added. The slow
 * tests start the real program as a separate process, to kill it, take rights from it or trace its
 * system calls.
 */
using System.IO.Hashing;

namespace Bonehall.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each row of a theory starts
    /// with an empty folder. The exact listings below rely on that.
    /// </summary>
    private readonly TempFolder _folder = new();

    private string SaveFile => _folder["save.dat"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ADamagedFileIsSetAsideForTheCopyBeforeItAtTheNextWrite()
    {
        // Two saves are needed: the first leaves only save.dat, and the second moves it to
        // .previous, so "old" becomes the copy to fall back on.
        Save("old");
        Save("new");
        Assert.Equal("new", Load());
        // One byte less at the end cuts into the checksum, which takes up the last four bytes in
        // the layout that Block writes.
        byte[] damaged = File.ReadAllBytes(SaveFile)[..^1];
        File.WriteAllBytes(SaveFile, damaged);
        Assert.Equal("old", Load());
        // Loading moves nothing: the damaged file still lies in its place until something is
        // written.
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile));

        Save("newer");
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile + ".damaged"));
        // The copy before is still "old": the damaged file went to .damaged and did not push the
        // last good copy out of .previous.
        Assert.Equal(("newer", "old"), (Load(), new PreferenceStore(SaveFile + ".previous").GetString("key")));
    }

    /// <summary>Read on another thread before its first use, the save is what that use would have read, faults and all.</summary>
    [Fact]
    public void ASaveReadAheadIsWhatItsFirstUseWouldHaveRead()
    {
        Save("old");
        Save("new");
        Assert.Equal(("new", false), ReadAhead());
        byte[] damaged = File.ReadAllBytes(SaveFile)[..^1];
        File.WriteAllBytes(SaveFile, damaged);
        Assert.Equal(("old", true), ReadAhead());
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile));

        // An empty save with no copy before it leaves nothing good to fall back on.
        File.WriteAllText(SaveFile, "");
        File.Delete(SaveFile + ".previous");
        using var store = new PreferenceStore(SaveFile);
        // This call stands outside any assertion, so the fault must not come out here but at the
        // first use.
        store.ReadAhead();
        // Asking twice shows that the failure is told at each use and that the second call does
        // not pass for an empty new game.
        Assert.All(new[] { 1, 2 }, _ => Assert.Throws<InvalidDataException>(() => store.GetString("key")));

        (string, bool) ReadAhead()
        {
            using var store = new PreferenceStore(SaveFile);
            store.ReadAhead();
            // Tuple elements are evaluated from left to right, so the flag is read only after
            // GetString has waited for the load.
            return (store.GetString("key"), store.RestoredEarlierCopy);
        }
    }

    [Fact]
    public void WithNoGoodCopyItNeverLooksLikeANewGame()
    {
        // A save that is there but empty counts as damaged; only a missing one may mean a new
        // game.
        File.WriteAllText(SaveFile, "");
        Assert.Throws<InvalidDataException>(Load);
        // Writing has to fail too, or a blank save would take the place of one that might still be
        // rescued by hand.
        Assert.Throws<InvalidDataException>(() => Save("blank"));
        Assert.Equal([SaveFile], Directory.GetFiles(_folder.Path));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link to nothing")]
    [InlineData("entries that pass the checksum but run short")]
    [InlineData("entries that pass the checksum but leave bytes over")]
    [InlineData("a file larger than any save")]
    public void AnythingButAGoodSaveAtItsPlaceIsADamagedSave(string kind)
    {
        // Three states are tried with the same obstacle: at the save with no copy before it, at
        // the copy with no save, and at the save with a good copy behind it.
        Block(SaveFile, kind);
        Assert.Throws<InvalidDataException>(Load);
        Assert.Throws<InvalidDataException>(() => Save("blank"));
        // The listing takes in folders and links as well as files, and shows that neither the
        // failed load nor the failed save left a .tmp or .damaged entry.
        Assert.Equal([SaveFile], Directory.GetFileSystemEntries(_folder.Path));
        Unblock(SaveFile);

        // A bad copy with no save beside it is still a trace of an earlier game, so this must
        // throw and not begin anew.
        Block(SaveFile + ".previous", kind);
        Assert.Throws<InvalidDataException>(Load);
        Assert.Equal([SaveFile + ".previous"], Directory.GetFileSystemEntries(_folder.Path));
        Unblock(SaveFile + ".previous");

        Save("old");
        Save("new");
        // The good save has to go to free its name for the obstacle; "old" remains in .previous.
        File.Delete(SaveFile);
        Block(SaveFile, kind);
        using (var store = new PreferenceStore(SaveFile))
        {
            Assert.Equal(("old", true), (store.GetString("key"), store.RestoredEarlierCopy));
            store.SetString("key", "newer");
            store.Flush();
        }
        Assert.Equal("newer", Load());
        // An obstacle is set aside as it is, so a folder stays a folder, which File.Exists alone
        // would not find.
        Assert.True(File.Exists(SaveFile + ".damaged") || Directory.Exists(SaveFile + ".damaged"));
        Assert.False(new PreferenceStore(SaveFile).RestoredEarlierCopy);
    }

    /// <summary>
    /// With no save, what lies under the temporary name is the newest there was: damaged, it is kept, and the copy before it
    /// is read or, with none, a new game begins and says so.
    /// </summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("a byte changed")]
    [InlineData("empty")]
    [InlineData("larger than any save")]
    public void ADamagedPartWithNoSaveIsKeptAsADamagedCopy(string damage)
    {
        // Both rounds share one folder, so the loop ends by deleting the files in it; otherwise
        // the second round would find the first one's save.
        foreach (bool hasPrevious in new[] { false, true })
        {
            Save("old");
            if (hasPrevious)
                Save("new");
            // Moving the save to the temporary name leaves no save.dat, with the newest data only
            // in .tmp.
            File.Move(SaveFile, SaveFile + ".tmp");
            byte[] whole = File.ReadAllBytes(SaveFile + ".tmp");
            switch (damage)
            {
                case "cut short":
                    File.WriteAllBytes(SaveFile + ".tmp", whole[..(whole.Length / 2)]);
                    break;
                case "a byte changed":
                    // Flipping one bit in the middle keeps the length, so only a look at the
                    // content can find this damage.
                    whole[whole.Length / 2] ^= 0x20;
                    File.WriteAllBytes(SaveFile + ".tmp", whole);
                    break;
                case "empty":
                    File.WriteAllBytes(SaveFile + ".tmp", []);
                    break;
                default:
                    // 3L << 30 is 3,221,225,472 bytes, more than a single byte array can hold, so
                    // a store that read the whole file before checking its length would fail.
                    Sparse(SaveFile + ".tmp", 3L << 30);
                    break;
            }
            long length = new FileInfo(SaveFile + ".tmp").Length;
            // The content is compared only below 1 MiB, since File.ReadAllBytes cannot take in the
            // 3 GiB file; for that one the length has to do.
            byte[]? damaged = length < 1 << 20 ? File.ReadAllBytes(SaveFile + ".tmp") : null;
            using (var store = new PreferenceStore(SaveFile))
            {
                // Without a copy before it the values are "", true and false; with one they are
                // "old", false and true. The two flags never hold together here.
                Assert.Equal((hasPrevious ? "old" : "", !hasPrevious, hasPrevious),
                    (store.GetString("key"), store.BeganAnew, store.RestoredEarlierCopy));
                store.SetString("key", "newer");
                store.Flush();
            }
            Assert.Equal(length, new FileInfo(SaveFile + ".damaged").Length);
            if (damaged != null)
                Assert.Equal(damaged, File.ReadAllBytes(SaveFile + ".damaged"));
            // Once a good save is written, neither flag carries over to the next store.
            using (var store = new PreferenceStore(SaveFile))
                Assert.Equal(("newer", false, false), (store.GetString("key"), store.BeganAnew, store.RestoredEarlierCopy));
            foreach (string entry in Directory.GetFileSystemEntries(_folder.Path))
                File.Delete(entry);
        }
    }

    [Fact]
    public void WritesHeldInMemoryAreNotToldAsOnDisk()
    {
        using var store = new PreferenceStore(SaveFile);
        store.HoldWrites();
        store.SetString("key", "held");
        store.Flush();
        // The flush returns with the value still in memory, so WaitForDisk must answer false and
        // no file may exist yet.
        Assert.Equal((false, false), (store.WaitForDisk(), File.Exists(SaveFile)));
        store.ReleaseWrites();
        // WaitForDisk stands first in the tuple so that the released write is over before Load
        // opens the file.
        Assert.Equal((true, "held"), (store.WaitForDisk(), Load()));
    }

    [Fact]
    public void EachDamagedSaveIsKeptUnderANumberWhileTheyFitTheCap()
    {
        Save("old");
        Save("new");
        // A folder takes the name without a number. It has to be left alone, and the next damaged
        // save gets the number after the highest in use, which is 4.
        Directory.CreateDirectory(SaveFile + ".damaged");
        // Each is three quarters of the cap, so only the newer one stays beside a new small copy.
        byte[] big = new byte[3 << 20];
        File.WriteAllBytes(SaveFile + ".damaged.2", big);
        File.WriteAllBytes(SaveFile + ".damaged.3", big);
        File.WriteAllText(SaveFile, "rubble");

        Assert.Equal("old", Load());
        Save("newer");
        // Two files of 3 MiB come to 6 MiB, over the cap of 4 MiB, so .damaged.2 goes; .damaged.3
        // and the six bytes of "rubble" fit together and stay.
        Assert.Equal(["save.dat", "save.dat.damaged", "save.dat.damaged.3", "save.dat.damaged.4", "save.dat.previous"],
            Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal("rubble", File.ReadAllText(SaveFile + ".damaged.4"));

        // This save moves "newer" to .previous, which makes it the value to fall back on once the
        // save is spoiled again.
        Save("newest");
        File.WriteAllText(SaveFile, "more rubble");
        Assert.Equal("newer", Load());
        Save("again");
        Assert.Equal("more rubble", File.ReadAllText(SaveFile + ".damaged.5"));
        // 3 MiB and two tiny files are still under the cap, so nothing more is removed.
        Assert.True(File.Exists(SaveFile + ".damaged.4") && File.Exists(SaveFile + ".damaged.3"));
    }

    [RootFact]
    public void AFailedWriteNamesItsReasonAndLeavesNoPartBehind()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        string file = disk["save.dat"];
        Save("old", file);
        File.Delete(file + ".previous");
        using var store = new PreferenceStore(file);
        List<PreferenceWriteFailure> failures = [];
        store.WriteFailed += failures.Add;
        // The store reads its file while all is well, so the failure that follows comes from the
        // writing alone.
        Assert.Equal("old", store.GetString("key"));
        disk.Fill();
        // 8192 characters need at least as many bytes, which the filled disk cannot take.
        store.SetString("key", new string('x', 8192));
        store.Flush();

        // WaitForDisk is evaluated first, so the write has ended before the list of failures and
        // the file are looked at. Load shows that the save on disk is still the old one.
        Assert.Equal((false, PreferenceFailure.Full, "old"), (store.WaitForDisk(), Assert.Single(failures).Reason, Load(file)));
        Assert.False(File.Exists(file + ".tmp"));
    }

    public static readonly TheoryData<string, string> SavesFilesObstructed =
        Obstacles.Cases(["save.dat.tmp", "save.dat", "save.dat.previous"], "link", "pipe");

    [Theory]
    [MemberData(nameof(SavesFilesObstructed))]
    public void ALinkOrAPipeAmongTheSavesFilesIsNeverFollowedNorWaitedOn(string name, string obstacle)
    {
        string outside = _folder["outside.dat"];
        File.WriteAllText(outside, "someone else's");
        Save("old");
        Save("new");
        string place = _folder[name];
        // A finished save leaves no .tmp, so only the other two names have to be cleared for the
        // obstacle.
        if (name != "save.dat.tmp")
            File.Delete(place);
        // The copy before is read only when the save itself is no good, so the save is spoiled to
        // make the store reach the obstacle.
        if (name.EndsWith("previous"))
            File.WriteAllText(SaveFile, "rubble");
        Obstacles.Place(place, obstacle, outside);

        // Opening a pipe that nobody holds at the other end blocks on Unix, so a store that opened
        // one plainly would hang in here.
        Obstacles.Within(() =>
        {
            if (name.EndsWith("previous"))
            {
                Assert.Throws<InvalidDataException>(Load);
                return;
            }
            using (var store = new PreferenceStore(SaveFile))
            {
                // An obstacle at save.dat makes the store fall back to "old" and say so; one at
                // .tmp is passed over, and "new" loads with no flag set.
                Assert.Equal((name == "save.dat" ? "old" : "new", name == "save.dat"),
                    (store.GetString("key"), store.RestoredEarlierCopy));
                store.SetString("key", "newer");
                store.Flush();
                Assert.True(store.WaitForDisk());
            }
            // Reading "newer" back is not enough, since a write through the link would pass that
            // too; the kind shows that a regular file took the obstacle's place.
            Assert.Equal(("newer", PathKind.File, PathKind.Nothing),
                (Load(), PlainFile.KindOf(SaveFile), PlainFile.KindOf(SaveFile + ".tmp")));
        });
        Assert.Equal("someone else's", File.ReadAllText(outside));
    }

    /// <summary>A name at the top of the numbers, made by hand, neither turns the next one negative nor stops the saves.</summary>
    [Fact]
    public void AStrayNameAtTheTopOfTheNumbersStopsNoSave()
    {
        Save("old");
        Save("new");
        // 2147483647 is the largest int, so counting on from the highest number would wrap round
        // to a negative one.
        File.WriteAllText(SaveFile + ".damaged.2147483647", "stray");
        // The first round puts "rubble" under .damaged and the second puts "more rubble" under
        // .damaged.2, so the numbering goes on from below in spite of the stray name.
        foreach (string rubble in new[] { "rubble", "more rubble" })
        {
            File.WriteAllText(SaveFile, rubble);
            Save("again");
        }
        Assert.Equal(["save.dat", "save.dat.damaged", "save.dat.damaged.2", "save.dat.damaged.2147483647", "save.dat.previous"],
            Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(("again", "more rubble", "stray"),
            (Load(), File.ReadAllText(SaveFile + ".damaged.2"), File.ReadAllText(SaveFile + ".damaged.2147483647")));
    }

    [Theory]
    [InlineData(28, PreferenceFailure.Full)]
    [InlineData(122, PreferenceFailure.Full)]
    [InlineData(30, PreferenceFailure.NotWritable)]
    [InlineData(13, PreferenceFailure.NotWritable)]
    [InlineData(5, PreferenceFailure.Other)]
    public void ErrorNumbersAreToldApartFromOneAnother(int number, PreferenceFailure reason)
    {
        // The second argument of the IOException becomes its HResult, which is where the error
        // number is carried.
        Assert.Equal(reason, PreferenceWriteFailure.ReasonOf(new IOException("", number)));
        Assert.Equal(PreferenceFailure.NotWritable, PreferenceWriteFailure.ReasonOf(new UnauthorizedAccessException()));
    }

    [RootFact]
    public void AFailedWriteIsReportedLeavesTheOldSaveAndIsTriedAgain()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        string file = disk["save.dat"];
        Save("old", file);
        using var store = new PreferenceStore(file);
        int failures = 0;
        store.WriteFailed += _ => failures++;
        Assert.Equal("old", store.GetString("key"));
        disk.Fill();
        store.SetString("key", new string('x', 8192));
        store.Flush();
        // The tuple's order matters here as well: the failure count is read only after WaitForDisk
        // has returned.
        Assert.Equal((false, 1, "old"), (store.WaitForDisk(), failures, Load(file)));

        File.Delete(disk["filler"]);
        // No value is set again: the one that failed to reach the disk must still be pending in
        // the store, and this flush alone has to write it.
        store.Flush();
        Assert.Equal((true, new string('x', 8192)), (store.WaitForDisk(), Load(file)));
    }

    /// <summary>
    /// A folder put where the save's own files go while the game runs is set aside like a damaged save, and this write and
    /// every later one go on.
    /// </summary>
    [Theory]
    [InlineData("save.dat.tmp")]
    [InlineData("save.dat")]
    [InlineData("save.dat.previous")]
    public void AFolderInTheWayOfTheSavesFilesIsSetAsideAndTheSaveWritten(string name)
    {
        Save("old");
        Save("new");
        using (var store = new PreferenceStore(SaveFile))
        {
            // The store has loaded before the folder appears, so the obstacle meets a running game
            // and not a starting one.
            Assert.Equal("new", store.GetString("key"));
            if (name != "save.dat.tmp")
                File.Delete(_folder[name]);
            // A file inside keeps the folder from being removed as an empty one, and lets the test
            // check below that its content was kept.
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(_folder[name]).FullName, "inside"), "kept");
            store.SetString("key", "newer");
            store.Flush();
            Assert.True(store.WaitForDisk());
            // A second write shows that the first cleared the way for good; a single .damaged
            // entry in the listing confirms it.
            store.SetString("key", "newest");
            store.Flush();
            Assert.True(store.WaitForDisk());
        }
        Assert.Equal(("newest", "newer"), (Load(), Load(SaveFile + ".previous")));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(SaveFile + ".damaged", "inside")));
        Assert.Equal(["save.dat", "save.dat.damaged", "save.dat.previous"],
            Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AWriteCutShortBetweenItsRenamesIsFinishedAndAMissingSaveIsToldOf()
    {
        Save("old");
        Save("new");
        // The state that a kill leaves after the save was moved to the copy before it and the new file was not yet moved in.
        File.Move(SaveFile, SaveFile + ".tmp");
        using (var store = new PreferenceStore(SaveFile))
        {
            Assert.Equal(("new", false), (store.GetString("key"), store.RestoredEarlierCopy));
            // Nothing was set, yet the flush has to finish the interrupted rename, moving .tmp to
            // save.dat.
            store.Flush();
        }
        Assert.Equal(["save.dat", "save.dat.previous"], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(("new", "old"), (Load(), new PreferenceStore(SaveFile + ".previous").GetString("key")));

        // With the save gone and no .tmp, the copy before is older than what was lost, so this
        // time the flag must be set.
        File.Delete(SaveFile);
        using var fallback = new PreferenceStore(SaveFile);
        Assert.Equal(("old", true), (fallback.GetString("key"), fallback.RestoredEarlierCopy));
    }

    /// <summary>
    /// A kill after the next save was written and before its renames leaves it beside the save: whole, it is the newest and
    /// the first write finishes it, the save becoming the copy before it; cut short, it is written over and the save stays.
    /// </summary>
    [Theory]
    [InlineData("whole", "newer")]
    [InlineData("cut short", "new")]
    [InlineData("a byte changed", "new")]
    [InlineData("empty", "new")]
    public void ANextSaveLeftBesideTheSaveIsFinishedOnlyWhenWhole(string state, string loaded)
    {
        Save("old");
        Save("new");
        string next = _folder["next.dat"];
        // Saving under another name gives the bytes of a valid save, which can then be laid down
        // as .tmp in any state.
        Save("newer", next);
        byte[] bytes = File.ReadAllBytes(next);
        // Cutting three bytes leaves one of the checksum's four. The ninth byte from the end is
        // the first letter of "newer", before the other four letters and the checksum, so the
        // changed file still parses and only its checksum is wrong.
        File.WriteAllBytes(SaveFile + ".tmp", state switch
        {
            "whole" => bytes,
            "cut short" => bytes[..^3],
            "a byte changed" => [.. bytes[..^9], (byte)(bytes[^9] ^ 1), .. bytes[^8..]],
            _ => [],
        });
        File.Delete(next);
        using (var store = new PreferenceStore(SaveFile))
        {
            Assert.Equal((loaded, false), (store.GetString("key"), store.RestoredEarlierCopy));
            store.Flush();
            Assert.True(store.WaitForDisk());
        }
        bool isWhole = state == "whole";
        // A broken .tmp stays where it is, because no value was set and the flush had nothing to
        // write over it.
        Assert.Equal(isWhole ? ["save.dat", "save.dat.previous"] : ["save.dat", "save.dat.previous", "save.dat.tmp"],
            Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal((loaded, isWhole ? "new" : "old"), (Load(), Load(SaveFile + ".previous")));
        // The save is the very bytes that lay in .tmp.
        if (isWhole)
            Assert.Equal(bytes, File.ReadAllBytes(SaveFile));
    }

    /// <summary>
    /// A whole next save beside a save that is damaged is newer than that save too: it is used, and the first write sets the
    /// damaged save aside and finishes the renames, leaving the copy before as it was.
    /// </summary>
    [Theory]
    [InlineData("a byte changed")]
    [InlineData("a folder")]
    public void AWholeNextSaveBesideADamagedSaveIsUsed(string damage)
    {
        Save("old");
        Save("new");
        string next = _folder["next.dat"];
        Save("newer", next);
        File.Move(next, SaveFile + ".tmp");
        byte[] damaged = File.ReadAllBytes(SaveFile);
        // Here the value is "new", so the ninth byte from the end is the last letter of "key": the
        // lengths still agree and the checksum does not.
        damaged[^9] ^= 1;
        File.Delete(SaveFile);
        if (damage == "a folder")
            Block(SaveFile, "folder");
        else
            File.WriteAllBytes(SaveFile, damaged);
        using (var store = new PreferenceStore(SaveFile))
        {
            Assert.Equal(("newer", false), (store.GetString("key"), store.RestoredEarlierCopy));
            store.Flush();
            Assert.True(store.WaitForDisk());
        }
        Assert.Equal(["save.dat", "save.dat.damaged", "save.dat.previous"],
            Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order());
        // The damaged "new" must not become the copy before; .previous keeps "old", the last good
        // one.
        Assert.Equal(("newer", "old"), (Load(), Load(SaveFile + ".previous")));
        if (damage == "a byte changed")
            Assert.Equal(damaged, File.ReadAllBytes(SaveFile + ".damaged"));
    }

    /// <summary>
    /// A folder that can be written but not read takes every save, but cannot be opened to flush its renames: the save is
    /// on the disk all the same, and not told as failed. Run as a program of its own, without root's power over rights.
    /// </summary>
    [Fact]
    [Trait("Speed", "Slow")]
    public void ASaveInAFolderThatCannotBeReadIsNotToldAsFailed()
    {
        if (OperatingSystem.IsWindows())
            return;
        string file = _folder["0.dat"];
        Save("old", file);
        // Without the read right the folder can be neither listed nor opened, while write and
        // execute still let files in it be made, renamed and opened by name.
        File.SetUnixFileMode(_folder.Path, UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupExecute
            | UnixFileMode.OtherExecute);
        // Root passes over file rights by two capabilities, so setpriv takes these from the
        // program; an ordinary user needs no such prefix.
        string[] unprivileged = Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search"] : [];
        string output;
        using (var saver = Programs.Start([.. unprivileged, .. Programs.Playtest, "save-loop", file]))
        {
            // The program goes on saving until it is killed, so only its first line is awaited. If
            // it ends without one, the empty text fails the comparison below in plain words.
            output = saver.StandardOutput.ReadLine() ?? "";
            saver.Kill();
            saver.WaitForExit();
        }
        // 0x1ED is octal 755. The rights are given back before the assertions, so that the folder
        // can be read and cleaned up even if one of them fails.
        File.SetUnixFileMode(_folder.Path, (UnixFileMode)0x1ED);
        Assert.Equal("1", output);
        // The one entry more is "key", saved before the program started and kept through its
        // saves.
        Assert.Equal(SaveLoopCommand.Entries + 1, new PreferenceStore(file).All.Count);
    }

    [Theory]
    [InlineData("save.dat")]
    [InlineData("save.dat.previous")]
    public void AFileThatCannotBeReadNowIsNoDamageAndNothingIsMoved(string denied)
    {
        Save("old");
        Save("new");
        // The store turns to the copy before only when the save is damaged, so the save is spoiled
        // to make the denied file matter.
        if (denied.EndsWith("previous"))
            File.WriteAllText(SaveFile, "rubble");
        var before = Directory.GetFileSystemEntries(_folder.Path).Order().Select(File.ReadAllBytes).ToList();
        using (Unprivileged.Deny(_folder[denied]))
        using (var store = new PreferenceStore(SaveFile))
        {
            Unprivileged.While(() =>
            {
                // InvalidDataException is no IOException, so this assertion also tells a file that
                // is unreadable for now from a damaged one.
                var failure = Assert.ThrowsAny<IOException>(() => store.GetString("key"));
                Assert.Contains(_folder[denied] + " cannot be read now", failure.Message);
                Assert.ThrowsAny<IOException>(() => store.SetString("key", "blank"));
                Assert.False(store.RestoredEarlierCopy);
            });
        }
        // Compared once the rights are back: the same files in the same order with the same bytes,
        // so neither the failed read nor the failed change moved anything.
        Assert.Equal(before, Directory.GetFileSystemEntries(_folder.Path).Order().Select(File.ReadAllBytes));
        Assert.Equal(denied.EndsWith("previous") ? "old" : "new", Load());
    }

    [Theory]
    [InlineData("a value that the file cannot hold")]
    [InlineData("a handler that throws")]
    public void AWriteThatFailsInAnyWayIsReportedAndTheNextFlushWrites(string fault)
    {
        var store = new PreferenceStore(SaveFile);
        List<PreferenceFailure> failures = [];
        // The failure is noted before the handler throws, so both rows can count it the same way.
        store.WriteFailed += failure =>
        {
            failures.Add(failure.Reason);
            if (fault.Contains("handler"))
                throw new InvalidOperationException("The handler fails as well.");
        };
        Assert.Equal("", store.GetString("key"));
        // SetString takes the null without complaint; the failure comes only when the value is
        // written. Both rows use it to make the write fail.
        store.SetString("key", null!);
        store.Flush();
        Assert.False(store.WaitForDisk());

        store.SetString("key", "second");
        store.Flush();
        Assert.True(store.WaitForDisk());
        store.Dispose();
        // Checked after Dispose, so a second report from the later write or from the closing would
        // be counted too.
        Assert.Equal(PreferenceFailure.Other, Assert.Single(failures));
        Assert.Equal("second", Load());
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void AProcessKilledWhileSavingLeavesTheOldSaveOrTheNew() =>
        Parallel.For(0, 4, lane =>
        {
            // Each lane has a file of its own, so the four programs running at once never share a
            // save.
            string file = _folder[$"{lane}.dat"];
            for (int kill = 0; kill < 50; kill++)
            {
                using var saver = Programs.Start([.. Programs.Playtest, "save-loop", file]);
                int confirmed = int.Parse(saver.StandardOutput.ReadLine()!);
                // The wait grows from 0 to 98,000 spins over the 50 rounds, so the kills fall at
                // different points of a save.
                Thread.SpinWait(kill * 2000);
                saver.Kill();
                // Numbers printed between the first line and the kill count as well. The piece
                // after the last line break is dropped, as it is empty or may be a number cut in
                // half: "7\n8\n1" gives 7 and 8. The first number is added so that Max has a value
                // when nothing followed.
                confirmed = saver.StandardOutput.ReadToEnd().Split('\n')[..^1].Select(int.Parse).Append(confirmed).Max();
                saver.WaitForExit();

                bool isCutShort = !File.Exists(file);
                var entries = new PreferenceStore(file).All;
                Assert.Equal(SaveLoopCommand.Entries, entries.Count);
                // One save gives all its entries the same number, so two different numbers would
                // mean a mixture of two saves.
                int loaded = int.Parse(Assert.Single(entries.Values.Distinct()));
                // At most one save can be complete but not yet printed: after 12 was confirmed,
                // the file may hold 12 or 13.
                Assert.InRange(loaded, confirmed, confirmed + 1);
                // With the save already moved aside, the one being written is whole and the newest.
                if (isCutShort)
                    Assert.Equal(confirmed + 1, loaded);
            }
        });

    /// <summary>
    /// A rename is only a change of the folder, which a power cut can undo until the folder is flushed: every rename into the
    /// player's folder, seen by tracing the real program as it writes a save, is followed by a flush of that folder.
    /// </summary>
    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryRenameIntoThePlayersFolderIsFlushedToTheDisk()
    {
        string folder = Path.Combine(_folder.Path, PlayerFolder.Name), trace = _folder["trace"];
        // With -ff, strace writes each thread's calls to a file named after the -o path with the
        // thread's number added, hence the search for trace.* below.
        Assert.Equal(0, Programs.Run(["strace", "-ff", "-qq", "-e", "trace=openat,rename,renameat,renameat2,fsync", "-o", trace,
            .. Programs.Playtest, "save", "early", _folder.Path]).ExitCode);

        int renames = 0;
        // The folder is held open for the whole run, and its files are renamed through that handle, or by their paths.
        string[] threads = Directory.GetFiles(_folder.Path, "trace.*");
        // Collects the handle numbers under which the folder was opened by its path: a line ending
        // in " = 27" gives "27". They are gathered from all threads, since one thread may use a
        // handle that another opened.
        var held = threads.SelectMany(File.ReadLines).Where(call => call.StartsWith($"openat(AT_FDCWD, \"{folder}\","))
            .Select(call => call.Split(" = ")[^1].Trim()).ToHashSet();
        // Each thread is traced to a file of its own, so its calls read in order.
        foreach (string thread in threads)
        {
            // While no handle is known this is null and the text looked for is "fsync()", which
            // matches no real call, so the flush of some other file does not count.
            string? folderHandle = null;
            bool unflushed = false;
            foreach (string call in File.ReadLines(thread))
            {
                // The text between the bracket and the first comma is the first argument: for
                // renameat(27, "a", 27, "b") it is 27, the handle of the folder. A rename by path
                // is known by its target instead.
                if (call.StartsWith("rename") && (call.Contains($", \"{folder}/") || held.Contains(call.Split('(', ',')[1])))
                    (unflushed, renames) = (true, renames + 1);
                else if (call.StartsWith($"openat(AT_FDCWD, \"{folder}\",")
                    || (call.StartsWith("openat(") && held.Contains(call.Split('(', ',')[1]) && call.Contains(", \".\",")))
                    folderHandle = call.Split(" = ")[^1].Trim();
                else if (call.StartsWith($"fsync({folderHandle})") && call.EndsWith(" = 0"))
                    unflushed = false;
            }
            // One flush covers all renames before it, so the flag is still set only if the
            // thread's last rename had none after it.
            Assert.False(unflushed, $"a rename in {thread} is not flushed");
        }
        // At least one rename must have been seen, or a trace that matched nothing would pass as
        // flushed.
        Assert.InRange(renames, 1, 100);
    }

    private void Save(string value, string? file = null)
    {
        // Callers open the file again at once, so the write must be over when Dispose returns.
        // Entries already in the file are kept, as setting a value loads it first.
        using var store = new PreferenceStore(file ?? SaveFile);
        store.SetString("key", value);
        store.Flush();
    }

    private string Load() => Load(SaveFile);

    private static string Load(string file) => new PreferenceStore(file).GetString("key");

    private static void Block(string file, string kind)
    {
        switch (kind)
        {
            case "folder":
                // The file inside makes the folder one that cannot be removed as empty.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(file).FullName, "inside"), "");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(file, file + ".gone");
                break;
            case "a file larger than any save":
                Sparse(file, 3L << 30);
                break;
            default:
                using (var bytes = new MemoryStream())
                {
                    var writer = new BinaryWriter(bytes);
                    writer.Write(0x3150_4842);
                    // One pair is written in either case. A count of 2 makes the reader run out of
                    // bytes, while a count of 1 leaves "surplus" unread.
                    writer.Write(kind.Contains("over") ? 1 : 2);
                    writer.Write("key");
                    writer.Write("value");
                    if (kind.Contains("over"))
                        writer.Write("surplus");
                    // The checksum is worked out before it is written, so it covers all that comes
                    // ahead of it and is right; only the count betrays the damage.
                    writer.Write(Crc32.HashToUInt32(bytes.ToArray()));
                    File.WriteAllBytes(file, bytes.ToArray());
                }
                break;
        }
    }

    /// <summary>A file of that length that takes no room on the disk.</summary>
    internal static void Sparse(string file, long length)
    {
        // FileMode.Create empties a file that is already there, so nothing of its old content
        // remains under the new length.
        using var stream = new FileStream(file, FileMode.Create);
        stream.SetLength(length);
    }

    private static void Unblock(string file)
    {
        // Directory.Exists follows links, so the link target is checked too: only a real folder is
        // deleted with its content, and a link is removed as a link.
        if (Directory.Exists(file) && new FileInfo(file).LinkTarget == null)
            Directory.Delete(file, recursive: true);
        else
            File.Delete(file);
    }
}
