/*
 * Watches the purse on screen while gold, gems and the gold limit change. The tests alter the
 * balances directly, let time pass and compare the shown numbers with the purse's status, so the
 * lengths of the waits carry the meaning.
 */
namespace Bonehall.Tests;

public class PurseTests
{
    private static GameMoneyGauge Purse => GameReference.Instance.UI.MoneyGauge;

    [Fact]
    public void GoldCountsUpAndGemsOpenThePurseForAWhile()
    {
        using var game = TestGame.Start(Saves.Early);
        var gold = game.Wait(0.5).Find("purse/gold").Get<ScoreText>()!;
        DataManager.Instance.GoldAmount.Add(11_345);
        game.Wait(0.2);
        // The save starts with 1000 gold, so a value strictly between 1000 and 12345 proves that
        // the number is still counting.
        Assert.InRange(gold.ShowValue, 1001, 12_344);
        game.Wait(0.3);
        Assert.Equal(("12345", MoneyGaugeStatus.CONTRACT), (gold.Text, Purse.Status));

        DataManager.Instance.GemAmount.Add(1);
        game.Wait(3);
        DataManager.Instance.GemAmount.Add(1);
        game.Wait(3);
        // Six seconds after the first gem the purse is still open, so the second gem has restarted
        // its closing time, which runs out between 3 and 3.6 seconds.
        Assert.Equal(MoneyGaugeStatus.EXPAND1, Purse.Status);
        game.Wait(0.6);
        Assert.Equal(MoneyGaugeStatus.CONTRACT, Purse.Status);

        Purse.RunExpand(isAutoClose: false, isAnim: true);
        DataManager.Instance.GemAmount.Add(1);
        game.Wait(4);
        // A purse opened without automatic closing must not be given a closing time by a later
        // gem.
        Assert.Equal(MoneyGaugeStatus.EXPAND2, Purse.Status);
    }

    [Fact]
    public void ARaisedGoldLimitIsCountedUpWhileThePurseStaysShut()
    {
        using var game = TestGame.Start(Saves.Mid);
        // Marks the limit as raised but not yet shown, which starts the count from the old limit
        // to the new one.
        DataManager.Instance.GoldAmount.Info.Type = InformationType.UPDATE;
        DataManager.Instance.GoldAmount.Add(1);
        var limit = game.Wait(1).Find("purse/limit").GetBelow<ScoreText>()!;
        Assert.Equal("/1000000", limit.Text);
        Purse.RunExpand(false, false);
        game.Wait(1);
        Assert.Equal(("/2000000", MoneyGaugeStatus.CONTRACT), (limit.Text, Purse.Status));

        game.Wait(4);
        Purse.RunExpand(false, false);
        // Requests to open are still turned down here and accepted 0.2 seconds later, once the
        // limit has left the screen.
        Assert.Equal(MoneyGaugeStatus.CONTRACT, Purse.Status);
        game.Wait(0.2);
        Purse.RunExpand(false, false);
        Assert.Equal((false, MoneyGaugeStatus.EXPAND2), (game.Shows("purse/limit"), Purse.Status));
    }
}
