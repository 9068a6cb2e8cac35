/*
 * Lays out the sale dialog: a framed scene with the player, the doctor, a cart and a money bag,
 * and below it the fossil's name, the question, the price and two buttons. Build fills the fields
 * that the rest of the class plays, writes and locks. The name and the price start empty, and
 * UpdateView writes them.
 */
namespace Bonehall.Game;

public sealed partial class GameSellDialog
{
    [Template("Prefabs/Dialog/SellDialog")]
    private void Build(Node root)
    {
        // The frame gets no close handler; the buttons at the bottom lead to OnClose and OnOk.
        var frame = BuildFrame(root, SortingLayerName.DigDialog, size: (184, 216), "sell_title", "icon_bag", onClose: null);
        var picture = frame.Vignette(at: (0, -66));
        picture.Picture("vignette_wing");
        picture.Player(at: (-48, -28)).RunExplain();
        picture.Doctor(at: (50, -28));
        picture.Picture("sell_cart", at: (-20, -18), name: "cart");
        picture.Picture("money_bag", at: (38, -18), name: "bag");
        picture.Picture("make_twinkle", at: (-34, -12), name: "twinkle");
        anim = picture.Animate("SellDialog");

        _nameTxt = frame.Panel("ui_strip", (120, 13), at: (0, -118)).Node.Text("", at: (0, 0), name: "name");
        frame.Paragraph("sell_text", at: (0, -136), box: (156, 18));
        var plate = frame.Panel("ui_plate", (84, 20), at: (0, -159)).Node;
        _sellPriceTxt = plate.Score(at: (4, 0), icon: "coin", color: Hue.Gold3, name: "price");
        _sellPriceTxt.Text = "";
        _closeBtn = frame.CaptionButton("close", ButtonStyle.Red, "icon_close", "cancel", at: (-37, -188), OnClose);
        _sellBtn = frame.CaptionButton("ok", ButtonStyle.Green, "icon_bag", "sell_ok", at: (37, -188), OnOk);
    }
}
