namespace Bonehall.Game;

// Applying a room's layout to its displays.
public sealed partial class MuseumData
{
    /// <summary>
    /// Puts a layout in force. The room's displays are emptied; those of a custom layout take what its slots name.
    /// </summary>
    public LayoutCreateEntity SetLayoutEntity(LayoutCreateEntity createEt, bool isForce = false)
    {
        var room = GetFloor(createEt.RoomId)!;
        ClearLayout(room.Id);
        var layout = room.SetLayoutInner(createEt);
        UpdateCustomLayout(room);
        return layout;
    }

    /// <summary>Empties a room's displays and does away with its custom ones.</summary>
    public void ClearLayout(int roomId)
    {
        foreach (var display in _display1.List.Concat(_display2.List).Where(display => display.RoomId == roomId))
        {
            display.Own = null;
            display.ClearStand1Parts();
        }
        _display2.List.RemoveAll(display => display.RoomId == roomId);
        GetFloor(roomId)?.ClearCustomDisplaysInner();
    }

    public void SortDisplayList() => _display2.SortId();

    private void UpdateCustomLayout(FloorData room)
    {
        if (room.LayoutEntity.IsDefault)
            return;
        foreach (var slot in room.LayoutEntity.FilledSlots)
        {
            var display = AddDisplay(slot.DispId, slot.Type);
            display.MakeStand();
            display.Direction = slot.Direction;
            if (GetFossil(slot.OwnId) is { } own && own.Target.StandType == slot.Type)
                (display.Own, display.ColorId.Value) = (own, slot.ColorId);
            if (slot.Type == StandType.TYPE_1)
                slot.Stand1OwnEtList.ForEach(shown => display.AddStand1Part(shown.Own, shown.Part));
        }
        SortDisplayList();
        room.SortDisplayList();
    }
}
