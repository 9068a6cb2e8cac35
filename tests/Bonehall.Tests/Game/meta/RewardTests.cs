/*
 * Covers what the game gives away: the visitor bus, the item reward, the refill of a dig, the
 * roulette and the presents. The tests move the clock or restart the game to check cooldowns, and
 * press the back key or kill the game at awkward moments to check that a reward is paid once or
 * not at all. The roulette and present tests share SaveWithItems, whose save earns no gold by
 * itself, and compare holdings before and after through Held and Holdings.
 */
namespace Bonehall.Tests;

public class RewardTests
{
    private static GameData Record => DataManager.Instance.Game;

    /// <summary>
    /// Looks the dialog up without creating it, so the roulette has to be open first.
    /// </summary>
    private static GameRouletteDialog Wheel => GameReference.Instance.GetRouletteDialog(false)!;

    [Fact]
    public void TheBusIsOfferedForFourMinutesAndRestsForSixAlsoOnceTaken()
    {
        using var game = TestGame.Start(Saves.Early).Wait(2);
        // The jumps add up to 220, 240, 590 and 600 seconds, with the short waits on top. The
        // offer ends at 240, four minutes, and returns at 600, after six more.
        foreach (var (seconds, isOffered) in new[] { (220, true), (20, false), (350, false), (10, true) })
        {
            Record.ClearPauseTime();
            game.Clock.Now += TimeSpan.FromSeconds(seconds);
            Assert.Equal(isOffered, game.Wait(2).CanClick("HUD/visitors"));
        }

        game.Click("HUD/visitors").Wait(0.5).Click("RewardDialog/ok").Wait(1);
        Assert.True(game.Shows("AdDialog") && !game.Museum.IsBus);
        game.WaitUntil(() => game.Museum.PersonBusCntMax == 50).WaitUntil(() => game.CanClick("tab/edit"));
        Assert.False(game.Restart().Wait(2).Shows("HUD/visitors"));
        // Taking the bus starts the rest of 360 seconds anew; the range leaves room for the
        // seconds played since.
        Assert.InRange(DataManager.Instance.RewardAdsTime.SecLeft(), 330, 360);
    }

    [Theory]
    [InlineData(false, RewardType.VISITOR, false)]
    [InlineData(false, RewardType.ALL_ITEM, true)]
    [InlineData(true, RewardType.ALL_ITEM, false)]
    public void TheUpgradeSkipsSomeVideosAndThePassAll(bool isPass, RewardType type, bool hasVideo)
    {
        using var game = TestGame.Start(Saves.Early).Wait(1);
        (Record.IsPass.Value, Record.IsUpgrade.Value) = (isPass, !isPass);
        var dialog = GameReference.Instance.GetRewardDialog(true)!;
        int completions = 0;
        dialog.Type = type;
        dialog.RunReward(_ => completions++);
        Assert.Equal(hasVideo, game.Shows("AdDialog"));

        game.Wait(3);
        bool isAllItems = type == RewardType.ALL_ITEM;
        // The callback must run once whether or not a video came first, and the bus belongs to the
        // visitor reward alone.
        Assert.Equal((1, !isAllItems), (completions, game.Museum.IsBus));
        // The item reward adds one free use and starts its own cooldown; the visitor reward must
        // touch neither.
        Assert.Equal((isAllItems ? 1 : 0, !isAllItems), (Record.AllItemCnt.Value, Record.AllItem.IsReady()));
    }

    [Fact]
    public void ADigIsRefilledOnceAndADeclinedOfferComesBack()
    {
        using var game = TestGame.Start(Saves.Early).Wait(1).StartDig(1301).TireOut();
        int left = Digging.Board.CountLeft;
        game.Click("refill").Wait(0.5);
        Assert.False(game.CanClick("HUD/dig_close"));
        // The back key declines the offer, the refill button returns, and the second offer is
        // accepted.
        game.Escape().Wait(1).Click("refill").Wait(0.5).Click("RewardDialog/ok").Wait(7);
        Assert.Equal(left + 10, Digging.Board.CountLeft);

        // Strikes down to the count at which the first offer came, where a second one would show
        // if it were allowed.
        while (Digging.Board.CountLeft > left)
        {
            int before = Digging.Board.CountLeft;
            game.StrikeAside();
            // The count has to fall with each strike, which also keeps the loop from running for
            // ever.
            Assert.True(Digging.Board.CountLeft < before && !game.Shows("refill"));
        }
    }

