/*
 * Bakes one picture for each plan in Map.json and three frames of open sea. Page builds a Terrain
 * from the plan, colours each pixel through Ground or Water, and lays rivers, trails, standing
 * things, compass and border over it in that order. A second canvas, taken, collects the places
 * that must stay free, and has to be complete before Growth reads it. Deep water stays
 * transparent, so the frames of OpenSea can show through.
 */
using System.Text.Json;

namespace Bonehall.Baker;

/// <summary>The pages of the site map. The open sea is left clear, for the moving water behind it.</summary>
public sealed partial class MapArt : IRecipe
{
    /// <summary>How far the foot of a signpost lies below its point.</summary>
    private const int SignFoot = 22;

    /// <summary>Each ground: light, face, shade, then its sea cliff in light and in shade.</summary>
    private static readonly Dictionary<char, string> Grounds = new()
    {
        ['b'] = "Vjihg",
        ['m'] = "DCBhg",
        ['c'] = "edccb",
        ['s'] = "66MLK",
        ['v'] = "3211#",
        ['j'] = "CBAgf",
    };

    public void Bake(Tray tray)
    {
        var plans = JsonSerializer.Deserialize<Plan[]>(File.ReadAllText(tray.Sources.PathOf("data/Master/Map.json")))!;
        // Pages are drawn in parallel, which works because Page keeps its canvases to itself and
        // only reads the static tables. The calls to the tray come from several threads at once.
        // An Id must lie between 1 and the length of Decors, or the lookup throws.
        Parallel.ForEach(plans, plan => tray.Sprite($"map_page{plan.Id}", Page(tray, plan, Decors[plan.Id - 1])));
        for (int frame = 0; frame < 3; frame++)
            tray.Sprite($"map_sea_{frame}", OpenSea(frame));
    }

    private static Canvas Page(Tray tray, Plan plan, Decor decor)
    {
        var land = new Terrain(plan.Lands, plan.Id);
        var page = Canvas.Generate(Terrain.Width, Terrain.Height, (x, y) =>
            land[x, y] == Terrain.Sea ? Water(land, x, y) : Ground(land, x, y));
        var taken = new Canvas(page.Width, page.Height);
        foreach (var course in decor.Rivers)
            River(page, taken, land, Course(course, land.Left));
        foreach (var course in decor.Trails)
            Trail(page, taken, land, Course(course, land.Left));

        // A height's cell middle is moved down by 6, half a cell, so that its foot rests on the
        // lower edge of the cell.
        List<(int X, int Y, Canvas Picture)> things =
        [
            .. decor.Landmarks.Select(mark => (land.Left + mark.X, mark.Y, Landmark(tray, mark.Name))),
            .. land.Heights.Select(cell => (cell.X, cell.Y + 6, Height(tray, cell.Kind, cell.X + cell.Y))),
        ];
        // Only the lower half of a picture and six rows before its foot are kept free. Growth
        // further back may stay, since the picture is drawn over it, but growth in front would
        // hide it. A picture 20 by 24 at (100, 80) blocks x 89 to 110 and y 68 to 86.
        foreach (var (x, y, picture) in things)
            taken.Rect(x - picture.Width / 2 - 1, y - picture.Height / 2, picture.Width + 2, picture.Height / 2 + 7, '#');
        // Points count from the middle of the page with y upwards. Point (10, 20) on a page of 340
        // by 228 lands at (180, 94), and the spot kept free for its post is centred 24 pixels
        // lower, at (180, 118).
        foreach (int[] point in plan.Points.Values)
            taken.Oval(page.Width / 2 + point[0], page.Height / 2 - point[1] + SignFoot + 2, 6, 5, '#');
        things.AddRange(Growth(tray, land, taken, plan.Id));
        // Things further down the page are nearer and must be drawn later. The sort is stable, so
        // at equal y growth covers heights and heights cover landmarks.
        foreach (var (x, y, picture) in things.OrderBy(thing => thing.Y))
        {
            // The shadow goes down just before its own picture, and so falls on the things behind
            // it. Low pictures such as small plants get none.
            if (picture.Height > 5)
                page.Oval(x + 1.5, y - 1, picture.Width / 2.0, 2, Paint.Wash(land[x, y] == Terrain.Sea ? 'M' : '#', 0.22));
            page.PutStanding(picture, x, y);
        }
        return Bordered(page.PutCentered(Compass(), land.Left + decor.Compass.X, decor.Compass.Y));
    }

