namespace Bonehall.Game;

/// <summary>Holds the field into which a transfer id is typed.</summary>
public sealed class NativeUI : ObjectBase
{
    public IdInputField IdInput => field ??= Node.Add<IdInputField>();

    public void OnSendCrushedData()
    {
    }
}