    [Fact]
    public void TheBackKeyCannotCloseTheDigUnderARefillThatIsOnItsWay()
    {
        using var game = TestGame.Start(Saves.Early).Wait(1).StartDig(1301).TireOut();
        int left = Digging.Board.CountLeft;
        game.Click("refill").Wait(0.5).Click("RewardDialog/ok");
        // The back key comes 0.3, 0.6 and 0.9 seconds after the offer was accepted, before the
        // refill has arrived.
        for (int i = 0; i < 3; i++)
            game.Wait(0.3).Escape();
        game.Wait(7);
        Assert.True(game.CanClick("HUD/dig_close"));
        Assert.Equal(left + 10, Digging.Board.CountLeft);
    }

    [Theory]
    [InlineData(RoulettePartType.COIN)]
    [InlineData(RoulettePartType.GEM)]
    [InlineData(RoulettePartType.CONTAINER)]
    public void TheRoulettePaysTheSegmentItStopsOnAndCoolsDownForAnHour(RoulettePartType type)
    {
        using var game = TestGame.Start(SaveWithItems()).Wait(1).OpenRoulette();
        Assert.Equal(2, Wheel.PartList.Count(part => part.IsRare));
        // The segments share one type but differ in amount, 100 to 107 for eight, so the sum paid
        // tells which segment it came from.
        foreach (var (i, part) in Wheel.PartList.Index())
            part.SetType(type, 100 + i, 0, false);
        long before = Held(type);

        game.Wait(0.3).Click("RouletteDialog/stop").Wait(2.3);
        // Single also checks that exactly one segment is lit.
        var lit = Wheel.PartList.Single(part => game.Shows($"{part.Node.Name}/highlight"));
        game.WaitUntil(() => game.CanClick("RouletteDialog/close")).Click("RouletteDialog/close").Wait(2);
        Assert.Equal(before + lit.Amount, Held(type));
        // The video button may be gone or may refuse the click; either way no video may open
        // during the cooldown.
        Assert.False(game.CanClick("ShopDialog/video") && game.Click("ShopDialog/video").Wait(0.5).Shows("AdDialog"));

        game.Kill().Enter();
        Assert.Equal(before + lit.Amount, Held(type));
        Assert.InRange(Record.Roulette.GetSecLeft(), 3500, 3600);
        // 3660 seconds is the hour and a minute more, after which the wheel opens again.
        Assert.True(game.Restart(3660).Wait(1).OpenRoulette().Shows("RouletteDialog"));
    }

    [Fact]
    public void ABigPrizeGivesItsLastTenDegreesToTheNextSegment()
    {
        using var game = TestGame.Start(SaveWithItems()).Wait(1).OpenRoulette();
        // Segments 3 and 7 give up ten degrees at their end; the others keep their full width.
        foreach (var (i, part) in Wheel.PartList.Index())
            part.SetType(RoulettePartType.GEM, 1, i is 3 or 7 ? -10 : 0, false);
        // Each segment spans 45 degrees. 89 lies in part1, from 45 to 90. Part3 would run from 135
        // to 180 but ends at 170, so 169 is its own and 170 belongs to part4. Part7 ends at 350,
        // so 355 wraps round to part0.
        Assert.Equal(["part1", "part3", "part4", "part0"],
            new[] { 89, 169, 170, 355 }.Select(angle => Wheel.PrizeAt(angle).Node.Name));
    }

    /// <summary>
    /// The key comes early in the free spin, or 2.2 seconds after the stop, when the wheel has not
    /// yet settled on a prize.
    /// </summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(2.2, true)]
    public void TheBackKeyEndsASpinInSilenceAndWithoutAPrize(double seconds, bool afterStop)
    {
        using var game = TestGame.Start(SaveWithItems()).Wait(1);
        long[] before = Holdings();
        GameReference.Instance.GetRouletteDialog(true)!.Show(true);
        if (afterStop)
            game.Wait(2).Click("RouletteDialog/stop");
        // The sounds are cleared after the key, so whatever is heard next would come from a spin
        // that should have ended.
        game.Wait(seconds).Escape().Heard.Clear();
        Assert.DoesNotContain(game.Wait(4).Heard, sound => sound.StartsWith("Roulette"));
        Assert.Equal(before, Holdings());
    }

