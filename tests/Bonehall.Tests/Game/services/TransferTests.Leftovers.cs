namespace Bonehall.Tests;

// What another computer's change of this computer's id left in the shared folder, or is in the middle of writing there.
public sealed partial class TransferTests
{
    /// <summary>
    /// Another computer that restores this computer's id is killed while it writes its mark, or stands still there: the next
    /// start here leaves its lock and what it wrote beside for a minute, as anything a live computer may hold, and then takes
    /// them away by itself. One that stood still and goes on is told that its mark failed, and the id stays live here.
    /// </summary>
    [Theory]
    [InlineData("killed")]
    [InlineData("standing still")]
    public void WhatAnotherComputersMarkLeftOfThisComputersIdGoesAMinuteIntoTheNextStart(string other)
    {
        using var game = Device(OldGold);
        BackUp(game);
        string account = Path.GetDirectoryName(BackendFile("user.json"))!, lockFile = Path.Combine(account, "user.json.tmp");
        using var computer = new Computer(account, "written");
        if (other == "killed")
        {
            // What a kill after the mark's version was written beside leaves, and a lock that a third moved aside.
            string token = ShareLock.NewToken();
            File.WriteAllText(lockFile, token);
            File.WriteAllText(Path.Combine(account, $"user.json.{token}.new"), $$$"""{"Token":"{{{token}}}","Data":{"Status":"2"}}""");
            File.WriteAllText(Path.Combine(account, $"user.json.tmp.{ShareLock.NewToken()}"), ShareLock.NewToken());
        }
        else
        {
            computer.Start(new Dictionary<string, string> { ["Status"] = "2" },
                new Dictionary<string, string> { ["Status"] = "1" }, now: 0);
            Assert.True(computer.IsHeld());
        }
        var left = Computer.LeftBeside(account);
        Assert.Contains("user.json.tmp", left);

        game.Restart().Wait(1);
        Assert.Equal(left, Computer.LeftBeside(account));
        game.Wait(StaleSeconds);
        Assert.Equal([], Computer.LeftBeside(account));
        if (other == "standing still")
        {
            computer.Go();
            Assert.Equal(Change.Overtaken, computer.Answer());
            Assert.Equal([], Computer.LeftBeside(account));
        }

        Assert.Contains("\"Status\":\"1\"", File.ReadAllText(BackendFile("user.json")));
        game.Restart().Wait(1);
        Assert.False(Settings.IsTransferRestored.Value);
        Assert.Equal(OldGold, Gold);
    }
}
