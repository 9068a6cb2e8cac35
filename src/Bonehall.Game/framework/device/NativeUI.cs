namespace Bonehall.Game;

/// <summary>Holds the field into which a transfer id is typed.</summary>
public sealed class NativeUI : ObjectBase
{
    // PENDING(services): build the field in GameScene.Build, with the type that the transfer dialog needs.
    public TextField IdInput { get; set; } = null!;

    public void OnSendCrushedData()
    {
    }
}
