/*
 * Reads all scores first, then mixes them in parallel and wraps each result in a WAV header. The
 * loop bodies share the tray, so its Sound method must cope with calls from several threads.
 */
using System.Runtime.InteropServices;

namespace Bonehall.Baker;

/// <summary>Plays every score in content/sounds into a 16-bit mono WAV file.</summary>
public sealed class Sounds : IRecipe
{
    public void Bake(Tray tray) => Parallel.ForEach(ScoreReader.ReadAll(tray.Sources.Files("sounds", "*.snd")), score =>
    {
        short[] samples = score.Mix();
        tray.Sound(score.Name, Wav(samples), (float)samples.Length / Voice.SampleRate);
    });

    private static byte[] Wav(short[] samples)
    {
        const int HeaderSize = 44, FormatSize = 16;
        const short Pcm = 1, Channels = 1, BytesPerSample = sizeof(short);
        var bytes = new byte[HeaderSize + samples.Length * BytesPerSample];
        // The stream cannot grow beyond the array, so the size above must cover everything
        // written.
        using var file = new BinaryWriter(new MemoryStream(bytes));
        file.Write("RIFF"u8);
        // This size leaves out the tag and itself: 1000 samples make 2044 bytes, giving 2036 here
        // and 2000 for the data.
        file.Write(bytes.Length - 8);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Voice.SampleRate);
        file.Write(Voice.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(bytes.Length - HeaderSize);
        file.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        return bytes;
    }
}
