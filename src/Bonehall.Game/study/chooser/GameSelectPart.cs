/*
 * Draws one card of the chooser, with its crate, its labels and, for a stored fossil, the
 * skeleton. Init binds the card to its control and entity, fits the crate to the stand and mounts
 * the fossil; it has to run before Show, which reads both. Show writes the labels anew each time,
 * from the entity and the control's counts. An entity whose Data is null stands for the empty
 * crate, and the labels and marks branch on that.
 */
namespace Bonehall.Game;

/// <summary>A card of the fossil chooser: a fossil in its storage crate, or the empty crate that stands for a new one.</summary>
public sealed class GameSelectPart : ObjectBase
{
    /// <summary>
    /// The skeleton is drawn over the crate, and the labels over both.
    /// </summary>
    private const int CrateOrder = 2050, FossilOrder = 2101, LabelOrder = 2500;
    private const float FadeSeconds = 0.3f, FrontHeight = 42;

    private SpriteRenderer _floorRdr = null!, _selectStandIconRdr = null!, _favRdr = null!;
    private WorldText _selectInfoTxt = null!, _selectNameTxt = null!, _selectSubTxt = null!;
    private Label _newTxt = null!;
    private Node _labels = null!, _newMark = null!, _veil = null!;
    private GameFossil? fossil;
    private Tween? _fadeTw;

    /// <summary>
    /// 0 until an entity is bound.
    /// </summary>
    public int Id => Entity?.Id ?? 0;

    public GameSelectControl Parent { get; private set; } = null!;

    public SelectEntity? Entity { get; private set; }

    public static GameSelectPart Create(GameSelectControl control, SelectEntity entity, Node parent)
    {
        var card = Templates.Instantiate<GameSelectPart>(parent);
        card.Init(control, entity, isForce: false);
        return card;
    }

    /// <summary>
    /// Refuses while no entity is bound, so an early call leaves the card open for the real Init.
    /// </summary>
    public override bool Init() => Entity != null && base.Init();

