using System.Globalization;
using System.Text;

namespace Bonehall.Baker;

/// <summary>
/// Bakes the frames of one figure, each with its reflection in the floor, and writes the controller that plays them.
/// </summary>
/// <typeparam name="TPose">Says which frame is meant; equal poses share a sprite.</typeparam>
public sealed class FigureSheet<TPose>(Tray tray, string name, Func<TPose, Canvas> draw) where TPose : notnull
{
    private const int ReflectionDepth = 14;
    private const double ReflectionAlpha = 0.26;

    private readonly Dictionary<TPose, string> _sprites = [];
    private readonly StringBuilder _text = new($"controller {name}\n");

    public void Clip(string state, bool loops, IEnumerable<(TPose Pose, double Seconds)> frames,
        params (double Time, string Name)[] events)
    {
        List<string> keys = [];
        double time = 0;
        foreach (var (pose, seconds) in frames)
        {
            keys.Add($"{Number(time)}:{Sprite(pose)}");
            time += seconds;
        }
        _text.AppendLine($"state {name}_{state} {Number(time)} {(loops ? "loop" : "")}")
            .AppendLine($"sprite body {string.Join(' ', keys)}")
            .AppendLine($"sprite reflection {string.Join(' ', keys.Select(key => key + "_floor"))}")
            .AppendJoin("", events.Select(e => $"event {Number(e.Time)} {e.Name}\n"));
    }

    public void Finish() => tray.Animations(_text.ToString());

    private static string Number(double seconds) => seconds.ToString("0.###", CultureInfo.InvariantCulture);

    private string Sprite(TPose pose)
    {
        if (_sprites.TryGetValue(pose, out string? sprite))
            return sprite;
        sprite = _sprites[pose] = $"{name.ToLowerInvariant()}_{_sprites.Count:00}";
        var picture = draw(pose);
        Add(sprite, picture, FigureSheet.FeetY);
        Add(sprite + "_floor", Canvas.Generate(picture.Width, ReflectionDepth,
            (x, y) => picture[x, FigureSheet.FeetY - y].Faded(ReflectionAlpha * (1 - y / 2 * 2.0 / ReflectionDepth))), 0);
        return sprite;
    }

    private void Add(string sprite, Canvas picture, int ground) =>
        tray.Sprite(sprite, picture.Trimmed(), Pivot.At(FigureSheet.FeetX - picture.Extent.X, ground - picture.Extent.Y));
}

/// <summary>The canvas that all figures are drawn on.</summary>
public static class FigureSheet
{
    public const int FeetX = 24, FeetY = 44;

    /// <summary>The facings as the states name them, with the view that each is drawn in.</summary>
    public static readonly (string Name, string View, bool IsMirrored)[] Facings =
        [("Front", "front", false), ("Back", "back", false), ("Right", "side", false), ("Left", "side", true)];

    public static Canvas Blank() => new(2 * FeetX, FeetY + 5);

    /// <summary>
    /// Moves a grid's light to its right side, so that it falls from the left again once the figure is mirrored: every run of
    /// one ramp's tones along a row is turned round, and the shape stays.
    /// </summary>
    public static Canvas LitFromRight(Canvas part, params string[] ramps)
    {
        var lit = part.Copy();
        foreach (var tones in ramps.Select(ramp => ramp.Select(Palette.Of).ToArray()))
        {
            for (int y = 0; y < part.Height; y++)
            {
                for (int x = 0, start = 0; x <= part.Width; x++)
                {
                    if (tones.Contains(part[x, y]))
                        continue;
                    lit.Pixels.AsSpan(y * part.Width + start, x - start).Reverse();
                    start = x + 1;
                }
            }
        }
        return lit;
    }

    /// <summary>Outlined without growing.</summary>
    public static Canvas Inked(Canvas figure, char key = '#') => figure.Outlined(key).Cropped(1, 1, figure.Width, figure.Height);
}
