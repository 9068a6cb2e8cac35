/*
 * Paints two wide pictures of the land before the museum, one for the centre and one for the
 * wings, both hung from their top edge. Each starts from Ground, which lays lawn, pavement and
 * road, and then sets things on it from the garden towards the viewer. Stand gives a thing its
 * shadow, Wall builds a stretch of low wall, and Leafy turns plain shapes into hedges, trees and
 * topiary. Painting order decides what covers what, and the row constants tie the parts together.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>What lies before the museum, from the foot of its front downwards: garden, low wall, pavement and road.</summary>
public sealed class Grounds : IRecipe
{
    private const int Width = 320, Height = 244, Middle = Width / 2;

    // Rows of the picture. Cats walk on the wall's coping, and people on the pavement.
    private const int Coping = 85, Pavement = 122, Road = 172;

    public void Bake(Tray tray)
    {
        tray.Sprite("room_grounds_centre", Forecourt(tray), Pivot.Top);
        tray.Sprite("room_grounds_wing", Park(), Pivot.Top);
    }

    private static Canvas Ground()
    {
        var c = new Canvas(Width, Height, 'C');
        for (int y = 0; y < Pavement; y += 24)
            c.Rect(0, y, Width, 12, Wash('B', 0.22));
        // The seed is the same for both pictures, so they share the same lawn and paving.
        var rng = new Rng(2);
        for (int i = 0; i < 150; i++)
            c.Put(Canvas.FromRows("o.o .o.", "o", i % 3 == 0 ? "D" : "B"), rng.Range(0, Width - 3), rng.Range(0, Pavement));
        // These rows, from 107, lie between the wall's shadow, which ends at 105, and the
        // pavement.
        for (int i = 0; i < 26; i++)
            c.Put(Flower("6yS"[i % 3]), rng.Range(0, Width - 3), rng.Range(Coping + 22, Pavement - 6));
        c.Rect(0, 0, Width, 5, Shadow);

        // Comes after the tufts, so that it covers those which hang over the lawn's lower edge.
        c.Rect(0, Pavement, Width, Road - Pavement, '3');
        for (int y = Pavement + 2; y < Road - 8; y += 11)
        {
            // The step of 11 is odd, so y changes parity with each course (124, 135, 146, 157) and
            // every second course starts half a slab to the left. An even step would line up all
            // the joints.
            for (int x = y % 2 * -10; x < Width; x += 20)
                c.Rect(x, y, 19, 10, '4').Rect(x, y, 19, 10, Wash('3', 0.2 + 0.12 * rng.Range(0, 3)))
                    .Rect(x, y, 19, 1, Wash('5', 0.35));
        }
        c.Rows(0, Pavement - 1, Width, "B43").Rect(0, Road, Width, Height, '2')
            .Grain(0, Road, Width, Height - Road, "1", 110, 4, 2, 5)
            .Rows(0, Road - 4, Width, "5443311").Rect(0, Road + 6, Width, 1, 'x');
        for (int x = 0; x < Width; x += 40)
            c.Rect(x, Road - 4, 1, 5, '3').Rows(x + 10, Road + 42, 20, "54");
        return c;
    }

    private static Canvas Forecourt(Tray tray)
    {
        var c = Ground().Rect(Middle - 40, 0, 80, Pavement, 'b');
        var rng = new Rng(5);
        // The stones are laid on a canvas of their own, so those that start left of it or run past
        // its right edge are cut there and do not spill onto the lawn.
        var path = new Canvas(76, Pavement, 'b');
        for (int y = 0; y < Pavement; y += 7)
        {
            for (int x = y % 2 * -6; x < 76; x += 12)
                path.Round(x, y, 11, 6, 'c', 1).Round(x, y, 11, 6, Wash('b', 0.1 + 0.13 * rng.Range(0, 3)), 1)
                    .Rect(x + 1, y, 9, 1, Wash('d', 0.5));
        }
        c.Put(path, Middle - 38, 0).Columns(Middle - 41, 0, Pavement, "Bdc").Columns(Middle + 38, 0, Pavement, "dbB");
        // Goes from the lowest and widest step up to the top one. A shadow is 7 rows high and a
        // step 5, so each step darkens the first 2 rows of the one below, which must already be
        // there.
        for (int step = 2; step >= 0; step--)
            c.Rect(Middle - 57 - 3 * step, 5 * step, 117 + 6 * step, 7, Shadow)
                .Rows(Middle - 58 - 3 * step, 5 * step, 116 + 6 * step, "ddecb");
        for (int y = 0; y < 15; y += 5)
            c.Rows(Middle - 15, y, 30, "xxyww").Rows(Middle - 14, y, 28, "rrsqq");
        c.Rect(Middle - 58, 0, 116, 2, Shadow);

        foreach (int side in new[] { -1, 1 })
        {
            // The side also shifts the seed, so the two halves match in layout but not in foliage.
            Stand(c, Hedge(92, 12, side + 2), Middle + side * 114, 13);
            Stand(c, FlowerBed(64, side + 3), Middle + side * 88, 81);
            Stand(c, Tree(side + 5), Middle + side * 140, 76);
        }
        Stand(c, Topiary(), Middle - 86, 62);
        Stand(c, Fountain(), Middle + 86, 62);
        // The walls run from 0 to 118 and from 202 to 320, leaving a gap of 84 for the path and
        // its edging. They come after the garden and before the lamps, which stand in front of
        // their ends.
        Wall(c, 0, Middle - 42);
        Wall(c, Middle + 42, Middle - 42);
        foreach (int side in new[] { -1, 1 })
            Stand(c, tray.Grid("room_gate_lamp"), Middle + side * 46, Coping + 20);
        Stand(c, tray.Grid("room_bus_sign"), Middle + 104, Pavement + 6);
        Stand(c, Furniture.Bench(), Middle - 92, Pavement + 5);
        return c.Oval(Middle + 70, Road + 26, 9, 5, '1').Oval(Middle + 70, Road + 25.5, 7.5, 3.6, '3')
            .Rows(Middle + 65, Road + 23, 10, "23232");
    }

    private static Canvas Park()
    {
        var c = Ground();
        Stand(c, Hedge(Width - 4, 12, 1), Middle, 13);
        // Trees stand at 40 and 280 and beds at 120 and 200; x doubles as the seed, so the two
        // trees differ.
        for (int x = 40; x < Width; x += 80)
            Stand(c, x is 120 or 200 ? FlowerBed(64, x) : Tree(x), x, 72);
        Wall(c, 0, Width);
        return c;
    }

    private static void Stand(Canvas c, Canvas thing, int x, int y) =>
        c.Oval(x + 2, y - 1, thing.Width * 0.45, 3.5, Shadow).PutStanding(thing, x, y);

    private static void Wall(Canvas c, int left, int width)
    {
        // Built apart from the ground so that the half bricks starting at -4 are cut off at the
        // wall's end and do not show in the gap.
        var face = new Canvas(width, 18, 'q');
        for (int y = 9; y < 18; y += 3)
        {
            for (int x = y % 2 * -4; x < width; x += 8)
                face.Rect(x, y, 7, 2, 'r').Rect(x, y, 7, 1, Wash('s', 0.45));
        }
        face.Rows(0, 0, width, "aeddddecb");
        for (int x = 0; x < width; x += 16)
            face.Rect(x, 1, 1, 7, 'c');
        c.Rect(left, Coping + 18, width, 3, Shadow).Put(face, left, Coping);
    }

    private static Canvas Flower(char key) => Canvas.FromRows(".o. ozo .o. .B.", "o", $"{key}");

    /// <summary>Turns a shape into foliage.</summary>
    private static Canvas Leafy(Canvas shape, int seed)
    {
        // The shape serves only as a mask, whatever its key. The whole canvas is strewn with
        // leaves, about one tuft to 14 pixels, and clipped afterwards; the edges are lit and
        // outlined last so that they follow the clipped form.
        var c = new Canvas(shape.Width, shape.Height, 'B');
        var rng = new Rng(seed);
        for (int i = 0; i < shape.Width * shape.Height / 14; i++)
        {
            var (x, y) = (rng.Range(0, shape.Width), rng.Range(0, shape.Height));
            // Light falls from the upper left, and that edge is tested first. In a hedge 12 high,
            // away from its ends, tufts in rows 0 to 3 get "DC", rows 4 to 6 "CB" and rows 7 to 11
            // "BA".
            string keys = !shape.Has(x - 2, y - 4) ? "DC" : !shape.Has(x + 3, y + 5) ? "BA" : "CB";
            c.Put(Canvas.FromRows(".oo. oppo", "op", keys), x - 2, y);
        }
        return c.Clipped(shape).Lit('C', 'A').Outlined('A');
    }

    private static Canvas Hedge(int width, int height, int seed) =>
        Leafy(new Canvas(width, height).Round(0, 0, width, height, '#', 4), seed);

    /// <summary>
    /// The trunk goes first, then the lower crown over its top, then the upper crown, which takes
    /// the next seed so that its leaves do not repeat the lower one's.
    /// </summary>
    private static Canvas Tree(int seed) => new Canvas(48, 62)
        .Put(new Canvas(10, 22).Columns(2, 0, 22, "ihhggf").Rows(1, 19, 8, "g").Rows(0, 20, 10, "gf").Outlined('f'), 18, 38)
        .Put(Leafy(new Canvas(46, 32).Oval(12, 18, 12, 12, '#').Oval(34, 18, 12, 12, '#').Oval(23, 20, 14, 12, '#'), seed), 0, 12)
        .Put(Leafy(new Canvas(34, 26).Oval(17, 11, 12, 11, '#').Oval(10, 17, 10, 8, '#').Oval(24, 17, 10, 8, '#'), seed + 1),
            6, 0);

    /// <summary>A hedge clipped to a long-necked dinosaur.</summary>
    private static Canvas Topiary() => Leafy(new Canvas(58, 44).Oval(27, 28, 14, 9, '#')
        .Polygon('#', (16, 24), (7, 28), (0, 23), (2, 29), (8, 34), (18, 34))
        .Polygon('#', (34, 22), (42, 14), (44, 4), (50, 6), (48, 19), (40, 32))
        .Oval(50, 4.5, 7, 4.5, '#').Round(17, 32, 7, 12, '#', 1).Round(31, 32, 7, 12, '#', 1), 9)
        .Put(Canvas.FromRows("66 6#"), 50, 3);

    private static Canvas FlowerBed(int width, int seed)
    {
        var c = new Canvas(width, 14).Round(0, 3, width, 11, 'c', 3).Lit('e', 'b').Round(2, 4, width - 4, 7, 'f')
            .Grain(3, 4, width - 6, 6, "BBC", width / 2, seed, 2, 3);
        // Even flowers stand in the back row at heights 1 to 3 and odd ones in front at 6. The
        // seed shifts the order of colours and must not be negative, since it goes into the index.
        for (int i = 0, x = 3; x < width - 5; i++, x += 4)
            c.Put(Flower("syS6t"[(i + seed) % 5]), x, i % 2 == 0 ? 1 + i % 3 : 6);
        return c.Outlined('A');
    }

    private static Canvas Fountain()
    {
        var c = new Canvas(52, 42).Oval(26, 31, 26, 11, 'b').Oval(26, 29, 26, 11, 'c')
            .Oval(26, 26, 26, 11, 'e').Oval(26.5, 26.5, 25, 10, 'd')
            .Oval(26, 26, 22, 8.5, 'b').Oval(26, 27, 21.5, 7.5, 'J').Oval(27, 28, 19, 6, 'K')
            .Oval(26, 28, 11, 3.6, 'L').Oval(26, 28, 9.5, 2.6, 'K')
            .Grain(10, 24, 32, 9, "LM", 9, 3, 2, 4).Columns(23, 14, 15, "edddcb").Oval(26, 13, 10, 4.5, 'c')
            .Oval(26, 11, 11, 3.5, 'e').Oval(26, 11, 8.5, 2, 'K').Outlined('a');
        // The jets are drawn after the outline, so the water has no dark edge, and are mirrored
        // about column 26.5.
        foreach (int side in new[] { -1, 1 })
        {
            c.Line('M', (26.5, 11), (26.5, 3), (26.5 + side * 2, 1), (26.5 + side * 5, 3), (26.5 + side * 6, 9))
                .Line('L', (26.5 + side * 11, 14), (26.5 + side * 13, 19), (26.5 + side * 13, 27))
                .Rect(25 + side * 13, 28, 4, 1, '6');
        }
        return c;
    }
}
