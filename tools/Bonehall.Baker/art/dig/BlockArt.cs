namespace Bonehall.Baker;

/// <summary>
/// The soils and rocks of the dig board at every stage of cracking. Each kind has its own hue and its own texture.
/// </summary>
public sealed class BlockArt : IRecipe
{
    /// <summary>A rock of the top layer bulges this far above its cell.</summary>
    private const int Bulge = 4;

    /// <summary>
    /// Ramps run light, face, shade, dark, crack. In the marks L, S and D stand for light, shade and dark, and X and Y for the
    /// accent.
    /// </summary>
    private static readonly Kind[] Soils =
    [
        new(11, "djihg", "..", 3, ["SS", "L. SS", "S", "LL. .SS"]),
        new(12, "cbTaf", "dc", 5, ["XY. YSS .SD", ".XY. YYSS .DD.", "XY SD"]),
        new(13, "yxwgf", "zy", 4, ["SSSSSS .LLLL.", "SSSS.. ...SSS", ".SSSSS LLL..."], Dust: 0.25),
        new(14, "HGFE#", "MH", 4, ["..LS .LS. LS..", "...LS ..LS. .LS.. LS...", "XS"], Dust: 0.35),
        new(15, "SRQP#", "6S", 4, [".LL. LSSD .DD.", "XL LD", ".X. LSD .D."], Dust: 0.45),
        new(16, "tsrq#", "zy", 4, ["DD.... .XDD.. ..YXDD", "..DD DDXY XY..", "X. YD"], Dust: 0.3),
    ];

    private static readonly Kind[] Rocks =
    [
        new(21, "54321", "..", 1, ["SS .L", "S.. .SS"]),
        new(22, "43211", "DC", 3, [".XXY. XYYYY ..YY.", "XY YY", "XXY. .YYY"]),
        new(23, "LKJI#", "6M", 3, [".X. XYY .YD", "XY YD", "X"], Dust: 0.35),
        new(24, "321##", "ys", 4, ["Y..... YXY... ..YXXY", "...YX YXXY. .Y...", "XY YY"]),
        new(25, "RQP##", "zy", 4, [".X. XXY XYw .w.", "XY Yw", ".X XY Yw"]),
    ];

    /// <summary>The cracks spread from the middle: each stage adds its lines to those before it.</summary>
    private static readonly (double, double)[][][] Cracks =
    [
        [[(12, 8), (10, 6), (10, 4)], [(12, 8), (15, 9)]],
        [[(10, 4), (8, 3)], [(15, 9), (16, 11)], [(12, 8), (10, 11)]],
        [[(16, 11), (19, 12)], [(10, 11), (11, 14)], [(12, 8), (15, 5)], [(10, 11), (6, 9)]],
        [[(8, 3), (8, 1)], [(11, 14), (10, 17)], [(15, 5), (18, 4)], [(6, 9), (2, 10)], [(11, 8), (13, 8), (12, 9), (11, 9)]],
    ];

    private static readonly (int X, int Y)[] Spots = [(9, 3), (15, 4), (5, 8), (11, 8), (18, 9), (8, 13), (14, 13)];

    public void Bake(Tray tray)
    {
        foreach (var kind in Soils)
            Bake(tray, kind, stages: 3, patterns: 3, "", Soil);
        foreach (var kind in Rocks)
        {
            bool small = kind.Id == 21;
            Bake(tray, kind, stages: 3, patterns: small ? 3 : 2, "", Slab);
            Bake(tray, kind, stages: small ? 3 : 5, patterns: small ? 3 : 2, "_top", Boulder);
        }

        // It lies under all blocks of a layer, so it shows only where the layer ends: as its outline and the shadow it casts.
        var rim = Hexagon.Prism(Hexagon.Face('f'), "fff").Outlined('f');
        tray.Sprite("dig_block_shadow", new Canvas(29, 28).Put(Hexagon.Face(Paint.Wash('#', 0.28)), 4, 9).Put(rim, 0, 0),
            Pivot.At(13, 12));
    }

    private static void Bake(Tray tray, Kind kind, int stages, int patterns, string suffix, Func<Kind, int, int, Canvas> draw)
    {
        for (int stage = 0; stage < stages; stage++)
        {
            for (int pattern = 0; pattern < patterns; pattern++)
            {
                var block = draw(kind, stage * Cracks.Length / (stages - 1), pattern);
                block.Put(block.Silhouette('b', kind.Dust), 0, 0);
                var (name, pivot) = ($"rock_{kind.Id}_dig_{stage}_{pattern}{suffix}", Pivot.At(12, block.Height - 11));
                tray.Sprite(name, block, pivot);
                tray.Sprite(name + "_pale", Bleached(block, kind), pivot);
            }
        }
    }

