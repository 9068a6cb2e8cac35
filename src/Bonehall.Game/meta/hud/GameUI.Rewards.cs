/*
 * Keeps both buttons in step with the saved data by checking once a second. StartTimers repeats
 * CheckRewardAds, which flips the offer to its other phase when its time is up and then calls the
 * show and hide methods. The show methods test their own conditions and return if the button is
 * already visible, so repeated calls do not replay the entrance. A show or hide that goes through
 * ends in UpdateRewardPos, because the place of the gold depends on whether the offer is visible.
 */
namespace Bonehall.Game;

// The two buttons at the left edge: the offer of a bus for a video, and the gold that was earned while the player was away.
public sealed partial class GameUI
{
    private const float AwayLowY = 5, AwayHighY = 40, AwayLiftSeconds = 0.2f;

    private Tween? _rewardMoveTw;

    private static GameData GameRecord => DataManager.Instance.Game;

    /// <summary>Its flag is set while the bus is on offer, and clear while the offer rests.</summary>
    private static TimeData OfferTimer => DataManager.Instance.RewardAdsTime;

    /// <summary>Starts the offer's timer anew, in one of its two phases.</summary>
    public static void RestartOffer(bool isOffered)
    {
        OfferTimer.SecLeftLimit = OfferSeconds(isOffered);
        OfferTimer.Enable.Value = isOffered;
        OfferTimer.Clear();
    }

    public void CheckRewardAds()
    {
        if (GameRecord.IsCloseReward)
            ShowRewardClose(true);
        else
            HideRewardClose(true);

        // Flips before the flag is read below, so the button follows in the same check.
        if (!OfferTimer.HasSecLeft())
            RestartOffer(!OfferTimer.Enable.Value);
        if (OfferTimer.Enable.Value)
            ShowRewardPerson(true);
        else
            HideRewardPerson(true);
    }

    public void ShowRewardPerson(bool isAnim)
    {
        if (!isTab || _rewardPersonContents.Visible || IsDialogOpen || CompletedFossils <= 0 || Museum.IsBus)
            return;
        // Without a video ready, a player who is not premium gets no button, only a new request
        // for ads; a later check tries again. Premium players need no video.
        if (!GameAdManager.Instance.getRewardOK() && !GameRecord.IsPremium)
        {
            GameAdManager.Instance.RequestAds();
        }
        else if (OfferTimer.Enable.Value)
        {
            _rewardPersonContents.Enter(isAnim);
            UpdateRewardPos(isAnim);
        }
    }

    public void HideRewardPerson(bool isAnim)
    {
        _rewardPersonContents.Hide(isAnim);
        UpdateRewardPos(isAnim);
    }

    public void ShowRewardClose(bool isAnim)
    {
        if (!isTab || _rewardCloseContents.Visible || IsDialogOpen || !GameRecord.IsCloseReward)
            return;
        _rewardCloseContents.Enter(isAnim);
        // Set again on each entrance, since both the tap and HideRewardClose switch it off.
        _rewardCloseBtn.BtnControllable = true;
        UpdateRewardCloseTxt();
        UpdateRewardPos(isAnim);
    }

    public void HideRewardClose(bool isAnim)
    {
        _rewardCloseBtn.BtnControllable = false;
        _rewardCloseContents.Hide(isAnim);
        UpdateRewardPos(isAnim);
    }

    /// <summary>Lifts the gold over the offer, or lets it sink into its place.</summary>
    public void UpdateRewardPos(bool isAnim)
    {
        _rewardMoveTw?.Kill();
        // Reads the offer's visibility, so callers must enter or hide the offer before they call
        // this.
        float y = _rewardPersonContents.Visible ? AwayHighY : AwayLowY;
        if (isAnim)
            _rewardMoveTw = _rewardMoveContents.MoveY(y, AwayLiftSeconds);
        else
            _rewardMoveContents.LocalY = y;
    }

    public void UpdateRewardCloseTxt() => _rewardCloseTxt.Text = AwayGoldText(GameRecord.CloseReward.Value);

    public static string AwayGoldText(double gold) => "+" + Utils.GetScoreString(gold, 1, true);

    public void OnTapReward()
    {
        int visitors = DataManager.Instance.Player.GetItem(ItemId.BUS).Value;
        GameReference.Instance.GetRewardDialog(true)!.ShowVisitor(visitors, false, true);
        HideTab(true);
    }

    /// <summary>This edition has no button for it: the item shop offers the roulette.</summary>
    public void OnTapRoulette()
    {
        GameReference.Instance.GetRewardDialog(true)!.ShowRoulette(true);
        HideTab(true);
    }

    public void OnTapRewardClose(WorldButton button)
    {
        // Read before ClearCloseReward, because CatchMoney still needs the amount afterwards.
        long gold = GameRecord.CloseReward.Value;
        Log.Info($"バックグラウンド報酬(受取)：{gold}");
        GameRecord.ClearCloseReward();
        CatchMoney(gold, button.Node.Position);
        button.BtnControllable = false;
        HideRewardClose(true);
    }

    /// <summary>
    /// An amount beyond the range of int is held at its limit instead of wrapping: 3,000,000,000
    /// becomes 2,147,483,647.
    /// </summary>
    public GameMoney CatchMoney(long gold, Vector2 worldPos) =>
        GameMoney.Create(int.CreateSaturating(gold), MoneyType.MONEY_BAG, Node)
        .RunLiftAndCatch(worldPos, SortingLayerName.PauseDialog, SortingLayerName.UI);

    private static long OfferSeconds(bool isOffered) =>
        isOffered ? GameRewardDialog.REWARD_VISITOR_RUN_SEC : GameRewardDialog.REWARD_VISITOR_REST_SEC;

    private void StartTimers()
    {
        // Matches the limit to the stored flag without clearing the timer, so a phase under way
        // goes on, where RestartOffer would begin it anew.
        OfferTimer.SecLeftLimit = OfferSeconds(OfferTimer.Enable.Value);
        Tween.Every(1, CheckRewardAds).InGroup(GamePerson.ID_TWEEN).OwnedBy(this);
        Tween.Every(ServerTimeSeconds, RefreshServerTime).After(ServerTimeDelay).OwnedBy(this);
    }
}
