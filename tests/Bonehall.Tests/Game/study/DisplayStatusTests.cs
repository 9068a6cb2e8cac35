/*
 * Drives the dialog of a single stand: changing, selling, digging for and completing its fossil,
 * and placing finds on it. Tests start from Stocked or the Mid save, open a stand, tap through the
 * dialog, then compare the museum data with what is on screen. Where a change has to last, the
 * game is restarted or killed and the data is read afresh. The static properties look up the
 * current instances on each access, so they follow such a restart, while a local variable keeps
 * the old object.
 */
namespace Bonehall.Tests;

public class DisplayStatusTests
{
    /// <summary>Stands 101 and 102 are filled; 1203 is in store, and 1204 too, one part short.</summary>
    private static readonly SavePreset Stocked = () => SaveBuilder.Write(save =>
    {
        save.MakeStands(lastRoomId: 1).Take(2).ToList().ForEach(display => save.Fill(display));
        save.Dig(1203);
        save.Dig(1204, parts => parts - 1);
    });

    private static DataManager Data => DataManager.Instance;

    private static MuseumData Museum => Data.Museum.Current;

    /// <summary>
    /// Needs a stand to have been opened first, because the result is used without a null check.
    /// </summary>
    private static GameDisplayStatusDialog Dialog => GameReference.Instance.GetDisplayStatusDialog(false)!;

    private static GameSelectControl Chooser => Dialog.Node.GetBelow<GameSelectControl>()!;

    /// <summary>
    /// Null means that the stand is empty; the stand itself has to exist.
    /// </summary>
    private static int? FossilOn(int displayId) => Museum.GetDisplay(displayId)!.Own?.Target.Id;

    [Fact]
    public void AChangedFossilAFavouriteAndASaleOutlastTheWindow()
    {
        // The chooser opens on the entry that empties the stand, so one step on reaches 1203 and
        // two steps reach 1204.
        using var game = TestGame.Start(Stocked).OpenStand(102).Use("change").Use("next").Use("choice/ok");
        Assert.Equal(1203, Dialog.Display.Fossil!.FossilId);
        game.Use("favorite").Use("sell");
        // The fossil was marked as a favourite just before, and a favourite cannot be put up for
        // sale.
        Assert.False(game.Shows("SellDialog"));

        game.Use("DisplayStatusDialog/close").Use("stand101");
        // The price is read before the sale, because the stand has no fossil to ask afterwards.
        long expected = Data.GoldAmount.Amount + Museum.GetDisplay(101)!.Own!.Target.SellPrice;
        // The second tap lands on the same button while the first sale is under way; the expected
        // gold holds one price, so a double payment would fail the test.
        game.Use("sell").Click("SellDialog/ok").ClickAt(game.Find("SellDialog/ok").Position)
            .WaitUntil(() => !game.Shows("SellDialog"));
        Assert.Equal(expected, Data.GoldAmount.Amount);
        Assert.Null(Dialog.Display.Fossil);

        game.Restart();
        Assert.Equal((null, 1203, expected), (FossilOn(101), FossilOn(102), Data.GoldAmount.Amount));
        // The list covers fossils on stands as well as those in store: 1203 is on stand 102 and
        // still listed, while the one sold from 101 is gone.
        Assert.Equal([(1202, false), (1203, true), (1204, false)],
            Museum.Fossil.List.Select(own => (own.Target.Id, own.Target.IsFavorite.Value)));
    }

    [Fact]
    public void AFailedSaleClosesWithoutGoldOrBag()
    {
        using var game = TestGame.Start(Stocked).OpenStand(102).Use("sell");
        // Cutting the parent link while the sale dialog is open makes the confirmed sale fail. Own
        // stays set, so the stand still reads 1202 afterwards.
        Museum.GetDisplay(102)!.Own!.Parent = null;
        game.Click("SellDialog/ok");
        Assert.Null(GameReference.Instance.OverlayTf.GetBelow<GameMoneyBag>());
        Assert.False(game.Wait(0.5).Shows("SellDialog"));
        Assert.Equal((1202, 0), (FossilOn(102), Data.GoldAmount.Amount));
    }

