/*
 * Draws the furnishings of the rooms and registers them on the tray: a plant, a curio and a plaque
 * for each storey, then the bench, the lamp light and the barriers. Upright things go through
 * Standing, which adds a shadow and sets the pivot at the foot. Barriers and tape are built for a
 * given length from repeated pieces, and their pivots are worked out by hand in Bake.
 */
using static Bonehall.Baker.Paint;

namespace Bonehall.Baker;

/// <summary>What stands along the back walls, the lamps' light, and the barriers before what is not built yet.</summary>
public sealed class Furniture : IRecipe
{
    public void Bake(Tray tray)
    {
        foreach (var storey in Storey.All)
        {
            // The last arm takes in whatever storey is not named, so a new storey would get the
            // blossoming plant until it has its own arm.
            Standing(tray, $"room_plant_{storey.Number}", storey.Number switch
            {
                0 => Plant(2, Palette.Brick),
                1 => Plant(3, "IJKL"),
                2 => Plant(4, "ghij").Swapped(Palette.Leaf, Palette.Teal),
                3 => Cactus(),
                _ => Blossoming(Plant(6, Palette.Gold)),
            });
            var pedestal = new Canvas(12, 16).Columns(2, 0, 16, "dedddccb").Rows(0, 0, 12, "eedb")
                .Rows(1, 12, 10, "x").Rows(0, 13, 12, "edb").Outlined();
            Standing(tray, $"room_curio_{storey.Number}", new Canvas(18, 32).PutStanding(pedestal, 9, 32)
                .PutStanding(tray.Grid($"room_piece_{storey.Number}"), 9, 17));
            tray.Sprite($"room_plaque_{storey.Number}", Plaque(storey.Number));
        }
        Standing(tray, "room_bench", Bench());
        tray.Sprite("room_lamp_halo", Glow(22, 22));
        // The pivot is the centre of the whole glow, 84 / 2 by 56 / 2, although only the left 48
        // columns are kept. Changing the glow's size means changing the pivot too.
        tray.Sprite("room_lamp_pool", Glow(84, 56).Cropped(0, 0, 48, 56), Pivot.At(42, 28));

        // A barrier's place is the tile that its footprint is counted from, which is not its middle.
        tray.Sprite("room_barrier_right", Barrier(120, tray), Pivot.At(54, 18));
        // The mirror of the right barrier's pivot: 120 - 54 = 66.
        tray.Sprite("room_barrier_left", Barrier(120, tray), Pivot.At(66, 18));
        tray.Sprite("room_barrier_stairs", Barrier(64, tray), Pivot.At(32, 18));
        tray.Sprite("room_barrier_flight", Barrier(26, tray), Pivot.At(19, 18));
        // Half the tape's length plus the 12 rows at which its shadow begins in Tape; the passage
        // follows the same sum with 16.
        tray.Sprite("room_barrier_aisle", Tape(84, tray), Pivot.At(6, 42 + 12));
        tray.Sprite("room_barrier_passage", Tape(32, tray), Pivot.At(9, 16 + 12));
    }

    /// <summary>
    /// Has no shadow of its own, because Standing adds one here and Grounds adds another kind when
    /// it sets the bench on the pavement.
    /// </summary>
    public static Canvas Bench() => new Canvas(26, 17).Columns(2, 0, 17, "21").Columns(22, 0, 17, "21")
        .Rows(1, 1, 24, "jih").Rows(1, 5, 24, "jih").Rows(1, 9, 24, "ijjihg")
        .Columns(0, 7, 6, "32").Columns(24, 7, 6, "32").Rect(0, 7, 2, 1, 'y').Rect(24, 7, 2, 1, 'y')
        .Dot(4, 2, 'g').Dot(4, 6, 'g').Dot(21, 2, 'g').Dot(21, 6, 'g').Outlined();

    private static void Standing(Tray tray, string name, Canvas thing)
    {
        // The canvas grows by 4 columns and 3 rows to hold the shadow, whose width follows the
        // lowest 5 rows only, so spreading leaves do not widen it. A plant of 30 by 36 gets a
        // canvas of 34 by 39 and its pivot at (17, 36).
        int middle = thing.Width / 2 + 2;
        var c = new Canvas(thing.Width + 4, thing.Height + 3).Oval(middle + 1, thing.Height - 1,
            thing.Cropped(0, thing.Height - 5, thing.Width, 5).Extent.Width / 2.0 + 1, 3, Shadow);
        tray.Sprite(name, c.Put(thing, 2, 0), Pivot.At(middle, thing.Height));
    }

    /// <summary>
    /// The digits 0 to 3 are replaced by the four keys of the pot, so the string must hold them in
    /// that order; the 'e', 'd', 'c' and 'b' of the band stay the same for all pots.
    /// </summary>
    private static Canvas Potted(string pot) => new Canvas(30, 36).PutStanding(Canvas.FromRows(
        "33333333332 22222222110 .000000000. .232222110. .232222110. .eeeeeddcb. .232222110. ..2222110.. ..1111100..",
        "0123", pot).Outlined(), 15, 36);

