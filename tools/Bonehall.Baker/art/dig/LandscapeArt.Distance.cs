/*
 * Paints the far scenery of the dig's countries, from mesas to rainforest. Each scene starts from
 * an empty canvas of full size and is layered from back to front, so the order of the calls
 * decides what hides what. Mesa, Mountain and Ridge fill downwards as far as the row below
 * Horizon, and nearer layers cover their feet. Shapes vary by fixed seeds and by arithmetic on
 * their coordinates. LavaCracks differs: it draws on a view passed to it, below the horizon.
 */
namespace Bonehall.Baker;

public sealed partial class LandscapeArt
{
    internal static Canvas Mesas()
    {
        var view = new Canvas(Width, Height);
        foreach (var (x, top, width) in new[] { (54, 72, 30), (108, 80, 16), (150, 68, 36) })
            Mesa(view, x, top, width, "WVV");
        foreach (var (x, top, width) in new[] { (-4, 58, 36), (202, 46, 34), (246, 62, 8), (184, 74, 6) })
            Mesa(view, x, top, width, "tsr");
        return view;
    }

    private static void Mesa(Canvas view, int x, int top, int width, string ramp)
    {
        // The seed is the position, so moving a mesa also changes its outline. Adding or dropping
        // a call to rng changes what comes after it.
        var rng = new Rng(x);
        for (int y = top, left = x, right = x + width; y < Horizon + 2; y++)
        {
            // Below 55 per cent of the height the cliff turns to scree and widens on each row.
            // Above that it widens on its second and third rows and on about one in six of the
            // others. Stripes are counted from y and not from top, so the strata of neighbouring
            // mesas line up.
            bool scree = y - top > (Horizon - top) * 0.55, stripe = y / 3 % 4 == 0;
            if (scree || y - top is 1 or 2 || rng.Range(0, 6) == 0)
                (left, right) = (left - 1 - (scree ? rng.Range(0, 3) / 2 : 0), right + rng.Range(scree ? 2 : 1, 5) / 2);
            // The shaded side starts two thirds of the way across, with a jag that changes every 5
            // rows: 1 at y = 50, 2 at 55, 0 at 60.
            int turn = left + (right - left) * 2 / 3 + y / 5 * 7 % 3;
            view.Rect(left, y, right - left, 1, ramp[stripe ? 1 : 0])
                .Rect(turn, y, right - turn, 1, ramp[stripe || !scree ? 2 : 1]);
        }
        // Gullies keep to the first 60 per cent of the top's width, on the lit side. Their range
        // of lengths is empty unless top lies at least 15 rows above Horizon.
        for (int gully = x + 3; gully < x + width * 0.6; gully += 6)
            view.Rect(gully + rng.Range(0, 3), top + rng.Range(3, 8), 1, rng.Range(4, (Horizon - top) / 3), ramp[1]);
    }

    private static Canvas Downs()
    {
        var view = new Canvas(Width, Height);
        foreach (var (x, top) in new[] { (150, 58), (44, 62), (214, 48) })
            Mountain(view, x, top, 1.3, "LK6M", 12);
        Ridge(view, 82, 26, 5, 2, 'H', 'G');
        // The remainder is 3 at x = 4, and the resulting step of 10 keeps it so: firs stand at 4,
        // 14 and on to 54, then three places stay empty before 94.
        for (int x = 4; x < Width; x += 7 + x * 7 % 5)
        {
            if (x % 90 < 55)
                view.PutStanding(Fir(11 + x % 4, "GFFF"), x, 93 - Wave(x, 31, 3, 5));
        }
        Ridge(view, 91, 31, 3, 5, 'D', 'C');
        var mill = new Canvas(25, 30).Polygon('e', (10, 12), (14, 12), (16, 29), (8, 29))
            .Polygon('c', (14, 12), (16, 29), (14, 29))
            .Polygon('s', (12, 8), (15, 12), (9, 12)).Rect(11, 25, 2, 5, 'g').Line('g', (3, 2), (21, 20))
            .Line('g', (21, 2), (3, 20))
            .Line('e', 2, (5, 2), (10, 7)).Line('e', 2, (22, 5), (17, 10)).Line('e', 2, (20, 21), (15, 16))
            .Line('e', 2, (3, 18), (8, 13));
        return view.PutStanding(mill, 72, 94).PutStanding(Tree(16, "DCBA"), 252, 106).PutStanding(Tree(13, "DCBA"), 8, 104);
    }

