/*
 * Builds the dialog's node tree and fills the fields that its other methods use. The scene group
 * holds sky, board, cover and banners and is seen only through _mask, which opens and closes the
 * view; footer and refill offer hang from the root, outside that masked group. The board is built
 * before the footer, whose rate button binds to it.
 */
namespace Bonehall.Game;

public sealed partial class GameResearchDialog
{
    public static GameResearchDialog Create(Node parent) => Instantiate<GameResearchDialog>(parent);

    [Template("Prefabs/Dialog/ResearchDialog")]
    private void Build(Node root)
    {
        root.Sorted(SortingLayerName.ResearchDialog).HitArea(Kit.FullScreen);
        _mask = root.Mask(Kit.FullScreen).Node;
        var scene = root.Group("scene").Sorted(mask: MaskInteraction.VisibleInsideMask);

        _bgTf = scene.Group("bg").Sorted(order: DigOrder.Sky);
        var sky = _bgTf.Group("sky", (0, SkyY));
        sky.Picture("dig_sky_ground", (0, 111)).Node.ScaleY = 340;
        foreach (string hour in new[] { "day", "evening", "dusk" })
            sky.Picture($"dig_sky_{hour}", (0, 223), name: hour);
        sky.Picture("dig_sun", name: "sun");
        sky.Picture("dig_clouds", name: "clouds");
        _skyAnim = sky.Animate("DigSky");

        _researchGrpTf = scene.Group("group");
        // Takes back what Show adds to the group. With the footer at its built height the group
        // rests at PlinthTop + 212, and the site inside it lands at 0.
        var site = _researchGrpTf.Group("site", (0, -GameScene.PlinthTop - RestAboveAnchor));
        BlockGroup = GameBlockGroup.Build(site, this);
        // Starts clear; the daylight code colours it as stamina is spent.
        _coverRdr = scene.Sheet(Color.Clear, Kit.FullScreen, order: DigOrder.Cover, name: "daylight");
        // A child of the site, so the pointer rises and sinks with the board.
        _tutorialPoint = GameTutorialPoint.Build(site.Group("pointer", (0, GameBlockGroup.CenterY + 14))
            .Sorted(order: DigOrder.Banner), TutorialStep);

        var banner = scene.Group("banner").Sorted(order: DigOrder.Banner);
        AddBanner(banner.Group("start"), "dig_start", "icon_pick");
        AddBanner(banner.Group("finish"), "dig_finish", "icon_bone");
        _labelAnim = banner.Animate("DigBanner");

        BuildFooter(root.Group("footer", (0, GameScene.PlinthTop)).Sorted(order: DigOrder.Footer));

        // Built hidden at its away position, from which ShowReward slides it in.
        _rewardContents = root.Group("reward", (RewardAwayX, 136)).Sorted(order: DigOrder.Footer).Hidden();
        _rewardBtn = _rewardContents.Button<WorldButton>("refill", ButtonStyle.Orange, (44, 28), (16, 0), OnShowDialogReward)
            .WithIcon("dig_item_201", (9, 1));
        _rewardBtn.Node.Picture("icon_video", (-9, 1));
    }

    private static void AddBanner(Node banner, string term, string icon)
    {
        banner.Picture("dig_banner");
        banner.Picture(icon, (-72, 2));
        banner.Picture(icon, (72, 2)).FlipX = true;
        // The caption is 62 wide before doubling, so it takes 124 of the 144 between the two
        // icons' centres.
        banner.Caption(term, (0, 2), 62).Node.LocalScale = new(2);
    }

    private void BuildFooter(Node footer)
    {
        // Show initialises this anchor and then reads the footer's height to find where the board
        // rests.
        _footerAnchor = footer.Add(new WorldAnchor { Anchor = new(0.5f, 0) });
        _footerContents = footer.Group("tools").Hidden();
        _footerContents.Picture("dig_footer", (0, 42)).Node.HitArea((264, 42), (0, -21));
        _footerContents.Rule((5, 19), 44);
        // The slots lie where the rate, tool and item buttons go, so a lock is seen wherever a
        // button is still hidden.
        foreach (var (x, width) in new[] { (-95, 52), (-44, 36), (54, 38) })
            _footerContents.Panel("dig_slot", (width, 28), (x, 20)).Node.Picture("icon_lock").Alpha = 0.25f;

        RateButton = _footerContents.Button<PowerRateButton>("rate", ButtonStyle.Lipped, (54, 30), (-95, 20),
            BlockGroup.OnUpdateDamageRate).WithBadges();
        _toolCtl = ResearchToolControl.Build(_footerContents.Group("tool", (-44, 20)));

        // A group apart from the tools, as SlideFooter moves each with its own tween.
        _itemContents = footer.Group("items").Hidden();
        _itemBtn = _itemContents.LipButton("items", "icon_items", "dig_items", (54, 20), OnShowItem, width: 42);
        // Game is looked up at the tap, so it need not be there when the template is built.
        _closeBtn = _itemContents.Button<WorldButton>("close", ButtonStyle.Red, (42, 30), (101, 20), () =>
            GameReference.Instance.Game.OnResearchClose())
            .WithIcon("icon_close", (0, 6));
        _closeBtn.Node.Caption("close", (0, -6), 38);
    }
}
