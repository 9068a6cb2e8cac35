/*
 * Builds the nodes of a coin or gem; BuildBody is the part that GameMoneyBag shares, and fills the
 * sorting, light, body and animator fields that the rest of the class drives.
 */
namespace Bonehall.Game;

public partial class GameMoney
{
    /// <summary>Above the tallest skeleton, so that no coin is lost behind one.</summary>
    private const int RestingOrder = 6000;

    private SpriteRenderer _body = null!;

    protected Node BuildBody(Node root, string sprite, bool hasRays)
    {
        Sorting = root.Sorted(SortingLayerName.Default, RestingOrder, MaskInteraction.None).SortingControl();
        // Coins and gems get no rays, so _light stays null for them.
        if (hasRays)
            _light = GameLight.Create(root);
        _body = root.Picture(sprite, order: RestingOrder + 1, name: "body");
        _animator = root.Animate("Money");
        return _body.Node;
    }

    [Template("Prefabs/World/GameMoneyPrefab")]
    private void Build(Node root)
    {
        BuildBody(root, "money_coin_0", hasRays: false);
        _body.Material = GameResource.Instance.MoneyMat;
    }
}
