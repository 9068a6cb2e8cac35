namespace Bonehall.Baker;

public enum Wave { Sine, Triangle, Pulse, Saw, Noise }

/// <summary>An instrument of the synthesiser. Times are seconds, and pitches are semitones with middle C at 60.</summary>
public sealed record Voice(Wave Wave)
{
    public const int SampleRate = 32000;
    private const int TableSize = 512, MostHarmonics = 24;
    private const double Tick = 1.0 / SampleRate, VibratoHz = 5.5, VibratoOnset = 0.3, DropSeconds = 0.025;

    /// <summary>Pitch changes are worked out once for so many samples.</summary>
    private const int ControlBlock = 16;

    public double Volume { get; init; } = 1;

    public double Attack { get; init; } = 0.003;

    /// <summary>The time in which the level falls most of the way to <see cref="Sustain"/>.</summary>
    public double Decay { get; init; } = 0.2;

    public double Sustain { get; init; }

    public double Release { get; init; } = 0.05;

    /// <summary>What a hit plays, and the lowest root that a chord may have.</summary>
    public double Pitch { get; init; } = 60;

    /// <summary>Hertz above which the harmonics fade away.</summary>
    public double Cutoff { get; init; } = 2500;

    /// <summary>The share of a pulse that is high; for noise, the width of its band.</summary>
    public double Width { get; init; } = 0.5;

    public double Vibrato { get; init; }

    /// <summary>A note starts so much too high and falls at once, like a drum.</summary>
    public double Drop { get; init; }

    /// <summary>An overtone that dies sooner than the note and makes wood, glass or metal of it.</summary>
    public (double Ratio, double Level) Ring { get; init; }

    /// <summary>One note that glides between two pitches while it is held, with its release.</summary>
    public float[] Play(double from, double to, double held)
    {
        var samples = new float[(int)((held + Release) * SampleRate)];
        float[] table = Wave == Wave.Noise ? [] : Table(Hertz(Math.Max(from, to)));
        var rng = new Rng((long)(from * 100));
        double fall = Math.Exp(-Tick / Decay), swell = 1, phase = 0, hertz = 0, tuning = 0, low = 0, band = 0, smooth = 0;
        for (int i = 0; i < samples.Length; i++, swell *= fall, phase += hertz * Tick)
        {
            double t = i * Tick, value;
            if (i % ControlBlock == 0)
            {
                hertz = Hertz(double.Lerp(from, to, Math.Min(1, t / held)) + Drop * Math.Exp(-t / DropSeconds)
                    + Vibrato * Math.Min(1, t / VibratoOnset) * Math.Sin(Math.Tau * VibratoHz * t));
                tuning = Math.Min(1, 2 * Math.Sin(Math.PI * hertz * Tick));
            }
            if (Wave == Wave.Noise)
            {
                low += tuning * band;
                band += tuning * (rng.Range(-1f, 1f) - low - Width * band);
                smooth += tuning * (band - smooth);
                value = smooth * 2 * Math.Sqrt(Width / tuning);
            }
            else
            {
                value = Read(table, phase);
                if (Ring.Level > 0 && hertz * Ring.Ratio < SampleRate / 3)
                    value += Ring.Level * swell * swell * Read(table, phase * Ring.Ratio);
            }
            double gate = Math.Min(1, t / Attack) * Math.Min(1, (held + Release - t) / Release);
            samples[i] = (float)(value * gate * gate * (Sustain + (1 - Sustain) * swell) * Volume);
        }
        return samples;
    }

    private static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    private static double Read(float[] table, double phase)
    {
        double at = (phase - Math.Floor(phase)) * TableSize;
        return double.Lerp(table[(int)at], table[(int)at + 1], at - (int)at);
    }

    /// <summary>One cycle, summed from its harmonics, so that it has no hard edges to alias.</summary>
    private float[] Table(double hertz)
    {
        var table = new float[TableSize + 1];
        for (int n = 1; n == 1 || (n <= MostHarmonics && n * hertz < SampleRate / 3); n++)
        {
            double level = Wave switch
            {
                Wave.Triangle => Math.Sin(n * Math.PI / 2) / (n * n),
                Wave.Pulse => Math.Sin(n * Math.PI * Width) / n,
                Wave.Saw => 1.0 / n,
                _ => n == 1 ? 1 : 0,
            } / (1 + Math.Pow((n - 1) * hertz / Cutoff, 2));
            for (int i = 0; i <= TableSize && Math.Abs(level) > 1e-4; i++)
                table[i] += (float)(level * Math.Sin(Math.Tau * n * i / TableSize));
        }
        return table;
    }
}
