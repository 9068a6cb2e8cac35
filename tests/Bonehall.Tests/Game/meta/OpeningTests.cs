/*
 * Plays a new player's first minutes: the opening film, the guided first steps and the first digs,
 * builds and sales. BeginOpening starts the film, SkipOpening or AwaitStep leads to its end, and
 * FollowArrowsTo then does what the tutorial arrows ask up to a given step. FirstSteps.Step and
 * the gold are the main measures of progress. Restarts in between check that both survive a quit
 * and that the player is never stuck.
 */
namespace Bonehall.Tests;

public class OpeningTests
{
    private static DataManager Data => DataManager.Instance;

    private static long Gold => Data.GoldAmount.Amount;

    /// <summary>
    /// Null when the stand is empty; the stand itself has to exist.
    /// </summary>
    private static FossilData? FossilOn(int displayId) => Data.Museum.Current.GetDisplay(displayId)!.Own?.Target;

    /// <summary>
    /// Comparing with [1000] checks the number of bags as well as the amount.
    /// </summary>
    private static int[] Bags(TestGame game) =>
        [.. game.Museum.Root.MoneyEtList.Where(money => money.Type == MoneyType.MONEY_BAG).Select(bag => bag.Gold)];

    [Fact]
    public void TheOpeningPlaysToTheTitleAndEndsWithOneBag()
    {
        using var game = new TestGame().BeginOpening();
        Assert.False(game.Wait(3).CanClick("opening_skip"));
        game.WaitUntil(() => game.Shows("TitleDialog/logo"), limit: 70);
        // The tutorial has not moved on while the title is up, and neither the skip button nor the
        // bar is there to click.
        Assert.Equal((0, false, false), (FirstSteps.Step, game.CanClick("opening_skip"), game.CanClick("tab/edit")));

        game.AwaitStep();
        string[] landmarks = ["BgmOpenning", "DoorOpen", "ResearchDig", "FossilGet", "FossilMove",
            "OpenningLive", "StandDrill", "Title", "BgmGame"];
        // Distinct keeps the first time each sound was heard, so this checks the order of the
        // landmarks and ignores other sounds and repeats.
        Assert.Equal(landmarks, game.Heard.Distinct().Where(landmarks.Contains));
        Assert.Equal([1000], Bags(game));
        Assert.Null(GameReference.Instance.GetTitleDialog(false));
        Assert.Equal(SortingLayerName.Default, game.Museum.PlayerEt.Target!.PersonRenderer.Renderer.SortingLayer);
        game.WaitUntil(() => game.Museum.DoctorEt == null, limit: 60);
    }

    [Theory]
    [InlineData("DoorOpen")]
    [InlineData("FossilGet")]
    [InlineData("StandDrill")]
    public void ASkipAtAnyPointHandsOverOnceHoweverOftenItIsAsked(string after)
    {
        using var game = new TestGame().BeginOpening();
        game.WaitUntil(() => game.Heard.Contains(after), limit: 60).Wait(0.5).Escape().Wait(0.1);
        // The skip is asked for again just after the back key and once more after the hand-over. A
        // repeated hand-over would leave a second bag.
        GameReference.Instance.Tutorial.OnSkipOpening();
        game.AwaitStep();
        GameReference.Instance.Tutorial.OnSkipOpening();
        game.Wait(6);
        Assert.Equal([1000], Bags(game));
        Assert.Equal("Stand1_2_2", game.Museum.GetDisplay(101)!.StandEt.Target!.Animator.State!.Name);
        Assert.False(game.IsMinimised || game.Shows("Tutorial/balloon") || game.Heard.Contains("Title"));
        Assert.True(SoundManager.Instance.IsPlayBgm(BgmType.Game));
    }

    [Fact]
    public void TheBagMayBeCaughtBeforeItsArrowComes()
    {
        using var game = new TestGame().BeginOpening().SkipOpening();
        // The bag is clicked at its own position, before the tutorial points at it; the arrow must
        // then move on to the edit step and not appear twice.
        game.ClickAt(game.Museum.Root.MoneyEtList[0].Target!.Node.Position).Wait(4);
        Assert.Equal((1000, GameTutorial.EditStep), (Gold, FirstSteps.Pointer?.Tag));
        Assert.Single(game.FindAll("tutorial_arrow"));
    }

