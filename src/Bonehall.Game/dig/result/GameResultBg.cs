namespace Bonehall.Game;

/// <summary>A repeating strip of scenery that scrolls at its own pace.</summary>
public sealed class GameResultBg : ObjectBase
{
    public const float StartX = -170;

    /// <summary>The width at which the picture repeats.</summary>
    public float Size { get; set; } = 320;

    public float Rate { get; set; } = 1;

    public void UpdateView(float distance)
    {
        float x = -Rate * distance;
        Node.LocalX = (Size > 0 ? x % Size : x) + StartX;
    }
}
