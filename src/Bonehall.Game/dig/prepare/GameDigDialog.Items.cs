/*
 * Handles the row of items that can be brought on a dig, with the button that grants all of them
 * for an ad. UpdateItemView sets the state of the buttons, FadeinItemView then slides the row in,
 * and ShowErrorForContainer adds a notice over the container where the site refuses it. Nothing of
 * the row is shown until the museum has released items. Of the two ad groups, the one that fits
 * the player's pass is used.
 */
namespace Bonehall.Game;

public sealed partial class GameDigDialog
{
    private const float ItemRowY = -120, ItemRowStartY = -370, NoticeY = 33, NoticeStartY = 29;

    private readonly List<ItemReserveButton> _itemReserveBtnList = [];
    private ObjectRenderer _itemContents = null!, _err204Rdr = null!;
    private TimeAdsGroup _timeAdsGroup = null!, _timeAdsGroupForPass = null!;

    private TimeAdsGroup CurrentTimeAdsGroup => Game.IsPass.Value ? _timeAdsGroupForPass : _timeAdsGroup;

    /// <summary>The first two sites are too small for a third part.</summary>
    public bool GetIsContainer() => (FossilId?)_fossilDt?.Id is not (FossilId.ID_1201 or FossilId.ID_1202);

    public void OnAdsAllItems()
    {
        var group = CurrentTimeAdsGroup;
        // No second reward is started while an earlier one still has seconds left.
        if (!group.AdsButton.BtnEnable || Game.AllItem.GetSecLeft() > 0)
            return;
        var reward = Scene.GetRewardDialog(true)!;
        reward.Type = RewardType.ALL_ITEM;
        // The reward ends later, when this dialog may be gone, so the view is updated only if it
        // is still alive.
        reward.RunReward(_ => this.IfAlive()?.UpdateItemView());
        Game.AllItemInfoType.Value = InformationType.NONE;
        group.UpdateView();
        group.AdsButton.SoundStatus = ButtonSoundStatus.CLICK;
    }

    protected override void OnEnable() => SetAdsQueries(() => Game.AllItem.GetSecLeft(), () => Game.AllItemCnt.Value <= 0);

    /// <summary>
    /// Takes back the queries given in OnEnable, so the ad groups ask nothing while the dialog is
    /// disabled.
    /// </summary>
    protected override void OnDisable() => SetAdsQueries(null, null);

    private void SetAdsQueries(Func<int>? seconds, Func<bool>? enable)
    {
        foreach (var group in (TimeAdsGroup[])[_timeAdsGroup, _timeAdsGroupForPass])
            (group.OnGetSeconds, group.OnGetButtonEnable) = (seconds, enable);
    }

    private void UpdateItemView()
    {
        // Both are hidden, since the pass may have changed since the last update; only the current
        // one is shown again below.
        _timeAdsGroup.Hide(false);
        _timeAdsGroupForPass.Hide(false);
        _itemContents.SetVisible(Museum.IsItemRelease, false);
        if (!Museum.IsItemRelease)
            return;

        _err204Rdr.Hide(false);
        bool hasAllItems = Game.AllItemCnt.Value > 0, isAdsShown = Museum.IsFloorRelease(RoomId.ID_2);
        foreach (var btn in _itemReserveBtnList)
        {
            // The refusal wins over the all-items reward: at such a site the container is
            // disabled, while the other buttons are switched on and locked against taps.
            bool isRefused = btn.ItemId == ItemId.CONTAINER && !GetIsContainer();
            btn.UpdateView(hasAllItems && !isRefused, false);
            if (isRefused)
                btn.BtnEnable = false;
            else if (hasAllItems)
                btn.BtnControllable = false;
        }
        CurrentTimeAdsGroup.CheckRenderer.SetVisible(hasAllItems, false);
        CurrentTimeAdsGroup.SetVisible(isAdsShown, false);
        FitItemRow(isAdsShown);
    }

    private void FadeinItemView(bool isAnim)
    {
        if (!Museum.IsItemRelease)
            return;
        _itemContents.Node.LocalY = isAnim ? ItemRowStartY : ItemRowY;
        // The tween goes into _twList, which UpdateView clears, so this has to run after it. The
        // notice waits until the row has arrived.
        if (isAnim)
            _twList.Add(_itemContents.Node.MoveY(ItemRowY, 0.3f).After(ShowDuration - 0.2f)
                .OnComplete(() => ShowErrorForContainer(true)));
        else
            ShowErrorForContainer(false);
    }

    private void ShowErrorForContainer(bool isAnim)
    {
        if (GetIsContainer())
            return;
        _err204Rdr.Show(false);
        _err204Rdr.Node.LocalY = isAnim ? NoticeStartY : NoticeY;
        if (isAnim)
            _twList.Add(_err204Rdr.Node.MoveY(NoticeY, 0.2f));
    }
}