    private static Canvas Sea()
    {
        var view = new Canvas(Width, Height).Rows(0, 72, Width, "JJJJ").Rect(0, 76, Width, 12, 'K').Rect(0, 88, Width, 9, 'G')
            .Rect(0, 97, Width, 9, 'H')
            .Grain(0, 74, Width, 13, "LLJ", 60, 3, 2, 7).Grain(0, 86, Width, 12, "HMK", 50, 4, 3, 9);
        for (int x = 0; x < Width; x++)
            view.Rect(x, Horizon - 3 - Wave(x, 17, 1.2, Land.Coast.Id) - x / 5 % 2, 1, 4, '6');
        var cliff = new Canvas(Width, Height).Polygon('e', (196, 98), (202, 80), (203, 66), (226, 60), (264, 57), (264, 100))
            .Polygon('e', (180, 94), (183, 78), (187, 77), (190, 94))
            .Polygon('e', (0, 66), (20, 70), (27, 82), (34, 92), (0, 94));
        // The streaks run beyond the cliff, so the untouched shape is kept as a mask. Below it
        // also tells how deep a pixel lies: two rows of 'D' on top, then two or three of 'C', then
        // chalk.
        var chalk = cliff.Copy();
        for (int x = 2; x < Width; x += 7)
            chalk.Line(x % 3 == 0 ? 'c' : 'd', 2, (x + 2, 64 + x * 5 % 11), (x, 100));
        view.Put(Canvas.Generate(Width, Height, (x, y) =>
            !cliff.Has(x, y) ? default : !cliff.Has(x, y - 2) ? 'D' : !cliff.Has(x, y - 4 - x / 3 % 2) ? 'C' : chalk[x, y]), 0,
                0);
        var tower = new Canvas(11, 30).Polygon('6', (3, 9), (7, 9), (9, 29), (1, 29));
        // The stripes are drawn wider than the tower and clipped to its slanting sides. The
        // lantern is wider than the tower's top and so must follow the clipping.
        tower = tower.Copy().Rect(0, 13, 11, 4, 's').Rect(0, 21, 11, 4, 's').Rect(7, 0, 4, 30, Paint.Wash('#', 0.2))
            .Clipped(tower)
            .Put(Canvas.FromRows("....r.... ...ssr... ..sssrr.. ..1z6z1.. ..1zzy1.. ..1yyy1.. 222221111 .2.2.1.1."), 1, 1);
        return view.PutStanding(tower, 222, 63)
            .Put(Canvas.FromRows("....6.... ...66.6.. ..666.66. .6666.666 ....g.... ssssssssr .rrrrrrr."), 60, 72);
    }

    private static Canvas Peaks()
    {
        var view = new Canvas(Width, Height);
        foreach (var (x, top) in new[] { (84, 60), (128, 66), (170, 56) })
            Mountain(view, x, top, 1.1, "LK6M", 10);
        foreach (var (x, top) in new[] { (28, 48), (262, 58), (214, 40) })
            Mountain(view, x, top, 0.9, "KJ6L", 24);
        Ridge(view, 94, 21, 3, 1, '6', 'M');
        foreach (int x in new[] { 6, 16, 58, 68, 104, 166, 176, 246, 256 })
            view.PutStanding(Fir(14 + x % 7, "6GFE"), x, 103 + x % 3);
        return view;
    }

    internal static Canvas Volcano()
    {
        var view = new Canvas(Width, Height);
        // Even with a snow depth of 0 the wave can bring the snow keys in near the peak, so the
        // ramp repeats the two rock keys.
        foreach (var (x, top) in new[] { (24, 62), (76, 74), (126, 80) })
            Mountain(view, x, top, 1.2, "RQRQ", 0);
        foreach (var (x, y, radius) in new[] { (166, 18, 12), (180, 22, 11), (191, 30, 9), (199, 39, 7), (203, 46, 5) })
            view.Oval(x, y, radius * 1.3, radius, '3').Oval(x - 1.5, y - 2, radius * 1.3 - 2, radius - 2, '4');
        view.Polygon('2', (136, 106), (172, 82), (193, 52), (215, 52), (236, 80), (280, 106))
            .Polygon('1', (209, 52), (215, 52), (236, 80), (280, 106), (226, 106), (219, 84), (213, 72))
            .Line('3', (150, 97), (172, 82), (193, 52));
        (double, double)[][] flows = [[(199, 53), (196, 63), (198, 70), (188, 82), (186, 92), (174, 103)],
            [(207, 53), (208, 64), (204, 74), (209, 86)], [(213, 53), (221, 67), (223, 76)]];
        foreach (var flow in flows)
            view.Line('s', 3, flow).Line('y', flow);
        // The crater comes after the flows and covers their upper ends.
        view.Oval(204, 52, 12, 2.5, 's').Oval(204, 51.5, 9, 1.5, 'z');
        Ridge(view, 97, 9, 2, 3, '2', '1');
        return view;
    }

