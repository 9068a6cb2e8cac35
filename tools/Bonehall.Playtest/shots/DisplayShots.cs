/*
 * Opens the select mode and the stand dialogs on saves that come from Saves or are built in place
 * with SaveBuilder. Changes made after Start go to the live records, so they come before the
 * dialog that shows them, or are followed by a refresh as in Complete. BookLabels works
 * differently: it lays out collection rows and tags on a page of its own, in front of a running
 * game.
 */
namespace Bonehall.Playtest;

/// <summary>The select mode and the dialogs of one stand.</summary>
public static class DisplayShots
{
    /// <summary>
    /// Looked up on each use rather than kept, since one shot may start several games.
    /// </summary>
    private static MuseumData Museum => DataManager.Instance.Museum.Current;

    [Shot("select")]
    public static void Select(Studio studio)
    {
        studio.Start(Saves.Early).OpenSelect();
        studio.Snap("select-early");
        studio.Start(() => SaveBuilder.Write(save => save.MakeStands(1).ForEach(display => save.Fill(display)))).OpenSelect();
        studio.Snap("select-wing");
        // Room 6 of this save mixes complete, unfinished and empty stands.
        studio.Start(Saves.Mid).Wait(2).Visit(RoomId.ID_6).OpenSelect();
    }

    [Shot("make-stand")]
    public static void MakeStand(Studio studio)
    {
        studio.Start(() => SaveBuilder.Write(save => save.MakeStands(1).ForEach(display => save.Fill(display))))
            .OpenSelect().Use("room2", 1.3);
        studio.Snap("make-room");
        var game = studio.Start(Saves.Early).OpenStand(102).Wait(0.8);
        studio.Snap("make-offer");
        game.Click("MakeDialog/ok").Wait(4.2);
    }

    [Shot("display-status")]
    public static void Status(Studio studio)
    {
        foreach (var type in new[] { StandType.TYPE_1, StandType.TYPE_2, StandType.TYPE_3, StandType.TYPE_4, StandType.TYPE_5 })
        {
            // Only fossils on the type in question are left unfinished. The product comes before
            // the division, so 7 parts give 14 / 3 = 4 found, where 2 / 3 first would give 0.
            var game = studio.Start(() => SaveBuilder.Write(save =>
                save.MakeStands(7)
                    .ForEach(display => save.Fill(display, parts => display.StandType == type ? parts * 2 / 3 : parts))));
            var stand = Museum.GetAllDisplayList().First(display => display.StandType == type);
            game.OpenStand(stand.Id);
            studio.Snap($"display-status-{(int)type}");
            Complete(stand);
            game.Wait(2);
            studio.Snap($"display-status-{(int)type}-complete");
        }
        studio.Start(Saves.Early).OpenStand(101);
    }

    [Shot("chooser-unfound")]
    public static void ChooserUnfound(Studio studio)
    {
        // A count of 0 still puts the fossil in the records and on its stand, but with no part
        // found.
        var game = studio.Start(() => SaveBuilder.Write(save => save.MakeStands(7).ForEach(stand => save.Fill(stand, _ => 0))));
        var stands = Museum.GetAllDisplayList().Where(stand => stand.StandType == StandType.TYPE_3).ToList();
        stands[1].Own = null;
        game.OpenStand(stands[0].Id).Use("change").Use("next");
    }

    [Shot("chooser")]
    public static void Chooser(Studio studio)
    {
        foreach (var type in new[] { StandType.TYPE_1, StandType.TYPE_5, StandType.TYPE_4, StandType.TYPE_2 })
        {
            var game = studio.Start(Saves.Full);
            var stands = Museum.GetAllDisplayList().Where(display => display.StandType == type).ToList();
            // The first stand keeps its fossil and is the one opened; up to three after it are
            // cleared. The tuple assigns from left to right, so a fossil is marked as a favourite
            // before its stand lets go of it.
            stands.Skip(1).Take(3).ToList()
                .ForEach(display => (display.Own!.Target.IsFavorite.Value, display.Own) = (true, null));
            game.OpenStand(stands[0].Id).Use("change").Use("next");
            studio.Snap($"chooser-{(int)type}");
            game.Use("prev");
        }
    }

    [Shot("sell")]
    public static void Sell(Studio studio) => studio.Start(Saves.Mid).OpenStand(102).Use("sell", 2.2);

    [Shot("book-labels")]
    public static void BookLabels(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(2);
        var page = GameReference.Instance.RootContents.Group("page").Sorted(SortingLayerName.CollectionDialog);
        page.Parchment((250, 340), at: (0, 180));
        page.Mask(Kit.FullScreen);
        var collection = DataManager.Instance.Collection;
        collection.GetById(1201)!.Target.OwnPercent.Value = 200;
        // The rows lie 66 apart from y 20 down: 1201 with its share forced to 200, the half-found
        // fossil of stand 603, and 1505.
        foreach (var (i, id) in new[] { 1201, Museum.GetDisplay(603)!.Own!.Target.Id, 1505 }.Index())
            GameCollectionInfo.Create(page, at: (0, 20 - i * 66)).UpdateView(100, i + 5, collection.GetById(id));
        foreach (var (i, id) in new[] { 1, 2, 3, 4, 5, 1, 2, 3, 4, 5, 6, 11, 21, 0 }.Index())
        {
            var tag = GameCollectionTag.Create(page, i < 5 ? CollectionTagType.STAND : CollectionTagType.GROUP, id, _ => { });
            // Nine tags fill a row, with x from -92 to 92 in steps of 23; the tenth starts a
            // second row at y 100.
            tag.Node.LocalPosition = new(i % 9 * 23 - 92, 150 - i / 9 * 50);
            tag.SetHighlight(i == 1, true);
        }
        game.Wait(1);
    }

    private static void Complete(DisplayData stand)
    {
        var fossil = stand.Own!.Target;
        // The share is worked out once the missing parts are in, and the dialog is refreshed last
        // so that it shows the result. OpenStand must have brought that dialog up already.
        fossil.PartList.FindAll(part => !part.IsOwn).ForEach(part => fossil.AddPartCnt(part.Id));
        fossil.UpdateOwnPercent();
        GameReference.Instance.GetDisplayStatusDialog(false)!.UpdateView(true);
    }
}
