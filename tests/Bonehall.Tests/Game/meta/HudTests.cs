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
        Assert.Equal(shown.Split(' '), "edit status items collection report".Split(' ').Where(tab => game.CanClick($"tab/{tab}")));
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
        Assert.True(game.Escape().Step().IsMinimised);
    }

    [Fact]
    public void TheWipeResumesInTheSameDirectionAndRestartsInTheOther()
    {
        using var game = TestGame.Start(Saves.Early);
        var wipe = Hud.StairsCover;
        List<string> ended = [];
        wipe.FadeIn(1, () => ended.Add("first"));
        game.Wait(0.25);
        wipe.FadeIn(1, () => ended.Add("resumed"));
        game.Wait(0.26);
        Assert.Equal(["resumed"], ended);

        wipe.FadeOut(1, () => ended.Add("out"));
        Assert.Equal((400, 0), (wipe.Node.LocalY, wipe.Node.Rotation));
        game.Wait(0.5);
        Assert.Equal(("out", false), (ended[^1], wipe.Visible));
    }

    [Fact]
    public void TheLockScreenOutlastsTheFadeOfTheStart()
    {
        using var game = TestGame.Start(Saves.Early);
        Hud.FadeoutCover(1);
        Hud.FadeinCoverByRestore();
        Hud.FadeoutCover(1);
        game.Wait(1.5);
        Assert.Equal((true, 1), (Hud.Cover.Visible, Hud.Cover.Renderer.Alpha));
    }
}
