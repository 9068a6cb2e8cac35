/*
 * Random play from four saves must last ten minutes.
 */
namespace Bonehall.Tests;

[Trait("Speed", "Slow")]
public class MonkeyTests
{
    [Theory]
    [InlineData("early")]
    [InlineData("mid")]
    [InlineData("full")]
    [InlineData("ending")]
    public void TenMinutesOfRandomPlayDoNoHarm(string save)
    {
        using var game = new TestGame();
        // Name lengths 5, 3, 4 and 6 give each save its own repeatable seed.
        var monkey = new Monkey(game, seed: save.Length);
        monkey.Play(Saves.ByName[save], minutes: 10);
        Assert.True(monkey.DialogsSeen.Count > 3);
    }
}
