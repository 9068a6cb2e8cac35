using System.IO.Compression;
using Bonehall.Desktop;

namespace Bonehall.Tests;

public class AtlasPagesTests
{
    private const int RowBytes = Assets.PageSize * 4;

    /// <summary>A page read ahead, the same page taken again and one nobody read ahead all hold what the file holds.</summary>
    [Fact]
    public void EveryTakeHoldsThePixelsOfItsFile()
    {
        using var folder = new TempFolder();
        WritePage(folder.Path, 0, seed: 3);
        WritePage(folder.Path, 1, seed: 7);
        AtlasPages.StartReading(folder.Path);
        Assert.True(SpinWait.SpinUntil(() => AtlasPages.IsReady(folder.Path, 0) && AtlasPages.IsReady(folder.Path, 1), Programs.Patience));

        foreach (var (page, seed, what) in new[] { (1, 7, "read ahead"), (0, 3, "read ahead"), (0, 3, "taken again") })
        {
            using var pixels = AtlasPages.Take(folder.Path, page);
            Assert.False(AtlasPages.IsReady(folder.Path, page), what);
            foreach (int top in new[] { 0, 1000, Assets.PageSize - 32 })
            {
                var strip = new byte[RowBytes * 32];
                pixels.CopyRows(top, strip);
                Assert.True(strip.AsSpan().SequenceEqual(Rows(seed, top, 32)), $"page {page} {what}, rows from {top}");
            }
        }
    }

    /// <summary>A page that cannot be unpacked must fail where it is used, never come up as blank pixels.</summary>
    [Fact]
    public void APageThatCannotBeReadFailsWhereItIsTaken()
    {
        using var folder = new TempFolder();
        WritePage(folder.Path, 0, seed: 1, rows: 100);
        AtlasPages.StartReading(folder.Path);

        Assert.Throws<EndOfStreamException>(() => AtlasPages.Take(folder.Path, 0));
        Assert.False(AtlasPages.IsReady(folder.Path, 0));
        Assert.Throws<EndOfStreamException>(() => AtlasPages.Take(folder.Path, 0));
        Assert.Throws<FileNotFoundException>(() => AtlasPages.Take(folder.Path, 1));
    }

    /// <summary>A page that no window takes, such as one that the atlas no longer has, must not keep its memory.</summary>
    [Fact]
    public void PagesThatNobodyTakesAreFreed()
    {
        using var folder = new TempFolder();
        WritePage(folder.Path, 0, seed: 1);
        WritePage(folder.Path, 1, seed: 2);
        long before = PagePixels.HeldBytes;
        AtlasPages.StartReading(folder.Path);
        Assert.True(SpinWait.SpinUntil(() => AtlasPages.IsReady(folder.Path, 0) && AtlasPages.IsReady(folder.Path, 1), Programs.Patience));
        Assert.Equal(before + 2L * RowBytes * Assets.PageSize, PagePixels.HeldBytes);

        AtlasPages.FreeUntaken();
        Assert.True(SpinWait.SpinUntil(() => PagePixels.HeldBytes == before, Programs.Patience));
        Assert.False(AtlasPages.IsReady(folder.Path, 0));
    }

    private static void WritePage(string folder, int page, int seed, int rows = Assets.PageSize)
    {
        string path = Path.Combine(folder, Assets.PageFile(page));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        using var packer = new ZLibStream(file, CompressionLevel.Fastest);
        packer.Write(Rows(seed, 0, rows));
    }

    /// <summary>Every row differs from its neighbours, so that a strip taken from the wrong place shows.</summary>
    private static byte[] Rows(int seed, int top, int count)
    {
        var rows = new byte[RowBytes * count];
        for (int i = 0; i < rows.Length; i++)
        {
            long at = (long)top * RowBytes + i;
            rows[i] = (byte)(seed * 31 + at / RowBytes * 7 + at % 251);
        }
        return rows;
    }
}
