namespace Bonehall.Game;

/// <summary>A view of loose finds: each has a group of its own and sits on a button, and none is ever mirrored.</summary>
public abstract class GameFossil1Base : GameFossil
{
    protected const float ShadowAlpha = 0.2f;
    protected static readonly Vector2 ShadowOffset = new(0, -2);

    private const int ShadowOrder = 60;

    public override DisplayDirection Direction { get => _direction; set => _direction = value; }

    public override void SetShadowVisible(bool visible) =>
        TotalList.ForEach(group => group.PartShadow?.SetVisible(visible && group.Part!.IsOwn, false));

    protected GameFossilTotal BuildFind(Node root, int partId, string? sprite, Vector2 at, int order)
    {
        var shadow = root.Picture(sprite, at + ShadowOffset, ShadowOrder, "shadow");
        shadow.Color = Color.Black.WithAlpha(ShadowAlpha);
        var group = GameFossilTotal.Build(root, sprite, sprite == null ? null : sprite + "_overlay", at);
        (group.Part, group.PartShadow) =
            (BuildElement<GameFossilPart>(root, partId, sprite, "part", at, order), shadow.AsObject());
        TotalList.Add(group);
        return group;
    }

    /// <summary>Puts a find on its button, so that it grows and shakes with it.</summary>
    protected static T Seat<T>(T button, GameFossilTotal group, Vector2 at) where T : GameFossil1PartButton
    {
        button.Node.Name = $"find{group.Part!.PartId}";
        button.Node.LocalPosition = at;
        button.InitBasePosition();
        button.Part = group.Part;
        foreach (var node in (Node[])[group.Node, group.Part.Node, group.PartShadow!.Node])
        {
            var place = node.LocalPosition - at;
            node.SetParent(button.Node);
            (node.LocalPosition, node.LocalScale) = (place, Vector2.One);
        }
        return button;
    }

    /// <summary>Lets the layer control learn of the buttons.</summary>
    protected void SortButtons()
    {
        Sorting.InitList(true);
        Sorting.AddOrder(BaseOrder);
    }
}
