namespace Bonehall.Playtest;

/// <summary>The study, the book, the layout editor and the two light dialogs.</summary>
public static class StudyShots
{
    private static GameReference Scene => GameReference.Instance;

    [Shot("study")]
    public static void Study(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Wait(2);
        var entry = DataManager.Instance.Collection.GetById(1406)!;
        entry.PieceTargetIdList = [1211, 1211, 1305, 1305, 1402, 1402, 1402];
        Scene.GetStudyDialog(true)!.Show(true);
        game.Wait(2).Click("search").Wait(2.1);
        studio.Snap("study-arrival");
        game.Wait(3.5);
    }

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
        game.Click("stand4").Wait(0.2);
        studio.Snap("book-turn");
        game.Wait(1);
    }

    [Shot("book-secret")]
    public static void BookSecret(Studio studio) => studio.Start(Saves.Early).Wait(2).Click("tab/collection").Wait(2.5);

    [Shot("layout")]
    public static void Layout(Studio studio)
    {
        var game = studio.Start(Saves.Full).Visit(RoomId.ID_2).Wait(2);
        Scene.GetLayoutDialog(true)!.Show(true);
        game.Wait(1).Click("clear_all").Wait(0.5).Click("stand5").Wait(0.5);
        studio.Snap("layout-giant");
        Scene.GetLayoutDialog(true)!.Show(true);
        game.Wait(1);
    }

    [Shot("light-colour")]
    public static void LightColour(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Visit(RoomId.ID_2).Wait(2);
        Scene.UI.HideTab(false);
        Scene.GetLightDialog(true)!.Show(true);
        game.Wait(1).Click("light204").Click("light203").Click("light203").Click("light203").Click("LightDialog/room").Click("LightDialog/room").Wait(1);
    }

    [Shot("spotlight")]
    public static void Spotlight(Studio studio)
    {
        var game = studio.Start(Saves.Mid).Visit(RoomId.ID_2).Wait(2);
        Scene.UI.HideTab(false);
        Scene.GetLightItemDialog(true)!.Show(true);
        game.Wait(1);
        studio.Snap("spotlight-choice");
        game.Click("spotlight206").Wait(4);
    }
}
