/*
 * Tests the encrypted store, the snapshot used for transfers, and the takeover of legacy files.
 * Loaded starts a game's records, or loads them again when given a running game, which serves as a
 * restart. Snapshot and Adopt move a save from one game to another, and Opened decrypts entries so
 * that two states can be compared by content. Since the manager is one static instance,
 * ChangeTransfer parks the live one while a snapshot is tried, and RestoreTransfer brings it back.
 */
using System.Globalization;
using System.Text.Json;

namespace Bonehall.Tests;

public class SaveStoreTests
{
    private static DataManager Manager => DataManager.Instance;

    /// <summary>The engine and the loaded records, without any scene.</summary>
    public static TestGame Loaded(TestGame? game = null)
    {
        (game ??= new TestGame()).Records();
        return game;
    }

    [Fact]
    public void AnEntryMatchesOneComputedWithOpenssl()
    {
        // The encrypted name is itself the key that is looked up, so a name has to encrypt to the
        // same text at each save. A change to the cipher or to the key derivation shows here
        // first, as it would make existing saves unreadable.
        using var game = Loaded();
        Manager.Save();

        // "game_SoundVol" and "100" through `openssl kdf ... PBKDF2` and `openssl enc -aes-256-cbc`.
        Assert.Equal("3EnIQBQ5ywml2KZ+EXnTXA==", Platform.Current.Preferences.GetString("QrGKT4A0wDVfgTmUCxUu/Q=="));
    }

