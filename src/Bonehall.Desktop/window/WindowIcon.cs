using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Bonehall.Desktop;

/// <summary>
/// The window's icon, read from its atlas page file. Read back from the graphics card instead, it would wait for the frame
/// that has just been drawn, in the very moments when the title first takes taps.
/// </summary>
public static class WindowIcon
{
    /// <summary>The sprite's premultiplied RGBA pixels, row by row from the top, one 32-bit word each.</summary>
    public static uint[] Read(string contentFolder, Sprite icon)
    {
        int stride = Assets.PageSize * 4;
        using var page = new ZLibStream(File.OpenRead(Path.Combine(contentFolder, Assets.PageFile(icon.Page))), CompressionMode.Decompress);
        var row = new byte[stride];
        for (int y = 0; y < icon.Y; y++)
            page.ReadExactly(row);
        var pixels = new uint[icon.Width * icon.Height];
        for (int y = 0; y < icon.Height; y++)
        {
            page.ReadExactly(row);
            MemoryMarshal.Cast<byte, uint>(row.AsSpan(icon.X * 4, icon.Width * 4)).CopyTo(pixels.AsSpan(y * icon.Width));
        }
        return pixels;
    }
}
