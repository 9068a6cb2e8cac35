/*
 * Turns sound text into Score objects. ReadAll joins each file's lines into statements, and Read
 * picks a case by the first word: a voice is stored by name, a sound opens a new score, chords set
 * its harmony, and any other word must name a voice whose track becomes notes. Order matters: a
 * voice comes before its tracks, a sound before its chords and tracks, and chords before the
 * tracks that rely on them. Voices last for the whole run, while chords and bar length start
 * afresh with each sound.
 */
using System.Globalization;

namespace Bonehall.Baker;

/// <summary>Reads the text form of voices, tunes and effects, which docs/content.md describes.</summary>
public sealed class ScoreReader
{
    private const float SoftHit = 0.5f;

    private readonly Dictionary<string, Voice> _voices = [];
    private readonly List<Score> _scores = [];
    /// <summary>
    /// One entry for each bar; the chords within an entry share the bar's steps evenly.
    /// </summary>
    private readonly List<string[]> _chords = [];
    private int _barSteps;

    private Score Current => _scores.LastOrDefault() ?? throw new FormatException("no sound has been opened");

    /// <summary>A voice serves the files that follow its own.</summary>
    public static List<Score> ReadAll(IEnumerable<string> files)
    {
        var reader = new ScoreReader();
        foreach (string file in files)
        {
            foreach (var (line, words) in Statements(file))
            {
                try
                {
                    reader.Read([.. words]);
                }
                catch (FormatException e)
                {
                    // The line is the one where the statement began, even if the error is in a
                    // continuation.
                    throw new ContentException(file, line, e.Message);
                }
            }
        }
        return reader._scores;
    }

    /// <summary>A line that begins with a bar line goes on from the one before.</summary>
    private static List<(int Line, List<string> Words)> Statements(string file)
    {
        List<(int Line, List<string> Words)> statements = [];
        foreach (var (i, line) in File.ReadLines(file).Index())
        {
            string[] words = line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The leading bar line is kept among the words, so Track also checks the bar that ends
            // at the join. Blank and comment lines between do not break a statement.
            if (words is ["|", ..] && statements.Count > 0)
                statements[^1].Words.AddRange(words);
            else if (words.Length > 0)
                statements.Add((i + 1, [.. words]));
        }
        return statements;
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static Voice With(Voice voice, string option) => option.Split('=', ',') switch
    {
        ["volume", var v] => voice with { Volume = Number(v) },
        ["attack", var v] => voice with { Attack = Number(v) },
        ["decay", var v] => voice with { Decay = Number(v) },
        ["sustain", var v] => voice with { Sustain = Number(v) },
        ["release", var v] => voice with { Release = Number(v) },
        ["pitch", var v] => voice with { Pitch = Harmony.Pitch(v) },
        ["cutoff", var v] => voice with { Cutoff = Number(v) },
        ["width", var v] => voice with { Width = Number(v) },
        ["vibrato", var v] => voice with { Vibrato = Number(v) },
        ["drop", var v] => voice with { Drop = Number(v) },
        ["ring", var ratio, var level] => voice with { Ring = (Number(ratio), Number(level)) },
        _ => throw new FormatException($"\"{option}\" is no option of a voice"),
    };

    private void Read(string[] words)
    {
        switch (words)
        {
            case ["voice", var name, var shape, .. var options] when Enum.TryParse(shape, ignoreCase: true, out Wave wave):
                // Options apply from left to right, so a later one wins. Defining a name again
                // leaves earlier notes with the voice they already hold.
                _voices[name] = options.Aggregate(new Voice(wave), With);
                break;
            case ["sound", var name, .. var options]:
                // The score is added before its options are read, because SetOption writes to
                // Current, the last in the list.
                _scores.Add(new Score(name));
                _chords.Clear();
                _barSteps = 8;
                Array.ForEach(options, SetOption);
                break;
            case ["chords", .. var chords]:
                _chords.AddRange(chords.Where(word => word != "|").Select(bar => bar.Split(',')));
                Current.Steps = _chords.Count * _barSteps;
                break;
            default:
                Track(_voices.GetValueOrDefault(words[0])
                    ?? throw new FormatException($"there is no voice \"{words[0]}\""), words[1..]);
                break;
        }
    }

    private void SetOption(string option)
    {
        switch (option.Split('=', ','))
        {
            case ["loop"]: Current.Loops = true; break;
            case ["step", var v]: Current.Step = Number(v); break;
            case ["swing", var v]: Current.Swing = Number(v); break;
            case ["level", var v]: Current.Level = Number(v); break;
            case ["bar", var v]: _barSteps = (int)Number(v); break;
            case ["echo", var seconds, var share]: Current.Echo = (Number(seconds), Number(share)); break;
            default: throw new FormatException($"\"{option}\" is no option of a sound");
        }
    }

    /// <summary>In a sound with chords, a track repeats until its bars are full.</summary>
    private void Track(Voice voice, string[] words)
    {
        // Without chords the end is 0 here, which later means as many steps as the track has.
        var (start, end) = (0, _chords.Count * _barSteps);
        List<string> steps = [];
        foreach (string word in words)
        {
            if (word.Split('=', ',') is ["bars", var first, var last])
                (start, end) = (((int)Number(first) - 1) * _barSteps, (int)Number(last) * _barSteps);
            else if (word.Contains('='))
                voice = With(voice, word);
            else if (word != "|")
                steps.Add(word);
            else if (steps.Count % _barSteps != 0)
                throw new FormatException($"bar {steps.Count / _barSteps + 1} of this track does not have {_barSteps} steps");
        }
        end = end == 0 ? steps.Count : end;
        // The empty case is tested first, as the remainder would divide by zero. In a span of 32,
        // 16 steps play twice and 12 are refused.
        if (steps.Count == 0 || (end - start) % steps.Count != 0)
            throw new FormatException($"{steps.Count} steps do not fill {end - start}");

        Current.Steps = Math.Max(Current.Steps, end);
        for (int at = start; at < end; at++)
        {
            // Each "-" right after a note lengthens it, so "C4 - - ." holds for 3 steps. The count
            // stops at the end of the pattern and does not wrap round to its beginning.
            int index = (at - start) % steps.Count, length = 1 + steps.Skip(index + 1).TakeWhile(word => word == "-").Count();
            if (steps[index] is "." or "-")
                continue;
            // "C4+E4>G4" makes two notes at once, a steady C4 and a glide from E4 to G4. Without
            // ">" both ends are the same word, so the pitch stays level.
            foreach (string[] glide in steps[index].Split('+').Select(note => note.Split('>')))
                Current.Notes.Add(new(voice, at, length, PitchOf(glide[0], voice, at),
                    PitchOf(glide[^1], voice, at), glide[0] == "o" ? SoftHit : 1));
        }
    }

    private double PitchOf(string word, Voice voice, int step)
    {
        if (word is not [>= '1' and <= '9'])
            return word is "x" or "o" ? voice.Pitch : Harmony.Pitch(word);
        // The bar comes from the step in the whole sound, not in the pattern, so repeated digits
        // follow the harmony.
        string[] bar = _chords.ElementAtOrDefault(step / _barSteps)
            ?? throw new FormatException("there is no chord for this bar");
        // With two chords in a bar of 8, steps 0 to 3 take the first and 4 to 7 the second. For
        // "Am" and a voice at 60, "1" is 69 and "4" is 81, the root an octave up.
        return Harmony.Tone(bar[step % _barSteps * bar.Length / _barSteps], word[0] - '0', (int)voice.Pitch);
    }
}
