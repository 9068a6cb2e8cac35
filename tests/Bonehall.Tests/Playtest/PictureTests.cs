/*
 * Checks reading window dumps, writing them as PNG and judging their pixels, on pictures the tests
 * make themselves. Dump builds the bytes of a dump from a colour function, WindowDump turns them
 * into pixels, and ScreenChecks answers questions about an Area of them. Tests that need a real
 * file put it in the temporary folder, which Dispose removes.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Bonehall.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A window dump as the X server writes one of a true-colour screen, with a name and no colour map.</summary>
    private static byte[] Dump(int width, int height, Func<int, int, (int R, int G, int B)> colour, bool lowFirst = true)
    {
        byte[] name = "fixture\0"u8.ToArray();
        byte[] data = new byte[100 + name.Length + width * height * 4];
        // These 25 words of four bytes fill the 100 bytes before the name. They are written high
        // byte first in either case; lowFirst changes only the two order fields and the pixels.
        uint[] header = [(uint)(100 + name.Length), 7, 2, 24, (uint)width, (uint)height, 0, lowFirst ? 0u : 1u, 32,
            lowFirst ? 0u : 1u, 32, 32, (uint)width * 4, 4, 0xFF_0000, 0xFF00, 0xFF, 8, 256, 0, (uint)width, (uint)height, 0, 0, 0];
        for (int i = 0; i < header.Length; i++)
            BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(i * 4), header[i]);
        name.CopyTo(data, 100);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var (r, g, b) = colour(x, y);
                uint value = (uint)((r & 0xFF) << 16 | (g & 0xFF) << 8 | (b & 0xFF));
                var at = data.AsSpan(100 + name.Length + (y * width + x) * 4, 4);
                if (lowFirst)
                    BinaryPrimitives.WriteUInt32LittleEndian(at, value);
                else
                    BinaryPrimitives.WriteUInt32BigEndian(at, value);
            }
        }
        return data;
    }

    /// <summary>
    /// While x and y stay below 64 no two pixels share a colour, so swapped or shifted rows and
    /// columns show up.
    /// </summary>
    private static (int, int, int) Gradient(int x, int y) => (x * 4, y * 4, x * y % 256);

    [Fact]
    public void ADumpReadsTheSameInEitherByteOrderAndBecomesAPngOfTheSamePixels()
    {
        var dump = WindowDump.Parse(Dump(30, 20, Gradient), "low");
        var other = WindowDump.Parse(Dump(30, 20, Gradient, lowFirst: false), "high");
        Assert.Equal((30, 20), (dump.Width, dump.Height));
        Assert.Equal(((byte)116, (byte)76, (byte)(29 * 19 % 256)), dump[29, 19]);
        Assert.Equal(0, ScreenChecks.Differ(dump, other, new(0, 0, 30, 20)));

        string png = _folder["shot.png"];
        dump.WritePng(png);
        byte[] file = File.ReadAllBytes(png);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10], file[..8]);
        // The signature takes 8 bytes and the first chunk's length and type another 8, which puts
        // the width at 16 and the height at 20.
        Assert.Equal((30, 20), (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20))));
        // After the header chunk's 13 bytes and its checksum, the next chunk's length stands at 33
        // and its data at 41. Only that chunk is unpacked, so it must hold all the pixels.
        int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(33));
        var rows = new MemoryStream();
        new ZLibStream(new MemoryStream(file, 41, length), CompressionMode.Decompress).CopyTo(rows);
        byte[] pixels = rows.ToArray();
        Assert.Equal(20 * (1 + 30 * 3), pixels.Length);
        // Each row is a filter byte and 90 colour bytes, so the last pixel starts at 19 * 91 + 1 +
        // 87 = 1817 of 1820. Comparing it raw works only while that row is stored unfiltered.
        int last = 19 * 91 + 1 + 29 * 3;
        Assert.Equal(dump[29, 19], (pixels[last], pixels[last + 1], pixels[last + 2]));

        byte[] cut = Dump(30, 20, Gradient)[..^10];
        Assert.Contains("cut short", Assert.Throws<PlaytestException>(() => WindowDump.Parse(cut, "cut")).Message);
    }

    [Theory]
    [InlineData("black", false)]
    [InlineData("drawn", true)]
    [InlineData("mostly one colour", false)]
    public void APictureCountsAsDrawnOnlyWithManyColoursNoneOfThemNearlyEverywhere(string kind, bool drawn)
    {
        string path = _folder["screen.xwd"];
        File.WriteAllBytes(path, Dump(40, 30, (x, y) => kind switch
        {
            "black" => (0, 0, 0),
            "drawn" => Gradient(x, y),
            _ => y < 22 ? (0, 0, 0) : Gradient(x, y),
        }));
        // The third kind has 880 of its 1200 pixels black, and the 320 different colours of the
        // rest do not save it.
        Assert.Equal(drawn, ScreenChecks.Colours(WindowDump.Read(path), new(0, 0, 40, 30)).Drawn);
        Assert.Equal(drawn ? 0 : 1, PictureCommand.Run(new(["drawn", path, "0", "0", "40", "30"])));
    }

    [Fact]
    public void TheShareThatDiffersCountsOnlyPlainChangesInsideTheArea()
    {
        var before = WindowDump.Parse(Dump(40, 40, (_, _) => (100, 100, 100)), "before");
        // The left half changed plainly, a strip of the right half by less than the eye would tell.
        var after = WindowDump.Parse(Dump(40, 40, (x, _) => x < 20 ? (200, 100, 100) : x < 30 ? (130, 100, 100)
            : (100, 100, 100)), "after");
        Assert.Equal(50, ScreenChecks.Differ(before, after, new(0, 0, 40, 40)));
        Assert.Equal(100, ScreenChecks.Differ(before, after, new(0, 0, 20, 40)));
        // The area reaches past the 40 x 40 picture, which must neither fail nor count as a
        // change; nor does the shift of 30 in red.
        Assert.Equal(0, ScreenChecks.Differ(before, after, new(20, 0, 60, 60)));
    }

    [Fact]
    public void TheCloseButtonIsTheRightmostMarkOnTheCaptionsMiddleLine()
    {
        // A frame at 5,2 of 50 x 36 with a border of three pixels, whose client area starts at 8,16: the caption is lines 5
        // to 15. Two buttons stand on it; the window's name, to the left, touches only lower lines.
        var frame = new Area(5, 2, 50, 36);
        var client = new Area(8, 16, 44, 20);
        var screen = WindowDump.Parse(Dump(60, 40, (x, y) =>
            y is >= 7 and <= 13 && x is (>= 30 and <= 37) or (>= 42 and <= 49) ? (220, 220, 220)
            : y is >= 11 and <= 12 && x is >= 10 and <= 20 ? (255, 255, 255)
            : y is >= 5 and <= 15 ? (0, 0, 128) : Gradient(x, y)), "frame");
        Assert.Equal((45, 10), ScreenChecks.CloseButton(screen, frame, client));

        var bare = WindowDump.Parse(Dump(60, 40, (x, y) => y is >= 5 and <= 15 ? (0, 0, 128) : Gradient(x, y)), "bare");
        Assert.Contains("no close button", Assert.Throws<PlaytestException>(() => ScreenChecks.CloseButton(bare, frame, client)).Message);
        Assert.Contains("no caption", Assert.Throws<PlaytestException>(
            () => ScreenChecks.CloseButton(screen, frame, client with { Y = 10 })).Message);
    }
}
