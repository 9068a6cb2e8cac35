/*
 * Builds the HUD's node tree in code and binds its buttons to their handlers. Build lays out
 * layers: a low group under the dialogs, then the wipe, the header and the capture control, and on
 * top a cover for the screen. The parts that move come from Slider and are kept in fields, which
 * the other methods later slide, fade or relabel. Those methods therefore rely on Build having
 * run.
 */
namespace Bonehall.Game;

public sealed partial class GameUI
{
    private const float Top = Camera.DefaultHalfHeight, TabBarHeight = 38, TabPitch = 50;

    /// <summary>On the layer Dialog, under the cover of every dialog.</summary>
    private const int BelowDialogs = -1000;

    /// <summary>On the layer UI: the wipe passes under the header, and coins fly over it.</summary>
    private const int WipeOrder = -200, HeaderOrder = -100;

    /// <summary>
    /// These fields are filled while Build runs; until then they are null, whatever their types
    /// say.
    /// </summary>
    private HudSlider _headerTf = null!, _tabTf = null!, _shareContents = null!, _researchCloseBtn = null!, _settingBtn = null!;
    private HudSlider _tutorialTrans = null!, _busSkipBtn = null!, _dispSkip = null!;
    private HudSlider _rewardPersonContents = null!, _rewardCloseContents = null!;
    private WorldButton _editBtn = null!, _itemBtn = null!, _collectionBtn = null!, _reportBtn = null!, _dispSkipBtn = null!,
        _rewardCloseBtn = null!;
    private Node _rewardMoveContents = null!, _transferMsgRdr = null!;
    private ScoreText _rewardCloseTxt = null!;
    private Label _transferIdTxt = null!;
    private GameTutorialPoint _tutorialPoint = null!;

    public static GameUI Create(Node parent) => Templates.Instantiate<GameUI>(parent);

    /// <summary>A sliding group whose place inside lies at <paramref name="at"/>.</summary>
    private static HudSlider Slider(Node parent, string name, Xy at, Xy inside, Xy outside) =>
        parent.Group($"{name}_anchor", (Vector2)at - inside)
        .Group($"{name}_group", outside).Add(new HudSlider { Inside = inside, Outside = outside });

    [Template("Prefabs/World/HUD")]
    private void Build(Node root)
    {
        root.Sorted(SortingLayerName.UI, order: 0, MaskInteraction.None);
        FrontMask = root.Mask((340, 700), layer: SortingLayerName.Default);
        BackMask = root.Mask((340, 700), layer: SortingLayerName.Default);

        var low = root.Group("low").Sorted(SortingLayerName.Dialog, BelowDialogs);
        BuildNavigation(low);
        BuildRewardButtons(low);
        _busSkipBtn = Slider(low, "bus_skip", at: (86, -142), inside: (0, 0), outside: (0, -100));
        SkipButton(_busSkipBtn, "bus_skip");
        // Slider puts the anchor at the resting place minus the inside offset. Here that is (86,
        // -167), so the button rests at (86, -142) and waits outside at (86, -267).
        _dispSkip = Slider(low, "display_skip", at: (86, -142), inside: (0, 25), outside: (0, -100));
        _dispSkipBtn = SkipButton(_dispSkip, "display_skip");
        BuildTabBar(low);

        // Drawn only outside masks, so that the mask in BuildTabBar can keep the wipe off the tab
        // bar.
        var wipe = root.Group("wipe").Sorted(order: WipeOrder, mask: MaskInteraction.VisibleOutsideMask);
        StairsCover = GameStairsCover.Create(wipe);
        BuildHeader(root.Group("high").Sorted(order: HeaderOrder));
        Capture = CaptureControl.Create(root);
        BuildCover(root.Group("top").Sorted(SortingLayerName.AdDialog, order: 20000));
    }

