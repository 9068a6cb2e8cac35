namespace Bonehall.Tests;

public class AssetTests
{
    /// <summary>A sprite index read ahead serves the folder it was read from alone, and its fault is thrown where it is opened.</summary>
    [Fact]
    public void AnIndexReadAheadServesItsOwnFolderAndFailsWhereItIsOpened()
    {
        using var good = new TempFolder();
        using var broken = new TempFolder();
        using (TestGame.Bare())
            File.Copy(Assets.PathOf(Assets.SpriteIndexFile), good[Assets.SpriteIndexFile]);
        File.WriteAllBytes(broken[Assets.SpriteIndexFile], BitConverter.GetBytes(5));
        try
        {
            Assets.ReadIndexAhead(broken.Path);
            Runtime.Start(new Host(good.Path, TimeProvider.System, Seed: 1));
            Assert.NotNull(Assets.Sprite("window_icon"));
            Assets.ReadIndexAhead(broken.Path);
            Assert.Throws<EndOfStreamException>(() => Runtime.Start(new Host(broken.Path, TimeProvider.System, Seed: 1)));
        }
        finally
        {
            Runtime.Stop();
        }
    }

    /// <summary>The controllers are read on another thread while the first scenes play; what they read must still arrive.</summary>
    [Fact]
    public void TheControllersReadAheadAreThereAndABrokenFileFailsEveryAsk()
    {
        using var folder = new TempFolder();
        using (TestGame.Bare())
        {
            Assert.Equal("Reward", Assets.Controller("Reward")?.Name);
            File.Copy(Assets.PathOf(Assets.SpriteIndexFile), folder[Assets.SpriteIndexFile]);
        }
        File.WriteAllText(folder[Assets.AnimationFile], "controller Reward\nstate B 1\n frames . nothing");
        Runtime.Start(new Host(folder.Path, TimeProvider.System, Seed: 1));
        try
        {
            Assert.All(new[] { 1, 2 }, _ => Assert.Contains("animations.txt(3)", Assert.Throws<ContentException>(
                () => Assets.Controller("Reward")).Message));
        }
        finally
        {
            Runtime.Stop();
        }
    }
}