    [Fact]
    public void TheChooserFiltersFavouritesAndTheBackKeyEndsItAlone()
    {
        using var game = TestGame.Start(Stocked).OpenStand(102);
        Museum.Fossil.GetByTargetId(1204)!.IsFavorite.Value = true;
        game.Use("change").Use("favorites");
        // 1204 is the only favourite, so a count of two means that the filter keeps one more entry
        // beside it.
        Assert.Equal((2, 2, 2), (Chooser.List.Count, Chooser.ListCount, Chooser.SelectedEntity.Id));
        game.Use("all");
        Assert.Equal(1203, Chooser.SelectedEntity.Data!.Target.Id);

        game.Escape().Wait(1);
        // The back key has dropped the choice and closed the chooser alone: 1202 is still on the
        // stand and the dialog's dig button answers again.
        Assert.Equal((1202, true), (FossilOn(102), game.CanClick("dig")));
        game.Use("change").Use("choice/ok");
        Assert.Null(FossilOn(102));
    }

    [Fact]
    public void ANewFossilCanBeKeptOrSoldEvenIfItsDigFoundNothing()
    {
        using var game = TestGame.Start(Stocked).OpenStand(102).Use("change").Use("choice/ok");
        Data.GoldAmount.Add(1000);
        game.Use("dig").Use("point1202").Use("DigDialog/ok").DigInVain();
        // Although the dig found nothing, it has left a fossil on the stand, and that is enough
        // for the sell and favourite buttons to work.
        Assert.True(game.Use("sell").Shows("SellDialog"));
        game.Use("SellDialog/close").Use("favorite");
        Assert.True(Museum.GetDisplay(102)!.Own!.Target.IsFavorite.Value);
    }

    [Fact]
    public void AFullStoreRefusesToEmptyTheStand()
    {
        using var game = TestGame.Start(Stocked).OpenStand(102);
        // Counting starts at 2 because 1203 and 1204 are in store already; with a limit of 10,
        // eight more would be added. Emptying the stand would then need a place that the store
        // does not have.
        for (int i = 2; i < Museum.GetFossilLengthMax(StandType.TYPE_2); i++)
            Museum.AddFossil(1203);
        game.Use("change").Use("choice/ok");
        Assert.Equal((1202, true), (FossilOn(102), Dialog.IsChoosing));
    }

    /// <summary>The roads by which another fossil comes onto a stand whose complete fossil the dialog has shown.</summary>
    public enum Arrival { Chooser, DigAfterSale, UnheraldedAfterSale }

    [Theory]
    [InlineData(Arrival.Chooser)]
    [InlineData(Arrival.DigAfterSale)]
    [InlineData(Arrival.UnheraldedAfterSale)]
    public void AFossilThatFollowsACompleteOneIsCelebratedAndAgainWhenPerfect(Arrival arrival)
    {
        using var game = TestGame.Start(Stocked).OpenStand(102);
        var stand = Museum.GetDisplay(102)!;
        if (arrival == Arrival.Chooser)
        {
            // This picks 1204, which is one part short and so can still be completed on the stand.
            game.Use("change").Use("next").Use("next").Use("choice/ok");
        }
        else
        {
            game.Use("sell").Use("SellDialog/ok", 3);
            stand.Own = Museum.AddFossil(1229);
            // Only this road tells the dialog of the new fossil at once; on the other, it first
            // hears of it from the refresh inside FindUpTo.
            if (arrival == Arrival.DigAfterSale)
                Dialog.UpdateDisplay();
        }
        // The complete 1202 has been on show since the dialog opened, and that alone must not set
        // off the celebration.
        Assert.DoesNotContain("FossilComplete", game.Heard);

        // Unheralded, the fossil is placed and completed before the dialog hears of either.
        FindUpTo(stand.Own!.Target, repeats: 0);
        Assert.True(game.Wait(1.5).Shows("display_complete"));
        Assert.Contains("FossilComplete", game.Heard);
        FindUpTo(stand.Own.Target, repeats: 100);
        Assert.True(game.Wait(1).Shows("display_perfect"));
        // A complete fossil counts as 100, and the 100 repeated finds bring the gauge to 200.
        Assert.Equal(200, game.Wait(1).Find("info/gauge").Get<GameGauge>()!.ShowValue);

        // A first completion ever shows the site that it opens once the dialog closes.
        game.Use("DisplayStatusDialog/close", 1.5);
        // Both roads after a sale bring 1229, whose completion leads to site 1230; the chooser
        // brings 1204, which does not.
        Assert.Equal(arrival != Arrival.Chooser, game.Shows("MapDialog/point1230"));
    }

