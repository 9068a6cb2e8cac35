/*
 * Reads the baked sound files as 16-bit samples and checks their level, their ends and, for tunes,
 * their steadiness; faulty scores must be reported with file and line. Read and Decibels serve
 * both wave tests.
 */
using System.Runtime.InteropServices;

namespace Bonehall.Tests;

public class SoundTests
{
    private const int SampleRate = Baker.Voice.SampleRate, HeaderSize = 44;

    /// <summary>
    /// The range drops the first and last names of the enum, which have no sound to test.
    /// </summary>
    private static readonly string[] Tunes = [.. Enum.GetNames<BgmType>()[1..^1].Select(name => "Bgm" + name)];
    private static readonly string[] Loops = [.. Tunes, "StandDrill", "StandHammer", "BusMove", "ResultStart"];

    [Fact]
    public void EverySoundIsEvenlyLoudUnclippedAndFreeOfClicksAtItsEnds()
    {
        using var game = TestGame.Bare();
        Assert.All(Tunes.Concat(Enum.GetNames<SoundType>()[1..^1]), name =>
        {
            short[] wave = Read(name);
            // Negating a short gives an int, so a lowest sample of -32768 does not overflow.
            Assert.InRange(Math.Max(wave.Max(), -wave.Min()) / 32768.0, 0.05, 0.81);
            // The last chunk may be short but is divided by the full length, so a brief tail
            // counts as quieter, not louder.
            Assert.InRange(wave.Chunk(SampleRate / 10).Max(chunk => Decibels(chunk, SampleRate / 10)), -33, -16);
            Assert.True(Math.Abs(wave.Average(sample => sample)) < 100, "off centre");
            if (Loops.Contains(name))
            {
                // The step across the seam is no steeper than its neighbours.
                short[] seam = [.. wave[^32..], .. wave[..32]];
                // The 64 samples give 63 steps, and step 31 is the one from the last sample to the
                // first.
                int[] steps = [.. seam.Zip(seam.Skip(1), (a, b) => Math.Abs(a - b))];
                Assert.InRange(steps[31], 0, steps.Where((_, i) => i != 31).Max() + 2);
            }
            else
            {
                Assert.InRange(Math.Abs(wave[0]) + Math.Abs(wave[^1]), 0, 100);
            }
        });
    }

    [Fact]
    public void TunesAreLongAndNeverFallSilent()
    {
        using var game = TestGame.Bare();
        Assert.All(Tunes, name =>
        {
            Assert.True(Assets.Clip(name)!.Length >= 45);
            Assert.All(Read(name).Chunk(3 * SampleRate).SkipLast(1), chunk =>
                Assert.InRange(Decibels(chunk, chunk.Length), -32, -20));
        });
    }

    [Theory]
    [InlineData("flute H4", "\"H4\" is no note")]
    [InlineData("flute C4 D4 | E4", "bar 1")]
    [InlineData("flute 1 2", "no chord")]
    [InlineData("tuba C2", "no voice")]
    public void AFaultyScoreIsReportedWithItsLine(string track, string complaint)
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "bad.snd");
        File.WriteAllText(file, $"voice flute sine\nsound Bad\n{track}");
        string message = Assert.Throws<ContentException>(() => Baker.ScoreReader.ReadAll([file])).Message;
        Assert.Contains("bad.snd(3", message);
        Assert.Contains(complaint, message);
    }

    private static short[] Read(string name) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Assets.PathOf(AudioClip.FileOf(name))).AsSpan(HeaderSize)).ToArray();

    /// <summary>
    /// The result is relative to full scale: a steady 16384 gives about -6. Pure silence gives
    /// minus infinity and so fails any range.
    /// </summary>
    private static double Decibels(short[] samples, int length) =>
        10 * Math.Log10(samples.Sum(s => (double)s * s) / length / 32768 / 32768);
}
