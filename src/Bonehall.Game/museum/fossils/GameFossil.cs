/*
 * Shows a fossil as far as the player has collected it. Create builds the node tree and then calls
 * Init, which gathers the parts and wires, raises their orders and records the resting positions.
 * After that, UpdateView refreshes the parts, counts the owned ones and passes the result on to
 * the shadows, the wires and the completed look; subclasses for loose finds override some of these
 * steps. Colour and completion fades are kept in lists, so that a new change can clear the old
 * ones.
 */
namespace Bonehall.Game;

/// <summary>
/// A fossil put together from the parts that the player owns, on its wires; with all of them, its completed look.
/// </summary>
public partial class GameFossil : ObjectBase
{
    protected const int BaseOrder = 1002, TotalOrder = 200, OverlayRise = 30;

    private const int SortingPriority = 21, FullShadowPercent = 50, ListColumns = 8, ListPitch = 28;
    private const float WireFadeSeconds = 0.1f, ColorSeconds = 0.3f, ListSeconds = 0.2f, PolishWhiteness = 0.15f;

    protected DisplayDirection _direction = DisplayDirection.RIGHT;
    protected ObjectRenderer? _chainCtl;
    private readonly List<Tween> _colorTwList = [];
    private List<GameFossilPart> _partList = [];
    private List<GameFossilWire> _wireList = [];
    private GameFossilWire? _rootWire;
    private ObjectRenderer? _shadow0Ctl, _shadow1Ctl;
    private Vector2 _basePos, _baseShadowPos;

    public int FossilId { get; private set; }

    public FossilData? Data { get; set; }

    public List<GameFossilTotal> TotalList { get; } = [];

    public SortingLayerControl Sorting { get; private set; } = null!;

