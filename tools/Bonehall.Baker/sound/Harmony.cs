namespace Bonehall.Baker;

/// <summary>The names of pitches and chords.</summary>
public static class Harmony
{
    private const string Letters = "C.D.EF.G.A.B";

    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
    };

    /// <summary>"C4" is 60; "F#5" and "Bb2" are read too.</summary>
    public static int Pitch(string name)
    {
        var (semitone, octave) = Split(name);
        return semitone + 12 * (int.Parse(octave, provider: null) + 1);
    }

    /// <summary>
    /// A chord's tones are counted upwards from 1, its root, which is the first at or above <paramref name="lowest"/>.
    /// </summary>
    public static int Tone(string chord, int number, int lowest)
    {
        var (root, kind) = Split(chord);
        int[] tones = Kinds.GetValueOrDefault(kind) ?? throw new FormatException($"\"{chord}\" is no chord");
        var (octave, index) = Math.DivRem(number - 1, tones.Length);
        return lowest + (root + 120 - lowest) % 12 + tones[index] + 12 * octave;
    }

    private static (int Semitone, string After) Split(string name) => name switch
    {
        [>= 'A' and <= 'G', '#', .. var rest] => (Letters.IndexOf(name[0]) + 1, rest),
        [>= 'A' and <= 'G', 'b', .. var rest] => (Letters.IndexOf(name[0]) - 1, rest),
        [>= 'A' and <= 'G', .. var rest] => (Letters.IndexOf(name[0]), rest),
        _ => throw new FormatException($"\"{name}\" is no note"),
    };
}
