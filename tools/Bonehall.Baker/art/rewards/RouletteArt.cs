/*
 * Bakes the roulette: its stage, the rim with spokes, eight segments with highlights, 48 needle
 * positions, and small parts such as bulbs, bursts and bonus labels. Most round pieces go through
 * Disc, which turns each pixel into a radius and a share of a turn for a paint function. Segments
 * and spokes count their turns from the top in the same way, so their edges meet when the sprites
 * share a centre. Booth and Disc also serve RewardArt.
 */
namespace Bonehall.Baker;

/// <summary>
/// The prize wheel and its stage. Nothing is turned at run time: every segment and every position of the needle is drawn.
/// </summary>
public sealed class RouletteArt : IRecipe
{
    /// <summary>
    /// Segments are painted out to Face + 1 = 94, while the rim is solid down to radius 92, so the
    /// two overlap and leave no gap.
    /// </summary>
    private const int Segments = 8, Face = 93, Rim = 106, NeedleFrames = 48;

    public void Bake(Tray tray)
    {
        tray.Sprite("roulette_stage", Stage());
        tray.Sprite("roulette_rim", RimAndSpokes());
        for (int i = 0; i < Segments; i++)
        {
            Wedge($"roulette_segment_{i}", i, Cloth);
            Wedge($"roulette_highlight_{i}", i, (radius, _) => radius > 84 ? '6' : 'e');
        }
        // Position 0 points straight up and each further one turns 7.5 degrees clockwise.
        for (int i = 0; i < NeedleFrames; i++)
            tray.Sprite($"roulette_needle_{i}", Needle(i * Math.Tau / NeedleFrames));
        tray.Sprite("roulette_hub", new Canvas(26, 26).Oval(13, 13, 13, 13, 'y').Lit('z', 'w')
            .Oval(13, 13, 10.4, 10.4, 'w').Oval(13.3, 13.3, 9.8, 9.8, 'F')
            .PutCentered(tray.Grid("icon_shell"), 13, 13).Outlined());
        tray.Sprite("roulette_bulb",
            new Canvas(8, 8).Oval(4, 4, 4, 4, 'q').Oval(4, 4, 3, 3, 'w').Oval(3.6, 3.6, 2.2, 2.2, 'x').Dot(2, 2, 'y'));
        tray.Sprite("roulette_bulb_lit",
            new Canvas(16, 16).Oval(8, 8, 8, 8, Paint.Wash('z', 0.25)).Oval(8, 8, 5.6, 5.6, Paint.Wash('z', 0.5))
                .Oval(8, 8, 4, 4, 'z').Oval(8, 8, 2.8, 2.8, '6'));
        // Half a phase puts the tips of the second burst where the first has its notches, so
        // alternating the two makes it flicker.
        for (int i = 0; i < 2; i++)
            tray.Sprite($"roulette_burst_{i}", Burst(i * 0.5));
        foreach (string kind in new[] { "coin", "gem", "item" })
        {
            var figure = tray.Grid($"roulette_figure_{kind}");
            // The width is the figure's plus 6, rounded up to an even number: 19 and 20 both give
            // 26.
            tray.Sprite($"roulette_bonus_{kind}",
                new Canvas((figure.Width + 7) / 2 * 2, 10).Round(0, 0, (figure.Width + 7) / 2 * 2, 10, 's').Lit('t', 'r')
                    .Put(figure.Shadowed(0, 1, 0.5), 3, 2).Outlined());
        }

        void Wedge(string name, int index, Func<double, double, Rgba> paint)
        {
            // The turn stays below 1, so the cast yields 0 to 7, and pixels of other segments stay
            // transparent. The painter receives the share across its own segment, from 0 to 1.
            var disc = Disc(Face + 1, (radius, turn) =>
                (int)(turn * Segments) == index ? paint(radius, turn * Segments % 1) : default);
            // Trimming moves the corner of the picture, so the pivot is shifted back by the same
            // extent and stays at the wheel's centre. Segment 0 begins at (94, 0), which puts its
            // pivot at (0, 94).
            tray.Sprite(name, disc.Trimmed(), Pivot.At(Face + 1 - disc.Extent.X, Face + 1 - disc.Extent.Y));
        }
    }

