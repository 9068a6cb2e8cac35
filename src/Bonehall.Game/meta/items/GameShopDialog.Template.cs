/*
 * Lays out the shop dialog: a tabbed frame, a scrolling list of item rows under two headings, a
 * page of store offers and a cover for the time of a purchase. Build calls BuildItems and
 * BuildStore, which fill the fields that the dialog's other methods show, hide and scroll.
 * Controls that depend on the pass are built in pairs, and UpdateView picks one of each pair.
 */
namespace Bonehall.Game;

public sealed partial class GameShopDialog
{
    private const float ListWidth = 190, ListHeight = 184, HeadingHeight = 16;

    /// <summary>How far down the list the dig's items begin.</summary>
    private const float DigSectionY = HeadingHeight + 2 * GameItemPart.Pitch;

    private readonly List<GameItemPart> _itemPartList = [];
    private GameStarter _starter = null!;
    private Cover _purchaseCover = null!;
    private GameTab _tab = null!;
    private GameTabContent _itemContents = null!, _shopContents = null!;
    private WorldScroller _itemScroller = null!, _purchaseScroller = null!;
    private ObjectBase _purchaseGrp = null!, _purchaseGroupForPass = null!;
    private TimeAdsGroup _timeAdsGroup = null!, _timeAdsGroupForPass = null!;

    [Template("Prefabs/Dialog/ShopDialog")]
    private void Build(Node root)
    {
        var frame = BuildFrame(root, SortingLayerName.ShopDialog, size: (230, 274), "hud_items", "gem", OnClose);

        _frameFadeinPosY = Festive.BelowPurseY;
        // The pages are taken by index on the next line, so the order of these two entries decides
        // which page gets the items and which the offers.
        _tab = frame.Tabs(at: (0, -15), ListWidth, ("items", "icon_items", "hud_items"), ("store", "icon_crown", "item_premium"));
        (_itemContents, _shopContents) = (_tab.Buttons[0].Page, _tab.Buttons[1].Page);
        BuildItems(_itemContents.Node);
        BuildStore(_shopContents.Node);
        _purchaseCover = root.Group("busy").Sorted(SortingLayerName.UI).Cover(order: 10000);
    }

    private void BuildItems(Node page)
    {
        page.Panel("ui_inset", (206, 188), at: (0, -93));
        // Two headings and six rows come to 2 * 16 + 6 * 52 = 344 units, seen through a window of
        // 184. Another item or heading needs this height raised.
        _itemScroller = page.List("list", at: (-3, -1), size: (ListWidth, ListHeight),
            contentHeight: 2 * HeadingHeight + 6 * GameItemPart.Pitch);
        float y = 0;
        // The values come in ascending numeric order. DigSectionY counts on BUS opening the list
        // and on exactly two rows standing before DRINK.
        foreach (var id in Enum.GetValues<ItemId>())
        {
            if (id is ItemId.BUS or ItemId.DRINK)
            {
                _itemScroller.Content.Panel("ui_rule", (186, 2), at: (0, y - 8));
                _itemScroller.Content.Panel("ui_plate", (104, 14), at: (0, y - 8))
                    .Node.Caption(id == ItemId.BUS ? "item_for_museum" : "item_for_dig", (0, 0), 96);
                y -= HeadingHeight;
            }
            // Rows are placed by their centre, hence the half pitch. BUS takes its heading from 0
            // to -16 and sits at -42; the next row sits at -94, and y reaches -120 for the DRINK
            // heading, which matches DigSectionY.
            _itemPartList.Add(GameItemPart.Build(_itemScroller.Content, id, y - GameItemPart.Pitch / 2));
            y -= GameItemPart.Pitch;
        }

        _timeAdsGroup = Countdown(page, "roulette", "icon_roulette", at: (-70, -208), Game.Roulette, OnRoulette);
        // Shares its place and timer with the group above; UpdateView shows one of the two.
        _timeAdsGroupForPass = Countdown(page, "pass_roulette", "icon_roulette", at: (-70, -208), Game.Roulette, OnRoulette);
        page.Paragraph("item_roulette", at: (-40, -208), box: (44, 24), Align.Left);
        var premium = page.CaptionButton("premium", ButtonStyle.Green, "icon_crown", "item_premium", at: (56, -208),
            OnShowPurchase, width: 92);
        premium.Node.GetAllBelow<Label>().ForEach(caption => caption.Node.LocalX = 1);
        // Added after the labels were shifted, so nothing inside the starter is moved with them.
        _starter = GameStarter.Create(premium.Node, at: (35, 1));
    }

    /// <summary>The page of store offers. Its tab is not shown: they are reached through the premium dialog.</summary>
    private void BuildStore(Node page)
    {
        _purchaseScroller = page.List("list", at: (-3, -1), size: (ListWidth, ListHeight), contentHeight: ListHeight);
        _purchaseGrp = Offers("offers", Constants.IAP_STARTER);
        _purchaseGroupForPass = Offers("pass_offers", Constants.IAP_GEM1);

        ObjectBase Offers(string name, string productId)
        {
            var group = _purchaseScroller.Content.Group(name);
            Countdown(group, "pass_offer", "icon_crown", at: (-45, -24), Game.PassIap, OnShowPurchase);
            group.StoreButton("buy", productId, at: (45, -24), ShowPurchaseCover);
            return group.Add<ObjectBase>();
        }
    }

    private static TimeAdsGroup Countdown(Node parent, string name, string icon, Xy at, TimeLeftControl timer, Action onClick)
    {
        var group = parent.TimeAds(name, icon, at, onClick);
        group.OnGetSeconds = timer.GetSecLeft;
        return group;
    }
}
