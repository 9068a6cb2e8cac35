/*
 * Builds the nodes of the dig dialog: the framed view of the site, the price and buttons, and the
 * item row below. Build runs once and fills the fields; texts, land picture and row width are set
 * at each opening. ShowSite and FitItemRow do that part, called from UpdateView and
 * UpdateItemView.
 */
namespace Bonehall.Game;

public sealed partial class GameDigDialog
{
    private const float ItemPitch = 38, AdsWidth = 58;

    private SpriteRenderer _land = null!;
    private WorldText _nameTxt = null!;
    private GamePerson _digger = null!, _guide = null!;
    private Node _itemSlots = null!;

    [Template("Prefabs/Dialog/DigDialog")]
    private void Build(Node root)
    {
        var frame = BuildFrame(root, SortingLayerName.DigDialog, size: (208, 178), "prepare_title", "icon_pick", onClose: null);
        // Has to be set before the item row is built: its group is placed at -122 to cancel this
        // height, so that ItemRowY counts from the middle of the screen.
        _frameFadeinPosY = 122;
        BuildSite(frame.Group("site", at: (0, -70)));

        var price = frame.Panel("ui_plate", (84, 21), at: (0, -143), name: "price").Node;
        price.Picture("coin", at: (-29, 0));
        _priceTxt = price.Text("", at: (33, 0), Align.Right, FontAtlas.Score);
        _gemRelation = frame.GemOffer(at: (-69, -143));

        frame.CloseButton(at: (-42, -173), OnClose);
        frame.Socket((74, 26), at: (38, -173));
        // The field is still empty while the button is being made; the lambda reads it at the tap,
        // when it is filled.
        _okBtn = frame.CaptionButton("ok", ButtonStyle.Green, "icon_pick", "prepare_ok", at: (38, -173),
            () => OnOk(_okBtn), width: 74);
        // Only built here. GameDigDialog.Show registers it with the tutorial, and Hide takes it
        // out again.
        _tutorialPoint = GameTutorialPoint.Build(frame.Group("pointer", at: (60, -146)).Raised(10), GameTutorial.ConfirmStep);

        // The row is placed from the middle of the screen, and leaves with the frame.
        BuildItemRow(frame.Group("below", at: (0, -_frameFadeinPosY)));
    }

    private void BuildSite(Node site)
    {
        Xy size = (176, 94);
        site.Panel("ui_portrait", (size.X + 6, size.Y + 6));
        site.Mask(size);
        // The scenery is larger than the window, so everything in this group is drawn only inside
        // the mask of 176 by 94.
        var view = site.Group("view").Sorted(mask: MaskInteraction.VisibleInsideMask);
        view.Picture("dig_sky_day", at: (0, 86));
        view.Picture("dig_clouds", at: (0, 70), name: "clouds");
        _land = view.Picture(null, at: (-34, 99), name: "land");
        view.Picture("prepare_mound", at: (6, -33));
        _digger = view.Player(at: (-18, -33));
        _guide = view.Doctor(at: (-48, -35));
        view.Picture(null, at: (12, -17), name: "glint");
        _anim = view.Animate("DigDialog");
        _nameTxt = site.Panel("ui_strip", (104, 13), at: (0, -49)).Node.Text("", at: (0, 0), name: "name");
    }

    private void BuildItemRow(Node below)
    {
        // Has no size yet; FitItemRow gives it one whenever the row is updated.
        _itemContents = below.Panel("ui_plate", (0, 0), name: "items").AsObject();
        var row = _itemContents.Node;
        _itemSlots = row.Group("slots");
        // The slots lie at 0, 38, 76 and 114, so 1.5 pitches (57) is their middle.
        _itemSlots.Caption("prepare_items", at: (1.5f * ItemPitch, 20), width: 140);
        // The order sets the places, and the notice further down counts on the container being
        // fourth.
        foreach (var (i, id) in new[] { ItemId.DRINK, ItemId.OIL, ItemId.RADAR, ItemId.CONTAINER }.Index())
        {
            var btn = _itemSlots.Button<ItemReserveButton>($"item{(int)id}", ButtonStyle.Cream, size: (34, 34),
                at: (i * ItemPitch, -5));
            btn.BuildItem(id);
            _itemReserveBtnList.Add(btn);
        }

        // The last slot ends at 3.5 pitches (133), and half the ad width more gives the centre,
        // 162.
        var ads = _itemSlots.Group("all_items", at: (3.5f * ItemPitch + AdsWidth / 2, -5));
        ads.Caption("prepare_all_items", at: (0, 25), AdsWidth);
        // Both groups share one place, as UpdateItemView shows at most one of them.
        _timeAdsGroup = ads.TimeAds("ads", "icon_items", at: (0, 0), OnAdsAllItems, width: 50).WithNewMark();
        _timeAdsGroupForPass = ads.TimeAds("ads_pass", "icon_pass", at: (0, 0), OnAdsAllItems, width: 50).WithNewMark();

        var aboveCaptions = _itemSlots.Group("notices", at: (0, 3));
        // Three pitches is the x of the container's slot, which the notice points down to.
        _err204Rdr = aboveCaptions.Panel("dig_balloon", (92, 22), at: (3 * ItemPitch, NoticeY), name: "notice").AsObject();
        _err204Rdr.Node.Picture("dig_balloon_point", at: (0, -10));
        _err204Rdr.Node.Paragraph("prepare_no_container", at: (0, 0), box: (86, 18));
    }

    private void FitItemRow(bool hasAds)
    {
        // With ads the width is 4 * 38 + 58 = 210. The panel becomes 224 wide, and the slots start
        // at (38 - 210) / 2 = -86, which centres the row. Without ads these are 152, 166 and -57.
        float width = _itemReserveBtnList.Count * ItemPitch + (hasAds ? AdsWidth : 0);
        _itemContents.Renderer.Size = new(width + 14, 64);
        _itemSlots.LocalX = (ItemPitch - width) / 2;
        // Switches the parent, so that the caption above the ad button goes along with it.
        _timeAdsGroup.Node.Parent!.SetActive(hasAds);
    }

    private void ShowSite(FossilData dt)
    {
        _land.Sprite = Assets.Sprite($"dig_land{dt.Master.BgFrameId}");
        // A fossil with no collection entry gets 0 for its name percentage.
        _nameTxt.UpdateText(dt.NameRaw, DataManager.Instance.Collection.GetById(dt.Id)?.Target.NamePercent ?? 0);
        _digger.AnimDig(PersonDigPattern.RIGHT);
        _guide.AnimMap();
    }
}
