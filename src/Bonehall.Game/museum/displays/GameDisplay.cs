/*
 * Shows a DisplayMakeEntity on screen, either in a room or in the status dialog. CreateInMuseum
 * binds a room's model before Init, while Create leaves the view unbound until InitInStatus gives
 * its own model an id. Init ties the stand, light and effects to the model, and UpdateView then
 * rebuilds whatever depends on the record: fossils, draw orders, light and sparkle. Pause and
 * Resume share a list of particles with UpdateView, so that a change made during a pause shows up
 * afterwards.
 */
namespace Bonehall.Game;

/// <summary>The view of a display: its stand, the fossil on it, its light and the sparkle of a completed one.</summary>
public sealed partial class GameDisplay : ObjectBase
{
    /// <summary>Fossils are drawn over all persons, each display in a band of orders of its own.</summary>
    public const int OrdersPerDisplay = 500, FirstFossilOrder = 1502;

    private const int SparkleOrder = 7000;
    private const float LightSeconds = 0.3f;

    /// <summary>
    /// Shared by the stand and the fossil sprites of this display.
    /// </summary>
    private readonly Material _displayMat = new();
    private MaskInteraction _maskInteraction = MaskInteraction.VisibleInsideMask;
    private Particles _compEff = null!, _comp4Eff = null!, _comp5Eff = null!;
    /// <summary>
    /// Not null means paused; it then holds the effects that Resume will switch on.
    /// </summary>
    private List<Particles>? _pauseParticleArr;

    public DisplayMakeEntity Entity { get; private set; } = DisplayMakeEntity.Default;

    public GameStand Stand { get; private set; } = null!;

    public GameFossil? Fossil { get; private set; }

    /// <summary>What a stand of single finds shows in place of <see cref="Fossil"/>.</summary>
    public GameFossil1Main? Fossil1Main { get; private set; }

    public SortingLayerControl Sorting { get; private set; } = null!;

    public GameDisplayLight Light { get; private set; } = null!;

    private bool IsInStatus => Entity.Type == DisplayType.STATUS;

    private Particles[] Effects => [_compEff, _comp4Eff, _comp5Eff];

    public static GameDisplay CreateInMuseum(DisplayMakeEntity et)
    {
        var display = Templates.Instantiate<GameDisplay>(et.Parent);
        display.Node.Name = $"Display{et.DisplayId}(Layout)";
        display.Node.LocalPosition = et.LocalPosition;
        (display.Entity, et.Target) = (et, display);
        // Init reads the record and room through Entity, so the model has to be bound before this
        // call.
        display.Init();
        return display;
    }

    /// <summary>An unbound view for the status dialog; see <see cref="InitInStatus"/>.</summary>
    public static GameDisplay Create(Node parent) => Templates.Instantiate<GameDisplay>(parent);

    public void InitInStatus(int dispId)
    {
        (Entity.DisplayId, Entity.Type, Entity.Target) = (dispId, DisplayType.STATUS, this);
        // Comes before Init so that a view already set up can be set up again for another id.
        ClearInit();
        Init();
    }

    public override bool Init()
    {
        // base.Init is tested last, so it does not run while the id, record or room is missing.
        if (Entity.DisplayId <= 0 || Entity.Data == null || (!IsInStatus && Entity.JoinedRoom == null) || !base.Init())
            return false;
        Light.Target = Entity;
        Light.UpdateHighlightPosition();
        foreach (var effect in Effects)
        {
            effect.SortingLayer = IsInStatus ? SortingLayerName.DisplayStatusDialog : Entity.JoinedRoom!.BaseLayerName;
            effect.Order = SparkleOrder;
        }

        // The model's former stand entity lets go of its view before the one built with this
        // display takes its place.
        Entity.StandEt.Target = null;
        Entity.StandEt = Stand.Entity;
        Entity.StandEt.Init(Stand, Entity);
        Stand.SetMaterial(_displayMat);
        UpdateMaskInteraction();
        UpdateView(false);
        Sorting.InitList(true);
        if (Entity.JoinedRoom != null)
            Sorting.UpdateLayer(Entity.JoinedRoom.BaseLayerName, _maskInteraction);
        return true;
    }

