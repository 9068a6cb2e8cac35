/*
 * Checks that faults in grid and animation texts are reported with file and line, and that a fresh
 * bake of the source content equals the content the game uses, byte for byte.
 */
using Bonehall.Baker;

namespace Bonehall.Tests;

public class BakerTests
{
    private static readonly string Content = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../content"));

    [Theory]
    [InlineData("@a\n##\n#?", 3)]
    [InlineData("@a\n##\n\n@b shiny\n##", 4)]
    [InlineData("@a\n##\n\n@a\n##", 4)]
    [InlineData("// note\n##", 2)]
    public void AFaultInAGridNamesItsFileAndLine(string text, int line)
    {
        Palette.Load(Path.Combine(Content, "palette.gpl"));
        Assert.StartsWith($"x.px({line})",
            Assert.Throws<ContentException>(() => GridFile.Read("x.px", text.Split('\n'), [])).Message);
    }

    [Fact]
    public void AClipWithAMissingSpriteNamesItsFileAndLine() => Assert.StartsWith("x.anim(3)",
        Assert.Throws<ContentException>(
            () => AnimationText.Parse("x.anim", "controller A\nstate B 1\n frames . nothing", _ => null)).Message);

    [Fact]
    [Trait("Speed", "Slow")]
    public void BakingAgainGivesTheSameBytes()
    {
        using var folder = new TempFolder();
        var run = Programs.Run(["dotnet", typeof(Tray).Assembly.Location, "bake", Content, folder.Path]);
        // A bake that failed before writing anything would otherwise pass, since Assert.All
        // accepts an empty list.
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.All(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories), file => Assert.True(File.ReadAllBytes(file)
            .SequenceEqual(
                File.ReadAllBytes(Path.Combine(Desktop.BonehallWindow.ContentFolder, Path.GetRelativePath(folder.Path, file))))));
    }
}
