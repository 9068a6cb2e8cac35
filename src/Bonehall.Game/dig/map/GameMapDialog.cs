/*
 * Opens, turns and closes the dialog that holds the map pages. The Show overloads lead to the one
 * with six parameters, which selects a page, shows its points and then brings in the rows and the
 * banner. The ShowReleaseBy methods go through Present, which first has a page schedule its new
 * points and then opens the map in the same way. Hide lets the rows leave first, then the dialog,
 * and resets the pages last. The selected page is kept as an index into _mapList, and StandType
 * decides which points are shown.
 */
namespace Bonehall.Game;

/// <summary>The map of the dig sites: to choose a fossil for an empty stand, to browse, or to present a new site.</summary>
public sealed partial class GameMapDialog : GameHorizonDialog
{
    private const float PagePitch = 340, PointDelay = 0.2f, RowDelay = 0.6f;

    private readonly List<GameMap> _mapList = [];

    /// <summary>What an opening still has to bring in.</summary>
    private readonly List<Tween> _openingTwList = [];
    private Node _moveContainer = null!;
    private int _mapIdx;
    /// <summary>
    /// Kept from the opening, so that pages turned to later get the same control over their points.
    /// </summary>
    private bool _mapControllable = true;
    private Tween? _moveTw, _resetTw;
    private Action<bool>? _onShowReleaseComplete;

    /// <summary>The display that the map was opened for, if any.</summary>
    public DisplayData? Data { get; private set; }

    public StandType StandType { get; set; } = StandType.TYPE_1;

    public GameMap SelectedMap => _mapList[_mapIdx];

    public static GameMapDialog Create(Node parent) => Instantiate<GameMapDialog>(parent);

    public override void Show(bool isAnim) => Log.Error("GameMapDialog: pass a display record to Show.");

    public void Show(DisplayData? dt, bool isAnim)
    {
        // Set here because the longer overload leaves Data alone; GameMapPoint.OnTap reads it to
        // find the stand to fill.
        Data = dt;
        Show(dt?.StandType ?? StandType.TYPE_1, SelectedMap.Id, isAnim, isControllable: true, isShowUpdate: true, isTab: false);
    }

    public void Show(StandType type, int mapId, bool isAnim, bool isControllable, bool isShowUpdate, bool isTab)
    {
        (StandType, _mapControllable) = (type, isControllable);
        // A reset still waiting from the last Hide is finished now. Left to run, it would clear
        // the points that are about to be shown.
        _resetTw.Clear(isComplete: true);
        UpdateMapById(mapId, false);
        base.Show(isAnim);
        SelectedMap.ShowPoints(type, isControllable, PointDelay);

        // Rows and banner of an interrupted opening must not arrive in this one, and both rows
        // start hidden so that ShowRows can bring them in.
        _openingTwList.Clear(false);
        _uiContents.Hide(false);
        _tabContents.Hide(false);
        if (isAnim)
            _openingTwList.Add(Tween.Delay(RowDelay, () => ShowRows(isTab, true)).OwnedBy(this));
        else
            ShowRows(isTab, false);
        PrepareBanner(isShowUpdate);
    }

    public void ShowRelease(DisplayData? dt, int fossilId, bool isAnim)
    {
        // Stored before the presentation is tried, so the record stays in Data even if no page has
        // anything to present.
        Data = dt;
        ShowReleaseByFossilId(dt?.StandType ?? StandType.TYPE_1, fossilId, isAnim, isControllable: true, isShowUpdate: true,
            isForce: true);
    }

    /// <summary>
    /// True when the map opens, which it always does animated. The completion hears the same, once it has closed again.
    /// </summary>
    public bool ShowReleaseByFossilId(StandType type, int fossilId, bool isAnim, bool isControllable = false,
        bool isShowUpdate = false, bool isForce = false, Action<bool>? onComplete = null) =>
        Present(page => page.CanReleaseByFossilId(fossilId),
            page => page.ShowReleaseByFossilId(type, fossilId, isControllable, isForce),
            type, isControllable, isShowUpdate, onComplete);

    /// <inheritdoc cref="ShowReleaseByFossilId"/>
    public bool ShowReleaseByDispId(StandType type, int dispId, bool isAnim, bool isControllable = false,
        bool isShowUpdate = false, bool isForce = false, Action<bool>? onComplete = null) =>
        Present(page => page.CanReleaseByDispId(dispId), page => page.ShowReleaseByDispId(type, dispId, isControllable, isForce),
            type, isControllable, isShowUpdate, onComplete);