    public void UpdateView(bool isAnim)
    {
        if (Entity.Data is not { } data)
            return;
        foreach (var effect in Effects)
            effect.Node.SetActive(false);
        // Drops this display's own effects from the paused list, as the record may now call for a
        // different one or none. UpdateSparkle adds back the one that applies; without this,
        // Resume would light an outdated effect.
        _pauseParticleArr?.RemoveAll(Effects.Contains);
        UpdateFossil(data);
        UpdateFossil1Main(data);
        UpdateFossilOrder();
        Fossil?.UpdateView(isAnim);
        Fossil1Main?.UpdateView(isAnim);
        Light.UpdateView(data.GetIsComplete() ? data.ColorId.Value : GameBaseLight.OffId, LightSeconds, isAnim);
        Stand.UpdateView(isAnim);
    }

    /// <summary>Lifts the display over the shade of the select mode, or puts it back into its room.</summary>
    public void UpdateViewSelect(bool selectEnable)
    {
        if (selectEnable)
            Sorting.UpdateLayer(SortingLayerName.Dialog, MaskInteraction.None);
        else if (Entity.JoinedRoom != null)
            Sorting.UpdateLayer(Entity.JoinedRoom.BaseLayerName, MaskInteraction.VisibleInsideMask);
    }

    /// <summary>
    /// Inactive renderers are included, so that parts hidden now have the right masking when they
    /// are shown.
    /// </summary>
    public void UpdateMaskInteraction() =>
        Node.GetAllBelow<Renderer>(includeInactive: true).ForEach(renderer => renderer.MaskInteraction = _maskInteraction);

