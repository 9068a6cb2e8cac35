/*
 * Draws the stands in their successive stages and writes the animation states that show them. Bake
 * handles the shapes in parallel; BakeStand draws the layers of one shape, hands them to
 * StandShape.Bake and writes the returned sprite names into its state text, so a picture is baked
 * before the text that names it. Layers are painted on sheets of one size and trimmed with the
 * pivot at a shared origin, which lets plinth, bed and props line up when stacked. Random details
 * take their seed from the type or a constant, so a rebuild draws the same stands.
 */
using static Bonehall.Baker.StandShape;

namespace Bonehall.Baker;

/// <summary>
/// The five stands, from rubble through plain timber to brass and velvet, and the clips that lead from one to the next.
/// </summary>
public sealed class StandArt : IRecipe
{
    /// <summary>
    /// Frame counts shared by the drawing loops and the clip text. VignetteArt also cycles through
    /// four dust frames by name, so a change to DustFrames has to be matched there.
    /// </summary>
    private const int DustFrames = 4, ShineFrames = 6;

    public void Bake(Tray tray)
    {
        // Stands bake on several threads, so their calls to the tray can overlap. AsOrdered keeps
        // the state text in the order of the shape table, whichever stand finishes first.
        tray.Animations("controller Stand\n" + string.Concat(All.AsParallel()
            .AsOrdered().Select(shape => BakeStand(tray, shape))));
    }

    private static string BakeStand(Tray tray, StandShape s)
    {
        string ruin = s.Bake(tray, "ruin", Ruin(tray, s)), timber = s.Bake(tray, "timber", Timber(s));
        string made = s.Bake(tray, "made", Plinth(s, isGrand: false));
        // The ghost recolours the plain plinth: lines and highlights become '6', the velvet 'L',
        // the rest 'M'. Testing for alpha below 255 first drops the translucent drop shadow along
        // with the empty pixels.
        var ghost = Plinth(s, isGrand: false)
            .Mapped(pixel => pixel.A < 255 ? '.' : pixel == '#' || pixel == 'j' ? '6' : pixel == 'f' ? 'L' : 'M');
        // This name lies outside the "stand{type}_" pattern, so the pivot is worked out here in
        // the same way as StandShape.Bake does it.
        tray.Sprite($"game_stand_1_{s.Type}", ghost.Trimmed(), Pivot.At(OriginX - ghost.Extent.X, OriginY - ghost.Extent.Y));
        var grand = Plinth(s, isGrand: true);
        string complete = s.Bake(tray, "complete", grand);
        // The four frames divide one turn evenly, at 0, 0.25, 0.5 and 0.75, so the cycle can
        // repeat without a jump.
        string[] dust = [.. Enumerable.Range(0, DustFrames).Select(i =>
            s.Bake(tray, $"dust_{i}", DustArt.Bank(NewSheet(), s.Left + 4, s.Top + 6, s.Width - 8,
                s.Height - 12, turn: (double)i / DustFrames)))];
        string[] shine = [.. Enumerable.Range(0, ShineFrames).Select(i => s.Bake(tray, $"shine_{i}", Shine(grand, s, i)))];

        // In the building clip the dust is opaque at 0.9 and at 2.1, when the picture underneath
        // changes, and thins to 0.15 between them to show the timber. Its 20 keys run from 0 to
        // 2.28, and 2.5 clears the sprite once it has faded out. The lamps and the last sound wait
        // for 2.4, when the stand lands from its small hop.
        string states = $"""
            state Stand1_{s.Type}_1 1
              frames stand {ruin}
            state Stand1_{s.Type}_2 1
              frames stand {made}
              visible standard/lamps 0:on
            state Stand1_{s.Type}_2_Anim 3
              sprite stand 0:{ruin} 0.9:{timber} 2.1:{made}
              sprite pole {string.Join(' ', Enumerable.Range(0, 20).Select(i => $"{i * 0.12:0.##}:{dust[i % DustFrames]}"))} 2.5:-
              alpha pole 0:0 0.15:1 0.9:1 1.1:0.15 1.4:0.15 1.6:1 2.15:1 2.5:0
              position stand OutQuad 0:0,0 2.1:0,0 2.25:0,5 2.4:0,0
              visible standard/lamps 0:off 2.4:on
              event 0.05 PlaySoundPickaxe
              event 0.45 PlaySoundPickaxe
              event 0.9 PlaySoundDrill
              event 1.5 PlaySoundHammer
              event 2.4 PlaySoundStandSet
              event end AnimEnded

            """;
        // Variants 3, 4 and 5 share the complete plinth and differ only in bed and props, so those
        // are layers of their own.
        foreach (var (variant, bed, props) in new[] { (3, Land(s), LandProps(tray, s)),
            (4, Pool(s), SeaProps(tray, s)), (5, Sky(s), SkyProps(tray, s)) })
        {
            string sea = s.Bake(tray, $"bed_{variant}", bed), pole = s.Bake(tray, $"props_{variant}", Roped(tray, props, s));
            // Six gleam frames start at 0.15, 0.23 and so on to 0.55, which leaves the last one
            // 0.1 seconds before the complete plinth takes over at 0.65.
            string gleam = string.Join(' ', shine.Select((frame, i) => $"{0.15 + i * 0.08:0.##}:{frame}"));
            states += $"""
                state Stand1_{s.Type}_{variant} 1
                  frames stand {complete}
                  frames sea {sea}
                  frames pole {pole}
                state Stand1_{s.Type}_{variant}_Anim 1.2
                  sprite stand 0:{made} {gleam} 0.65:{complete}
                  frames sea {sea}
                  alpha sea 0:0 0.3:0 0.7:1
                  frames pole {pole}
                  alpha pole 0:0 0.5:0 0.7:1
                  position pole InQuad 0:0,8 0.5:0,8 0.7:0,0
                  visible standard/lamps 0:on
                  visible standard/beams 0:off 0.75:on 0.82:off 0.9:on
                  event 0.05 PlaySoundComplete
                  event end AnimEnded

                """;
        }
        return states;
    }

