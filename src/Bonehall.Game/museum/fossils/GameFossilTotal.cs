namespace Bonehall.Game;

/// <summary>A group of the completed look: a whole skeleton, or one loose find together with its part.</summary>
public sealed class GameFossilTotal : ObjectBase
{
    /// <summary>The warmth of a completed fossil wherever no display's light colours it.</summary>
    private static readonly Color DefaultLight = new(0.61f, 0.575f, 0.43f, 1);

    public ObjectRenderer Total { get; private set; } = null!;

    public ObjectRenderer Overlay { get; private set; } = null!;

    public GameFossilPart? Part { get; set; }

    public ObjectRenderer? PartShadow { get; set; }

    public static GameFossilTotal Build(Node parent, string? total, string? overlay, Vector2 at = default)
    {
        var group = parent.Group("total", at).Add<GameFossilTotal>();
        group.Total = group.Node.Picture(total, name: "bones").Node.Hidden().Add<ObjectRenderer>();
        group.Overlay = group.Node.Picture(overlay, name: "overlay").Node.Hidden().Add<ObjectRenderer>();
        (group.Overlay.Renderer.Material, group.Overlay.Renderer.Color) = (GameResource.Instance.OverlayMat, DefaultLight);
        return group;
    }

    /// <summary>Shows the find that is bound to <see cref="Part"/>.</summary>
    public void LoadView()
    {
        if (Part?.Data?.GetPartSprite() is not { } sprite)
            return;
        Part.Renderer.Sprite = Total.Renderer.Sprite = sprite;
        PartShadow?.Renderer.Sprite = sprite;
        Overlay.Renderer.Sprite = GameResource.Instance.Fossil1Atlas.GetSprite(sprite.Name + "_overlay");
    }
}
