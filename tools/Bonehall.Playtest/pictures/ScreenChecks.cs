namespace Bonehall.Playtest;

/// <summary>A rectangle of the screen: its left, its top, its width and its height, in pixels.</summary>
public readonly record struct Area(int X, int Y, int Width, int Height);

/// <summary>
/// What the Windows smoke check asks of a picture of the real window: whether the game drew anything, how much of it changed
/// after a click, and where the frame's close button lies.
/// </summary>
public static class ScreenChecks
{
    /// <summary>
    /// The colours of the area and the share of the area, in per cent, that the commonest one covers. A drawn picture has many
    /// colours and none of them on most of it; a black, white or half-drawn window has few, or one nearly everywhere.
    /// </summary>
    public static (int Colours, int Commonest, bool Drawn) Colours(WindowDump dump, Area area)
    {
        var counts = new Dictionary<(byte, byte, byte), int>();
        foreach (var (x, y) in Points(dump, area, 1))
            counts[dump[x, y]] = counts.GetValueOrDefault(dump[x, y]) + 1;
        int total = Math.Max(counts.Values.Sum(), 1), commonest = counts.Count > 0 ? counts.Values.Max() : 0;
        return (counts.Count, 100 * commonest / total, counts.Count >= 64 && commonest <= total * 0.6);
    }

    /// <summary>The share of the area, in per cent, that is plainly unlike in the two pictures: every second pixel each way.</summary>
    public static double Differ(WindowDump first, WindowDump second, Area area)
    {
        var points = Points(first, area, 2).Where(point => point.X < second.Width && point.Y < second.Height).ToList();
        int unlike = points.Count(point => Unlike(first[point.X, point.Y], second[point.X, point.Y], 40));
        return Math.Round(100.0 * unlike / Math.Max(points.Count, 1), 1);
    }

    /// <summary>
    /// The middle of the frame's close button. The caption lies between the frame's top border, as wide as its side one, and
    /// the client area; the caption's buttons stand on its middle line and leave its first line to the caption's own colour,
    /// and the close button is the rightmost of them.
    /// </summary>
    public static (int X, int Y) CloseButton(WindowDump dump, Area frame, Area client)
    {
        int top = frame.Y + (client.X - frame.X), bottom = client.Y - 1;
        if (bottom - top < 8 || top < 0 || bottom >= dump.Height)
            throw new PlaytestException($"There is no caption between lines {top} and {bottom}.");
        int middle = (top + bottom) / 2;
        var runs = new List<(int First, int Last)>();
        for (int x = Math.Max(client.X, 0); x < Math.Min(client.X + client.Width, dump.Width); x++)
        {
            if (!Unlike(dump[x, top], dump[x, middle], 24))
                continue;
            if (runs is [.., var (first, last)] && x - last <= 1)
                runs[^1] = (first, x);
            else
                runs.Add((x, x));
        }
        int wide = runs is [.., var (left, right)] ? right - left + 1 : 0;
        if (wide < 6 || wide > 3 * (bottom - top))
            throw new PlaytestException($"There is no close button on the caption's line {middle}: " +
                $"{string.Join(' ', runs.TakeLast(3).Select(run => $"{run.First}-{run.Last}"))}.");
        return ((runs[^1].First + runs[^1].Last) / 2, middle);
    }

    private static bool Unlike((byte R, byte G, byte B) a, (byte R, byte G, byte B) b, int by) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > by;

    /// <summary>The points of the area that lie on the picture, every <paramref name="step"/>th each way.</summary>
    private static IEnumerable<(int X, int Y)> Points(WindowDump dump, Area area, int step)
    {
        for (int y = Math.Max(area.Y, 0); y < Math.Min(area.Y + area.Height, dump.Height); y += step)
        {
            for (int x = Math.Max(area.X, 0); x < Math.Min(area.X + area.Width, dump.Width); x += step)
                yield return (x, y);
        }
    }
}
