/*
 * Splits a skeleton file into headings and shapes and hands out their numbers and options. ReadAll
 * starts a statement at each heading or shape word and sends the tokens after it to that
 * statement's points or to its latest option. The readers for options all go through Option, which
 * notes the name asked for; Unread then reports what nobody asked for, so it means something only
 * after the statement has been used.
 */
using System.Globalization;

namespace Bonehall.Baker;

/// <summary>A group's heading or one shape of a skeleton file: a word, its numbers, and its options with theirs.</summary>
public sealed class Statement(string word, int line, bool isHeading)
{
    private readonly Dictionary<string, List<string>> _options = new() { [""] = [] };
    /// <summary>
    /// Plain values live under the empty name, which must not be reported as an unread option.
    /// </summary>
    private readonly HashSet<string> _read = [""];

    public string Word => word;

    public int Line => line;

    public bool IsHeading => isHeading;

    public List<string> Words => _options[""];

    public Knot[] Points => Words.Count > 0 ? ParseKnots(Words) : throw new FormatException($"\"{word}\" needs points");

    /// <summary>An option that the shape did not ask for, which is a slip of the pen.</summary>
    public string? Unread => _options.Keys.FirstOrDefault(option => !_read.Contains(option));

    /// <summary>Line breaks matter only to comments and headings: a shape runs on until the next one begins.</summary>
    public static List<Statement> ReadAll(string file, Func<string, bool> isShape)
    {
        List<Statement> statements = [];
        // The list that plain tokens currently join: a new statement or option swaps it, and a new
        // line does not.
        List<string> values = [];
        foreach (var (index, whole) in File.ReadLines(file).Index())
        {
            string text = whole.Split("//")[0];
            // Just the first colon parts the heading; what follows it on the line is read as usual
            // and may hold options and shapes.
            if (text.Split(':', 2) is [var heading, var rest])
                (text, values) = (rest, Begin(heading.Trim(), isHeading: true));
            // Bars become tokens of their own, so "3,4|5,6" gives three, and Lists can later join
            // the tokens and split them at the bars.
            foreach (string token in text.Replace("|", " | ").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (isShape(token))
                    values = Begin(token, isHeading: false);
                else if (statements.Count == 0)
                    throw new ContentException(file, index + 1, $"\"{token}\" is neither a heading nor a shape");
                else if (char.IsLetter(token[0]) && token.Split('=') is [var option, .. var choice])
                    statements[^1]._options[option] = values = [.. choice];
                else
                    values.Add(token);
            }

            List<string> Begin(string word, bool isHeading)
            {
                statements.Add(new(word, index + 1, isHeading));
                return statements[^1].Words;
            }
        }
        return statements;
    }

    /// <summary>A point that leaves out its further numbers keeps those of the point before.</summary>
    public static Knot[] ParseKnots(IEnumerable<string> points)
    {
        // "0,0,4 5,1 9,2,3" gives widths 4, 4 and 3. Values not yet given are zero.
        List<Knot> knots = [];
        Vector3 values = default;
        foreach (string point in points)
        {
            float[] numbers = [.. point.Split(',').Select(Parse)];
            // Two coordinates and at most three further values, the room that the Vector3 has.
            if (numbers.Length is < 2 or > 5)
                throw new FormatException($"\"{point}\" is no point");
            for (int i = 2; i < numbers.Length; i++)
                values[i - 2] = numbers[i];
            knots.Add(new(new(numbers[0], numbers[1]), values));
        }
        return [.. knots];
    }

    /// <summary>
    /// True for a bare option too, which has an empty list. Choice then gives null and Number its
    /// fallback.
    /// </summary>
    public bool Has(string option) => Option(option) != null;

    public string? Choice(string option) => Option(option)?.FirstOrDefault();

    public float Number(string option, float otherwise) => Choice(option) is { } text ? Parse(text) : otherwise;

    /// <summary>
    /// The first point of the first list, or null if the option is missing or bare.
    /// </summary>
    public Vector2? Pair(string option) => Lists(option).FirstOrDefault()?[0].At;

    /// <summary>The option's lists of points, which bars part.</summary>
    public IEnumerable<Knot[]> Lists(string option) => string.Join(' ', Option(option) ?? [])
        .Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(list => ParseKnots(list.Split(' ')));

    public Frame FrameWithin(Frame outer) => new Frame(Pair("at") ?? default, Number("rot", 0), Number("scale", 1)).Within(outer);

    /// <summary>
    /// The invariant culture keeps the point as decimal sign whatever the machine's settings, which
    /// matters because commas part the numbers.
    /// </summary>
    private static float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value : throw new FormatException($"\"{text}\" is no number");

    private List<string>? Option(string option)
    {
        // Noted even when the option is absent, which does no harm as Unread goes through the
        // options present.
        _read.Add(option);
        return _options.GetValueOrDefault(option);
    }
}
