/*
 * Runs the museum status dialog. Init binds the fixed rows to their data once; Show then sets the
 * layout by what has been released, fills the tool list and refreshes the tab in front. UpdateTool
 * is also called after a shop purchase, to list the new tool. The tab handlers refresh their rows
 * whenever their page comes up, and Hide gives the HUD back.
 */
namespace Bonehall.Game;

/// <summary>Where gold buys levels for the museum, the player, the tools and the cleaners, and gems buy tools.</summary>
public sealed partial class GameMuseumStatusDialog : GameFrameDialog
{
    private const int TripleRateLevel = 20;

    /// <summary>
    /// True between Show and Hide, so that a Hide without a Show before it leaves the tab bar and
    /// the money gauge alone.
    /// </summary>
    private bool _isControl;

    private static MuseumData Museum => DataManager.Instance.Museum.Current;

    private static GameUI UI => GameReference.Instance.UI;

    public static GameMuseumStatusDialog Create(Node parent) => Instantiate<GameMuseumStatusDialog>(parent);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _baseBtn.Page.OnShow += OnBaseTabContentsShow;
        _cleanerBtn.Page.OnShow += OnCleanerTabContentsShow;

        var data = DataManager.Instance;
        _muLvPart.Init(Museum, museum => museum.VisitorNum.Percent);
        _plLvPart.Init(data.Player, player => player.Stamina.Value);
        _plLvPart.OnUpdate += player =>
        {
            // Compared for equality, so the mark is set when an update finds exactly level 20 and
            // not again at later levels.
            if (player.Level.Value == TripleRateLevel)
                data.Player.DigRateInfoType.Value = InformationType.UPDATE;
        };
        _tlLvPart.Bind(data.Tool.Default!.Target);
        foreach (var row in _cleanerLvPartList)
            row.Init(Museum.GetCleaner(row.Tag)!, cleaner => cleaner.Level.Value);
        return true;
    }

    public override void Show(bool isAnim)
    {
        // The first cleaner row stands for the whole tab: while it is not released, the tabs are
        // hidden and the motto takes their place.
        bool hasShop = Museum.IsItemRelease, hasCleaners = _cleanerLvPartList[0].IsRelease;
        UpdateCloseBtn(hasShop ? CloseYWithShop : CloseY);
        base.Show(isAnim);
        _isControl = true;

        _tlLvPart.UpdateView(false);
        UpdateTool(false);
        _baseBtn.Parent!.SetVisible(hasCleaners, false);
        _motto.SetActive(!hasCleaners);
        // The tab that was in front last time is kept, and its handler is called directly to bring
        // its rows up to date.
        if (_cleanerBtn.State == GameTabButton.TabButtonState.FRONT)
            OnCleanerTabContentsShow(false);
        else
            OnBaseTabContentsShow(false);

        // Comes after UpdateTool, because RefreshTool sets the shop's visibility from the offer
        // alone and knows nothing of the release.
        _toolShopPart.SetVisible(hasShop, false);
        if (hasShop)
            UI.MoneyGauge.RunExpandGem(isAutoClose: false, isAnim: true);
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        if (_isControl)
        {
            UI.ShowTab(true);
            UI.MoneyGauge.RunContract(isAnim);
        }
        _isControl = false;
        base.Hide(isAnim, onComplete);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveMuseumStatusDialog);

    public void UpdateTool(bool isAnim)
    {
        var owned = DataManager.Instance.Tool;
        // The default tool is left out since it has its own row above the list. The rest are
        // ordered by id and cut to the number of rows built.
        var tools = owned.List.Where(own => own != owned.Default).Select(own => own.Target).OrderBy(tool => tool.Id)
            .Take(_toolList.Count).ToList();
        foreach (var (i, row) in _toolList.Index())
        {
            // Surplus rows are hidden and keep their old binding, so the loop goes on before
            // touching their data.
            row.SetVisible(i < tools.Count, false);
            if (!row.Visible)
                continue;
            row.Bind(tools[i]);
            row.UpdateView(false);
        }
        // With three tools listed the content is 174 plus three pitches high.
        _baseScroller.UpdateContentBounds(new(ListWidth, BaseHeight + GameLevelToolPart.Pitch * tools.Count));
        _baseScroller.UpdateView();
        _toolShopPart.RefreshTool(false);
    }

    public void UpdateInfo()
    {
        _baseBtn.UpdateInfo(Museum.GetCommonInfoType());
        _cleanerBtn.UpdateInfo(Museum.GetCleanerInfoType());
    }

    public void UpdateCloseBtn(float closeBtnPosY)
    {
        _closeBtn.Node.LocalY = closeBtnPosY;
        // The position is negative, so its size is the depth: -240 gives a frame of 272 and -285
        // one of 317.
        ResizeFrame(Math.Abs(closeBtnPosY) + FrameMargin);
    }

    public void OnBaseTabContentsShow(bool isAnim)
    {
        UpdateInfo();
        // Hidden tool rows are skipped, as they may never have been bound.
        foreach (var row in _toolList.Where(tool => tool.Visible).Concat([_muLvPart, _plLvPart, _tlLvPart]))
            row.UpdateView(isAnim);

        // The countdown has stopped if the other tab was in front for a second.
        if (_toolShopPart.Visible)
            _toolShopPart.UpdateTime();
    }

    public void OnCleanerTabContentsShow(bool isAnim)
    {
        UpdateInfo();
        _cleanerLvPartList.ForEach(row => row.UpdateView(isAnim));

        // While there is only the ground floor, its heading is pushed out of the window.
        _cleanerMoveContents.LocalY = _cleanerLvPartList[GameLevelCleanerPart.RoomsPerFloor].IsRelease ? 0 : FloorHeadingHeight;
        if (_cleanerLvPartList.FindLast(row => row.IsRelease) is { } last)
        {
            // The row's position is its centre, measured down from the top of the list and
            // including the shift above. Half a row and a foot of 10 complete the height, so
            // scrolling ends just below the last released room.
            float depth = Math.Abs(last.Node.LocalY + _cleanerMoveContents.LocalY);
            _cleanerScroller.UpdateContentBounds(new(ListWidth, depth + GameLevelCleanerPart.Height / 2 + ListFoot));
        }
        _cleanerScroller.UpdateView();
    }
}
