/*
 * Shows the study, the collection book, the layout editor and the dialogs for light and spotlight.
 * Scenes start from a save that holds enough for their screen, and the study scenes also write the
 * pieces they need into the collection before the dialog opens. Several waits are short on
 * purpose, to catch a page or cover while it moves, so changing one changes what the picture
 * shows.
 */
namespace Bonehall.Playtest;

/// <summary>The study, the book, the layout editor and the two light dialogs.</summary>
public static class StudyShots
{
    /// <summary>
    /// Valid only after a start, since it reads the instance of the game now running.
    /// </summary>
    private static GameReference Scene => GameReference.Instance;

    [Shot("study")]
    public static void Study(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(2);
        var entry = DataManager.Instance.Collection.GetById(1406)!;
        // Replaces the list with seven pieces of three kinds, two, two and three of each, so the
        // study shows repeated pieces whatever the save held.
        entry.PieceTargetIdList = [1211, 1211, 1305, 1305, 1402, 1402, 1402];
        game.OpenSelect().Use("SelectDialog/study", 2).Click("search").Wait(2.1);
        studio.Snap("study-arrival");
        game.Wait(3.5);
    }

    [Shot("study-complete")]
    public static void StudyComplete(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(2);
        // Has to be written before the dialog below is shown for the same id, 1417.
        DataManager.Instance.Collection.GetById(1417)!.PieceTargetIdList = [1227, 1323];
        Scene.GetStudyDialog(true)!.Show(1417, true);
        game.Use("search", 5.2);
        studio.Snap("study-risen");
        game.Wait(1.5);
        studio.Snap("study-flight");
        game.Wait(2);
    }

    /// <summary>
    /// Waits under half a second, where the other book scenes wait 2.5, so the book is caught with
    /// its cover still in view.
    /// </summary>
    [Shot("book-cover")]
    public static void BookCover(Studio studio) => studio.Start(Saves.Mid).Wait(2).Click("tab/collection").Wait(0.48);

    [Shot("book")]
    public static void Book(Studio studio)
    {
        var game = studio.Start(Saves.Full).Wait(2).Click("tab/collection").Wait(2.5);
        foreach (string tag in new[] { "stand1", "stand5", "group5", "group21", "group11" })
        {
            game.Click(tag).Wait(1);
            studio.Snap($"book-{tag}");
        }
        // The short wait catches the book while it closes. The next step has to open it again
        // before a page can be turned.
        game.Click("CollectionDialog/close").Wait(0.24);
        studio.Snap("book-closing");
        game.Use("tab/collection", 2.5).Click("stand4").Wait(0.2);
        studio.Snap("book-turn");
        game.Wait(1);
    }

    [Shot("book-secret")]
    public static void BookSecret(Studio studio) => studio.Start(Saves.Early).Wait(2).Click("tab/collection").Wait(2.5);

    [Shot("layout")]
    public static void Layout(Studio studio)
    {
        var game = studio.Start(Saves.Full).Visit(RoomId.ID_2).OpenSelect().Use("SelectDialog/layout");
        game.Click("clear_all").Wait(0.5).Click("stand5").Wait(0.5);
        studio.Snap("layout-giant");
        // Closes and reopens the editor before clearing Part3, so the last view comes from the
        // stored layout and not from the edit still on screen.
        game.Use("LayoutDialog/close").Use("SelectDialog/layout").Use("Part3/clear");
    }

    [Shot("light-colour")]
    public static void LightColour(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Visit(RoomId.ID_2).OpenSelect().Use("SelectDialog/light");
        // The clicks have no wait between them, and the repeated ones are meant: each click on the
        // same light or room button moves the state on again.
        game.Click("light204").Click("light203").Click("light203").Click("light203").Click("LightDialog/room")
            .Click("LightDialog/room").Wait(1);
    }

    [Shot("spotlight")]
    public static void Spotlight(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Visit(RoomId.ID_2).Use("tab/items").Use("item_102/use");
        studio.Snap("spotlight-choice");
        game.Click("spotlight206").Wait(4);
    }
}