    /// <summary>
    /// The trunk is 27 high in a canvas of 24, so its lower rounded corners are cut off and it
    /// meets the soil with a flat foot.
    /// </summary>
    private static Canvas Cactus() => Potted(Palette.Brick).Put(new Canvas(19, 24).Round(6, 0, 7, 27, 'C', 3)
        .Round(0, 6, 4, 11, 'C').Rect(2, 13, 5, 4, 'C').Round(15, 3, 4, 10, 'C').Rect(12, 9, 5, 4, 'C').Lit('D', 'B')
        .Rect(8, 3, 1, 20, 'B').Rect(10, 3, 1, 20, 'B').Put(Canvas.FromRows("S.S RzR"), 8, 0).Outlined('A'), 4, 1);

    private static Canvas Blossoming(Canvas plant) => new[] { (12, 5), (19, 9), (5, 11), (23, 16), (13, 14), (3, 19) }
        .Aggregate(plant, (c, at) => c.Put(Canvas.FromRows(".SS. SzzR SzyR .RR."), at.Item1, at.Item2));

    private static Canvas Plant(int seed, string pot)
    {
        var rng = new Rng(seed);
        var c = Potted(pot);
        // Angles are counted from the upright, and the lengths never increase down the list, so
        // shorter leaves are laid over longer ones.
        foreach (var (degrees, length) in new[] { (-8, 21), (24, 18), (-36, 18),
            (58, 15), (-66, 15), (8, 13), (92, 11), (-95, 11) })
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees + rng.Range(-5, 6)));
            (double X, double Y) At(double u) => (15 + sin * length * u * 0.85, 28 - cos * length * u - 5 * Math.Sin(u * 2.7));
            var leaf = new Canvas(30, 36);
            for (double u = 0; u <= 1; u += 0.05)
            {
                // The leaf is 0.5 in radius at both ends and widest, 2.6, at about two thirds of
                // its length.
                double r = 0.5 + 2.1 * Math.Sin(Math.PI * Math.Pow(u, 1.6));
                leaf.Oval(At(u).X, At(u).Y, r, r, length < 19 ? 'C' : 'B');
            }
            // Each leaf has its own canvas so that the outline runs round it alone; the offset of
            // -1 makes up for the pixel which the outline adds.
            c.Put(leaf.Lit(length < 19 ? 'D' : 'C', 'B').Line('B', At(0.45), At(0.6), At(0.75)).Outlined('A'), -1, -1);
        }
        return c;
    }

    private static Canvas Plaque(int floor)
    {
        // Indexed by the storey's number, so a sixth storey needs a sixth digit here.
        string[] digits = ["fff f.f f.f f.f fff", ".f. ff. .f. .f. fff", "fff ..f fff f.. fff",
            "fff ..f .ff ..f fff", "f.f f.f fff ..f ..f"];
        return new Canvas(12, 10).Bevel(0, 0, 12, 10, 'z', 'y', 'x')
            .Put(Canvas.FromRows(digits[floor]), 2, 2).Put(Canvas.FromRows("fff f.. ff. f.. f.."), 7, 2).Outlined('f');
    }

    private static Canvas Glow(int width, int height)
    {
        var c = new Canvas(width, height);
        // The ovals share a centre and their washes add up, so the light grows stronger inwards in
        // three steps.
        foreach (double size in new[] { 0.5, 0.39, 0.27 })
            c.Oval(width / 2.0, height / 2.0, width * size, height * size, Wash('6', 0.4));
        return c;
    }

    private static Canvas Barrier(int width, Tray tray)
    {
        var c = new Canvas(width, 22).Rect(2, 17, width - 2, 3, Shadow);
        // A width of 120 gives three trestles 40 apart with cones at 40 and 80; 64 and 26 give a
        // single trestle and no cone.
        int count = Math.Max(1, width / 40), length = width / count;
        for (int i = 0; i < count; i++)
        {
            int w = length - (count > 1 ? 6 : 2);
            var trestle = new Canvas(w, 15).Columns(3, 0, 15, "ig").Columns(w - 5, 0, 15, "ig")
                .Rows(1, 13, 6, "hf").Rows(w - 7, 13, 6, "hf").Rows(3, 10, w - 6, "g")
                .Put(Canvas.Generate(w, 6, (x, y) => ((x + y) / 4 % 2 == 0 ? "zyyyyx" : "211111")[y]), 0, 2);
            c.PutStanding(trestle.Outlined(), i * length + length / 2, 19);
            if (i > 0)
                c.PutStanding(tray.Grid("room_cone"), i * length, 22);
        }
        return c;
    }

    /// <summary>Cones with tape between them, running away from the viewer.</summary>
    private static Canvas Tape(int length, Tray tray)
    {
        var c = new Canvas(13, length + 15).Rect(8, 12, 2, length, Shadow)
            .Put(Canvas.Generate(2, length, (x, y) => ((x + y) / 4 % 2 == 0 ? "zy" : "21")[x]).Outlined(), 4, 3);
        // There is one cone more than there are stretches: a length of 84 gives 3 stretches and
        // cones at 0, 28, 56 and 84. Multiplying before dividing puts the last cone exactly at the
        // end.
        int count = Math.Max(1, length / 28);
        for (int i = 0; i <= count; i++)
            c.PutStanding(tray.Grid("room_cone"), 6, 14 + i * length / count);
        return c;
    }
}