    private static Rgba Ground(Terrain land, int x, int y)
    {
        char kind = land[x, y];
        string ramp = Grounds[kind];
        // A shore to the right is left out, so the light edge shows only where the sea lies above,
        // below or to the left.
        if (land[x, y - 1] == Terrain.Sea || land[x - 1, y] == Terrain.Sea || land[x, y + 1] == Terrain.Sea)
            return ramp[0];

        // Every land lies a step above the beach, and the snow above them all.
        char above = land[x, y - 1];
        // The sea above has been dealt with, so a different letter here is another land. Its shade
        // is drawn as a step on the beach, under snow, or on badlands if that land is at least two
        // pixels deep.
        if (above != kind && (kind == 'c' || above == 's' || land[x, y - 2] == above && kind == 'b'))
            return Grounds[above][above == 's' ? 3 : 2];
        // Stretching y flattens the patches: at size 17 they are about 17 wide but 9 high, as if
        // seen at a slant. The letter serves as the seed, so each ground has its own pattern.
        double relief = Terrain.Noise(x, y * 1.8, 17, kind) + 0.3 * Terrain.Noise(x, y * 2, 5, kind);
        bool isFleck = Terrain.Noise(x, y * 3, 3, kind + 1) > 0.8;
        return isFleck || relief < -0.45 ? Mix(ramp[2], ramp[1], kind == 's' ? 1 : 0.4)
            : relief > 0.4 ? Mix(ramp[0], ramp[1], 0.4) : ramp[1];
    }

    private static Rgba Water(Terrain land, int x, int y)
    {
        // Looks up for the nearest land, whose cliff hangs up to four pixels into the sea, or one
        // for coast. The first row is light and the fourth dark. Between them noise that depends
        // on x alone makes upright streaks.
        for (int drop = 1; drop <= 4; drop++)
        {
            if (Grounds.TryGetValue(land[x, y - drop], out string? ramp) && (drop == 1 || land[x, y - drop] != 'c'))
                return ramp[drop == 4 || (drop > 1 && Terrain.Noise(x, 0, 2, 3) > 0.1) ? 4 : 3];
        }
        // Distance is also taken from higher up, so that the surf begins at the foot of the cliff.
        // Five pixels below a meadow's edge the distance is 5, but four rows higher it is 1, and
        // the pixel becomes foam.
        float shore = Math.Min(land.Offshore(x, y), land.Offshore(x, y - (land[x, y - 7] == 'c' ? 1 : 4)));
        double depth = shore + 1.5 * Terrain.Noise(x, y, 9, 7);
        if (shore < 1.5)
            return 'M';
        if (depth < 5)
            return Mix('H', 'L', 0.5);
        bool isGraticule = (x % 48 == 26 || y % 48 == 18) && (x + y) % 4 < 2;
        return depth < 10 ? Mix('L', 'K', 0.6) : isGraticule ? Paint.Wash('M', 0.3) : depth < 17 ? Paint.Wash('L', 0.25)
            : default;
    }

    private static Canvas OpenSea(int frame)
    {
        // The second ripple runs through the frames backwards. Its index 2 - frame fits exactly
        // the three frames that Bake asks for.
        string[] ripples = [".LL...LL. L..LLL..L", "..LL..LL. .L..LL..L", "...L...L. ..L.L.L.."];
        return new Canvas(56, 40, 'K').Put(Canvas.FromRows(ripples[frame]), 4, 6).Put(Canvas.FromRows(ripples[2 - frame]), 33, 25)
            .Rect(38 + frame, 9, 5, 1, Mix('J', 'K', 0.5)).Rect(14 - frame, 30, 4, 1, Mix('J', 'K', 0.5));
    }

