/*
 * Builds the dialog's nodes and fills the fields that Show, ShowSite and Buy work on. Above is a
 * small picture of the museum, moved by an animator; below are the message, the price, the gem
 * offer and two buttons.
 */
namespace Bonehall.Game;

public sealed partial class GameMakeDialog
{
    [Template("Prefabs/Dialog/MakeDialog")]
    private void Build(Node root)
    {
        var frame = BuildFrame(root, SortingLayerName.Dialog2, size: (184, 204), "make_title", "icon_hammer", onClose: null);
        var picture = frame.Vignette(at: (0, -66));
        var rooms = picture.Group("rooms");
        // Here x and y count whole vignettes: the wing at (-1, 0) lies one picture width to the
        // left of the hall.
        foreach (var (sprite, x, y) in new[] { ("hall", 0, 0), ("wing", 1, 0), ("wing", -1, 0), ("upstairs", 0, 1) })
            rooms.Picture($"vignette_{sprite}", at: (x * Kit.VignetteSize.X, y * Kit.VignetteSize.Y));
        rooms.Picture("vignette_barrier", at: (70, -16), name: "right");
        rooms.Picture("vignette_barrier", at: (-70, -16), name: "left");
        rooms.Picture("room_barrier_flight", at: (0, 0), name: "stairs");
        var site = rooms.Group("site");
        site.Picture("stand2_ruin", name: "stand");
        site.Picture(null, name: "dust");
        site.Picture("icon_hammer", name: "hammer");
        site.Picture("make_twinkle", at: (0, 4), name: "twinkle");
        // The animator sits on the picture node, above both the rooms and the site.
        _contentsAnim = picture.Animate("MakeDialog");

        _messageTxt = frame.Paragraph("make_stand", at: (0, -122), box: (156, 20));
        _priceTxt = frame.Panel("ui_plate", (72, 20), at: (0, -147)).Node.Score(at: (4, 0), icon: "coin");
        _gemRelation = frame.GemOffer(at: (-60, -147));
        frame.CaptionButton("close", ButtonStyle.Red, "icon_close", "cancel", at: (-37, -176), OnClose);
        _okBtn = frame.CaptionButton("ok", ButtonStyle.Green, "icon_hammer", "make_ok", at: (37, -176), OnOk);
    }
}
