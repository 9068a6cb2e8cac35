namespace Bonehall.Game;

public static partial class Kit
{
    /// <summary>The game's emblem, 240 by 156, with its second line in the player's language.</summary>
    public static SpriteRenderer Logo(this Node node, Xy at)
    {
        var logo = node.Picture("logo", at);
        logo.Node.Caption("logo_subtitle", (0, -65), 106).FontSize = 2 * Font.NaturalSize;
        return logo;
    }
}
