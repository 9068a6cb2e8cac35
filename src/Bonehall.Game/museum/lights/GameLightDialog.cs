/*
 * Puts a colour button on each complete display and one for the room in its bar, and lifts what
 * they colour above a dark shade. StartSelect creates the buttons and raises the displays and room
 * lights. StopSelect saves and lowers the room lights at once, but the displays only after the
 * shade's fade. Display buttons report to their display as Target, while the room's button is
 * handled here. _displays remembers which displays were raised, so that just those are restored.
 */
namespace Bonehall.Game;

/// <summary>Lets the player colour the light of each complete display, and of the room itself.</summary>
public sealed class GameLightDialog : RoomButtonsDialog
{
    private const int FirstButtonOrder = 6100, OrdersPerButton = 100;

    private readonly List<DisplayMakeEntity> _displays = [];
    private GameLightButton _roomBtn = null!;

    public static GameLightDialog Create(Node parent) => Instantiate<GameLightDialog>(parent);

    public override void OnClose() => Hide(true, GameReference.Instance.RemoveLightDialog);

    public void OnRoomUpdateColor()
    {
        _roomBtn.RunNext(true);
        Room.Data.ColorId.Value = _roomBtn.ColorId;
        Room.UpdateColor(_roomBtn.ColorId, true);
    }

    protected override void StartSelect()
    {
        _displays.Clear();
        foreach (var (i, display) in Room.DisplayEtList.Index())
        {
            if (display.Data is not { Own.Target.IsComplete: true } record)
                continue;
            var button = GameLightButton.Create(Room.BtnContainer);
            (button.Node.Name, button.Node.LocalPosition, button.Target) = ($"light{record.Id}", display.LocalPosition, display);
            button.UpdateView(record.ColorId.Value, false);
            // A button's mask covers a hundred orders, so each display gets a block of its own:
            // index 0 ends at 6100 and index 2 at 6300. Sharing a block would let one mask uncover
            // another button's strip.
            button.Place(SortingLayerName.Dialog2, FirstButtonOrder + i * OrdersPerButton);
            button.Hide(false);
            _btnList.Add(button);
            _displays.Add(display);
            // A display without a living view still gets its button; just the lifting is skipped.
            display.Target.IfAlive()?.Sorting.UpdateLayer(SortingLayerName.Dialog2, MaskInteraction.None);
            display.Target.IfAlive()?.Light.SelectView(true);
        }
        Room.LightList.ForEach(light => light.Sorting.UpdateLayer(SortingLayerName.Dialog2, MaskInteraction.None));
        _roomBtn.UpdateView(Room.Data.ColorId.Value, false);
        DropButtons();
        _lightMask.Alpha = 0;
        _updateTw = _lightMask.FadeTo(MaskAlpha, MaskSeconds);
    }

    protected override void StopSelect(bool isAnim)
    {
        // OnRoomUpdateColor only sets the room's colour in the data, and this call is what saves
        // it.
        DataManager.Instance.Save();
        Room.LightList.ForEach(light => light.Sorting.UpdateLayer(Room.BaseLayerName, MaskInteraction.VisibleInsideMask));
        _updateTw = _lightMask.FadeTo(0, MaskSeconds);

        // It belongs to the room, because the dialog is removed at that very moment.
        _selectTw = Tween.Delay(MaskSeconds, RestoreDisplays).OwnedBy(Room);
        GameReference.Instance.GetSelectDialog(true)!.Show(isAnim);
    }

    private void RestoreDisplays()
    {
        // The views are looked up again after the delay, since one may be gone by then; OfType
        // drops the nulls.
        foreach (var view in _displays.Select(display => display.Target.IfAlive()).OfType<GameDisplay>())
        {
            view.Light.UnselectView(true);
            // StopSelect has already shown the select dialog, but it may have been hidden again
            // during the delay, so its present state decides.
            view.UpdateViewSelect(GameReference.Instance.GetSelectDialog(false) is { Visible: true });
        }
    }

    [Template("Prefabs/Dialog/LightDialog")]
    private void Build(Node root)
    {
        _lightMask = root.Sorted(SortingLayerName.Dialog2, 0, MaskInteraction.None)
            .Sheet(Hue.Ink0, Kit.FullScreen, order: -200, name: "shade");
        _lightMask.Node.HitArea(Kit.FullScreen);
        var bar = BuildBar(root, "light_hint", hintX: 6, hintWidth: 94);
        bar.StripCaption("light_room", at: (-66, -1), width: 42);
        _roomBtn = GameLightButton.Create(bar, "room", at: (-105, -1), OnRoomUpdateColor);
        // The mask takes orders 8100 to 8200, which keeps it clear of the display buttons up to
        // index 20, whose block ends at 6100 + 20 * 100 = 8100.
        _roomBtn.Place(SortingLayerName.Dialog2, frontOrder: 8200);
    }
}
