namespace Bonehall.Game;

public sealed partial class GameMuseumRoom
{
    // How far the view may look up and down from the middle of a room. The entrance has the street below it.
    private const float ViewReach = 300, StreetReach = 492;

    /// <summary>A complete room is shown up to its back wall, whatever its layout.</summary>
    private const float CompleteTop = 132;

    private const float MakeSeconds = 2;

    private int _newestDisplayIdx, _lastMakeDispId;
    private float _displayTop;

    /// <summary>By display id.</summary>
    public List<DisplayMakeEntity> DisplayEtList { get; } = [];

    public DisplayMakeEntity? NewestDisplayEt => DisplayEtList.ElementAtOrDefault(_newestDisplayIdx);

    /// <summary>The heights that the museum may be moved to while this room is shown.</summary>
    public Rect RoomBounds { get; private set; }

    public DisplayMakeEntity? GetDisplay(int dispId)
    {
        foreach (var display in DisplayEtList)
        {
            if (display.DisplayId == dispId)
                return display;
        }
        return null;
    }

    /// <summary>The point that the view is centred on: the highest of the stands that are made.</summary>
    public Vector2 GetCenterPosition() => Node.LocalPosition + new Vector2(0, _displayTop);

    /// <summary>Builds the displays anew from the layout in the room's record.</summary>
    public void UpdateDisplayLayout(LayoutCreateEntity? createEt)
    {
        foreach (var old in DisplayEtList)
        {
            old.OnStatusUpdate -= OnStandStatusUpdate;
            old.Remove();
        }
        DisplayEtList.Clear();
        foreach (var slot in Data.LayoutEntity.FilledSlots.OrderBy(slot => slot.DispId))
        {
            var display = DisplayMakeEntity.CreateInMuseum(slot.DispId, slot.LocalPosition, DisplayContainer, this);
            display.TileOffsetPos = slot.TileOffsetPosition;
            display.OnStatusUpdate += OnStandStatusUpdate;
            DisplayEtList.Add(display);
        }
        DisplayEtList.ForEach(display => display.CreateTarget(false));
        Tile.UpdatePart();
        UpdateNewestDisplay();
        // The grid has just been built, and the views change nothing that it is built from: building it again would only hand
        // the collector another room of tiles, which while the museum is first built costs a collection.
        if (_isInit)
        {
            UpdateDisplayViews(true);
            UpdateFloorSprite();
        }
        _cleanerEt?.RunRetry();
        PersonEtList.ForEach(person => person.RunRetry());
    }

    public void UpdateView(bool isAnim)
    {
        if (!_isInit)
            return;
        UpdateDisplayViews(isAnim);
        Tile.UpdatePart();
        UpdateFloorSprite();
    }

    private void UpdateDisplayViews(bool isAnim)
    {
        bool selectEnable = GameReference.Instance.GetSelectDialog(false) is { Visible: true };
        bool hasNews = false;
        foreach (var display in DisplayEtList)
        {
            display.Target.IfAlive()?.UpdateView(isAnim);
            display.Target.IfAlive()?.UpdateViewSelect(selectEnable);
            hasNews |= display.Data?.Own?.Target.Info.Type == InformationType.UPDATE;
        }
        if (hasNews)
            Parent.CreateDoctor(isTutorial: false);
    }

    /// <summary>Clears the ground for a stand that has been bought, and then lets it be built.</summary>
    public void UpdateDisplay(int dispId)
    {
        if (GetDisplay(dispId) is not { } display)
            return;
        UpdateNewestDisplay();
        _break.UpdateView(display, true);
        UpdatePartition(display);
        Parent.UpdateCenterPosition(true, MakeSeconds, null, isForce: false);
        display.StandEt.Controllable = false;
        _lastMakeDispId = dispId;
        Tween.Delay(MakeSeconds, () => Unveil(display, true)).OnRealTime().OwnedBy(this);
    }

    public void SkipDisplay()
    {
        if (GetDisplay(_lastMakeDispId) is not { } display)
            return;
        Unveil(display, false);
        display.StandEt.Target.IfAlive()?.AnimEnded();
        _lastMakeDispId = 0;
    }

    private void Unveil(DisplayMakeEntity display, bool isAnim)
    {
        display.StandEt.Controllable = true;
        if (display.Target.IfAlive() is { } view)
        {
            if (!view.Visible)
                view.Show(false);
            view.UpdateView(isAnim);
        }
        Tile.UpdatePart();
    }

    private void UpdateNewestDisplay()
    {
        _newestDisplayIdx = Math.Max(0, DisplayEtList.FindLastIndex(display => display.Data is { IsRelease: true }));
        _displayTop = DisplayEtList.Where((display, i) => i == 0 || display.Data is { IsRelease: true })
            .Select(display => display.LocalPosition.Y).DefaultIfEmpty().Max();
        if (Data.IsComplete)
            _displayTop = Math.Max(CompleteTop, _displayTop);

        float halfView = Camera.DefaultHalfHeight / Node.WorldScale.Y, below = Data.IsRoot ? StreetReach : ViewReach;
        RoomBounds = Rect.Between(new(0, halfView - ViewReach - Node.LocalY), new(0, below - halfView - Node.LocalY));
    }

    private void OnStandStatusUpdate(StandMakeEntity et)
    {
        if (et.Parent is not { AnimStatus: StandStatus.MADE } display)
            return;
        if (!display.IsMapShown)
        {
            _lastMakeDispId = 0;
            if (Parent.Current == this)
                GameReference.Instance.UI.HideDispSkipBtn(true);
            GameReference.Instance.GetMapDialog(true)!
                .ShowReleaseByDispId(display.Data!.StandType, display.DisplayId, true, onComplete: OnSiteShown);
        }
        DataManager.Instance.Achievement.GetById(AchievementId.ID_2001)?.SyncScore();
    }

    private void OnSiteShown(bool isOpen)
    {
        Parent.UpdateMoveType(MuseumMoveType.AUTO, MuseumMoveLock.MAKE);
        if (!isOpen && GameDialog.BackBtnList.Count == 0)
            GameReference.Instance.UI.ShowTab2(true);
    }
}
