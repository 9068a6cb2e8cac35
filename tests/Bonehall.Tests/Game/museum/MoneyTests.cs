/*
 * Follows money lying on the museum floor until it reaches the purse, whether by a click, a
 * cleaner or the cap on drops. The entity in MoneyEtList is the lasting record, and its Target is
 * the view that exists only while the drop is shown. Gold rises when a drop arrives and not when
 * it is clicked, so the tests wait between the two. Drop places money at one fixed spot, which
 * lets a single click reach several drops.
 */
namespace Bonehall.Tests;

public class MoneyTests
{
    private static long Gold => DataManager.Instance.GoldAmount.Amount;

    private static MoneyMakeEntity Drop(GameMuseumRoom room, int amount, MoneyType type = MoneyType.MONEY) =>
        room.CreateGold(amount, type, new(-40, -180), false, time: 1);

    [Fact]
    public void AClickFliesDropsToThePurseWhichRisesWhenTheyArrive()
    {
        using var game = TestGame.Start(Saves.Early).Wait(2);
        var (gold, gems) = (Gold, DataManager.Instance.GemAmount.Amount);
        var coin = Drop(game.Museum.Root, 70);
        Drop(game.Museum.Root, 2, MoneyType.GEM);
        // One click takes both the coin and the gem, since they lie in the same place. After 0.1
        // seconds they are still in flight and nothing is credited.
        game.ClickAt(coin.Target!.Node.Position).Wait(0.1);
        Assert.Equal(gold, Gold);

        game.Wait(1);
        Assert.Equal((gold + 70, gems + 2), (Gold, DataManager.Instance.GemAmount.Amount));
        Assert.Null(coin.Target);
        // Two drops arrive but only one sound may be heard.
        Assert.Single(game.Heard, sound => sound is nameof(SoundType.GemGet) or nameof(SoundType.MoneyGet));
    }

    [Fact]
    public void DropsOutlastARoomChangeAndARestart()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(2);
        Drop(game.Museum.Root, 777, MoneyType.MONEY_BAG);
        // Looks the drop up afresh at each call, because a restart builds new entities. The
        // unusual amount tells it from visitors' money.
        MoneyMakeEntity Bag() => game.Museum.Root.MoneyEtList.Single(drop => drop.Gold == 777);

        game.Visit(RoomId.ID_4);
        // In another room the view is gone while the record stays in the list.
        Assert.Null(Bag().Target);
        game.Visit(RoomId.ID_1);
        Assert.IsType<GameMoneyBag>(Bag().Target);
        game.Restart();
        Assert.Equal(new(-40, -180), Bag().LocalPosition);
        Assert.IsType<GameMoneyBag>(Bag().Target);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MoneyInFlightIsCreditedOnceWhenTheWindowGoesAway(bool closes)
    {
        using var game = TestGame.Start(Saves.Early).Wait(2);
        long gold = Gold;
        // No wait follows the click, so the window goes away while the coin is still flying.
        game.ClickAt(Drop(game.Museum.Root, 70).Target!.Node.Position);
        if (closes)
            game.Restart();
        else
            game.Minimise().Restore().Wait(2);
        Assert.Equal(gold + 70, Gold);
    }

    [Theory]
    [InlineData(RoomId.ID_1)]
    [InlineData(RoomId.ID_3)]
    public void TheOldestDropOverTheCapIsCreditedSeenOrNot(RoomId id)
    {
        using var game = TestGame.Start(Saves.Mid);
        var room = game.Museum.GetRoom(id)!;
        var display = room.DisplayEtList[0];
        long gold = Gold;
        // Makes one drop more than the cap, worth 5, 6, 7 and so on. With a cap of 3 there would
        // be four, and the oldest, worth 5, is credited while three stay. The room must start
        // without drops for the count to fit.
        for (int i = 0; i <= display.GoldCntLimit; i++)
            display.JoinGold(Drop(room, 5 + i));
        game.Wait(0.3);
        Assert.Equal((gold + 5, display.GoldCntLimit), (Gold, room.MoneyEtList.Count));
    }

    [Fact]
    public void AHiredCleanerSweepsUntilItIsSwitchedOff()
    {
        using var game = TestGame.Start(Saves.Full);
        var room = game.Museum.Root;
        long gold = Gold;
        game.WaitUntil(() => room.MoneyEtList.Count > 0, limit: 90);
        var coin = room.MoneyEtList[0];
        // A drop that can no longer be tapped has been picked up. The two extra seconds let its
        // gold arrive.
        game.WaitUntil(() => !coin.CanTap, limit: 120).Wait(2);
        Assert.True(Gold > gold);

        room.Data.Cleaner.IsOn.Value = false;
        // The switch is only stored data. The room takes it over when it is updated.
        room.UpdateCleaner(false);
        Assert.False(room.IsCleaner);
    }
}
