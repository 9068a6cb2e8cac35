/*
 * Photographs the museum as it runs, with long waits that give it time to come to life before the
 * picture. Most shots only choose a save, a wait and a room. Bus and Restoring also call the live
 * museum directly to set off an event.
 */
namespace Bonehall.Playtest;

/// <summary>The museum itself: its rooms, floors and street.</summary>
public static class MuseumShots
{
    private static GameMuseum Museum => GameReference.Instance.Museum;

    [Shot("museum-new")]
    public static void New(Studio studio) => studio.Start(Saves.Early).Wait(40);

    [Shot("museum-street")]
    public static void Street(Studio studio) => studio.Start(Saves.Mid).Wait(28).Scroll(300).Wait(1);

    [Shot("museum-full")]
    public static void Full(Studio studio) => studio.Start(Saves.Full).Wait(90);

    [Shot("museum-upstairs")]
    public static void Upstairs(Studio studio) => studio.Start(Saves.Mid).Wait(60).Visit(RoomId.ID_4).Scroll(-100);

    [Shot("museum-giant")]
    public static void Giant(Studio studio) => studio.Start(Saves.Full).Wait(120).Visit(RoomId.ID_7);

    [Shot("museum-bus")]
    public static void Bus(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(2).Visit(RoomId.ID_5);
        GameReference.Instance.UI.HideTab(false);
        Museum.RunFadeinBus(50, null);
        game.Wait(0.5);
        studio.Snap("museum-bus-pan");
        // The second view comes 6.7 after the bus was set off, the first at 0.5.
        game.Wait(6.2);
    }

    [Shot("museum-rooms")]
    public static void Rooms(Studio studio)
    {
        var game = studio.Start(Saves.Full).Wait(120);
        // Steps through the enum by value, so the ids must stay consecutive; the names are padded,
        // as in museum-room-01.
        for (var id = RoomId.ID_1; id <= RoomId.ID_15; id++)
        {
            game.Visit(id);
            studio.Snap($"museum-room-{(int)id:00}");
        }
    }

    [Shot("museum-restoring")]
    public static void Restoring(Studio studio)
    {
        var game = studio.Start(() => SaveBuilder.Write(save => save.MakeStands(1).ForEach(display => save.Fill(display))))
            .Wait(2);
        foreach (int dispId in new[] { 201, 202 })
        {
            // The record changes first, then the partition and the room, and last the view of the
            // stand. MoveRoom has to precede UpdateDisplay, which is called on whichever room is
            // current.
            DataManager.Instance.Museum.Current.GetDisplay(dispId)!.MakeStand();
            Museum.Root.UpdatePartition(Museum.Root.NewestDisplayEt);
            Museum.MoveRoom(Museum.GetRoom(RoomId.ID_2), true);
            Museum.Current.UpdateDisplay(dispId);
            game.Wait(0.6);
            studio.Snap($"museum-restoring-{dispId}");
            // Stand 201 gets time to settle before 202 is made; after 202 the shot ends soon.
            game.Wait(dispId == 201 ? 8 : 1);
        }
    }
}
