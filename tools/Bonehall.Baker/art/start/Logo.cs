/*
 * Draws the logo and the window icon. Bake stacks the finished parts: pediment, round window,
 * skull, ribbon, frieze and name. Skull joins two pieces from Plate, which shades a polygon
 * outline as bone, and Name lays out letters whose lines come from Stroke. Letters and bone shapes
 * are both kept as text that Points turns into coordinates.
 */
namespace Bonehall.Baker;

/// <summary>The game's emblem: a temple front with a skull in its round window, and the name spelled in bones.</summary>
public sealed class Logo : IRecipe
{
    /// <summary>
    /// Eaves is the top of the frieze. The ribbon, the name and one of the sparks are placed from
    /// it and move along with it.
    /// </summary>
    private const int Width = 240, Height = 156, Middle = Width / 2, Eaves = 84;

    /// <summary>Strokes on a grid 26 high. A stroke marked true ends in the knuckles of a bone.</summary>
    private static readonly Dictionary<char, (int Advance, (bool Knuckles, string Points)[] Strokes)> Letters = new()
    {
        ['B'] = (26, [(false, "0,1 9,1 13,3 14,6.5 12,10.5 8,12.5 0,12.5"),
            (false, "8,12.5 13,14.5 15,19 14,23 10,25 0,25"), (true, "0,0 0,26")]),
        ['O'] = (27, [(false, "6,.5 2,2.5 -.5,8 -.5,18 2,23.5 6,25.5 9,25.5 13,23.5 15.5,18 15.5,8 13,2.5 9,.5 6,.5")]),
        ['N'] = (29, [(false, "1,2 14,24"), (true, "0,0 0,26"), (true, "15,0 15,26")]),
        ['E'] = (26, [(false, "0,1 14,1"), (false, "0,13 10,13"), (false, "0,25 14,25"), (true, "0,0 0,26")]),
        ['H'] = (28, [(false, "0,13 15,13"), (true, "0,0 0,26"), (true, "15,0 15,26")]),
        ['A'] = (30, [(false, "3,18 14,18"), (true, "8,0 0,26"), (true, "9,0 17,26")]),
        ['L'] = (24, [(false, "0,25 13,25"), (true, "0,0 0,26")]),
    };

    public void Bake(Tray tray)
    {
        // The order matters: the window hides the missing peak of the pediment, and the frieze
        // covers the top 8 rows of the ribbon.
        var logo = new Canvas(Width, Height)
            .Put(Pediment(tray), 5, 33)
            .PutCentered(Window(), Middle, 44)
            .PutCentered(Skull(1.55), Middle + 1, 46)
            .Put(Ribbon(), Middle - 72, Eaves + 42)
            .Put(Frieze(), 2, Eaves)
            .PutCentered(Name(), Middle, Eaves + 25);
        foreach (var (x, y) in new[] { (84, 12), (160, 20), (226, Eaves + 4) })
            logo.PutCentered(Canvas.FromRows("...z... ...z... ..z6z.. zz666zz ..z6z.. ...z... ...z..."), x, y);
        tray.Sprite("logo", logo);
        tray.Sprite("window_icon", Window().PutCentered(Skull(1.55), 44, 45));
    }

    /// <summary>A tyrannosaur's skull with its jaw open, 40 times the scale wide.</summary>
    public static Canvas Skull(double scale)
    {
        // The first half of the outline ends in a space, which separates the points where the two
        // strings join.
        var skull = Plate(scale, (1, 2), 0, (17, 16, 37.5, 14.5, 4),
            "0,8 2,4 6,2 10,1.5 12,-.5 17,-.5 20,1.5 31,1.5 36,3 39,6 40,12 38,14.5 "
                + "32,16.5 24,17.5 18,16.5 13,19.5 9,18.5 4,22 0,21 1.5,13",
            "4,7 7,5.5 6.5,10 8,16 4.5,17.5 5,11", "10.5,4 17,6 16,10 14.5,15 13,15 12.5,10.5 10.5,8.5",
            "20,7 24,6.5 28.5,9.5 28,12 19.5,13",
            "33,5 35,5 37,8.5 34,8");
        // The jaw is tilted by 14 degrees to open the mouth, and its tooth length is negative so
        // that the teeth point up.
        var jaw = Plate(scale, (4, 23.5), 14, (17, 1, 34, 0.5, -3),
            "-1,0 6,-2.5 13,-.5 21,1.5 30,1.5 36,0 36.5,3.5 33,6 21,6 13,8 5,7.5 0,4", "5.5,2 12,3 12,4.5 6.5,4.5");
        // The skull is laid over the jaw and hides the hinge. Trimming lets callers centre the
        // visible bone and not the square canvas.
        return jaw.Put(skull, 0, 0).Trimmed();
    }

