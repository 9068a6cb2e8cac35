/*
 * Draws two floor patterns into a canvas given by the caller: a carpet of ferns inside a vine
 * border, and a round shell mosaic with footprints leading to it. Both public methods change that
 * canvas and return it, and take tones from the Storey. Each builds its centrepiece on separate
 * canvases with a private helper, Frond or Shell, before laying it on the floor.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>What tells the wings' floors apart: a fern carpet in the left one, a shell mosaic in the right one.</summary>
internal static class WingInlays
{
    public static Canvas FernCarpet(Canvas floor, Storey storey)
    {
        const int Margin = 19, Band = 13;
        // The extra 8 rows, together with the offset of Margin + 4 at the end, leave 23 free rows
        // above and below the carpet, where the fringe shows.
        var (w, h) = (floor.Width - 2 * Margin, floor.Height - 2 * Margin - 8);
        var (deep, pile, figure) = (storey.Carpet[0], storey.Carpet[1], storey.Carpet[2]);
        var carpet = new Canvas(w, h, deep).Rect(1, 1, w - 2, h - 2, Wash(pile, 0.15));

        var vine = Canvas.FromRows("....##...... ...###...... ..##........ ############ ........##.. .........### ..........##")
            .Silhouette(figure, 0.55);
        for (int x = Band; x + vine.Width < w - Band + 6; x += vine.Width)
            carpet.Put(vine, x + 4, 3).Put(vine, x + 4, h - 10);
        for (int y = Band; y + vine.Width < h - Band + 6; y += vine.Width)
            carpet.Put(vine.Turned(), 3, y).Put(vine.Turned(), w - 10, y);
        var rosette = Canvas.FromRows("..w.. .wxw. wxyxw .wxw. ..w..");
        foreach (var (x, y) in new[] { (6, 6), (w - 7, 6), (6, h - 7), (w - 7, h - 7) })
            carpet.PutCentered(rosette, x, y);

        var field = new Canvas(w - 2 * Band, h - 2 * Band, storey.Ground[0]);
        var frond = Frond().Silhouette(storey.Ground[1], 0.6);
        // Odd rows start 22 pixels in, half the spacing of 44. The bounds run 12 past the field so
        // that leaves cut by its far edges are drawn too.
        for (int row = 0, y = 14; y < field.Height + 12; row++, y += 24)
        {
            for (int x = row % 2 * 22; x < field.Width + 12; x += 44)
                field.PutCentered(row % 2 == 0 ? frond : frond.Flipped(), x, y);
        }
        carpet.Rect(Band - 1, Band - 1, field.Width + 2, field.Height + 2, 'w').Put(field, Band, Band);

        // The fringe has to go down before the carpet, which covers these long strips except for 3
        // rows at each end.
        for (int x = 1; x < w; x += 2)
            floor.Rect(Margin + x, Margin + 1, 1, h + 6, Wash('c', 0.55));
        return floor.Put(carpet.Shadowed(1, 1), Margin, Margin + 4);
    }

    public static Canvas ShellMosaic(Canvas floor, Storey storey, int middleY)
    {
        const int Radius = 102;
        int middle = floor.Width / 2;
        var ring = new Canvas(2 * Radius, 2 * Radius).Oval(Radius, Radius, Radius, Radius, 'w')
            .Oval(Radius, Radius, Radius - 1, Radius - 1, storey.Carpet[0]);
        for (int k = 0; k < 60; k++)
        {
            var (sin, cos) = Math.SinCos(k * Math.PI / 30);
            ring.Oval(Radius + (Radius - 5) * cos, Radius + (Radius - 5) * sin, 1.6, 1.6, k % 5 == 0 ? 'x' : storey.Carpet[1]);
        }
        ring.Oval(Radius, Radius, Radius - 9, Radius - 9, 'w').Oval(Radius, Radius, Radius - 10, Radius - 10, storey.Ground[0]);
        // The shell is lopsided: it reaches 96 pixels from its centre at the mouth, near the
        // bottom, but about 57 to the right. Moved 8 right and 9 up, its mouth lies some 90 from
        // the ring's middle, inside the disc of 92.
        floor.PutCentered(ring.PutCentered(Shell(Radius - 6, storey), Radius + 8, Radius - 9), middle, middleY);

        // Two trails of brass footprints lead to it, from the front and from the back.
        var print = Canvas.FromRows("...x... x..x..x x..x..x .x.x.x. ..xxx.. ..xxx.. ...x...").Faded(0.6);
        for (int step = 0, y = floor.Height - 22; y > 18; step++, y -= 13)
        {
            int reach = 92 + (step % 2 == 0 ? 5 : -5);
            // Prints within 68 rows of the mosaic's middle are left out, as they would run along
            // its side.
            if (Math.Abs(y - middleY) > Radius * 2 / 3)
                floor.PutCentered(print, middle - reach, y).PutCentered(print, middle + reach, y);
        }
        return floor;
    }

    /// <summary>A fern leaf that bends to the right.</summary>
    private static Canvas Frond()
    {
        var c = new Canvas(21, 26);
        static double Stem(int y) => 8 + Math.Pow((25 - y) / 25.0, 2) * 6;
        for (int y = 0; y < 26; y++)
        {
            c.Dot((int)Math.Round(Stem(y)), y, '#');
            // Leaflets grow from the tip down and are held at 7, so that they stay within the 21
            // columns.
            double reach = Math.Min(1 + y / 2.6, 7);
            if (y % 3 == 0 && y is > 0 and < 23)
                c.Line('#', (Stem(y) - reach, y - 2), (Stem(y) - reach / 2, y),
                    (Stem(y) + reach / 2, y), (Stem(y) + reach, y - 1));
        }
        return c;
    }

    /// <summary>An ammonite cut open: chambers in two tones between walls of brass.</summary>
    private static Canvas Shell(int radius, Storey storey)
    {
        const double Growth = 1.9;
        const int Chambers = 18;
        const double MouthTurn = 0.3;

        // Chambers are counted from the mouth inwards; outside the shell the count is negative.
        int Index(int x, int y)
        {
            var (dx, dy) = (x + 0.5 - radius, y + 0.5 - radius);
            double turn = (Math.Atan2(dy, dx) / Math.Tau + 0.5 + MouthTurn) % 1;
            // Whole steps of depth are whorls, each 1.9 times smaller than the last. Where turn
            // falls from 1 to 0, depth rises by 1, so the count runs on from 17 to 18 without a
            // jump.
            double depth = Math.Log(radius / Math.Max(double.Hypot(dx, dy), 3)) / Math.Log(Growth) - turn;
            double whorl = Math.Floor(depth), bow = 0.03 * Math.Sin(Math.PI * (depth - whorl));
            return (int)whorl * Chambers + (int)((turn + bow) * Chambers);
        }

        return Canvas.Generate(2 * radius, 2 * radius, (x, y) =>
        {
            int here = Index(x, y), right = Index(x + 1, y), below = Index(x, y + 1);
            // A step of 1 is a partition between chambers. A step above 9 means that the neighbour
            // lies in another whorl, which makes the spiral wall.
            int step = Math.Max(Math.Abs(right - here), Math.Abs(below - here));
            bool isWall = step > Chambers / 2 || (step > 0 && here < 0);
            return isWall && Math.Max(here, Math.Max(right, below)) >= 0 ? Wash('x', 0.6)
                : here < 0 ? default
                : step > 0 ? Wash('#', 0.3)
                : Wash(storey.Ground[1], here % 2 == 0 ? 0.62 : 0.34);
        });
    }
}
