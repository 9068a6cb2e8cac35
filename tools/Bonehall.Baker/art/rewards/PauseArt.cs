/*
 * Draws the pause scene as separate sprites: the hall picture, a moonlight overlay, three star
 * overlays, two frames each of the sleeping keeper and the dog, and a hoard. Bake calls one
 * drawing method per picture and hands the results to the tray, borrowing the rim and the figure
 * baking from RewardArt. Hall, Stars and Moonlight share one coordinate system, so the windows,
 * the stars and the moon must be moved together. Later drawing calls cover earlier ones, which
 * makes their order the depth of the scene.
 */
namespace Bonehall.Baker;

/// <summary>The museum by night, with its keeper asleep on a bench, and the gold that heaps up meanwhile.</summary>
public sealed class PauseArt : IRecipe
{
    /// <summary>
    /// The overlays are baked at this size without a rim. The rim adds 3 pixels on each side, so
    /// overlay pixel (x, y) belongs at (x + 3, y + 3) of pause_night.
    /// </summary>
    private const int Width = 196, Height = 156, FloorY = 112, WindowY = 20, WindowWidth = 44, WindowHeight = 66;

    /// <summary>
    /// Hall cuts its panes and Moonlight starts its beams here. The star positions in Stars are
    /// written out by hand to fall inside these windows and do not follow a change.
    /// </summary>
    private static readonly int[] WindowXs = [16, 76, 136];

    public void Bake(Tray tray)
    {
        tray.Sprite("pause_night", RewardArt.Rimmed(Hall(tray)));
        tray.Sprite("pause_moonlight", Moonlight());
        for (int i = 0; i < 3; i++)
            tray.Sprite($"pause_stars_{i}", Stars(i));

        // The second frame differs only in a nod one pixel lower, which gives the breathing of the
        // sleeper.
        var doze = new Pose(Legs: "sit", Face: "blink") { Lean = (0, 3), Nod = (1, 1), Left = (4, 19), Right = (10, 19) };
        RewardArt.Figure(tray, "pause_keeper", Cast.Staff[0], doze, doze with { Nod = (1, 2) });
        var dog = tray.Grid("dog1_rest").Swapped("SRQDedsrC", "yxwxedCBC");
        tray.Sprite("pause_dog_0", dog.Outlined(), Pivot.Bottom);
        // The dog is drawn twice, one row apart, on a canvas one row taller. The upper copy covers
        // the lower one except at its bottom edge, so the back rises by a pixel while the pivot
        // stays at the foot.
        tray.Sprite("pause_dog_1", new Canvas(dog.Width, dog.Height + 1).Put(dog, 0, 1).Put(dog, 0, 0).Outlined(), Pivot.Bottom);
        tray.Sprite("pause_hoard", Hoard(tray), Pivot.Bottom);
    }

    private static Canvas Hall(Tray tray)
    {
        var hall = new Canvas(Width, Height, '1').Grain(0, 0, Width, 94, "P", 60, seed: 8, longest: 5)
            .Rows(0, 0, Width, "2232#").Rows(0, 94, Width, "#32");
        // Eight panels show, at x 4, 28 and so on up to 172. The last pass draws at 196, wholly
        // past the right edge.
        for (int x = 2; x < Width; x += 24)
            hall.Bevel(x + 2, 100, 20, 9, '#', '1', '2');
        hall.Put(Canvas.Generate(Width, Height - FloorY, (x, y) => (x / 14 + y / 9) % 2 == 0 ? 'E' : 'I'), 0, FloorY)
            .Rows(0, FloorY - 1, Width, "2#");

        // The sky is painted at the size of the whole hall, so each pane is a plain crop at its
        // own position and the moon keeps its hall coordinates.
        var sky = new Canvas(Width, Height, 'I').Rect(0, 58, Width, 40, 'J').Rows(0, 53, Width, "JIIJ")
            .Oval(104, 44, 13, 13, 'J').Oval(104, 44, 10, 10, 'e').Oval(107, 41, 2, 2, 'd')
            .Oval(100, 47, 2.6, 2.4, 'd').Oval(106, 49, 1.4, 1.4, 'd');
        // The remainder runs from 0 to 5 and staggers the treetops: x = 0 gives a centre at 86, x
        // = 11 gives 77 % 6 = 5 and so 81.
        for (int x = 0; x < Width; x += 11)
            sky.Oval(x, 86 - x * 7 % 6, 9, 8, 'E');

        // A long neck looks in at the last window.
        sky.Line('E', 5, (172, 86), (170, 66), (165, 55), (159, 51)).Oval(155, 51, 6, 3.4, 'E').Dot(155, 50, 'z');
        foreach (int x in WindowXs)
        {
            // The bars at 14 and 29 split the 44 pixels into three lights of 14 each, below the
            // crossbar at 42.
            var pane = sky.Cropped(x, WindowY, WindowWidth, WindowHeight).Rect(0, 42, WindowWidth, 1, '2')
                .Rect(14, 42, 1, 24, '2').Rect(29, 42, 1, 24, '2');
            // The frame goes first, the pane over it and the sill last. Clipping to an arch rounds
            // the top of the square crop, and the larger arch behind stays visible around it.
            hall.Put(Canvas.Arch(WindowWidth + 6, WindowHeight + 3, '3').Lit('4', '2').Outlined(), x - 4, WindowY - 4)
                .Put(pane.Clipped(Canvas.Arch(WindowWidth, WindowHeight, '6')), x, WindowY)
                .Rows(x - 5, WindowY + WindowHeight, WindowWidth + 10, "432#");
        }

        var bench = new Canvas(56, 26).Columns(4, 0, 26, "gf").Columns(50, 0, 26, "gf")
            .Rows(0, 1, 56, "ihhg").Rows(0, 7, 56, "ihhg").Rows(0, 14, 56, "iiihhg");
        // Painted back to front: the plinth comes after the skull and covers its lowest edge,
        // while the fern comes after its pot.
        return hall.Oval(92, 139, 34, 4, Paint.Shadow).Put(bench.Outlined(), 62, 112)
            .Oval(138, 139, 16, 5, 'q').Oval(138, 138, 15, 4, 'r')
            .PutStanding(tray.Grid("icon_skull"), 26, 121)
            .Put(new Canvas(18, 18).Bevel(2, 0, 14, 18, '4', '3', '2').Rows(0, 0, 18, "43")
                .Rows(0, 16, 18, "32").Outlined(), 16, 120)
            .PutStanding(tray.Grid("site_lantern"), 108, 130)
            .PutStanding(new Canvas(12, 11, 'r').Rows(0, 0, 12, "sq").Lit('s', 'q').Outlined(), 180, 132)
            .PutStanding(tray.Grid("site_fern"), 180, 121);
    }