    /// <summary>
    /// Points are separated by exactly one space and the coordinates by a comma. A doubled space
    /// would give an empty number and throw.
    /// </summary>
    private static (double X, double Y)[] Points(string text) =>
        [.. text.Split(' ').Select(point => point.Split(','))
            .Select(xy => (double.Parse(xy[0], provider: null), double.Parse(xy[1], provider: null)))];

    /// <summary>A flat bone with a row of teeth and with holes.</summary>
    private static Canvas Plate(double scale, (double X, double Y) at, double degrees,
        (double X0, double Y0, double X1, double Y1, double Length) teeth, string shape, params string[] holes)
    {
        // Place turns each point around the plate's own origin, moves it to its position and
        // scales last, so all coordinates here are in unscaled units.
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        int side = (int)(46 * scale);
        var plate = new Canvas(side, side);
        // Counting to 6 inclusive gives seven teeth. The counter is a double so that t / count is
        // a true fraction.
        for (double t = 0, count = 6; t <= count; t++)
        {
            double x = double.Lerp(teeth.X0, teeth.X1, t / count);
            // The sine lowers the middle of the row by up to 1.2 units, so the teeth follow a
            // curve while the ends stay put.
            double y = double.Lerp(teeth.Y0, teeth.Y1, t / count) + Math.Sin(t / count * Math.PI) * 1.2;
            // Every other tooth, starting with the first, is a fifth shorter.
            plate.Polygon('6', Place([(x - 0.8, y), (x + 0.8, y), (x - 0.3, y + teeth.Length * (t % 2 == 0 ? 0.8 : 1))]));
        }

        var body = new Canvas(side, side).Polygon('d', Place(Points(shape)));
        var openings = holes.Aggregate(new Canvas(side, side), (canvas, hole) => canvas.Polygon('#', Place(Points(hole))));
        var flecks = new Canvas(side, side).Grain(0, 0, side, side, "ce", side, seed: 4, shortest: 2, longest: 3);
        // The first matching rule wins: outside, holes, the bottom edge, lit edges at the top and
        // left, shaded edges at the right and below, then flecks and plain bone. Moving a rule
        // changes the pixels where edges meet.
        var shaded = Canvas.Generate(side, side, (x, y) =>
            !body.Has(x, y) ? default(Rgba)
            : openings.Has(x, y) ? (openings.Has(x - 1, y - 2) ? '#' : 'a')
            : !body.Has(x, y + 1) ? 'b'
            : !body.Has(x, y - 2) || !body.Has(x - 1, y) || openings.Has(x, y - 1) ? 'e'
            : !body.Has(x + 1, y + 3) || !body.Has(x + 1, y) || openings.Has(x + 1, y + 1) ? 'c'
            : flecks.Has(x, y) ? flecks[x, y] : 'd');
        // The shaded bone goes over the teeth and covers their roots.
        return plate.Put(shaded, 0, 0).Outlined();

        (double, double)[] Place((double X, double Y)[] points) =>
            [.. points.Select(p => ((at.X + p.X * cos - p.Y * sin) * scale, (at.Y + p.X * sin + p.Y * cos) * scale))];
    }

    private static Canvas Name()
    {
        var name = new Canvas(Width, 48);
        int left = 10;
        // The advances add up to 214, so from a left edge of 10 the name ends at 224 of 240. A
        // character that Letters lacks would throw here.
        foreach (var (advance, strokes) in "BONEHALL".Select(letter => Letters[letter]))
        {
            foreach (var (knuckles, points) in strokes)
                name.Put(Stroke([.. Points(points).Select(p => (p.X + left, p.Y + 8))], knuckles), 0, 0);
            left += advance;
        }
        // Rows 17 and 18 form a chequered blend between the light upper half and the darker lower
        // one.
        var face = Canvas.Generate(Width, 48,
            (x, y) => !name.Has(x, y) ? '.' : y < 17 || (y < 19 && (x + y) % 2 == 0) ? 'e' : 'd').Lit('6', 'c');
        // Shifted silhouettes, the deepest first, give the letters their thickness, and the face
        // goes on top. The result is trimmed so that Bake centres the lettering itself.
        return new Canvas(Width, 48).Put(face.Silhouette('w'), 1, 3).Put(face.Silhouette('x'), 1, 2)
            .Put(face.Silhouette('x'), 0, 1).Put(face, 0, 0)
            .Outlined(corners: true).Trimmed();
    }

    /// <summary>
    /// Each stroke gets a canvas of its own, so the notches erased at its ends do not cut into
    /// strokes already laid down.
    /// </summary>
    private static Canvas Stroke((double X, double Y)[] points, bool knuckles)
    {
        var stroke = new Canvas(Width, 48);
        foreach (var (a, b) in points.Zip(points.Skip(1)))
        {
            // A step of 1/32 is exact in binary, so t reaches 1 and the end point is drawn. On the
            // longest strokes, about 27 units, the discs lie less than a pixel apart and leave no
            // gaps.
            for (double t = 0; t <= 1; t += 1 / 32.0)
                stroke.Oval(double.Lerp(a.X, b.X, t), double.Lerp(a.Y, b.Y, t), 3, 3, 'd');
        }
        // Two ovals side by side form a knuckle, with a notch above it at the top ends and below
        // it at the bottom ends. It is drawn at every point given, so a knuckled stroke should
        // list just its two ends.
        foreach (var (x, y) in knuckles ? points : [])
            stroke.Oval(x - 2.5, y, 2.9, 3.2, 'd').Oval(x + 2.5, y, 2.9, 3.2, 'd')
                .Rect((int)x - 1, y < 20 ? (int)y - 3 : (int)y + 2, 2, 1, '.');
        return stroke;
    }

