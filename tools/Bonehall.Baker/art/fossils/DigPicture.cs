using System.Collections.Concurrent;

namespace Bonehall.Baker;

/// <summary>
/// A part as it lies in the ground: turned to suit its footprint, on a lump of rock that shows which cells hold it.
/// </summary>
public static class DigPicture
{
    private const int CellWidth = 24, CellHeight = 22;

    /// <summary>
    /// The cells beside the root, each as steps to neighbours: T and B, and clockwise from the top right r, s, k and l.
    /// </summary>
    private const string Footprints =
        "11;21 B;22 s;23 k;31 T B;32 s l;33 r k;34 T s;35 l k;36 r s;37 r l;38 s k;39 T k;41 B s k;42 T r s;" +
        "43 T l k;44 s l k;45 r s k;51 r s l k;52 T B l k;53 T B r s;54 T r l k;55 T r s l;59 T l k kk;" +
        "61 T r s l k;62 T r s sr l;71 T B r s l k;72 B r s sr k kk;91 T B r s sr ss l k";

    private static readonly Px[] Steps = [new(0, -18), new(0, 18), new(16, -9), new(16, 9), new(-16, 9), new(-16, -9)];

    /// <summary>Below this mean thickness a bone is lost in its own outline.</summary>
    private const float StoutThickness = 3.1f;

    /// <summary>The ways to lay a bone, with how well each keeps its pixels.</summary>
    private static readonly (float Value, float Merit)[] Scales = [(2, 1.3f), (1.5f, 1.16f), (1, 1), (0.8f, 0.7f), (0.62f, 0.5f)],
        Turns = [(0, 1), (90, 0.93f), (30, 0.88f), (-30, 0.88f), (60, 0.85f), (-60, 0.85f)];

    private static readonly ConcurrentDictionary<string, (Vector2[] Cells, Cutout Rock, Cutout Room)> Beds = [];

    /// <summary>The origin of the result is the middle of the footprint.</summary>
    public static Cutout Draw(List<Bone> part, string pattern)
    {
        var (cells, rock, room) = Beds.GetOrAdd(pattern, Bed);
        var bone = FossilLooks.Dusty(part.Select(bone => bone with { IsFar = false })).Picture;
        var (frame, inside) = Fit(bone, room);
        bool isLegible = frame.Scale >= 1 && inside > 0.97f && Thickness(part) * frame.Scale >= StoutThickness;
        return ((isLegible ? null : LooseBones.Draw(part, cells)) ?? Lay(bone, frame, room)).Outlined().Over(rock);
    }

    /// <summary>Twice the lit area over the length of its edge; seams and holes count as edges.</summary>
    private static float Thickness(List<Bone> part)
    {
        HashSet<Px> lit = [.. Bone.Stack(part).Where(pixel => pixel.Value.Tone > 0).Select(pixel => pixel.Key)];
        return 2f * lit.Count / Math.Max(1, lit.Sum(p => 4 - lit.Neighbours(p)));
    }

    /// <summary>The best way to lay a bone, and the share of it that then lies under the footprint.</summary>
    private static (Frame Frame, float Inside) Fit(Canvas bone, Cutout room)
    {
        Vector2[] all = [.. new Cutout(bone, new(-bone.Width / 2, -bone.Height / 2)).Pixels.Select(pixel => (Vector2)pixel.At)],
            samples = [.. all.Where((_, i) => i % (all.Length / 90 + 1) == 0)];
        var best = (Score: -1f, Frame: default(Frame), Inside: 0f);
        foreach (var (scale, turn) in Scales.SelectMany(scale => Turns.Select(turn => (scale, turn))))
        {
            if (scale.Merit * turn.Merit <= best.Score)
                continue;
            var frame = new Frame(default, turn.Value, scale.Value);
            Px[] placed = [.. samples.Select(p => Px.Nearest(frame.Place(p)) - room.Corner)];
            for (int i = 0; i < 25; i++)
            {
                var shift = new Px(i % 5 - 2, i / 5 - 2) * 3;
                float inside = (float)placed.Count(p => room.Picture.Has(p.X + shift.X, p.Y + shift.Y)) / placed.Length;
                float score = MathF.Pow(inside, scale.Value > 1 ? 16 : 5) * scale.Merit * turn.Merit - ((Vector2)shift)
                    .Length() / 1000;
                if (score > best.Score)
                    best = (score, frame with { Origin = shift }, inside);
            }
        }
        return (best.Frame, best.Inside);
    }

    private static Cutout Lay(Canvas bone, Frame frame, Cutout room)
    {
        var back = new Frame(2 * (Vector2)new Px(bone.Width / 2, bone.Height / 2) + new Vector2(0.4f), -frame.Degrees,
            2 / frame.Scale);
        var fine = frame is { Scale: 1, Degrees: 0 or 90 } ? bone.Scaled(2) : Doubled(bone);

        // A tip that pokes under the next cell looks better than one that is cut off.
        var reach = room.Outlined().Outlined().Outlined();
        return reach with
        {
            Picture = Canvas.Generate(reach.Picture.Width, reach.Picture.Height, (x, y) => reach.Picture.Has(x, y)
                && Px.Nearest(back.Place(new Px(x, y) + reach.Corner - frame.Origin)) is var p ? fine[p.X, p.Y] : default),
        };
    }

    /// <summary>Twice as large, with its diagonals smoothed instead of stepped.</summary>
    private static Canvas Doubled(Canvas picture) => Canvas.Generate(picture.Width * 2, picture.Height * 2, (i, j) =>
    {
        int x = i / 2, y = j / 2, dx = i % 2 * 2 - 1, dy = j % 2 * 2 - 1;
        var beside = picture[x + dx, y];
        return beside == picture[x, y + dy] && beside != picture[x - dx, y] && beside != picture[x, y - dy] ? beside
            : picture[x, y];
    });

    private static (Vector2[] Cells, Cutout Rock, Cutout Room) Bed(string pattern)
    {
        string[] paths = Footprints.Split(';').Select(row => row.Split(' ')).First(row => pattern.EndsWith(row[0]))[1..];
        Px[] cells = [default, .. paths.Select(path => path.Select(Step).Aggregate((a, b) => a + b))];
        var (corner, size) = cells.Bounds();
        Vector2[] centres = [.. cells.Select(cell => cell - corner - (Vector2)(size - new Px(1, 1)) / 2 - new Vector2(0.5f))];

        HashSet<Px> lump = [], room = [];
        foreach (var a in centres)
        {
            Vector2 reach = new(CellWidth / 2 - 1, CellHeight / 2 - 1);
            room.UnionWith(Shapes.Disc(a, 12.5f).Where(p => Math.Abs(p.X - a.X) < reach.X && Math.Abs(p.Y - a.Y) < reach.Y));
            foreach (var b in centres.Where(b => Vector2.Distance(a, b) < CellHeight))
                lump.UnionWith(Shapes.Taper([new(a, 19), new((a + b) / 2, 17.5f), new(b, 19)], 6));
        }
        var rock = Cutout.Of(Bone.Light(lump.Tidied())
            .Select(pixel => (pixel.Key, FossilLooks.Rock(pixel.Key, pixel.Value, "123"))));
        return (centres, rock.Outlined(), Cutout.Of(room.Select(p => (p, (Rgba)'#'))));

        static Px Step(char key) => Steps["TBrskl".IndexOf(key)];
    }
}
