namespace Bonehall.Game;

/// <summary>One room. It owns the models of all that lives in it; they have views only while the room is shown.</summary>
public sealed partial class GameMuseumRoom : ObjectBase
{
    public const float Width = 320;

    private const int BaseOrder = 3, RestoredByOpening = 2;
    private const float OrderInterval = 0.1f, ColorSeconds = 0.3f;

    /// <summary>The grid's rows below the middle of the room.</summary>
    private const int RowsBelowOrigin = 43;

    private GameMuseumBreak _break = null!;
    private GameMuseumBreak? _tutorialBreak;
    private GameTutorialPoint? _tutorialPoint;
    private ObjectRenderer? _floorSpr;
    private bool _isPause;

    public GameMuseum Parent { get; private set; } = null!;

    public RoomId Id { get; private set; }

    public int IdInt => (int)Id;

    public FloorId FloorId { get; private set; }

    /// <summary>Null in the basement, which is never started.</summary>
    public FloorData Data { get; private set; } = null!;

    public Node PersonContainer { get; private set; } = null!;

    public Node MoneyContainer { get; private set; } = null!;

    public Node DisplayContainer { get; private set; } = null!;

    /// <summary>For the buttons of select mode.</summary>
    public Node BtnContainer { get; private set; } = null!;

    public GameMuseumRoom? UpRoom { get; set; }

    public GameMuseumRoom? DownRoom { get; set; }

    /// <summary>Set by the developer panel; this edition draws no tile markers.</summary>
    public bool IsDebugTile { get; set; }

    public GameMuseumRoom? RightRoom { get; set; }

    public GameMuseumRoom? LeftRoom { get; set; }

    public GameMuseumRoom FloorRoot => Parent.GetFloorRoot(FloorId)!;

    public SortingLayerName BaseLayerName => FloorId switch
    {
        FloorId.ID_0 => SortingLayerName.Default,
        FloorId.ID_2 => SortingLayerName.Default2,
        FloorId.ID_3 => SortingLayerName.Default3,
        FloorId.ID_4 => SortingLayerName.Default4,
        _ => SortingLayerName.Default1,
    };

    public SortingLayerControl Sorting { get; private set; } = null!;

    public MuseumOrder ObjectOrder { get; } = new(BaseOrder);

    public List<GamePartition> PartitionList { get; } = [];

    public List<GameBaseLight> LightList { get; } = [];

    public List<PersonMakeEntity> PersonEtList { get; } = [];

    /// <summary>The entrance always counts, because visitors come and go there.</summary>
    public bool IsOnScreen => Parent != null && (Parent.Current == this || Id == RoomId.ID_1);

    /// <summary>Whether people, money and the cleaner may have views.</summary>
    public bool IsShowMoveContents { get; private set; } = true;

    private static MuseumData Museum => DataManager.Instance.Museum.Current;

    public bool Init(GameMuseum parent)
    {
        Parent = parent;
        return Init();
    }

    public override bool Init()
    {
        if (Parent == null || !base.Init())
            return false;
        Data = Museum.GetFloor(Id)!;
        UpdateTutorialBreak(DataManager.Instance.Game.TutorialId.Value > 0 ? RestoredByOpening : 0, false);
        Tile = TileControl.CreateForMuseumRoom(Node);
        Tile.LocalPosition = Tile.UnitSize * new Vector2(Tile.Length.X * -0.5f, -RowsBelowOrigin);
        // The stands, the partitions and the room's own walls all go into the grid, built once they are all in place.
        Tile.BuildOnce(() =>
        {
            RegisterTilePart();
            GameReference.Instance.Tutorial.RegisterPoint(_tutorialPoint);
            UpdateDisplayLayout(null);
            PartitionList.ForEach(partition => partition.Init(this));
            LightList.AddRange(Node.GetAllBelow<GameMuseumLight>(includeInactive: true));
            LightList.AddRange(Node.GetAllBelow<GameMuseumRoomLight>(includeInactive: true));
            UpdateColor(Data.ColorId.Value, false);
            Log.Guard(() =>
            {
                UpdatePartition(NewestDisplayEt);
                _break.UpdateView(NewestDisplayEt, false);
                UpdateView(false);
            });
        });
        RestoreSavedGolds();
        Tween.Every(OrderInterval, UpdateOrderIfSeen).OnRealTime().OwnedBy(this);
        UpdateCleaner(false);
        Sorting.UpdateLayer(BaseLayerName, MaskInteraction.VisibleInsideMask);
        ObjectOrder.UpdateOrder();
        return true;
    }