    private static Canvas Stars(int twinkle)
    {
        var stars = new Canvas(Width, Height);
        foreach (var (i, (x, y)) in new[]
        {
            (30, 30), (46, 38), (23, 48), (52, 55), (37, 50), (84, 38), (90, 27), (82, 55), (148, 32), (166, 29), (172, 44),
            (142, 44),
        }.Index())
        {
            // Twelve stars in three frames: each star flares in exactly one frame, four at a time.
            // Frame 0 lights the stars 0, 3, 6 and 9.
            if (i % 3 == twinkle)
                stars.Rect(x - 1, y, 3, 1, 'L').Rect(x, y - 1, 1, 3, 'L');
            // The middle is set after the arms, because both arms paint over it.
            stars.Dot(x, y, i % 3 == twinkle ? '6' : 'L');
        }
        return stars;
    }

    private static Canvas Moonlight()
    {
        var light = new Canvas(Width, Height);
        foreach (int x in WindowXs)
        {
            // A beam leans 18 pixels to the left on its way down. The second polygon lies over its
            // lower end from y 122, so the two washes add up to a brighter patch on the floor.
            light.Polygon(Paint.Wash('K', 0.22), (x, 46), (x + WindowWidth, 46), (x + WindowWidth - 12, 148), (x - 18, 148))
                .Polygon(Paint.Wash('L', 0.25), (x - 12, 122), (x + WindowWidth - 9, 122),
                    (x + WindowWidth - 12, 148), (x - 18, 148));
        }
        // The halo shares its centre with the moon in Hall and reaches 4 pixels beyond the moon's
        // radius of 13.
        return light.Oval(104, 44, 17, 17, Paint.Wash('L', 0.3));
    }

    private static Canvas Hoard(Tray tray)
    {
        var sack = new Canvas(52, 54).Oval(26, 36, 25, 18, 'i').Polygon('i', (19, 14), (32, 14), (46, 28), (5, 28))
            .Polygon('i', (13, 2), (20, 4), (26, 1), (32, 4), (38, 2), (32, 14), (19, 14));
        // The shade is a dark silhouette with an oval punched out towards the upper left, which
        // leaves a crescent along the right and the bottom.
        sack = sack.Copy().Put(sack.Silhouette('h').Oval(21, 27, 25, 23, '.'), 0, 0).Oval(13, 30, 4, 6, 'j').Lit('j', 'g')
            .Line('h', (21, 6), (23, 12)).Line('h', (31, 6), (29, 12)).Line('h', (21, 18), (17, 23))
            .Line('h', (30, 18), (34, 23)).Rows(17, 13, 18, "tssr")
            .Oval(26, 37, 11, 11, 'w').Oval(26, 36.5, 10, 10, 'y').Oval(26, 36.5, 8, 8, 'x')
            .PutCentered(tray.Grid("icon_bone").Swapped("#6edcb", "wzzzyy"), 26, 36);
        var hoard = new Canvas(96, 58).PutStanding(sack.Outlined(), 48, 57);
        // Listed from the back row to the front, so lower coins overlap higher ones. Each side of
        // the sack gets a heap of one, two and three.
        foreach (var (x, y) in new[]
        {
            (21, 47), (75, 46), (15, 53), (26, 53), (70, 53), (81, 53), (7, 58), (19, 58), (31, 58), (64, 58), (76, 58),
            (88, 58),
        })
            hoard.PutStanding(tray.Grid("coin"), x, y);
        return hoard.Put(tray.Grid("ui_spark"), 12, 30).Put(tray.Grid("ui_spark"), 78, 22);
    }
}
