/*
 * Lays out the transfer dialog: a framed picture, a card for the backup, a card for the restore
 * and a closing note. The card buttons lead to OnSaveData and OnInputTransferId, where the work
 * starts.
 */
namespace Bonehall.Game;

public sealed partial class GameDataTransferDialog
{
    [Template("Prefabs/Dialog/DataTransferDialog")]
    private void Build(Node root)
    {
        // It lies exactly over the settings, from which it is opened.
        var frame = BuildCoveredFrame(
            root, SortingLayerName.DataTransferDialog, size: (224, 280), "transfer_title", "icon_transfer", OnClose);
        _frameFadeinPosY = 140;
        frame.Picture("transfer_scene", at: (0, -58));
        // At 54 high and 60 apart, the two cards leave a gap of 6.
        Step(1, "backup", ButtonStyle.Orange, "icon_upload", y: -126, OnSaveData);
        Step(2, "restore", ButtonStyle.Blue, "icon_download", y: -186, OnInputTransferId);
        frame.Paragraph("transfer_note", at: (0, -237), box: (190, 36)).Color = Hue.Brick1;

        // The text keys are built from the name: "backup" needs "transfer_backup_where",
        // "transfer_backup_text" and "transfer_backup" for the button.
        void Step(int number, string name, ButtonStyle style, string icon, float y, Action onClick)
        {
            var card = frame.Card($"step{number}", size: (188, 54), at: (0, y));
            card.Panel("ui_strip", (170, 13), at: (4, 16));
            card.Picture("ui_medallion", at: (-81, 16)).Node.Text($"{number}", at: default, font: FontAtlas.Score);
            card.Caption($"transfer_{name}_where", at: (-67, 16), width: 150, Align.Left);
            card.Paragraph($"transfer_{name}_text", at: (-87, -9), box: (98, 26), Align.Left);
            card.CaptionButton(name, style, icon, $"transfer_{name}", at: (51, -7), onClick, width: 74);
        }
    }
}
