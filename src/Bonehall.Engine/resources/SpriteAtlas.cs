namespace Bonehall.Engine;

/// <summary>
/// A family of sprites looked up by name. Names are unique across all pages; a family may give its own a prefix.
/// </summary>
public sealed record SpriteAtlas(string Prefix = "")
{
    public Sprite? GetSprite(string name) => Assets.Sprite(Prefix + name);

    public Sprite? FindSprite(string name) => Assets.FindSprite(Prefix + name);
}