    public void Init(GameSelectControl control, SelectEntity entity, bool isForce)
    {
        // A card that is used again must forget its first Init, or it would keep the crate of the
        // previous stand.
        if (isForce)
            ClearInit();
        (Parent, Entity) = (control, entity);
        if (!Init())
            return;
        FitCrate(control.Data.StandType);
        if (entity.Data is { } own)
            Mount(own, control.Data);
        // Comes after Mount, so that the skeleton's renderers get the layer and the mask as well.
        SortingLayerControl.UpdateLayerInner(Node, SortingLayerName.DisplayStatusDialog, MaskInteraction.VisibleInsideMask);
    }

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        // Also stops a Hide still under way, whose end would otherwise hide the card again.
        _fadeTw.Clear();
        _floorRdr.Alpha = isAnim ? 0 : 1;
        if (isAnim)
            _fadeTw = _floorRdr.FadeTo(1, FadeSeconds).After(0.2f);
        _labels.SetActive(true);
        UpdateLabels(Entity!.Data?.Target);
    }

    public override void Hide(bool isAnim)
    {
        _fadeTw.Clear();
        _labels.SetActive(false);
        // The labels go at once and the crate fades; base.Hide comes after 0.6 s in all, the delay
        // that GameSelectControl.Hide allows before it removes the cards.
        _fadeTw = Tween.Sequence().Then(_floorRdr.FadeTo(0, FadeSeconds)).Wait(FadeSeconds).OnComplete(() => base.Hide(false));
        // Completing the tween runs base.Hide right away.
        if (!isAnim)
            _fadeTw.Clear(isComplete: true);
    }

    /// <summary>Tall enough to cover the fossil on the stand behind it.</summary>
    private void FitCrate(StandType type)
    {
        var (width, height, floorY) = type switch
        {
            StandType.TYPE_1 => (190, 110, -12),
            StandType.TYPE_4 => (138, 120, 0),
            StandType.TYPE_5 => (158, 236, -52),
            _ => (118, 108, 0),
        };
        // The front adds 42 to the height, and the node drops by as much. The default crate comes
        // to 118 by 150, the size given in Build.
        _floorRdr.Size = new(width, height + FrontHeight);
        (_floorRdr.Node.LocalY, _labels.LocalY) = (floorY - FrontHeight, floorY);
        // Relative to the labels, which start at the floor, so 108 puts the mark at 54, halfway up
        // without the front.
        _newMark.LocalY = height / 2;
    }

    private void Mount(OwnData<FossilData> own, DisplayData display)
    {
        var record = own.Target;
        fossil = GameFossil.CreateByOwnId(own.Id, Node);
        (fossil as GameFossil1Collection)?.SetButtonVisible(true, false, false);
        // Lowers the skeleton within the crate. For giants the dialog's GiantLift is taken off, so
        // a change to that constant moves them here too.
        float drop = record.StandType switch
        {
            StandType.TYPE_5 => 46 - GameDisplayStatusDialog.GiantLift,
            StandType.TYPE_1 => 40,
            _ => 0,
        };
        // The stored offset fits the record's own direction, so x is mirrored when the display
        // faces the other way. An offset of (10, 4) with a drop of 40 becomes (-10, -36).
        fossil.InitLocalPosition(
            record.OffsetPosition * new Vector2(display.Direction == record.Direction ? 1 : -1, 1) - new Vector2(0, drop));
        fossil.Direction = display.Direction;
        fossil.Sorting.AddOrder(FossilOrder);
    }

    private void UpdateLabels(FossilData? record)
    {
        int max = Parent.ListCountMax;
        // The empty crate shows how many fossils are stored, a fossil its own number among them,
        // such as 3/8.
        _selectInfoTxt.Text = $"{(record == null ? Parent.ListCount : Id)}/{max}";
        // Uses the same limit as the OK button, so the error colour appears when a new fossil
        // cannot be confirmed.
        var roomLeft = Parent.ListCount < max ? Constants.CLR_NEW : Constants.CLR_ERROR;
        _selectInfoTxt.Color = _newTxt.Color = record == null ? roomLeft : Color.White;
        _selectSubTxt.Text = record == null ? "" : $"{record.OwnPercent.Value}%";
        _selectNameTxt.UpdateText(record?.NameRaw ?? "", record?.NamePercent ?? 100);
        _newTxt.Enabled = record == null;
        _newMark.SetActive(record == null);
        // Left off for TYPE_1 even at 0 percent.
        _veil.SetActive(record is { OwnPercent.Value: 0, StandType: not StandType.TYPE_1 });
        _favRdr.Enabled = record is { IsFavorite.Value: true };
        _selectStandIconRdr.Sprite = record == null ? null : GameDisplayStatusDialog.StandIcon(record.StandType);
        // Needs the name and the sprite set above, as it measures both. With the name's left edge
        // at -30 and an icon 10 wide, the icon's centre goes to -37.5.
        _selectStandIconRdr.Node.LocalX = _selectNameTxt.LocalBounds.X - _selectStandIconRdr.LocalBounds.Size.X / 2 - 2.5f;
        _favRdr.Node.LocalX = _selectNameTxt.LocalBounds.XMax + 7;
    }

    [Template("Prefabs/GameSelectPartPrefab")]
    private void Build(Node root)
    {
        // The size is provisional, as FitCrate replaces it for each stand type.
        _floorRdr = root.Panel("chooser_crate", (118, 150), order: CrateOrder, tiled: true, name: "crate");
        // A group of their own lets Hide drop the labels at once while the crate is still fading.
        _labels = root.Group("labels").Sorted(order: LabelOrder);
        _selectNameTxt = _labels.Text("", at: (2, -18), name: "name");
        _newTxt = _labels.Caption("select_new", at: (0, -18), width: 96);
        _selectStandIconRdr = _labels.Picture(null, at: (0, -18));
        _favRdr = _labels.Picture("icon_heart", at: (0, -18));
        _selectInfoTxt = _labels.Text("", at: (-46, -31), Align.Left, FontAtlas.Score, name: "count");
        _selectSubTxt = _labels.Text("", at: (46, -31), Align.Right, FontAtlas.Score, name: "percent");
        _newMark = _labels.Picture("chooser_new").Node;
        // Stands in for a skeleton of which no bone has been found yet.
        _veil = _labels.Picture("book_secret", at: (0, 2), name: "veil").Node;
        _veil.LocalScale = new(0.5f);
    }
}
