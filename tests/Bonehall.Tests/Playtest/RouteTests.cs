/*
 * Checks the planned round for the mid save as lines of text: their form, their order and what
 * they must include.
 */
using System.Globalization;

namespace Bonehall.Tests;

public class RouteTests
{
    /// <summary>
    /// The Windows smoke check clicks these places in the real window: a button moved or renamed breaks the round here first.
    /// </summary>
    [Fact]
    public void TheMidSavesRoundClicksInsideThePictureClosesWhatItOpensAndDigs()
    {
        var clicks = RouteCommand.Plan(Saves.Mid).Select(line => line.Split(' ')).ToList();

        Assert.Equal(["swap", "start"], clicks[0][..2]);
        Assert.All(clicks, click =>
        {
            // Fields are split at single spaces, so a space inside a name would break this count
            // and shift the two coordinates.
            Assert.Equal(5, click.Length);
            Assert.Contains(click[0], new[] { "open", "swap", "close", "tap" });
            Assert.All(click[2..4], place => Assert.InRange(double.Parse(place, CultureInfo.InvariantCulture), 0.0, 1.0));
        });
        int open = 0;
        foreach (var click in clicks)
        {
            // A swap counts 0, so open, swap, close runs 1, 1, 0; the total may not dip below 0
            // and must end there.
            open += click[0] switch { "open" => 1, "close" => -1, _ => 0 };
            Assert.True(open >= 0, $"{click[1]} closes what was never opened");
        }
        Assert.Equal(0, open);
        Assert.Contains(clicks, click => click[..2] is ["swap", "DigDialog/ok"]);
        Assert.True(clicks.Count(click => click[1] == "strike") >= 3);
        Assert.True(clicks.Count(click => click[1] == "coins") >= 12);
    }
}
