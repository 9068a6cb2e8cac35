namespace Bonehall.Game;

/// <summary>Starts the game on a running engine.</summary>
public static class GameApp
{
    public static void Start(Platform platform)
    {
        Platform.Install(platform);
        Camera.Main.Background = Hue.Ink0;
        Scenes.Register(GameScene.Name, GameScene.Build);

        // PENDING(framework): boot and loading scenes come first, and set the status.
        DataManager.Status = DataManagerStatus.SUCCESS;
        Tweens.IgnoreTimeScaleByDefault = true;
        Scenes.Load(GameScene.Name);
    }
}
