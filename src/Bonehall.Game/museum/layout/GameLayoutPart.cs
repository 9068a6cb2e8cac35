/*
 * Draws one LayoutPartCreateEntity and edits it in place. The parent layout hands over the row
 * through UpdateView, which sizes the frames and passes each stand to UpdateSlot. Moving a lone
 * stand redraws just this row, while removing one of a pair or the whole row goes through the
 * parent, whose add buttons and column depend on it.
 */
namespace Bonehall.Game;

/// <summary>One row of the layout editor, with the buttons that move, turn and remove its stands.</summary>
public sealed class GameLayoutPart : ObjectBase
{
    /// <summary>A stand at a side ends this far from the middle.</summary>
    private const float EdgeX = 37;

    /// <summary>The giant's tall frame hangs this much lower, clear of the buttons above it.</summary>
    private const float GiantDrop = 38;

    private readonly List<Tween> _standTwList = [];
    private GameLayout _parent = null!;
    private Node _body = null!;
    private SpriteRenderer _outerFrameRdr = null!, _innerFrameRdr = null!, _innerFrame2Rdr = null!;
    private SlotView _slot1 = null!, _slot2 = null!;
    private WorldButton _rightBtn = null!, _leftBtn = null!;

    /// <summary>
    /// Null until the first UpdateView, and again when the layout has no row for this view; the
    /// moving and splitting handlers then do nothing.
    /// </summary>
    public LayoutPartCreateEntity? Entity { get; private set; }

    public static GameLayoutPart Create(GameLayout layout, Node parent)
    {
        var view = Instantiate<GameLayoutPart>(parent);
        view._parent = layout;
        return view;
    }

    public void UpdateView(LayoutPartCreateEntity? row, bool isAnim)
    {
        Entity = row;
        SetVisible(row != null, isAnim);
        if (row == null)
            return;
        _standTwList.Clear(false);
        bool isGiant = row.Display1.Type == StandType.TYPE_5, isPair = !row.Display2.IsEmpty;
        _body.LocalY = isGiant ? -GiantDrop : 0;
        _outerFrameRdr.Sprite = Assets.Sprite(isGiant ? "layout_hall" : "layout_row");
        _outerFrameRdr.Size = new(78, isGiant ? 146 : 38);
        _innerFrameRdr.Size = _innerFrame2Rdr.Size = isGiant ? new(64, 60) : new(69.5f, 17.5f);
        UpdateSlot(_slot1, row.Display1, isPair, isAnim);
        UpdateSlot(_slot2, row.Display2, isPair, isAnim);

        // Only a lone stand that is not a giant can be moved, and the arrow towards the side it
        // already occupies is disabled.
        _rightBtn.SetVisible(!isGiant && !isPair, false);
        _leftBtn.SetVisible(!isGiant && !isPair, false);
        _rightBtn.BtnEnable = row.Display1.PositionType != StandPositionType.RIGHT;
        _leftBtn.BtnEnable = row.Display1.PositionType != StandPositionType.LEFT;
    }

    public void OnUpdateRight() => Shift(StandPositionType.LEFT, StandPositionType.RIGHT);

    public void OnUpdateLeft() => Shift(StandPositionType.RIGHT, StandPositionType.LEFT);

    public void OnGroup1Remove()
    {
        // The first slot's view takes over the stand that remains, and slides on from where that one stood.
        _slot1.Group.LocalX = _slot2.Group.LocalX;
        Split(row => row.Remove1());
    }

    public void OnGroup2Remove() => Split(row => row.Remove2());

    public void OnUpdateClear() => _parent.RemovePart(this, isSetData: true, isAnim: true);

    /// <summary>
    /// Moves one step at a time: a stand at the left goes to the centre on the first tap to the
    /// right, and to the right side on the second.
    /// </summary>
    private void Shift(StandPositionType from, StandPositionType to)
    {
        // A pair fills both sides, so it cannot be shifted.
        if (Entity is not { Display2.IsEmpty: true, Display1: var slot })
            return;
        slot.PositionType = slot.PositionType == from ? StandPositionType.CENTER : to;
        UpdateView(Entity, true);
    }

    /// <summary>
    /// Works on pairs only, so a row never loses its last stand here; OnUpdateClear removes the row
    /// itself.
    /// </summary>
    private void Split(Action<LayoutPartCreateEntity> remove)
    {
        if (Entity is not { Display2.IsEmpty: false })
            return;
        remove(Entity);
        // Read after the removal, when Display1 is the stand that remains, whichever of the two
        // was taken away.
        Entity.Display1.PositionType = StandPositionType.CENTER;
        // The whole layout is refreshed because a last row with one small stand left can take
        // another, which changes the add buttons.
        _parent.UpdateView(true);
    }

    private void UpdateSlot(SlotView view, LayoutDisplayCreateEntity slot, bool isPair, bool isAnim)
    {
        view.Group.SetActive(!slot.IsEmpty);
        // The smallest type gets no target, and so no button for turning it.
        view.Facing.TargetEntity = slot.Type >= StandType.TYPE_2 ? slot : null;
        if (slot.IsEmpty)
            return;
        // Set before the position is worked out, since that uses the width of this picture.
        view.Stand.Sprite = Assets.Sprite($"layout_stand_{(int)slot.Type}");
        view.Facing.SetVisible(view.Facing.TargetEntity != null, false);
        view.Remove.SetVisible(isPair, false);
        int side = slot.PositionType switch { StandPositionType.RIGHT => 1, StandPositionType.LEFT => -1, _ => 0 };
        // Puts the stand's outer edge at 37 whatever its width: a picture 30 wide is centred at 22
        // or -22, and at the centre side is 0, which gives 0.
        float x = side * (EdgeX - view.Stand.LocalBounds.Size.X / 2);
        if (isAnim)
            _standTwList.Add(view.Group.MoveX(x, 0.2f));
        else
            view.Group.LocalX = x;
    }

    [Template("Prefabs/GameLayoutPartPrefab")]
    private void Build(Node root)
    {
        _body = root.Group("body");
        _outerFrameRdr = _body.Panel("layout_row", (78, 38));
        _innerFrameRdr = _body.Panel("layout_floor", (0, 0));
        _innerFrame2Rdr = _body.Panel("layout_floor_line", (0, 0));
        _slot1 = BuildSlot("slot1", -19, OnGroup1Remove);
        _slot2 = BuildSlot("slot2", 19, OnGroup2Remove);
        _leftBtn = _body.IconButton("left", ButtonStyle.Cream, "icon_left", at: (-52, 0), OnUpdateLeft, side: 20);
        _rightBtn = _body.IconButton("right", ButtonStyle.Cream, "icon_right", at: (52, 0), OnUpdateRight, side: 20);
        _body.IconButton("clear", ButtonStyle.Red, "layout_bin", at: (78, 0), OnUpdateClear, side: 22);
    }

    /// <summary>
    /// Both slots are built alike and differ in name, starting place and remove handler, which lets
    /// UpdateSlot serve either.
    /// </summary>
    private SlotView BuildSlot(string name, float x, Action onRemove)
    {
        var group = _body.Group(name, at: (x, 0));
        var stand = group.Picture(null, name: "stand");
        var facing = LayoutDirectionButton.Create(stand.Node, at: (0, 3.5f));
        return new(group, stand, facing, Templates.Build<WorldButton>("remove", group, (button, root) =>
        {
            root.LocalY = -11;
            button.BuildFace("layout_remove");
            button.OnClick += onRemove;
        }));
    }

    private sealed record SlotView(Node Group, SpriteRenderer Stand, LayoutDirectionButton Facing, WorldButton Remove);
}
