using System.Runtime.InteropServices;

namespace Bonehall.Baker;

/// <summary>One note of a score; its start and its length are counted in steps.</summary>
public readonly record struct Note(Voice Voice, int Start, int Steps, double From, double To, float Strength);

/// <summary>A tune or an effect as a list of notes, and its mixing.</summary>
public sealed class Score(string name)
{
    private const int EchoTaps = 4;
    private const double PeakLimit = 0.8, LoudnessWindow = 0.1, Silence = 0.0005;

    public string Name => name;

    public List<Note> Notes { get; } = [];

    /// <summary>Seconds.</summary>
    public double Step { get; set; } = 0.06;

    public int Steps { get; set; }

    /// <summary>The share of a step by which every second step comes late.</summary>
    public double Swing { get; set; }

    /// <summary>How loud its loudest tenth of a second is made, in decibels below full scale.</summary>
    public double Level { get; set; } = -20;

    /// <summary>What rings past the end of a loop is heard at its beginning, so it has no seam.</summary>
    public bool Loops { get; set; }

    public (double Seconds, double Share) Echo { get; set; }

    public short[] Mix()
    {
        double tail = Notes.Max(note => note.Voice.Release) + EchoTaps * Echo.Seconds;
        var dry = new float[Samples(TimeOf(Steps) + (Loops ? 0 : tail))];
        Dictionary<(Voice, double, double, int), float[]> played = [];
        foreach (var note in Notes)
        {
            double start = TimeOf(note.Start), held = TimeOf(note.Start + note.Steps) - start;
            ref var samples = ref CollectionsMarshal.GetValueRefOrAddDefault(played,
                (note.Voice, note.From, note.To, (int)Math.Round(held * 1000)), out _);
            Add(dry, samples ??= note.Voice.Play(note.From, note.To, held), Samples(start), note.Strength);
        }

        float[] mix = [.. dry];
        for (int tap = 1; tap <= EchoTaps && Echo.Share > 0; tap++)
            Add(mix, dry, Samples(tap * Echo.Seconds), (float)Math.Pow(Echo.Share, tap));

        double gain = Math.Min(Math.Pow(10, Level / 20) / Loudness(mix), PeakLimit / Math.Max(mix.Max(), -mix.Min()));
        var result = new short[Loops ? mix.Length : Array.FindLastIndex(mix, value => Math.Abs(value) * gain > Silence) + 1];
        for (int i = 0; i < result.Length; i++)
            result[i] = (short)(mix[i] * gain * short.MaxValue);
        return result;
    }

    private static int Samples(double seconds) => (int)Math.Round(seconds * Voice.SampleRate);

    private static double Loudness(float[] mix)
    {
        int window = Samples(LoudnessWindow);
        double sum = 0, most = 0;
        for (int i = 0; i < mix.Length; i++)
        {
            sum += mix[i] * mix[i] - (i < window ? 0 : mix[i - window] * mix[i - window]);
            most = sum > most ? sum : most;
        }
        return Math.Sqrt(most / window);
    }

    private double TimeOf(int step) => (step + step % 2 * Swing) * Step;

    private void Add(float[] mix, ReadOnlySpan<float> samples, int at, float gain)
    {
        do
        {
            at %= mix.Length;
            int count = Math.Min(samples.Length, mix.Length - at);
            int i = 0;
            for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
                (new Vector<float>(mix, at + i) + new Vector<float>(samples[i..]) * gain).CopyTo(mix, at + i);
            for (; i < count; i++)
                mix[at + i] += samples[i] * gain;
            samples = samples[count..];
            at += count;
        }
        while (Loops && !samples.IsEmpty);
    }
}
