using Bonehall.Desktop;

namespace Bonehall.Tests;

public class WaveStreamTests
{
    /// <summary>
    /// Read in pieces that do not divide the tune, a loop goes on from its first sample right after its last, and a tune that
    /// does not loop ends with its last sample; a rewind starts it over. Each sample of the fixture is its own index.
    /// </summary>
    [Theory]
    [InlineData(1, 7, true)]
    [InlineData(2, 6, true)]
    [InlineData(1, 7, false)]
    [InlineData(2, 10, false)]
    public void ReadsTheSamplesInOrderAndLoopsWithoutAGap(int channels, int pieceBytes, bool loops)
    {
        using var folder = new TempFolder();
        const int Samples = 9;
        string path = Wave(folder.Path, channels, Samples, extraChunk: true);

        using var stream = WaveStream.Open(path)!;
        Assert.Equal((8000, channels, Samples * 2L * channels), (stream.SampleRate, stream.Channels, stream.DataLength));
        stream.Loops = loops;
        var heard = ReadAll(stream, pieceBytes, limit: 3 * Samples * channels);
        var expected = Enumerable.Range(0, loops ? 3 * Samples : Samples).SelectMany(i => Enumerable.Repeat((short)(i % Samples), channels));
        Assert.Equal(expected, heard);

        stream.Rewind();
        Assert.Equal(Enumerable.Repeat((short)0, channels), ReadAll(stream, 2 * channels, limit: channels));
    }

    /// <summary>Samples that a streamed voice cannot take are left to the whole clip; what is no sound at all is told.</summary>
    [Fact]
    public void LeavesOtherSamplesAndRefusesOtherFiles()
    {
        using var folder = new TempFolder();
        Assert.Null(WaveStream.Open(Wave(folder.Path, channels: 1, samples: 4, extraChunk: false, bits: 8)));
        Assert.Null(WaveStream.Open(Wave(folder.Path, channels: 6, samples: 4, extraChunk: false)));
        string other = Path.Combine(folder.Path, "other.wav");
        File.WriteAllText(other, "not a sound, though long enough");
        Assert.Throws<InvalidDataException>(() => WaveStream.Open(other));
    }

    /// <summary>A file cut short keeps the whole samples it still has, and a loop of them goes on.</summary>
    [Fact]
    public void ATruncatedFileLoopsWhatItHas()
    {
        using var folder = new TempFolder();
        string path = Wave(folder.Path, channels: 1, samples: 6, extraChunk: false);
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^5]);

        using var stream = WaveStream.Open(path)!;
        stream.Loops = true;
        Assert.Equal(new short[] { 0, 1, 2, 0, 1, 2, 0, 1 }, ReadAll(stream, 4, limit: 8));
    }

    private static List<short> ReadAll(WaveStream stream, int pieceBytes, int limit)
    {
        var heard = new List<short>();
        var piece = new byte[pieceBytes];
        while (heard.Count < limit && stream.Read(piece) is > 0 and var length)
        {
            for (int i = 0; i < length; i += 2)
                heard.Add(BitConverter.ToInt16(piece, i));
        }
        return heard[..Math.Min(limit, heard.Count)];
    }

    private static string Wave(string folder, int channels, int samples, bool extraChunk, int bits = 16)
    {
        string path = Path.Combine(folder, $"tune-{channels}-{bits}.wav");
        using var writer = new BinaryWriter(File.Create(path));
        int block = channels * bits / 8, data = samples * block;
        writer.Write("RIFF"u8);
        writer.Write(4 + 24 + (extraChunk ? 11 + 1 + 8 : 0) + 8 + data);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(8000);
        writer.Write(8000 * block);
        writer.Write((short)block);
        writer.Write((short)bits);
        if (extraChunk)
        {
            // An odd length is padded to an even one.
            writer.Write("LIST"u8);
            writer.Write(11);
            writer.Write(new byte[12]);
        }
        writer.Write("data"u8);
        writer.Write(data);
        for (int i = 0; i < samples; i++)
        {
            for (int c = 0; c < channels; c++)
            {
                if (bits == 16)
                    writer.Write((short)i);
                else
                    writer.Write((byte)i);
            }
        }
        return path;
    }
}
