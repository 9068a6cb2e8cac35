namespace Bonehall.Baker;

/// <summary>The dust of building work: round billows that roll over one another, and the chips that fly out of them.</summary>
public sealed class DustArt : IRecipe
{
    /// <summary>Two bursts of different build follow each other; each swells, rolls apart and thins out.</summary>
    private const int PuffFrames = 2 * BurstFrames;

    private const int BurstFrames = 6, PuffWidth = 52, PuffHeight = 44;

    private static readonly string[] Chips = ["ji. ihg .g.", "54 32", "dc. cbb", "..ji jihg hg..", ".5. 543 .32", "sr rq"];

    /// <summary>Where each billow ends up, from the middle of its burst, and its radius; back to front.</summary>
    private static readonly (int X, int Y, double Radius)[][] Bursts =
    [
        [(5, -13, 6.5), (-7, -8, 8.5), (13, -2, 6.5), (-17, 5, 5), (1, 2, 9), (-8, 9, 5), (12, 8, 4.5), (20, 7, 3)],
        [(-11, -13, 4.5), (8, -7, 9.5), (-4, -4, 7), (-14, 3, 7), (17, 6, 5), (5, 7, 6.5), (-5, 10, 4), (-21, 10, 2.5)],
    ];

    /// <summary>Neighbouring clouds start at different frames and keep different time.</summary>
    private static readonly (int First, double Seconds)[] Looks = [(0, 1), (7, 1.15), (2, 0.9), (6, 1.3), (9, 1.05)];

    public static IEnumerable<string> Puffs(int first) =>
        Enumerable.Range(first, PuffFrames).Select(i => $"dust_puff_{i % PuffFrames}");

    public void Bake(Tray tray)
    {
        for (int i = 0; i < PuffFrames; i++)
            tray.Sprite($"dust_puff_{i}", Puff(i / BurstFrames, i % BurstFrames));
        tray.Animations("controller Dust\n" + string.Concat(Looks.Select((look, i) =>
            $"state Puff{i} {look.Seconds} loop\n  frames . {string.Join(' ', Puffs(look.First))}\n")));
    }

    /// <summary>A bank of dust that hides an area. Over the frames of a loop every billow circles once.</summary>
    public static Canvas Bank(Canvas sheet, int left, int top, int width, int height, double turn)
    {
        var rng = new Rng(width + height);
        int rows = height / 13 + 2, columns = width / 16 + 1;
        sheet.Round(left + 2, top + 2, width - 4, height - 4, '4', 4);
        for (int row = 0; row < rows; row++)
        {
            // The middle rows bulge, and the billows of a row overlap in no fixed direction.
            int inset = row == 0 || row == rows - 1 ? 7 : 0;
            foreach (int column in Enumerable.Range(0, columns).OrderBy(column => (column * 3 + row) % 4))
            {
                double angle = Math.Tau * (turn + rng.Range(0, 8) / 8.0);
                double x = left + inset + (width - 2.0 * inset) * column / (columns - 1) + rng.Range(-2, 3);
                double y = top + (double)height * row / (rows - 1) + rng.Range(-3, 3);
                int radius = (row + column) % 2 == 0 ? rng.Range(10, 14) - inset / 3 : rng.Range(6, 10);
                Billow(sheet, x + 2 * Math.Cos(angle), y + 2 * Math.Sin(angle), radius + Math.Sin(angle), angle);
            }
        }
        for (int i = 0; i < columns + 2; i++)
        {
            double flight = (turn + i * 0.37) % 1, x = left + width * (i + 0.5) / (columns + 2);
            double y = top + rng.Range(4, height) - 60 * flight * (1.1 - flight);
            Chip(sheet, x + (x - left - width / 2.0) * flight / 5, y, i, (int)(flight * 4));
        }
        return sheet;
    }

    private static Canvas Puff(int burst, int frame)
    {
        double spread = ((double[])[0.42, 0.62, 0.76, 0.88, 0.97, 1.05])[frame];
        double size = ((double[])[0.68, 0.95, 1.1, 1.05, 0.85, 0.6])[frame];
        var (c, middleX, middleY) = (new Canvas(PuffWidth, PuffHeight), PuffWidth / 2, PuffHeight / 2 + 5 - frame);
        foreach (var (i, (x, y, radius)) in Bursts[burst].Index())
        {
            if (radius * size > 2)
                Billow(c, middleX + x * spread, middleY + y * spread, radius * size, i * 2 + frame * 0.5, thinning: frame - 3);
        }
        double flight = (frame + 1.0) / BurstFrames;
        foreach (var (i, reach) in ((int[])[-22, 14, -9, 22]).Index())
        {
            double rise = 46 + (i + burst) % 3 * 9;
            Chip(c, middleX + reach * Math.Sqrt(flight) * (1 - 2 * burst),
                20 - rise * flight + 64 * flight * flight, i + burst * 2, frame);
        }
        return c;
    }

    /// <summary>A soft ball with a curl that turns as it rolls. Thinning, it pales and opens from below.</summary>
    private static void Billow(Canvas sheet, double x, double y, double radius, double roll, int thinning = 0)
    {
        int half = (int)radius + 3;
        var c = new Canvas(2 * half, 2 * half).Oval(half + 0.5, half + 1, radius, radius * 0.92, '3')
            .Oval(half, half, radius, radius * 0.92, '4')
            .Oval(half - radius * 0.16, half - radius * 0.22, radius * 0.78, radius * 0.68, '5');
        if (radius > 6.5 && thinning <= 0)
        {
            c.Line('4', [.. Enumerable.Range(0, 7).Select(i => (half - 2 + Math.Cos(roll + i * 0.65) * radius * (0.5 - i * 0.05),
                half - 2 + Math.Sin(roll + i * 0.65) * radius * (0.45 - i * 0.045)))]);
        }
        if (thinning > 1)
            c.Oval(half + radius * 0.45, half + radius * 0.55, radius * 0.8, radius * 0.8, '.');
        c = c.Faded(1 - 0.15 * Math.Max(0, thinning));
        sheet.PutCentered(c, (int)Math.Round(x), (int)Math.Round(y));
    }

    private static void Chip(Canvas sheet, double x, double y, int kind, int tumble)
    {
        var chip = Canvas.FromRows(Chips[kind % Chips.Length]);
        sheet.PutCentered((tumble % 2 == 0 ? chip : chip.Turned()).Outlined('1'), (int)x, (int)y);
    }
}
