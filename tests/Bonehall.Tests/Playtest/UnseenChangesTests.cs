namespace Bonehall.Tests;

public class UnseenChangesTests
{
    /// <summary>
    /// Random play that looks all the while for saved state that a save would write anew while no change was counted. The
    /// seeds are those of the monkey's first runs that once found such state.
    /// </summary>
    [Theory]
    [InlineData("early", 1)]
    [InlineData("mid", 3)]
    [InlineData("full", 1)]
    public void RandomPlayChangesNoSavedStateUnseen(string save, int run)
    {
        using var game = new TestGame { Seed = run, SaveWatch = new UnseenChanges() };
        new Monkey(game, run * 1000 + save.Sum(letter => letter)).Play(Saves.ByName[save], minutes: 6);
        Assert.True(game.SaveWatch.Looks > 1000);
    }
}
