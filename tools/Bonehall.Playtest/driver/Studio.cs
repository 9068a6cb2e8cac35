namespace Bonehall.Playtest;

/// <summary>Where a shot is staged: it starts the game in the language asked for and takes the pictures.</summary>
public sealed class Studio(string folder, string? language, IFrameEncoder renderer) : IDisposable
{
    private TestGame? _game;

    /// <summary>A game that has not been started yet, for shots of the start itself or of the bare engine.</summary>
    public TestGame NewGame()
    {
        _game?.Dispose();
        return _game = new TestGame { FrameEncoder = renderer, Language = language };
    }

    public TestGame Start(SavePreset? save = null) => NewGame().Prepare(save).Enter();

    /// <summary>Takes a picture now; a shot may take further ones on its way.</summary>
    public void Snap(string name, int width = Camera.ScreenWidth, int height = Camera.ScreenHeight) =>
        Keep(name, Camera.Main.Capture(width, height, Camera.Main.HalfHeight * height / Camera.ScreenHeight, ImageFormat.Png));

    public void Keep(string name, byte[] png)
    {
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(file, png);
        Console.WriteLine(file);
    }

    public void Dispose() => _game?.Dispose();
}
