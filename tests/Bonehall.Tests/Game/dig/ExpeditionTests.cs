/*
 * Covers the way around a dig: choosing and paying for it, reserving items, opening the crates and
 * seeing the parts arrive on a stand. Tests drive the dialogs by element paths, or use Prepare to
 * go straight to the dig dialog of a stand. They then check the purse, the stock and the stand's
 * data, in one case after a restart. Some loop over several digs in one game, because the rule
 * under test depends on what happened in the earlier ones.
 */
using static Bonehall.Playtest.Digging;

namespace Bonehall.Tests;

/// <summary>From the price of a dig to its parts on the stand.</summary>
public class ExpeditionTests
{
    private const string Dig = "DigDialog/ok", Result = "ResultDialog/close";

    private static DataManager Data => DataManager.Instance;

    private static GameReference Scene => GameReference.Instance;

    private static DisplayData Display(int id) => Data.Museum.Current.GetDisplay(id)!;

    /// <summary>
    /// Skips the map and selection screens, then waits a second so that the dialog can be clicked.
    /// </summary>
    private static TestGame Prepare(TestGame game, int displayId)
    {
        Scene.GetDigDialog(true)!.Show(Display(displayId), true);
        return game.Wait(1);
    }

    [Fact]
    public void ANewStandRevealsASiteWhosePaidDigPutsPartsOnItForGood()
    {
        using var game = TestGame.Start(Saves.Early).OpenStand(102).Use("MakeDialog/ok");
        game.WaitUntil(() => game.Shows("point1202")).Use("MapDialog/close").Wait(1);
        game.OpenSelect().Use("stand102").Use("dig").Use("point1202");

        long gold = Data.GoldAmount.Amount;
        game.Click(Dig);
        Assert.Equal(gold - 200, Data.GoldAmount.Amount);
        game.WaitUntil(() => Board.Status == ResearchStatus.PLAYING).Wait(1).DigToEnd();
        int found = Board.FossilCount;
        // Waits for close_face as well as a clickable button, because the same button first skips
        // crates and closes the dialog only afterwards.
        game.WaitUntil(() => game.CanClick(Result) && game.Shows("close_face")).Click(Result).Wait(3);

        Assert.InRange(found, 1, 2);
        Assert.IsType<GameDisplayStatusDialog>(GameDialog.BackBtnList[^1]);
        // No part may be left hanging on the overlay once the dialog is gone.
        Assert.Null(Scene.OverlayTf.GetBelow<GameResearchFossil>());
        Assert.Superset(new HashSet<string> { "MapPointAppear", "ResultStart", "ContainerOpen" }, game.Heard.ToHashSet());
        game.Restart();
        // Reading the stand after the restart shows that both the fossil and its part count were
        // saved.
        Assert.Equal((1202, found), (Display(102).Own!.Target.Id, Display(102).Own!.Target.PartCnt.Value));
    }

    [Fact]
    public void WithoutTheGoldGemsPayAndComeBackFromAnUntouchedDig()
    {
        using var game = TestGame.Start(Saves.Mid);
        Prepare(game, 603);
        Data.GoldAmount.Amount = 5;
        game.Click(Dig).Wait(0.5);
        // Other sounds may follow the click, so just the last of these two is compared: the
        // refusal has to win over the normal click.
        Assert.Equal("Beep", game.Heard.Last(sound => sound is "Beep" or "Select"));
        Assert.True(game.CanClick(Dig));

        Prepare(game.Escape().Wait(1), 603).Click("offer/gem").Wait(2);
        Assert.Equal(190, Data.GemAmount.Amount);
        game.Escape().Wait(1);
        // The 10 gems paid come back as gems, and the 5 gold stay untouched, so the refund follows
        // the currency used.
        Assert.Equal((200, 5), (Data.GemAmount.Amount, Data.GoldAmount.Amount));
    }

