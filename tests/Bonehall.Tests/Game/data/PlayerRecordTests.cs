/*
 * Checks the player's side of the records: currency amounts, paid levels, level caps, gifts, owned
 * tools and achievements. Each test starts from freshly loaded records without a scene and changes
 * them through the current DataManager. Where persistence matters, a test saves and calls
 * SaveStoreTests.Loaded on the same game, which puts new records in place, so values are then read
 * through Manager again and not from older locals.
 */
using System.Text.RegularExpressions;

namespace Bonehall.Tests;

public sealed class PlayerRecordTests : IDisposable
{
    private readonly TestGame _game = SaveStoreTests.Loaded();

    private static DataManager Manager => DataManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnAmountStopsAtItsCapSpendsTheBoughtPartFirstAndRefusesDebt()
    {
        // The spendable amount stops at 1,000,000 while the total counts all 1,005,000. Using 30
        // takes the 20 bought ones first, so PurchaseAmount falls to 0 and TotalPurchaseAmount
        // stays at 20. The refused 999,971 is one more than the 999,970 left.
        var gold = Manager.GoldAmount;
        gold.Add(20, isPurchase: true);
        gold.Add(1_004_980);
        Assert.Equal((1_000_000, 1_005_000), (gold.Amount, gold.TotalAmount));

        Assert.True(gold.Use(30));
        Assert.False(gold.Use(999_971));
        Assert.Equal((999_970, 0, 20), (gold.Amount, gold.PurchaseAmount, gold.TotalPurchaseAmount));
    }

    [Fact]
    public void LevelsArePaidInGoldOrGemsUpToTheirCaps()
    {
        var (player, drink) = (Manager.Player, Manager.Player.GetItem(ItemId.DRINK));
        Assert.False(player.Levelup());
        Manager.GoldAmount.Add(200);
        Manager.GemAmount.Add(500);

        // The first level is paid in gold and the second converts its price to gems; together they
        // use up the 200 gold and 10 of the 500 gems.
        Assert.True(player.Levelup() && player.Levelup(isGemFromGold: true));
        Assert.Equal((14, 0, 490), (player.Stamina.Value, Manager.GoldAmount.Amount, Manager.GemAmount.Amount));

        Assert.True(drink.Levelup() && drink.Levelup());
        // The refusal comes from the level cap and not from the price, as 400 gems are left. The
        // container has no further level at this point either.
        Assert.False(drink.Levelup() || Manager.Player.GetItem(ItemId.CONTAINER).IsNext);
        Assert.Equal((14, 400), (drink.Value, Manager.GemAmount.Amount));
        // Ten gems is the least a conversion costs, even for no gold. The price also depends on
        // the state of the museum: 60,000 gold costs 50 gems here, but 30 once the next floor is
        // open.
        Assert.Equal([10, 13, 50], new long[] { 0, 12_500, 60_000 }.Select(Manager.Game.GetGemFromGold));
    }

    [Fact]
    public void OpeningAFloorRaisesTheCapsWithBadgesButLoadingItDoesNotBadge()
    {
        var museum = Manager.Museum.Current;
        // A complete first floor of three rooms and one stand in room 4 open the next floor. The
        // new caps and their badges are checked after SyncData, and a tool added later must get
        // the raised cap too.
        foreach (var display in museum.Floor.List.Take(3).SelectMany(room => room.DisplayList))
            display.MakeStand();
        museum.GetDisplay(401)!.MakeStand();
        Manager.SyncData();
        Assert.Equal((35, 35, 20, 2_000_000), Caps());
        Assert.Equal((InformationType.UPDATE, InformationType.UPDATE), (Manager.Player.Info.Type, Manager.GoldAmount.Info.Type));
        Assert.Equal(20, Manager.Tool.Add(201).Target.Level.Max);
        Assert.Equal(30, Manager.Game.GetGemFromGold(60_000));

        Manager.Save();
        // The caps are not announced again on loading: they must come back the same, but without
        // the UPDATE badges that the opening itself gave.
        SaveStoreTests.Loaded(_game);
        Assert.Equal((35, 35, 20, 2_000_000), Caps());
        Assert.Equal((InformationType.NONE, InformationType.NONE), (Manager.Player.Info.Type, Manager.GoldAmount.Info.Type));

        // Reads through Manager, so the second call sees the reloaded records.
        static (int, int, int, long) Caps() => (Manager.Museum.Current.Level.Max, Manager.Player.Level.Max,
            Manager.Tool.GetById(101)!.Target.Level.Max, Manager.GoldAmount.AmountValue.Max);
    }

