using Microsoft.Extensions.Logging;

namespace Bonehall.Tests;

public class PlayerFolderTests
{
    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasGone()
    {
        using var home = new TempFolder();
        using (new PlayerFolder(home["new/Bonehall"]))
            Assert.Contains("already running",
                Assert.Throws<StartupException>(() => new PlayerFolder(home["new/Bonehall"])).Message);
        new PlayerFolder(home["new/Bonehall"]).Dispose();
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void AReadOnlyFolderIsNotTakenForASecondCopy()
    {
        using var home = new TempFolder();
        string folder = home[PlayerFolder.Name];
        new PlayerFolder(folder).Dispose();

        // A mount of its own makes the folder read-only for this run of the game alone.
        var run = Programs.Run(["unshare", "--map-root-user", "--mount", "sh", "-c",
            "mount --bind \"$0\" \"$0\" && mount -o remount,ro,bind \"$0\" && exec \"$@\"", folder, .. Programs.Game],
            ("XDG_DATA_HOME", home.Path));
        Assert.Equal((1, $"Bonehall cannot write to {folder}: Read-only file system : '{folder}/lock'\n"),
            (run.ExitCode, run.Errors));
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

    [Fact]
    public void ALogOnAFullDiskDropsItsLinesNeverThrowsAndGoesOnOnceThereIsRoom()
    {
        using var home = new TempFolder();
        // Every write to this device fails as on a disk without room.
        File.CreateSymbolicLink(home["log"], "/dev/full");
        var log = new FileLog(home["log"], capBytes: 1000);
        log.LogInformation("lost");
        log.LogError("lost too");

        File.Delete(home["log"]);
        log.LogInformation("kept");
        log.Dispose();
        log.Dispose();
        Assert.Equal("kept", Assert.Single(File.ReadAllLines(home["log"])).Split(": ", 2)[1]);
    }

    [Fact]
    public void TheLogStaysUnderItsCap()
    {
        using var home = new TempFolder();
        using (var log = new FileLog(home["log"], capBytes: 1000))
        {
            for (int i = 0; i < 500; i++)
                log.LogInformation("line {Number}", i);
        }
        Assert.InRange(Directory.GetFiles(home.Path).Sum(file => new FileInfo(file).Length), 1000, 2100);
        Assert.Contains(Directory.GetFiles(home.Path), file => File.ReadAllText(file).Contains("line 499"));
    }
}
