/*
 * Plays one seeded hour and checks its limits, restarts and collection, then tests the limit rule
 * alone with made-up times.
 */
namespace Bonehall.Tests;

public class AutoplayTests
{
    [Fact]
    [Trait("Speed", "Slow")]
    public void TheFirstHourKeepsItsPace()
    {
        using var game = new TestGame();
        var player = new Autoplayer(game, seed: 1);
        player.Play(TimeSpan.FromHours(1));

        Assert.DoesNotContain(player.Chronicle.Limits, limit => limit.IsMissed);
        Assert.True(player.Chronicle.Restarts > 0);
        Assert.InRange(DataManager.Instance.Collection.CollectionCnt, 8, 16);
    }

    [Theory]
    [InlineData(14, 20, true)]
    [InlineData(30, 70, false)]
    [InlineData(61, 70, true)]
    [InlineData(null, 1, false)]
    [InlineData(null, 61, true)]
    public void ALimitIsMissedTooEarlyTooLateOrOverdue(int? reachedHour, int playedHours, bool isMissed)
    {
        TimeSpan? reached = reachedHour is { } hour ? TimeSpan.FromHours(hour) : null;
        // The window is 15 to 60 hours: 14 is too early and 61 too late, while an unreached limit
        // counts as missed only once play has passed 60, so 1 hour is fine.
        var limit = new Limit("ending", TimeSpan.FromHours(15), TimeSpan.FromHours(60), reached, TimeSpan.FromHours(playedHours));
        Assert.Equal(isMissed, limit.IsMissed);
    }
}
