/*
 * Adds a label to the shared money view: Build hangs it on the bag's body, so that it moves along,
 * and UpdateLabel swaps its sprite.
 */
namespace Bonehall.Game;

/// <summary>
/// MoneyMakeEntity.Tag is cast to this, so the order matters: 1 is DOG and 2 is CAT.
/// </summary>
public enum MoneyBagLabel { STANDARD, DOG, CAT }

/// <summary>A bag of gold, with a label that tells who left it.</summary>
public sealed class GameMoneyBag : GameMoney
{
    private SpriteRenderer _lblRdr = null!;

    public MoneyBagLabel Label { get; private set; }

    public void UpdateLabel(MoneyBagLabel label)
    {
        Label = label;
        _lblRdr.Sprite = Assets.Sprite(label switch
        {
            MoneyBagLabel.DOG => "money_label_dog",
            MoneyBagLabel.CAT => "money_label_cat",
            _ => "money_label_coin",
        });
    }

    [Template("Prefabs/World/GameMoneyBagPrefab")]
    private void Build(Node root) =>
        _lblRdr = BuildBody(root, "money_bag", hasRays: true).Raised(2).Picture("money_label_coin", at: (0, -2.5f));
}