    [Fact]
    public void VersionGiftsAreGivenOnce()
    {
        Manager.Game.IsUpgrade.Value = true;
        // The second round repeats the upgrades on the same records and must add nothing; the
        // totals below are those of one round.
        for (int i = 0; i < 2; i++)
        {
            Manager.Upgrade1_2_0();
            Manager.Upgrade1_4_0First();
            Manager.Upgrade1_4_0Update();
        }
        Assert.Equal([6, 7, 6, 6, 6, 14], Manager.Player.ItemList.Select(item => item.Number.Amount));
        Assert.Equal(150, Manager.GemAmount.Amount);
    }

    [Fact]
    public void AnOwnedListKeepsItsEquippedEntryThroughRenumbering()
    {
        var tools = Manager.Tool;
        // The default tool has id 0, so these two get 1 and 2. Selling the second moves the third
        // down to id 1, next to the default, and the equipped mark has to move with it. Adding 401
        // again returns the entry already owned.
        var (second, third) = (tools.Add(201), tools.Add(401));
        tools.SetEquip(third);
        Assert.Same(third, tools.Add(401));

        Assert.True(second.Sell());
        Assert.False(second.Sell());
        Assert.Equal((1, true, tools.Default, null), (third.Id, third.IsEquip, third.GetPrev(), third.GetNext()));
    }

    [Fact]
    public void AchievementLevelsFollowTheScoreAndPayEachRewardOnce()
    {
        var digs = Manager.Achievement.GetById(AchievementId.ID_1002);
        var rows = digs.Master.Master.LevelList;
        int levelups = 0;
        digs.OnLevelup += _ => levelups++;
        // One jump to the fourth row's score raises the level by four but reports it once.
        digs.AddScore(rows[3].Score);
        Assert.Equal((4, 1, InformationType.UPDATE), (digs.Level.Value, levelups, Manager.Achievement.GetInfoType()));

        // Rewards are claimed from the lowest level up, so this pays the first row although the
        // level is already 4.
        Assert.True(digs.Receive.Levelup(isReward: true, out int gold, out int gem));
        Assert.Equal((rows[0].RewardGold, rows[0].RewardGem), (gold, gem));

        Manager.Save();
        SaveStoreTests.Loaded(_game);
        Assert.True(Manager.Achievement.IsReward && Manager.Achievement.ReceivedLevelupAll(out gold, out gem));
        // The range covers rows 1 to 3, without the row paid before the save; a claim lost in the
        // reload would pay it twice.
        Assert.Equal((rows[1..4].Sum(row => row.RewardGold), rows[1..4].Sum(row => row.RewardGem)), (gold, gem));
        Assert.False(Manager.Achievement.IsReward || Manager.Achievement.ReceivedLevelupAll(out _, out _));
    }

    [Fact]
    public void EveryAchievementCanBeFinishedAndToldInEveryLanguage()
    {
        Assert.Equal(12, Manager.Achievement.List.Count);
        // Failures are gathered and compared at the end, so one run lists all faulty texts instead
        // of stopping at the first.
        List<string> unspellable = [], malformed = [];
        foreach (var achievement in Manager.Achievement.List)
        {
            foreach (var row in achievement.Master.Master.LevelList)
            {
                achievement.SetScore(row.Score);
                Assert.Equal(row.Level, achievement.Level.Value);
                // The two comparisons must differ, so a row pays either gold or gems, never both
                // or neither.
                Assert.True(row.RewardGold > 0 != row.RewardGem > 0);
                foreach (string language in Localization.Languages)
                {
                    Localization.Use(language);
                    string banner = achievement.GetNotificationString();
                    string text = achievement.GetTitleString() + banner;

                    // The banner's term has the opening mark, the score and the closing mark side by side, or no score.
                    if (!Regex.IsMatch(banner, @"^[^<>{}]*(<strong>[^<>{}]+</strong>[^<>{}]*)?$"))
                        malformed.Add($"{language} {achievement.Id}: {banner}");
                    // Tested character by character, so the report names the exact sign that the
                    // world text cannot draw, with its language and achievement.
                    unspellable.AddRange(
                        text.Where(c => !WorldTextPart.CanSpell($"{c}")).Select(c => $"{language} {achievement.Id} {c}"));
                }
            }
        }
        Assert.Equal("", string.Join(", ", unspellable.Distinct()));
        Assert.Equal("", string.Join(", ", malformed.Distinct()));
    }
}