    /// <summary>
    /// In light greys, for the hint and the radar: blue laid over sand would come out grey, and over red stone black.
    /// </summary>
    private static Canvas Bleached(Canvas block, Kind kind)
    {
        double face = Brightness(((Rgba)'b').Faded(kind.Dust).Over(kind.Face)), level = 0.72 + 0.3 * face;
        return block.Mapped(pixel =>
        {
            byte grey = (byte)(255 * Math.Clamp(level + 1.2 * (Brightness(pixel) - face), 0.2, 1));
            return new(grey, grey, grey, pixel.A);
        });

        static double Brightness(Rgba color) => (0.3 * color.R + 0.59 * color.G + 0.11 * color.B) / 255;
    }

    private static Canvas Soil(Kind kind, int cracks, int pattern) =>
        Finish(kind, Marked(Hexagon.Face(kind.Face), kind, pattern), cracks, pattern);

    private static Canvas Slab(Kind kind, int cracks, int pattern)
    {
        var face = Hexagon.Face(kind.Face)
            .Polygon(kind.Shade, (23, 8), (15, 17), (7, 17), (9, 12 + pattern), (14 + pattern, 12), (18, 7))
            .Line(kind.Light, (6, 9), (10, 4), (13 + pattern, 4));
        return Finish(kind, Marked(face, kind, pattern), cracks, pattern);
    }

    private static Canvas Boulder(Kind kind, int cracks, int pattern)
    {
        // The crown sinks as the rock is worn down.
        int top = cracks / 2, lean = pattern - 1;
        var dome = new Canvas(24, 21)
            .Polygon(kind.Shade, (2, 12), (4, 5 + top), (9 + lean, 1 + top), (15 + lean, 1 + top), (20, 6 + top), (21, 13),
            (15, 19), (8, 19));
        var facets = dome.Copy()
            .Polygon(kind.Dark, (22, 8), (22, 14), (15, 20), (13, 20), (16, 13))
            .Polygon(kind.Face, (0, 12), (3, 3), (9, 0), (17, 0), (19, 7 + top), (15 + lean, 12), (8, 14))
            .Polygon(kind.Light, (5, 6 + top), (9 + lean, 2 + top), (14 + lean, 2 + top), (10, 5 + top), (5, 9 + top));
        var rock = Cracked(Marked(facets, kind, pattern), kind, cracks, pattern).Clipped(dome).Outlined(kind.Crack);
        return new Canvas(24, 22 + Bulge).Put(Finish(kind, Hexagon.Face(kind.Shade), 0, pattern), 0, Bulge).Put(rock, -1, -1);
    }

    private static Canvas Finish(Kind kind, Canvas face, int cracks, int pattern) => Hexagon.Prism(
        Cracked(face, kind, cracks, pattern).Clipped(Hexagon.Face('#')).Lit(kind.Light, kind.Dark),
            $"{kind.Shade}{kind.Dark}{kind.Crack}");

    private static Canvas Marked(Canvas face, Kind kind, int pattern)
    {
        var rng = new Rng(kind.Id * 7 + pattern);
        foreach (var (x, y) in Spots.OrderBy(_ => rng.Next()).Take(kind.MarkCount).ToList())
        {
            string mark = kind.Marks[rng.Range(0, kind.Marks.Length)];
            face.PutCentered(Canvas.FromRows(mark, "LSDXY", $"{kind.Light}{kind.Shade}{kind.Dark}{kind.Accent}"), x, y);
        }
        return face;
    }

    private static Canvas Cracked(Canvas face, Kind kind, int cracks, int pattern)
    {
        var lines = new Canvas(Hexagon.Width, Hexagon.Height);
        foreach (var line in Cracks.Take(cracks).SelectMany(stage => stage))
            lines.Line(kind.Crack, line);
        lines = pattern switch { 0 => lines, 1 => lines.Flipped(), _ => lines.UpsideDown() };
        return face.Put(lines.Silhouette(kind.Light), 0, 1).Put(lines, 0, 0);
    }

    /// <param name="Dust">How far a bright ramp is dulled towards the colour of soil.</param>
    private sealed record Kind(int Id, string Ramp, string Accent, int MarkCount, string[] Marks, double Dust = 0)
    {
        public char Light => Ramp[0];
        public char Face => Ramp[1];
        public char Shade => Ramp[2];
        public char Dark => Ramp[3];
        public char Crack => Ramp[4];
    }
}
