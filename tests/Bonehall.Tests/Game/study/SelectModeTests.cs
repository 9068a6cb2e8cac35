/*
 * Covers select mode, where stands are offered for building and the next room can be opened. The
 * tests prepare a first room, enter the mode with OpenSelect, and buy or leave. They then check
 * the payment, the stand's status and the view. Offered reads the buttons of the room in view, so
 * it is empty once the mode has ended.
 */
namespace Bonehall.Tests;

public class SelectModeTests
{
    private static readonly SavePreset FirstRoomFull = () => SaveBuilder.Write(save =>
    {
        save.MakeStands(lastRoomId: 1).ForEach(display => save.Fill(display));
        save.Data.GemAmount.Add(50);
    });

    private static DataManager Data => DataManager.Instance;

    private static GameMuseum Museum => GameReference.Instance.Museum;

    private static int[] Offered =>
        [.. Museum.Current.BtnContainer.GetAllBelow<GameSelectButton>().Select(button => button.Data.Id)];

    [Theory]
    [InlineData(false, new[] { 101 })]
    [InlineData(true, new[] { 101, 102 })]
    public void TheNextStandIsOfferedOnceTheFirstFossilIsComplete(bool isComplete, int[] offered)
    {
        // The function turns the number of parts a fossil has into the number owned: all of them,
        // or just one.
        using var game = TestGame.Start(() =>
            SaveBuilder.Write(save => save.Fill(save.Museum.GetDisplay(101)!, parts => isComplete ? parts : 1)));
        game.OpenSelect();
        Assert.Equal(offered, Offered);
        Assert.Equal((isComplete, false), (game.CanClick("SelectDialog/map"), game.CanClick("room2")));

        game.Escape().Wait(1);
        Assert.Empty(Offered);
        Assert.True(game.CanClick("tab/edit"));
        // Leaving the mode has to put the stand back on its ordinary sorting layer.
        Assert.Equal(SortingLayerName.Default, Museum.GetDisplay(101)!.Target!.Sorting.SortingLayer);
    }

    [Fact]
    public void GemsOpenTheNextRoomWhenGoldIsShortAndTheViewGoesThere()
    {
        using var game = TestGame.Start(FirstRoomFull).OpenSelect().Use("room2").Use("MakeDialog/ok");
        var stand = Data.Museum.Current.GetDisplay(201)!;
        // The save gives no gold, so OK only beeps, leaves the stand unbuilt and opens the purse.
        Assert.Equal((StandStatus.INIT, "Beep"), (stand.StandStatus, game.Heard.Last(sound => sound is "Beep" or "Select")));
        Assert.Equal(MoneyGaugeStatus.EXPAND1, GameReference.Instance.UI.MoneyGauge.Status);

        game.Use("offer/gem", 1.5);
        // The gem offer costs 10 of the 50 gems, and the view has moved to room 2 by itself.
        Assert.Equal((StandStatus.MADE, 40, RoomId.ID_2), (stand.StandStatus, Data.GemAmount.Amount, Museum.Current.Id));
        Assert.False(Museum.CanUpdateMoveType(MuseumMoveLock.NONE));
        game.WaitUntil(() => Museum.GetDisplay(201)!.IsMapShown);
        game.Kill().Enter();
        Assert.True(Data.Museum.Current.IsFloorRelease(RoomId.ID_2));
    }

    [Theory]
    [InlineData("MakeDialog/ok", 50_000)]
    [InlineData("offer/gem", 0)]
    public void NothingIsPaidForAStandThatIsBuiltAlready(string button, int gold)
    {
        using var game = TestGame.Start(FirstRoomFull);
        Data.GoldAmount.Add(gold);
        game.OpenSelect().Use("room2");
        // The stand is built behind the open dialog, so the button now acts on an outdated offer.
        Data.Museum.Current.GetDisplay(201)!.MakeStand();
        game.Use(button);
        // Enough gold tests the OK button, no gold tests the gem offer; both balances have to stay
        // whole.
        Assert.Equal((gold, 50), (Data.GoldAmount.Amount, Data.GemAmount.Amount));
        Assert.False(game.Shows("MakeDialog"));
    }
}
