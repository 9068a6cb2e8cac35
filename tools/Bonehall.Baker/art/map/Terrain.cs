namespace Bonehall.Baker;

/// <summary>
/// A page of the map as the ground of every pixel, smoothed from its coarse plan. The letters are badlands, meadow, coast,
/// snow, volcano and jungle; a capital asks for a height there, and a dot is sea.
/// </summary>
public sealed class Terrain
{
    public const int Width = 340, Height = 228, Cell = 12;
    public const char Sea = '.';

    private const string Kinds = ".bmcsvj";

    private readonly string[] _plan;
    private readonly char[,] _ground = new char[Width, Height];
    private readonly float[,] _offshore = new float[Width, Height];

    public Terrain(string[] plan, int seed)
    {
        _plan = plan;
        Left = (Width - plan[0].Length * Cell) / 2;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                _ground[x, y] = Vote(x + Wobble(x, y, seed), y + Wobble(x, y, seed + 50));
        }
        MeasureSea();
    }

    /// <summary>Where the plan begins.</summary>
    public int Left { get; }

    /// <summary>The middles of the cells that are written in capitals.</summary>
    public IEnumerable<(int X, int Y, char Kind)> Heights =>
        _plan.SelectMany((row, r) => row.Index().Where(cell => char.IsUpper(cell.Item))
        .Select(cell => (Left + cell.Index * Cell + Cell / 2, r * Cell + Cell / 2, char.ToLower(cell.Item))));

    public char this[int x, int y] => _ground[Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)];

    /// <summary>Smooth noise from -1 to 1, with features of about the given size.</summary>
    public static double Noise(double x, double y, double size, int seed)
    {
        var (u, v) = (x / size + 100, y / size + 100);
        var (i, j) = ((int)u, (int)v);
        return double.Lerp(double.Lerp(At(i, j), At(i + 1, j), Ease(u - i)),
            double.Lerp(At(i, j + 1), At(i + 1, j + 1), Ease(u - i)), Ease(v - j));

        double At(int a, int b) => new Rng(a * 7919L + b * 104729L + seed * 15485863L).Range(-1f, 1f);
        static double Ease(double t) => t * t * (3 - 2 * t);
    }

    /// <summary>The distance to the nearest land.</summary>
    public float Offshore(int x, int y) => _offshore[Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)];

    /// <summary>Whether the ground is the same all round a spot.</summary>
    public bool IsInland(int x, int y, int reach) =>
        new[] { this[x - reach, y], this[x + reach, y], this[x, y - reach], this[x, y + reach] }.All(kind => kind == this[x, y]);

    private static double Wobble(int x, int y, int seed) => 4 * Noise(x, y, 15, seed) + 2.2 * Noise(x, y, 6, seed + 1);

    private char Vote(double x, double y)
    {
        Span<double> votes = stackalloc double[Kinds.Length];
        var (u, v) = ((x - Left) / Cell, y / Cell);
        for (int r = (int)Math.Floor(v) - 1; r <= v + 1; r++)
        {
            for (int c = (int)Math.Floor(u) - 1; c <= u + 1; c++)
            {
                string row = _plan[Math.Clamp(r, 0, _plan.Length - 1)];
                char kind = c >= 0 && c < row.Length ? char.ToLower(row[c]) : Sea;
                votes[Kinds.IndexOf(kind)] += Math.Exp(-2.4 * (Math.Pow(c + 0.5 - u, 2) + Math.Pow(r + 0.5 - v, 2)));
            }
        }
        int best = 1;
        double land = 0;
        for (int i = 1; i < votes.Length; i++)
            (land, best) = (land + votes[i], votes[i] > votes[best] ? i : best);
        return Kinds[votes[0] > 1.3 * land ? 0 : best];
    }

    private void MeasureSea()
    {
        for (int i = 0; i < Width * Height; i++)
            _offshore[i % Width, i / Width] = _ground[i % Width, i / Width] == Sea ? Width : 0;
        foreach (int step in (int[])[1, -1])
        {
            for (int n = 0; n < Width * Height; n++)
            {
                var (y, x) = Math.DivRem(step > 0 ? n : Width * Height - 1 - n, Width);
                float straight = Math.Min(Offshore(x - step, y), Offshore(x, y - step)) + 1;
                float slanted = Math.Min(Offshore(x - 1, y - step), Offshore(x + 1, y - step)) + 1.4f;
                _offshore[x, y] = Math.Min(_offshore[x, y], Math.Min(straight, slanted));
            }
        }
    }
}