    /// <summary>
    /// Outlining adds a pixel on each side; cropping from 1, 1 takes it off again, so that the
    /// sheet keeps its size and the origin stays where it was.
    /// </summary>
    private static Canvas Inked(Canvas sheet) => sheet.Outlined().Cropped(1, 1, sheet.Width, sheet.Height);

    /// <summary>What is left of an old stone base: flat, since visitors walk over it.</summary>
    private static Canvas Ruin(Tray tray, StandShape s)
    {
        var rng = new Rng(s.Type);
        var face = s.Slab('3', drop: 7);
        // Bites are taken alternately from the back and front edges. They come before the
        // silhouettes below, so the lower layers of stone follow the same broken outline.
        for (int i = 0; i < s.Width / 14; i++)
            face.Oval(rng.Range(s.Left, s.Right), i % 2 == 0 ? s.Top + 7 : s.Bottom - 3, rng.Range(4, 9), rng.Range(3, 7), '.');
        // The same shape two rows down, one row down and in place gives the slab a thickness of
        // two pixels. The lowest goes first, since the others must cover it.
        var stone = NewSheet().Put(face.Silhouette('1'), 0, 2).Put(face.Silhouette('2'), 0, 1).Put(face.Lit('4', '2'), 0, 0);
        // Grain, cracks and moss are gathered on a sheet of their own, so that one clip to the
        // face keeps them out of the bites.
        var marks = NewSheet().Grain(s.Left, s.Top + 8, s.Width, s.BedHeight, "224", s.Width / 3, s.Type, 2, 4);
        for (int x = s.Left + 12; x < s.Right - 8; x += rng.Range(14, 24))
        {
            marks.Line('1', (x, s.Top + 6), (x + rng.Range(-5, 6), s.BedMiddle + 2),
                (x + rng.Range(-7, 8), s.BedMiddle + 9), (x + rng.Range(-4, 5), s.Bottom));
            marks.Oval(x + 7, s.BedMiddle + rng.Range(2, 13), rng.Range(3, 6), 2, 'b');
        }
        var sheet = Inked(stone.Put(marks.Clipped(face), 0, 0));
        // Planks and stones go on after the inking, so the outline runs round the slab alone and
        // they may overlap its edge.
        sheet.PutStanding(tray.Grid("stand_plank"), OriginX + s.Width / 6, s.BedMiddle + 13);
        for (int i = 0; i < s.Width / 16; i++)
            sheet.PutStanding(tray.Grid(i % 2 == 0 ? "stand_stone" : "stand_pebble"),
                s.Left + 8 + i * 16 + rng.Range(0, 6), rng.Range(s.Top + 13, s.Bottom));
        return sheet;
    }