    public virtual DisplayDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            // X becomes 1 when the value matches the data's own direction and -1 otherwise, which
            // mirrors the view. Any other horizontal scale is overwritten.
            Node.LocalScale = Node.LocalScale with { X = value == Data?.Direction ? 1 : -1 };
        }
    }

    /// <summary>
    /// The id must exist in the current museum; for an unknown id, CreateByCollection answers null
    /// instead.
    /// </summary>
    public static GameFossil CreateByOwnId(int ownId, Node parent) =>
        Create(DataManager.Instance.Museum.Current.GetFossil(ownId)!.Target, parent);

    public static GameFossil? CreateByCollection(int fossilId, Node parent) =>
        DataManager.Instance.Collection.GetById(fossilId) is { } entry
            ? Create(entry.Target, parent, GameFossil1Collection.BookColumns)
            : null;

    public static GameFossil Create(FossilData dt, Node parent, int findColumns = GameFossil1Collection.CaseColumns)
    {
        string name = $"GameFossilPrefab_{dt.Id}";
        var view = dt.StandType == StandType.TYPE_1
            ? Templates.Build<GameFossil1Collection>(name, parent, (fossil, root) => fossil.BuildRows(root, dt, findColumns))
            : Templates.Build<GameFossil>(name, parent, (fossil, root) => fossil.BuildSkeleton(root, dt.Id));
        // The nodes must exist by now, since Init finds the parts and wires by searching the tree.
        view.Init(dt);
        return view;
    }

    public bool Init(FossilData dt)
    {
        Data = dt;
        return Init();
    }

    public override bool Init()
    {
        if (Data == null || !base.Init())
            return false;
        Node.Name = $"Fossil_{Data.Id}";
        _direction = Data.Direction;
        _partList = Node.GetAllBelow<GameFossilPart>(includeInactive: true);
        _wireList = Node.GetAllBelow<GameFossilWire>(includeInactive: true);
        _rootWire = _wireList.Find(wire => wire.PartId == 0);

        // Under an inactive parent they have not raised their orders yet, and the layer control must remember the raised ones.
        _wireList.ForEach(wire => wire.Init());
        _partList.ForEach(part => part.Init(Data.GetPart(part.PartId), this));
        InitTotal();
        Sorting = Node.Get<SortingLayerControl>()!;
        Sorting.Priority = SortingPriority;
        Sorting.AddOrder(BaseOrder);

        // Both positions are recorded before UpdateView, which may sink the node for the chain;
        // recorded afterwards, they would already contain the drop.
        _baseShadowPos = _shadow1Ctl?.Node.LocalPosition ?? default;
        _basePos = Node.LocalPosition;
        // UpdateViewWire climbs only through hidden wires, so they must start hidden.
        SetWireVisible(false, false);
        UpdateView(false);
        return true;
    }

    public void InitEditor(int fossilId, ObjectRenderer? shadow0Ctl, ObjectRenderer? shadow1Ctl) =>
        (FossilId, _shadow0Ctl, _shadow1Ctl) = (fossilId, shadow0Ctl, shadow1Ctl);

    /// <summary>
    /// Moves the base too, or the next chain update would put the view back at its old height.
    /// </summary>
    public void InitLocalPosition(Vector2 localPos) => Node.LocalPosition = _basePos = localPos;

    /// <summary>
    /// Part ids count from 1, so id 1 reads index 0, and id 0 gives null.
    /// </summary>
    public GameFossilPart? GetPart(int partId) => _partList.ElementAtOrDefault(partId - 1);

    public GameFossilWire? GetWire(int partId) => _wireList.ElementAtOrDefault(partId - 1);

    public virtual void UpdateView(bool isAnim)
    {
        _partList.ForEach(part => part.UpdateView());
        int owned = _partList.Count(part => part.IsOwn);
        SetShadowVisible(owned > 0);
        // Must come before UpdateViewComp: once the completed look is visible, this call returns
        // early when every part is owned, and the last part's wire would be missing during the
        // fade.
        UpdateViewWire(isAnim);
        UpdateViewComp(owned >= _partList.Count, isAnim);
    }

    /// <summary>Shows the wire of every owned part, and the wires that carry it.</summary>
    public virtual void UpdateViewWire(bool isAnim)
    {
        // The completed look has put the wires away; they must not flash up again at every update.
        if (IsTotalShown && _partList.TrueForAll(part => part.IsOwn))
            return;
        foreach (var part in _partList.Where(part => part.IsOwn))
        {
            // Climbs towards the root and stops at the first visible wire, taking those above it
            // as shown. If wire 3 hangs on wire 1 and that on the root, owning part 3 shows all
            // three.
            for (var wire = GetWire(part.PartId); wire is { Visible: false }; wire = wire.ParentWire)
            {
                wire.Show(false);
                if (!isAnim)
                    continue;
                wire.Renderer.Alpha = 0;
                wire.Renderer.FadeTo(1, WireFadeSeconds);
            }
        }
    }

    public void SetWireVisible(bool visible, bool rootVisible) =>
        _wireList.ForEach(wire => wire.SetVisible(wire.ParentWire == null ? rootVisible : visible, false));

    public virtual void SetShadowVisible(bool visible)
    {
        // At 49 percent shadow0 shows and at 50 percent shadow1, never both. Without data the
        // comparison is false, which selects shadow0.
        bool isFull = Data?.OwnPercent.Value >= FullShadowPercent;
        _shadow0Ctl?.SetVisible(visible && !isFull, false);
        _shadow1Ctl?.SetVisible(visible && isFull, false);
    }

    public void UpdateColor(int colorId, bool isAnim)
    {
        var color = MuseumMaster.GetLightColor(colorId);
        // A complete fossil's colour moves 15 percent of the way to white, so a channel of 0.6
        // becomes 0.66. The off colour stays as it is.
        if (colorId != GameBaseLight.OffId && Data is { IsComplete2: true })
            color = Color.Lerp(color, Color.White, PolishWhiteness).WithAlpha(1);
        TweenEx.Clear(_colorTwList);
        foreach (var group in TotalList)
        {
            if (isAnim)
                _colorTwList.Add(group.Overlay.Renderer.ColorTo(color, ColorSeconds));
            else
                group.Overlay.Renderer.Color = color;
        }
    }

    /// <summary>Lays the parts out in rows, like a tray of finds.</summary>
    public void UpdatePartsByListedPosition(bool isAnim)
    {
        // The totals become transparent but not hidden, so IsTotalShown keeps its value. The next
        // completed update sets the alpha again.
        SetTotalAlpha(0);
        int rows = (_partList.Count + ListColumns - 1) / ListColumns;
        foreach (var (i, part) in _partList.Index())
        {
            part.UpdateView();
            // Ten parts make 2 rows. Index 9 falls in column 1 of row 1, which gives 28 * (-3,
            // -0.5) = (-84, -14).
            part.Node.Move(ListPitch * new Vector2(i % ListColumns - ListColumns / 2, (rows - 1) / 2f - i / ListColumns),
                ListSeconds);
        }
    }

    public void UpdatePartsBaseByBasePosition(bool isAnim) =>
        _partList.ForEach(part => part.Node.Move(part.BasePosition, ListSeconds));

    protected override void OnDestroy()
    {
        TweenEx.Clear(_colorTwList);
        TweenEx.Clear(_compTwList);
    }
}
