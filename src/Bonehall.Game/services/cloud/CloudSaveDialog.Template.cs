/*
 * Builds the dialog's nodes: a scene, an error plate, a card with the switch and a card with the
 * last date and the restore button. The three parts that change later are kept in fields, so this
 * has to run before UpdateView or UpdateDateView.
 */
namespace Bonehall.Game;

public sealed partial class CloudSaveDialog
{
    [Template("Prefabs/Dialog/CloudSaveDialog")]
    private void Build(Node root)
    {
        var frame = BuildCoveredFrame(
            root, SortingLayerName.DataTransferDialog, size: (216, 234), "cloud_title", "icon_cloud", OnClose);
        frame.Picture("cloud_scene", at: (0, -56));

        var error = frame.Panel("ui_plate_deep", (180, 18), at: (0, -78), name: "error").Node;
        error.Picture("ui_badge_error", at: (-79, 0));
        error.Caption("T_CLOUD_BACKUP_FAILED", at: (6, 0), width: 156).Color = Constants.CLR_ERROR;
        // The plate is kept as one object so that UpdateDateView can show or hide it with its
        // badge and caption.
        _errorFrame = error.Add<ObjectBase>();

        var automatic = frame.Card("automatic", size: (188, 54), at: (0, -120));
        automatic.Heading("icon_upload", "cloud_automatic", at: (-78, 12), width: 116);
        _cloudSaveSw = automatic.Switch("switch", at: (66, 12), OnSwUpdate);
        automatic.Paragraph("cloud_automatic_text", at: (-87, -12), box: (174, 18), Align.Left);

        var last = frame.Card("last", size: (188, 54), at: (0, -178));
        last.Heading("icon_cloud", "cloud_last", at: (-78, 12), width: 86);
        // Starts without text; UpdateDateView fills it.
        _dateTxt = last.Paragraph(null, at: (-87, -12), box: (98, 18), Align.Left);
        last.CaptionButton("restore", ButtonStyle.Blue, "icon_download", "transfer_restore", at: (51, 0), OnRestore, width: 74);
    }
}