    private static Canvas Timber(StandShape s)
    {
        var sheet = NewSheet();
        foreach (int y in new[] { s.Top + 1, s.Bottom - Side - 4 })
        {
            // The step divides the span by the number of bays in whole pixels. A width of 86 gives
            // 77 / 3 = 25, so posts stand 3, 28, 53 and 78 from the left, the last just inside the
            // right end. A width below 22 would divide by zero.
            for (int x = s.Left + 3; x < s.Right - 3; x += (s.Width - 9) / (s.Width / 22))
                sheet.Columns(x, y, Side + 2, "ihg");
            sheet.Rows(s.Left + 1, y, s.Width - 2, "jig");
        }
        // The joists reuse the spacing of the posts, so that they meet them, and come last to lie
        // across both rails.
        for (int x = s.Left + 3; x < s.Right - 3; x += (s.Width - 9) / (s.Width / 22))
            sheet.Columns(x, s.Top + 1, s.BedHeight - 2, "jih");
        return Inked(sheet);
    }

    private static Canvas Plinth(StandShape s, bool isGrand)
    {
        var body = NewSheet();
        // One letter for each row of the front face, read from the bottom up: letter 0 is dropped
        // by 10 and painted first, letter 9 by 1. Both strings need at least Side letters.
        string courses = isGrand ? "wygrrrrrqf" : "gighhhhhgf";
        for (int i = 0; i < Side; i++)
            body.Put(s.Slab(courses[i], drop: Side - i), 0, 0);
        int faceTop = s.Bottom - Side;
        // Grooves are set in from both ends at once, which keeps the face symmetrical, and stop 14
        // short of the middle to leave room for the plaque.
        for (int x = 12; x < s.Width / 2 - 14; x += 8)
        {
            body.Columns(s.Left + x, faceTop + 1, 5, isGrand ? "qs" : "gi");
            body.Columns(s.Right - x - 2, faceTop + 1, 5, isGrand ? "qs" : "gi");
        }
        // The side shading is clipped to the body and painted before the top slab, which therefore
        // stays free of it. The velvet sits one row lower than its dark recess, so a dark line
        // remains along the back rim.
        body.Put(NewSheet().Rect(s.Right - 6, s.Top, 6, s.Height, Paint.Shadow)
            .Rect(s.Left, s.Top, 6, s.Height, Paint.Wash('z', 0.2)).Clipped(body), 0, 0)
            .Put(isGrand ? s.Slab('y').Lit('z', 'x') : s.Slab('i').Lit('j', 'h'), 0, 0)
            .Put(s.Slab('#', inset: 2), 0, 0).Put(s.Slab('f', drop: 1, inset: 2).Clipped(s.Slab('#', inset: 2)), 0, 0)
            .Grain(s.Left + 8, s.Top + 6, s.Width - 16, s.BedHeight - 12, "a", s.Width / 4, s.Type, 2, 4);

        string plaque = isGrand ? "zyxw" : "edcb";
        body.Rect(OriginX - 10, faceTop, 20, 8, 'f').Bevel(OriginX - 9, faceTop, 18, 7, plaque[0], plaque[1], plaque[2])
            .Rect(OriginX - 6, faceTop + 2, 12, 1, plaque[3]).Rect(OriginX - 4, faceTop + 4, 8, 1, plaque[2]);

        var sheet = Inked(body);
        // The shadow is made from the inked plinth and stays translucent. Both the ghost and the
        // gleam tell it from the plinth by its alpha.
        var shadow = NewSheet().Put(sheet.Silhouette('#', 0.3), 3, 2);
        // The mural goes over the shadow but under the plinth, which hides its lower edge.
        return (s.Type == 5 ? shadow.Put(Mural(s, isGrand), 0, 0) : shadow).Put(sheet, 0, 0);
    }

