/*
 * Builds the nodes of the select mode: the shade over the room, the container for displays, the
 * "coming" plate, the tutorial point and the footer with its tabs. Build fills the fields that the
 * rest of the class uses without a null check, and ties each tab to its handler.
 */
namespace Bonehall.Game;

public sealed partial class GameSelectDialog
{
    [Template("Prefabs/Dialog/SelectDialog")]
    private void Build(Node root)
    {
        const int ShadeOrder = -500;
        root.Sorted(SortingLayerName.Dialog, ButtonOrder + 100, MaskInteraction.None);
        MoveContainer = root.Group("move");
        _lightMask = MoveContainer.Sheet(Hue.Ink0, (400, 1400), order: ShadeOrder, name: "shade");
        _lightMask.Node.HitArea(_lightMask.Size);
        DisplayContainer = MoveContainer.Group("displays");
        // Starts under the root, but UpdateWay hangs it into the room's button container.
        _updateRdr = root.Panel("ui_plate", (72, 18), name: "coming").AsObject();
        _updateTitleRdr = _updateRdr.Node.Caption("select_coming", at: (0, 0), width: 64);
        point = GameTutorialPoint.Build(root.Group("point"), GameTutorial.SelectStep);

        // The outer group holds the height on screen, so SlideFooter can move the inner one
        // between 0 and its hidden offset.
        var footer = root.Group("foot", at: (0, GameScene.PlinthTop)).Group("footer").Raised(10);
        footer.Picture("select_bar");
        _mapBtn = Tab(0, "map", "icon_map", "select_map", OnTapMap);
        _collectionBtn = Tab(1, "book", "icon_book", "hud_collection", OnTapCollection);
        _studyBtn = Tab(2, "study", "icon_puzzle", "select_study", OnTapStudy);
        _lightBtn = Tab(3, "light", "icon_bulb", "select_light", OnShowLight).WithBadges();
        _layoutBtn = Tab(4, "layout", "icon_layout", "select_layout", OnShowLayout).WithBadges();
        _layoutBusyRdr = _layoutBtn.Node.Picture("game_item_label_102", at: (13, 11), name: "busy").AsObject();
        _closeBtn = footer.TallButton("close", ButtonStyle.Red, "icon_close", "close", at: (105, 17), OnClose);
        _footerList.Add(footer.Add<ObjectBase>());

        // A footer that is sliding out must not open anything.
        WorldButton Tab(int slot, string name, string icon, string term, Action open) =>
            footer.LipButton(name, icon, term, at: (slot * 42 - 105, 17), () => (Visible ? open : null)?.Invoke(), width: 40);
    }
}
