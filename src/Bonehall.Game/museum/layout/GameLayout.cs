/*
 * Edits a clone of a room's layout and shows one GameLayoutPart for each of its rows. InitEntity
 * must come first, since it sets the CreateEntity that everything else reads. The add, clear and
 * remove actions change CreateEntity and the row views together, then end in UpdateView, which
 * pairs rows with views, lays out the column and enables the buttons. Submit hands the edited
 * layout to the museum data and to the museum on screen; OnSubmit also saves and moves on to the
 * select dialog.
 */
namespace Bonehall.Game;

/// <summary>
/// The layout editor: a column of rows that shows a copy of a room's layout, which the room gets only on saving.
/// </summary>
public sealed class GameLayout : ObjectBase
{
    private const int RowsMax = 4;
    private const float RowPitch = 36, HalfRow = RowPitch / 2, SlideSeconds = 0.2f;

    /// <summary>
    /// Kept in the order of CreateEntity.List, because UpdateView matches views to rows by index.
    /// </summary>
    private readonly List<GameLayoutPart> _partList = [];
    private readonly List<WorldButton> _standBtnList = [];
    private readonly List<Tween> _twList = [];
    private Node _moveTf = null!, _partContainer = null!, _btnContents = null!;
    private Node _commonBtnContents = null!, _stand5BtnContents = null!, _nextFrame = null!;
    private WorldButton _okBtn = null!;

    public LayoutCreateEntity CreateEntity { get; private set; } = null!;

    /// <summary>
    /// A giant blocks further rows, and an empty layout passes because All holds for no rows.
    /// </summary>
    public bool IsAddWide =>
        CreateEntity.List.Count < RowsMax && CreateEntity.List.All(row => row.Display1.Type != StandType.TYPE_5);

    /// <summary>
    /// With four rows a small stand still fits if the last row holds a single small one.
    /// </summary>
    public bool IsAddSmall => IsAddWide || HalfFilledRow != null;

    public bool IsSubmit => CreateEntity.List.Count > 0;

    /// <summary>The last row, if it has a small stand and room for another.</summary>
    private LayoutPartCreateEntity? HalfFilledRow =>
        CreateEntity.List is [.., { Display1.Type: StandType.TYPE_1 or StandType.TYPE_2, Display2.IsEmpty: true } last]
            ? last
            : null;

    public static GameLayout Create(Node parent, Xy at, float footerY) =>
        Templates.Build<GameLayout>("editor", parent, (layout, root) =>
        {
            root.LocalPosition = at;
            layout.Build(root, footerY);
        });

    public void InitEntity(LayoutCreateEntity et, bool isAnim)
    {
        // Set before any view is touched, as each AddPart and RemovePart below runs UpdateView,
        // which reads it.
        CreateEntity = et.Clone();
        CreateEntity.SyncOwnId();
        // Drops only the views of the previous layout; passing true would delete rows from the new
        // one.
        RemoveAll(isSetData: false, isAnim: false);
        foreach (var row in CreateEntity.List)
            AddPart(row, isSetData: false, isAnim: false);
        UpdateView(isAnim);
    }

    public bool AddPart(StandType type) => AddRow(type, StandPositionType.CENTER);

    /// <param name="isSetData">The row is new, and not yet in the layout.</param>
    public bool AddPart(LayoutPartCreateEntity row, bool isSetData, bool isAnim)
    {
        const float DropHeight = 12;
        if (isSetData)
        {
            if (!IsAddWide)
                return false;
            // The previous row has to be read before Add, after which the last row would be this
            // one.
            row.UpdateDirection(CreateEntity.List.LastOrDefault());
            CreateEntity.Add(row);
        }
        // The view gets its row from UpdateView, by index. It starts 12 above its place: a second
        // row begins at 66 and slides to 54, or is put there at once without animation.
        var view = GameLayoutPart.Create(this, _partContainer);
        (view.Node.Name, view.Node.LocalY) = ($"Part{_partList.Count}", _partList.Count * RowPitch + HalfRow + DropHeight);
        _partList.Add(view);
        UpdateView(isAnim);
        return true;
    }

    /// <param name="isSetData">Its row leaves the layout too.</param>
    public void RemovePart(GameLayoutPart view, bool isSetData, bool isAnim)
    {
        // Uses the row that the last UpdateView gave the view, so it must run before the views
        // left are paired anew.
        if (isSetData)
            CreateEntity.RemovePart(view.Entity!);
        _partList.Remove(view);
        view.Remove();
        UpdateView(isAnim);
    }

    public void RemoveAll(bool isSetData, bool isAnim)
    {
        // Ends because RemovePart takes the first view off the list each time.
        while (_partList is [var first, ..])
            RemovePart(first, isSetData, isAnim);
    }

    public void OnClear() => RemoveAll(isSetData: true, isAnim: true);

    public void OnAddStand1() => OnAddStand(StandType.TYPE_1);

    public void OnAddStand2() => OnAddStand(StandType.TYPE_2);

    public void OnAddStand3() => AddPart(StandType.TYPE_3);

    public void OnAddStand4() => AddPart(StandType.TYPE_4);

    /// <summary>A giant takes the whole room.</summary>
    public void OnAddStand5()
    {
        // Checked before clearing, so a full layout, or one that already has a giant, is not wiped
        // by this button.
        if (!IsAddWide)
            return;
        OnClear();
        AddPart(StandType.TYPE_5);
    }

