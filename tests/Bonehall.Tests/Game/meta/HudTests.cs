/*
 * Drives the main screen by clicks, drags and the back key: tabs, dialogs, room arrows, scrolling,
 * money gathering and the full-screen covers. Results are read from what can be clicked or seen,
 * and from the museum's position and the gold. Several tests act in the middle of an animation on
 * purpose, so their wait lengths are part of what is tested.
 */
namespace Bonehall.Tests;

public class HudTests
{
    private static GameUI Hud => GameReference.Instance.UI;

    [Theory]
    [InlineData("early", "edit status collection report")]
    [InlineData("mid", "edit status items collection report")]
    public void TabsAreEarnedByCompletingFossils(string save, string shown)
    {
        using var game = TestGame.Start(Saves.ByName[save]).Wait(1);
        // The candidates are filtered in a fixed order, so the expected string has to list the
        // tabs in that order as well.
        Assert.Equal(shown.Split(' '),
            "edit status items collection report".Split(' ').Where(tab => game.CanClick($"tab/{tab}")));
    }

    [Fact]
    public void TheBackKeyClosesADialogWhichBringsBackTheBarAndThenGoesHome()
    {
        using var game = TestGame.Start(Saves.Early).Wait(1);
        game.Click("HUD/settings").Wait(0.5);
        Assert.False(game.Shows("tab/edit"));
        Assert.True(game.CanClick("HUD/photo"));

        game.Escape().Wait(0.7);
        Assert.True(game.CanClick("tab/edit") && game.CanClick("HUD/settings"));
        Assert.False(game.IsMinimised);
        // With no dialog left, the next back key minimises the game; the assertion above shows
        // that the first one did not.
        Assert.True(game.Escape().Step().IsMinimised);
    }

    [Theory]
    [InlineData("tab/edit", "HUD/settings")]
    [InlineData("HUD/settings", "tab/edit")]
    [InlineData("tab/status", "tab/report")]
    public void ASecondClickWhileTheBarSlidesAwayOpensNothingMore(string first, string second)
    {
        using var game = TestGame.Start(Saves.Early).Wait(1.5);
        // The point is taken before the first click, because the second button may already be
        // sliding away when it is hit.
        var point = game.PointOf(second);
        game.Click(first).ClickAt(point).Wait(1);
        // One entry in the back key's list means that exactly one dialog opened.
        Assert.Single(GameDialog.BackBtnList);
    }

    [Fact]
    public void TheEndOfTheStartBringsNoButtonsOverADialogThatIsOpenAlready()
    {
        using var game = TestGame.Start(Saves.Early);
        // The tab is clicked as soon as it accepts a click, which may be before the start has
        // finished bringing in its buttons.
        game.WaitUntil(() => game.CanClick("tab/edit")).Click("tab/edit").Wait(1.5);
        Assert.False(game.Shows("tab/edit") || game.Shows("HUD/settings"));
        Assert.True(game.Escape().Wait(1).CanClick("HUD/settings"));
    }

    [Fact]
    public void ArrowsLeadToOpenRoomsOnlyAndVanishUntilTheNextPress()
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1);
        var museum = GameReference.Instance.Museum;
        Assert.Equal("up left right", Arrows());
        game.Click("HUD/room_right").Wait(2);
        Assert.Equal("up left", Arrows());
        game.Click("HUD/room_up").Wait(3);
        Assert.Equal((FloorId.ID_1, -7), (museum.Current.FloorId, game.Find("HUD/strip").LocalY));
        Assert.DoesNotContain("up", Arrows());

        // With no press for a few seconds the arrow has faded to 0, and a press anywhere brings it
        // back to 0.6.
        var down = game.Wait(3.1).Find("HUD/room_down").Get<WorldButton>()!;
        Assert.Equal(0, down.Alpha);
        game.Press(Vector2.Zero).Wait(4);
        Assert.Equal(0.6f, down.Alpha);

        // An arrow that is missing or cannot be clicked drops out; the rest keep the order up,
        // down, left, right.
        string Arrows() => string.Join(' ', "up down left right".Split(' ').Where(way => game.CanClick($"HUD/room_{way}")));
    }

    [Theory]
    [InlineData(-190, true)]
    [InlineData(-205, false)]
    public void ADragScrollsTheRoomUnlessItBeginsOnThePlinth(float startY, bool scrolls)
    {
        using var game = TestGame.Start(Saves.Mid).Wait(1);
        var museum = GameReference.Instance.Museum.Node;
        float before = museum.LocalY;
        // The drag goes 26 sideways and 30 up, but the room may follow only the 30. The two
        // starting heights lie on either side of the plinth's edge.
        game.Drag(new(-126, startY), new(-100, startY + 30));
        Assert.Equal(new Vector2(0, scrolls ? before + 30 : before), museum.LocalPosition);
    }

    [Fact]
    public void APressThatBeginsOnMoneyGathersAlongItsPathInsteadOfScrolling()
    {
        using var game = TestGame.Start(Saves.Early).Wait(1.5);
        var museum = GameReference.Instance.Museum;
        var (room, before, gold) = (museum.Current, museum.Node.LocalPosition, DataManager.Instance.GoldAmount.Amount);
        // Two bags of 7 lie at the ends of the drag's path, which gives the 14 expected below
        // while the museum stays where it was.
        foreach (float y in new[] { 0, 100 })
            room.CreateGold(7, MoneyType.MONEY_BAG, room.MoneyContainer.ToLocal(new(-100, y)), false, 0);
        game.Wait(1.5).Drag(new(-100, 0), new(-100, 100)).Wait(2);
        Assert.Equal((before, gold + 14), (museum.Node.LocalPosition, DataManager.Instance.GoldAmount.Amount));
    }

    [Fact]
    public void TheWipeResumesInTheSameDirectionAndRestartsInTheOther()
    {
        using var game = TestGame.Start(Saves.Early);
        var wipe = Hud.StairsCover;
        List<string> ended = [];
        wipe.FadeIn(1, () => ended.Add("first"));
        game.Wait(0.25);
        // The wipe is over about half a second after it begins. This call comes at 0.25 and is
        // done at 0.51, so it carried on from where the first one stood; starting afresh it would
        // still be running. The first callback is replaced and does not run.
        wipe.FadeIn(1, () => ended.Add("resumed"));
        game.Wait(0.26);
        Assert.Equal(["resumed"], ended);

        wipe.FadeOut(1, () => ended.Add("out"));
        // Changing direction does not continue from the present position: the wipe stands at its
        // starting place at once.
        Assert.Equal((400, 0), (wipe.Node.LocalY, wipe.Node.Rotation));
        game.Wait(0.5);
        Assert.Equal(("out", false), (ended[^1], wipe.Visible));
    }

    [Fact]
    public void TheLockScreenOutlastsTheFadeOfTheStart()
    {
        using var game = TestGame.Start(Saves.Early);
        Hud.FadeoutCover(1);
        // The restore cover goes up between two fade-outs, one under way and one asked for later,
        // and neither may take it down.
        Hud.FadeinCoverByRestore();
        Hud.FadeoutCover(1);
        game.Wait(1.5);
        Assert.Equal((true, 1), (Hud.Cover.Visible, Hud.Cover.Renderer.Alpha));
    }
}
