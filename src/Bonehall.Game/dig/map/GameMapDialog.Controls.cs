/*
 * Drives what surrounds the map pages: the button and tab rows, the page arrows, the empty notice
 * and the banner. An opening calls ShowRows and PrepareBanner, a page turn calls UpdateSend and
 * UpdateNotice, and a change of tab calls UpdateNotice. Which tabs appear, and whether the banner
 * comes at all, depends on the stands built in the current museum.
 */
namespace Bonehall.Game;

public sealed partial class GameMapDialog
{
    private const float SendInset = 20, SendOutset = 30, BannerHiddenY = -170, BannerY = -111;

    /// <summary>The first stand of each type brings its tab, and moves the row; the last that is built has the say.</summary>
    private static readonly (DisplayId Stand, StandType Tab, float RowX)[] TabRules =
    [
        (DisplayId.ID_202, StandType.TYPE_1, 25), (DisplayId.ID_105, StandType.TYPE_3, 0),
        (DisplayId.ID_206, StandType.TYPE_4, -25), (DisplayId.ID_701, StandType.TYPE_5, -50),
    ];

    private readonly List<GameMapTabButton> _tabBtnList = [];
    private readonly List<Tween> _sendTwList = [];
    private ShutterRow _uiContents = null!, _tabContents = null!;
    private ObjectAnimator _updateAnim = null!;
    private WorldButton _nextBtn = null!, _prevBtn = null!;
    private Label _pageTitle = null!;
    private Node _emptyNotice = null!;

    private static bool IsBuilt(DisplayId stand) => DataManager.Instance.Museum.Current.GetDisplay(stand) is { IsRelease: true };

    private void ShowRows(bool isTab, bool isAnim)
    {
        _uiContents.Show(isAnim);
        if (isTab)
            ShowTabUI(StandType, isAnim);
    }

    private void ShowTabUI(StandType type, bool isAnim)
    {
        // FindAll keeps the order of TabRules, so with ID_202 and ID_105 built the row ends at 0,
        // not 25. With no stand built the row keeps its place.
        var rules = Array.FindAll(TabRules, rule => IsBuilt(rule.Stand));
        _tabContents.Show(isAnim);
        if (rules is [.., var last])
            _tabContents.Node.LocalX = last.RowX;
        foreach (var tab in _tabBtnList)
        {
            // TYPE_2 has no rule of its own: its tab joins as soon as one rule holds, and with
            // none no tab is visible.
            tab.SetVisible(rules.Any(rule => rule.Tab == tab.Type || tab.Type == StandType.TYPE_2), false);
            if (tab.Type == type)
                tab.RunFront(false);
            else
                tab.RunBack(false);
        }
    }

    private void UpdateSend(bool isAnim)
    {
        _sendTwList.Clear(false);
        foreach (var (btn, side) in new[] { (_prevBtn, -1), (_nextBtn, +1) })
        {
            // An index of -1 or past the end gives null, so the arrow at either end counts as
            // closed.
            bool isOpen = _mapList.ElementAtOrDefault(_mapIdx + side) is { IsRelease: true };
            // The previous arrow (side -1) goes to +20 when open, towards the middle, and to -30
            // when closed.
            float x = side * (isOpen ? -SendInset : SendOutset);
            btn.SetVisible(isOpen, false);
            btn.BtnControllable = isOpen;
            if (isAnim)
                _sendTwList.Add(btn.Node.MoveX(x, 0.5f));
            else
                btn.Node.LocalX = x;
        }
    }

    private void UpdateNotice() => _emptyNotice.SetActive(!SelectedMap.HasPoints(StandType) && !SelectedMap.IsPresenting);

    private void PrepareBanner(bool isShowUpdate)
    {
        // Done before the early return, so that a banner raised by an earlier opening does not
        // stay up.
        _updateAnim.Node.LocalY = BannerHiddenY;
        if (!isShowUpdate || !IsBuilt(DisplayId.ID_206))
            return;
        _openingTwList.Add(Tween.Sequence().Wait(ShowDuration + 0.5f)
            .Call(() => Quillon.Utils.Play(_updateAnim.Animator, "Update", 1)).Then(_updateAnim.Node.MoveY(BannerY, 0.5f))
            .OwnedBy(this));
    }
}
