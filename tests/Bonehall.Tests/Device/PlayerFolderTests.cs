using Microsoft.Extensions.Logging;

namespace Bonehall.Tests;

public class PlayerFolderTests
{
    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasGone()
    {
        using var home = new TempFolder();
        using (new PlayerFolder(home["new/Bonehall"]))
        {
            Assert.Contains("already running",
                Assert.Throws<StartupException>(() => new PlayerFolder(home["new/Bonehall"])).Message);
            // Both would save into one folder, the last silently winning.
            File.Delete(home["new/Bonehall/lock"]);
            Assert.Contains("already running",
                Assert.Throws<StartupException>(() => new PlayerFolder(home["new/Bonehall"])).Message);
        }
        new PlayerFolder(home["new/Bonehall"]).Dispose();
    }

    /// <summary>
    /// The folder is moved away or deleted under a running copy, and a second copy makes a folder of the old name: the first's
    /// save, log and notes go where its folder now is, or fail where it is gone, and never into the second's folder. The second
    /// copy's files are written as another process would write them: in this one, every path in the first's folder is its.
    /// </summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("deleted")]
    public void AFolderMovedOrDeletedUnderARunningCopyTakesItsWritesAlongAndNeverSharesThemWithASecond(string fate)
    {
        using var home = new TempFolder();
        string folder = home[PlayerFolder.Name], moved = home["Bonehall.moved"];
        var first = new PlayerFolder(folder);
        var log = new FileLog(first.FileNamed("bonehall.log"), capBytes: 150);
        Write(first, "first's game");
        if (fate == "moved")
            Directory.Move(folder, moved);
        else
            Directory.Delete(folder, recursive: true);

        // Alone, a copy whose folder is gone never makes it again.
        Assert.Equal(fate == "moved", Write(first, "first's next game"));
        Assert.False(Path.Exists(folder));

        using (var elsewhere = new TempFolder())
        {
            var save = new PreferenceStore(elsewhere["save.dat"]);
            save.SetString("key", "second's game");
            save.Flush();
            save.Dispose();
            Directory.CreateDirectory(folder);
            foreach (string name in new[] { "save.dat", "lock" })
                File.WriteAllBytes(Path.Combine(folder, name), File.ReadAllBytes(elsewhere[name == "lock" ? "save.dat" : name]));
        }
        var secondCopys = Directory.GetFiles(folder).Order().Select(File.ReadAllBytes).ToList();
        for (int round = 0; round < 3; round++)
            Assert.Equal(fate == "moved", Write(first, $"first's game, round {round}"));
        log.Dispose();
        first.Dispose();

        Assert.Equal(secondCopys, Directory.GetFiles(folder).Order().Select(File.ReadAllBytes));
        if (fate == "moved")
        {
            Assert.Equal(("first's game, round 2", "first's game, round 1"), (
                new PreferenceStore(Path.Combine(moved, "save.dat")).GetString("key"),
                new PreferenceStore(Path.Combine(moved, "save.dat.previous")).GetString("key")));
            Assert.Equal("first's game, round 2", File.ReadAllText(Path.Combine(moved, "restore.pending")));
            Assert.Contains("first's game, round 2", File.ReadAllText(Path.Combine(moved, "bonehall.log")));
            Assert.True(File.Exists(Path.Combine(moved, "bonehall.log.old")));
        }
        else
        {
            Assert.False(Path.Exists(moved));
        }

        // Each writer of the folder: the save, the log with its turn to the old one, a note beside the save.
        bool Write(PlayerFolder copy, string game)
        {
            copy.Preferences.SetString("key", game);
            copy.Preferences.Flush();
            bool isSaved = copy.Preferences.WaitForDisk();
            log.LogInformation("{Game} is saved", game);
            try
            {
                AtomicFile.Write(copy.FileNamed("restore.pending"), System.Text.Encoding.UTF8.GetBytes(game));
                Assert.True(isSaved);
            }
            catch (DirectoryNotFoundException e)
            {
                Assert.Contains("deleted", e.Message);
                Assert.False(isSaved);
            }
            return isSaved;
        }
    }

    /// <summary>
    /// A folder in the way of one of the game's files, in a folder moved under a running copy, is set aside or removed where
    /// the folder now is; the same names in a second copy's folder of the old name are left as they are.
    /// </summary>
    [Fact]
    public void WhatIsSetAsideOrRemovedInAMovedFolderIsNeverTheSecondCopys()
    {
        using var home = new TempFolder();
        string folder = home[PlayerFolder.Name], moved = home["Bonehall.moved"];
        using var first = new PlayerFolder(folder);
        Directory.Move(folder, moved);
        foreach (string root in (string[])[moved, folder])
        {
            Directory.CreateDirectory(Path.Combine(root, "note", "inside"));
            File.WriteAllText(Path.Combine(root, "note", "inside", "part"), "of a note");
            Directory.CreateDirectory(Path.Combine(root, "save.dat"));
        }

        Assert.Equal(first.FileNamed("save.dat.damaged"),
            DamagedCopies.SetAside(first.FileNamed("save.dat"), first.FileNamed("save.dat"), long.MaxValue));
        PlainFile.DeleteFolder(first.FileNamed("note"));

        Assert.Equal((false, true, false), (Path.Exists(Path.Combine(moved, "save.dat")),
            Directory.Exists(Path.Combine(moved, "save.dat.damaged")), Path.Exists(Path.Combine(moved, "note"))));
        Assert.Equal((true, false, true), (Directory.Exists(Path.Combine(folder, "save.dat")),
            Path.Exists(Path.Combine(folder, "save.dat.damaged")), File.Exists(Path.Combine(folder, "note", "inside", "part"))));
    }

