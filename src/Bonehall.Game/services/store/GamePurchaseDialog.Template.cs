/*
 * Lays out the pass dialog and fills _ownedStamp, _purchaseBtn and _restoreBtn. OnPurchaseEnd and
 * Show use these fields without a null check, so Build has to run before them.
 */
namespace Bonehall.Game;

public sealed partial class GamePurchaseDialog
{
    [Template("Prefabs/Dialog/PurchaseDialog")]
    private void Build(Node root)
    {
        var frame = BuildCoveredFrame(
            root, SortingLayerName.ShopDetailDialog, size: (204, 256), "store_pass", "icon_pass", OnClose);
        var showcase = frame.Picture("pass_showcase", at: (0, -62)).Node;
        showcase.Picture("pass_ticket", at: (0, -1)).Node.MoveY(2, 1.2f).Eased(Ease.InOutSine).Forever(bounce: true);
        // Each spark fades 0.2 slower than the one before, from 0.7 to 1.3, so they twinkle out of
        // step.
        foreach (var (i, at) in new Xy[] { (-66, 20), (62, 25), (72, -16), (-60, -24) }.Index())
            showcase.Picture("ui_spark", at).FadeTo(0.1f, 0.7f + 0.2f * i).Eased(Ease.InOutSine).Forever(bounce: true);
        _ownedStamp = showcase.Picture("ui_medallion", at: (50, -20), name: "owned").Node;
        _ownedStamp.Picture("icon_ok");

        (string, string)[] perks = [("icon_skip", "pass_perk_videos"), ("icon_roulette", "pass_perk_items")];
        foreach (var (i, (icon, term)) in perks.Index())
        {
            // Cards are 34 high and 36 apart, which leaves a gap of 2: perk1 sits at -123, perk2
            // at -159.
            var card = frame.Card($"perk{i + 1}", size: (176, 34), at: (0, -123 - 36 * i));
            card.Portrait(icon, at: (-71, 0), side: 26);
            card.Paragraph(term, at: (-53, 0), box: (136, 26), Align.Left);
        }

        _purchaseBtn = frame.StoreButton("buy", Constants.IAP_PASS, at: (0, -196), ShowPurchaseCover, width: 88);
        _restoreBtn = frame.IconButton("restore", ButtonStyle.Blue, "icon_download", at: (70, -196), null);
        // The button is given no click handler above; this component marks it as the restore
        // button.
        _restoreBtn.Node.Add(new IAPWorldButton { ButtonType = IAPWorldButton.Kind.Restore });
        frame.Paragraph("pass_no_charge", at: (0, -223), box: (176, 16)).Color = Hue.Bone1;
    }
}
