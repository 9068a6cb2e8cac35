/*
 * Shows one sprite as a scene object: Create builds the template, whose renderer starts empty, and
 * then hands it the sprite, which may be null.
 */
namespace Bonehall.Game;

/// <summary>An object that is one sprite.</summary>
public class ObjectRenderer : ObjectBase
{
    public SpriteRenderer Renderer => field ??= Node.Get<SpriteRenderer>()!;

    public static ObjectRenderer Create(Sprite? spr, Node parent)
    {
        var obj = Instantiate<ObjectRenderer>(parent);
        obj.Renderer.Sprite = spr;
        return obj;
    }

    [Template("Prefabs/World/ObjectRendererPrefab")]
    private void Build(Node root) => root.AddSprite(null);
}