    [Fact]
    public void ChangesSurviveARestartAndASnapshotUnderAFrenchCulture()
    {
        // Restored in the finally block, because the culture belongs to the thread and would leak
        // into later tests.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("fr-FR");
        try
        {
            using var game = Loaded();
            Localization.Use("fr");
            Manager.Game.LangCode.Value = "fr";
            Manager.Player.LightSecLeft.Value = 123.5f;
            Manager.Player.GetItem(ItemId.OIL).Number.Add(7, isPurchase: true);
            Manager.GoldAmount.Add(4321);
            Manager.Tool.SetEquip(Manager.Tool.Add(301));
            // The level costs 300 gold, which is why 4021 of the 4321 are left further down while
            // the total stays.
            Manager.Tool.GetEquip()!.Target.Levelup();
            Manager.Save();
            string snapshot = Snapshot();
            Assert.StartsWith("""{"keys":["version",""", snapshot);

            // The same checks run twice: once on a reload of this game, and once in another game
            // that knows nothing but the snapshot.
            Loaded(game);
            AssertChanged();
            game.Kill();

            using var other = Loaded();
            Adopt(snapshot, other);
            AssertChanged();
            Assert.DoesNotContain(other.Log.Lines, line => line.StartsWith("Cloud:"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        static void AssertChanged()
        {
            // The record keeps the stored code, but the game comes up in zh-CN: a loaded LangCode
            // of fr does not switch the language.
            Assert.Equal(("fr", "zh-CN"), (Manager.Game.LangCode.Value, Localization.Language));
            Assert.Equal(123.5f, Manager.Player.LightSecLeft.Value);
            Assert.Equal(7, EncPlayerPrefs.GetInt("player_1_item_202_PurchaseAmount"));
            // The added tool is stored under its list index 1, behind the default one, and not
            // under its own id 301.
            Assert.Equal(1, EncPlayerPrefs.GetInt("tool_1_list_1_Level"));
            Assert.Equal((4021, 4321), (Manager.GoldAmount.Amount, Manager.GoldAmount.TotalAmount));
            Assert.Equal((301, 2), (Manager.Tool.GetEquip()!.Target.Id, Manager.Tool.GetEquip()!.Target.ImgPattern));
        }
    }

    [Theory]
    [InlineData("new")]
    [InlineData("early")]
    [InlineData("mid")]
    [InlineData("full")]
    [InlineData("ending")]
    public void ASnapshotRestoresEveryEntryOverAnotherSave(string name)
    {
        using var source = Loaded(new TestGame().Prepare(Saves.ByName.GetValueOrDefault(name)));
        Manager.Save();
        // Reading the save back first means the snapshot is made from stored values and not from
        // those still in memory.
        Loaded(source);
        string snapshot = Snapshot();
        source.Kill();

        // The target already holds a save of its own, so entries that the source lacks would show
        // up as leftovers.
        using var target = Loaded(new TestGame().Prepare(Saves.Mid));
        Adopt(snapshot, target);
        // Compares the whole text, so the order of the entries has to match as well as their
        // values.
        Assert.Equal(snapshot, Snapshot());
    }

    [Fact]
    public void ASaveOfAMuseumInPlayLeavesWhatWritingEveryValueAfreshWould()
    {
        using var game = TestGame.Start(Saves.Full);
        var store = Platform.Current.Preferences;
        for (int round = 0; round < 3; round++)
        {
            // Lets the museum run on, so each round saves a state with new changes in it.
            game.Wait(1.5);
            Manager.Save();
            // Opened copies the entries, which is needed here: the store and the snapshot are
            // emptied next. No time passes between the two saves, so both write the same state.
            var (stored, mirrored) = (Opened(store.All), Opened(Manager.CloudList));

            // Nothing is left that a save could take as already written.
            store.DeleteAll();
            Manager.ClearCloud();
            Manager.Save();
            Assert.Equal(stored, Opened(store.All));
            Assert.Equal(mirrored, Opened(Manager.CloudList));
        }
    }

    [Theory]
    [InlineData("a value written over")]
    [InlineData("a value written over by another writer of its own")]
    [InlineData("a value written over in the snapshot by another writer of its own")]
    [InlineData("a value deleted")]
    [InlineData("everything deleted")]
    [InlineData("a value taken from the snapshot")]
    [InlineData("the snapshot cleared")]
    [InlineData("a snapshot save")]
    [InlineData("another manager's save")]
    public void ASaveRewritesWhatWasChangedBehindItsBack(string change)
    {
        using var game = Loaded(new TestGame().Prepare(Saves.Mid));
        Manager.Save();
        var store = Platform.Current.Preferences;
        var (stored, mirrored) = (Opened(store.All), Opened(Manager.CloudList));
        // Entries lie under their encrypted names, so tampering with one needs the encrypted key.
        string level = EncPlayerPrefs.Enc.EncryptString("player_1_Level");

        Action behindItsBack = change switch
        {
            "a value written over" => () => store.SetString(level, EncPlayerPrefs.Enc.EncryptString("1")),
            "a value written over by another writer of its own" =>
                () => store.SetString(level, EncPlayerPrefs.Enc.EncryptString("1"), new ChangeMark.Writer()),
            "a value written over in the snapshot by another writer of its own" =>
                () => Manager.CloudEntries.Set(level, EncPlayerPrefs.Enc.EncryptString("1"), new ChangeMark.Writer()),
            "a value deleted" => () => store.DeleteKey(level),
            "everything deleted" => store.DeleteAll,
            "a value taken from the snapshot" => () => Manager.SetCloudJson(SnapshotWithout(level)),
            "the snapshot cleared" => Manager.ClearCloud,
            "a snapshot save" => () => Manager.Save(DataType.CLOUD),
            _ => SaveAFreshManager,
        };
        // The records themselves stay unchanged, so a save that trusted its memory of what it last
        // wrote would skip the altered entry. It has to notice that the store or the snapshot was
        // touched by someone else.
        behindItsBack();
        Manager.Save();
        // The fresh manager's defaults reach keys that the live data does not have; those may stay.
        Assert.Equal(stored, Opened(store.All, only: stored.Keys));
        Assert.Equal(mirrored, Opened(Manager.CloudList, only: mirrored.Keys));

        // Builds a valid snapshot that lacks one entry; the next save must put it back.
        static string SnapshotWithout(string key)
        {
            JsonDictionary<string, string> rest = [];
            foreach (var (other, value) in Manager.CloudList.Where(entry => entry.Key != key))
                rest[other] = value;
            return rest.ToJson();
        }

        static void SaveAFreshManager()
        {
            // Parks the live manager and puts a fresh one in its place, whose saving is then
            // switched on so that its defaults really reach the store. The live one must be back
            // before the test saves again.
            DataManager.ChangeTransfer();
            Manager.SaveEnable = true;
            Manager.Save();
            DataManager.RestoreTransfer();
        }
    }

    [Fact]
    public void TheSnapshotIsHandedOutAsAViewThatCannotChangeIt()
    {
        using var game = Loaded(new TestGame().Prepare(Saves.Mid));
        Manager.Save();
        // Reached through the interface that offers changes, since a read-only declared type alone
        // would not stop a caller who casts.
        var view = Assert.IsAssignableFrom<IDictionary<string, string>>(Manager.CloudList);
        Assert.Throws<NotSupportedException>(view.Clear);
        Assert.Throws<NotSupportedException>(() => view[view.Keys.First()] = "");
        Assert.NotEmpty(Manager.CloudList);
    }

    [Fact]
    public void StoredNumbersThatDoNotFitAreClampedOrIgnoredAndOtherTextsFailTheLoad()
    {
        using var game = Loaded();
        Manager.Save();
        (string Key, string Text)[] entries =
        [
            ("game_SoundVol", "150"), ("game_IsVibration", "2"), ("game_LoginDate", $"{long.MaxValue}"),
            ("game_RouletteDate", "-5"), ("player_1_LightSecLeft", "NaN"), ("player_1_Level", "33"),
        ];
        // Written past the records but with proper encryption, so the load can open the entries
        // and has to judge their contents.
        foreach (var (key, text) in entries)
            EncPlayerPrefs.SetString(key, text);
        EncPlayerPrefs.Save();
        Loaded(game);

        var settings = Manager.Game;
        // The volume is held to 100 while RawValue keeps the stored 150, and a flag stored as 2
        // counts as off.
        Assert.Equal((100, 150, 100, false),
            (settings.SoundVol.Value, settings.SoundVol.RawValue, settings.SEVol.Value, settings.IsVibration.Value));
        // Dates out of range count as no date at all, so the login is a first one and the roulette
        // is ready.
        Assert.True(settings.IsFirstLogin() && settings.Roulette.IsReady());
        // NaN falls back to -1, and level 33 is held to the current cap of 20.
        Assert.Equal((-1, 20), (Manager.Player.LightSecLeft.Value, Manager.Player.Level.Value));

        foreach (string key in (string[])["game_SEVol", "amount_1_Amount", "game_LoginDate", "game_IsVibration", "game_CaptureSize"])
        {
            Manager.Save();
            EncPlayerPrefs.SetString(key, "loud");
            // Text that cannot be read as a value is not replaced by a default: the load fails,
            // and the message has to name the key.
            Assert.Contains(key, Assert.Throws<FormatException>(() => Manager.Load()).Message);
        }
    }

    [Fact]
    public void AnUndecryptableEntryFailsTheLoadAndLeavesTheFileAlone()
    {
        using var game = Loaded();
        Manager.Save();
        // The text is valid Base64 but holds three bytes, less than one AES block, so the failure
        // comes from decryption and not from the text format.
        Platform.Current.Preferences.SetString(EncPlayerPrefs.Enc.EncryptString("player_1_Level"), "AAAA");
        EncPlayerPrefs.Save();
        string file = Path.Combine(game.Power().Folder, "save.dat");
        // Read after the damaged entry is on disk, so the file must stay as it is, damage
        // included.
        byte[] before = File.ReadAllBytes(file);

        Assert.Throws<System.Security.Cryptography.CryptographicException>(() => Manager.Load());
        // After a failed load neither a save nor quitting may write, or half-loaded records would
        // replace the player's data.
        Manager.Save();
        game.Quit();
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Theory]
    [InlineData("not json", typeof(JsonException))]
    [InlineData("{}", typeof(JsonException))]
    [InlineData("""{"keys":[],"vals":[]}""", typeof(InvalidDataException))]
    [InlineData("""{"keys":["version","abc"],"vals":["1.0.0","def"]}""", typeof(InvalidDataException))]
    public void AForeignSnapshotIsRefusedAndTheParkedDataComesBack(string json, Type failure)
    {
        using var game = Loaded();
        var live = Manager;
        DataManager.ChangeTransfer();
        // A second call must not park the temporary manager in place of the live one;
        // RestoreTransfer still has to return the first.
        DataManager.ChangeTransfer();
        Assert.False(live.SaveEnable);

        // Text that is not JSON or lacks the two lists fails as JsonException. Well-formed lists
        // without entries of this game fail as InvalidDataException, even when a version is
        // present.
        Assert.Throws(failure, () => Manager.SetCloudJson(json));
        // A refused snapshot leaves nothing behind that could be loaded.
        Assert.Throws<InvalidDataException>(() => Manager.Load(DataType.CLOUD));
        DataManager.RestoreTransfer();
        Assert.Same(live, Manager);
        Assert.True(live.SaveEnable);
    }

    [Fact]
    public void NotEvenTheDebugLogsHoldASecret()
    {
        const string TransferId = "ABCD2345EFGH";
        using var game = Loaded();
        DataManager.IsDebug = true;
        Manager.Game.TransferId.Value = TransferId;

        Manager.Save();
        // Taken straight after the save, before the load adds its own log.
        string logs = DataValueController.SaveLog;
        Manager.Load();
        logs += DataValueController.LoadLog + string.Join('\n', game.Log.Lines);

        // The name of the entry must be there, which proves that logging was on; otherwise the
        // checks for secrets would pass on an empty log.
        Assert.Contains("game_TransferId", logs);
        Assert.All([TransferId, game.Settings.SavePassword, game.Settings.SaveSalt, game.Settings.LegacyFilePassword],
            secret => Assert.DoesNotContain(secret, logs));
    }

    [Fact]
    public void ASnapshotsListsPairUpAndOneCutShortIsRefused()
    {
        // The lists are paired by position and a repeated key keeps its last value, so a ends as
        // 3. Four keys for three values are refused as a whole.
        Assert.Equal(
            new Dictionary<string, string> { ["a"] = "3", ["b"] = "2" },
            JsonDictionary<string, string>.FromJson("""{"keys":["a","b","a"],"vals":["1","2","3"]}"""));
        Assert.Throws<JsonException>(
            () => JsonDictionary<string, string>.FromJson("""{"keys":["a","b","a","c"],"vals":["1","2","3"]}"""));
    }

    [Theory]
    [InlineData("intact", SecurityStatus.TRUE, 0)]
    [InlineData("altered", SecurityStatus.FALSE, 7)]
    [InlineData("altered, but counted in the same save", SecurityStatus.TRUE, 0)]
    [InlineData("no checksum file", SecurityStatus.FALSE, -1)]
    public void LegacyFilesAreCheckedAndTakenOverOnce(string state, SecurityStatus verdict, int failedId)
    {
        using var game = TestGame.Bare();
        // The amount file carries id 4 while the checksum file below is at 5. In the counted case
        // both are 5, and then even the wrong hash is accepted.
        string hash = Write("amount_1",
            $$"""{"amount_1_Amount": 777, "amount_1_SecurityId": {{(state.Contains("counted") ? 5 : 4)}}}""");
        if (state != "no checksum file")
            Write("y41rTg5Hul81_0",
                $$"""{"seq_SecurityId": 5, "seq_7_IsSuccess": true, "seq_7_Hash": "{{(state == "intact" ? hash : "0")}}"}""");

        // Load returns the verdict, but the amount of 777 is taken over in each case. A failed
        // check is only reported: as 7, the number of the entry with the wrong hash, or as -1
        // without a checksum file.
        Assert.Equal(verdict == SecurityStatus.TRUE, Manager.Load());
        Assert.Equal((verdict, failedId, 777),
            (Manager.Security.CheckHash, Manager.Security.LastLogId, Manager.GoldAmount.Amount));

        Manager.SaveEnable = true;
        Manager.Save();
        // The legacy file is spoiled after the save, so the 777 read next can only come from the
        // new store.
        Write("amount_1", "no longer read");
        Loaded(game);
        Assert.Equal(777, Manager.GoldAmount.Amount);

        string Write(string name, string json)
        {
            byte[] bytes = LegacyFolder.Obfuscate(System.Text.Encoding.UTF8.GetBytes(json), game.Settings.LegacyFilePassword);
            File.WriteAllBytes(
                Path.Combine(Directory.CreateDirectory(Path.Combine(game.Folder, "0")).FullName, name + ".dat"), bytes);
            return Utils.GetShaHash(bytes);
        }
    }

    /// <summary>The entries of the game's own, decrypted and in order of their keys; the others are left out.</summary>
    private static SortedDictionary<string, string> Opened(
        IEnumerable<KeyValuePair<string, string>> entries, IEnumerable<string>? only = null)
    {
        // Sorted by ordinal order, so neither the order in the store nor the culture affects a
        // comparison. Two entries that decrypt to the same name would throw in Add, and that
        // exception is not caught.
        var opened = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in entries)
        {
            try
            {
                opened.Add(EncPlayerPrefs.Enc.DecryptString(key), EncPlayerPrefs.Enc.DecryptString(value));
            }
            catch (Exception e) when (e is FormatException or System.Security.Cryptography.CryptographicException)
            {
            }
        }
        if (only != null)
            opened = new(opened.Where(entry => only.Contains(entry.Key)).ToDictionary(), StringComparer.Ordinal);
        return opened;
    }

    private static string Snapshot()
    {
        // Brings the snapshot up to date first; GetCloudJson returns what was last put there.
        Manager.Save(DataType.CLOUD);
        return Manager.GetCloudJson();
    }

    private static void Adopt(string snapshot, TestGame game)
    {
        // The order matters: a fresh manager takes in the snapshot, and saving is switched on only
        // after the load succeeded. The final reload makes the caller's checks read what was
        // written to the store.
        DataManager.ChangeTransfer();
        Manager.SetCloudJson(snapshot);
        Manager.Load(DataType.CLOUD);
        Manager.SaveEnable = true;
        Manager.Save();
        Loaded(game);
    }
}
