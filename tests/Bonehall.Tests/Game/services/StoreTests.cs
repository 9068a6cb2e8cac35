/*
 * Drives the shop and the purchase ledger through a running TestGame and compares gems, drinks and
 * containers with what each purchase should grant. Goods reads the live DataManager while
 * Unfinished reads purchases.json in the game's folder, so a test can tell what was granted from
 * what is still listed. The recovery tests leave entries in that ledger, stop the game and start
 * it again to see whether each entry is granted, dropped or kept.
 */
using System.Text.Json;

namespace Bonehall.Tests;

public class StoreTests
{
    private static DataManager Data => DataManager.Instance;

    private static (long Gems, long Drinks, long Containers) Goods =>
        (Data.GemAmount.Amount, Data.Player.GetItem(ItemId.DRINK)!.Number.Amount,
            Data.Player.GetItem(ItemId.CONTAINER)!.Number.Amount);

    [Fact]
    public void ThePassIsSoldOnceAndStaysSoldAndCancellingChangesNothing()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1).Click("tab/items").Wait(1);
        (bool, bool) Mark() =>
            (game.Shows("ShopDialog/premium_mark/ui_check"), game.Shows("ShopDialog/premium_mark/ui_check_unearned"));
        Assert.Equal((false, true), Mark());
        game.Click("premium").Wait(1);

        game.Click("PurchaseDialog/buy").Click("Alert/no").Step(2).Click("Alert/ok").Wait(1);
        Assert.False(Data.Game.IsPass.Value);

        game.Click("PurchaseDialog/buy").Click("Alert/yes").Wait(1);
        Assert.False(game.CanClick("PurchaseDialog/buy"));
        game.Click("PurchaseDialog/close").Wait(1);
        Assert.Equal((true, false), Mark());

        game.Kill().Enter().Step(3);
        GameReference.Instance.GetPurchaseDialog(true)!.Show(false);
        Assert.Equal("SOLD", game.Find("PurchaseDialog/buy").Get<IAPWorldButton>()!.PriceLabel!.Text);
    }

    [Fact]
    public void EachProductGrantsItsGoodsExactlyOnce()
    {
        using var game = TestGame.Start(Saves.Early).Step();
        var expected = Goods;
        foreach (var (id, gems, drinks, containers) in new[]
        {
            (Constants.IAP_GEM1, 100, 0, 0), (Constants.IAP_GEM5, 550, 0, 0), (Constants.IAP_GEM10, 1200, 0, 0),
            (Constants.IAP_VALUEPACK, 40, 6, 12), (Constants.IAP_TRIALPACK, 0, 2, 4), (Constants.IAP_STARTER, 0, 0, 0),
        })
        {
            PurchaseManager.Instance!.StartPurchase(id);
            game.Click("Alert/yes").Step(3).Click("Alert/ok").Step(2);
            // The assignment inside the assertion carries the running total forward: after the
            // first two products the expected gems are the start plus 100 plus 550, so a second
            // grant of either would show.
            Assert.Equal(expected = (expected.Gems + gems, expected.Drinks + drinks, expected.Containers + containers), Goods);
        }

        game.Kill().Launch().Click("start").WaitUntil(() => game.Shows("Alert"));
        Assert.Equal(expected, Goods);
        // The starter pack adds none of the three goods counted here and stays in the ledger
        // across the restart, while the other five products have been struck from it.
        Assert.Equal([Constants.IAP_STARTER], Unfinished(game));
    }

    [Fact]
    public void AnInterruptedPurchaseArrivesAfterTheSaveHasLoadedAndAnUnknownOneFailsAndStays()
    {
        using var game = TestGame.Start(Saves.Early);
        long gems = Goods.Gems;
        game.Quit();
        // Key 1 holds a known product worth 100 gems and key 2 a name that is no product, so one
        // delivery must succeed and the other fail.
        File.WriteAllText(Ledger(game), $$"""{"1":"{{Constants.IAP_GEM1}}","2":"other"}""");

        game.Launch().Wait(1);
        Assert.False(game.Shows("Alert"));
        game.Click("start").WaitUntil(() => game.Shows("Alert")).Click("Alert/ok").Step(2);

        Assert.StartsWith(Utils.Localize("T_PUR_FAILED"), game.AlertText());
        Assert.Equal((gems + 100, "other"), (Goods.Gems, Unfinished(game).Single()));
    }

    [Fact]
    public void APurchaseThatWasSavedButNotStruckFromTheLedgerIsNotGrantedAgain()
    {
        using var game = TestGame.Start(Saves.Early).Step();
        long gems = Goods.Gems;
        ((TestStore)Platform.Current.Store).Failing.Add("Finish");
        // With Finish failing, both purchases are granted but stay listed, hence the two entries
        // below. The restart must strike them and leave the gems at 200 more, not 400.
        for (int i = 0; i < 2; i++)
        {
            PurchaseManager.Instance!.StartPurchase(Constants.IAP_GEM1);
            game.Click("Alert/yes").Step(3).Click("Alert/ok").Step(2);
        }
        Assert.Equal(2, Unfinished(game).Count);

        game.Kill().Enter().Step(3);

        Assert.Equal((gems + 200, 0, false), (Goods.Gems, Unfinished(game).Count, game.Shows("Alert")));
    }

    [Theory]
    [InlineData(DeviceKind.Android, true)]
    [InlineData(DeviceKind.Other, false)]
    public void ARestoreTellsWhetherItWorked(DeviceKind kind, bool canRestore)
    {
        using var game = new TestGame { AdaptPlatform = platform => platform with { Kind = kind } };
        game.Prepare(Saves.Early).Enter().Step();
        List<bool> answers = [];
        PurchaseManager.Instance!.RestorePurchase(answers.Add);
        ((TestStore)Platform.Current.Store).Failing.Add(nameof(IStore.Redeliver));
        PurchaseManager.Instance.RestorePurchase(answers.Add);
        game.Step(2);
        // The second answer is false on both kinds because Redeliver fails by then; the first
        // depends on the kind alone.
        Assert.Equal([canRestore, false], answers);
    }

    private static string Ledger(TestGame game) => Path.Combine(game.Folder, "purchases.json");

    private static List<string> Unfinished(TestGame game) =>
        [.. JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Ledger(game)))!.Values];
}
