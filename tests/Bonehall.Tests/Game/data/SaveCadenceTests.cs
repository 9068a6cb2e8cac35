/*
 * Runs the museum with its clock and checks when automatic saves happen and what they contain. A
 * test changes gold or drops a coin, lets the game run for a multiple of
 * DataManager.SaveIntervalSeconds, then kills and enters it again, so that only what had reached
 * the disk comes back. Manager is looked up at each use and therefore points to new records after
 * a restart.
 */
namespace Bonehall.Tests;

/// <summary>What changes between the player's own saves reaches the disk within seconds, however it changed.</summary>
public class SaveCadenceTests
{
    /// <summary>
    /// Compared with whole log lines, so it has to match the logged text character for character.
    /// </summary>
    private const string Saved = "DataManager: データを保存しました。";

    private static DataManager Manager => DataManager.Instance;

    // On open floor, clear of the buttons.
    private static MoneyMakeEntity Drop(GameMuseumRoom room, int amount) =>
        room.CreateGold(amount, MoneyType.MONEY, new(-80, 40), false, time: 1);

    [Theory]
    [InlineData("a coin picked up")]
    [InlineData("a coin swept up by a cleaner")]
    [InlineData("a coin over the room's cap")]
    [InlineData("a coin a visitor left")]
    [InlineData("a coin a visitor left, picked up before the save")]
    public void WhatTheMuseumEarnsOutlastsAKillSecondsLater(string change)
    {
        using var game = TestGame.Start(Saves.Mid).Emptied().Wait(3);
        var room = game.Museum.Root;
        // Both values are taken before the coin drops, so the comparison after the restart shows
        // exactly where its 70 went.
        long gold = Manager.GoldAmount.Amount;
        int lying = room.MoneyEtList.Count;
        var coin = Drop(room, 70);
        switch (change)
        {
            case "a coin picked up":
                game.ClickAt(coin.Target!.Node.Position);
                break;
            case "a coin swept up by a cleaner":
                room.CleanMoney(coin.Target!.Node.Position + new Vector2(20, 0), coin);
                break;
            case "a coin over the room's cap":
                room.FadeoutMoney(coin);
                break;
            case "a coin a visitor left, picked up before the save":
                // The wait lets a save store the coin as lying on the floor. The next one must
                // then remove it and add the gold, or the restart would pay it twice.
                game.Wait(DataManager.SaveIntervalSeconds + 0.5);
                room.CatchMoney(coin);
                break;
        }
        // The coin left lying has no case above: nobody touches it, so it must return as one more
        // entry on the floor and not as gold.
        bool isTaken = change != "a coin a visitor left";

        game.Wait(DataManager.SaveIntervalSeconds + 1.5).Kill().Enter();
        Assert.Equal(gold + (isTaken ? 70 : 0), Manager.GoldAmount.Amount);
        Assert.Equal(lying + (isTaken ? 0 : 1), game.Museum.Root.MoneyEtList.Count);
    }

    [Fact]
    public void ABurstOfChangesIsOneSaveAndAStreamOfThemOneEveryInterval()
    {
        using var game = TestGame.Start(Saves.Full).Emptied().Wait(3);
        // Counted by the manager of this run: the log tells only its first save, which was moments ago.
        Assert.Contains(Saved, game.Log.Lines);
        game.Log.Lines.Clear();
        // Held in a local because SaveCount is still read after Kill, when Manager may no longer
        // lead to this run's records.
        var manager = Manager;
        int before = manager.SavesWritten;
        int SaveCount() => manager.SavesWritten - before;

        // The saves of the start may have been moments ago.
        for (int i = 0; i < 200; i++)
            Manager.GoldAmount.Add(1);
        game.Wait(DataManager.SaveIntervalSeconds);
        Assert.Equal(1, SaveCount());

        // A coin every step for ten seconds.
        const double Seconds = 10;
        for (int i = 0; i < Seconds * Clock.StepsPerSecond; i++)
        {
            Manager.GoldAmount.Add(1);
            game.Step();
        }
        // The save of the burst is taken off first. The stream may then fall one short of ten
        // seconds divided by the interval, depending on where it starts; an interval of 2 seconds
        // would allow 4 or 5.
        Assert.InRange(SaveCount() - 1, Seconds / DataManager.SaveIntervalSeconds - 1, Seconds / DataManager.SaveIntervalSeconds);

        // The last of them is written, and then nothing more while nothing changes.
        long gold = Manager.GoldAmount.Amount;
        // One more interval gives the last coins time to be written. From then on neither three
        // idle intervals nor the kill may add a save.
        game.Wait(DataManager.SaveIntervalSeconds);
        int written = SaveCount();
        game.Wait(3 * DataManager.SaveIntervalSeconds).Kill();
        Assert.Equal(written, SaveCount());
        Assert.DoesNotContain(Saved, game.Log.Lines);
        game.Enter();
        Assert.Equal(gold, Manager.GoldAmount.Amount);
    }

    [Fact]
    public void NothingIsSavedWhileSavingIsOff()
    {
        using var game = TestGame.Start(Saves.Mid).Emptied().Wait(3);
        long gold = Manager.GoldAmount.Amount;
        // Switched off before the change, so the 500 has no chance to be written.
        Manager.SaveEnable = false;
        Manager.GoldAmount.Add(500);
        game.Log.Lines.Clear();
        game.Wait(3 * DataManager.SaveIntervalSeconds);
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("DataManager: Save"));
        game.Kill().Enter();
        // The old amount after the restart shows that the 500 never reached the disk.
        Assert.Equal(gold, Manager.GoldAmount.Amount);
    }
}
