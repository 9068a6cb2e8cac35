/*
 * Reads an X window dump into plain RGB bytes and can write them out as a PNG. Parse checks the
 * header before it touches a pixel, then uses the dump's own line length, byte order and colour
 * masks to fill one tight array: rows in order, three bytes a pixel, no padding. The indexer and
 * WritePng both rely on that layout.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Numerics;

namespace Bonehall.Playtest;

/// <summary>
/// A picture of the screen as the X server's window dump writes it (a header of big-endian numbers, the window's name, a
/// colour map and then the pixels row by row), read as true colour only: the screens the smoke check makes are of that kind.
/// </summary>
public sealed class WindowDump
{
    private readonly byte[] _rgb;

    private WindowDump(int width, int height, byte[] rgb) => (Width, Height, _rgb) = (width, height, rgb);

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Only the array's end is checked: an x beyond Width reads from a following row, so callers
    /// must clip to the picture first.
    /// </summary>
    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * 3;
            return (_rgb[at], _rgb[at + 1], _rgb[at + 2]);
        }
    }

    public static WindowDump Read(string path) => Parse(File.ReadAllBytes(path), path);

    public static WindowDump Parse(byte[] data, string name)
    {
        // The last field read below is number 19, which ends at byte 80, so 100 bytes suffice for
        // every Header call.
        if (data.Length < 100)
            throw new PlaytestException($"{name} is no window dump: {data.Length} bytes.");
        uint Header(int field) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(field * 4));
        uint headerSize = Header(0), version = Header(1), format = Header(2), width = Header(4), height = Header(5);
        uint lowFirst = Header(7) == 0 ? 1u : 0u, bitsPerPixel = Header(11), bytesPerLine = Header(12), colours = Header(19);
        uint red = Header(14), green = Header(15), blue = Header(16);
        const uint ZPixmap = 2;
        if (version != 7 || format != ZPixmap || bitsPerPixel is not (24 or 32) || red == 0 || green == 0 || blue == 0)
            throw new PlaytestException($"{name} is no true-colour window dump (version {version}, format {format}, " +
                $"{bitsPerPixel} bits a pixel).");
        int step = (int)bitsPerPixel / 8;
        // The header's size includes the window's name, and a colour map entry takes 12 bytes: 120
        // bytes of header and 256 colours put the first pixel at 3192.
        long start = headerSize + colours * 12L;
        // The last row needs its pixels but not its padding, hence height - 1 full lines. Height
        // is tested for zero first, as the unsigned subtraction would wrap round.
        if (width == 0 || height == 0 || bytesPerLine < width * step || start + bytesPerLine * (height - 1) + width * step > data.Length)
            throw new PlaytestException($"{name} is cut short: {width} x {height} pixels in {data.Length} bytes.");

        byte[] rgb = new byte[width * height * 3];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var pixel = data.AsSpan((int)(start + y * bytesPerLine + x * step), step);
                uint value = 0;
                // Puts the value together from its lowest byte up. The bytes 11 22 33 give
                // 0x332211 when the low one comes first, and 0x112233 otherwise.
                for (int i = 0; i < step; i++)
                    value |= (uint)pixel[lowFirst == 1 ? i : step - 1 - i] << (8 * i);
                int at = (int)((y * width + x) * 3);
                (rgb[at], rgb[at + 1], rgb[at + 2]) = (Channel(value, red), Channel(value, green), Channel(value, blue));
            }
        }
        return new((int)width, (int)height, rgb);
    }

    /// <summary>The channel under its mask, widened or narrowed to eight bits.</summary>
    private static byte Channel(uint value, uint mask)
    {
        // The mask tells where the channel lies and how wide it is: 0xFF0000 has shift 16 and 8
        // bits. A 5-bit level of 16 becomes 16 * 255 / 31 = 131, and a 10-bit one loses its lowest
        // two bits. Parse refuses a zero mask, which would divide by zero here.
        int shift = BitOperations.TrailingZeroCount(mask), bits = BitOperations.PopCount(mask);
        uint level = (value & mask) >> shift;
        return (byte)(bits >= 8 ? level >> (bits - 8) : level * 255 / ((1u << bits) - 1));
    }

    /// <summary>Writes the picture as a PNG file of 8-bit colour without transparency.</summary>
    public void WritePng(string path)
    {
        var rows = new MemoryStream();
        // The packer must be disposed of before rows is read, since that writes the end of the
        // compressed data.
        using (var packed = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (int y = 0; y < Height; y++)
            {
                // Each PNG row starts with a filter type; 0 means that the bytes follow
                // unfiltered.
                packed.WriteByte(0);
                packed.Write(_rgb, y * Width * 3, Width * 3);
            }
        }
        // The last three bytes stay zero: the standard compression and filter methods, and no
        // interlacing.
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        (header[8], header[9]) = (8, 2);
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", rows.ToArray());
        Chunk(file, "IEND", []);
    }

    /// <summary>
    /// The length counts the body alone, while the checksum covers kind and body, so those two are
    /// joined before hashing. An empty body, as for IEND, is written with length 0.
    /// </summary>
    private static void Chunk(Stream file, string kind, byte[] body)
    {
        byte[] word = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        file.Write(word);
        byte[] named = [.. kind.Select(letter => (byte)letter), .. body];
        file.Write(named);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.HashToUInt32(named));
        file.Write(word);
    }
}
