/*
 * Follows a dig from its opening to its result and checks what the player keeps. Tests open or
 * start a dig, strike or leave it, and then read the fossil's counters, the purse, the dialogs and
 * the sounds heard. The helpers look up the current data on each access, so they still work after
 * a test restarts the game. Several tests deliberately leave or end a dig at an awkward moment, to
 * check that refunds, counts and finds are handled exactly once.
 */
using static Bonehall.Playtest.Digging;

namespace Bonehall.Tests;

public class DigFlowTests
{
    /// <summary>
    /// A save with no changes applied, so the part counts checked below can be compared with plain
    /// totals instead of differences.
    /// </summary>
    private static readonly SavePreset NothingFound = () => SaveBuilder.Write(_ => { });

    private static DataManager Data => DataManager.Instance;

    private static FossilData Fossil => Data.Museum.Current.Fossil.GetByTargetId(1201)!;

    /// <summary>
    /// A dialog that does not exist gives null, which the pattern treats as not open.
    /// </summary>
    private static bool ResultIsOpen => GameReference.Instance.GetResultDialog(false) is { Visible: true };

    [Fact]
    public void TheFirstDigPointsAtAPartPacksTheFindsAndPaysTheCoins()
    {
        using var game = TestGame.Start(NothingFound).StartDig(1201);
        var hinted = Board.GetBlock(1, 3, 0)!;
        // The expected balance is worked out before the first strike: the coins held now plus the
        // gold lying in the board. Other currencies are left out.
        long gold = Data.GoldAmount.Amount + Board.PartList.OfType<GameResearchMoney>()
            .Where(m => m.AmountType == AmountType.GOLD)
            .Sum(m => m.Amount);
        Assert.Equal((18, 10), (Board.BlockList.Count, Board.CountLeft));
        Assert.IsType<GameResearchFossil>(hinted.Part);
        Assert.NotEqual(Color.White, hinted.Renderer.Color);

        game.Strike(3, 0).Wait(1);
        Assert.Single(Board.BlockList, block => block.IsCrushed);
        // The hint colour must go away with the first strike, even though that strike lands on
        // another cell.
        Assert.Equal(Color.White, hinted.Renderer.Color);
        Assert.DoesNotContain("pale", hinted.Renderer.Sprite!.Name);

        game.DigToEnd().WaitUntil(() => ResultIsOpen).Wait(2);
        Assert.Equal((gold, Board.FossilCountTotal), (Data.GoldAmount.Amount, Fossil.PartCnt.Value));
        Assert.Equal(Board.FossilCountTotal, game.FindAll("site/search_dig_container_cover").Count());
        Assert.Superset(new HashSet<string> { "ResearchStart", "BgmResearch", "ResearchDig", "FossilGet", "ContainerClose",
            "ResearchFinish" }, game.Heard.ToHashSet());
    }

    [Theory]
    [InlineData(AmountType.GOLD, 0.2)]
    [InlineData(AmountType.GEM, 3)]
    public void LeavingBeforeTheFirstStrikeRefundsThePriceAndNothingGoesOn(AmountType currency, double seconds)
    {
        using var game = TestGame.Start(Saves.Early).OpenDig(1201);
        var purse = currency == AmountType.GEM ? Data.GemAmount : Data.GoldAmount;
        var (before, plays) = (purse.Amount, Fossil.PlayCnt.Value);
        // The price is set by hand and not deducted here, so a single refund shows as exactly 100
        // more than before.
        Dialog.AmountEt = new(currency, 100);
        // Sounds from before the exit are cleared, so the music check below covers just what
        // happens after leaving.
        game.Wait(seconds).Escape().Heard.Clear();
        // Closing a second time must not refund again or revive the dig.
        Dialog.Hide(true);
        game.Wait(3);
        Assert.Equal((before + 100, plays, ResearchStatus.NONE), (purse.Amount, Fossil.PlayCnt.Value, Board.Status));
        Assert.False(game.Shows("ResearchDialog"));
        Assert.DoesNotContain("BgmResearch", game.Heard);
    }

    [Fact]
    public void ADigEndsOnceAndCannotBeResumedOrClosedBeforeItsResult()
    {
        using var game = TestGame.Start(Saves.Early).StartDig(1201);
        long plays = Fossil.PlayCnt.Value;
        // From here on, the back key, a pause, a closed reward and the footer each try to disturb
        // a dig that has ended; none may change its status or bring back the close button.
        game.DigToEnd().Escape().Escape();
        Board.PauseGame();
        Dialog.OnRewardClose();
        Dialog.ShowFooter(false);
        game.Wait(0.6);
        Assert.Equal((ResearchStatus.RESULT, true, false), (Board.Status, Dialog.Visible, game.CanClick("items/close")));
        game.WaitUntil(() => ResultIsOpen).Wait(3);
        Assert.Equal(plays + 1, Fossil.PlayCnt.Value);
        Assert.Single(game.Heard, "ResearchFinish");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APartIsKeptWhenThePlayerLeavesRightAfterFreeingIt(bool byCloseButton)
    {
        using var game = TestGame.Start(NothingFound).StartDig(1201);
        // Strikes each position that covers the first part, so that the part comes free and the
        // player can leave before the dig is over.
        foreach (var cell in Board.BlockList.Where(block => block.Part == Board.PartList[0]))
            game.Strike(cell.x, cell.y);
        if (byCloseButton)
            game.Click("items/close").Wait(0.4).Kill().Enter();
        else
            game.Wait(0.4).Restart();
        Assert.Equal(1, Fossil.PartCnt.Value);
    }

    [Fact]
    public void ARefillIsOfferedOnceWhenStaminaFallsToThirtyPercent()
    {
        using var game = TestGame.Start(Saves.Early).StartDig(1206);
        Data.Game.IsUpgrade.Value = true;
        // Part-free cells of the top layer are used, so the strikes spend stamina without
        // uncovering finds. The offer must be missing before each of the seven and present after
        // the last.
        foreach (var cell in Board.BlockList.Where(block => block is { LayerIdx: 0, HasPart: false }).Take(7))
        {
            Assert.False(game.Shows("reward/refill"));
            game.Strike(cell.x, cell.y).Wait(0.3);
        }
        Assert.True(game.Wait(0.5).CanClick("reward/refill"));

        Dialog.HideReward(false);
        // Once a refill has been taken, asking for the reward again must not show it.
        Dialog.OnRewardSuccess(1, null);
        Dialog.ShowReward(false);
        Assert.False(game.Shows("reward/refill"));
    }

    [Fact]
    public void AFragmentOfAnotherFossilIsRecordedAndGetsItsOwnCrate()
    {
        using var game = TestGame.Start(Saves.Early).OpenDig(1201);
        var stranger = Data.Collection.Add(1411);
        Board.Init(1201, StageEntity.Create(100, 13, 17, 1, 80), 10, true, Board.StartGame);
        // Order matters: the fossil's own part becomes PartList[0] and the stranger's fragment
        // PartList[1], which is looked up below.
        Board.AddFossil(Fossil.PartList[0], 0);
        Board.AddFossilPiece(stranger.Target, stranger.PieceIdNext, 0);
        game.WaitUntil(() => Board.TakesTaps).Wait(0.6);
        Assert.False(game.Shows("site/box1"));

        var cell = Board.PartList[1].RootBlock!;
        game.Strike(cell.x, cell.y).Wait(3.5);
        // The fragment's owner records the fossil whose dig it was found in, 1201, not its own id.
        Assert.Equal([1201], stranger.PieceTargetIdList);
        Assert.True(game.Shows("box1/GameResearchFossilPiecePrefab"));
    }
}
