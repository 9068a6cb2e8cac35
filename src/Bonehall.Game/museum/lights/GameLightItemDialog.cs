/*
 * Offers a spotlight button on each display with an Own record. StartSelect marks the displays as
 * selected and creates the buttons, which drop in once the glow over the room has faded.
 * StopSelect removes the marks and fades the glow back in, and OnCancel closes the dialog and
 * returns to the shop.
 */
namespace Bonehall.Game;

/// <summary>Lets the player choose the display that the spotlight shines on.</summary>
public sealed class GameLightItemDialog : RoomButtonsDialog
{
    public static GameLightItemDialog Create(Node parent) => Instantiate<GameLightItemDialog>(parent);

    public override void OnClose() => Hide(true, GameReference.Instance.RemoveLightItemDialog);

    public void OnCancel()
    {
        OnClose();
        GameReference.Instance.GetShopDialog(true)!.Show(true);
    }

    protected override void StartSelect()
    {
        foreach (var display in Room.DisplayEtList)
        {
            // Comes before the check of Own, so displays that get no button are marked too;
            // StopSelect resets them all alike.
            display.Target.IfAlive()?.UpdateViewSelect(true);
            if (display.Data?.Own == null)
                continue;
            var button = GameLightItemButton.Create(Room.BtnContainer);
            (button.Node.Name, button.Node.LocalPosition, button.Target) =
                ($"spotlight{display.DisplayId}", display.LocalPosition, display);
            button.Hide(false);
            _btnList.Add(button);
        }
        _updateTw = _lightMask.FadeTo(0, MaskSeconds).OnComplete(DropButtons);
    }

    protected override void StopSelect(bool isAnim)
    {
        Room.DisplayEtList.ForEach(display => display.Target.IfAlive()?.UpdateViewSelect(false));
        // Starting from 0 gives the same fade however far the opening one had come.
        _lightMask.Alpha = 0;
        _selectTw = _lightMask.FadeTo(MaskAlpha, MaskSeconds);
    }

    [Template("Prefabs/Dialog/LightItemDialog")]
    private void Build(Node root)
    {
        root.Sorted(SortingLayerName.Dialog, 0, MaskInteraction.None).Cover(alpha: 0.45f, order: -200);
        _lightMask = root.Sheet(new(0.4f, 0.32f, 0.15f, MaskAlpha), Kit.FullScreen, order: -199, name: "glow");
        _lightMask.Material = StandLamps.Radiance;
        BuildBar(root, "spotlight_hint", hintX: -19, hintWidth: 144)
            .IconButton("items", ButtonStyle.Blue, "icon_items", at: (-110, -1), OnCancel);
    }
}
