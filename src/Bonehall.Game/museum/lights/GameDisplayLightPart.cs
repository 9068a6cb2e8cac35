namespace Bonehall.Game;

/// <summary>A single sprite of light that can be recoloured on its own.</summary>
public sealed class GameDisplayLightPart : ObjectRenderer
{
    public void UpdateColor(Color color) => Renderer.Color = color;
}
