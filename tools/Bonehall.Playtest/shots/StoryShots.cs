/*
 * Follows the story scenes, which run by themselves, and takes pictures along the way. A scene
 * first waits for something it can recognise, such as a balloon, a sound or a dialog, and then
 * hands Film a list of times counted from that moment. BeginOpening leads into the opening and
 * tutorial, while ShowEnding starts the full save and calls up the ending. The times belong to the
 * animations' pace and need adjusting when that changes.
 */
namespace Bonehall.Playtest;

/// <summary>The opening, the tutorial and the endings.</summary>
public static class StoryShots
{
    [Shot("opening")]
    public static void Opening(Studio studio)
    {
        var game = studio.NewGame().BeginOpening().Wait(8);
        studio.Snap("opening-walk");
        game.WaitUntil(() => game.Shows("Tutorial/balloon"));
        Film(studio, game, "opening-story", 1, 2.3, 3.6, 4.5, 5.8, 7, 8.2, 9.2, 10, 11.5, 12.8);
        game.Wait(1.9);
    }

    [Shot("title")]
    public static void Title(Studio studio)
    {
        var game = studio.NewGame().BeginOpening();
        // The sound marks the moment, so the picture is taken 1.5 seconds after it is first heard,
        // however long the opening took to get there.
        game.WaitUntil(() => game.Heard.Contains("StandDrill"), 60).Wait(1.5);
        studio.Snap("opening-repair");
        game.WaitUntil(() => game.Shows("TitleDialog")).Wait(2.4);
    }

    [Shot("tutorial")]
    public static void Tutorial(Studio studio)
    {
        var game = studio.NewGame().BeginOpening().SkipOpening();
        // Each round waits for its step, takes the picture and then does what the arrows ask,
        // which leads to the next step. StrikeStep is left out of the loop: the last AwaitStep
        // reaches it and leaves it on screen.
        for (int step = GameTutorial.CatchStep; step < GameTutorial.StrikeStep; step++)
        {
            game.AwaitStep();
            studio.Snap($"tutorial-{step}");
            game.FollowArrowsTo(step + 1);
        }
        game.AwaitStep();
    }

    [Shot("ending")]
    public static void Ending(Studio studio)
    {
        var game = ShowEnding(studio);
        Film(studio, game, "ending", 3, 7, 13, 16.5, 41.5, 46, 48.3, 50, 53);
        // Starts over in a new game, because filming has already run 53 seconds into the first
        // ending and the scene is to stop at its third second.
        ShowEnding(studio).Wait(3);
    }

    [Shot("credits")]
    public static void Credits(Studio studio)
    {
        var game = ShowEnding(studio);
        // The times below count from the first sight of the episode, not from the start of the
        // ending.
        game.WaitUntil(() => game.Shows("episode"));
        Film(studio, game, "credits", 2, 4, 6.5, 9, 11.8, 13.6, 16.2);
        game.Wait(2.2);
    }

    [Shot("ending-second")]
    public static void SecondEnding(Studio studio)
    {
        var game = studio.Start(Saves.Full).Wait(2);
        GameEndingDialog.Create(GameReference.Instance.RootContents).Show(true);
        GameReference.Instance.UI.HideTab(true);
        Film(studio, game, "ending-second", 15.5, 19.6, 25.7);
        game.Wait(4);
    }

    /// <summary>Takes numbered pictures at so many seconds from now.</summary>
    private static void Film(Studio studio, TestGame game, string name, params double[] times)
    {
        foreach (var (i, time) in times.Index())
        {
            // Waits only for the difference from the time before, so the times must rise. For 1,
            // 2.3 and 3.6 it waits 1, 1.3 and 1.3 seconds. On the first round the index is -1, for
            // which ElementAtOrDefault gives 0.
            game.Wait(time - times.ElementAtOrDefault(i - 1));
            studio.Snap($"{name}-{i + 1:00}");
        }
    }

    private static TestGame ShowEnding(Studio studio)
    {
        var game = studio.Start(Saves.Full).Wait(2);
        GameReference.Instance.UI.ShowEnding();
        return game;
    }
}
