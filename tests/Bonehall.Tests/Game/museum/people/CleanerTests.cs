/*
 * Checks that a cleaner gathers all money lying in a room, and that a newly hired one appears and
 * starts work with a delay. Both tests first empty the museum, so no visitor drops money in
 * between, and then call Hire to switch the cleaner on.
 */
using static Bonehall.Tests.Crowd;

namespace Bonehall.Tests;

public class CleanerTests
{
    [Theory]
    [InlineData(1, RoomId.ID_1)]
    [InlineData(2, RoomId.ID_1)]
    [InlineData(3, RoomId.ID_2)]
    public void ACleanerSweepsEveryDisplayOnScreenOrNot(int level, RoomId roomId)
    {
        using var game = TestGame.Start(Saves.Mid).Emptied();
        var room = Museum.GetRoom(roomId)!;
        var record = DataManager.Instance.Museum.Current.GetCleaner((int)roomId)!;
        record.Level.Value = level;
        Hire(room, record);
        long gold = DataManager.Instance.GoldAmount.Amount;
        foreach (var display in room.DisplayEtList)
        {
            var spot = room.MoneyContainer.ToLocal(room.Tile.TileToWorldPos(display.CleanerTileList[0]));
            // One drop of 10 per display gives the total of 10 * Count expected below.
            display.JoinGold(room.CreateGold(10, MoneyType.MONEY, spot + new Vector2(12, 12), false, 0));
        }
        game.WaitUntil(() => room.MoneyEtList.Count == 0, limit: 400).Wait(3);
        Assert.Equal(gold + 10 * room.DisplayEtList.Count, DataManager.Instance.GoldAmount.Amount);

        // Money is also kept in a quad tree. A probe circle of radius 300 must find nothing there,
        // or collected money would linger after leaving MoneyEtList; a null result counts as no
        // hits.
        var wholeRoom = QuadTreeMover.Create(room.Data.QuadTreeMoneyList);
        wholeRoom.InitWithCircle(300);
        wholeRoom.UpdateMorton(isJoin: false);
        Assert.Empty(wholeRoom.Cell.IsCollisions(room.Data.QuadTreeMoneyList) ?? []);
    }

    [Fact]
    public void ANewCleanerFloatsDownAndStartsAfterThreeSeconds()
    {
        using var game = TestGame.Start(Saves.Mid).Emptied();
        Hire(Hall, DataManager.Instance.Museum.Current.GetCleaner(1)!);
        Assert.False(game.Wait(0.9).Shows("Cleaner1"));
        var cleaner = game.Wait(0.2).Find("Cleaner1").Get<GameCleaner>()!;
        var spot = cleaner.Entity.LocalPosition;
        // The entity already has its final place while the visible node still hangs 9 to 12 above
        // it.
        Assert.InRange(cleaner.Node.LocalY - spot.Y, 9, 12);
        // 0.9 + 0.2 + 1.8 = 2.9 seconds, so the cleaner must not have moved yet; at 4.4 it must
        // have.
        game.Wait(1.8);
        Assert.Equal(spot, cleaner.Entity.LocalPosition);
        game.Wait(1.5);
        Assert.NotEqual(spot, cleaner.Entity.LocalPosition);
    }

    private static void Hire(GameMuseumRoom room, CleanerData record)
    {
        // Going through off first makes it a fresh hire even if the save already has the cleaner
        // switched on.
        foreach (bool isOn in new[] { false, true })
        {
            record.IsOn.Value = isOn;
            room.UpdateCleaner(isRelease: true);
        }
    }
}
