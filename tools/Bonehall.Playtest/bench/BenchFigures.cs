using System.Globalization;

namespace Bonehall.Playtest;

/// <summary>The bench's arithmetic, apart from the processes that give it its numbers.</summary>
public static class BenchFigures
{
    /// <summary>
    /// A report's "name value" lines; the value is the rest of the line. A name given twice is a fault of whoever wrote the
    /// report, and is refused rather than settled by whichever came last.
    /// </summary>
    public static Dictionary<string, string> Parse(IEnumerable<string> lines)
    {
        var figures = new Dictionary<string, string>();
        foreach (string line in lines)
        {
            string[] pair = line.Trim().Split(' ', 2);
            if (pair.Length != 2)
                continue;
            if (!figures.TryAdd(pair[0], pair[1].Trim()))
                throw new PlaytestException($"The report gives \"{pair[0]}\" twice.");
        }
        return figures;
    }

    /// <summary>The middle value; of an even count, the higher of the two in the middle. No values give NaN.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }

    /// <summary>
    /// Each run's own ratio, the game's figure over the bare program's made right after it on that run's quads, and which run
    /// gave the median ratio, so that what goes with that figure can be named from the same run.
    /// </summary>
    public static (double[] Ratios, double Median, int MedianRun) Ratios(IReadOnlyList<(double Game, double Bare)> runs)
    {
        if (runs.Count == 0)
            return ([], double.NaN, -1);
        double[] ratios = [.. runs.Select(run => run.Game / run.Bare)];
        int middle = Enumerable.Range(0, ratios.Length).OrderBy(run => ratios[run]).ElementAt(ratios.Length / 2);
        return (ratios, ratios[middle], middle);
    }

    /// <summary>From the program's start to the museum on the screen, less what the loading screen waits by design.</summary>
    public static double OwnStartMilliseconds(double startMilliseconds) =>
        startMilliseconds - LoadControl.FixedWaits.TotalMilliseconds;

    /// <summary>A quad of the target scaled into a window <paramref name="scale"/> times its size, edges rounded to pixels.</summary>
    public static PixelQuad Scaled(PixelQuad quad, double scale)
    {
        int left = Round(quad.Dx * scale), top = Round(quad.Dy * scale);
        return quad with
        {
            Dx = left,
            Dy = top,
            Dw = Round((quad.Dx + quad.Dw) * scale) - left,
            Dh = Round((quad.Dy + quad.Dh) * scale) - top,
        };

        static int Round(double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);
    }

    public static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    public static string Text(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
