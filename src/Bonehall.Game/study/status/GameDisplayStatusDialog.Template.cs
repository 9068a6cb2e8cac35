/*
 * Builds the node tree of the dialog and fills fields that the rest of the class uses unchecked,
 * so Build has to run before Init. What hangs on stage is clipped to the gap between the shutters,
 * while the button rows hang on its parent and show only outside that gap. Most button handlers
 * pass through WhileOpen or WhileChoosing, which test the dialog's state at the time of the tap.
 * The close button goes straight to OnClose, which tests Visible itself.
 */
namespace Bonehall.Game;

public sealed partial class GameDisplayStatusDialog
{
    // The stand starts at order 4 and the fossil at 1002; the shutters are at 9000.
    private const int GalleryOrder = -50, ShadeOrder = 2000, InfoOrder = 7500, RowOrder = 8000, PointerOrder = 9100;

    [Template("Prefabs/Dialog/DisplayStatusDialog")]
    private void Build(Node root)
    {
        var stage = BuildShutters(root, SortingLayerName.DisplayStatusDialog, height: 200);
        _bg = stage.Picture("gallery", order: GalleryOrder).Node;
        _spot = stage.Picture("gallery_spot", order: GalleryOrder + 1).Node;
        Display = GameDisplay.Create(stage);
        PartContainer = stage.Group("parts");
        _compObj = GameCelebration.Create(stage, "display_complete", GalleryOrder + 2, InfoOrder + 100);
        _confettiObj = GameCelebration.Create(stage, "display_perfect", GalleryOrder + 2, InfoOrder + 100);
        BuildInfo(stage.Group("info").Sorted(order: InfoOrder));

        // The rows slide out from behind the window.
        var below = stage.Parent!.Group("rows").Sorted(order: RowOrder, mask: MaskInteraction.VisibleOutsideMask);
        // Row 1 has only dig and close, near the middle; rows 2 and 3 push them out to -98 and 105
        // to leave room for the buttons of BuildKeeping.
        _standard1UIContents = BuildRow(below.Group("row1"), digX: -24, closeX: 31);
        _standard2UIContents = BuildRow(below.Group("row2"), digX: -98, closeX: 105);
        _standard3UIContents = BuildRow(below.Group("row3"), digX: -98, closeX: 105);
        _fav2Btn = BuildKeeping(_standard2UIContents.Node);
        _fav3Btn = BuildKeeping(_standard3UIContents.Node);
        _lightBtn = GameLightButton.Create(_standard3UIContents.Node.Group("lamp", at: (60, -2)));
        _lightBtn.Place(SortingLayerName.DisplayStatusDialog, frontOrder: RowOrder + 100);
        _tutorialPoint =
            GameTutorialPoint.Build(stage.Parent!.Group("point", at: (-24, 0)).Sorted(order: PointerOrder), GameTutorial.DigStep);
        BuildChooser(stage, below.Group("choice"));
    }

    private void BuildInfo(Node info)
    {
        // The open panel rests at InfoX, so the offset of 3 puts the plate's centre at 0 in the
        // window.
        _infoFrame = info.Panel("ui_plate_deep", (134, 44), at: (-InfoX, 0), name: "plate");
        // These two groups start where UpdateInfo puts them for the 134 wide plate, so the numbers
        // have to change in both places together.
        _infoLeftTrans = info.Group("left", at: (-58, 0));
        _infoRightTrans = info.Group("right", at: (61, 0));
        _standIconRdr = _infoLeftTrans.Picture(null, at: (0, 11), name: "stand");
        _nameGroupTf = _infoLeftTrans.Group("name", at: (0, 11));
        _nameTxt = _nameGroupTf.Text("", at: (0, 0), Align.Left, color: Hue.Gold3, name: "number");
        _name2Txt = _nameGroupTf.Text("", at: (0, 0), Align.Left, name: "species");
        _groupTxt = GameGroupText.Create(_infoLeftTrans, at: (7, 0));
        _infoRightTrans.Picture("ui_diamond", at: (0, 0));
        gauge = info.Gauge(at: (-InfoX - 16, -11.5f), size: (90, 11), format: "{0}%");
        // Beside the meter: the number turns as yellow as a full one.
        gauge.Text!.Node.LocalX = 62;
        gauge.Meter2Rdr!.Color = Constants.CLR_STATUS_3;
        _infoContents = info.Add<ObjectBase>();
    }

