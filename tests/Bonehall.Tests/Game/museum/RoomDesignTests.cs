/*
 * Plays saved games by tapping named buttons, then reads the outcome from the museum's and the
 * player's data. A dialog has to be opened before its buttons are used, which is why the tests go
 * through the select dialog or the items tab first. Room and Player look up the singletons on each
 * access, so after Kill and Enter they give the reloaded state, and comparing it with earlier
 * values shows what was saved.
 */
namespace Bonehall.Tests;

/// <summary>The layout editor, the light colours and the spotlight.</summary>
public class RoomDesignTests
{
    private static GameMuseumRoom Room => GameReference.Instance.Museum.Current;

    private static PlayerData Player => DataManager.Instance.Player;

    private static TestGame InRoom2() => TestGame.Start(Saves.Mid).Wait(1).Visit(RoomId.ID_2);

    /// <summary>
    /// Lists the fossils in display order; a stand without one counts as 0, so gaps show up in a
    /// comparison.
    /// </summary>
    private static List<int> Fossils() => [.. Room.DisplayEtList.Select(display => display.Data!.Own?.Target.Id ?? 0)];

    /// <summary>
    /// Reads the layout held by the open editor, which can differ from the room's data until it is
    /// confirmed.
    /// </summary>
    private static string Edited(TestGame game) => game.Find("editor").Get<GameLayout>()!.CreateEntity.GetDataString();

    [Fact]
    public void ANewLayoutKeepsItsFossilsThroughARestart()
    {
        using var game = InRoom2().OpenSelect().Use("SelectDialog/layout");
        // ToList fixes the fossils before the clicks below change the layout. Index 1 is left out
        // because the click on Part1/slot1/remove takes that one away.
        var kept = Room.Data.LayoutEntity.FilledSlots.Select(slot => Room.GetDisplay(slot.DispId)!.Data!.Own!)
            .Where((_, i) => i != 1).ToList();
        game.Click("Part0/right").Click("Part1/slot1/remove").Wait(0.3).Click("Part3/turn").Click("LayoutDialog/ok").Wait(1);
        string layout = Room.Data.LayoutEntity.GetDataString();
        Assert.True(game.CanClick("SelectDialog/layout"));

        game.Kill().Enter().Wait(1).Visit(RoomId.ID_2);
        Assert.Equal(layout, Room.Data.LayoutEntity.GetDataString());
        Assert.Equal([42, 0, 54, -54, 0], Room.DisplayEtList.Select(display => display.LocalPosition.X));
        // Five stands are expected above, so five fossils must be left, in their old order; an
        // empty stand would add a 0 and fail.
        Assert.Equal([.. kept.Select(own => own.Target.Id)], Fossils());
    }

    [Fact]
    public void VisitorsReachEveryStandOfANewLayoutAndLeaveAgain()
    {
        using var game = InRoom2().OpenSelect().Use("SelectDialog/layout");
        game.Click("Part0/left").Click("Part3/right").Click("LayoutDialog/ok").Use("SelectDialog/close");
        HashSet<int> paidAt = [];
        HashSet<PersonMakeEntity> seen = [];
        game.WaitUntil(() =>
        {
            DataManager.Instance.Game.ClearPauseTime();
            // Stands are gathered over time, so they need not hold gold at the same moment.
            paidAt.UnionWith(Room.DisplayEtList.Where(display => display.GoldCnt > 0).Select(display => display.DisplayId));
            seen.UnionWith(Room.PersonEtList);
            return paidAt.Count == Room.DisplayEtList.Count;
        }, limit: 900);
        // The main figures and animals are dropped, so only the remaining people have to be gone
        // from the room.
        seen.RemoveWhere(person => person.Type == PersonType.MAIN || person.IsAnimal);
        game.WaitUntil(() => !Room.PersonEtList.Exists(seen.Contains), limit: 500);
        // With nobody seen, the wait for them to leave would have ended at once and proved
        // nothing.
        Assert.NotEmpty(seen);
    }

