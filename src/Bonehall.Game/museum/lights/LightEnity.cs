namespace Bonehall.Game;

/// <summary>One sprite of a light.</summary>
public sealed class LightEnity(SpriteRenderer renderer, bool isColorEnable = true)
{
    public SpriteRenderer Renderer => renderer;

    /// <summary>The sprite's own colour, read when the light initialises.</summary>
    public Color DefaultColor { get; set; } = Color.White;

    /// <summary>Whether it takes the tint that the player chose.</summary>
    public bool IsColorEnable => isColorEnable;
}