    [Fact]
    public void ANewPlayerDigsMountsBuildsAndSells()
    {
        using var game = new TestGame().BeginOpening().SkipOpening().FollowArrowsTo(GameTutorial.DigStep);
        game.AwaitStep();
        Assert.Equal((1000, 1201, false), (Gold, FossilOn(101)!.Id, game.Shows("DisplayStatusDialog/species")));
        game.FollowArrowsTo(GameTutorial.StrikeStep);
        // The first dig costs 100 of the 1000 gold from the bag.
        Assert.Equal(900, Gold);

        game.FollowArrowsTo(GameTutorial.StatusStep).BringFindsHome();
        // One dig need not bring every part, so 1201 is dug again until it is complete.
        game.RepeatUntil(() => FossilOn(101)!.IsComplete, () => game.DigAgain());
        Assert.Contains("FossilComplete", game.Heard);
        // The finished fossil must earn by itself: the wait ends when visitors have left a bag.
        CloseDialogs(game).WaitUntil(() => Bags(game).Length > 0, limit: 120);
        Assert.True(game.CanClick("tab/collection") && game.Shows("tab/status/ui_badge_new"));
        game.Use("tab/status");
        Assert.Equal(8, FirstSteps.Step);

        CloseDialogs(game).OpenStand(102);
        long before = Gold;
        game.Use("MakeDialog/ok", 0);
        // The new stand costs 200.
        Assert.Equal(before - 200, Gold);
        game.WaitUntil(() => game.Shows("MapDialog/point1202")).Wait(3);
        CloseDialogs(game).OpenStand(102).Use("dig").Use("point1202").Use("DigDialog/ok").BringFindsHome();
        Assert.Contains(FossilOn(102)!.PartList, part => part.IsOwn);

        // 1202 goes into store and then takes the place of 1201, which is sold from the other stand.
        game.Use("change").Use("choice/ok").Use("DisplayStatusDialog/close").Use("stand101").Use("change")
            .Use("next").Use("choice/ok").Use("favorite");
        game.Use("DisplayStatusDialog/close").Use("stand102").Use("change").Use("next").Use("choice/ok")
            .Use("sell").Use("SellDialog/ok", 3);
        long gold = Gold;
        // After the restart the values come from the save: 1202 stands at 101 as a favourite, 102
        // is empty, and one fossil is left because the other was sold.
        game.Restart();
        Assert.Equal((gold, 8, 1202, true, null),
            (Gold, FirstSteps.Step, FossilOn(101)!.Id, FossilOn(101)!.IsFavorite.Value, FossilOn(102)));
        Assert.Single(Data.Museum.Current.Fossil.List);
    }

    [Fact]
    public void QuittingAtEveryStepLeavesAWayOn()
    {
        // The game is quit once during the film and once after it, and still exactly one bag lies
        // there.
        using var game = new TestGame().BeginOpening().Wait(20).Restart().SkipOpening().Restart().Wait(2);
        Assert.Equal([1000], Bags(game));
        game.ClickAt(game.Museum.Root.MoneyEtList[0].Target!.Node.Position);
        // The buttons that lead back to where the player was. A restart closes the dialogs, so
        // step EditStep needs none of them, and the step two further on needs tab/edit and
        // stand101.
        string[] way = ["tab/edit", "stand101", "DisplayStatusDialog/dig", "DigDialog/ok"];
        for (int step = GameTutorial.EditStep; step <= GameTutorial.StrikeStep; step++)
        {
            game.Restart().Wait(2);
            Assert.Equal(step, FirstSteps.Step);
            foreach (string button in way.Take(step - GameTutorial.EditStep))
                game.Use(button);
            // Doing this step moves the saved step on by one, which the next pass expects after
            // its restart.
            game.FollowArrowsTo(step + 1);
        }
        Assert.True(game.Restart().Wait(2).CanClick("tab/edit"));
        // The bag held 1000 and a dig costs 100, so one or two digs may have been paid for along
        // the way.
        Assert.InRange(Gold, 800, 900);
    }

    [Fact]
    public void APlayerWhoWastesAllTheGoldOnEmptyDigsEarnsTheNextOne()
    {
        using var game = new TestGame().BeginOpening().SkipOpening().FollowArrowsTo(GameTutorial.DigStep);
        // Below 100 gold no dig can be paid for, which is the dead end this test needs.
        game.RepeatUntil(() => Gold < 100, () => game.Use("DisplayStatusDialog/dig").Use("DigDialog/ok").DigInVain());
        Assert.DoesNotContain(FossilOn(101)!.PartList, part => part.IsOwn);

        // Nobody pays to see an empty stand, but time away always earns something, once a reopening has set the clock.
        game.Restart().Wait(2).Restart(secondsAway: 120).Use("away_reward", 2);
        // The reward for time away has to cover a dig, or the dialog would not open.
        game.OpenStand(101).Use("dig").Use("DigDialog/ok");
        Assert.True(Digging.Dialog.Visible);
    }

    /// <summary>
    /// Presses the back key until no dialog is listed. It has to stop there, because with none open
    /// the key minimises the game.
    /// </summary>
    private static TestGame CloseDialogs(TestGame game) =>
        game.RepeatUntil(() => GameDialog.BackBtnList.Count == 0, () => game.Escape().Wait(1.5));
}