    /// <summary>
    /// A round picture, painted by the distance from its middle and the share of a turn clockwise from the top.
    /// </summary>
    public static Canvas Disc(int size, Func<double, double, Rgba> paint) => Canvas.Generate(2 * size, 2 * size, (x, y) =>
    {
        // Half a pixel is added because the centre lies between four pixels. This keeps the disc
        // symmetric and the radius above zero.
        double dx = x + 0.5 - size, dy = y + 0.5 - size, radius = Math.Sqrt(dx * dx + dy * dy);
        // Swapping the arguments of Atan2 puts zero at the top and counts clockwise. Adding 1 and
        // taking the remainder lifts the left half into range: straight left is -0.25 and becomes
        // 0.75.
        return radius > size ? default : paint(radius, (Math.Atan2(dx, -dy) / Math.Tau + 1) % 1);
    });

    /// <summary>Red velvet in folds, under a scalloped valance, over a floor of boards.</summary>
    public static Canvas Booth(int width, int height, int floor)
    {
        var booth = Canvas.Generate(width, height, (x, _) => "PPP1PPPQQPPP11"[x % 14]);
        var drape = new Canvas(width / 6, height - floor);
        for (int y = 0; y < drape.Height; y++)
        {
            double along = (double)y / drape.Height;
            // The drape narrows along a curve from its full width to a fifth at 72 percent of the
            // height, where the cord sits, and then flares to almost half.
            double reach = drape.Width * (along < 0.72 ? 1 - 0.8 * Math.Pow(along / 0.72, 2) : 0.2 + (along - 0.72));
            // The folds are measured as a share of the current reach, so the same three folds
            // squeeze together at the cord and open again below it.
            for (int x = 0; x < reach; x++)
                drape[x, y] = Math.Abs(along - 0.72) * drape.Height < 1.5 ? 'y'
                    : x + 1 >= reach ? 'q' : "rssrrq"[(int)(x / reach * 18) % 6];
        }
        // The amount of grain follows the area of the floor: 12 for the small reward booth and 87
        // for the roulette stage.
        booth.Rect(0, height - floor, width, floor, 'h')
            .Grain(0, height - floor, width, floor, "gi", width * floor / 130, seed: 6);
        for (int y = height - floor + 8; y < height; y += 9)
            booth.Rect(0, y, width, 1, 'g');
        booth.Rows(0, height - floor, width, "#fg").Put(drape, 0, 0).Put(drape.Flipped(), width - drape.Width, 0);
        // The start is chosen so that one scallop falls on width / 2: for 118 they sit at -1, 19,
        // 39, 59 and so on. They come after the drapes to cover their upper ends.
        for (int x = width / 2 % 20 - 20; x < width + 20; x += 20)
            booth.Oval(x, 3, 11, 9, Paint.Shadow).Oval(x, 1, 11, 9, 'y').Oval(x, 0, 10, 8, 'r').Oval(x, -2, 8, 6, 's');
        return booth;
    }

    /// <summary>Shades for the prize's colour to tint. They are warm, because grey turns yellow into olive.</summary>
    private static Rgba Cloth(double radius, double across)
    {
        // Three scallops fit in a segment and fall to zero at both sides, so the pattern runs on
        // unbroken into the neighbour.
        double scallop = 3 * Math.Abs(Math.Sin(across * 3 * Math.PI));
        int shade = radius > 90 ? 3
            : radius > 87 - scallop ? 0
            : radius > 85.5 - scallop ? 2
            : radius < 30 + scallop ? 3
            : radius < 39 + scallop ? 2 : 1;
        // Shade 0 is pure white and shade 3 is (195, 129, 159). Green falls fastest, which keeps
        // the darker shades warm.
        return new((byte)(255 - 20 * shade), (byte)(255 - 42 * shade), (byte)(255 - 32 * shade));
    }

