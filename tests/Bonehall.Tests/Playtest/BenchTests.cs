/*
 * Checks the arithmetic behind the bench's figures, then the dialogs it opens. The figure tests
 * hand short literal inputs to BenchFigures and start no game. The dialog test starts one from a
 * full save, opens and closes each entry of Dialogs.All in turn, and compares the types it saw
 * with those GameReference offers.
 */
namespace Bonehall.Tests;

public class BenchTests
{
    /// <summary>The figures of the issue that found the fault: frames and bares of three runs, quiet and then under load.</summary>
    [Theory]
    [InlineData(new[] { 8.73, 8.05, 7.97 }, new[] { 5.66, 5.22, 6.51 }, new[] { 1.54, 1.54, 1.22 }, 1.54)]
    [InlineData(new[] { 6.0, 9.0, 3.0 }, new[] { 4.38, 3.49, 8.33 }, new[] { 1.37, 2.58, 0.36 }, 1.37)]
    [InlineData(new[] { 5.0 }, new[] { 4.0 }, new[] { 1.25 }, 1.25)]
    public void EachRunIsDividedByItsOwnBareAndTheMedianNamesItsRun(double[] frames, double[] bares, double[] ratios, double median)
    {
        // Median by median, the first case would give 8.05 / 5.66 = 1.42; run by run the ratios
        // are 1.542, 1.542 and 1.224, whose median is 1.54.
        var (each, middle, run) = BenchFigures.Ratios([.. frames.Zip(bares)]);

        Assert.Equal(ratios, each.Select(ratio => Math.Round(ratio, 2)));
        Assert.Equal(median, Math.Round(middle, 2));
        // Unrounded, so run has to point at the very ratio taken as the median, in the input order
        // that the first assertion fixes.
        Assert.Equal(middle, each[run]);
    }

    [Fact]
    public void AReportKeepsTheRestOfALineAsItsValueAndRefusesANameTwice()
    {
        // The name ends at the first space; outer blanks are trimmed, and a line that is empty or
        // holds a name alone adds no entry.
        var figures = BenchFigures.Parse(["frame_ms 6.04", "", "open_worst the dig of 1417 ", "  rss_mb 295", "lonely"]);
        Assert.Equal(new Dictionary<string, string> { ["frame_ms"] = "6.04", ["open_worst"] = "the dig of 1417", ["rss_mb"] = "295" }, figures);

        Assert.Throws<PlaytestException>(() => BenchFigures.Parse(["rss_mb 295", "rss_mb 309"]));
    }

    [Fact]
    public void TheOwnStartIsTheStartLessTheLoadingScreensWaits()
    {
        Assert.Equal(1494 - LoadControl.FixedWaits.TotalMilliseconds, BenchFigures.OwnStartMilliseconds(1494), 6);
        Assert.Equal(double.NaN, BenchFigures.Median([]));
        Assert.Equal(3, BenchFigures.Median([4, 1, 3]));
    }

    /// <summary>Edges are scaled, not sizes, so that quads side by side stay side by side in the smaller window.</summary>
    [Fact]
    public void AQuadScaledToTheWindowKeepsItsNeighboursAndItsSource()
    {
        double scale = 688.0 / 912;
        var (left, right) = (new PixelQuad(0, 0, 7, 9, 10, 20, 7, 9), new PixelQuad(7, 0, 7, 9, 30, 40, 7, 9));
        var (a, b) = (BenchFigures.Scaled(left, scale), BenchFigures.Scaled(right, scale));

        Assert.Equal(a.Dx + a.Dw, b.Dx);
        Assert.Equal((10, 20, 7, 9), (a.Sx, a.Sy, a.Sw, a.Sh));
        // 513 * 688 / 912 is exactly 387, so the far corner lands on the window's far corner, and
        // a quad without size stays without size.
        Assert.Equal(new PixelQuad(387, 688, 0, 0, 0, 0, 1, 1), BenchFigures.Scaled(new PixelQuad(513, 912, 0, 0, 0, 0, 1, 1), scale));
        Assert.Equal(left, PixelQuad.Parse(left.ToString()));
    }

    /// <summary>The bench and the soak open these: each of the game's dialogs must be among them, and each must open and close.</summary>
    [Fact]
    public void EveryDialogTheGameHasOpensFromTheMuseumAndClosesAgain()
    {
        using var game = TestGame.Start(Saves.Full).Wait(2);
        var opened = new HashSet<Type>();
        foreach (var opening in Dialogs.All)
        {
            opening.Prepare?.Invoke();
            if (opening.Button is { } button)
                game.Click(button);
            else
                Runtime.Post(opening.Open!);
            game.WaitUntil(() => opening.IsOpen, limit: 5, what: $"{opening.Name} opens");
            opened.Add(opening.Dialog()!.GetType());
            Openings.Close(game);
            Assert.False(opening.IsOpen, $"{opening.Name} is still open");
            // The next opening starts from the museum, so nothing may be left on the back list.
            Assert.Empty(GameDialog.BackBtnList);
        }

        // Found by reflection, so a dialog getter added to GameReference without an entry in
        // Dialogs.All fails the last assertion.
        var getters = typeof(GameReference).GetMethods().Where(method => method.Name.StartsWith("Get") && method.Name.EndsWith("Dialog"));
        Type[] all = [.. getters.Select(getter => getter.ReturnType), typeof(GameCollectionDialog), typeof(GameResearchDialog)];
        Assert.Empty(all.Except(opened));
    }
}
