/*
 * Shows the achievement list in a scrolling frame, with the totals fixed below it. Show refreshes
 * the rows, sizes the scroller to them and opens the purse; Hide undoes this and clears the rows'
 * markers. Closing by the button also removes the dialog once it is hidden.
 */
namespace Bonehall.Game;

/// <summary>The list of achievements, where their rewards are received.</summary>
public sealed class ReportDialog : GameFrameDialog
{
    private WorldScroller _baseScroller = null!;
    private AchievementGroupUI _achievement = null!;
    /// <summary>
    /// True between Show and the first Hide, so a repeated Hide does not contract the purse again.
    /// </summary>
    private bool _isControl;

    private static GameMoneyGauge Purse => GameReference.Instance.UI.MoneyGauge;

    public static ReportDialog Create(Node parent) => Instantiate<ReportDialog>(parent);

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        _isControl = true;
        DataManager.Instance.Game.AchievementInfoType.Value = InformationType.NONE;
        // Comes before the scroller is sized, because it calculates Bounds.
        _achievement.UpdateView(false);
        _baseScroller.UpdateContentBounds(_achievement.Bounds.Size);
        _baseScroller.UpdateContentsPositionY(0);
        Purse.RunExpandGem(isAutoClose: false, isAnim);
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        if (_isControl)
        {
            // Done on closing, so opening the dialog does not itself wipe the badges.
            _achievement.ClearInfo();
            Purse.RunContract(isAnim);
            _isControl = false;
        }
        base.Hide(isAnim, onComplete);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveReportDialog);

    [Template("Prefabs/Dialog/ReportDialog")]
    private void Build(Node root)
    {
        var frame = BuildFrame(root, SortingLayerName.Dialog, size: (240, 312), "hud_report", "icon_star", OnClose);
        // The height starts at 0 because Show sets the real one.
        _baseScroller = frame.List("list", at: (-2, -20), size: (208, 230), contentHeight: 0);
        frame.Rule(at: (0, -254), width: 208);
        _achievement = AchievementGroupUI.Build(_baseScroller.Content, footer: frame.Group("totals", at: (0, -273)));
    }
}