    /// <summary>Its place among the room's displays, counted from the back right.</summary>
    public int GetOrderIdx()
    {
        // Compares rounded height first, then X. For displays at (30, 40), (10, 40) and (0, 20)
        // the indices are 0, 1 and 2, since each counts those with a greater pair. Two at the same
        // place share an index.
        static (float, float) Depth(DisplayMakeEntity et) => (MathF.Round(et.LocalPosition.Y), et.LocalPosition.X);
        return Entity.JoinedRoom?.DisplayEtList.Count(other => Depth(other).CompareTo(Depth(Entity)) > 0) ?? 0;
    }

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        // In a room Fossil1Main stands in for the fossil, so the fossil stays hidden; the dialog
        // shows both.
        if (IsInStatus || Fossil1Main == null)
            Fossil?.Show(isAnim);
        Fossil1Main?.Show(isAnim);
        Stand.Show(false);
    }

    public override void Hide(bool isAnim)
    {
        Fossil?.Hide(isAnim);
        Fossil1Main?.Hide(isAnim);
        Stand.Hide(isAnim);
        base.Hide(isAnim);
    }

    public void RestoreContent()
    {
        // Show comes first, because UpdateView then hides again what the record does not call for.
        Show(false);
        UpdateView(false);
    }

    public void HideContent() => Hide(false);

    public override void Pause()
    {
        // A second Pause would replace the list with one gathered after the effects were switched
        // off.
        if (_pauseParticleArr != null)
            return;
        _pauseParticleArr = Node.GetAllBelow<Particles>();
        _pauseParticleArr.ForEach(effect => effect.Node.SetActive(false));
    }

    public override void Resume()
    {
        _pauseParticleArr?.ForEach(effect => effect.Node.SetActive(true));
        _pauseParticleArr = null;
    }

    public override void Remove()
    {
        Fossil?.Remove();
        Fossil1Main?.Remove();
        (Fossil, Fossil1Main) = (null, null);
        Stand.Entity.Remove();
        ForgetView();
        base.Remove();
    }

    protected override void OnDestroy() => ForgetView();

    /// <summary>The model may have a newer view by the time this one is destroyed.</summary>
    private void ForgetView()
    {
        if (Entity.Target == this)
            Entity.Target = null;
    }

    private void UpdateFossil(DisplayData data)
    {
        // A view is kept only while it shows the very record the display owns; a swapped or
        // removed fossil loses its view here.
        if (Fossil != null && Fossil.Data != data.Own?.Target)
        {
            Fossil.Remove();
            Fossil = null;
        }
        if (data.Own is not { Target: { } record } own)
            return;
        if (Fossil == null)
        {
            Fossil = GameFossil.CreateByOwnId(own.Id, Node);
            if (IsInStatus && data.StandType == StandType.TYPE_1)
                (Fossil as GameFossil1Collection)?.SetButtonVisible(true, true, false);
        }

        Fossil.Show(false);
        Mount(Fossil);
        Fossil.Direction = data.Direction;
        // Mirrors the offset when the display faces the other way than the record: (5, 2) becomes
        // (-5, 2).
        Fossil.InitLocalPosition(record.OffsetPosition * new Vector2(data.Direction == record.Direction ? 1 : -1, 1));
        if (data.StandType != StandType.TYPE_1)
            UpdateSparkle(data,
                data.StandType switch { StandType.TYPE_4 => _comp4Eff, StandType.TYPE_5 => _comp5Eff, _ => _compEff });
        else if (!IsInStatus)
            Fossil.Hide(false);
    }

    private void UpdateFossil1Main(DisplayData data)
    {
        // The stand type may differ from the last update, so a leftover view of single finds is
        // removed here.
        if (data.StandType != StandType.TYPE_1)
        {
            Fossil1Main?.Remove();
            Fossil1Main = null;
            return;
        }
        if (Fossil1Main == null)
        {
            const int FirstSetOfFinds = 1101;
            Fossil1Main = GameFossil1Main.Create(FirstSetOfFinds, this);
            if (IsInStatus)
                Fossil1Main.SetButtonVisible(true, false);
        }
        Mount(Fossil1Main);
        UpdateSparkle(data, _compEff);
    }

    /// <summary>Gives a fossil's view its orders and materials here.</summary>
    private void Mount(GameFossil view)
    {
        // The display with index 2 passes 500 * 2 + 1502 = 2502. The dialog skips this, having no
        // room to rank displays in.
        if (!IsInStatus)
            view.Sorting.AddOrder(OrdersPerDisplay * GetOrderIdx() + FirstFossilOrder);
        // Reads the orders of the first and last group, so it has to follow AddOrder.
        if (view.TotalList.Count > 0)
            Light.UpdateBulbOrder(view.TotalList[0].Total.Renderer.Order, view.TotalList[^1].Total.Renderer.Order);
        // Covers all sprites below the view, so the overlays get their own material only
        // afterwards; the other way round they could lose it.
        view.Node.GetAllBelow<SpriteRenderer>(includeInactive: true).ForEach(sprite => sprite.Material = _displayMat);
        foreach (var group in view.TotalList)
            group.Overlay.Renderer.Material = GameResource.Instance.OverlayMat;
    }

    private void UpdateSparkle(DisplayData data, Particles effect)
    {
        // Returning here leaves the effect dark, since UpdateView has already switched all three
        // off.
        if (!data.GetIsComplete() || !DataManager.Instance.Game.IsPerformance.Value)
            return;
        effect.StartSize = data.GetIsComplete2() ? (2.5f, 5) : (1, 2.5f);
        // During a pause the effect stays off and joins the list instead, so that Resume starts
        // it.
        effect.Node.SetActive(_pauseParticleArr == null);
        _pauseParticleArr?.Add(effect);
    }

    /// <summary>A fossil that is made after the display was put on its layer has to follow it there.</summary>
    private void UpdateFossilOrder()
    {
        if (IsInStatus)
            SortingLayerControl.UpdateLayerInner(Node, SortingLayerName.DisplayStatusDialog, MaskInteraction.VisibleInsideMask);
        else
            Sorting.UpdateLayer();
    }
}
