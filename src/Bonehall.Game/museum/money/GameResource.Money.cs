namespace Bonehall.Game;

public sealed partial class GameResource
{
    /// <summary>Shared by all coins and gems, so that they shimmer in step.</summary>
    public Material MoneyMat { get; } = new() { Color = Hue.Gold3 };
}
