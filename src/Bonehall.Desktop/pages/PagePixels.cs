using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Bonehall.Desktop;

/// <summary>
/// A whole page's premultiplied RGBA rows, outside the managed heap: freed, the memory goes back to the system at once
/// instead of lingering in a heap that has grown for it.
/// </summary>
public sealed unsafe class PagePixels : IDisposable
{
    private const int RowBytes = Assets.PageSize * 4;
    private byte* _pixels;

    private PagePixels() => _pixels = (byte*)NativeMemory.Alloc(RowBytes * Assets.PageSize);

    public static PagePixels Read(string path)
    {
        var pixels = new PagePixels();
        try
        {
            using var file = File.OpenRead(path);
            using var unpacked = new ZLibStream(file, CompressionMode.Decompress);
            unpacked.ReadExactly(new Span<byte>(pixels._pixels, RowBytes * Assets.PageSize));
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    /// <summary>Rows from <paramref name="top"/> on, as many as fill <paramref name="strip"/>.</summary>
    public void CopyRows(int top, Span<byte> strip)
    {
        ObjectDisposedException.ThrowIf(_pixels == null, this);
        new ReadOnlySpan<byte>(_pixels + (long)top * RowBytes, Math.Min(strip.Length, (Assets.PageSize - top) * RowBytes))
            .CopyTo(strip);
    }

    public void Dispose()
    {
        NativeMemory.Free(_pixels);
        _pixels = null;
    }
}
