namespace Bonehall.Desktop;

/// <summary>
/// The samples of a baked sound file, read a piece at a time from the disk and, for a tune that loops, from its start again
/// right after its last sample.
/// </summary>
public sealed class WaveStream : IDisposable
{
    private const int PlainSamples = 1;

    private readonly FileStream _file;
    private readonly long _dataStart;
    private long _read;

    private WaveStream(FileStream file, long dataStart, long dataLength, int sampleRate, int channels)
    {
        (_file, _dataStart, DataLength, SampleRate, Channels) = (file, dataStart, dataLength, sampleRate, channels);
        _file.Position = dataStart;
    }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Bytes of samples in the file: two to a sample of each channel.</summary>
    public long DataLength { get; }

    /// <summary>When the last sample has been read, the next read goes on from the first.</summary>
    public bool Loops { get; set; }

    /// <summary>
    /// The file's samples, or null where they are not plain 16-bit samples on one or two channels, which a streamed voice
    /// takes. A file that is no sound at all is thrown as such.
    /// </summary>
    public static WaveStream? Open(string path)
    {
        var file = File.OpenRead(path);
        try
        {
            var reader = new BinaryReader(file);
            if (reader.ReadUInt32() != 0x46464952 || reader.ReadUInt32() < 4 || reader.ReadUInt32() != 0x45564157)
                throw new InvalidDataException($"{path} is no wave file.");
            (int format, int channels, int rate, int bits) = (0, 0, 0, 0);
            while (file.Position + 8 <= file.Length)
            {
                uint chunk = reader.ReadUInt32();
                long length = reader.ReadUInt32(), next = file.Position + length + (length & 1);
                if (chunk == 0x20746D66)
                {
                    (format, channels, rate) = (reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadInt32());
                    file.Position += 6;
                    bits = reader.ReadUInt16();
                }
                else if (chunk == 0x61746164)
                {
                    if (format != PlainSamples || bits != 16 || channels is not (1 or 2) || rate is < 8000 or > 48000)
                        break;
                    long whole = Math.Min(length, file.Length - file.Position);
                    return new WaveStream(file, file.Position, whole - whole % (2 * channels), rate, channels);
                }
                file.Position = next;
            }
            file.Dispose();
            return null;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Fills as much of <paramref name="buffer"/> as there are samples left, whole samples only; 0 once they are over.</summary>
    public int Read(byte[] buffer)
    {
        int block = 2 * Channels, wanted = buffer.Length - buffer.Length % block, filled = 0;
        while (filled < wanted)
        {
            if (_read == DataLength)
            {
                if (!Loops || DataLength == 0)
                    break;
                _read = 0;
                _file.Position = _dataStart;
            }
            int got = _file.Read(buffer, filled, (int)Math.Min(wanted - filled, DataLength - _read));
            if (got == 0)
                break;
            (filled, _read) = (filled + got, _read + got);
        }
        return filled - filled % block;
    }

    public void Rewind()
    {
        _read = 0;
        _file.Position = _dataStart;
    }

    public void Dispose() => _file.Dispose();
}