    private static Canvas Window()
    {
        const int Radius = 43;
        var rays = Canvas.Generate(2 * Radius, 2 * Radius, (x, y) =>
        {
            // The light is positive towards the upper left. The half-pixel offset keeps the
            // distance above zero, so the division is defined.
            double dx = x + 0.5 - Radius, dy = y + 0.5 - Radius, distance = double.Hypot(dx, dy), light = -(dx + dy) / distance;
            // The half offset splits one ray across the seam of the angle. Its two parts get the
            // numbers 0 and 24, both even, and so look like one ray.
            bool ray = (int)((Math.Atan2(dy, dx) + Math.PI) / Math.Tau * 24 + 0.5) % 2 == 0;
            return distance switch
            {
                > Radius => '.',
                > Radius - 1 => '#',
                > Radius - 2 => light > 0 ? 'z' : 'w',
                > Radius - 5 => light > -0.7 ? 'y' : 'x',
                > Radius - 6 => light > 0 ? 'w' : 'z',
                > Radius - 7 => '#',
                > Radius - 10 => ray ? 'F' : 'E',
                _ => ray ? 'G' : 'F',
            };
        });
        for (int i = 0; i < 16; i++)
        {
            var (sin, cos) = Math.SinCos(i * Math.Tau / 16);
            // The studs sit at radius 39.5, the middle of the brass band between 38 and 41.
            rays.Put(Canvas.FromRows("6z zw"), (int)Math.Round(Radius - 1 + cos * (Radius - 3.5)),
                (int)Math.Round(Radius - 1 + sin * (Radius - 3.5)));
        }
        return rays;
    }

    private static Canvas Pediment(Tray tray)
    {
        const int Span = 228, Rise = 50;
        const string Cornice = "66eddcbcedb";
        var pediment = Canvas.Generate(Span, Rise, (x, y) =>
        {
            // Depth counts rows below a roof line that falls one row every 2 pixels. The line
            // starts 16 rows above the canvas in the middle and reaches row 40 at the ends, so the
            // peak is cut off flat behind the window.
            int depth = y - ((int)Math.Abs(x - (Span - 1) / 2.0) / 2 - 16);
            // Blocks of 3 pixels alternate with gaps of 3, in two rows of the cornice.
            bool dentil = depth is 8 or 9 && x / 3 % 2 == 0;
            // The base moulding is tested before the cornice, so it runs straight through to both
            // ends.
            return depth < 0 ? '.'
                : y >= Rise - 4 ? "edcb"[y - Rise + 4]
                : dentil ? 'b'
                : depth < Cornice.Length ? Cornice[depth]
                : depth < 14 ? 'q' : 'r';
        });
        var shell = tray.Grid("icon_shell").Swapped("bcdej", "wxyzx");
        return pediment.PutStanding(shell, 60, Rise - 5).PutStanding(shell.Flipped(), Span - 60, Rise - 5).Outlined();
    }

    private static Canvas Frieze()
    {
        const int Span = Width - 4, Tall = 50;
        // The second fill is one row shorter than the first, which leaves a darker line along the
        // bottom as shade.
        return new Canvas(Span, Tall).Round(0, 0, Span, Tall, '#', 3).Round(1, 1, Span - 2, Tall - 2, 'w')
            .Round(1, 1, Span - 2, Tall - 3, 'y')
            .Rect(3, 1, Span - 6, 1, 'z').Round(3, 3, Span - 6, Tall - 7, '#', 1)
            .Rect(4, 4, Span - 8, Tall - 9, 'r').Rect(4, 4, Span - 8, 2, 'q')
            .Grain(4, 7, Span - 8, Tall - 13, "q", 50, seed: 8, shortest: 2, longest: 5);
    }

    private static Canvas Ribbon()
    {
        var tail = new Canvas(24, 14, 'F').Polygon('.', (0, 2), (5, 7), (0, 12)).Lit('G', 'E').Outlined();
        // The tails go first, and the band covers their inner ends so that they seem to come from
        // behind it.
        return new Canvas(144, 30).Put(tail, 0, 8).Put(tail.Flipped(), 118, 8)
            .Round(16, 4, 112, 25, '#').Rows(17, 6, 110, "EEEFFFFFFFFFFFFFFFyxE")
            .Rect(18, 27, 108, 1, 'E');
    }
}
