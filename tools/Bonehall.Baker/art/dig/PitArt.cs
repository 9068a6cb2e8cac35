/*
 * Bakes, for every land, a stretchable picture of the pit, the kerb and floor tiles round the
 * board, and the wall pieces that stand on it. Bake runs Pit, Kerb and Wall for each land and then
 * adds two pieces that all lands share. Widths are tied together by Step, the distance after which
 * the tiles and the pit's wavy outline repeat. The wall pieces and the kerb are built from the
 * same hexagon shapes, with pivots that line them up on the grid.
 */
namespace Bonehall.Baker;

/// <summary>
/// The pit round the dig board in every land: its walls and timbers, the kerb of bedrock, and the walls on the board.
/// </summary>
public sealed class PitArt : IRecipe
{
    // The pit is cut for the widest board and tiled down to the others, so its outline repeats with the grid's step.
    private const int Step = 32, PitWidth = 7 * Step + 28, PitHeight = 216, Corner = Step + 14, Rim = 6, WallHeight = 22;
    /// <summary>
    /// Used twice on purpose: the sides grow deeper by this much and the pivot moves down by as
    /// much, so the top face rises while the foot stays on the ground. Change both together.
    /// </summary>
    private const int WallRise = 2;

    public void Bake(Tray tray)
    {
        foreach (var land in Land.All)
        {
            // The borders keep 46 columns at each side, which hold the posts, lantern and ladder.
            // The 160 columns between them are five whole steps, so the outline meets itself where
            // they repeat.
            tray.Sprite($"dig_pit{land.Id}", Pit(tray, land), Pivot.Top, new Border(Corner, 12, Corner, 40));
            Kerb(tray, land);
            Wall(tray, land);
        }
        tray.Sprite("dig_pit_foot", new Canvas(Step, 12).Put(Hexagon.Sides("###", 2).Faded(0.65), 4, -9), Pivot.At(16, 8.5f));
        // The string hangs one row lower in columns 8 to 23 and returns to its first row at both
        // ends, so neighbouring copies join.
        tray.Sprite("dig_pit_string", Canvas.Generate(Step, 6, (x, y) => y == (x is > 7 and < 24 ? 2 : 1) ? 'd' : '.')
            .Put(Canvas.FromRows("sssss .tsr. ..r.."), 14, 3).Columns(0, 0, 6, "jh"), Pivot.At(16, 0.5f));
    }

    /// <summary>
    /// Both sines complete whole turns in one Step, so column 40 gets the same value as column 8.
    /// The sum peaks near 1.39, so the result is -1, 0 or 1.
    /// </summary>
    private static int Wobble(int at, int phase) =>
        (int)Math.Round(Math.Sin(at * Math.Tau / Step + phase) + 0.6 * Math.Sin(at * Math.Tau / Step * 2 + phase * 2));

