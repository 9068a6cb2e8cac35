/*
 * Checks what the player earns while the game is minimised, closed or left idle, and that the same
 * stretch of time is not paid twice. Time away first lands in CloseReward, read here as Waiting,
 * and moves to the gold when the bag is clicked. The idle screen instead pays directly when it is
 * left by its button or the back key. Expected amounts come from EarnedIn, which needs a running
 * game because it asks the game's own formula.
 */
namespace Bonehall.Tests;

public class TimeAwayTests
{
    private static long Waiting => DataManager.Instance.Game.CloseReward.Value;

    private static long Gold => DataManager.Instance.GoldAmount.Amount;

    [Fact]
    public void TimeMinimisedIsPaidOnceAndIsNoPlayTime()
    {
        using var game = TestGame.Start(Saves.Early).Wait(1);
        long played = DataManager.Instance.PlayTime.Sec(), gold = Gold, earned = EarnedIn(705);
        Assert.False(game.Shows("away_reward"));

        game.Minimise().Wait(705).Restore().Wait(2);
        Assert.Equal(earned, Waiting);
        // Only the two seconds after the return count as play time, not the 705 spent away.
        Assert.InRange(DataManager.Instance.PlayTime.Sec() - played, 1, 3);
        // 705 seconds are more than the ten idle minutes, yet time spent minimised must not bring
        // the idle screen.
        Assert.False(game.Shows("PauseDialog"));

        game.Minimise().Restore().Wait(1).Restart().Wait(2);
        Assert.Equal(earned, Waiting);

        // Closed while the bag is still in the air.
        game.Click("away_reward").Wait(0.2).Restart().Wait(2);
        Assert.Equal((0, gold + earned), (Waiting, Gold));
        Assert.False(game.Shows("away_reward"));
    }

    /// <summary>
    /// Both cases add up to 305 seconds, so the pay must be the same whether the time was spent
    /// closed or split between minimised and closed.
    /// </summary>
    [Theory]
    [InlineData(0, 305)]
    [InlineData(200, 105)]
    public void TimeClosedIsPaidWithTheTimeMinimisedBeforeIt(int minimised, int closed)
    {
        using var game = TestGame.Start(Saves.Early).Wait(1);
        long earned = EarnedIn(minimised + closed);
        if (minimised > 0)
            game.Minimise().Wait(minimised);
        game.Restart(closed).Wait(2);
        Assert.Equal(earned, Waiting);

        // A crash before the next save pays the same absence in place of the first time, not on top of it.
        game.Kill().Enter().Wait(2);
        // The upper bound leaves room for up to ten seconds that pass around the second start.
        // Paying the absence twice would go far beyond it.
        Assert.InRange(Waiting, earned, earned + EarnedIn(10));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    [InlineData("minimise")]
    public void TenIdleMinutesBringThePauseScreenWhichPaysForItsTime(string leave)
    {
        using var game = TestGame.Start(Saves.Early).Wait(1);
        // The jump stops just short of 600 seconds. Two more make 592, still without the screen,
        // and the wait below covers the rest.
        game.Clock.Now += TimeSpan.FromSeconds(590);
        Assert.False(game.Wait(2).Shows("PauseDialog"));
        game.WaitUntil(() => game.Shows("PauseDialog"), limit: 10).Wait(115);
        Assert.False(game.Museum.Enabled || game.CanClick("HUD/settings"));

        long gold = Gold, earned = EarnedIn(125);
        // Minimising ends the idle screen without a click on it, so its pay waits as an away
        // reward and needs one more click.
        _ = leave switch
        {
            "button" => game.Click("PauseDialog/reward"),
            "back key" => game.Escape(),
            _ => game.Minimise().Restore().Wait(2).Click("away_reward"),
        };
        game.Wait(2);
        Assert.True(game.Museum.Enabled && game.CanClick("tab/edit"));
        Assert.Equal((0, gold + earned), (Waiting, Gold));
        // Reads the gold from the written records after a kill, so the payment must already be
        // saved by then.
        Assert.Equal(gold + earned, game.Kill().Records().GoldAmount.Amount);
    }

    /// <summary>Something else is saved while the idle screen counts, as the trusted time is once a minute.</summary>
    [Fact]
    public void AKillUnderTheIdleScreenPaysItsTimeAtTheNextStart()
    {
        using var game = TestGame.Start(Saves.Early).Wait(1);
        game.Clock.Now += TimeSpan.FromSeconds(590);
        game.WaitUntil(() => game.Shows("PauseDialog"), limit: 12).Wait(60);
        // Forces a save in the middle of the idle time. That save must not move the point from
        // which the time is paid.
        DataManager.Instance.GemAmount.Add(1);
        game.Wait(55);
        Assert.Equal(0, Waiting);

        game.Kill().Enter().Wait(2);
        Assert.InRange(Waiting, EarnedIn(115), EarnedIn(125));
    }

    private static long EarnedIn(int seconds)
    {
        GameMuseum.GetCloseReward(seconds, out long gold, out _, out _, out _);
        // Guards against comparing zero with zero, which would let the tests pass without any pay.
        Assert.True(gold > 0);
        return gold;
    }
}
