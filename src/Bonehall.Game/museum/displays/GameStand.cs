/*
 * Turns a display's stand status into clips and lamp visibility. StandMakeEntity.Init assigns
 * Entity and then calls Init, which registers the stand for the room's ordering, fits the lamps
 * and draws the display's AnimStatus without animation. From then on UpdateView compares the
 * wanted status with AnimStatus to choose a still or a moving clip, and AnimEnded reports back
 * when a clip finishes. _delayTw holds the one pending lamp change, which an accepted update
 * cancels first.
 */
namespace Bonehall.Game;

/// <summary>The view of a stand: its look for each status, and the animations of building and completing it.</summary>
public sealed partial class GameStand : ObjectBase, IMuseumOrder
{
    private const int LandVariant = 3, SeaVariant = 4, SkyVariant = 5;
    private const float LightChangeSeconds = 0.1f;

    private readonly List<GameLightItemSpotPart> _lightItemSpotPartList = [];
    private ObjectRenderer _stand = null!, _sea = null!, _pole = null!;
    private StandLamps _lamps = null!, _customLamps = null!;
    private Tween? _delayTw;

    public StandMakeEntity Entity { get; set; } = StandMakeEntity.Default;

    /// <summary>The lamps that the stand's clips switch.</summary>
    public ObjectBase LightContents { get; private set; } = null!;

    /// <summary>The lamps in the player's colour, which take over once the stand is complete.</summary>
    public ObjectBase CustomLightContents { get; private set; } = null!;

    public Animator Animator { get; private set; } = null!;

    public SortingLayerControl Sorting { get; private set; } = null!;

    public bool OrderEnable { get; set; } = true;

    /// <summary>
    /// The position in the room's drawing order. For Node.Y 10.6, types 4 and 5 give 34.6, rounded
    /// to 35, and other types 22.6, rounded to 23.
    /// </summary>
    public int OrderValue => (int)MathF.Round(Node.Y + (Record?.StandType is StandType.TYPE_4 or StandType.TYPE_5 ? 24 : 12));

    public int InstanceId => Node.InstanceId;

    private DisplayData? Record => Entity.Parent?.Data;

    /// <summary>
    /// Null when there is no display or its view is gone; the colour change is then skipped.
    /// </summary>
    private GameDisplayLight? Light => Entity.Parent?.Target.IfAlive()?.Light;

    private bool HasOwnColor => Record != null && Record.ColorId.Value != GameBaseLight.DefaultId;

    public override bool Init()
    {
        if (Record == null || !base.Init())
            return false;
        RegisterOrderList();
        _lamps.Fit(Record.StandType);
        _customLamps.Fit(Record.StandType);
        _lightItemSpotPartList.ForEach(lamp => lamp.Init());
        HideLightItem(false);
        UpdateView(Entity.Parent!.AnimStatus, false);
        return true;
    }

    /// <summary>
    /// Entity must be set before this call, since Record is read through it. ClearInit comes first
    /// so that a view already initialised goes through Init again.
    /// </summary>
    public void Init(DisplayMakeEntity parent)
    {
        ClearInit();
        Init();
    }

    public override void Show(bool isAnim)
    {
        if (!Visible)
            base.Show(isAnim);
    }

    public override void Hide(bool isAnim)
    {
        if (Visible)
            base.Hide(isAnim);
    }

    public override void Remove()
    {
        UnregisterOrderList();
        base.Remove();
    }

    public void UpdateView(bool isAnim)
    {
        if (Record != null)
            UpdateView(Record.StandStatus, isAnim);
    }

    public void UpdateView(StandStatus status, bool isAnim)
    {
        // A refused call leaves AnimStatus as it was, so the next accepted animated call still
        // sees the change and plays it.
        if (Entity.Parent is not { Data: { } record } display || !Entity.Controllable || !_isInit)
            return;
        // A lamp change still pending from the last update would otherwise fire in the middle of
        // the new look.
        _delayTw?.Kill();
        UseCustomLight(false);
        // Without animation the status is paired with itself, so just the still clips match: INIT
        // gives 1, MADE gives 2 and COMPLETE gives 3 to 5. With animation the second value is the
        // status last drawn: MADE after INIT plays 2_Anim, and COMPLETE after MADE runs the
        // completion.
        switch (status, isAnim ? display.AnimStatus : status)
        {
            case (StandStatus.MADE, StandStatus.INIT):
                Play("2_Anim");
                break;
            case (StandStatus.MADE, StandStatus.COMPLETE):
                TakeCompletionBack(record);
                break;
            case (StandStatus.MADE, _):
                Play("2");
                break;
            case (StandStatus.COMPLETE, StandStatus.COMPLETE):
                Play($"{VariantOf(record)}");
                UseCustomLight(true);
                break;
            case (StandStatus.COMPLETE, _):
                RunCompletion(record);
                break;
            default:
                Play("1");
                break;
        }
        display.AnimStatus = status;
    }

