namespace Bonehall.Game;

/// <summary>The page of a tab.</summary>
public sealed class GameTabContent : ObjectBase
{
    /// <summary>Raised whenever it is shown, with the animation flag.</summary>
    public event Action<bool>? OnShow;

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        OnShow?.Invoke(isAnim);
    }
}
