/*
 * Carries a picture of a crate to a target node, drops it there and fades away upwards. The whole
 * run takes 1.5 s and ends in Remove, so an instance serves once.
 */
namespace Bonehall.Game;

/// <summary>The magnet that carries the third crate to its place and lets it go.</summary>
public sealed class GameDigMagnetItem : GameDigItem
{
    private SpriteRenderer _bodyRdr = null!, _coverRdr = null!;

    public static GameDigMagnetItem Create(Node parent) => CreateHidden<GameDigMagnetItem>(parent);

    /// <summary>
    /// An overload and not an override: calling RunStart without a target reaches the base's empty
    /// method, and the magnet stays hidden.
    /// </summary>
    public void RunStart(Node target, Action? onComplete)
    {
        Show(false);
        var goal = target.Position + new Vector2(0, 14);
        Node.LocalScale = new(0.7f);
        Tween.Sequence().Then(Node.Jump(goal, 1, 1, 0.8f, inWorld: true)).Join(Node.ScaleTo(1, 0.5f))
            .Wait(0.2f).Call(() =>
            {
                // The callback runs first, so whatever it shows at the target is there before the
                // carried crate disappears. _coverRdr, which holds the magnet, then rises and
                // fades.
                onComplete?.Invoke();
                _bodyRdr.Enabled = false;
            })
            .Then(Node.TravelY(goal.Y + 12, 0.5f)).Join(_coverRdr.FadeTo(0, 0.5f))
            .OnComplete(Remove);
    }

    [Template("Prefabs/World/GameDigMagnetItemPrefab")]
    private void Build(Node root)
    {
        root.SortingControl();
        _bodyRdr = root.Picture("search_dig_container");
        _coverRdr = root.Picture("dig_magnet", (0, 13));
    }
}