    private static Canvas RimAndSpokes() => Disc(Rim, (radius, turn) =>
    {
        // The light is 1 at the upper left and -1 at the lower right.
        double light = Math.Cos((turn - 0.875) * Math.Tau);
        // The angle to the nearest segment border times the radius is a length in pixels, so a
        // spoke keeps its width from the hub to the rim.
        double spoke = Math.Abs((turn * Segments + 0.5) % 1 - 0.5) * Math.Tau / Segments * radius;
        // Read from the outer edge inwards, with the first matching arm winning. The inner brass
        // ring takes the light reversed, so it looks sloped the other way.
        return (Rim - radius) switch
        {
            < 1 => '#',
            < 3 => Brass(light),
            < 4 => 'q',
            < 10 => light > 0.4 ? 's' : 'r',
            < 11 => 'q',
            < 13 => Brass(-light),
            < 14 => '#',
            _ => spoke < 0.9 ? 'z' : spoke < 1.9 ? 'w' : '.',
        };

        static char Brass(double light) => light > 0.6 ? 'z' : light > -0.5 ? 'y' : 'x';
    });

    private static Canvas Stage()
    {
        // WheelY and Middle place only the wheel's shadow here; the wheel itself is made of other
        // sprites. With Rim 106 its lowest point is at y 230, above the floor that starts at 234.
        const int Width = 228, Height = 284, WheelY = 124, Middle = Width / 2;
        var legs = new Canvas(96, 40).Polygon('i', (30, 0), (65, 0), (80, 31), (15, 31))
            .Polygon('.', (42, 14), (53, 14), (60, 31), (35, 31)).Lit('j', 'g')
            .Bevel(6, 31, 84, 8, 'z', 'y', 'w').Outlined();
        return Booth(Width, Height, floor: 50).Oval(Middle, 258, 100, 17, Paint.Wash('z', 0.16))
            .Oval(Middle, 258, 70, 11, Paint.Wash('z', 0.16))
            .Oval(Middle + 3, WheelY + 5, Rim, Rim, Paint.Wash('#', 0.45))
            .Oval(Middle + 2, 255, 50, 4, Paint.Shadow).PutStanding(legs, Middle, 257);
    }

    private static Canvas Needle(double angle)
    {
        const int Half = 42;
        var (sin, cos) = Math.SinCos(angle);
        var arrow = Canvas.Generate(2 * Half, 2 * Half, (x, y) =>
        {
            // Each pixel is translated into the needle's own axes, along its length and to its
            // side. Every angle is therefore drawn afresh with crisp pixels.
            double dx = x + 0.5 - Half, dy = Half - y - 0.5, along = dx * sin + dy * cos, side = dx * cos - dy * sin;
            // The head is 8 pixels to either side at 25 and shrinks to a point at 41, just inside
            // Half. Behind it runs a thin shaft, which ends in two round knuckles at -19.
            double halfWidth = along > 25 ? (41 - along) * 0.5 : along > -17 ? 2.6 : 0;
            bool isKnuckle = Math.Pow(along + 19, 2) + Math.Pow(Math.Abs(side) - 3, 2) < 14;
            return Math.Abs(side) >= halfWidth && !isKnuckle ? '.' : along > 25 ? (side < 0 ? 't' : 's') : 'e';
        });
        var needle = arrow.Outlined();
        // The shadow is offset after the needle is turned, so it falls the same way in all the
        // frames.
        return new Canvas(needle.Width, needle.Height).Put(needle.Silhouette('#', 0.3), 1, 2).Put(needle, 0, 0);
    }

    /// <summary>
    /// The edge swings between radius 18 and 25 twelve times per turn, and the colours follow the
    /// distance inwards from that edge.
    /// </summary>
    private static Canvas Burst(double phase) => Disc(25, (radius, turn) =>
        (18 + 14 * Math.Abs((turn * 12 + phase) % 1 - 0.5) - radius) switch { < 0 => '.', < 2.5 => 'y', < 5 => 'z', _ => 'e' })
            .Outlined('w');
}
