/*
 * Lays out the id dialog: a row of cells with a cursor, and below it two groups, one for an issued
 * id and one for typing an id. Both groups take up the same area, and UpdateView shows the one
 * that fits the mode.
 */
namespace Bonehall.Game;

public sealed partial class GameDataTransferIdDialog
{
    [Template("Prefabs/Dialog/DataTransferIdDialog")]
    private void Build(Node root)
    {
        var frame = BuildCoveredFrame(
            root, SortingLayerName.DataTransfer2Dialog, size: (236, 190), "transfer_id_title", "icon_key", OnClose);

        var cells = frame.Panel("ui_plate", size: (204, 36), at: (0, -82), name: "cells").Node.Add(new TapArea(OnActiveInput));
        cells.Node.HitArea((204, 36));
        // Cells are 15 apart, with 6 more after every fourth: cell 3 lies at -43.5 and cell 4 at
        // -22.5. Twelve cells run from -88.5 to 88.5, centred on the plate.
        for (int i = 0; i < PlayfabManager.IdLength; i++)
            _idInputPartList.Add(IdInputPart.Build(cells.Node, at: (i * 15 + i / 4 * 6 - 88.5f, 0)));
        // The caret is a child of this cursor, so moving the cursor to a cell takes the caret
        // along.
        _inputAreaRdr = cells.Node.Picture("transfer_cursor").AsObject();
        _inputSelectorRdr = _inputAreaRdr.Node.Sheet(Hue.Gold3, (8, 1), at: (0, -7.5f), name: "caret").AsObject();

        var publish = frame.Group("publish");
        publish.Paragraph("transfer_id_issued", at: (0, -42), box: (196, 32));
        _dateTxt = publish.StripCaption(null, at: (0, -114), width: 120);
        publish.Paragraph("transfer_id_as_of", at: (0, -131), box: (200, 16));
        publish.Paragraph("transfer_id_secret", at: (0, -154), box: (196, 26)).Color = Hue.Brick1;
        _publishGrp = publish.Add<ObjectBase>();

        var restore = frame.Group("input");
        restore.Paragraph("transfer_id_type", at: (0, -42), box: (196, 32));
        restore.CaptionButton(
            "restore", ButtonStyle.Green, "icon_download", "transfer_restore", at: (0, -135), OnRestoreData, width: 88);
        _restoreGrp = restore.Add<ObjectBase>();
    }

    /// <summary>
    /// Passes a tap on the cells to OnActiveInput, which ignores it unless an id is being typed.
    /// </summary>
    private sealed class TapArea(Action onTap) : Behaviour, IClickHandler
    {
        public void OnPointerClick(PointerEvent e) => onTap();
    }
}
