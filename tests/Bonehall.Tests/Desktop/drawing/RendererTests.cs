/*
 * Has the playtest program draw a test card in a process of its own, then compares single pixels
 * of the picture with the colours expected there.
 */
using SkiaSharp;

namespace Bonehall.Tests;

[Trait("Speed", "Slow")]
public class RendererTests
{
    [Fact]
    public void TheTestCardShowsOrderMasksTintAndLight()
    {
        using var folder = new TempFolder();
        var run = Programs.Run([.. Programs.Playtest, "shots", folder.Path, "engine"]);
        Assert.True(run.ExitCode == 0, run.Errors);
        using var card = SKBitmap.Decode(folder["engine.png"]);
        Assert.Equal((513, 912), (card.Width, card.Height));

        foreach (var (what, x, y, rgb) in new[]
        {
            ("layer", -80, 190, 0x00FF00), ("order", 0, 190, 0x00FF00),
            ("age", 80, 190, 0x00FF00), ("beneath", 97, 190, 0xFF0000),
            ("sliced", -65, 125, 0x4A86D4), ("tint", 40, 60, 0x800080), ("light", 100, 60, 0xC04040),
            ("first mask", -60, -20, 0x00FF00), ("second mask", 60, -20, 0x0000FF), ("between masks", 0, -20, 0),
            ("turned and cut", -27, 8, 0), ("hole", 0, -110, 0), ("round the hole", 30, -110, 0x00FF00),
        })
        {
            // Points are given from the card's centre with y upwards, at two pixels a unit: (0,
            // -110) is pixel (256, 676).
            var pixel = card.GetPixel(256 + 2 * x, 456 - 2 * y);
            // The differences of the three channels are added, and a sum of up to 4 passes as
            // rounding.
            int error = Math.Abs(pixel.Red - (rgb >> 16)) + Math.Abs(pixel.Green - (rgb >> 8 & 255))
                + Math.Abs(pixel.Blue - (rgb & 255));
            Assert.True(error <= 4, $"{what}: {pixel}");
        }
    }
}
