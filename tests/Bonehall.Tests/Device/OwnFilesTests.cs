using com.vorlix.corvels;
using Microsoft.Extensions.Logging;

namespace Bonehall.Tests;

/// <summary>
/// Links, pipes and folders put where the game keeps its other files, beside the save: it never reads or writes through a
/// link, never waits on a pipe, and a file that is not one is told as damaged or blocked.
/// </summary>
public sealed class OwnFilesTests : IDisposable
{
    private const string OutsideText = """{"TimeHost": "someone else's"}""";

    private readonly TempFolder _home = new();

    public OwnFilesTests() => File.WriteAllText(Outside, OutsideText);

    private string Outside => _home["outside.json"];

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData("link")]
    [InlineData("link to nothing")]
    [InlineData("second name")]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void TheLogWritesOnlyIntoAFileOfItsOwn(string obstacle)
    {
        string path = _home["bonehall.log"];
        Obstacles.Place(path, obstacle, Outside);
        using (var log = new FileLog(path))
            Obstacles.Within(() => log.LogInformation("a line"));

        // A folder is kept beside the log, which begins anew.
        Assert.Equal(obstacle == "folder", Directory.Exists(path + ".damaged"));
        Assert.Equal((PathKind.File, true), (PlainFile.KindOf(path), File.ReadAllText(path).Contains("a line")));
        Assert.Equal(OutsideText, File.ReadAllText(Outside));
    }

    /// <summary>A second copy that is refused logs into the first one's log, which the first may just have made.</summary>
    [Fact]
    public void TwoLogsOnOneFileKeepEachOthersLines()
    {
        string path = _home["bonehall.log"];
        using var first = new FileLog(path);
        first.LogInformation("one");
        using (var second = new FileLog(path))
            second.LogInformation("two");
        first.LogInformation("three");
        Assert.Equal(["one", "two", "three"], File.ReadAllLines(path).Select(line => line.Split(": ")[^1]));
    }

    public static TheoryData<string, string> RefusedStarts()
    {
        var cases = Obstacles.Cases(["settings.json"], "link", "pipe", "folder");
        foreach (string obstacle in (string[])["link", "link to nothing", "second name", "pipe", "folder"])
            cases.Add("lock", obstacle);
        return cases;
    }

    [Theory]
    [MemberData(nameof(RefusedStarts))]
    public void AStartIsRefusedByNameAtOnce(string name, string obstacle)
    {
        string folder = _home[PlayerFolder.Name];
        Directory.CreateDirectory(folder);
        Obstacles.Place(Path.Combine(folder, name), obstacle, Outside);

        Obstacles.Within(() =>
        {
            var refusal = Assert.Throws<StartupException>(() =>
            {
                SettingsFile.Load(folder);
                new PlayerFolder(folder).Dispose();
            });
            Assert.Contains(Path.Combine(folder, name), refusal.Message);
        });
        Assert.Equal(OutsideText, File.ReadAllText(Outside));
    }

    /// <summary>Read as plain bytes now, a settings file saved by an editor that marks its encoding must read as before.</summary>
    [Fact]
    public void SettingsWithAByteOrderMarkStillRead()
    {
        File.WriteAllText(_home[SettingsFile.Name], OutsideText, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Assert.Equal("someone else's", SettingsFile.Load(_home.Path).TimeHost);
    }

    /// <summary>The framework's file, the store's ledger, saved games, the photo and old saves, in the running game.</summary>
    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    public void TheGamesOtherFilesAreReadAndWrittenOnlyAsFilesOfTheirOwn(string obstacle)
    {
        using var game = TestGame.Start(Saves.Early).Wait(1);
        string folder = game.Folder;
        string Own(string name) => Path.Combine(folder, name);
        foreach (string name in new[] { "xplayerprefs.sav", "xplayerprefs.sav.tmp", "purchases.json", "purchases.json.tmp",
            "saved-games/slot.json", GameUI.ScreenshotFile, "legacy.dat" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Own(name))!);
            Obstacles.Place(Own(name), obstacle, Outside);
        }

        game.ExpectError("not a file");
        var prefs = new XPlayerPrefsSaveModel();
        Obstacles.Within(() => prefs.LoadFromData(folder, "xplayerprefs.sav"));
        prefs.TrySet(prefs.intPool, "APPSTART_TIMES", new("APPSTART_TIMES", 3));
        prefs.Save(folder, "xplayerprefs.sav", null);

        var (savedGames, told) = (new FolderSavedGames(Own("saved-games")), new List<string?>());
        savedGames.Open("slot", _ => told.Add(null), told.Add);
        savedGames.Commit(new("slot", [1, 2, 3]), told.Add);
        Obstacles.Within(() => Platform.Current.Store.Redeliver());
        game.Step().Click("HUD/photo").Wait(1).Click("capture").Wait(1);

        Assert.Contains(game.Log.Lines, line => line.StartsWith("The store's ledger could not be read", StringComparison.Ordinal));
        Assert.Equal([$"{Own("saved-games/slot.json")} is {(obstacle == "link" ? "a link" : "a pipe or a device")}, not a file.",
            null], told);
        Assert.IsType<NotAPlainFileException>(Record.Exception(() => new LegacyFolder(folder).ReadBytes("legacy.dat")));
        Assert.All(new[] { "xplayerprefs.sav", "saved-games/slot.json", GameUI.ScreenshotFile },
            name => Assert.Equal(PathKind.File, PlainFile.KindOf(Own(name))));
        Assert.Equal(OutsideText, File.ReadAllText(Outside));
    }

    /// <summary>
    /// Settings, the framework's file, the store's ledger, saved games and old saves, far larger than the game ever writes
    /// them: each is refused at its open handle, as damage, and none is read whole.
    /// </summary>
    [Fact]
    public void FilesLargerThanAnyTheGameWritesAreRefusedUnread()
    {
        const long Huge = 256 << 20;
        using var game = TestGame.Start(Saves.Early).Wait(1);
        string folder = game.Folder;
        string Own(string name) => Path.Combine(folder, name);
        string[] names = [SettingsFile.Name, "xplayerprefs.sav", "purchases.json", "saved-games/slot.json", "legacy.dat"];
        foreach (string name in names)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Own(name))!);
            PreferenceStoreTests.Sparse(Own(name), Huge);
        }
        long allocated = GC.GetTotalAllocatedBytes(precise: true);

        var refusal = Assert.Throws<StartupException>(() => SettingsFile.Load(folder));
        new XPlayerPrefsSaveModel().LoadFromData(folder, "xplayerprefs.sav");
        Platform.Current.Store.Redeliver();
        List<string?> told = [];
        new FolderSavedGames(Own("saved-games")).Open("slot", _ => told.Add(null), told.Add);
        var legacy = Record.Exception(() => new LegacyFolder(folder).ReadBytes("legacy.dat"));
        game.Step();

        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 16 << 20);
        Assert.Contains($"{Own(SettingsFile.Name)} is larger than", refusal.Message);
        Assert.Contains(game.Log.Lines,
            line => line.StartsWith($"{Own("xplayerprefs.sav")} is larger than", StringComparison.Ordinal));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("The store's ledger could not be read", StringComparison.Ordinal)
            && line.Contains("is larger than"));
        Assert.StartsWith($"{Own("saved-games/slot.json")} is larger than", Assert.Single(told));
        Assert.IsType<FileTooLargeException>(legacy);
    }
}
