/*
 * Runs the controls below the dig and the offer of a stamina refill. ShowFooter refreshes the
 * buttons from the player's data and slides them in while a dig is under way; HideFooter takes
 * everything out again. The offer pauses the board when tapped, and either outcome of its dialog,
 * OnRewardSuccess or OnRewardClose, resumes it.
 */
namespace Bonehall.Game;

public sealed partial class GameResearchDialog
{
    private const float SlideSeconds = 0.5f, RewardAwayX = -266, RewardX = -116;

    private Node _footerContents = null!, _itemContents = null!, _rewardContents = null!;
    private WorldButton _closeBtn = null!, _itemBtn = null!, _rewardBtn = null!;
    private ResearchToolControl _toolCtl = null!;
    private Tween? _footerTw, _itemTw, _rewardTw;
    /// <summary>
    /// Refills taken in this dig; InitResearch sets it back to zero.
    /// </summary>
    private int _rewardCnt;
    /// <summary>
    /// True while the offer is out. HideReward clears it, so an offer hidden with the footer can
    /// return; a refill taken is what ends the offers for the dig.
    /// </summary>
    private bool _isRewardOffered;

    public PowerRateButton RateButton { get; private set; } = null!;

    /// <summary>The stamina was refilled in this dig, by a video or a drink.</summary>
    public bool IsRewarded => _rewardCnt > 0;

    private bool IsUnderWay => BlockGroup.Status is ResearchStatus.PLAYING or ResearchStatus.PAUSE;

    public void ShowFooter(bool isAnim)
    {
        // Does nothing while an item runs or a tool other than the player's own is in use, so
        // callers need not check this themselves.
        if (!IsUnderWay || BlockGroup.IsItemRuning || BlockGroup.ToolType != GameBlockGroup.OwnToolType.DEFAULT)
            return;
        SlideFooter(visible: true, isAnim);
        _itemBtn.SetVisible(DataManager.Instance.Museum.Current.IsItemRelease, false);
        RateButton.SetVisible(DataManager.Instance.Player.IsDigRate2Release, false);
        BlockGroup.UpdateDamageRate(false);
        _toolCtl.UpdateView(false);
        _toolCtl.HideSelect(false);
        GameReference.Instance.UI.ShowShare(GameUI.ShareOption.ResearchClose, isAnim);
        ShowReward(isAnim);
    }

    public void HideFooter(bool isAnim)
    {
        SlideFooter(visible: false, isAnim);
        _toolCtl.HideSelect(isAnim);
        GameReference.Instance.UI.ShowShare(GameUI.ShareOption.NONE, isAnim);
        HideReward(isAnim);
    }

    /// <summary>Offers a refill for a video, once in a dig and only when stamina is low.</summary>
    public void ShowReward(bool isAnim)
    {
        int left = BlockGroup.CountLeft;
        // Zero stamina does not count as low: the offer has to come while some is left.
        bool isLow = left > 0 && GameBlockGroup.Percent(left, BlockGroup.CountTotal) <= GameBlockGroup.LowPercent;
        if (!IsUnderWay || !isLow || _isRewardOffered || IsRewarded
            || !(GameAdManager.Instance.getRewardOK() || DataManager.Instance.Game.IsPremium))
            return;
        _rewardTw.Clear();
        _rewardBtn.BtnControllable = _isRewardOffered = true;
        _rewardContents.SetActive(true);
        // Without animation the button starts at its goal, so the move below changes nothing.
        _rewardContents.LocalX = isAnim ? RewardAwayX : RewardX;
        _rewardTw = _rewardContents.MoveX(RewardX, SlideSeconds);
    }

    public void HideReward(bool isAnim)
    {
        _rewardTw.Clear();
        _rewardBtn.BtnControllable = _isRewardOffered = false;
        _rewardTw = _rewardContents.MoveX(RewardAwayX, SlideSeconds).OnComplete(() => _rewardContents.SetActive(false));
        if (!isAnim)
            _rewardTw.Clear(isComplete: true);
    }

    public void OnShowDialogReward()
    {
        BlockGroup.PauseGame();
        GameReference.Instance.GetRewardDialog(true)!.ShowDig(DataManager.Instance.Player.GetItem(ItemId.DRINK).Value, false,
            true);
        HideReward(true);
    }

    public void OnRewardSuccess(int stamina, Action? onComplete)
    {
        BlockGroup.UseDrink(stamina, onComplete);
        // Counted before the game resumes, so that IsRewarded already blocks a new offer when play
        // goes on.
        _rewardCnt++;
        BlockGroup.ResumeGame();
    }

    public void OnRewardClose() => BlockGroup.ResumeGame();

    public void OnShowItem() => GameReference.Instance.UI.OnTapItemInDig();

    private void SlideFooter(bool visible, bool isAnim)
    {
        // Blocks the close button as soon as the footer starts to leave, not when it is gone.
        _closeBtn.BtnControllable = visible;
        Slide(_footerContents, ref _footerTw);
        Slide(_itemContents, ref _itemTw);

        // Takes the tween by reference so that each group replaces its own. Showing starts from
        // -100 and ends at 0; hiding starts from wherever the group is, ends at -60 and then
        // switches it off.
        void Slide(Node group, ref Tween? tw)
        {
            tw.Clear();
            if (visible)
            {
                group.SetActive(true);
                group.LocalY = -100;
            }
            tw = group.MoveY(visible ? 0 : -60, SlideSeconds).OnComplete(() => group.SetActive(visible));
            if (!isAnim)
                tw.Clear(isComplete: true);
        }
    }
}
