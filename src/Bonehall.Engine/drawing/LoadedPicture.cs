namespace Bonehall.Engine;

/// <summary>
/// A picture that came while the game ran. It has a page of its own, with a negative number, until it is unloaded.
/// </summary>
public sealed record LoadedPicture(int Page, int Width, int Height)
{
    /// <summary>The whole picture as a square of one unit; scale its node to the size wanted.</summary>
    public Sprite UnitSprite =>
        new("loaded", Page, 0, 0, Assets.PageSize, Assets.PageSize, new(Assets.PageSize / 2), Assets.PageSize, default);
}