    /// <summary>A giant stands before a painted screen, which fills the depth that its stand takes from the hall.</summary>
    private static Canvas Mural(StandShape s, bool isGrand)
    {
        const int Top = OriginY - 104;
        // The screen reaches six rows below the plinth's back edge, so no gap shows between them.
        // For type 5 that is 180 + 6 - 46 = 140 rows.
        int width = s.Width - 12, left = OriginX - width / 2, height = s.Top + 6 - Top;
        // The inset narrows the sides and lowers the crown, but leaves the foot where it is.
        Canvas Arch(int inset, Rgba color) => NewSheet().Oval(OriginX, Top + 44, width / 2 - inset, 44 - inset, color)
            .Rect(left + inset, Top + 44, width - 2 * inset, height - 44, color);

        var scene = NewSheet();
        string bands = isGrand ? "IIPPQQr" : "111EEEE";
        // Each band is painted far past its own 15 rows and the next one covers the surplus. The
        // clip to the arch at the end removes what runs over.
        for (int i = 0; i < bands.Length; i++)
            scene.Rect(left, Top + i * 15, width, height, bands[i]);
        if (isGrand)
            scene.Oval(OriginX + 34, Top + 92, 13, 13, 's').Grain(left, Top + 8, width, 40, "LR", 16, seed: 4, 1, 2);
        char far = isGrand ? 'P' : '1';
        scene.Polygon(far, (left, Top + 104), (left + 26, Top + 72), (left + 36, Top + 72),
            (left + 64, Top + 108), (left + 96, Top + 98),
            (left + width, Top + 106), (left + width, s.Bottom), (left, s.Bottom));
        // The term i * 7 % 11 gives 0, 7, 3, 10, 6 and so on, passing through all values from 0 to
        // 10 before it repeats, so neighbouring tips differ in height without a random source.
        for (int x = left + 4, i = 0; x < left + width; x += 11, i++)
            scene.Polygon(isGrand ? '1' : '#', (x, Top + 108 + i * 7 % 11), (x + 8, s.Top + 6), (x - 8, s.Top + 6));
        // Insets of 0, 3 and 4 leave a frame three pixels wide and a dark line of one pixel around
        // the scene.
        var frame = isGrand ? Arch(0, 'y').Lit('z', 'x') : Arch(0, 'h').Lit('i', 'g');
        return Inked(frame.Put(Arch(3, '#'), 0, 0).Put(scene.Clipped(Arch(4, '#')), 0, 0));
    }

    private static Canvas Shine(Canvas grand, StandShape s, int frame)
    {
        // The streak travels from 10 left of the stand in frame 0 to 10 right of it in the last,
        // so it enters and leaves over the edges.
        int x = s.Left - 10 + (s.Width + 20) * frame / (ShineFrames - 1);
        var streak = NewSheet()
            .Polygon(Paint.Wash('6', 0.75), (x + 4, s.Top), (x + 20, s.Top), (x, s.Bottom), (x - 16, s.Bottom));
        // The gleam is drawn on a copy, since the same plinth serves all frames, and clipped to
        // opaque pixels so that the shadow does not light up.
        return grand.Copy().Put(streak.Clipped(grand.Mapped(pixel => pixel.A == 255 ? pixel : default)), 0, 0);
    }

    /// <summary>
    /// The overlap of both slabs is exactly the plinth's velvet, so a bed covers that and leaves
    /// the dark line at the back rim visible.
    /// </summary>
    private static Canvas Bed(StandShape s, Canvas painting) =>
        painting.Clipped(s.Slab('#', drop: 1, inset: 2)).Clipped(s.Slab('#', inset: 2));

    private static Canvas Land(StandShape s) =>
        Bed(s, NewSheet().Oval(OriginX, s.BedMiddle + 1, s.Width / 2 - 8, s.BedHeight / 2 - 5, 'a')
        .Grain(s.Left + 8, s.Top + 6, s.Width - 16, s.BedHeight - 12, "ggA", s.Width / 3, s.Type, 2, 3));

