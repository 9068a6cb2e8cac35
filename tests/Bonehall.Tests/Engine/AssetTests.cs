namespace Bonehall.Tests;

public class AssetTests
{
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