    public void ShowMoveContents(bool isForce)
    {
        if (!_isInit)
            return;
        IsShowMoveContents = true;
        Show(false);
        if (Id == RoomId.ID_1)
            Parent.Bus.Resume();
        ShowPersonContents(isForce);
        ShowMoneyContents(isForce);
        // Also in a room that the view only passes, which would look bare without its stands.
        DisplayEtList.ForEach(display => display.CreateTarget(isForce: true));
        // The new views would be drawn in the wrong order until the next renumbering.
        ObjectOrder.UpdateOrder();
        UpdateFloorSprite();
    }

    /// <param name="isDisplay">The displays lose their views too.</param>
    /// <param name="isBg">The room itself is switched off.</param>
    public void HideMoveContents(bool isDisplay, bool isBg)
    {
        IsShowMoveContents = false;
        if (isBg)
            Hide(false);
        HidePersonContents();
        HideMoneyContents();
        if (isDisplay)
            DisplayEtList.ForEach(display => display.RemoveTarget());
    }

    public void ShowPersonContents(bool isForce) => Backwards(PersonEtList, person => person.CreateTarget(isForce));

    public void HidePersonContents() => Backwards(PersonEtList, person => person.RemoveTarget());

    public void ShowMoneyContents(bool isForce)
    {
        _cleanerEt?.CreateTarget(isForce);
        Backwards(MoneyEtList, money => money.CreateTarget(isForce));
        StartShimmer();
    }

    public void HideMoneyContents()
    {
        _cleanerEt?.RemoveTarget();
        Backwards(MoneyEtList, money => money.RemoveTarget());
    }

    public override void Pause() => Pause(false);

    public void Pause(bool isForce)
    {
        if (isForce || !_isPause)
            EachView(view => view.Pause());
        _isPause = true;
    }

    public override void Resume()
    {
        if (_isPause)
            EachView(view => view.Resume());
        _isPause = false;
    }

    public void UpdateColor(int colorId, bool isAnim) =>
        LightList.ForEach(light => light.UpdateView(colorId, ColorSeconds, isAnim));

    public void UpdatePartition(DisplayMakeEntity? dispEt)
    {
        if (dispEt != null)
            MuseumMaster.SetPartition(this);
    }

    public GamePartition? GetPartition(int partitionId) => PartitionList.Find(partition => partition.Id == partitionId);

    /// <summary>The ground floor needs no name plate until there is another floor.</summary>
    public void UpdateFloorSprite() => _floorSpr?.SetVisible(Museum.IsFloor1Release, false);

    public void UpdateTutorialBreak(int lv, bool isAnim) => _tutorialBreak?.UpdateView(lv, isAnim);

    public void JoinPerson(PersonMakeEntity et)
    {
        if (!PersonEtList.Contains(et))
            PersonEtList.Add(et);
        (et.JoinedRoom, et.Parent) = (this, PersonContainer);
        if (!et.Target.IsAlive())
            return;
        et.Target.Node.SetParent(PersonContainer);
        et.Target.RegisterOrderList();
    }

    public void UnjoinPerson(PersonMakeEntity et)
    {
        PersonEtList.Remove(et);
        if (et.Target.IsAlive())
            ObjectOrder.Unregister(et.Target);
    }

    protected override void OnDestroy()
    {
        if (!_isInit)
            return;
        UnregisterTilePart();
        DisplayEtList.ForEach(display => display.OnStatusUpdate -= OnStandStatusUpdate);
    }

    /// <summary>From the last to the first, so that an item may leave the list on the way.</summary>
    private static void Backwards<T>(IReadOnlyList<T> list, Action<T> action)
    {
        for (int i = list.Count - 1; i >= 0; i--)
            action(list[i]);
    }

    private void EachView(Action<ObjectBase> action)
    {
        ObjectBase?[] views =
        [
            _cleanerEt?.Target, .. PersonEtList.Select(et => et.Target),
            .. MoneyEtList.Select(et => et.Target), .. DisplayEtList.Select(et => et.Target),
        ];
        foreach (var view in views)
        {
            if (view.IsAlive())
                action(view);
        }
    }

    /// <summary>The entrance is also seen from other floors, while the view follows the bus.</summary>
    private void UpdateOrderIfSeen()
    {
        if (!_isPause && (Parent.Current == this || Parent.Current.FloorRoot == this || (Data.IsRoot && Visible)))
            ObjectOrder.UpdateOrder();
    }
}
