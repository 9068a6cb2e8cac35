/*
 * Paints the animal for one mood, stride and nod out of parts that are each as large as the
 * picture and so share its coordinates. Draw stacks them from back to front: far plates, near
 * plates, tail spikes, far legs, body, near legs and face, then outlines the whole. Plate, Leg and
 * Paw each return one such part, and nothing is kept between calls.
 */
namespace Bonehall.Baker;

/// <summary>The hero of the stories as it was in life, of the size and build of its skeleton. It faces right.</summary>
public static class LivingStegosaur
{
    public const int Width = 118, Height = 78;

    /// <summary>Along the back from tail to neck: the foot of each plate, its length and its lean in degrees.</summary>
    private static readonly (int X, int Y, int Size, int Lean)[] Plates =
        [(24, 34, 10, -20), (35, 29, 16, -20), (50, 25, 20, -4), (66, 28, 19, 18), (79, 38, 14, 36)];

    private static readonly (double X, double Y, double Radius)[] Body =
        [(5, 32, 2), (16, 37, 3.5), (28, 38, 7), (42, 41, 15), (55, 43, 19), (68, 47, 15), (82, 51, 8), (94, 50, 6.5)];

    public enum Mood { Awake, Happy, Asleep }

    /// <param name="stride">From -1 to 1.</param>
    /// <param name="nod">How far the head is lowered.</param>
    public static Canvas Draw(Mood mood, int stride = 0, int nod = 0)
    {
        bool lies = mood == Mood.Asleep;
        // On its feet the body sinks one row at either end of a stride. Asleep it sinks 14 and the
        // head 5 more, so headY is 49 + 14 + 5 = 68 without a nod.
        int drop = lies ? 14 : Math.Abs(stride), headY = 49 + drop + nod + (lies ? 5 : 0);
        var picture = new Canvas(Width, Height);
        void Stack(Canvas part, char seam) => picture.Put(FigureSheet.Inked(part, seam), 0, 0);

        // The far row reuses the near plates but the last, moved aside, one smaller and leaning
        // ten degrees more, so that it shows between them.
        foreach (var (x, y, size, lean) in Plates[..^1])
            Stack(Plate(x + 8, y + drop + 1, size - 1, lean + 10, "srr"), 'q');
        foreach (var (x, y, size, lean) in Plates)
            Stack(Plate(x, y + drop, size, lean, "zts"), 'r');
        foreach (var (x, y) in new[] { (7, 32), (14, 35) })
            Stack(new Canvas(Width, Height).Polygon('e', (x - 1, y + drop), (x - 5, y + drop - 13), (x + 2, y + drop)), 'b');
        if (!lies)
        {
            // The far legs swing against the near ones below, so that legs on a diagonal move
            // together.
            Stack(Leg(54, 56, 6, -5 * stride, "BBA"), 'A');
            Stack(Leg(82, 58, 4.5, 4 * stride, "BBA"), 'A');
        }

        var shape = new Canvas(Width, Height).Oval(102, headY, 11, 8.5, 'C').Oval(108, headY + 2.5, 8, 5.5, 'C');
        foreach (var (a, b) in Body.Zip(Body.Skip(1)))
        {
            // Sixteenths are exact in binary, so t reaches 1 and the spans join. Past x = 76 the
            // neck follows the head: at x = 94 it takes 18 / 20 of the nod.
            for (double t = 0; t <= 1; t += 1 / 16.0)
            {
                double x = double.Lerp(a.X, b.X, t), radius = double.Lerp(a.Radius, b.Radius, t);
                shape.Oval(x, double.Lerp(a.Y, b.Y, t) + drop + Math.Max(0, x - 76) / 20 * (headY - 49 - drop),
                    radius, radius, 'C');
            }
        }
        // The first test that holds wins: lit upper rim, then underside, then the belly's shade,
        // which is deeper along the trunk than at tail and neck.
        var body = Canvas.Generate(Width, Height, (x, y) =>
            !shape.Has(x, y) ? '.'
                : !shape.Has(x - 1, y - 2) ? 'D'
                : !shape.Has(x, y + 2) ? 'c'
                : !shape.Has(x, y + (x is > 30 and < 90 ? 7 : 4)) ? 'd' : 'C');
        foreach (var (x, y, radius) in new[]
        {
            (27, 36, 2), (37, 34, 2.6), (48, 31, 3), (59, 32, 3.4), (69, 39, 2.6), (57, 41, 2), (78, 46, 2),
        })
            body.Oval(x, y + drop, radius, radius * 0.75, 'B');
        Stack(body, 'A');
        Stack(lies ? Paw(46, 66, 11) : Leg(44, 50, 8.5, 5 * stride, "DCB"), 'B');
        Stack(lies ? Paw(76, 70, 6) : Leg(73, 56, 5.5, -4 * stride, "DCB"), 'B');

        var eye = Canvas.FromRows(mood switch
        {
            Mood.Awake => ".##. #6## #### ###6 .##.",
            Mood.Happy => ".... .##. #..# #..#",
            _ => ".... .... #..# .##.",
        });
        picture.Put(eye, 101, headY - 5).Rect(97, headY + 1, 4, 2, 't').Rect(112, headY - 1, 1, 2, 'A')
            .Line('A', (104, headY + 2), (106, headY + 4), (114, headY + 4));
        if (mood == Mood.Happy)
            picture.Put(Canvas.FromRows("qqqqqq .qssq."), 107, headY + 5);
        return picture.Outlined();
    }

    /// <param name="ramp">Rim, face and shaded half.</param>
    private static Canvas Plate(int x, int y, int size, int lean, string ramp)
    {
        // At turns plate measures, in units of size, into points of the picture; a positive lean
        // takes the tip to the right. The foot reaches 0.2 of size below its root, where the body
        // painted later covers it.
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(lean));
        (double, double) At(double side, double up) => (x + size * (side * cos + up * sin), y + size * (side * sin - up * cos));
        return new Canvas(Width, Height).Polygon(ramp[1], At(-0.2, -0.2), At(-0.38, 0.5), At(0, 1), At(0.38, 0.5), At(0.2, -0.2))
            .Polygon(ramp[2], At(0.05, -0.2), At(0.03, 0.9), At(0.38, 0.5), At(0.2, -0.2))
            .Line(ramp[0], At(-0.36, 0.5), At(-0.02, 0.97));
    }

    private static Canvas Leg(int x, int y, double radius, int reach, string ramp)
    {
        const int Sole = Height - 2;
        // Only the sole moves by reach, so the leg slants from a fixed hip. Sole does not depend
        // on the body's drop, which keeps the feet on the ground while the body bobs.
        var leg = new Canvas(Width, Height).Oval(x, y, radius, radius * 1.2, ramp[1])
            .Polygon(ramp[1], (x - radius + 1, y + 3), (x + radius - 2, y + 3), (x + reach + 4, Sole), (x + reach - 5, Sole))
            .Lit(ramp[0], ramp[2]);
        return leg.Put(Canvas.FromRows("e.e.e d.d.d"), x + reach, Sole - 1);
    }

    private static Canvas Paw(int x, int y, int radius) => new Canvas(Width, Height).Oval(x, y, radius, radius * 0.9, 'C')
        .Round(x, Height - 8, radius + 9, 7, 'C').Lit('D', 'B').Put(Canvas.FromRows("ee .. ed"), x + radius + 7, Height - 6);
}