    private ObjectBase BuildRow(Node row, float digX, float closeX)
    {
        row.Picture("gallery_shelf");
        var dig = row.Button<WorldButton>("dig", ButtonStyle.Orange, (54, 30), at: (digX, -2), WhileOpen(OnDig));
        // Kept for each row, so that UpdateDigBtnView can switch the icon and the word in all
        // three.
        _digBtnSprList.Add(
            (dig.BuildIcon("icon_pick", at: (-14, 1)).Renderer, dig.Node.Caption("display_dig", at: (10, 1), width: 30)));
        row.TallButton("close", ButtonStyle.Red, "icon_close", "close", at: (closeX, -2), OnClose);
        return row.Add<ObjectBase>();
    }

    /// <summary>The buttons that a player needs once there is more than one fossil.</summary>
    private FavoriteButton BuildKeeping(Node row)
    {
        row.LipButton("change", "icon_swap", "display_change", at: (-50, -2), WhileOpen(OnSelectStart), width: 38);
        // The handler needs the button itself, which OnSell may set to beep, so it is attached
        // once the button exists.
        var sell = row.LipButton("sell", "icon_bag", "sell_ok", at: (-11, -2), null, width: 36);
        sell.OnClick += WhileOpen(() => OnSell(sell));
        _sellBtnList.Add(sell);
        return row.Button<FavoriteButton>("favorite", ButtonStyle.Cream, (26, 30), at: (40, -2), WhileOpen(OnFavorite));
    }

    private void BuildChooser(Node stage, Node row)
    {
        // Order 2000 lies above the fossil at 1002 and below the info panel, the rows and the
        // shutters.
        _selectBg = stage.Sheet(Hue.Ink0, Kit.FullScreen, order: ShadeOrder, name: "shade");
        _selectTabs = stage.Group("filters").Sorted(order: RowOrder);
        row.Picture("gallery_shelf");
        row.CaptionButton("cancel", ButtonStyle.Red, "icon_close", "cancel", at: (-37, -2), WhileChoosing(OnClose));
        var ok = row.CaptionButton("ok", ButtonStyle.Green, "icon_ok", "T_OK", at: (37, -2), WhileChoosing(OnSelectOk));
        // The arrows hang on a row that is seen outside the window but belong inside it, so their
        // groups turn the mask rule round.
        _selectPrevGrp = row.Group("prev_group").Sorted(mask: MaskInteraction.VisibleInsideMask);
        _selectNextGrp = row.Group("next_group").Sorted(mask: MaskInteraction.VisibleInsideMask);
        var prev = _selectPrevGrp.Button<WorldButton>("prev", ButtonStyle.Blue, (24, 40), at: (-113, 0), WhileChoosing(OnPrev))
            .WithIcon("icon_left");
        var next = _selectNextGrp.Button<WorldButton>("next", ButtonStyle.Blue, (24, 40), at: (113, 0), WhileChoosing(OnNext))
            .WithIcon("icon_right");
        _selectUIContents = row.Add<ObjectBase>();
        _selectCtl = GameSelectControl.Create(this, stage, _selectTabs, ok, prev, next);
    }

    // A row that is sliding away still takes taps.
    private Action WhileOpen(Action act) => () => (Visible && !IsChoosing ? act : null)?.Invoke();

    /// <summary>
    /// A tap while IsChoosing is false does nothing, so the cancel button, which calls OnClose,
    /// cannot close the whole dialog once the chooser has ended.
    /// </summary>
    private Action WhileChoosing(Action act) => () => (IsChoosing ? act : null)?.Invoke();
}