    private static Canvas Pit(Tray tray, Land land)
    {
        var (light, wall, floor, dark) = (land.Earth[0], land.Earth[1], land.Earth[2], land.Earth[3]);
        var hole = Canvas.Generate(PitWidth, PitHeight, (x, y) =>
        {
            // Both distances are 0 on the outermost row or column of the hole and negative beyond
            // it. The product test rounds the corners: side 0 with end 5 gives 6 and is cut, side
            // 0 with end 6 gives 7 and stays.
            int side = Math.Min(x, PitWidth - 1 - x) - 3 - Wobble(y, x < Corner ? 1 : 3);
            int end = Math.Min(y - Rim, PitHeight - 4 - y) - Wobble(x, 4);
            return side >= 0 && end >= 0 && (side + 1) * (end + 1) > 6 ? '#' : '.';
        });
        var inside = new Canvas(PitWidth, PitHeight, floor)
            .Grain(0, 30, PitWidth, PitHeight - 30, $"{dark}{wall}", 420, land.Id, 2, 3);
        // One entry for each stratum, counted down from the rim, so a land may have at most seven
        // strata.
        int[] depths = [0, 3, 8, 10, 14, 16, WallHeight];
        for (int x = 0; x < PitWidth; x++)
        {
            // Every band is filled down to the foot of the wall and the next one paints over its
            // lower part, so the strata must run from top to bottom.
            for (int band = 0; band < land.Strata.Length; band++)
            {
                int top = band == 0 ? 0 : Rim + depths[band] + Wobble(x, band), bottom = Rim + WallHeight + Wobble(x, 5) / 2;
                inside.Rect(x, top, 1, bottom - top, land.Strata[band]).Rect(x, bottom, 1, 2, dark);
            }
        }
        // A dark copy one pixel down and right goes under each relic, which lifts it from the
        // wall.
        foreach (var (relic, x, y) in new[] { ("site_bone", 60, 17), ("site_spiral", 94, 18), ("site_fish", 126, 16),
            ("site_bone", 190, 20) })
            inside.PutCentered(tray.Grid(relic).Silhouette(dark, 0.6), x + 1, y + 1)
                .PutCentered(tray.Grid(relic).Silhouette('d'), x, y);
        // Shades what lies outside the hole once it is moved 5 right and 3 down, leaving a shadow
        // along the left and top walls. The lookup goes as far as column -5, and the spill outside
        // the hole is clipped in the next step.
        inside.Put(Canvas.Generate(PitWidth, PitHeight, (x, y) => hole.Has(x - 5, y - 3) ? default : Paint.Shadow), 0, 0);

        // Two outlines add two pixels on each side, hence the offset of -2. The hole starts no
        // further left than column 2, so both outlines fit.
        var pit = new Canvas(PitWidth, PitHeight).Put(hole.Outlined(dark).Outlined(land.Ground[0]), -2, -2)
            .Put(inside.Clipped(hole), 0, 0);
        // The second post starts at 231 so that the two mirror each other: with their edges they
        // cover columns 15 to 21 and 230 to 236.
        foreach (int x in new[] { 16, PitWidth - 21 })
        {
            pit.Rect(x + 6, 7, 3, 22, Paint.Shadow).Rect(x - 1, 2, 7, 29, 'f').Columns(x, 3, 27, "jiihg").Rows(x, 3, 5, "dj");
            pit.Dot(x + 2, 9, '1').Dot(x + 2, 24, '1');
        }
        // The glow is laid before the lantern, and the bar runs from the post's edge to above the
        // lantern's middle.
        pit.Oval(31, 18, 13, 13, Paint.Wash('z', 0.14)).Oval(31, 18, 8, 8, Paint.Wash('z', 0.2)).Rect(22, 9, 10, 1, '#');
        pit.PutCentered(tray.Grid("site_lantern"), 31, 14);
        const int Ladder = PitWidth - 42;
        for (int y = 5; y < 29; y += 6)
            pit.Rows(Ladder + 2, y, 12, "jhf");
        // The rails come after the rungs and cover their ends.
        return pit.Columns(Ladder, 0, 32, "fjif").Columns(Ladder + 12, 0, 32, "fjif");
    }

    private static void Kerb(Tray tray, Land land)
    {
        var (wall, floor, dark) = (land.Earth[1], land.Earth[2], land.Earth[3]);
        string sides = $"{floor}{dark}{dark}";
        var stone = Hexagon.Prism(Hexagon.Face(floor).Grain(6, 4, 12, 10, $"{dark}{wall}", 4, land.Id, 2, 3).Lit(wall, dark),
            sides);
        // Drawing changes a canvas in place, so the side piece works on a copy; the back piece
        // still needs the plain stone.
        tray.Sprite($"dig_kerb{land.Id}_side",
            stone.Copy().Rect(12, Hexagon.Height, 4, Hexagon.Depth, floor).Cropped(12, 0, 12, 22));
        tray.Sprite($"dig_kerb{land.Id}_back", Hexagon.Course(stone, 22, -9, 0).Cropped(0, 4, Step, 18), Pivot.At(16, 7.5f));
        tray.Sprite($"dig_kerb{land.Id}_course", Hexagon.Course(Hexagon.Sides(sides).Lit(floor, '#'), 22, -9, 0),
            Pivot.At(16, 11.5f));

        // The pit's floor in front hides the lower layers; its edge follows the front row.
        var front = Hexagon.Course(Hexagon.Face('#'), 26, -9, -18);
        var apron = new Canvas(Step, 26, floor).Grain(0, 0, Step, 26, $"{dark}{wall}", 7, land.Id, 2, 3);
        tray.Sprite($"dig_apron{land.Id}", Canvas.Generate(Step, 24, (x, y) => front.Has(x, y) ? default : apron[x, y]),
            Pivot.At(16, 8.5f));
        tray.Sprite($"dig_apron{land.Id}_deep", apron.Cropped(0, 0, Step, 3), Pivot.At(16, -0.5f));
        var bed = Hexagon.Face(dark).Grain(6, 4, 12, 10, $"{floor}", 3, land.Id, 2, 3);
        tray.Sprite($"dig_bed{land.Id}", new Canvas(Step, 18, dark).Put(Hexagon.Course(bed, 18, 0, 9), 0, 0)
            .Put(Hexagon.Course(bed, 18, 0, -9), 0, 0));
    }