    private static void LavaCracks(Canvas view)
    {
        var rng = new Rng(5);
        for (int i = 0; i < 22; i++)
        {
            // A crack may start up to 10 pixels off the left edge. Its five points go into an
            // array because it is drawn three times: a lazy sequence would roll new heights for
            // each line. The brightest line joins just the second and third points.
            var (x, y) = (rng.Range(-10, Width), rng.Range(Horizon + 10, Height));
            (double, double)[] crack = [.. Enumerable.Range(0, 5).Select(k => ((double)x + k * 5, (double)y + rng.Range(-2, 3)))];
            view.Line('q', 3, crack).Line('s', crack).Line('y', crack.AsSpan(1, 2));
        }
    }

    private static Canvas Rainforest()
    {
        var view = new Canvas(Width, Height);
        foreach (var (x, top, radius) in new[] { (44, 56, 17), (76, 68, 15), (140, 66, 18), (12, 66, 14), (110, 76, 16) })
            view.Oval(x, Horizon, radius + 4, Horizon - top, 'G').Oval(x - 3, Horizon, radius, Horizon - top - 1, 'H');
        Mesa(view, 182, 52, 56, "432");
        view.Rect(200, 52, 14, 52, 'L').Columns(200, 52, 52, "6M..M...M...KK").Grain(200, 54, 14, 46, "6M", 22, 1, 1, 3);
        foreach (int x in new[] { 184, 193, 221, 231, 239 })
            view.PutStanding(Tree(6 + x % 2, "DCBA").Cropped(0, 0, 18, 13), x, 57);
        foreach (var (row, ramp) in new[] { (98, "GFEE"), (112, "CBAA") })
        {
            // The rows start at x = 3 and x = 2, so their trees do not line up. The gap around 207
            // keeps the waterfall, columns 200 to 213, in view.
            for (int x = row % 5; x < Width + 8; x += 13)
            {
                if (Math.Abs(x - 207) > 14)
                    view.PutStanding(Tree(9 + x * 7 % 4, ramp), x, row + 8 - x * 3 % 7);
            }
        }
        return view.Oval(207, 101, 12, 4, '6').PutStanding(Palm(42), 10, 108).PutStanding(Palm(36), 254, 108);
    }

    /// <param name="ramp">Rock in light and in shade, then snow in light and in shade.</param>
    private static void Mountain(Canvas view, int x, int top, double spread, string ramp, int snow)
    {
        for (int y = top; y < Horizon + 2; y++)
        {
            // The line between light and shade wanders with the wave, but the wave is scaled down
            // over the first 6 rows so that the line starts at the peak itself.
            int depth = y - top, reach = (int)(depth * spread),
                turn = x + depth / 5 + Wave(y, 2.5, 1.5, x) * Math.Min(depth, 6) / 6;
            // The sides step out by a pixel every few rows to roughen the slope. Shade adds 1 to
            // the ramp index and snow adds 2, and the snow's edge varies by column.
            for (int i = x - reach - y / 4 % 2; i <= x + reach + y / 5 % 2; i++)
                view[i, y] = ramp[(i > turn ? 1 : 0) + (depth < snow + Wave(i, 2, 2.5, x) ? 2 : 0)];
        }
    }

    private static void Ridge(Canvas view, int row, double length, double height, int phase, char crest, char slope)
    {
        for (int x = 0; x < Width; x++)
        {
            // A positive wave lifts the crest, as rows count downwards.
            int top = row - Wave(x, length, height, phase);
            view.Rect(x, top, 1, Horizon + 2 - top, slope).Rect(x, top, 1, 2, crest);
        }
    }
}