    [Fact]
    public void APrizeThatIsAlreadyBlinkingSurvivesTheBackKey()
    {
        using var game = TestGame.Start(SaveWithItems()).Wait(1).OpenRoulette();
        foreach (var part in Wheel.PartList)
            part.SetType(RoulettePartType.GEM, 7, 0, false);
        long before = Held(RoulettePartType.GEM);
        // The RouletteStop sound marks the point from which the prize is settled; the back key may
        // close the dialog but not take the 7 gems.
        game.Click("RouletteDialog/stop").WaitUntil(() => game.Heard.Contains("RouletteStop")).Escape().Wait(4);
        Assert.Equal(before + 7, Held(RoulettePartType.GEM));
    }

    [Theory]
    [InlineData("welcome", "1 1 2 1 1 1 50")]
    [InlineData("upgrade", "6 6 12 6 6 6 100")]
    [InlineData("upgrade, half given", "6 0 0 6 6 6 0")]
    [InlineData("pass", "0 0 0 0 0 0 0")]
    public void APresentGivesWhatItListsOnce(string player, string listed)
    {
        using var game = TestGame.Start(SaveWithItems(record =>
        {
            // A welcome is due while the login date is unset; the other presents are due to
            // players of earlier versions. The half given case marks one of them as received,
            // which empties its slots.
            if (player == "welcome")
                (record.LoginDate.Value, record.IsVer1_4_0_First.Value) = (default, false);
            else
                (record.IsVer1_2_0.Value, record.IsVer1_4_0_Update.Value) = (false, player.EndsWith("given"));
            (record.IsUpgrade.Value, record.IsPass.Value) = (player.StartsWith("upgrade"), player == "pass");
        })).Wait(2);
        long[] before = Holdings();
        // The first character of each label is cut off, so that only the number is compared.
        Assert.Equal(listed,
            string.Join(' ', game.FindAll("PresentDialog/count").Select(node => node.Get<WorldText>()!.Text[1..])));

        // The back key follows the click at once, a second way to close the present that must not
        // pay it again.
        game.Click("PresentDialog/close").Escape().Wait(2);
        Assert.True(game.CanClick("tab/items"));
        Assert.False(game.Kill().Enter().Wait(2).Shows("PresentDialog"));
        // Subtracting the earlier holdings gives what was received. Take(7) leaves out the gold,
        // which comes last and is not in the present.
        Assert.Equal(listed, string.Join(' ', Holdings().Zip(before, (now, then) => now - then).Take(7)));
    }

    [Fact]
    public void TheSecondCompletionBringsTheItemsAndThePresentWhenTheLastDialogCloses()
    {
        using var game = TestGame.Start(Saves.Early).Wait(2);
        Assert.False(game.Shows("PresentDialog") || game.Shows("tab/items"));
        game.Click("tab/status").Wait(0.5);
        // The second fossil is completed while a dialog is open, so the present has to wait until
        // the back key closes it.
        new SaveBuilder().Fill(new SaveBuilder().MakeStands(lastRoomId: 1)[1]);
        game.Escape().Wait(1).Click("PresentDialog/close").Wait(2);
        Assert.Equal(50, Held(RoulettePartType.GEM));
        Assert.False(game.Click("tab/items").Wait(0.5).Escape().Wait(1).Shows("PresentDialog"));
    }

    /// <summary>Two complete fossils, and no cleaner to bring in gold meanwhile.</summary>
    private static SavePreset SaveWithItems(Action<GameData>? change = null) => () =>
    {
        SaveBuilder.Write(save => save.MakeStands(lastRoomId: 1).Take(2).ToList().ForEach(stand => save.Fill(stand)));
        change?.Invoke(Record);
        DataManager.Instance.Save();
    };

    private static long Held(RoulettePartType type) => type switch
    {
        RoulettePartType.COIN => DataManager.Instance.GoldAmount.Amount,
        RoulettePartType.GEM => DataManager.Instance.GemAmount.Amount,
        _ => DataManager.Instance.Player.GetItem((ItemId)type).Number.Amount,
    };

    /// <summary>In the order of the present's slots, and then the gold.</summary>
    private static long[] Holdings() =>
        [.. "BUS LIGHT CONTAINER DRINK OIL RADAR GEM COIN".Split(' ').Select(name => Held(Enum.Parse<RoulettePartType>(name)))];
}
