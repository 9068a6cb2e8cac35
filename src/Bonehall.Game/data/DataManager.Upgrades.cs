namespace Bonehall.Game;

public sealed partial class DataManager
{
    public void Upgrade1_2_0() => Once(Game.IsVer1_2_0, "v1.2.0", () =>
    {
        if (Game.IsUpgrade.Value)
            Give(isPurchase: true, (ItemId.BUS, 6), (ItemId.DRINK, 6), (ItemId.OIL, 6), (ItemId.RADAR, 6));
        Game.SEVol.Value = Game.SoundVol.Value;
    });

    public void Upgrade1_4_0First() => Once(Game.IsVer1_4_0_First, "v1.4.0(初回)", () =>
    {
        Give(isPurchase: false, (ItemId.LIGHT, 1), (ItemId.CONTAINER, 2));
        GemAmount.Add(50);
    });

    public void Upgrade1_4_0Update() => Once(Game.IsVer1_4_0_Update, "v1.4.0(アップデート)", () =>
    {
        if (!Game.IsUpgrade.Value)
            return;
        Give(isPurchase: true, (ItemId.LIGHT, 6), (ItemId.CONTAINER, 12));
        GemAmount.Add(100);
    });

    /// <summary>For developers: leaves the first owned fossil one part, its second, short of complete.</summary>
    public void Test()
    {
        var fossil = Museum.Current.Fossil.List[0].Target;
        fossil.PartList.ForEach(part => part.IsOwn = part.Id != 2);
        fossil.SetPartCnt(fossil.PartList.Count - 1);
    }

    private void Upgrade1_1_0()
    {
        Game.IsVer1_1_0.Value = true;
        Museum.Upgrade1_1_0();
        Collection.Upgrade1_1_0();
    }

    // Digs were counted per fossil before they had an achievement.
    private void Upgrade1_8_0() => Once(Game.IsVer1_8_0, "v1.8.0", () =>
    {
        var digs = Achievement.GetById(AchievementId.ID_1002);
        digs.SetScore(digs.ConvertLongToInt(Collection.List.Sum(entry => (long)entry.Target.PlayCnt.Value)));
    });

    // The flag is set first: a listener that saves on the way must not store the gift without it.
    private static void Once(BoolValue isDone, string version, Action upgrade)
    {
        if (isDone.Value)
            return;
        isDone.Value = true;
        upgrade();
        Log.Info($"DataManager: {version}のデータアップグレードをしました。");
    }

    private void Give(bool isPurchase, params ReadOnlySpan<(ItemId Item, int Count)> gifts)
    {
        foreach (var (item, count) in gifts)
            Player.GetItem(item).Number.Add(count, isPurchase);
    }
}
