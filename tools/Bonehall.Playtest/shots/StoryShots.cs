namespace Bonehall.Playtest;

/// <summary>The opening, the tutorial and the endings.</summary>
public static class StoryShots
{
    [Shot("opening")]
    public static void Opening(Studio studio)
    {
        var game = NewGame(studio).Wait(8);
        studio.Snap("opening-walk");
        game.WaitUntil(() => game.Shows("Tutorial/balloon")).Wait(2);
    }

    [Shot("title")]
    public static void Title(Studio studio)
    {
        var game = NewGame(studio);
        game.WaitUntil(() => game.Heard.Contains("StandDrill"), 60).Wait(1.5);
        studio.Snap("opening-repair");
        game.WaitUntil(() => game.Shows("TitleDialog")).Wait(2.4);
    }

    [Shot("tutorial")]
    public static void Tutorial(Studio studio)
    {
        var game = NewGame(studio).Wait(8).Click("opening_skip").Wait(3.6);
        studio.Snap("tutorial-bag");
        game.ClickAt(game.Museum.Root.MoneyEtList[0].Target!.Node.Position).Wait(2.5);
    }

    private static TestGame NewGame(Studio studio)
    {
        var game = studio.NewGame();
        game.PlaysOpening = true;
        return game.Enter();
    }
}