    [Fact]
    public void SmallStandsPairUpTheColumnEndsAtFourRowsAndClosingChangesNothing()
    {
        using var game = TestGame.Start(Saves.Full).Wait(1).Visit(RoomId.ID_2).OpenSelect().Use("SelectDialog/layout");
        game.Click("clear_all").Wait(0.4).Click("LayoutDialog/ok");
        foreach (int size in new[] { 2, 1, 3, 4, 2, 3, 5, 2, 1 })
            game.Wait(0.4).Click($"editor/stand{size}");
        // Slashes part the rows, commas the stands within a row, and the second number is the
        // size. Sizes 2 and 1 share a row, 3 and 4 take one each, and 2 opens the fourth. After
        // that 3 and 5 find no place, the next 2 joins the fourth row, and the last 1 is refused.
        Assert.Equal("0_2_3_1,0_1_2_0/0_3_1_0/0_4_1_0/0_2_3_1,0_2_2_0", Edited(game));

        game.Wait(0.4).Click("Part0/clear").Wait(0.4).Click("editor/stand5").Wait(0.4).Click("editor/stand1");
        // A stand of size 5 fills the column alone, so the tap on stand1 adds nothing.
        Assert.Equal("0_5_1_0", Edited(game));
        game.Click("LayoutDialog/close").Wait(1);
        Assert.True(Room.Data.LayoutEntity.IsDefault);
    }

    [Fact]
    public void ColoursWrapRoundAndAreSavedOnClosing()
    {
        using var game = InRoom2().OpenSelect().Use("SelectDialog/light");
        // A single tap brings this stand to colour 2 in the same save, as the test of its own
        // dialog shows, so ending at 0 after eight taps takes a wrap.
        for (int tap = 0; tap < 8; tap++)
            game.Click("light203");
        game.Click("light204").Click("LightDialog/room").Click("LightDialog/room").Escape().Use("SelectDialog/close");
        Assert.All(Room.DisplayContainer.GetAllBelow<Renderer>(),
            renderer => Assert.Equal(Room.BaseLayerName, renderer.SortingLayer));

        game.Kill().Enter().Wait(1).Visit(RoomId.ID_2);
        Assert.Equal((0, 2, 3),
            (Room.GetDisplay(203)!.Data!.ColorId.Value, Room.GetDisplay(204)!.Data!.ColorId.Value, Room.Data.ColorId.Value));
    }

    [Fact]
    public void TheColourButtonOfAStandsOwnDialogTakesTaps()
    {
        using var game = TestGame.Start(Saves.Mid).OpenStand(203).Use("lamp/GameLightBtnPrefab");
        Assert.Equal(2, Room.GetDisplay(203)!.Data!.ColorId.Value);
    }

    [Fact]
    public void TheSpotlightTakesOneItemAndShinesForThreeMinutes()
    {
        using var game = InRoom2().Use("tab/items").Use("item_102/use").Use("spotlight206");
        var (display, head) = (Room.GetDisplay(206)!, game.Find("spot/head"));
        float angle = head.Rotation;
        // 177 seconds are just short of the three minutes, and the 5 further down bring the total
        // to 182, just past them.
        game.Wait(177);
        Assert.Equal(2, Player.GetItem(ItemId.LIGHT).Number.Amount);
        Assert.NotEqual(angle, head.Rotation);
        Assert.True(display.RewardPercent > 100);

        game.Wait(5);
        Assert.Equal(100, display.RewardPercent);
        Assert.False(game.Shows("spot/head"));
    }

    [Fact]
    public void WithoutAnItemTheSpotlightIsRefusedAndTheShopIsOneTapAway()
    {
        using var game = InRoom2().Use("tab/items").Use("item_102/use");
        // The stock is emptied only after the item's use button was tapped, so the refusal has to
        // come from the tap on the stand.
        Player.GetItem(ItemId.LIGHT).Number.Amount = 0;
        game.Use("spotlight206");
        Assert.False(Player.IsLightItem);
        Assert.True(game.Use("LightItemDialog/items").CanClick("item_101/use"));
    }
}