    /// <summary>Hands control back after the building or completing animation, or when it is skipped.</summary>
    public void AnimEnded()
    {
        // Set before the status update is raised, so that an UpdateView made in answer to it is
        // not refused.
        Entity.Controllable = true;
        if (Entity.Parent is not { } display)
            return;
        display.RaiseStatusUpdate(Entity);
        if (display.AnimStatus != StandStatus.INIT)
            display.IsMapShown = true;
    }

    public void ShowLightItem(bool isAnim) => _lightItemSpotPartList.ForEach(lamp => lamp.Show(Record!.StandType, isAnim));

    public void HideLightItem(bool isAnim) => _lightItemSpotPartList.ForEach(lamp => lamp.Hide(isAnim));

    public void SetMaterial(Material mt) => _stand.Renderer.Material = _pole.Renderer.Material = mt;

    /// <summary>
    /// Returns the next order above the stand's own: from 10, the pictures take 10 to 12, both lamp
    /// sets share 13 and the result is 14.
    /// </summary>
    public int SetOrder(int order)
    {
        (_stand.Renderer.Order, _sea.Renderer.Order, _pole.Renderer.Order) = (order, order + 1, order + 2);
        _lamps.SetOrder(order + 3);
        _customLamps.SetOrder(order + 3);
        // Spot lamps are ordered apart from the stand, and only while there is a fossil and the
        // first lamp is visible, so this must run again after they are shown. Behind the fossil
        // their bases get 811 and their heads 812. In front they get 1901 and 1902, plus
        // OrdersPerDisplay times the display's order index, which counts as 0 without a live view.
        if (Record?.Own?.Target is { } fossil && _lightItemSpotPartList[0].Visible)
        {
            const int FrontLampOrder = 1901, BackLampOrder = 811;
            int lampOrder = fossil.IsLightItemFront
                ? FrontLampOrder + GameDisplay.OrdersPerDisplay * (Entity.Parent!.Target.IfAlive()?.GetOrderIdx() ?? 0)
                : BackLampOrder;
            foreach (var lamp in _lightItemSpotPartList)
                (lamp.BaseRenderer.Renderer.Order, lamp.HeadRenderer.Renderer.Order) = (lampOrder, lampOrder + 1);
        }
        return order + 4;
    }

    public void RegisterOrderList() => Entity.Parent?.JoinedRoom?.ObjectOrder.Register(this);

    public void UnregisterOrderList() => Entity.Parent?.JoinedRoom?.ObjectOrder.Unregister(this);

    protected override void OnDestroy()
    {
        UnregisterOrderList();
        // Another view may already have taken over the entity through StandMakeEntity.Init, and
        // that reference must survive.
        if (Entity.Target == this)
            Entity.Target = null;
    }

    /// <summary>
    /// The marine test comes first, so a marine fossil gets 4 whatever its group. Without a fossil
    /// the result is 3.
    /// </summary>
    private static int VariantOf(DisplayData record) => record.Own?.Target switch
    {
        { StandKind: StandKind.MARINE } => SeaVariant,
        { Group: FossilGroup.PTEROSAURIA } => SkyVariant,
        _ => LandVariant,
    };

    private void RunCompletion(DisplayData record)
    {
        Play($"{VariantOf(record)}_Anim");
        if (!HasOwnColor)
            return;
        // The coloured lamps are still hidden here. They start from the default colour, so that
        // the swap one second later brings no jump before they fade to the player's colour.
        Light?.UpdateView(GameBaseLight.DefaultId, 0, false);
        _delayTw = Tween.Delay(1, () =>
        {
            UseCustomLight(true);
            Light?.UpdateView(record.ColorId.Value, LightChangeSeconds, true);
        }).OwnedBy(this);
    }

    private void TakeCompletionBack(DisplayData record)
    {
        // Without an own colour there is nothing to fade, so the clip runs backwards at once.
        if (record.Own == null || !HasOwnColor)
        {
            Reverse(speed: 1);
            return;
        }
        // UpdateView has just switched to the standard lamps. The coloured ones come back for 0.1
        // seconds to fade to the default colour before the swap.
        UseCustomLight(true);
        Light?.UpdateView(GameBaseLight.DefaultId, LightChangeSeconds, true);
        _delayTw = Tween.Delay(LightChangeSeconds, () =>
        {
            UseCustomLight(false);
            Reverse(speed: 2);
        }).OwnedBy(this);

        void Reverse(float speed) => Quillon.Utils.Reverse(Animator, StateName($"{LandVariant}_Anim"), speed);
    }

    private void UseCustomLight(bool isCustom)
    {
        LightContents.SetVisible(!isCustom, false);
        CustomLightContents.SetVisible(isCustom, false);
    }

    private string StateName(string look) => $"Stand1_{(int)Record!.StandType}_{look}";

    private void Play(string look) => Quillon.Utils.Play(Animator, StateName(look), 1);
}
