/*
 * Plays the opening of the game in one long run: a new player completes the first fossil, earns
 * from visitors, buys a second stand and digs for it. The steps build on one another, so their
 * order matters. At the end the game is restarted to show that the second stand's progress was
 * saved.
 */
namespace Bonehall.Tests;

public class FirstExhibitsTests
{
    private static DataManager Data => DataManager.Instance;

    private static DisplayData Stand(int id) => Data.Museum.Current.GetDisplay(id)!;

    [Fact]
    public void ANewPlayerCompletesAFossilBuildsASecondStandAndDigsForIt()
    {
        using var game = TestGame.Start(() => SaveBuilder.Write(save =>
        {
            save.Data.Game.TutorialId.Value = GameTutorial.EditStep;
            save.Data.GoldAmount.Add(1000);
        }));
        game.OpenStand(101);
        // The number of digs is left open, because one dig need not find every missing part.
        while (!Stand(101).GetIsComplete())
            game.Use("dig").DigAndReturn();
        game.WaitUntil(() => game.Shows("display_complete"), limit: 3);
        Assert.Equal(1, Data.Achievement.GetById(AchievementId.ID_1001).Score.Value);

        game.Use("DisplayStatusDialog/close").Use("SelectDialog/close");
        Assert.True(game.CanClick("tab/status") && game.CanClick("tab/collection"));
        var room = GameReference.Instance.Museum.Current;
        game.WaitUntil(() => room.MoneyContainer.GetBelow<GameMoneyBag>() != null, limit: 60);

        game.OpenStand(102);
        long gold = Data.GoldAmount.Amount;
        game.Click("MakeDialog/ok");
        // The second stand costs 200 gold, taken at the click itself; the balance is read just
        // before so that earlier income does not count.
        Assert.Equal(gold - 200, Data.GoldAmount.Amount);
        game.WaitUntil(() => game.Shows("point1202")).Use("MapDialog/close");

        game.OpenStand(102).Use("dig").Use("point1202").DigAndReturn();
        int found = Stand(102).Own!.Target.OwnPercent.Value;
        game.Restart();
        // Without a find above zero, the comparison after the restart could pass on an empty
        // result.
        Assert.InRange(found, 1, 100);
        Assert.Equal((1202, found), (Stand(102).Own!.Target.Id, Stand(102).Own!.Target.OwnPercent.Value));
    }
}