    [Fact]
    public void FindsGoOnAndOffTheirStandAndASeventhIsRefused()
    {
        using var game = TestGame.Start(Saves.Mid).OpenStand(202);
        string set = $"DisplayStatusDialog/{Dialog.Display.Fossil!.Node.Name}";
        // The same list object is read again after the later taps, so the check relies on the
        // museum changing it in place.
        var shown = Museum.GetDisplay(202)!.Stand1PartList;
        game.Use($"{set}/find7", 0.1);
        Assert.Equal([1, 2, 3, 4, 5, 6], shown.Select(find => find.Part.Id));

        // Tapping a placed find takes it off, whether in the set or on the stand. With 2 and 1
        // gone there is room for 7, which was refused while six were placed.
        game.Use($"{set}/find2").Use($"DisplayStatusDialog/{Dialog.Display.Fossil1Main!.Node.Name}/find1").Use($"{set}/find7");
        Assert.Equal([3, 4, 5, 6, 7], shown.Select(find => find.Part.Id));
    }

    [Theory]
    [InlineData("taken off its stand", "main/find1", new[] { 2, 3, 4, 5, 6 })]
    [InlineData("taken back in its set", "set/find2", new[] { 1, 3, 4, 5, 6 })]
    [InlineData("put on the stand", "set/find2 set/find7", new[] { 1, 3, 4, 5, 6, 7 })]
    public void AFindPlacedOrTakenInTheTraysOutlastsAKillSecondsLater(string change, string taps, int[] expected)
    {
        using var game = TestGame.Start(Saves.Mid).Emptied().OpenStand(202);
        var trays = new Dictionary<string, string>
        {
            ["set"] = $"DisplayStatusDialog/{Dialog.Display.Fossil!.Node.Name}",
            ["main"] = $"DisplayStatusDialog/{Dialog.Display.Fossil1Main!.Node.Name}",
        };
        // A tap such as set/find2 is split at the slash: the first half picks the tray's path, the
        // second names the find within it.
        foreach (string tap in taps.Split(' '))
            game.Use($"{trays[tap.Split('/')[0]]}/{tap.Split('/')[1]}", 0.1);

        // The dialog stays open: nothing but the change itself asks for a save.
        game.Wait(DataManager.SaveIntervalSeconds + 1.5).Kill().Enter();
        var shown = Museum.GetDisplay(202)!.Stand1PartList;
        Assert.True(expected.SequenceEqual(shown.Select(find => find.Part.Id)), change);
        // A placed find also carries the id of its stand, and this has to agree with the stand's
        // own list after loading.
        Assert.All(shown, find => Assert.Equal(202, find.Part.EquipedStand1DispId));
    }

    [Fact]
    public void TheDialogThatTheBackKeyClosedOpensForAStandOfAnotherType()
    {
        using var game = TestGame.Start(Saves.Mid).OpenStand(202).Escape().Wait(1);
        Assert.Null(Museum.SelectedDisplay);
        game.Use("stand201", 1.5);
        Assert.Equal(FossilOn(201), Dialog.Display.Fossil!.FossilId);
        // Stand 202 does fill this view, so one left over from the first opening would be caught
        // here.
        Assert.Null(Dialog.Display.Fossil1Main);
        Assert.True(game.CanClick("dig"));
    }

    [Fact]
    public void TheBooksPlateHidesWhatIsUnknownAndCountsVisitorsLive()
    {
        using var game = TestGame.Start(Stocked);
        var info = GameCollectionInfo.Create(GameReference.Instance.RootContents, default, "plate");
        string Text(string name) => game.Find($"plate/{name}").Get<WorldText>()!.Text;
        var entry = Data.Collection.GetById(1203)!;
        info.UpdateView(100, 3, entry);
        // The count is changed after UpdateView and no second call follows, so the plate has to
        // pick up the new value by itself.
        entry.Target.VistorCnt.Value = 341;
        game.Wait(1.1);
        Assert.Equal(("3/100 2-3", "1", "341"), (Text("id"), Text("cll_comp_count"), Text("cll_visitor_count")));

        info.UpdateView(100, 4, null);
        game.Wait(1.1);
        Assert.Equal(("4/100 ????", "????", "---"), (Text("id"), Text("name"), Text("cll_visitor_count")));
    }

    /// <summary>
    /// Brings a fossil to completion plus the given number of repeated finds, then refreshes the
    /// dialog. Missing parts are added first and the total is set after them, since adding parts
    /// would otherwise shift it; the percentage follows last because it is worked out from these
    /// counts. On a complete fossil the first step does nothing.
    /// </summary>
    private static void FindUpTo(FossilData fossil, int repeats)
    {
        fossil.PartList.FindAll(part => !part.IsOwn).ForEach(part => fossil.AddPartCnt(part.Id));
        fossil.SetPartCnt(fossil.PartList.Count + repeats);
        fossil.UpdateOwnPercent();
        Dialog.UpdateView(true);
    }
}