    private void BuildHeader(Node high)
    {
        // Inside and outside are the same point, so the header has no distance to slide.
        _headerTf = Slider(high, "header", at: (0, Top), inside: (0, 0), outside: (0, 0));
        MoneyGauge = GameMoneyGauge.Create(_headerTf.Node, at: (-79, -19));
        ItemInfo = GameItemInfo.Create(_headerTf.Node, x: 3);
        Notification = AchievementNotification.Create(_headerTf.Node);
        BuildCloudSaveBanner(high);

        _shareContents = Slider(high, "share", at: (0, Top - 17), inside: (0, -20), outside: (0, 50));
        var photo = _shareContents.Node.IconButton("photo", ButtonStyle.Cream, "icon_camera", at: (82, 0), null);
        // Added afterwards because the handler needs the button itself, whose sound OnTapShare
        // changes.
        photo.OnClick += () => OnTapShare(photo);
        // Settings and the dig's close button share one place, each on its own slider within the
        // share group, so one can take the other's place. The equal Seconds below keep such a swap
        // in step.
        _settingBtn = Slider(_shareContents.Node, "settings", at: (111, 0), inside: (0, 0), outside: (0, 50));
        _settingBtn.Node.IconButton("settings", ButtonStyle.Cream, "icon_gear", at: (0, 0), WhileBarIsIn(OnTapSettring));
        _researchCloseBtn = Slider(_shareContents.Node, "dig_close", at: (111, 0), inside: (0, 0), outside: (0, 50));
        // Game is looked up at the tap, so it need not exist yet when the HUD is built.
        _researchCloseBtn.Node.IconButton("dig_close", ButtonStyle.Red, "icon_close", at: (0, 0),
            () => GameReference.Instance.Game.OnResearchClose());
        _settingBtn.Seconds = _researchCloseBtn.Seconds = 0.2f;

        _tutorialTrans = Slider(high, "opening_skip", at: (86, Top - 19), inside: (0, 0), outside: (0, 100));
        SkipButton(_tutorialTrans, "opening_skip");
    }

    private void BuildTabBar(Node low)
    {
        _tabTf = Slider(low, "tab", at: (0, GameScene.PlinthTop), inside: (0, 0), outside: (0, -100));
        var bar = _tabTf.Node.Group("tab").Raised(10);
        bar.Picture("hud_tab_bar");
        // Raised by half its height to cover the bar from 0 to 38. Its order range, -201 to -200,
        // takes in the wipe at -200 but not the header at -100.
        bar.Mask((340, TabBarHeight), at: (0, TabBarHeight / 2), SortingLayerName.UI, back: WipeOrder - 1, front: WipeOrder);
        // Slots count from the middle of the bar: -2 gives x = -100 and 2 gives x = 100.
        _editBtn = Tab(-2, "edit", "icon_edit", OnTapEdit);
        LevelupBtn = Tab(-1, "status", "icon_level", OnTapStatus);
        _itemBtn = Tab(0, "items", "icon_items", OnTapItemInMuseum);
        _collectionBtn = Tab(1, "collection", "icon_book", OnTapCollection);
        _reportBtn = Tab(2, "report", "icon_trophy", OnTapReport);
        // Stands over slot -2, the edit tab; if that tab moves, this position has to move too.
        _tutorialPoint = GameTutorialPoint.Build(bar.Group("pointer", at: (-2 * TabPitch, 46)).Raised(5), GameTutorial.EditStep);

        WorldButton Tab(int slot, string name, string icon, Action open) =>
            bar.LipButton(name, icon, $"hud_{name}", at: (slot * TabPitch, 17), WhileBarIsIn(open)).WithBadges();
    }

    /// <summary>A button that is sliding out with the tab bar must not open a second dialog.</summary>
    private Action WhileBarIsIn(Action open) => () => (isTab ? open : null)?.Invoke();

    private void BuildRewardButtons(Node low)
    {
        const float X = -103, Y = -138;

        _rewardPersonContents = Slider(low, "visitors", at: (X, Y), inside: (0, 25), outside: (-100, 25));
        _rewardPersonContents.Node.LipButton("visitors", "icon_visitors", "hud_visitors", at: (0, 0), OnTapOffer, width: 42)
            .Node.Picture("icon_video", at: (18, 12));
        GameRewardBalloon.Create(_rewardPersonContents.Node, at: (39, -2), "game_item_label_101", hasRare: true);

        // The gold rests at -203 + 5 + 60 = -138, the offer's own place. UpdateRewardPos moves the
        // lift group from 5 to 40 while the offer is visible, which puts the gold 35 above it. The
        // 5 here must match AwayLowY.
        _rewardMoveContents = low.Group("away", at: (X, Y - 65)).Group("lift", at: (0, 5));
        _rewardCloseContents = Slider(_rewardMoveContents, "away_reward", at: (0, 60), inside: (0, 60), outside: (-100, 60));
        _rewardCloseBtn = _rewardCloseContents.Node.Button<WorldButton>("away_reward", ButtonStyle.Lipped, (42, 30), at: (0, 0))
            .WithIcon("icon_bag", (0, 5));
        _rewardCloseTxt = _rewardCloseBtn.Node.Score(at: (0, -9.5f), font: FontAtlas.ScoreMiniOutline, color: Hue.Gold3);
        _rewardCloseBtn.OnClick += () => OnTapRewardClose(_rewardCloseBtn);

        void OnTapOffer()
        {
            // Tested at the tap, since the button can still be sliding out after the bar has left
            // or the offer has ended.
            if (isTab && OfferTimer.Enable.Value)
                OnTapReward();
        }
    }

