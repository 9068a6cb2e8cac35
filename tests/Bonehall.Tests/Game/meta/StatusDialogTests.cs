/*
 * Tests the status dialog: paying for levels with gold or gems, the tool shop whose offer changes
 * with time, and the cleaners tab. The tests click rows by path and compare the shown text, the
 * currency left and the stored data. Several end with Kill and Enter instead of a normal restart,
 * which proves that a purchase was written at once and not only on closing. Prices are mostly
 * written as differences from the preset's starting amounts, so a change to a preset can break
 * them.
 */
namespace Bonehall.Tests;

public sealed class StatusDialogTests
{
    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void FirstLevelsArePaidShownAndSaved()
    {
        using var game = Open(Saves.Early);
        Assert.False(game.Shows("tool_shop") || game.Shows("tabs/cleaners"));
        long gold = Data.GoldAmount.Amount;

        foreach (string row in new[] { "museum", "player", "pick" })
            game.Click($"{row}/levelup").Wait(0.2);
        game.Wait(2);

        Assert.Equal(gold - 200 - 200 - 300, Data.GoldAmount.Amount);
        Assert.Equal(["+10%", "12", "+2"],
            new[] { "museum/figure", "player/figure", "player/gain" }.Select(path => Text(game, path)));
        Assert.Contains("Levelup", game.Heard);

        // The player row cannot be raised a second time here. The beep is the last sound, and the
        // stamina read after the kill is still 12.
        game.Click("player/levelup");
        Assert.Equal("Beep", game.Heard[^1]);
        game.Kill().Enter();
        Assert.Equal((1, 12, 1),
            (Data.Museum.Current.Level.Value, Data.Player.Stamina.Value, Data.Tool.Default!.Target.Level.Value));
    }

    [Fact]
    public void GemsStandInForGoldAlsoInARowThatWasOutOfSight()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1);
        // Spending the whole amount leaves no gold, so the row has to offer gems instead.
        Data.GoldAmount.Use(Data.GoldAmount.Amount);
        var drill = Data.Tool.GetById(201)!.Target;
        // Both are read before the purchase, because Next and its price move on with the level.
        int level = drill.Level.Value, price = Data.Game.GetGemFromGold(drill.Next!.TargetAmount.Amount);
        game.Click("tab/status").Wait(1).Drag(new(-20, -20), new(-20, 60)).Wait(1);

        game.Click("tool_1/offer/gem").Wait(0.5);

        Assert.Equal((level + 1, 200 - price), (drill.Level.Value, Data.GemAmount.Amount));
    }

    [Fact]
    public void TheShopSellsEachToolOnceAndTheFirstCheaper()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1);
        Data.Tool.Remove(Data.Tool.GetById(201)!);
        game.Click("tab/status").Wait(1);
        int first = GameLevelToolShopPart.GetRandomToolId(Data.Network.UtcDateNow);

        // The second click falls on an offer already sold and must cost nothing. From 200 gems
        // only the first price of 50 is gone, which leaves 150.
        game.Click("tool_shop/levelup").Wait(2).Click("tool_shop/levelup").Wait(0.5);

        Assert.Equal((0, 150), (Data.Tool.GetById(first)!.Target.Level.Value, Data.GemAmount.Amount));
        Assert.True(game.Shows("tool_shop/sold") && game.Shows("tool_1"));

        // The offer changes while the dialog is open, also after a look at the other tab.
        game.Click("tabs/cleaners").Wait(1.5).Click("tabs/base");
        // Offers can repeat, so the clock jumps from one two-hour slot to the next until a tool
        // comes up that is not owned. The jump is far longer than the idle limit, hence the
        // cleared pause time.
        while (game.Shows("tool_shop/sold"))
        {
            game.Clock.Now += TimeSpan.FromHours(2);
            Data.Game.ClearPauseTime();
            game.Wait(1.1);
            Assert.True(game.Shows("tool_shop"));
        }
        var now = Data.Network.UtcDateNow;
        // Integer division finds the start of the slot. At 13:20, 13 / 2 * 2 is 12, so the slot
        // ends at 14:00 and 40 minutes are left. At 23:10 the sum is 24, which AddHours carries
        // into the next day.
        var left = now.Date.AddHours(now.Hour / 2 * 2 + 2) - now;
        // The label may lag behind the clock, so it can show up to two seconds more than is really
        // left, but not less.
        Assert.InRange((TimeSpan.Parse(Text(game, "tool_shop/countdown"), null) - left).TotalSeconds, 0, 2);
        game.Click("tool_shop/levelup").Wait(0.5).Kill().Enter();
        // The second tool costs 80 gems where the first cost 50: 150 - 80 = 70.
        Assert.Equal((3, 70), (Data.Tool.List.Count, Data.GemAmount.Amount));
    }

    [Theory]
    [InlineData(33, 5, 2, 401)]
    [InlineData(4, 1, -1, 401)]
    [InlineData(3, 23, 5, 202)]
    public void TheOfferFollowsTheDayTheHourAndThePlayersOffset(int day, int hour, int offset, int toolId)
    {
        using var game = SaveStoreTests.Loaded();
        Data.Game.ToolIdxDef.Value = offset;
        // Days count from 1 January, so day 1 adds nothing and day 33 is 2 February.
        Assert.Equal(toolId, GameLevelToolShopPart.GetRandomToolId(new DateTime(2026, 1, 1, hour, 30, 0).AddDays(day - 1)));
    }

    [Fact]
    public void AFirstHireLeadsToItsRoomAndOtherChangesStayInTheDialog()
    {
        using var game = Open(Saves.Mid).Click("tabs/cleaners").Wait(0.5);
        var museum = GameReference.Instance.Museum;

        game.Click("cleaner_1/levelup").Wait(0.3).Click("cleaner_2/switch").Wait(0.3);
        Assert.Equal((2, false), (Data.Museum.Current.GetCleaner(1)!.Level.Value, Data.Museum.Current.GetCleaner(2)!.IsOn.Value));

        // The tab can be clicked again only when the dialog has closed and the move to the room is
        // over.
        game.Click("cleaner_3/levelup").WaitUntil(() => game.CanClick("tab/status"));
        Assert.False(game.Shows("MuseumStatusDialog"));
        Assert.Equal((RoomId.ID_3, true), (museum.Current.Id, museum.Current.IsCleaner));

        game.Wait(0.5).Click("tab/status").Wait(1);
        // No tab is chosen after reopening, so the dialog must have come back on the cleaners.
        Assert.True(game.CanClick("cleaner_3/switch") && game.CanClick("cleaner_3/levelup"));
    }

    private static TestGame Open(SavePreset save) => TestGame.Start(save).Wait(1).Click("tab/status").Wait(0.6);

    private static string Text(TestGame game, string path) => game.Find(path).Get<WorldText>()!.Text;
}
