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
