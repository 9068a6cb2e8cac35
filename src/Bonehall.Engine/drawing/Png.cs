/*
 * Builds a PNG in memory: the rows are compressed first, because a chunk states its length before
 * its data, and then the header, data and end chunks follow the signature.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Runtime.InteropServices;

namespace Bonehall.Engine;

/// <summary>Writes PNG files, the same bytes for the same pixels.</summary>
public static class Png
{
    /// <param name="pixels">Rows from the top; red in the lowest byte, alpha in the highest.</param>
    public static byte[] Encode(int width, int height, ReadOnlySpan<uint> pixels)
    {
        var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 3 }, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                // Each row opens with its filter type; 0 means that its bytes are stored
                // unfiltered.
                zlib.WriteByte(0);
                zlib.Write(MemoryMarshal.AsBytes(pixels.Slice(y * width, width)));
            }
        }

        // The compressor has to be disposed before this point, since that writes the end of its
        // data into packed.
        var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. BigEndian((uint)width), .. BigEndian((uint)height), 8, 6, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. packed.ToArray()]);
        WriteChunk(file, "IEND"u8);
        return file.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> typeAndData)
    {
        // The length leaves out the four type bytes, while the checksum covers them; IEND gets
        // length 0.
        file.Write(BigEndian((uint)typeAndData.Length - 4));
        file.Write(typeAndData);
        file.Write(BigEndian(Crc32.HashToUInt32(typeAndData)));
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
