/*
 * Inflates a whole atlas page independently and compares the icon's rectangle in it, pixel by
 * pixel, with what WindowIcon.Read returns.
 */
using System.IO.Compression;
using Bonehall.Desktop;

namespace Bonehall.Tests;

public class WindowIconTests
{
    /// <summary>Against the whole page unpacked at once, so that a row or column read out of place shows.</summary>
    [Fact]
    public void TheIconIsTheSpritesRectangleOfItsPage()
    {
        using var game = TestGame.Bare();
        var icon = Assets.Sprite("window_icon")!;
        using var stream = new ZLibStream(File.OpenRead(Path.Combine(BonehallWindow.ContentFolder, Assets.PageFile(icon.Page))),
            CompressionMode.Decompress);
        using var page = new MemoryStream();
        stream.CopyTo(page);
        byte[] bytes = page.ToArray();

        uint[] pixels = WindowIcon.Read(BonehallWindow.ContentFolder, icon);

        Assert.Equal(icon.Width * icon.Height, pixels.Length);
        // The top byte is alpha; a wholly transparent rectangle would match the page below and
        // still show no icon.
        Assert.Contains(pixels, pixel => pixel >> 24 == 255);
        for (int y = 0; y < icon.Height; y++)
        {
            // Page rows are PageSize pixels of four bytes, icon rows only Width: pixel (2, 1) is
            // at ((Y + 1) * PageSize + X + 2) * 4 there, Width + 2 here.
            for (int x = 0; x < icon.Width; x++)
                Assert.Equal(BitConverter.ToUInt32(bytes, ((icon.Y + y) * Assets.PageSize + icon.X + x) * 4), pixels[y * icon.Width + x]);
        }
    }
}
