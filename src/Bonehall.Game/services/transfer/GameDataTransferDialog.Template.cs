namespace Bonehall.Game;

public sealed partial class GameDataTransferDialog
{
    [Template("Prefabs/Dialog/DataTransferDialog")]
    private void Build(Node root)
    {
        var frame = BuildCoveredFrame(root, SortingLayerName.DataTransferDialog, size: (216, 262), "transfer_title", "icon_transfer", OnClose);
        frame.Picture("transfer_scene", at: (0, -56));
        Step(1, "backup", ButtonStyle.Orange, "icon_upload", y: -120, OnSaveData);
        Step(2, "restore", ButtonStyle.Blue, "icon_download", y: -178, OnInputTransferId);
        frame.Paragraph("transfer_note", at: (0, -224), box: (186, 32)).Color = Hue.Brick1;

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