    public bool Submit()
    {
        if (!IsSubmit)
            return false;
        CreateEntity.IsDefault = false;
        DataManager.Instance.Museum.Current.SetLayoutEntity(CreateEntity);
        GameReference.Instance.Museum.Current.UpdateDisplayLayout(CreateEntity);
        return true;
    }

    public void OnSubmit()
    {
        // The dialog is tested first, so nothing is submitted unless it is visible, and nothing is
        // saved or closed if Submit refuses an empty layout.
        if (GameReference.Instance.GetLayoutDialog(false) is not { Visible: true } dialog || !Submit())
            return;
        DataManager.Instance.Save();
        dialog.OnClose();
        GameReference.Instance.GetSelectDialog(true)!.Show(true);
    }

    public void UpdateView(bool isAnim)
    {
        bool hasGiant = DataManager.Instance.Museum.Current.IsStand5Release;
        _stand5BtnContents.SetActive(hasGiant);
        // Four buttons stand at -60 to 30, and moving them by 15 centres them at -45 to 45. With
        // the giant's button at 60, all five are centred already.
        _commonBtnContents.LocalX = hasGiant ? 0 : 15;

        _twList.Clear(false);
        foreach (var (i, view) in _partList.Index())
        {
            // While InitEntity clears old views there can be more views than rows; a view left
            // over gets null and hides.
            view.UpdateView(CreateEntity.List.ElementAtOrDefault(i), isAnim);
            Slide(view.Node, RowPitch * i + HalfRow);
        }
        // The frame for the next row counts as a row. With two rows and room for more, rows is 3:
        // the frame goes to 90 and the column moves down by 54, which centres its height of 108.
        int rows = _partList.Count + (IsAddWide ? 1 : 0);
        float topY = RowPitch * rows - HalfRow;
        _nextFrame.SetActive(IsAddWide);
        Slide(_nextFrame, topY);
        Slide(_moveTf, -HalfRow * rows);
        // The buttons are outside the moving column, so its shift is subtracted here. They sit 21
        // above the column's top, at 75 for three rows, and 12 higher when no stand can be added.
        Slide(_btnContents, topY + 39 - HalfRow * rows + (IsAddSmall ? 0 : 12), delay: 0.1f);

        _okBtn.BtnEnable = IsSubmit;
        // Follows the order of the adders in Build: the small stands come first and may also fill
        // half a row.
        foreach (var (i, button) in _standBtnList.Index())
            button.BtnEnable = i < (int)StandType.TYPE_2 ? IsAddSmall : IsAddWide;

        void Slide(Node node, float y, float delay = 0)
        {
            if (isAnim)
                _twList.Add(node.MoveY(y, SlideSeconds).After(delay));
            else
                node.LocalY = y;
        }
    }

    /// <summary>The stand that was there makes way, but keeps facing as it did.</summary>
    private void Pair(LayoutPartCreateEntity row, StandType type)
    {
        // The facing is taken now because UpdateDirection below works on the whole row, and it is
        // put back afterwards.
        var (first, facing) = (row.Display1, row.Display1.Direction);
        bool isRight = first.PositionType == StandPositionType.RIGHT;
        row.Add2(0, type, isRight ? StandPositionType.LEFT : StandPositionType.RIGHT);
        if (!isRight)
            first.PositionType = StandPositionType.LEFT;
        // The row being filled is the last, so its predecessor is at Count - 2; for a single row
        // that index is -1 and gives null.
        row.UpdateDirection(CreateEntity.List.ElementAtOrDefault(CreateEntity.List.Count - 2));
        first.Direction = facing;
        UpdateView(true);
    }

    private void OnAddStand(StandType type)
    {
        if (HalfFilledRow is { } row)
            Pair(row, type);
        else
            AddRow(type, StandPositionType.LEFT);
    }

    /// <summary>
    /// Refused by AddPart when no further row fits. Small stands come in at the left, leaving the
    /// right side for a partner.
    /// </summary>
    private bool AddRow(StandType type, StandPositionType side) =>
        AddPart(LayoutPartCreateEntity.Create(CreateEntity).Add1(0, type, side), isSetData: true, isAnim: true);

    private void Build(Node root, float footerY)
    {
        _moveTf = root.Group("column");
        _nextFrame = _moveTf.Picture("layout_next").Node;
        _partContainer = _moveTf.Group("rows");
        _btnContents = root.Group("stands").Raised(10);
        _commonBtnContents = _btnContents.Group("common");
        _stand5BtnContents = _btnContents.Group("giant");
        // The order sets both the number in each button's name and picture and its index in
        // _standBtnList.
        Action[] adders = [OnAddStand1, OnAddStand2, OnAddStand3, OnAddStand4, OnAddStand5];
        foreach (var (size, add) in Enumerable.Range(1, adders.Length).Zip(adders))
        {
            var group = size == (int)StandType.TYPE_5 ? _stand5BtnContents : _commonBtnContents;
            _standBtnList.Add(
                group.IconButton($"stand{size}", ButtonStyle.Teal, $"layout_add_{size}", (30 * size - 90, 0), add, side: 28));
        }
        root.CaptionButton("clear_all", ButtonStyle.Orange, "layout_bin", "layout_clear", at: (0, footerY), OnClear);
        root.Socket((66, 26), at: (68, footerY));
        _okBtn = root.CaptionButton("ok", ButtonStyle.Green, "icon_ok", "T_OK", at: (68, footerY), OnSubmit);
    }
}
