/*
 * Lists one row per achievement and shows the sum of the waiting rewards in a footer. Build
 * creates the rows, Init gives them their data and sorts them, and UpdateView stacks the released
 * ones and measures Bounds for the scroller. While enabled, the totals follow the achievement
 * data's OnUpdate. OnReceive takes all rewards at once, refreshes the rows through a tween and
 * sends the money flying to the purse.
 */
namespace Bonehall.Game;

/// <summary>The report's rows, and the button that receives all their rewards at once.</summary>
public sealed class AchievementGroupUI : ObjectBase
{
    private const float FirstRowY = -17, RowPitch = 30, BoundsWidth = 85;

    private List<AchievementPartUI> _partList = [];
    private WorldButton _receiveBtn = null!;
    private ScoreText _rewardGoldTxt = null!, _rewardGemTxt = null!;

    /// <summary>The box of the rows that are shown.</summary>
    public Rect Bounds { get; private set; }

    private static AchievementControlData Achievements => DataManager.Instance.Achievement;

    /// <param name="footer">Takes the totals and their button, which do not scroll.</param>
    public static AchievementGroupUI Build(Node content, Node footer) =>
        Templates.Build<AchievementGroupUI>("achievements", content, (list, root) =>
        {
            list._partList = [.. Enum.GetValues<AchievementId>().Where(id => id != AchievementId.None)
                .Select(id => AchievementPartUI.Build(root, id))];
            list._rewardGoldTxt = Total("coin", -70, 68, Hue.Gold3);
            list._rewardGemTxt = Total("gem", -8, 52, Hue.Sky3);
            list._receiveBtn = footer.CaptionButton("receive_all", ButtonStyle.Green, "icon_gift", "report_receive_all",
                at: (63, 0), list.OnReceive, width: 82);

            ScoreText Total(string unit, float x, float width, Color color)
            {
                // Positions count from the plate's centre: the coin plate is 68 wide, so its icon
                // sits at -25 and its text ends at 30.
                var plate = footer.Panel("ui_plate", (width, 20), at: (x, 0)).Node;
                plate.Picture(unit, at: (9 - width / 2, 0));
                return plate.Score(at: (width / 2 - 4, 0), Align.Right, color: color, name: $"{unit}_total");
            }
        });

    /// <summary>Sends a reward to the purse, which credits it on arrival.</summary>
    public static void CatchMoney(int gold, int gem, Vector2 position)
    {
        foreach (var (amount, type) in new[] { (gold, MoneyType.MONEY_BAG), (gem, MoneyType.GEM) })
        {
            // A reward may be gold only or gem only, and a zero amount gets no drop.
            if (amount <= 0)
                continue;
            var drop = GameMoney.Create(amount, type, GameReference.Instance.UI.Node);
            drop.AnimRoll(0);
            drop.RunLiftAndCatch(position, SortingLayerName.Overlay, SortingLayerName.UI);
        }
    }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _partList.ForEach(part => part.Init());
        // Sorting reads Data, which each row receives in its own Init, so it has to come after
        // that loop. Equal sort ids fall back to the achievement id.
        _partList = [.. _partList.OrderBy(part => part.Data.Master.Master.SortId).ThenBy(part => part.Data.Id)];
        UpdateView(false);
        return true;
    }

    public void UpdateView(bool isAnim)
    {
        // Init also calls UpdateView, so base.Init must turn down a repeated call, or the two
        // would recurse without end.
        Init();
        int shown = 0;
        foreach (var part in _partList)
        {
            part.SyncShowScore();
            part.SetVisible(part.Data.IsRelease, false);
            // Only visible rows advance the counter, so hidden ones leave no gap.
            if (part.Visible)
                part.Node.LocalY = FirstRowY - RowPitch * shown++;
        }
        // Keeps 17 above the first row's centre and below the last one's: three rows sit at -17,
        // -47 and -77, and the height is 94.
        float height = RowPitch * (shown - 1) - 2 * FirstRowY;
        Bounds = new(-BoundsWidth, -height, BoundsWidth, height);
        UpdateTotals(Achievements);
    }

    public void ClearInfo() => _partList.ForEach(part => part.ClearInfo());

    public void OnReceive()
    {
        if (!Achievements.ReceivedLevelupAll(out int gold, out int gem))
            return;
        Tween.Delay(0, () =>
        {
            ClearInfo();
            UpdateView(false);
        }).OwnedBy(this);
        CatchMoney(gold, gem, _receiveBtn.Node.Position);
    }

    protected override void OnEnable() => Achievements.OnUpdate += UpdateTotals;

    /// <summary>
    /// Removing the last handler leaves null, hence the null-forgiving mark.
    /// </summary>
    protected override void OnDisable() => Achievements.OnUpdate = (Achievements.OnUpdate - UpdateTotals)!;

    private static string Plus(int amount) => amount > 0 ? $"+{amount}" : "";

    private void UpdateTotals(Data _)
    {
        // The sums are recalculated first, because the button and both texts read their results.
        Achievements.UpdateReward();
        _receiveBtn.BtnEnable = Achievements.IsReward;
        (_rewardGoldTxt.Text, _rewardGemTxt.Text) = (Plus(Achievements.RewardGold), Plus(Achievements.RewardGem));
    }
}