    [Theory]
    [InlineData(603, false, new[] { ItemId.DRINK, ItemId.CONTAINER }, 2)]
    [InlineData(102, false, new[] { ItemId.DRINK }, 2)]
    [InlineData(102, true, new[] { ItemId.DRINK, ItemId.OIL, ItemId.RADAR }, 3)]
    public void TheDigGetsTheReservedItemsThatAreInStockAndAllowed(int displayId, bool watchesVideo, ItemId[] expected,
        int drinksLeft)
    {
        using var game = TestGame.Start(Saves.Mid);
        // With no oil in stock, it can reach the dig only through the video, which supplies it in
        // the third case.
        Data.Player.GetItem(ItemId.OIL).Number.Amount = 0;
        Prepare(game, displayId);
        Assert.Equal(displayId == 102, game.Shows("items/notice"));
        if (watchesVideo)
            game.Use("ads/video").WaitUntil(() => game.Shows("item201/check") && game.CanClick(Dig));
        // The filter is lazy, so whether an item can be clicked is tested just before its own
        // turn, after the earlier clicks have taken effect. item203 is listed twice and is tapped
        // again if it still accepts a click.
        foreach (string item in new[] { "item204", "item203", "item202", "item201", "item203" }.Where(game.CanClick))
            game.Click(item).Wait(0.4);

        game.Click(Dig).Wait(4);
        Assert.Equal(expected, Dialog.ReservedItemIdList);
        // A drink reserved from stock leaves 2, while one granted by the video leaves all 3.
        Assert.Equal(drinksLeft, Data.Player.GetItem(ItemId.DRINK).Number.Amount);
    }

    [Fact]
    public void TheFragmentsOfASiteBecomeAPartOfItsFirstSpecimenOnly()
    {
        using var game = TestGame.Start(Saves.Mid);
        foreach (int parts in (int[])[1, 0])
        {
            // Emptying the stand makes the second round start a new specimen in the same game.
            // Part 9 is owned in the first round and missing in the second.
            Display(605).Own = null;
            Scene.GetMapDialog(true)!.Show(Display(605), true);
            game.Use("point1402").Click(Dig).Wait(2).Escape().Wait(1);
            Assert.Equal((parts, parts > 0), (Display(605).Own!.Target.PartCnt.Value,
                Display(605).Own!.Target.GetPart(9)!.IsOwn));
        }
    }

    [Fact]
    public void TheButtonSkipsCrateByCrateAndTheBackKeyFinishesThemAll()
    {
        using var game = TestGame.Start(Saves.Full);
        foreach (bool byKey in (bool[])[true, false])
        {
            game.StartDig(1203).DigToEnd().WaitUntil(() => game.Shows("ResultDialog")).Escape()
                .WaitUntil(() => game.CanClick(Result));
            Assert.Equal(2, game.FindAll("crates/lid").Count());
            // With two crates, the first click skips just one, so the face that means close is not
            // showing yet. Two more clicks skip the second crate and close the dialog, whereas one
            // press of the back key does it all.
            if (!byKey)
                Assert.False(game.Click(Result).Shows("close_face"));
            (byKey ? game.Escape() : game.Click(Result).Wait(0.5).Click(Result)).Wait(1.2);
            Assert.Empty(GameDialog.BackBtnList);
        }
    }

    [Fact]
    public void EveryThirdUnaidedDigEndsInAnAdvert()
    {
        using var game = TestGame.Start(Saves.Early);
        // The pairs give whether the dig is refilled and the counter expected afterwards. A
        // refilled dig leaves the counter at 1, and the third unaided one resets it to 0 and shows
        // the advert.
        foreach (var (isRefilled, count) in new[] { (false, 1), (true, 1), (false, 2), (false, 0) })
        {
            game.StartDig(1201);
            if (isRefilled)
                Dialog.OnRewardSuccess(5, null);
            // Striking a block without a part makes the dig count as begun, so leaving leads to a
            // result instead of a refund, yet nothing is found.
            var bare = Board.BlockList.First(block => block.Part == null);
            game.Wait(2).Strike(bare.x, bare.y).Wait(0.5).Escape().Use(Result, settle: 2);
            Assert.Equal((count, count == 0), (Data.IntersAdsTime.Count, game.Shows("AdDialog")));
        }
        Assert.Contains("ResultFailed", game.Heard);
    }
}
