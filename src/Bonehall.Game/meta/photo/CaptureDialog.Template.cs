namespace Bonehall.Game;

public sealed partial class CaptureDialog
{
    private WorldButton _captureBtn = null!;
    private GameSwitch _wideSwitch = null!, _personSwitch = null!, _moneySwitch = null!;

    /// <summary>Low and without a shade, to leave the picture in view.</summary>
    [Template("Prefabs/Dialog/CaptureDialog")]
    private void Build(Node root)
    {
        var frame = BuildFrame(root, SortingLayerName.ReviewDialog, size: (236, 76), title: null, "", onClose: null, order: 6000, shade: 0);
        _frameFadeinPosY = -124;
        _wideSwitch = Option(-72, "wide", "icon_wide");
        _personSwitch = Option(0, "people", "icon_visitors");
        _moneySwitch = Option(72, "coins", "icon_coins");
        frame.CloseButton(at: (-48, -71), OnClose);
        _captureBtn = frame.CaptionButton("capture", ButtonStyle.Green, "icon_camera", "photo_take", at: (38, -71), OnTapCapture, width: 86);

        GameSwitch Option(float x, string name, string icon)
        {
            var card = frame.Card($"{name}_card", (68, 42), at: (x, -34));
            card.StripCaption($"photo_{name}", at: (0, 12.5f), width: 62);
            card.Picture(icon, at: (-22, -5));
            return card.Switch(name, at: (10, -5.5f), OnSwitchUpdate);
        }
    }
}