    private void BuildNavigation(Node low)
    {
        const float ColumnX = 113, LabelY = 158;
        // Shared by the parts at the top: each rests 55 below its anchor and leaves to 30 above
        // it. The labels, at 158, have their anchor at 213 and wait at 243.
        Xy down = (0, -55), away = (0, 30);
        _floorRightBtn = Arrow("right", OnTapMoveFloorRight, at: (ColumnX, -10), inside: (-30, 0), outside: (30, 0));
        _floorLeftBtn = Arrow("left", OnTapMoveFloorLeft, at: (-ColumnX, -10), inside: (30, 0), outside: (-30, 0));
        _floorTxtGrpTf = Slider(low, "floors", at: (ColumnX, LabelY), down, away);
        _floorPlate = _floorTxtGrpTf.Node.Panel("ui_plate", (20, 32));
        _floorTxtMoveGrpTf = _floorTxtGrpTf.Node.Group("strip");
        // Index and place go together: i - 1 is the floor's level, so B1 lies at -7 and 4F at 28.
        // UpdateRoom and UpdateFloorText count on this order.
        foreach (var (i, name) in new[] { "B1", "0F", "1F", "2F", "3F", "4F" }.Index())
            _floorTextList.Add(_floorTxtMoveGrpTf.Text(name, at: (0.5f, (i - 1) * FloorTextPitch),
                font: FontAtlas.ScoreMiniOutline, name: name));
        _floorUpBtn = Arrow("up", OnTapMoveFloorUp, at: (ColumnX, LabelY + 25), down, away);
        _floorDownBtn = Arrow("down", OnTapMoveFloorDown, at: (ColumnX, LabelY - 25), down, away);
        _map = Slider(low, "plan", at: (73, 174), down, away);
        _mapPlate = _map.Node.Panel("ui_plate", (54, 30), at: (0, 3));
        _museumMap = GameMuseumMap.Create(_map.Node);

        FloorArrow Arrow(string name, Action onTap, Xy at, Xy inside, Xy outside)
        {
            var slider = Slider(low, name, at, inside, outside);

            // The arrows are translucent, and would be lost in the room without a ground of their own.
            var ground = slider.Node.Picture($"hud_arrow_{name}_ground");
            return new(slider, ground, Templates.Build<WorldButton>($"room_{name}", slider.Node, (button, _) =>
            {
                button.BuildFace($"hud_arrow_{name}", $"hud_arrow_{name}_down");
                // Makes the touch area 6 wider and 6 higher than it was, while the picture keeps
                // its size.
                button.Collider.Size += new Vector2(6);
                button.OnWillClick += OnMoveFloorDown;
                button.OnClick += onTap;
            }));
        }
    }

    private void BuildCover(Node top)
    {
        Cover = top.Sheet(Hue.Ink0, Kit.FullScreen, name: "cover").AsObject();
        _transferMsgRdr = top.Group("moved", at: (0, 70)).Hidden();
        // The hit area spans the full screen and not just the panel drawn below.
        _transferMsgRdr.HitArea(Kit.FullScreen);
        _transferMsgRdr.Panel("ui_frame", (200, 132), tiled: true);
        _transferMsgRdr.Portrait("icon_lock", at: (0, -30), side: 26);
        _transferMsgRdr.Paragraph("hud_moved", at: (0, -66), box: (172, 36));
        _transferIdTxt = _transferMsgRdr.Panel("ui_plate", (160, 26), at: (0, -102)).Node.Caption(null, at: (0, 0), width: 150);
        _transferIdTxt.FontSize = 24;
    }

    /// <summary>
    /// The skip buttons all call RunSkip, which gets no hint of which one was tapped. Its result is
    /// dropped here, whereas OnClickBackBtn uses it to decide whether to leave the game.
    /// </summary>
    private WorldButton SkipButton(HudSlider slider, string name) =>
        slider.Node.CaptionButton(name, ButtonStyle.Teal, "icon_skip", "hud_skip", at: (0, 0), () => RunSkip(), width: 72);
}
