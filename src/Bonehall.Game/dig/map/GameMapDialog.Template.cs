/*
 * Builds the node tree of the map dialog once and fills the fields that the rest of the class
 * works on. The pages lie side by side in one container, which is moved to turn them, while
 * arrows, banner and notice sit in a raised group that stays put. The button and tab rows hang on
 * the window, outside the content.
 */
namespace Bonehall.Game;

public sealed partial class GameMapDialog
{
    [Template("Prefabs/Dialog/MapDialog")]
    private void Build(Node root)
    {
        var content = BuildShutters(root, SortingLayerName.MapDialog, height: 220);
        _moveContainer = content.Group("pages");
        foreach (var (i, layout) in MapLayout.Pages.Index())
        {
            // Pages are added in layout order, so a list index also gives the place: page 2 lies
            // at 680, and UpdateMap shows it by moving the container to -680.
            _mapList.Add(GameMap.Build(_moveContainer, layout));
            _mapList[i].Node.LocalX = PagePitch * i;
        }

        var over = content.Group("over").Raised(1000);
        _prevBtn = BuildSend(over.Group("left", at: (-134, 0)), "prev", "icon_left", OnPrev);
        _nextBtn = BuildSend(over.Group("right", at: (134, 0)), "next", "icon_right", OnNext);
        BuildBanner(over.Group("banner"));
        _emptyNotice = over.Panel("dig_balloon", (164, 28), at: (0, 0), name: "empty").Node;
        _emptyNotice.Picture("map_point_search", at: (-67, 0));
        _emptyNotice.Paragraph("map_empty", at: (13, 0), box: (126, 20));
        _pageTitle = _frameBottomTf.Group("title").Sorted(order: 9001).Panel("ui_plate", (120, 16))
            .Node.Caption(null, at: (0, 0), width: 108);

        var window = content.Parent!;
        // The hidden position lies 50 nearer the middle than the shown one, for the tabs too, so
        // both rows slide outwards.
        _uiContents = ShutterRow.Build(window, "buttons", shownY: -137, hiddenY: -87);
        _uiContents.Node.CloseButton(at: (0, -2), OnClose);
        _tabContents = ShutterRow.Build(window, "tabs", shownY: 124, hiddenY: 74);
        for (var type = StandType.TYPE_1; type <= StandType.TYPE_5; type++)
        {
            // TYPE_2 sits at 0 and TYPE_1 at -50. The RowX of a tab rule centres the visible ones:
            // 25 puts these two at -25 and 25.
            var tab = GameMapTabButton.Build(_tabContents.Node, type, x: 50 * (type - StandType.TYPE_2));
            tab.OnClicked += _ => OnChangePoint(tab.Type);
            _tabBtnList.Add(tab);
        }
        var bar = new GameTab { LocalPosYFront = 11, LocalPosYBack = 8 };
        bar.Buttons.AddRange(_tabBtnList);
        _tabContents.Node.Add(bar);
    }

    /// <summary>
    /// The button starts at 0 inside its edge group, and UpdateSend moves it there: the open left
    /// arrow stands at -134 + 20 = -114.
    /// </summary>
    private static WorldButton BuildSend(Node edge, string name, string icon, Action onClick)
    {
        var btn = edge.Button<WorldButton>(name, ButtonStyle.Cream, size: (22, 34), at: (0, 0), onClick).WithIcon(icon);
        btn.Alpha = 0.6f;
        return btn;
    }

    private void BuildBanner(Node banner)
    {
        banner.Sheet(Hue.Ink0.WithAlpha(0.6f), (PagePitch, 14), at: (0, 7));
        banner.Caption("map_more_sites", at: (8, 8), width: 224);
        banner.Picture(null, at: (-116, 9), name: "compass");
        _updateAnim = banner.Animate<ObjectAnimator>("MapBanner");
    }
}
