/*
 * Splits a command line once, in the constructor, into positional words and named options, which
 * the lookups then read.
 */
namespace Bonehall.Playtest;

/// <summary>A command's words and its "--name value" options.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> _options = [];

    public Arguments(string[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            // A last "--name" with nothing after it becomes a word. A repeated option keeps its
            // later value, and "--a --b" stores "--b" as the value of "a".
            if (args[i].StartsWith("--") && i + 1 < args.Length)
                _options[args[i][2..]] = args[++i];
            else
                Words.Add(args[i]);
        }
    }

    public List<string> Words { get; } = [];

    public string Word(int index, string meaning) => Words.ElementAtOrDefault(index)
        ?? throw new PlaytestException($"{meaning} is missing.");

    public string? Option(string name) => _options.GetValueOrDefault(name);

    public double Number(string name, double fallback) =>
        Option(name) is { } text ? double.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : fallback;
}