    private static Canvas Pool(StandShape s) =>
        Bed(s, s.Slab('I').Oval(OriginX, s.BedMiddle + 2, s.Width / 2 - 5, s.BedHeight / 2 - 3, 'J')
        .Grain(s.Left + 6, s.Top + 7, s.Width - 12, s.BedHeight - 12, "KKKL", s.Width / 5, s.Type, 3, 7));

    private static Canvas Sky(StandShape s)
    {
        // The lower colour and the clouds may run past the slab, because Bed trims them.
        var sky = s.Slab('P').Rect(s.Left, s.BedMiddle - 3, s.Width, s.Height, 'Q');
        for (int x = s.Left + 4, i = 0; x < s.Right; x += 9, i++)
            sky.Oval(x, s.Bottom - Side - 5 - i * 5 % 4, 8, 5, 'R').Oval(x + 4, s.Bottom - Side - 2, 7, 3 + i % 2, 'S');
        return Bed(s, sky);
    }

    /// <summary>
    /// Type 1 gets an empty sheet rather than none, since Roped still draws its ropes on it.
    /// </summary>
    private static Canvas LandProps(Tray tray, StandShape s) => s.Type == 1 ? NewSheet()
        : Flanked(s, tray.Grid("stand_fern"), tray.Grid("stand_stone"));

    private static Canvas SeaProps(Tray tray, StandShape s) => Flanked(s, tray.Grid("stand_coral"), tray.Grid("stand_kelp"));

    private static Canvas SkyProps(Tray tray, StandShape s)
    {
        var flag = tray.Grid("stand_pennant");
        // The staff is longer than its canvas, whose height grows with the stand: 34 rows for a
        // width of 72, 46 for 144. The flag is added after the outline and so gets none from it.
        var pole = new Canvas(flag.Width + 2, 22 + s.Width / 6).Columns(1, 3, 60, "zx")
            .Put(Canvas.FromRows(".zy. z6yx .xw."), 0, 0).Outlined().Put(flag, 3, 4);
        return NewSheet().Put(pole, s.Left + 8, s.Top + 9 - pole.Height)
            .Put(pole.Flipped(), s.Right - 8 - pole.Width, s.Top + 9 - pole.Height);
    }

    private static Canvas Flanked(StandShape s, Canvas left, Canvas right)
    {
        var sheet = NewSheet().PutStanding(left, s.Left + 15, s.Top + 11).PutStanding(right, s.Right - 15, s.Top + 11);
        // Wide stands get a second pair with the kinds swapped, placed further in and slightly
        // lower, hence drawn later to overlap the first.
        return s.Width < 120 ? sheet : sheet.PutStanding(right, s.Left + 27, s.Top + 13)
            .PutStanding(left.Flipped(), s.Right - 29, s.Top + 12);
    }

    /// <summary>A velvet rope on either side of the plaque.</summary>
    private static Canvas Roped(Tray tray, Canvas sheet, StandShape s)
    {
        var post = tray.Grid("stand_post");
        // The ropes leave 13 pixels free on either side of the middle, clear of the plaque. A
        // width of 86 gives one span of 30, a width of 144 two spans of 29.
        int spans = s.Width > 120 ? 2 : 1, reach = (s.Width / 2 - 13) / spans, foot = s.Bottom + 7;
        foreach (int start in new[] { OriginX - 13 - reach * spans, OriginX + 13 })
        {
            // The sag is a parabola that starts anew at each post: 0 at the post, 4.4 rounded to 4
            // rows halfway. Posts come after the rope to cover its ends.
            for (int x = 0; x < reach * spans; x++)
                sheet.Rows(start + x, foot - 9 + (int)Math.Round(4.4 * (1 - Math.Pow(2.0 * (x % reach) / reach - 1, 2))),
                    1, "tsq");
            for (int i = 0; i <= spans; i++)
                sheet.PutStanding(post, start + i * reach, foot);
        }
        return sheet;
    }
}