    /// <summary>Dressed stone with an iron stud, which no tool marks. It stands a little proud of the blocks.</summary>
    private static void Wall(Tray tray, Land land)
    {
        string set = $"rock_{land.Id}1_";
        // The joints run across all 24 columns, and the final clip trims them to the hexagon.
        var face = Hexagon.Face('1').Rows(0, 5, 24, "#2").Rows(0, 11, 24, "#2").Columns(13, 0, 5, "#2").Columns(9, 12, 6, "#2")
            .Columns(5, 6, 5, "#2").Columns(17, 6, 5, "#2").Put(Canvas.FromRows("43 32"), 11, 8)
            .Put(Canvas.FromRows("ab.. .bbb", "ab", land.Ground), 8, 2).Clipped(Hexagon.Face('#'));
        var pivot = Pivot.At(12, 11 + WallRise);
        tray.Sprite(set + "wall_base", face, pivot);
        // The digits in the name tell which of the three facets are drawn; a dot leaves one out.
        foreach (var (name, facets) in new[] { ("100", "2.."), ("010", ".1."), ("110", "21."), ("111", "21#") })
            tray.Sprite(set + "wall_side" + name, Hexagon.Sides(facets, Hexagon.Depth + WallRise), pivot);
        tray.Sprite(set + "wall_c1", Canvas.FromRows("33"));
        tray.Sprite(set + "wall_c2", Canvas.FromRows("343"));
        tray.Sprite(set + "wallout_h1", Canvas.FromRows("..3 .3. 3.. 3.. .2."));
        tray.Sprite(set + "wallout_border1", Canvas.FromRows("#"));

        // These two are shown upside down, as the front of a wall at the board's edge.
        var front = Hexagon.Sides("21#", Hexagon.Depth + WallRise);
        tray.Sprite(set + "wallout_w1", front.Cropped(0, 10, 24, 25).UpsideDown(), Pivot.At(12, 12));
        tray.Sprite(set + "wallout_w2", front.Cropped(8, 18, 8, 17).UpsideDown(), Pivot.At(4, 8));
        // The names below carry no land id, so they are baked for one land only instead of being
        // written again for each.
        if (land != Land.Badlands)
            return;

        var rim = Hexagon.Face('1').Lit('#', '#');
        foreach (var (name, column, row, key) in new[] { ("TL", 0, 0, '4'), ("T", 1, 0, '4'), ("TR", 2, 0, '3'),
            ("BL", 0, 1, '3'),
            ("B", 1, 1, '3'), ("BR", 2, 1, '2') })
        {
            // Splits the 24 by 18 rim into three columns of 8 and two rows of 9, so each rim pixel
            // belongs to one piece. Pixel (17, 4) falls in column 2, row 0, which is TR.
            var edge = Hexagon.Generate((x, y) => rim[x, y] == '#' && x / 8 == column && y / 9 == row ? key : '.');
            tray.Sprite($"dig_wall_edge_{name}", edge, pivot);
            tray.Sprite($"dig_wall_outline_{name}", edge.Silhouette('5', 0.7), pivot);
        }
    }
}