    /// <summary>
    /// Someone who can write to the folder swaps a link to elsewhere with the lock, over and over, while it starts. The starts
    /// go on until the swaps have met many of them, however the swapper and the starts share the processor.
    /// </summary>
    [Fact]
    public async Task ALinkSwappedInAtTheStartIsNeverFollowed()
    {
        const int Enough = 50, Most = 1_000_000;
        using var home = new TempFolder();
        string folder = home[PlayerFolder.Name], lockFile = home["Bonehall/lock"], swap = home["swap"];
        new PlayerFolder(folder).Dispose();
        File.CreateSymbolicLink(swap, home["outside"]);
        using var stop = new CancellationTokenSource();
        using var swapping = new ManualResetEventSlim();
        var swapper = Task.Run(() =>
        {
            swapping.Set();
            while (!stop.IsCancellationRequested)
                Assert.Equal(0, Exchange(-100, lockFile, -100, swap, 2));
        });
        swapping.Wait();
        int starts = 0, refused = 0;
        for (; (refused < Enough || starts - refused < Enough) && starts < Most && !swapper.IsCompleted; starts++)
        {
            try
            {
                new PlayerFolder(folder).Dispose();
            }
            catch (StartupException e)
            {
                Assert.Contains("is a link", e.Message);
                refused++;
            }
        }
        await stop.CancelAsync();
        await swapper;
        Assert.False(Path.Exists(home["outside"]));
        Assert.True(refused >= Enough && starts - refused >= Enough, $"{refused} of {starts} starts met the link");
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "renameat2", SetLastError = true)]
    private static extern int Exchange(int fromFolder, string from, int toFolder, string to, uint flags);

    [Fact]
    [Trait("Speed", "Slow")]
    public void AReadOnlyFolderIsNotTakenForASecondCopy()
    {
        using var home = new TempFolder();
        string folder = home[PlayerFolder.Name];
        new PlayerFolder(folder).Dispose();

        // A mount of its own makes the folder read-only for this run of the game alone.
        var run = Programs.RunRefused(["unshare", "--map-root-user", "--mount", "sh", "-c",
            "mount --bind \"$0\" \"$0\" && mount -o remount,ro,bind \"$0\" && exec \"$@\"", folder, .. Programs.Game],
            ("XDG_DATA_HOME", home.Path));
        // The log cannot be written there either, which is said once beside the refusal.
        Assert.Equal((1, true), (run.ExitCode, run.ShowedMessage));
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries).Order().ToArray();
        Assert.Equal(2, lines.Length);
        Assert.Equal($"Bonehall cannot write to {folder}: {folder}/lock cannot be opened: Read-only file system.", lines[0]);
        Assert.StartsWith("The log cannot be written, and lines go missing from it: Read-only file system", lines[1]);
    }

    [Theory]
    [InlineData("{ \"a\": ")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{ \"NoSuchSetting\": 1 }")]
    public void MalformedSettingsAreRefusedByName(string json)
    {
        using var home = new TempFolder();
        File.WriteAllText(home[SettingsFile.Name], json);
        Assert.Contains(home[SettingsFile.Name],
            Assert.Throws<StartupException>(() => SettingsFile.Load(AppContext.BaseDirectory, home.Path)).Message);
    }

    [Theory]
    [InlineData("{ \"SavePassword\": 123 }", "Path: $.SavePassword | LineNumber: 0 | BytePositionInLine: 21.")]
    [InlineData("{ \"BackendFolder\": \"far\\u0000away\" }", "BackendFolder")]
    public void ASettingsMistakeIsToldWhereItStands(string json, string told)
    {
        using var home = new TempFolder();
        File.WriteAllText(home[SettingsFile.Name], json);
        string message = Assert.Throws<StartupException>(() => SettingsFile.Load(AppContext.BaseDirectory, home.Path)).Message;
        Assert.Contains(home[SettingsFile.Name], message);
        Assert.Contains(told, message);
    }

    [RootFact]
    public void ALogOnAFullDiskDropsItsLinesNeverThrowsAndGoesOnOnceThereIsRoom()
    {
        using var disk = new SmallDisk(kilobytes: 64);
        disk.Fill();
        var log = new FileLog(disk["log"], capBytes: 1000);
        log.LogInformation("lost");
        log.LogError("lost too");

        File.Delete(disk["filler"]);
        log.LogInformation("kept");
        log.Dispose();
        log.Dispose();
        Assert.Equal("kept", Assert.Single(File.ReadAllLines(disk["log"])).Split(": ", 2)[1]);
    }

    /// <summary>Whatever lies at the old log's place, the two never hold much more than twice the cap.</summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("file")]
    [InlineData("link")]
    [InlineData("folder")]
    public void TheLogStaysUnderItsCap(string obstacle)
    {
        using var home = new TempFolder();
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere["outside"], "someone else's");
        Obstacles.Place(home["log.old"], obstacle, elsewhere["outside"]);
        using (var log = new FileLog(home["log"], capBytes: 1000))
        {
            for (int i = 0; i < 500; i++)
                log.LogInformation("line {Number}", i);
        }
        Assert.InRange(Directory.GetFiles(home.Path).Sum(file => new FileInfo(file).Length), obstacle == "folder" ? 0 : 1000, 2100);
        Assert.All(Directory.GetFiles(home.Path), file => Assert.InRange(new FileInfo(file).Length, 0, 1100));
        Assert.Contains(Directory.GetFiles(home.Path), file => File.ReadAllText(file).Contains("line 499"));
        Assert.Equal("someone else's", File.ReadAllText(elsewhere["outside"]));
    }
}
