/*
 * Slides the tab bar in and out together with all that depends on it, and opens the dialog behind
 * each tab. The tab handlers end in Open or OpenShop, which show the dialog and call HideTab;
 * ReleaseTap later brings the bar back through ShowTab2. isTab is the shared gate: the reward
 * buttons do not enter without it, and the tab buttons do nothing once it is clear.
 */
namespace Bonehall.Game;

public sealed partial class GameUI
{
    /// <summary>The tab bar is in, or on its way in.</summary>
    public bool isTab { get; private set; }

    /// <summary>Does nothing: the bar comes back by itself once the last dialog has closed.</summary>
    public void ShowTab(bool isAnim)
    {
    }

    /// <summary>Brings back the bar with the buttons earned so far, and all that comes and goes with it.</summary>
    public void ShowTab2(bool isAnim)
    {
        // Under a dialog it would offer a second one. It comes back by itself when that has closed.
        if (!_isInit || isTab || IsDialogOpen)
            return;
        // Must be set before the reward calls below, which return at once while it is false.
        isTab = true;
        _tabTf.Enter(isAnim);
        ShowMoveRoom(isAnim);
        ShowRewardPerson(isAnim);
        ShowRewardClose(isAnim);
        ItemInfo.UpdateView(isAnim);
        ShowShare(ShareOption.Setting, isAnim);

        // The first completed fossil unlocks level, collection and report. The item button follows
        // its own flag, but its badge, like the others and the tutorial, waits for that fossil.
        bool hasFossil = DataManager.Instance.Collection.GetCompCntAll() > 0;
        foreach (var btn in new[] { LevelupBtn, _collectionBtn, _reportBtn })
            btn.SetVisible(hasFossil, false);
        _itemBtn.SetVisible(MuseumRecord.IsItemRelease, false);
        if (!hasFossil)
            return;
        LevelupBtn.UpdateInfo(Information.Merge(MuseumRecord.GetCleanerInfoType(), MuseumRecord.GetCommonInfoType()));
        _collectionBtn.UpdateInfo(DataManager.Instance.Game.CollectionInfoType.Value);
        _itemBtn.UpdateInfo(DataManager.Instance.Game.ItemInfoType.Value);
        UpdateReportBtn();
        Tutorial.ShowTutorial(GameTutorial.StatusStep);
    }

    public void HideTab(bool isAnim)
    {
        // From here on the buttons wrapped in WhileBarIsIn ignore taps, although they are still
        // sliding out.
        isTab = false;
        _tabTf.Hide(isAnim);
        HideMoveFloor(isAnim);
        HideRewardPerson(isAnim);
        HideRewardClose(isAnim);
        ShowShare(ShareOption.NONE, isAnim);
    }

    public void UpdateReportBtn() =>
        _reportBtn.UpdateInfo(Information.Merge(DataManager.Instance.Game.AchievementInfoType.Value,
            DataManager.Instance.Achievement.GetInfoType()));

    public void OnTapEdit()
    {
        Tutorial.UpdateTutorial(GameTutorial.EditStep);
        Museum.UpdateCenterPosition(true, 1, null, false);
        Open(GameReference.Instance.GetSelectDialog(true)!);
    }

    public void OnTapStatus()
    {
        Tutorial.UpdateTutorial(GameTutorial.StatusStep);
        Open(GameReference.Instance.GetMuseumStatusDialog(true)!);
    }

    public void OnTapItemInMuseum() => OpenShop(ItemUseType.MUSEUM);

    public void OnTapItemInDig() => OpenShop(ItemUseType.DIG);

    public void OnTapSettring() => Open(GameReference.Instance.GetConfigDialog(true)!);

    public void OnTapCollection() => Open(GameReference.Instance.CollectionDialog);

    public void OnTapReport() => Open(GameReference.Instance.GetReportDialog(true)!);

    public void OnTapMap() =>
        GameReference.Instance.GetMapDialog(true)!.Show(StandType.TYPE_2, mapId: 1, isAnim: true, isControllable: false,
            isShowUpdate: false, isTab: true);

    protected override void OnEnable()
    {
        // Subscribes only if the data has loaded by the time this is enabled.
        if (DataManager.Status == DataManagerStatus.SUCCESS)
            DataManager.Instance.Achievement.OnUpdate += OnAchievementUpdate;
    }

    protected override void OnDisable()
    {
        // Subtracting takes out this handler and leaves those of others. The result is null when
        // none remain, and the exclamation mark only quiets the compiler about that.
        if (DataManager.Status == DataManagerStatus.SUCCESS)
            DataManager.Instance.Achievement.OnUpdate = (DataManager.Instance.Achievement.OnUpdate - OnAchievementUpdate)!;
    }

    private void OnAchievementUpdate(Data dt) => UpdateReportBtn();

    private void OpenShop(ItemUseType useType)
    {
        GameReference.Instance.GetShopDialog(true)!.Show(useType, true);
        HideTab(true);
    }

    private void Open(GameDialog dialog)
    {
        // The bar hidden here stays out while a dialog is open, because ShowTab2 returns on
        // IsDialogOpen.
        dialog.Show(true);
        HideTab(true);
    }
}
