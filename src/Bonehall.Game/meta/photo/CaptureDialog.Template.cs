/*
 * Builds the photo options panel: three cards with a switch each, and below them a close and a
 * capture button. The switches report to one handler, which stores the options and updates the
 * view, while the capture button starts the picture.
 */
namespace Bonehall.Game;

public sealed partial class CaptureDialog
{
    private WorldButton _captureBtn = null!;
    private GameSwitch _wideSwitch = null!, _personSwitch = null!, _moneySwitch = null!;

    /// <summary>Without a shade, and in front of the back wall, to leave the exhibits in view.</summary>
    [Template("Prefabs/Dialog/CaptureDialog")]
    private void Build(Node root)
    {
        // No close handler is given to the frame, because the close button below the cards is
        // wired separately.
        var frame = BuildFrame(root, SortingLayerName.ReviewDialog, size: (244, 76), title: null, "", onClose: null, order: 6000,
            shade: 0);
        _frameFadeinPosY = 222;
        _wideSwitch = Option(-74, "wide", "icon_wide");
        _personSwitch = Option(0, "people", "icon_visitors");
        _moneySwitch = Option(74, "coins", "icon_coins");
        frame.CloseButton(at: (-48, -71), OnClose);
        _captureBtn = frame.CaptionButton("capture", ButtonStyle.Green, "icon_camera", "photo_take", at: (38, -71), OnTapCapture,
            width: 86);

        GameSwitch Option(float x, string name, string icon)
        {
            var card = frame.Card($"{name}_card", (72, 42), at: (x, -34));
            card.StripCaption($"photo_{name}", at: (0, 12.5f), width: 66);
            card.Picture(icon, at: (-23, -5));
            // The switch gets no value here; Show loads the saved one each time the panel opens.
            return card.Switch(name, at: (12, -5.5f), OnSwitchUpdate);
        }
    }
}