    /// <inheritdoc cref="ShowReleaseByFossilId"/>
    public bool ShowReleaseByCompCount(StandType type, int count, bool isAnim, bool isControllable = false,
        bool isShowUpdate = false, bool isForce = false, Action<bool>? onComplete = null) =>
        Present(page => page.CanReleaseByCompCount(count),
            page => page.ShowReleaseByCompCount(type, count, isControllable, isForce),
            type, isControllable, isShowUpdate, onComplete);

    public override void Hide(bool isAnim, Action? onComplete)
    {
        // Rows or a banner that have not come in yet would otherwise appear while the map closes.
        _openingTwList.Clear(false);
        // Cleared at once and not at the end of the animation: GameMapPoint.OnTap refuses taps
        // from here on.
        Visible = false;
        _tabContents.Hide(isAnim);
        _uiContents.Hide(isAnim, () =>
        {
            base.Hide(isAnim, onComplete);
            _resetTw.Clear();
            // The pages are still in view while the dialog fades, so an animated close waits
            // HideDuration before their points are reset.
            if (isAnim)
                _resetTw = Tween.Delay(HideDuration, ResetPages).OwnedBy(this);
            else
                ResetPages();
            (var released, _onShowReleaseComplete) = (_onShowReleaseComplete, null);
            // The field is already empty here, so a callback that presents another site can
            // register its own completion without losing it or hearing this one again.
            released?.Invoke(true);
        });
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveMapDialog);

    public void OnNext() => TurnPage(+1);

    public void OnPrev() => TurnPage(-1);

    public void OnChangePoint(StandType standType)
    {
        if (standType == StandType)
            return;
        StandType = standType;
        // Clears the points of the old type before those of the new one come. Only the page in
        // view is refreshed; other pages take the new StandType when they are turned to.
        SelectedMap.InitShow();
        SelectedMap.ShowPoints(standType, isControllable: false, 0);
        UpdateNotice();
    }

    public void OnSearch(int areaId) => GameReference.Instance.ResearchDialog.Show(true);

    /// <summary>
    /// Searches the pages in order and gives null when none has a point for the fossil.
    /// </summary>
    public GameMapPoint? GetPoint(int fossilId) =>
        _mapList.Select(page => page.GetPoint(fossilId)).FirstOrDefault(point => point != null);

    /// <summary>
    /// An unknown id gives -1 from FindIndex, which is raised to 0, so the first page is shown.
    /// </summary>
    public int GetMapIdx(int mapId) => Math.Max(_mapList.FindIndex(page => page.Id == mapId), 0);

    public void UpdateMapById(int mapId, bool isAnim) => UpdateMap(GetMapIdx(mapId), isAnim);

    /// <summary>
    /// Finds the last page that holds a matching release, or takes the first page, and asks it to
    /// schedule the points. A refusal reports false at once and leaves the map as it is; otherwise
    /// the completion is kept until Hide.
    /// </summary>
    private bool Present(Predicate<GameMap> holdsRelease, Predicate<GameMap> schedule, StandType type, bool isControllable,
        bool isShowUpdate, Action<bool>? onComplete)
    {
        var page = _mapList.FindLast(holdsRelease) ?? _mapList[0];
        // Must come before the scheduling. It also drops a waiting reset, which Show would
        // otherwise complete and so wipe the points just scheduled.
        if (!Visible)
            ResetPages();
        if (!schedule(page))
        {
            onComplete?.Invoke(false);
            return false;
        }
        _onShowReleaseComplete += onComplete;
        Show(type, page.Id, true, isControllable, isShowUpdate, isTab: false);
        return true;
    }

    private void TurnPage(int step)
    {
        // At either end the target stays the current page: with 3 pages, a step of +1 from index 2
        // gives 2 again.
        int target = Math.Clamp(_mapIdx + step, 0, _mapList.Count - 1);
        _mapList[target].InitShow();
        UpdateMap(target, true);
    }

    private void UpdateMap(int index, bool isAnim)
    {
        // Set first, because SelectedMap, UpdateSend and UpdateNotice read the page through this
        // index.
        _mapIdx = index;
        SelectedMap.ShowPoints(StandType, _mapControllable, 0);
        _moveTw.Clear();
        if (isAnim)
            _moveTw = _moveContainer.MoveX(-PagePitch * index, 0.2f);
        else
            _moveContainer.LocalX = -PagePitch * index;
        _pageTitle.Term = $"map_page_{SelectedMap.Id}";
        UpdateSend(isAnim);
        UpdateNotice();
    }

    private void ResetPages()
    {
        _resetTw.Clear();
        _mapList.ForEach(page => page.InitShow());
    }
}