    /// <summary>Every pixel along a list of x and y, meandering a little.</summary>
    private static IEnumerable<(int X, int Y)> Course(int[] stops, int left)
    {
        for (int i = 2; i < stops.Length; i += 2)
        {
            Vector2 from = new(left + stops[i - 2], stops[i - 1]), to = new(left + stops[i], stops[i + 1]);
            // Steps are one pixel long and stop short of the end, which the next leg begins with.
            // A leg from (78, 44) to (66, 70) is 28.6 long and gives 29 points. Two equal stops
            // give one point, as the step is then infinite.
            for (float t = 0; t < 1; t += 1 / Vector2.Distance(from, to))
            {
                // The shift depends only on the position, so two legs still meet at their common
                // stop.
                var p = Vector2.Lerp(from, to, t);
                yield return ((int)(p.X + 4 * Terrain.Noise(p.X, p.Y, 11, 21)), (int)(p.Y + 4 * Terrain.Noise(p.X, p.Y, 11, 22)));
            }
        }
    }

    private static void River(Canvas page, Canvas taken, Terrain land, IEnumerable<(int X, int Y)> course)
    {
        var water = new Canvas(page.Width, page.Height);
        foreach (var (i, (x, y)) in course.Index())
        {
            // The river widens from 1.1 to its full radius of 2.2 after 50 points.
            double radius = Math.Min(1.1 + i / 45.0, 2.2);
            water.Oval(x, y, radius, radius, 'L');
            taken.Oval(x, y + 3, 6, 6, '#');
        }
        // The whole course is gathered in a mask first, because banks and edges depend on
        // neighbouring pixels. Over the sea it is kept for 4 pixels, which carries it down the
        // cliff. The bank is drawn above and to the left of the water.
        page.Put(Canvas.Generate(page.Width, page.Height, (x, y) =>
            land.Offshore(x, y) > 4 ? default
            : land[x, y] == Terrain.Sea ? water[x, y]
            : water.Has(x, y) ? land[x, y] == 'v' ? water.Has(x, y - 1) && water.Has(x - 1, y) ? 'y' : 's'
            : water.Has(x, y - 1) ? 'L' : 'K'
            : water.Has(x, y + 1) || water.Has(x + 1, y) ? land[x, y] == 'v' ? 'r' : Grounds[land[x, y]][2]
            : '.'), 0, 0);
    }

    /// <summary>A dashed track overland, and a shipping line at sea.</summary>
    private static void Trail(Canvas page, Canvas taken, Terrain land, IEnumerable<(int X, int Y)> course)
    {
        foreach (var (i, (x, y)) in course.Index())
        {
            taken.Oval(x, y + 3, 4, 5, '#');
            // Three pixels drawn and three left out. The mask above takes in the gaps as well, so
            // no tree stands in them.
            if (i % 6 < 3)
                page.Dot(x, y, land[x, y] is 'b' or 'c' or 's' ? 'r' : 'e');
        }
    }

    /// <summary>The chequered rule of a sea chart, along the top and the bottom of the window.</summary>
    private static Canvas Bordered(Canvas page)
    {
        // Each bar is five rows high and leaves three rows free at the page's edge: 3 to 7 and 220
        // to 224 on a page of 228.
        foreach (int top in new[] { 3, page.Height - 8 })
        {
            page.Rows(0, top, page.Width, "aeeda");
            for (int x = 0; x < page.Width; x += 20)
                page.Rows(x, top + 1, 10, "hhg");
        }
        return page;
    }

    private static Rgba Mix(Rgba color, Rgba below, double share) => color.Faded(share).Over(below);

    private sealed record Plan(int Id, string[] Lands, Dictionary<int, int[]> Points);
}
