/*
 * Checks how an ending starts, plays, is cut short and gives the game back. One test earns it by
 * digging, one starts from a save in which it is still owed, and one opens GameEndingDialog
 * directly. The last two share AssertPlayGoesOn, which defines what a usable game looks like
 * afterwards. The waits depend on order: the ending comes once the other dialogs have been closed.
 */
namespace Bonehall.Tests;

public class EndingTests
{
    /// <summary>The program ended after the ending had been earned, and before it began.</summary>
    private static readonly SavePreset Owed = () =>
    {
        Saves.Ending();
        var data = DataManager.Instance;
        // The dig and the EndingId are laid over the finished Ending preset, and Save comes last
        // so that it holds both.
        new SaveBuilder().Dig(1505);
        data.Game.EndingId.Value = 2;
        data.Save();
    };

    private static CollectionControlData Collection => DataManager.Instance.Collection;

    [Fact]
    [Trait("Speed", "Slow")]
    public void TheLastPartBringsTheEndingAndTheLastFragmentAndPlayGoesOn()
    {
        using var game = TestGame.Start(Saves.Ending).OpenStand(701);
        // Digging goes on until the collection is complete, and then the back key closes whatever
        // is open until the ending appears.
        game.RepeatUntil(() => Collection.IsComplete100, () => game.DigAgain())
            .RepeatUntil(() => game.Shows("Ending2Dialog"), () => game.Escape().Wait(1.5));

        List<string> stories = [];
        // The condition also records: on each poll it adds animation state names not seen before,
        // so the list keeps the order of first appearance. Pictures without an animator or state
        // give null, which OfType drops.
        game.WaitUntil(() =>
        {
            var playing = game.FindAll("Ending2Dialog/picture").Select(picture => picture.Get<Animator>()?.State?.Name);
            stories.AddRange(playing.OfType<string>().Except(stories));
            return !game.Shows("Ending2Dialog");
        }, limit: 70);
        Assert.Equal(["Ending03", "EndingScene3", "EndingScene1", "EndingScene2", "EndingScene4"], stories);
        Assert.Equal(1, Collection.GetById(2406)!.PieceCnt);

        game.WaitUntil(() => game.Shows("MapDialog/point2406")).Wait(3).Use("MapDialog/close").Use("tab/collection", 2);
        Assert.EndsWith("101", game.Find("id").Get<WorldText>()!.Text.Split(' ')[0]);
        Assert.False(game.Escape().Wait(2).Shows("Ending2Dialog"));
        // An ending that has been played must not return, neither when a dialog closes nor after a
        // restart.
        Assert.False(game.Restart().OpenSelect().Escape().Wait(2).Shows("Ending2Dialog"));
    }

    [Fact]
    public void AnEndingLostToAQuitComesAgainAndTheBackKeyHandsTheGameBack()
    {
        using var game = TestGame.Start(Owed).OpenSelect().Escape();
        game.WaitUntil(() => game.Shows("Ending2Dialog")).Wait(8);
        // The fragment is already counted while the ending is still on screen, so the back key
        // below cannot lose it.
        Assert.Equal(1, Collection.GetById(2406)!.PieceCnt);
        Assert.False(game.Shows("HUD/photo"));

        game.Escape().Wait(2);
        Assert.Null(GameReference.Instance.GetEnding2Dialog(false));
        AssertPlayGoesOn(game);
        // Ten more seconds without the title cue show that the cancelled ending left no timed
        // sound behind.
        Assert.DoesNotContain("EndingTitle", game.Wait(10).Heard);

        // The last site is on the map although its fragment was never shown.
        GameReference.Instance.GetMapDialog(true)!.Show(StandType.TYPE_4, mapId: 5, isAnim: false, isControllable: false,
            isShowUpdate: false, isTab: true);
        Assert.True(game.Wait(2).Shows("MapDialog/point2406"));
    }

    [Fact]
    public void TheSecondEndingPlaysThroughAndHandsTheGameBack()
    {
        using var game = TestGame.Start(Saves.Early).Wait(2);
        var dialog = GameEndingDialog.Create(GameReference.Instance.RootContents);
        dialog.Show(true);
        game.WaitUntil(() => !dialog.Visible, limit: 50).Wait(1);
        string[] cues = ["BgmEnding", "EndingTitle", "EndingTheEnd", "EndingContinued"];
        // Filtering keeps order and repeats, so each cue must have sounded exactly once and in
        // this order.
        Assert.Equal(cues, game.Heard.Where(cues.Contains));
        AssertPlayGoesOn(game);
    }

    private static void AssertPlayGoesOn(TestGame game)
    {
        Assert.True(game.CanClick("tab/edit") && game.CanClick("HUD/photo")
            && GameReference.Instance.UI.MoneyGauge.Node.ActiveInHierarchy);
        // Music, room controls and automatic movement are checked too, since visible buttons alone
        // would not show that the museum is running again.
        Assert.True(SoundManager.Instance.IsPlayBgm(BgmType.Game) && game.Museum.Current.IsShowMoveContents);
        Assert.Equal(MuseumMoveType.AUTO, game.Museum.MoveType);
    }
}
