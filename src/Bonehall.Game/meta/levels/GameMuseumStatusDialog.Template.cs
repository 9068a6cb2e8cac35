/*
 * Lays out the museum status dialog: a frame with a motto, two tabs and a close button. Build
 * makes the frame and hands one page to BuildBasePage, which adds the museum, player and tool rows
 * and the shop, and the other to BuildCleanerPage, which adds a row for each cleaner. The rows are
 * kept in fields and lists, and get their data and visibility later from Init, Show and the tab
 * handlers.
 */
namespace Bonehall.Game;

public sealed partial class GameMuseumStatusDialog
{
    private const float CloseY = -240, CloseYWithShop = -285, FrameMargin = 32;
    private const float ListWidth = GameLevelPart.RowWidth + 2, ListFoot = 10, FloorHeadingHeight = 19;

    /// <summary>Of the first list down to the pick's row.</summary>
    private const float BaseHeight = 174;

    /// <summary>Leaves room for the scroll bar.</summary>
    private const float ListX = -2.5f;

    private readonly List<GameLevelToolPart> _toolList = [];
    private readonly List<GameLevelCleanerPart> _cleanerLvPartList = [];
    private WorldButton _closeBtn = null!;
    private GameTabButton _baseBtn = null!, _cleanerBtn = null!;
    private WorldScroller _baseScroller = null!, _cleanerScroller = null!;
    private GameLevelPart _muLvPart = null!, _plLvPart = null!;
    private GameLevelToolPart _tlLvPart = null!;
    private GameLevelToolShopPart _toolShopPart = null!;
    private Node _cleanerMoveContents = null!, _motto = null!;

    [Template("Prefabs/Dialog/MuseumStatusDialog")]
    private void Build(Node root)
    {
        // The height of 317 is what UpdateCloseBtn gives with the shop open, 285 + 32. The frame
        // gets no close handler because the button at the foot has it.
        var frame = BuildFrame(root, SortingLayerName.Dialog, size: (240, 317), "status_title", "icon_star", onClose: null);
        // The motto and the tabs use the same strip at the top; Show makes one of them visible,
        // never both.
        _motto = frame.Group("motto", at: (0, -30));
        _motto.Paragraph("status_motto", at: (0, 0), box: (200, 16));
        _motto.Rule(at: (0, -13), width: 200);

        var tabs = frame.Tabs(at: (0, -44), width: 218, ("base", "icon_museum", "status_museum"),
            ("cleaners", "icon_cleaner", "status_cleaners"));
        (_baseBtn, _cleanerBtn) = (tabs.Buttons[0], tabs.Buttons[1]);
        BuildBasePage(_baseBtn.Page.Node);
        BuildCleanerPage(_cleanerBtn.Page.Node);
        // The button starts at the height without the shop, and Show moves it through
        // UpdateCloseBtn.
        _closeBtn = frame.Group("foot", at: (0, 5 - FrameMargin)).CloseButton(at: (0, CloseY), OnClose);
    }

    private void BuildBasePage(Node page)
    {
        const float PickY = -153;
        // The content height covers the rows down to the pick; UpdateTool adds room for the tools
        // owned.
        _baseScroller = page.List("list", at: (ListX, 0), size: (ListWidth, 191), BaseHeight);
        var list = _baseScroller.Content;
        _muLvPart = GameLevelPart.BuildFeature(list, "museum", y: -28,
            frame => frame.Picture("status_museum"), "game_ui_label_visitor", "+{0}%");
        _plLvPart = GameLevelPart.BuildFeature(list, "player", y: -84,
            frame => frame.Picture("status_camp").Node.Player(at: (-3, -16)), "game_label_dig", "{0}");
        list.Rule(at: (36, -123), width: 128);
        list.Heading("icon_pick", "status_tools", at: (-89, -123), width: 68);
        _tlLvPart = GameLevelToolPart.Build(list, "pick", PickY);
        // Rows are made once and reused. Their number is the limit on how many tools UpdateTool
        // can list, and each sits one pitch below the last, starting under the pick.
        for (int i = 1; i <= 5; i++)
            _toolList.Add(GameLevelToolPart.Build(list, $"tool_{i}", PickY - i * GameLevelToolPart.Pitch));

        // Placed on the page and not in the list, so it stays put while the list scrolls. It
        // therefore needs the list's horizontal offset applied by hand.
        _toolShopPart = GameLevelToolShopPart.Build(page, y: -228);
        _toolShopPart.Node.LocalX = ListX;
    }

    private void BuildCleanerPage(Node page)
    {
        const float Pitch = GameLevelCleanerPart.Height + 2;
        // The height is zero here because it depends on which rooms are released;
        // OnCleanerTabContentsShow sets it.
        _cleanerScroller = page.List("list", at: (ListX, 0), size: (ListWidth, 245), contentHeight: 0);
        // The group lets all floors be shifted together without touching the rows' own positions.
        _cleanerMoveContents = _cleanerScroller.Content.Group("floors");
        for (int i = 0; i < MuseumControlData.RoomCnt; i++)
        {
            var (floor, room) = Math.DivRem(i, GameLevelCleanerPart.RoomsPerFloor);
            // Cleaner ids count from 1. A row's centre lies half a pitch into its slot, below one
            // heading height for every floor so far: the first row is at -19 - Pitch / 2, and the
            // first row of the next floor has two headings above it.
            var row = GameLevelCleanerPart.Build(_cleanerMoveContents, cleanerId: i + 1,
                y: -(floor + 1) * FloorHeadingHeight - (i + 0.5f) * Pitch);
            _cleanerLvPartList.Add(row);
            if (room > 0)
                continue;
            // The heading hangs on the floor's first row, so it moves and hides together with that
            // row.
            var heading = row.Node.Group("floor", at: (0, 27));
            heading.Panel("ui_rule", (200, 2));
            heading.Panel("ui_plate", (30, 15)).Node.Text($"{floor}F", at: (0, 0), font: FontAtlas.Score);
        }
    }
}
