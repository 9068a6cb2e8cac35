/*
 * Uses, buys and upgrades the shop's items, in the museum and during a dig. Most tests begin with
 * OpenShop on the Mid save, which holds three of each item used here and 200 gems, and the
 * expected stocks and balances are worked out from those. Stock reads the live number, so a use
 * shows up as one less. During a dig the shop is opened through Digging.Dialog instead.
 */
namespace Bonehall.Tests;

public sealed class ItemTests
{
    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void TheBusBringsItsVisitorsAndThePanelCountsThem()
    {
        using var game = OpenShop();
        var museum = GameReference.Instance.Museum;
        // A drink has no use outside a dig, so it only beeps and the stock stays at 3.
        game.Click("item_201/use");
        Assert.Equal((3, "Beep"), (Stock(ItemId.DRINK), game.Heard[^1]));

        game.Click("item_101/use").WaitUntil(() => game.Shows("item_info/bus"));

        Assert.Equal((2, 50), (Stock(ItemId.BUS), museum.PersonBusCntMax));
        Assert.False(game.Shows("ShopDialog"));
        // A second use while the bus is running shows that it runs and takes nothing more from the
        // stock.
        game.WaitUntil(() => game.CanClick("tab/items")).Wait(0.5).Click("tab/items").Wait(0.6).Click("item_101/use");
        Assert.True(game.Shows("item_101/running"));
        Assert.Equal(2, Stock(ItemId.BUS));
    }

    [Fact]
    public void ThePanelLeavesWhenTheSpotlightIsOver()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1);
        (Data.Player.LightDispId.Value, Data.Player.LightSecLeft.Value) = (101, 2);
        Data.Player.OnUpdate(Data.Player);

        Assert.Equal("0:02", game.Wait(0.5).Find("item_info/light/text").Get<WorldText>()!.Text);
        game.WaitUntil(() => !game.Shows("item_info"), limit: 4);
    }

    [Fact]
    public void GemsBuyStockAndLevels()
    {
        using var game = OpenShop().Click("item_101/detail").Wait(0.6);

        game.Click("buy_10").Wait(0.2);
        // Ten buses cost 95 of the 200 gems, which leaves 105, and the stock goes from 3 to 13.
        Assert.Equal((13, 105), (Stock(ItemId.BUS), Data.GemAmount.Amount));
        game.Click("level/levelup").Wait(2);
        Assert.Equal((60, 45), (Data.Player.GetItem(ItemId.BUS).Value, Data.GemAmount.Amount));
        // After the level for 60 gems only 45 are left, too few for another ten at 95, so the
        // stock must not move.
        game.Click("buy_10").Wait(0.2);
        Assert.Equal(13, Stock(ItemId.BUS));

        // The back key keeps the dialog, which then serves the next item.
        game.Escape().Wait(0.5);
        Assert.True(game.Shows("item_201/balloon") && !game.Shows("item_101/balloon"));
        // The level and one drink together cost 40 gems, so 45 become 5.
        game.Click("item_201/detail").Wait(0.6).Click("level/levelup").Wait(0.2).Click("buy_1");
        Assert.Equal((12, 4, 5), (Data.Player.GetItem(ItemId.DRINK).Value, Stock(ItemId.DRINK), Data.GemAmount.Amount));
    }

    [Fact]
    public void ThePremiumButtonOpensThePurchaseDialogOverTheShop()
    {
        using var game = OpenShop().Click("ShopDialog/premium").Wait(0.6);
        game.Click("PurchaseDialog/close").Wait(0.5);
        // The shop must take clicks again once the dialog above it has gone.
        Assert.True(game.CanClick("ShopDialog/close"));
    }

    [Fact]
    public void TheOilAndTheRadarShowTheirNewLevels()
    {
        using var game = OpenShop();
        var detail = GameReference.Instance.GetItemDetailDialog(true)!;

        // The same dialog instance is shown for oil and then for the radar, so nothing of the
        // first item may remain in the second.
        detail.OnShow((int)ItemId.OIL);
        game.Wait(0.6).Click("machine_level/levelup").Wait(2);
        Assert.Equal(["80", "60", "0"], game.FindAll("machine_level/figure").Select(node => node.Get<WorldText>()!.Text));

        detail.OnShow((int)ItemId.RADAR);
        game.Wait(0.6).Click("radar_level/levelup").Wait(1.5);
        Assert.Equal("game_level_item_radar_lv2", game.Find("patterns/picture").Get<SpriteRenderer>()!.Sprite!.Name);
        // The two levels cost 60 and 30 gems, in the order in which they were bought.
        Assert.Equal(200 - 60 - 30, Data.GemAmount.Amount);
    }

    [Fact]
    public void ItemsWorkInADigAndGiveTheFooterBack()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1).StartDig((int)FossilId.ID_1201);
        int stamina = Digging.Board.CountTotal;

        // Each use waits until the dig is back in play before the next one opens the item dialog
        // again.
        Use(ItemId.DRINK).WaitUntil(FooterIsUp);
        Assert.Equal(stamina + 10, Digging.Board.CountTotal);
        Use(ItemId.RADAR).WaitUntil(FooterIsUp);
        Assert.True(Digging.Board.IsRadarUsed);
        Use(ItemId.OIL).WaitUntil(() => Digging.Board.TakesTaps);
        Assert.Equal(GameBlockGroup.OwnToolType.MACHINE_1, Digging.Board.ToolType);
        Assert.All(new[] { ItemId.DRINK, ItemId.RADAR, ItemId.OIL }, id => Assert.Equal(2, Stock(id)));

        bool FooterIsUp() => game.CanClick("HUD/dig_close");

        // Opens the item dialog from the dig and uses one item. The waits cover opening and
        // closing only; the caller waits for the effect.
        TestGame Use(ItemId id)
        {
            Digging.Dialog.OnShowItem();
            return game.Wait(0.6).Click($"item_{(int)id}/use").Wait(0.7);
        }
    }

    /// <summary>
    /// Without a reward each reserved item is taken from stock, 3 to 2; with one the stock stays at
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void ReservedItemsAreUsedAtTheStartAndAreFreeWithTheReward(int rewards, int left)
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1);
        Data.Game.AllItemCnt.Value = rewards;

        game.StartDig((int)FossilId.ID_1201, ItemId.CONTAINER, ItemId.DRINK)
            .WaitUntil(() => Digging.Board.TakesTaps && game.CanClick("HUD/dig_close"));

        Assert.Equal((left, left), (Stock(ItemId.CONTAINER), Stock(ItemId.DRINK)));
        // The drink adds its 10 in both cases, whether it was paid for from stock or by the
        // reward.
        Assert.Equal(Data.Player.Stamina.Value + 10, Digging.Board.CountTotal);
    }

    private static TestGame OpenShop() => TestGame.Start(Saves.Mid).Wait(1).Click("tab/items").Wait(0.6);

    private static long Stock(ItemId id) => Data.Player.GetItem(id).Number.Amount;
}
