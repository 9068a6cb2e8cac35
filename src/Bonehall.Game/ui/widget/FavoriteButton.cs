namespace Bonehall.Game;

/// <summary>A button with a full and an empty heart, of which its owner shows one.</summary>
public sealed class FavoriteButton : WorldButton
{
    public ObjectRenderer OnIcon { get; private set; } = null!;

    public ObjectRenderer OffIcon { get; private set; } = null!;

    public override void BuildFace(ButtonStyle style, Xy size)
    {
        base.BuildFace(style, size);
        OffIcon = Node.Picture("icon_favorite_off", at: (0, 1)).AsObject();
        OnIcon = Node.Picture("icon_favorite_on", at: (0, 1)).Node.Hidden().Add<ObjectRenderer>();
    }
}
